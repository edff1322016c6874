using Brindle.Client.Modules;
using Brindle.Game.Replay;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Game;

public sealed class DailyInfoTests
{
    private static readonly DateOnly Jan2 = new(2027, 1, 2);

    [Fact]
    public void The_days_seed_is_a_fixed_hash_of_its_date_so_every_player_and_every_run_draws_the_same()
    {
        // A changed hash would give every player a different game than the one already played today.
        Assert.Equal(1482122145, DailyChallenge.SeedOf(Jan2));
        Assert.NotEqual(DailyChallenge.SeedOf(Jan2), DailyChallenge.SeedOf(Jan2.AddDays(1)));
        Assert.Equal("daily/2027-01-02.jsonl", DailyChallenge.RecordName(Jan2));
    }

    [Theory]
    // The UTC date decides, wherever the player is: late evening west of Greenwich is already tomorrow.
    [InlineData("2027-01-02T23:30:00-05:00", "2027-01-03")]
    [InlineData("2027-01-03T00:30:00+09:00", "2027-01-02")]
    [InlineData("2027-01-02T12:00:00+00:00", "2027-01-02")]
    public void The_day_is_the_UTC_date_of_the_games_clock(string now, string day)
    {
        var moment = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture).UtcDateTime;
        Assert.Equal(day, DailyChallenge.Text(DailyChallenge.DayOf(moment)));
    }

    // Days played (offsets from Jan 2, in order) → the streak on the day of the last one, and the best streak.
    [Theory]
    [InlineData(new[] { 0 }, 1, 1)]
    [InlineData(new[] { 0, 0, 0 }, 1, 1)]
    [InlineData(new[] { 0, 1, 2 }, 3, 3)]
    [InlineData(new[] { 0, 1, 3 }, 1, 2)]
    [InlineData(new[] { 0, 1, 2, 5, 6 }, 2, 3)]
    // A clock set back a day keeps the streak it had.
    [InlineData(new[] { 0, 1, 0 }, 2, 2)]
    public void The_streak_counts_days_played_one_after_another(int[] days, int streak, int bestStreak)
    {
        var daily = new DailyInfo(null);
        foreach (var d in days) daily.RecordGame(Jan2.AddDays(d), 100);
        var last = Jan2.AddDays(days.Max());
        Assert.Equal(streak, daily.StreakOn(last));
        Assert.Equal(bestStreak, daily.BestStreak);
        // Alive the next day, gone the day after if nothing is played.
        Assert.Equal(streak, daily.StreakOn(last.AddDays(1)));
        Assert.Equal(0, daily.StreakOn(last.AddDays(2)));
    }

    [Fact]
    public void A_day_keeps_its_best_game_and_the_save_brings_it_all_back()
    {
        var daily = new DailyInfo(null);
        Assert.True(daily.RecordGame(Jan2, 300));
        Assert.False(daily.RecordGame(Jan2, 200));
        Assert.True(daily.RecordGame(Jan2, 500));
        daily.RecordGame(Jan2.AddDays(1), 40);

        var back = new DailyInfo(JObject.Parse(daily.ToJson().ToString())!);
        Assert.Equal(500, back.BestOn(Jan2));
        Assert.Equal(40, back.BestOn(Jan2.AddDays(1)));
        Assert.Null(back.BestOn(Jan2.AddDays(2)));
        Assert.Equal(2, back.StreakOn(Jan2.AddDays(1)));
        Assert.Equal(4, back.GamesPlayed);
        var last30 = back.LastDays(Jan2.AddDays(1));
        Assert.Equal(DailyInfo.ShownDays, last30.Count);
        Assert.Equal((Jan2.AddDays(1), (int?)40), last30[^1]);
        Assert.Equal(2, last30.Count(d => d.Best != null));
    }

    [Theory]
    // A save from before the daily challenge, and broken members: nothing played, nothing thrown.
    [InlineData("{}", 0, 0)]
    [InlineData("{\"Days\":[1,2],\"LastDay\":\"yesterday\",\"Streak\":\"x\"}", 0, 0)]
    [InlineData("{\"Days\":{\"2027-01-02\":900,\"soon\":5,\"2027-01-01\":\"a\"},\"LastDay\":\"2027-01-02\",\"Streak\":4}", 900, 4)]
    public void A_broken_or_missing_daily_member_loads_to_what_can_be_read(string saved, int bestOnJan2, int streak)
    {
        var daily = new DailyInfo(JObject.Parse(saved));
        Assert.Equal(bestOnJan2, daily.BestOn(Jan2) ?? 0);
        Assert.Equal(streak, daily.StreakOn(Jan2));
        Assert.Null(daily.BestOn(Jan2.AddDays(-1)));
    }

    private const string Round = "{\"type\":\"round\",\"game\":1,\"pieces\":[1001,1002,-1],\"board\":[\"-1,-1,-1,-1,-1,-1,-1,-1\"]}";
    private const string Place = "{\"type\":\"place\",\"game\":1,\"mode\":\"Classic\",\"piece\":1001,\"anchor\":[3,4],\"cells\":[[3,4]],\"multiple\":2,\"scoreAfter\":12,\"board\":[]}";
    private const string End = "{\"type\":\"end\",\"game\":1,\"mode\":\"Classic\",\"score\":12,\"best\":12,\"revives\":0}";

    [Theory]
    [InlineData(Round + "\n" + Place + "\n" + End + "\n", 2, 12, null)]
    // Cut off in the middle of a line: what came before plays, without an end.
    [InlineData(Round + "\n" + Place + "\n{\"type\":\"end\",\"ga", 2, null, "line 3")]
    [InlineData(Round + "\n{\"type\":\"place\",\"game\":1,\"piece\":1001}\n" + Place, 1, null, "line 2")]
    [InlineData("not a record", 0, null, "line 1")]
    [InlineData("", 0, null, "empty")]
    public void A_record_reads_up_to_its_first_bad_line(string text, int steps, int? endScore, string? problem)
    {
        var record = ReplayRecord.Parse(text, "test.jsonl");
        Assert.Equal(steps, record.Games.Sum(g => g.Steps.Count));
        Assert.Equal(endScore, record.Games.FirstOrDefault()?.EndScore);
        if (problem == null) Assert.Null(record.Problem);
        else Assert.Contains(problem, record.Problem);
        if (steps == 2)
        {
            var drop = Assert.IsType<ReplayDrop>(record.Games[0].Steps[1]);
            Assert.Equal((1001, 3, 4, 2), (drop.Piece, drop.Row, drop.Column, drop.Multiple));
        }
    }
}
