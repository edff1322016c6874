using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client;
using Brindle.Game.Game;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// The defaults describe a map still in progress; UpdateMapLevel switches the flags as one set, so
/// a new flag needs a value in both of its branches.
/// </summary>
public sealed class Props_Window_AdventureMap : APropsBase
{
    [Bind("Content/BtnNextLevel/Text_Level")] public string Text_Level = "";
    [Bind("Content/Bg_Trophywin")] public bool bg_trophywin;
    [Bind("Content/Bg_Trophy")] public bool bg_trophy = true;
    [Bind("Content/Text_Introduce")] public bool Text_Introduce = true;
    [Bind("Content/Text_IntroduceWin")] public bool Text_IntroduceWin;
    [Bind("Content/BtnNextLevel")] public bool BtnNextLevel = true;
    [Bind("Content/Text_BtnNextLevel")] public bool Text_BtnNextLevel1;
}

/// <summary>The level map of the current period: cleared levels, the current one under its marker, the trophy.</summary>
[Window(WindowEnum.AdventureMap, "Windows/Window_AdventureMap")]
public sealed class Window_AdventureMap : AWindow<Props_Window_AdventureMap>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_AdventureMap>();

    public const string CellTemplate = "Prefabs/EmptyBlockMap";
    public const string MarkerTemplate = "Prefabs/EmptyMapLevelTip";
    public const float CellFadeSeconds = 0.1f;

    /// <summary>Map rows shown at once: a longer map shows the page of rows that holds the current level.</summary>
    public const int PageRows = 8;

    /// <summary>The dots of the path from each level to the next, this far apart on the canvas.</summary>
    public const float PathDotSpacing = 30f;
    public const float PathDotSize = 16f;
    public const string PathDotSprite = "map_path_dot";

    /// <summary>A walked stretch of the path (up to the current level) and one still ahead.</summary>
    public static readonly Color PathWalkedColor = new(1f, 0.85f, 0.35f, 1f);
    public static readonly Color PathAheadColor = new(1f, 1f, 1f, 0.35f);

    [Bind("Content/MapGrid")] private Node trmMapGridContent = null!;
    [Bind("Content/MapPath")] private Node trmMapPath = null!;
    [Bind("Content/Bg_Trophywin")] private Node trmBg_Trophywin = null!;
    [Bind("Content/Text_IntroduceWin")] private Node trmText_IntroduceWin = null!;

    private int currentActivityIndex;
    private Node? emptyMapLevelTip;
    private List<MapInfo> mapDatas = new();
    // The map row of every built cell, and the cells that hold a level or an empty spot of the data.
    private readonly List<(MapInfo Cell, int Row, bool Used)> builtCells = new();
    private readonly List<int> levelRows = new();
    private int shownPage = -1;
    private readonly List<List<Image>> pathSegments = new();
    private string sizeString = "";

    /// <summary>The level cells in level order, as last built.</summary>
    public IReadOnlyList<MapInfo> MapDatas => mapDatas;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var game = AdventureWindows.Game;
        if (game == null)
        {
            GameClient.LogError("[Window_AdventureMap] No game module; the map stays empty");
            return;
        }
        if (currentActivityIndex != game.CurrentPeriod)
        {
            currentActivityIndex = game.CurrentPeriod;
            GenerateActivityMap(currentActivityIndex);
            // A build replaces the list object, so the game module has to be given the new one
            // each time.
            game.MapDatas = mapDatas;
        }
        UpdateMapLevel();
    }

    /// <summary>Builds the cells of a period's map: rows × columns positions, the level cells numbered in reading order.</summary>
    public void GenerateActivityMap(int period)
    {
        for (var i = trmMapGridContent.ChildCount - 1; i >= 0; i--) trmMapGridContent.GetChild(i).Destroy();
        mapDatas = new List<MapInfo>();
        builtCells.Clear();
        levelRows.Clear();
        shownPage = -1;
        var map = AdventureWindows.Game?.CurrentMapData();
        if (map == null) return;
        sizeString = map.Size;
        var (rows, cols) = ParseSize(sizeString);
        var cells = new List<MapInfo>();
        var rowsShown = Math.Min(rows, PageRows);
        var pitch = CellPitch(rowsShown, cols);
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
            {
                var node = Engine.Resources.Instantiate(CellTemplate, trmMapGridContent);
                var cell = node?.GetComponent<MapInfo>();
                if (cell == null)
                {
                    node?.Destroy();
                    GameClient.LogError($"[Window_AdventureMap] The map cell \"{CellTemplate}\" is missing or has no MapInfo");
                    return;
                }
                node!.LocalScale = Vector3.One;
                // Every page of rows sits in the same place; only the page of the current level shows.
                node.AnchoredPosition = new Vector2((c - (cols - 1) / 2f) * pitch, ((rowsShown - 1) / 2f - r % PageRows) * pitch);
                cells.Add(cell);
            }

        var position = 0;
        var number = 1;
        foreach (var row in map.ActivityData.Split('|'))
        {
            foreach (var text in row.Split(','))
            {
                try
                {
                    var cell = cells[position];
                    var empty = int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value < 0;
                    cell.IsEmpty = empty;
                    cell.Img_MapSprite?.DoFade(empty ? 0f : 1f, CellFadeSeconds);
                    cell.ShowNumber(!empty);
                    if (!empty) cell.SetNumber(number++);
                    position++;
                }
                catch (ArgumentOutOfRangeException error)
                {
                    GameClient.LogError("Exception:" + text + "Rows:" + row + error.Message);
                }
            }
        }
        // Positions the data never reaches hold no level either.
        for (var i = position; i < cells.Count; i++)
        {
            cells[i].IsEmpty = true;
            cells[i].Node.SetActive(false);
        }
        for (var i = 0; i < cells.Count; i++)
        {
            builtCells.Add((cells[i], cols > 0 ? i / cols : 0, i < position));
            if (i < position && !cells[i].IsEmpty) levelRows.Add(cols > 0 ? i / cols : 0);
        }
        mapDatas = cells.Where(cell => !cell.IsEmpty).ToList();
        BuildPath(pitch);
    }

    /// <summary>Dotted stretches from each level cell to the next, drawn behind the cells.</summary>
    private void BuildPath(float pitch)
    {
        for (var i = trmMapPath.ChildCount - 1; i >= 0; i--) trmMapPath.GetChild(i).Destroy();
        pathSegments.Clear();
        var sprite = Engine.Resources.GetSprite("UI", PathDotSprite);
        for (var k = 0; k + 1 < mapDatas.Count; k++)
        {
            var dots = new List<Image>();
            foreach (var point in PathDots(mapDatas[k].Node.AnchoredPosition, mapDatas[k + 1].Node.AnchoredPosition, pitch * 0.45f))
            {
                var dot = new Node("Dot", trmMapPath) { Size = new Vector2(PathDotSize, PathDotSize), AnchoredPosition = point };
                var image = dot.AddComponent<Image>();
                image.Sprite = sprite;
                image.RaycastTarget = false;
                image.Color = PathAheadColor;
                dots.Add(image);
            }
            pathSegments.Add(dots);
        }
    }

    /// <summary>
    /// Evenly spaced dots on the straight line from <paramref name="from"/> to <paramref name="to"/>,
    /// keeping <paramref name="clearance"/> free around both cell centres.
    /// </summary>
    public static List<Vector2> PathDots(Vector2 from, Vector2 to, float clearance)
    {
        var dots = new List<Vector2>();
        var length = Vector2.Distance(from, to);
        var free = length - 2f * clearance;
        // With a clearance of zero or more, this also catches two equal points, so the division by
        // length below cannot meet 0.
        if (free <= 0f) return dots;
        // A length of 200 with a clearance of 45 leaves 110 free: 4 dots, 36.7 apart, at 45, 81.7,
        // 118.3 and 155. The dots are spread over the whole free stretch, so their gap is
        // PathDotSpacing or more. Less free room than one spacing gives one dot in the middle.
        var count = Math.Max(1, (int)MathF.Floor(free / PathDotSpacing) + 1);
        var step = count > 1 ? free / (count - 1) : 0f;
        var direction = (to - from) / length;
        var start = count > 1 ? clearance : length / 2f;
        for (var i = 0; i < count; i++) dots.Add(from + direction * (start + i * step));
        return dots;
    }

    // The stretch into level k + 1 is walked once that level is the current one or cleared.
    private void ColourPath(int currentLevel)
    {
        for (var k = 0; k < pathSegments.Count; k++)
            foreach (var dot in pathSegments[k])
                dot.Color = k + 2 <= currentLevel ? PathWalkedColor : PathAheadColor;
    }

    /// <summary>Shows the cleared, current and future levels, or the trophy once the whole map is cleared.</summary>
    public void UpdateMapLevel()
    {
        var game = AdventureWindows.Game;
        if (game == null) return;
        var n = game.Adventure.CurrentLevelIndex - 100;
        if (n < 1 || n > mapDatas.Count + 1)
        {
            GameClient.LogError($"[Window_AdventureMap] Level {game.Adventure.CurrentLevelIndex} is not on a map of {mapDatas.Count} levels; showing the first");
            n = 1;
        }
        for (var i = 0; i < n - 1 && i < mapDatas.Count; i++) mapDatas[i].ShowCleared();

        if (mapDatas.Count < n)
        {
            if (n >= 2) mapDatas[n - 2].ShowCleared();
            emptyMapLevelTip?.DoKill();
            if (emptyMapLevelTip != null) emptyMapLevelTip.LocalScale = Vector3.Zero;
            Props.bg_trophywin = true;
            Props.bg_trophy = false;
            Props.Text_Introduce = false;
            Props.Text_IntroduceWin = true;
            Props.BtnNextLevel = false;
            if (game.Adventure.IsWin)
            {
                game.Adventure.IsWin = false;
                CommitProps();
                PlayTrophy();
            }
            else
            {
                Props.Text_BtnNextLevel1 = true;
            }
        }
        else
        {
            Props.bg_trophywin = false;
            Props.bg_trophy = true;
            Props.Text_Introduce = true;
            Props.Text_IntroduceWin = false;
            Props.BtnNextLevel = true;
            Props.Text_BtnNextLevel1 = false;
            var current = mapDatas[n - 1];
            current.ShowCurrent();
            AttachMarker(current);
        }
        CommitProps();

        for (var i = n; i < mapDatas.Count; i++) mapDatas[i].ShowFuture();
        ColourPath(n);
        ShowPage(Math.Min(n, mapDatas.Count) - 1);
        Props.Text_Level = string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local("Level {0}"), n);
        CommitProps();
    }

    /// <summary>The page of rows that holds level cell <paramref name="levelCell"/> (0-based); the other pages hide.</summary>
    private void ShowPage(int levelCell)
    {
        if (levelCell < 0 || levelCell >= levelRows.Count) return;
        var page = levelRows[levelCell] / PageRows;
        if (page == shownPage) return;
        shownPage = page;
        foreach (var (cell, row, used) in builtCells) cell.Node.SetActive(used && row / PageRows == page);
        // A stretch of the path shows when both its ends are on the page.
        for (var k = 0; k < pathSegments.Count && k + 1 < levelRows.Count; k++)
        {
            var shown = levelRows[k] / PageRows == page && levelRows[k + 1] / PageRows == page;
            foreach (var dot in pathSegments[k]) dot.Node.SetActive(shown);
        }
    }

    /// <summary>The page of rows on show (0 is the first), or −1 before the map is shown.</summary>
    public int ShownPage => shownPage;

    private void AttachMarker(MapInfo cell)
    {
        emptyMapLevelTip ??= Engine.Resources.Instantiate(MarkerTemplate, cell.Node);
        if (emptyMapLevelTip == null)
        {
            GameClient.LogError($"[Window_AdventureMap] The level marker \"{MarkerTemplate}\" is missing");
            return;
        }
        emptyMapLevelTip.SetParent(cell.Node);
        if (emptyMapLevelTip.GetComponent<Image>() is { } image) image.Enabled = true;
        emptyMapLevelTip.DoKill();
        emptyMapLevelTip.LocalPosition = new Vector3(0f, 50f, 0f);
        emptyMapLevelTip.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        Tween.Sequence()
            .Append(emptyMapLevelTip.DoLocalMoveY(65f, 0.5f).SetEase(Ease.InOutQuad))
            .Append(emptyMapLevelTip.DoLocalMoveY(50f, 0.5f).SetEase(Ease.InOutQuad))
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(emptyMapLevelTip);
    }

    // The map was just completed: the trophy swells with a growing rim, then the win text pops in.
    private void PlayTrophy()
    {
        // Both start at nothing before any tween runs, so neither shows at full size first.
        trmBg_Trophywin.LocalScale = Vector3.Zero;
        trmText_IntroduceWin.LocalScale = Vector3.Zero;
        var outline = trmBg_Trophywin.GetComponent<Outline>();
        if (outline != null)
        {
            outline.Enabled = true;
            outline.EffectDistance = Vector2.Zero;
            Tween.To(() => outline.EffectDistance, v => outline.EffectDistance = v, new Vector2(7f, -7f), 1f)
                .SetTarget(trmBg_Trophywin).SetUpdate(true);
        }
        Tween.Sequence()
            .Append(trmBg_Trophywin.DoScale(1.3f, 0.8f))
            .Append(trmBg_Trophywin.DoScale(1f, 0.1f))
            .AppendCallback(() =>
            {
                if (outline != null) outline.Enabled = false;
                trmText_IntroduceWin.DoWindowOpen(() =>
                {
                    // The text in the button's place waits until the win text has opened, and
                    // needs its own commit because UpdateMapLevel has long returned.
                    Props.Text_BtnNextLevel1 = true;
                    CommitProps();
                });
            })
            .SetTarget(trmBg_Trophywin)
            .SetUpdate(true);
    }

    [Button("Content/BtnNextLevel")]
    private void BtnNextLevel() => MapInfo.PlayLevel(EngineOrNull);

    [Button("Content/BtnReturn")]
    private void BtnReturn() => Close();

    public override void Close()
    {
        base.Close();
        // Stops the endless bobbing while the map is closed; the next Open starts it again through
        // AttachMarker.
        emptyMapLevelTip?.DoKill();
    }

    private float CellPitch(int rows, int cols)
    {
        var size = trmMapGridContent.Size;
        if (rows <= 0 || cols <= 0) return 0f;
        // The smaller of the two fits keeps the spacing equal both ways and the map inside the
        // grid: 900 × 600 with 5 rows and 6 columns allows 150 across and 120 down, so 120 is
        // used.
        return MathF.Min(size.X / cols, size.Y / rows);
    }

    private static (int Rows, int Cols) ParseSize(string text)
    {
        var parts = text.Split(',');
        // A part that is missing, not a number, zero or negative reads as 0. "7,9" is 7 rows of 9,
        // while "7" gives 7 and 0, which is logged and builds no cells.
        int Read(int i) => i < parts.Length && int.TryParse(parts[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : 0;
        var size = (Read(0), Read(1));
        if (size.Item1 == 0 || size.Item2 == 0) GameClient.LogError($"[Window_AdventureMap] Map size \"{text}\" is not rows,columns; no cells");
        return size;
    }
}
