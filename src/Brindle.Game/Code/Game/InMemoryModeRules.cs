using System.Numerics;
using Brindle.Game.Core;

namespace Brindle.Game.Game;

using Brindle.Game.Client;

/// <summary>
/// Mode state kept on the board alone, for a board the game flow module has not taken over (a test
/// scene, the showcase): endless normal play, points added to <see cref="LastScore"/>, nothing saved,
/// and the win and loss only written to the log.
/// </summary>
public sealed class InMemoryModeRules : IGameModeRules
{
    /// <summary>The board these rules play on; the board sets it as it takes them (<see cref="GameManager.Attach"/>).</summary>
    public GameManager? Board { get; internal set; }

    public int OperationCount { get; set; }
    public int ReviveCount { get; set; }
    public int ComboCount { get; set; } = 1;
    public int ClearCount { get; set; }
    public GameLevelType LevelType { get; set; } = GameLevelType.Normal;
    public int CurrentLevelIndex { get; set; } = 1;
    public bool IsOpenClearScreenEffect { get; set; }
    public bool FreeHintUsed { get; set; }
    public int BestScore { get; set; }
    public int LastScore { get; set; }

    public ClearanceConditionType ClearanceType { get; set; } = ClearanceConditionType.Grade;
    public IDictionary<int, int> TargetTypeParStar { get; set; } = new Dictionary<int, int>();
    public IReadOnlyList<int> TotalStar { get; set; } = [];
    public int TargetTypeParGrade { get; set; }
    public int CurrentScoreGrade { get; set; }

    public bool IsFinishTarget => ClearanceType == ClearanceConditionType.Star
        ? TargetTypeParStar.Values.All(count => count <= 0)
        : CurrentScoreGrade >= TargetTypeParGrade;

    public bool PowerUpsAllowed { get; set; } = true;

    public ModeUndoState CaptureUndo() =>
        new(ComboCount, OperationCount, ClearCount, LastScore, BestScore, 0, 0, IsOpenClearScreenEffect);

    public void RestoreUndo(ModeUndoState state)
    {
        (ComboCount, OperationCount, ClearCount, LastScore, BestScore, IsOpenClearScreenEffect) =
            (state.ComboCount, state.OperationCount, state.ClearCount, state.LastScore, state.BestScore, state.IsOpenClearScreenEffect);
    }

    public void AddClassicScore(int scoreToAdd, bool doAnimate, Vector3 position)
    {
        LastScore += scoreToAdd;
        BestScore = Math.Max(BestScore, LastScore);
    }

    public void AddAdventureScore(int scoreToAdd, bool doAnimate) => CurrentScoreGrade += scoreToAdd;

    public void GuideClassic() => Client.Log("[GameManager] Guide step done; no game flow to load the next layout");

    public void OnGameWin() => Client.Log("[GameManager] Game won");

    public void OnGameFail() => Client.Log($"[GameManager] Game lost with {LastScore} points");

    public void ReviveGame()
    {
        ReviveCount++;
        if (Board is { IsDestroyed: false } board) board.GameRevive();
    }
}
