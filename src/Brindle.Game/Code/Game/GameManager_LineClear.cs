using Brindle.Game.Core;
using Brindle.Game.Game.Presentation;

namespace Brindle.Game.Game;

// After a drop: the full rows and columns through the placed cells are cleared, the combo counted,
// the points worked out and handed to the mode, and the queued star flights run before the slots
// are refilled. LineClearPresenter owns the work and its state.
public sealed partial class GameManager
{
    /// <summary>The line preview of a held piece and the clearing, scoring and showing of a drop.</summary>
    public LineClearPresenter LineClear { get; }

    /// <summary>
    /// Where the mode's records live. The game flow module hands its own over when it starts a game
    /// (<see cref="Attach"/>); a board on its own keeps the state in memory.
    /// </summary>
    public IGameModeRules ModeRules { get; private set; }

    private bool IsAdventureMode => CurrentGameMode is GameMode.Adventure or GameMode.AdventureLevel;

    /// <summary>
    /// The slots may be refilled: a revive emptied them. Piece generation implements it with its
    /// refill round, which ends with the result check.
    /// </summary>
    partial void RefillShapeContainers();
}
