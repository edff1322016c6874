/*
 * Follows the statistics from the stored document through the client's module to the labels and
 * bars of the window. Hosts are booted with a chosen document, or with null for a game without a
 * save, and games are then recorded through the module. The restart test saves from one host and
 * boots a second from the result, which shows that the values survive in the document alone.
 */
using Brindle.Engine.Components;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.UI.Windows;

/// <summary>The statistics module as the save document keeps it, and the window that shows it.</summary>
public sealed class StatisticsTests
{
    // A document written before there were statistics: a Classic best of 5000 and no statistics member.
    private const string OldSave = """{"ModGame":{"Classic":{"BestScore":5000,"LastScore":1200,"LevelType":"Normal","CurrentLevelIndex":9}}}""";

    private static GameTestHost Booted(string? document)
    {
        var host = new GameTestHost();
        // The document is put into the archive from the callback given to Boot, so the booted
        // modules can read it.
        host.Boot(client => client.Archive.SetStored(document, null));
        return host;
    }

    private static Window_Statistics Open(GameTestHost host)
    {
        host.UI.ShowWindow((int)WindowEnum.Statistics, null, true, UILayer.Bottom, true);
        host.RunSeconds(0.5f);
        return host.UI.GetWindow<Window_Statistics>()!;
    }

    /// <summary>
    /// A row's name is the name of its node, and the number shown is the label on the Value child.
    /// </summary>
    private static string Row(Window_Statistics window, string name) => window.Find<Label>($"Content/Rows/{name}/Value")!.Text;

    [Fact]
    public void An_old_save_loads_with_empty_statistics_and_keeps_its_best_score()
    {
        using var host = Booted(OldSave);

        var classic = host.Client.Statistics[GameMode.Classic];
        Assert.Equal((0, 0, 0, 0), (classic.GamesPlayed, classic.BestScore, classic.LinesCleared, classic.BestCombo));
        Assert.Empty(host.Client.Statistics.ClassicScores);
        // The old best lives in the Classic game's own record, separate from the statistics, whose
        // best score is still 0.
        Assert.Equal(5000, host.Client.Game.Classic.BestScore);

        var window = Open(host);
        Assert.Equal("0", Row(window, "GamesPlayed"));
        Assert.Equal("0h 0m 0s", Row(window, "TimePlayed"));
        Assert.True(window.Find("Content/Plot/Empty")!.ActiveSelf);
        // The best score of the save is the player's best, as the crown shows it, plot line included.
        Assert.Equal("5000", Row(window, "BestScore"));
        Assert.True(window.Find("Content/Plot/Area/BestLine")!.ActiveSelf);
        Assert.Empty(window.Bars);
        // Rules out log lines about missing window elements and about unreadable records: an
        // absent statistics member is not an error.
        Assert.DoesNotContain(host.LogLines, l => l.Contains("no element at") || l.Contains("[ModStatistics] The"));
    }

    [Fact]
    public void Unreadable_values_start_from_nothing_with_a_log_line_and_the_rest_is_kept()
    {
        using var host = Booted("""
            {"ModStatistics":{"Classic":{"GamesPlayed":"many","BestScore":900,"TotalScore":1500,"LinesCleared":-4,"BestCombo":3,"TimePlayed":75},
             "AdventureLevel":"broken","ClassicScores":[600,"x",900]}}
            """);

        // Damage is contained value by value. The text "many" and the negative -4 both become 0,
        // while the best score of 900 and the time of 75 beside them are kept.
        var classic = host.Client.Statistics[GameMode.Classic];
        Assert.Equal(0, classic.GamesPlayed);
        Assert.Equal(900, classic.BestScore);
        Assert.Equal(0, classic.LinesCleared);
        Assert.Equal(75, classic.TimePlayed);
        // The unreadable score is left out, not replaced by 0, so the list shrinks from three to
        // two and keeps its order.
        Assert.Equal([600, 900], host.Client.Statistics.ClassicScores);
        Assert.Contains(host.LogLines, l => l.Contains("GamesPlayed"));
        Assert.Contains(host.LogLines, l => l.Contains("[ModStatistics] The AdventureLevel record is not an object"));
        Assert.Contains(host.LogLines, l => l.Contains("[ModStatistics] A Classic score is not a number"));
    }

    [Fact]
    public void Only_the_last_hundred_classic_scores_are_kept_and_they_survive_a_restart()
    {
        string saved;
        using (var host = Booted(null))
        {
            var statistics = host.Client.Statistics;
            // Scores run from 10 to 1050 in steps of 10. The list keeps 100, so the first five (10
            // to 50) drop out and the oldest one left is 60.
            for (var i = 1; i <= 105; i++) statistics.RecordGameEnd(GameMode.Classic, i * 10);
            // Lines add up over the two clears, 2 + 1 = 3, while the combo keeps the larger of 3
            // and 5.
            statistics.RecordClear(GameMode.Classic, 2, 3);
            statistics.RecordClear(GameMode.Classic, 1, 5);
            statistics.RecordGameEnd(GameMode.AdventureLevel, 300);
            Assert.Equal(100, statistics.ClassicScores.Count);
            Assert.Equal(60, statistics.ClassicScores[0]);
            Assert.Equal(1050, statistics.ClassicScores[^1]);
            host.Client.SaveAllInfo();
            saved = host.Client.Archive.GetArchive(false)!;
        }

        // The first host is disposed by now; only the saved text links the two.
        using var again = Booted(saved);
        var back = again.Client.Statistics;
        Assert.Equal(100, back.ClassicScores.Count);
        Assert.Equal(60, back.ClassicScores[0]);
        var classic = back[GameMode.Classic];
        Assert.Equal((105, 1050, 3, 5), (classic.GamesPlayed, classic.BestScore, classic.LinesCleared, classic.BestCombo));
        // The mean covers all 105 games, (10 + 1050) / 2 = 530. Taken over the 100 kept scores it
        // would be 555, so the total must be stored apart from the list.
        Assert.Equal(530, classic.MeanScore);
        Assert.Equal(1, back[GameMode.AdventureLevel].GamesPlayed);
    }

    [Fact]
    public void The_plot_draws_one_bar_a_game_against_the_best_line_and_the_adventure_tab_adds_both_adventures()
    {
        using var host = Booted(null);
        var statistics = host.Client.Statistics;
        foreach (var score in new[] { 100, 400, 250 }) statistics.RecordGameEnd(GameMode.Classic, score);
        statistics.RecordGameEnd(GameMode.AdventureLevel, 700);
        statistics.RecordGameEnd(GameMode.Adventure, 300);

        var window = Open(host);
        Assert.Equal("3", Row(window, "GamesPlayed"));
        // (100 + 400 + 250) / 3 = 250.
        Assert.Equal("250", Row(window, "MeanScore"));
        var bars = window.Bars;
        Assert.Equal(3, bars.Count);
        // The best sits at the best line's height; the others in proportion below it.
        var best = bars[1].Node.AnchorMax.Y;
        Assert.Equal(Window_Statistics.BestLineHeight, best, 3);
        // The bar for 100 reaches a quarter of the height of the bar for 400.
        Assert.Equal(best * 100 / 400, bars[0].Node.AnchorMax.Y, 3);
        Assert.Equal(Window_Statistics.BestLineHeight, window.Find("Content/Plot/Area/BestLine")!.AnchorMin.Y, 3);
        Assert.Equal(Window_Statistics.BestBar, bars[1].Color);
        // The last game has a colour of its own, here on a bar that is not the best.
        Assert.Equal(Window_Statistics.LatestBar, bars[2].Color);
        Assert.Equal("Best 400", window.Find<Label>("Content/Plot/Area/BestLine/Text")!.Text);

        window.ShowTab(GameMode.AdventureLevel);
        // Both adventure modes are merged under this tab: two games, the larger best of 700 and
        // 300, and a mean of (700 + 300) / 2 = 500. The plot is hidden for it.
        Assert.Equal("2", Row(window, "GamesPlayed"));
        Assert.Equal("700", Row(window, "BestScore"));
        Assert.Equal("500", Row(window, "MeanScore"));
        Assert.False(window.Find("Content/Plot")!.ActiveSelf);
    }
}
