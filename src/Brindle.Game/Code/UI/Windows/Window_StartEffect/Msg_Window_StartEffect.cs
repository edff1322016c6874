using Brindle.Engine.UI;

namespace Brindle.Game.UI.Windows;

public sealed class Msg_Window_StartEffect : UIMsgData
{
    /// <summary>The fire time's level: 1 for the plain ten seconds, 2 for the doubled twenty.</summary>
    public int Index = 1;
}
