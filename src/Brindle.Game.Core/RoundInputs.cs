
namespace Brindle.Game.Core;

/// <summary>What a refill round reads from the game being played; the board and the random numbers are passed beside it.</summary>
public readonly record struct RoundInputs
{
    public GameMode Mode { get; init; }
    public PlayerStatusType Status { get; init; }

    // Classic.
    public int LastScore { get; init; }
    public int ClearCount { get; init; }

    /// <summary>The Classic grade thresholds 0–2, ascending; a missing one reads as unreachable.</summary>
    public int GradeScore0 { get; init; }
    public int GradeScore1 { get; init; }
    public int GradeScore2 { get; init; }

    // Adventure modes.
    public ClearanceConditionType ClearanceType { get; init; }
    public int StarTotal { get; init; }
    public int StarRemaining { get; init; }
    public int TargetGrade { get; init; }
    public int CurrentGrade { get; init; }
    public int OperationCount { get; init; }

    public bool IsClassic => Mode == GameMode.Classic;
    public bool IsRevive => Status == PlayerStatusType.Revive;

    public int GradeScore(int index) => index switch { 0 => GradeScore0, 1 => GradeScore1, 2 => GradeScore2, _ => int.MaxValue };

    /// <summary>Classic inputs with the grade thresholds read from a list (a short list's missing entries are unreachable).</summary>
    public static RoundInputs Classic(int lastScore, int clearCount, IReadOnlyList<int> gradeScore, PlayerStatusType status = PlayerStatusType.Normal) => new()
    {
        Mode = GameMode.Classic,
        Status = status,
        LastScore = lastScore,
        ClearCount = clearCount,
        GradeScore0 = gradeScore.Count > 0 ? gradeScore[0] : int.MaxValue,
        GradeScore1 = gradeScore.Count > 1 ? gradeScore[1] : int.MaxValue,
        GradeScore2 = gradeScore.Count > 2 ? gradeScore[2] : int.MaxValue,
    };
}
