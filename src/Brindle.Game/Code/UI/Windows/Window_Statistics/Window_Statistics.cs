using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Client.Modules.Statistics;
using Brindle.Game.Core;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

public sealed class Props_Window_Statistics : APropsBase
{
    [Bind("Content/Rows/GamesPlayed/Value")] public string txtGamesPlayed = "0";
    [Bind("Content/Rows/BestScore/Value")] public string txtBestScore = "0";
    [Bind("Content/Rows/MeanScore/Value")] public string txtMeanScore = "0";
    [Bind("Content/Rows/LinesCleared/Value")] public string txtLinesCleared = "0";
    [Bind("Content/Rows/BestCombo/Value")] public string txtBestCombo = "0";
    [Bind("Content/Rows/TimePlayed/Value")] public string txtTimePlayed = "";
    [Bind("Content/Tabs/BtnClassic")] public Color colorTabClassic = Color.White;
    [Bind("Content/Tabs/BtnAdventure")] public Color colorTabAdventure = Color.White;
    [Bind("Content/PlotTitle")] public bool actPlotTitle = true;
    [Bind("Content/Plot")] public bool actPlot = true;
    [Bind("Content/Plot/Empty")] public bool actEmpty;
    [Bind("Content/Plot/Area/BestLine")] public bool actBestLine;
    [Bind("Content/Plot/Area/BestLine/Text")] public string txtBestLine = "";
    [Bind("Content/Daily")] public string txtDaily = "";
}

/// <summary>
/// The player's statistics, one tab per mode (the adventure levels and the weekly adventure share
/// one), and under Classic a plot of the last scores with the best score drawn across it. The plot
/// is made of the window's own bars: one per game, as tall as its score against a scale a little
/// above the best.
/// </summary>
[Window(WindowEnum.Statistics, "Windows/Window_Statistics")]
public sealed class Window_Statistics : AWindow<Props_Window_Statistics>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Statistics>();

    /// <summary>The best score sits this far up the plot, leaving a little air above it.</summary>
    public const float BestLineHeight = 0.88f;

    /// <summary>The plot is never divided into fewer places than this, so one game is not one wide slab.</summary>
    public const int MinimumBarSlots = 12;

    public static readonly Color Bar = new(0.49f, 0.36f, 0.84f, 1f);
    public static readonly Color LatestBar = new(0.33f, 0.78f, 0.93f, 1f);
    public static readonly Color BestBar = new(0.94f, 0.63f, 0.13f, 1f);
    private static readonly Color TabOff = new(1f, 1f, 1f, 0.45f);

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Plot/Area/Bars")] private Node trmBars = null!;
    [Bind("Content/Plot/Area/BestLine")] private Node trmBestLine = null!;

    private readonly List<Image> bars = new();

    /// <summary>The tab shown: <see cref="GameMode.Classic"/> or <see cref="GameMode.AdventureLevel"/> (all adventure).</summary>
    public GameMode Tab { get; private set; } = GameMode.Classic;

    /// <summary>The bars of the plot on screen, oldest first.</summary>
    public IReadOnlyList<Image> Bars => bars.Where(b => b.Node.ActiveSelf).ToList();

    public override void Init()
    {
        base.Init();
        var white = Utility.GetSprite(Engine, "UI", "SpriteWhite");
        for (var i = 0; i < ModStatistics.RecentScoreCount; i++)
        {
            var node = new Node("Bar" + i.ToString(CultureInfo.InvariantCulture), trmBars) { Pivot = new(0.5f, 0f) };
            var image = node.AddComponent<Image>();
            image.Sprite = white;
            image.RaycastTarget = false;
            node.SetActive(false);
            bars.Add(image);
        }
    }

    public override void Open(UIMsgData? msg)
    {
        var wasOpen = IsOpen;
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        Refresh();
        if (!wasOpen) trmContent.DoWindowOpen(null);
    }

    private void Refresh()
    {
        var statistics = Client.Inst?.Statistics;
        var record = statistics == null
            ? new ModeStatisticsInfo()
            : Tab == GameMode.Classic
                ? statistics[GameMode.Classic]
                : Combined(statistics[GameMode.AdventureLevel], statistics[GameMode.Adventure]);
        Props.txtGamesPlayed = Number(record.GamesPlayed);
        var best = Tab == GameMode.Classic ? ClassicBest(record) : record.BestScore;
        Props.txtBestScore = Number(best);
        Props.txtMeanScore = Number(record.MeanScore);
        Props.txtLinesCleared = Number(record.LinesCleared);
        Props.txtBestCombo = Number(record.BestCombo);
        Props.txtTimePlayed = PlayTime(record.TimePlayed);
        Props.colorTabClassic = Tab == GameMode.Classic ? Color.White : TabOff;
        Props.colorTabAdventure = Tab == GameMode.Classic ? TabOff : Color.White;

        var classic = Tab == GameMode.Classic;
        Props.actPlot = classic;
        Props.actPlotTitle = classic;
        if (classic) DrawPlot(statistics?.ClassicScores ?? [], best);
        Props.txtDaily = DailyLine(Client.Inst?.Game?.Daily, DailyChallenge.Today);
        CommitProps();
    }

    /// <summary>The daily challenge in one line: today's best, the streak and the days played of the last 30.</summary>
    public static string DailyLine(DailyInfo? daily, DateOnly today)
    {
        daily ??= new DailyInfo(null);
        var best = daily.BestOn(today) is { } score ? Number(score) : "–";
        var played = daily.LastDays(today).Count(d => d.Best != null);
        return string.Format(CultureInfo.InvariantCulture, "{0}: {1} {2} · {3} {4} · {5}/{6}",
            Utility.Kit_Local("Daily"), Utility.Kit_Local("Today's best"), best,
            Utility.Kit_Local("Streak"), daily.StreakOn(today), played, DailyInfo.ShownDays);
    }

    /// <summary>One bar per score, oldest on the left; the best score is a line across at <see cref="BestLineHeight"/>.</summary>
    private void DrawPlot(IReadOnlyList<int> scores, int best)
    {
        var top = Math.Max(best, scores.Count == 0 ? 0 : scores.Max());
        Props.actEmpty = scores.Count == 0;
        Props.actBestLine = top > 0;
        Props.txtBestLine = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Utility.Kit_Local("Best"), Number(best));
        var scale = top > 0 ? top / BestLineHeight : 1f;
        var line = Math.Clamp(best / scale, 0f, 1f);
        trmBestLine.AnchorMin = new(0f, line);
        trmBestLine.AnchorMax = new(1f, line);

        // A few games get wide bars; from a dozen on they narrow until a hundred fill the plot.
        var width = 1f / Math.Clamp(scores.Count, MinimumBarSlots, ModStatistics.RecentScoreCount);
        for (var i = 0; i < bars.Count; i++)
        {
            var bar = bars[i];
            if (i >= scores.Count)
            {
                bar.Node.SetActive(false);
                continue;
            }
            var score = scores[i];
            // Even a game of 0 keeps a sliver, so every game played shows.
            var height = Math.Max(score / scale, 0.01f);
            bar.Node.SetActive(true);
            bar.Node.AnchorMin = new(i * width, 0f);
            bar.Node.AnchorMax = new((i + 1) * width, Math.Min(height, 1f));
            bar.Node.SizeDelta = new(-2f, 0f);
            bar.Node.AnchoredPosition = default;
            bar.Color = score >= best && best > 0 ? BestBar : i == scores.Count - 1 ? LatestBar : Bar;
        }
    }

    [Button("Content/Tabs/BtnClassic")]
    private void BtnClassic() => ShowTab(GameMode.Classic);

    [Button("Content/Tabs/BtnAdventure")]
    private void BtnAdventure() => ShowTab(GameMode.AdventureLevel);

    public void ShowTab(GameMode tab)
    {
        Tab = tab == GameMode.Classic ? GameMode.Classic : GameMode.AdventureLevel;
        Refresh();
    }

    [Button("Content/Top/Btn_Close")]
    private void Btn_Close() => trmContent.DoWindowClose(() =>
    {
        Component_AlphaBG.Hide(EngineOrNull);
        base.Close();
    });

    /// <summary>Hours, minutes and seconds of play, in the player's language.</summary>
    public static string PlayTime(double seconds)
    {
        var whole = (long)Math.Floor(Math.Max(seconds, 0));
        return string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local("{0}h {1}m {2}s"), whole / 3600, whole % 3600 / 60, whole % 60);
    }

    // The crown's best counts the game still being played and games from before statistics were
    // kept; the statistics count only finished games. The player's best is the larger of the two.
    private static int ClassicBest(ModeStatisticsInfo record) =>
        Math.Max(record.BestScore, Client.Inst?.Game?.Classic?.BestScore ?? 0);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static ModeStatisticsInfo Combined(ModeStatisticsInfo a, ModeStatisticsInfo b) => new()
    {
        GamesPlayed = a.GamesPlayed + b.GamesPlayed,
        BestScore = Math.Max(a.BestScore, b.BestScore),
        TotalScore = a.TotalScore + b.TotalScore,
        LinesCleared = a.LinesCleared + b.LinesCleared,
        BestCombo = Math.Max(a.BestCombo, b.BestCombo),
        TimePlayed = a.TimePlayed + b.TimePlayed,
    };
}
