using Brindle.Engine;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// Stands in for the wait tip while no window component can show one: the texts go to the log and
/// hiding keeps its timing on <paramref name="engine"/>'s clock, so the flows behind the tip carry on
/// exactly as with the real one.
/// </summary>
public sealed class LoggedWaitTip(EngineRuntime engine) : IWaitTip
{
    public void Show(string text) => Client.Log("[WaitTip] " + text);

    public void SetInfo(string text) => Client.Log("[WaitTip] " + text);

    public void Hide(float delayTime, Action? onDone)
    {
        if (delayTime <= 0f)
        {
            onDone?.Invoke();
            return;
        }
        engine.Routines.DelayedCall(delayTime, () => onDone?.Invoke(), realTime: true);
    }
}
