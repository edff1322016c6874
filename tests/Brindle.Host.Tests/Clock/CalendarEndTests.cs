/*
 * Runs headless sessions from chosen start times to check that extreme or wrong device dates
 * neither stop play nor hold back the daily refresh. Each session is booted, stepped to its frame
 * limit and finished before its results are read.
 */
using Brindle.Host.Hosting;

namespace Brindle.Host.Tests.Clock;

/// <summary>A device clock at the far end of the calendar: the game plays on.</summary>
public sealed class CalendarEndTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-calendar-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    /// <summary>
    /// DateTime ends with 9999-12-31, so adding a day to that date throws. The cases start five
    /// minutes before that end, one minute before the last day begins, and exactly at its
    /// beginning.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:55:00")]
    [InlineData("9999-12-30T23:59:00")]
    [InlineData("9999-12-31T00:00:00")]
    public void TheBuiltInPlayerPlaysOnAtTheEndOfTheCalendar(string start)
    {
        var options = CommandLine.Parse(["--headless", "--autoplay", "1", "--seed", "3", "--frames", "20000", "--data-dir", _dataDir]).Options!;
        using var session = new HeadlessSession(options, DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture));
        session.Boot();
        // The loop has its own bound, so the test ends even if the host never reports its frame
        // limit.
        for (var i = 0; i < 20000 && !session.Host.ReachedFrameLimit; i++) session.Step();
        session.Finish(TextWriter.Null);

        Assert.True(session.Host.Autoplay!.Moves > 0);
        // Moves alone would not reveal an exception that was logged while play went on, so the log
        // is searched too.
        Assert.DoesNotContain(session.Host.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("Exception"));
    }

    [Fact]
    public void OneStartDatedInTheFutureCostsNoMoreThanADayOfRefreshes()
    {
        // Every call opens a new session on the same data folder, so a later start loads what the
        // earlier one saved. The order of the calls is therefore part of the test: 2040 first,
        // then 2027.
        long GapAfterStartAt(DateTime start)
        {
            var options = CommandLine.Parse(["--headless", "--frames", "300", "--data-dir", _dataDir]).Options!;
            using var session = new HeadlessSession(options, start);
            session.Boot();
            while (!session.Host.ReachedFrameLimit) session.Step();
            session.Finish(TextWriter.Null);
            return session.Host.Client!.System.DailyGapTime;
        }
        // The last second of the day, one second before the next midnight: any time on 2 January
        // gives 23:59:59 that day.
        long EndOf(DateTime day) => Brindle.Plugin.Util.DateTimeExt.ToTimeStamp(day.Date.AddDays(1).AddSeconds(-1));

        var future = new DateTime(2040, 6, 1, 10, 0, 0, DateTimeKind.Local);
        var today = new DateTime(2027, 1, 2, 10, 0, 0, DateTimeKind.Local);
        Assert.Equal(EndOf(future), GapAfterStartAt(future));

        // Back at the real date, the refresh waits for the next midnight only, not for 2040.
        Assert.Equal(EndOf(today), GapAfterStartAt(today));
        // One day later the stored time must move on again, which shows that the daily refresh
        // keeps working after the jump back.
        Assert.Equal(EndOf(today.AddDays(1)), GapAfterStartAt(today.AddDays(1)));
    }
}
