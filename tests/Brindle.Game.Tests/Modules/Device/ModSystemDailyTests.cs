/*
 * Tests when the game announces a new day and which day it writes to the save as already
 * announced. The saved DailyGapTime is the last second of a day, and a refresh is due once the
 * clock has passed it. Counted boots a game at a chosen time with an optional save and records the
 * moment of every DailyRefresh event, including the one raised during boot. The tests then let
 * frames run, advance the clock by hand or pause the engine, and compare the number of refreshes
 * with the stored gap.
 */
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Modules.Device;

public sealed class ModSystemDailyTests
{
    /// <summary>
    /// Four seconds before midnight, so a short run crosses into 15 March.
    /// </summary>
    private static readonly DateTime LateEvening = new(2024, 3, 14, 23, 59, 56, DateTimeKind.Local);

    /// <summary>A booted game that counts the daily refreshes, the one of start-up included.</summary>
    private sealed class Counted : IDisposable
    {
        public Counted(DateTime now, bool timeMovesWithFrames = true, string? savedDocument = null)
        {
            // With timeMovesWithFrames false, a test moves the date by Host.Time.Advance,
            // separately from the frames it runs.
            Host = new GameTestHost(new GameTestHostOptions { Now = now, TimeMovesWithFrames = timeMovesWithFrames });
            Host.Boot(client =>
            {
                client.Archive.SetStored(savedDocument, null);
                // The listener has to be added inside the boot callback, or the refresh raised
                // during start-up would be missed.
                client.Event.AddEvent(EventEnum.DailyRefresh, OnDaily);
            });
        }

        public GameTestHost Host { get; }
        public List<DateTime> Refreshes { get; } = new();
        /// <summary>
        /// Parses the stored archive instead of asking the live module, so an assertion on it shows
        /// that the gap was really saved.
        /// </summary>
        public long SavedGap => JObject.Parse(Host.Client.Archive.GetArchive(false) ?? "{}")!["ModSystem"]["DailyGapTime"].OptLong(0);

        private void OnDaily(EventEnum eventType, object[] args) => Refreshes.Add(TimeSource.Now);

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_first_start_announces_the_day_once_and_saves_tonight_as_the_gap()
    {
        using var game = new Counted(GameTestHost.DefaultNow);
        game.Host.RunSeconds(30f);

        Assert.Single(game.Refreshes);
        // Midnight of the next day less one second, that is 23:59:59 today.
        var tonight = Utility.Stamp_TimeToStamp(GameTestHost.DefaultNow.Date.AddDays(1).AddSeconds(-1));
        Assert.Equal(tonight, game.Host.Client.System.DailyGapTime);
        Assert.Equal(tonight, game.SavedGap);
    }

    [Fact]
    public void Playing_across_midnight_announces_the_new_day_once_within_two_seconds()
    {
        using var game = new Counted(LateEvening);
        game.Host.RunSeconds(60f);

        Assert.Equal(2, game.Refreshes.Count);
        var midnight = LateEvening.Date.AddDays(1);
        // Entry 0 is the start-up refresh, entry 1 the one after midnight. The margin is there
        // because the date is checked at intervals, not on the stroke of midnight.
        Assert.InRange(game.Refreshes[1], midnight, midnight.AddSeconds(2.5));
        Assert.Equal(Utility.Stamp_TimeToStamp(midnight.AddDays(1).AddSeconds(-1)), game.SavedGap);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(24 * 3)]
    public void Coming_back_after_a_pause_across_midnight_announces_once(double hoursAway)
    {
        // The start is 23:49:56, so even the shortest absence of half an hour ends at 00:19:56,
        // past midnight. Three days away cross three midnights and still give one announcement.
        using var game = new Counted(LateEvening.AddMinutes(-10), timeMovesWithFrames: false);
        game.Host.RunSeconds(3f);
        Assert.Single(game.Refreshes);

        game.Host.Engine.NotifyPause(true);
        game.Host.Time.Advance(TimeSpan.FromHours(hoursAway));
        game.Host.Engine.NotifyPause(false);
        // The extra 20 seconds would expose a second announcement by the regular check after the
        // one for the return.
        game.Host.RunSeconds(20f);

        Assert.Equal(2, game.Refreshes.Count);
    }

    [Fact]
    public void Moving_the_clock_back_does_not_repeat_a_day_and_moving_it_on_does_refresh()
    {
        using var game = new Counted(GameTestHost.DefaultNow, timeMovesWithFrames: false);
        game.Host.Time.Advance(TimeSpan.FromDays(-1));
        game.Host.RunSeconds(5f);
        Assert.Single(game.Refreshes);

        // One day back and two forward end on the day after the start, past the saved gap, so a
        // second refresh is due.
        game.Host.Time.Advance(TimeSpan.FromDays(2));
        game.Host.RunSeconds(5f);
        Assert.Equal(2, game.Refreshes.Count);
    }

    [Theory]
    [InlineData(365 * 13, true)] // a start "in 2040" left its day in the save
    [InlineData(3, true)]
    [InlineData(2, true)]
    [InlineData(1, false)] // a clock set back by a day or less: that day is not announced twice
    public void A_saved_day_far_ahead_of_the_clock_heals_at_the_next_midnight(int gapDayFromToday, bool heals)
    {
        // The gap is the end of the day that many days ahead, counted from DefaultNow, while the
        // game starts at LateEvening. The rows therefore rely on both falling on the same date.
        var gap = Utility.Stamp_TimeToStamp(GameTestHost.DefaultNow.Date.AddDays(gapDayFromToday + 1).AddSeconds(-1));
        using var game = new Counted(LateEvening.AddMinutes(-1), savedDocument: "{\"ModSystem\":{\"DailyGapTime\":" + gap + "}}");
        game.Host.RunSeconds(5f);
        Assert.Empty(game.Refreshes);
        var tonight = Utility.Stamp_TimeToStamp(LateEvening.Date.AddDays(1).AddSeconds(-1));
        // The clock reads about 23:59:01 here. A gap two or more days ahead has already been
        // pulled back to tonight, without an announcement, while a gap ending tomorrow is kept.
        Assert.Equal(heals ? tonight : gap, game.SavedGap);

        // Past midnight: the new day is announced once when the gap healed, not at all when it did not.
        game.Host.RunSeconds(70f);
        Assert.Equal(heals ? 1 : 0, game.Refreshes.Count);
        Assert.Equal(heals ? 1 : 0, game.Host.LogLines.Count(l => l.StartsWith("[ModSystem] The last daily refresh was for a day after tomorrow")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void The_saved_gap_decides_whether_start_up_announces_a_day(int gapDayFromToday, int expected)
    {
        // Offset 0 gives 23:59:59 yesterday, so today is still to be announced; offset 1 gives
        // 23:59:59 tonight, so today counts as done.
        var gap = Utility.Stamp_TimeToStamp(GameTestHost.DefaultNow.Date.AddDays(gapDayFromToday).AddSeconds(-1));
        using var game = new Counted(GameTestHost.DefaultNow, savedDocument: "{\"ModSystem\":{\"DailyGapTime\":" + gap + "}}");
        game.Host.RunSeconds(5f);

        Assert.Equal(expected, game.Refreshes.Count);
    }

    /// <summary>
    /// Text that is no number is logged, whereas a null gap or a section of the wrong shape passes
    /// silently as no gap. In all three cases the day is announced.
    /// </summary>
    [Theory]
    [InlineData("""{"ModSystem":{"DailyGapTime":"soon"}}""", true)]
    [InlineData("""{"ModSystem":[]}""", false)]
    [InlineData("""{"ModSystem":{"DailyGapTime":null}}""", false)]
    public void A_damaged_saved_gap_starts_the_day_afresh(string document, bool complains)
    {
        using var game = new Counted(GameTestHost.DefaultNow, savedDocument: document);

        Assert.Single(game.Refreshes);
        Assert.Equal(complains, game.Host.LogLines.Any(l => l.StartsWith("[ModSystem] Saved DailyGapTime")));
    }
}
