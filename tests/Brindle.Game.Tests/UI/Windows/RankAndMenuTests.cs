/*
 * Covers the parsing of the rank list and the look and behaviour of the main menu's buttons. The
 * rank test calls the window's static helpers directly, while the menu tests boot a host, show the
 * main window on the bottom layer and inspect its nodes. Theme, server configuration and stored
 * document are set through the client, so the checks follow those settings through to sprites,
 * colours and positions.
 */
using Brindle.Engine.Components;
using Brindle.Engine.UI;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Items;
using Brindle.Game.UI.Windows;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class RankAndMenuTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("""{"Entries":"none"}""", "")]
    [InlineData("""{"Entries":[]}""", "")]
    [InlineData("""{"Entries":[{"Name":"Ann","Score":300,"Time":1710410400},{"Name":"Bo","Score":900,"Time":0},{"Score":-5}]}""", "Bo 900 |Ann 300 2024-03-14| 0 ")]
    public void The_rank_list_reads_the_platform_answer_best_first(string? answer, string expected)
    {
        using var host = new GameTestHost();
        var entries = Window_Rank.Parse(answer == null ? null : JObject.Parse(answer));
        // Entries come out by falling score, so Bo with 900 precedes Ann with 300. The third has
        // no name and a score of -5, which is read as an empty name and 0, giving " 0 ". A time of
        // 0 gives an empty date, and 1710410400 is 10:00 UTC on 2024-03-14.
        Assert.Equal(expected, string.Join("|", entries.Select(e => $"{e.Name} {e.Score} {Window_Rank.DateOf(e.Time)}")));
    }

    [Theory]
    [InlineData(1, "btn_purple")]
    [InlineData(2, "btn_theme_2")]
    [InlineData(6, "btn_theme_6")]
    [InlineData(10, "btn_theme_10")]
    [InlineData(11, "btn_purple")]
    public void The_menu_buttons_wear_a_deep_button_where_the_theme_icon_tint_would_not_read_on_purple(int theme, string button)
    {
        using var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored("""{"ModGame":{"Classic":{"LevelType":"Normal","CurrentLevelIndex":5}}}""", null));
        // Themes 10 and 11 are unlocked before they are chosen; 1, 2 and 6 are chosen directly.
        if (theme > 9) host.Client.Theme.AddThemeUnlocks(theme);
        host.Client.Theme.ChooseTheme(theme);
        host.UI.ShowWindow((int)WindowEnum.Main, null, true, UILayer.Bottom, true);
        var main = host.UI.GetWindow<Window_Main>()!;

        foreach (var name in new[] { "BtnTheme", "BtnStatistics", "BtnRank", "BtnSetting" })
        {
            Assert.Equal(button, main.Find<Image>("Content/Bottom/" + name)!.Sprite!.Name);
            // The icon keeps its own theme's tint even where the button behind it is the purple
            // one, as for themes 1 and 11.
            Assert.Equal(Brindle.Game.Client.ConstDefine.ButtonIconColorDic[theme], main.Find<Image>("Content/Bottom/" + name + "/Icon")!.Color);
        }
    }

    [Theory]
    [InlineData(true, "BtnTheme -440|BtnStatistics -220|BtnDaily 0|BtnRank 220|BtnSetting 440")]
    [InlineData(false, "BtnTheme -330|BtnStatistics -110|BtnDaily 110|BtnSetting 330")]
    public void The_bottom_row_spreads_the_buttons_shown_evenly_and_a_switched_off_one_leaves_no_hole(bool leaderboard, string expected)
    {
        using var host = new GameTestHost();
        host.Boot();
        // The switch is set before the window is shown, so the row is laid out with the
        // leaderboard button already in or out.
        host.Client.Config.UpdateByServer(new JObject { ["LeaderboardEnable"] = leaderboard });
        host.UI.ShowWindow((int)WindowEnum.Main, null, true, UILayer.Bottom, true);
        var row = host.UI.GetWindow<Window_Main>()!.Find("Content/Bottom")!;

        // Neighbours stand 220 apart and the row is centred on 0, so the first button sits at -(n
        // - 1) * 110: -440 for five buttons and -330 for four. Inactive children are left out of
        // the comparison.
        Assert.Equal(expected, string.Join("|", row.Children.Where(b => b.ActiveSelf).Select(b => $"{b.Name} {b.AnchoredPosition.X:0}")));
    }

    [Fact]
    public void A_theme_chosen_while_the_menu_shows_dresses_its_buttons_at_once()
    {
        using var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored("""{"ModGame":{"Classic":{"LevelType":"Normal","CurrentLevelIndex":5}}}""", null));
        host.UI.ShowWindow((int)WindowEnum.Main, null, true, UILayer.Bottom, true);
        // The image is fetched once, before the theme changes, so the later checks prove that the
        // open window's own button was redressed without being shown again.
        var button = host.UI.GetWindow<Window_Main>()!.Find<Image>("Content/Bottom/BtnSetting")!;
        Assert.Equal("btn_purple", button.Sprite!.Name);

        host.Client.Theme.ChooseTheme(2);

        Assert.Equal("btn_theme_2", button.Sprite!.Name);
        Assert.Equal(Brindle.Game.Client.ConstDefine.ButtonIconColorDic[2], button.Node.Find("Icon")!.GetComponent<Image>()!.Color);
    }

    /// <summary>
    /// The name works with or without the "Window_" prefix, and its case matters: "statistics"
    /// finds nothing.
    /// </summary>
    [Theory]
    [InlineData("Statistics", true)]
    [InlineData("Window_Statistics", true)]
    [InlineData("Nowhere", false)]
    [InlineData("Window_Nowhere", false)]
    [InlineData("statistics", false)]
    public void A_menu_button_opens_the_window_it_names_and_a_wrong_name_only_says_so(string opens, bool opened)
    {
        using var host = new GameTestHost();
        host.Boot();
        var node = new Brindle.Engine.Scene.Node("BtnNew", host.UI.GetLayer(UILayer.Top)) { SizeDelta = new System.Numerics.Vector2(300f, 200f) };
        node.AddComponent<Image>();
        node.AddComponent<Button>();
        // The initializer sets the name before the component is attached to the node.
        node.AddComponent(new Item_MenuButton { opens = opens });

        host.Play.Click(node);

        Assert.Equal(opened, host.UI.IsOpen((int)WindowEnum.Statistics));
        // Exactly one of the two happens: the window opens or the log line appears.
        Assert.Equal(!opened, host.LogLines.Any(l => l.Contains("which is no window", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_button_of_the_main_menu_sounds_when_pressed()
    {
        using var host = new GameTestHost();
        host.Boot();
        host.UI.ShowWindow((int)WindowEnum.Main, null, true, UILayer.Bottom, true);
        var main = host.UI.GetWindow<Window_Main>()!;

        var buttons = main.Transform.GetComponentsInChildren<Button>(includeInactive: true).ToList();
        // Without this lower bound the check below would also pass on an empty list.
        Assert.True(buttons.Count >= 7);
        Assert.All(buttons, b => Assert.NotNull(b.Node.GetComponent<Brindle.Game.Audio.AudioButton>()));
    }
}
