using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>The plain level sequence the main window offers. Saved under "AdventureLevel".</summary>
public sealed class AdventureLevelInfo : AdventureStateInfo
{
    public AdventureLevelInfo(JObject? info) : base(info, "AdventureLevelInfo")
    {
        ShowCurrentLevelIndex = SavedValues.Int(Saved, "ShowCurrentLevelIndex", 1, LogName);
    }

    /// <summary>The level number shown to the player; keeps counting when the level keys wrap.</summary>
    public int ShowCurrentLevelIndex { get; set; } = 1;

    public override JObject ToJson()
    {
        var json = new JObject();
        json["EnteredGame"] = EnteredGame;
        json["CurrentLevelIndex"] = CurrentLevelIndex;
        json["ShowCurrentLevelIndex"] = ShowCurrentLevelIndex;
        json["IsBackUpd"] = IsBackUpd;
        if (EnteredGame) WriteLevelKeys(json);
        return json;
    }
}
