using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Client.Modules;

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
