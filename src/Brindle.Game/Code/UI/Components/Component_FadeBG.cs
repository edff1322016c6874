/*
 * Fades an overlay in, runs a callback at full cover, then fades out and closes. Show reuses the
 * engine's single instance and hands the callback to Open in a message. Open builds one tween
 * sequence that drives all the later steps.
 */
using Brindle.Engine;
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
    /// <summary>
    /// Each of the two fades takes a quarter of this, 0.5 s, so the sequence lasts 1 s in all.
    /// </summary>
    public const float duration = 2f;

    [Bind("")] private CanvasGroup cgRoot = null!;

    private static readonly ComponentInstance<Component_FadeBG> single = new();

    /// <summary><paramref name="engine"/>'s fade, while it is there.</summary>
    public static Component_FadeBG? On(EngineRuntime? engine) => single.On(engine);

    public static void Show(EngineRuntime engine, Action? onDone)
    {
        var inst = single.Ensure(engine);
        if (!inst.IsLoad) return;
        inst.Transform.SetParent(ComponentInstance<Component_FadeBG>.UIOf(engine).TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(new Msg_Component_FadeBG { OnDone = onDone });
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var onDone = (msg as Msg_Component_FadeBG)?.OnDone;
        // Stops a sequence left from an earlier Open, found through the SetTarget below; left
        // running, it would reach its Close and cut the new fade short.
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
