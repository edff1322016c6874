using System.Collections;
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Effects;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Game.Game.Presentation;

namespace Brindle.Game.Game;

// The board's feedback effects live in BoardEffects; the board only hands its end over to them.
public sealed partial class GameManager
{
    /// <summary>The danger glow, the line glows and bursts, the combo glow, the celebration and the wash.</summary>
    public BoardEffects Effects { get; }

    // The board's routines stop when it leaves the scene; the effects put back what a cut-off wash left.
    protected override void OnDisable()
    {
        Effects.OnBoardDisabled();
        base.OnDisable();
    }
}
