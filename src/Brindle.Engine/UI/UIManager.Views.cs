namespace Brindle.Engine.UI;

public sealed partial class UIManager
{
    private readonly Dictionary<int, ScreenViewBase> _views = new();

    public ScreenViewBase? CurrentView { get; private set; }

    public ScreenViewBase? GetScreenView(int key) => _views.GetValueOrDefault(key);

    /// <summary>Registers a view under a key. A second view with the same key is refused and logged.</summary>
    public bool RegisterScreenView(int key, ScreenViewBase view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (_views.TryGetValue(key, out var existing) && !ReferenceEquals(existing, view))
        {
            Log.Error($"[UI] screen view {key} of {view.GetType().Name} is already taken by {existing.GetType().Name}");
            return false;
        }
        _views[key] = view;
        view.Manager = this;
        return true;
    }

    /// <summary>Leaves the current view (its BeginExit) and enters the view of the key (its BeginInit).</summary>
    public void Navigate(int key)
    {
        if (!_views.TryGetValue(key, out var next))
        {
            Log.Error($"[UI] no screen view is registered with key {key}");
            return;
        }
        var previous = CurrentView;
        CurrentView = next;
        previous?.BeginExit();
        next.BeginInit();
    }

    /// <summary>Enters the first view at launch; later calls are ignored (use <see cref="Navigate"/>).</summary>
    public void EnterFirstView(int key)
    {
        if (CurrentView != null)
        {
            Log.Error($"[UI] the first screen view was already entered; ignoring {key}");
            return;
        }
        Navigate(key);
    }
}
