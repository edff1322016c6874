using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// One node of a JSON document. Every accessor exists on every token so that callers can walk a
/// document of unknown shape: the As forms throw on a mismatch, the Get forms give no value and the
/// Opt forms give the caller's default.
/// </summary>
public abstract partial class JToken
{
    /// <summary>
    /// The key under which the token was last stored into an object; for a <see cref="JNone"/> from a
    /// lookup, the key or path part that was missing. Shown in error messages.
    /// </summary>
    public string? Name { get; set; }

    public abstract JType Type { get; }

    public bool Is(JType type) => Type == type;

    public bool IsNone => Type == JType.None;

    public bool IsNull => Type == JType.Null;

    /// <summary>Neither absent nor an explicit null.</summary>
    public bool IsValid => Type is not (JType.None or JType.Null);

    public bool IsValue => this is JValue;

    public bool IsBool => Type == JType.Bool;

    public bool IsNumber => Type == JType.Number;

    public bool IsString => Type == JType.String;

    public bool IsObject => Type == JType.Object;

    public bool IsArray => Type == JType.Array;

    [AllowNull]
    public virtual JToken this[int index]
    {
        get => throw new JInvalidTypeException(this, "Get[int]");
        set => throw new JInvalidTypeException(this, "Set[int]");
    }

    [AllowNull]
    public virtual JToken this[string key]
    {
        get => throw new JInvalidTypeException(this, "Get[string]");
        set => throw new JInvalidTypeException(this, "Set[string]");
    }

    /// <summary>Looks up a dotted path such as "list.2.x"; only collections can step further.</summary>
    public virtual JToken Get(string path) => new JNone { Name = path };

    public virtual int Count => throw new JInvalidTypeException(this, "Count");

    /// <summary>A deep copy without a <see cref="Name"/>.</summary>
    public abstract JToken Copy();

    public abstract void Write(Utf8JsonWriter writer);

    public static bool operator ==(JToken? left, JToken? right)
    {
        if (left is null)
        {
            return right is null;
        }

        return right is not null && left.Equals(right);
    }

    public static bool operator !=(JToken? left, JToken? right) => !(left == right);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Compact JSON for collections, the plain text form for values, "null" for null and none.</summary>
    public abstract override string ToString();
}
