using Brindle.Game;

namespace Brindle.GameUI;

/// <summary>
/// The keys' way onto the board: one place that turns a key's meaning (pick a slot, move the
/// shadow, drop, put back) into the board's own keyboard operations.
/// </summary>
public static class BoardKeyboard
{
    /// <summary>Picks up the piece of slot 0, 1 or 2 and shows its shadow where it first fits.</summary>
    public static bool Pick(GameManager board, int slot) => board.Keyboard.PickSlot(slot);

    /// <summary>
    /// Picks the next slot with a piece after the one held (or the first when none is held),
    /// <paramref name="step"/> slots at a time (−1 goes backwards).
    /// </summary>
    public static bool PickNext(GameManager board, int step)
    {
        var count = board.ShapeContainers.Count;
        if (count == 0) return false;
        var held = -1;
        if (board.Hand.IsKeyboardHolding)
        {
            for (var i = 0; i < count; i++)
                if (GameManager.GetShapeInSlot(board.ShapeContainers[i]) == board.Hand.Held) held = i;
        }
        var start = held < 0 ? (step > 0 ? -1 : count) : held;
        for (var k = 1; k <= count; k++)
        {
            var slot = ((start + k * step) % count + count) % count;
            if (slot == held || GameManager.GetShapeInSlot(board.ShapeContainers[slot]) == null) continue;
            return board.Keyboard.PickSlot(slot);
        }
        return false;
    }

    /// <summary>Moves the held piece's shadow by rows and columns.</summary>
    public static bool Move(GameManager board, int rows, int columns) => board.Keyboard.Move(rows, columns);

    /// <summary>Drops the held piece where its shadow is; true when it landed.</summary>
    public static bool Drop(GameManager board) => board.Keyboard.Drop();

    /// <summary>Puts a piece held from the keyboard back; false when none is.</summary>
    public static bool PutBack(GameManager board)
    {
        if (!board.Hand.IsKeyboardHolding) return false;
        board.Keyboard.PutBack();
        return true;
    }
}
