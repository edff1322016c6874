using System.Text.Json;
using Brindle.Host.Hosting;

namespace Brindle.Host.Tests;

public class FrameStatsTests
{
    [Fact]
    public void TheLineIsOneJsonObjectWithMedianP99AndMax()
    {
        var stats = new FrameStats();
        for (var i = 1; i <= 100; i++) stats.Add(i, i / 10.0);

        var line = stats.ToJsonLine();

        Assert.DoesNotContain('\n', line);
        using var json = JsonDocument.Parse(line);
        var root = json.RootElement;
        Assert.Equal(100, root.GetProperty("frames").GetInt32());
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
