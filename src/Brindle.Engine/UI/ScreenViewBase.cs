namespace Brindle.Engine.UI;

/// <summary>
/// A group of windows the game moves between as a whole (the menus, the game). Navigating to a view
/// calls <see cref="BeginExit"/> of the view being left and then <see cref="BeginInit"/> of the new one.
/// </summary>
public abstract class ScreenViewBase
{
    protected ScreenViewBase(int name) => Name = name;

    protected ScreenViewBase(Enum name) : this(Convert.ToInt32(name, System.Globalization.CultureInfo.InvariantCulture))
    {
    }

    /// <summary>The key the view is navigated to by.</summary>
    public int Name { get; }

    /// <summary>The windows that belong to the view, in order; they close when the view is left.</summary>
    public List<int> Windows { get; } = new();

    /// <summary>Set by views that load their windows on first entry.</summary>
    public bool IsLoad { get; set; }

    public virtual void BeginInit()
    {
    }

    /// <summary>Closes the view's windows.</summary>
    public virtual void BeginExit() => Manager?.CloseWindows(Windows);

    /// <summary>The window framework the view is registered with.</summary>
    public UIManager? Manager { get; internal set; }
}
