/*
 * Checks the login counters and the events that analytics sends, using a game started from a
 * chosen save document and clock. Starting a ProfileGame already runs the login and the first
 * daily refresh, so many tests only inspect what was recorded once its constructor returns. Others
 * go on to move time, play, or pause the engine. Saved dates are built backwards from the host's
 * fixed start time, so day differences are exact and do not depend on the real clock.
 */
using Brindle.Game.Client.Modules.Analytics;
using Brindle.Game.Tests.Modules.Player;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Modules.Analytics;

public sealed class ModAnalyticsTests
{
    /// <summary>
    /// A stamp in seconds, which is why a day is 86400 in the tests below.
    /// </summary>
    private static readonly long Now = Utility.Stamp_TimeToStamp(GameTestHost.DefaultNow);

    /// <summary>
    /// One time serves as registration, first login and last login, so a document dated at least a
    /// day back makes this start a new day.
    /// </summary>
    private static string Document(long registerTime, int loginDays, int loginCount) =>
        "{\"ModAnalytics\":{\"RegisterTime\":" + registerTime + ",\"FirstLoginTime\":" + registerTime +
        ",\"LastLoginTime\":" + registerTime + ",\"LoginDays\":" + loginDays + ",\"LoginCount\":" + loginCount + "}}";

    [Fact]
    public void A_first_start_sends_the_five_login_properties_in_order_and_counts_the_day()
    {
        using var game = new ProfileGame();
        // The ads module reports its own property ("if_no_ads") at start-up too.
        var properties = game.UserProperties.Where(p => p.Name != "if_no_ads").ToList();
        Assert.Equal(
            new[] { "register_time", "first_login_time", "last_login_time", "login_count", "login_days", "login_days" },
            properties.Select(p => p.Name));
        Assert.Equal(Now.ToString(), properties[0].Value);
        Assert.Equal("1", properties[3].Value);
        // The start-up daily refresh comes after the five and counts today as a day played.
        Assert.Equal("0", properties[4].Value);
        Assert.Equal("1", properties[5].Value);
        // The day of registration sends no login_ event; the first ones belong to day two.
        Assert.DoesNotContain(game.EventIds, id => id.StartsWith("login_", StringComparison.Ordinal));

        var saved = game.Saved("ModAnalytics");
        Assert.Equal(Now, saved["RegisterTime"].OptLong());
        Assert.Equal(Now, saved["LastLoginTime"].OptLong());
        Assert.Equal(1, saved["LoginCount"].OptInt());
        Assert.Equal(1, saved["LoginDays"].OptInt());
    }

    [Fact]
    public void The_start_up_counts_join_the_save_document_without_waiting_for_another_change()
    {
        // Registered one day ago with one day and four logins saved: this start makes it five
        // logins and two days.
        using var game = new ProfileGame(Document(Now - 86400, 1, 4));
        // Not SaveAllInfo: the document as the next write of any module would carry it.
        var saved = game.Client.AllModInfo["ModAnalytics"];
        Assert.Equal(5, saved["LoginCount"].OptInt());
        Assert.Equal(2, saved["LoginDays"].OptInt());
    }

    /// <summary>
    /// The event login_dayN uses N = days since registering + 1, and login_Ndays joins it only if
    /// the days played also reach N. For (3, 3) it is day 4 with 3 + 1 days played, so both are
    /// sent; for (3, 1) only 2 days were played, so login_day4 goes alone. Day 8, from (7, 7), is
    /// past the week and sends nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { "login_day2", "login_2days" })]
    [InlineData(1, 5, new[] { "login_day2" })]
    [InlineData(3, 3, new[] { "login_day4", "login_4days" })]
    [InlineData(3, 1, new[] { "login_day4" })]
    [InlineData(6, 6, new[] { "login_day7", "login_7days" })]
    [InlineData(7, 7, new string[0])]
    [InlineData(30, 29, new string[0])]
    public void A_new_day_sends_the_login_day_events_of_the_first_week(int daysSinceRegistering, int savedLoginDays, string[] expected)
    {
        using var game = new ProfileGame(Document(Now - daysSinceRegistering * 86400L, savedLoginDays, 3));
        Assert.Equal(expected, game.EventIds.Where(id => id.StartsWith("login_", StringComparison.Ordinal)));
        // Last is needed because the property is sent twice at start-up, first with the saved
        // value and then with today counted.
        Assert.Equal((savedLoginDays + 1).ToString(), game.UserProperties.Last(p => p.Name == "login_days").Value);
    }

    [Fact]
    public void Playing_past_midnight_counts_the_second_day()
    {
        using var game = new ProfileGame(now: new DateTime(2024, 3, 14, 23, 0, 0, DateTimeKind.Local));
        // 23:00 plus two hours crosses midnight while the game runs, so the second day is counted
        // without a restart.
        game.Pass(TimeSpan.FromHours(2));
        Assert.Equal(new[] { "login_day2", "login_2days" }, game.EventIds.Where(id => id.StartsWith("login_", StringComparison.Ordinal)));
        Assert.Equal(2, game.Client.Analytics.LoginDays);
    }

    [Theory]
    [InlineData(new object[] { "level_model", "Classic", "revive_count", 2 }, "{\"level_model\":\"Classic\",\"revive_count\":2}")]
    [InlineData(new object[] { "ok", true, "big", 5000000000L, "fps", 59.5f }, "{\"ok\":true,\"big\":5000000000,\"fps\":59.5}")]
    [InlineData(new object[] { "level_model", "Classic", "u_level" }, "{}")]
    [InlineData(new object[0], "{}")]
    public void Report_pairs_keys_with_typed_values_and_sends_an_odd_list_with_no_parameters(object[] pairs, string expected)
    {
        using var game = new ProfileGame();
        LogEvent.Level_Exit.Report(pairs);
        // Start-up has already sent events, so the one under test is the last.
        var sent = game.Events.Last();
        Assert.Equal("Level_Exit", sent.Id);
        Assert.Equal(expected, sent.Param.ToString());
        // The logged text says that parameters must come in pairs. An odd list loses its complete
        // pairs too, but the event itself is still sent.
        Assert.Equal(pairs.Length % 2 != 0, game.Logged("参数必须成对！"));
    }

    [Fact]
    public void Game_events_carry_the_mode_and_level_and_their_own_values()
    {
        using var game = new ProfileGame();
        game.Client.Game.ReviveGame();
        game.Client.Game.QuitGame(true);

        // Single also checks that one revive is reported exactly once.
        var revive = game.Events.Single(e => e.Id == "Level_Revive").Param;
        Assert.Equal("Classic", revive["level_model"].OptString());
        Assert.True(revive["u_level"].IsValid);
        Assert.Equal("1", revive["revive_count"].OptString());
        var exit = game.Events.Single(e => e.Id == "Level_Exit").Param;
        // An exit has no values of its own here, so the mode and level are its only keys, in that
        // order.
        Assert.Equal(new[] { "level_model", "u_level" }, exit.Keys);
    }

    [Fact]
    public void Going_to_the_background_and_back_reports_the_frame_rate_each_time()
    {
        using var game = new ProfileGame();
        game.Host.Engine.NotifyPause(true);
        game.Host.Engine.NotifyPause(false);
        // One report for the pause and one for the return; start-up contributes none.
        Assert.Equal(2, game.UserProperties.Count(p => p.Name == "FPS"));
    }

    [Fact]
    public void Unreadable_saved_counts_start_from_their_defaults_with_a_log_line()
    {
        using var game = new ProfileGame("{\"ModAnalytics\":{\"RegisterTime\":\"yesterday\",\"LoginCount\":\"many\",\"LoginDays\":[1]}}");
        Assert.Equal(Now, game.Client.Analytics.RegisterTime);
        // The unreadable count becomes 0 and this login makes it 1. The days go the same way
        // through the daily refresh, and the registration time becomes now.
        Assert.Equal(1, game.Client.Analytics.LoginCount);
        Assert.Equal(1, game.Client.Analytics.LoginDays);
        Assert.True(game.Logged("RegisterTime"));
        Assert.True(game.Logged("LoginCount"));
    }
}
