namespace Brindle.Game;

using Brindle.Client;

// The questions piece generation asks the board: does a piece fit here or anywhere, would it complete
// lines, and reserving the cells of a piece so the other pieces of a refill must fit around it.
// Every probe and the drag preview find a piece's cells with the one rule in TargetCell.
public sealed partial class GameManager
{
    /// <summary>Cells reserved by the pieces generated in the current refill round.</summary>
    public HashSet<Block> canPlaceShapeBlock { get; } = new();

    /// <summary>How many board edges and occupied sides the accepted spot touches (Adventure modes).</summary>
    public int contactArea { get; set; }

    /// <summary>Lines completed by the last successful clear probe.</summary>
    public int maxBreakCount { get; set; }

    /// <summary>When set, a clear probe marks the cells of the lines it would clear.</summary>
    public bool SimulationClearShape { get; set; }

    // A piece must touch this many edges or occupied sides to be offered in the Adventure modes.
    private const int MinContactArea = 4;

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
    public bool CheckGenerateBlockShapeStatus(ShapeInfo shape)
    {
        var classic = CurrentGameMode == GameMode.Classic;
        foreach (var anchor in BlockGrid)
        {
            if (anchor.isFilled || (classic && anchor.isBlockShapeFilled)) continue;
            if (BlockShapeCheckShapeCanPlace(anchor, shape)) return true;
        }
        return false;
    }

    /// <summary>Fits at the anchor without a filled or reserved cell (and, in the Adventure modes, with enough contact); reserves on success.</summary>
    public bool BlockShapeCheckShapeCanPlace(Block anchor, ShapeInfo shape)
    {
        var cells = new List<Block>(shape.ShapeBlocks.Count);
        if (shape.ShapeBlocks.Count == 0) return false;
        if (!GatherTargetCells(anchor, shape, cells, static c => !c.isFilled && !c.isBlockShapeFilled)) return false;
        if (CurrentGameMode != GameMode.Classic)
        {
            contactArea += ContactArea(cells);
            if (contactArea < MinContactArea)
            {
                contactArea = 0;
                return false;
            }
        }
        ReserveCells(cells);
        return true;
    }

    /// <summary>
    /// Like <see cref="BlockShapeCheckShapeCanPlace"/> without the contact test, where an occupied
    /// cell also takes a square when an earlier piece of the round is expected to clear its line.
    /// </summary>
    public bool BlockSimulateShapeCheckShapeCanPlace(Block anchor, ShapeInfo shape)
    {
        var cells = new List<Block>(shape.ShapeBlocks.Count);
        if (shape.ShapeBlocks.Count == 0) return false;
        if (!GatherTargetCells(anchor, shape, cells, static c => (!c.isFilled || c.isSimulateFilled) && !c.isBlockShapeFilled)) return false;
        ReserveCells(cells);
        return true;
    }

    /// <summary>The plain fit test of the game-over check: no square off the board or on a filled cell. Reserves nothing.</summary>
    public bool CheckShapeCanPlace(Block anchor, ShapeInfo? shape)
    {
        if (shape == null) return true;
        var cells = new List<Block>(shape.ShapeBlocks.Count);
        return GatherTargetCells(anchor, shape, cells, static c => !c.isFilled);
    }

    /// <summary>Whether the piece would complete a line somewhere; the first such spot (board order) decides <see cref="maxBreakCount"/>.</summary>
    public bool CheckBlockClearRowColumnStatus(ShapeInfo shape, bool isShow)
    {
        foreach (var anchor in BlockGrid)
        {
            if (anchor.isFilled || anchor.isBlockShapeFilled) continue;
            if (CheckBlockClearRowColumn(anchor, shape, isShow)) return true;
        }
        return false;
    }

    /// <summary>Whether the piece at the anchor would complete a row or column; with <paramref name="isShow"/> its cells are then reserved.</summary>
    public bool CheckBlockClearRowColumn(Block anchor, ShapeInfo shape, bool isShow)
    {
        var cells = new List<Block>(shape.ShapeBlocks.Count);
        if (!GatherTargetCells(anchor, shape, cells, static c => !c.isFilled && !c.isBlockShapeFilled)) return false;
        foreach (var cell in cells) cell.isCheckFilled = true;
        var clears = CheckPanel(cells);
        foreach (var cell in cells) cell.isCheckFilled = false;
        if (clears && isShow) ReserveCells(cells);
        return clears;
    }

    /// <summary>
    /// Whether the rows and columns through <paramref name="cells"/> include a complete one (filled,
    /// previewed or probed; other pieces' reservations do not count). Sets <see cref="maxBreakCount"/>.
    /// </summary>
    public bool CheckPanel(List<Block> cells)
    {
        var rows = new List<int>();
        var columns = new List<int>();
        foreach (var cell in cells)
        {
            if (!rows.Contains(cell.RowId)) rows.Add(cell.RowId);
            if (!columns.Contains(cell.ColumnID)) columns.Add(cell.ColumnID);
        }
        var completed = new List<List<Block>>();
        foreach (var row in rows)
        {
            var line = GetEntireRow1(row);
            if (line != null) completed.Add(line);
        }
        foreach (var column in columns)
        {
            var line = GetEntireColumn1(column);
            if (line != null) completed.Add(line);
        }
        if (completed.Count == 0) return false;
        maxBreakCount = completed.Count;
        if (SimulationClearShape)
        {
            foreach (var line in completed)
                foreach (var cell in line) cell.isSimulateFilled = true;
        }
        return true;
    }

    /// <summary>Reserves cells for a piece of the current round.</summary>
    public void ReserveCells(IEnumerable<Block> cells)
    {
        foreach (var cell in cells)
        {
            cell.isBlockShapeFilled = true;
            canPlaceShapeBlock.Add(cell);
        }
    }

    // The one notion of "taken" for a complete line, shared by the drop preview and the clear probes.
    private static bool CountsForLine(Block cell) => cell.isFilled || cell.isReserveFilled || cell.isCheckFilled;

    // One per board edge a cell lies on and per occupied neighbour outside the piece, rows then columns.
    private int ContactArea(List<Block> cells)
    {
        var sum = 0;
        foreach (var cell in cells)
        {
            if (cell.RowId == 0 || cell.RowId == GamePanelData.TotalRows - 1) sum++;
            else sum += OccupiedNeighbour(cell.RowId - 1, cell.ColumnID, cells) + OccupiedNeighbour(cell.RowId + 1, cell.ColumnID, cells);
            if (cell.ColumnID == 0 || cell.ColumnID == GamePanelData.TotalColumns - 1) sum++;
            else sum += OccupiedNeighbour(cell.RowId, cell.ColumnID - 1, cells) + OccupiedNeighbour(cell.RowId, cell.ColumnID + 1, cells);
        }
        return sum;
    }

    private int OccupiedNeighbour(int row, int column, List<Block> piece)
    {
        var cell = GetBlockAt(row, column);
        return cell != null && !piece.Contains(cell) && cell.blockID > 0 ? 1 : 0;
    }
}
