using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;

namespace Brindle.Host.Native;

/// <summary>
/// Answers the game's read of a leaderboard ("getLeaderboard": id, count, callback) with the top
/// entries the leaderboard stand-in keeps, best first, as {"Entries": [{"Name", "Score", "Time"}, …]}.
/// A leaderboard with no scores (or a file that cannot be read) answers an empty list.
/// </summary>
public sealed class LeaderboardReadService(NativeContext context, LeaderboardService leaderboard)
{
    public void Register(DesktopNativePlatform platform) =>
        platform.Handle(KovaMethod.GetLeaderboard, call =>
        {
            var (id, count, callback) = (call.Text(0), call.Int(1), call.Callback(2));
            context.Run(KovaMethod.GetLeaderboard, () => context.Answer(callback, Read(id, count)));
        });

    /// <summary>The answer for one leaderboard.</summary>
    public JObject Read(string id, int count)
    {
        var entries = new JArray();
        foreach (var top in leaderboard.Top(id, count > 0 ? count : LeaderboardService.Kept))
        {
            var entry = new JObject();
            entry["Name"] = top.Name;
            entry["Score"] = top.Score;
            entry["Time"] = top.Time;
            entries.Add(entry);
        }
        var answer = new JObject();
        answer["Entries"] = entries;
        return answer;
    }
}
