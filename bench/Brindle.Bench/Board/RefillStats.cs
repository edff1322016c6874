/*
 * Times refill rounds and plain scans in pairs, board by board, and writes a text summary. Run
 * builds a board and generator for each entry, plays one untimed round on each, then fills two
 * sample arrays over the passes and sorts them to read percentiles by position. One seeded random
 * source feeds the rounds in turn, so changing their order or number changes what later rounds
 * draw.
 */
using System.Diagnostics;
using Brindle.Game.Core;

namespace Brindle.Bench.Board;

/// <summary>
/// Per-round figures BenchmarkDotNet does not give: the median and 99th percentile of one Classic
/// refill round over every recorded board (each timed on its own, several passes), and the bytes a
/// round allocates, beside the same figures for the bitboard scan of every piece at every anchor.
/// </summary>
public static class RefillStats
{
    private static readonly int[] Grades = [5000, 10000, 20000];

    public static void Run(TextWriter output, int passes = 7)
    {
        var catalog = BenchPieces.Load();
        var entries = RecordedBoards.Load();
        // ToArray fixes one board instance per entry, shared by the generator built on it and by
        // the scan; a lazy sequence would build fresh boards at each enumeration.
        var boards = entries.Select(RecordedBoards.ToBoard).ToArray();
        var generators = boards.Select(b => new RoundGenerator(catalog, b)).ToArray();
        var pieces = catalog.All.ToArray();
        var random = new Random(1);

        var fill = new int[9];
        // A board with 23 filled cells counts in slot 2; a full one, 64 / 8 = 8, lands in the
        // ninth slot, which is not printed.
        foreach (var e in entries) fill[Math.Min(8, BoardMaskCount(e.Filled) / 8)]++;
        output.WriteLine($"boards: {entries.Count}; by filled cells 0-7,8-15,...,56-63: {string.Join(" ", fill.Take(8))}");

        var round = new double[entries.Count * passes];
        var scan = new double[entries.Count * passes];
        long roundBytes = 0, scanBytes = 0;
        var sink = 0;
        // Warm up, then measure.
        for (var i = 0; i < entries.Count; i++) sink += generators[i].Run(Inputs(entries[i]), random).PieceIds[0];
        // Timer ticks per microsecond: a frequency of 10,000,000 gives 10, so 250 ticks become 25
        // us.
        var tick = Stopwatch.Frequency / 1e6;
        for (var p = 0; p < passes; p++)
        {
            for (var i = 0; i < entries.Count; i++)
            {
                // Built before both readings, so neither the time nor the bytes of making the
                // inputs count towards the round.
                var inputs = Inputs(entries[i]);
                var before = GC.GetAllocatedBytesForCurrentThread();
                var t0 = Stopwatch.GetTimestamp();
                sink += generators[i].Run(inputs, random).PieceIds[0];
                var t1 = Stopwatch.GetTimestamp();
                roundBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                round[p * entries.Count + i] = (t1 - t0) / tick;

                before = GC.GetAllocatedBytesForCurrentThread();
                t0 = Stopwatch.GetTimestamp();
                sink += Scan(pieces, boards[i].Filled);
                t1 = Stopwatch.GetTimestamp();
                scanBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                scan[p * entries.Count + i] = (t1 - t0) / tick;
            }
        }
        Array.Sort(round);
        Array.Sort(scan);
        var n = round.Length;
        // The samples are sorted ascending, so 14,000 of them put the median at index 7000 and p99
        // at 13860. With no samples the first read throws.
        output.WriteLine($"refill round: median {round[n / 2]:F2} us, p99 {round[(int)(n * 0.99)]:F2} us, max {round[^1]:F2} us, {roundBytes / (double)n:F1} bytes/round");
        output.WriteLine($"bitboard scan: median {scan[n / 2]:F2} us, p99 {scan[(int)(n * 0.99)]:F2} us, {scanBytes / (double)n:F1} bytes/scan");
        output.WriteLine($"round / scan (medians): {round[n / 2] / scan[n / 2]:F1}x   (sink {sink})");
    }

    private static RoundInputs Inputs(RecordedBoards.Entry e) => RoundInputs.Classic(e.LastScore, e.ClearCount, Grades);

    private static int BoardMaskCount(ulong m) => System.Numerics.BitOperations.PopCount(m);

    private static int Scan(PieceShape[] pieces, ulong filled)
    {
        var fits = 0;
        foreach (var piece in pieces)
            for (var anchor = 0; anchor < 64; anchor++)
            {
                var mask = piece.MaskAt(anchor);
                if (mask != 0 && (mask & filled) == 0) fits++;
            }
        return fits;
    }
}
