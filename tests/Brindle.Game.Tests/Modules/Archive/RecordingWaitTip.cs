using Brindle.Engine;
using Brindle.Game.Client.Modules.Archive;

namespace Brindle.Game.Tests.Modules.Archive;

/// <summary>Records what the archive asks of the wait tip and keeps the real tip's timing.</summary>
internal sealed class RecordingWaitTip(EngineRuntime engine) : IWaitTip
{
    private readonly LoggedWaitTip _timing = new(engine);

    public List<string> Calls { get; } = new();

    public void Show(string text) => Calls.Add("Show:" + text);

    public void SetInfo(string text) => Calls.Add("SetInfo:" + text);

    public void Hide(float delayTime, Action? onDone)
    {
        Calls.Add("Hide:" + delayTime);
        _timing.Hide(delayTime, onDone);
    }
}
