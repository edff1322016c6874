using System.Globalization;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Config;

/// <summary>What a configured value may be.</summary>
public enum ConfigValueKind
{
    /// <summary>true or false (also as the texts "true" and "false").</summary>
    Switch,

    /// <summary>A whole number between the row's bounds.</summary>
    Whole,

    /// <summary>A finite number between the row's bounds.</summary>
    Number,

    /// <summary>Any text.</summary>
    Text,
}

/// <summary>One key the game reads from its configuration, with what it may hold and what stands in for a wrong value.</summary>
public sealed record ConfigKeyRule(string Key, ConfigValueKind Kind, double Min, double Max, string Default, string Meaning);

// Every configured value is checked against what it can mean before the game uses it: a number
// outside its range (a target gap of 0 would reach the same target for ever, a negative count or
// time is no count or time) goes to the log once and the field takes its compiled default. A value
// of the wrong type (a text that is no number, 7.5 for a count) is logged once and ignored: the field
// keeps what it had. The check is the same for every layer, so a value kept in the save from an
// earlier server answer is held to it too.
public partial class ModConfig
{
    private const double MaxCount = 1_000_000;
    private const double MaxSeconds = 10 * 365 * 24 * 3600.0;
    private const double MaxScore = 100_000_000;

    private static ConfigKeyRule Switch(string key, bool def, string meaning) =>
        new(key, ConfigValueKind.Switch, 0, 1, def ? "true" : "false", meaning);

    private static ConfigKeyRule Whole(string key, double min, double max, int def, string meaning) =>
        new(key, ConfigValueKind.Whole, min, max, def.ToString(CultureInfo.InvariantCulture), meaning);

    /// <summary>Every key of the configuration the game reads, in the order the fields are refreshed.</summary>
    public static IReadOnlyList<ConfigKeyRule> KeyRules { get; } =
    [
        Switch("IAAEnable", true, "adverts inside the app"),
        Switch("VibrationEnable", true, "the vibration switch is offered"),
        Switch("LeaderboardEnable", true, "the leaderboard button"),
        Switch("EmailEnable", true, "the contact button"),
        Switch("ReviewEnable", true, "the rating prompt"),
        Switch("ExitEnable", true, "the exit button"),
        Switch("CloudArchiveEnable", true, "cloud saves"),
        Switch("FloatAdEnable", false, "the floating advert"),
        Switch("ButtonAdEnable", true, "the advert button"),
        Switch("MoreGameEnable", false, "the more-games button"),
        Switch("FirstInterEnable", true, "the first interstitial on the main screen"),
        Switch("ADPolicyEnable", false, "the ad-policy elements"),
        new("TERMS_URL", ConfigValueKind.Text, 0, 0, "", "the terms page"),
        new("PRIVACY_URL", ConfigValueKind.Text, 0, 0, "", "the privacy page"),
        new("EMAIL_URL", ConfigValueKind.Text, 0, 0, "", "the support mail address"),
        new("REVIEW_URL", ConfigValueKind.Text, 0, 0, "", "the review page"),
        Whole("is_level", 0, MaxCount, 3, "games between interstitials"),
        Whole("is_time", 0, MaxSeconds, 30, "seconds between interstitials"),
        Whole("is_safe_level", 0, MaxCount, 3, "games of a new player without interstitials"),
        Whole("is_safe_time", 0, MaxSeconds, 30, "seconds of a new player without interstitials"),
        Whole("is_sleep_time", 0, MaxSeconds, 0, "seconds in the background before an interstitial on return"),
        Whole("is_adbreak_level", 0, MaxCount, 11, "levels before an ad break"),
        Whole("rate_open", 0, MaxCount, 3, "levels before the first rating prompt"),
        Whole("rate_open_frequency", 1, MaxCount, 10, "levels between rating prompts"),
        Whole("offer_refresh_day", 0, 3650, 6, "days between offer refreshes"),
        Whole("target_score_start", 1, MaxScore, 1000, "the first Classic target score"),
        Whole("target_score_gap", 1, MaxScore, 1500, "points from one Classic target to the next"),
        Whole("default_material_id", 1, MaxCount, 1, "the board material of a new player"),
        new("BannerAdHeight", ConfigValueKind.Number, 0, 1920, "165", "canvas units the banner covers"),
        new("FloatAdHeight", ConfigValueKind.Number, 0, 1920, "450", "canvas units the floating advert covers"),
        new("IsShowBannerAd", ConfigValueKind.Text, 0, 0, "", "a banner shows (\"1\")"),
        new("HasSplashAd", ConfigValueKind.Text, 0, 0, "", "a splash advert may come (\"1\")"),
    ];

    private static readonly Dictionary<string, ConfigKeyRule> RulesByKey = KeyRules.ToDictionary(r => r.Key, StringComparer.Ordinal);

    // "key=value" of every wrong value logged so far: a value read again at each update is logged once.
    private readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    private bool ReadSwitch(JToken token, string key, bool current)
    {
        if (!token.IsValid) return current;
        if (token is JBool b) return b.OptBool(current);
        if (token is JString s && bool.TryParse(s.OptString(), out var parsed)) return parsed;
        Report(key, token, "is not true or false; kept at " + (current ? "true" : "false"));
        return current;
    }

    private int ReadWhole(JToken token, string key, int current)
    {
        if (!token.IsValid) return current;
        var rule = RulesByKey[key];
        // Not a whole number at all: the field's type is wrong and the value is ignored.
        if (!TryNumber(token, out var value) || value % 1 != 0)
        {
            Report(key, token, "is not a whole number; kept at " + current.ToString(CultureInfo.InvariantCulture));
            return current;
        }
        if (value < rule.Min || value > rule.Max)
        {
            Report(key, token, $"is outside {Bound(rule.Min)} to {Bound(rule.Max)}; using {rule.Default}");
            return int.Parse(rule.Default, CultureInfo.InvariantCulture);
        }
        return (int)value;
    }

    /// <summary>
    /// A number of the configuration read as text (the native layer's answer to one key), held to the
    /// key's range; <paramref name="fallback"/> when it is missing, not a number or out of range (logged once).
    /// </summary>
    public float CheckedNumber(string key, string text, float fallback)
    {
        if (string.IsNullOrEmpty(text)) return fallback;
        var rule = RulesByKey.GetValueOrDefault(key);
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
        {
            Report(key, new JString(text), "is not a number; using " + fallback.ToString(CultureInfo.InvariantCulture));
            return fallback;
        }
        if (rule != null && (value < rule.Min || value > rule.Max))
        {
            Report(key, new JString(text), $"is not a number from {Bound(rule.Min)} to {Bound(rule.Max)}; using {fallback.ToString(CultureInfo.InvariantCulture)}");
            return fallback;
        }
        return (float)value;
    }

    // An address is text; a number or a switch in its place is a wrong value, not an address.
    private string ReadText(JToken token, string key, string current)
    {
        if (!token.IsValid) return current;
        if (token is JString { value: { } text }) return text;
        Report(key, token, "is not text; kept as it was");
        return current;
    }

    private static bool TryNumber(JToken token, out double value)
    {
        switch (token)
        {
            case JInt or JLong or JFloat or JDouble:
                value = token.OptDouble(double.NaN);
                return double.IsFinite(value);
            case JString s:
                return double.TryParse(s.OptString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
            default:
                value = 0;
                return false;
        }
    }

    private static string Bound(double bound) => bound.ToString("0", CultureInfo.InvariantCulture);

    private void Report(string key, JToken token, string what)
    {
        var shown = token.ToJsonString();
        if (shown.Length > 80) shown = shown[..80] + "…";
        lock (Reported)
        {
            if (!Reported.Add(key + "=" + shown)) return;
        }
        Client.LogError($"[ModConfig] The configured {key} {shown} {what}");
    }
}
