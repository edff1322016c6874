namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// The one-string message form of the native side: a callback id or an event name, a "|", then the
/// content. Only the first "|" separates: the content is everything after it, so JSON content that
/// itself holds a "|" (a player name, a text) arrives whole.
/// </summary>
public static class KovaMessage
{
    /// <summary>False for an empty message. No "|" gives empty content.</summary>
    public static bool TrySplit(string? message, out string head, out string content)
    {
        head = "";
        content = "";
        if (string.IsNullOrEmpty(message)) return false;
        var bar = message.IndexOf('|');
        if (bar < 0)
        {
            head = message;
            return true;
        }
        head = message[..bar];
        content = message[(bar + 1)..];
        return true;
    }

    /// <summary>The callback id of a message head; 0 when it is not a number.</summary>
    public static int ParseId(string head) =>
        int.TryParse(head.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id) ? id : 0;
}
