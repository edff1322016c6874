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

    /// <summary>The tray's power-up actions (keys H hammer, L line blast, N new pieces, U undo; I is the hint).</summary>
    public static readonly IReadOnlyList<(Brindle.Engine.Input.InputAction Action, Brindle.Game.Core.PowerUp Power)> PowerActions =
    [
        (Brindle.Engine.Input.InputAction.PowerHammer, Brindle.Game.Core.PowerUp.Hammer),
        (Brindle.Engine.Input.InputAction.PowerLineBlast, Brindle.Game.Core.PowerUp.LineBlast),
        (Brindle.Engine.Input.InputAction.PowerNewPieces, Brindle.Game.Core.PowerUp.NewPieces),
        (Brindle.Engine.Input.InputAction.PowerUndo, Brindle.Game.Core.PowerUp.Undo),
    ];

    /// <summary>Presses a power-up of the tray, as its button does.</summary>
    public static bool UsePower(GameManager board, Brindle.Game.Core.PowerUp power) => board.Powers.Press(power);

    /// <summary>Asks for the hint, as its button does.</summary>
    public static bool Hint(GameManager board) => board.Powers.Hint();

    /// <summary>Moves the aim of a hammer or blast; false when nothing is aimed.</summary>
    public static bool MoveAim(GameManager board, int rows, int columns) => board.Powers.MoveCursor(rows, columns);

    /// <summary>Uses the aimed hammer or blast where the aim is.</summary>
    public static bool FireAim(GameManager board) => board.Powers.FireAtCursor();

    /// <summary>Puts an aimed power-up away; false when none was aimed.</summary>
    public static bool PutAwayPower(GameManager board)
    {
        if (board.Powers.Aiming == null) return false;
        board.Powers.Cancel();
        return true;
    }

    /// <summary>Puts a piece held from the keyboard back; false when none is.</summary>
    public static bool PutBack(GameManager board)
    {
        if (!board.Hand.IsKeyboardHolding) return false;
        board.Keyboard.PutBack();
        return true;
    }
}
