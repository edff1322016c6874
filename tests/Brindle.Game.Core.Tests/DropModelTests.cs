/*
 * Compares the core's drop with a plain array model over random boards, pieces, anchors, counters
 * and scoring modes. Each sample builds one cell array, copies it into a BoardState, runs the
 * model and DropResolver.TryDrop on the same input, then compares validity, cells, lines, points
 * and counters. The model works on a clone, so the array still holds the position before the drop
 * when the stars to be collected are worked out from it at the end. A separate theory fixes two
 * hand-made positions: a star where two cleared lines cross, and a piece that reaches left of its
 * anchor.
 */
using Brindle.Game.Core;
using Brindle.Game.Tests.Game;
using CsCheck;

namespace Brindle.Game.Core.Tests;

/// <summary>
/// The core's drop against a slow model written from the rules, cell by cell: squares in, every full
/// row and column through them out, one point a square, then the line points with the combo window,
/// the line multiplier and the board-clear bonus.
/// </summary>
public sealed class DropModelTests
{
    /// <summary>
    /// Cells hold -1 for empty and 0 or more for filled. When Valid is false the other numbers are
    /// zeros that mean nothing, and Cells is the untouched input.
    /// </summary>
    private sealed record ModelResult(int[,] Cells, int Lines, int Points, int Combo, int Window, int Clears, bool Valid);

    // The rules, the long way round.
    private static ModelResult Model(int[,] before, PieceShape piece, int anchorRow, int anchorColumn, int[] values, DropScoring scoring,
        DropCounters counters)
    {
        var cells = (int[,])before.Clone();
        var placed = new List<(int R, int C)>();
        for (var i = 0; i < piece.SquareCount; i++)
        {
            var (dr, dc) = piece.Offsets[i];
            int r = anchorRow + dr, c = anchorColumn + dc;
            // One square off the board or on a filled cell rejects the whole drop. Nothing has
            // been written yet, because the values go in only after every square has passed.
            if (r < 0 || r > 7 || c < 0 || c > 7 || cells[r, c] >= 0) return new ModelResult(before, 0, 0, 0, 0, 0, false);
            placed.Add((r, c));
        }
        for (var i = 0; i < placed.Count; i++) cells[placed[i].R, placed[i].C] = values[i];

        // Only lines through the placed squares count, so a line that was already full elsewhere
        // on a random board stays. ToList matters here: both lists must be fixed before any cell
        // is emptied, or clearing a row would make a crossing column look incomplete.
        var fullRows = placed.Select(p => p.R).Distinct().Where(r => Enumerable.Range(0, 8).All(c => cells[r, c] >= 0)).ToList();
        var fullColumns = placed.Select(p => p.C).Distinct().Where(c => Enumerable.Range(0, 8).All(r => cells[r, c] >= 0)).ToList();
        foreach (var r in fullRows) for (var c = 0; c < 8; c++) cells[r, c] = -1;
        foreach (var c in fullColumns) for (var r = 0; r < 8; r++) cells[r, c] = -1;
        var lines = fullRows.Count + fullColumns.Count;
        var empty = true;
        foreach (var v in cells) empty &= v < 0;
        var multiplier = lines switch { <= 2 => 1, <= 4 => 2, _ => 3 };

        int combo = counters.ComboCount, window = counters.OperationCount, clears = counters.ClearCount, points = 0;
        switch (scoring)
        {
            case DropScoring.Classic:
                points = placed.Count;
                if (lines > 0)
                {
                    // A window of 0 or less means the streak has run out, so this clear starts
                    // again at 1; otherwise it extends the combo. The new combo already counts in
                    // this drop's score.
                    combo = window <= 0 ? 1 : combo + 1;
                    clears++;
                    window = 3;
                    var score = 10 * combo * lines;
                    if (empty) clears = 0;
                    // Emptying the board at combo 3 or more adds a flat 300 in place of the line
                    // multiplier. With combo 2 and an open window, a drop clearing 3 lines makes
                    // combo 3 and a score of 10 * 3 * 3 = 90: 90 * 2 = 180 normally, 90 + 300 =
                    // 390 if the board ends empty, plus one point a square either way.
                    points += empty && combo >= 3 ? score + 300 : score * multiplier;
                }
                else
                {
                    // The combo falls back to 1 only on the step from 1 to 0. A window already at
                    // 0 or below keeps counting down and leaves the combo as it is; the next clear
                    // resets it.
                    window--;
                    if (window == 0) combo = 1;
                }
                break;
            case DropScoring.AdventureGrade:
                // No combo enters here: a piece of 4 squares clearing 3 lines gives 4 + 10 * 3 * 2
                // = 64.
                points = placed.Count + (lines > 0 ? 10 * lines * multiplier : 0);
                window = lines > 0 ? 3 : window - 1;
                break;
            // The remaining modes earn no points from a drop; only the window moves.
            default:
                window = lines > 0 ? 3 : window - 1;
                break;
        }
        return new ModelResult(cells, lines, points, combo, window, clears, true);
    }

    // Boards from nearly empty to nearly full, with whole lines one square short now and then, so
    // clears (and board-emptying clears) happen often.
    private static readonly Gen<int[,]> Boards =
        Gen.Select(Gen.Double[0.0, 1.0], Gen.Int[0, 7], Gen.Int[0, 7], Gen.Int[0, 3], Gen.UInt, (density, line, hole, kind, seed) =>
        {
            var rng = new Random((int)seed);
            var cells = new int[8, 8];
            for (var r = 0; r < 8; r++)
                for (var c = 0; c < 8; c++)
                    cells[r, c] = rng.NextDouble() < density ? (rng.Next(8) == 0 ? 101 + rng.Next(3) : rng.Next(1, 8)) : -1;
            // Kinds 1 and 2 overwrite one row or column so that only the hole is open, and kind 0
            // keeps the random cells. In those cells about one filled square in eight is a star,
            // valued 101 to 103.
            if (kind == 1) for (var c = 0; c < 8; c++) cells[line, c] = c == hole ? -1 : 2;
            if (kind == 2) for (var r = 0; r < 8; r++) cells[r, line] = r == hole ? -1 : 4;
            if (kind == 3)
            {
                // All empty but for one line with a hole: a drop there can empty the board.
                for (var r = 0; r < 8; r++) for (var c = 0; c < 8; c++) cells[r, c] = r == line && c != hole ? 5 : -1;
            }
            return cells;
        });

    /// <summary>
    /// Negative windows are included because a run of drops without a clear counts below zero.
    /// </summary>
    private static readonly Gen<DropCounters> Counters =
        Gen.Select(Gen.Int[1, 6], Gen.Int[-4, 3], Gen.Int[0, 40], (combo, window, clears) => new DropCounters(combo, window, clears, 0));

    [Fact]
    public void A_drop_equals_the_cell_by_cell_model()
    {
        Gen.Select(Boards, Gen.OneOf(CorePieces.Ids), Gen.Int[0, 63], Gen.Enum<DropScoring>(), Counters, Gen.Int[0, 40])
            .Sample((cells, id, anchor, scoring, counters, starSquare) =>
            {
                var piece = CorePieces.Catalog[id]!;
                // The star index runs to 40, beyond any square of most samples' pieces, so many
                // drops carry no star at all.
                var values = Enumerable.Range(0, piece.SquareCount).Select(i => i == starSquare ? 102 : 3).ToArray();
                var board = new BoardState { Counters = counters };
                for (var r = 0; r < 8; r++)
                    for (var c = 0; c < 8; c++)
                        if (cells[r, c] >= 0) board.Fill(BoardMask.Index(r, c), cells[r, c]);

                var model = Model(cells, piece, anchor / 8, anchor % 8, values, scoring, counters);
                var dropped = DropResolver.TryDrop(board, piece, anchor, values, scoring, out var outcome);

                Assert.Equal(model.Valid, dropped);
                // A refused drop is checked only for being refused; the outcome is not read.
                if (!dropped) return;
                for (var r = 0; r < 8; r++)
                    for (var c = 0; c < 8; c++)
                    {
                        Assert.Equal(model.Cells[r, c] >= 0, (board.Filled & BoardMask.Bit(r, c)) != 0);
                        Assert.Equal(model.Cells[r, c], board.ValueAt(r, c));
                    }
                Assert.Equal(model.Lines, outcome.LineCount);
                Assert.Equal(model.Points, outcome.TotalPoints);
                Assert.Equal(model.Window, outcome.CountersAfter.OperationCount);
                // In the other modes the model just passes the combo and clear count through, so
                // they are compared for Classic alone.
                if (scoring == DropScoring.Classic)
                {
                    Assert.Equal(model.Combo, outcome.CountersAfter.ComboCount);
                    Assert.Equal(model.Clears, outcome.CountersAfter.ClearCount);
                }
                // Every star on a cleared cell is collected, a crossing one once.
                Assert.Equal(BoardMask.Count(outcome.Cleared & StarsBefore(cells, values, piece, anchor)), BoardMask.Count(outcome.StarCells));
            }, iter: 4000);
    }

    /// <summary>
    /// Marks the stars on the board before the drop together with those the piece brings, since
    /// both can be cleared by the same drop. Values above 100 are stars.
    /// </summary>
    private static ulong StarsBefore(int[,] cells, int[] values, PieceShape piece, int anchor)
    {
        ulong stars = 0;
        for (var r = 0; r < 8; r++) for (var c = 0; c < 8; c++) if (cells[r, c] > 100) stars |= BoardMask.Bit(r, c);
        for (var i = 0; i < piece.SquareCount; i++)
            if (values[i] > 100) stars |= 1UL << piece.CellOf(anchor / 8, anchor % 8, i);
        return stars;
    }

    /// <summary>
    /// In the second picture row 7 lacks only columns 0 and 1. With the anchor at column 1, the row
    /// can fill only if the piece has a square one column to the left of it.
    /// </summary>
    [Theory]
    // (picture, piece, anchor row, anchor column, lines, star cells collected)
    [InlineData(BoardPictures.CrossWithoutCorner, 1013, 7, 7, 2, 1)]
    [InlineData("""
        ........
        ........
        ........
        ........
        ........
        ........
        ........
        ..111111
        """, 1017, 6, 1, 1, 0)]
    public void A_crossing_star_is_collected_once_and_a_piece_reaches_left_of_its_anchor(string picture, int id, int row, int column, int lines,
        int stars)
    {
        var board = CorePieces.Board(picture);
        var piece = CorePieces.Catalog[id]!;
        // The dropped piece's first square carries a star: dropped where a row and a column cross, it
        // lies on both cleared lines.
        var values = Enumerable.Range(0, piece.SquareCount).Select(i => i == 0 && stars > 0 ? 101 : 3).ToArray();

        Assert.True(DropResolver.TryDrop(board, piece, BoardMask.Index(row, column), values, DropScoring.AdventureStar, out var outcome));

        Assert.Equal(lines, outcome.LineCount);
        Assert.Equal(stars, BoardMask.Count(outcome.StarCells));
    }
}
