namespace Brindle.Engine.Input;

/// <summary>
/// The buttons of a gamepad, named as on the common layout. The face buttons go by where they sit:
/// A at the bottom, B at the right, X at the left, Y at the top, whatever a given pad prints on them.
/// </summary>
public enum PadButton
{
    A, B, X, Y,
    Back, Guide, Start,
    LeftStick, RightStick,
    LeftShoulder, RightShoulder,
    DpadUp, DpadDown, DpadLeft, DpadRight,

    /// <summary>The triggers, which the host reports as pressed once pulled well in.</summary>
    LeftTrigger, RightTrigger,
}
