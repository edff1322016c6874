using Brindle.Game.Core;
using CsCheck;

namespace Brindle.Game.Core.Tests;

/// <summary>
/// The refill round over random boards: the three pieces it offers can be placed together (in some
/// order, lines clearing as they fill), and one seed replays to the same rounds and the same scores.
/// </summary>
public sealed class RoundPropertyTests
{
    private static readonly int[] LowestGrades = [5000, 10000, 20000];

    // Score and clearing-streak pairs for every score band, with the priority searches off and on.
    private static readonly (int Score, int Clears)[] Bands = [(0, 0), (0, 25), (7000, 0), (15000, 35), (30000, 0), (30000, 50)];

    /// <summary>Whether the pieces can all be placed, in some order, clearing full lines after each.</summary>
    public static bool PlaceableTogether(ulong filled, IReadOnlyList<PieceShape> pieces)
    {
        if (pieces.Count == 0) return true;
        for (var i = 0; i < pieces.Count; i++)
        {
            var rest = pieces.Where((_, k) => k != i).ToList();
            for (var anchor = 0; anchor < 64; anchor++)
            {
                var mask = pieces[i].MaskAt(anchor);
                if (mask == 0 || (mask & filled) != 0) continue;
                var after = filled | mask;
                BoardMask.CompleteLines(after, 0xFF, 0xFF, out var rows, out var columns);
                after &= ~BoardMask.Lines(rows, columns);
                if (PlaceableTogether(after, rest)) return true;
            }
        }
        return false;
    }

    private static readonly Gen<ulong> Boards =
        Gen.Select(Gen.Double[0.0, 0.85], Gen.Int[0, 4], Gen.UInt, (density, emptyTop, seed) =>
        {
            var rng = new Random((int)seed);
            ulong filled = 0;
            for (var cell = emptyTop * 8; cell < 64; cell++)
                if (rng.NextDouble() < density) filled |= 1UL << cell;
            // A board never rests with a full line: it would have been cleared.
            BoardMask.CompleteLines(filled, 0xFF, 0xFF, out var rows, out var columns);
            return filled & ~BoardMask.Lines(rows, columns);
        });

    [Fact]
    public void Every_Classic_round_offers_three_pieces_that_fit_together()
    {
        Gen.Select(Boards, Gen.Int[0, Bands.Length - 1], Gen.Int[0, 1 << 20]).Sample((filled, band, seed) =>
        {
            var board = new BoardState();
            for (var m = filled; m != 0; m &= m - 1) board.Fill(System.Numerics.BitOperations.TrailingZeroCount(m), 2);
            var generator = new RoundGenerator(CorePieces.Catalog, board) { RoundCount = seed % 9 };
            var inputs = RoundInputs.Classic(Bands[band].Score, Bands[band].Clears, LowestGrades);

            var round = generator.Run(inputs, new Random(seed));

            Assert.Equal(3, round.Count);
            Assert.Equal(0UL, board.Reserved);
            Assert.Equal(0UL, board.Simulated);
            var pieces = Enumerable.Range(0, 3).Select(k => CorePieces.Catalog[round.PieceIds[k]]!).ToList();
            // A piece that reserved nothing is the last resort on a board where nothing fits; the promise
            // is for rounds whose every piece found its place.
            var allReserved = Enumerable.Range(0, 3).All(k => round.ReservedAfter[k] != (k == 0 ? 0 : round.ReservedAfter[k - 1]));
            if (!allReserved) return;
            Assert.True(PlaceableTogether(filled, pieces),
                $"pieces {string.Join(",", round.PieceIds)} do not fit together on\n{BoardMask.Picture(filled)}");
        }, iter: 600);
    }

    /// <summary>A whole Classic game on the core alone: each round's pieces placed by a plain player, until nothing fits.</summary>
    public static (List<string> Rounds, List<int> Scores) PlayCoreGame(int seed, int maxRounds = 200)
    {
        var random = new Random(seed);
        var board = new BoardState();
        var generator = new RoundGenerator(CorePieces.Catalog, board);
        var rounds = new List<string>();
        var scores = new List<int>();
        var values = new int[9];
        for (var n = 0; n < maxRounds; n++)
        {
            var counters = board.Counters;
            var round = generator.Run(RoundInputs.Classic(counters.LastScore, counters.ClearCount, LowestGrades), random);
            rounds.Add(string.Join(",", Enumerable.Range(0, round.Count).Select(k => $"{round.Slots[k]}:{round.PieceIds[k]}")));
            for (var k = 0; k < round.Count; k++)
            {
                var piece = CorePieces.Catalog[round.PieceIds[k]];
                if (piece == null) return (rounds, scores);
                var anchor = BestAnchor(board, piece);
                if (anchor < 0) return (rounds, scores);
                Array.Fill(values, 1 + k);
                DropResolver.TryDrop(board, piece, anchor, values, DropScoring.Classic, out _);
                scores.Add(board.Counters.LastScore);
            }
        }
        return (rounds, scores);
    }

    // The plain player: the anchor that clears the most lines, the first of equals in board order.
    private static int BestAnchor(BoardState board, PieceShape piece)
    {
        int best = -1, bestLines = -1;
        for (var anchor = 0; anchor < 64; anchor++)
        {
            var mask = piece.MaskAt(anchor);
            if (mask == 0 || (mask & board.Filled) != 0) continue;
            BoardMask.CompleteLines(board.Filled | mask, piece.RowsAt(anchor), piece.ColumnsAt(anchor), out var rows, out var columns);
            var lines = BoardMask.Count((ulong)rows) + BoardMask.Count((ulong)columns);
            if (lines > bestLines) (best, bestLines) = (anchor, lines);
        }
        return best;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(4242)]
    public void A_seeded_game_replays_to_the_same_rounds_and_scores(int seed)
    {
        var first = PlayCoreGame(seed);
        var second = PlayCoreGame(seed);

        Assert.True(first.Rounds.Count > 3);
        Assert.Equal(first.Rounds, second.Rounds);
        Assert.Equal(first.Scores, second.Scores);
        Assert.NotEqual(first.Rounds, PlayCoreGame(seed + 1).Rounds);
    }
}
