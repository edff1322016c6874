namespace Brindle.Game;

/// <summary>The board's fixed numbers: grid, cell size, line score and drag travel.</summary>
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

    /// <summary>Points per cleared line before the multipliers.</summary>
    public const int ScoreLine = 10;

    /// <summary>Points for emptying the board during a combo of 3 or more, in place of the line multiplier.</summary>
    public const int ClearScreenBonus = 300;

    /// <summary>Vertical lift of a dragged piece, in world units.</summary>
    public const float DragOffsetY = 1.5f;

    public const float DragUpOffsetFactor = 0.45f;
    public const float DragSideOffsetFactor = 0.4f;

    /// <summary>The cell width the board lays out with (whole units, as the layout needs).</summary>
    public static int CellWidth => (int)(BlockSize * BlockWidth);

    public static int CellHeight => (int)(BlockSize * BlockHeight);

    /// <summary>Distance from one cell centre to the next: 122.</summary>
    public static int CellPitch => CellWidth + BlockSpace;

    /// <summary>The multiplier of the line points for lines cleared by one drop: 1 for one or two, 2 for three or four, 3 for five or more.</summary>
    public static int ScoreMultipleByLine(int lines) => lines >= 5 ? 3 : lines >= 3 ? 2 : 1;
}
