/*
 * Exercises an object pool on real scene nodes: spawning from a template path or a loaded
 * template, taking objects back for reuse, and the exceptions and log lines for bad input. xUnit
 * builds a new instance of the class for each test, so every test starts with its own engine, a
 * fresh pool component and the star template already written. The tests then drive the pool and
 * read its per-template lists, the nodes' state and the engine's error log.
 */
using System.Numerics;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.Util;
using Brindle.Plugin.Util;

namespace Brindle.Engine.Tests.Util;

public sealed class PoolTests : IDisposable
{
    private const string Star = "Effect/Eff_Star";

    private readonly TestEngine _t = new(withUI: true);
    private readonly Pool _pool;

    public PoolTests()
    {
        _t.WriteTemplate(Star, T.Image("Eff_Star"));
        var holder = new Node("Pool", _t.UI.TopLayer);
        _pool = holder.AddComponent<Pool>();
    }

    public void Dispose() => _t.Dispose();

    [Fact]
    public void Two_spawns_give_two_live_objects_at_their_places()
    {
        var a = _pool.Spawn(Star, new Vector3(1f, 2f, 0f));
        var b = _pool.Spawn(Star, new Vector3(-1f, 0f, 0f), 90f);

        Assert.NotNull(a);
        Assert.NotNull(b);
        Assert.NotSame(a, b);
        Assert.True(a.ActiveInHierarchy);
        Assert.Equal(1f, a.Position.X, 4);
        Assert.Equal(2f, a.Position.Y, 4);
        Assert.Equal(90f, b.LocalRotation);
        Assert.Equal(2, _pool.GetList(Star)!.Spawned.Count);
    }

    [Fact]
    public void A_despawned_object_is_hidden_and_handed_out_again()
    {
        var first = _pool.Spawn(Star)!;
        _pool.Despawn(first);

        Assert.False(first.ActiveSelf);
        Assert.Contains(first, _pool.GetList(Star)!.Despawned);

        var again = _pool.Spawn(Star, new Vector3(3f, 0f, 0f));
        Assert.Same(first, again);
        Assert.True(again!.ActiveSelf);
        Assert.Equal(3f, again.Position.X, 4);
        Assert.Empty(_pool.GetList(Star)!.Despawned);
    }

    [Fact]
    public void Despawning_an_object_the_pool_did_not_make_destroys_it_and_logs()
    {
        var stranger = new Node("Stranger", _t.UI.TopLayer);

        _pool.Despawn(stranger);

        Assert.True(stranger.IsDestroyed);
        Assert.Contains(_t.Errors, e => e.StartsWith("Stranger", StringComparison.Ordinal)
            && e.EndsWith(" 没有找到回收实例对应的列表,将会直接销毁该物体", StringComparison.Ordinal));
    }

    [Fact]
    public void Despawning_nothing_is_an_error()
    {
        var e = Assert.Throws<ArgumentNullException>(() => _pool.Despawn(null));
        // The match is exact, so the text has to be the exception's message with no parameter name
        // set: .NET appends the name to the message of an ArgumentNullException when there is one.
        Assert.Equal("ins回收实例不能为空", e.Message);
    }

    [Fact]
    public void An_idle_object_destroyed_behind_the_pools_back_is_skipped_and_logged()
    {
        var first = _pool.Spawn(Star)!;
        _pool.Despawn(first);
        first.Destroy();

        // The destroyed node was the only idle one, so the pool has to pass over it and still
        // return a live object.
        var next = _pool.Spawn(Star);

        Assert.NotNull(next);
        Assert.NotSame(first, next);
        Assert.False(next.IsDestroyed);
        Assert.Contains("生成物体:Eff_Star时出错，回收池中的一个实例为空，你是否手动的销毁了该物体", _t.Errors);
    }

    [Fact]
    public void A_loaded_template_and_its_path_share_one_list()
    {
        var template = _t.Engine.Resources.LoadTemplate(Star)!;
        var byTemplate = _pool.Spawn(template);
        _pool.Despawn(byTemplate);

        // Spawning by path must find the object that was returned under the loaded template, which
        // works only if both keys lead to the same list.
        Assert.Same(byTemplate, _pool.Spawn(Star));
        Assert.Same(_pool.GetList(template), _pool.GetList(Star));
    }

    [Fact]
    public void A_missing_template_gives_nothing_and_a_log_line()
    {
        Assert.Null(_pool.Spawn("Effect/Nope"));
        Assert.Contains(_t.Errors, e => e.Contains("Effect/Nope"));
    }

    [Fact]
    public void The_switches_parent_objects_and_send_the_pool_messages()
    {
        _t.WriteTemplate("Effect/Eff_Listening", T.Node("Eff_Listening"));
        _pool._asParentWhenSpawn = true;
        _pool._asParentAfterDespawn = true;
        _pool._sendPoolMsg = true;
        var elsewhere = new Node("Elsewhere", _t.UI.TopLayer);

        var obj = _pool.Spawn("Effect/Eff_Listening")!;
        // The listener is added after the first spawn, so that spawn is not recorded and the
        // expected calls begin with the despawn.
        var listener = obj.AddComponent<Listener>();
        // Moved away first, so that finding it under the pool afterwards proves the despawn moved
        // it and not the earlier spawn. The same is done again before the second spawn.
        obj.SetParent(elsewhere);
        _pool.Despawn(obj);
        Assert.Same(_pool.Node, obj.Parent);

        obj.SetParent(elsewhere);
        _pool.Spawn("Effect/Eff_Listening");
        Assert.Same(_pool.Node, obj.Parent);
        Assert.Equal(new[] { "despawn", "spawn" }, listener.Calls);
    }

    [Fact]
    public void The_typed_pool_is_reachable_while_it_lives()
    {
        var node = new Node("Effects", _t.UI.TopLayer);
        var pool = node.AddComponent<EffectPool>();
        Assert.Same(pool, EffectPool.Ins);

        node.Destroy();
        Assert.Null(EffectPool.Ins);
    }

    private sealed class Listener : Component, IPoolObject
    {
        public List<string> Calls { get; } = new();

        public void OnPoolSpawn() => Calls.Add("spawn");

        public void OnPoolDespawn() => Calls.Add("despawn");
    }

    /// <summary>
    /// Closes the generic over itself, so Ins is typed as this class.
    /// </summary>
    private sealed class EffectPool : Pool<EffectPool>
    {
    }
}
