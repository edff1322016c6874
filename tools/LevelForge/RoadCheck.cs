using System.Globalization;
using Brindle.Game.Client;
using Brindle.Game.Core;
using Brindle.Game.UI;
using Brindle.Host;
using Brindle.Host.Hosting;
using GameClient = Brindle.Game.Client.Client;

namespace Brindle.Tools.LevelForge;

/// <summary>One play of a level: won or not, the score reached and the stars collected.</summary>
public sealed record Attempt(int Level, bool Won, int Score, int Stars);

/// <summary>
/// Plays the road in the real game, headless, with the built-in player: it starts the levels from the
/// main menu's level button as a player does and retries a lost level until it is won. A level still
/// lost after <see cref="Cap"/> tries is passed over (and shows as such in the table), so one wall
/// does not hide the levels behind it.
/// </summary>
public sealed class RoadCheck(int seed, int from, int to, int cap)
{
    /// <summary>Game frames (60 a second) one level may take before the check gives up on the run.</summary>
    public const int FramesPerLevel = 60 * 60 * 30;

    public int Cap { get; } = cap;

    public List<Attempt> Run(Action<string>? log = null)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"levelforge-{Environment.ProcessId}-{seed}-{Guid.NewGuid():N}");
        var options = new CommandLineOptions
        {
            Headless = true, Seed = seed, DataDir = dataDir, Autoplay = int.MaxValue, Mode = AutoplayMode.Adventure,
        };
        var attempts = new List<Attempt>();
        try
        {
            using var session = new HeadlessSession(options);
            session.Boot();
            var placed = false;
            var playing = 0;
            var endShown = false;
            var tries = 0;
            var framesLeft = (long)FramesPerLevel * (to - from + 1);
            while (framesLeft-- > 0 && !session.Host.ReachedFrameLimit)
            {
                session.Step();
                var client = session.Host.Client;
                var ui = session.Host.UI;
                if (client == null || ui == null || !GameClient.IsInited || client.Game == null) continue;
                var road = client.Game.AdventureLevel;
                if (!placed)
                {
                    // The road starts at the first level asked for, as if the ones before were won.
                    road.CurrentLevelIndex = from;
                    road.ShowCurrentLevelIndex = Road.Number(from);
                    placed = true;
                }

                var won = ui.IsOpen((int)WindowEnum.AdventureSucc);
                var lost = ui.IsOpen((int)WindowEnum.AdventureFail);
                var over = won || lost || ui.IsOpen((int)WindowEnum.AdventureGoodJob);
                if (!over && ui.IsOpen((int)WindowEnum.Game) && client.Game.GameMode == GameMode.AdventureLevel)
                    playing = road.CurrentLevelIndex;
                if (!(won || lost))
                {
                    endShown = false;
                    continue;
                }
                if (endShown || playing == 0) continue;
                endShown = true;

                var stars = road.ClearanceType == ClearanceConditionType.Star ? road.StarTotalProgress - road.StarCurrentProgress : 0;
                attempts.Add(new Attempt(playing, won, road.CurrentScoreGrade, stars));
                tries++;
                log?.Invoke($"seed {seed}: level {playing} {(won ? "won" : "lost")} on try {tries} with {road.CurrentScoreGrade} points, {stars} stars");
                if (lost && tries >= Cap)
                {
                    // Passed over: the retry button now starts the next level.
                    road.CurrentLevelIndex = playing + 1;
                    road.ShowCurrentLevelIndex++;
                }
                if (won || tries >= Cap)
                {
                    tries = 0;
                    framesLeft = (long)FramesPerLevel * Math.Max(1, to - playing);
                    if (playing >= to) break;
                    // The game goes back to the first level after the last one.
                    if (lost && playing + 1 > Road.FirstLevel - 1 + client.Game.AdventureLevelDataDics.Count) break;
                }
            }
            session.Finish(TextWriter.Null);
        }
        finally
        {
            try
            {
                if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        return attempts;
    }

    // ---- the plays as text, one line each, so a seed can be played in a process of its own ----

    public static string ToLine(int seed, Attempt a) =>
        string.Join(' ', seed, a.Level, a.Won ? 1 : 0, a.Score, a.Stars).ToString(CultureInfo.InvariantCulture);

    public static (int Seed, Attempt Attempt)? FromLine(string line)
    {
        var parts = line.Split(' ');
        if (parts.Length != 5) return null;
        var n = new int[5];
        for (var i = 0; i < 5; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out n[i])) return null;
        return (n[0], new Attempt(n[1], n[2] == 1, n[3], n[4]));
    }
}
