using Brindle.Game.Core;
using Brindle.Game.Tests.Game;

namespace Brindle.Game.Core.Tests;

/// <summary>The design's 41 shapes as the board's rules see them, with no scene behind them.</summary>
public static class CorePieces
{
    public static readonly PieceCatalog Catalog = new(ShapeTable.Squares.Select(kv => Make(kv.Key)));

    public static PieceShape Make(int id)
    {
        var squares = ShapeTable.Squares[id];
        return new PieceShape(id, squares, squares[0].Row, squares[0].Column);
    }

    public static readonly int[] Ids = ShapeTable.Squares.Keys.Order().ToArray();

    /// <summary>A board from a picture: "." empty, a digit a colour, "*" a star 101, row 0 first.</summary>
    public static BoardState Board(string picture)
    {
        var board = new BoardState();
        var rows = picture.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++)
            {
                var ch = rows[r][c];
                if (ch == '.') continue;
                board.Fill(BoardMask.Index(r, c), ch == '*' ? 101 : ch - '0');
            }
        return board;
    }
}
