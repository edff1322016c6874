using System.Numerics;
using Brindle.Engine.Components;

namespace Brindle.Engine.Physics;

/// <summary>
/// The point probe against box colliders, in world units, on the running engine's stage. Colliders
/// register with their stage while live and enabled, so a probe looks at a short list instead of
/// walking the scene.
/// </summary>
public static class Physics2D
{
    private static readonly List<BoxCollider2D> None = new();

    private static List<BoxCollider2D> Colliders => EngineRuntime.CurrentOrNull?.Stage.Colliders ?? None;

    /// <summary>Colliders currently registered, for tests and the stats overlay.</summary>
    public static int RegisteredCount => Colliders.Count;

    internal static void Register(BoxCollider2D collider)
    {
        var stage = collider.Node.FindStage();
        if (stage == null || ReferenceEquals(collider.RegisteredOn, stage)) return;
        Unregister(collider);
        stage.Colliders.Add(collider);
        collider.RegisteredOn = stage;
    }

    internal static void Unregister(BoxCollider2D collider)
    {
        collider.RegisteredOn?.Colliders.Remove(collider);
        collider.RegisteredOn = null;
    }

    /// <summary>
    /// The collider whose rectangle strictly contains the point, or null. Where colliders overlap,
    /// the one that was enabled first wins. Borders and gaps hit nothing.
    /// </summary>
    public static BoxCollider2D? OverlapPoint(Vector2 world)
    {
        Prune();
        foreach (var collider in Colliders)
        {
            if (Counts(collider) && collider.ContainsStrictly(world)) return collider;
        }
        return null;
    }

    /// <summary>Every collider that strictly contains the point, in the order they were enabled.</summary>
    public static int OverlapPointAll(Vector2 world, List<BoxCollider2D> results)
    {
        results.Clear();
        Prune();
        foreach (var collider in Colliders)
        {
            if (Counts(collider) && collider.ContainsStrictly(world)) results.Add(collider);
        }
        return results.Count;
    }

    public static List<BoxCollider2D> OverlapPointAll(Vector2 world)
    {
        var results = new List<BoxCollider2D>();
        OverlapPointAll(world, results);
        return results;
    }

    private static bool Counts(BoxCollider2D collider) =>
        collider.IsActiveAndEnabled && !collider.IsDestroyed && collider.Size.X > 0 && collider.Size.Y > 0;

    // A collider destroyed or carried off the stage without its OnDisable; drop it so it cannot answer.
    private static void Prune()
    {
        var stage = EngineRuntime.CurrentOrNull?.Stage;
        if (stage == null) return;
        for (var i = Colliders.Count - 1; i >= 0; i--)
        {
            var c = Colliders[i];
            if (c.IsDestroyed || c.Node.FindStage() != stage) Colliders.RemoveAt(i);
        }
    }
}
