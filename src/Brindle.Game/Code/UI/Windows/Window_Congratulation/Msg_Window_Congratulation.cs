/*
 * Carries the two scores that Window_Congratulation.RefreshUI writes to its labels.
 */
using Brindle.Engine.UI;

namespace Brindle.Game.UI.Windows;

public sealed class Msg_Window_Congratulation : UIMsgData
{
    public int CurrentScore;

    /// <summary>The next target score.</summary>
    public int NextScore;
}
