namespace Brindle.Engine.UI;

/// <summary>
/// Declares a window class's id and the resource path of its template. Optional: a window without
/// it is known by its class, loads <c>Windows/&lt;class name&gt;</c> and gets an id from the framework
/// when it is registered. The id may be an int or a value of an int-based enum.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class WindowAttribute : Attribute
{
    public WindowAttribute(int id, string templatePath)
    {
        Id = id;
        TemplatePath = templatePath;
    }

    public WindowAttribute(object id, string templatePath)
        : this(Convert.ToInt32(id, System.Globalization.CultureInfo.InvariantCulture), templatePath)
    {
    }

    /// <summary>A window known by its class whose template lies elsewhere than <c>Windows/&lt;class name&gt;</c>.</summary>
    public WindowAttribute(string templatePath)
        : this(AWindow.UnassignedId, templatePath)
    {
    }

    public int Id { get; }

    public string TemplatePath { get; }
}
