using System.Globalization;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Analytics;

/// <summary>
/// The analytics event names. Each report takes its parameters as alternating key and value
/// arguments, so a call site reads like the event it sends.
/// </summary>
public sealed class LogEvent
{
    public static readonly LogEvent UserProperty = new("UserProperty");
    public static readonly LogEvent Game_Open = new("Game_Open");
    public static readonly LogEvent Level_Start = new("Level_Start");
    public static readonly LogEvent Level_Success = new("Level_Success");
    public static readonly LogEvent Level_Failed = new("Level_Failed");
    public static readonly LogEvent Level_Revive = new("Level_Revive");
    public static readonly LogEvent Level_Exit = new("Level_Exit");
    public static readonly LogEvent Ad_View = new("Ad_View");
    public static readonly LogEvent Ad_Show = new("Ad_Show");
    public static readonly LogEvent Ad_Finish = new("Ad_Finish");
    public static readonly LogEvent Ad_Click = new("Ad_Click");
    public static readonly LogEvent Feedback_Rate = new("Feedback_Rate");

    public LogEvent(string eventID) => this.eventID = eventID;

    public string eventID { get; }

    /// <summary>Sends the event; <paramref name="pairs"/> alternate key, value.</summary>
    public void Report(params object?[] pairs) => Client.Inst?.Analytics?.ReportEvent(eventID, ToParam(pairs));

    /// <summary>
    /// The parameter object of alternating keys and values. An odd count is a mistake at the call
    /// site; the event still goes out, with no parameters, so the count of events stays right.
    /// </summary>
    public static JObject ToParam(IReadOnlyList<object?>? pairs)
    {
        var param = new JObject();
        if (pairs == null || pairs.Count == 0) return param;
        if (pairs.Count % 2 != 0)
        {
            Client.LogError("参数必须成对！");
            return param;
        }
        for (var i = 0; i < pairs.Count; i += 2)
            param[Convert.ToString(pairs[i], CultureInfo.InvariantCulture) ?? ""] = ToValue(pairs[i + 1]);
        return param;
    }

    private static JToken ToValue(object? value) => value switch
    {
        null => new JNull(),
        JToken token => token,
        string text => text,
        bool flag => flag,
        int number => number,
        long number => number,
        float number => number,
        double number => number,
        Enum name => name.ToString(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    public override string ToString() => eventID;
}
