using Brindle.Engine.UI;

namespace Brindle.Game.UI.Windows;

public sealed class Msg_Window_Achievement : UIMsgData
{
    /// <summary>The share of players beaten as it is shown, such as "25%" or "12.5%".</summary>
    public string PercentText = "";
}
