using Brindle.Engine.UI;

namespace Brindle.GameUI;

/// <summary>The one instance of a single-instance overlay component.</summary>
internal sealed class ComponentInstance<T> where T : ATComponent, new()
{
    private T? inst;
    private UIManager? owner;

    /// <summary>The instance if there is a usable one, without making it.</summary>
    public T? Current => inst != null && inst.IsLoad && ReferenceEquals(owner, UIManager.InstOrNull) ? inst : null;

    /// <summary>
    /// The instance, made when there is none. One whose objects were destroyed with a dialog, or that
    /// was made under an earlier window framework (a restarted host), is replaced.
    /// </summary>
    public T Ensure()
    {
        if (Current is { } live) return live;
        owner = UIManager.InstOrNull;
        inst = new T();
        return inst;
    }
}
