using Brindle.Engine.Resources;

namespace Brindle.Game.UI.Windows;

/// <summary>The behaviours of the theme look that templates name. Safe to call more than once.</summary>
public static class ThemeComponents
{
    public static void Register()
    {
        ComponentRegistry.Register<Item_Theme>();
        ComponentRegistry.Register<Item_Material>();
        ComponentRegistry.Register<Item_ThemeSkin>();
        ComponentRegistry.Register<ThemeListScroll>();
    }
}
