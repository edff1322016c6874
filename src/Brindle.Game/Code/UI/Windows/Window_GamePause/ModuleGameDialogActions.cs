/*
 * Forwards dialog requests to the running client's game and holds no state of its own: the client
 * is looked up again on each call, so a game that appears or goes away later is picked up without
 * any set-up. Reads fall back to classic mode, zero scores or a fixed default when there is no
 * game. Commands that start, restart or quit a game are logged when nobody can take them, while
 * smaller requests are skipped silently.
 */
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Audio;
using Brindle.Game.Client;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// The dialogs' requests answered by the game's modules. Before the modules exist (or where nothing
/// on this platform answers) a request is logged and dropped, so a dialog never throws.
/// </summary>
public sealed class ModuleGameDialogActions : IGameDialogActions
{
    private static ModGame? Game => GameClient.Inst?.Game;

    private static ClassicInfo? Classic => Game?.Classic;

    public GameMode CurrentMode => Game?.GameMode ?? GameMode.Classic;

    public int ClassicBestScore => Classic?.BestScore ?? 0;

    public int ClassicLastScore => Classic?.LastScore ?? 0;

    public int ClassicTargetScore => Classic?.TargetEffectScore ?? 0;

    /// <summary>
    /// Falls back to true, the same answer the interface gives by default.
    /// </summary>
    public bool DoubledFireTimeOffered => Game?.DoubledFireTimeOffered ?? true;

    public void SetFromPage(string page)
    {
        if (Game is { } game) game.FromPage = page;
    }

    public void StartGame(GameMode mode, bool isInGame, bool isRecover)
    {
        if (Game is { } game) game.StartGame(mode, isInGame, isRecover);
        else Unanswered($"StartGame {mode}");
    }

    public void RestartGame()
    {
        if (Game is { } game) game.RestartGame();
        else Unanswered("RestartGame");
    }

    public void QuitGame(bool isHome)
    {
        if (Game is { } game) game.QuitGame(isHome);
        else Unanswered("QuitGame");
    }

    public void StartClassicFireTime(int multiple)
    {
        if (Game is { } game) game.StartClassicFireTime(multiple);
        else Unanswered("StartClassicFireTime");
    }

    public void SetClassicFireStateTime(float seconds)
    {
        if (Classic is { } classic) classic.FireStateTime = seconds;
    }

    public void ShowFireTime()
    {
        // Sent only to a game window that is registered and open; otherwise the message is
        // dropped, not kept for a window that opens later.
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsRegistered((int)WindowEnum.Game) && ui.IsOpen((int)WindowEnum.Game))
            ui.SendMessage((int)WindowEnum.Game, new Msg_Window_Game(Window_Game_MsgEnum.ShowFireTime));
    }

    // The game flow owns the one rewarded-video hook; on the desktop it answers "not finished",
    // so every dialog takes its ordinary way back.
    public void ShowVideo(string placement, Action<bool>? onStart, Action<bool>? onFinish)
    {
        // Without a game the caller still hears false, before this method returns. The revive
        // window depends on that answer: it pauses its count-down before asking and resumes it on
        // false, so silence would leave the offer frozen.
        if (Game is { } game) game.PlayRewardedVideo(placement, finished => onFinish?.Invoke(finished));
        else onFinish?.Invoke(false);
    }

    public void Vibration(int duration, int amplitude)
    {
        if (GameClient.Inst is { Node: not null } client) client.Engine.Find<IVibration>()?.Vibrate(duration, amplitude);
    }

    public void SpawnEffect(string path, Node anchor)
    {
        // The effect is played by the manager of the anchor's own engine, so an anchor that is
        // destroyed or belongs to no engine gets none.
        if (anchor.IsDestroyed || anchor.Engine is not { } engine) return;
        Brindle.Game.Effect.EffectManager.Ensure(engine).PlayEffectAt(path, anchor);
    }

    private static void Unanswered(string request) => GameClient.Log($"[Dialogs] nothing answers {request}");
}
