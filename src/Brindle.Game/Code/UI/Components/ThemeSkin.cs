namespace Brindle.Game.UI.Components;

using Brindle.Game.Client;

/// <summary>The theme and board material the screens dress in; the defaults before the theme module exists.</summary>
public static class ThemeSkin
{
    public static int ThemeId => Client.Inst?.Theme?.NowThemeId ?? 1;

    /// <summary>The material the board draws its blocks in (1 glossy, 2 soft, 3 clear).</summary>
    public static int MaterialId => Client.Inst?.Theme?.NowMaterialID ?? 1;

    /// <summary>The board look of that material: 1 glossy, 2 flat (soft and clear).</summary>
    public static int SkinId => Brindle.Game.Client.Modules.Theme.ModTheme.SkinOf(MaterialId);
}
