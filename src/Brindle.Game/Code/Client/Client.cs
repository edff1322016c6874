using Brindle.Engine;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Client.Modules.Analytics;
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Modules.Config;
using Brindle.Game.Client.Modules.Device;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Client.Modules.Icon;
using Brindle.Game.Client.Modules.Item;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Login;
using Brindle.Game.Client.Modules.Notification;
using Brindle.Game.Client.Modules.Player;
using Brindle.Game.Client.Modules.Shop;
using Brindle.Game.Client.Modules.Statistics;
using Brindle.Game.Client.Modules.Task;
using Brindle.Game.Client.Modules.Theme;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client;

/// <summary>
/// The root of the game: creates the modules once, walks them through start-up, ticks them every
/// frame, forwards the application's pause notice to them and owns the one save document.
/// Every other part of the game reaches a module as a property of <see cref="Inst"/>.
/// </summary>
/// <remarks>
/// From a namespace under <c>Brindle.Game</c>, the name <c>Client</c> means the namespace
/// <c>Brindle.Game.Client</c>; put <c>using Brindle.Game.Client;</c> after the file's namespace line to reach this class.
/// </remarks>
public sealed partial class Client : Component
{
    /// <summary>Minimum gap in seconds between two immediate writes of the save document.</summary>
    public const float GAP_SAVE_INFO = 1.5f;

    private bool IsRoot => ReferenceEquals(Node?.Engine?.Find<Client>(), this);

    /// <summary>True once start-up has finished (and again after a reload). Every guard of the client uses it.</summary>
    public static bool IsInited => Inst is { Inited: true };

    public bool Inited { get; private set; }
    public int InitProgress { get; private set; }
    public float TotalProgress { get; private set; }

    /// <summary>The whole persistent state: one member per module, keyed by the module's name.</summary>
    public JObject AllModInfo { get; private set; } = new();

    /// <summary>Time stamp of the last immediate write.</summary>
    public long LastSaveInfoTime { get; private set; }

    /// <summary>The pending delayed write, or null when none is pending.</summary>
    public Routine? TweenSaveInfo { get; private set; }

    public bool IsResourceInited { get; private set; }

    /// <summary>All modules in creation order; every stage walks them in this order.</summary>
    public List<IModBase> mods { get; } = new();

    public ModLocalization Localization { get; private set; } = null!;
    public ModConfig Config { get; private set; } = null!;
    public ModKova Kova { get; private set; } = null!;
    public ModLogin Login { get; private set; } = null!;
    public ModArchive Archive { get; private set; } = null!;
    public ModNotification Notification { get; private set; } = null!;
    public ModAd Ad { get; private set; } = null!;
    public ModEvent Event { get; private set; } = null!;
    public ModSystem System { get; private set; } = null!;
    public ModAnalytics Analytics { get; private set; } = null!;
    public ModIcon Icon { get; private set; } = null!;
    public ModItem Item { get; private set; } = null!;
    public ModPlayer Player { get; private set; } = null!;
    public ModBag Bag { get; private set; } = null!;
    public ModGame Game { get; private set; } = null!;
    public ModTask Task { get; private set; } = null!;
    public ModShop Shop { get; private set; } = null!;
    public ModTheme Theme { get; private set; } = null!;
    public ModStatistics Statistics { get; private set; } = null!;

    protected override void Awake()
    {
        var engine = Engine;
        engine.TargetFrameRate = 60;
        if (engine.Find<Client>() != null) return;
        engine.Provide(this);
        Inited = false;
        // Templates may name the game's own behaviours; they must be known before the first load.
        Brindle.Game.Game.GameComponents.Register();
        Brindle.Game.UI.Items.Item_MenuButton.Register();
        // The sound lives with the root object, so it too outlasts every scene.
        Brindle.Game.Audio.AudioManager.Create(Node);
        engine.ApplicationPause += OnApplicationPause;
        engine.ApplicationQuit += OnApplicationQuit;
    }

    /// <summary>Lets the window framework find the game's windows and screen views.</summary>
    protected override void Start()
    {
        if (IsRoot) RegisterWindows();
    }

    private bool windowsRegistered;

    // In the first frame, or earlier when start-up is begun before it: the start-up counts the windows it loads.
    private void RegisterWindows()
    {
        if (windowsRegistered) return;
        var ui = Engine.Find<UIManager>();
        if (ui == null)
        {
            LogError("[Client] The window framework does not exist; no window can be shown");
            return;
        }
        windowsRegistered = true;
        // Every window class of the game has put itself in the catalog (one line in its own class).
        ui.RegisterCatalog();
        foreach (var view in new ScreenViewBase[] { new UI.ScreenViews.ScreenView_Main(), new UI.ScreenViews.ScreenView_Game() })
            ui.RegisterScreenView(view.Name, view);
    }

    protected override void OnDestroy()
    {
        if (!IsRoot) return;
        var engine = Node.Engine!;
        engine.ApplicationPause -= OnApplicationPause;
        engine.ApplicationQuit -= OnApplicationQuit;
        engine.Withdraw(this);
    }

    protected override void Update()
    {
        if (!IsInited) return;
        foreach (var mod in mods) mod.OnUpdate();
    }

    /// <summary>Creates the modules and runs their first stage. Called once, before <see cref="InitStart"/>.</summary>
    public void PreLoad()
    {
        AddMods();
        mods.ForEachAsync(
            (mod, next) => mod.PreLoad(next),
            () => Engine.Log.Enabled = Config.LogEnable);
    }

    private void AddMods()
    {
        Localization = AddMod<ModLocalization>();
        Config = AddMod<ModConfig>();
        Kova = AddMod<ModKova>();
        Login = AddMod<ModLogin>();
        Archive = AddMod<ModArchive>();
        Notification = AddMod<ModNotification>();
        Ad = AddMod<ModAd>();
        Event = AddMod<ModEvent>();
        System = AddMod<ModSystem>();
        Analytics = AddMod<ModAnalytics>();
        Icon = AddMod<ModIcon>();
        Item = AddMod<ModItem>();
        Player = AddMod<ModPlayer>();
        Bag = AddMod<ModBag>();
        Game = AddMod<ModGame>();
        FollowGame(Game);
        Task = AddMod<ModTask>();
        Shop = AddMod<ModShop>();
        Theme = AddMod<ModTheme>();
        Statistics = AddMod<ModStatistics>();
    }

    // What the player sees and hears of the score and the game's moments watches what the game
    // module publishes; the module itself calls no window, effect or sound.
    private void FollowGame(ModGame game)
    {
        Brindle.Game.Effect.ScoreFeedback.Follow(Engine, game.Score);
        Brindle.Game.UI.Windows.Window_Achievement.Follow(Engine, game.Score);
        Brindle.Game.Audio.AudioManager.Follow(Engine, game);
    }

    private T AddMod<T>() where T : IModBase, new()
    {
        var mod = new T();
        mod.Attach(this);
        mods.Add(mod);
        return mod;
    }

    private void OnApplicationPause(bool pauseState)
    {
        if (IsInited)
        {
            foreach (var mod in mods) mod.OnPause(pauseState);
        }
        if (pauseState) SaveAllInfo();
    }

    private void OnApplicationQuit()
    {
        if (IsInited) SaveAllInfo();
    }
}
