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

    /// <summary>
    /// Where the game's piece draws come from: the layout, every round and every piece colour. Null:
    /// the engine's random numbers. The daily challenge hands in its own, seeded by the date, so
    /// nothing else that draws (effects, the menu) moves its pieces.
    /// </summary>
    public Random? Dice { get; init; }

    /// <summary>
    /// The rounds come from outside (a replay puts the recorded pieces in the slots): the board never
    /// draws pieces of its own and never decides the game's end.
    /// </summary>
    public bool RoundsFromOutside { get; init; }
}
