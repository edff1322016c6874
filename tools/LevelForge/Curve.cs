using System.Globalization;

namespace Brindle.Tools.LevelForge;

/// <summary>
/// A value along the road given by a few points "level=value": straight lines between the points,
/// the first and the last value held before and after them. A stepped curve holds each value until
/// the next point instead.
/// </summary>
public sealed class Curve
{
    private readonly List<(int Level, double Value)> _points;

    public Curve(IEnumerable<(int Level, double Value)> points, bool stepped = false)
    {
        _points = points.OrderBy(p => p.Level).ToList();
        if (_points.Count == 0) throw new InvalidDataException("a curve needs at least one point");
        if (_points.Select(p => p.Level).Distinct().Count() != _points.Count) throw new InvalidDataException("a curve names a level twice");
        Stepped = stepped;
    }

    public bool Stepped { get; }

    public IReadOnlyList<(int Level, double Value)> Points => _points;

    /// <summary>Reads "101=200 110=400 …".</summary>
    public static Curve Parse(string text, bool stepped = false)
    {
        var points = new List<(int, double)>();
        foreach (var item in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split('=');
            if (parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
                || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                throw new InvalidDataException($"\"{item}\" is not level=value");
            points.Add((level, value));
        }
        return new Curve(points, stepped);
    }

    public double At(int level)
    {
        if (level <= _points[0].Level) return _points[0].Value;
        for (var i = 1; i < _points.Count; i++)
        {
            var (l1, v1) = _points[i];
            if (level > l1) continue;
            var (l0, v0) = _points[i - 1];
            if (level == l1) return v1;
            return Stepped ? v0 : v0 + (v1 - v0) * (level - l0) / (l1 - l0);
        }
        return _points[^1].Value;
    }

    /// <summary>The value rounded to a multiple of <paramref name="step"/>.</summary>
    public int At(int level, int step) => (int)Math.Round(At(level) / step, MidpointRounding.AwayFromZero) * step;
}
