/*
 * Shows a short text notice on a fresh instance that removes itself. Show builds it, returns null
 * if the template did not load, and passes the text to Open in a message. Open commits the text to
 * the props and starts a tween sequence that ends in Destroy, so callers need not close it.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_InfoTip : APropsBase
{
    [Bind("Info")] public string txtInfo = "";
}

public sealed class Msg_Component_InfoTip : UIMsgData
{
    public string info = "";
}

/// <summary>A line of text that rises from one marker to another and fades; a new instance each time.</summary>
[UITemplate("Windows/Component_InfoTip")]
public sealed class Component_InfoTip : ATComponent<Props_Component_InfoTip>
{
    public const float duration = 2f;

    [Bind("")] private CanvasGroup cgRoot = null!;
    [Bind("Info")] private Node trmInfo = null!;
    [Bind("OriginPos")] private Node trmOriginPos = null!;
    [Bind("TargetPos")] private Node trmTargetPos = null!;

    public static Component_InfoTip? Show(string text)
    {
        var tip = new Component_InfoTip();
        if (!tip.IsLoad) return null;
        tip.Transform.SetAsLastSibling();
        tip.Open(new Msg_Component_InfoTip { info = text });
        return tip;
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Props.txtInfo = (msg as Msg_Component_InfoTip)?.info ?? "";
        CommitProps();
        // Sets the whole position, but only Y is tweened below, so the text keeps this marker's X.
        trmInfo.LocalPosition = trmOriginPos.LocalPosition;
        cgRoot.Alpha = 0f;
        // Steps run in turn on real time: 0.2 s in, 0.8 s moving, 0.6 s out.
        Tween.Sequence()
            .Append(cgRoot.DoFade(1f, duration * 0.1f))
            .Append(trmInfo.DoLocalMoveY(trmTargetPos.LocalPosition.Y, 0.8f))
            .Append(cgRoot.DoFade(0f, duration * 0.3f))
            .AppendCallback(Destroy)
            .SetTarget(cgRoot)
            .SetUpdate(true);
    }
}
