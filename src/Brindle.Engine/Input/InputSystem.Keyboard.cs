namespace Brindle.Engine.Input;

// The keyboard part of the input system. The host queues what the keys did since the last frame;
// the frame's dispatch applies it, and for the rest of that frame the game can ask what is held,
// what went down and what came up. A key pressed and released between two frames is both "down"
// and "up" in the next one, so a quick tap is never lost.
public sealed partial class InputSystem
{
    private readonly List<KeyEvent> _keyQueue = new();
    private readonly List<KeyEvent> _keyProcessing = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _wentDown = new();
    private readonly HashSet<Key> _cameUp = new();
    private readonly HashSet<Key> _repeated = new();
    private readonly List<Key> _downOrder = new();

    /// <summary>The key went down (a host sends this once per press).</summary>
    public void KeyDown(Key key) => QueueKey(key, KeyAction.Down);

    /// <summary>The key, still held, repeated as the system's auto-repeat does.</summary>
    public void KeyRepeat(Key key) => QueueKey(key, KeyAction.Repeat);

    /// <summary>The key came up.</summary>
    public void KeyUp(Key key) => QueueKey(key, KeyAction.Up);

    /// <summary>Lets go of every held key, e.g. when the window loses the focus and would miss their release.</summary>
    public void ReleaseAllKeys()
    {
        foreach (var key in _held) QueueKey(key, KeyAction.Up);
    }

    /// <summary>Whether the key is held down now.</summary>
    public bool GetKey(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down since the last frame.</summary>
    public bool GetKeyDown(Key key) => _wentDown.Contains(key);

    /// <summary>Whether the key came up since the last frame.</summary>
    public bool GetKeyUp(Key key) => _cameUp.Contains(key);

    /// <summary>Whether the key went down or auto-repeated since the last frame (for moving something step by step while held).</summary>
    public bool GetKeyDownOrRepeat(Key key) => _wentDown.Contains(key) || _repeated.Contains(key);

    /// <summary>The keys that went down since the last frame, in the order they were pressed.</summary>
    public IReadOnlyList<Key> KeysDown => _downOrder;

    /// <summary>Either Alt key is held.</summary>
    public bool AltHeld => _held.Contains(Key.LeftAlt) || _held.Contains(Key.RightAlt);

    /// <summary>Either Shift key is held.</summary>
    public bool ShiftHeld => _held.Contains(Key.LeftShift) || _held.Contains(Key.RightShift);

    private void QueueKey(Key key, KeyAction action)
    {
        if (key != Key.None) _keyQueue.Add(new KeyEvent(key, action));
    }

    // Called at the start of every dispatch: last frame's edges are forgotten, then this frame's apply.
    private void DispatchKeys()
    {
        _wentDown.Clear();
        _cameUp.Clear();
        _repeated.Clear();
        _downOrder.Clear();
        ClearActionEdges();
        if (_keyQueue.Count == 0) return;
        _keyProcessing.Clear();
        _keyProcessing.AddRange(_keyQueue);
        _keyQueue.Clear();
        foreach (var e in _keyProcessing)
        {
            switch (e.Action)
            {
                case KeyAction.Down:
                    // A second "down" without an "up" between is the host's repeat.
                    if (!_held.Add(e.Key))
                    {
                        _repeated.Add(e.Key);
                        KeyRepeated(e.Key);
                        break;
                    }
                    _wentDown.Add(e.Key);
                    _downOrder.Add(e.Key);
                    KeyWentDown(e.Key);
                    break;
                case KeyAction.Repeat:
                    if (!_held.Contains(e.Key)) break;
                    _repeated.Add(e.Key);
                    KeyRepeated(e.Key);
                    break;
                case KeyAction.Up:
                    if (!_held.Remove(e.Key)) break;
                    _cameUp.Add(e.Key);
                    KeyCameUp(e.Key);
                    break;
            }
        }
        _keyProcessing.Clear();
    }

    private enum KeyAction
    {
        Down,
        Repeat,
        Up,
    }

    private readonly record struct KeyEvent(Key Key, KeyAction Action);
}
