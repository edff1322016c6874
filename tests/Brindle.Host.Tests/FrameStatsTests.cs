/*
 * Checks the one-line JSON summary that FrameStats writes from the frame times added to it. The
 * tests feed known figures through Add, call ToJsonLine and read the numbers back with a JSON
 * parser, so the layout is checked along with the arithmetic. The first class covers the plain
 * figures and an empty run; the second covers the sliding window and the comparison with a
 * reference scene.
 */
using System.Text.Json;
using Brindle.Host.Hosting;

namespace Brindle.Host.Tests;

public class FrameStatsTests
{
    [Fact]
    public void TheLineIsOneJsonObjectWithMedianP99AndMax()
    {
        var stats = new FrameStats();
        // Frame i takes i ms to update and i/10 ms to draw, so the update times are 1 to 100 and
        // the draw times 0.1 to 10.
        for (var i = 1; i <= 100; i++) stats.Add(i, i / 10.0);

        var line = stats.ToJsonLine();

        Assert.DoesNotContain('\n', line);
        using var json = JsonDocument.Parse(line);
        var root = json.RootElement;
        Assert.Equal(100, root.GetProperty("frames").GetInt32());
        // With 100 values the median is the mean of the 50th and 51st, (50 + 51) / 2 = 50.5, while
        // p99 is the 99th value itself with no blending.
        Assert.Equal(50.5, root.GetProperty("update_ms").GetProperty("median").GetDouble());
        Assert.Equal(99, root.GetProperty("update_ms").GetProperty("p99").GetDouble());
        Assert.Equal(100, root.GetProperty("update_ms").GetProperty("max").GetDouble());
        Assert.Equal(10, root.GetProperty("draw_ms").GetProperty("max").GetDouble());
    }

    [Fact]
    public void ARunWithoutFramesStillWritesValidFigures()
    {
        using var json = JsonDocument.Parse(new FrameStats().ToJsonLine());

        Assert.Equal(0, json.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(0, json.RootElement.GetProperty("draw_ms").GetProperty("p99").GetDouble());
    }
}

public class FrameStatsWindowTests
{
    [Fact]
    public void MedianAndPercentileFollowTheLatestFramesWhileWorstAndMeanCoverTheRun()
    {
        var stats = new FrameStats();
        // The longer Add takes the whole frame's time third and the allocated bytes fourth. This
        // slow frame comes first so that three full windows of 10 ms frames push it out of median
        // and p99, while max still remembers 500.
        stats.Add(1, 1, 500, 4096);
        for (var i = 0; i < FrameStats.WindowSize * 3; i++) stats.Add(1, 1, 10, 0);

        using var json = JsonDocument.Parse(stats.ToJsonLine());
        var frame = json.RootElement.GetProperty("frame_ms");
        Assert.Equal(FrameStats.WindowSize * 3 + 1, json.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(10, frame.GetProperty("median").GetDouble());
        Assert.Equal(10, frame.GetProperty("p99").GetDouble());
        Assert.Equal(500, frame.GetProperty("max").GetDouble());
        var alloc = json.RootElement.GetProperty("alloc_bytes");
        Assert.Equal(4096, alloc.GetProperty("max").GetDouble());
        // Counts over the whole run, not the window; the first frame allocated 4096 bytes and is
        // left out.
        Assert.Equal(FrameStats.WindowSize * 3, alloc.GetProperty("zero_frames").GetInt32());
    }

    [Theory]
    [InlineData(20, 8, 2.5)]
    [InlineData(8, 8, 1)]
    [InlineData(5, 0, 0)]
    public void APlainReferenceSceneGivesItsFiguresAndTheRatioOfTheMedians(double gameMs, double plainMs, double ratio)
    {
        var plain = new FrameStats();
        // A plainMs of 0 leaves the reference without frames, and the ratio must then be 0 instead
        // of a division by zero. Otherwise it is game median over plain median: 20 / 8 = 2.5.
        if (plainMs > 0) plain.Add(0, plainMs, plainMs, 0);
        var stats = new FrameStats { Reference = plain, Multisampling = false };
        stats.Add(1, gameMs - 1, gameMs, 128);

        using var json = JsonDocument.Parse(stats.ToJsonLine());
        var root = json.RootElement;
        Assert.False(root.GetProperty("msaa").GetBoolean());
        Assert.Equal(plainMs, root.GetProperty("plain").GetProperty("frame_ms").GetProperty("median").GetDouble());
        Assert.Equal(ratio, root.GetProperty("ratio").GetDouble());
    }
}
