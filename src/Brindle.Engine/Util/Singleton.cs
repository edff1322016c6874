using Brindle.Engine.Scene;

namespace Brindle.Plugin.Util;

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
    private static T? _inst;

    protected Singleton() => _inst = (T)this;

    /// <summary>The live instance, or null when there is none (or it has been destroyed).</summary>
    public static T? Inst => _inst is { IsDestroyed: false } inst ? inst : null;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_inst, this)) _inst = null;
        base.OnDestroy();
    }
}
