using System.Reflection;
using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>
/// A small interface piece (a backdrop, a notice, an input blocker) made from its template as soon as
/// it is constructed. The template path comes from the class's <see cref="UITemplateAttribute"/> or the
/// constructor. It starts hidden on the Top layer; <see cref="IsLoad"/> tells whether the template loaded.
/// </summary>
public abstract class ATComponent
{
    private Node? _root;

    // Only the props-carrying base derives from this one: it loads the template once its props exist.
    private protected ATComponent(string? templatePath)
    {
        TemplatePath = templatePath
            ?? GetType().GetCustomAttribute<UITemplateAttribute>()?.Path
            ?? throw new InvalidOperationException($"{GetType().Name} declares no [UITemplate] path");
    }

    public string TemplatePath { get; }

    public string Name => GetType().Name;

    public bool IsLoad => _root is { IsDestroyed: false };

    public bool IsOpen { get; protected set; }

    public Node Transform => _root is { IsDestroyed: false } root
        ? root
        : throw new InvalidOperationException($"{Name} is not loaded");

    /// <summary>Shows the piece; overrides call the base first.</summary>
    public virtual void Open(UIMsgData? msg)
    {
        if (!IsLoad) return;
        _root!.SetActive(true);
        IsOpen = true;
    }

    /// <summary>Hides the piece.</summary>
    public virtual void Close()
    {
        if (_root is { IsDestroyed: false } root) root.SetActive(false);
        IsOpen = false;
    }

    /// <summary>Removes the piece's objects.</summary>
    public virtual void Destroy()
    {
        IsOpen = false;
        _root?.Destroy();
        _root = null;
        OnDetached();
    }

    public virtual void CommitProps()
    {
    }

    public Node? Find(string path) => _root?.Find(path);

    public T? Find<T>(string path) where T : class => Find(path)?.GetComponent<T>();

    /// <summary>Loads the template; called by the constructor of the props-carrying base once its props exist.</summary>
    private protected void Load()
    {
        var engine = EngineRuntime.Current;
        var root = engine.Resources.Instantiate(TemplatePath, null);
        if (root == null)
        {
            UIManager.Log.Error($"[UI] {Name}: template \"{TemplatePath}\" did not load");
            return;
        }
        // Made detached and hidden, then hung on the layer, so nothing in it wakes before it is opened.
        root.SetActive(false);
        root.SetParent(UIManager.InstOrNull?.TopLayer ?? engine.Stage.Root);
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
