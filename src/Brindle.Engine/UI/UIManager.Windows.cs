using System.Collections;
using System.Reflection;
using Brindle.Engine.Scene;
using Brindle.Engine.UI.Binding;

namespace Brindle.Engine.UI;

public sealed partial class UIManager
{
    /// <summary>The first id given to a window known by its class; declared ids stay below it.</summary>
    public const int FirstAssignedId = 100_000;

    private readonly Dictionary<int, AWindow> _windows = new();
    private readonly Dictionary<string, AWindow> _windowsByName = new(StringComparer.Ordinal);
    private readonly List<int> _windowIds = new();
    private readonly List<int> _history = new();
    private int _nextAssignedId = FirstAssignedId;

    /// <summary>Ids of the windows shown with the add-to-history flag and not closed since, oldest first.</summary>
    public IReadOnlyList<int> History => _history;

    /// <summary>Ids of every registered window, in the order they were registered.</summary>
    public IReadOnlyList<int> WindowIds => _windowIds;

    // ---- registration ---------------------------------------------------------------------

    /// <summary>
    /// Registers one window of every class of the <see cref="WindowCatalog"/>: those with a declared
    /// id first, by id, then those known by their class, by class name, so that the ids given to
    /// these are the same on every run of the same program. A class that cannot be made is logged
    /// and left out.
    /// </summary>
    public void RegisterCatalog()
    {
        var made = new List<AWindow>();
        foreach (var (type, make) in WindowCatalog.Entries)
        {
            try
            {
                made.Add(make());
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // new T() reaches the constructor through the runtime, which wraps what it throws.
                var cause = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
                Engine.Log.Error($"[UI] cannot register {type.Name}: {cause.Message}");
            }
        }
        var ordered = made
            .OrderBy(w => w.Id == AWindow.UnassignedId ? 1 : 0)
            .ThenBy(w => w.Id)
            .ThenBy(w => w.GetType().FullName, StringComparer.Ordinal);
        foreach (var window in ordered) Register(window);
    }

    /// <summary>
    /// Registers the windows and screen views among the given types: every concrete
    /// <see cref="AWindow"/> and <see cref="ScreenViewBase"/> class with a public parameterless
    /// constructor. A class that cannot be made is logged and left out. This finds the classes by
    /// reflection; the game's own windows come from the <see cref="WindowCatalog"/> instead.
    /// </summary>
    public void RegisterTypes(IEnumerable<Type> types)
    {
        ArgumentNullException.ThrowIfNull(types);
        foreach (var type in types)
        {
            if (type.IsAbstract || type.ContainsGenericParameters || type.GetConstructor(Type.EmptyTypes) == null) continue;
            var isWindow = typeof(AWindow).IsAssignableFrom(type);
            var isView = typeof(ScreenViewBase).IsAssignableFrom(type);
            if (!isWindow && !isView) continue;

            object made;
            try
            {
                made = Activator.CreateInstance(type)!;
            }
            catch (TargetInvocationException e)
            {
                Log.Error($"[UI] cannot register {type.Name}: {e.InnerException?.Message ?? e.Message}");
                continue;
            }
            if (made is AWindow window) Register(window);
            else if (made is ScreenViewBase view) RegisterScreenView(view.Name, view);
        }
    }

    public void Register<T>() where T : AWindow, new() => Register(new T());

    /// <summary>
    /// Registers a window under its id and its class name; a window known by its class gets the next
    /// free id from <see cref="FirstAssignedId"/> on. A second window with the same id or the same
    /// class name is refused and logged.
    /// </summary>
    public bool Register(AWindow window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (_windowsByName.TryGetValue(window.Name, out var named))
        {
            if (ReferenceEquals(named, window)) return true;
            Engine.Log.Error($"[UI] a window named {window.Name} ({window.GetType().FullName}) is already registered ({named.GetType().FullName})");
            return false;
        }
        if (window.Id == AWindow.UnassignedId)
        {
            while (_windows.ContainsKey(_nextAssignedId)) _nextAssignedId++;
            window.Id = _nextAssignedId++;
        }
        if (_windows.TryGetValue(window.Id, out var existing))
        {
            Log.Error($"[UI] window id {window.Id} of {window.Name} is already taken by {existing.Name}");
            return false;
        }
        _windows.Add(window.Id, window);
        _windowsByName.Add(window.Name, window);
        _windowIds.Add(window.Id);
        return true;
    }

    public bool IsRegistered(int id) => _windows.ContainsKey(id);

    public AWindow? GetWindow(int id) => _windows.GetValueOrDefault(id);

    /// <summary>The registered window of class <typeparamref name="T"/>, or of a class derived from it.</summary>
    public T? GetWindow<T>() where T : AWindow
    {
        if (_windowsByName.TryGetValue(typeof(T).Name, out var named) && named is T exact) return exact;
        foreach (var window in _windows.Values)
            if (window is T typed) return typed;
        return null;
    }

    /// <summary>The registered window whose class has this name ("Window_Shop"), or null.</summary>
    public AWindow? FindWindow(string name) => _windowsByName.GetValueOrDefault(name);

    public bool IsOpen(int id) => _windows.TryGetValue(id, out var window) && window.IsOpen;

    public bool IsOpen<T>() where T : AWindow => GetWindow<T>() is { IsOpen: true };

    // ---- loading --------------------------------------------------------------------------

    /// <summary>Loads the windows of the list that are not loaded yet, at once.</summary>
    public void LoadWindows(IList<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        foreach (var id in ids) TryLoad(id, out _);
    }

    /// <summary>
    /// Loads the windows of the list <paramref name="perFrame"/> at a time, a frame between, as a
    /// routine to run or yield. The progress action gets each id once after its turn, also when that
    /// window could not be loaded (it is logged), so a progress bar driven by it always reaches its end.
    /// </summary>
    public IEnumerator LoadWindowsAsync(IList<int> ids, Action<int>? onProgress, int perFrame = 1)
    {
        ArgumentNullException.ThrowIfNull(ids);
        var pending = ids.ToArray();
        perFrame = Math.Max(1, perFrame);
        for (var i = 0; i < pending.Length; i++)
        {
            TryLoad(pending[i], out _);
            onProgress?.Invoke(pending[i]);
            if ((i + 1) % perFrame == 0 || i == pending.Length - 1) yield return null;
        }
    }

    private bool TryLoad(int id, out AWindow window)
    {
        if (!_windows.TryGetValue(id, out window!))
        {
            Log.Error($"[UI] no window is registered with id {id}");
            return false;
        }
        if (window.IsLoad) return true;

        var root = Engine.Resources.Instantiate(window.TemplatePath, null);
        if (root == null)
        {
            Log.Error($"[UI] window {id} ({window.Name}): template \"{window.TemplatePath}\" did not load");
            return false;
        }
        // Made detached and hidden, then hung on the bottom layer, so nothing in it wakes before it is shown.
        root.SetActive(false);
        root.SetParent(GetLayer(UILayer.Bottom));
        window.Layer = UILayer.Bottom;
        window.Attach(root);
        window.Init();
        return true;
    }

    // ---- showing and closing --------------------------------------------------------------

    /// <summary>
    /// Shows a window on a layer, above what that layer already shows, and calls its Open with the
    /// message; loads it first when needed. Null (logged) when the window does not exist or cannot load.
    /// </summary>
    /// <param name="resetMask">Accepted for the callers' sake: the framework draws no mask of its own;
    /// dialogs bring their own backdrop.</param>
    public AWindow? ShowWindow(int id, UIMsgData? msg = null, bool resetMask = true, UILayer layer = UILayer.Bottom, bool addToHistory = true)
    {
        if (!TryLoad(id, out var window)) return null;
        var root = window.Transform;
        var layerNode = GetLayer(layer);
        if (root.Parent != layerNode) root.SetParent(layerNode);
        root.SetAsLastSibling();
        window.Layer = layer;
        root.SetActive(true);
        if (addToHistory)
        {
            _history.Remove(id);
            _history.Add(id);
        }
        window.Open(msg);
        return window;
    }

    /// <summary>Shows the window of class <typeparamref name="T"/> as <see cref="ShowWindow(int, UIMsgData?, bool, UILayer, bool)"/> does.</summary>
    public T? ShowWindow<T>(UIMsgData? msg = null, UILayer layer = UILayer.Bottom, bool addToHistory = true) where T : AWindow
    {
        if (GetWindow<T>() is not { } window)
        {
            Engine.Log.Error($"[UI] no window of class {typeof(T).Name} is registered");
            return null;
        }
        return ShowWindow(window.Id, msg, true, layer, addToHistory) as T;
    }

    /// <summary>Closes the window of class <typeparamref name="T"/> when it is open.</summary>
    public void CloseWindow<T>() where T : AWindow
    {
        if (GetWindow<T>() is { } window) CloseWindow(window.Id);
        else Engine.Log.Error($"[UI] no window of class {typeof(T).Name} is registered");
    }

    /// <summary>Calls Close of an open window; a window that is not open is left alone.</summary>
    public void CloseWindow(int id)
    {
        if (!_windows.TryGetValue(id, out var window))
        {
            Log.Error($"[UI] no window is registered with id {id}");
            return;
        }
        // A closed window's Close may have side effects (hand-overs, timers) that must not run twice.
        if (window.IsOpen) window.Close();
    }

    public void CloseWindows(IEnumerable<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        foreach (var id in ids.ToArray()) CloseWindow(id);
    }

    /// <summary>Hands a message to the window's RefreshUI for the message's type; loads the window first when needed.</summary>
    public void SendMessage(int id, UIMsgData msg)
    {
        if (msg == null)
        {
            Log.Error($"[UI] an empty message was sent to window {id}");
            return;
        }
        if (!TryLoad(id, out var window)) return;
        var listener = MessageRouter.ListenerFor(window.GetType(), msg.GetType());
        if (listener == null)
        {
            Log.Error($"[UI] {window.Name} has no {MessageRouter.ListenerName}({msg.GetType().Name})");
            return;
        }
        listener(window, msg);
    }

    /// <summary>
    /// The open window drawn on top of all others (the highest layer, the last shown on it), leaving
    /// out those <paramref name="skip"/> names (screens under the dialogs, for example); null when none.
    /// </summary>
    public AWindow? TopOpenWindow(Func<AWindow, bool>? skip = null)
    {
        for (var layer = (int)UILayer.Top; layer >= (int)UILayer.Bottom; layer--)
        {
            var children = GetLayer((UILayer)layer).Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var node = children[i];
                if (!node.ActiveSelf) continue;
                foreach (var window in _windows.Values)
                {
                    if (!window.IsOpen || !window.IsLoad || window.Transform != node) continue;
                    if (skip == null || !skip(window)) return window;
                }
            }
        }
        return null;
    }

    internal void ForgetHistory(int id) => _history.Remove(id);
}
