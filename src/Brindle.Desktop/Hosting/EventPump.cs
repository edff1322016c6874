using System.Numerics;
using Brindle.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// Something else in the window that wants to see the system's events first (a gamepad, say).
/// It is offered every event before the window's own handling; true means it took the event and
/// nobody else sees it.
/// </summary>
internal interface ISdlEventSink
{
    bool Handle(in SDL_Event e);
}

/// <summary>
/// Takes every event the system has queued for the window, in order, and hands it on: presses,
/// releases, moves and the wheel of the mouse, fingers and pens to the engine's pointer; key downs,
/// repeats and ups to the engine's keyboard; the window's own happenings (close, resize, focus,
/// minimising, another display) to the host as flags it reads once a frame. A press and a release
/// that arrive in one poll are two events, so the engine sees a click however short it was.
/// </summary>
internal sealed class EventPump
{
    /// <summary>The mouse's finger; touch-screen fingers count up from 1, a pen is its own.</summary>
    public const int MousePointer = 0;
    public const int PenPointer = 1000;

    private readonly InputSystem _input;
    private readonly bool _feedGame;
    private readonly HashSet<Key> _keysDown = new();
    private readonly Dictionary<int, Vector2> _pointersDown = new();
    private readonly Dictionary<ulong, int> _fingers = new();
    private readonly List<Key> _releaseKeys = new();
    private readonly List<int> _releasePointers = new();
    private Vector2 _mouse;
    private bool _fullscreenToggle;
    private bool _resized;

    /// <param name="feedGame">False while the built-in player plays: the mouse and keys stay out of its gestures.</param>
    public EventPump(InputSystem input, bool feedGame)
    {
        _input = input;
        _feedGame = feedGame;
    }

    /// <summary>Offered each event, in this order, before the window handles it.</summary>
    public List<ISdlEventSink> Sinks { get; } = new();

    /// <summary>The size of the window in points, to place a finger given as a share of it.</summary>
    public Vector2 WindowSize { get; set; } = new(DesktopHost.WindowWidth, DesktopHost.WindowHeight);

    /// <summary>The player closed the window (its close button, the window manager, Alt+F4) or the system asked the program to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The window is minimised now.</summary>
    public bool Minimised { get; private set; }

    /// <summary>Events handled so far, for tests and the log.</summary>
    public long Handled { get; private set; }

    /// <summary>Handles every event waiting now; returns how many there were.</summary>
    public unsafe int Poll()
    {
        var count = 0;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
            count++;
        }
        return count;
    }

    /// <summary>Waits up to <paramref name="milliseconds"/> for an event and handles it and every one behind it.</summary>
    public unsafe void WaitAndPoll(int milliseconds)
    {
        SDL_Event e;
        if (milliseconds > 0 && SDL_WaitEventTimeout(&e, milliseconds)) Handle(e);
        Poll();
    }

    /// <summary>True once after F11 or Alt+Enter.</summary>
    public bool TakeFullscreenToggle()
    {
        var toggle = _fullscreenToggle;
        _fullscreenToggle = false;
        return toggle;
    }

    /// <summary>True once after the window changed size, density or display.</summary>
    public bool TakeResized()
    {
        var resized = _resized;
        _resized = false;
        return resized;
    }

    /// <summary>
    /// True once after the renderer lost what its target textures held (Direct3D does on a device
    /// change): the picture kept between frames must be painted again whole.
    /// </summary>
    public bool TakePictureLost()
    {
        var lost = _pictureLost;
        _pictureLost = false;
        return lost;
    }

    private bool _pictureLost;

    public void Handle(in SDL_Event e)
    {
        Handled++;
        foreach (var sink in Sinks)
            if (sink.Handle(e)) return;

        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_TERMINATING:
                QuitRequested = true;
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
            case SDL_EventType.SDL_EVENT_DISPLAY_CONTENT_SCALE_CHANGED:
                _resized = true;
                break;

            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                _pictureLost = true;
                break;

            // Minimised, or taken off the screen altogether (some window managers only unmap it).
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                Minimised = true;
                LetGoOfEverything();
                break;
            // Back from the task bar; a window that is shown again or takes the focus is back too,
            // should the system not say "restored" on its own.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                if (Minimised) _resized = true;
                Minimised = false;
                break;

            // A window without the focus hears no releases: what is held is let go now.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGoOfEverything();
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // Touches and pens arrive as their own events as well; their copies as mouse events are left out.
                if (IsRealMouse(e.button.which) && e.button.Button == SDLButton.SDL_BUTTON_LEFT)
                {
                    _mouse = new Vector2(e.button.x, e.button.y);
                    if (e.button.down)
                    {
                        if (IsCopyOfLastClick(e.button.timestamp, _mouse)) _skipCopyRelease = true;
                        else Down(MousePointer, _mouse);
                    }
                    else if (_skipCopyRelease)
                    {
                        _skipCopyRelease = false;
                    }
                    else
                    {
                        Up(MousePointer, _mouse);
                        _lastMouseRelease = (e.button.timestamp, _mouse);
                    }
                }
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (IsRealMouse(e.motion.which))
                {
                    _mouse = new Vector2(e.motion.x, e.motion.y);
                    Move(MousePointer, _mouse);
                }
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (!_feedGame) break;
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                _input.Scroll(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Down(FingerId(e.tfinger.fingerID, add: true), FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (_fingers.TryGetValue((ulong)e.tfinger.fingerID, out var moving)) Move(moving, FingerPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (_fingers.Remove((ulong)e.tfinger.fingerID, out var lifted)) Up(lifted, FingerPoint(e.tfinger));
                break;

            case SDL_EventType.SDL_EVENT_PEN_DOWN:
                Down(PenPointer, new Vector2(e.ptouch.x, e.ptouch.y));
                break;
            case SDL_EventType.SDL_EVENT_PEN_UP:
                Up(PenPointer, new Vector2(e.ptouch.x, e.ptouch.y));
                break;
            case SDL_EventType.SDL_EVENT_PEN_MOTION:
                Move(PenPointer, new Vector2(e.pmotion.x, e.pmotion.y));
                break;
        }
    }

    private static bool IsRealMouse(SDL_MouseID which) => which != SDL_TOUCH_MOUSEID && which != SDL_PEN_MOUSEID;

    /// <summary>
    /// Nanoseconds after a release within which a press on the same spot is not a second click but
    /// a copy of the first: some window managers (openbox, for one) hold a quick click while they
    /// decide on the focus and then hand it over again, so the window hears the press and release
    /// twice within a fraction of a millisecond. No hand double-clicks that fast (a quick double
    /// click takes some 100 ms).
    /// </summary>
    public const ulong ClickCopyNanoseconds = 5_000_000;

    // Where and when the mouse was last let go, to know a copy of that click when it comes.
    private (ulong Time, Vector2 At)? _lastMouseRelease;
    private bool _skipCopyRelease;

    private bool IsCopyOfLastClick(ulong time, Vector2 at)
    {
        if (_lastMouseRelease is not { } last || _pointersDown.ContainsKey(MousePointer)) return false;
        return time >= last.Time && time - last.Time <= ClickCopyNanoseconds && Vector2.DistanceSquared(at, last.At) < 1f;
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        var mapped = SdlKeys.Map(key.key, key.scancode);
        if (mapped == Key.None) return;
        var alt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // F11 and Alt+Enter belong to the window (full-screen), not to the game.
        if (mapped == Key.F11 || (alt && mapped is Key.Enter or Key.KeypadEnter))
        {
            if (key.down && !key.repeat) _fullscreenToggle = true;
            return;
        }
        if (!_feedGame) return;
        if (key.down)
        {
            if (_keysDown.Add(mapped)) _input.KeyDown(mapped);
            else _input.KeyRepeat(mapped);
        }
        else if (_keysDown.Remove(mapped))
        {
            _input.KeyUp(mapped);
        }
    }

    private void Down(int pointer, Vector2 at)
    {
        if (!_feedGame) return;
        // A second press without a release between (a lost release) ends the first gesture first.
        if (_pointersDown.ContainsKey(pointer)) _input.PointerUp(pointer, at);
        _pointersDown[pointer] = at;
        _input.PointerDown(pointer, at);
    }

    private void Move(int pointer, Vector2 at)
    {
        if (!_feedGame || !_pointersDown.TryGetValue(pointer, out var last) || last == at) return;
        _pointersDown[pointer] = at;
        _input.PointerMove(pointer, at);
    }

    private void Up(int pointer, Vector2 at)
    {
        if (!_feedGame || !_pointersDown.Remove(pointer)) return;
        _input.PointerUp(pointer, at);
    }

    private int FingerId(SDL_FingerID finger, bool add)
    {
        if (_fingers.TryGetValue((ulong)finger, out var id) || !add) return id;
        id = 1;
        while (_fingers.ContainsValue(id)) id++;
        _fingers[(ulong)finger] = id;
        return id;
    }

    private Vector2 FingerPoint(in SDL_TouchFingerEvent finger) => new(finger.x * WindowSize.X, finger.y * WindowSize.Y);

    /// <summary>Releases every key and finger the game was told is held (the window lost the focus or was minimised).</summary>
    public void LetGoOfEverything()
    {
        _releaseKeys.Clear();
        _releaseKeys.AddRange(_keysDown);
        _keysDown.Clear();
        foreach (var key in _releaseKeys) _input.KeyUp(key);

        _releasePointers.Clear();
        _releasePointers.AddRange(_pointersDown.Keys);
        foreach (var pointer in _releasePointers) _input.PointerUp(pointer, _pointersDown[pointer]);
        _pointersDown.Clear();
        _fingers.Clear();
    }
}
