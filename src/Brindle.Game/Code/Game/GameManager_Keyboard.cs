using Brindle.Game.Play;

namespace Brindle.Game;

// Playing without a mouse. The keys' work is KeyboardPlay's and the piece it holds is the Hand's.
public sealed partial class GameManager
{
    /// <summary>Picking, moving and dropping a piece from the keyboard.</summary>
    public KeyboardPlay Keyboard { get; }

    /// <summary>The power-ups and the hint: aiming, using, and the take-back of the last drop.</summary>
    public BoardPowers Powers { get; }
}
