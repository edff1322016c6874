using System.Globalization;
using Brindle.Game.Core;

namespace Brindle.Bench.Board;

/// <summary>
/// Boards met at the start of Classic refill rounds in seeded games, with the score and clearing
/// streak the round read. Recorded once by <c>dotnet run -c Release --project bench/Brindle.Bench --
/// record-boards</c> into boards.txt (committed), so every run measures the same boards.
/// </summary>
public static class RecordedBoards
{
    public const string FileName = "boards.txt";

    public readonly record struct Entry(ulong Filled, int LastScore, int ClearCount);

    public static string SourcePath => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "Board", FileName));

    public static List<Entry> Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Board", FileName);
        var entries = new List<Entry>();
        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3 || parts[0].StartsWith('#')) continue;
            entries.Add(new Entry(ulong.Parse(parts[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture)));
        }
        return entries;
    }

    public static BoardState ToBoard(Entry entry)
    {
        var board = new BoardState();
        for (var m = entry.Filled; m != 0; m &= m - 1) board.Fill(System.Numerics.BitOperations.TrailingZeroCount(m), 3);
        board.Counters = new DropCounters(1, 0, entry.ClearCount, entry.LastScore);
        return board;
    }

    /// <summary>
    /// Plays seeded Classic games on the core until <paramref name="count"/> round-start boards are
    /// collected. The players differ from game to game, from careless (random spots: crowded boards)
    /// to careful (the spot that clears most: open boards), so every fill level is met.
    /// </summary>
    public static List<Entry> Record(PieceCatalog catalog, int count, int seed = 7)
    {
        var grades = new[] { 5000, 10000, 20000 };
        var entries = new List<Entry>();
        var values = new int[9];
        Array.Fill(values, 3);
        for (var game = 0; entries.Count < count; game++)
        {
            var random = new Random(seed * 1000 + game);
            // −1: a player who avoids clearing (crowded boards); 0: random spots; 1: the spot that clears most.
            var care = (game % 6) switch { 0 or 1 => -1.0, 2 => 0.0, 3 => 0.5, 4 => 0.8, _ => 1.0 };
            var board = new BoardState();
            var generator = new RoundGenerator(catalog, board);
            for (var round = 0; round < 400 && entries.Count < count; round++)
            {
                var counters = board.Counters;
                entries.Add(new Entry(board.Filled, counters.LastScore, counters.ClearCount));
                var result = generator.Run(RoundInputs.Classic(counters.LastScore, counters.ClearCount, grades), random);
                var over = false;
                for (var k = 0; k < result.Count && !over; k++)
                {
                    var piece = catalog[result.PieceIds[k]];
                    var anchor = piece == null ? -1 : ChooseAnchor(board, piece, random, care);
                    if (anchor < 0) over = true;
                    else DropResolver.TryDrop(board, piece!, anchor, values, DropScoring.Classic, out _);
                }
                if (over) break;
            }
        }
        return entries;
    }

    private static int ChooseAnchor(BoardState board, PieceShape piece, Random random, double care)
    {
        Span<int> legal = stackalloc int[64];
        var n = 0;
        int best = -1, bestLines = -1, worst = -1, worstLines = int.MaxValue;
        for (var anchor = 0; anchor < 64; anchor++)
        {
            var mask = piece.MaskAt(anchor);
            if (mask == 0 || (mask & board.Filled) != 0) continue;
            legal[n++] = anchor;
            BoardMask.CompleteLines(board.Filled | mask, piece.RowsAt(anchor), piece.ColumnsAt(anchor), out var rows, out var columns);
            var lines = BoardMask.Count((ulong)rows) + BoardMask.Count((ulong)columns);
            if (lines > bestLines) (best, bestLines) = (anchor, lines);
            if (lines < worstLines || (lines == worstLines && random.Next(3) == 0)) (worst, worstLines) = (anchor, lines);
        }
        if (n == 0) return -1;
        if (care < 0) return worst;
        return random.NextDouble() < care ? best : legal[random.Next(n)];
    }

    public static void Write(string path, IReadOnlyList<Entry> entries)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine("# Classic round-start boards from seeded games: filled cells (bit row*8+column, hex), last score, clearing streak.");
        foreach (var e in entries)
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{e.Filled:X16} {e.LastScore} {e.ClearCount}"));
    }
}
