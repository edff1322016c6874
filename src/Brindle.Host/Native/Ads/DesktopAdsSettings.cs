using Brindle.Plugin.Json;

namespace Brindle.Host.Native.Ads;

/// <summary>
/// How the stand-in advert network behaves, from the "DesktopAds" object of remote-config.json's
/// Config: {"VideoReady": true, "InterReady": true, "Fill": true}. Ready false makes the readiness
/// checks say no; Fill false lets a show request through but answers it as an advert that never came.
/// Anything missing or of the wrong kind counts as true, so a plain install shows every advert.
/// </summary>
public sealed record DesktopAdsSettings(bool VideoReady, bool InterReady, bool Fill)
{
    public const string Key = "DesktopAds";

    public static DesktopAdsSettings Default { get; } = new(true, true, true);

    public static DesktopAdsSettings From(JObject config)
    {
        if (config[Key] is not JObject ads) return Default;
        return new DesktopAdsSettings(
            ads["VideoReady"].OptBool(true),
            ads["InterReady"].OptBool(true),
            ads["Fill"].OptBool(true));
    }
}
