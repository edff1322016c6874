using Brindle.Game.Client.Modules.Game;

namespace Brindle.Game.Game;
using Brindle.Game.Core;

// What Classic piece generation reads of the game: the record's grade thresholds and target. The
// hard pieces and the searches that look at the board are the round generator's (Generator).
public sealed partial class GameManager
{
    // The lowest grade's thresholds, which a new player plays under.
    private static readonly IReadOnlyList<int> LowestGradeScore = ClassicInfo.GradeScoreOf(LevelGrade.None);
    private static readonly Func<IReadOnlyList<int>> LowestGradeScoreSource = static () => LowestGradeScore;
    private static readonly Func<bool> NoClassicTarget = static () => false;

    // The Classic record's grade thresholds, ascending (the searches read entries 0 to 2), whether its
    // target score is reached, and what the board does then instead of a refill (the congratulation).
    // The game flow module points them at its record (Attach); a board on its own plays the lowest
    // grade with no target.
    private Func<IReadOnlyList<int>> _classicGradeScore = LowestGradeScoreSource;
    private Func<bool> _classicTargetReached = NoClassicTarget;
    private Action? _finishClassicTarget;

    /// <summary>What the generator reads of the game being played, now.</summary>
    public RoundInputs CurrentRoundInputs()
    {
        var rules = ModeRules;
        if (CurrentGameMode == GameMode.Classic)
            return RoundInputs.Classic(rules.LastScore, rules.ClearCount, _classicGradeScore(), StatusType);
        return new RoundInputs
        {
            Mode = CurrentGameMode,
            Status = StatusType,
            ClearanceType = rules.ClearanceType,
            StarTotal = rules.TotalStar.Sum(),
            StarRemaining = rules.TargetTypeParStar.Values.Sum(),
            TargetGrade = rules.TargetTypeParGrade,
            CurrentGrade = rules.CurrentScoreGrade,
            OperationCount = rules.OperationCount,
        };
    }
}
