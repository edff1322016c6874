using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;

namespace Brindle.Host.Native.Ads;

/// <summary>
/// The phone's advert network on the desktop: banners, interstitials and rewarded videos are drawn
/// by the game in its own window (<see cref="Stage"/>, called on the main thread), and their start,
/// finish and click answers go back through the bridge from the worker, with "Ad.Start" and
/// "Ad.End" around every full-screen card, as a phone's network would send them. Readiness and fill
/// come from remote-config.json (<see cref="DesktopAdsSettings"/>); a plain install has only the
/// rewarded card. The placed adverts (native,
/// float, box) have no stand-in: the platform answers them as calls it does not serve (absent).
/// </summary>
public sealed class AdsService(NativeContext context, Func<JObject> remoteConfig)
{
    /// <summary>Where the cards are drawn; tests put a recorder here.</summary>
    public IDesktopAdStage Stage { get; set; } = new DesktopAdStage(context.Engine);

    public DesktopAdsSettings Settings => DesktopAdsSettings.From(remoteConfig());

    public void Register(DesktopNativePlatform platform)
    {
        platform.HandleFlag(KovaMethod.IsVideoAdsReady, _ => Settings.VideoReady);
        platform.HandleFlag(KovaMethod.IsInterAdsReady, _ => Settings.InterReady);
        platform.Handle(KovaMethod.ShowVideoAds, ShowVideo);
        platform.Handle(KovaMethod.ShowInterAds, ShowInter);
        platform.Handle(KovaMethod.ShowBannerAds, ShowBanner);
        platform.Handle(KovaMethod.HideBannerAds, _ => context.OnMainThread(() => Stage.HideBanner()));
    }

    private void ShowVideo(NativeCall call)
    {
        var (placement, start, finish) = (call.Text(0), call.Callback(1), call.Callback(2));
        if (!Settings.Fill)
        {
            NoFill(call.Method, placement, start, finish);
            return;
        }
        context.Log("Rewarded video \"" + placement + "\"");
        context.OnMainThread(() => Stage.ShowVideo(placement,
            shown => Started(call.Method, start, shown),
            watched => Ended(call.Method, finish, NativeContext.Status(watched))));
    }

    private void ShowInter(NativeCall call)
    {
        var (placement, start, finish) = (call.Text(0), call.Callback(1), call.Callback(2));
        // A caller that skips the readiness check still gets the answer the check would have given.
        var settings = Settings;
        if (!settings.Fill || !settings.InterReady)
        {
            NoFill(call.Method, placement, start, finish);
            return;
        }
        context.Log("Interstitial \"" + placement + "\"");
        context.OnMainThread(() => Stage.ShowInter(placement,
            shown => Started(call.Method, start, shown),
            () => Ended(call.Method, finish, new JObject())));
    }

    private void ShowBanner(NativeCall call)
    {
        var (placement, start) = (call.Text(0), call.Callback(1));
        var settings = Settings;
        if (!settings.Fill || !settings.Banner)
        {
            context.Log("No banner to fill \"" + placement + "\"");
            context.Run(call.Method, () => context.Answer(start, null));
            return;
        }
        context.OnMainThread(() =>
        {
            Stage.ShowBanner(placement);
            context.Run(call.Method, () => context.Answer(start, new JObject()));
        });
    }

    private void Started(string method, int start, bool shown) => context.Run(method, () =>
    {
        if (shown) context.SendEvent(KovaMethod.EventAdStart, new JObject());
        context.Answer(start, shown ? new JObject() : null);
    });

    private void Ended(string method, int finish, JObject answer) => context.Run(method, () =>
    {
        context.SendEvent(KovaMethod.EventAdEnd, new JObject());
        context.Answer(finish, answer);
    });

    // The network had nothing to show: both answers come back absent and no card appears.
    private void NoFill(string method, string placement, int start, int finish)
    {
        context.Log("No advert to fill \"" + placement + "\"");
        context.Run(method, () =>
        {
            context.Answer(start, null);
            context.Answer(finish, null);
        });
    }
}
