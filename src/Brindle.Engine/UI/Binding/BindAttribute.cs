namespace Brindle.Engine.UI.Binding;

/// <summary>
/// Ties a field to the element at a child path below the owner's root ("Content/Top/Classic/BestScore";
/// an empty path is the root itself). On a window or component class the field receives the element
/// (a Node, or the named component type found on it); on a props record the field drives the element.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public sealed class BindAttribute : Attribute
{
    public BindAttribute(string path, BindKind kind = BindKind.Auto)
    {
        Path = path;
        Kind = kind;
    }

    public string Path { get; }

    public BindKind Kind { get; }
}
