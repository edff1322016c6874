using Brindle.Engine.Scene;

namespace Brindle.Game.Effect;

/// <summary>
/// On an effect template: the effect goes back to the pool <see cref="destroyTime"/> seconds after
/// <see cref="EffectManager.PlayEffect(string, System.Numerics.Vector3, Node?, bool)"/> spawned it.
/// </summary>
public sealed class AutoDespawn : Component
{
    public float destroyTime = 1f;

    /// <summary>
    /// Bumped on every spawn, so the wait of an earlier life (the effect returned early and spawned
    /// again) cannot send back the effect's new life.
    /// </summary>
    public int SpawnGeneration { get; internal set; }
}
