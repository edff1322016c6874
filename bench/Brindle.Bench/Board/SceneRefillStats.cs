using System.Diagnostics;
using System.Globalization;
using Brindle.Game.Game;

namespace Brindle.Bench.Board;

/// <summary>
/// The refill round as the game runs it, on the board scene: every recorded board is put on the
/// board, the slots emptied and one round run (choice and the three pieces made). Median, p99 and
/// bytes per round. Written, with <see cref="BoardScene"/>, against the board's long-standing names
/// only, so the two files measure an older build side by side.
/// </summary>
public static class SceneRefillStats
{
    public static void Run(TextWriter output, string boardsFile, int passes = 3)
    {
        var (runtime, board) = BoardScene.Open();
        using var _ = runtime;

        var entries = new List<(string[] Rows, int Score, int Clears)>();
        foreach (var line in File.ReadLines(boardsFile))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3 || parts[0].StartsWith('#')) continue;
            var filled = ulong.Parse(parts[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var rows = new string[8];
            for (var r = 0; r < 8; r++)
                rows[r] = string.Join(",", Enumerable.Range(0, 8).Select(c => (filled >> (r * 8 + c) & 1) != 0 ? "3" : "-1"));
            entries.Add((rows, int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture)));
        }

        var times = new List<double>();
        long bytes = 0;
        var tick = Stopwatch.Frequency / 1e6;
        for (var p = 0; p < passes; p++)
        {
            foreach (var (rows, score, clears) in entries)
            {
                foreach (var cell in board.BlockGrid) cell.ClearBlock();
                board.LoadBlockGrid(rows);
                foreach (var slot in board.ShapeContainers)
                    if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
                runtime.Frame(1f / 60f);
                board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { LastScore = score, ClearCount = clears } });
                var before = GC.GetAllocatedBytesForCurrentThread();
                var t0 = Stopwatch.GetTimestamp();
                board.FillShapeContainer();
                var t1 = Stopwatch.GetTimestamp();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                if (p > 0) times.Add((t1 - t0) / tick);
            }
        }
        times.Sort();
        var n = times.Count;
        output.WriteLine($"scene refill round over {entries.Count} boards: median {times[n / 2]:F1} us, p99 {times[(int)(n * 0.99)]:F1} us, "
            + $"{bytes / (double)(entries.Count * passes):F0} bytes/round");
    }
}
