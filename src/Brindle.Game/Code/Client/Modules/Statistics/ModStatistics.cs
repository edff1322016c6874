using Brindle.Engine;
using Brindle.Engine.UI;
using Brindle.GameUI;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

using Brindle.Client;

/// <summary>
/// The player's statistics: per mode the games played, best and mean score, lines cleared, best
/// combo and time played, and the scores of the last <see cref="RecentScoreCount"/> Classic games
/// for the statistics window's plot. A save without this member (an older game) starts empty.
/// </summary>
public sealed class ModStatistics : IModBase
{
    public const int RecentScoreCount = 100;

    private const string LogName = "ModStatistics";

    private static readonly GameMode[] Modes = [GameMode.Classic, GameMode.AdventureLevel, GameMode.Adventure];

    private readonly Dictionary<GameMode, ModeStatisticsInfo> modes = new();
    private readonly List<int> classicScores = new();

    // Play time is folded into the document now and then, not every frame.
    private double unsavedSeconds;

    public ModStatistics() => ResetModes();

    /// <summary>The record of a mode.</summary>
    public ModeStatisticsInfo this[GameMode mode] => modes[mode];

    /// <summary>Scores of the last Classic games that ended, oldest first.</summary>
    public IReadOnlyList<int> ClassicScores => classicScores;

    // ---- stages ---------------------------------------------------------------------------

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        var member = info[ToName()];
        if (member.IsValid && member is not JObject)
            Client.LogError("[ModStatistics] The saved member is not an object: " + member + "; statistics start afresh");
        ReadFrom(GetModInfo(info));
        base.InitInfo(info, onDone);
    }

    public override void ResetInfo()
    {
        ResetModes();
        classicScores.Clear();
        unsavedSeconds = 0;
        base.ResetInfo();
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        foreach (var mode in Modes) json[mode.ToString()] = modes[mode].ToJson();
        var scores = new JArray();
        foreach (var score in classicScores) scores.Add(score);
        json["ClassicScores"] = scores;
        return json;
    }

    /// <summary>Counts the time of a running game that is not paused.</summary>
    public override void OnUpdate()
    {
        var game = Client.Inst?.Game;
        // Watching a replay is not playing.
        if (game == null || !game.IsStartGame || game.IsReplay || !IsGameOnScreen()) return;
        var seconds = Engine.Clock.UnscaledDeltaTime;
        if (!(seconds > 0)) return;
        modes[game.GameMode].TimePlayed += seconds;
        unsavedSeconds += seconds;
        if (unsavedSeconds >= 60)
        {
            unsavedSeconds = 0;
            SaveInfo(false);
        }
    }

    // ---- what the game reports ------------------------------------------------------------

    /// <summary>A drop cleared <paramref name="lines"/> lines at combo <paramref name="combo"/>.</summary>
    public void RecordClear(GameMode mode, int lines, int combo)
    {
        // Into the record only: the game's end saves it, and pausing or quitting writes everything.
        if (lines > 0) modes[mode].AddClear(lines, combo);
    }

    /// <summary>A game of <paramref name="mode"/> came to its end with <paramref name="score"/>.</summary>
    public void RecordGameEnd(GameMode mode, int score)
    {
        modes[mode].AddGame(score);
        if (mode == GameMode.Classic)
        {
            classicScores.Add(Math.Max(score, 0));
            if (classicScores.Count > RecentScoreCount) classicScores.RemoveRange(0, classicScores.Count - RecentScoreCount);
        }
        unsavedSeconds = 0;
        SaveInfo();
    }

    // ---- reading ----------------------------------------------------------------------------

    private void ReadFrom(JObject saved)
    {
        ResetModes();
        foreach (var mode in Modes)
        {
            var record = saved[mode.ToString()];
            if (record is JObject json) modes[mode] = ModeStatisticsInfo.From(json, LogName + "." + mode);
            else if (record.IsValid) Client.LogError($"[ModStatistics] The {mode} record is not an object: {record}; it starts empty");
        }

        classicScores.Clear();
        var scores = saved["ClassicScores"];
        if (scores is JArray list)
        {
            foreach (var item in list)
            {
                var score = item.OptInt(int.MinValue);
                if (score >= 0) classicScores.Add(score);
                else Client.LogError("[ModStatistics] A Classic score is not a number: " + item + "; skipped");
            }
            if (classicScores.Count > RecentScoreCount) classicScores.RemoveRange(0, classicScores.Count - RecentScoreCount);
        }
        else if (scores.IsValid)
        {
            Client.LogError("[ModStatistics] The Classic scores are not a list: " + scores + "; the plot starts empty");
        }
    }

    private void ResetModes()
    {
        foreach (var mode in Modes) modes[mode] = new ModeStatisticsInfo();
    }

    // A paused game, or one waiting behind its result, is not being played.
    private static bool IsGameOnScreen()
    {
        var ui = UIManager.InstOrNull;
        if (ui == null) return true;
        return IsOpen(ui, WindowEnum.Game) && !IsOpen(ui, WindowEnum.GamePause);
    }

    private static bool IsOpen(UIManager ui, WindowEnum id) => ui.IsRegistered((int)id) && ui.IsOpen((int)id);
}
