using System.Numerics;

namespace Brindle.Game;

using Brindle.Client;

// Playing without a mouse: a key picks a slot's piece up, the arrows move its landing shadow a cell
// at a time, a key drops it and another puts it back. The shadow and the line previews are the ones
// a dragged piece shows; the drop is the same release.
public sealed partial class GameManager
{
    /// <summary>The cell under the keyboard-held piece's first square, or null when no piece is held by the keyboard.</summary>
    public Block? KeyboardAnchor { get; private set; }

    /// <summary>A piece is held by the keyboard.</summary>
    public bool IsKeyboardHolding => KeyboardAnchor != null && currentBlockShape != null;

    /// <summary>
    /// Picks up the piece of slot <paramref name="slot"/> (0, 1 or 2) and shows it over the first
    /// cell where it fits (board order; the middle of the board when it fits nowhere). A piece the
    /// keyboard already holds goes back first. False when the slot is empty or input is refused.
    /// </summary>
    public bool KeyboardPickSlot(int slot)
    {
        if (slot < 0 || slot >= ShapeContainers.Count) return false;
        var piece = GetShapeInSlot(ShapeContainers[slot]);
        if (IsKeyboardHolding)
        {
            if (currentBlockShape == piece) return true;
            ResetCurrentBlock(flyBack: true);
        }
        if (piece == null || IsInputRefused) return false;

        var at = piece.Node.Position;
        Lift(piece, new Vector2(at.X, at.Y), Drag.Style);
        if (IsClassicGuideLevel) CloseGuideHint();
        var start = BlockGrid.FirstOrDefault(cell => CheckShapeCanPlace(cell, piece) && !cell.isFilled)
            ?? GetBlockAt(GamePanelData.TotalRows / 2, GamePanelData.TotalColumns / 2);
        if (start == null)
        {
            ResetCurrentBlock();
            return false;
        }
        MoveKeyboardAnchor(start);
        return true;
    }

    /// <summary>Moves the keyboard-held piece's landing spot by rows and columns, staying on the board. False when nothing is held.</summary>
    public bool KeyboardMove(int rows, int columns)
    {
        if (!IsKeyboardHolding) return false;
        var row = Math.Clamp(KeyboardAnchor!.RowId + rows, 0, GamePanelData.TotalRows - 1);
        var column = Math.Clamp(KeyboardAnchor.ColumnID + columns, 0, GamePanelData.TotalColumns - 1);
        var cell = GetBlockAt(row, column);
        if (cell == null) return false;
        MoveKeyboardAnchor(cell);
        return true;
    }

    /// <summary>
    /// Drops the keyboard-held piece where its shadow is; where it cannot land it flies back to its
    /// slot. True when it landed.
    /// </summary>
    public bool KeyboardDrop()
    {
        if (!IsKeyboardHolding) return false;
        var lands = highlightingBlocks.Count > 0;
        ReleaseHeldPiece();
        return lands;
    }

    /// <summary>Puts the keyboard-held piece back in its slot.</summary>
    public void KeyboardPutBack()
    {
        if (IsKeyboardHolding) ResetCurrentBlock(flyBack: true);
    }

    // The piece sits with its first square over the cell, and the board previews the drop there.
    private void MoveKeyboardAnchor(Block cell)
    {
        var piece = currentBlockShape!;
        KeyboardAnchor = cell;
        if (piece.FirstBlock != null)
        {
            var offset = piece.Node.Position - piece.FirstBlock.block.Position;
            piece.Node.Position = cell.Node.Position + offset;
        }
        hittingBlock = cell.Node;
        currentBlockShapeSprite = piece.BlockImage;
        CanPlaceShape(cell.Node);
        ShowWhetherItLands();
    }
}
