namespace Brindle.Game.Client.Modules.Notification;

/// <summary>
/// Local notifications through the native side: the daily ones are scheduled when the game goes to
/// the background and all are taken back when it returns, so none fires while the player is playing.
/// </summary>
public class ModNotification : IModBase
{
    /// <summary>Notifications repeated every day; nothing in the game adds one yet.</summary>
    public List<NotificationInfo> RepeatDayMessage { get; } = new();

    public override void InitData(Action? onDone = null)
    {
        Clean();
        base.InitData(onDone);
    }

    public override void OnPause(bool pauseState)
    {
        if (pauseState) RegisterRepeat();
        else Clean();
    }

    public void Schedule(string title, string message, NotificationTime time, bool isRepeatDay) =>
        Client.Inst!.Kova.LocalNotification(title, message, time.ToTimeMillis(), isRepeatDay);

    public void Send(NotificationInfo info) => Schedule(info.Title, info.Message, info.Time, false);

    public void AddRepeat(NotificationInfo info)
    {
        if (!RepeatDayMessage.Contains(info)) RepeatDayMessage.Add(info);
    }

    public void RegisterRepeat()
    {
        foreach (var info in RepeatDayMessage) Schedule(info.Title, info.Message, info.Time, true);
    }

    public void Clean() => Client.Inst!.Kova.CleanNotification();
}
