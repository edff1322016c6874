using System.Reflection;
using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>
/// A small interface piece (a backdrop, a notice, an input blocker) made from its template as soon as
/// it is constructed. The template path comes from the class's <see cref="UITemplateAttribute"/> or the
/// constructor. It starts hidden on the Top layer; <see cref="TemplateView.IsLoad"/> tells whether the template loaded.
/// </summary>
public abstract class ATComponent : TemplateView
{
    // Only the props-carrying base derives from this one: it loads the template once its props exist.
    private protected ATComponent(string? templatePath)
    {
        TemplatePath = templatePath
            ?? GetType().GetCustomAttribute<UITemplateAttribute>()?.Path
            ?? throw new InvalidOperationException($"{GetType().Name} declares no [UITemplate] path");
    }

    /// <summary>Shows the piece; overrides call the base first.</summary>
    public virtual void Open(UIMsgData? msg)
    {
        if (!ShowRoot()) return;
        IsOpen = true;
    }

    /// <summary>Hides the piece.</summary>
    public virtual void Close()
    {
        HideRoot();
        IsOpen = false;
    }

    /// <summary>Removes the piece's objects.</summary>
    public virtual void Destroy() => DestroyRoot();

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
        AttachRoot(root);
    }
}
