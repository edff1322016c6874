using System.Globalization;

namespace Brindle.Host.Native;

/// <summary>The arguments of one native call, read leniently: a missing or mistyped argument gives the default.</summary>
public readonly struct NativeCall(string method, object[] args)
{
    public string Method { get; } = method;
    public object[] Args { get; } = args;

    public string Text(int index) => index < Args.Length ? Args[index] switch
    {
        string s => s,
        null => "",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        var other => other.ToString() ?? "",
    } : "";

    public int Int(int index) => index < Args.Length && Args[index] is int i ? i : -1;

    public long Long(int index) => index < Args.Length ? Args[index] switch
    {
        long l => l,
        int i => i,
        _ => 0,
    } : 0;

    public bool Bool(int index) => index < Args.Length && Args[index] is true;

    /// <summary>The callback id at that argument; −1 when there is none.</summary>
    public int Callback(int index) => Int(index);
}
