using Brindle.Game.Core;

namespace Brindle.Game;

using Brindle.Client;

/// <summary>
/// What the board plays on, handed over in one go when a game starts (<see cref="GameManager.Attach"/>):
/// the mode, the mode's records, and the Classic record's grade thresholds, target and celebration.
/// Anything left out falls back to a board on its own: Classic on in-memory records, the lowest
/// grade, no target.
/// </summary>
public sealed class BoardModeSetup
{
    public GameMode Mode { get; init; } = GameMode.Classic;

    /// <summary>The records the drops read and write; null: in-memory records for this board alone.</summary>
    public IGameModeRules? Rules { get; init; }

    /// <summary>The Classic record's grade thresholds, ascending (the searches read entries 0 to 2).</summary>
    public Func<IReadOnlyList<int>>? ClassicGradeScore { get; init; }

    /// <summary>Whether the Classic target score is reached.</summary>
    public Func<bool>? ClassicTargetReached { get; init; }

    /// <summary>What the board does instead of a refill once the Classic target is reached (the congratulation).</summary>
    public Action? FinishClassicTarget { get; init; }
}
