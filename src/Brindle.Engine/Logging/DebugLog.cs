namespace Brindle.Engine.Logging;

/// <summary>
/// The debug log of the window framework: information and error lines, switched on and off by the
/// game's configuration. <see cref="ForceStdout"/> (the --log switch) prints every line whatever the switch says.
/// </summary>
public sealed class DebugLog
{
    private readonly List<Action<LogLine>> _sinks = new();

    public bool Enabled { get; set; } = true;
    public bool ForceStdout { get; set; }

    /// <summary>Lines are always kept here for tests and the crash report, whether or not they are printed.</summary>
    public LogHistory History { get; } = new(2000);

    public void AddSink(Action<LogLine> sink) => _sinks.Add(sink);

    public void Info(string message) => Write(new LogLine(false, message));

    public void Error(string message) => Write(new LogLine(true, message));

    private void Write(LogLine line)
    {
        History.Add(line);
        if (ForceStdout)
        {
            Console.Out.WriteLine(line.IsError ? "[Error] " + line.Text : line.Text);
        }
        if (!Enabled) return;
        foreach (var sink in _sinks) sink(line);
    }
}

public readonly record struct LogLine(bool IsError, string Text);

public sealed class LogHistory(int capacity)
{
    private readonly Queue<LogLine> _lines = new();

    public void Add(LogLine line)
    {
        lock (_lines)
        {
            if (_lines.Count == capacity) _lines.Dequeue();
            _lines.Enqueue(line);
        }
    }

    public IReadOnlyList<LogLine> Snapshot()
    {
        lock (_lines) return _lines.ToArray();
    }

    public bool Contains(string text)
    {
        lock (_lines) return _lines.Any(l => l.Text == text);
    }
}
