using System.Reflection;

namespace Brindle.Engine.UI.Binding;

internal static class ReflectionWalk
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Instance fields of the type and its bases, private ones of the bases included, base first.</summary>
    public static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Push(t);
        foreach (var t in chain)
            foreach (var field in t.GetFields(Declared))
                yield return field;
    }

    /// <summary>Instance methods of the type and its bases, base first.</summary>
    public static IEnumerable<MethodInfo> InstanceMethods(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Push(t);
        foreach (var t in chain)
            foreach (var method in t.GetMethods(Declared))
                yield return method;
    }
}
