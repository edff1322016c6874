using Brindle.Engine.Components;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_FadeBG : APropsBase
{
}

public sealed class Msg_Component_FadeBG : UIMsgData
{
    public Action? OnDone;
}

/// <summary>A fade through black: the callback runs while the screen is covered.</summary>
[UITemplate("Windows/Component_FadeBG")]
public sealed class Component_FadeBG : ATComponent<Props_Component_FadeBG>
{
    public const float duration = 2f;

    [Bind("")] private CanvasGroup cgRoot = null!;

    private static readonly ComponentInstance<Component_FadeBG> single = new();

    public static Component_FadeBG? Inst => single.Current;

    public static void Show(Action? onDone)
    {
        var inst = single.Ensure();
        if (!inst.IsLoad) return;
        inst.Transform.SetParent(UIManager.Inst.TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(new Msg_Component_FadeBG { OnDone = onDone });
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var onDone = (msg as Msg_Component_FadeBG)?.OnDone;
        cgRoot.DoKill();
        cgRoot.Alpha = 0f;
        Tween.Sequence()
            .Append(cgRoot.DoFade(1f, duration * 0.25f))
            .AppendCallback(() => onDone?.Invoke())
            .Append(cgRoot.DoFade(0f, duration * 0.25f))
            .AppendCallback(Close)
            .SetTarget(cgRoot)
            .SetUpdate(true);
    }
}
