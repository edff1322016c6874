/*
 * Stands in for the game behind the dialogs, so that a test can compare what they asked for. Most
 * requests become a line of text in one list, in the order they arrive, and the score and mode
 * properties are set by the test for the dialogs to read. A video request also keeps its
 * callbacks, which are not run here.
 */
using Brindle.Engine.Scene;
using Brindle.Game.Core;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

/// <summary>Writes down what the dialogs ask of the game; rewarded videos wait for the test to answer.</summary>
public sealed class RecordingDialogActions : IGameDialogActions
{
    public List<string> Calls { get; } = new();

    public GameMode CurrentMode { get; set; } = GameMode.Classic;
    public int ClassicBestScore { get; set; }
    public int ClassicLastScore { get; set; }
    public int ClassicTargetScore { get; set; }

    public float? FireStateTime { get; private set; }

    /// <summary>The callbacks of the last video asked for.</summary>
    public (string Placement, Action<bool>? OnStart, Action<bool>? OnFinish)? Video { get; private set; }

    public void SetFromPage(string page) => Calls.Add($"FromPage {page}");

    public void StartGame(GameMode mode, bool isInGame, bool isRecover) => Calls.Add($"StartGame {mode} {isInGame} {isRecover}");

    public void RestartGame() => Calls.Add("RestartGame");

    public void QuitGame(bool isHome) => Calls.Add($"QuitGame {isHome}");

    public void StartClassicFireTime(int multiple) => Calls.Add($"StartClassicFireTime {multiple}");

    /// <summary>
    /// Kept as a value and not added to the list, so tests that compare the whole list do not see
    /// it.
    /// </summary>
    public void SetClassicFireStateTime(float seconds) => FireStateTime = seconds;

    public void ShowFireTime() => Calls.Add("ShowFireTime");

    public void ShowVideo(string placement, Action<bool>? onStart, Action<bool>? onFinish)
    {
        Calls.Add($"ShowVideo {placement}");
        // A new request replaces the last one. The callbacks stay here after being answered, so a
        // test can answer twice.
        Video = (placement, onStart, onFinish);
    }

    public void Vibration(int duration, int amplitude) => Calls.Add($"Vibration {duration} {amplitude}");

    public void SpawnEffect(string path, Node anchor) => Calls.Add($"Effect {path} at {anchor.Name}");
}
