namespace Brindle.Engine.UI;

/// <summary>
/// Base of the data a window takes when it is shown (<see cref="AWindow.Open"/>) or later through
/// <see cref="UIManager.SendMessage"/>, where it reaches the window's <c>RefreshUI</c> of its type.
/// </summary>
public abstract class UIMsgData
{
}
