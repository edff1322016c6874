using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;

namespace Brindle.GameUI;

public sealed class Props_Component_NewHighScoreTip : APropsBase
{
}

/// <summary>The "new best" flash over the score: a kick of the badge while it fades out.</summary>
[UITemplate("Windows/Component_NewHighScoreTip")]
public sealed class Component_NewHighScoreTip : ATComponent<Props_Component_NewHighScoreTip>
{
    [Bind("Content/Image")] private Image imgTip = null!;

    public static Component_NewHighScoreTip? Inst { get; private set; }

    public static void Show(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (Inst == null || !Inst.IsLoad) Inst = new Component_NewHighScoreTip();
        if (!Inst.IsLoad) return;
        Inst.Transform.SetParent(parent);
        Inst.Transform.SetAsLastSibling();
        Inst.Open(null);
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        imgTip.DoKill();
        imgTip.Color = Color.White;
        imgTip.DoFade(0f, 2f).SetEase(Ease.InOutQuad).SetUpdate(true).OnComplete(Close);
        var root = Transform;
        root.DoKill();
        root.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        root.DoPunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.5f, 2, 1f).SetUpdate(true);
    }
}
