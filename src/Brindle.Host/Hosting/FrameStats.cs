using System.Globalization;
using System.Text;

namespace Brindle.Host.Hosting;

/// <summary>
/// Frame figures of one run for the --stats line: the whole frame (update, draw and the hand-over
/// to the screen), its update and draw parts, and the managed bytes allocated in it. Memory stays
/// flat however long the run: worst, mean and count cover every frame, median and 99th percentile
/// the latest <see cref="WindowSize"/> frames.
/// </summary>
public sealed class FrameStats
{
    /// <summary>Frames kept for the median and percentile: one minute at 60 frames per second.</summary>
    public const int WindowSize = 3600;

    private readonly Series _frameMs = new();
    private readonly Series _updateMs = new();
    private readonly Series _drawMs = new();
    private readonly Series _allocated = new();
    private long _framesWithoutGarbage;

    public int Frames { get; private set; }

    /// <summary>Figures of the plain reference scene drawn before the game, or null when none was drawn.</summary>
    public FrameStats? Reference { get; set; }

    /// <summary>Whether the window drew with multisampling; null without a window.</summary>
    public bool? Multisampling { get; set; }

    /// <summary>One frame whose whole time is its update and draw, with nothing counted as allocated.</summary>
    public void Add(double updateMs, double drawMs) => Add(updateMs, drawMs, updateMs + drawMs, 0);

    public void Add(double updateMs, double drawMs, double frameMs, long allocatedBytes)
    {
        Frames++;
        _updateMs.Add(updateMs);
        _drawMs.Add(drawMs);
        _frameMs.Add(frameMs);
        _allocated.Add(allocatedBytes);
        if (allocatedBytes == 0) _framesWithoutGarbage++;
    }

    /// <summary>Median time of a whole frame over the window; 0 for none.</summary>
    public double FrameMedianMs => _frameMs.Percentile(50);

    /// <summary>Mean managed bytes allocated per frame over the run.</summary>
    public double AllocatedPerFrame => _allocated.Mean;

    /// <summary>
    /// One JSON line: {"frames":N,"frame_ms":{..},"update_ms":{..},"draw_ms":{..},"alloc_bytes":{..}}
    /// and, after a reference scene, "plain":{..} and "ratio" (median game frame over median plain frame).
    /// </summary>
    public string ToJsonLine()
    {
        var text = new StringBuilder();
        AppendBody(text);
        if (Reference != null)
        {
            text.Length--;
            text.Append(",\"plain\":");
            Reference.AppendBody(text);
            var plain = Reference.FrameMedianMs;
            text.Append(",\"ratio\":").Append(Format(plain > 0 ? FrameMedianMs / plain : 0)).Append('}');
        }
        return text.ToString();
    }

    private void AppendBody(StringBuilder text)
    {
        text.Append("{\"frames\":").Append(Frames.ToString(CultureInfo.InvariantCulture));
        if (Multisampling is { } msaa) text.Append(",\"msaa\":").Append(msaa ? "true" : "false");
        text.Append(",\"frame_ms\":");
        _frameMs.AppendFigures(text);
        text.Append(",\"update_ms\":");
        _updateMs.AppendFigures(text);
        text.Append(",\"draw_ms\":");
        _drawMs.AppendFigures(text);
        text.Append(",\"alloc_bytes\":");
        _allocated.AppendFigures(text);
        text.Length--;
        text.Append(",\"zero_frames\":").Append(_framesWithoutGarbage.ToString(CultureInfo.InvariantCulture)).Append("}}");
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

    private static string Format(double value) => Math.Round(value, 3).ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>One figure over the run: count, sum and worst of all samples, the latest in a ring.</summary>
    private sealed class Series
    {
        private readonly double[] _ring = new double[WindowSize];
        private long _count;
        private double _sum;
        private double _max;

        public double Mean => _count == 0 ? 0 : _sum / _count;

        public void Add(double value)
        {
            _ring[_count % WindowSize] = value;
            _count++;
            _sum += value;
            if (_count == 1 || value > _max) _max = value;
        }

        private double[] Window()
        {
            var kept = (int)Math.Min(_count, WindowSize);
            return _ring[..kept];
        }

        public double Percentile(double percent) => FrameStats.Percentile(Window(), percent);

        public void AppendFigures(StringBuilder text)
        {
            var window = Window();
            text.Append("{\"median\":").Append(Format(Median(window)));
            text.Append(",\"p99\":").Append(Format(FrameStats.Percentile(window, 99)));
            text.Append(",\"max\":").Append(Format(_max));
            text.Append(",\"mean\":").Append(Format(Mean));
            text.Append('}');
        }
    }
}
