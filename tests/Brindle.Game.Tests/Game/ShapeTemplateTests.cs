/*
 * Holds the shipped piece templates against the hand-written ShapeTable, one id at a time: first
 * the data Init reads from a template, then the layout of its nodes. A further test compares the
 * id pools of RoundGenerator with the table and with the templates that load. Child order matters
 * throughout, since the table lists squares in that order and the first one sets the start
 * offsets.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class ShapeTemplateTests : IDisposable
{
    /// <summary>
    /// Distance between neighbouring square centres: a 58 wide square plus a gap of 3.
    /// </summary>
    private const float Pitch = 61f;
    private readonly TemplateHost _templates = new();

    public void Dispose() => _templates.Dispose();

    [Theory]
    [MemberData(nameof(ShapeTable.AllIds), MemberType = typeof(ShapeTable))]
    public void Prepared_template_matches_the_design(int id)
    {
        var root = _templates.Instantiate(ShapeInfo.TemplatePath(id));
        var shape = root.GetComponent<ShapeInfo>();
        Assert.NotNull(shape);

        shape.Init();

        var expected = ShapeTable.Squares[id];
        Assert.Equal($"Shape-{id}", root.Name);
        Assert.Equal(id, shape.ShapeID);
        Assert.Equal(expected, shape.ShapeBlocks.Select(b => (b.rowID, b.columnID)).ToArray());
        Assert.Equal(root.Children.ToArray(), shape.ShapeBlocks.Select(b => b.block).ToArray());
        Assert.Same(shape.ShapeBlocks[0], shape.FirstBlock);
        // StartOffsetX holds the row and StartOffsetY the column. For 1017, whose first square is
        // (0, 1), they are 0 and 1.
        Assert.Equal(expected[0].Row, shape.StartOffsetX);
        Assert.Equal(expected[0].Column, shape.StartOffsetY);
        Assert.Empty(_templates.Errors);
    }

    [Theory]
    [MemberData(nameof(ShapeTable.AllIds), MemberType = typeof(ShapeTable))]
    public void Template_is_laid_out_on_the_half_board_pitch_and_centred(int id)
    {
        var root = _templates.Instantiate(ShapeInfo.TemplatePath(id));
        var squares = ShapeTable.Squares[id];

        Assert.Equal(new Vector2(290, 290), root.Size);
        Assert.False(root.GetComponent<Canvas>()!.OverrideSorting);
        var touch = root.GetComponent<Image>()!;
        Assert.True(touch.RaycastTarget);
        // Fully transparent but still a raycast target, so the root catches touches over its whole
        // area without being seen.
        Assert.Equal(0f, touch.Color.A);

        // The middle of the occupied columns and rows, in pixels. For 1004 with columns 0 to 2 it
        // is (0 + 2) * 61 / 2 = 61, which puts the squares at x -61, 0 and 61. Rows count
        // downwards while y grows upwards, hence the minus sign for y.
        var centreX = (squares.Min(s => s.Column) + squares.Max(s => s.Column)) * Pitch / 2;
        var centreY = -(squares.Min(s => s.Row) + squares.Max(s => s.Row)) * Pitch / 2;
        Assert.Equal(squares.Length, root.ChildCount);
        for (var i = 0; i < squares.Length; i++)
        {
            var (row, column) = squares[i];
            var child = root.GetChild(i);
            Assert.Equal($"B-{row}-{column}", child.Name);
            Assert.Equal(new Vector2(58, 58), child.Size);
            var position = child.LocalPosition;
            Assert.Equal(column * Pitch - centreX, position.X, 3);
            Assert.Equal(-row * Pitch - centreY, position.Y, 3);
            var image = child.GetComponent<Image>()!;
            Assert.False(image.RaycastTarget);
            Assert.NotNull(image.Sprite);
        }
    }

    [Fact]
    public void Pools_and_templates_agree_with_the_design()
    {
        Assert.Equal(24, RoundGenerator.NormalIds.Distinct().Count());
        Assert.Equal(12, RoundGenerator.HardIds.Distinct().Count());
        Assert.Empty(RoundGenerator.NormalIds.Intersect(RoundGenerator.HardIds));

        var reachable = RoundGenerator.AllIds.Distinct()
            .Where(id => _templates.Host.Engine.Resources.LoadTemplate(ShapeInfo.TemplatePath(id)) != null)
            .ToList();
        // 24 normal, 12 hard and the single square make 37. The other four of the 41 templates are
        // the diagonal shapes 1034 to 1037, which must stay out of the pools.
        Assert.Equal(37, reachable.Count);
        foreach (var never in new[] { 1034, 1035, 1036, 1037 }) Assert.DoesNotContain(never, RoundGenerator.AllIds);

        Assert.Equal([RoundGenerator.SingleSquareId], ShapeTable.Squares.Where(s => s.Value.Length == 1).Select(s => s.Key));
        Assert.All(ShapeTable.Squares.Values, squares => Assert.Equal(0, squares[0].Row));
        Assert.Equal(Enumerable.Range(ShapeInfo.FirstShapeId, 41), ShapeTable.Squares.Keys.Order());
    }

    /// <summary>
    /// These ids sit directly below and above the valid range of 1001 to 1041.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(1042)]
    public void Ids_outside_the_range_have_no_template(int id)
    {
        Assert.Null(_templates.Host.Engine.Resources.LoadTemplate(ShapeInfo.TemplatePath(id)));
    }
}
