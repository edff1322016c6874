/*
 * Tests the questions asked about a piece before it is placed or offered: whether it fits, whether
 * it would complete lines and how much it touches. Spots are given as a cell or a BoardMask index,
 * and effects are read back from flags on the cells. A probe can leave reservations behind, and
 * MaxBreakCount and ContactArea are read from the probes object after the call, so the order of
 * calls within a test matters.
 */
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class BoardProbeTests : IDisposable
{
    // Full but for a 2 × 2 hole at rows 3–4, columns 5–6.
    private const string NearlyFull = """
        12345671
        23456712
        34567123
        45671..4
        56712..5
        67123456
        71234567
        12345671
        """;

    private readonly BoardHost _board = new();

    public void Dispose() => _board.Dispose();

    private GameManager Board => _board.Board;

    private ShapeInfo Shape(int id) => Board.GetShapeInfoById(id)!;

    private BoardProbes Probes => Board.Generator.Probes;

    /// <summary>
    /// Lists reserved cells in BlockGrid order, which is row by row, so expected lists must be
    /// written in that order too.
    /// </summary>
    private IEnumerable<(int, int)> Reserved() =>
        Board.BlockGrid.Where(c => c.isBlockShapeFilled).Select(c => (c.RowId, c.ColumnID));

    [Theory]
    [InlineData(1006, 0, 4, true)]
    [InlineData(1006, 0, 5, false)] // sticks out on the right
    [InlineData(1007, 4, 7, true)]
    [InlineData(1007, 5, 7, false)] // sticks out at the bottom
    [InlineData(1017, 0, 1, true)]  // first square is the top one, one column in
    [InlineData(1017, 0, 0, false)] // its lower-left square would be in column −1
    [InlineData(1008, 5, 5, true)]
    [InlineData(1008, 6, 5, false)]
    [InlineData(1001, 2, 2, false)] // overlaps the filled cell (3, 3)
    [InlineData(1001, 3, 4, true)]
    public void Piece_fits_at_a_cell_only_inside_the_board_and_on_empty_cells(int shapeId, int row, int column, bool fits)
    {
        // The one obstacle for all cases. Piece 1001 is a 2 × 2 square: from (2, 2) it would cover
        // (3, 3), from (3, 4) it passes just beside it.
        _board.Cell(3, 3).ConvertToFilledBlock(2);

        Assert.Equal(fits, Board.CheckShapeCanPlace(_board.Cell(row, column), Shape(shapeId)));
        // CheckShapeCanPlace only answers; unlike Probes.FitAnywhere it must leave no reservation.
        Assert.Empty(Reserved());
    }

    /// <summary>
    /// A null piece counts as placeable, so a caller looking for pieces that are stuck does not
    /// count a missing one.
    /// </summary>
    [Fact]
    public void Missing_piece_never_ends_a_game() => Assert.True(Board.CheckShapeCanPlace(_board.Cell(0, 0), null));

    [Fact]
    public void Target_cells_put_the_first_square_on_the_anchor()
    {
        var cells = new List<Block>();

        // The predicate accepts any cell, so only the geometry is tested. The first square (0,2)
        // lands on (2, 4), a shift of two rows and two columns, which takes (2,0) to (4, 2).
        Assert.True(Board.GatherTargetCells(_board.Cell(2, 4), Shape(1027), cells, _ => true));

        // 1027: (0,2) (1,2) (2,0) (2,1) (2,2), anchored by its first square (0,2).
        Assert.Equal([(2, 4), (3, 4), (4, 2), (4, 3), (4, 4)], cells.Select(c => (c.RowId, c.ColumnID)));
    }

    [Fact]
    public void Piece_that_fits_somewhere_reserves_its_spot_for_the_round()
    {
        BoardText.Load(Board, NearlyFull);

        // The failed search comes first on purpose: the list checked below holds just the four
        // cells of the hole, so a miss must reserve nothing.
        Assert.False(Probes.FitAnywhere(Shape(1008).Shape));
        Assert.True(Probes.FitAnywhere(Shape(1001).Shape));

        Assert.Equal([(3, 5), (3, 6), (4, 5), (4, 6)], Reserved());
        Assert.Equal(4, Board.CellsOf(Board.Board.Reserved).Count);
        // The next piece of the round must fit around the first one.
        Assert.False(Probes.FitAnywhere(Shape(1013).Shape));
        // 1013 is a single square and would fit (3, 5) if only filled cells counted; the
        // reservation blocks the probe of one spot as well as the full search.
        Assert.False(Probes.FitAt(BoardMask.Index(3, 5), Shape(1013).Shape));
    }

    [Fact]
    public void Board_order_decides_which_spot_is_reserved()
    {
        Assert.True(Probes.FitAnywhere(Shape(1017).Shape));

        // The first anchor that fits is (0, 1): (0, 0) would put a square in column −1.
        Assert.Equal([(0, 1), (1, 0), (1, 1)], Reserved());
    }

    [Fact]
    public void Piece_completing_a_row_and_a_column_counts_two_lines()
    {
        BoardText.Load(Board, """
            .....1..
            .....1..
            11111.11
            .....1..
            .....1..
            .....1..
            .....1..
            .....1..
            """);

        // The square at (2, 5) is the only gap in both row 2 and column 5, hence two lines from
        // one cell.
        Assert.True(Probes.ClearAt(BoardMask.Index(2, 5), Shape(1013).Shape, reserve: false));
        Assert.Equal(2, Board.Generator.Probes.MaxBreakCount);
        // With reserve false the probe has to undo its trial: neither reservations nor
        // isCheckFilled marks may remain.
        Assert.Empty(Reserved());
        Assert.DoesNotContain(Board.BlockGrid, c => c.isCheckFilled);

        // The square fits at (3, 4) but completes nothing, and ClearAt answers true only when a
        // line would go.
        Assert.False(Probes.ClearAt(BoardMask.Index(3, 4), Shape(1013).Shape, reserve: false));

        // The search must pass over earlier empty cells such as (0, 0), where the square fits
        // without clearing, and reserve the spot that clears.
        Assert.True(Probes.ClearAnywhere(Shape(1013).Shape, reserve: true));
        Assert.Equal([(2, 5)], Reserved());
    }

    [Fact]
    public void Cells_reserved_by_another_piece_do_not_complete_a_line()
    {
        BoardText.Load(Board, "111111..");
        // Sets the reservation in the board's mask; the loop further down removes it through the
        // cells' flags, so the two are views of the same state.
        Board.Board.Reserved |= BoardMask.Bit(0, 6);

        // Six filled cells, one reserved and the new square make eight, yet the row is not
        // complete, because a reserved cell is not a filled one.
        Assert.False(Probes.ClearAt(BoardMask.Index(0, 7), Shape(1013).Shape, reserve: false));
        Assert.False(Probes.ClearAnywhere(Shape(1002).Shape, reserve: false));

        Board.BlockGrid.ForEach(c => c.isBlockShapeFilled = false);
        // With (0, 6) free again, the two squares of 1002 take (0, 6) and (0, 7) and finish row 0.
        Assert.True(Probes.ClearAnywhere(Shape(1002).Shape, reserve: false));
        Assert.Equal(1, Board.Generator.Probes.MaxBreakCount);
    }

    [Fact]
    public void Simulated_clear_marks_the_lines_it_would_clear()
    {
        BoardText.Load(Board, "1111111.");
        // Must be set before the clear probe, since that call is what marks the lines.
        Board.Generator.Probes.SimulationClearShape = true;

        Assert.True(Probes.ClearAnywhere(Shape(1013).Shape, reserve: false));

        // The whole of row 0 is marked, including (0, 7), which was empty before the probe, and no
        // cell outside it, although reserve was false.
        Assert.All(Board.BlockGrid, c => Assert.Equal(c.RowId == 0, c.isSimulateFilled));
        // An occupied cell of a line expected to clear takes a square in the simulated fit.
        Assert.True(Probes.SimulatedFitAt(BoardMask.Index(0, 0), Shape(1006).Shape));
    }

    [Theory]
    [InlineData(GameMode.Classic, true)]
    [InlineData(GameMode.AdventureLevel, false)]
    [InlineData(GameMode.Adventure, false)]
    public void Adventure_offers_a_piece_only_where_it_touches_enough(GameMode mode, bool acceptedInOpenField)
    {
        Board.Attach(new BoardModeSetup { Mode = mode });

        // On an empty board (3, 3) touches neither an edge nor a filled cell, so the mode alone
        // decides the answer.
        Assert.Equal(acceptedInOpenField, Probes.FitAt(BoardMask.Index(3, 3), Shape(1013).Shape));
        Assert.Equal(0, Board.Generator.Probes.ContactArea);
    }

    [Fact]
    public void Contact_counts_edges_and_occupied_sides()
    {
        Board.Attach(new BoardModeSetup { Mode = GameMode.AdventureLevel });

        // A single square in a corner touches two edges: not enough on its own.
        Assert.False(Probes.FitAt(BoardMask.Index(0, 0), Shape(1013).Shape));
        // A refused spot adds nothing to ContactArea, even though the square touched two edges.
        Assert.Equal(0, Board.Generator.Probes.ContactArea);

        // A bar along the top edge touches it with every square.
        Assert.True(Probes.FitAt(BoardMask.Index(0, 0), Shape(1006).Shape));
        Assert.Equal(5, Board.Generator.Probes.ContactArea); // four top sides and the left edge

        // Reset by hand so that the 4 expected below can come only from the next probe, not from
        // the bar's 5.
        Board.Generator.Probes.ContactArea = 0;
        BoardText.Load(Board, """
            ........
            ........
            ...2....
            ..2.2...
            ...2....
            """);
        // The empty cell (3, 3) has a filled neighbour on all four sides. Four contacts are enough
        // for a single square, where two in the corner were not.
        Assert.True(Probes.FitAt(BoardMask.Index(3, 3), Shape(1013).Shape));
        Assert.Equal(4, Board.Generator.Probes.ContactArea);
    }
}
