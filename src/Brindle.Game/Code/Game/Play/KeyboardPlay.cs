namespace Brindle.Game.Game.Play;

/// <summary>
/// Playing without a mouse: a key picks a slot's piece up, the arrows move its landing shadow a cell
/// at a time, a key drops it and another puts it back. The piece is held in the same
/// <see cref="PieceHand"/> a drag uses, so the shadow and line previews are the drag's and the drop
/// is the same release; the keyboard's cell lives there too.
/// </summary>
public sealed class KeyboardPlay
{
    private readonly GameManager _board;
    private readonly PieceHand _hand;

    public KeyboardPlay(GameManager board, PieceHand hand)
    {
        _board = board;
        _hand = hand;
    }

    /// <summary>
    /// Picks up the piece of slot <paramref name="slot"/> (0, 1 or 2) and shows it over the first
    /// cell where it fits (board order; the middle of the board when it fits nowhere). A piece the
    /// keyboard already holds goes back first. False when the slot is empty or input is refused
    /// (a piece held by the pointer refuses it too).
    /// </summary>
    public bool PickSlot(int slot)
    {
        var slots = _board.ShapeContainers;
        if (slot < 0 || slot >= slots.Count) return false;
        var piece = GameManager.GetShapeInSlot(slots[slot]);
        if (_hand.IsKeyboardHolding)
        {
            if (_hand.Held == piece) return true;
            _hand.PutBack(flyBack: true);
        }
        if (piece == null || _hand.IsInputRefused) return false;

        _hand.LiftByKeyboard(piece);
        var start = _board.BlockGrid.FirstOrDefault(cell => _board.CheckShapeCanPlace(cell, piece) && !cell.isFilled)
            ?? _board.GetBlockAt(GamePanelData.TotalRows / 2, GamePanelData.TotalColumns / 2);
        if (start == null)
        {
            _hand.PutBack(flyBack: false);
            return false;
        }
        _hand.HoldOver(start);
        return true;
    }

    /// <summary>Moves the keyboard-held piece's landing spot by rows and columns, staying on the board. False when nothing is held.</summary>
    public bool Move(int rows, int columns)
    {
        var anchor = _hand.KeyboardAnchor;
        if (!_hand.IsKeyboardHolding || anchor == null) return false;
        var row = Math.Clamp(anchor.RowId + rows, 0, GamePanelData.TotalRows - 1);
        var column = Math.Clamp(anchor.ColumnID + columns, 0, GamePanelData.TotalColumns - 1);
        var cell = _board.GetBlockAt(row, column);
        if (cell == null) return false;
        _hand.HoldOver(cell);
        return true;
    }

    /// <summary>
    /// Drops the keyboard-held piece where its shadow is; where it cannot land it flies back to its
    /// slot. True when it landed.
    /// </summary>
    public bool Drop()
    {
        if (!_hand.IsKeyboardHolding) return false;
        var lands = _hand.Landing.Count > 0 && _hand.Held is { IsDestroyed: false };
        _hand.Release();
        return lands;
    }

    /// <summary>Puts the keyboard-held piece back in its slot.</summary>
    public void PutBack()
    {
        if (_hand.IsKeyboardHolding) _hand.PutBack(flyBack: true);
    }
}
