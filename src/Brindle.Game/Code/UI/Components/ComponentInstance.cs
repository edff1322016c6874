using Brindle.Engine;
using Brindle.Engine.UI;

namespace Brindle.Game.UI.Components;

/// <summary>The one instance of a single-instance overlay component, one per run.</summary>
internal sealed class ComponentInstance<T> where T : ATComponent, new()
{
    /// <summary>The instance if there is a usable one, without making it.</summary>
    public T? Current =>
        EngineRuntime.CurrentOrNull?.Find<Slots>()?.GetValueOrDefault(this) is { Inst: { IsLoad: true } inst } slot
        && ReferenceEquals(slot.Owner, UIManager.InstOrNull)
            ? inst
            : null;

    /// <summary>
    /// The instance, made when there is none. One whose objects were destroyed with a dialog, or that
    /// was made under an earlier window framework (a restarted host), is replaced.
    /// </summary>
    public T Ensure()
    {
        if (Current is { } live) return live;
        var inst = new T();
        EngineRuntime.Current.Shared<Slots>()[this] = new Slot(inst, UIManager.InstOrNull);
        return inst;
    }

    // One entry per holder: a type may have more than one (the desktop ad's banner and card).
    private sealed class Slots : Dictionary<ComponentInstance<T>, Slot>;

    private sealed record Slot(T Inst, UIManager? Owner);
}
