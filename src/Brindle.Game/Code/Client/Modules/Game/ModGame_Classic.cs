using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Client.Modules.Game;

// The Classic game on the board: its layout at the start, resuming a saved board, the guide steps,
// the points of each placement and the fire time.
public partial class ModGame
{
    /// <summary>Where the pieces of a Classic layout slide in from.</summary>
    public static readonly Vector3 ClassicShapeStartPos = new(0f, -800f, 0f);

    /// <summary>The first pieces come a moment after the layout so they slide onto a settled board.</summary>
    public const float FillShapeContainerDelay = 0.3f;

    /// <summary>Pause between a guide step's clearing line and the next layout.</summary>
    public const float GuideStepDelay = 1f;

    /// <summary>
    /// Plays a rewarded video for a placement and answers whether it was watched to the end. The ads
    /// module takes this over; until then no video is shown and nothing is granted.
    /// </summary>
    public Action<string, Action<bool>> PlayRewardedVideo { get; set; } = (placement, onFinish) =>
    {
        Client.Log($"[ModGame] Rewarded video \"{placement}\" is not available; nothing granted");
        onFinish(false);
    };

    /// <summary>
    /// Whether Classic games let the player use power-ups and hints. On for the everyday game; a mode
    /// of fixed games for everyone (a daily challenge) turns it off while it runs.
    /// </summary>
    public bool PowerUpsAllowed { get; set; } = true;

    private bool IsClassicGuide => Classic.LevelType == GameLevelType.Guide;

    /// <summary>A Classic game starts afresh on its next layout (not in the guide, not a resumed board); the sound follows it.</summary>
    public event Action? FreshLayoutStarted;

    /// <summary>A level of the Adventure modes is won; the sound follows it.</summary>
    public event Action? LevelWon;

    /// <summary>A Classic game on a fresh board: the saved board when resuming, else the next layout (the same random one on restart).</summary>
    public void StartClassic(GameManager board, bool isRestart, bool isRecover)
    {
        // A congratulation still on its way belongs to the game that was left: the new one starts
        // unchecked, and a resumed game whose target was reached but never congratulated is
        // congratulated at its first refill.
        IsCheckTarget = false;
        if (isRecover && Classic.IsBackUpd)
        {
            RecoverClassic(board);
            board.EndResult();
            return;
        }
        Classic.ClearInfo();
        if (!IsClassicGuide) FreshLayoutStarted?.Invoke();
        var layout = IsDailyGame
            ? Classic.ChooseLayout(_dailyLayout, true)
            : isRestart ? Classic.ChooseLayout(Classic.RandomLevelDataDicIndex, true) : Classic.UpdateClassicLevelType();
        LoadClassicLevel(board, layout);
        board.EndResult();
    }

    /// <summary>Puts a layout's board and preset pieces on the board, then hands out pieces (or shows the guide rule).</summary>
    public void LoadClassicLevel(GameManager board, ClassicLayout layout)
    {
        board.UseGuideStep(IsClassicGuide && !layout.IsRandom ? Classic.CurrentLevelIndex : 0);
        if (layout.Layout != null)
        {
            board.LoadBlockGrid(layout.Layout.BlockGrid.Split('|'));
            board.LoadBlockShape(layout.Layout.BlockShape, ClassicShapeStartPos, '|');
        }
        AfterClassicBoardLoaded(board);
    }

    /// <summary>Puts the saved board and pieces back; the saved copy is used up.</summary>
    public void RecoverClassic(GameManager board)
    {
        Classic.IsBackUpd = false;
        board.UseGuideStep(IsClassicGuide ? Classic.CurrentLevelIndex : 0);
        board.LoadBlockGrid(Classic.BlockGridInfo);
        Classic.BlockGridInfo = new List<string>();
        board.LoadBlockShape(Classic.ShapeInfoString, ClassicShapeStartPos, ',', colorInfo: Classic.ShapeColorInfo);
        Classic.ShapeInfoString = "";
        Classic.ShapeColorInfo = "";
        // A combo of three or more shows its glow again; the board's effects restart it.
        if (Classic.ComboCount > 2) Client.Log($"[ModGame] Resumed with combo {Classic.ComboCount}");
        AfterClassicBoardLoaded(board);
    }

    /// <summary>A guide step was cleared (the line clear has already moved the layout number on): on to the next layout.</summary>
    public void GuideClassic(GameManager board)
    {
        board.ClearScreen();
        Engine.Routines.DelayedCall(GuideStepDelay, () =>
        {
            if (board.IsDestroyed) return;
            LoadClassicLevel(board, Classic.UpdateClassicLevelType());
        }, owner: board);
        board.EndResult();
    }

    /// <summary>
    /// The points of one Classic placement, from the line clear: the record counts them (twice during
    /// fire time), the best score and the leaderboard follow, and the record is saved. What the player
    /// sees and hears of it comes from the watchers of <see cref="Score"/>.
    /// </summary>
    public ClassicScoreChange AddClassicScore(int scoreToAdd, bool doAnimate, Vector3 currentBlockShapePos)
    {
        var change = Classic.UpdateScore(scoreToAdd);
        if (doAnimate) Score.Award(new ScoreAward(scoreToAdd, change.Multiple, currentBlockShapePos));
        if (change.AchievementPercent != null && !IsClassicGuide)
        {
            Client.Log($"[ModGame] Score {change.CurrentScore} beats {change.AchievementPercent} of players");
            Score.PassRank(change.AchievementPercent);
        }
        if (change.IsFirstRecordOfGame) Score.FirstRecord(showFlash: !IsClassicGuide);
        // Only the player's own Classic best goes to the leaderboard, not a daily game's or a replay's.
        if (change.IsNewRecord && _playerClassic == null) ReportBestScore();
        SaveInfo();
        NotifyGameWindow(Window_Game_MsgEnum.RefreshClassic);
        return change;
    }

    /// <summary>
    /// The player's choice in the target window: the free fire time, or the doubled one after a
    /// rewarded video. A video not watched to the end starts nothing (the window stays). Answers
    /// whether a fire time started.
    /// </summary>
    public void ChooseClassicFireTime(bool withVideo, Action<bool>? onDone = null)
    {
        if (!withVideo)
        {
            StartClassicFireTime(1);
            onDone?.Invoke(true);
            return;
        }
        PlayRewardedVideo("DoubleScore", finished =>
        {
            if (finished) StartClassicFireTime(2);
            onDone?.Invoke(finished);
        });
    }

    /// <summary>Pause between the drop that reaches the target and the congratulation.</summary>
    public const float FinishTargetDelay = 0.8f;

    /// <summary>The congratulation for the reached target is on its way or showing; set until the fire time starts.</summary>
    public bool IsCheckTarget { get; set; }

    /// <summary>
    /// The refill found the target reached: after a moment the next target is set and the
    /// congratulation offers the fire time. A second call while it is showing only refreshes it.
    /// </summary>
    public void FinishClassicTarget(GameManager board)
    {
        if (IsCheckTarget)
        {
            Client.Log($"[ModGame] Target reached again: score {Classic.LastScore}, next {Classic.TargetEffectScore}");
            return;
        }
        IsCheckTarget = true;
        Engine.Routines.DelayedCall(FinishTargetDelay, () => ShowCongratulationWhenFree(board), owner: board);
    }

    // How often the congratulation looks again whether the pause menu has closed.
    private const float CongratulationWaitSeconds = 0.1f;

    // The congratulation opens over the running game only: while the pause menu is open it waits,
    // on the real clock (a paused game's clock stands still).
    private void ShowCongratulationWhenFree(GameManager board)
    {
        if (board.IsDestroyed || !IsCheckTarget) return;
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsRegistered((int)WindowEnum.GamePause) && ui.IsOpen((int)WindowEnum.GamePause))
        {
            Engine.Routines.DelayedCall(CongratulationWaitSeconds, () => ShowCongratulationWhenFree(board), realTime: true, owner: board);
            return;
        }
        board.Hand.PutBack();
        var next = Classic.GetNextTargetScore();
        Client.Log($"[ModGame] Target reached: score {Classic.LastScore}, next target {next}");
        ShowWindow(WindowEnum.Congratulation);
        SaveInfo();
    }

    /// <summary>Starts a fire time of <paramref name="multi"/> × 10 s: fresh pieces, then the doubled points.</summary>
    public void StartClassicFireTime(int multi)
    {
        if (multi > 1 && !DoubledFireTimeOffered)
        {
            Client.LogError($"[ModGame] A fire time of {multi} × 10 s is not offered in this game; it runs for 10 s");
            multi = 1;
        }
        IsCheckTarget = false;
        var board = LiveBoard;
        board?.PrepareReviveRefill();
        GameRevive(board);
        // In the game the banner announces it and the game window runs the doubling once the banner
        // closes; a board played without the game window (no screen to show it) runs it on the record.
        if (IsGameWindowOpen && UIManager.InstOrNull is { } ui && ui.IsRegistered((int)WindowEnum.StartEffect))
            ui.ShowWindow((int)WindowEnum.StartEffect, new Msg_Window_StartEffect { Index = Math.Max(1, multi) }, true, UILayer.Bottom, true);
        else
            Classic.StartFireTime(multi);
        NotifyGameWindow(Window_Game_MsgEnum.RefreshClassic);
    }

    private static bool IsGameWindowOpen =>
        UIManager.InstOrNull is { } ui && ui.IsRegistered((int)WindowEnum.Game) && ui.IsOpen((int)WindowEnum.Game);

    /// <summary>Tells the game window what changed, when it is open; a board without the window plays on.</summary>
    public static void NotifyGameWindow(Window_Game_MsgEnum what)
    {
        var ui = UIManager.InstOrNull;
        if (ui == null || !ui.IsRegistered((int)WindowEnum.Game) || !ui.IsOpen((int)WindowEnum.Game)) return;
        ui.SendMessage((int)WindowEnum.Game, new Msg_Window_Game(what));
    }

    private void AfterClassicBoardLoaded(GameManager board)
    {
        if (IsClassicGuide && board.ClassicGuideStep > 0)
        {
            var ui = UIManager.InstOrNull;
            if (ui != null && ui.IsRegistered((int)WindowEnum.GameRule)) ui.ShowWindow((int)WindowEnum.GameRule, null, true, UILayer.Bottom);
            return;
        }
        Engine.Routines.DelayedCall(FillShapeContainerDelay, () =>
        {
            if (!board.IsDestroyed) board.FillShapeContainerAfterLoad();
        }, owner: board);
    }
}
