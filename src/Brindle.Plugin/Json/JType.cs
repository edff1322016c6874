namespace Brindle.Plugin.Json;

/// <summary>The kind of a <see cref="JToken"/>. The numbers are stable: saved tools compare them.</summary>
public enum JType
{
    None = 0,
    Null = 1,
    Bool = 2,
    Number = 3,
    String = 4,
    Object = 5,
    Array = 6,
}
