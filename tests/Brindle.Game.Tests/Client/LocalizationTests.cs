/*
 * Checks how a text is chosen for display, how icons are looked up and how a UITextToLocal label
 * follows a language change. Boot makes a host whose tables come from TableFixture, sets the
 * device language, runs PreLoad and then sets FixedLanguage through the config. It does not run
 * the rest of start-up, so a test that needs a later stage calls it itself, and the caller must
 * dispose the host. In these cases 43 leaves the choice to the device, while 36 gives Thai and 41
 * traditional Chinese.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Data;
using Brindle.Engine.Scene;
using Brindle.Game.Client.Table;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Client;

public class LocalizationTests
{
    /// <summary>Design tables held in memory, so a test can show a row the shipped data never has.</summary>
    private sealed class TableFixture : ITableStore
    {
        /// <summary>
        /// EN is the lookup key. Row 2 has an empty ZHT, so that "Best" under zh-TW must fall back
        /// to English, and row 3 repeats the key of row 1 to show which row wins.
        /// </summary>
        public List<LocalizationData> Texts { get; } =
        [
            new() { Id = 1, EN = "Loading", ZH = "加载中", ZHT = "載入中", PT = "Carregando", TH = "กำลังโหลด", IN = "Memuat" },
            new() { Id = 2, EN = "Best", ZH = "最佳", ZHT = "", PT = "Melhor", TH = "ดีที่สุด", IN = "Terbaik" },
            new() { Id = 3, EN = "Loading", ZH = "重复", ZHT = "重複", PT = "Repetido", TH = "ซ้ำ", IN = "Ganda" },
        ];

        public List<IconData> Icons { get; } = [new() { Id = 1, AtlasName = "UI", SpriteName = "icon_coin", IsAtlas = true }];

        public List<T> SelectAll<T>() where T : class, new()
        {
            // The compiler can't see that T is the row type, so the rows are cast one by one into
            // a new list; a table not held here reads as empty.
            if (typeof(T) == typeof(LocalizationData)) return Texts.Cast<T>().ToList();
            if (typeof(T) == typeof(IconData)) return Icons.Cast<T>().ToList();
            return [];
        }
    }

    private static GameTestHost Boot(string deviceLanguage, int fixedLanguage = 43)
    {
        var host = new GameTestHost(new GameTestHostOptions { Tables = new TableFixture() });
        host.Device.LanguageName = deviceLanguage;
        host.Client.PreLoad();
        host.Client.Config.SetConfig(new Brindle.Plugin.Json.JObject { ["FixedLanguage"] = fixedLanguage });
        return host;
    }

    [Theory]
    [InlineData("pt-BR", 43, "Loading", "Carregando")]
    [InlineData("pt-BR", 36, "Loading", "กำลังโหลด")]
    [InlineData("en-US", 41, "Loading", "載入中")]
    [InlineData("zh-CN", 43, "Loading", "加载中")]
    [InlineData("zh-Hant-TW", 43, "Loading", "載入中")]
    [InlineData("zh", 43, "Loading", "加载中")]
    [InlineData("id-ID", 43, "Loading", "Memuat")]
    [InlineData("de-DE", 43, "Loading", "Loading")]
    [InlineData("zh-TW", 43, "Best", "Best")]
    [InlineData("th-TH", 43, "Not in the table", "Not in the table")]
    public void Texts_follow_the_fixed_language_or_else_the_device(string device, int fixedLanguage, string english, string shown)
    {
        using var host = Boot(device, fixedLanguage);
        Assert.Equal(shown, Utility.Kit_Local(english));
    }

    [Fact]
    public void A_repeated_english_text_keeps_the_first_row_and_says_so()
    {
        using var host = Boot("pt-PT");
        Assert.Equal("Carregando", Utility.Kit_Local("Loading"));
        Assert.Contains(host.LogLines, l => l.Contains("row 3") && l.Contains("\"Loading\""));
    }

    [Fact]
    public void An_unknown_icon_is_reported_and_gives_no_sprite()
    {
        using var host = Boot("en-US");
        host.Client.Icon.InitData();
        Assert.Null(host.Client.Icon.GetIcon(77));
        Assert.Contains("Not exist icon: 77", host.LogLines);
        Assert.NotNull(host.Client.Icon[1]);
    }

    [Fact]
    public void A_translated_label_remembers_its_english_text_across_language_changes()
    {
        using var host = Boot("pt-BR");
        var node = new Node("Title");
        node.AddComponent<Label>().Text = "Loading";
        node.AddComponent<UITextToLocal>();
        node.SetParent(host.Engine.Stage.Root);
        Assert.Equal("Carregando", node.GetComponent<Label>()!.Text);

        node.SetActive(false);
        // The language changes while the node is inactive, and activating it translates again. The
        // lookup must start from "Loading": the shown "Carregando" is not a key in the table and
        // would come back unchanged.
        host.Client.Config.SetConfig(new Brindle.Plugin.Json.JObject { ["FixedLanguage"] = 36 });
        node.SetActive(true);
        Assert.Equal("กำลังโหลด", node.GetComponent<Label>()!.Text);
    }
}
