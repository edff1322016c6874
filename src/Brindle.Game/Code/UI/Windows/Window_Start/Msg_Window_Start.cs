using Brindle.Engine.UI;

namespace Brindle.Game.UI.Windows;

public sealed class Msg_Window_Start : UIMsgData
{
    /// <summary>What runs once the loading screen has finished and gone.</summary>
    public Action? OnDone;
}
