using System.Globalization;
using Brindle.Engine;
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Ad;

/// <summary>
/// Decides when adverts may be shown, asks the native side for them, counts the finished ones and
/// reports every step to analytics. A rewarded video grants its reward only through finish(true).
/// </summary>
public partial class ModAd : IModBase
{
    public const float DefaultBannerAdHeight = 165f;
    public const float DefaultFloatAdHeight = 450f;

    /// <summary>A pause that begins this close to an interstitial is that interstitial's own.</summary>
    public const long ResumeAfterInterGapSeconds = 3;

    private bool isRemoveAd;
    private bool isTmpRemoveAd;

    /// <summary>A banner is wanted, so it comes back after ads are recovered.</summary>
    public bool TryShowBannerAd { get; private set; }

    public bool IsShowSplashAd { get; private set; }

    /// <summary>The next interstitial check is refused once (the return from an advert must not start another).</summary>
    public bool IsBlockInterAd { get; set; }

    public int VideoFinishCount { get; private set; }
    public int NativeFinishCount { get; private set; }
    public int InterDailyFinishCount { get; private set; }

    /// <summary>End of the last interstitial or video; the pacing restarts with every program start.</summary>
    public long LastShowInterAdsTime { get; private set; }

    public long PauseStartTime { get; private set; }

    // ---- seams: the player profile and analytics plug in at start-up; tests replace them ----

    /// <summary>The new-player protection of the player profile.</summary>
    public Func<bool> IsNewPlayer { get; set; } = () => Client.Inst?.Player?.IsNewPlayer ?? false;

    /// <summary>Games since the last interstitial, kept by the player profile.</summary>
    public Func<int> GetPlayGameCount { get; set; } = () => Client.Inst?.Player?.PlayGameCount ?? 0;

    /// <summary>Called when an interstitial finished, so the player profile starts counting games again.</summary>
    public Action ResetPlayGameCount { get; set; } = () =>
    {
        if (Client.Inst?.Player is { } player) player.PlayGameCount = 0;
    };

    /// <summary>One analytics report: an event name and its flat parameters.</summary>
    public Action<string, JObject?> Report { get; set; } = (name, parameters) => Client.Inst?.Analytics?.ReportEvent(name, parameters);

    /// <summary>One user property report.</summary>
    public Action<string, object> ReportUserProperty { get; set; } = (name, value) => Client.Inst?.Analytics?.ReportUserProperty(name, value);

    /// <summary>Shows a notice text (already in the player's language).</summary>
    public Action<string> ShowTipText { get; set; } = text => Component_CommonTip.Show(text);

    public Func<bool> IsNetworkAvailable { get; set; }

    public ModAd() => IsNetworkAvailable = () => Engine.Device.IsNetworkReachable;

    // ---- derived --------------------------------------------------------------------------

    public bool IsRemoveAd
    {
        get => isRemoveAd || isTmpRemoveAd;
        set => isRemoveAd = value;
    }

    public bool IsShowBannerAd => Kova?.GetConfig("IsShowBannerAd") == "1";

    /// <summary>The native side has a splash advert network ("HasSplashAd" "1"); the desktop has none.</summary>
    public bool HasSplashAd => Kova?.GetConfig("HasSplashAd") == "1";

    /// <summary>
    /// The loading screen need not wait for a splash advert: one is showing, ads are off, or there
    /// is no splash advert that could come.
    /// </summary>
    public bool IsSplashAdOrNoAds => IsShowSplashAd || IsRemoveAd || !HasSplashAd;

    public float BannerAdHeight => ConfigFloat("BannerAdHeight", DefaultBannerAdHeight);

    public float FloatAdHeight => ConfigFloat("FloatAdHeight", DefaultFloatAdHeight);

    private static ModKova? Kova => Client.Inst?.Kova;

    private static long Now => Utility.Stamp_NowDateTime();

    // ---- stages ---------------------------------------------------------------------------

    public override void InitData(Action? onDone = null)
    {
        // The ad icons of the windows carry their own behaviour; it must be known before they load.
        Brindle.Game.UI.Items.Item_AdIcon.Register();
        if (Kova is { mBridge: not null } kova)
        {
            kova.RegisterEvent(KovaMethod.EventAdStart, _ => AudioManager.On(EngineOrNull)?.Silence(true));
            kova.RegisterEvent(KovaMethod.EventAdEnd, _ => AudioManager.On(EngineOrNull)?.Silence(false));
            kova.RegisterEvent(KovaMethod.EventAdBanner, _ => RefreshBanner());
            kova.RegisterEvent(KovaMethod.EventAdSplash, _ =>
            {
                IsShowSplashAd = true;
                Client.Inst?.Event?.SendEvent(EventEnum.SplashAdRefresh, true);
            });
        }
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModAd] The saved member is not an object: " + member + "; counting from zero");
        var saved = GetModInfo(info);
        isRemoveAd = saved["IsRemoveAd"].OptBool(false);
        VideoFinishCount = Math.Max(0, saved["VideoFinishCount"].OptInt(0));
        NativeFinishCount = Math.Max(0, saved["NativeFinishCount"].OptInt(0));
        InterDailyFinishCount = Math.Max(0, saved["InterDailyFinishCount"].OptInt(0));
        IsBlockInterAd = false;
        LastShowInterAdsTime = Now;
        _reportedNoAds = null;
        ReportNoAds();
        PlugInSeams();
        var events = Client.Inst?.Event;
        if (events != null)
        {
            // Re-reading the state (a cloud download) must not subscribe twice.
            events.RemoveEvent(EventEnum.DailyRefresh, OnDailyRefresh);
            events.AddEvent(EventEnum.DailyRefresh, OnDailyRefresh);
        }
        base.InitInfo(info, onDone);
    }

    public override JObject ToJson()
    {
        ReportNoAds();
        return new JObject
        {
            ["IsRemoveAd"] = isRemoveAd,
            ["VideoFinishCount"] = VideoFinishCount,
            ["NativeFinishCount"] = NativeFinishCount,
            ["InterDailyFinishCount"] = InterDailyFinishCount,
        };
    }

    public override void ResetInfo()
    {
        HideBanner();
        HideNative();
        HideFloat();
        HideBox();
        base.ResetInfo();
    }

    public override void OnPause(bool pauseState)
    {
        if (pauseState)
        {
            PauseStartTime = Now;
            return;
        }
        ShowInter(AdPlacement.InterAppResume, null, null, null, isResume: true, isCheck: true);
        IsBlockInterAd = false;
    }

    private void OnDailyRefresh(EventEnum _, object[] __)
    {
        InterDailyFinishCount = 0;
        SaveInfo();
    }

    // ---- banner ---------------------------------------------------------------------------

    public void ShowBanner(string placement, Action<bool>? start = null, Action<bool>? finish = null, Action<bool>? click = null)
    {
        if (IsRemoveAd) return;
        ReportAd("Ad_View", AdType.Banner, placement);
        TryShowBannerAd = true;
        Kova?.ShowBannerAds(placement,
            answer =>
            {
                if (answer != null) ReportAd("Ad_Show", AdType.Banner, placement);
                start?.Invoke(true);
            },
            answer =>
            {
                if (answer != null) ReportAd("Ad_Finish", AdType.Banner, placement);
                finish?.Invoke(true);
            },
            answer => Clicked(answer, AdType.Banner, placement, click));
    }

    public void HideBanner()
    {
        TryShowBannerAd = false;
        Kova?.HideBannerAds();
        RefreshBanner();
    }

    /// <summary>Windows re-layout around the banner when they hear this.</summary>
    public void RefreshBanner() => Client.Inst?.Event?.SendEvent(EventEnum.BannerAdRefresh, IsShowBannerAd);

    // ---- interstitial ---------------------------------------------------------------------

    public bool IsInterReady(string placement) => Kova?.IsInterAdsReady(placement) ?? false;

    public bool CanShowInter(string placement, bool isResume)
    {
        if (IsBlockInterAd)
        {
            IsBlockInterAd = false;
            return false;
        }
        if (IsRemoveAd || !IsInterReady(placement) || IsNewPlayer()) return false;

        var config = Client.Inst?.Config;
        var now = Now;
        if (isResume)
        {
            var sleepTime = config?.is_sleep_time ?? 0;
            return now - PauseStartTime >= sleepTime
                && Math.Abs(PauseStartTime - LastShowInterAdsTime) > ResumeAfterInterGapSeconds;
        }
        var gap = config?.is_time ?? 30;
        var games = config?.is_level ?? 3;
        return now - LastShowInterAdsTime >= gap || GetPlayGameCount() >= games;
    }

    public void ShowInter(string placement, Action<bool>? start = null, Action<bool>? finish = null, Action<bool>? click = null,
        bool isResume = false, bool isCheck = true)
    {
        if (isCheck && !CanShowInter(placement, isResume))
        {
            start?.Invoke(false);
            return;
        }
        ReportAd("Ad_View", AdType.Inter, placement);
        IsBlockInterAd = true;
        Kova?.ShowInterAds(placement,
            answer => Started(answer, AdType.Inter, placement, start),
            answer =>
            {
                if (answer != null) ReportAd("Ad_Finish", AdType.Inter, placement);
                LastShowInterAdsTime = Now;
                ResetPlayGameCount();
                InterDailyFinishCount += 1;
                SaveInfo();
                finish?.Invoke(true);
            },
            answer => Clicked(answer, AdType.Inter, placement, click));
    }

    // ---- rewarded video -------------------------------------------------------------------

    public bool IsVideoReady(string placement) => Kova?.IsVideoAdsReady(placement) ?? false;

    /// <summary>
    /// finish(true) only when the native side says the video ran to the end. A video that is not
    /// ready answers start(false) and nothing else, so a caller that waits for the finish must also
    /// take start(false) as the end (see <see cref="PlayRewardedVideo"/>).
    /// </summary>
    public void ShowVideo(string placement, Action<bool>? start = null, Action<bool>? finish = null, Action<bool>? click = null)
    {
        ReportAd("Ad_View", AdType.Video, placement);
        if (!IsVideoReady(placement))
        {
            OnShowTip(AdTip.NotReady);
            start?.Invoke(false);
            return;
        }
        IsBlockInterAd = true;
        Kova?.ShowVideoAds(placement,
            answer => Started(answer, AdType.Video, placement, start),
            answer =>
            {
                LastShowInterAdsTime = Now;
                if (answer != null && answer["Status"].OptBool(false))
                {
                    VideoFinishCount += 1;
                    if (VideoFinishCount is 5 or 6)
                        Report(string.Format(CultureInfo.InvariantCulture, "ad_reward_impression_{0}", VideoFinishCount), null);
                    ReportAd("Ad_Finish", AdType.Video, placement);
                    SaveInfo();
                    finish?.Invoke(true);
                    return;
                }
                OnShowTip(AdTip.NotFinish);
                finish?.Invoke(false);
            },
            answer => Clicked(answer, AdType.Video, placement, click));
    }

    /// <summary>
    /// A rewarded video reduced to one answer: true when watched to the end, false for every other
    /// ending (not ready, no fill, closed early). Answers exactly once, however the native side ends it.
    /// </summary>
    public void PlayRewardedVideo(string placement, Action<bool> onFinish)
    {
        var answered = false;
        void Answer(bool finished)
        {
            if (answered) return;
            answered = true;
            onFinish(finished);
        }
        ShowVideo(placement, started =>
        {
            if (!started) Answer(false);
        }, Answer);
    }

    // The game flow, the themes and the player profile ask for adverts through their own seams; this module answers them.
    private void PlugInSeams()
    {
        if (Client.Inst?.Game is { } game) game.PlayRewardedVideo = PlayRewardedVideo;
        if (Client.Inst?.Theme is { } theme) theme.ShowRewardedVideo = PlayRewardedVideo;
        if (Client.Inst?.Player is { } player)
        {
            player.ShowBanner = placement => ShowBanner(placement);
            player.ShowInterstitial = ShowPlayerInter;
            player.BlockInterAd = () => IsBlockInterAd = true;
        }
    }

    // The first interstitial has its own rule (switched on, never shown before), so the pacing does
    // not apply to it; whether there is one to show and whether ads are on still do, as for any other.
    private void ShowPlayerInter(string placement)
    {
        if (placement != AdPlacement.InterFirst)
        {
            ShowInter(placement);
            return;
        }
        if (IsRemoveAd || !IsInterReady(placement))
        {
            Client.Log($"[ModAd] No interstitial \"{placement}\" to show");
            return;
        }
        ShowInter(placement, isCheck: false);
    }

    // ---- ads switched off -----------------------------------------------------------------

    public void RemoveAd(bool isTmp)
    {
        isTmpRemoveAd = true;
        if (!isTmp) isRemoveAd = true;
        // The banner is still wanted afterwards: recovery brings it back.
        var wanted = TryShowBannerAd;
        HideBanner();
        TryShowBannerAd = wanted;
        SaveInfo();
        UpdateAdsConfig();
    }

    public void RecoverAd(bool isTmp)
    {
        isTmpRemoveAd = false;
        if (!isTmp) isRemoveAd = false;
        if (isTmp && isRemoveAd) return;
        if (TryShowBannerAd) ShowBanner(AdPlacement.BannerRecover);
        SaveInfo();
        UpdateAdsConfig();
    }

    public void UpdateAdsConfig() => Kova?.UpdateAdsConfig(new JObject { ["IsRemoveAds"] = IsRemoveAd });

    // ---- tips and reports -----------------------------------------------------------------

    public void OnShowTip(AdTip tip)
    {
        switch (tip)
        {
            case AdTip.NotFinish:
                ShowTipText(Utility.Kit_Local("Ad video not finished"));
                break;
            case AdTip.NotReady when IsNetworkAvailable():
                ShowTipText(Utility.Kit_Local("Ad is not Ready"));
                break;
        }
    }

    private void Started(JObject? answer, AdType type, string placement, Action<bool>? start)
    {
        if (answer != null) ReportAd("Ad_Show", type, placement);
        start?.Invoke(answer != null);
    }

    private void Clicked(JObject? answer, AdType type, string placement, Action<bool>? click)
    {
        if (answer != null) ReportAd("Ad_Click", type, placement);
        click?.Invoke(true);
    }

    private void ReportAd(string eventName, AdType type, string placement) =>
        Report(eventName, new JObject { ["ad_adtype"] = TypeName(type), ["ad_reason"] = placement });

    // Box and Float share one value; the enumeration's own name for it is not fixed, so name it here.
    private static string TypeName(AdType type) => type == AdType.Float ? nameof(AdType.Float) : type.ToString();

    // The ads state goes out when it changes (and once when the state is read), not with every save.
    private bool? _reportedNoAds;

    private void ReportNoAds()
    {
        if (_reportedNoAds == IsRemoveAd) return;
        _reportedNoAds = IsRemoveAd;
        ReportUserProperty("if_no_ads", IsRemoveAd);
    }

    private static float ConfigFloat(string key, float fallback)
    {
        var text = Kova?.GetConfig(key) ?? "";
        if (Client.Inst?.Config is { } config) return config.CheckedNumber(key, text, fallback);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;
    }
}
