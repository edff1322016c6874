namespace Brindle.Engine.Scene;

/// <summary>
/// The running scene: one root node under which everything live hangs, and the bookkeeping that
/// gives components their Start and Update calls in the order they arrived.
/// </summary>
public sealed class Stage
{
    private readonly List<Component> _components = new();
    private readonly List<Component> _frameSnapshot = new();
    private readonly HashSet<Component> _registered = new();

    public Stage(EngineRuntime? engine = null)
    {
        Engine = engine;
        Root = new Node("Stage") { OwnerStage = this };
        Root.RefreshLiveState();
    }

    public Node Root { get; }

    /// <summary>The box colliders live on this stage, in the order they were enabled (the point probe's list).</summary>
    internal List<Components.BoxCollider2D> Colliders { get; } = new();

    /// <summary>The engine that runs this stage; null for a bare stage.</summary>
    public EngineRuntime? Engine { get; }

    internal void Register(Component component)
    {
        if (_registered.Add(component)) _components.Add(component);
    }

    internal void Unregister(Component component)
    {
        if (_registered.Remove(component)) _components.Remove(component);
    }

    /// <summary>Starts components that have not started yet, then updates every running one.</summary>
    public void Update()
    {
        _frameSnapshot.Clear();
        _frameSnapshot.AddRange(_components);
        foreach (var component in _frameSnapshot)
        {
            if (component.IsDestroyed || !component.IsActiveAndEnabled || component.Started) continue;
            component.Started = true;
            component.Start();
        }
        foreach (var component in _frameSnapshot)
        {
            if (component.IsDestroyed || !component.IsActiveAndEnabled || !component.Started) continue;
            component.Update();
        }
    }

    /// <summary>Components that run this frame, for tests and the stats overlay.</summary>
    public int RunningComponentCount => _components.Count(c => c.IsActiveAndEnabled);
}
