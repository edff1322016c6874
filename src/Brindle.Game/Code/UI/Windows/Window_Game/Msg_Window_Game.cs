/*
 * Tells Window_Game.RefreshUI which part of the display to update, by one enum value.
 */
using Brindle.Engine.UI;

namespace Brindle.Game.UI.Windows;

public sealed class Msg_Window_Game : UIMsgData
{
    public Window_Game_MsgEnum msgEnum;

    public Msg_Window_Game()
    {
    }

    public Msg_Window_Game(Window_Game_MsgEnum msgEnum) => this.msgEnum = msgEnum;
}
