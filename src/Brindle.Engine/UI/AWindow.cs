using System.Reflection;
using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>
/// A window of the game: one object made from its template the first time it is needed and reused
/// after that. The framework calls <see cref="Init"/> once after loading, <see cref="Open"/> every time
/// the window is shown and <see cref="Close"/> when it is closed by id; a window may close itself
/// through the base <see cref="Close"/>.
/// </summary>
/// <remarks>
/// The id and template path come from the class's <see cref="WindowAttribute"/>, or from the
/// constructor that takes them.
/// </remarks>
public abstract class AWindow
{
    private Node? _root;

    protected AWindow()
    {
        var declared = GetType().GetCustomAttribute<WindowAttribute>()
            ?? throw new InvalidOperationException($"{GetType().Name} declares no [Window] id and template path");
        Id = declared.Id;
        TemplatePath = declared.TemplatePath;
    }

    protected AWindow(int id, string templatePath)
    {
        Id = id;
        TemplatePath = templatePath;
    }

    public int Id { get; }
    public string TemplatePath { get; }

    /// <summary>The class name, which is how log lines name the window.</summary>
    public string Name => GetType().Name;

    /// <summary>True once the template has been made into the window's objects (and not destroyed since).</summary>
    public bool IsLoad => _root is { IsDestroyed: false };

    /// <summary>The window's root object.</summary>
    public Node Transform => _root is { IsDestroyed: false } root
        ? root
        : throw new InvalidOperationException($"{Name} is not loaded");

    public bool IsOpen { get; protected set; }

    /// <summary>The layer the window was last shown on.</summary>
    public UILayer Layer { get; internal set; }

    /// <summary>Called once, after the template is loaded and the elements and buttons are bound.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Called every time the window is shown. Overrides call the base first.</summary>
    public virtual void Open(UIMsgData? msg) => IsOpen = true;

    /// <summary>Hides the window and marks it closed.</summary>
    public virtual void Close()
    {
        if (_root is { IsDestroyed: false } root) root.SetActive(false);
        IsOpen = false;
        UIManager.InstOrNull?.ForgetHistory(Id);
    }

    /// <summary>Removes the window's objects; the window stays registered and is loaded again when next shown.</summary>
    public virtual void Destroy()
    {
        IsOpen = false;
        UIManager.InstOrNull?.ForgetHistory(Id);
        _root?.Destroy();
        _root = null;
        OnDetached();
    }

    /// <summary>Pushes the props to their elements; a window without props has nothing to push.</summary>
    public virtual void CommitProps()
    {
    }

    public Node? Find(string path) => _root?.Find(path);

    public T? Find<T>(string path) where T : class => Find(path)?.GetComponent<T>();

    internal void Attach(Node root)
    {
        _root = root;
        ElementBinder.Bind(this, root, Name);
        OnAttached(root);
    }

    private protected virtual void OnAttached(Node root)
    {
    }

    private protected virtual void OnDetached()
    {
    }
}
