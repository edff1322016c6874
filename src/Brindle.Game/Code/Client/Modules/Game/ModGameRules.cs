using System.Numerics;
using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Client.Modules.Game;

/// <summary>
/// The board's view of the game flow module: the record of the mode being played answers what a drop
/// reads and writes, and the module takes the points, the guide steps, the win, the loss and the revive.
/// </summary>
public sealed class ModGameRules(ModGame game, GameManager board) : IGameModeRules
{
    private static readonly IReadOnlyList<int> NoStars = [];

    private AdventureStateInfo? Level => game.CurrentAdventureState;

    public int OperationCount
    {
        get => Level?.OperationCount ?? game.Classic.OperationCount;
        set
        {
            if (Level is { } level) level.OperationCount = value;
            else game.Classic.OperationCount = value;
        }
    }

    public int ReviveCount
    {
        get => Level?.ReviveCount ?? game.Classic.ReviveCount;
        set
        {
            if (Level is { } level) level.ReviveCount = value;
            else game.Classic.ReviveCount = value;
        }
    }

    /// <summary>No revive in the daily challenge (every player's day ends where the pieces end it) nor in a replay.</summary>
    public bool ReviveAllowed => !game.IsDailyGame && !game.IsReplay;

    public int ComboCount { get => game.Classic.ComboCount; set => game.Classic.ComboCount = value; }
    public int ClearCount { get => game.Classic.ClearCount; set => game.Classic.ClearCount = value; }
    public GameLevelType LevelType => game.Classic.LevelType;
    public int CurrentLevelIndex { get => game.Classic.CurrentLevelIndex; set => game.Classic.CurrentLevelIndex = value; }
    public bool IsOpenClearScreenEffect { get => game.Classic.IsOpenClearScreenEffect; set => game.Classic.IsOpenClearScreenEffect = value; }
    public bool FreeHintUsed
    {
        get => Level == null && game.Classic.FreeHintUsed;
        set
        {
            if (Level == null) game.Classic.FreeHintUsed = value;
        }
    }
    public int BestScore => game.Classic.BestScore;
    public int LastScore => game.Classic.LastScore;

    public ClearanceConditionType ClearanceType => Level?.ClearanceType ?? ClearanceConditionType.Grade;
    public IDictionary<int, int> TargetTypeParStar => Level?.TargetTypeParStar ?? new Dictionary<int, int>();
    public IReadOnlyList<int> TotalStar => Level?.TotalStar ?? NoStars;
    public int TargetTypeParGrade => Level?.TargetTypeParGrade ?? 0;
    public int CurrentScoreGrade => Level?.CurrentScoreGrade ?? 0;
    public bool IsFinishTarget => Level?.IsFinishTarget ?? game.Classic.IsFinishTarget;

    public int CollectStar(int starId) => Level?.CollectStar(starId) ?? 0;

    // Power-ups belong to the normal Classic game: not the guide, not the levels, and not a mode that
    // switches them off: the daily challenge (every player's day comes from the same pieces alone)
    // and a replay (its drops are the record's).
    public bool PowerUpsAllowed => Level == null && game.GameMode == GameMode.Classic && game.Classic.LevelType != GameLevelType.Guide
        && game.PowerUpsAllowed && !game.IsDailyGame && !game.IsReplay;

    public ModeUndoState CaptureUndo()
    {
        var c = game.Classic;
        return new ModeUndoState(c.ComboCount, c.OperationCount, c.ClearCount, c.LastScore, c.BestScore, c.BestScoreLevelIndex,
            c.TargetEffectScore, c.IsOpenClearScreenEffect);
    }

    public void RestoreUndo(ModeUndoState state)
    {
        var c = game.Classic;
        c.ComboCount = state.ComboCount;
        c.OperationCount = state.OperationCount;
        c.ClearCount = state.ClearCount;
        c.LastScore = state.LastScore;
        c.BestScore = state.BestScore;
        c.BestScoreLevelIndex = state.BestScoreLevelIndex;
        c.TargetEffectScore = state.TargetScore;
        c.IsOpenClearScreenEffect = state.IsOpenClearScreenEffect;
        game.SaveInfo();
        ModGame.NotifyGameWindow(Window_Game_MsgEnum.RestoreScore);
    }

    public void AddClassicScore(int scoreToAdd, bool doAnimate, Vector3 position) => game.AddClassicScore(scoreToAdd, doAnimate, position);

    public void AddAdventureScore(int scoreToAdd, bool doAnimate) => game.AddAdventureScore(scoreToAdd, doAnimate);

    public void GuideClassic() => game.GuideClassic(board);

    public void OnGameWin()
    {
        RecordGameEnd();
        game.OnGameWin();
    }

    public void OnGameFail()
    {
        RecordGameEnd();
        game.OnGameFail();
    }

    // The player's statistics hear every game that comes to its end, with the score it ended on.
    private void RecordGameEnd()
    {
        if (game.IsReplay) return;
        var score = Level?.CurrentScoreGrade ?? game.Classic.LastScore;
        Client.Inst?.Statistics?.RecordGameEnd(game.GameMode, score);
        if (game.GameMode != GameMode.Classic) return;
        Client.Inst?.Bag?.EarnCoins(CoinRewards.ForClassicGame(score), "a Classic game of " + score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Client.Inst?.Event?.SendEvent(EventEnum.ClassicGameFinished, [score]);
    }

    public void ReviveGame() => game.ReviveGame();
}
