/*
 * Names the requests that a Msg_Window_Game carries to the game window.
 */
namespace Brindle.GameUI;

public enum Window_Game_MsgEnum
{
    InitUI = 0,
    RefreshClassic = 1,
    RefreshAdventure = 2,
    ShowFireTime = 3,
}
