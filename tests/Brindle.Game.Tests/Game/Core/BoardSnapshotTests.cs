/*
 * Loads a snapshot of eight comma-separated row texts and checks that the scene cells, the board
 * state's bits and values, and the text written back all agree. A second test rebuilds the grid
 * and writes through a cell kept from before, to show that it is cut off from the new state.
 */
using Brindle.Game.Core;

namespace Brindle.Game.Tests.Game.Core;

/// <summary>The saved board snapshot is the board state's, in the format old saves already hold.</summary>
public sealed class BoardSnapshotTests
{
    private static readonly string[] OldSave =
    [
        "-1,-1,-1,-1,-1,-1,-1,-1",
        "3,-1,-1,-1,-1,-1,-1,101",
        "1,2,3,4,5,6,7,-1",
        "-1,-1,-1,-1,-1,-1,-1,-1",
        "0,-1,-1,-1,-1,-1,-1,-1",
        "-1,-1,-1,-1,-1,-1,-1,-1",
        "-1,-1,-1,-1,-1,-1,-1,-1",
        "-1,-1,-1,-1,-1,-1,-1,102",
    ];

    [Fact]
    public void An_old_snapshot_loads_into_the_board_state_and_is_written_back_unchanged()
    {
        using var host = new BoardHost();
        var board = host.Board;

        board.LoadBlockGrid(OldSave);

        Assert.Equal(OldSave, board.BlockGridInfo);
        // Two squares in row 1, seven in row 2 and one each in rows 4 and 7.
        Assert.Equal(11, BoardMask.Count(board.Board.Filled));
        Assert.True(host.Cell(4, 0).isFilled); // colour 0 is a square too
        Assert.Equal(101, board.Board.ValueAt(1, 7));
        Assert.Equal(OldSave, BoardState.FromRowTexts(OldSave).ToRowTexts());
    }

    [Fact]
    public void A_rebuilt_board_starts_empty_and_the_old_cells_no_longer_touch_it()
    {
        using var host = new BoardHost();
        var board = host.Board;
        board.LoadBlockGrid(OldSave);
        var oldCell = host.Cell(2, 0);

        board.InitBlockGrid();
        oldCell.ClearBlock();
        host.Cell(2, 0).ConvertToFilledBlock(4);
        // The old cell writes last, so if it were still attached the value would read 6 and not 4.
        oldCell.ConvertToFilledBlock(6);

        Assert.Equal(BoardMask.Bit(2, 0), board.Board.Filled);
        Assert.Equal(4, board.Board.ValueAt(2, 0));
    }
}
