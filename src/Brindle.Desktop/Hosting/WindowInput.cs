using System.Numerics;
using Brindle.Engine.Input;
using Brindle.Host.Hosting;
using Raylib_cs;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// What the window hears from the mouse (or a touch screen), the keyboard and the wheel, handed to
/// the engine's input, plus the window's own keys (F11, Alt+Enter) and resizes.
/// </summary>
/// <remarks>
/// Raylib reports a mouse button as a state refreshed at each event poll, keeping only its last state
/// within one poll. A frame polls once, so a click shorter than a frame (a quick click, most trackpad
/// taps) would never show as down. Between frames the window therefore polls about every millisecond
/// and passes on every change of what is held down; the engine turns a press and a release queued in
/// one frame into a click. Each poll also forgets the keys pressed, the wheel and the resize of the
/// poll before, so those are gathered after every poll too. A press and release the system delivers
/// inside one single poll stays out of reach: Raylib offers no way to hear its button events.
/// </remarks>
internal sealed class WindowInput
{
    // Made once: a method group handed over as a delegate is a new object every call.
    private static readonly Func<Key, bool> IsKeyDown = RaylibKeys.IsDown;
    private static readonly Func<Key, bool> IsKeyRepeated = RaylibKeys.Repeated;

    private readonly InputSystem _input;
    private readonly bool _feedGame;
    private readonly PointerFeed _pointer = new();
    private readonly KeyboardFeed _keys = new();
    private readonly List<(int Id, Vector2 Position)> _touching = new();
    private readonly List<Key> _pressed = new();
    private bool _fullscreenToggle;
    private bool _resized;

    /// <param name="feedGame">False while the built-in player plays: the mouse and keys stay out of its gestures.</param>
    public WindowInput(InputSystem input, bool feedGame)
    {
        _input = input;
        _feedGame = feedGame;
        PollBetweenFrames = () =>
        {
            Raylib.PollInputEvents();
            Gather(wholeFrame: false);
        };
    }

    /// <summary>One more event poll and what it brought; for the wait between frames.</summary>
    public Action PollBetweenFrames { get; }

    /// <summary>
    /// Reads what the last event poll left. Once a frame (<paramref name="wholeFrame"/>) the pointer's
    /// position goes in too; between frames only a change of the buttons or fingers held does.
    /// </summary>
    public void Gather(bool wholeFrame)
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) _fullscreenToggle = true;
        if (Raylib.IsWindowResized()) _resized = true;
        if (!_feedGame) return;

        // The left button is one finger; a touch screen gives every finger its own id.
        _touching.Clear();
        var touches = Raylib.GetTouchPointCount();
        for (var i = 0; i < touches; i++) _touching.Add((Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i)));
        if (touches == 0 && Raylib.IsMouseButtonDown(MouseButton.Left)) _touching.Add((0, Raylib.GetMousePosition()));
        if (wholeFrame || _touching.Count != _pointer.Count) _pointer.Update(_touching, _input);

        // Keys come from the window's key queue, so one pressed and released between two polls still
        // arrives; a window without the focus hears no releases, so its held keys are let go.
        if (Raylib.IsWindowFocused()) _keys.Update(PressedKeys(alt), IsKeyDown, IsKeyRepeated, _input);
        else _keys.ReleaseAll(_input);

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) _input.Scroll(Raylib.GetMousePosition(), wheel);
    }

    /// <summary>True once after F11 or Alt+Enter.</summary>
    public bool TakeFullscreenToggle()
    {
        var toggle = _fullscreenToggle;
        _fullscreenToggle = false;
        return toggle;
    }

    /// <summary>True once after the window changed size.</summary>
    public bool TakeResized()
    {
        var resized = _resized;
        _resized = false;
        return resized;
    }

    /// <summary>Lets go of every finger, e.g. when the window is minimised.</summary>
    public void ReleasePointer() => _pointer.ReleaseAll(_input);

    /// <summary>The keys pressed since the last poll, in order; nothing is made when there are none.</summary>
    private IEnumerable<Key> PressedKeys(bool alt)
    {
        _pressed.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = RaylibKeys.Map(code);
            // Alt+Enter belongs to the window (full-screen), not to the game.
            if (key == Key.Enter && alt) continue;
            if (key != Key.None) _pressed.Add(key);
        }
        // An empty array's enumerator is shared; a list's would be boxed on every poll.
        return _pressed.Count == 0 ? Array.Empty<Key>() : _pressed;
    }
}
