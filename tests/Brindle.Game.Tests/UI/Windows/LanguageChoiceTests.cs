/*
 * Drives the language setting through a booted game host. A language without texts is refused and
 * leaves the configuration alone. One with texts changes the lookups, the engine's text language
 * and the saved document, and the no-fixed-language value hands the choice back to the device.
 */
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Config;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class LanguageChoiceTests
{
    [Fact]
    public void A_chosen_language_is_saved_at_once_and_one_without_texts_is_refused()
    {
        using var host = new GameTestHost();
        host.Boot();
        host.RunSeconds(2f);
        var localization = host.Client.Localization;

        localization.ChangeLanguage((int)SystemLanguage.Japanese);
        Assert.Equal(ModConfig.NoFixedLanguage, host.Client.Config.FixedLanguage);
        // Japanese has the enum value 22, which is the number the log line carries.
        Assert.Contains(host.LogLines, l => l.Contains("[ModLocalization] No texts for language 22"));

        localization.ChangeLanguage((int)SystemLanguage.Portuguese);
        Assert.Equal("Configurações", localization.ToLocal("Settings"));
        Assert.Equal("pt-BR", host.Engine.TextLanguage);
        host.Client.SaveAllInfo();
        // Parsing the archive checks what is written, not just the setting in memory.
        var saved = JObject.Parse(host.Client.Archive.GetArchive(false)!)!;
        Assert.Equal((int)SystemLanguage.Portuguese, saved["ModConfig"]["FixedLanguage"].OptInt(0));

        localization.ChangeLanguage(ModConfig.NoFixedLanguage);
        Assert.Equal("Settings", localization.ToLocal("Settings"));
        Assert.Equal(host.Device.LanguageName, host.Engine.TextLanguage);
    }
}
