using Brindle.Desktop.Hosting;
using Brindle.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Input;

/// <summary>
/// The gamepads, through SDL's gamepad layer (which maps every known pad onto one layout). A pad
/// is opened when SDL announces it (also for the pads already plugged in when the subsystem
/// starts) and closed when it goes; its buttons and left stick go into the engine's input, where
/// they become the same actions as the keys. Pads are told apart by SDL's id for them.
/// </summary>
internal sealed unsafe class SdlGamepads : ISdlEventSink, IDisposable
{
    private const float AxisFullScale = 32767f;

    /// <summary>How far (0 … 1) a trigger is pulled before it counts as pressed.</summary>
    public const float TriggerPressAt = 0.5f;

    /// <summary>How far back a pressed trigger must come before it lets go, so a half-held one does not flicker.</summary>
    public const float TriggerReleaseAt = 0.25f;

    private readonly InputSystem _input;
    private readonly Action<string> _log;
    private readonly Dictionary<SDL_JoystickID, Pad> _pads = new();
    private bool _subsystemStarted;
    private bool _disposed;

    /// <param name="log">Where the plugging in and out of pads is told (the engine's log).</param>
    public SdlGamepads(InputSystem input, Action<string> log)
    {
        _input = input;
        _log = log;
    }

    /// <summary>Pads open now.</summary>
    public int Count => _pads.Count;

    /// <summary>
    /// Starts SDL's gamepad subsystem (counted by SDL, so a window that started it too is fine). A
    /// machine where it cannot start plays on without pads: one log line, false.
    /// </summary>
    public bool Start()
    {
        if (_subsystemStarted) return true;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            _log("[Gamepad] No gamepads: SDL's gamepad subsystem did not start (" + SDL_GetError() + ")");
            return false;
        }
        _subsystemStarted = true;
        return true;
    }

    public bool Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Open(e.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Close(e.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                Button(e.gbutton);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Axis(e.gaxis);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases made while another window has the focus never reach us; the window
                // still wants this event for the keys, so it is not taken.
                _input.ReleaseAllPads();
                foreach (var pad in _pads.Values) (pad.Stick, pad.LeftTrigger, pad.RightTrigger) = (default, false, false);
                return false;
            default:
                return false;
        }
    }

    /// <summary>The engine's button for SDL's, or null for the buttons the game has no use for (paddles, touchpad, extras).</summary>
    public static PadButton? ToPadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.A,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.B,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.X,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.Y,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_GUIDE => PadButton.Guide,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        _ => null,
    };

    private void Open(SDL_JoystickID id)
    {
        if (_pads.ContainsKey(id)) return;
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad == null)
        {
            _log($"[Gamepad] A gamepad was plugged in but could not be opened ({SDL_GetError()})");
            return;
        }
        _pads[id] = new Pad((nint)gamepad);
        _log($"[Gamepad] {SDL_GetGamepadName(gamepad) ?? "A gamepad"} is ready ({_pads.Count} in all)");
    }

    private void Close(SDL_JoystickID id)
    {
        if (!_pads.Remove(id, out var pad)) return;
        _input.PadRemoved(PadId(id));
        SDL_CloseGamepad((SDL_Gamepad*)pad.Handle);
        _log($"[Gamepad] A gamepad went away ({_pads.Count} left)");
    }

    private void Button(in SDL_GamepadButtonEvent e)
    {
        // Events of a pad we never opened (it failed to open) are not the player's.
        if (!_pads.TryGetValue(e.which, out var pad) || Unplugged(pad)) return;
        if (ToPadButton((SDL_GamepadButton)e.button) is not { } button) return;
        if (e.down) _input.PadButtonDown(PadId(e.which), button);
        else _input.PadButtonUp(PadId(e.which), button);
    }

    private void Axis(in SDL_GamepadAxisEvent e)
    {
        if (!_pads.TryGetValue(e.which, out var pad) || Unplugged(pad)) return;
        var value = Math.Clamp(e.value / AxisFullScale, -1f, 1f);
        switch ((SDL_GamepadAxis)e.axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                pad.Stick = (value, pad.Stick.Y);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                pad.Stick = (pad.Stick.X, value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                pad.LeftTrigger = Trigger(e.which, PadButton.LeftTrigger, pad.LeftTrigger, value);
                return;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                pad.RightTrigger = Trigger(e.which, PadButton.RightTrigger, pad.RightTrigger, value);
                return;
            default:
                return;
        }
        _input.PadStick(PadId(e.which), pad.Stick.X, pad.Stick.Y);
    }

    // A trigger is an axis to SDL and a button to the game: pressed when pulled past one mark, let go
    // only below a lower one.
    private bool Trigger(SDL_JoystickID id, PadButton button, bool held, float value)
    {
        var now = TriggerHeld(held, value);
        if (now && !held) _input.PadButtonDown(PadId(id), button);
        else if (!now && held) _input.PadButtonUp(PadId(id), button);
        return now;
    }

    /// <summary>Whether a trigger at <paramref name="value"/> (0 … 1) is held, given whether it was.</summary>
    public static bool TriggerHeld(bool wasHeld, float value) =>
        float.IsFinite(value) && value >= (wasHeld ? TriggerReleaseAt : TriggerPressAt);

    // SDL lets go of a pulled-out pad's buttons and sticks with ordinary events just before it says
    // the pad is gone. Those are no player's release (B held while unplugging must not step back):
    // the pad's removal ends its holds quietly instead.
    private static bool Unplugged(Pad pad) => !SDL_GamepadConnected((SDL_Gamepad*)pad.Handle);

    private static int PadId(SDL_JoystickID id) => unchecked((int)(uint)id);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var (id, pad) in _pads)
        {
            _input.PadRemoved(PadId(id));
            SDL_CloseGamepad((SDL_Gamepad*)pad.Handle);
        }
        _pads.Clear();
        if (_subsystemStarted) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        _subsystemStarted = false;
    }

    private sealed class Pad(nint handle)
    {
        public nint Handle { get; } = handle;

        // SDL reports the two axes of a stick one at a time; the engine wants them together.
        public (float X, float Y) Stick;

        public bool LeftTrigger, RightTrigger;
    }
}
