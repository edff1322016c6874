/*
 * Checks how the board turns piece ids into pieces lying in its three slots, and how it writes
 * those slots back as text. Every test works on its own BoardHost, which Dispose tears down, so
 * nothing a test leaves on the board reaches the next one. Pieces come in either singly through
 * CreateBlockShapeByID or as saved text through LoadBlockShape. The results are then read from the
 * slots with InSlot, or from the board's own strings for ids, star squares and star ids.
 */
using System.Numerics;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class BoardShapeTests : IDisposable
{
    private static readonly Vector3 FromBelow = new(0, -800, 0);

    private readonly BoardHost _board = new();

    public void Dispose() => _board.Dispose();

    private GameManager Board => _board.Board;

    private ShapeInfo? InSlot(int slot) => GameManager.GetShapeInSlot(Board.ShapeContainers[slot]);

    [Fact]
    public void Template_map_holds_every_piece_by_id()
    {
        Assert.Equal(41, _board.Host.Client.Game.ShapeBlocks.Count);
        var info = Board.GetShapeInfoById(1017)!;
        Assert.Equal(1017, info.ShapeID);
        // Both lookups lead to the same template node, so whatever changes that node changes what
        // later lookups of 1017 see.
        Assert.Same(info.Node, Board.GetShapeBlockById(1017));
        Assert.Equal(new Vector2(290, 290), info.Node.Size);
        Assert.Equal((0, 1), (info.StartOffsetX, info.StartOffsetY));
        // An id with no template gives null from either lookup instead of throwing.
        Assert.Null(Board.GetShapeBlockById(1042));
        Assert.Null(Board.GetShapeInfoById(0));
    }

    [Fact]
    public void New_piece_slides_from_its_start_into_the_slot()
    {
        var piece = Board.CreateBlockShapeByID(1008, Board.ShapeContainers[1], FromBelow, needStar: false)!;

        Assert.Same(piece, InSlot(1));
        // No frame has run yet, so the piece must still stand at the offset it was given.
        Assert.Equal(-800f, piece.Node.LocalPosition.Y, 1);
        Assert.Equal(9, piece.ShapeBlocks.Count);
        Assert.All(piece.ShapeBlocks, s => Assert.Equal(piece.ShapeColorId, s.BlockId));

        // Long enough for the slide to end; the checks below are exact, so the slide has to finish
        // precisely on zero and full scale.
        _board.Host.RunSeconds(0.35f);

        Assert.Equal(Vector3.Zero, piece.Node.LocalPosition);
        Assert.Equal(Vector3.One, piece.Node.LocalScale);
        // The squares are the new piece's own nodes, not the template's.
        Assert.All(piece.ShapeBlocks, s => Assert.Same(piece.Node, s.block.Parent));
    }

    [Fact]
    public void Classic_pieces_carry_no_star()
    {
        Board.Attach(new BoardModeSetup { Mode = Brindle.Game.Core.GameMode.Classic });

        var piece = Board.CreateBlockShapeByID(1001, Board.ShapeContainers[0], FromBelow, needStar: true)!;

        // The mode wins over the request: needStar is true, yet no square is chosen.
        Assert.Equal(-1, piece.shapeBlockIndex);
        Assert.Equal("-1", Board.BlockStarInfo);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(-1, -1)]
    [InlineData(5, 5)]
    [InlineData(103, 103)]
    public void Star_index_above_zero_puts_a_star_on_the_square(int starIndex, int expectedStar)
    {
        // The 2 picks the square and starIndex the star. With 5, square 2 takes block id 5; with 0
        // or -1 it keeps the piece's colour and the chosen square is reported as -1.
        var piece = Board.CreateBlockShapeByID(1004, Board.ShapeContainers[0], Vector3.Zero, 2, starIndex)!;

        Assert.Equal(expectedStar == -1 ? -1 : 2, piece.shapeBlockIndex);
        Assert.Equal(expectedStar == -1 ? piece.ShapeColorId : expectedStar, piece.ShapeBlocks[2].BlockId);
        Assert.Equal(expectedStar.ToString(), Board.BlockStarInfo);
    }

    [Fact]
    public void Saved_pieces_take_the_star_lists_in_order_of_the_pieces_present()
    {
        // The star lists hold one entry, which goes to 1005; the last piece finds none left for it
        // and stays plain.
        Board.LoadBlockShape("1005,-1,1017", FromBelow, ',', "2", "103");

        var first = InSlot(0)!;
        Assert.Equal(1005, first.ShapeID);
        Assert.Equal(2, first.shapeBlockIndex);
        Assert.Equal(103, first.ShapeBlocks[2].BlockId);
        Assert.Equal("1_block_103", first.ShapeBlocks[2].IgmBlock.Sprite?.Name);
        Assert.Null(InSlot(1));
        var last = InSlot(2)!;
        Assert.Equal(1017, last.ShapeID);
        Assert.Equal(-1, last.shapeBlockIndex);
        Assert.All(last.ShapeBlocks, s => Assert.Equal(last.ShapeColorId, s.BlockId));

        Assert.Equal("1005,-1,1017", Board.ShapeInfoString);
        // The empty slot keeps its place in the id text but has no entry here: two pieces give two
        // entries, so the lists only match the pieces present.
        Assert.Equal("2,-1", Board.ShapeBlockInfo);
        Assert.Equal("103,-1", Board.BlockStarInfo);
    }

    [Theory]
    [InlineData("-1,-1,-1", ',')]
    [InlineData("", ',')]
    [InlineData("1001,x,1002", ',')]
    [InlineData("1001,1002", '|')]
    [InlineData("9999,1042,0", ',')]
    public void Pieces_texts_that_name_no_piece_make_none(string text, char separator)
    {
        // One unreadable part drops the whole text, the valid 1001 and 1002 around the x included.
        // With the bar as separator, "1001,1002" is a single part that is no number.
        Board.LoadBlockShape(text, FromBelow, separator);

        Assert.Equal("-1,-1,-1", Board.ShapeInfoString);
    }

    [Fact]
    public void Level_pieces_text_uses_bars_and_stops_at_the_last_slot()
    {
        Board.LoadBlockShape("1001|1013|1002|1003", FromBelow, '|');

        Assert.Equal("1001,1013,1002", Board.ShapeInfoString);
    }

    [Fact]
    public void Broken_star_list_means_no_stars_but_still_the_pieces()
    {
        // The bad "10x" also costs the readable 102 its star, because the list is taken whole or
        // not at all.
        Board.LoadBlockShape("1001,1002,1003", Vector3.Zero, ',', "0,1", "10x,102");

        Assert.Equal("1001,1002,1003", Board.ShapeInfoString);
        Assert.Equal("-1,-1,-1", Board.BlockStarInfo);
        Assert.Contains(_board.Host.LogLines, l => l.Contains("Star list \"10x,102\""));
    }

    [Fact]
    public void Star_counters_are_made_under_the_panel_and_cleared_with_the_board()
    {
        var star = Board.CreateStar(102, 3, Board.trmStarContainer!, 0.6f)!;

        Assert.Same(star, Assert.Single(Board.StarInfos));
        Assert.Equal(0.6f, star.Node.LocalScale.X);

        Board.ClearScreen();

        Assert.Empty(Board.StarInfos);
        // No frame runs after the clear, so the counters must leave the container at once.
        Assert.Equal(0, Board.trmStarContainer!.ChildCount);
    }
}
