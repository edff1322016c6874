/*
 * Shows a text at full opacity and fades it out over FadeSeconds, after which the instance
 * destroys itself; Show builds a new instance for each call, returns null if it did not load, and
 * passes the text to Open in a message.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_CommonTip : APropsBase
{
    [Bind("Content/Info")] public string txtInfo = "";
}

public sealed class Msg_Component_CommonTip : UIMsgData
{
    public string info = "";
}

/// <summary>A short notice that fades away by itself; each one is its own instance, so notices stack.</summary>
[UITemplate("Windows/Component_CommonTip")]
public sealed class Component_CommonTip : ATComponent<Props_Component_CommonTip>
{
    public const float FadeSeconds = 3f;

    [Bind("")] private CanvasGroup cgRoot = null!;

    public static Component_CommonTip? Show(string text)
    {
        var tip = new Component_CommonTip();
        if (!tip.IsLoad) return null;
        tip.Transform.SetAsLastSibling();
        tip.Open(new Msg_Component_CommonTip { info = text });
        return tip;
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Props.txtInfo = (msg as Msg_Component_CommonTip)?.info ?? "";
        CommitProps();
        // Stops a fade left from an earlier Open, whose completion would otherwise destroy the tip
        // while the new text is showing.
        cgRoot.DoKill();
        cgRoot.Alpha = 1f;
        cgRoot.DoFade(0f, FadeSeconds).SetEase(Ease.InOutQuad).SetUpdate(true).OnComplete(Destroy);
    }
}
