using Brindle.Game.Client.Modules.Kova;

namespace Brindle.Host.Native;

/// <summary>
/// The phone's device services on the desktop: vibration becomes a shake request for the screen (and
/// the device says it has no vibrator), exit goes to the host's quit path, links go to the system's
/// browser or mail program, the channel name is "desktop", and what a desktop has no counterpart for
/// (notifications, store review, network settings, custom functions) is a log line.
/// </summary>
public sealed class DeviceService(NativeContext context)
{
    /// <summary>On the main thread: the board or the host shakes the picture for this many seconds.</summary>
    public event Action<float>? ShakeRequested;

    /// <summary>Set by the host: closes the window after the game saved.</summary>
    public Action? ExitRequested { get; set; }

    /// <summary>
    /// Whether a link really goes to the system's browser or mail program. Off for a run without a
    /// window (tests, --headless), where the request is only logged.
    /// </summary>
    public bool OpensLinks { get; set; }

    /// <summary>Whether the device reports a vibrator; a desktop has none.</summary>
    public bool HasVibrator { get; set; }

    /// <summary>Every link asked for, after the check; tests look here.</summary>
    public event Action<Uri>? LinkOpened;

    public void Register(DesktopNativePlatform platform)
    {
        platform.Handle(KovaMethod.Vibrator, call => Vibrate(call.Int(0), call.Int(1)));
        platform.Handle(KovaMethod.Exit, _ => context.OnMainThread(() =>
        {
            context.Log("Exit");
            ExitRequested?.Invoke();
        }));
        platform.HandleText(KovaMethod.GetChannelName, _ => DesktopNativePlatform.ChannelName);
        // A desktop has no vibrator: the game hides its vibration switch (the board still shakes).
        platform.HandleFlag(KovaMethod.HasVibrator, _ => HasVibrator);
        // No store to rate in: the game asks for a rating only when the configuration names a review page.
        platform.HandleFlag(KovaMethod.HasStoreReview, _ => false);
        platform.Handle(KovaMethod.OpenUrl, call => OpenLink(call.Text(0)));
        platform.Handle(KovaMethod.LocalNotification, call =>
            context.Log("Notification \"" + call.Text(0) + "\" at " + call.Long(2) + " ms" + (call.Bool(3) ? ", daily" : "")));
        platform.Handle(KovaMethod.CleanNotification, _ => context.Log("Notifications cleared"));
        platform.Handle(KovaMethod.Review, _ => context.Log("Store review requested"));
        platform.Handle(KovaMethod.OpenWifiSetting, _ => context.Log("Network settings requested"));
        platform.Handle(KovaMethod.UpdateAdsConfig, call => context.Log("Ads configuration " + call.Text(0)));
        platform.Handle(KovaMethod.RunFunction, call =>
        {
            context.Log("No desktop function \"" + call.Text(0) + "\"");
            var id = call.Callback(2);
            context.Run("runFunction", () => context.Answer(id, null));
        });
    }

    private void OpenLink(string address)
    {
        if (!LinkOpener.IsOpenable(address, out var uri))
        {
            context.LogError("Not opened: \"" + address + "\" is not an http, https or mailto address");
            return;
        }
        context.Log("Open " + uri!.AbsoluteUri);
        LinkOpened?.Invoke(uri);
        if (!OpensLinks) return;
        context.Run(KovaMethod.OpenUrl, () =>
        {
            if (!LinkOpener.TryOpen(uri, out var error)) context.LogError("The system could not open " + uri.AbsoluteUri + ": " + error);
        });
    }

    private void Vibrate(int durationMs, int amplitude)
    {
        context.Log("Vibrate " + durationMs + " ms, amplitude " + amplitude);
        // Phones take 0 or less as their short default buzz.
        var seconds = durationMs > 0 ? Math.Min(durationMs, 1000) / 1000f : 0.1f;
        context.OnMainThread(() => ShakeRequested?.Invoke(seconds));
    }
}
