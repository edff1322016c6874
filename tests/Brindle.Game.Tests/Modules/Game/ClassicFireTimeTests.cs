/*
 * Covers the classic mode's fire time, a limited spell in which points count double. The tests
 * start it on the Classic object or through the game's choice method, move time on with
 * RunSeconds, and read ScoreMultiple and IsFireTime.
 */
namespace Brindle.Game.Tests.Modules.Game;

public class ClassicFireTimeTests
{
    [Theory]
    [InlineData(1, 10f)]
    [InlineData(2, 20f)]
    public void Points_count_twice_from_the_end_of_the_fade_in_for_ten_seconds_per_step(int multi, float seconds)
    {
        using var host = new GameModuleHost();
        var classic = host.Classic;

        classic.StartFireTime(multi);
        Assert.Equal(seconds, classic.FireStateTime);
        // The checks bracket both edges. For one step the multiple is still 1 at 0.4 s and 2 at
        // 0.6 s; it is still 2 at 10.4 s and back to 1 at 10.6 s, so the ten seconds start after
        // the fade-in.
        host.Host.RunSeconds(0.4f);
        Assert.Equal(1, classic.ScoreMultiple);

        host.Host.RunSeconds(0.2f);
        Assert.Equal(2, classic.ScoreMultiple);
        Assert.Equal(20, classic.UpdateScore(10).CurrentScore);

        host.Host.RunSeconds(seconds - 0.2f);
        Assert.Equal(2, classic.ScoreMultiple);
        host.Host.RunSeconds(0.2f);
        Assert.Equal(1, classic.ScoreMultiple);
        Assert.False(classic.IsFireTime);
    }

    [Fact]
    public void The_fire_time_runs_on_real_time_whatever_the_game_clock_does()
    {
        using var host = new GameModuleHost();
        // At a quarter of normal speed, 10.6 real seconds are about 2.65 on the game clock, too
        // few to end a fire time that followed it.
        host.Host.Engine.Clock.TimeScale = 0.25f;

        host.Classic.StartFireTime(1);
        host.Host.RunSeconds(10.6f);

        Assert.Equal(1, host.Classic.ScoreMultiple);
        Assert.True(host.Host.Engine.Clock.Time < 5f, "the game clock ran slow meanwhile");
    }

    [Fact]
    public void A_new_game_ends_a_running_fire_time_at_once()
    {
        using var host = new GameModuleHost();
        host.Classic.StartFireTime(1);
        host.Host.RunSeconds(1f);

        host.Classic.ClearInfo();
        host.Host.RunSeconds(1f);

        Assert.Equal((1, false), (host.Classic.ScoreMultiple, host.Classic.IsFireTime));
    }

    /// <summary>
    /// Without a video the single time of 10 s starts; a finished video gives 20 s; an unfinished
    /// one starts nothing and answers false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 10f)]
    [InlineData(true, true, true, 20f)]
    [InlineData(true, false, false, 0f)]
    public void The_doubled_fire_time_needs_a_video_watched_to_the_end(bool withVideo, bool watched, bool started, float seconds)
    {
        using var host = new GameModuleHost();
        var placements = new List<string>();
        host.Game.PlayRewardedVideo = (placement, onFinish) =>
        {
            placements.Add(placement);
            onFinish(watched);
        };
        bool? answer = null;

        host.Game.ChooseClassicFireTime(withVideo, ok => answer = ok);

        Assert.Equal(started, answer);
        Assert.Equal(started, host.Classic.IsFireTime);
        Assert.Equal(seconds, host.Classic.FireStateTime);
        Assert.Equal(withVideo ? ["DoubleScore"] : [], placements);
    }
}
