using System.Numerics;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Input;

/// <summary>
/// The pointer: the host queues presses, moves and releases in screen pixels, and
/// <see cref="Dispatch"/> (once a frame, from the engine's frame) turns them into handler calls on
/// the topmost graphic under the finger. One finger is tracked; further touches only count. Every
/// queued event is handled in its order, so a press and release queued in one frame make a click.
/// The wheel goes to the scroll handler under the pointer; the keyboard, the gamepads and the actions
/// both feed are in the other parts of this class.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>Distance in screen pixels a press must travel before it becomes a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Two clicks on the same node closer together than this (real seconds) count as a double click.</summary>
    public const float MultiClickInterval = 0.3f;

    private const int PrimaryPointer = 0;

    /// <param name="engine">The engine whose stage, camera and clock the events are read against; a bare queue when null.</param>
    public InputSystem(EngineRuntime? engine = null) => _engine = engine;

    private readonly EngineRuntime? _engine;
    private readonly List<PointerEvent> _queue = new();
    private readonly List<PointerEvent> _processing = new();
    private readonly HashSet<int> _down = new();
    private readonly DrawOrder _drawOrder = new();
    private readonly PointerEventData _data = new();

    private bool _pressed;
    private int _trackedPointer = -1;
    private Node? _pressHandler;
    private Node? _clickHandler;
    private Node? _dragHandler;
    private bool _eligibleForClick;
    private Node? _lastClickNode;
    private float _lastClickTime = float.NegativeInfinity;
    private int _clickCount;

    /// <summary>
    /// The switch that disables all pointer input. While off, new presses are ignored; a gesture that
    /// began before the switch still gets its release and drag end, so nothing stays half-dragged.
    /// </summary>
    public bool Enabled { get; set; } = true;

    /// <summary>With multi-touch off (as the game wants), only the first finger is seen and counted.</summary>
    public bool MultiTouchEnabled { get; set; }

    /// <summary>Fingers down now (the mouse button is one finger).</summary>
    public int TouchCount { get; set; }

    /// <summary>True while the tracked finger is down.</summary>
    public bool IsPressed => _pressed;

    /// <summary>The state of the current (or last) gesture.</summary>
    public PointerEventData Pointer => _data;

    public void PointerDown(Vector2 screenPixels) => PointerDown(PrimaryPointer, screenPixels);
    public void PointerMove(Vector2 screenPixels) => PointerMove(PrimaryPointer, screenPixels);
    public void PointerUp(Vector2 screenPixels) => PointerUp(PrimaryPointer, screenPixels);

    /// <summary>Touch hosts give every finger its own id; the mouse is finger 0.</summary>
    public void PointerDown(int pointerId, Vector2 screenPixels) => _queue.Add(new PointerEvent(PointerKind.Down, pointerId, screenPixels));
    public void PointerMove(int pointerId, Vector2 screenPixels) => _queue.Add(new PointerEvent(PointerKind.Move, pointerId, screenPixels));
    public void PointerUp(int pointerId, Vector2 screenPixels) => _queue.Add(new PointerEvent(PointerKind.Up, pointerId, screenPixels));

    /// <summary>The wheel turned by <paramref name="notches"/> (y positive away from the player) with the pointer at the screen point.</summary>
    public void Scroll(Vector2 screenPixels, Vector2 notches) =>
        _queue.Add(new PointerEvent(PointerKind.Scroll, PrimaryPointer, screenPixels, notches));

    /// <summary>Handles the events queued since the last frame, in order.</summary>
    public void Dispatch()
    {
        DispatchKeys();
        DispatchPads();
        if (_queue.Count == 0) return;
        _processing.Clear();
        _processing.AddRange(_queue);
        _queue.Clear();
        foreach (var e in _processing)
        {
            switch (e.Kind)
            {
                case PointerKind.Down: HandleDown(e); break;
                case PointerKind.Move: HandleMove(e); break;
                case PointerKind.Up: HandleUp(e); break;
                case PointerKind.Scroll: HandleScroll(e); break;
            }
        }
        _processing.Clear();
    }

    /// <summary>The node of the topmost graphic under a screen point that takes presses, or null.</summary>
    public Node? Raycast(Vector2 screenPixels)
    {
        var engine = _engine;
        if (engine == null) return null;
        var world = engine.Camera.ScreenToWorld(screenPixels);
        var items = _drawOrder.Build(engine.Stage.Root);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.Graphic.RaycastTarget || !item.BlocksRaycasts) continue;
            if (!Inside(item.Node, world)) continue;
            if (item.Clip != null && !Inside(item.Clip, world)) continue;
            return item.Node;
        }
        return null;
    }

    private static bool Inside(Node node, Vector2 world)
    {
        // A node shrunk to nothing (a button still growing in from scale 0) covers no point at all.
        if (!Matrix3x2.Invert(node.LocalToWorld, out _)) return false;
        var local = node.InverseTransformPoint(world);
        var (min, size) = node.Rect;
        return local.X >= min.X && local.X <= min.X + size.X && local.Y >= min.Y && local.Y <= min.Y + size.Y;
    }

    private void HandleDown(PointerEvent e)
    {
        if (!_down.Contains(e.PointerId) && (MultiTouchEnabled || _down.Count == 0))
        {
            _down.Add(e.PointerId);
            TouchCount = _down.Count;
        }
        if (_pressed || !Enabled || !_down.Contains(e.PointerId)) return;

        _pressed = true;
        _trackedPointer = e.PointerId;
        var now = _engine?.Clock.UnscaledTime ?? 0f;
        var hit = Raycast(e.Position);
        _data.Position = e.Position;
        _data.PressPosition = e.Position;
        _data.WorldPosition = _engine?.Camera.ScreenToWorld(e.Position) ?? default;
        _data.Delta = Vector2.Zero;
        _data.PointerPressRaycast = hit;
        _data.PointerCurrentRaycast = hit;
        _data.UseDragThreshold = true;
        _data.Dragging = false;
        _data.PressTime = now;

        _pressHandler = Deliver<IPointerDownHandler>(hit, static (h, d) => h.OnPointerDown(d));
        _clickHandler = FindHandler<IPointerClickHandler>(hit);
        _dragHandler = FindHandler<IDragHandler>(hit);
        _eligibleForClick = true;
        _clickCount = _clickHandler != null && _clickHandler == _lastClickNode && now - _lastClickTime <= MultiClickInterval
            ? _clickCount + 1
            : 1;
        _data.ClickCount = _clickCount;
    }

    private void HandleMove(PointerEvent e)
    {
        if (!_pressed || e.PointerId != _trackedPointer) return;
        _data.Delta = e.Position - _data.Position;
        _data.Position = e.Position;
        _data.PointerCurrentRaycast = Raycast(e.Position);

        if (_dragHandler == null || IsGone(_dragHandler)) return;
        if (!_data.Dragging)
        {
            var moved = Vector2.Distance(e.Position, _data.PressPosition);
            var starts = _data.UseDragThreshold ? moved >= DragThreshold : _data.Delta != Vector2.Zero || moved > 0f;
            if (!starts) return;
            _data.Dragging = true;
            Deliver<IBeginDragHandler>(_dragHandler, static (h, d) => h.OnBeginDrag(d), searchUp: false);
            // A drag taken by something other than the pressed control cancels that control's click.
            if (_pressHandler != null && _pressHandler != _dragHandler)
            {
                Deliver<IPointerUpHandler>(_pressHandler, static (h, d) => h.OnPointerUp(d), searchUp: false);
                _pressHandler = null;
                _eligibleForClick = false;
            }
        }
        if (_data.Dragging && _dragHandler != null && !IsGone(_dragHandler))
            Deliver<IDragHandler>(_dragHandler, static (h, d) => h.OnDrag(d), searchUp: false);
    }

    private void HandleUp(PointerEvent e)
    {
        if (_down.Remove(e.PointerId)) TouchCount = _down.Count;
        if (!_pressed || e.PointerId != _trackedPointer) return;
        _pressed = false;
        _trackedPointer = -1;
        _data.Delta = e.Position - _data.Position;
        _data.Position = e.Position;
        var hit = Raycast(e.Position);
        _data.PointerCurrentRaycast = hit;

        if (_pressHandler != null && !IsGone(_pressHandler))
            Deliver<IPointerUpHandler>(_pressHandler, static (h, d) => h.OnPointerUp(d), searchUp: false);

        // A click needs the release over the very node that would have taken the click at the press.
        var clickHere = FindHandler<IPointerClickHandler>(hit);
        if (_eligibleForClick && _clickHandler != null && clickHere == _clickHandler && Enabled)
        {
            _lastClickNode = _clickHandler;
            _lastClickTime = _engine?.Clock.UnscaledTime ?? 0f;
            Deliver<IPointerClickHandler>(_clickHandler, static (h, d) => h.OnPointerClick(d), searchUp: false);
        }
        else
        {
            _lastClickNode = null;
        }

        if (_data.Dragging && _dragHandler != null && !IsGone(_dragHandler))
            Deliver<IEndDragHandler>(_dragHandler, static (h, d) => h.OnEndDrag(d), searchUp: false);
        _data.Dragging = false;
        _pressHandler = _clickHandler = _dragHandler = null;
        _eligibleForClick = false;
    }

    private void HandleScroll(PointerEvent e)
    {
        if (!Enabled) return;
        var hit = Raycast(e.Position);
        var handler = FindHandler<IScrollHandler>(hit);
        if (handler == null) return;
        var data = new PointerEventData
        {
            Position = e.Position,
            PressPosition = e.Position,
            PointerPressRaycast = null,
            PointerCurrentRaycast = hit,
            ScrollDelta = e.Scroll,
            WorldPosition = _engine?.Camera.ScreenToWorld(e.Position) ?? default,
        };
        var components = handler.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IScrollHandler h && components[i].IsActiveAndEnabled) h.OnScroll(data);
            if (handler.IsDestroyed) break;
        }
    }

    private static bool IsGone(Node node) => node.IsDestroyed || !node.ActiveInHierarchy;

    /// <summary>The first node from <paramref name="start"/> upwards with a running component implementing <typeparamref name="T"/>.</summary>
    private static Node? FindHandler<T>(Node? start) where T : class
    {
        for (var n = start; n != null; n = n.Parent)
        {
            if (HasHandler<T>(n)) return n;
        }
        return null;
    }

    private static bool HasHandler<T>(Node node) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Calls every running handler of the kind on the handling node; returns that node.</summary>
    private Node? Deliver<T>(Node? start, Action<T, PointerEventData> call, bool searchUp = true) where T : class
    {
        var node = searchUp ? FindHandler<T>(start) : start;
        if (node == null) return null;
        var components = node.Components;
        // A handler may add or remove components, so walk a fixed count and re-check each.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled) call(handler, _data);
            if (node.IsDestroyed) break;
        }
        return node;
    }

    private enum PointerKind
    {
        Down,
        Move,
        Up,
        Scroll,
    }

    private readonly record struct PointerEvent(PointerKind Kind, int PointerId, Vector2 Position, Vector2 Scroll = default);
}
