using System.Collections;
using Brindle.Engine.Routines;

namespace Brindle.Engine.Scene;

/// <summary>
/// Behaviour or data attached to a node. Lifecycle, in order: <see cref="Awake"/> the first time the
/// node is live, <see cref="OnEnable"/> each time it becomes live and enabled, <see cref="Start"/>
/// before its first frame, <see cref="Update"/> every frame, <see cref="OnDisable"/>, and finally
/// <see cref="OnDestroy"/>. Routines started on a component stop when it is disabled or destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _effectivelyEnabled;

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }
    internal bool Started { get; set; }

    /// <summary>True while the component receives frame callbacks: enabled on a live node.</summary>
    public bool IsActiveAndEnabled => _effectivelyEnabled;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Node != null) RefreshEnabledState(Node.FindStage(), Node.IsLive);
        }
    }

    public string Name => Node.Name;

    /// <summary>The engine this component's node belongs to.</summary>
    public EngineRuntime Engine => Node?.Engine ?? throw new InvalidOperationException("No engine is running");

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Node.GetComponentInChildren<T>(includeInactive);

    /// <summary>Starts a routine owned by this component; it stops with the component.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void Attach(Node node) => Node = node;

    internal void RefreshEnabledState(Stage? stage, bool nodeLive)
    {
        if (IsDestroyed) return;
        if (nodeLive && !_awoken)
        {
            _awoken = true;
            Awake();
            stage?.Register(this);
        }
        var shouldRun = nodeLive && _enabled && !IsDestroyed;
        if (shouldRun == _effectivelyEnabled) return;
        _effectivelyEnabled = shouldRun;
        if (shouldRun)
        {
            OnEnable();
        }
        else
        {
            (stage?.Engine ?? Node?.Engine)?.Routines.StopAll(this);
            OnDisable();
        }
    }

    /// <summary>Removes the component from its node; its <see cref="OnDestroy"/> runs at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        DestroyNow(Node.FindStage());
        Node.RemoveComponent(this);
    }

    internal void DestroyNow(Stage? stage)
    {
        if (IsDestroyed) return;
        var engine = stage?.Engine ?? Node?.Engine;
        if (_effectivelyEnabled)
        {
            _effectivelyEnabled = false;
            engine?.Routines.StopAll(this);
            OnDisable();
        }
        IsDestroyed = true;
        engine?.Tweens.KillTarget(this);
        if (_awoken) OnDestroy();
        stage?.Unregister(this);
    }
}
