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
public abstract class AWindow : TemplateView
{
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
        HideRoot();
        IsOpen = false;
        Manager?.ForgetHistory(Id);
    }

    /// <summary>Removes the window's objects; the window stays registered and is loaded again when next shown.</summary>
    public virtual void Destroy()
    {
        Manager?.ForgetHistory(Id);
        DestroyRoot();
    }

    internal void Attach(Node root) => AttachRoot(root);
}
