using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Game.Core;

namespace Brindle.Game.UI.Windows;

/// <summary>
/// What the dialogs around a game (pause, revive, results, congratulation, fire-time banner) ask of
/// the rest of the game. They go through this one seam so tests can watch the requests, and so the
/// dialogs do not care which module answers a rewarded video on this platform.
/// </summary>
public interface IGameDialogActions
{
    GameMode CurrentMode { get; }

    int ClassicBestScore { get; }

    int ClassicLastScore { get; }

    /// <summary>The classic target the player now plays toward.</summary>
    int ClassicTargetScore { get; }

    /// <summary>Where the next game is started from, for the analytics of its start.</summary>
    void SetFromPage(string page);

    void StartGame(GameMode mode, bool isInGame, bool isRecover);

    void RestartGame();

    void QuitGame(bool isHome);

    /// <summary>Whether the congratulation offers the fire time doubled by a video (not in every game).</summary>
    bool DoubledFireTimeOffered => true;

    /// <summary>A classic target was reached and the player chose the plain (1) or doubled (2) fire time.</summary>
    void StartClassicFireTime(int multiple);

    /// <summary>The length of the fire time that is about to run, in seconds.</summary>
    void SetClassicFireStateTime(float seconds);

    /// <summary>Tells the game window that the fire time starts now.</summary>
    void ShowFireTime();

    /// <summary>
    /// Plays a rewarded video. <paramref name="onStart"/> hears whether one could start,
    /// <paramref name="onFinish"/> whether it was watched to the end.
    /// </summary>
    void ShowVideo(string placement, Action<bool>? onStart, Action<bool>? onFinish);

    void Vibration(int duration, int amplitude);

    /// <summary>Plays a celebration effect at <paramref name="anchor"/>, parented to it.</summary>
    void SpawnEffect(string path, Node anchor);
}

/// <summary>The seam the dialogs use; the game provides nothing else, tests provide recorders.</summary>
public static class GameDialogActions
{
    private static readonly ModuleGameDialogActions Modules = new();

    /// <summary>
    /// The dialog actions of <paramref name="engine"/>'s run: the one provided as its
    /// <see cref="IGameDialogActions"/> (a test's recorder), else the modules'.
    /// </summary>
    public static IGameDialogActions Of(EngineRuntime? engine) => engine?.Find<IGameDialogActions>() ?? Modules;
}
