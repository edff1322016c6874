using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Game.Play;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Items;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// The head-up display of a running game: the board in its theme's frame, the score and best score
/// of Classic with its target bar, the adventure progress or star counters, the pause and return
/// buttons, and the fire time, whose timer this window owns (it doubles the score and puts it back).
/// The score, best score and level score labels follow the values the game module publishes
/// (<see cref="ModeScore"/>) while the window is open.
/// </summary>
[Window(WindowEnum.Game, "Windows/Window_Game")]
public sealed class Window_Game : AWindow<Props_Window_Game>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Game>();

    public const float FireFadeSeconds = 0.5f;

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/EffectPos/Eff_FireTime")] private CanvasGroup cgFireTime = null!;
    [Bind("Content/Game_BlockGrid/1")] private Node rectGame_BlockGrid = null!;
    [Bind("Content/Game_BlockGrid/1")] private Image imgBlockGrid = null!;
    [Bind("Content/EffectPos/Eff_FireTime/Badge/Time")] private Label txtFireTime = null!;

    private bool isOpen;
    private ModeScore? watched;
    private Tween? twScore;
    // Where the running roll ends: a new best reached by it is shown by the roll as it passes.
    private int rollTarget;
    private Tween? twFireTime;

    public Node Content => trmContent;

    public override void Init()
    {
        // Themes 6 and 8 keep whatever frame was there, so the record must start from the template's.
        Props.sprBlockGrid = imgBlockGrid.Sprite;
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        SetStartGame(true);
        if (isOpen) return;
        RefreshUI(null);
        OnThemeChange(EventEnum.ChooseTheme, Array.Empty<object>());
        var events = Client.Inst?.Event;
        events?.SendEvent(EventEnum.ChooseTheme, true, true);
        events?.AddEvent(EventEnum.ChooseTheme, OnThemeChange);
        WatchScore(Client.Inst?.Game?.Score);
        isOpen = true;
    }

    public override void Close()
    {
        base.Close();
        SetStartGame(false);
        Client.Inst?.Event.RemoveEvent(EventEnum.ChooseTheme, OnThemeChange);
        WatchScore(null);
        isOpen = false;
    }

    // The labels hear the score from the game module while the window is open, and nothing once it closed.
    private void WatchScore(ModeScore? score)
    {
        if (ReferenceEquals(watched, score)) return;
        if (watched != null)
        {
            watched.Score.ValueChanged -= OnScoreChanged;
            watched.Best.ValueChanged -= OnBestChanged;
            watched.LevelScore.ValueChanged -= OnLevelScoreChanged;
        }
        watched = score;
        if (score == null) return;
        score.Score.ValueChanged += OnScoreChanged;
        score.Best.ValueChanged += OnBestChanged;
        score.LevelScore.ValueChanged += OnLevelScoreChanged;
    }

    private void OnScoreChanged(ValueChangedEvent<int> change)
    {
        if (CurrentMode != GameMode.Classic) return;
        rollTarget = change.NewValue;
        RollScore(Props.txtClassicProgressCurrent, change.NewValue, v =>
        {
            Props.txtClassicScore = Props.txtClassicProgressCurrent = v;
            Props.sliClassicProgress = v;
            if (v > Props.txtClassicBestScore) Props.txtClassicBestScore = v;
            CommitProps();
        });
    }

    // A best set by the score that is rolling shows as the roll passes it; any other shows at once.
    private void OnBestChanged(ValueChangedEvent<int> change)
    {
        if (CurrentMode != GameMode.Classic) return;
        if (twScore != null && change.NewValue == rollTarget && change.NewValue > Props.txtClassicBestScore) return;
        Props.txtClassicBestScore = change.NewValue;
        CommitProps();
    }

    private void OnLevelScoreChanged(ValueChangedEvent<int> change)
    {
        if (CurrentMode == GameMode.Classic || Adventure is not { ClearanceType: ClearanceConditionType.Grade }) return;
        RollLevelScore(change.NewValue);
    }

    public void RefreshUI(Msg_Window_Game? msg)
    {
        switch (msg?.msgEnum)
        {
            case null or Window_Game_MsgEnum.InitUI: RefreshAll(); break;
            case Window_Game_MsgEnum.RefreshClassic: RefreshClassic(); break;
            case Window_Game_MsgEnum.RefreshAdventure: RefreshAdventure(); break;
            case Window_Game_MsgEnum.ShowFireTime: ShowFireTime(); break;
            case Window_Game_MsgEnum.RestoreScore: RestoreScore(); break;
            case Window_Game_MsgEnum.RefreshTray: RefreshTray(); break;
        }
    }

    /// <summary>Stops a running fire time at once: no glow, and single scores again.</summary>
    public void ResetFireTimeEffect(bool keepAvailable = false)
    {
        _ = keepAvailable;
        twFireTime?.Kill();
        twFireTime = null;
        cgFireTime.DoKill();
        cgFireTime.Alpha = 0f;
        var classic = Classic;
        if (classic != null) classic.ScoreMultiple = 1;
        SetFireTimeActive(false);
    }

    // The record's field follows the object, or the next commit of any score would show the fire again.
    private void SetFireTimeActive(bool active)
    {
        Props.actFireTimeEffect = active;
        cgFireTime.Node.SetActive(active);
    }

    public void OnThemeChange(EventEnum eventType, object[] args)
    {
        var theme = ThemeSkin.ThemeId;
        switch (theme)
        {
            case 2 or 4 or 9:
                Props.sprBlockGrid = Utility.GetSprite(Engine, "UI", "frame_board_2");
                rectGame_BlockGrid.SizeDelta = new Vector2(1040f, 1060f);
                rectGame_BlockGrid.LocalPosition = new Vector3(-5f, -7f, 0f);
                break;
            case 6 or 8:
                break;
            default:
                Props.sprBlockGrid = Utility.GetSprite(Engine, "UI", "frame_board_1");
                rectGame_BlockGrid.SizeDelta = new Vector2(1034f, 1048f);
                rectGame_BlockGrid.LocalPosition = Vector3.Zero;
                break;
        }
        var colour = ConstDefine.ButtonIconColorDic.TryGetValue(theme, out var c) ? c : Color.White;
        Props.colClassicBtnPause = colour;
        Props.colAdventureBtnPause = colour;
        Props.colAdventureBtnReturn = colour;
        // The same deep button as the main menu's where the icon tint would not read on purple.
        var button = Utility.GetSprite(Engine, "UI", Item_MenuButton.DarkButtonThemes.Contains(theme)
            ? "btn_theme_" + theme.ToString(System.Globalization.CultureInfo.InvariantCulture) : "btn_purple");
        Props.sprClassicBtnPause = Props.sprAdventureBtnPause = Props.sprAdventureBtnReturn = button;
        CommitProps();
    }

    private void RefreshAll()
    {
        RefreshBoardLayouts();
        var classic = CurrentMode == GameMode.Classic;
        Props.actTopClassic = Props.actClassic = classic;
        Props.actTopAdventure = Props.actAdventure = !classic;
        Props.actFireTimeEffect = classic;
        // A replay is someone's past game: its score and board are the record's, but the crown, the
        // target bar and the coins would be the borrowed record's or the player's, never the replay's.
        var replay = Client.Inst?.Game?.IsReplay ?? false;
        Props.actClassicCrown = Props.actClassicBestScore = Props.actClassicProgress = Props.actClassicCoins = !replay;
        if (classic && Classic is { } info)
        {
            Props.txtClassicBestScore = info.BestScore;
            Props.txtClassicScore = Props.txtClassicProgressCurrent = info.LastScore;
            Props.sliClassicProgressMax = info.TargetEffectScore;
            Props.sliClassicProgress = info.LastScore;
            Props.txtClassicProgressNext = NextText(info.TargetEffectScore);
        }
        else if (!classic && Adventure is { } adventure)
        {
            Props.actAdventureProgress = adventure.ClearanceType == ClearanceConditionType.Grade;
            Props.actAdventureStars = !Props.actAdventureProgress;
            if (Props.actAdventureProgress)
            {
                Props.txtAdventureProgressTarget = adventure.TargetTypeParGrade;
                Props.sliAdventureProgressMax = adventure.TargetTypeParGrade;
                Props.txtAdventureProgressCurrent = adventure.CurrentScoreGrade;
                Props.sliAdventureProgress = adventure.CurrentScoreGrade;
            }
        }
        Props.actAdBannerBG = Client.Inst?.Config.ADPolicyEnable ?? false;
        CommitProps();
        RefreshTray();
        twScore?.Kill();
        twScore = null;
        ResetFireTimeEffect();
    }

    // The target bar's end; the score itself rolls as the game module publishes it.
    private void RefreshClassic()
    {
        RefreshTray();
        if (Classic is not { } info) return;
        Props.sliClassicProgressMax = info.TargetEffectScore;
        Props.txtClassicProgressNext = NextText(info.TargetEffectScore);
        CommitProps();
    }

    // The level bar rolls to the level's score (it already does when the score is published).
    private void RefreshAdventure()
    {
        if (Adventure is not { ClearanceType: ClearanceConditionType.Grade } info) return;
        RollLevelScore(info.CurrentScoreGrade);
    }

    private void RollLevelScore(int score)
    {
        RollScore(Props.txtAdventureProgressCurrent, score, v =>
        {
            Props.txtAdventureProgressCurrent = v;
            Props.sliAdventureProgress = v;
            CommitProps();
        });
    }

    // The shown score rolls to the new one; a change during a roll restarts it from what is shown.
    private void RollScore(int shown, int target, Action<int> show)
    {
        twScore?.Kill();
        twScore = ScoreCounter.Count(null, shown, target, RollSeconds(target - shown), show, () =>
        {
            twScore = null;
            show(target);
        }, ticks: false, realTime: true);
    }

    private void ShowFireTime()
    {
        ResetFireTimeEffect();
        if (Classic is not { } info) return;
        SetFireTimeActive(true);
        var seconds = info.FireStateTime;
        ShowFireRemaining(seconds);
        twFireTime = Tween.Sequence()
            .Append(cgFireTime.DoFade(1f, FireFadeSeconds).SetEase(Ease.OutSine))
            .AppendCallback(() => info.ScoreMultiple = 2)
            .Append(Tween.Float(seconds, 0f, seconds, ShowFireRemaining).SetEase(Ease.Linear))
            .AppendCallback(() => info.ScoreMultiple = 1)
            .Append(cgFireTime.DoFade(0f, FireFadeSeconds).SetEase(Ease.OutSine))
            .SetUpdate(true)
            .OnComplete(() =>
            {
                twFireTime = null;
                SetFireTimeActive(false);
            });
    }

    /// <summary>Whole seconds of doubling left, as the fire badge shows them (rounded up).</summary>
    public static string FireRemainingText(float seconds) =>
        ((int)MathF.Ceiling(Math.Max(0f, seconds) - 0.001f)).ToString(CultureInfo.InvariantCulture);

    private void ShowFireRemaining(float seconds)
    {
        txtFireTime.Text = FireRemainingText(seconds);
    }

    // A small change rolls quickly; anything from ten points up takes half a second.
    private static float RollSeconds(int difference) => difference < 10 ? 0.1f : 0.5f;

    private static string NextText(int target) => "/" + target.ToString(CultureInfo.InvariantCulture);

    // ---- the power-up tray -------------------------------------------------------------------

    /// <summary>
    /// The tray under the slots: each power-up shows how many the bag holds, or its price in coins
    /// when there is none; the one being aimed lights up. It shows in the games that take power-ups
    /// (normal Classic games): the levels are won by their own goals, and a hammer or blast there
    /// would empty star cells without collecting them.
    /// </summary>
    private void RefreshTray()
    {
        var board = EngineOrNull?.Find<GameManager>() is { IsDestroyed: false } b ? b : null;
        Props.actTray = board != null && board.ModeRules.PowerUpsAllowed;
        if (board != null)
        {
            var powers = board.Powers;
            (Props.txtTrayHammer, Props.actTrayHammerCoin) = CountOrPrice(BoardPowers.HammerItem);
            (Props.txtTrayBlast, Props.actTrayBlastCoin) = CountOrPrice(BoardPowers.LineBlastItem);
            (Props.txtTrayNew, Props.actTrayNewCoin) = CountOrPrice(BoardPowers.NewPiecesItem);
            (Props.txtTrayUndo, Props.actTrayUndoCoin) = CountOrPrice(BoardPowers.UndoItem);
            (Props.txtTrayHint, Props.actTrayHintCoin) = powers.FreeHintLeft ? (Utility.Kit_Local("Free"), false) : CountOrPrice(BoardPowers.HintItem);
            Props.txtTrayBlastName = Utility.Kit_Local(powers.Aiming == Brindle.Game.Core.PowerUp.LineBlast && powers.AimLine == Brindle.Game.Core.BoardLine.Column ? "Column" : "Blast");
            var lit = Utility.GetSprite(Engine, "UI", "btn_orange") ?? Utility.GetSprite(Engine, "UI", "btn_purple");
            var rest = Utility.GetSprite(Engine, "UI", "btn_purple");
            // While a hammer or blast is aimed, a press anywhere on the board picks its target.
            Props.actAimArea = Props.actTray && powers.Aiming != null;
            Props.sprTrayHammer = powers.Aiming == Brindle.Game.Core.PowerUp.Hammer ? lit : rest;
            Props.sprTrayBlast = powers.Aiming == Brindle.Game.Core.PowerUp.LineBlast ? lit : rest;
        }
        CommitProps();
        // The pieces' touch areas stop at the tray's top edge while it shows.
        board?.FitTouchAreas();
    }

    // "×2" when the bag holds some, else the price of one, beside a coin.
    private static (string Text, bool Coin) CountOrPrice(int item)
    {
        var bag = Client.Inst?.Bag;
        var owned = BoardPowers.Owned(bag, item);
        return owned > 0 ? ("×" + owned.ToString(CultureInfo.InvariantCulture), false)
            : (BoardPowers.Price(bag, item).ToString(CultureInfo.InvariantCulture), true);
    }

    private void RestoreScore()
    {
        if (Classic is not { } info) return;
        Props.txtClassicBestScore = info.BestScore;
        Props.txtClassicScore = Props.txtClassicProgressCurrent = info.LastScore;
        Props.sliClassicProgress = info.LastScore;
        Props.sliClassicProgressMax = info.TargetEffectScore;
        Props.txtClassicProgressNext = NextText(info.TargetEffectScore);
        twScore?.Kill();
        twScore = null;
        CommitProps();
    }

    private void PressPower(Brindle.Game.Core.PowerUp power)
    {
        if (EngineOrNull?.Find<GameManager>() is { IsDestroyed: false } board) board.Powers.Press(power);
    }

    [Button("Content/Tray/BtnHammer")]
    private void BtnHammer() => PressPower(Brindle.Game.Core.PowerUp.Hammer);

    [Button("Content/Tray/BtnBlast")]
    private void BtnBlast() => PressPower(Brindle.Game.Core.PowerUp.LineBlast);

    [Button("Content/Tray/BtnNew")]
    private void BtnNew() => PressPower(Brindle.Game.Core.PowerUp.NewPieces);

    [Button("Content/Tray/BtnUndo")]
    private void BtnUndo() => PressPower(Brindle.Game.Core.PowerUp.Undo);

    [Button("Content/Tray/BtnHint")]
    private void BtnHint()
    {
        if (EngineOrNull?.Find<GameManager>() is { IsDestroyed: false } board) board.Powers.Hint();
    }

    [Button("Content/Top/Classic/BtnPause")]
    private void BtnPauseClassics() => ShowPause();

    [Button("Content/Top/Adventure/BtnPause")]
    private void BtnPauseAdventure() => ShowPause();

    [Button("Content/Top/Adventure/BtnReturn")]
    private void BtnReturn()
    {
        Client.Inst?.Game.QuitGame(false);
    }

    private static void ShowPause()
    {
        var ui = UIManager.Inst;
        if (ui.IsOpen((int)WindowEnum.GameRule)) return;
        ui.ShowWindow((int)WindowEnum.GamePause, null, true, UILayer.Bottom, true);
    }

    // ---- what the game flow module provides ----------------------------------------------

    private static GameMode CurrentMode => Client.Inst?.Game?.GameMode ?? GameMode.Classic;

    private static ClassicInfo? Classic => Client.Inst?.Game?.Classic;

    /// <summary>The record of whichever adventure mode is playing.</summary>
    private static AdventureStateInfo? Adventure => Client.Inst?.Game?.CurrentAdventureState;

    private static void SetStartGame(bool isStartGame)
    {
        var game = Client.Inst?.Game;
        if (game != null) game.IsStartGame = isStartGame;
    }

    // The warning glow and the celebration are laid out for one material; a switched material needs them again.
    private void RefreshBoardLayouts()
    {
        if (EngineOrNull?.Find<GameManager>() is { IsDestroyed: false } board) board.Effects.RefreshMaterialLayouts();
    }
}
