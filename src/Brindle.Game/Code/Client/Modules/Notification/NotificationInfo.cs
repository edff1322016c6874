namespace Brindle.Game.Client.Modules.Notification;

/// <summary>One local notification: its texts and when it is due.</summary>
public sealed class NotificationInfo
{
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public NotificationTime Time { get; set; } = new();
}
