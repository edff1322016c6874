/*
 * Checks how a ShapeInfo piece prepares its squares, takes colours and stars, grows its touch area
 * and adopts another piece's squares. Tests on shipped templates mostly start from MakePiece,
 * which returns a live, already coloured piece; tests on odd names build a small tree by hand with
 * Square and call Init themselves. Squares are read only after PrepareInstance, Init or
 * AdoptSquaresOf has run. The host in _templates supplies the resources and the stage, and its
 * error log is where tests look for complaints about bad input.
 */
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class ShapeInfoTests : IDisposable
{
    private readonly TemplateHost _templates = new();

    public void Dispose() => _templates.Dispose();

    /// <summary>
    /// The piece hangs under the running stage and is coloured before it is returned, so callers
    /// can read ShapeBlocks at once. With the defaults, its squares carry colour 4 in material 2.
    /// </summary>
    private ShapeInfo MakePiece(int id, int colorId = 4, int materialId = 2)
    {
        var piece = _templates.InstantiateLive(ShapeInfo.TemplatePath(id)).GetComponent<ShapeInfo>()!;
        piece.PrepareInstance(colorId, materialId);
        return piece;
    }

    [Fact]
    public void Made_piece_takes_its_colour_on_every_square_with_a_drop_shadow()
    {
        var piece = MakePiece(1008, colorId: 4, materialId: 2);

        Assert.Equal(4, piece.ShapeColorId);
        // Sprite names put the material first and the colour last, so material 2 with colour 4
        // gives "2_block_4".
        Assert.Equal("2_block_4", piece.BlockImage?.Name);
        Assert.Same(piece.GetComponent<Canvas>(), piece.ShapeCanvas);
        Assert.Same(piece.ShapeBlocks[0], piece.FirstBlock);
        Assert.Equal(9, piece.ShapeBlocks.Count);
        Assert.All(piece.ShapeBlocks, square =>
        {
            Assert.Equal(4, square.BlockId);
            Assert.Same(piece.BlockImage, square.IgmBlock.Sprite);
            Assert.Same(square.block.GetComponent<Shadow>(), square.Shadow);
            Assert.Equal(new Vector2(7, -7), square.Shadow!.EffectDistance);
            Assert.Equal(Color.Black.WithAlpha(0.32f), square.Shadow.EffectColor);
        });

        // Colouring a second time must reuse the shadow each square already has. A second Shadow
        // component would break the Single check below, while the sprite must still change to
        // "1_block_6".
        piece.ApplyColor(6, 1);

        Assert.All(piece.ShapeBlocks, square => Assert.Single(square.block.GetComponents<Shadow>()));
        Assert.All(piece.ShapeBlocks, square => Assert.Equal("1_block_6", square.IgmBlock.Sprite?.Name));
    }

    [Fact]
    public void Touch_area_grows_one_hundred_below_without_moving_the_squares()
    {
        var root = _templates.InstantiateLive(ShapeInfo.TemplatePath(1006));
        var piece = root.GetComponent<ShapeInfo>()!;
        // Positions are copied before the touch area grows, because resizing the root could drag
        // its children along.
        var before = root.Children.Select(c => c.Position).ToArray();
        var rootBefore = root.Position;

        piece.PrepareInstance(1, 1);
        piece.ExtendTouchArea();

        var (min, size) = root.Rect;
        // The template root is 290 by 290 around its centre, so it spans -145 to 145. Growing 100
        // downwards moves the lower edge to -245 and the height to 390, and the top stays at -245
        // + 390 = 145.
        Assert.Equal(new Vector2(-145, -245), min);
        Assert.Equal(new Vector2(290, 390), size);
        Assert.Equal(rootBefore, root.Position);
        var after = root.Children.Select(c => c.Position).ToArray();
        for (var i = 0; i < before.Length; i++)
        {
            Assert.Equal(before[i].X, after[i].X, 3);
            Assert.Equal(before[i].Y, after[i].Y, 3);
        }
    }

    [Fact]
    public void Pieces_from_one_template_draw_their_colours_from_one_to_seven()
    {
        var colours = Enumerable.Range(0, 40).Select(_ =>
        {
            var piece = _templates.Instantiate(ShapeInfo.TemplatePath(1002)).GetComponent<ShapeInfo>()!;
            // Without a colour argument the piece picks its own. Forty picks make a false failure
            // of the "more than one colour" check negligible, as long as the draw is anywhere near
            // even.
            piece.PrepareInstance(1);
            Assert.All(piece.ShapeBlocks, s => Assert.Equal(piece.ShapeColorId, s.BlockId));
            return piece.ShapeColorId;
        }).ToList();

        Assert.All(colours, c => Assert.InRange(c, 1, 7));
        Assert.True(colours.Distinct().Count() > 1);
    }

    /// <summary>
    /// The star id decides whether a star is placed at all: square 1 is valid in the last two rows,
    /// yet ids 0 and -1 give -1 and leave the piece alone.
    /// </summary>
    [Theory]
    [InlineData(2, 103, 2)]
    [InlineData(0, 5, 0)]
    [InlineData(1, 0, -1)]
    [InlineData(1, -1, -1)]
    public void Star_goes_on_the_given_square_when_its_id_is_above_zero(int square, int starId, int expectedSquare)
    {
        var piece = MakePiece(1005, colorId: 3, materialId: 1);

        var used = piece.PutStar(square, starId, 1);

        Assert.Equal(expectedSquare, used);
        for (var i = 0; i < piece.ShapeBlocks.Count; i++)
        {
            // When -1 is expected no index matches, so the loop then demands that all three
            // squares kept colour 3 and their plain sprite.
            var isStar = i == expectedSquare;
            Assert.Equal(isStar ? starId : 3, piece.ShapeBlocks[i].BlockId);
            Assert.Equal(isStar ? $"1_block_{starId}" : "1_block_3", piece.ShapeBlocks[i].IgmBlock.Sprite?.Name);
        }
        Assert.Equal(expectedSquare, piece.shapeBlockIndex);
    }

    /// <summary>
    /// Template 1005 has squares 0 to 2. An index of -1 asks for a random square and logs nothing,
    /// while 3 and -7 are out of range and also fall back to a random square, but leave an error.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    [InlineData(-7, true)]
    public void Star_without_a_usable_square_lands_on_a_random_one(int square, bool logged)
    {
        var piece = MakePiece(1005);

        var used = piece.PutStar(square, 104, 2);

        Assert.InRange(used, 0, 2);
        Assert.Equal(104, piece.ShapeBlocks[used].BlockId);
        Assert.Single(piece.ShapeBlocks, s => s.BlockId == 104);
        Assert.Equal(logged, _templates.Errors.Any(e => e.Contains("no square")));
    }

    [Fact]
    public void Recolouring_takes_the_star_off()
    {
        var piece = MakePiece(1004);
        piece.PutStar(1, 102, 1);

        piece.ApplyColor(5, 1);

        // Colouring overwrites the star's BlockId along with the others, so the remembered index
        // must return to -1 or it would point at an ordinary square.
        Assert.Equal(-1, piece.shapeBlockIndex);
        Assert.All(piece.ShapeBlocks, s => Assert.Equal(5, s.BlockId));
    }

    [Fact]
    public void Preparing_reads_three_part_names_depth_first_and_skips_the_rest()
    {
        var root = new Node("Shape-1099");
        var shape = root.AddComponent<ShapeInfo>();
        // Set before Init, because Init hands this colour to the squares it finds; the BlockId
        // check below expects 2.
        shape.ShapeColorId = 2;
        var first = Square(root, "B-0-3");
        // Nested inside the first square, so a depth-first walk meets it second, ahead of the
        // root's later children. A walk by level would put it last.
        Square(first, "B-2-0");
        var decoration = Square(root, "Glow");
        // Three parts make this a square even though its row is not a number; the row reads as 0
        // and the column as 1. The four-part name after it is skipped.
        Square(root, "B-x-1");
        Square(root, "B-1-2-3");

        shape.Init();
        // A repeated Init must rebuild the same list, not append to it: three squares are
        // expected, not six.
        shape.Init();

        Assert.Equal(new[] { (0, 3), (2, 0), (0, 1) }, shape.ShapeBlocks.Select(b => (b.rowID, b.columnID)).ToArray());
        Assert.Equal(new[] { "B-0-3", "B-2-0", "B-x-1" }, shape.ShapeBlocks.Select(b => b.block.Name).ToArray());
        Assert.All(shape.ShapeBlocks, b => Assert.Equal(2, b.BlockId));
        Assert.Equal(1099, shape.ShapeID);
        // The start offsets are the row and column of the first square found, here "B-0-3".
        Assert.Equal(0, shape.StartOffsetX);
        Assert.Equal(3, shape.StartOffsetY);
        Assert.Null(decoration.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// The three names cover no dash, nothing after the dash, and text that is not a number. Each
    /// leaves the id at 0 and names the root in the log.
    /// </summary>
    [Theory]
    [InlineData("Piece")]
    [InlineData("Shape-")]
    [InlineData("Shape-abc")]
    public void Root_without_an_id_gets_id_zero_and_a_log_line(string name)
    {
        var root = new Node(name);
        var shape = root.AddComponent<ShapeInfo>();
        Square(root, "B-0-0");

        shape.Init();

        Assert.Equal(0, shape.ShapeID);
        Assert.Contains(_templates.Errors, e => e.Contains(name) && e.Contains("id is 0"));
    }

    [Fact]
    public void Piece_without_squares_has_no_first_square()
    {
        var root = new Node("Shape-1050");
        var shape = root.AddComponent<ShapeInfo>();
        new Node("Label", root);

        shape.Init();

        Assert.Empty(shape.ShapeBlocks);
        Assert.Null(shape.FirstBlock);
        // Star id 101 is valid and -1 asks for a random square, but there is none to choose from,
        // so the result is -1 and an error is logged.
        Assert.Equal(-1, shape.PutStar(-1, 101, 1));
        Assert.Contains(_templates.Errors, e => e.Contains("no squares"));
    }

    [Fact]
    public void Piece_adopts_the_prepared_squares_as_its_own_nodes()
    {
        var template = _templates.Instantiate(ShapeInfo.TemplatePath(1027)).GetComponent<ShapeInfo>()!;
        template.Init();
        var piece = _templates.InstantiateLive(ShapeInfo.TemplatePath(1027)).GetComponent<ShapeInfo>()!;

        // The row and column data must match the prepared template, while each block must be the
        // piece's own child in child order. Keeping the template's nodes would make later
        // colouring paint the wrong piece.
        piece.AdoptSquaresOf(template);

        Assert.Equal(template.ShapeBlocks.Select(b => (b.rowID, b.columnID)), piece.ShapeBlocks.Select(b => (b.rowID, b.columnID)));
        Assert.Equal(piece.Node.Children.ToArray(), piece.ShapeBlocks.Select(b => b.block).ToArray());
        Assert.Equal((1027, 0, 2), (piece.ShapeID, piece.StartOffsetX, piece.StartOffsetY));
        Assert.Same(piece.ShapeBlocks[0], piece.FirstBlock);
    }

    [Fact]
    public void Started_piece_draws_in_the_ordinary_order()
    {
        var piece = _templates.InstantiateLive(ShapeInfo.TemplatePath(1001)).GetComponent<ShapeInfo>()!;
        // Switched on after the piece exists, so the false seen below has to come from what runs
        // during the frame.
        piece.GetComponent<Canvas>()!.OverrideSorting = true;

        _templates.Host.Frame();

        Assert.False(piece.GetComponent<Canvas>()!.OverrideSorting);
    }

    /// <summary>
    /// The Image starts without a sprite, which lets a test tell painted squares from nodes that
    /// Init passed over.
    /// </summary>
    private static Node Square(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.AddComponent<Image>();
        return node;
    }
}
