using Brindle.Engine;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Archive;

namespace Brindle.Game.UI.Components;

/// <summary>
/// The modules' wait tip shown as <see cref="Component_WaitTip"/> on the top layer of
/// <paramref name="engine"/>'s interface. Before the window framework exists (or without the
/// component's template) it keeps the timing of the logged stand-in, so a flow waiting behind the
/// tip goes on the same way.
/// </summary>
public sealed class WaitTipView(EngineRuntime engine) : IWaitTip
{
    private readonly LoggedWaitTip fallback = new(engine);

    private bool CanShow => engine.Find<UIManager>() != null;

    public void Show(string text)
    {
        Brindle.Game.Client.Client.Log("[WaitTip] " + text);
        if (CanShow) Component_WaitTip.Show(engine, text, false, false);
    }

    public void SetInfo(string text)
    {
        Brindle.Game.Client.Client.Log("[WaitTip] " + text);
        if (CanShow) Component_WaitTip.SetInfo(engine, text);
    }

    public void Hide(float delayTime, Action? onDone)
    {
        // The component calls onDone only when it is there to close; without one the stand-in keeps the time.
        if (CanShow && Component_WaitTip.On(engine) != null) Component_WaitTip.Hide(engine, delayTime, onDone);
        else fallback.Hide(delayTime, onDone);
    }
}
