using Brindle.Game.Play;

namespace Brindle.Game;

// Playing without a mouse. The keys' work is KeyboardPlay's and the piece it holds is the Hand's;
// the board keeps the names the keys, the host and the tests use.
public sealed partial class GameManager
{
    /// <summary>Picking, moving and dropping a piece from the keyboard.</summary>
    public KeyboardPlay Keyboard { get; }

    /// <summary>The cell under the keyboard-held piece's first square, or null when no piece is held by the keyboard.</summary>
    public Block? KeyboardAnchor => Hand.KeyboardAnchor;

    /// <summary>A piece is held by the keyboard.</summary>
    public bool IsKeyboardHolding => Hand.IsKeyboardHolding;

    /// <summary>Picks up the piece of slot <paramref name="slot"/> (0, 1 or 2) and shows it where it first fits.</summary>
    public bool KeyboardPickSlot(int slot) => Keyboard.PickSlot(slot);

    /// <summary>Moves the keyboard-held piece's landing spot by rows and columns, staying on the board.</summary>
    public bool KeyboardMove(int rows, int columns) => Keyboard.Move(rows, columns);

    /// <summary>Drops the keyboard-held piece where its shadow is; true when it landed.</summary>
    public bool KeyboardDrop() => Keyboard.Drop();

    /// <summary>Puts the keyboard-held piece back in its slot.</summary>
    public void KeyboardPutBack() => Keyboard.PutBack();
}
