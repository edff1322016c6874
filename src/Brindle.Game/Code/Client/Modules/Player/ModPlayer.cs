using System.Globalization;
using Brindle.Engine.UI;
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Player;

/// <summary>
/// What the game knows about the player as a person: first start, the new-player protection, the
/// rating prompt, the first interstitial; and the player-level actions (vibrate, leaderboard,
/// contact, buying one item with another, where the main screen starts).
/// </summary>
public partial class ModPlayer : IModBase, IVibration, IExternalLinks
{
    private const string LogName = "ModPlayer";

    /// <summary>Fifteen days away make a returning player.</summary>
    public const long OldPlayerAbsence = 1296000;

    public const string ProductName = "Brindle Blocks";

    public long OpenGameTime { get; private set; }

    /// <summary>Start of this run; saved as "LastLoginTime" for the next one.</summary>
    public long CurrentLoginTime { get; private set; }

    /// <summary>Start of the previous run; 0 when there was none.</summary>
    public long LastLoginTime { get; private set; }

    /// <summary>Games since the last interstitial; starts at 0 every run, set back by a finished interstitial.</summary>
    public int PlayGameCount { get; set; }

    public bool HasShowTodayPraise { get; private set; }
    public int LastShowPraiseLevel { get; private set; }
    public bool HasShowFirstInterAd { get; private set; }
    public bool isOldPlayer { get; private set; }

    /// <summary>Games started, counted by the board at each start.</summary>
    public int PlayLevelCount { get; private set; }

    private bool hasPraise;
    private bool isNewPlayer = true;

    // Start-up changes happen before the client takes saves; they join the document on the first frame after.
    private bool savePending;

    /// <summary>The player has rated; set by the rating window and saved at once.</summary>
    public bool HasPraise
    {
        get => hasPraise;
        set
        {
            hasPraise = value;
            Save();
        }
    }

    /// <summary>
    /// Still inside the new-player protection. The protection is re-checked on every read and, once
    /// over, stays over for good.
    /// </summary>
    public bool IsNewPlayer
    {
        get
        {
            if (!isNewPlayer) return false;
            var config = Client.Inst?.Config;
            var safeLevel = config?.is_safe_level ?? 3;
            var safeTime = config?.is_safe_time ?? 30;
            isNewPlayer = PlayGameCount < safeLevel && Now - OpenGameTime < safeTime;
            return isNewPlayer;
        }
    }

    // ---- stages ---------------------------------------------------------------------------

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModPlayer] The saved member is not an object: " + member + "; the profile starts afresh");
        var saved = GetModInfo(info);
        var now = Now;
        OpenGameTime = SavedValues.Long(saved, "OpenGameTime", now, LogName);
        LastLoginTime = SavedValues.Long(saved, "LastLoginTime", 0, LogName);
        HasShowTodayPraise = SavedValues.Bool(saved, "HasShowTodayPraise", false, LogName);
        LastShowPraiseLevel = SavedValues.Int(saved, "LastShowPraiseLevel", 0, LogName);
        hasPraise = SavedValues.Bool(saved, "HasPraise", false, LogName);
        HasShowFirstInterAd = SavedValues.Bool(saved, "HasShowFirstInterAd", false, LogName);
        isNewPlayer = SavedValues.Bool(saved, "IsNewPlayer", true, LogName);
        PlayLevelCount = SavedValues.Int(saved, "PlayLevelCount", 0, LogName);
        CurrentLoginTime = now;

        // A first start has no previous run to be absent from; only a real previous start counts.
        if (LastLoginTime > 0 && now - LastLoginTime >= OldPlayerAbsence)
        {
            isOldPlayer = true;
            PlayLevelCount = 3;
        }

        Client.Inst?.Event?.AddEvent(EventEnum.DailyRefresh, OnDailyRefresh);
        // Buttons, the board and the settings window reach the device through this module.
        if (Client.Inst?.Engine is { } engine)
        {
            engine.Provide<IVibration>(this);
            engine.Provide<IExternalLinks>(this);
        }
        Save();
        base.InitInfo(info, onDone);
    }

    public override void ResetInfo()
    {
        OpenGameTime = CurrentLoginTime = LastLoginTime = 0;
        PlayGameCount = 0;
        HasShowTodayPraise = false;
        LastShowPraiseLevel = 0;
        hasPraise = false;
        HasShowFirstInterAd = false;
        isNewPlayer = true;
        isOldPlayer = false;
        PlayLevelCount = 0;
        savePending = false;
        base.ResetInfo();
    }

    public override JObject ToJson() => new()
    {
        ["OpenGameTime"] = OpenGameTime,
        ["LastLoginTime"] = CurrentLoginTime,
        ["HasShowTodayPraise"] = HasShowTodayPraise,
        ["LastShowPraiseLevel"] = LastShowPraiseLevel,
        ["HasPraise"] = hasPraise,
        ["HasShowFirstInterAd"] = HasShowFirstInterAd,
        ["IsNewPlayer"] = IsNewPlayer,
        ["isOldPlayer"] = isOldPlayer,
        ["PlayLevelCount"] = PlayLevelCount,
    };

    public override void OnUpdate()
    {
        if (!savePending) return;
        savePending = false;
        // Into the document only: the next write carries it, and pausing or quitting writes everything.
        SaveInfo(false);
    }

    // ---- rating prompt --------------------------------------------------------------------

    /// <summary>
    /// Opens the rating window with <c>onDone</c> as its close callback. The rating window plugs
    /// itself in here; until it does the prompt is skipped and <c>onDone</c> runs at once.
    /// </summary>
    public Action<Action?> OpenPraiseWindow { get; set; } = onDone =>
    {
        Client.Log("[ModPlayer] The rating window is not available; the prompt is skipped");
        onDone?.Invoke();
    };

    /// <summary>
    /// A rating has somewhere to go: the platform's store, or a review page the configuration names.
    /// A desktop has no store, so without a page there is no point asking the player to rate.
    /// </summary>
    public static bool CanReview =>
        (Client.Inst?.Kova?.HasStoreReview() ?? true) || Brindle.Game.UI.Windows.Window_Settings.IsWebPage(Client.Inst?.Config?.ReviewURL);

    public bool IsNeedPraise
    {
        get
        {
            var config = Client.Inst?.Config;
            if (hasPraise || HasShowTodayPraise || !(config?.ReviewEnable ?? true) || !CanReview) return false;
            var gap = LastShowPraiseLevel == 0 ? config?.rate_open ?? 3 : config?.rate_open_frequency ?? 10;
            return ClassicLevelIndex >= LastShowPraiseLevel + gap;
        }
    }

    /// <summary>Shows the rating prompt when it is due (true); otherwise calls <paramref name="callback"/> at once (false).</summary>
    public bool Praise(Action? callback)
    {
        if (!IsNeedPraise)
        {
            callback?.Invoke();
            return false;
        }
        HasShowTodayPraise = true;
        LastShowPraiseLevel = ClassicLevelIndex;
        Save();
        OpenPraiseWindow(callback);
        return true;
    }

    // ---- the main screen ------------------------------------------------------------------

    /// <summary>Shows a banner for a placement; the ads module plugs itself in here.</summary>
    public Action<string> ShowBanner { get; set; } = placement =>
        Client.Log($"[ModPlayer] Banner \"{placement}\" requested");

    /// <summary>Shows an interstitial for a placement; the ads module plugs itself in here.</summary>
    public Action<string> ShowInterstitial { get; set; } = placement =>
        Client.Log($"[ModPlayer] Interstitial \"{placement}\" requested");

    /// <summary>Holds interstitials back while the player is outside the game; the ads module plugs itself in here.</summary>
    public Action BlockInterAd { get; set; } = () => Client.Log("[ModPlayer] Interstitials held");

    /// <summary>
    /// A player still in the guide goes straight into a Classic game; everyone else lands on the main
    /// menu. The first entry of a run may also bring the one-time first interstitial.
    /// </summary>
    public void CheckEnterMain(bool isFirstEnter)
    {
        var game = Client.Inst?.Game;
        if (game != null && game.Classic.LevelType == GameLevelType.Guide)
        {
            game.FromPage = "Main";
            game.StartGame(GameMode.Classic, false, true);
        }
        else
        {
            var ui = UIManager.InstOrNull;
            if (ui == null) Client.LogError("[ModPlayer] No window framework; the main menu cannot open");
            else ui.ShowWindow((int)WindowEnum.Main, null, true, UILayer.Bottom, true);
        }
        ShowBanner("Main");
        if (!isFirstEnter) return;
        if ((Client.Inst?.Config?.FirstInterEnable ?? false) && !HasShowFirstInterAd)
        {
            ShowInterstitial("FirstInter");
            HasShowFirstInterAd = true;
            Save();
        }
    }

    // ---- player actions -------------------------------------------------------------------

    /// <summary>Opens an address with the platform (browser, mail app), through the native side.</summary>
    public void OpenURL(string url)
    {
        if (Client.Inst?.Kova is { } kova) kova.OpenUrl(url);
        else Client.Log("[ModPlayer] No native side to open " + url);
    }

    void IVibration.Vibrate(int durationMs, int amplitude) => Vibration(durationMs, amplitude);

    /// <summary>Vibrates only when the game allows it and the player has not switched it off.</summary>
    public void Vibration(int duration, int amplitude)
    {
        var config = Client.Inst?.Config;
        if (config == null || !config.VibrationEnable || !config.IsVibrationOn) return;
        Client.Inst?.Kova?.Vibrator(duration, amplitude);
    }

    public void ShowLeaderboard()
    {
        BlockInterAd();
        Client.Inst?.Kova?.ShowLeaderboard(ConstDefine.LeaderboardID);
    }

    /// <summary>Opens a mail to support whose subject names the game, its version and the channel.</summary>
    public void Contact()
    {
        BlockInterAd();
        var address = ContactAddress();
        if (address == null) return;
        OpenURL(address);
    }

    /// <summary>The escaped mailto address, or null (logged) when the configured mail address makes none.</summary>
    public string? ContactAddress()
    {
        var client = Client.Inst;
        var email = client?.Config?.EmailURL ?? "";
        var text = string.Format(CultureInfo.InvariantCulture, "mailto:{0}?subject={1}({2},{3})",
            email, ProductName, client?.Config?.VersionCode ?? 0, client?.Kova?.GetChannelName() ?? "");
        if (string.IsNullOrWhiteSpace(email)
            || !Uri.TryCreate(text, UriKind.Absolute, out var uri)
            || uri.Scheme != Uri.UriSchemeMailto)
        {
            Client.LogError("[ModPlayer] The support mail address \"" + email + "\" does not make a mail address; nothing opened");
            return null;
        }
        return uri.AbsoluteUri;
    }

    /// <summary>One more game started.</summary>
    public void CountPlayedLevel()
    {
        PlayLevelCount++;
        Save();
    }

    // ---- handlers -------------------------------------------------------------------------

    private void OnDailyRefresh(EventEnum eventType, object[] args)
    {
        HasShowTodayPraise = false;
        Save();
    }

    private void Save()
    {
        if (Client.IsInited) SaveInfo();
        else savePending = true;
    }

    private static int ClassicLevelIndex => Client.Inst?.Game?.Classic.CurrentLevelIndex ?? 1;

    private static long Now => Utility.Stamp_NowDateTime();
}
