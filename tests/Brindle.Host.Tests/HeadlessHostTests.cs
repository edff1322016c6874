/*
 * Runs the real game without a window and looks at the state it leaves behind. HeadlessHost.Run
 * plays the requested number of frames and quits, with BeforeRun as the hook for a test to attach
 * to the engine; HeadlessSession is the stepwise way, where the test calls Boot once and then Step
 * for each frame. One test enters through Launcher.Run as the executable does. Each test works in
 * its own temporary data folder, which Dispose removes.
 */
using Brindle.Host.Hosting;

namespace Brindle.Host.Tests;

public sealed class HeadlessHostTests : IDisposable
{
    /// <summary>
    /// A path alone; the folder is not made here. The first test relies on that when it checks that
    /// the run created it.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-headless-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void ThreeHundredFramesStartTheGameAndEndOnTheQuitPath()
    {
        var options = CommandLine.Parse(["--headless", "--frames", "300", "--data-dir", _dataDir, "--stats"]).Options!;
        var host = new HeadlessHost(options);
        var output = new StringWriter();

        var code = host.Run(output);

        Assert.Equal(0, code);
        var run = host.Host!;
        Assert.Equal(300, run.FrameCount);
        Assert.True(run.HasQuit);
        Assert.True(Directory.Exists(_dataDir));
        Assert.Equal(_dataDir, run.DataPath);
        Assert.NotNull(run.Client);
        Assert.True(run.Client!.Inited);
        // Exactly one such line shows that the client finished starting up and did so once, not
        // again later in the run.
        Assert.Single(run.Engine.Log.History.Snapshot(), l => l.Text == "[Client] Init End");
        Assert.DoesNotContain(run.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.StartsWith("[Client]"));
        // The fast clock: 300 fixed steps are five seconds of game time, however quickly they ran.
        Assert.Equal(5f, run.Engine.Clock.UnscaledTime, 3);
        Assert.Contains("\"frames\":300", output.ToString());
    }

    [Fact]
    public void TheShowcaseShowsEveryMaterialOverTheFirstStartsGuide()
    {
        var options = CommandLine.Parse(["--headless", "--data-dir", _dataDir, "--showcase"]).Options!;
        using var session = new HeadlessSession(options);
        session.Boot();
        Brindle.Engine.Scene.Node? showcase = null;
        // The showcase and the guide's game need not appear in the same frame, so the loop goes on
        // until both are there. The limit of 600 frames turns a start that never gets that far
        // into a failed assertion instead of a hang.
        for (var frame = 0; frame < 600 && (showcase == null || session.Host.UI?.IsOpen((int)Brindle.Game.UI.WindowEnum.Game) != true); frame++)
        {
            session.Step();
            showcase = session.Host.UI?.GetLayer(Brindle.Engine.UI.UILayer.Top).Find("Showcase");
        }
        Assert.NotNull(showcase);
        var ui = session.Host.UI!;
        // On top of every window, the guide's game among them.
        Assert.True(ui.IsOpen((int)Brindle.Game.UI.WindowEnum.Game));
        // Images without a sprite become empty names and drop out at the filter, which keeps the
        // block sprites alone.
        var shown = showcase!.GetComponentsInChildren<Brindle.Engine.Components.Image>()
            .Select(i => i.Sprite?.Name ?? "").Where(n => n.Contains("_block_")).ToList();
        for (var material = 1; material <= Brindle.Game.Client.Modules.Theme.ModTheme.MaterialCount; material++)
        {
            // The number after the last underscore sorts the sprites into two groups, and each
            // material must show one of both. A name such as "3_block_12" gives 12 and meets this
            // line; "3_block_105" gives 105 and meets the next one.
            Assert.Contains(shown, n => n.StartsWith($"{material}_block_") && int.Parse(n[(n.LastIndexOf('_') + 1)..]) is > 0 and < 100);
            Assert.Contains(shown, n => n.StartsWith($"{material}_block_") && int.Parse(n[(n.LastIndexOf('_') + 1)..]) > 100);
        }
        Assert.All(shown, n => Assert.NotEqual("", n));
    }

    [Fact]
    public void TheQuitNoticeReachesTheGame()
    {
        var options = CommandLine.Parse(["--headless", "--frames", "30", "--data-dir", _dataDir]).Options!;
        var quits = 0;
        // The handler is attached before the first frame, so a quit at any point is counted.
        // Counting rather than setting a flag also catches a notice sent twice.
        var host = new HeadlessHost(options) { BeforeRun = g => g.Engine.ApplicationQuit += () => quits++ };

        host.Run(TextWriter.Null);

        Assert.Equal(1, quits);
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        int Draw(int seed)
        {
            var options = CommandLine.Parse(["--headless", "--frames", "1", "--data-dir", _dataDir, "--seed", seed.ToString()]).Options!;
            var draws = 0;
            // The number is drawn in BeforeRun, before any frame could use up values, so it
            // depends on the seed and not on how the game plays.
            var host = new HeadlessHost(options) { BeforeRun = g => draws = g.Engine.Random.Next() };
            host.Run(TextWriter.Null);
            return draws;
        }

        Assert.Equal(Draw(42), Draw(42));
        // Guards against a seed that is ignored: a constant generator would pass the equality
        // above but not this.
        Assert.NotEqual(Draw(42), Draw(43));
    }

    [Fact]
    public void TheExecutableEntryRunsHeadlessAndPrintsTheStatsLine()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var code = Launcher.Run(["--headless", "--frames", "5", "--data-dir", _dataDir, "--stats"], output, error);

        Assert.Equal(0, code);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The stats line is the last one printed, so other output may come before it. Empty
        // entries were dropped by the split, which keeps a trailing line break from becoming the
        // last line.
        Assert.StartsWith("{\"frames\":5,", lines[^1]);
    }
}
