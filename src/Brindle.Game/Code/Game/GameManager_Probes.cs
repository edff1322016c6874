using System.Numerics;

namespace Brindle.Game;

using Brindle.Client;
using Brindle.Game.Core;

// The questions piece generation asks the board: does a piece fit here or anywhere, would it complete
// lines, and reserving the cells of a piece so the other pieces of a refill must fit around it. The
// answers come from the board state's probes; these are the names the rest of the game knows them by.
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

    /// <summary>The refill round over the board state; its carried-over counters live in it.</summary>
    public RoundGenerator Generator
    {
        get
        {
            var catalog = Catalog;
            _generator ??= new RoundGenerator(catalog, Board);
            _generator.Probes.IsClassic = CurrentGameMode == GameMode.Classic;
            return _generator;
        }
    }

    private RoundGenerator NewGenerator(RoundGenerator old) =>
        new(_catalog!, Board) { RoundCount = old.RoundCount, CheckCount = old.CheckCount, ExtraBlock = old.ExtraBlock };

    private BoardProbes Probes => Generator.Probes;

    /// <summary>Cells reserved by the pieces generated in the current refill round.</summary>
    public IReadOnlyCollection<Block> canPlaceShapeBlock => CellsOf(Board.Reserved);

    /// <summary>How many board edges and occupied sides the accepted spot touches (Adventure modes).</summary>
    public int contactArea => Probes.ContactArea;

    /// <summary>Lines completed by the last successful clear probe.</summary>
    public int maxBreakCount => Probes.MaxBreakCount;

    /// <summary>When set, a clear probe marks the cells of the lines it would clear.</summary>
    public bool SimulationClearShape => Probes.SimulationClearShape;

    /// <summary>
    /// The cell a square of a piece covers when the piece's anchor (its first square) lies on
    /// (anchorRow, anchorColumn), or null off the board.
    /// </summary>
    public Block? TargetCell(int anchorRow, int anchorColumn, ShapeInfo shape, ShapeBlock square) =>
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

    /// <summary>Whether the piece fits anywhere; the first spot that fits (board order) is reserved.</summary>
    public bool CheckGenerateBlockShapeStatus(ShapeInfo shape) => Probes.FitAnywhere(shape.Shape);

    /// <summary>Fits at the anchor without a filled or reserved cell (and, in the Adventure modes, with enough contact); reserves on success.</summary>
    public bool BlockShapeCheckShapeCanPlace(Block anchor, ShapeInfo shape) => Probes.FitAt(IndexOf(anchor), shape.Shape);

    /// <summary>
    /// Like <see cref="BlockShapeCheckShapeCanPlace"/> without the contact test, where an occupied
    /// cell also takes a square when an earlier piece of the round is expected to clear its line.
    /// </summary>
    public bool BlockSimulateShapeCheckShapeCanPlace(Block anchor, ShapeInfo shape) => Probes.SimulatedFitAt(IndexOf(anchor), shape.Shape);

    /// <summary>The plain fit test of the game-over check: no square off the board or on a filled cell. Reserves nothing.</summary>
    public bool CheckShapeCanPlace(Block anchor, ShapeInfo? shape) => Probes.CanPlace(IndexOf(anchor), shape?.Shape);

    /// <summary>Whether the piece would complete a line somewhere; the first such spot (board order) decides <see cref="maxBreakCount"/>.</summary>
    public bool CheckBlockClearRowColumnStatus(ShapeInfo shape, bool isShow) => Probes.ClearAnywhere(shape.Shape, isShow);

    /// <summary>Whether the piece at the anchor would complete a row or column; with <paramref name="isShow"/> its cells are then reserved.</summary>
    public bool CheckBlockClearRowColumn(Block anchor, ShapeInfo shape, bool isShow) => Probes.ClearAt(IndexOf(anchor), shape.Shape, isShow);

    /// <summary>
    /// Whether the rows and columns through <paramref name="cells"/> include a complete one (filled,
    /// previewed or probed; other pieces' reservations do not count). Sets <see cref="maxBreakCount"/>.
    /// </summary>
    public bool CheckPanel(List<Block> cells)
    {
        ulong mask = 0;
        foreach (var cell in cells) mask |= 1UL << IndexOf(cell);
        var taken = Board.Filled | Board.Preview | Board.Checked;
        BoardMask.CompleteLines(taken, BoardMask.RowsOf(mask), BoardMask.ColumnsOf(mask), out var rows, out var columns);
        if ((rows | columns) == 0) return false;
        Probes.MaxBreakCount = BitOperations.PopCount((uint)rows) + BitOperations.PopCount((uint)columns);
        if (SimulationClearShape) Board.Simulated |= BoardMask.Lines(rows, columns);
        return true;
    }

    /// <summary>Reserves cells for a piece of the current round.</summary>
    public void ReserveCells(IEnumerable<Block> cells)
    {
        foreach (var cell in cells) Board.Reserved |= 1UL << IndexOf(cell);
    }

    private static int IndexOf(Block cell) => BoardMask.Index(cell.RowId, cell.ColumnID);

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
