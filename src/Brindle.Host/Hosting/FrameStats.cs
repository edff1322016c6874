using System.Globalization;
using System.Text;

namespace Brindle.Host.Hosting;

/// <summary>Frame times of one run, for the --stats line: median, 99th percentile and worst of update and draw.</summary>
public sealed class FrameStats
{
    private readonly List<double> _updateMs = new();
    private readonly List<double> _drawMs = new();

    public int Frames => _updateMs.Count;

    public void Add(double updateMs, double drawMs)
    {
        _updateMs.Add(updateMs);
        _drawMs.Add(drawMs);
    }

    /// <summary>One JSON line: {"frames":N,"update_ms":{"median":..,"p99":..,"max":..},"draw_ms":{...}}.</summary>
    public string ToJsonLine()
    {
        var text = new StringBuilder();
        text.Append("{\"frames\":").Append(Frames.ToString(CultureInfo.InvariantCulture));
        text.Append(",\"update_ms\":");
        AppendFigures(text, _updateMs);
        text.Append(",\"draw_ms\":");
        AppendFigures(text, _drawMs);
        text.Append('}');
        return text.ToString();
    }

    /// <summary>The value below which <paramref name="percent"/> of the samples lie (nearest rank); 0 for none.</summary>
    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.OrderBy(s => s).ToArray();
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public static double Median(IReadOnlyList<double> samples)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.OrderBy(s => s).ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    private static void AppendFigures(StringBuilder text, List<double> samples)
    {
        text.Append("{\"median\":").Append(Format(Median(samples)));
        text.Append(",\"p99\":").Append(Format(Percentile(samples, 99)));
        text.Append(",\"max\":").Append(Format(samples.Count == 0 ? 0 : samples.Max()));
        text.Append('}');
    }

    private static string Format(double ms) => Math.Round(ms, 3).ToString("0.###", CultureInfo.InvariantCulture);
}
