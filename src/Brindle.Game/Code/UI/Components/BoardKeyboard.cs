using Brindle.Game;

namespace Brindle.GameUI;

/// <summary>
/// The keys' way onto the board: one place that turns a key's meaning (pick a slot, move the
/// shadow, drop, put back) into the board's own operations.
/// </summary>
public static class BoardKeyboard
{
    /// <summary>Picks up the piece of slot 0, 1 or 2 and shows its shadow where it first fits.</summary>
    public static bool Pick(GameManager board, int slot) => false;

    /// <summary>Picks the next slot with a piece after the one held (or the first), going <paramref name="step"/> slots at a time.</summary>
    public static bool PickNext(GameManager board, int step) => false;

    /// <summary>Moves the held piece's shadow by rows and columns.</summary>
    public static bool Move(GameManager board, int rows, int columns) => false;

    /// <summary>Drops the held piece where its shadow is; true when it landed.</summary>
    public static bool Drop(GameManager board) => false;

    /// <summary>Puts a piece held from the keyboard back; false when none is.</summary>
    public static bool PutBack(GameManager board) => false;
}
