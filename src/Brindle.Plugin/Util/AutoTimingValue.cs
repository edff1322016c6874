using Brindle.Plugin.Json;

namespace Brindle.Plugin.Util;

/// <summary>
/// A count-down that ends at a fixed time stamp, so it keeps running while the game is closed.
/// Adding time to a running count-down extends it; adding to one that has run out starts a new one now.
/// </summary>
public sealed class AutoTimingValue : IToJson
{
    private long timingStart;
    private long timingEnd;

    public AutoTimingValue(long initValue) => ChangeValue(initValue);

    /// <summary>Called with the remaining seconds before and after a change.</summary>
    public Action<long, long>? OnChange { get; set; }

    /// <summary>When the current running period began.</summary>
    public long TimingStart => timingStart;

    /// <summary>When it ends.</summary>
    public long TimingEnd => timingEnd;

    /// <summary>Seconds left, 0 once the period has ended.</summary>
    public long RemainTime
    {
        get
        {
            var now = Now();
            return now < timingEnd ? timingEnd - now : 0;
        }
    }

    public bool IsRemain => RemainTime > 0;

    /// <summary>Reads a saved state; missing stamps are 0 (run out).</summary>
    public void Init(JObject json)
    {
        timingStart = json["TimingStart"].OptLong(0);
        timingEnd = json["TimingEnd"].OptLong(0);
    }

    public JObject ToJson() => new()
    {
        ["TimingStart"] = timingStart,
        ["TimingEnd"] = timingEnd,
    };

    /// <summary>Adds <paramref name="delta"/> seconds (negative to take time off). Always succeeds.</summary>
    public bool ChangeValue(long delta)
    {
        var old = RemainTime;
        if (old < 1)
        {
            timingStart = Now();
            timingEnd = timingStart + delta;
        }
        else
        {
            timingEnd += delta;
        }
        OnChange?.Invoke(old, RemainTime);
        return true;
    }

    private static long Now() => TimeSource.Now.ToTimeStamp();
}
