using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// The loading screen. A tenth of a second after it opens (it has been drawn by then) it starts the
/// client's start-up and follows its progress; when the client is done it stays up for a minimum
/// time (only the bar's last fill when a splash advert showed, adverts are removed or no splash
/// advert can come, as on the desktop), fills the bar and hands over.
/// </summary>
[Window(WindowEnum.Start, "Windows/Window_Start")]
public sealed class Window_Start : AWindow<Props_Window_Start>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Start>();

    public const float StartInitDelay = 0.1f;
    public const float MinimumShowSeconds = 8f;

    /// <summary>The bar's last fill once the client is done and the minimum time has passed. A desktop
    /// start loads in well under a second, so the hand-over must not add another whole one.</summary>
    public const float FinalFillSeconds = 0.3f;

    public const float MinimumShowSecondsNoAds = FinalFillSeconds;

    [Bind("LoadTip/Ing")] private Label txtLoading = null!;
    [Bind("BG")] private Image imgBG = null!;

    public Msg_Window_Start? Msg { get; private set; }

    private long startTime;
    private Tween? twProgress;
    private Tween? twClose;
    private Tween? twLoading;
    private Tween? twStartInit;
    private bool isDoClose;
    private bool isTryClose;

    public bool IsTryClose => isTryClose;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Msg = msg as Msg_Window_Start;
        startTime = Utility.Stamp_NowDateTime();

        // The player's own theme, as it was when the game was last left.
        if (Utility.GetSprite(Engine, Window_Loading.LastBackdrop(Engine)) is { } backdrop) imgBG.Sprite = backdrop;

        twLoading?.Kill();
        txtLoading.Text = "";
        // Three dots type in over two seconds, again and again.
        twLoading = Tween.Float(0f, 3f, 2f, v => txtLoading.Text = new string('.', Math.Min(3, (int)(v * 4f / 3f))))
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true).SetTarget(txtLoading);

        Props.fillProgress = 0f;
        var config = Client.Inst?.Config;
        Props.txtVersion = config == null
            ? ""
            : string.Format(CultureInfo.InvariantCulture, "v{0}({1})", config.Version, config.VersionCode);
        CommitProps();

        twStartInit?.Kill();
        twStartInit = Tween.DelayedCall(StartInitDelay, StartInit, realTime: true);
        Client.Inst?.Event.AddEvent(EventEnum.SplashAdRefresh, OnSplashEnd);
    }

    public void StartInit()
    {
        twStartInit = null;
        startTime = Utility.Stamp_NowDateTime();
        var client = Client.Inst;
        if (client == null)
        {
            Client.LogError("[Window_Start] There is no client to start");
            return;
        }
        client.InitStart(() => UIManager.Inst.CloseWindow(Id), OnProgress);
    }

    private void OnProgress(float progress)
    {
        twProgress?.Kill();
        // The last tenth is kept for the hand-over, so the bar never looks done while the game is not.
        twProgress = Tween.Float(Props.fillProgress, progress - 0.1f, 0.5f, v =>
        {
            Props.fillProgress = Math.Max(v, 0f);
            CommitProps();
        }).SetUpdate(true);
    }

    /// <summary>Reached when the client is done: fills the bar over what is left of the minimum time, then hands over.</summary>
    public override void Close()
    {
        twProgress?.Kill();
        twProgress = null;
        isTryClose = true;
        var minimum = IsSplashAdOrNoAds() ? MinimumShowSecondsNoAds : MinimumShowSeconds;
        var rest = minimum - (Utility.Stamp_NowDateTime() - startTime);
        twClose?.Kill();
        twClose = Tween.Float(Props.fillProgress, 1f, rest > 0 ? rest : FinalFillSeconds, v =>
        {
            Props.fillProgress = v;
            CommitProps();
        }).SetUpdate(true).OnComplete(DoClose);
    }

    private void OnSplashEnd(EventEnum eventType, object[] args)
    {
        if (!isTryClose) return;
        twClose?.Kill();
        twClose = null;
        DoClose();
    }

    private void DoClose()
    {
        if (isDoClose) return;
        isDoClose = true;
        twClose = null;
        twLoading?.Kill();
        twLoading = null;
        Msg?.OnDone?.Invoke();
        Client.Inst?.Event.RemoveEvent(EventEnum.SplashAdRefresh, OnSplashEnd);
        base.Close();
        Window_Loading.On(EngineOrNull)?.Node.SetActive(false);
    }

    // The long minimum gives a phone's splash advert time to arrive; the ads module knows whether
    // one is showing, whether adverts are off, or whether none can come at all (the desktop).
    private static bool IsSplashAdOrNoAds() => Client.Inst?.Ad?.IsSplashAdOrNoAds ?? true;
}
