using System.Numerics;
using Brindle.Engine;
using Brindle.Game;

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
        var piece = board.currentBlockShape;
        if (piece?.FirstBlock == null) return null;
        var first = piece.FirstBlock.block.Position;
        var pieceNow = piece.Node.Position;
        var firstOffset = new Vector2(first.X - pieceNow.X, first.Y - pieceNow.Y);
        var pieceWanted = ScreenReach.Centre(target.Node) - firstOffset;
        // The board's own drag mapping run backwards, in the drag style of this pick-up.
        return engine.Camera.WorldToScreen(board.Drag.PointerFor(pieceWanted));
    }
}
