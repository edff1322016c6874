namespace Brindle.Engine.UI;

/// <summary>Declares the resource path of the template an <see cref="ATComponent"/> class loads.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class UITemplateAttribute : Attribute
{
    public UITemplateAttribute(string path) => Path = path;

    public string Path { get; }
}
