using Brindle.Engine;
using Brindle.Engine.UI;

namespace Brindle.Game.UI.Components;

/// <summary>The one instance of a single-instance overlay component, one per run (per engine).</summary>
internal sealed class ComponentInstance<T> where T : ATComponent, new()
{
    /// <summary><paramref name="engine"/>'s instance if there is a usable one, without making it.</summary>
    public T? On(EngineRuntime? engine) =>
        engine?.Find<Slots>()?.GetValueOrDefault(this) is { Inst: { IsLoad: true } inst } slot
        && ReferenceEquals(slot.Owner, engine.Find<UIManager>())
            ? inst
            : null;

    /// <summary>
    /// <paramref name="engine"/>'s instance, made when there is none. One whose objects were destroyed
    /// with a dialog, or that was made under an earlier window framework (a restarted host), is replaced.
    /// </summary>
    public T Ensure(EngineRuntime engine)
    {
        if (On(engine) is { } live) return live;
        var inst = new T();
        engine.Shared<Slots>()[this] = new Slot(inst, engine.Find<UIManager>());
        return inst;
    }

    /// <summary><paramref name="engine"/>'s window framework, which an overlay needs to be shown on.</summary>
    public static UIManager UIOf(EngineRuntime engine) =>
        engine.Find<UIManager>() ?? throw new InvalidOperationException("The window framework has not been created");

    /// <summary>The engine of the node an overlay is shown under.</summary>
    public static EngineRuntime EngineOf(Brindle.Engine.Scene.Node parent) =>
        parent.Engine ?? throw new InvalidOperationException("No engine is running");

    // One entry per holder: a type may have more than one (the desktop ad's banner and card).
    private sealed class Slots : Dictionary<ComponentInstance<T>, Slot>;

    private sealed record Slot(T Inst, UIManager? Owner);
}
