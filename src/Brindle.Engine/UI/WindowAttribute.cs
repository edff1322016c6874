namespace Brindle.Engine.UI;

/// <summary>
/// Declares a window class's id and the resource path of its template, so the framework can register
/// it from the list of the game's types. The id may be an int or a value of an int-based enum.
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

    public int Id { get; }

    public string TemplatePath { get; }
}
