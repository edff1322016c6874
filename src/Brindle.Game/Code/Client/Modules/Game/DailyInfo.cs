using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>
/// What the player did with the daily challenges: the best score of every recent day played and the
/// run of days played one after another (the streak). Saved under "Daily" of the game module; a save
/// from before the daily challenge has none and starts with nothing played.
/// </summary>
public sealed class DailyInfo : IToJson
{
    /// <summary>How many days the daily screen and the statistics look back.</summary>
    public const int ShownDays = 30;

    // Older days are dropped; the streak is counted on its own, so it may outlast them.
    private const int KeptDays = 60;
    private const string LogName = "DailyInfo";

    private readonly SortedDictionary<DateOnly, int> _best = new();

    /// <summary>The last day a daily game was played, or null.</summary>
    public DateOnly? LastDay { get; private set; }

    /// <summary>Days played one after another up to <see cref="LastDay"/>.</summary>
    public int Streak { get; private set; }

    /// <summary>The longest streak so far.</summary>
    public int BestStreak { get; private set; }

    /// <summary>Daily games played, over all days.</summary>
    public int GamesPlayed { get; private set; }

    public DailyInfo(JObject? info)
    {
        var saved = info ?? new JObject();
        var days = saved["Days"];
        if (days is JObject byDay)
        {
            foreach (var key in byDay.Keys.ToList())
            {
                var value = byDay[key];
                if (DailyChallenge.TryParse(key, out var day) && value.Type == JType.Number) _best[day] = Math.Max(0, value.OptInt(0));
                else Client.LogError($"[{LogName}] Saved day \"{key}\" = {value} is not a date with a score; left out");
            }
        }
        else if (days.IsValid)
        {
            Client.LogError($"[{LogName}] Saved \"Days\" = {days} is not an object; no days played");
        }
        var last = SavedValues.String(saved, "LastDay", "", LogName);
        if (DailyChallenge.TryParse(last, out var lastDay)) LastDay = lastDay;
        else if (last.Length > 0) Client.LogError($"[{LogName}] Saved \"LastDay\" = \"{last}\" is not a date; the streak starts again");
        Streak = LastDay == null ? 0 : Math.Max(0, SavedValues.Int(saved, "Streak", 0, LogName));
        BestStreak = Math.Max(Streak, SavedValues.Int(saved, "BestStreak", 0, LogName));
        GamesPlayed = Math.Max(0, SavedValues.Int(saved, "GamesPlayed", 0, LogName));
    }

    /// <summary>The best score of a day, or null when it was not played.</summary>
    public int? BestOn(DateOnly day) => _best.TryGetValue(day, out var best) ? best : null;

    /// <summary>The streak as it stands on <paramref name="today"/>: alive while the last day played is today or yesterday.</summary>
    public int StreakOn(DateOnly today) =>
        LastDay is { } last && (last == today || last == today.AddDays(-1)) ? Streak : 0;

    /// <summary>The last <see cref="ShownDays"/> days up to today, oldest first, with their best (null: not played).</summary>
    public IReadOnlyList<(DateOnly Day, int? Best)> LastDays(DateOnly today)
    {
        var days = new List<(DateOnly, int?)>(ShownDays);
        for (var i = ShownDays - 1; i >= 0; i--)
        {
            var day = today.AddDays(-i);
            days.Add((day, BestOn(day)));
        }
        return days;
    }

    /// <summary>
    /// A daily game of <paramref name="day"/> ended with <paramref name="score"/>. Answers whether it is
    /// the day's best (the first game of a day always is).
    /// </summary>
    public bool RecordGame(DateOnly day, int score)
    {
        GamesPlayed++;
        var previous = BestOn(day);
        var isBest = previous == null || score >= previous.Value;
        if (isBest) _best[day] = score;

        if (LastDay is not { } last) Streak = 1;
        else if (day == last.AddDays(1)) Streak++;
        else if (day > last.AddDays(1)) Streak = 1;
        // A clock set back to an earlier day keeps the streak as it was.
        if (LastDay == null || day > LastDay.Value) LastDay = day;
        BestStreak = Math.Max(BestStreak, Streak);

        foreach (var old in _best.Keys.Where(d => d < LastDay.Value.AddDays(-KeptDays)).ToList()) _best.Remove(old);
        return isBest;
    }

    public JObject ToJson()
    {
        var days = new JObject();
        foreach (var (day, best) in _best) days[DailyChallenge.Text(day)] = best;
        var json = new JObject();
        json["Days"] = days;
        json["LastDay"] = LastDay is { } last ? DailyChallenge.Text(last) : "";
        json["Streak"] = Streak;
        json["BestStreak"] = BestStreak;
        json["GamesPlayed"] = GamesPlayed;
        return json;
    }
}
