using Brindle.Game.Play;

namespace Brindle.Game;

// Playing without a mouse. The keys' work is KeyboardPlay's and the piece it holds is the Hand's.
public sealed partial class GameManager
{
    /// <summary>Picking, moving and dropping a piece from the keyboard.</summary>
    public KeyboardPlay Keyboard { get; }
}
