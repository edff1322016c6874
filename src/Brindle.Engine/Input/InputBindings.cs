namespace Brindle.Engine.Input;

/// <summary>Which action a key or a pad button stands for. One table per device, so both say the same things.</summary>
public static class InputBindings
{
    /// <summary>The action of a key; Shift turns Tab around.</summary>
    public static InputAction ForKey(Key key, bool shiftHeld) => key switch
    {
        Key.Up => InputAction.Up,
        Key.Down => InputAction.Down,
        Key.Left => InputAction.Left,
        Key.Right => InputAction.Right,
        Key.Enter or Key.KeypadEnter => InputAction.Confirm,
        Key.Escape => InputAction.Back,
        Key.P or Key.Space => InputAction.Pause,
        Key.Tab => shiftHeld ? InputAction.Previous : InputAction.Next,
        Key.Digit1 or Key.Keypad1 => InputAction.Choice1,
        Key.Digit2 or Key.Keypad2 => InputAction.Choice2,
        Key.Digit3 or Key.Keypad3 => InputAction.Choice3,
        Key.H => InputAction.PowerHammer,
        Key.L => InputAction.PowerLineBlast,
        Key.N => InputAction.PowerNewPieces,
        Key.U => InputAction.PowerUndo,
        Key.I => InputAction.Hint,
        _ => InputAction.None,
    };

    /// <summary>
    /// The action of a pad button. B is always back, as on every console, so only X and Y pick a
    /// choice directly; the shoulders step through all of them. The power-ups sit on what is left:
    /// the triggers aim a hammer (RT) or a blast (LT), View takes the last drop back, the right
    /// stick's click deals new pieces and the left stick's click asks for the hint.
    /// </summary>
    public static InputAction ForPad(PadButton button) => button switch
    {
        PadButton.DpadUp => InputAction.Up,
        PadButton.DpadDown => InputAction.Down,
        PadButton.DpadLeft => InputAction.Left,
        PadButton.DpadRight => InputAction.Right,
        PadButton.A => InputAction.Confirm,
        PadButton.B => InputAction.Back,
        PadButton.Start => InputAction.Pause,
        PadButton.RightShoulder => InputAction.Next,
        PadButton.LeftShoulder => InputAction.Previous,
        PadButton.X => InputAction.Choice1,
        PadButton.Y => InputAction.Choice2,
        PadButton.RightTrigger => InputAction.PowerHammer,
        PadButton.LeftTrigger => InputAction.PowerLineBlast,
        PadButton.Back => InputAction.PowerUndo,
        PadButton.RightStick => InputAction.PowerNewPieces,
        PadButton.LeftStick => InputAction.Hint,
        _ => InputAction.None,
    };

    /// <summary>Whether the action is a direction (these repeat while a pad holds them).</summary>
    public static bool IsDirection(InputAction action) =>
        action is InputAction.Up or InputAction.Down or InputAction.Left or InputAction.Right;
}
