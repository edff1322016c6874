namespace Brindle.Engine.Input;

// The gamepad part of the input system. The host queues what each pad's buttons and left stick did
// (pads are told apart by the host's id for them); the frame's dispatch turns that into actions.
// The stick is a d-pad with a dead zone: it presses a direction once pushed well out and lets go
// only when it comes back near the middle, so a resting or wobbling stick never steps. A pad has no
// auto-repeat of its own, so a held direction (d-pad or stick) repeats here, by the real clock.
public sealed partial class InputSystem
{
    /// <summary>Stick deflection (0 … 1) beyond which it presses a direction.</summary>
    public const float StickPressAt = 0.55f;

    /// <summary>Stick deflection below which a pressed direction lets go: the dead zone around the middle.</summary>
    public const float StickDeadZone = 0.3f;

    /// <summary>Real seconds a pad direction is held before it starts to repeat.</summary>
    public const float PadRepeatDelay = 0.4f;

    /// <summary>Real seconds between repeats of a held pad direction.</summary>
    public const float PadRepeatInterval = 0.12f;

    private readonly List<PadEvent> _padQueue = new();
    private readonly List<PadEvent> _padProcessing = new();
    private readonly Dictionary<int, Pad> _pads = new();

    /// <summary>A button of pad <paramref name="pad"/> went down.</summary>
    public void PadButtonDown(int pad, PadButton button) => _padQueue.Add(new PadEvent(PadEventKind.Down, pad, button, 0f, 0f));

    /// <summary>A button of pad <paramref name="pad"/> came up.</summary>
    public void PadButtonUp(int pad, PadButton button) => _padQueue.Add(new PadEvent(PadEventKind.Up, pad, button, 0f, 0f));

    /// <summary>Where the left stick of pad <paramref name="pad"/> is now: x to the right, y down, each −1 … 1.</summary>
    public void PadStick(int pad, float x, float y) => _padQueue.Add(new PadEvent(PadEventKind.Stick, pad, default, x, y));

    /// <summary>The pad is gone (unplugged): whatever it held is no longer held, without counting as a release.</summary>
    public void PadRemoved(int pad) => _padQueue.Add(new PadEvent(PadEventKind.Removed, pad, default, 0f, 0f));

    /// <summary>Lets go of everything every pad holds, e.g. when the window loses the focus.</summary>
    public void ReleaseAllPads()
    {
        foreach (var pad in _pads.Keys) PadRemoved(pad);
    }

    /// <summary>Whether a button of any pad is held now.</summary>
    public bool GetPadButton(PadButton button)
    {
        foreach (var pad in _pads.Values)
            if (pad.Buttons.ContainsKey(button)) return true;
        return false;
    }

    private void DispatchPads()
    {
        var now = _engine?.Clock.UnscaledTime ?? 0f;
        if (_padQueue.Count > 0)
        {
            _padProcessing.Clear();
            _padProcessing.AddRange(_padQueue);
            _padQueue.Clear();
            foreach (var e in _padProcessing) HandlePad(e, now);
            _padProcessing.Clear();
        }
        foreach (var pad in _pads.Values)
        {
            foreach (var hold in pad.Buttons.Values) hold.RepeatIfDue(this, now);
            pad.Stick?.RepeatIfDue(this, now);
        }
    }

    private void HandlePad(PadEvent e, float now)
    {
        if (e.Kind == PadEventKind.Removed)
        {
            if (!_pads.Remove(e.Pad, out var gone)) return;
            foreach (var hold in gone.Buttons.Values) ReleaseAction(hold.Action, letGo: false);
            if (gone.Stick != null) ReleaseAction(gone.Stick.Action, letGo: false);
            return;
        }
        if (!_pads.TryGetValue(e.Pad, out var pad)) _pads[e.Pad] = pad = new Pad();
        switch (e.Kind)
        {
            case PadEventKind.Down:
                // A second down without an up is the same press (a host may report a state twice).
                if (pad.Buttons.ContainsKey(e.Button)) break;
                var action = InputBindings.ForPad(e.Button);
                pad.Buttons[e.Button] = new Hold(action, now);
                PressAction(action);
                break;
            case PadEventKind.Up:
                if (pad.Buttons.Remove(e.Button, out var released)) ReleaseAction(released.Action);
                break;
            case PadEventKind.Stick:
                var direction = StickDirection(pad.Stick?.Action ?? InputAction.None, e.X, e.Y);
                if (direction == (pad.Stick?.Action ?? InputAction.None)) break;
                if (pad.Stick != null) ReleaseAction(pad.Stick.Action);
                pad.Stick = direction == InputAction.None ? null : new Hold(direction, now);
                if (pad.Stick != null) PressAction(direction);
                break;
        }
    }

    /// <summary>
    /// The direction a stick at (x, y) holds, given the one it held before: a new direction needs a
    /// firm push along its axis; a held one stays until the stick falls back into the dead zone or
    /// another axis clearly wins, so a diagonal wobble does not flicker between two.
    /// </summary>
    public static InputAction StickDirection(InputAction held, float x, float y)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y)) return InputAction.None;
        var ax = Math.Abs(x);
        var ay = Math.Abs(y);
        var horizontal = x > 0f ? InputAction.Right : InputAction.Left;
        var vertical = y > 0f ? InputAction.Down : InputAction.Up;
        if (held != InputAction.None)
        {
            var alongHeld = held switch
            {
                InputAction.Right => x,
                InputAction.Left => -x,
                InputAction.Down => y,
                _ => -y,
            };
            var across = held is InputAction.Left or InputAction.Right ? ay : ax;
            if (alongHeld >= StickDeadZone && across < alongHeld + StickDeadZone) return held;
        }
        if (Math.Max(ax, ay) < StickPressAt) return InputAction.None;
        return ax >= ay ? horizontal : vertical;
    }

    private sealed class Pad
    {
        public readonly Dictionary<PadButton, Hold> Buttons = new();
        public Hold? Stick;
    }

    private sealed class Hold(InputAction action, float pressedAt)
    {
        private float _nextRepeat = pressedAt + PadRepeatDelay;

        public InputAction Action { get; } = action;

        public void RepeatIfDue(InputSystem input, float now)
        {
            if (!InputBindings.IsDirection(Action) || now < _nextRepeat) return;
            input.RepeatAction(Action);
            // One step a frame at most: a long frame must not fire a burst that overshoots.
            _nextRepeat = Math.Max(_nextRepeat + PadRepeatInterval, now);
        }
    }

    private enum PadEventKind
    {
        Down,
        Up,
        Stick,
        Removed,
    }

    private readonly record struct PadEvent(PadEventKind Kind, int Pad, PadButton Button, float X, float Y);
}
