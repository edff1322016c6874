/*
 * Gives the token base class its typed accessors, with bodies that describe a token of the wrong
 * kind: As throws, Get returns null and Opt returns the default. A token kind overrides just the
 * forms it can answer, so a caller may try any accessor without testing the kind first. The
 * parameterless Opt forms and the enum forms are not virtual; they build on the virtual ones and
 * so follow those overrides.
 */
using System.Runtime.CompilerServices;

namespace Brindle.Plugin.Json;

public abstract partial class JToken
{
    public virtual object? AsValue() => throw new JInvalidTypeException(this, "AsValue");

    public virtual bool AsBool() => throw new JInvalidTypeException(this, "AsBool");

    public virtual int AsInt() => throw new JInvalidTypeException(this, "AsInt");

    public virtual long AsLong() => throw new JInvalidTypeException(this, "AsLong");

    public virtual float AsFloat() => throw new JInvalidTypeException(this, "AsFloat");

    public virtual double AsDouble() => throw new JInvalidTypeException(this, "AsDouble");

    public virtual string? AsString() => throw new JInvalidTypeException(this, "AsString");

    public virtual JCollection AsCollection() => throw new JInvalidTypeException(this, "AsCollection");

    public virtual JArray AsArray() => throw new JInvalidTypeException(this, "AsArray");

    public virtual JObject AsObject() => throw new JInvalidTypeException(this, "AsObject");

    public virtual object? GetValue() => null;

    public virtual bool? GetBool() => null;

    public virtual int? GetInt() => null;

    public virtual long? GetLong() => null;

    public virtual float? GetFloat() => null;

    public virtual double? GetDouble() => null;

    public virtual string? GetString() => null;

    public virtual JCollection? GetCollection() => null;

    public virtual JArray? GetArray() => null;

    public virtual JObject? GetObject() => null;

    public virtual object? OptValue(object? def) => def;

    public virtual bool OptBool(bool def = false) => def;

    public virtual int OptInt(int def = 0) => def;

    public virtual long OptLong(long def = 0) => def;

    public virtual float OptFloat(float def = 0) => def;

    public virtual double OptDouble(double def = 0) => def;

    public virtual string? OptString(string? def) => def;

    /// <summary>Like <see cref="OptString(string?)"/> with no default, but never null.</summary>
    public string OptString() => OptString(null) ?? string.Empty;

    public virtual JCollection? OptCollection(JCollection? def) => def;

    /// <summary>
    /// The fallback is a new empty array that is not attached to the document, so items added to it
    /// do not show up in the tree.
    /// </summary>
    public JCollection OptCollection() => OptCollection(null) ?? new JArray();

    public virtual JArray? OptArray(JArray? def) => def;

    public JArray OptArray() => OptArray(null) ?? new JArray();

    public virtual JObject? OptObject(JObject? def) => def;

    public JObject OptObject() => OptObject(null) ?? new JObject();

    public TEnum AsEnum<TEnum>()
        where TEnum : struct, Enum => ToEnum<TEnum>(AsInt());

    public TEnum? GetEnum<TEnum>()
        where TEnum : struct, Enum => GetInt() is int value ? ToEnum<TEnum>(value) : null;

    /// <summary>
    /// The default travels through OptInt as a number and back, so it has to survive FromEnum and
    /// ToEnum unchanged.
    /// </summary>
    public TEnum OptEnum<TEnum>(TEnum def)
        where TEnum : struct, Enum => ToEnum<TEnum>(OptInt(FromEnum(def)));

    /// <summary>
    /// No check is made that the number has a named member; an undefined number becomes an enum
    /// value without a name.
    /// </summary>
    private static TEnum ToEnum<TEnum>(int value)
        where TEnum : struct, Enum
    {
        // Four-byte enums share int's size, so the bits are reinterpreted without boxing. With a
        // uint base, -1 becomes 4294967295, and FromEnum turns it back into -1.
        if (Unsafe.SizeOf<TEnum>() == sizeof(int))
        {
            return Unsafe.As<int, TEnum>(ref value);
        }

        // Other widths need a real conversion; a narrower base keeps just the low bits, so 257
        // becomes 1 in a byte enum.
        return (TEnum)Enum.ToObject(typeof(TEnum), value);
    }

    private static int FromEnum<TEnum>(TEnum value)
        where TEnum : struct, Enum
    {
        if (Unsafe.SizeOf<TEnum>() == sizeof(int))
        {
            return Unsafe.As<TEnum, int>(ref value);
        }

        // A long or ulong enum value outside the int range throws OverflowException here, even
        // when it is only the default passed to OptEnum.
        return Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
