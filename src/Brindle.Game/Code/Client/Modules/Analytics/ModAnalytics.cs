using System.Globalization;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Analytics;

/// <summary>
/// Sends the game's analytics events through the native layer and keeps the login statistics
/// (registration, first and last start, days played, program starts) that the user properties and
/// the login-day events are made of.
/// </summary>
public class ModAnalytics : IModBase
{
    private const string LogName = "ModAnalytics";

    /// <summary>The login-day events cover the first week after registration.</summary>
    public const int LastLoginDay = 7;

    public long RegisterTime { get; private set; }
    public long FirstLoginTime { get; private set; }
    public long LastLoginTime { get; private set; }
    public int LoginDays { get; private set; }
    public int LoginCount { get; private set; }

    // Start-up changes happen before the client takes saves; they join the document on the first frame after.
    private bool savePending;

    public override void InitData(Action? onDone = null)
    {
        Client.Inst?.Kova?.RequestTracking();
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModAnalytics] The saved member is not an object: " + member + "; the login statistics start afresh");
        var saved = GetModInfo(info);
        var now = Utility.Stamp_NowDateTime();
        RegisterTime = SavedValues.Long(saved, "RegisterTime", now, LogName);
        FirstLoginTime = SavedValues.Long(saved, "FirstLoginTime", now, LogName);
        LoginDays = SavedValues.Int(saved, "LoginDays", 0, LogName);
        LoginCount = SavedValues.Int(saved, "LoginCount", 0, LogName);
        LastLoginTime = now;
        LoginCount++;
        Save();

        Client.Inst?.Event?.AddEvent(EventEnum.DailyRefresh, OnDailyRefresh);

        ReportUserProperty("register_time", RegisterTime);
        ReportUserProperty("first_login_time", FirstLoginTime);
        ReportUserProperty("last_login_time", LastLoginTime);
        ReportUserProperty("login_count", LoginCount);
        ReportUserProperty("login_days", LoginDays);
        base.InitInfo(info, onDone);
    }

    public override void ResetInfo()
    {
        RegisterTime = FirstLoginTime = LastLoginTime = 0;
        LoginDays = LoginCount = 0;
        savePending = false;
        base.ResetInfo();
    }

    public override JObject ToJson() => new()
    {
        ["RegisterTime"] = RegisterTime,
        ["FirstLoginTime"] = FirstLoginTime,
        ["LastLoginTime"] = LastLoginTime,
        ["LoginDays"] = LoginDays,
        ["LoginCount"] = LoginCount,
    };

    public override void OnUpdate()
    {
        if (!savePending) return;
        savePending = false;
        // Into the document only: the next write carries it, and pausing or quitting writes everything.
        SaveInfo(false);
    }

    public override void OnPause(bool pauseState) =>
        ReportUserProperty("FPS", Client.Inst?.System?.FPS?.FramesPerSecond ?? 0f);

    // ---- reports --------------------------------------------------------------------------

    /// <summary>Sends one event; no parameters goes out as an empty object.</summary>
    public void ReportEvent(string id, JObject? param)
    {
        param ??= new JObject();
        Client.Log($"[ModAnalytics] {id} {param}");
        Client.Inst?.Kova?.ReportEvent(id, param);
    }

    /// <summary>One user property per report, as the analytics side expects.</summary>
    public void ReportUserProperty(string name, object value) => LogEvent.UserProperty.Report(name, value);

    // ---- daily refresh --------------------------------------------------------------------

    private void OnDailyRefresh(EventEnum eventType, object[] args)
    {
        LoginDays++;
        var endOfToday = Utility.Stamp_Today_23_59_59();
        var days = (endOfToday - RegisterTime) / Utility.ONE_DAY_SECONDS;
        if (days >= 1 && days <= LastLoginDay - 1)
        {
            var day = (days + 1).ToString(CultureInfo.InvariantCulture);
            ReportEvent("login_day" + day, null);
            // Only a player who came back every day since registering has as many days played as that.
            if (days + 1 == LoginDays) ReportEvent("login_" + day + "days", null);
        }
        ReportUserProperty("login_days", LoginDays);
        Save();
    }

    private void Save()
    {
        if (Client.IsInited) SaveInfo();
        else savePending = true;
    }
}
