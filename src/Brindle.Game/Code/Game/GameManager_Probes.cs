using System.Numerics;

namespace Brindle.Game.Game;
using Brindle.Game.Core;

// The round generator over the board state, and the board's cells for a piece at an anchor. Whether
// a piece fits or clears anywhere is for the generator's probes (Generator.Probes).
public sealed partial class GameManager
{
    private RoundGenerator? _generator;
    private PieceCatalog? _catalog;

    /// <summary>
    /// The pieces the generator may hand out: the prepared templates of the game module, read once they
    /// are loaded.
    /// </summary>
    public PieceCatalog Catalog
    {
        get
        {
            if (_catalog == null || _catalog.Count == 0)
            {
                var shapes = new List<PieceShape>();
                for (var id = PieceCatalog.FirstId; id <= PieceCatalog.LastId; id++)
                    if (GetShapeInfoById(id) is { } info) shapes.Add(info.Shape);
                _catalog = new PieceCatalog(shapes);
                if (_generator != null) _generator = NewGenerator(_generator);
            }
            return _catalog;
        }
    }

    /// <summary>
    /// The refill round over the board state, reading the game as it is now; its carried-over
    /// counters live in it, and its probes answer whether a piece fits or clears.
    /// </summary>
    public RoundGenerator Generator
    {
        get
        {
            var catalog = Catalog;
            _generator ??= new RoundGenerator(catalog, Board);
            // The single searches, asked one at a time, read the game as it is now.
            _generator.Use(CurrentRoundInputs(), Dice);
            return _generator;
        }
    }

    private RoundGenerator NewGenerator(RoundGenerator old) =>
        new(_catalog!, Board) { RoundCount = old.RoundCount, CheckCount = old.CheckCount, ExtraBlock = old.ExtraBlock };

    private BoardProbes Probes => Generator.Probes;

    /// <summary>
    /// The cell a square of a piece covers when the piece's anchor (its first square) lies on
    /// (anchorRow, anchorColumn), or null off the board.
    /// </summary>
    private Block? TargetCell(int anchorRow, int anchorColumn, ShapeInfo shape, ShapeBlock square) =>
        GetBlockAt(anchorRow + square.rowID + shape.StartOffsetX, anchorColumn + square.columnID - shape.StartOffsetY);

    /// <summary>
    /// Fills <paramref name="cells"/> with the cells of <paramref name="shape"/> at the anchor, in square
    /// order; false when a square falls off the board or on a cell <paramref name="canTake"/> refuses.
    /// </summary>
    public bool GatherTargetCells(Block anchor, ShapeInfo shape, List<Block> cells, Func<Block, bool> canTake)
    {
        cells.Clear();
        foreach (var square in shape.ShapeBlocks)
        {
            var cell = TargetCell(anchor.RowId, anchor.ColumnID, shape, square);
            if (cell == null || !canTake(cell))
            {
                cells.Clear();
                return false;
            }
            cells.Add(cell);
        }
        return true;
    }

    /// <summary>The plain fit test of the game-over check: no square off the board or on a filled cell. Reserves nothing.</summary>
    public bool CheckShapeCanPlace(Block anchor, ShapeInfo? shape) => Probes.CanPlace(IndexOf(anchor), shape?.Shape);

    internal static int IndexOf(Block cell) => BoardMask.Index(cell.RowId, cell.ColumnID);

    /// <summary>The cells of a mask, in board order.</summary>
    public List<Block> CellsOf(ulong mask)
    {
        var cells = new List<Block>(BoardMask.Count(mask));
        for (var m = mask; m != 0; m &= m - 1)
        {
            var index = BitOperations.TrailingZeroCount(m);
            if (GetBlockAt(index / BoardMask.Columns, index % BoardMask.Columns) is { } cell) cells.Add(cell);
        }
        return cells;
    }
}
