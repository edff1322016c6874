using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>The plain level sequence the main window offers. Saved under "AdventureLevel".</summary>
public sealed class AdventureLevelInfo : AdventureStateInfo
{
    public AdventureLevelInfo(JObject? info) : base(info, "AdventureLevelInfo")
    {
        ShowCurrentLevelIndex = SavedValues.Int(Saved, "ShowCurrentLevelIndex", 1, LogName);
        RoadLength = SavedValues.Int(Saved, "RoadLength", 0, LogName);
    }

    /// <summary>The level number shown to the player; keeps counting when the level keys wrap.</summary>
    public int ShowCurrentLevelIndex { get; set; } = 1;

    /// <summary>
    /// How many levels the road had when this record last went round it (wrapped back to the first
    /// level, or was placed again on a longer road); 0 when not known, as in saves from before the
    /// road was extended.
    /// </summary>
    public int RoadLength { get; set; }

    /// <summary>The record's shown number is past its level key: it has gone round the road at least once.</summary>
    public bool HasGoneRound => ShowCurrentLevelIndex > CurrentLevelIndex - FirstLevelIndex + 1;

    /// <summary>
    /// Back to the first level after the last of a road of <paramref name="levelCount"/> levels; the
    /// shown number keeps counting.
    /// </summary>
    public void GoRound(int levelCount)
    {
        CurrentLevelIndex = FirstLevelIndex;
        RoadLength = levelCount;
    }

    /// <summary>
    /// A record that went round a shorter road than today's <paramref name="levelCount"/> levels
    /// (a player who had finished the old road and started it again) goes on at the level of its
    /// shown number on the longer road, or at its last level when the number is past the end. Answers
    /// whether the level changed. A record that went round this road, or never went round, keeps its
    /// place.
    /// </summary>
    public bool KeepPlaceOnLongerRoad(int levelCount)
    {
        if (levelCount <= 0 || !HasGoneRound || RoadLength >= levelCount) return false;
        var from = CurrentLevelIndex;
        CurrentLevelIndex = FirstLevelIndex - 1 + Math.Min(ShowCurrentLevelIndex, levelCount);
        RoadLength = levelCount;
        Client.Log($"[{LogName}] Level {ShowCurrentLevelIndex} was played as level {from} on a road of fewer levels; it goes on at level {CurrentLevelIndex} of {levelCount}");
        return from != CurrentLevelIndex;
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        json["EnteredGame"] = EnteredGame;
        json["CurrentLevelIndex"] = CurrentLevelIndex;
        json["ShowCurrentLevelIndex"] = ShowCurrentLevelIndex;
        json["IsBackUpd"] = IsBackUpd;
        // Only known once the record went round a road; saves without it read the same as before.
        if (RoadLength > 0) json["RoadLength"] = RoadLength;
        if (EnteredGame) WriteLevelKeys(json);
        return json;
    }
}
