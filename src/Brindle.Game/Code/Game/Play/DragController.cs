using System.Numerics;

namespace Brindle.Game.Game.Play;

/// <summary>
/// The one place that knows how a held piece follows the pointer, and the way back: where the pointer
/// must be for the piece to sit at a wanted place. It keeps what the pick-up fixed (the pointer and
/// the piece's x at the press) and the drag style in force. Positions are world units.
/// </summary>
public sealed class DragController
{
    /// <summary>How far above the pointer a piece rides in the follow-the-pointer style when the pick-up names no lift.</summary>
    public const float DefaultFollowLift = 0.5f;

    /// <summary>How far the held piece's centre rides above the pointer in the follow-the-pointer style (fixed at the pick-up).</summary>
    public float FollowLift { get; private set; } = DefaultFollowLift;

    /// <summary>The style of the drag in progress (fixed at the pick-up).</summary>
    public DragStyle Style { get; private set; } = DragStyle.Touch;

    /// <summary>The pointer's world position at the pick-up.</summary>
    public Vector2 PressPointer { get; private set; }

    /// <summary>The piece's world x at the pick-up.</summary>
    public float PressPieceX { get; private set; }

    /// <summary>The pick-up: the pointer and the piece's x at the press, and the style that holds until the release.</summary>
    internal void Begin(Vector2 pressPointer, float pressPieceX, DragStyle style, float followLift = DefaultFollowLift)
    {
        PressPointer = pressPointer;
        PressPieceX = pressPieceX;
        Style = style;
        FollowLift = followLift;
    }

    /// <summary>No piece is held any more.</summary>
    internal void Clear()
    {
        PressPointer = Vector2.Zero;
        PressPieceX = 0f;
    }

    /// <summary>The held piece's world position for a pointer at <paramref name="pointer"/>.</summary>
    public Vector2 PieceAt(Vector2 pointer) => PieceAt(Style, pointer, PressPointer, PressPieceX, FollowLift);

    /// <summary>The pointer position that puts the held piece at <paramref name="piece"/>.</summary>
    public Vector2 PointerFor(Vector2 piece) => PointerFor(Style, piece, PressPointer, PressPieceX, FollowLift);

    /// <summary>
    /// The mapping. Touch: x = S + 1.4 × (p.x − X0), y = p.y + 1.5 + 0.45 × max(0, p.y − Y0). Follow
    /// the pointer: x = S + (p.x − X0), y = p.y + the follow lift.
    /// </summary>
    public static Vector2 PieceAt(DragStyle style, Vector2 pointer, Vector2 pressPointer, float pressPieceX, float followLift = DefaultFollowLift)
    {
        if (style == DragStyle.FollowPointer)
            return new Vector2(pressPieceX + (pointer.X - pressPointer.X), pointer.Y + followLift);
        return new Vector2(
            pressPieceX + (pointer.X - pressPointer.X) * (1f + GamePanelData.DragSideOffsetFactor),
            pointer.Y + GamePanelData.DragOffsetY + MathF.Max(0f, pointer.Y - pressPointer.Y) * GamePanelData.DragUpOffsetFactor);
    }

    /// <summary>The mapping run backwards.</summary>
    public static Vector2 PointerFor(DragStyle style, Vector2 piece, Vector2 pressPointer, float pressPieceX, float followLift = DefaultFollowLift)
    {
        if (style == DragStyle.FollowPointer)
            return new Vector2(pressPointer.X + (piece.X - pressPieceX), piece.Y - followLift);
        var x = pressPointer.X + (piece.X - pressPieceX) / (1f + GamePanelData.DragSideOffsetFactor);
        var lifted = piece.Y - GamePanelData.DragOffsetY;
        // Above the press the travel is amplified; below it the piece follows the finger one to one.
        var y = lifted >= pressPointer.Y
            ? (lifted + GamePanelData.DragUpOffsetFactor * pressPointer.Y) / (1f + GamePanelData.DragUpOffsetFactor)
            : lifted;
        return new Vector2(x, y);
    }
}
