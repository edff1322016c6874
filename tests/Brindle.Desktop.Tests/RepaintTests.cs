using Brindle.Desktop.Hosting;
using Brindle.Desktop.Rendering;
using Brindle.Host;
using SDL;

namespace Brindle.Desktop.Tests;

/// <summary>
/// A frame paints again only where it draws otherwise than the last one. Too little is the fault
/// that matters (a stale smear of the last frame left on screen), so the window runs below check
/// every patched frame against the same frame painted whole; the cases above it pin down which
/// places a change marks.
/// </summary>
public unsafe class RepaintTests
{
    // Textures stand in by their handles alone: nothing here is drawn.
    private const nint Blocks = 0x1000;
    private const nint Glyphs = 0x2000;

    /// <summary>A frame drawn from a little script: per run "texture: x,y,w,h x,y,w,h …" (quads, window points).</summary>
    private static FrameRecord Frame(params (nint Texture, (float X, float Y, float W, float H)[] Quads)[] runs)
    {
        var frame = new FrameRecord();
        foreach (var (texture, quads) in runs)
        {
            var vertices = new List<SDL_Vertex>();
            var indices = new List<int>();
            foreach (var (x, y, w, h) in quads)
            {
                var first = vertices.Count;
                vertices.Add(Vertex(x, y));
                vertices.Add(Vertex(x + w, y));
                vertices.Add(Vertex(x + w, y + h));
                vertices.Add(Vertex(x, y + h));
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
            frame.Add((SDL_Texture*)texture, null, SDL_BlendMode.SDL_BLENDMODE_BLEND, vertices.ToArray(), indices.ToArray());
        }
        return frame;
    }

    private static SDL_Vertex Vertex(float x, float y) => new()
    {
        position = new SDL_FPoint { x = x, y = y },
        color = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 },
    };

    private static Damage Changes(FrameRecord before, FrameRecord now)
    {
        var damage = new Damage();
        damage.Reset(540, 960);
        RetainedCanvas.FindChanges(now, before, damage);
        return damage;
    }

    private static readonly (float, float, float, float) Background = (0, 0, 540, 960);

    [Fact]
    public void TheSameFrameAgainPaintsNothing()
    {
        var board = Frame((Blocks, [Background]), (Blocks, [(20, 200, 60, 60), (90, 200, 60, 60)]), (Glyphs, [(200, 40, 20, 30)]));
        var again = Frame((Blocks, [Background]), (Blocks, [(20, 200, 60, 60), (90, 200, 60, 60)]), (Glyphs, [(200, 40, 20, 30)]));

        Assert.Empty(Changes(board, again).Rects);
    }

    [Fact]
    public void AMovedPieceMarksWhereItWasAndWhereItIsNotThePlacesBetween()
    {
        var before = Frame((Blocks, [Background]), (Blocks, [(20, 800, 40, 40)]));
        var after = Frame((Blocks, [Background]), (Blocks, [(400, 200, 40, 40)]));

        var rects = Changes(before, after).Rects;

        Assert.Equal(2, rects.Count);
        Assert.Contains(rects, r => Holds(r, 20, 800, 40, 40));
        Assert.Contains(rects, r => Holds(r, 400, 200, 40, 40));
        Assert.True(rects.Sum(r => r.Area) < 2 * 60 * 60, "more than the two places was marked");
    }

    [Fact]
    public void ALetterAddedInTheMiddleOfTheFrameMarksOnlyItself()
    {
        // The new letter is a run of its own between others: everything after it moves along in
        // the list but draws the same pixels in the same order.
        var before = Frame((Blocks, [Background]), (Blocks, [(20, 200, 60, 60)]), (Blocks, [(300, 600, 60, 60)]));
        var after = Frame((Blocks, [Background]), (Blocks, [(20, 200, 60, 60)]), (Glyphs, [(250, 40, 20, 30)]), (Blocks, [(300, 600, 60, 60)]));

        var rects = Changes(before, after).Rects;

        var only = Assert.Single(rects);
        Assert.True(Holds(only, 250, 40, 20, 30));
        Assert.True(only.Area < 40 * 50);
    }

    [Fact]
    public void ThePictureUnderEverythingChangingRepaintsTheWholeWindow()
    {
        // A shake moves the background itself.
        var before = Frame((Blocks, [Background]), (Blocks, [(20, 200, 60, 60)]));
        var after = Frame((Blocks, [(2, 3, 540, 960)]), (Blocks, [(22, 203, 60, 60)]));

        Assert.True(Changes(before, after).Whole);
    }

    [Fact]
    public void TheSameTrianglesOnAnotherTextureAreAChange()
    {
        var before = Frame((Blocks, [Background]), (Blocks, [(20, 200, 60, 60)]));
        var after = Frame((Blocks, [Background]), (Glyphs, [(20, 200, 60, 60)]));

        Assert.True(Holds(Assert.Single(Changes(before, after).Rects), 20, 200, 60, 60));
    }

    public static TheoryData<string, (float, float, float, float)[], int> Layouts => new()
    {
        // The four edges of a glowing frame around the board: four strips, not the board inside.
        { "frame edges", [(0, 160, 540, 20), (0, 740, 540, 20), (0, 180, 20, 560), (520, 180, 20, 560)], 4 },
        // Two changes side by side are painted as one.
        { "neighbours", [(100, 100, 30, 30), (132, 100, 30, 30)], 1 },
        // Many small scattered changes are gathered into a few rectangles.
        { "scatter", Enumerable.Range(0, 30).Select(i => ((float)(i * 37 % 500), (float)(i * 91 % 900), 8f, 8f)).ToArray(), Damage.MaxRects },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ChangesAreGatheredIntoFewRectanglesThatHoldThemAll(string layout, (float, float, float, float)[] boxes, int most)
    {
        var damage = new Damage();
        damage.Reset(540, 960);
        foreach (var (x, y, w, h) in boxes) damage.Add(new Box(x, y, x + w, y + h));

        Assert.False(damage.Whole, layout);
        Assert.InRange(damage.Rects.Count, 1, most);
        foreach (var (x, y, w, h) in boxes) Assert.Contains(damage.Rects, r => Holds(r, x, y, w, h));
        for (var i = 0; i < damage.Rects.Count; i++)
        for (var j = i + 1; j < damage.Rects.Count; j++)
            Assert.False(damage.Rects[i].Overlaps(damage.Rects[j]), $"{layout}: rectangles {i} and {j} overlap, so their pixels are painted twice");
    }

    [Fact]
    public void MostOfTheWindowChangedIsOneWholeRepaint()
    {
        var damage = new Damage();
        damage.Reset(540, 960);
        damage.Add(new Box(0, 0, 540, 400));
        Assert.False(damage.Whole);
        damage.Add(new Box(0, 500, 540, 960));
        Assert.True(damage.Whole);
        Assert.Equal(new Box(0, 0, 540, 960), Assert.Single(damage.Rects));
    }

    private static bool Holds(Box r, float x, float y, float w, float h) =>
        r.Left <= x && r.Top <= y && r.Right >= x + w && r.Bottom >= y + h;
}

/// <summary>The real window, each frame's patched picture read back and compared with a whole repaint of it.</summary>
[Collection(SdlCollection.Name)]
public sealed class WindowRepaintTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-repaint-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    public static TheoryData<string> Runs => new() { "guide", "autoplay" };

    [WindowTheory]
    [MemberData(nameof(Runs))]
    public void EveryPatchedFrameIsTheFrameAWholeRepaintGives(string run)
    {
        using var display = VirtualDisplay.Ensure();
        // The first start's guide game (the hand, the drifting squares, the piece it shows), or the
        // built-in player's game with its clears, combos, glows and shakes.
        var options = run == "guide"
            ? new CommandLineOptions { DataDir = _dataDir, Frames = 240 }
            : new CommandLineOptions { DataDir = _dataDir, Frames = 900, Autoplay = 1, Seed = 5 };
        var host = new DesktopHost(options) { VerifyRepaints = true };

        var code = host.Run(TextWriter.Null, TextWriter.Null);

        Assert.Equal(0, code);
        var (frames, mismatches) = host.RepaintCheck;
        Assert.True(frames > options.Frames / 2, $"only {frames} frames were compared");
        Assert.True(mismatches == 0, $"{mismatches} of {frames} patched frames differed from a whole repaint");
    }
}
