namespace Brindle.Engine.UI.Binding;

/// <summary>Calls the marked parameterless method when the button at the child path is clicked.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = true)]
public sealed class ButtonAttribute : Attribute
{
    public ButtonAttribute(string path) => Path = path;

    public string Path { get; }
}
