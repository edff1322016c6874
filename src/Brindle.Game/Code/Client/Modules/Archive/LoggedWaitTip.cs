using Brindle.Engine;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// Stands in for the wait tip while no window component can show one: the texts go to the log and
/// hiding keeps its timing, so the flows behind the tip carry on exactly as with the real one.
/// </summary>
public sealed class LoggedWaitTip : IWaitTip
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
        EngineRuntime.Current.Routines.DelayedCall(delayTime, () => onDone?.Invoke(), realTime: true);
    }
}
