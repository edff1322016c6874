/*
 * Defines the stored language numbers and turns a culture name into one of them. FromCultureName
 * cuts the name into subtags, settles Chinese itself from the script or region, and looks up other
 * languages by their first subtag alone. Names it cannot place give Unknown rather than an
 * exception.
 */
namespace Brindle.Engine.Platform;

/// <summary>
/// The system languages as the game numbers them. The numbers are stored (the fixed-language
/// setting) and compared, so they never change.
/// </summary>
public enum SystemLanguage
{
    Afrikaans = 0, Arabic = 1, Basque = 2, Belarusian = 3, Bulgarian = 4, Catalan = 5, Chinese = 6,
    Czech = 7, Danish = 8, Dutch = 9, English = 10, Estonian = 11, Faroese = 12, Finnish = 13,
    French = 14, German = 15, Greek = 16, Hebrew = 17, Hungarian = 18, Icelandic = 19,
    Indonesian = 20, Italian = 21, Japanese = 22, Korean = 23, Latvian = 24, Lithuanian = 25,
    Norwegian = 26, Polish = 27, Portuguese = 28, Romanian = 29, Russian = 30, SerboCroatian = 31,
    Slovak = 32, Slovenian = 33, Spanish = 34, Swedish = 35, Thai = 36, Turkish = 37,
    Ukrainian = 38, Vietnamese = 39, ChineseSimplified = 40, ChineseTraditional = 41, Hindi = 42,
    /// <summary>
    /// Unknown is the last number, not zero, so an unset SystemLanguage field reads as Afrikaans;
    /// code must assign Unknown explicitly.
    /// </summary>
    Unknown = 43,
}

public static class SystemLanguages
{
    /// <summary>
    /// Several codes may share one language: "nb", "nn" and "no" all give Norwegian, and "in" is
    /// the older code for "id". "zh" is absent because FromCultureName handles it before the
    /// lookup. Keys ignore letter case, so "EN" works as well.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["hi"] = SystemLanguage.Hindi,
    };

    /// <summary>
    /// The language of a culture name ("pt-BR", "zh-Hant-TW", "th_TH.UTF-8"). Chinese is told apart
    /// by script first and region second, since both spellings are common.
    /// </summary>
    public static SystemLanguage FromCultureName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return SystemLanguage.Unknown;
        // The encoding or modifier is cut off before the subtags are split: "th_TH.UTF-8" becomes
        // "th_TH", then "th" and "TH", which gives Thai. Cutting first keeps the "8" of "UTF-8"
        // from becoming a subtag.
        var parts = name.Split('.', '@')[0].Split('-', '_');
        var language = parts[0];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            // The first subtag that matches decides. Script beats region only because culture
            // names put it earlier: "zh-Hant-CN" stops at "Hant" and gives ChineseTraditional,
            // never reaching "CN".
            foreach (var part in parts.Skip(1))
            {
                switch (part.ToUpperInvariant())
                {
                    case "HANS" or "CN" or "SG" or "CHS": return SystemLanguage.ChineseSimplified;
                    case "HANT" or "TW" or "HK" or "MO" or "CHT": return SystemLanguage.ChineseTraditional;
                }
            }
            // Reached by a plain "zh" or when no later subtag is listed above, so the script stays
            // undecided.
            return SystemLanguage.Chinese;
        }
        // The region plays no part here: "pt-BR" and "pt-PT" both give Portuguese.
        return ByIsoCode.TryGetValue(language, out var found) ? found : SystemLanguage.Unknown;
    }
}
