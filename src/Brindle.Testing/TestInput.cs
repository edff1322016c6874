using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;

namespace Brindle.Testing;

/// <summary>
/// The one way tests play: clicks, presses, drags, the wheel, keys and a gamepad sent through the engine's input
/// the way a person makes them, at a point where a press really reaches the node. Each gesture runs
/// the frames it needs through <paramref name="frames"/> (the host's own frame).
/// </summary>
/// <param name="describe">What the game shows, for the message of a press that cannot reach its node.</param>
public sealed class TestInput(EngineRuntime engine, Action<int> frames, Func<string>? describe = null)
{
    private Vector2 _pointerAt;
    private bool _pointerDown;

    /// <summary>Where the pointer is (its last press or move).</summary>
    public Vector2 PointerAt => _pointerAt;

    public bool IsPointerDown => _pointerDown;

    /// <summary>A click as a quick tap makes it: press and release in the same frame.</summary>
    public void Click(Node node)
    {
        var point = Reach(node);
        engine.Input.PointerDown(point);
        engine.Input.PointerUp(point);
        frames(1);
    }

    /// <summary>A quick tap at a screen point (press and release in the same frame), wherever it lands.</summary>
    public void Tap(Vector2 screen)
    {
        engine.Input.PointerDown(screen);
        engine.Input.PointerUp(screen);
        _pointerAt = screen;
        frames(1);
    }

    /// <summary>A press held for some frames, then released on the same spot (a deliberate click).</summary>
    public void Press(Node node, int holdFrames = 1)
    {
        PointerDown(Reach(node));
        frames(Math.Max(1, holdFrames));
        PointerUp();
        frames(1);
    }

    /// <summary>The screen point where a press reaches the node; a failed test when something covers it all.</summary>
    public Vector2 Reach(Node node) =>
        ScreenReach.PressPoint(engine, node)
        ?? throw new InvalidOperationException($"{node.Name} cannot be reached by a press (covered or hidden){(describe == null ? "" : "; " + describe())}");

    /// <summary>Whether a press could reach the node now.</summary>
    public bool CanReach(Node node) => ScreenReach.PressPoint(engine, node) != null;

    public void PointerDown(Vector2 screen)
    {
        engine.Input.PointerDown(screen);
        _pointerAt = screen;
        _pointerDown = true;
    }

    public void PointerMove(Vector2 screen)
    {
        engine.Input.PointerMove(screen);
        _pointerAt = screen;
    }

    /// <summary>Lets go where the pointer is; nothing when it is not down.</summary>
    public void PointerUp()
    {
        if (!_pointerDown) return;
        engine.Input.PointerUp(_pointerAt);
        _pointerDown = false;
    }

    /// <summary>Forgets a press that a restart or a closed run took away.</summary>
    public void Release() => _pointerDown = false;

    /// <summary>Moves the held pointer along <paramref name="points"/>, one frame a point.</summary>
    public void DragAlong(IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            PointerMove(point);
            frames(1);
        }
    }

    /// <summary>The mouse wheel turned over the node by <paramref name="notches"/> (positive: away from the player).</summary>
    public void Scroll(Node node, float notches)
    {
        engine.Input.Scroll(Reach(node), new Vector2(0f, notches));
        frames(1);
    }

    /// <summary>A key tapped: down and up in the same frame, with any modifiers held around it.</summary>
    public void PressKey(Key key, params Key[] modifiers)
    {
        foreach (var m in modifiers) engine.Input.KeyDown(m);
        engine.Input.KeyDown(key);
        engine.Input.KeyUp(key);
        foreach (var m in modifiers) engine.Input.KeyUp(m);
        frames(1);
    }

    /// <summary>A key held for some frames, then released.</summary>
    public void HoldKey(Key key, int holdFrames)
    {
        engine.Input.KeyDown(key);
        frames(Math.Max(1, holdFrames));
        engine.Input.KeyUp(key);
        frames(1);
    }

    /// <summary>The back key (Escape), tapped.</summary>
    public void Back() => PressKey(Key.Escape);

    /// <summary>The pad tests play with (hosts tell pads apart by an id of their own).</summary>
    public const int PadId = 1;

    /// <summary>A pad button pressed and let go within one frame.</summary>
    public void PressPad(PadButton button)
    {
        engine.Input.PadButtonDown(PadId, button);
        engine.Input.PadButtonUp(PadId, button);
        frames(1);
    }

    /// <summary>A pad button held for some frames (a held direction repeats), then let go.</summary>
    public void HoldPad(PadButton button, int holdFrames)
    {
        engine.Input.PadButtonDown(PadId, button);
        frames(Math.Max(1, holdFrames));
        engine.Input.PadButtonUp(PadId, button);
        frames(1);
    }

    /// <summary>The left stick pushed to (x, y) (x right, y down) for some frames, then let back to the middle.</summary>
    public void PushStick(float x, float y, int holdFrames = 2)
    {
        engine.Input.PadStick(PadId, x, y);
        frames(Math.Max(1, holdFrames));
        engine.Input.PadStick(PadId, 0f, 0f);
        frames(1);
    }
}
