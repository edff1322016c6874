using Brindle.Engine;
using Brindle.Game.Client.Table;
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Client.Modules.Game;

// The level modes: which level is played, starting or resuming it on the board, and its points.
public partial class ModGame
{
    /// <summary>The level cells of the adventure map in level order, handed over by the map window.</summary>
    public List<MapInfo> MapDatas { get; set; } = new();

    /// <summary>
    /// A level game on a fresh board: the saved board when resuming one, else the current level from
    /// its layout. In Adventure the levels of the current period are played.
    /// </summary>
    public void StartAdventure(GameManager board, bool isRestart, bool isRecover)
    {
        var state = CurrentAdventureState!;
        if (GameMode == GameMode.Adventure && AdventureLevelDicsDics.TryGetValue(CurrentPeriod, out var periodLevels))
            AdventureLevelDataDics = periodLevels;

        var resumes = isRecover && state.IsBackUpd && !(GameMode == GameMode.Adventure && Adventure.IsNewPeriod);
        if (resumes)
        {
            board.RecoverAdventure(state);
            board.EndResult();
            return;
        }
        state.IsBackUpd = false;
        // A player who went round the road before it grew goes on where their level number says.
        if (state is AdventureLevelInfo plain) plain.KeepPlaceOnLongerRoad(AdventureLevelDataDics.Count);
        GameManager.PlayAdventureLayoutLoading(EngineOrNull);
        LoadAdventureLevel(board, state);
        if (GameMode == GameMode.Adventure) Adventure.IsNewPeriod = false;
        board.EndResult();
    }

    /// <summary>The current level's row, its targets into the record, its layout onto the board.</summary>
    public void LoadAdventureLevel(GameManager board, AdventureStateInfo state)
    {
        var level = CurrentLevelData(state);
        if (level == null)
        {
            Client.LogError($"[ModGame] There are no adventure levels; level {state.CurrentLevelIndex} starts on an empty board");
            state.ClearInfo();
            return;
        }
        var layout = state.LoadLevelData(level, levelDataDics);
        board.LoadAdventureLevel(state, layout);
        Client.Log($"[ModGame] Level {state.CurrentLevelIndex} ({state.ClearanceType}) on layout {level.LayoutId}");
    }

    /// <summary>
    /// The row of the current level. A saved level key the table does not hold (a damaged save, a
    /// shorter table in a new version) goes back to the first level, with a log line.
    /// </summary>
    public AdventureLevelData? CurrentLevelData(AdventureStateInfo state)
    {
        if (AdventureLevelDataDics.TryGetValue(state.CurrentLevelIndex, out var level)) return level;
        if (!AdventureLevelDataDics.TryGetValue(AdventureStateInfo.FirstLevelIndex, out var first)) return null;
        Client.LogError($"[ModGame] Level {state.CurrentLevelIndex} is not in the level table; back to level {AdventureStateInfo.FirstLevelIndex}");
        state.CurrentLevelIndex = AdventureStateInfo.FirstLevelIndex;
        if (state is AdventureLevelInfo plain) plain.ShowCurrentLevelIndex = 1;
        return first;
    }

    /// <summary>Points of a score level: counted on the record; the game window's bar follows <see cref="ModeScore.LevelScore"/>.</summary>
    public void AddAdventureScore(int scoreToAdd, bool doAnimate)
    {
        if (CurrentAdventureState is not { } state) return;
        state.CurrentScoreGrade += scoreToAdd;
        if (doAnimate) Score.Award(new ScoreAward(scoreToAdd, 1, null));
    }

    /// <summary>The period clock of Adventure: moves the map on a new week and picks the period's levels.</summary>
    public void UpdateAdventurePeriod()
    {
        CurrentPeriod = Adventure.UpdateCurrentPeriod(AdventureLevelDicsDics.Count);
    }

    /// <summary>The map of the current period, or null (logged) when the overview table has none.</summary>
    public AdventureOverallData? CurrentMapData()
    {
        if (AdventureMapDics.TryGetValue(CurrentPeriod, out var map)) return map;
        Client.LogError($"[ModGame] No adventure map for period {CurrentPeriod}");
        return null;
    }
}
