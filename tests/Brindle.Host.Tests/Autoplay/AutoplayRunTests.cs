using System.Text.Json;
using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Modules.Task;
using Brindle.Host.Hosting;
using Brindle.Host.Tests.Scenarios.Harness;
using Brindle.Plugin.Json;

namespace Brindle.Host.Tests.Autoplay;

public sealed class AutoplayRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-autoplay-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is made by the runs and not by this class, so it may be missing if a test
        // fails early.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string RecordOf(string run) => Path.Combine(_folder, run + ".jsonl");

    /// <summary>
    /// The run name picks both the data folder and the record file, so a second run of the same
    /// seed does not start from what the first one saved.
    /// </summary>
    private (int Code, JsonElement Summary, GameHost Host) RunHeadless(int games, int seed, string run, params string[] more)
    {
        var output = new StringWriter();
        var options = CommandLine.Parse(["--headless", "--autoplay", games.ToString(), "--seed", seed.ToString(),
            "--data-dir", Path.Combine(_folder, run), "--frames", "150000", "--record", RecordOf(run), .. more]).Options!;
        var host = new HeadlessHost(options);
        var code = host.Run(output);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The summary is the last line that is not empty; whatever was printed before it is
        // ignored. Clone frees the element from its document, which is not kept.
        return (code, JsonDocument.Parse(lines[^1]).RootElement.Clone(), host.Host!);
    }

    private static int[] Scores(JsonElement summary) => summary.GetProperty("scores").EnumerateArray().Select(e => e.GetInt32()).ToArray();

    // A seed whose two games end in about 95,000 frames: the player is good enough that most seeds
    // play for well over the frame cap.
    private const int ShortGamesSeed = 7;

    [Fact]
    public async Task TwoSeededGamesFinishPrintTheSummaryAndRepeatExactly()
    {
        // The two runs play side by side: each keeps its own engine and game, so they must still agree.
        var runs = await Task.WhenAll(
            Task.Run(() => RunHeadless(2, ShortGamesSeed, "a")),
            Task.Run(() => RunHeadless(2, ShortGamesSeed, "b")));
        var (code, first, host) = runs[0];

        Assert.Equal(0, code);
        Assert.Equal(2, first.GetProperty("games").GetInt32());
        var scores = Scores(first);
        Assert.Equal(2, scores.Length);
        Assert.Equal(scores.Max(), first.GetProperty("best").GetInt32());
        Assert.True(first.GetProperty("moves").GetInt32() > 10, first.ToString());
        Assert.Equal(first.GetProperty("moves").GetInt32(), first.GetProperty("placements").GetInt32());
        Assert.True(first.GetProperty("lines").GetInt32() > 0, first.ToString());
        Assert.Equal(scores.Average(), first.GetProperty("mean").GetDouble(), 2);
        Assert.True(first.GetProperty("slowest_refill_ms").GetDouble() > 0, first.ToString());
        Assert.Equal(host.FrameCount, first.GetProperty("frames").GetInt32());
        Assert.True(first.GetProperty("seconds").GetDouble() >= 0);
        // Both games were played to their end, not given up on.
        Assert.False(first.TryGetProperty("abandoned", out _), first.ToString());
        Assert.True(host.Autoplay!.IsFinished);
        Assert.All(host.Autoplay.Drops.Where(d => d.Landed), d => Assert.Equal(d.PlannedCells.Order(), d.PreviewCells.Order()));
        // Every game shows banners that are never filled: what can no longer be answered is not kept
        // (at most the last banner's finish and click wait).
        Assert.InRange(host.Client!.Kova.mBridge!.PendingCallbacks, 0, 2);

        var (_, second, _) = runs[1];
        Assert.Equal(scores, Scores(second));
        // The same command writes the same record, and the record tells the same games.
        Assert.Equal(File.ReadAllText(RecordOf("a")), File.ReadAllText(RecordOf("b")));
        var record = RecordCheck.Read(RecordOf("a"));
        RecordCheck.Consistent(record);
        Assert.Equal(scores, record.Where(l => l.Type == "end").Select(l => l.Json.GetProperty("score").GetInt32()));
        Assert.Equal(first.GetProperty("placements").GetInt32(), record.Count(l => l.Type == "place"));
        Assert.Equal(first.GetProperty("revives").GetInt32(), record.Where(l => l.Type == "end").Sum(l => l.Json.GetProperty("revives").GetInt32()));
        Assert.Equal(first.GetProperty("moves").GetInt32(), second.GetProperty("moves").GetInt32());
        Assert.Equal(first.GetProperty("frames").GetInt32(), second.GetProperty("frames").GetInt32());
    }

    // The save as the run left it, read by the game itself coming back on the same folder.
    private JObject SavedDocument(string run)
    {
        using var game = ScenarioGame.Start(new ScenarioSetup { DataDir = Path.Combine(_folder, run) });
        return (JObject)JToken.Parse(game.Client.AllModInfo.ToString())!;
    }

    [Fact]
    public void FiveSeededGamesLeaveTheirCoinsAndTheDaysTaskProgressInTheSave()
    {
        var (code, summary, host) = RunHeadless(5, ShortGamesSeed, "economy");
        Assert.Equal(0, code);
        var scores = Scores(summary);
        Assert.Equal(5, scores.Length);

        // Every finished game paid once, by its score, and nothing else paid (no reward was taken).
        var saved = SavedDocument("economy");
        var coins = saved["ModBag"]["1001"]["Amount"].OptInt(-1);
        Assert.Equal(scores.Sum(CoinRewards.ForClassicGame), coins);
        Assert.True(coins >= 5 * CoinRewards.ClassicBase);

        // The seeded clock's day drew three tasks; the games moved them on, none past its goal.
        var tasks = saved["ModTask"];
        Assert.Equal(20260302, tasks["DailyDate"].OptInt(0));
        var today = ((JArray)tasks["DailyTasks"]).Select(id => id.OptInt(0).ToString()).ToList();
        Assert.Equal(ModTask.DailyTaskCount, today.Count);
        var progress = today.Select(id => tasks[id]["Progress"].OptInt(-1)).ToList();
        Assert.Contains(progress, p => p > 0);
        var goals = today.Select(id => host.Client!.Task.GetTaskData(int.Parse(id))!.Goal).ToList();
        Assert.All(progress.Zip(goals), pair => Assert.InRange(pair.First, 0, pair.Second));
    }

    [Fact]
    public void AdventureLevelsAreStartedFromTheMenuAndEachLevelEndIsRecorded()
    {
        var (code, summary, host) = RunHeadless(3, 7, "adventure", "--mode", "adventure");

        Assert.Equal(0, code);
        Assert.Equal("adventure", summary.GetProperty("mode").GetString());
        Assert.Equal(3, Scores(summary).Length);
        Assert.True(host.Autoplay!.IsFinished);
        var record = RecordCheck.Read(RecordOf("adventure"));
        RecordCheck.Consistent(record);
        // The guide of the first start is a Classic game the player leaves for the levels: the record
        // ends it as left, on the score it was left on. Every level after it is played as a level.
        var guide = Assert.Single(record, l => l.Type == "end" && l.Json.TryGetProperty("left", out _));
        Assert.Equal(record.First().Game, guide.Game);
        Assert.Equal("Classic", guide.Json.GetProperty("mode").GetString());
        Assert.True(guide.Json.GetProperty("left").GetBoolean());
        Assert.Equal(record.Last(l => l.Type == "place" && l.Game == guide.Game).Json.GetProperty("scoreAfter").GetInt32(),
            guide.Json.GetProperty("score").GetInt32());
        var ends = record.Where(l => l.Type == "end" && l != guide).ToList();
        Assert.Equal(3, ends.Count);
        var levelGames = record.Where(l => l.Type == "place" && l.Json.GetProperty("mode").GetString() == "AdventureLevel")
            .Select(l => l.Game).Distinct().ToList();
        Assert.Equal(ends.Select(e => e.Game), levelGames);
        Assert.Equal(Scores(summary), ends.Select(e => e.Json.GetProperty("score").GetInt32()));
        // Each end names its level: the road starts at the first, a won level leads to the next, a lost one is played again.
        var levels = ends.Select(e => (Level: e.Json.GetProperty("level").GetInt32(), Won: e.Json.GetProperty("won").GetBoolean())).ToList();
        Assert.Equal(101, levels[0].Level);
        for (var i = 1; i < levels.Count; i++) Assert.Equal(levels[i - 1].Level + (levels[i - 1].Won ? 1 : 0), levels[i].Level);
        Assert.Contains(levels, l => l.Won);

        // Each won level paid its coins, each lost one nothing.
        var wins = levels.Count(l => l.Won);
        var coins = SavedDocument("adventure")["ModBag"]["1001"]["Amount"].OptInt(-1);
        Assert.InRange(coins, wins * CoinRewards.LevelBase, wins * CoinRewards.LevelCap);
    }

    [Fact]
    public void EachDropOfTheFirstGameLandsWhereThePlayerChose()
    {
        var options = CommandLine.Parse(["--headless", "--autoplay", "1", "--seed", "3", "--frames", "2500",
            "--data-dir", Path.Combine(_folder, "drops")]).Options!;
        var seen = new List<(Brindle.Host.Autoplay.DropRecord Drop, bool[] Filled)>();
        var host = new HeadlessHost(options)
        {
            BeforeRun = g => g.Autoplay!.Dropped += d =>
            {
                var board = g.Engine.Find<Brindle.Game.Game.GameManager>()!;
                seen.Add((d, d.PlannedCells.Select(c => (board.LineClear.LastDrop.Placed & Brindle.Game.Core.BoardMask.Bit(c.Row, c.Column)) != 0).ToArray()));
            },
        };

        host.Run(TextWriter.Null);

        Assert.NotEmpty(seen);
        Assert.All(seen, s =>
        {
            Assert.True(s.Drop.Landed, $"the drop on {s.Drop.Plan.Row}-{s.Drop.Plan.Column} did not land");
            // The board previewed exactly the planned cells under the finger, and the drop filled them on release.
            Assert.Equal(s.Drop.PlannedCells.Order(), s.Drop.PreviewCells.Order());
            Assert.All(s.Filled, Assert.True);
        });
    }
}
