namespace Brindle.Plugin.Json;

/// <summary>
/// A per-thread stack of the members and elements of the containers being parsed, from the outermost
/// open one to the innermost.
/// </summary>
internal sealed class ParseScratch
{
    // A stack that grew past this for one huge document is let go rather than kept for the process.
    private const int KeepCapacity = 1 << 16;

    [ThreadStatic]
    private static ParseScratch? t_free;

    private string?[] _keys = new string?[256];
    private JToken[] _values = new JToken[256];
    private int _highWater;

    public int Top { get; set; }

    public static ParseScratch Rent()
    {
        var scratch = t_free ?? new ParseScratch();
        t_free = null;
        return scratch;
    }

    public void Return()
    {
        // Drop the references so the stack does not keep the last document alive.
        Array.Clear(_keys, 0, _highWater);
        Array.Clear(_values, 0, _highWater);
        Top = 0;
        _highWater = 0;
        if (_keys.Length <= KeepCapacity)
        {
            t_free = this;
        }
    }

    public void Push(string? key, JToken value)
    {
        if (Top == _values.Length)
        {
            Array.Resize(ref _keys, Top * 2);
            Array.Resize(ref _values, Top * 2);
        }

        _keys[Top] = key;
        _values[Top] = value;
        Top++;
        if (Top > _highWater)
        {
            _highWater = Top;
        }
    }

    public ReadOnlySpan<string> Keys(int start) => _keys.AsSpan(start, Top - start)!;

    public ReadOnlySpan<JToken> Values(int start) => _values.AsSpan(start, Top - start);
}
