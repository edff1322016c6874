/*
 * Holds what the main menu shows: Window_Main writes these fields and calls CommitProps, and each
 * Bind path names the node a field belongs to.
 */
using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_Main : APropsBase
{
    [Bind("Content/BtnStartAdventure/Layout/RemainTime/Text")] public string txtAdventureRemainTime = "";
    [Bind("Content/BtnStartAdventure/Layout/RemainTime")] public bool actRemainTime;
    [Bind("Content/BtnStartAdventure/RedPoint")] public bool actAdventureRedPoint;
    [Bind("Content/BtnQuit")] public bool actBtnQuit = true;
    [Bind("Content/Bottom/BtnRank")] public bool actBtnRank = true;
    [Bind("AdBannerBG")] public bool actAdBannerBG;
    /// <summary>
    /// Window_Main.Open sets this and actBtnStartAdventureLevel to opposite values, so the menu
    /// offers one of the two adventure buttons.
    /// </summary>
    [Bind("Content/BtnStartAdventure")] public bool actBtnStartAdventure;
    [Bind("Content/BtnStartAdventureLevel")] public bool actBtnStartAdventureLevel = true;
    [Bind("Content/BtnStartAdventureLevel/Text")] public string txtBtnStartAdventureLevel = "";
}
