/*
 * Turns the fields of a props class that carry a BindAttribute into plans that say which element
 * each one drives and how to read it. For looks the type up in a shared cache; on a miss, Build
 * walks the fields, settles a kind for each, checks it against the field type and creates a
 * PropsFieldPlan, whose constructor compiles the reader. A field that fails the check becomes a
 * text in Problems, which PropsBinding logs each time it is built. A finished layout holds no
 * element or props instance, so bindings of the same type can share it.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Brindle.Engine.Resources;

namespace Brindle.Engine.UI.Binding;

/// <summary>
/// What the bound fields of one props type drive, worked out once per type: each field's path, kind
/// and a compiled reader, so committing reads fields without reflection or boxing.
/// </summary>
internal sealed class PropsLayout
{
    /// <summary>
    /// GetOrAdd may run Build twice when two threads miss on the same type, but only one result is
    /// kept and handed to both.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, PropsLayout> Cache = new();

    private PropsLayout(Type type, IReadOnlyList<PropsFieldPlan> fields, IReadOnlyList<string> problems)
    {
        Type = type;
        Fields = fields;
        Problems = problems;
    }

    public Type Type { get; }
    /// <summary>
    /// Base class fields come first. PropsBinding reorders them so that SliderMax goes ahead of the
    /// rest.
    /// </summary>
    public IReadOnlyList<PropsFieldPlan> Fields { get; }

    /// <summary>Fields that cannot drive anything (a prefix that does not fit the type), as log texts.</summary>
    public IReadOnlyList<string> Problems { get; }

    public static PropsLayout For(Type propsType) => Cache.GetOrAdd(propsType, Build);

    private static PropsLayout Build(Type type)
    {
        var fields = new List<PropsFieldPlan>();
        var problems = new List<string>();
        foreach (var field in ReflectionWalk.InstanceFields(type))
        {
            var bind = field.GetCustomAttribute<BindAttribute>();
            if (bind == null) continue;
            // An explicit kind skips the naming rules but must still pass Fits below.
            var kind = bind.Kind == BindKind.Auto ? KindOf(field) : bind.Kind;
            // The pattern fails on null, so a field for which KindOf finds no kind is reported
            // just like one of the wrong type.
            if (kind is not { } resolved || !Fits(resolved, field.FieldType))
            {
                problems.Add($"{type.Name}.{field.Name} ({field.FieldType.Name}) binds to nothing it can drive");
                continue;
            }
            fields.Add(new PropsFieldPlan(field, bind.Path ?? "", resolved));
        }
        return new PropsLayout(type, fields, problems);
    }

    /// <summary>The kind the name prefix names, else the kind the type suggests.</summary>
    private static BindKind? KindOf(FieldInfo field)
    {
        var name = field.Name;
        var type = field.FieldType;
        if (HasPrefix(name, "txt")) return BindKind.Text;
        if (HasPrefix(name, "act")) return BindKind.Active;
        // Both prefixes are needed: in "colorBack" the "col" is followed by a lower-case letter,
        // so HasPrefix rejects it.
        if (HasPrefix(name, "color") || HasPrefix(name, "col")) return BindKind.Color;
        if (HasPrefix(name, "sli")) return name.EndsWith("Max", StringComparison.Ordinal) ? BindKind.SliderMax : BindKind.SliderValue;
        if (HasPrefix(name, "fill")) return BindKind.Fill;
        if (HasPrefix(name, "spr")) return BindKind.Sprite;
        if (HasPrefix(name, "tog")) return BindKind.Nested;
        // Only this prefix also checks the type, so a string named btnBuy falls through to Text.
        if (HasPrefix(name, "btn") && type == typeof(Action)) return BindKind.Click;

        if (type == typeof(string) || type == typeof(int) || type == typeof(long)) return BindKind.Text;
        if (type == typeof(bool)) return BindKind.Active;
        if (type == typeof(Color)) return BindKind.Color;
        if (type == typeof(Sprite)) return BindKind.Sprite;
        if (typeof(APropsBase).IsAssignableFrom(type)) return BindKind.Nested;
        if (type == typeof(Action)) return BindKind.Click;
        return null;
    }

    // "actOn" and "act_On" carry the prefix; "actual" does not.
    private static bool HasPrefix(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && (name.Length == prefix.Length || !char.IsLower(name[prefix.Length]));

    /// <summary>
    /// Types must match exactly, except that Nested also takes classes derived from APropsBase. The
    /// PropsFieldPlan constructor relies on this check, as Reader can only compile conversions that
    /// exist.
    /// </summary>
    private static bool Fits(BindKind kind, Type type) => kind switch
    {
        BindKind.Text => type == typeof(string) || type == typeof(int) || type == typeof(long),
        BindKind.Active => type == typeof(bool),
        BindKind.Color => type == typeof(Color),
        BindKind.SliderValue or BindKind.SliderMax or BindKind.Fill => IsNumber(type),
        BindKind.Sprite => type == typeof(Sprite),
        BindKind.Nested => typeof(APropsBase).IsAssignableFrom(type),
        BindKind.Click => type == typeof(Action),
        _ => false,
    };

    private static bool IsNumber(Type type) =>
        type == typeof(float) || type == typeof(double) || type == typeof(int) || type == typeof(long);
}

/// <summary>One bound field of a props type with a compiled reader for the value it drives.</summary>
internal sealed class PropsFieldPlan
{
    public PropsFieldPlan(FieldInfo field, string path, BindKind kind)
    {
        Field = field;
        Path = path;
        Kind = kind;
        switch (kind)
        {
            // Must stay ahead of the general Text case, which would try to convert a string to
            // long.
            case BindKind.Text when field.FieldType == typeof(string):
                ReadString = Reader<string?>(field);
                break;
            case BindKind.Text:
                ReadLong = Reader<long>(field);
                break;
            case BindKind.Active:
                ReadBool = Reader<bool>(field);
                break;
            case BindKind.Color:
                ReadColor = Reader<Color>(field);
                break;
            case BindKind.SliderValue or BindKind.SliderMax or BindKind.Fill:
                // Every number is narrowed to float, so large values lose precision: an int of
                // 16777217 reads as 16777216.
                ReadFloat = Reader<float>(field);
                break;
            case BindKind.Sprite:
                ReadSprite = Reader<Sprite?>(field);
                break;
            case BindKind.Nested:
                ReadProps = Reader<APropsBase?>(field);
                break;
            case BindKind.Click:
                ReadAction = Reader<Action?>(field);
                break;
        }
    }

    public FieldInfo Field { get; }
    public string Path { get; }
    public BindKind Kind { get; }
    public string Name => Field.Name;

    /// <summary>
    /// The constructor sets the one reader that matches Kind and leaves the others null; for Text
    /// it is ReadString or ReadLong, depending on the field type.
    /// </summary>
    public Func<APropsBase, string?>? ReadString { get; }
    public Func<APropsBase, long>? ReadLong { get; }
    public Func<APropsBase, bool>? ReadBool { get; }
    public Func<APropsBase, Color>? ReadColor { get; }
    public Func<APropsBase, float>? ReadFloat { get; }
    public Func<APropsBase, Sprite?>? ReadSprite { get; }
    public Func<APropsBase, APropsBase?>? ReadProps { get; }
    public Func<APropsBase, Action?>? ReadAction { get; }

    private static Func<APropsBase, T> Reader<T>(FieldInfo field)
    {
        var props = Expression.Parameter(typeof(APropsBase), "props");
        // The cast goes to the declaring class, so a private field of a base class can be read
        // from a derived instance. Props of an unrelated class make the reader throw
        // InvalidCastException.
        Expression value = Expression.Field(Expression.Convert(props, field.DeclaringType!), field);
        // Widens an int to long, for example, or a derived props class to APropsBase.
        if (value.Type != typeof(T)) value = Expression.Convert(value, typeof(T));
        return Expression.Lambda<Func<APropsBase, T>>(value, props).Compile();
    }
}
