using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.Game.Game;

using Brindle.Game.Client;
using Brindle.Game.Core;

// The board itself: building the 64 cells, emptying them, loading a board text and writing the snapshot.
public sealed partial class GameManager
{
    private const string CellTemplateFormat = "Prefabs/EmptyBlock_{0}";

    // The cell background is drawn a little larger than the cell so neighbours' edges meet.
    private const int CellBackgroundMargin = 8;

    // The design nudges the grid 7 left and 2 up of the mathematical centre, to sit in the frame.
    private const int GridNudgeX = -7;
    private const int GridNudgeY = 2;

    /// <summary>
    /// The board's state without the scene: what every cell holds, the marks of a refill round, the
    /// held piece's preview and the counters of a drop. The cells show it; the rules work on it.
    /// </summary>
    public BoardState Board { get; } = new();

    /// <summary>The 64 cells, row-major: index = row × <see cref="GamePanelData.TotalColumns"/> + column.</summary>
    public List<Block> BlockGrid { get; private set; } = new();

    /// <summary>The centre of cell (row, column) in the board's own space: (−434 + 122·c, 429 − 122·r).</summary>
    private static Vector2 CellPosition(int row, int column)
    {
        var w = GamePanelData.CellWidth;
        var h = GamePanelData.CellHeight;
        var s = GamePanelData.BlockSpace;
        var x0 = -((s + h) * (GamePanelData.TotalColumns - 1) / 2) + GridNudgeX;
        var y0 = (w + s) * (GamePanelData.TotalRows - 1) * 0.5f + GridNudgeY;
        return new Vector2(x0 + column * (w + s), y0 - row * (h + s));
    }

    /// <summary>Destroys any cells there are and builds a fresh, empty board.</summary>
    public void InitBlockGrid()
    {
        foreach (var cell in BlockGrid)
        {
            cell.Detach();
            if (!cell.IsDestroyed) cell.Node.Destroy();
        }
        BlockGrid = new List<Block>(GamePanelData.TotalRows * GamePanelData.TotalColumns);
        Board.ClearCells();
        LineClear.BoardRebuilt();

        var w = GamePanelData.CellWidth;
        var h = GamePanelData.CellHeight;
        for (var row = 0; row < GamePanelData.TotalRows; row++)
        {
            for (var column = 0; column < GamePanelData.TotalColumns; column++)
            {
                var cell = GenerateNewBlock(row, column, w, h);
                if (cell == null) continue;
                var position = CellPosition(row, column);
                cell.Node.AnchoredPosition = position;
                cell.Node.PositionZ = 0f;
                // Only the cell itself answers the probe, so a point in the gap between cells finds none.
                var collider = cell.GetComponent<BoxCollider2D>() ?? cell.Node.AddComponent<BoxCollider2D>();
                collider.Size = new Vector2(w, h);
                cell.RowId = row;
                cell.ColumnID = column;
                cell.AttachTo(Board, BoardMask.Index(row, column));
                BlockGrid.Add(cell);
            }
        }
    }

    /// <summary>One cell from the template of the current material, under the board; null (logged) when it cannot be made.</summary>
    public Block? GenerateNewBlock(int rowIndex, int columnIndex, int blockWidth, int blockHeight)
    {
        if (trmBlockGrid == null)
        {
            Client.LogError("[GameManager] The board has no trmBlockGrid; no cell can be made");
            return null;
        }
        var path = string.Format(CultureInfo.InvariantCulture, CellTemplateFormat, Block.MaterialOn(Engine));
        var node = Engine.Resources.Instantiate(path, trmBlockGrid);
        var cell = node?.GetComponent<Block>();
        if (cell == null)
        {
            Client.LogError($"[GameManager] Cannot make cell {rowIndex}-{columnIndex}: \"{path}\" is missing or has no Block");
            node?.Destroy();
            return null;
        }
        node!.Size = new Vector2(blockWidth, blockHeight);
        if (node.ChildCount > 1) node.GetChild(1).Size = new Vector2(blockWidth, blockHeight);
        if (node.ChildCount > 0) node.GetChild(0).Size = new Vector2(blockWidth + CellBackgroundMargin, blockHeight + CellBackgroundMargin);
        node.LocalScale = Vector3.One;
        node.SetAsLastSibling();
        node.Name = "Block-" + rowIndex.ToString(CultureInfo.InvariantCulture) + "-" + columnIndex.ToString(CultureInfo.InvariantCulture);
        return cell;
    }

    /// <summary>Empties every cell and every slot, and takes the star counters away.</summary>
    public void ClearScreen()
    {
        Hand.PutBack();
        Effects.StopBoardWarnings();
        foreach (var cell in BlockGrid) cell.ClearBlock();
        foreach (var slot in ShapeContainers)
            if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
        if (trmStarContainer != null)
        {
            for (var i = trmStarContainer.ChildCount - 1; i >= 0; i--) trmStarContainer.GetChild(i).Destroy();
        }
        StarInfos.Clear();
    }

    /// <summary>
    /// Fills cells from row texts ("3,-1,101,…", row 0 first). A value below 0 leaves its cell as it
    /// is; a value that is not a number counts as 0; rows and values beyond the board are ignored.
    /// </summary>
    public void LoadBlockGrid(IReadOnlyList<string>? gridInfo)
    {
        if (gridInfo == null || gridInfo.Count == 0) return;
        for (var row = 0; row < gridInfo.Count && row < GamePanelData.TotalRows; row++)
        {
            var values = (gridInfo[row] ?? string.Empty).Split(',');
            for (var column = 0; column < values.Length && column < GamePanelData.TotalColumns; column++)
            {
                if (!int.TryParse(values[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                {
                    Client.LogError($"[GameManager] Board text row {row}: \"{values[column]}\" is not a cell value; it counts as 0");
                    value = 0;
                }
                if (value < 0) continue;
                GetBlockAt(row, column)?.ConvertToFilledBlock(value);
            }
        }
    }

    /// <summary>The board as the mode records save it: one text per row, the cell values joined by ",".</summary>
    public List<string> BlockGridInfo => Board.ToRowTexts();

    /// <summary>The cell at (row, column), or null off the board.</summary>
    public Block? GetBlockAt(int rowId, int columnId)
    {
        if (rowId < 0 || columnId < 0 || rowId >= GamePanelData.TotalRows || columnId >= GamePanelData.TotalColumns) return null;
        var index = rowId * GamePanelData.TotalColumns + columnId;
        return index < BlockGrid.Count ? BlockGrid[index] : null;
    }

    public bool IsBoardCleared() => Board.Filled == 0;

    /// <summary>The sprite of a colour or star id in the current material.</summary>
    public Sprite? GetBlockSpriteByColorId(int colorId) => Block.GetBlockSprite(Engine, Block.MaterialOn(Engine), colorId);

    /// <summary>What a square of a piece leaves on the board: its colour, or its star id.</summary>
    public int GetPlacementBlockId(Block placingBlock, ShapeBlock shapeBlock) => shapeBlock.BlockId;

    /// <summary>The sprite a square leaves on the board: its colour's, or the star it already shows.</summary>
    public Sprite? GetPlacementBlockSprite(Block placingBlock, ShapeBlock shapeBlock) =>
        shapeBlock.BlockId <= StarIdThreshold ? GetBlockSpriteByColorId(shapeBlock.BlockId) : shapeBlock.IgmBlock.Sprite;

    // Cell values above this are star ids.
    private const int StarIdThreshold = DropResolver.StarIdThreshold;
}
