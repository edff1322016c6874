using Brindle.Game.Client.Modules.Game;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Statistics;

/// <summary>What the player has done in one mode, over every game that came to its end.</summary>
public sealed class ModeStatisticsInfo : IToJson
{
    /// <summary>Games that came to their end (lost, or a level won or failed); a game left for later is not one yet.</summary>
    public int GamesPlayed { get; set; }

    public int BestScore { get; set; }

    /// <summary>All ended games' scores added up, for the mean.</summary>
    public long TotalScore { get; set; }

    public int LinesCleared { get; set; }

    /// <summary>The longest combo reached; 0 before any clear.</summary>
    public int BestCombo { get; set; }

    /// <summary>Seconds spent in running games of this mode.</summary>
    public double TimePlayed { get; set; }

    /// <summary>The mean score of the ended games, rounded; 0 before the first.</summary>
    public int MeanScore => GamesPlayed == 0 ? 0 : (int)Math.Round((double)TotalScore / GamesPlayed, MidpointRounding.AwayFromZero);

    public void AddGame(int score)
    {
        GamesPlayed++;
        TotalScore += Math.Max(score, 0);
        BestScore = Math.Max(BestScore, score);
    }

    public void AddClear(int lines, int combo)
    {
        LinesCleared += Math.Max(lines, 0);
        BestCombo = Math.Max(BestCombo, combo);
    }

    public JObject ToJson() => new()
    {
        ["GamesPlayed"] = GamesPlayed,
        ["BestScore"] = BestScore,
        ["TotalScore"] = TotalScore,
        ["LinesCleared"] = LinesCleared,
        ["BestCombo"] = BestCombo,
        // Whole seconds are enough to show; a fraction lost at each save is not.
        ["TimePlayed"] = (long)Math.Floor(TimePlayed),
    };

    /// <summary>Reads a saved record; a value that cannot be read (or is below 0) starts from 0 with a log line.</summary>
    public static ModeStatisticsInfo From(JObject saved, string owner)
    {
        int Count(string key) => Math.Max(0, SavedValues.Int(saved, key, 0, owner));
        var info = new ModeStatisticsInfo
        {
            GamesPlayed = Count("GamesPlayed"),
            BestScore = Count("BestScore"),
            TotalScore = Math.Max(0, SavedValues.Long(saved, "TotalScore", 0, owner)),
            LinesCleared = Count("LinesCleared"),
            BestCombo = Count("BestCombo"),
            TimePlayed = Math.Max(0, SavedValues.Long(saved, "TimePlayed", 0, owner)),
        };
        return info;
    }
}
