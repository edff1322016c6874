/*
 * Measures two loops over one shared set of boards, with results reported per board rather than
 * per invocation. The setup reads the piece templates and recorded entries, then builds one board
 * and one generator per entry in the same order, so a single index picks a matching set. Both
 * benchmarks wrap that index around the set and return a running sum, which keeps their work
 * observable.
 */
using BenchmarkDotNet.Attributes;
using Brindle.Game.Core;

namespace Brindle.Bench.Board;

/// <summary>
/// A Classic refill round on the core over boards recorded from seeded games, beside the floor a
/// round cannot go under: one bitboard fit test of every piece at every anchor of the same board.
/// </summary>
[MemoryDiagnoser]
public class CoreRefillBenchmarks
{
    private static readonly int[] Grades = [5000, 10000, 20000];

    private PieceCatalog _catalog = null!;
    private List<RecordedBoards.Entry> _entries = null!;
    private BoardState[] _boards = null!;
    private RoundGenerator[] _generators = null!;
    private Random _random = null!;
    private PieceShape[] _pieces = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _catalog = BenchPieces.Load();
        _entries = RecordedBoards.Load();
        _boards = _entries.Select(RecordedBoards.ToBoard).ToArray();
        _generators = _boards.Select(b => new RoundGenerator(_catalog, b)).ToArray();
        _pieces = _catalog.All.ToArray();
        _random = new Random(1);
    }

    public const int BoardsPerInvoke = 1000;

    [Benchmark(Baseline = true, OperationsPerInvoke = BoardsPerInvoke)]
    public int ScanEveryPieceAtEveryAnchor()
    {
        var fits = 0;
        for (var i = 0; i < BoardsPerInvoke; i++)
        {
            // With 300 boards, i = 301 reads board 1; an empty set would make the modulo throw.
            var filled = _boards[i % _boards.Length].Filled;
            foreach (var piece in _pieces)
                for (var anchor = 0; anchor < 64; anchor++)
                {
                    var mask = piece.MaskAt(anchor);
                    // A zero mask overlaps nothing and would pass the second test, so it is ruled
                    // out first.
                    if (mask != 0 && (mask & filled) == 0) fits++;
                }
        }
        return fits;
    }

    [Benchmark(OperationsPerInvoke = BoardsPerInvoke)]
    public int ClassicRefillRound()
    {
        var total = 0;
        for (var i = 0; i < BoardsPerInvoke; i++)
        {
            var k = i % _boards.Length;
            var e = _entries[k];
            var round = _generators[k].Run(RoundInputs.Classic(e.LastScore, e.ClearCount, Grades), _random);
            total += round.PieceIds[0];
        }
        return total;
    }
}
