using Brindle.Engine;
using Brindle.Game.Client.Table;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Game;

/// <summary>
/// The game flow: owns the three mode records, the level tables and the piece templates, and starts,
/// restarts, resumes, ends and quits games between the windows and the board.
/// </summary>
public partial class ModGame : IModBase
{
    /// <summary>Levels grouped by activity periods; nothing switches it on, so the main window offers AdventureLevel.</summary>
    public bool isHasActivity { get; set; }

    public ClassicInfo Classic
    {
        get => _classic;
        private set
        {
            _classic = value;
            Score.Follow(value);
        }
    }

    private ClassicInfo _classic = null!;

    /// <summary>The score as the windows, effects and sounds watch it.</summary>
    public ModeScore Score { get; } = new();
    public AdventureInfo Adventure { get; private set; } = new(null);
    public AdventureLevelInfo AdventureLevel { get; private set; } = new(null);

    /// <summary>The mode of the current or last game; not saved, set by every start.</summary>
    public GameMode GameMode
    {
        get => _gameMode;
        set
        {
            _gameMode = value;
            Score.FollowLevel(CurrentAdventureState);
        }
    }

    private GameMode _gameMode = GameMode.Classic;

    public int CurrentPeriod { get; set; } = 1;

    /// <summary>Adventure maps by period id.</summary>
    public Dictionary<int, AdventureOverallData> AdventureMapDics { get; } = new();

    /// <summary>Layouts of the level modes (BlockType 2 or more) by id.</summary>
    public Dictionary<int, LevelData> levelDataDics { get; } = new();

    /// <summary>The levels played now, by level key; the first row wins on a repeated id.</summary>
    public Dictionary<int, AdventureLevelData> AdventureLevelDataDics { get; set; } = new();

    /// <summary>Levels by activity, then by a key counting from 101 in table order (only with activities).</summary>
    public Dictionary<int, Dictionary<int, AdventureLevelData>> AdventureLevelDicsDics { get; } = new();

    /// <summary>The fixed Classic layouts (guides first) in table order.</summary>
    public List<LevelData> NotRandomLevelData { get; } = new();

    /// <summary>The random Classic layouts keyed 0, 1, 2 … in table order.</summary>
    public Dictionary<int, LevelData> RandomLevelDataDic { get; } = new();

    /// <summary>The chances of the random layout draw, in table order.</summary>
    public List<LevelProData> LevelProData { get; } = new();

    /// <summary>True while the game window is open.</summary>
    public bool IsStartGame { get; set; }

    /// <summary>Where the player started the game from, for analytics: "Main", "Map", "GameWin", "GameFailed".</summary>
    public string FromPage { get; set; } = "Main";

    public ModGame()
    {
        Classic = new ClassicInfo(null, this);
    }

    public override void InitData(Action? onDone = null)
    {
        var tables = Engine.Tables;
        AdventureMapDics.Clear();
        foreach (var row in tables.SelectAll<AdventureOverallData>()) AdventureMapDics[row.Id] = row;

        levelDataDics.Clear();
        NotRandomLevelData.Clear();
        RandomLevelDataDic.Clear();
        foreach (var row in tables.SelectAll<LevelData>())
        {
            if (row.BlockType == 1) RandomLevelDataDic[RandomLevelDataDic.Count] = row;
            else if (row.BlockType == 0) NotRandomLevelData.Add(row);
            else if (row.BlockType >= 2) levelDataDics[row.Id] = row;
            else Client.LogError($"[ModGame] Layout {row.Id} has BlockType {row.BlockType}, which no mode plays; left out");
        }

        AdventureLevelDataDics = new Dictionary<int, AdventureLevelData>();
        AdventureLevelDicsDics.Clear();
        foreach (var row in tables.SelectAll<AdventureLevelData>())
        {
            if (!isHasActivity)
            {
                AdventureLevelDataDics.TryAdd(row.Id, row);
                continue;
            }
            if (!AdventureLevelDicsDics.TryGetValue(row.ActivityType, out var levels))
                AdventureLevelDicsDics[row.ActivityType] = levels = new Dictionary<int, AdventureLevelData>();
            levels[AdventureStateInfo.FirstLevelIndex + levels.Count] = row;
        }

        LevelProData.Clear();
        LevelProData.AddRange(tables.SelectAll<LevelProData>());
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        var saved = GetModInfo(info);
        // A reload (a cloud copy taken) ends whatever borrowed the board's record.
        Replay = null;
        DailyDay = null;
        _playerClassic = null;
        Classic.Detach();
        Classic = new ClassicInfo(ModeObject(saved, "Classic"), this);
        Daily = new DailyInfo(ModeObject(saved, "Daily"));
        Adventure = new AdventureInfo(ModeObject(saved, "Adventure"));
        AdventureLevel = new AdventureLevelInfo(ModeObject(saved, "AdventureLevel"));
        Score.FollowLevel(CurrentAdventureState);
        LoadGameResource();
        base.InitInfo(info, onDone);
    }

    /// <summary>Captures the running board into the current mode's record, then writes all three records.</summary>
    public override JObject ToJson()
    {
        var board = LiveBoard;
        switch (GameMode)
        {
            // A daily game or a replay is not resumed: it plays on a borrowed record that is not saved.
            case GameMode.Classic when _playerClassic != null: break;
            case GameMode.Classic: Classic.SaveInfo(board, IsStartGame); break;
            case GameMode.Adventure: Adventure.SaveInfo(board, IsStartGame); break;
            case GameMode.AdventureLevel: AdventureLevel.SaveInfo(board, IsStartGame); break;
        }
        var json = new JObject();
        json["Classic"] = PlayerClassic.ToJson();
        json["Adventure"] = Adventure.ToJson();
        json["AdventureLevel"] = AdventureLevel.ToJson();
        json["Daily"] = Daily.ToJson();
        return json;
    }

    /// <summary>The record of the current mode's level play (null in Classic).</summary>
    public AdventureStateInfo? CurrentAdventureState => GameMode switch
    {
        GameMode.Adventure => Adventure,
        GameMode.AdventureLevel => AdventureLevel,
        _ => null,
    };

    /// <summary>Revives used in the current game.</summary>
    public int ReviveCount => CurrentAdventureState?.ReviveCount ?? Classic.ReviveCount;

    /// <summary>The layout reported with every game event: the random layout key in Classic, the level's layout id otherwise.</summary>
    public string u_level
    {
        get
        {
            if (GameMode == GameMode.Classic) return Classic.RandomLevelDataDicIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var state = CurrentAdventureState!;
            var layoutId = AdventureLevelDataDics.GetValueOrDefault(state.CurrentLevelIndex)?.LayoutId ?? 0;
            return layoutId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private static JObject? ModeObject(JObject saved, string key)
    {
        var token = saved[key];
        if (token is JObject mode) return mode;
        if (token.IsValid) Client.LogError($"[ModGame] Saved \"{key}\" = {token} is not an object; the mode starts from defaults");
        return null;
    }
}
