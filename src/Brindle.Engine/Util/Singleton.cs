using Brindle.Engine;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Util;

/// <summary>
/// A component of which the game keeps one live instance reachable as <see cref="Inst"/>. The newest
/// instance wins; destroying it clears <see cref="Inst"/> unless a newer one has taken its place.
/// </summary>
/// <remarks>
/// The instance registers itself when it is constructed rather than in <c>Awake</c>, so a subclass that
/// overrides <c>Awake</c> without calling the base still registers, and an instance added to a node
/// that is not live yet is reachable at once.
/// </remarks>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Kept by the engine the instance is made in, so each run (each test) has its own.
    protected Singleton() => EngineRuntime.CurrentOrNull?.Provide((T)this);

    /// <summary>The live instance of the running engine, or null when there is none (or it has been destroyed).</summary>
    public static T? Inst => EngineRuntime.CurrentOrNull?.Find<T>() is { IsDestroyed: false } inst ? inst : null;

    protected override void OnDestroy()
    {
        Node?.Engine?.Withdraw((T)this);
        base.OnDestroy();
    }
}
