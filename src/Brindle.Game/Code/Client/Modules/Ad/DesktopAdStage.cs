/*
 * Answers advert requests with cards drawn in the game's own windows, so callers get the same
 * shown and closed callbacks in the same order even when no card can be drawn.
 */
using Brindle.Engine;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Client.Modules.Ad;

/// <summary>
/// The stand-in adverts drawn by the game itself, over the windows of <paramref name="engine"/>
/// (<see cref="Component_DesktopAd"/>).
/// </summary>
public sealed class DesktopAdStage(EngineRuntime engine) : IDesktopAdStage
{
    public void ShowBanner(string placement)
    {
        if (Component_DesktopAd.ShowBanner(engine) == null) Client.LogError("[ModAd] The desktop banner could not be drawn");
    }

    public void HideBanner() => Component_DesktopAd.HideBanner(engine);

    public void ShowInter(string placement, Action<bool> onShown, Action onClosed)
    {
        var card = Component_DesktopAd.ShowInter(engine, onClosed);
        onShown(card != null);
        // Without a card nothing is left to call onClosed later, so it is called here, after
        // onShown(false).
        if (card == null) onClosed();
    }

    public void ShowVideo(string placement, Action<bool> onShown, Action<bool> onClosed)
    {
        var card = Component_DesktopAd.ShowVideo(engine, onClosed);
        onShown(card != null);
        // A video that never appeared closes with false, so it cannot count as watched.
        if (card == null) onClosed(false);
    }
}
