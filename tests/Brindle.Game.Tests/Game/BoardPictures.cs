namespace Brindle.Game.Tests.Game;

/// <summary>
/// Boards the drop and line-clear tests share, as pictures: digits are squares of that colour, "."
/// is empty, "#" marks the squares of the piece just dropped (see <see cref="LineClearRig"/>).
/// </summary>
public static class BoardPictures
{
    /// <summary>Column 7 and row 7 full but for their shared corner; a lone 1 in the top-left corner.</summary>
    public const string CrossWithoutCorner = """
        1......2
        .......2
        .......2
        .......2
        .......2
        .......2
        .......2
        2222222.
        """;

    /// <summary>The same cross, completed by an L of three squares just dropped at its corner: one drop, two lines.</summary>
    public const string CrossCompletedByL = """
        1......2
        .......2
        .......2
        .......2
        .......2
        .......2
        .......#
        222222##
        """;

    /// <summary>Row 7 full but for its last cell; a lone 1 in the top-left corner.</summary>
    public const string BottomRowWithoutCorner = """
        1.......
        ........
        ........
        ........
        ........
        ........
        ........
        2222222.
        """;
}
