/*
 * Checks how the planner picks a drop: candidates are listed for a board and a set of pieces, then
 * one is chosen from them. Boards are drawn as text, and the expected anchors follow from the
 * drawing.
 */
using Brindle.Game.Core;
using Brindle.Host.Autoplay;

namespace Brindle.Host.Tests.Autoplay;

public sealed class DropPlannerTests
{
    /// <summary>
    /// The first string is row 0 and '#' marks a filled square; an empty string leaves its row
    /// empty.
    /// </summary>
    private static bool[,] Board(params string[] rows)
    {
        var board = new bool[DropPlanner.Rows, DropPlanner.Columns];
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++) board[r, c] = rows[r][c] == '#';
        return board;
    }

    private static readonly PlannedPiece Domino = new(0, [(0, 0), (0, 1)]);
    private static readonly PlannedPiece Single = new(1, [(0, 0)]);

    [Fact]
    public void ADropThatCompletesALineWinsOverAnOpenOne()
    {
        // Only squares 6 and 7 are open in row 0, so the domino anchored at column 6 completes it,
        // which the single square cannot do alone.
        var board = Board("######..", "", "", "", "", "", "", "");

        var drop = DropPlanner.Choose(board, DropPlanner.Candidates(board, [Single, Domino]));

        Assert.NotNull(drop);
        Assert.Equal((0, 0, 6, 1), (drop!.Slot, drop.Row, drop.Column, drop.LinesCleared));
    }

    [Fact]
    public void WithoutALineTheDropKeepsTheBoardOpen()
    {
        // The single square fills the walled-in hole rather than starting a new ragged edge.
        var board = Board("#.#.....", "###.....", "", "", "", "", "", "");

        var drop = DropPlanner.Choose(board, DropPlanner.Candidates(board, [Single]));

        Assert.Equal((0, 1), (drop!.Row, drop.Column));
    }

    [Fact]
    public void APreferredAnchorComesFirstAndAFullBoardGivesNoDrop()
    {
        var board = Board("######..", "", "", "", "", "", "", "");
        // The domino could complete row 0 at (0, 6), as above, yet the preferred anchor wins over
        // the line.
        var preferred = DropPlanner.Choose(board, DropPlanner.Candidates(board, [Domino]), [(5, 5)]);
        Assert.Equal((5, 5), (preferred!.Row, preferred.Column));

        var full = Board(Enumerable.Repeat("########", 8).ToArray());
        Assert.Null(DropPlanner.Choose(full, DropPlanner.Candidates(full, [Domino, Single])));
    }

    [Fact]
    public void ARowAndAColumnCompletedTogetherBothClear()
    {
        // Row 0 and column 7 share the corner square. Both must be recognised as full before
        // either is emptied, or clearing one would break the other and the count would be 1.
        var board = Board("#######.", ".......#", ".......#", ".......#", ".......#", ".......#", ".......#", ".......#");
        board[0, 7] = true;

        Assert.Equal(2, DropPlanner.ClearFullLines(board));
        Assert.False(board[0, 0]);
        Assert.False(board[7, 7]);
    }
}
