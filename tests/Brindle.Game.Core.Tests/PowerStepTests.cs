/*
 * Tests the hammer, the blast, the take-back of a drop and the offering of a new round. The two
 * property tests start from boards made by real random drops, so the positions have no full lines
 * and carry counters that play produced. The hammer and blast are compared with an int array
 * changed by hand, and the take-back with a clone made before the drop. DropHistory relies on call
 * order: BeforeDrop comes ahead of the drop it should undo, NewRound allows another take-back, and
 * Forget is called after a power-up.
 */
using Brindle.Game.Core;
using CsCheck;

namespace Brindle.Game.Core.Tests;

/// <summary>
/// The power-up steps on boards the rules reach (an empty board and a run of real drops), against a
/// cell-by-cell model: the hammer empties its one cell, the blast the squares of its line, nothing
/// else moves, no line is left complete, and the counters stay; the take-back gives back exactly
/// the state before the drop.
/// </summary>
public sealed class PowerStepTests
{
    // A board the rules reach: drops of random pieces on random anchors from an empty board, with
    // their clears, as a game would leave it.
    private static readonly Gen<(BoardState Board, int Drops)> Played =
        Gen.Select(Gen.Int[0, 40], Gen.UInt, (drops, seed) =>
        {
            var rng = new Random((int)seed);
            var board = new BoardState();
            var made = 0;
            for (var d = 0; d < drops; d++)
            {
                var piece = CorePieces.Catalog[CorePieces.Ids[rng.Next(CorePieces.Ids.Length)]]!;
                var values = Enumerable.Range(0, piece.SquareCount).Select(_ => rng.Next(1, 8)).ToArray();
                // A piece gets up to 20 random anchors and is skipped if none fits, so the number
                // of drops made can be lower than the number asked for.
                for (var tries = 0; tries < 20; tries++)
                    if (DropResolver.TryDrop(board, piece, rng.Next(64), values, DropScoring.Classic, out _)) { made++; break; }
            }
            // About a third of the slots are left empty, so the tests also meet rounds that are
            // partly used.
            for (var s = 0; s < BoardState.SlotCount; s++)
                board.Slots[s] = rng.Next(3) == 0 ? null : CorePieces.Catalog[CorePieces.Ids[rng.Next(CorePieces.Ids.Length)]];
            return (board, made);
        });

    /// <summary>
    /// Copies the values out, so a later change to the board cannot alter what was captured.
    /// </summary>
    private static int[,] Cells(BoardState board)
    {
        var cells = new int[8, 8];
        for (var r = 0; r < 8; r++) for (var c = 0; c < 8; c++) cells[r, c] = board.ValueAt(r, c);
        return cells;
    }

    // What the rules require of any board at rest: filled exactly where a value is 0 or more, no
    // complete row or column, and the marks of the contact test matching the values.
    private static void AssertAtRest(BoardState board)
    {
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
            {
                var bit = BoardMask.Bit(r, c);
                Assert.Equal(board.ValueAt(r, c) >= 0, (board.Filled & bit) != 0);
                // Positive is narrower than Filled: a cell of value 0 is filled but not positive.
                Assert.Equal(board.ValueAt(r, c) > 0, (board.Positive & bit) != 0);
            }
        for (var i = 0; i < 8; i++)
        {
            Assert.NotEqual(BoardMask.Row(i), board.Filled & BoardMask.Row(i));
            Assert.NotEqual(BoardMask.Column(i), board.Filled & BoardMask.Column(i));
        }
    }

    [Fact]
    public void The_hammer_and_the_blast_empty_exactly_their_target_on_played_boards()
    {
        // Row and column run from -1 to 8, one step past the board on both sides, to reach the
        // off-board refusals.
        Gen.Select(Played, Gen.Int[-1, 8], Gen.Int[-1, 8], Gen.Int[0, 2]).Sample((played, row, column, kind) =>
        {
            var board = played.Board;
            var before = Cells(board);
            var counters = board.Counters;
            var slots = board.Slots.ToArray();
            var model = (int[,])before.Clone();
            PowerRefusal expected;
            PowerRefusal refusal;
            ulong emptied;
            if (kind == 0)
            {
                var inside = row is >= 0 and < 8 && column is >= 0 and < 8;
                // The bounds are tested first, because reading the array with an index of -1 or 8
                // would throw.
                expected = !inside ? PowerRefusal.OffBoard : before[row, column] < 0 ? PowerRefusal.EmptyCell : PowerRefusal.None;
                if (expected == PowerRefusal.None) model[row, column] = -1;
                refusal = PowerSteps.TryHammer(board, row, column, out emptied);
            }
            else
            {
                var line = kind == 1 ? BoardLine.Row : BoardLine.Column;
                var index = kind == 1 ? row : column;
                var inside = index is >= 0 and < 8;
                var any = inside && Enumerable.Range(0, 8).Any(i => (kind == 1 ? before[index, i] : before[i, index]) >= 0);
                expected = !inside ? PowerRefusal.OffBoard : !any ? PowerRefusal.EmptyLine : PowerRefusal.None;
                if (expected == PowerRefusal.None)
                    for (var i = 0; i < 8; i++) { if (kind == 1) model[index, i] = -1; else model[i, index] = -1; }
                refusal = PowerSteps.TryBlast(board, line, index, out emptied);
            }

            Assert.Equal(expected, refusal);
            Assert.Equal(model, Cells(board));
            // Only cells whose value differs are marked, so blasting a row with three filled
            // squares must report three bits and not eight. After a refusal nothing differs and
            // the reported mask must be zero.
            var changed = 0UL;
            for (var r = 0; r < 8; r++) for (var c = 0; c < 8; c++) if (model[r, c] != before[r, c]) changed |= BoardMask.Bit(r, c);
            Assert.Equal(changed, emptied);
            Assert.Equal(counters, board.Counters);
            Assert.Equal(slots, board.Slots);
            AssertAtRest(board);
        }, iter: 2000);
    }

    [Fact]
    public void A_take_back_gives_the_state_before_the_drop_exactly_and_the_same_drop_plays_the_same_again()
    {
        Gen.Select(Played, Gen.OneOf(CorePieces.Ids), Gen.Int[0, 63], Gen.Int[1, 6], Gen.Int[-3, 3]).Sample((played, id, anchor, combo, window) =>
        {
            var board = played.Board;
            // The counters are set to values the played board need not have, so that the take-back
            // has to restore all four. With 7 drops the clear count becomes 2 and the score 77.
            board.Counters = new DropCounters(combo, window, played.Drops % 5, played.Drops * 11);
            var piece = CorePieces.Catalog[id]!;
            var values = Enumerable.Repeat(4, piece.SquareCount).ToArray();
            var history = new DropHistory();
            var before = board.Clone();
            // Has to run before the drop, which changes the board in place.
            history.BeforeDrop(board);
            // A random anchor often does not fit; such a sample ends here without testing
            // anything.
            if (!DropResolver.TryDrop(board, piece, anchor, values, DropScoring.Classic, out var first)) return;
            // The drop itself takes no slot, so the test empties one, as using up a piece would.
            // The take-back must bring it back too.
            board.Slots[0] = null;

            Assert.Equal(PowerRefusal.None, history.TryUndo(board));
            Assert.Equal(before.ToRowTexts(), board.ToRowTexts());
            Assert.Equal(before.Filled, board.Filled);
            Assert.Equal(before.Positive, board.Positive);
            Assert.Equal(before.Counters, board.Counters);
            Assert.Equal(before.Slots, board.Slots);
            AssertAtRest(board);

            // With cells and counters restored, the same drop must yield an equal outcome, points
            // and counters included.
            Assert.True(DropResolver.TryDrop(board, piece, anchor, values, DropScoring.Classic, out var again));
            Assert.Equal(first, again);
        }, iter: 1500);
    }

    [Fact]
    public void A_take_back_is_refused_without_a_drop_after_a_power_up_and_twice_in_a_round()
    {
        var board = CorePieces.Board("""
            11......
            ........
            """);
        // A history that has seen no drop has to refuse and leave the board alone.
        var history = new DropHistory();
        var untouched = board.ToRowTexts();
        Assert.Equal(PowerRefusal.NothingToUndo, history.TryUndo(board));

        var piece = CorePieces.Catalog[CorePieces.Ids[0]]!;
        var values = Enumerable.Repeat(2, piece.SquareCount).ToArray();
        history.BeforeDrop(board);
        Assert.True(DropResolver.TryDrop(board, piece, BoardMask.Index(4, 4), values, DropScoring.Classic, out _));
        Assert.Equal(PowerRefusal.None, history.TryUndo(board));
        Assert.Equal(untouched, board.ToRowTexts());

        // Once a round: the next drop of the same round cannot be taken back.
        history.BeforeDrop(board);
        Assert.True(DropResolver.TryDrop(board, piece, BoardMask.Index(4, 4), values, DropScoring.Classic, out _));
        var afterDrop = board.ToRowTexts();
        // The refusal must come from the spent take-back, as BeforeDrop has just recorded this
        // drop. The board must keep the dropped piece.
        Assert.Equal(PowerRefusal.UndoUsedThisRound, history.TryUndo(board));
        Assert.Equal(afterDrop, board.ToRowTexts());

        // A new round gives it back, a power-up after the drop takes it away.
        history.NewRound();
        Assert.Equal(PowerRefusal.None, history.CanUndo);
        // Cell (0, 0) is filled in the picture and the drops land elsewhere, so the hammer has a
        // square to remove. TryHammer is not given the history, which is why Forget has to be
        // called separately.
        Assert.Equal(PowerRefusal.None, PowerSteps.TryHammer(board, 0, 0, out _));
        history.Forget();
        Assert.Equal(PowerRefusal.NothingToUndo, history.TryUndo(board));
    }

    [Fact]
    public void A_new_round_changes_only_the_slots()
    {
        var board = CorePieces.Board("""
            1234567.
            ........
            """);
        // Reserves a row on purpose, so that finding zero afterwards shows that offering a round
        // clears old reservations. The cells must stay as they were, and a null piece must be kept
        // as an empty slot.
        board.Reserved = BoardMask.Row(5);
        var cells = board.ToRowTexts();
        var round = new PieceShape?[] { CorePieces.Catalog[CorePieces.Ids[1]], null, CorePieces.Catalog[CorePieces.Ids[2]] };
        PowerSteps.OfferRound(board, round);
        Assert.Equal(round, board.Slots);
        Assert.Equal(cells, board.ToRowTexts());
        Assert.Equal(0UL, board.Reserved);
        AssertAtRest(board);
    }
}
