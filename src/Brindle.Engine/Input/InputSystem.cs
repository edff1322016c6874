using System.Numerics;

namespace Brindle.Engine.Input;

// Placeholder surface; the input system fills this folder.
public sealed class InputSystem
{
    public void PointerDown(Vector2 screen) { }
    public void PointerMove(Vector2 screen) { }
    public void PointerUp(Vector2 screen) { }
    public int TouchCount { get; set; }
    public void Dispatch() { }
}
