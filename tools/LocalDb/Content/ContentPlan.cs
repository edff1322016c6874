using System.Globalization;

namespace Brindle.Tools.LocalDb.Content;

public sealed record LayoutRow(int Id, string Name, Board Board, string BlockShape, int BlockType);

/// <summary>What the generated part of the design data holds, decided in one place.</summary>
public static class ContentPlan
{
    /// <summary>
    /// Fixed boards count up from 3, so Pictures.Fixed may hold at most 98 boards before its Ids
    /// run into this one. The random pool in turn has to end below 2001.
    /// </summary>
    public const int FirstRandomId = 101;
    public const int FirstAdventureLayoutId = 2001;
    public const int FirstAdventureLevelId = 101;
    /// <summary>The adventure boards made here: the boards of the road's first levels (tools/LevelForge turns them for later ones).</summary>
    public const int AdventureLevelCount = 42;

    /// <summary>
    /// Row 4 has three colours on the left and two on the right, so a bar of three in columns 3 to
    /// 5 completes it.
    /// </summary>
    public static readonly Board GuideOne = Board.FromPicture(
        "........",
        "........",
        "........",
        "........",
        "175...24",
        "........",
        "........",
        "........");

    /// <summary>
    /// Column 2 is filled in rows 0, 1, 5, 6 and 7; the gap of three at rows 2 to 4 is where the
    /// preset column goes.
    /// </summary>
    public static readonly Board GuideTwo = Board.FromPicture(
        "..6.....",
        "..3.....",
        "........",
        "........",
        "........",
        "..4.....",
        "..2.....",
        "..1.....");

    public static IReadOnlyList<LayoutRow> Layouts()
    {
        var rows = new List<LayoutRow>
        {
            new(1, "guide 1: drop the bar of three into row 4", GuideOne, "-1|1004|-1", 0),
            new(2, "guide 2: drop the column of three into column 2", GuideTwo, "-1|1005|-1", 0),
        };
        // Ids follow list order, so a picture put in the middle of a list renumbers the ones after
        // it; one added at the end of Pictures.Fixed leaves the earlier fixed Ids as they are.
        var id = 3;
        foreach (var (name, board) in Pictures.Fixed) rows.Add(new(id++, name, board, "", 0));

        id = FirstRandomId;
        foreach (var (name, board) in RandomPool()) rows.Add(new(id++, name, board, "", 1));

        id = FirstAdventureLayoutId;
        foreach (var (name, board) in AdventurePool()) rows.Add(new(id++, name, board, "", 2));
        return rows;
    }

    private static IEnumerable<(string, Board)> RandomPool()
    {
        foreach (var picture in Pictures.Gallery) yield return picture;

        // The first boards again, turned and in other colours, so they feel new.
        var palettes = new[] { new[] { 3, 4, 5, 6, 7, 1, 2 }, [6, 7, 1, 2, 3, 4, 5], [2, 1, 7, 6, 5, 3, 4] };
        var k = 0;
        foreach (var (name, board) in Pictures.Fixed)
        {
            // Each palette holds 1 to 7 once, so colours that differ before still differ after.
            // Palette and turn both repeat every three boards: board 0 is rotated and its colour 1
            // becomes 3, board 1 is flipped and its colour 1 becomes 6.
            var palette = palettes[k % palettes.Length];
            var turned = (k % 3) switch
            {
                0 => board.RotateClockwise(),
                1 => board.FlipUpDown(),
                _ => board.MirrorLeftRight().RotateClockwise(),
            };
            yield return (name + ", turned", turned.Recolour(palette));
            k++;
        }

        yield return ("rising stripes", Patterns.DiagonalStripes(3, 0, rising: true));
        yield return ("falling stripes", Patterns.DiagonalStripes(3, 1, rising: false));
        yield return ("thin rising stripes", Patterns.DiagonalStripes(4, 2, rising: true));
        yield return ("thin falling stripes", Patterns.DiagonalStripes(4, 0, rising: false));
        yield return ("centre checker", Patterns.Checker(2, 2, 4, 4, 6, 5));
        yield return ("top checker", Patterns.Checker(0, 0, 3, 8, 1, 4));
        yield return ("bottom checker", Patterns.Checker(5, 1, 3, 7, 3, 7));
        yield return ("target rings", Patterns.Rings((0, 1), (2, 5)));
        yield return ("window rings", Patterns.Rings((1, 4), (3, 3)));
        yield return ("double rings", Patterns.Rings((0, 7), (1, 2), (3, 6)));
        for (var seed = 1; seed <= 4; seed++)
            yield return ($"mirrored speckles #{seed}", Patterns.MirroredNoise(seed * 7919, 0.22 + seed * 0.04));
    }

    /// <summary>Adventure boards, lightest first, so later levels start with fuller boards.</summary>
    private static IEnumerable<(string, Board)> AdventurePool()
    {
        var candidates = new List<(string Name, Board Board)>();
        var palette = new[] { 4, 6, 1, 7, 3, 2, 5 };
        foreach (var (name, board) in Pictures.Gallery)
            candidates.Add((name + ", upside down", board.FlipUpDown().Recolour(palette)));
        foreach (var (name, board) in Pictures.Fixed)
            candidates.Add((name + ", mirrored", board.MirrorLeftRight().Recolour(palette)));
        // Fills up with noise boards only while the pictures fall short of the level count, so
        // each level has a layout. Each extra board gets its own seed and 0.05 more density than
        // the one before.
        for (var i = 0; candidates.Count < AdventureLevelCount; i++)
            candidates.Add(($"mirrored speckles a{i + 1}", Patterns.MirroredNoise(104729 + i * 31, 0.15 + i * 0.05)));
        // The sort fixes which board each level gets. Ordinal name order settles equal fill counts
        // the same way under any culture, which keeps the generated Ids stable.
        return candidates.OrderBy(c => c.Board.FilledCount).ThenBy(c => c.Name, StringComparer.Ordinal);
    }

    /// <summary>Classic random-layout chances: Level_Range, Layout_Pro.</summary>
    public static IReadOnlyList<(string Range, string Pro, string Why)> LayoutChances() =>
    [
        ("1,40", "0,10000|0,0", "the first random games always bring a board not seen yet"),
        // Not the last row: every draw must pick here, or the walk leaves the row while it still applies.
        ("41,100", "0,6000|0,5000", "then mostly new boards (60 %), otherwise a favourite again"),
        // The draw stays on the last row for ever; a chance above 0 for a new board makes it always end.
        ("101,0", "0,4000|0,3000", "from game 101 on: new boards twice as often as ones already played (4000 against 2000, the rest drawn again)"),
    ];
}
