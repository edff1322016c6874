using System.Numerics;
using Brindle.Engine.Input;

namespace Brindle.Host.Hosting;

/// <summary>
/// Turns what is held down each frame (the mouse's left button, or the fingers on a touch screen)
/// into the press, move and release events of the engine's pointer, one finger per id.
/// </summary>
public sealed class PointerFeed
{
    private readonly Dictionary<int, Vector2> _down = new();
    private readonly List<int> _released = new();

    /// <summary>Fingers held down after the last frame.</summary>
    public int Count => _down.Count;

    /// <summary>Compares this frame's fingers with the last frame's and sends the differences.</summary>
    public void Update(IReadOnlyList<(int Id, Vector2 Position)> touching, InputSystem input)
    {
        _released.Clear();
        foreach (var id in _down.Keys)
        {
            var still = false;
            foreach (var t in touching) still |= t.Id == id;
            if (!still) _released.Add(id);
        }
        foreach (var id in _released)
        {
            input.PointerUp(id, _down[id]);
            _down.Remove(id);
        }

        foreach (var (id, position) in touching)
        {
            if (!_down.TryGetValue(id, out var last)) input.PointerDown(id, position);
            else if (last != position) input.PointerMove(id, position);
            _down[id] = position;
        }
    }

    /// <summary>Lets go of every finger, e.g. when the window loses the pointer.</summary>
    public void ReleaseAll(InputSystem input) => Update([], input);
}
