/*
 * Builds SDL events by hand, passes them to an EventPump and checks the outcome in two places.
 * What the game would see is read from the InputSystem, and only after a Dispatch, which stands
 * for the start of a frame. What concerns the window (quit, minimised, resized, full screen) is
 * read from the pump itself right after the events are handled. Most tests share the _input and
 * _pump fields, while the click test and the built-in player's test make a pump of their own. The
 * small helpers at the end fill in the event structs.
 */
using System.Numerics;
using Brindle.Desktop.Hosting;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests;

/// <summary>
/// The window's pump, fed the system's events as they come from SDL's queue, and what the
/// engine's input makes of them in the next frame.
/// </summary>
[Collection(SdlCollection.Name)]
public sealed class EventPumpTests
{
    private readonly InputSystem _input = new();
    private readonly EventPump _pump;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no held key or flag carries over. The
    /// window size is needed to turn a finger's fractions into pixels.
    /// </summary>
    public EventPumpTests() => _pump = new EventPump(_input, feedGame: true) { WindowSize = new Vector2(540, 960) };

    [Fact]
    public void KeysGoDownRepeatAndComeUpInTheirOrderEvenWithinOneFrame()
    {
        Feed(Key(SDL_Keycode.SDLK_TAB, SDL_Scancode.SDL_SCANCODE_TAB, down: true),
            Key(SDL_Keycode.SDLK_TAB, SDL_Scancode.SDL_SCANCODE_TAB, down: false),
            Key(SDL_Keycode.SDLK_P, SDL_Scancode.SDL_SCANCODE_P, down: true));
        _input.Dispatch();
        // Both presses are listed in the order they came, though Tab is already up again by the
        // time of the dispatch.
        Assert.Equal([Brindle.Engine.Input.Key.Tab, Brindle.Engine.Input.Key.P], _input.KeysDown);
        Assert.True(_input.GetKeyUp(Brindle.Engine.Input.Key.Tab));
        Assert.True(_input.GetKey(Brindle.Engine.Input.Key.P));

        // The system's auto-repeat of a held key.
        Feed(Key(SDL_Keycode.SDLK_P, SDL_Scancode.SDL_SCANCODE_P, down: true, repeat: true));
        _input.Dispatch();
        // The new dispatch drops the last frame's presses, and a repeat does not count as a fresh
        // one; it shows only through GetKeyDownOrRepeat.
        Assert.Empty(_input.KeysDown);
        Assert.True(_input.GetKeyDownOrRepeat(Brindle.Engine.Input.Key.P));
    }

    [Theory]
    // Letters follow the layout's meaning; other keys their place on the keyboard.
    [InlineData((uint)'q', SDL_Scancode.SDL_SCANCODE_A, Brindle.Engine.Input.Key.Q)]
    [InlineData((uint)'1', SDL_Scancode.SDL_SCANCODE_1, Brindle.Engine.Input.Key.Digit1)]
    [InlineData(0x40000000u | 0x29u, SDL_Scancode.SDL_SCANCODE_ESCAPE, Brindle.Engine.Input.Key.Escape)]
    [InlineData(0x40000000u | 0x58u, SDL_Scancode.SDL_SCANCODE_KP_ENTER, Brindle.Engine.Input.Key.KeypadEnter)]
    [InlineData(0x430u, SDL_Scancode.SDL_SCANCODE_F, Brindle.Engine.Input.Key.F)]
    public void KeysMapToTheGamesKeys(uint keycode, SDL_Scancode place, Key expected)
    {
        // A 'q' typed at the place of A gives Q, so the keycode wins when it names a Latin letter.
        // 0x430 names none, so there the place decides and gives F.
        Assert.Equal(expected, SdlKeys.Map((SDL_Keycode)keycode, place));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT)]
    public void TheWindowsOwnKeysSwitchFullScreenAndStayOutOfTheGame(SDL_Keycode code, SDL_Scancode place, SDL_Keymod mod)
    {
        Feed(Key(code, place, down: true, mod: mod), Key(code, place, down: false, mod: mod));
        _input.Dispatch();

        Assert.True(_pump.TakeFullscreenToggle());
        // Taking the request clears it, so one press switches once, and the release fed with it
        // has not asked again.
        Assert.False(_pump.TakeFullscreenToggle());
        Assert.Empty(_input.KeysDown);
    }

    [Fact]
    public void APressAndReleaseInOnePollAreBothSeen()
    {
        Feed(Button(100, 200, down: true), Button(101, 201, down: false));
        _input.Dispatch();

        // The button state is that of the last event, while PressPosition still keeps where the
        // earlier press was.
        Assert.False(_input.IsPressed);
        Assert.Equal(new Vector2(100, 200), _input.Pointer.PressPosition);
        Assert.Equal(new Vector2(101, 201), _input.Pointer.Position);
    }

    // Nanoseconds on SDL's clock.
    private const ulong Ms = 1_000_000;

    /// <summary>
    /// Each row holds the timestamps of presses and releases in turn, then the clicks expected. In
    /// the first row the second press comes 0.2 ms after the first and must be dropped; in the last
    /// it comes 100 ms after and must count.
    /// </summary>
    public static TheoryData<string, ulong[], int> Clicks => new()
    {
        // A quick click as the window manager hands it over: the press and release, then a copy of both
        // a fifth of a millisecond later (openbox does this with an instant click or a touchpad tap).
        { "a quick click and its copy", [10 * Ms, 10 * Ms + Ms / 20, 10 * Ms + Ms / 5, 10 * Ms + Ms / 4], 1 },
        { "a held click", [10 * Ms, 310 * Ms], 1 },
        { "a player's double click", [10 * Ms, 20 * Ms, 110 * Ms, 120 * Ms], 2 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EachClickOfTheMousePressesAButtonOnceEvenWhenTheWindowManagerHandsItOverTwice(string what, ulong[] times, int presses)
    {
        // Clicks are counted at a real button's OnClick, so the pump, the input and the engine's
        // hit on the node are tested together.
        using var engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = Path.GetTempPath(),
            Files = new Brindle.Testing.MemoryFileStore(),
            Preferences = new MemoryPreferences(),
            Web = new Brindle.Testing.FakeWebClient(),
            Device = new FixedDeviceInfo(),
            Audio = new SilentAudioBackend(),
        });
        // Same size as the pump's window below, so that pixel (270, 480) is the middle of both.
        engine.Camera.Resize(540, 960);
        var canvas = new Node("Canvas", engine.Stage.Root);
        // Sizes on the canvas are in canvas units; this scale brings them down to world units.
        var scale = 1f / Brindle.Engine.Rendering.Camera.CanvasUnitsPerWorldUnit;
        canvas.LocalScale = new Vector3(scale, scale, 1f);
        canvas.SizeDelta = engine.Camera.CanvasSize;
        var node = new Node("Button", canvas) { SizeDelta = new Vector2(400f, 200f) };
        node.AddComponent<Image>();
        var clicks = 0;
        node.AddComponent<Button>().OnClick += () => clicks++;
        var pump = new EventPump(engine.Input, feedGame: true) { WindowSize = new Vector2(540, 960) };

        // All in one poll, as they arrive; the centre of the window is the button's.
        for (var i = 0; i < times.Length; i++)
        {
            // Even places press and odd ones release, so a row needs an even number of times to
            // end with the button up.
            var e = Button(270, 480, down: i % 2 == 0);
            // The helper leaves the timestamp at zero. The first and last rows send the same four
            // events at the same spot and differ in nothing but these times.
            e.button.timestamp = times[i];
            pump.Handle(e);
        }
        // One frame has to deliver everything in the poll, both clicks of the double click
        // included. It takes the place of the Dispatch call in the other tests.
        engine.Frame(1f / 60f);

        Assert.True(presses == clicks, $"{what}: {clicks} presses");
        Assert.False(engine.Input.IsPressed);
    }

    [Fact]
    public void TouchesAndPensDriveThePointerAndTheirMouseCopiesAreLeftOut()
    {
        // SDL's mouse copy of a touch comes with the touch's own mouse id.
        var copy = Button(5, 5, down: true);
        // This id is what marks the event as a copy; the helper leaves it at zero, as for a real
        // mouse.
        copy.button.which = SDL_TOUCH_MOUSEID;
        Feed(copy, Finger(1, 0.5f, 0.25f, SDL_EventType.SDL_EVENT_FINGER_DOWN));
        _input.Dispatch();
        Assert.True(_input.IsPressed);
        // The finger's fractions times the window size: 0.5 × 540 = 270 and 0.25 × 960 = 240, not
        // the copy's (5, 5).
        Assert.Equal(new Vector2(270, 240), _input.Pointer.PressPosition);

        Feed(Finger(1, 0.5f, 0.5f, SDL_EventType.SDL_EVENT_FINGER_MOTION), Finger(1, 0.5f, 0.5f, SDL_EventType.SDL_EVENT_FINGER_UP));
        _input.Dispatch();
        Assert.False(_input.IsPressed);
        Assert.Equal(new Vector2(270, 480), _input.Pointer.Position);

        // Pen positions are already in window pixels, so (30, 40) comes through unscaled. The
        // event's type alone marks the press.
        var pen = new SDL_Event();
        pen.ptouch.type = SDL_EventType.SDL_EVENT_PEN_DOWN;
        pen.ptouch.x = 30;
        pen.ptouch.y = 40;
        Feed(pen);
        _input.Dispatch();
        Assert.True(_input.IsPressed);
        Assert.Equal(new Vector2(30, 40), _input.Pointer.PressPosition);
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, false)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, true)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_HIDDEN, true)]
    public void LosingTheWindowLetsGoOfWhatIsHeld(SDL_EventType happening, bool minimised)
    {
        Feed(Key(SDL_Keycode.SDLK_LEFT, SDL_Scancode.SDL_SCANCODE_LEFT, down: true), Button(10, 10, down: true));
        _input.Dispatch();
        Assert.True(_input.GetKey(Brindle.Engine.Input.Key.Left));
        Assert.True(_input.IsPressed);

        // No key-up or button-up is fed; the window's event alone has to release both.
        var e = new SDL_Event();
        e.window.type = happening;
        Feed(e);
        _input.Dispatch();

        Assert.False(_input.GetKey(Brindle.Engine.Input.Key.Left));
        Assert.False(_input.IsPressed);
        // Losing the focus releases input too, but the window still counts as shown.
        Assert.Equal(minimised, _pump.Minimised);
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_SHOWN)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)]
    public void AMinimisedWindowComesBackWhenRestoredShownOrFocused(SDL_EventType back)
    {
        var e = new SDL_Event();
        // The type comes first in each variant of the SDL_Event union, so setting it here is the
        // same as setting it through e.window. This view of it is a plain uint, hence the cast.
        e.type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
        Feed(e);
        Assert.True(_pump.Minimised);

        e.type = (uint)back;
        Feed(e);
        Assert.False(_pump.Minimised);
        // Coming back lays the picture out again for whatever size the window has now.
        Assert.True(_pump.TakeResized());
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED, true)]
    [InlineData(SDL_EventType.SDL_EVENT_QUIT, true)]
    [InlineData(SDL_EventType.SDL_EVENT_TERMINATING, true)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_RESIZED, false)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED, false)]
    public void CloseRequestsAndQuitsEndTheRunAndChangesOfSizeAreNoticed(SDL_EventType happening, bool quits)
    {
        var e = new SDL_Event();
        e.type = (uint)happening;
        Feed(e);

        Assert.Equal(quits, _pump.QuitRequested);
        // Each row expects one of the two and not the other: a quit must not pass for a resize,
        // nor a resize end the run.
        Assert.Equal(!quits, _pump.TakeResized());
    }

    [Fact]
    public void ASinkThatTakesAnEventKeepsItFromTheGame()
    {
        var sink = new TakesKeys();
        _pump.Sinks.Add(sink);
        // The sink takes the key and declines the button, so one feed shows both ways an event can
        // go.
        Feed(Key(SDL_Keycode.SDLK_TAB, SDL_Scancode.SDL_SCANCODE_TAB, down: true), Button(1, 1, down: true));
        _input.Dispatch();

        Assert.Equal(1, sink.Taken);
        Assert.Empty(_input.KeysDown);
        Assert.True(_input.IsPressed);
    }

    [Fact]
    public void WhileTheBuiltInPlayerPlaysTheMouseAndKeysStayOutButTheWindowStillListens()
    {
        // Shares _input with the other pump, which gets no events here. No window size is set, as
        // no position is read.
        var pump = new EventPump(_input, feedGame: false);
        var close = new SDL_Event();
        close.type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        foreach (var e in new[] { Button(1, 1, down: true), Key(SDL_Keycode.SDLK_TAB, SDL_Scancode.SDL_SCANCODE_TAB, down: true), close })
            pump.Handle(e);
        _input.Dispatch();

        Assert.False(_input.IsPressed);
        Assert.Empty(_input.KeysDown);
        Assert.True(pump.QuitRequested);
    }

    /// <summary>
    /// Returning true claims the event and ends its way to the game; returning false lets it
    /// through. Key releases are claimed as well as presses.
    /// </summary>
    private sealed class TakesKeys : ISdlEventSink
    {
        public int Taken { get; private set; }

        public bool Handle(in SDL_Event e)
        {
            if (e.Type is not (SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP)) return false;
            Taken++;
            return true;
        }
    }

    /// <summary>
    /// Handles the events in order without dispatching, so all that is fed before the next Dispatch
    /// falls into one frame.
    /// </summary>
    private void Feed(params SDL_Event[] events)
    {
        foreach (var e in events) _pump.Handle(e);
    }

    /// <summary>
    /// Keycode and scancode are given apart because the mapping uses both. Inside this class a bare
    /// Key in an expression means this method, so the tests write the enum's name in full.
    /// </summary>
    private static SDL_Event Key(SDL_Keycode key, SDL_Scancode place, bool down, bool repeat = false, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE)
    {
        var e = new SDL_Event();
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.key = key;
        e.key.scancode = place;
        e.key.down = down;
        e.key.repeat = repeat;
        e.key.mod = mod;
        return e;
    }

    /// <summary>
    /// A left button event at a position in window pixels.
    /// </summary>
    private static SDL_Event Button(float x, float y, bool down)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        e.button.down = down;
        e.button.x = x;
        e.button.y = y;
        return e;
    }

    /// <summary>
    /// Here x and y are fractions of the window from 0 to 1, unlike the pixels that Button takes.
    /// </summary>
    private static SDL_Event Finger(ulong id, float x, float y, SDL_EventType type)
    {
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.fingerID = (SDL_FingerID)id;
        e.tfinger.x = x;
        e.tfinger.y = y;
        return e;
    }
}
