using System.Numerics;
using Brindle.Game.Core;

namespace Brindle.Game.Game;

/// <summary>
/// What the board asks of the game flow module and of the record of the mode being played: the combo
/// and clearance state a drop reads and writes, where the points of a drop go, and who takes over on a
/// win, a loss or a granted revive. The game flow module hands its records to the board through
/// <see cref="GameManager.ModeRules"/>; a board on its own plays on <see cref="InMemoryModeRules"/>.
/// </summary>
/// <remarks>
/// Members marked "Classic" belong to the Classic record, those marked "Adventure" to the record of
/// Adventure or AdventureLevel, whichever is being played; the rest to the record of the mode being
/// played. The board reads a member only in the mode it belongs to.
/// </remarks>
public interface IGameModeRules
{
    /// <summary>Drops left in the combo window: 3 after a clearing drop, one less after any other (may go below 0).</summary>
    int OperationCount { get; set; }

    /// <summary>Revives used in this game.</summary>
    int ReviveCount { get; set; }

    /// <summary>Whether a lost game may be revived at all (the daily challenge is played without).</summary>
    bool ReviveAllowed => true;

    // ---- Classic ------------------------------------------------------------------------------

    /// <summary>Current combo; 1 means none.</summary>
    int ComboCount { get; set; }

    /// <summary>Clearing drops since the board was last emptied.</summary>
    int ClearCount { get; set; }

    GameLevelType LevelType { get; }

    /// <summary>Number of the layout being played; a finished guide step moves it on.</summary>
    int CurrentLevelIndex { get; set; }

    /// <summary>Set once a normal layout has had a drop that cleared nothing; the clear-screen celebration waits for it.</summary>
    bool IsOpenClearScreenEffect { get; set; }

    /// <summary>The free hint of this Classic game has been used (kept with the game, so a resumed game keeps it used).</summary>
    bool FreeHintUsed { get; set; }

    int BestScore { get; }
    int LastScore { get; }

    // ---- Adventure ----------------------------------------------------------------------------

    ClearanceConditionType ClearanceType { get; }

    /// <summary>Stars still to collect, by star id.</summary>
    IDictionary<int, int> TargetTypeParStar { get; }

    /// <summary>Stars to collect per colour at level start, in colour order.</summary>
    IReadOnlyList<int> TotalStar { get; }

    int TargetTypeParGrade { get; }
    int CurrentScoreGrade { get; }

    /// <summary>The level's target is reached (score or stars).</summary>
    bool IsFinishTarget { get; }

    /// <summary>A star of <paramref name="starId"/> is collected: one fewer still to find. Answers how many are left (0 for a star not asked for).</summary>
    int CollectStar(int starId)
    {
        if (!TargetTypeParStar.TryGetValue(starId, out var count) || count <= 0) return 0;
        TargetTypeParStar[starId] = count - 1;
        return count - 1;
    }

    // ---- power-ups ----------------------------------------------------------------------------

    /// <summary>The game being played lets the player use power-ups and hints (a normal Classic game; a daily game would not).</summary>
    bool PowerUpsAllowed { get; }

    /// <summary>The mode's numbers a take-back gives back: score, best, combo window, target.</summary>
    ModeUndoState CaptureUndo();

    /// <summary>Puts the numbers of <see cref="CaptureUndo"/> back, saves and shows them.</summary>
    void RestoreUndo(ModeUndoState state);

    // ---- hand-overs -------------------------------------------------------------------------

    /// <summary>Adds a drop's points to the Classic score (the mode may multiply them) and shows them.</summary>
    void AddClassicScore(int scoreToAdd, bool doAnimate, Vector3 position);

    /// <summary>Adds a drop's points to the Adventure score and shows them.</summary>
    void AddAdventureScore(int scoreToAdd, bool doAnimate);

    /// <summary>A guide layout's line is cleared: the guide moves on to its next layout.</summary>
    void GuideClassic();

    void OnGameWin();

    /// <summary>The board has greyed out after a final loss: records, result windows.</summary>
    void OnGameFail();

    /// <summary>The player took the revive: count it, save, and give the board new pieces (<see cref="GameManager.GameRevive"/>).</summary>
    void ReviveGame();
}

/// <summary>What a take-back restores of the mode's record besides the board: the counters of a drop and the score it reached.</summary>
public readonly record struct ModeUndoState(int ComboCount, int OperationCount, int ClearCount, int LastScore, int BestScore,
    int BestScoreLevelIndex, int TargetScore, bool IsOpenClearScreenEffect);
