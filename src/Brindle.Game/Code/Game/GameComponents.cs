using Brindle.Engine.Resources;

namespace Brindle.Game;

/// <summary>The board's behaviours that templates name. Safe to call more than once.</summary>
public static class GameComponents
{
    public static void Register()
    {
        ComponentRegistry.Register<Block>();
        ComponentRegistry.Register<ShapeInfo>();
        ComponentRegistry.Register<StarInfo>();
    }
}
