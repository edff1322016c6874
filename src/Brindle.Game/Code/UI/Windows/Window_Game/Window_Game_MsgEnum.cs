namespace Brindle.GameUI;

public enum Window_Game_MsgEnum
{
    InitUI = 0,
    RefreshClassic = 1,
    RefreshAdventure = 2,
    ShowFireTime = 3,

    /// <summary>A take-back put the score and the best score back: show them as they are, fire time untouched.</summary>
    RestoreScore = 4,

    /// <summary>The power-up tray's counts, prices or aim changed.</summary>
    RefreshTray = 5,
}
