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

    private static readonly ComponentInstance<Component_WaitTip> single = new();

    public static Component_WaitTip? Inst => single.Current;

    public static void Show(string text, bool isShowAd, bool isPauseGame)
    {
        var inst = single.Ensure();
        if (!inst.IsLoad) return;
        // A hide still pending from the last wait must not close this one.
        delayedHide?.Kill();
        delayedHide = null;
        inst.Transform.SetParent(UIManager.Inst.TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(new Msg_Component_WaitTip { info = text, isAd = isShowAd, isPause = isPauseGame });
    }

    /// <summary>Closes the tip now (delay 0) or after <paramref name="delayTime"/> real seconds, then calls onDone. Without a tip nothing happens.</summary>
    public static void Hide(float delayTime, Action? onDone)
    {
        var tip = Inst;
        if (tip == null) return;
        delayedHide?.Kill();
        delayedHide = null;
        if (delayTime == 0f)
        {
            tip.Close();
            onDone?.Invoke();
            return;
        }
        delayedHide = Tween.DelayedCall(delayTime, () =>
        {
            delayedHide = null;
            tip.Close();
            onDone?.Invoke();
        }, realTime: true);
    }

    public static void SetInfo(string text)
    {
        var tip = Inst;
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
