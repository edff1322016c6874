using Brindle.Engine.UI;

namespace Brindle.Game.UI.Windows;

public sealed class Msg_Window_GameRevive : UIMsgData
{
    /// <summary>Hears how the offer ended: true to continue the game, false for game over.</summary>
    public Action<bool>? OnNext;
}
