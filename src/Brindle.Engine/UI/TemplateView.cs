using Brindle.Engine.Scene;
using Brindle.Engine.UI.Binding;

namespace Brindle.Engine.UI;

/// <summary>
/// What windows and components share: one root object made from a template, the elements and
/// buttons bound to it by path, open and closed, found by path, and removed again.
/// </summary>
public abstract class TemplateView
{
    private Node? _root;
    private PropsBinding? _binding;

    private protected TemplateView()
    {
    }

    /// <summary>Where the template is loaded from; set once by the constructor of the kind of view.</summary>
    public string TemplatePath { get; private protected set; } = "";

    /// <summary>The class name, which is how log lines name the view.</summary>
    public string Name => GetType().Name;

    /// <summary>True once the template has been made into the view's objects (and not destroyed since).</summary>
    public bool IsLoad => _root is { IsDestroyed: false };

    public bool IsOpen { get; protected set; }

    /// <summary>The view's root object.</summary>
    public Node Transform => _root is { IsDestroyed: false } root
        ? root
        : throw new InvalidOperationException($"{Name} is not loaded");

    /// <summary>Pushes the props to their elements; a view without props has nothing to push.</summary>
    public virtual void CommitProps()
    {
        if (PropsRecord is not { } props) return;
        if (_binding != null) _binding.Commit(props);
        else if (ReportsUnloadedCommit) UIManager.Log.Error($"[UI] {Name}: props committed before it was loaded");
    }

    /// <summary>The props record the view shows, when it has one.</summary>
    private protected virtual APropsBase? PropsRecord => null;

    /// <summary>The record's class, whose fields are bound by path when the template is attached.</summary>
    private protected virtual Type? PropsType => null;

    /// <summary>Whether a commit before loading is a fault worth a log line (a component that failed to load just shows nothing).</summary>
    private protected virtual bool ReportsUnloadedCommit => false;

    public Node? Find(string path) => _root?.Find(path);

    /// <summary>The window framework of the engine the view's objects live in; null before it loads.</summary>
    public UIManager? Manager => _root?.Engine?.Find<UIManager>();

    /// <summary>The engine the view's objects live in; before it loads, the engine it is being made on.</summary>
    protected EngineRuntime Engine => _root?.Engine ?? EngineRuntime.Current;

    /// <summary>The same, or null where no engine runs at all.</summary>
    protected EngineRuntime? EngineOrNull => _root?.Engine ?? EngineRuntime.CurrentOrNull;

    public T? Find<T>(string path) where T : class => Find(path)?.GetComponent<T>();

    /// <summary>Takes the made template as the view's root and binds the view's elements and buttons in it.</summary>
    private protected void AttachRoot(Node root)
    {
        _root = root;
        ElementBinder.Bind(this, root, Name);
        // Binding at load time reports a wrong path when the view loads, not at its first commit.
        if (PropsType is { } type) _binding = new PropsBinding(type, root, Name);
    }

    /// <summary>Hides the root, when there is one.</summary>
    private protected void HideRoot()
    {
        if (_root is { IsDestroyed: false } root) root.SetActive(false);
    }

    /// <summary>Shows the root; false when there is none.</summary>
    private protected bool ShowRoot()
    {
        if (_root is not { IsDestroyed: false } root) return false;
        root.SetActive(true);
        return true;
    }

    /// <summary>Removes the root's objects; the view can be made again.</summary>
    private protected void DestroyRoot()
    {
        IsOpen = false;
        _root?.Destroy();
        _root = null;
        _binding?.Release();
        _binding = null;
    }
}
