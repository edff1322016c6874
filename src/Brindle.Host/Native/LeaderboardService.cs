using System.Globalization;
using Brindle.Client.Modules;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Host.Native;

/// <summary>
/// Scores kept per leaderboard id in leaderboard.json, best first, the best <see cref="Kept"/> of each.
/// Showing a leaderboard lists it in the log and tells the host, which may draw it.
/// </summary>
public sealed class LeaderboardService(NativeContext context)
{
    public const string FileName = "leaderboard.json";
    public const int Kept = 20;

    /// <summary>On the main thread: the leaderboard id and its scores, best first.</summary>
    public event Action<string, IReadOnlyList<long>>? Shown;

    public void Register(DesktopNativePlatform platform)
    {
        platform.Handle(KovaMethod.InitLeaderboard, _ => context.Log("Leaderboard ready (" + FileName + ")"));
        platform.Handle(KovaMethod.ReportLeaderboard, call => Report(call.Text(0), call.Text(1)));
        platform.Handle(KovaMethod.ShowLeaderboard, call => Show(call.Text(0)));
    }

    /// <summary>The scores of one leaderboard, best first, as stored.</summary>
    public IReadOnlyList<long> Scores(string id) =>
        Read()[id].OptArray().Select(entry => entry["score"].OptLong(0)).ToList();

    private void Report(string id, string scoreText)
    {
        var time = TimeSource.Now.ToTimeStamp();
        context.Run("reportLeaderboard", () =>
        {
            if (!long.TryParse(scoreText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
            {
                context.LogError("Leaderboard \"" + id + "\": \"" + scoreText + "\" is not a score; ignored");
                return;
            }
            var all = Read();
            var entries = all[id].OptArray().OfType<JObject>().ToList();
            var entry = new JObject();
            entry["score"] = score;
            entry["time"] = time;
            entries.Add(entry);
            var best = new JArray();
            foreach (var e in entries.OrderByDescending(e => e["score"].OptLong(0)).Take(Kept)) best.Add(e.Copy());
            all[id] = best;
            context.Files.WriteAllText(FileName, all.ToString());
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

    private JObject Read()
    {
        var text = context.Files.ReadAllText(FileName);
        if (text == null) return new JObject();
        var all = JObject.OptParse(text, null);
        if (all != null) return all;
        context.LogError(FileName + " is not a JSON object; starting a new one");
        return new JObject();
    }
}
