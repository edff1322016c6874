using Brindle.Client.Modules;
using Brindle.Plugin.Json;

namespace Brindle.Host.Native;

/// <summary>
/// Answers the game's read of a leaderboard ("getLeaderboard": id, count, callback) from
/// leaderboard.json, the file the leaderboard stand-in keeps: the top entries, best first, as
/// {"Entries": [{"Name", "Score", "Time"}, …]}, each player once with their best (as
/// <see cref="LeaderboardService.Top"/> reads it). The file is only read here. A missing file or
/// leaderboard answers an empty list; a file that is not a leaderboard answers absent, with a log line.
/// </summary>
public sealed class LeaderboardReadService(NativeContext context, LeaderboardService board)
{
    public const string DefaultName = "You";

    public void Register(DesktopNativePlatform platform) =>
        platform.Handle(KovaMethod.GetLeaderboard, call =>
        {
            var (id, count, callback) = (call.Text(0), call.Int(1), call.Callback(2));
            context.Run(KovaMethod.GetLeaderboard, () => context.Answer(callback, Read(id, count)));
        });

    /// <summary>The answer for one leaderboard; null when the file cannot be read as one.</summary>
    public JObject? Read(string id, int count)
    {
        var answer = new JObject();
        var entries = new JArray();
        answer["Entries"] = entries;
        var text = context.Files.ReadAllText(LeaderboardService.FileName);
        if (text == null) return answer;
        var all = JObject.OptParse(text, null);
        if (all == null)
        {
            context.LogError(LeaderboardService.FileName + " is not a JSON object; no leaderboard to show");
            return null;
        }
        var rows = board.Top(id, count > 0 ? count : LeaderboardService.Kept).Select(e => (e.Name, e.Score, e.Time));
        foreach (var (name, score, time) in rows)
        {
            var entry = new JObject();
            entry["Name"] = name;
            entry["Score"] = score;
            entry["Time"] = time;
            entries.Add(entry);
        }
        return answer;
    }
}
