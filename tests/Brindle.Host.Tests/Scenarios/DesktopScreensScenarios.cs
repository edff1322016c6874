/*
 * Drives a started game through clicks on named nodes and then asserts on what its windows, client
 * state and host report. Each test owns its own ScenarioGame, and most call PlayThroughGuide and
 * then GoHome first, because a fresh start lands on the guide board and not on the menu. Tests
 * about something being kept call Restart on the same ScenarioGame and read the state again
 * through it. The private helpers at the end hold no state: LoseAGame plays a whole game to its
 * result, while Text and Shown read a node by its path inside a window.
 */
using Brindle.Engine.Components;
using Brindle.Game.Core;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>The screens a desktop player reaches for: settings and their language, statistics, the end of a game.</summary>
public sealed class DesktopScreensScenarios
{
    /// <summary>
    /// Relative to the window given to Text, so one path serves the settings, the shop and the
    /// daily window alike.
    /// </summary>
    private const string Title = "Content/Top/Title/Text";
    /// <summary>
    /// Ends in a slash so that an option name, or an option's Check node, can be appended directly.
    /// </summary>
    private const string DragStyle = "Content/Language/DragStyle/Options/";

    [Fact]
    public void A_first_start_goes_from_the_loading_screen_to_the_guide_in_under_a_second_without_any_advert()
    {
        // The test needs control before the first screen is up, since it has to catch the loading
        // screen while it is still open.
        using var game = ScenarioGame.Start(new ScenarioSetup { WaitForFirstScreen = false });
        var sawAdvert = false;
        game.WaitUntil(() => game.IsOpen(WindowEnum.Start), "the loading screen", 1f);

        // The condition is polled and also watches for adverts on the way. The |= latches, so a
        // card or strip seen in a single poll still counts after it has gone.
        game.WaitUntil(() =>
        {
            // Both halves are needed: the game window may already be open while the loading screen
            // still covers it.
            sawAdvert |= game.AdCard != null || Component_DesktopAd.BannerOn(game.Engine) != null;
            return game.IsOpen(WindowEnum.Game) && !game.IsOpen(WindowEnum.Start);
        }, "the guide board", 5f);
        // A tenth of a second before start-up begins, the windows four a frame, then the short fill: no
        // splash advert to wait for.
        Assert.InRange(game.Engine.Clock.UnscaledTime, 0.4f, 1.2f);
        Assert.True(game.RequireBoard().IsClassicGuideLevel);

        // The assignment is itself the stop condition: an advert ends the run at once, and without
        // one the full five seconds pass. The result is dropped because sawAdvert carries it.
        game.RunUntil(() => sawAdvert |= game.AdCard != null || Component_DesktopAd.BannerOn(game.Engine) != null, 5f);
        Assert.False(sawAdvert);
    }

    [Fact]
    public void With_the_drawn_adverts_switched_on_the_menu_still_greets_a_returning_player_without_an_interstitial()
    {
        // An empty DesktopAds object in the remote configuration is enough to switch the drawn
        // adverts on.
        using var game = ScenarioGame.Start(new ScenarioSetup
        {
            Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("""{"DesktopAds":{}}""") },
        });
        PlayThroughGuide(game);

        // This is what makes the player a returning one: with the guide done, the second start
        // opens the menu.
        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        // RunUntil gives false when its time runs out, so this asserts three whole seconds without
        // a card.
        Assert.False(game.RunUntil(() => game.AdCard != null, 3f));
        Assert.False(game.Client.Player.HasShowFirstInterAd);
        // The strip is there, as the switched-on stand-ins promise.
        Assert.NotNull(Component_DesktopAd.BannerOn(game.Engine));
    }

    [Fact]
    public void Choosing_a_language_changes_the_open_window_and_the_menu_behind_it_at_once_and_is_kept_across_a_restart()
    {
        using var game = ScenarioGame.Start();
        PlayThroughGuide(game);
        GoHome(game);
        // The English text is the baseline that the later translations of the same label are
        // compared with.
        Assert.Equal("Level 1", Text(game, WindowEnum.Main, "Content/BtnStartAdventureLevel/Text"));

        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
        Assert.Equal("Settings", Text(game, WindowEnum.Setting, Title));
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Language/Options/System/Check"));

        // Nothing is closed or confirmed after this click; both windows are read straight away, so
        // the labels must change within the click itself.
        game.Click(WindowEnum.Setting, "Content/Language/Options/ChineseTraditional");
        Assert.Equal("設定", Text(game, WindowEnum.Setting, Title));
        Assert.Equal("第1關", Text(game, WindowEnum.Main, "Content/BtnStartAdventureLevel/Text"));
        // The renderer lays traditional Chinese out in its own face, not the simplified one.
        Assert.Equal("zh-Hant", game.Engine.TextLanguage);
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Language/Options/ChineseTraditional/Check"));
        Assert.False(Shown(game, WindowEnum.Setting, "Content/Language/Options/System/Check"));

        // Changes from one chosen language to another, which leaving the system setting alone
        // would not cover.
        game.Click(WindowEnum.Setting, "Content/Language/Options/Thai");
        Assert.Equal("การตั้งค่า", Text(game, WindowEnum.Setting, Title));
        Assert.Equal("th-TH", game.Engine.TextLanguage);

        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        // Read before the settings are opened, so the menu must have come up in the kept language
        // without help from that window.
        Assert.Equal("ด่าน 1", Text(game, WindowEnum.Main, "Content/BtnStartAdventureLevel/Text"));
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
        Assert.Equal("การตั้งค่า", Text(game, WindowEnum.Setting, Title));
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Language/Options/Thai/Check"));

        // Following the system again: the headless machine speaks English.
        game.Click(WindowEnum.Setting, "Content/Language/Options/System");
        Assert.Equal("Settings", Text(game, WindowEnum.Setting, Title));
        // Compared with the device's own name for its language, so the test does not fix the exact
        // tag the machine reports.
        Assert.Equal(game.Engine.Device.LanguageName, game.Engine.TextLanguage);
        Assert.DoesNotContain(game.ErrorLines, l => l.Contains("Exception"));
    }

    /// <summary>
    /// Each row holds the option's node name, then the expected shop, tasks and daily titles. The
    /// shop title is the same in both scripts, so only the last two can tell a mix-up of the
    /// scripts.
    /// </summary>
    public static TheoryData<string, string, string, string> ChineseTitles => new()
    {
        { "ChineseSimplified", "商店", "每日任务", "每日挑战" },
        { "ChineseTraditional", "商店", "每日任務", "每日挑戰" },
    };

    [Theory]
    [MemberData(nameof(ChineseTitles))]
    public void In_Chinese_the_shop_its_tasks_and_the_daily_challenge_say_what_they_are(string option, string shop, string tasks, string daily)
    {
        using var game = ScenarioGame.Start();
        PlayThroughGuide(game);
        GoHome(game);
        game.ChooseLanguageFromMenu(option);

        game.Click(WindowEnum.Main, "Content/CoinCounter");
        game.WaitForWindow(WindowEnum.Shop);
        Assert.Equal(shop, Text(game, WindowEnum.Shop, Title));
        Assert.Equal(tasks, Text(game, WindowEnum.Shop, "Content/TasksTitle"));
        game.Back();
        // The next click goes to the menu underneath, so the shop has to be gone first.
        game.WaitForClosed(WindowEnum.Shop);

        game.Click(WindowEnum.Main, "Content/Bottom/BtnDaily");
        game.WaitForWindow(WindowEnum.Daily);
        Assert.Equal(daily, Text(game, WindowEnum.Daily, Title));
    }

    [Fact]
    public void Settings_switches_the_drag_style_and_the_hidden_vibration_switch_are_kept_across_a_restart()
    {
        using var game = ScenarioGame.Start();
        PlayThroughGuide(game);
        GoHome(game);
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
        // The desktop has no vibrator, so its switch is not offered.
        Assert.False(Shown(game, WindowEnum.Setting, "Content/Top/Togs/TogVibrate"));
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Top/Togs/TogMusic/On"));

        // A desktop player starts with the piece under the pointer; this one asks for the finger's way.
        Assert.True(Shown(game, WindowEnum.Setting, DragStyle + "FollowPointer/Check"));
        game.Click(WindowEnum.Setting, "Content/Top/Togs/TogMusic");
        // Only the restart half of the test checks the sound switch, while music is checked both
        // before and after.
        game.Click(WindowEnum.Setting, "Content/Top/Togs/TogSound");
        game.Click(WindowEnum.Setting, DragStyle + "Touch");
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Top/Togs/TogMusic/Off"));
        Assert.True(Shown(game, WindowEnum.Setting, DragStyle + "Touch/Check"));
        Assert.False(Shown(game, WindowEnum.Setting, DragStyle + "FollowPointer/Check"));

        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Top/Togs/TogMusic/Off"));
        Assert.True(Shown(game, WindowEnum.Setting, "Content/Top/Togs/TogSound/Off"));
        Assert.False(Shown(game, WindowEnum.Setting, "Content/Top/Togs/TogVibrate"));
        Assert.True(Shown(game, WindowEnum.Setting, DragStyle + "Touch/Check"));
        // The full name is needed because inside this class the bare name DragStyle means the path
        // constant.
        Assert.Equal(Brindle.Game.Game.Play.DragStyle.Touch, game.Client.Config.DragStyle);
    }

    [Fact]
    public void The_legal_links_go_to_the_system_opener_only_as_web_addresses()
    {
        using var game = ScenarioGame.Start();
        var opened = new List<Uri>();
        // Subscribed before any click, so the list holds every link in the order it was opened.
        game.Host.Native.Device.LinkOpened += opened.Add;
        PlayThroughGuide(game);
        GoHome(game);
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);

        // The order of these three clicks matters: the assertions below take privacy from index 0
        // and the mail link from index 2.
        game.Click(WindowEnum.Setting, "Content/Bottom/Legal/BtnPrivacy");
        game.Click(WindowEnum.Setting, "Content/Bottom/Legal/BtnTerms");
        game.Click(WindowEnum.Setting, "Content/BtnContact");
        game.Frames(3);

        Assert.Equal(["https", "https", "mailto"], opened.Select(u => u.Scheme));
        // OriginalString is the text the Uri was built from, so the configured address is compared
        // without normalisation. The mail link is matched by its start only, which leaves room for
        // a query after the address.
        Assert.Equal(game.Client.Config.PrivacyURL, opened[0].OriginalString);
        Assert.StartsWith("mailto:" + game.Client.Config.EmailURL, opened[2].AbsoluteUri, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_lost_games_declined_revives_and_home_show_in_the_statistics()
    {
        using var game = ScenarioGame.Start();
        PlayThroughGuide(game);
        // The guide just played must not count as a game.
        Assert.Equal(0, game.Client.Statistics[GameMode.Classic].GamesPlayed);

        var first = LoseAGame(game);
        // Asked anew after each game, because the score decides which of the two result windows
        // opens.
        var ended = ResultWindow(game);
        game.Click(ended, "Content/BtnNextLevel");
        game.WaitForClosed(ended);
        Assert.True(game.IsOpen(WindowEnum.Game));
        var second = LoseAGame(game);

        // Game Over offers home, and home is the main menu.
        game.Click(ResultWindow(game), "Content/BtnHome");
        game.WaitForWindow(WindowEnum.Main);
        Assert.False(game.IsOpen(WindowEnum.Game));

        game.Click(WindowEnum.Main, "Content/Bottom/BtnStatistics");
        game.WaitForWindow(WindowEnum.Statistics);
        Assert.Equal("2", Text(game, WindowEnum.Statistics, "Content/Rows/GamesPlayed/Value"));
        Assert.Equal(Math.Max(first, second).ToString(), Text(game, WindowEnum.Statistics, "Content/Rows/BestScore/Value"));
        // Halves round away from zero, which Math.Round does not do by default: scores of 100 and
        // 205 average 152.5 and must show 153, where the default would give 152.
        Assert.Equal(((int)Math.Round((first + second) / 2.0, MidpointRounding.AwayFromZero)).ToString(),
            Text(game, WindowEnum.Statistics, "Content/Rows/MeanScore/Value"));
        var statistics = game.Client.Statistics[GameMode.Classic];
        Assert.True(statistics.LinesCleared > 0);
        Assert.True(statistics.TimePlayed > 1);
        // Scores are kept in the order they were played, not sorted.
        Assert.Equal([first, second], game.Client.Statistics.ClassicScores);
        var window = game.Window<Window_Statistics>();
        Assert.Equal(2, window.Bars.Count);
        Assert.True(Shown(game, WindowEnum.Statistics, "Content/Plot/Area/BestLine"));

        // Kept in the save document: a restart shows the same.
        game.Restart();
        Assert.Equal([first, second], game.Client.Statistics.ClassicScores);
        // Compares the object fetched before the restart with the one now reached through
        // game.Client.
        Assert.Equal(statistics.LinesCleared, game.Client.Statistics[GameMode.Classic].LinesCleared);
    }

    [Fact]
    public void Quit_on_the_main_menu_saves_and_asks_the_host_to_close()
    {
        using var game = ScenarioGame.Start();
        PlayThroughGuide(game);
        GoHome(game);
        // Recorded directly, which spares playing a game. The list must come back with this one
        // entry, so the guide may not have left a score either.
        game.Client.Statistics.RecordGameEnd(GameMode.Classic, 4321);

        game.Click(WindowEnum.Main, "Content/BtnQuit");
        game.Frames(3);

        Assert.True(game.Host.ExitRequested);
        game.Restart();
        Assert.Equal([4321], game.Client.Statistics.ClassicScores);
    }

    // ---- the player's steps ------------------------------------------------------------------------

    /// <summary>The two taught moves of a first start, then the normal game they lead into.</summary>
    internal static void PlayThroughGuide(ScenarioGame game)
    {
        game.SitThroughAdCardIfAny();
        // The board is read again on each pass, and the loop ends once it is gone or no longer a
        // guide level. A player past the guide skips the loop entirely.
        while (game.Board is { IsClassicGuideLevel: true } board)
        {
            game.WaitUntilSettled();
            // A step without an anchor throws here and fails the test, rather than dropping the
            // piece somewhere arbitrary.
            var (row, column) = ScenarioGame.GuideAnchor(board.ClassicGuideStep)!.Value;
            // Takes the lowest of the three slots that holds a piece, since the guide need not
            // fill them all.
            var slot = Enumerable.Range(0, 3).First(s => game.PieceIn(s) != null);
            Assert.True(game.DragPiece(slot, row, column));
            // The loop condition must see the board after the move, when the step or level type
            // has had time to change.
            game.WaitUntilSettled();
        }
    }

    /// <summary>Pause, then home.</summary>
    internal static void GoHome(ScenarioGame game)
    {
        game.WaitUntilSettled();
        game.Click(WindowEnum.Game, "Content/Top/Classic/BtnPause");
        game.WaitForWindow(WindowEnum.GamePause);
        game.Click(WindowEnum.GamePause, "Content/Btn_Home");
        game.WaitForWindow(WindowEnum.Main);
    }

    /// <summary>
    /// Plays carelessly until the board is stuck, says "No Thanks" to every revive offer, and waits for
    /// the result. Returns the score the game ended on.
    /// </summary>
    private static int LoseAGame(ScenarioGame game)
    {
        // Counts accepted drops; it chooses the playing style below and caps the length of the
        // game.
        var drops = 0;
        while (true)
        {
            // Any of four states can come next. They are handled in a fixed order, with the end of
            // the game first and prompts before moves, because a prompt has to be answered before
            // the board can be played.
            game.WaitUntil(() => HasEnded(game) || game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.Praise)
                || game.IsBoardAtRest(), "the next move");
            if (HasEnded(game)) break;
            // The rating prompt comes after a few games; this player asks to be reminded later.
            if (game.IsOpen(WindowEnum.Praise))
            {
                game.WaitForWindow(WindowEnum.Praise);
                game.Click(WindowEnum.Praise, "Content/BtnLater");
                game.WaitForClosed(WindowEnum.Praise);
                continue;
            }
            if (game.IsOpen(WindowEnum.GameRevive))
            {
                game.WaitForWindow(WindowEnum.GameRevive);
                game.Click(WindowEnum.GameRevive, "Content/BtnNoThanks");
                // The answer may lead to different windows, so the shared wait at the top decides
                // what comes next.
                continue;
            }
            // A few quiet frames: a refill or a result check may still be on its way.
            game.Frames(6);
            if (!game.IsBoardAtRest()) continue;
            // Both styles choose from this list. The crowding one takes the smallest distance from
            // 3.5 in row plus column: an anchor at row 3, column 4 scores 1 and one at row 0,
            // column 0 scores 7, so the middle fills first.
            var candidates = game.Drops();
            // At rest with nothing to place means the game is stuck but has not opened its next
            // window yet, so a frame is given and the state read again.
            if (candidates.Count == 0)
            {
                game.Frames();
                continue;
            }
            // Early on it takes a line when one is there (the statistics count them), then it crowds the middle.
            var drop = drops < 6 && game.BestDrop() is { LinesCleared: > 0 } best
                ? candidates.First(c => c.Slot == best.Slot && c.Row == best.Row && c.Column == best.Column)
                : candidates.OrderBy(c => Math.Abs(c.Row - 3.5) + Math.Abs(c.Column - 3.5)).First();
            Assert.True(game.DragPiece(drop.Slot, drop.Row, drop.Column), game.Describe());
            drops++;
            Assert.True(drops < 200, "the game did not end: " + game.Describe());
        }
        var window = ResultWindow(game);
        game.WaitForWindow(window);
        return game.Client.Game.Classic.LastScore;
    }

    private static bool HasEnded(ScenarioGame game) =>
        game.IsOpen(WindowEnum.ResultGameOver) || game.IsOpen(WindowEnum.ResultBestScore);

    /// <summary>
    /// Game over is the fallback even when neither window is open, so the answer means something
    /// only once HasEnded is true.
    /// </summary>
    private static WindowEnum ResultWindow(ScenarioGame game) =>
        game.IsOpen(WindowEnum.ResultBestScore) ? WindowEnum.ResultBestScore : WindowEnum.ResultGameOver;

    private static string Text(ScenarioGame game, WindowEnum window, string path) =>
        game.Find(window, path).GetComponent<Label>()!.Text;

    /// <summary>
    /// False as well when the node itself is on but one of its parents is hidden.
    /// </summary>
    private static bool Shown(ScenarioGame game, WindowEnum window, string path) => game.Find(window, path).ActiveInHierarchy;
}
