using Brindle.Engine;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_Block : APropsBase
{
}

/// <summary>
/// Stops every press while an animation must not be interrupted. A delayed hide releases it even
/// when whoever blocked never gets to unblock (its animation was killed).
/// </summary>
[UITemplate("Windows/Component_Block")]
public sealed class Component_Block : ATComponent<Props_Component_Block>
{
    // The pending hide of a run's instance, kept on its engine.
    private sealed class HideTimer
    {
        public Tween? Tween;
    }

    private static readonly ComponentInstance<Component_Block> single = new();

    /// <summary><paramref name="engine"/>'s block, while it is there.</summary>
    public static Component_Block? On(EngineRuntime? engine) => single.On(engine);

    public static void Show(EngineRuntime engine, float delayHide)
    {
        var inst = single.Ensure(engine);
        if (inst.IsLoad)
        {
            var ui = ComponentInstance<Component_Block>.UIOf(engine);
            ui.SetInputEnabled(false);
            var root = inst.Transform;
            root.SetParent(ui.TopLayer);
            root.SetAsLastSibling();
            inst.Open(null);
        }
        if (delayHide != 0f)
        {
            Clear(engine);
            engine.Shared<HideTimer>().Tween = Tween.DelayedCall(delayHide, () => Hide(engine));
        }
    }

    public static void Hide(EngineRuntime? engine)
    {
        engine?.Find<UIManager>()?.SetInputEnabled(true);
        On(engine)?.Close();
        Clear(engine);
    }

    /// <summary>Forgets <paramref name="engine"/>'s pending delayed hide.</summary>
    public static void Clear(EngineRuntime? engine)
    {
        if (engine?.Find<HideTimer>() is not { } timer) return;
        timer.Tween?.Kill();
        timer.Tween = null;
    }
}
