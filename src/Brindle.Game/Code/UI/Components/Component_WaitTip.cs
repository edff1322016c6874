using Brindle.Engine;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_WaitTip : APropsBase
{
    [Bind("Info")] public string txtInfo = "";
    [Bind("AdIcon")] public bool actAdIcon;
}

public sealed class Msg_Component_WaitTip : UIMsgData
{
    public string info = "";
    public bool isAd;
    public bool isPause;
}

/// <summary>"Please wait" while the game waits on something outside it (the cloud, an advert).</summary>
[UITemplate("Windows/Component_WaitTip")]
public sealed class Component_WaitTip : ATComponent<Props_Component_WaitTip>
{
    // The pending hide of a run's instance, kept on its engine.
    private sealed class HideTimer
    {
        public Tween? Tween;
    }

    private static readonly ComponentInstance<Component_WaitTip> single = new();

    /// <summary><paramref name="engine"/>'s tip, while it is there.</summary>
    public static Component_WaitTip? On(EngineRuntime? engine) => single.On(engine);

    public static void Show(EngineRuntime engine, string text, bool isShowAd, bool isPauseGame)
    {
        var inst = single.Ensure(engine);
        if (!inst.IsLoad) return;
        // A hide still pending from the last wait must not close this one.
        ForgetHide(engine);
        inst.Transform.SetParent(ComponentInstance<Component_WaitTip>.UIOf(engine).TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(new Msg_Component_WaitTip { info = text, isAd = isShowAd, isPause = isPauseGame });
    }

    /// <summary>Closes the tip now (delay 0) or after <paramref name="delayTime"/> real seconds, then calls onDone. Without a tip nothing happens.</summary>
    public static void Hide(EngineRuntime? engine, float delayTime, Action? onDone)
    {
        var tip = On(engine);
        if (engine == null || tip == null) return;
        ForgetHide(engine);
        if (delayTime == 0f)
        {
            tip.Close();
            onDone?.Invoke();
            return;
        }
        var timer = engine.Shared<HideTimer>();
        timer.Tween = Tween.DelayedCall(delayTime, () =>
        {
            timer.Tween = null;
            tip.Close();
            onDone?.Invoke();
        }, realTime: true);
    }

    private static void ForgetHide(EngineRuntime engine)
    {
        if (engine.Find<HideTimer>() is not { } timer) return;
        timer.Tween?.Kill();
        timer.Tween = null;
    }

    public static void SetInfo(EngineRuntime? engine, string text)
    {
        var tip = On(engine);
        if (tip == null || !tip.IsLoad) return;
        tip.Props.txtInfo = text;
        tip.CommitProps();
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var m = msg as Msg_Component_WaitTip;
        Props.txtInfo = m?.info ?? "";
        Props.actAdIcon = m?.isAd ?? false;
        CommitProps();
    }
}
