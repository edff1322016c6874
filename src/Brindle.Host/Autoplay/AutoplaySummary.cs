using System.Globalization;
using System.Text;

namespace Brindle.Host.Autoplay;

/// <summary>The one JSON line an autoplay run ends with.</summary>
public static class AutoplaySummary
{
    /// <summary>{"games":N,"scores":[...],"best":..,"moves":..,"frames":..,"seconds":..}, plus "abandoned" when a game was given up.</summary>
    public static string ToJsonLine(IReadOnlyList<int> scores, int moves, int frames, double seconds, int abandoned = 0)
    {
        var text = new StringBuilder();
        text.Append("{\"games\":").Append(Number(scores.Count));
        text.Append(",\"scores\":[").Append(string.Join(",", scores.Select(Number))).Append(']');
        text.Append(",\"best\":").Append(Number(scores.Count == 0 ? 0 : scores.Max()));
        text.Append(",\"moves\":").Append(Number(moves));
        text.Append(",\"frames\":").Append(Number(frames));
        text.Append(",\"seconds\":").Append(Math.Round(seconds, 2).ToString("0.##", CultureInfo.InvariantCulture));
        if (abandoned > 0) text.Append(",\"abandoned\":").Append(Number(abandoned));
        text.Append('}');
        return text.ToString();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
