using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Game;

/// <summary>The levels grouped by weekly activity periods. Saved under "Adventure".</summary>
public sealed class AdventureInfo : AdventureStateInfo
{
    public AdventureInfo(JObject? info) : base(info, "AdventureInfo")
    {
        EnteredTime = SavedValues.Long(Saved, "EnteredTime", Utility.Stamp_NowDateTime(), LogName);
        ActivityIndex = SavedValues.Int(Saved, "ActivityIndex", 0, LogName);
    }

    /// <summary>Time stamp of the first entry; the periods count from it.</summary>
    public long EnteredTime { get; set; }
    public int ActivityIndex { get; set; }
    /// <summary>A new period began; written, never read back.</summary>
    public bool IsNewPeriod { get; set; }
    /// <summary>All map levels are done (set by the map). Not saved.</summary>
    public bool IsWin { get; set; }

    /// <summary>One period lasts a week.</summary>
    public const long PeriodSeconds = 604800;

    /// <summary>Seconds left in the current period.</summary>
    public long RemainTime => EnteredTime + ActivityIndex * PeriodSeconds - Utility.Stamp_NowDateTime();

    /// <summary>
    /// The period clock: a new week starts the map again from its first level. Answers the period
    /// to play, wrapped into the <paramref name="activityCount"/> activities there are.
    /// </summary>
    public int UpdateCurrentPeriod(int activityCount)
    {
        var now = Utility.Stamp_NowDateTime();
        var elapsed = now - EnteredTime;
        // A clock set back before the first entry starts the periods again from now.
        if (elapsed < 0)
        {
            EnteredTime = now;
            IsNewPeriod = true;
            elapsed = 0;
        }
        var period = (int)(elapsed / PeriodSeconds) + 1;
        if (period != ActivityIndex)
        {
            ActivityIndex = period;
            CurrentLevelIndex = FirstLevelIndex;
        }
        if (activityCount > 0)
        {
            while (period > activityCount) period -= activityCount;
        }
        return period;
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        json["EnteredGame"] = EnteredGame;
        json["EnteredTime"] = EnteredTime;
        json["ActivityIndex"] = ActivityIndex;
        json["CurrentLevelIndex"] = CurrentLevelIndex;
        json["IsBackUpd"] = IsBackUpd;
        if (EnteredGame) WriteLevelKeys(json);
        json["IsNewPeriod"] = IsNewPeriod;
        return json;
    }
}
