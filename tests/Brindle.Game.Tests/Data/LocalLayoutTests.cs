/*
 * Checks the starting boards in the shipped level table, using LayoutBoard to read and judge them.
 * The LocalTables fixture is created once for the class and shared, so tests must not change its
 * lists; Parse returns a new array each time, which is why the guide tests may write into their
 * cells.
 */
namespace Brindle.Game.Tests.Data;

public class LocalLayoutTests(LocalTables tables) : IClassFixture<LocalTables>
{
    [Fact]
    public void Every_table_reads_without_a_complaint() => Assert.Empty(tables.Errors);

    /// <summary>
    /// Guides are fetched by position, not by Id, so reordering the table breaks this test even
    /// when the rows themselves are unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "-1|1004|-1")]
    [InlineData(1, 2, "-1|1005|-1")]
    public void The_guides_come_first_with_their_one_piece(int position, int id, string shape)
    {
        var layout = tables.Layouts[position];
        Assert.Equal(id, layout.Id);
        Assert.Equal(0, layout.BlockType);
        Assert.Equal(shape, layout.BlockShape);
    }

    /// <summary>
    /// Row 4 must be filled at columns 0 to 2 and 6 to 7 and empty at 3 to 5, exactly the width of
    /// piece 1004.
    /// </summary>
    [Fact]
    public void Guide_one_is_row_four_missing_the_bar_of_three()
    {
        var cells = LayoutBoard.Parse(tables.Layouts.Single(l => l.Id == 1).BlockGrid);
        for (var c = 0; c < LayoutBoard.Size; c++) Assert.Equal(c is < 3 or > 5, cells[4, c] >= 0);

        // The preset piece 1004 at its anchor (4, 3) is what completes the row.
        foreach (var c in new[] { 3, 4, 5 }) cells[4, c] = 1;
        Assert.True(LayoutBoard.HasFullLine(cells));
    }

    [Fact]
    public void Guide_two_is_column_two_missing_the_column_of_three()
    {
        var cells = LayoutBoard.Parse(tables.Layouts.Single(l => l.Id == 2).BlockGrid);
        for (var r = 0; r < LayoutBoard.Size; r++) Assert.Equal(r is < 2 or > 4, cells[r, 2] >= 0);

        // Piece 1005 is three cells high; anchored at (2, 2) it covers rows 2 to 4 and completes
        // column 2.
        foreach (var r in new[] { 2, 3, 4 }) cells[r, 2] = 1;
        Assert.True(LayoutBoard.HasFullLine(cells));
    }

    [Fact]
    public void Each_kind_of_layout_has_enough_boards()
    {
        // Type 0 also holds the two guides, so Id > 2 leaves them out of the count and out of the
        // empty BlockShape rule.
        var fixedNormal = tables.Layouts.Where(l => l.BlockType == 0 && l.Id > 2).ToList();
        Assert.True(fixedNormal.Count >= 8, $"{fixedNormal.Count} fixed Classic layouts");
        Assert.All(fixedNormal, l => Assert.Equal("", l.BlockShape));
        Assert.True(tables.Layouts.Count(l => l.BlockType == 1) >= 40);
        Assert.All(tables.Layouts.Where(l => l.BlockType >= 2), l => Assert.True(l.Id >= 2001, $"adventure layout {l.Id}"));
    }

    [Fact]
    public void No_layout_starts_with_a_full_line()
    {
        var full = tables.Layouts.Where(l => LayoutBoard.HasFullLine(LayoutBoard.Parse(l.BlockGrid))).Select(l => l.Id);
        Assert.Empty(full);
    }

    /// <summary>
    /// A board counts as stuck when no piece of NormalList fits anywhere on it, which would leave a
    /// player without a move from that list at the start. The failure lists the layout ids.
    /// </summary>
    [Fact]
    public void Every_layout_takes_a_piece_of_the_normal_list()
    {
        var stuck = tables.Layouts
            .Where(l => !LayoutBoard.NormalList.Any(p => LayoutBoard.Fits(LayoutBoard.Parse(l.BlockGrid), p.Squares)))
            .Select(l => l.Id);
        Assert.Empty(stuck);
    }

    [Fact]
    public void Layouts_are_not_copies_of_each_other()
    {
        var repeated = tables.Layouts.GroupBy(l => l.BlockGrid).Where(g => g.Count() > 1).Select(g => string.Join(",", g.Select(l => l.Id)));
        Assert.Empty(repeated);
    }
}
