using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Items;

using Brindle.Game.Client;

/// <summary>
/// A small button of the main menu's bottom row, dressed for the theme: its icon (<see cref="icon"/>,
/// shown by the child "Icon") takes the theme's icon tint, and the button itself the purple face or,
/// where that tint would not read on purple, a deep face of the theme's own. It follows a change of
/// theme or material while it is shown. With <see cref="opens"/> a press opens that window over the
/// menu; otherwise the window wires the press itself. The template is Windows/Items/Item_MenuButton.
/// </summary>
public sealed class Item_MenuButton : Component
{
    /// <summary>
    /// Themes whose icon tint is too close to the purple button to read (the ocean and the two night
    /// skies): their buttons wear a deep button of the theme's own instead.
    /// </summary>
    public static readonly IReadOnlySet<int> DarkButtonThemes = new HashSet<int> { 2, 6, 10 };

    /// <summary>The picture on the button.</summary>
    public Sprite? icon;

    /// <summary>
    /// The window a press opens, by its class name ("Window_Theme"; a window of the table may also be
    /// named by its <see cref="WindowEnum"/> name, "Theme"); none when empty.
    /// </summary>
    public string opens = "";

    /// <summary>Makes the behaviour known to the templates; the client does this before any window loads.</summary>
    public static void Register() => ComponentRegistry.Register<Item_MenuButton>();

    protected override void Awake()
    {
        if (opens.Length > 0) GetComponent<Button>()?.AddListener(OpenWindow);
    }

    private void OpenWindow()
    {
        if (Engine.Find<UIManager>() is not { } ui) return;
        var window = ui.FindWindow(opens)
            ?? (Enum.TryParse<WindowEnum>(opens, ignoreCase: false, out var id) && Enum.IsDefined(id) ? ui.GetWindow((int)id) : null);
        if (window == null)
        {
            Client.LogError($"[Item_MenuButton] {Name} opens \"{opens}\", which is no window");
            return;
        }
        ui.ShowWindow(window.Id, null, true, UILayer.Bottom, true);
    }

    protected override void OnEnable()
    {
        Dress();
        if (Client.Inst?.Event is { } events)
        {
            events.AddEvent(EventEnum.ChooseTheme, OnThemeChange);
            events.AddEvent(EventEnum.ChooseMaterial, OnThemeChange);
        }
    }

    protected override void OnDisable()
    {
        if (Client.Inst?.Event is { } events)
        {
            events.RemoveEvent(EventEnum.ChooseTheme, OnThemeChange);
            events.RemoveEvent(EventEnum.ChooseMaterial, OnThemeChange);
        }
    }

    private void OnThemeChange(EventEnum eventType, object[] args) => Dress();

    /// <summary>Puts on the current theme's face and icon tint.</summary>
    public void Dress()
    {
        var theme = ThemeSkin.ThemeId;
        var key = ThemeSkin.SkinId == 2 && theme == 1 ? -1 : theme;
        if (Node.Find("Icon")?.GetComponent<Image>() is { } picture)
        {
            if (icon != null) picture.Sprite = icon;
            picture.Color = ConstDefine.ButtonIconColorDic.TryGetValue(key, out var tint) ? tint : Color.White;
        }
        if (GetComponent<Image>() is { } face)
        {
            var name = DarkButtonThemes.Contains(key) ? "btn_theme_" + key.ToString(CultureInfo.InvariantCulture) : "btn_purple";
            face.Sprite = Utility.GetSprite(Engine, "UI", name);
        }
    }
}
