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
/// constructor that takes them. A window that declares neither is known by its class: its template is
/// <c>Windows/&lt;class name&gt;</c> and the framework gives it an id when it is registered.
/// </remarks>
public abstract class AWindow : TemplateView
{
    /// <summary>The id of a window known by its class until the framework registers it.</summary>
    public const int UnassignedId = 0;

    /// <summary>Where the template of a window known by its class is looked for, followed by the class name.</summary>
    public const string TemplateFolder = "Windows/";

    protected AWindow()
    {
        var declared = GetType().GetCustomAttribute<WindowAttribute>();
        Id = declared?.Id ?? UnassignedId;
        TemplatePath = declared?.TemplatePath ?? TemplateFolder + GetType().Name;
    }

    protected AWindow(int id, string templatePath)
    {
        Id = id;
        TemplatePath = templatePath;
    }

    /// <summary>
    /// The window's number in its framework: the declared one, or one given at registration to a
    /// window known by its class (which may differ from run to run, so nothing should store it).
    /// </summary>
    public int Id { get; internal set; }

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
