using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_DesktopAd : APropsBase
{
    [Bind("Banner")] public bool actBanner;
    [Bind("Card")] public bool actCard;
    [Bind("Card/Content/Title")] public string txtTitle = "";
    [Bind("Card/Content/Info")] public string txtInfo = "";
    [Bind("Card/Content/Screen/CountDown")] public string txtCountDown = "";
    [Bind("Card/Content/Progress")] public float fillProgress;
}

/// <summary>
/// The desktop's stand-in advert, drawn by the game in its own window: a banner strip, an
/// interstitial card whose close button wakes after <see cref="InterCloseSeconds"/>, or a rewarded
/// card that counts <see cref="VideoSeconds"/> down and counts as watched only when it ran out.
/// Both count on real time, so a paused game does not stretch them.
/// </summary>
[UITemplate("Windows/Component_DesktopAd")]
public sealed class Component_DesktopAd : ATComponent<Props_Component_DesktopAd>
{
    public const float InterCloseSeconds = 3f;
    public const float VideoSeconds = 5f;

    public const string InterTitle = "Sponsored break";
    // There is no video on the desktop: the card is a short pause that pays the reward when it runs out.
    public const string VideoTitle = "A short break";
    public const string InterInfo = "You can close this in a moment";
    public const string VideoInfo = "Your reward comes when the count ends";
    public const string VideoDoneInfo = "Reward earned";

    private static readonly ComponentInstance<Component_DesktopAd> banner = new();
    private static readonly ComponentInstance<Component_DesktopAd> card = new();

    [Bind("Card/Content/BtnClose")] private Button btnClose = null!;
    [Bind("Card/Content/BtnClose")] private Image imgClose = null!;

    private Tween? twTimer;
    private Action<bool>? onClosed;

    /// <summary>The card on <paramref name="engine"/>'s screen, if any.</summary>
    public static Component_DesktopAd? CardOn(EngineRuntime? engine) => card.On(engine) is { IsOpen: true } open ? open : null;

    public static Component_DesktopAd? BannerOn(EngineRuntime? engine) => banner.On(engine) is { IsOpen: true } open ? open : null;

    /// <summary>The card's close button can be pressed.</summary>
    public bool CanClose => btnClose.Interactable;

    /// <summary>A rewarded card whose count-down ran out.</summary>
    public bool IsWatched { get; private set; }

    public bool IsVideo { get; private set; }

    public static Component_DesktopAd? ShowBanner(EngineRuntime engine)
    {
        var inst = banner.Ensure(engine);
        if (!inst.IsLoad) return null;
        inst.Transform.SetParent(ComponentInstance<Component_DesktopAd>.UIOf(engine).TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(null);
        inst.Props.actBanner = true;
        inst.Props.actCard = false;
        inst.CommitProps();
        return inst;
    }

    public static void HideBanner(EngineRuntime? engine) => banner.On(engine)?.Close();

    /// <summary>An interstitial card; <paramref name="onClosed"/> hears the close.</summary>
    public static Component_DesktopAd? ShowInter(EngineRuntime engine, Action onClosed) => ShowCard(engine, false, _ => onClosed());

    /// <summary>A rewarded card; <paramref name="onClosed"/> hears whether it was watched to the end.</summary>
    public static Component_DesktopAd? ShowVideo(EngineRuntime engine, Action<bool> onClosed) => ShowCard(engine, true, onClosed);

    private static Component_DesktopAd? ShowCard(EngineRuntime engine, bool isVideo, Action<bool> closed)
    {
        // One card at a time: a new request ends the old one as not watched.
        card.On(engine)?.Finish(false);
        var inst = card.Ensure(engine);
        if (!inst.IsLoad) return null;
        inst.Transform.SetParent(ComponentInstance<Component_DesktopAd>.UIOf(engine).TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(null);
        inst.Begin(isVideo, closed);
        return inst;
    }

    private void Begin(bool isVideo, Action<bool> closed)
    {
        IsVideo = isVideo;
        IsWatched = false;
        onClosed = closed;
        Props.actBanner = false;
        Props.actCard = true;
        Props.txtTitle = Utility.Kit_Local(isVideo ? VideoTitle : InterTitle);
        Props.txtInfo = Utility.Kit_Local(isVideo ? VideoInfo : InterInfo);
        var seconds = isVideo ? VideoSeconds : InterCloseSeconds;
        Props.txtCountDown = ((int)seconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Props.fillProgress = 0f;
        CommitProps();
        // Leaving a rewarded video early is allowed (and earns nothing); an interstitial must be seen first.
        SetCanClose(isVideo);

        twTimer?.Kill();
        twTimer = Tween.Float(0f, seconds, seconds, OnTick).SetEase(Ease.Linear).SetUpdate(true).OnComplete(OnTimeUp);
    }

    private void OnTick(float elapsed)
    {
        var total = IsVideo ? VideoSeconds : InterCloseSeconds;
        Props.fillProgress = elapsed / total;
        Props.txtCountDown = ((int)MathF.Ceiling(total - elapsed)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        CommitProps();
    }

    private void OnTimeUp()
    {
        twTimer = null;
        Props.fillProgress = 1f;
        Props.txtCountDown = "0";
        if (IsVideo)
        {
            IsWatched = true;
            Props.txtInfo = Utility.Kit_Local(VideoDoneInfo);
        }
        else
        {
            // The moment has come: the promise goes, the close button is awake.
            Props.txtInfo = "";
        }
        CommitProps();
        SetCanClose(true);
    }

    private void SetCanClose(bool can)
    {
        btnClose.Interactable = can;
        imgClose.Color = can ? Color.White : new Color(1f, 1f, 1f, 0.4f);
    }

    [Button("Card/Content/BtnClose")]
    private void BtnClose()
    {
        if (!CanClose) return;
        Finish(IsWatched);
    }

    private void Finish(bool watched)
    {
        twTimer?.Kill();
        twTimer = null;
        var closed = onClosed;
        onClosed = null;
        Close();
        closed?.Invoke(watched);
    }

    // A card that goes with its window framework still owes its caller an answer.
    public override void Destroy()
    {
        twTimer?.Kill();
        twTimer = null;
        var closed = onClosed;
        onClosed = null;
        base.Destroy();
        closed?.Invoke(false);
    }
}
