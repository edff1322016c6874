using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Config;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Table;

namespace Brindle.Game.Client.Modules.Device;

/// <summary>
/// Translates the English texts of the game into the player's language. The English text is the
/// key, so a screen can show any text and get a translation wherever the table has one.
/// The table is read in the first stage, so even the loading screen is translated.
/// </summary>
public class ModLocalization : IModBase
{
    public Dictionary<string, LocalizationData> LocalizationDatas { get; } = new(StringComparer.Ordinal);

    public override void PreLoad(Action? onDone = null)
    {
        foreach (var row in Engine.Tables.SelectAll<LocalizationData>())
        {
            if (!LocalizationDatas.TryAdd(row.EN, row))
                Client.LogError($"[ModLocalization] LocalizationData row {row.Id} repeats the text \"{row.EN}\"; keeping row {LocalizationDatas[row.EN].Id}");
        }
        base.PreLoad(onDone);
    }

    /// <summary>The translation of <paramref name="text"/>, or the text itself where there is none.</summary>
    public virtual string ToLocal(string text)
    {
        if (!LocalizationDatas.TryGetValue(text, out var row)) return text;
        var cell = ColumnFor(CurrentLanguage(Engine), row);
        return string.IsNullOrEmpty(cell) ? text : cell;
    }

    /// <summary>The languages the game is translated into, in the order the settings offer them.</summary>
    public static IReadOnlyList<SystemLanguage> Languages { get; } =
    [
        SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
        SystemLanguage.Portuguese, SystemLanguage.Thai, SystemLanguage.Indonesian,
    ];

    /// <summary>
    /// Shows the game in <paramref name="language"/> from now on (<see cref="ModConfig.NoFixedLanguage"/>
    /// follows the device again): the choice is saved, the texts on screen are translated again and
    /// the fonts follow. A language the game has no texts for is refused with a log line.
    /// </summary>
    public void ChangeLanguage(int language)
    {
        if (language != ModConfig.NoFixedLanguage && !Languages.Contains((SystemLanguage)language))
        {
            Client.LogError("[ModLocalization] No texts for language " + language + "; the language stays as it is");
            return;
        }
        Client.Inst?.Config?.SetFixedLanguage(language);
        ApplyTextLanguage(EngineOrNull);
        Brindle.Game.Util.UITextToLocal.RefreshAll(EngineOrNull);
        Client.Inst?.Event?.SendEvent(EventEnum.LanguageChanged, language);
    }

    /// <summary>Tells the engine (and so the renderer's fonts) which language the texts are in.</summary>
    public static void ApplyTextLanguage(EngineRuntime? engine)
    {
        if (engine == null) return;
        var fixedLanguage = Client.Inst?.Config?.FixedLanguage ?? ModConfig.NoFixedLanguage;
        engine.TextLanguage = fixedLanguage == ModConfig.NoFixedLanguage ? "" : CultureNameOf((SystemLanguage)fixedLanguage);
    }

    /// <summary>A culture name for a language of the game, as the fonts and the device know it.</summary>
    public static string CultureNameOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "zh-Hans",
        SystemLanguage.ChineseTraditional => "zh-Hant",
        SystemLanguage.Portuguese => "pt-BR",
        SystemLanguage.Thai => "th-TH",
        SystemLanguage.Indonesian => "id-ID",
        _ => "en-US",
    };

    /// <summary>The fixed language of the settings, or the device's (of <paramref name="engine"/>) when none is fixed.</summary>
    public static int CurrentLanguage(EngineRuntime engine)
    {
        var fixedLanguage = Client.Inst?.Config?.FixedLanguage ?? ModConfig.NoFixedLanguage;
        return fixedLanguage != ModConfig.NoFixedLanguage
            ? fixedLanguage
            : (int)engine.Device.Language;
    }

    public static string ColumnFor(int language, LocalizationData row) => (SystemLanguage)language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row.ZH,
        SystemLanguage.ChineseTraditional => row.ZHT,
        SystemLanguage.Indonesian => row.IN,
        SystemLanguage.Portuguese => row.PT,
        SystemLanguage.Thai => row.TH,
        _ => row.EN,
    };
}
