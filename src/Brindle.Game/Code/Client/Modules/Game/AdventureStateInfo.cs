using System.Globalization;
using Brindle.Game;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>
/// What the two level modes keep alike: the level played, its clearance, the revives and the board
/// of a running level. The star tables are kept as saved, so nothing of a saved level is lost before
/// the level play reads them.
/// </summary>
public abstract partial class AdventureStateInfo : IToJson
{
    protected AdventureStateInfo(JObject? info, string logName)
    {
        LogName = logName;
        Saved = info ?? new JObject();
        EnteredGame = SavedValues.Bool(Saved, "EnteredGame", false, logName);
        CurrentLevelIndex = SavedValues.Int(Saved, "CurrentLevelIndex", FirstLevelIndex, logName);
        IsBackUpd = SavedValues.Bool(Saved, "IsBackUpd", false, logName);
        if (!EnteredGame) return;
        ClearanceType = SavedValues.EnumName(Saved, "ClearanceType", ClearanceConditionType.Grade, logName);
        ReviveCount = SavedValues.Int(Saved, "ReviveCount", 0, logName);
        ShapeInfoString = SavedValues.String(Saved, "ShapeInfoString", "", logName);
        ShapeColorInfo = SavedValues.String(Saved, "ShapeColorInfo", "", logName);
        ShapeBlockInfo = SavedValues.String(Saved, "ShapeBlockInfo", "", logName);
        BlockStarInfo = SavedValues.String(Saved, "BlockStarInfo", "", logName);
        TargetTypeParGrade = SavedValues.Int(Saved, "TargetTypeParGrade", 0, logName);
        CurrentScoreGrade = SavedValues.Int(Saved, "CurrentScoreGrade", 0, logName);
        BlockGridInfo = SavedValues.StringArray(Saved, "BlockGridInfo", logName);
        TotalStar = SavedValues.IntList(Saved, "TotalStar", logName);
        TargetTypeParStar = ReadIntMap(Saved, "TargetTypeParStar");
        ProbabilityInterval = ReadIntMap(Saved, "ProbabilityInterval");
    }

    /// <summary>Level keys start here.</summary>
    public const int FirstLevelIndex = 101;

    protected string LogName { get; }
    protected JObject Saved { get; }

    public bool EnteredGame { get; set; }
    public int CurrentLevelIndex { get; set; }
    public bool IsBackUpd { get; set; }
    public ClearanceConditionType ClearanceType { get; set; } = ClearanceConditionType.Grade;
    public int ReviveCount { get; set; }
    public string ShapeInfoString { get; set; } = "";

    /// <summary>The colour of the piece in each slot ("3,-1,6"), so a resumed level offers the pieces as they were.</summary>
    public string ShapeColorInfo { get; set; } = "";
    public string ShapeBlockInfo { get; set; } = "";
    public string BlockStarInfo { get; set; } = "";
    public int TargetTypeParGrade { get; set; }
    public int CurrentScoreGrade { get => _currentScoreGrade.Value; set => _currentScoreGrade.Value = value; }
    public List<string> BlockGridInfo { get; set; } = new();

    /// <summary>Stars to collect per colour at level start, in colour order.</summary>
    public List<int> TotalStar
    {
        get => _totalStar;
        set
        {
            _totalStar = value;
            RefreshStarsCollected();
        }
    }

    /// <summary>
    /// Stars still to collect: star id → count, in the level's order. A count changed in place is
    /// heard by the watchers of <see cref="StarsCollectedValue"/> only through <see cref="CollectStar"/>.
    /// </summary>
    public Dictionary<int, int> TargetTypeParStar
    {
        get => _targetTypeParStar;
        set
        {
            _targetTypeParStar = value;
            RefreshStarsCollected();
        }
    }

    private List<int> _totalStar = new();
    private Dictionary<int, int> _targetTypeParStar = new();

    // The level's progress, to watch; the game module publishes the current level record's (ModeScore).
    private readonly Bindable<int> _currentScoreGrade = new();
    private readonly Bindable<int> _starsCollected = new();

    /// <summary>The score reached in the level so far.</summary>
    public IReadOnlyBindable<int> CurrentScoreGradeValue => _currentScoreGrade;

    /// <summary>Stars collected in the level so far, of every colour.</summary>
    public IReadOnlyBindable<int> StarsCollectedValue => _starsCollected;

    /// <summary>One fewer of star <paramref name="starId"/> still to find; answers how many are left (0 for a star the level does not ask for).</summary>
    public int CollectStar(int starId)
    {
        if (!TargetTypeParStar.TryGetValue(starId, out var count) || count <= 0) return 0;
        TargetTypeParStar[starId] = count - 1;
        RefreshStarsCollected();
        return count - 1;
    }

    /// <summary>Tells the watchers of the stars collected what the star tables now say, after they were changed in place.</summary>
    public void RefreshStarsCollected() =>
        _starsCollected.Value = ClearanceType == ClearanceConditionType.Star ? Math.Max(0, StarTotalProgress - StarCurrentProgress) : 0;
    /// <summary>Star drawing table: cumulative weight → star id, in insertion order.</summary>
    public Dictionary<int, int> ProbabilityInterval { get; set; } = new();
    /// <summary>The level's target is reached: the score, or every star collected.</summary>
    public bool IsFinishTarget => ClearanceType == ClearanceConditionType.Star
        ? TargetTypeParStar.Values.All(count => count <= 0)
        : CurrentScoreGrade >= TargetTypeParGrade;

    /// <summary>Drops left before the combo lapses. Not saved.</summary>
    public int OperationCount { get; set; }

    /// <summary>Takes the running board into the record while the game window is open.</summary>
    public virtual void SaveInfo(GameManager? board, bool isStartGame)
    {
        if (!isStartGame || board == null) return;
        if (board.HasCheckResult)
        {
            IsBackUpd = false;
            return;
        }
        BlockGridInfo = board.BlockGridInfo;
        ShapeInfoString = board.ShapeInfoString;
        ShapeColorInfo = board.ShapeColorInfo;
        ShapeBlockInfo = board.ShapeBlockInfo;
        BlockStarInfo = board.BlockStarInfo;
        IsBackUpd = true;
    }

    public abstract JObject ToJson();

    /// <summary>The keys from "ClearanceType" on, written only once a game of the mode was entered.</summary>
    protected void WriteLevelKeys(JObject json)
    {
        json["ClearanceType"] = ClearanceType.ToString();
        json["ReviveCount"] = ReviveCount;
        json["ShapeInfoString"] = ShapeInfoString;
        json["ShapeColorInfo"] = ShapeColorInfo;
        json["ShapeBlockInfo"] = ShapeBlockInfo;
        json["BlockStarInfo"] = BlockStarInfo;
        json["TargetTypeParGrade"] = TargetTypeParGrade;
        json["CurrentScoreGrade"] = CurrentScoreGrade;
        json["BlockGridInfo"] = SavedValues.ToArray(BlockGridInfo);
        json["TotalStar"] = SavedValues.Join(TotalStar);
        json["TargetTypeParStar"] = WriteIntMap(TargetTypeParStar);
        json["ProbabilityInterval"] = WriteIntMap(ProbabilityInterval);
    }

    // An object of decimal-text keys and int values; an entry that cannot be read is logged and left out.
    private Dictionary<int, int> ReadIntMap(JObject saved, string key)
    {
        var map = new Dictionary<int, int>();
        var token = saved[key];
        if (token.IsNone) return map;
        if (token is not JObject entries)
        {
            Client.LogError($"[{LogName}] Saved \"{key}\" = {token} is not an object; it reads as empty");
            return map;
        }
        foreach (var name in entries.Keys)
        {
            var value = entries[name];
            if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && value.OptInt(int.MinValue) == value.OptInt(int.MaxValue))
                map[id] = value.OptInt(0);
            else
                Client.LogError($"[{LogName}] Saved \"{key}\" entry \"{name}\" = {value} cannot be read; left out");
        }
        return map;
    }

    private static JObject WriteIntMap(Dictionary<int, int> map)
    {
        var json = new JObject();
        foreach (var (id, value) in map) json[id.ToString(CultureInfo.InvariantCulture)] = value;
        return json;
    }
}
