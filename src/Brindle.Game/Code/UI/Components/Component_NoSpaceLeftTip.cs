using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_NoSpaceLeftTip : APropsBase
{
}

/// <summary>"No space left!" over a lost board: fades in, holds, fades out and goes.</summary>
[UITemplate("Windows/Component_NoSpaceLeftTip")]
public sealed class Component_NoSpaceLeftTip : ATComponent<Props_Component_NoSpaceLeftTip>
{
    [Bind("")] private CanvasGroup cgRoot = null!;

    /// <param name="transform">Accepted for the callers' sake; the notice always sits on the top layer.</param>
    public static Component_NoSpaceLeftTip? Show(Node? transform)
    {
        _ = transform;
        var tip = new Component_NoSpaceLeftTip();
        if (!tip.IsLoad) return null;
        tip.Transform.SetAsLastSibling();
        tip.Open(null);
        return tip;
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        cgRoot.DoKill();
        // Each notice is a new instance; it removes itself when done or every game over would leave one behind.
        NoticeTweens.FadeInHoldOut(cgRoot, Destroy);
    }
}
