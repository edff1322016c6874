using System.Numerics;

namespace Brindle.Engine.Scene;

/// <summary>
/// A scene node: a named rectangle in its parent's space with ordered children and components.
/// Layout follows the anchored-rectangle model of UI canvases: the anchors pick a reference
/// point (or stretch range) inside the parent's rectangle, <see cref="AnchoredPosition"/> moves
/// the pivot from there, and <see cref="SizeDelta"/> is the size beyond the anchor range.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _live;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        if (parent != null) SetParent(parent);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Set by the stage on its own root, so liveness can be decided by walking up.</summary>
    internal Stage? OwnerStage { get; set; }

    // ---- transform ------------------------------------------------------------------------

    public Vector2 AnchoredPosition { get; set; }
    public float PositionZ { get; set; }
    public Vector2 SizeDelta { get; set; }
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z in degrees, counter-clockwise (y is up).</summary>
    public float LocalRotation { get; set; }

    public Vector2 Size
    {
        get
        {
            if (AnchorMin == AnchorMax || Parent == null) return SizeDelta;
            var parentSize = Parent.Size;
            return parentSize * (AnchorMax - AnchorMin) + SizeDelta;
        }
        set
        {
            if (AnchorMin == AnchorMax || Parent == null) { SizeDelta = value; return; }
            SizeDelta = value - Parent.Size * (AnchorMax - AnchorMin);
        }
    }

    /// <summary>The rectangle in the node's own space: its lower-left corner and its size.</summary>
    public (Vector2 Min, Vector2 Size) Rect
    {
        get
        {
            var size = Size;
            return (-Pivot * size, size);
        }
    }

    /// <summary>Where the anchors put the pivot when <see cref="AnchoredPosition"/> is zero, in the parent's space.</summary>
    private Vector2 AnchorReference
    {
        get
        {
            if (Parent == null) return Vector2.Zero;
            var (parentMin, parentSize) = Parent.Rect;
            var lo = parentMin + parentSize * AnchorMin;
            var hi = parentMin + parentSize * AnchorMax;
            return Vector2.Lerp(lo, hi, Pivot);
        }
    }

    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference + AnchoredPosition;
            return new Vector3(p.X, p.Y, PositionZ);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
            PositionZ = value.Z;
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var p = LocalPosition;
            return Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
                 * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
                 * Matrix3x2.CreateTranslation(p.X, p.Y);
        }
    }

    public Matrix3x2 LocalToWorld => Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    /// <summary>
    /// <see cref="LocalMatrix"/> and <see cref="Size"/> from the parent's size and pivot given by
    /// the caller, for a walk down the tree that knows them already (the draw order): each node
    /// costs the same whatever its depth. A node without a parent passes null.
    /// </summary>
    public Matrix3x2 LocalMatrixIn(Vector2? parentSize, Vector2 parentPivot, out Vector2 size)
    {
        Vector2 reference;
        if (parentSize is not { } outer)
        {
            size = SizeDelta;
            reference = Vector2.Zero;
        }
        else
        {
            size = AnchorMin == AnchorMax ? SizeDelta : outer * (AnchorMax - AnchorMin) + SizeDelta;
            var parentMin = -parentPivot * outer;
            reference = Vector2.Lerp(parentMin + outer * AnchorMin, parentMin + outer * AnchorMax, Pivot);
        }
        var p = reference + AnchoredPosition;
        return Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
             * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
             * Matrix3x2.CreateTranslation(p.X, p.Y);
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>World position of the pivot. The UI canvas is scaled so that this is in world units.</summary>
    public Vector3 Position
    {
        get
        {
            var w = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(w.X, w.Y, PositionZ);
        }
        set
        {
            var parentInverse = Parent?.WorldToLocal ?? Matrix3x2.Identity;
            var local = Vector2.Transform(new Vector2(value.X, value.Y), parentInverse);
            LocalPosition = new Vector3(local.X, local.Y, value.Z);
        }
    }

    /// <summary>Product of the scales up the chain, for drawing and hit tests.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var s = new Vector2(LocalScale.X, LocalScale.Y);
            return Parent == null ? s : s * Parent.LossyScale;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    // ---- hierarchy ------------------------------------------------------------------------

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            var list = Parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Node GetChild(int index) => _children[index];

    /// <summary>
    /// Moves the node under a new parent (or detaches it). With <paramref name="worldPositionStays"/>
    /// the node keeps its place on screen; otherwise it keeps its local values.
    /// </summary>
    public void SetParent(Node? parent, bool worldPositionStays = false)
    {
        if (parent == this) throw new InvalidOperationException($"Node {Name} cannot be its own parent");
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Node {Name} cannot move under its own child");

        var world = worldPositionStays ? Position : default;
        var worldScale = worldPositionStays ? LossyScale : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector3(
                parentScale.X == 0 ? 0 : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? 0 : worldScale.Y / parentScale.Y,
                LocalScale.Z);
            Position = world;
        }
        RefreshLiveState();
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("Content/Top/Classic/BestScore").</summary>
    public Node? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return this;
        var current = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            Node? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part) { next = child; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The path from <paramref name="ancestor"/> (exclusive) down to this node.</summary>
    public string PathFrom(Node? ancestor)
    {
        var parts = new List<string>();
        for (var n = this; n != null && n != ancestor; n = n.Parent) parts.Add(n.Name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    public IEnumerable<Node> DescendantsAndSelf()
    {
        yield return this;
        foreach (var child in _children.ToArray())
            foreach (var d in child.DescendantsAndSelf())
                yield return d;
    }

    // ---- activity -------------------------------------------------------------------------

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshLiveState();
    }

    /// <summary>True when the node is active and hangs under a running stage: its components get their callbacks.</summary>
    public bool IsLive => _live;

    /// <summary>
    /// The engine this node belongs to: its stage's, or for a node not (yet) under a stage, the engine
    /// running in this flow of control. Null only where no engine runs at all.
    /// </summary>
    public EngineRuntime? Engine => FindStage()?.Engine ?? EngineRuntime.CurrentOrNull;

    internal Stage? FindStage()
    {
        var n = this;
        while (n.Parent != null) n = n.Parent;
        return n.OwnerStage;
    }

    internal void RefreshLiveState()
    {
        var stage = FindStage();
        RefreshLiveState(stage);
    }

    private void RefreshLiveState(Stage? stage)
    {
        var live = !IsDestroyed && stage != null && ActiveInHierarchy;
        _live = live;
        // Snapshots (a callback may add or remove components and children) taken in rented arrays,
        // so that showing, hiding and moving nodes every frame makes no garbage.
        var componentCount = _components.Count;
        var components = System.Buffers.ArrayPool<Component>.Shared.Rent(componentCount);
        _components.CopyTo(components);
        try
        {
            for (var i = 0; i < componentCount; i++) components[i].RefreshEnabledState(stage, live);
        }
        finally
        {
            System.Buffers.ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }
        var childCount = _children.Count;
        var children = System.Buffers.ArrayPool<Node>.Shared.Rent(childCount);
        _children.CopyTo(children);
        try
        {
            for (var i = 0; i < childCount; i++) children[i].RefreshLiveState(stage);
        }
        finally
        {
            System.Buffers.ArrayPool<Node>.Shared.Return(children, clearArray: true);
        }
    }

    // ---- components -----------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node != null) throw new InvalidOperationException("A component belongs to one node");
        component.Attach(this);
        _components.Add(component);
        component.RefreshEnabledState(FindStage(), _live);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in DescendantsAndSelf())
        {
            if (!includeInactive && !node.ActiveInHierarchy) continue;
            var c = node.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in DescendantsAndSelf())
        {
            if (!includeInactive && !node.ActiveInHierarchy) continue;
            foreach (var c in node.GetComponents<T>()) yield return c;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    // ---- destruction ----------------------------------------------------------------------

    /// <summary>Destroys the node, its children and their components at once and detaches it.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        foreach (var child in _children.ToArray()) child.Destroy();
        IsDestroyed = true;
        Engine?.Tweens.KillTarget(this);
        var stage = FindStage();
        foreach (var component in _components.ToArray()) component.DestroyNow(stage);
        _components.Clear();
        Parent?._children.Remove(this);
        Parent = null;
        _live = false;
    }

    public override string ToString() => $"Node({Name})";
}
