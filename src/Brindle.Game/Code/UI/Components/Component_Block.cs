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
    // The pending hide of this run's instance.
    private static Tween? delayedHide
    {
        get => EngineRuntime.CurrentOrNull?.Find<HideTimer>()?.Tween;
        set => EngineRuntime.Current.Shared<HideTimer>().Tween = value;
    }

    private sealed class HideTimer
    {
        public Tween? Tween;
    }

    private static readonly ComponentInstance<Component_Block> single = new();

    public static Component_Block? Inst => single.Current;

    public static void Show(float delayHide)
    {
        var inst = single.Ensure();
        if (inst.IsLoad)
        {
            UIManager.Inst.SetInputEnabled(false);
            var root = inst.Transform;
            root.SetParent(UIManager.Inst.TopLayer);
            root.SetAsLastSibling();
            inst.Open(null);
        }
        if (delayHide != 0f)
        {
            Clear();
            delayedHide = Tween.DelayedCall(delayHide, Hide);
        }
    }

    public static void Hide()
    {
        UIManager.InstOrNull?.SetInputEnabled(true);
        Inst?.Close();
        Clear();
    }

    /// <summary>Forgets the pending delayed hide.</summary>
    public static void Clear()
    {
        delayedHide?.Kill();
        delayedHide = null;
    }
}
