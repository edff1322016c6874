/*
 * Tests the player module inside a running game: entering the main page, the first interstitial,
 * new-player protection, the rating prompt, vibration, support mail and returning players.
 * ProfileGame starts a game from an optional saved document and remote settings, and exposes its
 * client, host, native calls, events and saved data. Tests that span a restart take SavedDocument
 * from one game and start a second with it. Time moves only where a test advances the clock or
 * calls Pass.
 */
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Game.Util;
using Brindle.Plugin.Util;
using GameMode = Brindle.Game.Core.GameMode;

namespace Brindle.Game.Tests.Modules.Player;

public sealed class ModPlayerTests
{
    /// <summary>
    /// The host's default time as a stamp in seconds, the unit that the sums with 86400 below
    /// depend on.
    /// </summary>
    private static readonly long Now = Utility.Stamp_TimeToStamp(GameTestHost.DefaultNow);

    /// <summary>
    /// A classic save that already stands at level index 4, which is enough for the menu to open
    /// instead of a first game.
    /// </summary>
    private const string PastTheGuide = "{\"ModGame\":{\"Classic\":{\"LevelType\":\"Normal\",\"CurrentLevelIndex\":4}}}";

    [Fact]
    public void A_new_player_goes_straight_into_a_first_classic_game_from_the_main_page()
    {
        using var game = new ProfileGame();
        game.Client.Player.CheckEnterMain(true);

        Assert.True(game.Client.Game.IsStartGame);
        Assert.Equal(GameMode.Classic, game.Client.Game.GameMode);
        // The menu window never stays open on this path, yet the start event still names Main as
        // the page the game came from.
        Assert.False(game.Host.UI.IsOpen((int)WindowEnum.Main));
        var start = game.Events.Single(e => e.Id == "Level_Start").Param;
        Assert.Equal("Main", start["from_page"].OptString());
        Assert.Equal("Classic", start["level_model"].OptString());
    }

    [Fact]
    public void A_player_past_the_guide_lands_on_the_main_menu()
    {
        using var game = new ProfileGame(PastTheGuide);
        game.Client.Player.CheckEnterMain(false);
        game.Host.Frame(2);

        Assert.True(game.Host.UI.IsOpen((int)WindowEnum.Main));
        Assert.False(game.Client.Game.IsStartGame);
    }

    [Fact]
    public void The_first_interstitial_shows_once_per_install_and_only_on_a_first_entry()
    {
        // Declared outside both games so that it collects from each; the final Single check
        // therefore covers the two runs together.
        var shown = new List<string>();
        string document;
        using (var game = new ProfileGame(PastTheGuide))
        {
            game.Client.Player.ShowInterstitial = shown.Add;
            game.Client.Player.CheckEnterMain(false);
            // An entry that is not the first shows nothing and does not use up the one showing,
            // which the next call still gets.
            Assert.Empty(shown);
            game.Client.Player.CheckEnterMain(true);
            game.Client.Player.CheckEnterMain(true);
            Assert.Equal(new[] { "FirstInter" }, shown);
            document = game.SavedDocument;
        }
        using (var again = new ProfileGame(document))
        {
            again.Client.Player.ShowInterstitial = shown.Add;
            again.Client.Player.CheckEnterMain(true);
            Assert.Single(shown);
        }
    }

    [Fact]
    public void The_new_player_protection_ends_after_the_safe_time_and_stays_over_after_a_restart()
    {
        string document;
        using (var game = new ProfileGame())
        {
            Assert.Equal(Now, game.Client.Player.OpenGameTime);
            Assert.True(game.Client.Player.IsNewPlayer);
            // The clock goes to 29 and then to 31 seconds after the start, so the limit lies
            // between the two.
            game.Host.Time.Advance(TimeSpan.FromSeconds(29));
            Assert.True(game.Client.Player.IsNewPlayer);
            game.Host.Time.Advance(TimeSpan.FromSeconds(2));
            Assert.False(game.Client.Player.IsNewPlayer);
            document = game.SavedDocument;
        }
        using var again = new ProfileGame(document);
        // The second game keeps the first start's stamp, and its protection is over without any
        // clock advance here.
        Assert.Equal(Now, again.Client.Player.OpenGameTime);
        Assert.False(again.Client.Player.IsNewPlayer);
    }

    // The fake platform, like a desktop, has no store: a rating needs a review page to go to.
    private const string WithReviewPage = "{\"REVIEW_URL\":\"https://example.org/review\"}";

    /// <summary>
    /// With no earlier prompt, index 2 is too low and 3 is enough. After a prompt at 3 the next is
    /// due at 13, not at 12. A prompt already shown today blocks index 13, and a given rating
    /// blocks even 50.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, false, false)]
    [InlineData(3, 0, false, false, true)]
    [InlineData(12, 3, false, false, false)]
    [InlineData(13, 3, false, false, true)]
    [InlineData(13, 3, true, false, false)]
    [InlineData(50, 3, false, true, false)]
    public void The_rating_prompt_is_due_by_classic_level(int levelIndex, int lastShown, bool shownToday, bool hasPraise, bool due)
    {
        // Flags are written out by hand because C# would print True, which is not JSON. The text
        // ends in two braces: TrimEnd below removes both, and the added part starts with one to
        // close ModPlayer before ModSystem follows.
        var document = "{\"ModPlayer\":{\"LastShowPraiseLevel\":" + lastShown + ",\"HasShowTodayPraise\":" + (shownToday ? "true" : "false") +
                       ",\"HasPraise\":" + (hasPraise ? "true" : "false") + ",\"LastLoginTime\":" + Now + "}}";
        // A saved day of today keeps the start-up refresh from clearing the day's prompt.
        document = document.TrimEnd('}') + "},\"ModSystem\":{\"DailyGapTime\":" + Utility.Stamp_Date_23_59_59(GameTestHost.DefaultNow) + "}}";
        using var game = new ProfileGame(document, remoteConfig: WithReviewPage);
        game.Client.Game.Classic.CurrentLevelIndex = levelIndex;
        Assert.Equal(due, game.Client.Player.IsNeedPraise);
    }

    /// <summary>
    /// One row has no review page at all, the other an address that is not a web page. Index 50 is
    /// well past the first prompt's level, so only the page can be what is missing.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"REVIEW_URL\":\"javascript:alert(1)\"}")]
    public void Without_a_store_or_a_review_page_the_rating_prompt_is_never_due(string remoteConfig)
    {
        using var game = new ProfileGame(remoteConfig: remoteConfig);
        game.Client.Game.Classic.CurrentLevelIndex = 50;
        Assert.False(game.Client.Player.IsNeedPraise);
    }

    [Fact]
    public void The_rating_prompt_comes_at_level_3_then_ten_levels_later_on_another_day_and_never_after_rating()
    {
        using var game = new ProfileGame(remoteConfig: WithReviewPage);
        var player = game.Client.Player;
        var opened = 0;
        var done = 0;
        // Stands in for the window: it counts the opening and reports itself finished at once.
        player.OpenPraiseWindow = onDone => { opened++; onDone?.Invoke(); };

        game.Client.Game.Classic.CurrentLevelIndex = 3;
        Assert.True(player.Praise(() => done++));
        Assert.Equal(3, player.LastShowPraiseLevel);
        game.Client.Game.Classic.CurrentLevelIndex = 13;
        // Index 13 is far enough from 3, so the refusal comes from the prompt already shown on
        // this day.
        Assert.False(player.Praise(() => done++));

        game.Pass(TimeSpan.FromDays(1));
        Assert.True(player.Praise(() => done++));
        // Three calls were made and two opened the window, yet done is 3: a refused Praise runs
        // its callback too, so the caller's flow goes on.
        Assert.Equal((2, 3), (opened, done));

        // A new day and index 99 would make the prompt due again, which leaves HasPraise as the
        // reason for the refusal. The null callback must be accepted as well.
        player.HasPraise = true;
        game.Pass(TimeSpan.FromDays(1));
        game.Client.Game.Classic.CurrentLevelIndex = 99;
        Assert.False(player.Praise(null));
        Assert.True(game.Saved("ModPlayer")["HasPraise"].OptBool());
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Vibration_needs_the_game_setting_and_the_player_switch(bool enabled, bool switchedOn, bool vibrates)
    {
        using var game = new ProfileGame(remoteConfig: "{\"VibrationEnable\":" + (enabled ? "true" : "false") + "}");
        // The switch is changed after start-up and still decides the outcome, so it is not fixed
        // when the game starts.
        game.Client.Config.IsVibrationOn = switchedOn;
        // Buttons and the board vibrate through the run's vibration, which the player module offers.
        game.Host.Engine.Find<IVibration>()!.Vibrate(30, -1);
        var calls = game.Native.CallsOf(KovaMethod.Vibrator).ToList();
        Assert.Equal(vibrates ? 1 : 0, calls.Count);
        if (vibrates) Assert.Equal(new object[] { 30, -1 }, calls[0].Args);
    }

    /// <summary>
    /// The address is the first argument of an OpenUrl call; an empty list means that nothing was
    /// opened.
    /// </summary>
    private static List<string> OpenedUrls(ProfileGame game) =>
        game.Native.CallsOf(KovaMethod.OpenUrl).Select(c => (string)c.Args[0]).ToList();

    [Fact]
    public void Contact_opens_a_mail_to_support_naming_the_game_version_and_channel()
    {
        using var game = new ProfileGame(remoteConfig: "{\"EMAIL_URL\":\"help@brindle.example\"}");
        // The settings window's contact button asks the run's links, which the player module offers.
        game.Host.Engine.Find<IExternalLinks>()!.Contact();
        // The subject is part of the address, so the space in the game's name has to appear as
        // %20.
        Assert.Equal(new[] { "mailto:help@brindle.example?subject=Brindle%20Blocks(1000000,desktop)" }, OpenedUrls(game));
    }

    [Fact]
    public void Contact_without_a_mail_address_opens_nothing_and_says_so()
    {
        using var game = new ProfileGame(remoteConfig: "{\"EMAIL_URL\":\"\"}");
        game.Client.Player.Contact();
        Assert.Empty(OpenedUrls(game));
        Assert.True(game.Logged("does not make a mail address"));
    }

    /// <summary>
    /// Zero days stands for a player without a save. After 14 days the count stays at 2; after 15
    /// the player is returning and the count goes from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(14, 2, false, 2)]
    [InlineData(15, 2, true, 3)]
    public void A_player_back_after_fifteen_days_counts_as_returning(int daysAway, int playLevelCount, bool old, int expectedCount)
    {
        // Puts the last login back by whole days in seconds, for example 15 * 86400 = 1296000.
        var document = daysAway == 0 ? null
            : "{\"ModPlayer\":{\"LastLoginTime\":" + (Now - daysAway * 86400L) + ",\"PlayLevelCount\":" + playLevelCount + "}}";
        using var game = new ProfileGame(document);
        Assert.Equal(old, game.Client.Player.isOldPlayer);
        Assert.Equal(expectedCount, game.Client.Player.PlayLevelCount);
        // Start-up moves the saved login time to now, so the next absence is measured from this
        // start.
        Assert.Equal(Now, game.Saved("ModPlayer")["LastLoginTime"].OptLong());
    }

    [Fact]
    public void Every_game_start_counts_a_played_level_and_saves_it()
    {
        using var game = new ProfileGame();
        // The count is raised through the game module but read from the player module's part of
        // the save, which ties the two together.
        game.Client.Game.CountPlayedLevel();
        game.Client.Game.CountPlayedLevel();
        Assert.Equal(2, game.Saved("ModPlayer")["PlayLevelCount"].OptInt());
    }

    [Fact]
    public void Unreadable_saved_values_fall_back_to_defaults_with_a_log_line()
    {
        // Each value has the wrong kind: text for a time, text for a flag and an object for a
        // number. They fall back one by one, to the current time, false and 0.
        using var game = new ProfileGame("{\"ModPlayer\":{\"OpenGameTime\":\"soon\",\"HasPraise\":\"maybe\",\"PlayLevelCount\":{}}}");
        Assert.Equal(Now, game.Client.Player.OpenGameTime);
        Assert.False(game.Client.Player.HasPraise);
        Assert.Equal(0, game.Client.Player.PlayLevelCount);
        Assert.True(game.Logged("[ModPlayer] Saved \"OpenGameTime\""));
        Assert.True(game.Logged("[ModPlayer] Saved \"HasPraise\""));
    }
}
