using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Game.Game;

/// <summary>One square of a piece: where it sits inside the piece and what it puts on the board.</summary>
public sealed class ShapeBlock
{
    public ShapeBlock(Node block, int rowID, int columnID, Image igmBlock, int blockId)
    {
        this.block = block;
        this.rowID = rowID;
        this.columnID = columnID;
        IgmBlock = igmBlock;
        BlockId = blockId;
    }

    /// <summary>The drop shadow, added when the piece is made.</summary>
    public Shadow? Shadow { get; set; }

    /// <summary>The square's own node.</summary>
    public Node block { get; }

    /// <summary>Row inside the piece, 0 on top.</summary>
    public int rowID { get; }

    /// <summary>Column inside the piece, 0 on the left.</summary>
    public int columnID { get; }

    public Image IgmBlock { get; }

    /// <summary>The cell value the square leaves on the board: the piece colour, or a star id above 100.</summary>
    public int BlockId { get; set; }

    public override string ToString() => $"ShapeBlock({rowID}, {columnID}, {BlockId})";
}
