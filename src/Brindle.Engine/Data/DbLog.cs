namespace Brindle.Engine.Data;

/// <summary>
/// Where the design database reports bad rows when its owner gives it no sink of its own.
/// The client points this at the debug log once that exists; until then lines go to standard error.
/// </summary>
public static class DbLog
{
    private static Action<string> _error = line => Console.Error.WriteLine(line);

    public static Action<string> Error
    {
        get => _error;
        set => _error = value ?? throw new ArgumentNullException(nameof(value));
    }
}
