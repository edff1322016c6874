/*
 * Holds the values that Window_Main shows on its bound nodes; they are set here first and pushed
 * with CommitProps. Open decides which buttons appear, OnThemeChange sets the icon tints and
 * button sprites, and a timer can refresh the remaining time.
 */
using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Engine.UI;

namespace Brindle.GameUI;

public sealed class Props_Window_Main : APropsBase
{
    [Bind("Content/BtnStartAdventure/Layout/RemainTime/Text")] public string txtAdventureRemainTime = "";
    [Bind("Content/BtnStartAdventure/Layout/RemainTime")] public bool actRemainTime;
    [Bind("Content/BtnStartAdventure/RedPoint")] public bool actAdventureRedPoint;
    [Bind("Content/Bottom/BtnTheme/Icon")] public Color colorBtnThemeIcon = Color.White;
    [Bind("Content/Bottom/BtnRank/Icon")] public Color colorBtnRankIcon = Color.White;
    [Bind("Content/Bottom/BtnSetting/Icon")] public Color colorBtnSettingIcon = Color.White;
    [Bind("Content/Bottom/BtnStatistics/Icon")] public Color colorBtnStatisticsIcon = Color.White;
    [Bind("Content/BtnQuit")] public bool actBtnQuit = true;
    /// <summary>
    /// Null until OnThemeChange gives the four bottom buttons one shared sprite, such as
    /// btn_theme_6 for theme 6 or btn_purple for theme 3.
    /// </summary>
    [Bind("Content/Bottom/BtnTheme")] public Sprite? sprBtnTheme;
    [Bind("Content/Bottom/BtnStatistics")] public Sprite? sprBtnStatistics;
    [Bind("Content/Bottom/BtnRank")] public Sprite? sprBtnRank;
    [Bind("Content/Bottom/BtnSetting")] public Sprite? sprBtnSetting;
    [Bind("Content/Bottom/BtnRank")] public bool actBtnRank = true;
    [Bind("AdBannerBG")] public bool actAdBannerBG;
    /// <summary>
    /// Open sets this flag and the next to opposite values, so just one adventure button shows.
    /// </summary>
    [Bind("Content/BtnStartAdventure")] public bool actBtnStartAdventure;
    [Bind("Content/BtnStartAdventureLevel")] public bool actBtnStartAdventureLevel = true;
    [Bind("Content/BtnStartAdventureLevel/Text")] public string txtBtnStartAdventureLevel = "";
}
