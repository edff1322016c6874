using System.Numerics;
using Brindle.Engine.Input;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Game.Play;

namespace Brindle.Game;

// Picking a piece up, carrying it over the board with its preview, and dropping it or sending it back.
// The board receives the pointer's events; the held piece and everything about it belong to the
// PieceHand, and the board keeps the names the windows, modes, host and tests use.
public sealed partial class GameManager : IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The one piece held at a time, by the pointer or the keyboard, with its preview.</summary>
    public PieceHand Hand { get; }

    /// <summary>The piece being held, or null.</summary>
    public ShapeInfo? currentBlockShape => Hand.Held;

    /// <summary>The drag mapping and its inverse, with what the pick-up fixed. Tests and the built-in player aim through it.</summary>
    public DragController Drag => Hand.Drag;

    /// <summary>Test seam: pick-ups use <paramref name="style"/> instead of the player's setting.</summary>
    internal void UseDragStyle(Func<DragStyle> style) => Hand.UseDragStyle(style);

    public float currentDragStartWorldX => Drag.PressPointer.X;
    public float currentDragStartWorldY => Drag.PressPointer.Y;
    public float currentDragStartShapeWorldX => Drag.PressPieceX;

    /// <summary>The cell under the held piece's first square, or null.</summary>
    public Node? hittingBlock => Hand.HitCell;

    /// <summary>The cells the held piece would fill; entry i belongs to square i.</summary>
    public IReadOnlyList<Block> highlightingBlocks => Hand.Landing;

    public Sprite? currentBlockShapeSprite => Hand.HeldSprite;

    /// <summary>Where the piece was let go; the drop's effects and score appear there.</summary>
    public Vector3 currentBlockShapePos => Hand.ReleasePosition;

    /// <summary>The held piece is faded: it is over the board where it cannot land.</summary>
    public bool IsHeldPieceDimmed => Hand.IsHeldPieceDimmed;

    public void OnPointerDown(PointerEventData eventData) => Hand.Press(eventData);

    public void OnBeginDrag(PointerEventData eventData) => Hand.DragTo(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (HasCheckResult) Hand.DragDuringResult();
        else Hand.DragTo(eventData);
    }

    public void OnPointerUp(PointerEventData eventData) => Hand.PointerReleased();

    /// <summary>
    /// Lets the held piece go: onto the previewed cells when there are any, else it flies back to its
    /// slot. The release of a drag and the keyboard's drop both end here.
    /// </summary>
    public void ReleaseHeldPiece() => Hand.Release();

    /// <summary>Moves the held piece after the pointer, by the drag style of the pick-up.</summary>
    public void MoveCurrentDraggingShape(Vector2 screenPosition) => Hand.Follow(screenPosition);

    /// <summary>Finds the cell under the held piece's first square and previews the drop there.</summary>
    public void UpdateCurrentDraggingHitBlock() => Hand.UpdateHitCell();

    /// <summary>
    /// Whether the held piece may land with its first square on <paramref name="anchor"/>; when it
    /// may, its cells and the lines it would complete are previewed.
    /// </summary>
    public bool CanPlaceShape(Node? anchor) => Hand.PreviewAt(anchor);

    /// <summary>Sends the held piece back to its slot and clears the preview.</summary>
    public void ResetCurrentBlock() => Hand.PutBack(flyBack: false);

    /// <summary>Sends the held piece back to its slot; with <paramref name="flyBack"/> in a short tween instead of a jump.</summary>
    public void ResetCurrentBlock(bool flyBack) => Hand.PutBack(flyBack);

    /// <summary>The same as <see cref="ResetCurrentBlock()"/>, for windows that open over a drag.</summary>
    public void ResetCurrentDraggingShape() => ResetCurrentBlock();

    /// <summary>Shows the held piece's squares see-through in the cells it would fill (a star square shows its star).</summary>
    public void SetHighLightImage() => Hand.ShowPreviewImages();

    /// <summary>Takes the see-through preview off its cells and the line glows away.</summary>
    public void StopHighlighting() => Hand.StopHighlighting();

    /// <summary>Fills the cells with the piece's squares, each with its own value, and flashes them.</summary>
    public void SetImageToPlacingBlocks(ShapeInfo piece, List<Block> cells)
    {
        for (var i = 0; i < cells.Count && i < piece.ShapeBlocks.Count; i++)
        {
            var square = piece.ShapeBlocks[i];
            cells[i].SetBlockImage(GetPlacementBlockSprite(cells[i], square), GetPlacementBlockId(cells[i], square));
            cells[i].SetHightBlockImage();
        }
    }
}
