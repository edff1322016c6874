using System.Collections.Concurrent;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Resources;

/// <summary>
/// The component kinds a template may name. The engine's own are registered here; the game
/// registers its behaviours (<c>ComponentRegistry.Register&lt;BlockCell&gt;("BlockCell")</c>) before
/// loading templates that carry them.
/// </summary>
public static class ComponentRegistry
{
    private static readonly ConcurrentDictionary<string, Entry> Entries = new(StringComparer.Ordinal);

    static ComponentRegistry()
    {
        Register<Image>();
        Register<Label>();
        Register<Slider>();
        Register<CanvasGroup>();
        Register<Button>();
        Register<BoxCollider2D>();
        Register<Canvas>();
        Register<Outline>();
        Register<Shadow>();
        Register<RectMask>();
        Register<RowLayout>();
    }

    /// <summary>Makes <typeparamref name="T"/> available to templates under <paramref name="name"/> (its class name by default).</summary>
    public static void Register<T>(string? name = null) where T : Component, new()
    {
        Entries[name ?? typeof(T).Name] = new Entry(typeof(T), static () => new T());
    }

    public static bool IsRegistered(string name) => Entries.ContainsKey(name);

    internal static bool TryGet(string name, out Type type, out Func<Component> factory)
    {
        if (Entries.TryGetValue(name, out var entry))
        {
            type = entry.Type;
            factory = entry.Factory;
            return true;
        }
        type = typeof(Component);
        factory = null!;
        return false;
    }

    private sealed record Entry(Type Type, Func<Component> Factory);
}
