using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

public sealed class Props_Window_Rank : APropsBase
{
    [Bind("Content/Empty")] public bool actEmpty;
}

/// <summary>One row of the rank list as the platform answered it.</summary>
public sealed record RankEntry(string Name, long Score, long Time);

/// <summary>
/// The leaderboard's top entries with score and date. The window asks the platform each time it
/// opens and fills its rows when the answer comes; an answer that arrives after the window closed
/// is dropped, and one that cannot be read shows the empty list.
/// </summary>
[Window(WindowEnum.Rank, "Windows/Window_Rank")]
public sealed class Window_Rank : AWindow<Props_Window_Rank>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Rank>();

    public const int RowCount = 10;

    [Bind("Content")] private Node trmContent = null!;

    private int request;

    /// <summary>The entries on show, best first.</summary>
    public IReadOnlyList<RankEntry> Entries { get; private set; } = [];

    public override void Open(UIMsgData? msg)
    {
        var wasOpen = IsOpen;
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        Show([], waiting: true);
        var asked = ++request;
        var kova = Client.Inst?.Kova;
        if (kova == null) Show([], waiting: false);
        else kova.GetLeaderboard(ConstDefine.LeaderboardID, RowCount, answer =>
        {
            if (asked != request || !IsOpen) return;
            Show(Parse(answer), waiting: false);
        });
        if (!wasOpen) trmContent.DoWindowOpen(null);
    }

    /// <summary>The entries of an answer, best first; none when it is absent or not a list.</summary>
    public static IReadOnlyList<RankEntry> Parse(JObject? answer)
    {
        if (answer?["Entries"] is not JArray list)
        {
            if (answer != null) Client.LogError("[Window_Rank] The leaderboard answer has no list of entries: " + answer);
            return [];
        }
        return list.OfType<JObject>()
            .Select(e => new RankEntry(e["Name"].OptString("") ?? "", Math.Max(0, e["Score"].OptLong(0)), e["Time"].OptLong(0)))
            .OrderByDescending(e => e.Score)
            .Take(RowCount)
            .ToList();
    }

    private void Show(IReadOnlyList<RankEntry> entries, bool waiting)
    {
        Entries = entries;
        for (var i = 0; i < RowCount; i++)
        {
            var row = Find("Content/Rows/Row" + (i + 1).ToString(CultureInfo.InvariantCulture));
            if (row == null) continue;
            var has = i < entries.Count;
            row.SetActive(has);
            if (!has) continue;
            var entry = entries[i];
            SetText(row, "Name", DisplayName(entry.Name));
            SetText(row, "Score", entry.Score.ToString(CultureInfo.InvariantCulture));
            SetText(row, "Date", DateOf(entry.Time));
        }
        Props.actEmpty = !waiting && entries.Count == 0;
        CommitProps();
    }

    /// <summary>The name the platform gives the player on this device when there is no profile.</summary>
    public const string LocalPlayerName = "You";

    /// <summary>A name as the row shows it: the player's own stand-in name in the player's language, any other as given.</summary>
    public static string DisplayName(string name) =>
        name == LocalPlayerName ? Utility.Kit_Local(LocalPlayerName) : name;

    /// <summary>The day a score was made, as year-month-day in local time; empty when the time is unknown.</summary>
    public static string DateOf(long stamp) =>
        stamp <= 0 ? "" : DateTimeExt.FromTimeStamp(stamp).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static void SetText(Node row, string child, string text)
    {
        if (row.Find(child)?.GetComponent<Label>() is { } label) label.Text = text;
    }

    [Button("Content/Top/Btn_Close")]
    private void Btn_Close() => trmContent.DoWindowClose(() =>
    {
        Component_AlphaBG.Hide(EngineOrNull);
        base.Close();
    });
}
