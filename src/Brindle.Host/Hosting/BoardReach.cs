using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Game.Game;

namespace Brindle.Host.Hosting;

/// <summary>
/// The one place outside the board that knows how a held piece follows the finger: where the finger
/// must be for the held piece's first square to sit on a cell. The built-in player and the tests aim
/// their drags through this, so a change of the board's drag mapping is one edit here.
/// </summary>
public static class BoardReach
{
    /// <summary>
    /// The screen point that brings the piece the board holds now onto <paramref name="target"/>
    /// (its first square over the cell's centre); null when no piece is held.
    /// </summary>
    public static Vector2? PointerForDrop(EngineRuntime engine, GameManager board, Block target)
    {
        var piece = board.Hand.Held;
        if (piece?.FirstBlock == null) return null;
        var first = piece.FirstBlock.block.Position;
        var pieceNow = piece.Node.Position;
        var firstOffset = new Vector2(first.X - pieceNow.X, first.Y - pieceNow.Y);
        var pieceWanted = ScreenReach.Centre(target.Node) - firstOffset;
        // The board's own drag mapping run backwards, in the drag style of this pick-up.
        return engine.Camera.WorldToScreen(board.Hand.Drag.PointerFor(pieceWanted));
    }

    /// <summary>
    /// Whether the board takes the next drop as a finger would find it: no piece held, no result
    /// being decided, no wash or celebration holding the hand, nothing clearing or queued, and every
    /// offered piece home in its slot.
    /// </summary>
    public static bool IsAtRest(GameManager board)
    {
        if (board.HasCheckResult || board.Hand.Held != null || board.IsBoardEffectBlockingInput || board.LineClear.methodQueue.Count > 0) return false;
        var any = false;
        foreach (var slot in board.ShapeContainers)
        {
            var piece = GameManager.GetShapeInSlot(slot);
            if (piece == null) continue;
            any = true;
            // A piece still sliding into its slot is not where a finger would find it yet.
            if (piece.Node.LocalPosition != Vector3.Zero) return false;
        }
        return any;
    }
}
