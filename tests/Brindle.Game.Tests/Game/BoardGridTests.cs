/*
 * Checks the 8 × 8 board as a built scene: where its cells sit, how text rows are loaded and
 * written back, and what clearing leaves behind. Each test case works on its own BoardHost, which
 * has already called InitBlockGrid and run a frame, so it starts from an empty grid. State goes in
 * through LoadBlockGrid, BoardText.Load or PutPiece, and comes out through BlockGridInfo,
 * BoardText.Render or single cells.
 */
using System.Numerics;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class BoardGridTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each case, so no board state carries over from one to
    /// the next.
    /// </summary>
    private readonly BoardHost _board = new();

    public void Dispose() => _board.Dispose();

    private GameManager Board => _board.Board;

    [Theory]
    [InlineData(0, 0, -434, 429)]
    [InlineData(0, 7, 420, 429)]
    [InlineData(7, 0, -434, -425)]
    [InlineData(3, 5, 176, 63)]
    public void Cells_sit_on_the_designed_grid(int row, int column, float x, float y)
    {
        var cell = _board.Cell(row, column);

        // Cells are 122 apart with row 0 at the top: cell (3, 5) is at x = -434 + 5 × 122 = 176
        // and y = 429 - 3 × 122 = 63.
        Assert.Equal(new Vector2(x, y), cell.Node.AnchoredPosition);
        Assert.Equal($"Block-{row}-{column}", cell.Node.Name);
        Assert.Equal((row, column), (cell.RowId, cell.ColumnID));
        Assert.Same(Board.trmBlockGrid, cell.Node.Parent);
        Assert.Equal(new Vector2(117, 117), cell.Node.Size);
        Assert.Equal(new Vector2(125, 125), cell.Node.GetChild(0).Size);
        // The collider keeps the cell's 117, which leaves a gap of 5 between neighbours at a pitch
        // of 122, while the 125 child overlaps its neighbours by 3.
        Assert.Equal(new Vector2(117, 117), cell.GetComponent<Brindle.Engine.Components.BoxCollider2D>()!.Size);
    }

    /// <summary>
    /// Row and column must be checked separately: by list index alone, (0, 8) would be 0 × 8 + 8 =
    /// 8, which is the valid cell (1, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(8, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void No_cell_off_the_board(int row, int column) => Assert.Null(Board.GetBlockAt(row, column));

    [Fact]
    public void Board_list_is_row_major_and_ends_on_the_last_cell()
    {
        Assert.Equal(64, Board.BlockGrid.Count);
        Assert.Same(Board.BlockGrid[63], Board.GetBlockAt(7, 7));
        Assert.Same(Board.BlockGrid[8 * 2 + 5], Board.GetBlockAt(2, 5));
    }

    [Fact]
    public void Rebuilding_replaces_every_cell()
    {
        // Copied to a separate list so the old cells can still be examined after the rebuild
        // changes the grid.
        var before = Board.BlockGrid.ToList();

        Board.InitBlockGrid();

        Assert.All(before, cell => Assert.True(cell.Node.IsDestroyed));
        Assert.Equal(64, Board.BlockGrid.Count);
        // The frame stays the grid's first child; the cells follow it.
        Assert.Equal(65, Board.trmBlockGrid!.ChildCount);
    }

    [Theory]
    [InlineData(0.5625f, 0f, 0f)]
    [InlineData(0.75f, 0f, 0f)]
    [InlineData(9f / 19.5f, 98.4375f, 87.5f)]
    public void Tall_screens_lift_the_panels_and_the_board(float aspect, float panelLift, float boardLift)
    {
        // The lift is zero at 9:16 (0.5625) and at the wider 0.75, and appears on the narrower
        // 9:19.5, where panels and board move by different amounts.
        Assert.Equal(panelLift, GameManager.PanelLift(aspect), 2);
        Assert.Equal(boardLift, GameManager.BoardLift(aspect), 2);
    }

    [Fact]
    public void Board_made_for_a_tall_screen_sits_higher()
    {
        // 540 / 1170 equals 9 / 19.5, so the lifts from the test above must show up in the scene,
        // added to the base heights 120 and 790.
        using var tall = new BoardHost(540, 1170);

        Assert.Equal(120f + 87.5f, tall.Board.trmBlockGrid!.LocalPosition.Y, 2);
        Assert.Equal(tall.Board.trmBlockGrid.LocalPosition, tall.Board.trmEffectPos!.LocalPosition);
        Assert.Equal(790f + 98.4375f, tall.Board.trmClassic!.LocalPosition.Y, 2);
        Assert.Equal(tall.Board.trmClassic.LocalPosition, tall.Board.trmAdventure!.LocalPosition);
        // The default 540 × 960 board is alive at the same time and must stay at its base height.
        Assert.Equal(120f, Board.trmBlockGrid!.LocalPosition.Y, 2);
    }

    [Fact]
    public void Board_text_fills_what_it_names()
    {
        Board.LoadBlockGrid([
            "3,-1,-1,-1,-1,-1,-1,101",
            "1,2",            // a short row fills only its columns
            "0,-1,x,-5",      // "0" is colour 0, junk counts as 0, below 0 stays empty
            "-1",
            "7,7,7,7,7,7,7,7,7,7", // values beyond the board are ignored
        ]);

        // Value 101 is drawn as "*". Rows 5 to 7 have no text and stay empty, and the ten 7s of
        // row 4 fill just eight cells.
        Assert.Equal(BoardText.Normalize("""
            3......*
            12......
            0.0.....
            ........
            77777777
            ........
            ........
            ........
            """), BoardText.Render(Board));
        Assert.Equal("1_block_0", _board.Cell(2, 2).blockImage!.Sprite?.Name);
        Assert.Equal(101, _board.Cell(0, 7).blockID);
        Assert.Contains(_board.Host.LogLines, l => l.Contains("\"x\" is not a cell value"));
    }

    [Fact]
    public void Board_text_leaves_cells_alone_where_it_says_minus_one()
    {
        BoardText.Load(Board, "5.......");

        // Loading merges into what is there: -1 skips a cell instead of emptying it, so a caller
        // who wants exactly the given text has to clear the board first.
        Board.LoadBlockGrid(["-1,4"]);

        Assert.Equal(5, _board.Cell(0, 0).blockID);
        Assert.Equal(4, _board.Cell(0, 1).blockID);
    }

    [Fact]
    public void Missing_or_empty_board_text_changes_nothing()
    {
        Board.LoadBlockGrid(null);
        Board.LoadBlockGrid([]);

        Assert.True(Board.IsBoardCleared());
    }

    [Fact]
    public void Snapshot_writes_values_row_by_row_and_reads_back()
    {
        Board.LoadBlockGrid(["3,-1,-1,-1,-1,-1,-1,101"]);
        // Puts a preview picture on an empty cell, to show that the snapshot follows the cell's
        // value and not the sprite on display.
        _board.Cell(5, 5).SetHighlightImage(Board.GetBlockSpriteByColorId(2));

        var snapshot = Board.BlockGridInfo;

        Assert.Equal(8, snapshot.Count);
        Assert.Equal("3,-1,-1,-1,-1,-1,-1,101", snapshot[0]);
        Assert.Equal("-1,-1,-1,-1,-1,-1,-1,-1", snapshot[5]); // a preview is never saved

        // Needed before reading back, because -1 entries would leave old cells in place and the
        // comparison could pass without the load doing anything.
        Board.ClearScreen();
        Board.LoadBlockGrid(snapshot);
        Assert.Equal(snapshot, Board.BlockGridInfo);
    }

    [Fact]
    public void Cleared_board_writes_eight_empty_rows()
    {
        BoardText.Load(Board, """
            12345677
            ...3....
            """);
        // Slots 0 and 2 are filled and slot 1 is left empty, so clearing meets both kinds.
        _board.PutPiece(1001, 0);
        _board.PutPiece(1002, 2);

        Board.ClearScreen();

        Assert.Equal(Enumerable.Repeat("-1,-1,-1,-1,-1,-1,-1,-1", 8), Board.BlockGridInfo);
        Assert.True(Board.IsBoardCleared());
        Assert.All(Board.ShapeContainers, slot => Assert.Equal(0, slot.ChildCount));
        Assert.Equal("-1,-1,-1", Board.ShapeInfoString);
    }

    [Fact]
    public void Placement_sprite_is_the_colour_or_the_star_the_square_shows()
    {
        var piece = _board.PutPiece(1002, 0, colorId: 6, starId: 104, starSquare: 1);
        var cell = _board.Cell(0, 0);

        // Both squares are asked about against the same cell, so the different answers come from
        // the squares: square 0 has the piece's colour 6, square 1 has star 104 over it.
        Assert.Equal("1_block_6", Board.GetPlacementBlockSprite(cell, piece.ShapeBlocks[0])?.Name);
        Assert.Equal("1_block_104", Board.GetPlacementBlockSprite(cell, piece.ShapeBlocks[1])?.Name);
        Assert.Equal(104, Board.GetPlacementBlockId(cell, piece.ShapeBlocks[1]));
    }
}
