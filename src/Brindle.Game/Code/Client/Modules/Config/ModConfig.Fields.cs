using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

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

    /// <summary>Reads every layered field through <paramref name="lookup"/>, in the order of the table, each with its current value as the default.</summary>
    private void ReadLayered(Func<string, JToken> lookup)
    {
        IAAEnable = lookup("IAAEnable").OptBool(IAAEnable);
        VibrationEnable = lookup("VibrationEnable").OptBool(VibrationEnable);
        LeaderboardEnable = lookup("LeaderboardEnable").OptBool(LeaderboardEnable);
        EmailEnable = lookup("EmailEnable").OptBool(EmailEnable);
        ReviewEnable = lookup("ReviewEnable").OptBool(ReviewEnable);
        ExitEnable = lookup("ExitEnable").OptBool(ExitEnable);
        CloudArchiveEnable = lookup("CloudArchiveEnable").OptBool(CloudArchiveEnable);
        FloatAdEnable = lookup("FloatAdEnable").OptBool(FloatAdEnable);
        ButtonAdEnable = lookup("ButtonAdEnable").OptBool(ButtonAdEnable);
        MoreGameEnable = lookup("MoreGameEnable").OptBool(MoreGameEnable);
        FirstInterEnable = lookup("FirstInterEnable").OptBool(FirstInterEnable);
        ADPolicyEnable = lookup("ADPolicyEnable").OptBool(ADPolicyEnable);
        TermsURL = ReadText(lookup("TERMS_URL"), TermsURL);
        PrivacyURL = ReadText(lookup("PRIVACY_URL"), PrivacyURL);
        EmailURL = ReadText(lookup("EMAIL_URL"), EmailURL);
        ReviewURL = ReadText(lookup("REVIEW_URL"), ReviewURL);
        is_level = lookup("is_level").OptInt(is_level);
        is_time = lookup("is_time").OptInt(is_time);
        is_safe_level = lookup("is_safe_level").OptInt(is_safe_level);
        is_safe_time = lookup("is_safe_time").OptInt(is_safe_time);
        is_sleep_time = lookup("is_sleep_time").OptInt(is_sleep_time);
        is_adbreak_level = lookup("is_adbreak_level").OptInt(is_adbreak_level);
        rate_open = lookup("rate_open").OptInt(rate_open);
        rate_open_frequency = lookup("rate_open_frequency").OptInt(rate_open_frequency);
        offer_refresh_day = lookup("offer_refresh_day").OptInt(offer_refresh_day);
        target_score_start = lookup("target_score_start").OptInt(target_score_start);
        target_score_gap = lookup("target_score_gap").OptInt(target_score_gap);
        default_material_id = lookup("default_material_id").OptInt(default_material_id);
    }

    // An address is text; a number or a switch in its place is a wrong value, not an address.
    private static string ReadText(JToken token, string current) => token is JString { value: { } text } ? text : current;
}
