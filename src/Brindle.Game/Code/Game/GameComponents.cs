using Brindle.Engine.Resources;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Game;

/// <summary>The game's behaviours that templates name. Safe to call more than once.</summary>
public static class GameComponents
{
    public static void Register()
    {
        ComponentRegistry.Register<Block>();
        ComponentRegistry.Register<ShapeInfo>();
        ComponentRegistry.Register<StarInfo>();
        ComponentRegistry.Register<MapInfo>();
        ComponentRegistry.Register<GameManager>();
        ComponentRegistry.Register<UITextToLocal>();
    }
}
