using System.Globalization;
using Brindle.Engine;
using Brindle.Game.Client.Modules.Login;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// The only road to the native side (ads, analytics, leaderboard, sign-in, cloud files,
/// notifications, vibration, remote configuration, exit). Outbound operations are calls on
/// <see cref="Native"/>; answers and events come back through <see cref="mBridge"/> and always run on
/// the main loop. Callback arguments take the answer's JSON object, absent when the native side sent
/// anything else; every caller treats absent as failure.
/// </summary>
public partial class ModKova : IModBase
{
    /// <summary>
    /// The native side the host installs before the client boots; read when this module pre-loads.
    /// Without one a logging stand-in answers. Each flow of control (each host, each test) keeps its own.
    /// </summary>
    public static INativePlatform? Platform
    {
        get => platform.Value;
        set => platform.Value = value;
    }

    private static readonly AsyncLocal<INativePlatform?> platform = new();

    /// <summary>The native side this module talks to, fixed at pre-load.</summary>
    public INativePlatform Native { get; private set; } = new StandInNativePlatform();

    /// <summary>Created at pre-load; null before.</summary>
    public KovaBridge? mBridge { get; private set; }

    /// <summary>The inbound proxy handed to the native side.</summary>
    public AndroidBridge Proxy { get; }

    /// <summary>The "Config" object of the start-up answer (empty until it arrived).</summary>
    public JObject InitConfig { get; private set; } = new();

    public ModKova() => Proxy = new AndroidBridge(this);

    // ---- lifecycle ------------------------------------------------------------------------

    public override void PreLoad(Action? onDone = null)
    {
        Native = Platform ?? new StandInNativePlatform();
        mBridge = new KovaBridge(Engine);
        Native.Call(KovaMethod.SetCallback, Proxy);
        base.PreLoad(onDone);
    }

    /// <summary>Start-up goes on only once the native side answered "init".</summary>
    public override void InitData(Action? onDone = null)
    {
        Native.Call(KovaMethod.Init, WrapCallback(answer =>
        {
            if (answer == null) Client.LogError("[ModKova] The native start-up answer is not a JSON object");
            var config = answer?["Config"] as JObject;
            InitConfig = config ?? new JObject();
            EngineOrNull?.Find<Client>()?.Config?.UpdateByNative(config);
            base.InitData(onDone);
        }));
    }

    // ---- bridge ---------------------------------------------------------------------------

    public int WrapCallback(Action<JObject?>? callback) => Bridge.WrapCallback(callback);

    public void RegisterEvent(string evt, Action<JObject?> cb) => Bridge.RegisterEvent(evt, cb);

    public void RemoveEvent(string evt, Action<JObject?> cb) => Bridge.RemoveEvent(evt, cb);

    private KovaBridge Bridge => mBridge ?? throw new InvalidOperationException("ModKova has not pre-loaded");

    // ---- configuration, channel, exit -----------------------------------------------------

    /// <summary>The remote value of one key as text; empty when not set.</summary>
    public string GetConfig(string configName) => Native.CallString(KovaMethod.GetConfig, configName) ?? "";

    public string GetChannelName() => Native.CallString(KovaMethod.GetChannelName) ?? "";

    public void Exit() => Native.Call(KovaMethod.Exit);

    public void RunFunction(string funName, JObject? param, Action<JObject?>? cb) =>
        Native.Call(KovaMethod.RunFunction, funName, Text(param), WrapCallback(cb));

    // ---- sign-in and cloud files ----------------------------------------------------------

    /// <summary>Answer: "Status" (bool), "UserID", "Email", "Name".</summary>
    public void SignIn(LoginType type, Action<JObject?>? result) =>
        Native.Call(KovaMethod.SignIn, type.ToString(), WrapCallback(result));

    /// <summary>Answer: "Status" (bool).</summary>
    public void SignOut(Action<JObject?>? result) => Native.Call(KovaMethod.SignOut, WrapCallback(result));

    /// <summary>Answer: absent when there is no cloud copy, else its metadata with "Level".</summary>
    public void GetCloudFileMetadata(string fileName, Action<JObject?>? result) =>
        Native.Call(KovaMethod.GetCloudFileMetadata, fileName, WrapCallback(result));

    /// <summary>
    /// Uploads a file of the data folder (a data-folder name such as "AllModInfo"; a full path inside
    /// the data folder is accepted too) under <paramref name="fileName"/>. Answer: "Status" (bool).
    /// </summary>
    public void UploadCloudFile(string fileName, string filePath, JObject? param, Action<JObject?>? result) =>
        Native.Call(KovaMethod.UploadCloudFile, fileName, filePath, Text(param), WrapCallback(result));

    /// <summary>Answer: "Url", a download address for a web GET; empty when unavailable.</summary>
    public void GetCloudFileUrl(string fileName, Action<JObject?>? result) =>
        Native.Call(KovaMethod.GetCloudFileUrl, fileName, WrapCallback(result));

    /// <summary>Answer: "Status" (bool).</summary>
    public void DeleteCloudFile(string fileName, Action<JObject?>? result) =>
        Native.Call(KovaMethod.DeleteCloudFile, fileName, WrapCallback(result));

    // ---- analytics, review, leaderboard, device -------------------------------------------

    public void ReportEvent(string actionId, JObject? parameters) =>
        Native.Call(KovaMethod.ReportEvent, actionId, Text(parameters));

    /// <summary>No native call: the permission is the native side's business; a given callback hears yes at once.</summary>
    public void RequestTracking(Action<JObject?>? cb = null)
    {
        if (cb == null) return;
        var answer = new JObject();
        answer["Status"] = true;
        cb(answer);
    }

    public void Review() => Native.Call(KovaMethod.Review);

    public bool HasStoreReview() => Native.CallBool(KovaMethod.HasStoreReview);

    public void InitLeaderboard() => Native.Call(KovaMethod.InitLeaderboard);

    public void ShowLeaderboard(string id) => Native.Call(KovaMethod.ShowLeaderboard, id);

    public void ReportLeaderboard(string id, long score) =>
        Native.Call(KovaMethod.ReportLeaderboard, id, score.ToString(CultureInfo.InvariantCulture));

    /// <summary>The game passes −1 as amplitude (the device's default strength).</summary>
    public void Vibrator(int duration, int amplitude) => Native.Call(KovaMethod.Vibrator, duration, amplitude);

    /// <summary>Whether the device can vibrate at all (a phone can, a desktop cannot).</summary>
    public bool HasVibrator() => Native.CallBool(KovaMethod.HasVibrator);

    /// <summary>
    /// The top <paramref name="count"/> entries of a leaderboard, best first, as
    /// {"Entries": [{"Name": text, "Score": long, "Time": seconds}, …]}; an absent answer when there is none.
    /// </summary>
    public void GetLeaderboard(string id, int count, Action<JObject?>? result) =>
        Native.Call(KovaMethod.GetLeaderboard, id, count, WrapCallback(result));

    /// <summary>Opens a web page or a mail in the platform's browser or mail program.</summary>
    public void OpenUrl(string url) => Native.Call(KovaMethod.OpenUrl, url);

    /// <summary><paramref name="time"/> is a millisecond time stamp.</summary>
    public void LocalNotification(string title, string message, long time, bool isRepeatDay) =>
        Native.Call(KovaMethod.LocalNotification, title, message, time, isRepeatDay);

    public void CleanNotification() => Native.Call(KovaMethod.CleanNotification);

    public void OpenWifiSetting() => Native.Call(KovaMethod.OpenWifiSetting);

    // ---- ads ------------------------------------------------------------------------------

    /// <summary><paramref name="info"/> holds "IsRemoveAds" (bool).</summary>
    public void UpdateAdsConfig(JObject? info) => Native.Call(KovaMethod.UpdateAdsConfig, Text(info));

    public bool IsVideoAdsReady(string placement) => Native.CallBool(KovaMethod.IsVideoAdsReady, placement);

    public void ShowVideoAds(string placement, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click) =>
        CallAd(KovaMethod.ShowVideoAds, placement, start, finish, click);

    public bool IsInterAdsReady(string placement) => Native.CallBool(KovaMethod.IsInterAdsReady, placement);

    public void ShowInterAds(string placement, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click) =>
        CallAd(KovaMethod.ShowInterAds, placement, start, finish, click);

    public void ShowBannerAds(string placement, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click) =>
        CallAd(KovaMethod.ShowBannerAds, placement, start, finish, click);

    public void HideBannerAds()
    {
        mBridge?.Forget(banner.Click);
        Native.Call(KovaMethod.HideBannerAds);
    }

    /// <summary><paramref name="info"/> is the corner information of the ad's place on screen.</summary>
    public void ShowNativeAds(string placement, JObject? info, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click) =>
        CallPlacedAd(KovaMethod.ShowNativeAds, placement, info, start, finish, click);

    public void HideNativeAds() => Native.Call(KovaMethod.HideNativeAds);

    public void ShowFloatAds(string placement, JObject? info, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click) =>
        CallPlacedAd(KovaMethod.ShowFloatAds, placement, info, start, finish, click);

    public void HideFloatAds() => Native.Call(KovaMethod.HideFloatAds);

    public void ShowBoxAds(string placement, JObject? info, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click) =>
        CallPlacedAd(KovaMethod.ShowBoxAds, placement, info, start, finish, click);

    public void HideBoxAds() => Native.Call(KovaMethod.HideBoxAds);

    private void CallAd(string method, string placement, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click)
    {
        var (startId, finishId, clickId) = WrapAdCallbacks(start, finish, click);
        if (method == KovaMethod.ShowBannerAds) KeepBanner(finishId, clickId);
        Native.Call(method, placement, startId, finishId, clickId);
    }

    private void CallPlacedAd(string method, string placement, JObject? info, Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click)
    {
        var (startId, finishId, clickId) = WrapAdCallbacks(start, finish, click);
        Native.Call(method, placement, Text(info), startId, finishId, clickId);
    }

    // An advert's click callback goes once no click can come, or a long session keeps every
    // advert's closures: an absent start means nothing was shown, and after the finish the advert
    // is gone. (A finish is always answered, shown or not, except a banner's: see KeepBanner.)
    // Ids in argument order, so start < finish < click.
    private (int Start, int Finish, int Click) WrapAdCallbacks(Action<JObject?>? start, Action<JObject?>? finish, Action<JObject?>? click)
    {
        if (start == null && finish == null && click == null) return (-1, -1, -1);
        var finishId = -1;
        var clickId = -1;
        var startId = WrapCallback(answer =>
        {
            if (answer == null) Bridge.Forget(clickId);
            start?.Invoke(answer);
        });
        finishId = finish == null ? -1 : WrapCallback(answer =>
        {
            Bridge.Forget(clickId);
            finish(answer);
        });
        clickId = WrapCallback(click);
        return (startId, finishId, clickId);
    }

    // The banner on show: only one is, so a new banner lets the last one's answers go, and a
    // hidden banner can no longer be clicked. A finish that the network sends for a hidden or
    // unfilled banner still arrives until the next banner is asked for.
    private (int Finish, int Click) banner = (-1, -1);

    private void KeepBanner(int finishId, int clickId)
    {
        mBridge?.Forget(banner.Finish);
        mBridge?.Forget(banner.Click);
        banner = (finishId, clickId);
    }

    private static string Text(JObject? json) => json?.ToString() ?? "{}";
}
