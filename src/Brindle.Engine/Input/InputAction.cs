namespace Brindle.Engine.Input;

/// <summary>
/// What the player means, whichever device said it: the keyboard and a gamepad both come in as
/// these, so the game reads one set of actions and never asks which device was used.
/// </summary>
public enum InputAction
{
    None = 0,

    /// <summary>Directions: a step of whatever the player moves (a focus, a shadow on the board).</summary>
    Up, Down, Left, Right,

    /// <summary>Press the focused thing, drop the held thing (Enter, pad A).</summary>
    Confirm,

    /// <summary>One step back (Escape, pad B).</summary>
    Back,

    /// <summary>Pause or go on (P, Space, pad Start).</summary>
    Pause,

    /// <summary>The next or previous of a row of choices (Tab and Shift+Tab, the pad's right and left shoulders).</summary>
    Next, Previous,

    /// <summary>A choice picked directly by its place (keys 1, 2, 3; pad X, Y).</summary>
    Choice1, Choice2, Choice3,

    /// <summary>The game window's power-ups: hammer, line blast, new pieces, undo (H, L, N, U; pad RT, LT, right stick click, View) and the hint (I; left stick click).</summary>
    PowerHammer, PowerLineBlast, PowerNewPieces, PowerUndo, Hint,
}
