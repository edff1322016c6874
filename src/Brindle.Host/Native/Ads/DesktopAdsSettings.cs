using Brindle.Plugin.Json;

namespace Brindle.Host.Native.Ads;

/// <summary>
/// How the stand-in advert network behaves, from the "DesktopAds" object of remote-config.json's
/// Config: {"Banner": true, "VideoReady": true, "InterReady": true, "Fill": true}.
/// <para>
/// A desktop has no advert network, so without that object banners and interstitials answer as not
/// available and only the rewarded card (revive, double score, theme unlocks rest on it) is there.
/// With the object every stand-in is on unless a key turns it off: Banner false keeps the strip away,
/// Ready false makes the readiness checks say no, Fill false lets a show request through but answers
/// it as an advert that never came. A key of the wrong kind counts as true.
/// </para>
/// </summary>
public sealed record DesktopAdsSettings(bool VideoReady, bool InterReady, bool Fill, bool Banner = true)
{
    public const string Key = "DesktopAds";

    /// <summary>A plain install: the rewarded card only.</summary>
    public static DesktopAdsSettings Default { get; } = new(VideoReady: true, InterReady: false, Fill: true, Banner: false);

    public static DesktopAdsSettings From(JObject config)
    {
        if (config[Key] is not JObject ads) return Default;
        return new DesktopAdsSettings(
            ads["VideoReady"].OptBool(true),
            ads["InterReady"].OptBool(true),
            ads["Fill"].OptBool(true),
            ads["Banner"].OptBool(true));
    }
}
