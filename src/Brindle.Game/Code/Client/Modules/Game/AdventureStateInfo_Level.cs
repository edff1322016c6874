using System.Globalization;
using Brindle.Client.Table;
using Brindle.Game;

namespace Brindle.Client.Modules;

// Reading a level row into the state of the level being played, and the star draw of its pieces.
public abstract partial class AdventureStateInfo
{
    /// <summary>Draws are out of this many; weights of a level's star table are too.</summary>
    public const int StarDrawRange = 10000;

    /// <summary>Stars to collect in all, at level start.</summary>
    public int StarTotalProgress => TotalStar.Sum();

    /// <summary>Stars still missing.</summary>
    public int StarCurrentProgress => TargetTypeParStar.Values.Sum();

    /// <summary>Nothing of the level's target is done yet: no points, or every star still missing.</summary>
    public bool IsJustStart
    {
        get
        {
            if (ClearanceType != ClearanceConditionType.Star) return CurrentScoreGrade == 0;
            var position = 0;
            foreach (var remaining in TargetTypeParStar.Values)
            {
                if (position >= TotalStar.Count || TotalStar[position] != remaining) return false;
                position++;
            }
            return true;
        }
    }

    /// <summary>Forgets the targets and the star table of the last level.</summary>
    public void ClearInfo()
    {
        TargetTypeParGrade = 0;
        CurrentScoreGrade = 0;
        TargetTypeParStar = new Dictionary<int, int>();
        ProbabilityInterval = new Dictionary<int, int>();
    }

    /// <summary>
    /// Takes a level row's clearance, targets and star table, and answers its layout (null when the
    /// layout id names none, which is logged). A number in the row that cannot be read counts as 0.
    /// </summary>
    public LevelData? LoadLevelData(AdventureLevelData levelData, IReadOnlyDictionary<int, LevelData> layouts)
    {
        ClearInfo();
        switch (levelData.TargetType)
        {
            case 1:
                ClearanceType = ClearanceConditionType.Grade;
                TargetTypeParGrade = Number(levelData.TargetTypePar, levelData.Id, "TargetTypePar");
                break;
            case 2:
                ClearanceType = ClearanceConditionType.Star;
                var totals = new List<int>();
                foreach (var (starId, count) in Pairs(levelData.TargetTypePar, levelData.Id, "TargetTypePar"))
                {
                    TargetTypeParStar[starId] = count;
                    totals.Add(count);
                }
                TotalStar = totals;
                var running = 0;
                foreach (var (starId, weight) in Pairs(levelData.GemPro, levelData.Id, "GemPro"))
                {
                    running += weight;
                    ProbabilityInterval[running] = starId;
                }
                break;
            default:
                // No such kind of target: the level counts as a score level already reached.
                ClearanceType = ClearanceConditionType.Grade;
                Client.LogError($"[{LogName}] Level {levelData.Id} has TargetType {levelData.TargetType}; it plays as a score level with target 0");
                break;
        }
        RefreshStarsCollected();
        if (layouts.TryGetValue(levelData.LayoutId, out var layout)) return layout;
        Client.LogError($"[{LogName}] Level {levelData.Id} names layout {levelData.LayoutId}, which is not an adventure layout; the board starts empty");
        return null;
    }

    /// <summary>
    /// The star a new piece carries: the first entry of the star table whose running weight reaches
    /// a draw of 1..10000; −1 (no star) above the table or for a star the level does not ask for.
    /// </summary>
    public int GetStarIndex(Random dice) => StarForDraw(dice.Next(1, StarDrawRange + 1));

    /// <summary>The star of one draw <paramref name="r"/> in 1..10000.</summary>
    public int StarForDraw(int r)
    {
        foreach (var (limit, starId) in ProbabilityInterval)
        {
            if (limit < r) continue;
            return starId > 0 && !TargetTypeParStar.ContainsKey(starId) ? -1 : starId;
        }
        return -1;
    }

    private int Number(string text, int levelId, string column)
    {
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        Client.LogError($"[{LogName}] Level {levelId} {column} \"{text}\" is not a number; it reads as 0");
        return 0;
    }

    // "101,3|102,5": pairs in order; a part that is not a number reads as 0.
    private IEnumerable<(int Id, int Value)> Pairs(string text, int levelId, string column)
    {
        if (string.IsNullOrWhiteSpace(text)) yield break;
        foreach (var pair in text.Split('|'))
        {
            var parts = pair.Split(',');
            var id = Number(parts[0], levelId, column);
            var value = parts.Length > 1 ? Number(parts[1], levelId, column) : Number("", levelId, column);
            yield return (id, value);
        }
    }
}
