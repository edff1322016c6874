using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Game;

// Starting, restarting, reviving, losing, winning and leaving a game.
public partial class ModGame
{
    /// <summary>
    /// Starts a game of <paramref name="gameMode"/>: onto the game screen unless already there, then a
    /// fresh board, or the saved one when <paramref name="isRecover"/> and a board was saved.
    /// </summary>
    public void StartGame(GameMode gameMode, bool isInGame, bool isRecover)
    {
        // "Play again" after a daily game is the day's game again.
        if (IsDailyGame && gameMode == GameMode.Classic)
        {
            StartDaily(isInGame);
            return;
        }
        LeaveDaily();
        StopReplay();
        GameMode = gameMode;
        if (!isInGame) NavigateTo(ScreenViewEnum.Game);

        if (gameMode == GameMode.Classic)
        {
            Classic.EnteredGame = true;
            ReportBestScore();
        }
        else
        {
            CurrentAdventureState!.EnteredGame = true;
        }

        // The game window marks itself open; until it exists the start stands in for it so that the
        // running board is saved for resuming.
        IsStartGame = true;
        var board = RequireBoard("StartGame");
        if (board != null)
        {
            AttachBoard(board);
            board.StartGame(false, isRecover);
        }
        ShowGameInterAd("StartGame");
        ReportLevelEvent("Level_Start", ("start_type", isRecover ? "Start" : "New"), ("from_page", FromPage));
    }

    /// <summary>A new game of the same mode on the same screen. In Classic it counts as a lost game for the grade package.</summary>
    public void RestartGame()
    {
        if (IsReplay)
        {
            Client.Log("[ModGame] A replay is not started over; it plays on");
            return;
        }
        if (IsDailyGame)
        {
            StartDaily(isInGame: true);
            return;
        }
        if (GameMode == GameMode.Classic) Classic.OnGameFail();
        var board = RequireBoard("RestartGame");
        if (board != null)
        {
            board.BeginResult();
            AttachBoard(board);
            board.StartGame(true, false);
        }
        ShowGameInterAd("RestartGame");
        ReportLevelEvent("Level_Start", ("start_type", "Retry"), ("from_page", FromPage));
    }

    /// <summary>Leaves the game for the main screen (or the adventure map), saving the running board first.</summary>
    public void QuitGame(bool isHome)
    {
        LeaveDaily();
        StopReplay();
        SaveInfo();
        LiveBoard?.ClearScreen();
        ReportLevelEvent("Level_Exit");
        ShowInter("QuitGame");
        IsStartGame = false;
        NavigateTo(ScreenViewEnum.Main);
        if (!isHome && GameMode == GameMode.Adventure) ShowWindow(WindowEnum.AdventureMap);
    }

    /// <summary>One more revive of the current game: the offered pieces are replaced.</summary>
    public void ReviveGame()
    {
        int count;
        if (CurrentAdventureState is { } state) count = ++state.ReviveCount;
        else count = ++Classic.ReviveCount;
        ReportLevelEvent("Level_Revive", ("revive_count", count.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        SaveInfo();
        GameRevive(LiveBoard);
    }

    /// <summary>The game is lost: the records move on and the result window opens.</summary>
    public void OnGameFail()
    {
        if (CurrentAdventureState is { } state)
        {
            state.ReviveCount = 0;
            ShowWindow(WindowEnum.AdventureFail);
        }
        else if (IsDailyGame)
        {
            // The day's game is over: no revive was offered; the day's best and the streak follow,
            // and the result shows the day's best as the best.
            EndDailyGame();
            LiveBoard?.ResetPlayerStatus();
            ShowWindow(Classic.LastScore >= Classic.BestScore ? WindowEnum.ResultBestScore : WindowEnum.ResultGameOver);
        }
        else
        {
            Classic.CurrentLevelIndex++;
            Classic.OnGameFail();
            var board = LiveBoard;
            board?.ResetPlayerStatus();
            ShowWindow(Classic.LastScore == Classic.BestScore ? WindowEnum.ResultBestScore : WindowEnum.ResultGameOver);
        }
        ReportLevelEvent("Level_Failed");
        SaveInfo();
    }

    /// <summary>A level is won: on to the next one, wrapping after the last AdventureLevel level. Classic has no win.</summary>
    public void OnGameWin()
    {
        ReportLevelEvent("Level_Success");
        var won = CurrentAdventureState;
        var wonLevel = won?.CurrentLevelIndex ?? 0;
        var wonKind = won?.ClearanceType ?? ClearanceConditionType.Grade;
        var coins = won == null ? 0 : CoinRewards.ForLevel(wonKind, won.TargetTypeParGrade, won.StarTotalProgress);
        if (GameMode == GameMode.AdventureLevel)
        {
            AdventureLevel.ReviveCount = 0;
            AdventureLevel.CurrentLevelIndex++;
            AdventureLevel.ShowCurrentLevelIndex++;
            if (AdventureLevel.CurrentLevelIndex > AdventureStateInfo.FirstLevelIndex - 1 + AdventureLevelDataDics.Count)
                AdventureLevel.GoRound(AdventureLevelDataDics.Count);
        }
        else if (GameMode == GameMode.Adventure)
        {
            Adventure.ReviveCount = 0;
            Adventure.CurrentLevelIndex++;
        }
        else
        {
            Client.LogError("[ModGame] OnGameWin in Classic, which has no win; ignored");
            return;
        }
        Client.Inst?.Bag?.EarnCoins(coins, "level " + wonLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LevelWon?.Invoke();
        Client.Inst?.Event?.SendEvent(EventEnum.AdventureLevelWon, [(int)GameMode, wonLevel, (int)wonKind]);
        ShowWindow(WindowEnum.AdventureGoodJob);
        SaveInfo();
    }

    /// <summary>An interstitial between games, unless the rating prompt is due now.</summary>
    public void ShowGameInterAd(string placement)
    {
        // Every game begun counts toward the ads' "games since the last interstitial".
        if (Client.Inst?.Player is { } player) player.PlayGameCount++;
        if (Client.Inst?.Player?.Praise(null) == true) return;
        ShowInter(placement);
    }

    // ---- the board's seams ----------------------------------------------------------------------

    /// <summary>Sets up the mode's board, pieces and targets; called by the board's start.</summary>
    public void StartModeGame(GameManager board, bool isRestart, bool isRecover)
    {
        // The playback puts the recorded boards and pieces on the board itself.
        if (IsReplay)
        {
            board.UseGuideStep(0);
            return;
        }
        if (GameMode == GameMode.Classic)
        {
            StartClassic(board, isRestart, isRecover);
            return;
        }
        board.UseGuideStep(0);
        StartAdventure(board, isRestart, isRecover);
    }

    /// <summary>One more level played, for the player profile.</summary>
    public void CountPlayedLevel()
    {
        if (!IsReplay) Client.Inst?.Player?.CountPlayedLevel();
    }

    /// <summary>Lets the board play the current mode on this module's records.</summary>
    public void AttachBoard(GameManager board)
    {
        board.Attach(new BoardModeSetup
        {
            Mode = GameMode,
            Rules = board.ModeRules as ModGameRules ?? new ModGameRules(this, board),
            ClassicGradeScore = () => Classic.GradeScore,
            // A replay takes its points as recorded, fire time included, and never congratulates.
            ClassicTargetReached = IsReplay ? () => false : () => Classic.IsFinishTarget,
            FinishClassicTarget = () => FinishClassicTarget(board),
            Dice = IsDailyGame ? _dailyDice : null,
            RoundsFromOutside = IsReplay,
        });
    }

    // ---- platform services ----------------------------------------------------------------------

    /// <summary>The live board on this module's engine; null while the game screen has none.</summary>
    private GameManager? LiveBoard => EngineOrNull?.Find<GameManager>() is { IsDestroyed: false } board ? board : null;

    private GameManager? RequireBoard(string operation)
    {
        var board = LiveBoard;
        if (board == null) Client.LogError($"[ModGame] {operation}: there is no board on the game screen");
        return board;
    }

    private static void NavigateTo(ScreenViewEnum view)
    {
        var ui = UIManager.InstOrNull;
        if (ui == null)
        {
            Client.LogError($"[ModGame] No window framework; cannot go to the {view} screen");
            return;
        }
        if (ui.GetScreenView((int)view) == null)
        {
            Client.LogError($"[ModGame] No {view} screen view is registered; staying on this screen");
            return;
        }
        ui.Navigate((int)view);
    }

    private static void ShowWindow(WindowEnum window)
    {
        var ui = UIManager.InstOrNull;
        if (ui == null || !ui.IsRegistered((int)window))
        {
            Client.Log($"[ModGame] Window {window} is not available; not shown");
            return;
        }
        ui.ShowWindow((int)window, null, true, UILayer.Bottom);
    }

    // The ads module decides with its pacing whether an interstitial shows now.
    private static void ShowInter(string placement)
    {
        if (Client.Inst?.Ad is { } ads) ads.ShowInter(placement);
        else Client.Log($"[ModGame] Interstitial \"{placement}\": no ads module");
    }

    // Empties the offered pieces and refills them after a moment.
    private static void GameRevive(GameManager? board)
    {
        if (board != null) board.GameRevive();
        else Client.LogError("[ModGame] Revive: there is no board to give new pieces");
    }

    private void ReportBestScore() =>
        Client.Inst?.Kova?.ReportLeaderboard(ConstDefine.LeaderboardID, Classic.BestScore);

    /// <summary>A game event with the mode and layout every game event carries.</summary>
    private void ReportLevelEvent(string name, params (string Key, string Value)[] extra)
    {
        var parameters = new JObject();
        parameters["level_model"] = GameMode.ToString();
        parameters["u_level"] = u_level;
        foreach (var (key, value) in extra) parameters[key] = value;
        Client.Inst?.Analytics?.ReportEvent(name, parameters);
    }
}
