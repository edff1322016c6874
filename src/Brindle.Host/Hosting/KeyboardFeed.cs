using Brindle.Engine.Input;

namespace Brindle.Host.Hosting;

/// <summary>
/// Turns what a window reports about the keyboard each frame into the engine's key events. The
/// window gives the keys pressed since the last frame in their order (its key queue, which keeps a
/// press even when the key came up again before the frame), and says which keys are down now and
/// which repeated. A key pressed and released between two frames becomes a down and an up in the
/// same frame, so a quick tap is never lost.
/// </summary>
public sealed class KeyboardFeed
{
    private readonly HashSet<Key> _held = new();
    private readonly List<Key> _released = new();

    /// <summary>Keys this feed has reported down and not yet up.</summary>
    public IReadOnlyCollection<Key> Held => _held;

    public void Update(IEnumerable<Key> pressedInOrder, Func<Key, bool> isDownNow, Func<Key, bool> repeatedNow, InputSystem input)
    {
        foreach (var key in pressedInOrder)
        {
            if (key == Key.None) continue;
            // Held before and pressed again: it came up in between, unseen.
            if (_held.Contains(key)) input.KeyUp(key);
            input.KeyDown(key);
            _held.Add(key);
        }

        _released.Clear();
        foreach (var key in _held)
            if (!isDownNow(key)) _released.Add(key);
        foreach (var key in _released)
        {
            input.KeyUp(key);
            _held.Remove(key);
        }

        foreach (var key in _held)
            if (repeatedNow(key)) input.KeyRepeat(key);
    }

    /// <summary>Lets go of every key, e.g. when the window loses the focus and would not hear their release.</summary>
    public void ReleaseAll(InputSystem input)
    {
        foreach (var key in _held) input.KeyUp(key);
        _held.Clear();
    }
}
