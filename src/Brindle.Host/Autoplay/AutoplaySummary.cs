using System.Globalization;
using System.Text;

namespace Brindle.Host.Autoplay;

/// <summary>The one JSON line an autoplay run ends with.</summary>
public static class AutoplaySummary
{
    /// <summary>What a run adds up to.</summary>
    /// <param name="Scores">The final score of every game (level) in order.</param>
    /// <param name="Moves">Drops that landed (placements).</param>
    /// <param name="SlowestRefillMs">The longest frame update in which new pieces were offered.</param>
    public sealed record Figures(AutoplayMode Mode, IReadOnlyList<int> Scores, int Moves, int Frames, double Seconds,
        int Abandoned = 0, int LinesCleared = 0, int Revives = 0, double SlowestRefillMs = 0);

    /// <summary>
    /// {"games":N,"mode":"classic","scores":[...],"best":..,"mean":..,"moves":..,"placements":..,"lines":..,
    /// "revives":..,"slowest_refill_ms":..,"frames":..,"seconds":..}, plus "abandoned" when a game was given up.
    /// "moves" and "placements" are the same count (the first is kept for older readers).
    /// </summary>
    public static string ToJsonLine(Figures f)
    {
        var text = new StringBuilder();
        text.Append("{\"games\":").Append(Number(f.Scores.Count));
        text.Append(",\"mode\":\"").Append(f.Mode.ToString().ToLowerInvariant()).Append('"');
        text.Append(",\"scores\":[").Append(string.Join(",", f.Scores.Select(Number))).Append(']');
        text.Append(",\"best\":").Append(Number(f.Scores.Count == 0 ? 0 : f.Scores.Max()));
        text.Append(",\"mean\":").Append(Decimal(f.Scores.Count == 0 ? 0 : f.Scores.Average()));
        text.Append(",\"moves\":").Append(Number(f.Moves));
        text.Append(",\"placements\":").Append(Number(f.Moves));
        text.Append(",\"lines\":").Append(Number(f.LinesCleared));
        text.Append(",\"revives\":").Append(Number(f.Revives));
        text.Append(",\"slowest_refill_ms\":").Append(Decimal(f.SlowestRefillMs));
        text.Append(",\"frames\":").Append(Number(f.Frames));
        text.Append(",\"seconds\":").Append(Decimal(f.Seconds));
        if (f.Abandoned > 0) text.Append(",\"abandoned\":").Append(Number(f.Abandoned));
        text.Append('}');
        return text.ToString();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Decimal(double value) => Math.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
