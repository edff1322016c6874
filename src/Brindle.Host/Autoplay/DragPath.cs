using System.Numerics;
using Brindle.Game.Game;

namespace Brindle.Host.Autoplay;

/// <summary>
/// Where the finger must be for a held piece to sit at a wanted place: the board's drag mapping run
/// backwards. The board lifts the piece <see cref="GamePanelData.DragOffsetY"/> above the finger,
/// amplifies sideways travel by 1 + <see cref="GamePanelData.DragSideOffsetFactor"/> and upward
/// travel (above where the press was) by 1 + <see cref="GamePanelData.DragUpOffsetFactor"/>.
/// All positions are world units.
/// </summary>
public static class DragPath
{
    /// <summary>The held piece's position for a finger at <paramref name="pointer"/> (the board's own mapping).</summary>
    public static Vector2 PieceAt(Vector2 pointer, Vector2 pressPointer, float pressPieceX) => new(
        pressPieceX + (pointer.X - pressPointer.X) * (1f + GamePanelData.DragSideOffsetFactor),
        pointer.Y + GamePanelData.DragOffsetY + MathF.Max(0f, pointer.Y - pressPointer.Y) * GamePanelData.DragUpOffsetFactor);

    /// <summary>The finger position that puts the held piece at <paramref name="piece"/>.</summary>
    public static Vector2 PointerFor(Vector2 piece, Vector2 pressPointer, float pressPieceX)
    {
        var x = pressPointer.X + (piece.X - pressPieceX) / (1f + GamePanelData.DragSideOffsetFactor);
        var lifted = piece.Y - GamePanelData.DragOffsetY;
        // Above the press the travel is amplified; below it the piece follows the finger one to one.
        var y = lifted >= pressPointer.Y
            ? (lifted + GamePanelData.DragUpOffsetFactor * pressPointer.Y) / (1f + GamePanelData.DragUpOffsetFactor)
            : lifted;
        return new Vector2(x, y);
    }

    /// <summary><paramref name="steps"/> evenly spaced points from just after <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static IEnumerable<Vector2> Steps(Vector2 from, Vector2 to, int steps)
    {
        for (var i = 1; i <= steps; i++) yield return Vector2.Lerp(from, to, i / (float)steps);
    }
}
