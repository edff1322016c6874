using Brindle.Engine.Scene;

namespace Brindle.Game.Game;

/// <summary>One prepared piece template of the game flow module.</summary>
public sealed class ShapeBlockSpawn
{
    public ShapeBlockSpawn(int blockID, Node shapeBlock)
    {
        BlockID = blockID;
        ShapeBlock = shapeBlock;
    }

    /// <summary>The template id, 1001–1041.</summary>
    public int BlockID { get; }

    /// <summary>The template's node, kept off the stage.</summary>
    public Node ShapeBlock { get; }

    /// <summary>Kept with the template list for its asset form; generation does not weigh by it.</summary>
    public int spawnProbability { get; set; } = 1;
}
