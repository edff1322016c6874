using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Core;
using Brindle.Game.Effect;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// The main menu: the start buttons of Classic and of the adventure (the weekly activity when there
/// is one, else the level sequence), theme, statistics, leaderboard, settings and quit, and the
/// faint blocks that drift over the first theme.
/// </summary>
[Window(WindowEnum.Main, "Windows/Window_Main")]
public sealed class Window_Main : AWindow<Props_Window_Main>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Main>();

    public const float RemainTimePeriod = 1f;
    public const float SpawnPeriod = 1f;

    [Bind("Content/BK")] private Node trmBK = null!;

    private bool isOpen;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var client = Client.Inst;
        var hasActivity = HasAdventureActivity;
        if (hasActivity)
        {
            if (HasEnteredActivity)
            {
                Props.actRemainTime = true;
                Props.actAdventureRedPoint = false;
                UpdateRemainingTimeUI();
            }
            else
            {
                Props.actAdventureRedPoint = true;
                CommitProps();
            }
        }

        if (!isOpen && client != null)
        {
            if (hasActivity) client.System.AddUpdateTimer(RemainTimePeriod, UpdateRemainingTimeUI);
            client.Event.SendEvent(EventEnum.ChooseTheme, true);
            client.System.AddUpdateTimer(SpawnPeriod, SpawnEffectBlocks);
            client.Event.AddEvent(EventEnum.LanguageChanged, OnLanguageChange);
            isOpen = true;
        }

        Props.actBtnStartAdventure = hasActivity;
        Props.actBtnStartAdventureLevel = !hasActivity;
        CommitProps();
        ShowLevelButtonText();
        Props.actBtnRank = client?.Config.LeaderboardEnable ?? true;
        Props.actAdBannerBG = client?.Config.ADPolicyEnable ?? false;
        Props.actBtnQuit = client?.Config.ExitEnable ?? true;
        CommitProps();
        // The bottom row closes the hole of a button switched off (the leaderboard) at once.
        Find<RowLayout>("Content/Bottom")?.Layout();
    }

    public override void Close()
    {
        base.Close();
        var client = Client.Inst;
        if (client != null)
        {
            client.System.RemoveUpdateTimer(RemainTimePeriod, UpdateRemainingTimeUI);
            client.System.RemoveUpdateTimer(SpawnPeriod, SpawnEffectBlocks);
            client.Event.RemoveEvent(EventEnum.LanguageChanged, OnLanguageChange);
        }
        isOpen = false;
    }

    private void ShowLevelButtonText() =>
        Props.txtBtnStartAdventureLevel = string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local("Level {0}"), ShowCurrentLevelIndex);

    // The texts set here follow a change of language made in the settings over the menu.
    private void OnLanguageChange(EventEnum eventType, object[] args)
    {
        ShowLevelButtonText();
        CommitProps();
    }

    public void UpdateRemainingTimeUI()
    {
        Props.txtAdventureRemainTime = Kit_NumToTime(AdventureRemainTime);
        CommitProps();
    }

    /// <summary>
    /// A count-down as the menu shows it: "1d 1h" from a day on, "hh:mm:ss" from an hour, "00:mm:ss"
    /// below that and "00:00:00" at zero.
    /// </summary>
    public static string Kit_NumToTime(int seconds)
    {
        if (seconds == 0) return "00:00:00";
        if (seconds >= Utility.ONE_DAY_SECONDS)
            return string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local("{0}d {1}h"),
                seconds / Utility.ONE_DAY_SECONDS, seconds % Utility.ONE_DAY_SECONDS / 3600);
        var h = seconds % Utility.ONE_DAY_SECONDS / 3600;
        var m = seconds % 3600 / 60;
        var s = seconds % 60;
        return h == 0
            ? string.Format(CultureInfo.InvariantCulture, "00:{0:00}:{1:00}", m, s)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s);
    }

    /// <summary>One or two faint blocks light up somewhere on a 9 × 15 grid behind the menu (first theme only).</summary>
    public void SpawnEffectBlocks()
    {
        if (ThemeSkin.ThemeId != 1 || !IsLoad) return;
        var effects = EffectManager.Ensure(Engine);
        var count = Engine.Random.Next(1, 3);
        for (var i = 0; i < count; i++)
            if (effects.WindowMainBlockEffect(trmBK) == null) return;
    }

    [Button("Content/BtnStartClassics")]
    private void BtnStartClassics() => StartGame(GameMode.Classic);

    [Button("Content/BtnStartAdventure")]
    private void BtnStartAdventure() => UIManager.Inst.ShowWindow((int)WindowEnum.AdventureMap, null, true, UILayer.Bottom, true);

    [Button("Content/BtnStartAdventureLevel")]
    private void BtnStartAdventureLevel() => StartGame(GameMode.AdventureLevel);

    // The platform's own leaderboard is asked for too; the window shows the list the bridge answers.
    [Button("Content/Bottom/BtnRank")]
    private void BtnRank()
    {
        Client.Inst?.Player.ShowLeaderboard();
        UIManager.Inst.ShowWindow((int)WindowEnum.Rank, null, true, UILayer.Bottom, true);
    }

    // Themes, statistics and settings: their buttons open them (Item_MenuButton "opens").

    // Leaving from the menu goes through the platform's exit, which saves before the window closes.
    [Button("Content/BtnQuit")]
    private void BtnQuit()
    {
        var client = Client.Inst;
        if (client == null) return;
        client.SaveAllInfo();
        client.Kova.Exit();
    }

    // ---- what the game flow module reports --------------------------------------------------

    private static bool HasAdventureActivity => Client.Inst?.Game?.isHasActivity ?? false;

    private static bool HasEnteredActivity => Client.Inst?.Game?.Adventure.EnteredGame ?? false;

    // The weekly activity is switched off in this game, so its count-down has nothing to count yet.
    private static int AdventureRemainTime => 0;

    private static int ShowCurrentLevelIndex => Client.Inst?.Game?.AdventureLevel.ShowCurrentLevelIndex ?? 1;

    private static void StartGame(GameMode mode)
    {
        var game = Client.Inst?.Game;
        if (game == null) return;
        game.FromPage = "Main";
        game.StartGame(mode, false, true);
    }
}
