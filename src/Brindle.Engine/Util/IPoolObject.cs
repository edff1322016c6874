namespace Brindle.Engine.Util;

/// <summary>
/// Implemented by a component on a pooled object's root that wants to know when the pool hands the
/// object out or takes it back (only for pools whose <c>_sendPoolMsg</c> is on).
/// </summary>
public interface IPoolObject
{
    void OnPoolSpawn();

    void OnPoolDespawn();
}
