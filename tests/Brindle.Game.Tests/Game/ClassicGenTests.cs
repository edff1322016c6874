/*
 * Tests how the Classic round generator picks pieces: the cycle of hard pieces, the searches that
 * clear the board, clear lines or build up a line, and the simulated third piece. Boards are drawn
 * as text and loaded through BoardText, then either one search is called directly or RefillBoards
 * runs a whole round. A search only names a template and its outcome; a separate marking step
 * finds that drop again and flags its cells as reserved. Those flags stay on the board's cells,
 * where Reserved reads them and later probes take them into account.
 */
using Brindle.Engine.Scene;
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class ClassicGenTests : IDisposable
{
    // Row 7 lacks its last three cells; one I3 empties the board.
    private const string RowNeedsThree = """
        ........
        ........
        ........
        ........
        ........
        ........
        ........
        11111...
        """;

    // Rows 6 and 7 lack a 2 × 2 corner; the lone square at the top stops any piece emptying the board.
    private const string TwoRowsAndAStray = """
        1.......
        ........
        ........
        ........
        ........
        ........
        111111..
        111111..
        """;

    private readonly BoardHost _board = new();

    public void Dispose() => _board.Dispose();

    private GameManager Board => _board.Board;

    private ShapeInfo Shape(int id) => Board.GetShapeInfoById(id)!;

    private BoardProbes Probes => Board.Generator.Probes;

    /// <summary>
    /// No piece becomes -1, so a search that found nothing shows up as a wrong id in the
    /// comparison.
    /// </summary>
    private static int IdOf(PieceShape? piece) => piece?.Id ?? -1;

    /// <summary>
    /// Cells come in the order of BlockGrid, and the flags are read anew each time the result is
    /// enumerated.
    /// </summary>
    private IEnumerable<(int, int)> Reserved() => Board.BlockGrid.Where(c => c.isBlockShapeFilled).Select(c => (c.RowId, c.ColumnID));

    // ---- hard-piece cycle --------------------------------------------------------------------

    // Calls until the cycle's last round, which hands out one or two hard pieces.
    private int CycleLength(Func<int> lastScore)
    {
        for (var calls = 1; ; calls++)
        {
            // The score is asked for on every call, which lets a test change it in the middle of a
            // cycle. Five zeros followed by a 1 make a cycle of 6.
            var due = Board.Generator.HardGuaranteeCount(lastScore());
            if (due == 0) continue;
            Assert.InRange(due, 1, 2);
            return calls;
        }
    }

    [Theory]
    [InlineData(0, 6, 8)]
    [InlineData(5000, 6, 8)]
    [InlineData(5001, 4, 5)]
    public void Hard_pieces_come_every_few_rounds_by_score(int lastScore, int shortest, int longest)
    {
        // The 40 cycles run back to back on one generator, so each also shows that a new cycle
        // starts properly after the last.
        var lengths = Enumerable.Range(0, 40).Select(_ => CycleLength(() => lastScore)).ToList();

        Assert.All(lengths, length => Assert.InRange(length, shortest, longest));
        // Every length in the range has to turn up: 6 to 8 needs 3 different lengths, 4 to 5 needs
        // 2.
        Assert.Equal(longest - shortest + 1, lengths.Distinct().Count());
    }

    [Fact]
    public void A_cycle_keeps_the_length_it_began_with_when_the_score_rises()
    {
        var score = 0;
        var length = CycleLength(() =>
        {
            // The first call sees 0 and all later ones 6000, so a length between 6 and 8 can only
            // have been settled on the first call.
            var now = score;
            score = 6000;
            return now;
        });

        Assert.InRange(length, 6, 8);
        Assert.InRange(CycleLength(() => 6000), 4, 5);
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(3, 0, 0)]
    public void A_round_on_an_empty_board_offers_the_hard_pieces_due(int roundsLeft, int fewest, int most)
    {
        // With 1 the coming round is the cycle's last and owes one or two hard pieces; with 3 it
        // owes none.
        Board.Generator.RoundCount = roundsLeft;

        var pieces = RefillBoards.RunRound(Board);

        Assert.InRange(pieces.Count(p => RoundGenerator.HardIds.Contains(p.ShapeID)), fewest, most);
        Assert.Equal(0, Board.Generator.ClassicHardPendingCount);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(9999, 20)]
    [InlineData(10000, 30)]
    [InlineData(19999, 30)]
    [InlineData(20000, int.MaxValue)]
    public void The_priority_searches_need_a_longer_streak_at_higher_scores(int lastScore, int threshold)
    {
        Board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { LastScore = lastScore } });

        // The limits belong to the higher band: 9999 still gives 20 and 10000 gives 30. From 20000
        // the threshold is int.MaxValue, which in practice turns the searches off.
        Assert.Equal(threshold, Board.Generator.PriorityClearCountThreshold());
    }

    [Fact]
    public void Thresholds_missing_from_a_broken_record_are_never_reached()
    {
        // The record holds a single grade. If the missing ones counted as zero, a score of 50,000
        // would be past them and raise the threshold.
        Board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { LastScore = 50_000 }, ClassicGradeScore = () => [100] });

        Assert.Equal(RoundGenerator.LowScorePriorityClearCountThreshold, Board.Generator.PriorityClearCountThreshold());
    }

    // ---- outcomes ----------------------------------------------------------------------------

    [Theory]
    [InlineData(1004, 7, 5, true, 0, 8)]   // three squares into a row of five: full
    [InlineData(1002, 7, 5, true, 1, 7)]
    [InlineData(1007, 3, 0, true, 3, 5)]   // down column 0, which holds one square
    [InlineData(1004, 3, 0, false, 0, 0)]  // a row with nothing in it is not a started line
    [InlineData(1001, 6, 5, false, 0, 0)]  // not straight
    public void Line_build_outcome_counts_the_line_the_piece_lies_in(int shapeId, int row, int column, bool builds, int gap, int occupied)
    {
        BoardText.Load(Board, RowNeedsThree);

        // The index is where the piece is anchored. Two squares at 7-5 join the five in row 7,
        // giving 7 occupied and a gap of 1.
        var found = Probes.LineBuildOutcome(BoardMask.Index(row, column), Shape(shapeId).Shape, out var g, out var o, out var count, out _);

        Assert.Equal(builds, found);
        // The out values mean something only when a line was found.
        if (!builds) return;
        Assert.Equal((gap, occupied, Shape(shapeId).ShapeBlocks.Count), (g, o, count));
    }

    [Theory]
    [InlineData(RowNeedsThree, 1004, 1)]
    [InlineData("""
        ........
        ........
        ........
        ........
        ........
        ........
        111111..
        111111..
        """, 1001, 2)]
    public void Clear_the_board_finds_the_piece_that_empties_it(string picture, int shapeId, int breaks)
    {
        BoardText.Load(Board, picture);

        Assert.True(Board.Generator.TryImmediateClearScreen(out var template, out var targetBreaks));

        // The three-square bar completes row 7 alone, one break; the 2 × 2 square completes rows 6
        // and 7 together, two breaks.
        Assert.Equal((shapeId, breaks), (IdOf(template), targetBreaks));
    }

    [Theory]
    [InlineData(TwoRowsAndAStray)]
    [InlineData("""
        ........
        ........
        ........
        ........
        ........
        ........
        ........
        1111111.
        """)] // only the single square would do, and it never takes part
    public void Clear_the_board_finds_nothing_when_no_piece_empties_it(string picture)
    {
        BoardText.Load(Board, picture);

        Assert.False(Board.Generator.TryImmediateClearScreen(out var template, out _));
        Assert.Null(template);
    }

    [Fact]
    public void Priority_offers_the_piece_leaving_the_fewest_squares_and_reserves_that_drop()
    {
        BoardText.Load(Board, """
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            11111...
            """);
        // TryPriority and TryLineBuild find nothing while this is off; a full round sets it from
        // the clearing streak, a direct call has to set it by hand.
        Board.Generator.ClassicPriorityActive = true;

        Assert.True(Board.Generator.TryPriority(out var template, out var remaining, out var breaks));
        // Clearing row 7 leaves only the stray square at the top: one remaining, one break.
        Assert.Equal((1004, 1, 1), (IdOf(template), remaining, breaks));

        // The marking is told the outcome, not the place, and looks for a drop of this shape with
        // the same remaining squares and breaks.
        Assert.True(Probes.MarkPlacement(Shape(1004).Shape, remaining, breaks));
        Assert.Equal([(7, 5), (7, 6), (7, 7)], Reserved());
    }

    [Fact]
    public void Line_build_nearly_fills_a_started_line_when_nothing_clears()
    {
        BoardText.Load(Board, """
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            1111.1..
            """);
        Board.Generator.ClassicPriorityActive = true;

        // The gaps at columns 4, 6 and 7 are split by a filled cell, so no offered piece completes
        // the row and line building gets its turn.
        Assert.False(Board.Generator.TryPriority(out _, out _, out _));
        Assert.True(Board.Generator.TryLineBuild(out var template, out var gap, out var occupied));
        // Five squares plus two make 7 of 8, which leaves a gap of 1.
        Assert.Equal((1002, 1, 7), (IdOf(template), gap, occupied));

        Assert.True(Probes.MarkLineBuild(Shape(1002).Shape, gap, occupied));
        Assert.Equal([(7, 6), (7, 7)], Reserved());
    }

    [Fact]
    public void Priority_and_line_build_stay_off_when_the_round_has_not_switched_them_on()
    {
        BoardText.Load(Board, RowNeedsThree);
        Board.Generator.ClassicPriorityActive = false;

        // On this board a clearing piece does exist, so only the switch can explain the empty
        // result.
        Assert.False(Board.Generator.TryPriority(out _, out _, out _));
        Assert.False(Board.Generator.TryLineBuild(out _, out _, out _));
    }

    [Fact]
    public void A_long_clearing_streak_makes_the_round_build_the_started_line()
    {
        // A streak of 25 is above the low-score threshold of 20, so the round switches the
        // searches on itself.
        Board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { ClearCount = 25 } });

        var pieces = RefillBoards.RunRound(Board, """
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            1111.1..
            """);

        // 1002 is what line building picks for this picture; the round's other pieces are left
        // open.
        Assert.Contains(pieces, p => p.ShapeID == 1002);
    }

    // ---- best clear and the simulated third piece -------------------------------------------

    [Theory]
    [InlineData(1001, 2)]
    [InlineData(1002, 1)]
    [InlineData(1014, 1)]
    [InlineData(1008, 0)]
    public void Best_clear_counts_the_most_lines_a_piece_completes(int shapeId, int breaks)
    {
        BoardText.Load(Board, TwoRowsAndAStray);

        Assert.Equal(breaks, Probes.BestClearBreakCount(Shape(shapeId).Shape));
        // Counting only looks: it must leave no cell reserved, or later probes would see a changed
        // board.
        Assert.Empty(Reserved());
    }

    [Fact]
    public void A_low_score_round_offers_the_piece_completing_the_most_lines()
    {
        // Keeps the cycle's last round away, so hard pieces do not take the places in this one.
        Board.Generator.RoundCount = 5;

        var pieces = RefillBoards.RunRound(Board, TwoRowsAndAStray);

        Assert.Contains(pieces, p => p.ShapeID == 1001);
    }

    [Fact]
    public void The_third_piece_may_lie_in_lines_an_earlier_piece_will_clear()
    {
        // Rows 0-6 lack only their last cell; the bottom row is empty.
        BoardText.Load(Board, string.Concat(Enumerable.Repeat("1234567.\n", 7)) + "........");
        Board.Generator.Probes.SimulationClearShape = true;

        // Only column 7 and the bottom row are free, too narrow for the 2 × 3 piece.
        Assert.False(Probes.SimulatedFitAnywhere(Shape(1011).Shape));
        // The upright pair fills 0-7 and 1-7 and completes rows 0 and 1. Reserving it lets the
        // next probe treat both rows as cleared.
        Assert.True(Probes.ClearAnywhere(Shape(1003).Shape, reserve: true));
        Assert.True(Probes.SimulatedFitAnywhere(Shape(1011).Shape));

        // Two cells belong to the pair and six to the 2 × 3 piece in the freed rows, so a
        // successful simulated fit reserves its cells as well.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (0, 7), (1, 0), (1, 1), (1, 2), (1, 7)], Reserved().Order());
    }
}
