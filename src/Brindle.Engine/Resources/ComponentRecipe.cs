using System.Reflection;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Resources;

/// <summary>A component of a template node: its kind and the field values, converted once at load.</summary>
internal sealed class ComponentRecipe(string kind, Type type, Func<Component> factory)
{
    public string Kind { get; } = kind;
    public Type Type { get; } = type;
    public Func<Component> Factory { get; } = factory;

    /// <summary>Plain values, set as they are.</summary>
    public readonly List<(MemberInfo Member, object? Value)> Values = new();

    /// <summary>Node or component references by child path from the component's node, set once the whole tree exists.</summary>
    public readonly List<(MemberInfo Member, string Path)> References = new();

    /// <summary>Image only: size the node to its sprite after the values are set.</summary>
    public bool NativeSize;

    public static void Set(MemberInfo member, object target, object? value)
    {
        if (member is PropertyInfo property) property.SetValue(target, value);
        else ((FieldInfo)member).SetValue(target, value);
    }

    public static Type MemberType(MemberInfo member) =>
        member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;
}
