using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>A handler called every frame while its node is live; it goes with the node.</summary>
public sealed class FrameHook : Component
{
    private readonly Action _handler;

    internal FrameHook(Action handler) => _handler = handler;

    /// <summary>Stops the calls before the node goes.</summary>
    public void Remove() => Destroy();

    protected internal override void Update() => _handler();
}
