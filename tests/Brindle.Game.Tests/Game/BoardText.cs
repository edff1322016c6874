using System.Text;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// Boards written as pictures: one line per row, row 0 first, one character per cell: "." empty,
/// a digit a colour. Lines are trimmed, so a fixture may be indented.
/// </summary>
public static class BoardText
{
    /// <summary>The row texts of the board's snapshot form ("3,-1,…"), ready for LoadBlockGrid.</summary>
    public static string[] ToGridInfo(string picture) =>
        Rows(picture).Select(row => string.Join(",", row.Select(ch => ch == '.' ? "-1" : ch.ToString()))).ToArray();

    public static void Load(GameManager board, string picture) => board.LoadBlockGrid(ToGridInfo(picture));

    /// <summary>The board drawn back: "." for an empty cell, the value's digit otherwise ("*" above 9).</summary>
    public static string Render(GameManager board)
    {
        var text = new StringBuilder();
        for (var r = 0; r < GamePanelData.TotalRows; r++)
        {
            if (r > 0) text.Append('\n');
            for (var c = 0; c < GamePanelData.TotalColumns; c++)
            {
                var cell = board.GetBlockAt(r, c)!;
                text.Append(!cell.isFilled ? '.' : cell.blockID is >= 0 and <= 9 ? (char)('0' + cell.blockID) : '*');
            }
        }
        return text.ToString();
    }

    public static string Normalize(string picture) => string.Join("\n", Rows(picture));

    private static IEnumerable<string> Rows(string picture) =>
        picture.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0);
}
