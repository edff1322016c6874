/*
 * Shows the daily challenge's figures and starts either today's game or a replay. Init builds the
 * row of day squares once; each Open calls Refresh, which reads the daily record, recolours those
 * squares and settles which day can be replayed. ReplayDay links Refresh to BtnReplay: it decides
 * whether the button shows and which file is read. Close finishes in the callback of its
 * animation, so code following a Close call runs before the window is really closed.
 */
using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Game.Replay;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

public sealed class Props_Window_Daily : APropsBase
{
    [Bind("Content/Date")] public string txtDate = "";
    [Bind("Content/Best")] public string txtBest = "";
    [Bind("Content/Streak")] public string txtStreak = "";
    [Bind("Content/DaysTitle")] public string txtDaysTitle = "";
    [Bind("Content/BtnReplay")] public bool actBtnReplay;
}

/// <summary>
/// The daily challenge's screen: today's date and best, the streak, the last 30 days as a row of
/// squares (lit on the days played), today's game, and the replay of the latest day's kept record.
/// </summary>
[Window(WindowEnum.Daily, "Windows/Window_Daily")]
public sealed class Window_Daily : AWindow<Props_Window_Daily>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Daily>();

    public static readonly Color Played = new(0.94f, 0.63f, 0.13f, 1f);
    public static readonly Color NotPlayed = new(0.49f, 0.36f, 0.84f, 0.22f);
    private const float DayGap = 4f;

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Days")] private Node trmDays = null!;

    private readonly List<Image> days = new();

    /// <summary>The squares of the last 30 days, oldest first.</summary>
    public IReadOnlyList<Image> DaySquares => days;

    /// <summary>The day whose record the replay button plays, or null when none is kept.</summary>
    public DateOnly? ReplayDay { get; private set; }

    public override void Init()
    {
        base.Init();
        var white = Utility.GetSprite(Engine, "UI", "SpriteWhite");
        // Each day gets an equal slot, with the square centred in it. For 30 days over a row 600
        // wide, a slot is 20 and a square 16; the first centre lies at 10 - 300 = -290 and the
        // last at 590 - 300 = 290.
        var width = trmDays.Size.X / DailyInfo.ShownDays;
        for (var i = 0; i < DailyInfo.ShownDays; i++)
        {
            var node = new Node("Day" + i.ToString(CultureInfo.InvariantCulture), trmDays)
            {
                Size = new(width - DayGap, width - DayGap),
                AnchoredPosition = new((i + 0.5f) * width - trmDays.Size.X / 2f, 0f),
            };
            var image = node.AddComponent<Image>();
            image.Sprite = white;
            // The squares are only for show and must not catch presses.
            image.RaycastTarget = false;
            days.Add(image);
        }
    }

    public override void Open(UIMsgData? msg)
    {
        // Read before base.Open, so that opening a window already on screen refreshes its figures
        // without playing the entrance again.
        var wasOpen = IsOpen;
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        Refresh();
        if (!wasOpen) trmContent.DoWindowOpen(null);
    }

    public override void Close()
    {
        // Before the window has loaded there is no content to animate, so it closes directly.
        if (!IsLoad)
        {
            base.Close();
            return;
        }
        trmContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            base.Close();
        });
    }

    private void Refresh()
    {
        // Without a running client or game an empty record stands in, and the screen still opens.
        var daily = Client.Inst?.Game?.Daily ?? new DailyInfo(null);
        var today = DailyChallenge.Today;
        Props.txtDate = DailyChallenge.Text(today);
        // The test is for null, not zero: a best of 0 still counts as a day played.
        Props.txtBest = daily.BestOn(today) is { } best
            ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", Utility.Kit_Local("Today's best"), best)
            : Utility.Kit_Local("Not played today");
        var streak = daily.StreakOn(today);
        Props.txtStreak = string.Format(CultureInfo.InvariantCulture, "{0} {1} · {2} {3}",
            Utility.Kit_Local("Streak"), streak, Utility.Kit_Local("Best"), daily.BestStreak);
        var last = daily.LastDays(today);
        // The list and the squares both run from oldest to newest, so one index serves both; the
        // double bound guards against differing lengths.
        for (var i = 0; i < days.Count && i < last.Count; i++) days[i].Color = last[i].Best != null ? Played : NotPlayed;
        Props.txtDaysTitle = string.Format(CultureInfo.InvariantCulture, "{0}: {1}",
            Utility.Kit_Local("Last 30 days"), last.Count(d => d.Best != null));
        ReplayDay = LatestKeptRecord(last);
        Props.actBtnReplay = ReplayDay != null;
        CommitProps();
    }

    // The newest day of the last 30 whose record is kept in the data folder.
    private DateOnly? LatestKeptRecord(IReadOnlyList<(DateOnly Day, int? Best)> last)
    {
        var files = EngineOrNull?.Files;
        // Without an engine there are no files to look in, so the replay button stays hidden.
        if (files == null) return null;
        // Walks back from the newest day and skips days played whose file is gone. If today has a
        // best but no record and yesterday has both, yesterday is returned.
        for (var i = last.Count - 1; i >= 0; i--)
            if (last[i].Best != null && files.Exists(DailyChallenge.RecordName(last[i].Day))) return last[i].Day;
        return null;
    }

    [Button("Content/BtnPlay")]
    private void BtnPlay()
    {
        // Taken before Close, so the start below does not depend on what closing does to the
        // client.
        var game = Client.Inst?.Game;
        Close();
        game?.StartDaily();
    }

    [Button("Content/BtnReplay")]
    private void BtnReplay()
    {
        if (ReplayDay is not { } day || Client.Inst?.Game is not { } game) return;
        var name = DailyChallenge.RecordName(day);
        // Read while the window is still open: if reading throws, neither the close nor the replay
        // begins.
        var text = Engine.Files.ReadAllText(name);
        Close();
        game.StartReplay(ReplayRecord.Parse(text, name));
    }

    [Button("Content/Top/Btn_Close")]
    private void BtnClose() => Close();
}
