using Brindle.Plugin.Json;

namespace Brindle.Plugin.Util;

/// <summary>
/// A counter that regains one unit every <see cref="RestoreTime"/> seconds up to <see cref="MaxValue"/>,
/// also while the game is closed: it is worked out from the time stamps whenever it is read.
/// </summary>
public sealed class AutoRestoreValue : IToJson
{
    private int value;
    private long restoreStart;
    private long restoreEnd;
    private readonly bool canOverflow;

    public AutoRestoreValue(int maxValue, int restoreTime, bool canOverflow)
    {
        value = MaxValue = maxValue;
        RestoreTime = restoreTime;
        this.canOverflow = canOverflow;
    }

    /// <summary>Seconds per regained unit. Zero or less means the counter never regains anything.</summary>
    public int RestoreTime { get; private set; }

    public int MaxValue { get; private set; }

    /// <summary>Whether gains from elsewhere may lift the value above <see cref="MaxValue"/> (it never regains past it).</summary>
    public bool CanOverflow => canOverflow;

    /// <summary>Called with the old and the new value when a change or a new setting moves the value.</summary>
    public Action<int, int>? OnChange { get; set; }

    /// <summary>The stamp from which the next units are counted; 0 when not regenerating.</summary>
    public long RestoreStart => restoreStart;

    /// <summary>The stamp at which the value reaches the maximum at the current rate; 0 when not regenerating.</summary>
    public long RestoreEnd => restoreEnd;

    public int NowValue
    {
        get
        {
            UpdateRestoreValue();
            return value;
        }
    }

    /// <summary>Below the maximum as of the last evaluation (does not evaluate).</summary>
    public bool IsRestoring => value < MaxValue;

    public bool IsReachMax => NowValue >= MaxValue;

    /// <summary>Seconds until the next unit, 0 when full.</summary>
    public int RestoreNextTime
    {
        get
        {
            if (NowValue >= MaxValue || RestoreTime <= 0) return 0;
            return (int)(RestoreTime - ((Now() - restoreStart) % RestoreTime));
        }
    }

    /// <summary>Seconds until full, 0 when full.</summary>
    public int RestoreAllTime => NowValue >= MaxValue ? 0 : (int)Math.Max(0, restoreEnd - Now());

    /// <summary>The stamp at which the value will be full, 0 when it is.</summary>
    public long RestoreEndTime => NowValue < MaxValue ? restoreEnd : 0;

    /// <summary>
    /// Reads a saved state and applies the time that has passed since. Returns false when the saved
    /// values were unusable as they stood (negative); those are read as 0.
    /// </summary>
    public bool Init(JObject json)
    {
        var savedValue = json["RestoreValue"].OptInt(0);
        var savedStart = json["RestoreStart"].OptLong(0);
        var savedEnd = json["RestoreEnd"].OptLong(0);
        value = Math.Max(0, savedValue);
        restoreStart = Math.Max(0, savedStart);
        restoreEnd = Math.Max(0, savedEnd);
        value = NowValue;
        return savedValue >= 0 && savedStart >= 0 && savedEnd >= 0;
    }

    public JObject ToJson() => new()
    {
        ["RestoreValue"] = value,
        ["RestoreStart"] = restoreStart,
        ["RestoreEnd"] = restoreEnd,
    };

    /// <summary>
    /// Adds <paramref name="delta"/> (negative to spend). Refuses, changing nothing, when the value would
    /// go below 0.
    /// </summary>
    public bool ChangeValue(int delta)
    {
        var old = NowValue;
        var changed = (long)old + delta;
        if (changed < 0) return false;
        value = (int)Math.Min(changed, int.MaxValue);
        // A full counter that is spent starts regenerating now; one already regenerating keeps its running unit.
        if (old >= MaxValue && value < MaxValue) restoreStart = Now();
        UpdateRestoreValue();
        OnChange?.Invoke(old, value);
        return true;
    }

    public void SetValue(int newValue, long newRestoreStart) => Change(() =>
    {
        value = Math.Max(0, newValue);
        restoreStart = Math.Max(0, newRestoreStart);
    });

    public void SetConfig(int maxValue, int restoreTime) => Change(() =>
    {
        RaiseMax(maxValue);
        RestoreTime = restoreTime;
    });

    public void SetMaxValue(int maxValue) => Change(() => RaiseMax(maxValue));

    public void SetRestoreTime(int restoreTime) => Change(() => RestoreTime = restoreTime);

    private void Change(Action store)
    {
        var old = NowValue;
        store();
        var now = NowValue;
        if (old != now) OnChange?.Invoke(old, now);
    }

    // A counter that was full has an old restoreStart (or none); lifting the cap must not pay out the
    // time it spent full, so it starts regenerating now, as a spent full counter does.
    private void RaiseMax(int maxValue)
    {
        if (value >= MaxValue && value < maxValue) restoreStart = Now();
        MaxValue = maxValue;
    }

    private void UpdateRestoreValue()
    {
        if (value < MaxValue && RestoreTime > 0)
        {
            var now = Now();
            if (now < restoreStart)
            {
                // The device clock went back: rather than strand the player, refill at once.
                restoreStart = 0;
                value = MaxValue;
            }
            else if (restoreStart <= 0)
            {
                restoreStart = now;
                restoreEnd = now + (long)RestoreTime * (MaxValue - value);
            }
            else
            {
                var units = (now - restoreStart) / RestoreTime;
                var regained = value + units;
                if (regained > MaxValue)
                {
                    value = MaxValue;
                    restoreStart = 0;
                    restoreEnd = 0;
                }
                else
                {
                    value = (int)regained;
                    restoreStart += RestoreTime * units;
                    restoreEnd = restoreStart + (long)RestoreTime * (MaxValue - value);
                }
            }
        }
        if (!canOverflow && value > MaxValue) value = MaxValue;
    }

    private static long Now() => TimeSource.Now.ToTimeStamp();
}
