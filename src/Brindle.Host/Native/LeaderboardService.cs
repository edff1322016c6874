using System.Globalization;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Host.Native;

/// <summary>One row of a leaderboard: whose score it is, their shown name, the score and when it was made.</summary>
/// <param name="Time">Time stamp (whole seconds since 1970) of the report that set this best.</param>
public sealed record LeaderboardEntry(string Player, string Name, long Score, long Time)
{
    /// <summary>The local date and time of <see cref="Time"/>.</summary>
    public DateTime LocalTime => DateTimeOffset.FromUnixTimeSeconds(Time).LocalDateTime;
}

/// <summary>
/// Scores kept per leaderboard id in leaderboard.json, as a real leaderboard keeps them: one entry
/// per player holding their best score (and when they made it), best first, at most <see cref="Kept"/>.
/// The player is the desktop profile when there is one, else the local player. Showing a leaderboard
/// lists it in the log and tells the host, which may draw it; <see cref="Top"/> reads it for a window.
/// A file that is not a leaderboard is kept as leaderboard.json.broken before it is written anew.
/// </summary>
public sealed class LeaderboardService(NativeContext context, Func<(string Player, string Name)>? player = null)
{
    public const string FileName = "leaderboard.json";
    public const int Kept = 20;

    /// <summary>The player of the entries of old files, which did not say whose a score was.</summary>
    public const string LocalPlayer = "local";
    public const string LocalName = "You";

    private readonly object fileLock = new();

    /// <summary>On the main thread: the leaderboard id and its scores, best first.</summary>
    public event Action<string, IReadOnlyList<long>>? Shown;

    public void Register(DesktopNativePlatform platform)
    {
        platform.Handle(KovaMethod.InitLeaderboard, _ => context.Log("Leaderboard ready (" + FileName + ")"));
        platform.Handle(KovaMethod.ReportLeaderboard, call => Report(call.Text(0), call.Text(1)));
        platform.Handle(KovaMethod.ShowLeaderboard, call => Show(call.Text(0)));
    }

    /// <summary>The scores of one leaderboard, best first, as stored.</summary>
    public IReadOnlyList<long> Scores(string id) => Top(id).Select(e => e.Score).ToList();

    /// <summary>
    /// The top entries of one leaderboard, best first (an earlier best first among equal scores), at
    /// most <paramref name="count"/>. Safe from any thread; reads the file as it stands.
    /// </summary>
    public IReadOnlyList<LeaderboardEntry> Top(string id, int count = Kept)
    {
        try
        {
            lock (fileLock) return Entries(Read(out _), id).Take(count).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            context.LogError(FileName + " cannot be read: " + e.Message);
            return [];
        }
    }

    private void Report(string id, string scoreText)
    {
        var time = TimeSource.Now.ToTimeStamp();
        context.Run("reportLeaderboard", () =>
        {
            var (who, name) = player?.Invoke() ?? (LocalPlayer, LocalName);
            if (!long.TryParse(scoreText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
            {
                context.LogError("Leaderboard \"" + id + "\": \"" + scoreText + "\" is not a score; ignored");
                return;
            }
            lock (fileLock)
            {
                var all = Read(out var unreadable);
                if (unreadable != null) context.KeepUnreadable(FileName, unreadable);
                var entries = Entries(all, id).ToList();
                var mine = entries.FindIndex(e => e.Player == who);
                if (mine < 0 || entries[mine].Score < score)
                {
                    if (mine >= 0) entries.RemoveAt(mine);
                    entries.Add(new LeaderboardEntry(who, name, score, time));
                }
                var best = new JArray();
                foreach (var e in Order(entries).Take(Kept)) best.Add(ToJson(e));
                all[id] = best;
                context.Files.WriteAllText(FileName, all.ToString());
            }
        });
    }

    private void Show(string id)
    {
        context.Run("showLeaderboard", () =>
        {
            var scores = Scores(id);
            context.Log("Leaderboard \"" + id + "\": " + (scores.Count == 0 ? "no scores yet" : string.Join(", ", scores)));
            context.OnMainThread(() => Shown?.Invoke(id, scores));
        });
    }

    // Each player once, with their best; entries of files written before players were told apart count as the local player's.
    private static IEnumerable<LeaderboardEntry> Entries(JObject all, string id)
    {
        var entries = all[id].OptArray().OfType<JObject>().Select(e => new LeaderboardEntry(
            e["player"].OptString(LocalPlayer) ?? LocalPlayer,
            e["name"].OptString(LocalName) ?? LocalName,
            e["score"].OptLong(0),
            e["time"].OptLong(0)));
        return Order(entries.GroupBy(e => e.Player).Select(g => Order(g).First()));
    }

    private static IEnumerable<LeaderboardEntry> Order(IEnumerable<LeaderboardEntry> entries) =>
        entries.OrderByDescending(e => e.Score).ThenBy(e => e.Time).ThenBy(e => e.Player, StringComparer.Ordinal);

    private static JObject ToJson(LeaderboardEntry entry)
    {
        var json = new JObject();
        json["player"] = entry.Player;
        json["name"] = entry.Name;
        json["score"] = entry.Score;
        json["time"] = entry.Time;
        return json;
    }

    /// <summary>The file's object; a new one when there is none or it is not one (its bytes in <paramref name="unreadable"/>).</summary>
    private JObject Read(out byte[]? unreadable)
    {
        unreadable = null;
        var bytes = context.Files.ReadAllBytes(FileName);
        if (bytes == null || bytes.Length == 0) return new JObject();
        var all = JObject.OptParse(System.Text.Encoding.UTF8.GetString(bytes), null);
        if (all != null) return all;
        context.LogError(FileName + " is not a JSON object; starting a new one");
        unreadable = bytes;
        return new JObject();
    }
}
