/*
 * Checks the probes that ask whether a piece fits, which spot it would take and how many lines it
 * would complete, before anything is dropped. A probe gets an anchor cell for the piece's first
 * square, or searches the board for one. Probes share state on the board: isBlockShapeFilled
 * reserves cells for pieces already dealt with in the round, and maxBreakCount and contactArea
 * hold results. Reservations last between calls, so the order of probes within a test matters.
 */
using Brindle.Client;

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

    /// <summary>
    /// The probes take the template's own ShapeInfo, so no piece has to be created in a slot. An
    /// unknown id would give null here, which the fit check accepts as fitting.
    /// </summary>
    private ShapeInfo Shape(int id) => Board.GetShapeInfoById(id)!;

    /// <summary>
    /// BlockGrid is row-major, so reserved cells come out row by row and the expected lists must be
    /// written in that order.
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
        // The cell is filled in every case, though it decides only the one where the 2 × 2 piece
        // 1001 at (2, 2) would cover it. At (3, 4) the same piece sits just to its right.
        _board.Cell(3, 3).ConvertToFilledBlock(2);

        Assert.Equal(fits, Board.CheckShapeCanPlace(_board.Cell(row, column), Shape(shapeId)));
        // A plain fit check must leave no reservation behind, or asking about one piece would
        // block the next.
        Assert.Empty(Reserved());
    }

    /// <summary>
    /// A null piece counts as fitting, so an absent template cannot be taken for a piece that has
    /// no room left.
    /// </summary>
    [Fact]
    public void Missing_piece_never_ends_a_game() => Assert.True(Board.CheckShapeCanPlace(_board.Cell(0, 0), null));

    [Fact]
    public void Target_cells_put_the_first_square_on_the_anchor()
    {
        var cells = new List<Block>();

        // The predicate accepts any cell, so only the piece's geometry is tested here. The anchor
        // (2, 4) stands for offset (0, 2), which shifts the squares by 2 rows and 2 columns: (2,
        // 0) lands on (4, 2).
        Assert.True(Board.GatherTargetCells(_board.Cell(2, 4), Shape(1027), cells, _ => true));

        // 1027: (0,2) (1,2) (2,0) (2,1) (2,2), anchored by its first square (0,2).
        Assert.Equal([(2, 4), (3, 4), (4, 2), (4, 3), (4, 4)], cells.Select(c => (c.RowId, c.ColumnID)));
    }

    [Fact]
    public void Piece_that_fits_somewhere_reserves_its_spot_for_the_round()
    {
        BoardText.Load(Board, NearlyFull);

        // The 3 × 3 piece finds no room and must reserve nothing. The 2 × 2 piece then takes
        // exactly the hole.
        Assert.False(Board.CheckGenerateBlockShapeStatus(Shape(1008)));
        Assert.True(Board.CheckGenerateBlockShapeStatus(Shape(1001)));

        Assert.Equal([(3, 5), (3, 6), (4, 5), (4, 6)], Reserved());
        Assert.Equal(4, Board.canPlaceShapeBlock.Count);
        // The next piece of the round must fit around the first one.
        Assert.False(Board.CheckGenerateBlockShapeStatus(Shape(1013)));
        // The cell is still empty on the board, so a refusal here can come only from the
        // reservation.
        Assert.False(Board.BlockShapeCheckShapeCanPlace(_board.Cell(3, 5), Shape(1013)));
    }

    [Fact]
    public void Board_order_decides_which_spot_is_reserved()
    {
        // Anchors are tried from the top-left along the rows and the first fit wins, so changing
        // the scan order would change which cells later pieces must avoid.
        Assert.True(Board.CheckGenerateBlockShapeStatus(Shape(1017)));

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

        // Cell (2, 5) is the one gap in both row 2 and column 5, so a single square completes two
        // lines.
        Assert.True(Board.CheckBlockClearRowColumn(_board.Cell(2, 5), Shape(1013), isShow: false));
        Assert.Equal(2, Board.maxBreakCount);
        // With isShow false the check reports and counts but leaves no reservations. Its working
        // marks, isCheckFilled, must be gone too, or they would count as filled in the next check.
        Assert.Empty(Reserved());
        Assert.DoesNotContain(Board.BlockGrid, c => c.isCheckFilled);

        // Cell (3, 4) is free, so the square fits, but row 3 holds just one other square and
        // column 4 one: false here means no line, not no room.
        Assert.False(Board.CheckBlockClearRowColumn(_board.Cell(3, 4), Shape(1013), isShow: false));

        // This variant searches for the anchor itself, and with isShow true it keeps the spot it
        // found reserved.
        Assert.True(Board.CheckBlockClearRowColumnStatus(Shape(1013), isShow: true));
        Assert.Equal([(2, 5)], Reserved());
    }

    [Fact]
    public void Cells_reserved_by_another_piece_do_not_complete_a_line()
    {
        BoardText.Load(Board, "111111..");
        // Row 0 lacks columns 6 and 7. If the reserved (0, 6) counted as filled, a square at (0,
        // 7) would wrongly complete the row.
        Board.ReserveCells([_board.Cell(0, 6)]);

        Assert.False(Board.CheckBlockClearRowColumn(_board.Cell(0, 7), Shape(1013), isShow: false));
        Assert.False(Board.CheckBlockClearRowColumnStatus(Shape(1002), isShow: false));

        // Reservations are dropped by hand to show that they alone blocked piece 1002, which now
        // fills both gaps for one line.
        Board.BlockGrid.ForEach(c => c.isBlockShapeFilled = false);
        Assert.True(Board.CheckBlockClearRowColumnStatus(Shape(1002), isShow: false));
        Assert.Equal(1, Board.maxBreakCount);
    }

    [Fact]
    public void Simulated_clear_marks_the_lines_it_would_clear()
    {
        BoardText.Load(Board, "1111111.");
        // The switch makes the line check record its expected clears in isSimulateFilled, which
        // the simulated fit reads afterwards.
        Board.Generator.Probes.SimulationClearShape = true;

        Assert.True(Board.CheckBlockClearRowColumnStatus(Shape(1013), isShow: false));

        // The whole of row 0 is marked, including the gap at (0, 7) that the piece would fill, and
        // no other row.
        Assert.All(Board.BlockGrid, c => Assert.Equal(c.RowId == 0, c.isSimulateFilled));
        // An occupied cell of a line expected to clear takes a square in the simulated fit.
        Assert.True(Board.BlockSimulateShapeCheckShapeCanPlace(_board.Cell(0, 0), Shape(1006)));
    }

    [Theory]
    [InlineData(GameMode.Classic, true)]
    [InlineData(GameMode.AdventureLevel, false)]
    [InlineData(GameMode.Adventure, false)]
    public void Adventure_offers_a_piece_only_where_it_touches_enough(GameMode mode, bool acceptedInOpenField)
    {
        // Attaching a mode selects the rule: a single square at (3, 3) of an empty board touches
        // nothing, which Classic accepts and both adventure modes refuse.
        Board.Attach(new BoardModeSetup { Mode = mode });

        Assert.Equal(acceptedInOpenField, Board.BlockShapeCheckShapeCanPlace(_board.Cell(3, 3), Shape(1013)));
        Assert.Equal(0, Board.contactArea);
    }

    [Fact]
    public void Contact_counts_edges_and_occupied_sides()
    {
        Board.Attach(new BoardModeSetup { Mode = GameMode.AdventureLevel });

        // A single square in a corner touches two edges: not enough on its own.
        Assert.False(Board.BlockShapeCheckShapeCanPlace(_board.Cell(0, 0), Shape(1013)));
        // A refused spot must take back the contacts it counted, or they would add to the next
        // spot's total.
        Assert.Equal(0, Board.contactArea);

        // A bar along the top edge touches it with every square.
        Assert.True(Board.BlockShapeCheckShapeCanPlace(_board.Cell(0, 0), Shape(1006)));
        Assert.Equal(5, Board.contactArea); // four top sides and the left edge

        // The accepted bar left its 5 in the counter, so it is reset to make the next result stand
        // for one probe.
        Board.Generator.Probes.ContactArea = 0;
        BoardText.Load(Board, """
            ........
            ........
            ...2....
            ..2.2...
            ...2....
            """);
        Assert.True(Board.BlockShapeCheckShapeCanPlace(_board.Cell(3, 3), Shape(1013)));
        // The four filled neighbours (2, 3), (3, 2), (3, 4) and (4, 3) count one each. For a
        // single square, two contacts are refused and four accepted.
        Assert.Equal(4, Board.contactArea);
    }
}
