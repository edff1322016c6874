namespace Brindle.Game.UI.Windows;

/// <summary>
/// Pages and mail outside the game that the settings window opens. The player module offers one on
/// the run's engine; until it does, the window only logs what it would open.
/// </summary>
public interface IExternalLinks
{
    /// <summary>Opens a web page in the system browser.</summary>
    void OpenURL(string url);

    /// <summary>Writes to the game's makers.</summary>
    void Contact();
}
