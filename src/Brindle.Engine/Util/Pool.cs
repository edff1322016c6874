using System.Numerics;
using System.Runtime.CompilerServices;
using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Util;

/// <summary>
/// Recycles objects made from templates: <see cref="Spawn(Template, Vector3, float)"/> hands out an
/// idle object when there is one and makes a new one otherwise; <see cref="Despawn"/> takes it back
/// hidden. A template may also be named by its resource path ("Effect/Eff_Star").
/// </summary>
public class Pool : Component
{
    // Designer switches, set on the component in the template rather than by code.
    public bool _asParentWhenSpawn;
    public bool _asParentAfterDespawn;
    public bool _sendPoolMsg;

    private readonly Dictionary<Template, PoolObjList> _lists = new();
    private readonly Dictionary<Node, PoolObjList> _live = new();

    public Node Spawn(Template template) => Spawn(template, Vector3.Zero, 0f);

    public Node Spawn(Template template, Vector3 position) => Spawn(template, position, 0f);

    /// <summary>Hands out an object of the template at a world position and a rotation (degrees about z).</summary>
    public Node Spawn(Template template, Vector3 position, float rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!_lists.TryGetValue(template, out var list))
        {
            list = new PoolObjList(template);
            _lists.Add(template, list);
        }

        // New objects are made under the pool so that they hang in the scene even before the caller
        // attaches them where they belong.
        var obj = list.Take(Node, position, rotation);
        _live[obj] = list;
        if (_asParentWhenSpawn && obj.Parent != Node) obj.SetParent(Node, worldPositionStays: true);
        obj.SetActive(true);
        if (_sendPoolMsg) obj.GetComponent<IPoolObject>()?.OnPoolSpawn();
        return obj;
    }

    public Node? Spawn(string templatePath) => Spawn(templatePath, Vector3.Zero, 0f);

    public Node? Spawn(string templatePath, Vector3 position) => Spawn(templatePath, position, 0f);

    /// <summary>The same for a template named by its resource path; null (logged) when it does not load.</summary>
    public Node? Spawn(string templatePath, Vector3 position, float rotation)
    {
        ArgumentNullException.ThrowIfNull(templatePath);
        var template = Engine.Resources.LoadTemplate(templatePath);
        if (template == null)
        {
            Engine.Log.Error($"[Pool] cannot make an object from template \"{templatePath}\"");
            return null;
        }
        return Spawn(template, position, rotation);
    }

    /// <summary>Takes an object back. An object this pool did not hand out is destroyed.</summary>
    public void Despawn(Node? ins)
    {
        if (ins == null) throw new ArgumentNullException(null, "ins回收实例不能为空");

        if (_live.Remove(ins, out var list))
        {
            list.Return(ins);
            if (_sendPoolMsg) ins.GetComponent<IPoolObject>()?.OnPoolDespawn();
            if (_asParentAfterDespawn) ins.SetParent(Node, worldPositionStays: true);
            return;
        }

        Engine.Log.Error(ins.Name + RuntimeHelpers.GetHashCode(ins) + " 没有找到回收实例对应的列表,将会直接销毁该物体");
        ins.Destroy();
    }

    /// <summary>The list of a template, for tests and diagnostics; null before its first spawn.</summary>
    public PoolObjList? GetList(Template template) => _lists.GetValueOrDefault(template);

    public PoolObjList? GetList(string templatePath) =>
        Engine.Resources.LoadTemplate(templatePath) is { } template ? GetList(template) : null;
}

/// <summary>A pool type of which the game keeps one live instance reachable as <see cref="Ins"/>.</summary>
public abstract class Pool<T> : Pool where T : Pool<T>
{
    // Kept by the engine the pool is made in, so each run has its own.
    protected Pool() => EngineRuntime.CurrentOrNull?.Provide((T)this);

    public static T? Ins => EngineRuntime.CurrentOrNull?.Find<T>() is { IsDestroyed: false } ins ? ins : null;

    protected override void OnDestroy()
    {
        Node?.Engine?.Withdraw((T)this);
        base.OnDestroy();
    }
}
