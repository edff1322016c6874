namespace Brindle.Game.Game;

/// <summary>The board's fixed numbers: grid, cell size and drag travel. The scoring numbers are the drop rules' (<see cref="Core.DropResolver"/>).</summary>
public static class GamePanelData
{
    public const int TotalRows = 8;
    public const int TotalColumns = 8;

    /// <summary>Gap between neighbouring cells, in layout units.</summary>
    public const int BlockSpace = 5;

    /// <summary>Scale applied to the cell size.</summary>
    public const float BlockSize = 1.0f;

    public const int BlockWidth = 117;
    public const int BlockHeight = 117;

    /// <summary>Vertical lift of a dragged piece, in world units.</summary>
    public const float DragOffsetY = 1.5f;

    public const float DragUpOffsetFactor = 0.45f;
    public const float DragSideOffsetFactor = 0.4f;

    /// <summary>The cell width the board lays out with (whole units, as the layout needs).</summary>
    public static int CellWidth => (int)(BlockSize * BlockWidth);

    public static int CellHeight => (int)(BlockSize * BlockHeight);

    /// <summary>Distance from one cell centre to the next: 122.</summary>
    public static int CellPitch => CellWidth + BlockSpace;
}
