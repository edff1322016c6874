using Brindle.Engine;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Device;

/// <summary>
/// The game's sense of time: periodic callbacks on real time, the daily refresh at local midnight
/// and the network-synchronised clock.
/// </summary>
public partial class ModSystem : IModBase
{
    public const float ClockStepPeriod = 1f;
    public const float DailyCheckPeriod = 2f;

    /// <summary>End (23:59:59 local) of the last day for which the daily refresh was sent.</summary>
    public long DailyGapTime { get; private set; }

    /// <summary>Minimum real time in seconds between two timer checks.</summary>
    public float checkTime = 1f;

    private readonly SortedList<float, UpdateTimer> listUpdateTimer = new();
    // The snapshot each check walks, kept between checks so a check makes no garbage.
    private readonly List<KeyValuePair<float, UpdateTimer>> timerSnapshot = new();
    private float lastUpdateTimer;

    // The start-up refresh happens before the client takes saves; the new gap is written on the
    // first frame after, or a game closed early would announce the same day again next time.
    private bool savePending;

    /// <summary>The registered periods, shortest first.</summary>
    public IReadOnlyDictionary<float, UpdateTimer> UpdateTimers => listUpdateTimer;

    public override void PreLoad(Action? onDone = null)
    {
        CreateFPS();
        base.PreLoad(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        DailyGapTime = ReadDailyGapTime(GetModInfo(info));
        AddUpdateTimer(ClockStepPeriod, AddTimestamp);
        AddUpdateTimer(DailyCheckPeriod, OnDailyRefresh);
        base.InitInfo(info, onDone);
    }

    public override void InitEnd()
    {
        // A day that began while the game was closed is announced now, after every module has
        // subscribed while reading its state.
        OnDailyRefresh();
        base.InitEnd();
    }

    /// <summary>Drops every timer of every module; each registers again while re-reading its state.</summary>
    public override void ResetInfo()
    {
        listUpdateTimer.Clear();
        base.ResetInfo();
    }

    public override JObject ToJson() => new() { ["DailyGapTime"] = DailyGapTime };

    public override void OnUpdate()
    {
        if (savePending)
        {
            savePending = false;
            SaveInfo();
        }
        CheckUpdateTimers(Engine.Clock.UnscaledTime);
        UpdateRendering(Engine.Clock.UnscaledDeltaTime);
    }

    public override void OnPause(bool pauseState)
    {
        // The clock stood still in the background; ask for the time again.
        if (!pauseState) RefreshTimestamp();
    }

    // ---- periodic timers -------------------------------------------------------------------

    /// <summary>
    /// Runs <paramref name="act"/> every <paramref name="time"/> seconds of real time. A second
    /// callback of a period already in use joins that period's schedule.
    /// </summary>
    public void AddUpdateTimer(float time, Action act)
    {
        if (listUpdateTimer.TryGetValue(time, out var timer)) timer.func += act;
        else listUpdateTimer.Add(time, new UpdateTimer { func = act });
    }

    public void RemoveUpdateTimer(float time, Action act)
    {
        if (!listUpdateTimer.TryGetValue(time, out var timer)) return;
        timer.func -= act;
        if (timer.IsEmpty) listUpdateTimer.Remove(time);
    }

    private void CheckUpdateTimers(float now)
    {
        if (!(now - lastUpdateTimer > checkTime)) return;
        lastUpdateTimer = now;
        // A callback may add or remove timers; walk a snapshot and drop emptied entries afterwards.
        timerSnapshot.Clear();
        for (var i = 0; i < listUpdateTimer.Count; i++)
            timerSnapshot.Add(new KeyValuePair<float, UpdateTimer>(listUpdateTimer.Keys[i], listUpdateTimer.Values[i]));
        foreach (var (period, timer) in timerSnapshot)
        {
            if (!(period < now - timer.lastUpdateTime)) continue;
            timer.lastUpdateTime = now;
            timer.func?.Invoke();
        }
        timerSnapshot.Clear();
        for (var i = listUpdateTimer.Count - 1; i >= 0; i--)
        {
            if (listUpdateTimer.Values[i].IsEmpty) listUpdateTimer.RemoveAt(i);
        }
    }

    // ---- daily refresh ---------------------------------------------------------------------

    /// <summary>True once the day after the last announced one has begun.</summary>
    public bool IsDailyRefresh => Utility.Stamp_Today_00_00_00() >= DailyGapTime;

    // A day and a summer-time hour: tomorrow's end lies at most this far after tonight's.
    private const long TomorrowAtMost = ONE_DAY_SECONDS + 3600;
    private const long ONE_DAY_SECONDS = 24 * 3600;

    /// <summary>
    /// Announces a new day once: the gap moves to tonight before anyone hears of it. A gap beyond
    /// tomorrow can only come from a clock that was set forward and back again (a save written "in
    /// 2040"): waiting for that day would cost years of refreshes, so the next one comes at the next
    /// local midnight instead. A clock set back by a day or less still never repeats a day.
    /// </summary>
    public void OnDailyRefresh()
    {
        var tonight = Utility.Stamp_Today_23_59_59();
        if (DailyGapTime > tonight + TomorrowAtMost)
        {
            Client.LogError($"[ModSystem] The last daily refresh was for a day after tomorrow ({DailyGapTime}); the clock was set back, so the next refresh comes at midnight");
            DailyGapTime = tonight;
            if (Client.IsInited) SaveInfo();
            else savePending = true;
            return;
        }
        if (!IsDailyRefresh) return;
        DailyGapTime = Utility.Stamp_Today_23_59_59();
        Client.Inst?.Event?.SendEvent(EventEnum.DailyRefresh);
        if (Client.IsInited) SaveInfo();
        else savePending = true;
    }

    private static long ReadDailyGapTime(JObject saved)
    {
        var member = saved["DailyGapTime"];
        if (!member.IsValid) return 0;
        var value = member.OptLong(-1);
        if (value < 0)
        {
            Client.LogError("[ModSystem] Saved DailyGapTime \"" + member + "\" is not a time stamp; the day starts afresh");
            return 0;
        }
        return value;
    }
}
