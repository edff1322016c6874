using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Config;

// The typed settings with their compiled-in defaults. Keys are exact, odd spellings included:
// saved documents and the remote configuration use them.
public partial class ModConfig
{
    public const float DefaultTimeServiceTimeout = 10f;

    // ---- built-in only: read from "Client/Config" at start-up ----------------------------------

    public string Version { get; protected set; } = "1.0.0";
    public int VersionCode { get; protected set; } = 1000000;
    public bool LogEnable { get; protected set; }
    public bool ShowFPS { get; protected set; }
    public int FixedLanguage { get; protected set; } = NoFixedLanguage;

    /// <summary>Base address of the network time service; empty means the device clock is the only clock.</summary>
    public string TimeServiceURL { get; protected set; } = "";

    /// <summary>The time service's API key. Never logged: it is part of the request address only.</summary>
    public string TimeServiceKey { get; protected set; } = "";

    /// <summary>Seconds a time request may take before the device clock is used instead.</summary>
    public float TimeServiceTimeout { get; protected set; } = DefaultTimeServiceTimeout;

    // ---- layered: server, then native, then built-in ------------------------------------------

    public bool IAAEnable { get; protected set; } = true;
    public bool VibrationEnable { get; protected set; } = true;
    public bool LeaderboardEnable { get; protected set; } = true;
    public bool EmailEnable { get; protected set; } = true;
    public bool ReviewEnable { get; protected set; } = true;
    public bool ExitEnable { get; protected set; } = true;
    public bool CloudArchiveEnable { get; protected set; } = true;
    public bool FloatAdEnable { get; protected set; }
    public bool ButtonAdEnable { get; protected set; } = true;
    public bool MoreGameEnable { get; protected set; }
    public bool FirstInterEnable { get; protected set; } = true;
    public bool ADPolicyEnable { get; protected set; }
    public string TermsURL { get; protected set; } = "";
    public string PrivacyURL { get; protected set; } = "";
    public string EmailURL { get; protected set; } = "";

    /// <summary>The web page where a player rates the game, for platforms without a store review of their own.</summary>
    public string ReviewURL { get; protected set; } = "";
    public int is_level { get; protected set; } = 3;
    public int is_time { get; protected set; } = 30;
    public int is_safe_level { get; protected set; } = 3;
    public int is_safe_time { get; protected set; } = 30;
    public int is_sleep_time { get; protected set; }
    public int is_adbreak_level { get; protected set; } = 11;
    public int rate_open { get; protected set; } = 3;
    public int rate_open_frequency { get; protected set; } = 10;
    public int offer_refresh_day { get; protected set; } = 6;
    public int target_score_start { get; protected set; } = 1000;
    public int target_score_gap { get; protected set; } = 1500;
    public int default_material_id { get; protected set; } = 1;

    /// <summary>Reads every layered field through <paramref name="lookup"/>, in the order of the table, each held to its rule of <see cref="KeyRules"/>.</summary>
    private void ReadLayered(Func<string, JToken> lookup)
    {
        IAAEnable = ReadSwitch(lookup("IAAEnable"), "IAAEnable", IAAEnable);
        VibrationEnable = ReadSwitch(lookup("VibrationEnable"), "VibrationEnable", VibrationEnable);
        LeaderboardEnable = ReadSwitch(lookup("LeaderboardEnable"), "LeaderboardEnable", LeaderboardEnable);
        EmailEnable = ReadSwitch(lookup("EmailEnable"), "EmailEnable", EmailEnable);
        ReviewEnable = ReadSwitch(lookup("ReviewEnable"), "ReviewEnable", ReviewEnable);
        ExitEnable = ReadSwitch(lookup("ExitEnable"), "ExitEnable", ExitEnable);
        CloudArchiveEnable = ReadSwitch(lookup("CloudArchiveEnable"), "CloudArchiveEnable", CloudArchiveEnable);
        FloatAdEnable = ReadSwitch(lookup("FloatAdEnable"), "FloatAdEnable", FloatAdEnable);
        ButtonAdEnable = ReadSwitch(lookup("ButtonAdEnable"), "ButtonAdEnable", ButtonAdEnable);
        MoreGameEnable = ReadSwitch(lookup("MoreGameEnable"), "MoreGameEnable", MoreGameEnable);
        FirstInterEnable = ReadSwitch(lookup("FirstInterEnable"), "FirstInterEnable", FirstInterEnable);
        ADPolicyEnable = ReadSwitch(lookup("ADPolicyEnable"), "ADPolicyEnable", ADPolicyEnable);
        TermsURL = ReadText(lookup("TERMS_URL"), "TERMS_URL", TermsURL);
        PrivacyURL = ReadText(lookup("PRIVACY_URL"), "PRIVACY_URL", PrivacyURL);
        EmailURL = ReadText(lookup("EMAIL_URL"), "EMAIL_URL", EmailURL);
        ReviewURL = ReadText(lookup("REVIEW_URL"), "REVIEW_URL", ReviewURL);
        is_level = ReadWhole(lookup("is_level"), "is_level", is_level);
        is_time = ReadWhole(lookup("is_time"), "is_time", is_time);
        is_safe_level = ReadWhole(lookup("is_safe_level"), "is_safe_level", is_safe_level);
        is_safe_time = ReadWhole(lookup("is_safe_time"), "is_safe_time", is_safe_time);
        is_sleep_time = ReadWhole(lookup("is_sleep_time"), "is_sleep_time", is_sleep_time);
        is_adbreak_level = ReadWhole(lookup("is_adbreak_level"), "is_adbreak_level", is_adbreak_level);
        rate_open = ReadWhole(lookup("rate_open"), "rate_open", rate_open);
        rate_open_frequency = ReadWhole(lookup("rate_open_frequency"), "rate_open_frequency", rate_open_frequency);
        offer_refresh_day = ReadWhole(lookup("offer_refresh_day"), "offer_refresh_day", offer_refresh_day);
        target_score_start = ReadWhole(lookup("target_score_start"), "target_score_start", target_score_start);
        target_score_gap = ReadWhole(lookup("target_score_gap"), "target_score_gap", target_score_gap);
        default_material_id = ReadWhole(lookup("default_material_id"), "default_material_id", default_material_id);
    }
}
