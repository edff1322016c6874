using System.Numerics;
using Brindle.Engine.Input;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Game.Game.Play;

namespace Brindle.Game.Game;

// Picking a piece up, carrying it over the board with its preview, and dropping it or sending it back.
// The board receives the pointer's events; the held piece and everything about it belong to the
// PieceHand.
public sealed partial class GameManager : IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The one piece held at a time, by the pointer or the keyboard, with its preview.</summary>
    public PieceHand Hand { get; }

    public void OnPointerDown(PointerEventData eventData)
    {
        // With a hammer or blast aimed, a press on the board picks its target instead of a piece.
        if (Powers.Aiming != null)
        {
            var world = Engine.Camera.ScreenToWorld(eventData.Position);
            var hit = Brindle.Engine.Physics.Physics2D.OverlapPoint(world);
            var cell = hit == null ? null : hit.Node.GetComponent<Block>() ?? hit.Node.Parent?.GetComponent<Block>();
            if (cell != null) Powers.FireAt(cell.RowId, cell.ColumnID);
            else Powers.Cancel();
            return;
        }
        Hand.Press(eventData);
    }

    public void OnBeginDrag(PointerEventData eventData) => Hand.DragTo(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (HasCheckResult) Hand.DragDuringResult();
        else Hand.DragTo(eventData);
    }

    public void OnPointerUp(PointerEventData eventData) => Hand.PointerReleased();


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
