/*
 * Checks how a NotificationTime becomes a moment, and what ModNotification sends to the native
 * side as the app goes away and returns. The clock is fixed and does not move with frames, so
 * times can be compared exactly. NotifyPause(true) plays going away, NotifyPause(false) coming
 * back.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Notification;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Notification;

public class ModNotificationTests
{
    private static readonly DateTime Now = new(2024, 3, 14, 22, 15, 40, DateTimeKind.Local);

    /// <summary>
    /// With the clock at 22:15:40, AddSecond 90 gives 22:17:10 and overrides Hour, while a fixed
    /// Time overrides AddSecond. Hour 20 stays on today although it has passed, and Minute 5 alone
    /// keeps the current hour.
    /// </summary>
    public static TheoryData<NotificationTime, DateTime> Times => new()
    {
        { new NotificationTime { Hour = 20 }, new DateTime(2024, 3, 14, 20, 0, 0) },
        { new NotificationTime { Minute = 5 }, new DateTime(2024, 3, 14, 22, 5, 0) },
        { new NotificationTime { Hour = 8, Minute = 30, Second = 15 }, new DateTime(2024, 3, 14, 8, 30, 15) },
        { new NotificationTime { Hour = 8, AddSecond = 90 }, new DateTime(2024, 3, 14, 22, 17, 10) },
        { new NotificationTime { Time = new DateTime(2025, 1, 1, 9, 0, 0), AddSecond = 90 }, new DateTime(2025, 1, 1, 9, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Times))]
    public void A_notification_time_resolves_fixed_then_relative_then_today(NotificationTime time, DateTime expected)
    {
        // ToDateTime takes no clock argument but resolves against this host's time, so the host
        // has to exist first.
        using var host = new GameTestHost(new GameTestHostOptions { Now = Now, CreateClient = false, TimeMovesWithFrames = false });
        Assert.Equal(expected, time.ToDateTime());
        Assert.Equal(new DateTimeOffset(expected).ToUnixTimeMilliseconds(), time.ToTimeMillis());
    }

    [Fact]
    public void Start_up_and_return_clean_going_away_schedules_the_daily_list_as_repeating()
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost(new GameTestHostOptions { Now = Now, TimeMovesWithFrames = false });
        host.Boot();
        Assert.Single(native.CallsOf(KovaMethod.CleanNotification));

        host.Engine.NotifyPause(true);
        Assert.Empty(native.CallsOf(KovaMethod.LocalNotification));

        var daily = new NotificationInfo { Title = "Brindle", Message = "Come back", Time = new NotificationTime { Hour = 20 } };
        host.Client.Notification.AddRepeat(daily);
        // Adding the same entry again must still lead to a single native call.
        host.Client.Notification.AddRepeat(daily);
        host.Engine.NotifyPause(false);
        host.Engine.NotifyPause(true);

        var call = Assert.Single(native.CallsOf(KovaMethod.LocalNotification));
        Assert.Equal(["Brindle", "Come back", daily.Time.ToTimeMillis(), true], call.Args);
        // One clean comes from start-up and one from the return.
        Assert.Equal(2, native.CallsOf(KovaMethod.CleanNotification).Count());

        host.Client.Notification.Send(daily);
        Assert.Equal(false, native.Last(KovaMethod.LocalNotification).Args[3]);
    }
}
