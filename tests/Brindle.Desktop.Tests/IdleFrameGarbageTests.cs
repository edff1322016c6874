using Brindle.Desktop.Rendering;
using Brindle.Engine.Components;
using Brindle.Engine.Platform;
using Brindle.Engine.Rendering;
using Brindle.Game.Effect;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Host;
using Brindle.Host.Hosting;
using Brindle.Plugin.Util;
using Xunit.Abstractions;

namespace Brindle.Desktop.Tests;

/// <summary>
/// A frame in which nothing moves allocates nothing: the game's frame through the headless host and
/// the renderer's own walk of the scene with its text layout, on the idle main menu and on an idle board.
/// </summary>
public sealed class IdleFrameGarbageTests(ITestOutputHelper output) : IDisposable
{
    private const int Frames = 300;

    // A seed whose first Classic game ends within a few thousand frames, so the next start is on the menu.
    private const int ShortFirstGameSeed = 4;

    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-garbage-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void IdleBoardAndIdleMainMenuFramesAllocateNothing()
    {
        // A new player starts straight on the guide board.
        using (var run = new Run(new CommandLineOptions { Headless = true, DataDir = _dataDir, Seed = ShortFirstGameSeed }))
        {
            var ui = run.Host.UI!;
            RunUntil(run.Host, () => ui.IsOpen((int)WindowEnum.Game) && !ui.IsOpen((int)WindowEnum.Start), "the board");
            Settle(run);
            AssertNoGarbage(run, "the idle board");
        }

        // The built-in player takes the guide and one game, so the next start lands on the main menu.
        using (var run = new Run(new CommandLineOptions { Headless = true, DataDir = _dataDir, Seed = ShortFirstGameSeed, Autoplay = 1 }))
        {
            RunUntil(run.Host, () => run.Host.ReachedFrameLimit, "the end of the first game", 60 * 60 * 30);
        }

        // The first theme, the one a player starts with, lets faint blocks glow in and out behind
        // the menu all the time: pooled blocks and their fades, no garbage once the pool is warm.
        using (var run = OnMainMenu())
        {
            Assert.Equal(1, ThemeSkin.ThemeId);
            AssertNoGarbage(run, "the idle main menu of the first theme, its blocks glowing");
            // The frames above were not still: blocks kept lighting up and going back to the pool.
            Assert.True(GlowsStarted(run, Frames) >= 3, "no menu blocks glowed on the first theme's menu");
            Assert.True(run.Host.Client!.Theme.ChooseTheme(2));
        }

        // In the second theme nothing on the menu moves.
        using (var run = OnMainMenu()) AssertNoGarbage(run, "the idle main menu of the second theme");
    }

    private Run OnMainMenu()
    {
        var run = new Run(new CommandLineOptions { Headless = true, DataDir = _dataDir, Seed = ShortFirstGameSeed });
        try
        {
            var ui = run.Host.UI!;
            RunUntil(run.Host, () => ui.IsOpen((int)WindowEnum.Main) && !ui.IsOpen((int)WindowEnum.Start), "the main menu");
            Settle(run);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>One start of the game in the headless host on the fast clock, ended through the quit path.</summary>
    private sealed class Run : IDisposable
    {
        private readonly IDisposable _clock;

        public Run(CommandLineOptions options)
        {
            Host = new GameHost(options, new SilentAudioBackend(), 540, 960);
            _clock = TimeSource.Use(new FastClockTimeSource(Host.Engine, FastClockTimeSource.SeededStart));
            Walk = new RendererWalk(Host);
            Host.Boot();
        }

        public GameHost Host { get; }
        public RendererWalk Walk { get; }

        public void Dispose()
        {
            Host.Quit();
            Host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
            Host.Dispose();
            _clock.Dispose();
        }
    }

    private void AssertNoGarbage(Run run, string where)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) Frame(run);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (allocated != 0) output.WriteLine($"{where}: {allocated} bytes; frames that allocated: {string.Join(", ", Allocating(run, Frames))}");
        Assert.True(allocated == 0, $"{Frames} frames of {where} allocated {allocated} bytes");
    }

    private static void Frame(Run run)
    {
        run.Host.RunFrame(HeadlessHost.FixedStep);
        run.Walk.Walk();
    }

    // Which of the next frames allocate, and how much, to tell a steady leak from a one-off.
    private static IEnumerable<string> Allocating(Run run, int count)
    {
        var list = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame(run);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0) list.Add($"#{i}: {bytes}");
        }
        return list;
    }

    // How many menu blocks started to glow over the next frames.
    private static int GlowsStarted(Run run, int frames)
    {
        var lit = new HashSet<Item_MenuBlockGlow>();
        var started = 0;
        for (var i = 0; i < frames; i++)
        {
            Frame(run);
            foreach (var glow in run.Host.Engine.Stage.Root.GetComponentsInChildren<Item_MenuBlockGlow>())
            {
                var alpha = glow.GetComponent<CanvasGroup>()?.Alpha ?? 0f;
                if (alpha > 0f && lit.Add(glow)) started++;
                else if (alpha == 0f) lit.Remove(glow);
            }
        }
        return started;
    }

    /// <summary>
    /// Lets what just opened finish its entrance and its first-time work (layouts, caches), and the
    /// save written after it reach the disk and its backup (five seconds later).
    /// </summary>
    private static void Settle(Run run)
    {
        for (var i = 0; i < 600; i++)
        {
            run.Host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
            Frame(run);
        }
        run.Host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
    }

    private static void RunUntil(GameHost host, Func<bool> done, string what, int patience = 60 * 60)
    {
        for (var i = 0; i < patience && !done(); i++)
        {
            host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
            host.RunFrame(HeadlessHost.FixedStep);
        }
        var open = Enum.GetValues<WindowEnum>().Where(w => host.UI!.IsOpen((int)w));
        Assert.True(done(), "the run never reached " + what + "; open: " + string.Join(", ", open));
    }

    /// <summary>
    /// What the window's renderer does each frame short of calling the window's renderer: the draw order, and every
    /// label's text prepared through the renderer's text cache, with glyphs of a fixed width.
    /// </summary>
    private sealed class RendererWalk(GameHost host)
    {
        private readonly DrawOrder _order = new();
        private readonly TextCache _texts = new(new FixedGlyphs(), 1.2f);

        public void Walk()
        {
            var items = _order.Build(host.Engine.Stage.Root);
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i].Graphic is Label label) _texts.Prepare(label);
                _ = ScreenTransform.NodeToScreen(items[i].Node, host.Engine.Camera);
            }
        }
    }

    private sealed class FixedGlyphs : IGlyphSource
    {
        public int Version => 1;

        public GlyphMetrics Metrics(int codepoint) => new(0, 0.5f, 0.05f, 0.4f);

        public GlyphPicture Picture(int codepoint) => new(0, new RectF(0, 0, 32, 64), 0.05f, 0, 0.4f, 1f);
    }
}
