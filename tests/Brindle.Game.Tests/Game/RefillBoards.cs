using System.Text;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

/// <summary>Board pictures for the refill tests, and a host that runs refill rounds without the result check.</summary>
public static class RefillBoards
{
    /// <summary>
    /// A random board picture: the top <paramref name="emptyTopRows"/> rows empty, the others filled with
    /// the given density, and never a complete row or column (a loaded board never holds one).
    /// </summary>
    public static string Random(Random rng, int emptyTopRows, double density)
    {
        var filled = new bool[8, 8];
        for (var r = emptyTopRows; r < 8; r++)
            for (var c = 0; c < 8; c++) filled[r, c] = rng.NextDouble() < density;
        for (var r = 0; r < 8; r++)
            if (Enumerable.Range(0, 8).All(c => filled[r, c])) filled[r, rng.Next(8)] = false;
        for (var c = 0; c < 8; c++)
            if (Enumerable.Range(0, 8).All(r => filled[r, c])) filled[rng.Next(emptyTopRows, 8), c] = false;
        var text = new StringBuilder();
        for (var r = 0; r < 8; r++)
        {
            for (var c = 0; c < 8; c++) text.Append(filled[r, c] ? (char)('1' + rng.Next(7)) : '.');
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// Puts the picture on an emptied board and runs one refill round with the result check held
    /// back (a test looks at the pieces, not at a lost game). The pieces offered, in slot order.
    /// </summary>
    public static List<ShapeInfo> RunRound(GameManager board, string? picture = null)
    {
        if (picture != null)
        {
            board.ClearScreen();
            BoardText.Load(board, picture);
        }
        board.BeginResult();
        board.FillShapeContainer();
        return board.ShapeContainers.Select(GameManager.GetShapeInSlot).Select(p => p ?? throw new Xunit.Sdk.XunitException("A slot stayed empty")).ToList();
    }

    public static void EmptySlots(GameManager board)
    {
        foreach (var slot in board.ShapeContainers)
            if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
    }
}
