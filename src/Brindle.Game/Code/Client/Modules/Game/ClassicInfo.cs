using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Game;

/// <summary>
/// The Classic record: score and best score, combo, the layout sequence, the grade package that tunes
/// the piece generator, the target score and fire time, and the board of a running game so that an
/// interrupted game can be resumed. Saved under "Classic" of the game module.
/// </summary>
public sealed partial class ClassicInfo : IToJson
{
    /// <summary>Games a grade package lasts.</summary>
    public static int PackageLevelCount = 3;

    private const string LogName = "ClassicInfo";
    private const int DefaultTargetScoreStart = 1000;
    private const int DefaultTargetScoreGap = 1500;
    private const int GradeBands = 3;

    private readonly ModGame _game;

    public int BestScoreLevelIndex { get; set; }
    public int ReviveCount { get; set; }
    public int LastScore { get => _lastScore.Value; set => _lastScore.Value = value; }
    public int BestScore { get => _bestScore.Value; set => _bestScore.Value = value; }
    public int ComboCount { get => _comboCount.Value; set => _comboCount.Value = value; }
    public int OperationCount { get; set; }
    public int ClearCount { get; set; }
    /// <summary>1-based number of the layout to play next.</summary>
    public int CurrentLevelIndex { get; set; } = 1;
    public GameLevelType LevelType { get; set; } = GameLevelType.Guide;
    /// <summary>A board is saved and can be resumed.</summary>
    public bool IsBackUpd { get; set; }
    public bool EnteredGame { get; set; }
    /// <summary>Random layouts not played yet, in the order they will come.</summary>
    public List<int> LevelEmployIndexPool { get; set; } = new();
    /// <summary>Random layouts already played.</summary>
    public List<int> LevelUsedIndexPool { get; set; } = new();
    public int RandomLevelDataDicIndex { get; set; }
    public int LevelProDatasIndex { get; set; }
    /// <summary>The saved board, one text per row.</summary>
    public List<string> BlockGridInfo { get; set; } = new();
    /// <summary>The saved piece ids of the three slots.</summary>
    public string ShapeInfoString { get; set; } = "";

    /// <summary>The colour of the piece in each slot ("3,-1,6"), so a resumed game offers the pieces as they were.</summary>
    public string ShapeColorInfo { get; set; } = "";
    public int TargetEffectScore { get; set; }
    public LevelGrade LevelGrade { get; set; } = LevelGrade.None;
    public int PackageLevelIndex { get; set; }
    public bool IsOpenClearScreenEffect { get; set; }
    /// <summary>The free hint of the running game has been used; a new game has it again.</summary>
    public bool FreeHintUsed { get; set; }
    /// <summary>Three ascending score thresholds of the current grade.</summary>
    public int[] GradeScore { get; set; } = GradeScoreOf(LevelGrade.None);

    /// <summary>1, or 2 while a fire time runs. Not saved.</summary>
    public int ScoreMultiple { get => _scoreMultiple.Value; set => _scoreMultiple.Value = value; }

    // The score's values, to watch; the game module publishes the current record's (ModeScore).
    private readonly Bindable<int> _lastScore = new();
    private readonly Bindable<int> _bestScore = new();
    private readonly Bindable<int> _comboCount = new();
    private readonly Bindable<int> _scoreMultiple = new(1);

    public IReadOnlyBindable<int> LastScoreValue => _lastScore;
    public IReadOnlyBindable<int> BestScoreValue => _bestScore;
    public IReadOnlyBindable<int> ComboCountValue => _comboCount;
    public IReadOnlyBindable<int> ScoreMultipleValue => _scoreMultiple;

    /// <summary>Seconds the current fire time doubles the score. Not saved.</summary>
    public float FireStateTime { get; set; }

    public ClassicInfo(JObject? info, ModGame game)
    {
        _game = game;
        var saved = info ?? new JObject();
        BestScoreLevelIndex = SavedValues.Int(saved, "BestScoreLevelIndex", 0, LogName);
        ReviveCount = SavedValues.Int(saved, "ReviveCount", 0, LogName);
        LastScore = SavedValues.Int(saved, "LastScore", 0, LogName);
        BestScore = SavedValues.Int(saved, "BestScore", 0, LogName);
        ComboCount = SavedValues.Int(saved, "ComboCount", 0, LogName);
        OperationCount = SavedValues.Int(saved, "OperationCount", 0, LogName);
        ClearCount = SavedValues.Int(saved, "ClearCount", 0, LogName);
        CurrentLevelIndex = SavedValues.Int(saved, "CurrentLevelIndex", 1, LogName);
        if (CurrentLevelIndex < 1)
        {
            // Layout numbers start at 1; a lower one would index before the first fixed layout.
            Client.LogError($"[{LogName}] Saved \"CurrentLevelIndex\" = {CurrentLevelIndex} is below 1; using 1");
            CurrentLevelIndex = 1;
        }
        LevelType = SavedValues.EnumName(saved, "LevelType", GameLevelType.Guide, LogName);
        IsBackUpd = SavedValues.Bool(saved, "IsBackUpd", false, LogName);
        EnteredGame = SavedValues.Bool(saved, "EnteredGame", false, LogName);
        if (EnteredGame)
        {
            LevelEmployIndexPool = SavedValues.IntList(saved, "LevelEmployIndexPool", LogName);
            LevelUsedIndexPool = SavedValues.IntList(saved, "LevelUsedIndexPool", LogName);
            RandomLevelDataDicIndex = SavedValues.Int(saved, "RandomLevelDataDicIndex", 0, LogName);
            LevelProDatasIndex = SavedValues.Int(saved, "LevelProDatasIndex", 0, LogName);
            BlockGridInfo = SavedValues.StringArray(saved, "BlockGridInfo", LogName);
            ShapeInfoString = SavedValues.String(saved, "ShapeInfoString", "", LogName);
            ShapeColorInfo = SavedValues.String(saved, "ShapeColorInfo", "", LogName);
            // Saves from before the hint was kept say nothing: the free hint is still there.
            FreeHintUsed = SavedValues.Bool(saved, "FreeHintUsed", false, LogName);
        }
        TargetEffectScore = SavedValues.Int(saved, "TargetEffectScore", TargetScoreStart, LogName);
        LevelGrade = (LevelGrade)SavedValues.Int(saved, "LevelGrade", (int)LevelGrade.None, LogName);
        PackageLevelIndex = SavedValues.Int(saved, "PackageLevelIndex", 0, LogName);
        IsOpenClearScreenEffect = SavedValues.Bool(saved, "IsOpenClearScreenEffect", false, LogName);
        GradeScore = ReadGradeScore(saved);

        Client.Inst?.Event?.AddEvent(EventEnum.DailyRefresh, OnDailyRefresh);
    }

    /// <summary>Stops listening; the game module calls it when a new record replaces this one.</summary>
    public void Detach() => Client.Inst?.Event?.RemoveEvent(EventEnum.DailyRefresh, OnDailyRefresh);

    /// <summary>
    /// Takes the running board into the record while the game window is open: a decided game leaves
    /// nothing to resume. Always keeps the best score up with the last one.
    /// </summary>
    public void SaveInfo(GameManager? board, bool isStartGame)
    {
        if (isStartGame && board != null)
        {
            if (board.HasCheckResult)
            {
                IsBackUpd = false;
            }
            else
            {
                BlockGridInfo = board.BlockGridInfo;
                ShapeInfoString = board.ShapeInfoString;
                ShapeColorInfo = board.ShapeColorInfo;
                IsBackUpd = true;
            }
        }
        BestScore = Math.Max(BestScore, LastScore);
    }

    public JObject ToJson()
    {
        var json = new JObject();
        json["BestScoreLevelIndex"] = BestScoreLevelIndex;
        json["ReviveCount"] = ReviveCount;
        json["LastScore"] = LastScore;
        json["BestScore"] = BestScore;
        json["ComboCount"] = ComboCount;
        json["OperationCount"] = OperationCount;
        json["ClearCount"] = ClearCount;
        json["CurrentLevelIndex"] = CurrentLevelIndex;
        json["LevelType"] = LevelType.ToString();
        json["IsBackUpd"] = IsBackUpd;
        json["EnteredGame"] = EnteredGame;
        json["LevelEmployIndexPool"] = SavedValues.Join(LevelEmployIndexPool);
        json["LevelUsedIndexPool"] = SavedValues.Join(LevelUsedIndexPool);
        json["RandomLevelDataDicIndex"] = RandomLevelDataDicIndex;
        json["LevelProDatasIndex"] = LevelProDatasIndex;
        json["BlockGridInfo"] = SavedValues.ToArray(BlockGridInfo);
        json["ShapeInfoString"] = ShapeInfoString;
        json["ShapeColorInfo"] = ShapeColorInfo;
        json["TargetEffectScore"] = TargetEffectScore;
        json["LevelGrade"] = (int)LevelGrade;
        json["PackageLevelIndex"] = PackageLevelIndex;
        json["IsOpenClearScreenEffect"] = IsOpenClearScreenEffect;
        var grade = new JArray();
        foreach (var score in GradeScore) grade.Add(score);
        json["GradeScore"] = grade;
        json["FreeHintUsed"] = FreeHintUsed;
        return json;
    }

    /// <summary>A new game: nothing to resume, no score, combo or revives, the first target again.</summary>
    public void ClearInfo()
    {
        IsBackUpd = false;
        ClearCount = 0;
        ComboCount = 0;
        OperationCount = 0;
        ReviveCount = 0;
        LastScore = 0;
        TargetEffectScore = TargetScoreStart;
        BlockGridInfo = new List<string>();
        ShapeInfoString = "";
        ShapeColorInfo = "";
        FreeHintUsed = false;
        StopFireTime();
        FireStateTime = 0f;
    }

    // ---- grade package ------------------------------------------------------------------------

    /// <summary>
    /// A lost (or restarted) game. Without a grade the score of this game picks one; with one the
    /// package runs for <see cref="PackageLevelCount"/> games, or ends at once after a strong game.
    /// </summary>
    public void OnGameFail()
    {
        if (LevelGrade == LevelGrade.None)
        {
            InitLevelGrade();
            return;
        }
        PackageLevelIndex++;
        if (LastScore <= 19999 && PackageLevelIndex < PackageLevelCount) return;
        LevelGrade = LevelGrade.None;
        GradeScore = GradeScoreOf(LevelGrade.None);
        PackageLevelIndex = 0;
    }

    public void InitLevelGrade()
    {
        LevelGrade = LastScore switch
        {
            > 99999 => LevelGrade.SuperHard,
            > 49999 => LevelGrade.Hard,
            > 19999 => LevelGrade.Normal,
            _ => LevelGrade.None,
        };
        InitGradeScore();
        PackageLevelIndex = 0;
    }

    public void InitGradeScore() => GradeScore = GradeScoreOf(LevelGrade);

    public static int[] GradeScoreOf(LevelGrade grade) => grade switch
    {
        LevelGrade.Normal => [3000, 8000, 10000],
        LevelGrade.Hard => [7500, 17500, 25000],
        LevelGrade.SuperHard => [15000, 35000, 50000],
        _ => [5000, 10000, 20000],
    };

    /// <summary>A new day ends the running grade package with the next lost game.</summary>
    public void OnDailyRefresh(EventEnum eventType, object[] args)
    {
        PackageLevelIndex = PackageLevelCount;
        _game.SaveInfo();
    }

    // ---- configuration ------------------------------------------------------------------------

    private static int TargetScoreStart => Client.Inst?.Config?.target_score_start ?? DefaultTargetScoreStart;

    private static int TargetScoreGap => Client.Inst?.Config?.target_score_gap ?? DefaultTargetScoreGap;

    private int[] ReadGradeScore(JObject saved)
    {
        var token = saved["GradeScore"];
        if (token.Type == JType.Array && token.Count > 0)
        {
            var array = token.AsArray();
            if (array.Count >= GradeBands)
            {
                var scores = new int[array.Count];
                for (var i = 0; i < array.Count; i++) scores[i] = array[i].OptInt(0);
                return scores;
            }
            // The generator reads three bands; a shorter list would send it past the end.
            Client.LogError($"[{LogName}] Saved \"GradeScore\" = {token} has fewer than {GradeBands} thresholds; using those of grade {LevelGrade}");
            return GradeScoreOf(LevelGrade);
        }
        if (token.IsValid && token.Type != JType.Array)
            Client.LogError($"[{LogName}] Saved \"GradeScore\" = {token} is not a list; using the thresholds without a grade");
        return GradeScoreOf(LevelGrade.None);
    }
}
