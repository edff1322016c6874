/*
 * Flashes a badge over a given parent, reusing one instance per engine. Show fetches that
 * instance, moves it under the parent as last sibling and calls Open. Open restarts the fade and
 * the scale punch, and the end of the fade calls Close.
 */
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_NewHighScoreTip : APropsBase
{
}

/// <summary>The "new best" flash over the score: a kick of the badge while it fades out.</summary>
[UITemplate("Windows/Component_NewHighScoreTip")]
public sealed class Component_NewHighScoreTip : ATComponent<Props_Component_NewHighScoreTip>
{
    [Bind("Content/Image")] private Image imgTip = null!;

    private static readonly ComponentInstance<Component_NewHighScoreTip> single = new();

    /// <summary><paramref name="engine"/>'s flash, while it is there.</summary>
    public static Component_NewHighScoreTip? On(EngineRuntime? engine) => single.On(engine);

    public static void Show(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var inst = single.Ensure(ComponentInstance<Component_NewHighScoreTip>.EngineOf(parent));
        if (!inst.IsLoad) return;
        inst.Transform.SetParent(parent);
        inst.Transform.SetAsLastSibling();
        inst.Open(null);
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        // A reused instance may still be fading; its old tween must not close this flash. White
        // also restores the alpha.
        imgTip.DoKill();
        imgTip.Color = Color.White;
        imgTip.DoFade(0f, 2f).SetEase(Ease.InOutQuad).SetUpdate(true).OnComplete(Close);
        var root = Transform;
        // Stops an earlier punch from fighting the reset scale. The new one lasts 0.5 s of the 2 s
        // fade.
        root.DoKill();
        root.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        root.DoPunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.5f, 2, 1f).SetUpdate(true);
    }
}
