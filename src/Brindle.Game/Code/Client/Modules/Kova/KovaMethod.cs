namespace Brindle.Game.Client.Modules.Kova;

/// <summary>The method names of the native side, shared by the game and every implementation of it.</summary>
public static class KovaMethod
{
    public const string SetCallback = "setCallback";
    public const string Init = "init";
    public const string GetConfig = "getConfig";
    public const string GetChannelName = "getChannelName";
    public const string Exit = "exit";
    public const string RunFunction = "runFunction";
    public const string SignIn = "signIn";
    public const string SignOut = "signOut";
    public const string GetCloudFileMetadata = "getCloudFileMetadata";
    public const string UploadCloudFile = "uploadCloudFile";
    public const string GetCloudFileUrl = "getCloudFileUrl";
    public const string DeleteCloudFile = "deleteCloudFile";
    public const string ReportEvent = "reportEvent";
    /// <summary>Whether the platform has a store review sheet of its own (a phone's store; not a desktop).</summary>
    public const string HasStoreReview = "hasStoreReview";
    public const string Review = "review";
    public const string UpdateAdsConfig = "updateAdsConfig";
    public const string IsVideoAdsReady = "isVideoAdsReady";
    public const string ShowVideoAds = "showVideoAds";
    public const string IsInterAdsReady = "isInterAdsReady";
    public const string ShowInterAds = "showInterAds";
    public const string ShowBannerAds = "showBannerAds";
    public const string HideBannerAds = "hideBannerAds";
    /// <summary>
    /// The corner information sits at position 1 as JSON text, which moves the three callback ids
    /// to 2, 3 and 4.
    /// </summary>
    public const string ShowNativeAds = "showNativeAds";
    public const string HideNativeAds = "hideNativeAds";
    public const string ShowFloatAds = "showFloatAds";
    public const string HideFloatAds = "hideFloatAds";
    public const string ShowBoxAds = "showBoxAds";
    public const string HideBoxAds = "hideBoxAds";
    public const string InitLeaderboard = "initLeaderboard";
    public const string ShowLeaderboard = "showLeaderboard";
    public const string ReportLeaderboard = "reportLeaderboard";
    public const string GetLeaderboard = "getLeaderboard";
    public const string OpenUrl = "openUrl";
    public const string HasVibrator = "hasVibrator";
    public const string Vibrator = "vibrator";
    public const string LocalNotification = "localNotification";
    public const string CleanNotification = "cleanNotification";
    public const string OpenWifiSetting = "openWifiSetting";

    /// <summary>Event names the native side sends.</summary>
    public const string EventConfigUpdate = "Config.Update";
    /// <summary>
    /// Listeners are looked up by ordinal comparison, so a difference in case drops the event
    /// silently.
    /// </summary>
    public const string EventAdStart = "Ad.Start";
    public const string EventAdEnd = "Ad.End";
    public const string EventAdBanner = "Ad.Banner";
    public const string EventAdSplash = "Ad.Splash";

    /// <summary>
    /// Positions of the callback-id arguments of each method that answers through the bridge, so a
    /// stand-in can answer every call it cannot serve instead of leaving the caller waiting.
    /// </summary>
    public static IReadOnlyList<int> CallbackArguments(string method) => method switch
    {
        Init or SignOut => [0],
        SignIn or GetCloudFileMetadata or GetCloudFileUrl or DeleteCloudFile => [1],
        RunFunction or GetLeaderboard => [2],
        UploadCloudFile => [3],
        ShowVideoAds or ShowInterAds or ShowBannerAds => [1, 2, 3],
        ShowNativeAds or ShowFloatAds or ShowBoxAds => [2, 3, 4],
        _ => [],
    };
}
