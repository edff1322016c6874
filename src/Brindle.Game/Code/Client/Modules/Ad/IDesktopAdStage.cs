namespace Brindle.Game.Client.Modules.Ad;

/// <summary>
/// Where a desktop build shows its stand-in adverts. The desktop native layer calls these on the
/// main thread; each card answers exactly once when it goes away.
/// </summary>
public interface IDesktopAdStage
{
    void ShowBanner(string placement);

    void HideBanner();

    /// <summary><paramref name="onShown"/> when the card is up (false when it could not be drawn), then <paramref name="onClosed"/>.</summary>
    void ShowInter(string placement, Action<bool> onShown, Action onClosed);

    /// <summary><paramref name="onClosed"/> hears true only when the video ran to its end.</summary>
    void ShowVideo(string placement, Action<bool> onShown, Action<bool> onClosed);
}
