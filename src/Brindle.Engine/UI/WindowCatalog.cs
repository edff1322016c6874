namespace Brindle.Engine.UI;

/// <summary>
/// The window classes of the program. Each window adds itself with one line in its own class,
/// <code>
/// [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add&lt;Window_Shop&gt;();
/// </code>
/// which runs once, before any other code of its assembly, so the catalog knows every window of an
/// assembly by the time anything of it runs. There is no list to keep by hand and no scan of the
/// assembly's types (which trimming can cut short and an ahead-of-time build does not support), and
/// a window is made by <c>new T()</c>, not by reflection. A host's framework makes its own windows
/// from the catalog, once, with <see cref="UIManager.RegisterCatalog"/>.
/// </summary>
/// <remarks>
/// The catalog holds classes, not windows: every framework makes its own instances, so engines
/// side by side (tests) share nothing but the list of kinds.
/// </remarks>
public static class WindowCatalog
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<Type, Func<AWindow>> Makers = new();

    /// <summary>Makes <typeparamref name="T"/> one of the program's windows; adding it again changes nothing.</summary>
    public static void Add<T>() where T : AWindow, new()
    {
        lock (Gate) Makers.TryAdd(typeof(T), static () => new T());
    }

    public static bool Contains(Type type)
    {
        lock (Gate) return Makers.ContainsKey(type);
    }

    /// <summary>The window classes added so far, each with the way to make one.</summary>
    public static IReadOnlyList<KeyValuePair<Type, Func<AWindow>>> Entries
    {
        get
        {
            lock (Gate) return Makers.ToArray();
        }
    }
}
