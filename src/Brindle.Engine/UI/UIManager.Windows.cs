using System.Collections;
using System.Reflection;
using Brindle.Engine.Scene;
using Brindle.Engine.UI.Binding;

namespace Brindle.Engine.UI;

public sealed partial class UIManager
{
    private readonly Dictionary<int, AWindow> _windows = new();
    private readonly List<int> _history = new();

    /// <summary>Ids of the windows shown with the add-to-history flag and not closed since, oldest first.</summary>
    public IReadOnlyList<int> History => _history;

    // ---- registration ---------------------------------------------------------------------

    /// <summary>
    /// Registers the windows and screen views among the game's types: every concrete
    /// <see cref="AWindow"/> and <see cref="ScreenViewBase"/> class with a public parameterless
    /// constructor. A class that cannot be made is logged and left out.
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

    /// <summary>Registers a window under its id. A second window with the same id is refused and logged.</summary>
    public bool Register(AWindow window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (_windows.TryGetValue(window.Id, out var existing))
        {
            if (ReferenceEquals(existing, window)) return true;
            Log.Error($"[UI] window id {window.Id} of {window.Name} is already taken by {existing.Name}");
            return false;
        }
        _windows.Add(window.Id, window);
        return true;
    }

    public bool IsRegistered(int id) => _windows.ContainsKey(id);

    public AWindow? GetWindow(int id) => _windows.GetValueOrDefault(id);

    public T? GetWindow<T>() where T : AWindow
    {
        foreach (var window in _windows.Values)
            if (window is T typed) return typed;
        return null;
    }

    public bool IsOpen(int id) => _windows.TryGetValue(id, out var window) && window.IsOpen;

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
