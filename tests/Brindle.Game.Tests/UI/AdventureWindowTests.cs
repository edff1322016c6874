/*
 * Opens the adventure windows on a prepared level and reads their texts, buttons and node
 * positions after some frames. PlayLevel sets up the level for the target and result windows,
 * while the map tests only set the current level index before the window opens. Level indexes
 * start at 101, so index 101 is the level numbered 1 and sits in cell 0. The path tests check the
 * dots twice: as drawn on the map, and as computed by PathDots from plain numbers.
 */
using Brindle.Game.Core;
using Brindle.Game.Tests.UI.Windows;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

public sealed class AdventureWindowTests : IDisposable
{
    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    /// <summary>
    /// Each row gives the window to open, the class name its binding errors are looked up by, and
    /// the clearance type to play. The target and fail windows come in both the grade and the star
    /// form.
    /// </summary>
    public static TheoryData<WindowEnum, string, ClearanceConditionType> Windows => new()
    {
        { WindowEnum.AdventureTarget, nameof(Window_AdventureTarget), ClearanceConditionType.Grade },
        { WindowEnum.AdventureTarget, nameof(Window_AdventureTarget), ClearanceConditionType.Star },
        { WindowEnum.AdventureGoodJob, nameof(Window_AdventureGoodJob), ClearanceConditionType.Star },
        { WindowEnum.AdventureSucc, nameof(Window_AdventureSucc), ClearanceConditionType.Grade },
        { WindowEnum.AdventureFail, nameof(Window_AdventureFail), ClearanceConditionType.Grade },
        { WindowEnum.AdventureFail, nameof(Window_AdventureFail), ClearanceConditionType.Star },
        { WindowEnum.AdventureMap, nameof(Window_AdventureMap), ClearanceConditionType.Grade },
    };

    /// <summary>
    /// Must run before the window is shown. Grade and star figures are both filled whatever the
    /// clearance type, so ClearanceType alone separates the cases. The star targets hold one count
    /// above zero and one of zero, so both kinds pass through the windows.
    /// </summary>
    private void PlayLevel(ClearanceConditionType clearance)
    {
        var game = _dialogs.Host.Client.Game;
        game.GameMode = GameMode.AdventureLevel;
        var level = game.AdventureLevel;
        level.ClearanceType = clearance;
        level.TargetTypeParGrade = 300;
        level.CurrentScoreGrade = 150;
        level.TargetTypeParStar = new Dictionary<int, int> { [101] = 2, [103] = 0 };
        level.TotalStar = [4, 3];
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_declared_path_is_in_the_template(WindowEnum id, string name, ClearanceConditionType clearance)
    {
        PlayLevel(clearance);
        _dialogs.Show(id);
        // Thirty frames are half a second, so paths looked up shortly after opening are covered
        // too.
        _dialogs.Host.Frame(30);

        Assert.Empty(_dialogs.BindingErrors(name));
    }

    [Fact]
    public void The_win_screen_counts_to_the_score_reached_not_the_target_then_shows_the_buttons()
    {
        PlayLevel(ClearanceConditionType.Grade);
        // Lies above the target of 300, so a count that stopped at the target would end on a
        // different text.
        _dialogs.Host.Client.Game.AdventureLevel.CurrentScoreGrade = 308;
        _dialogs.Show(WindowEnum.AdventureSucc);
        _dialogs.Host.RunSeconds(1f);
        // After 1 s at 150 points a second the text should be near 150; the range only asks that
        // counting has begun and is still short of the target.
        Assert.InRange(int.Parse(_dialogs.TextAt(WindowEnum.AdventureSucc, "Content/Grade/Score")), 1, 299);

        // 308 points at 150 a second.
        _dialogs.Host.RunSeconds(1.6f);
        // 308 / 150 is about 2.05 s, so at 2.6 s the count is over and about half a second is left
        // for the buttons to reach full scale.
        Assert.Equal("308", _dialogs.TextAt(WindowEnum.AdventureSucc, "Content/Grade/Score"));
        Assert.Equal(1f, _dialogs.Element(WindowEnum.AdventureSucc, "Content/Bottom").LocalScale.X, 2);
    }

    [Fact]
    public void The_map_numbers_its_level_cells_and_marks_the_first_as_current()
    {
        _dialogs.Host.Client.Game.Adventure.CurrentLevelIndex = 101;
        _dialogs.Show(WindowEnum.AdventureMap);
        _dialogs.Host.Frame(10);

        var cells = _dialogs.Host.Client.Game.MapDatas;
        Assert.Equal(_dialogs.Host.Client.Game.AdventureLevelDataDics.Count, cells.Count);
        Assert.Equal("1", cells[0].Text_LevelNumber!.Text);
        Assert.True(cells[0].Btn_NextLevel!.Interactable);
        Assert.False(cells[1].Btn_NextLevel!.Interactable);
        Assert.Equal("Level 1", _dialogs.TextAt(WindowEnum.AdventureMap, "Content/BtnNextLevel/Text_Level"));
    }

    [Fact]
    public void A_dotted_path_leads_from_each_level_to_the_next_and_is_walked_up_to_the_current_one()
    {
        // Index 103 is level 3, cells[2], which leaves two walked stretches: cell 0 to 1 and cell
        // 1 to 2.
        _dialogs.Host.Client.Game.Adventure.CurrentLevelIndex = 103;
        _dialogs.Show(WindowEnum.AdventureMap);
        _dialogs.Host.Frame(10);

        var cells = _dialogs.Host.Client.Game.MapDatas;
        var path = _dialogs.Element(WindowEnum.AdventureMap, "Content/MapPath");
        var dots = path.Children.Select(d => d.GetComponent<Brindle.Engine.Components.Image>()!).ToList();
        Assert.NotEmpty(dots);
        // Every dot lies between two consecutive level cells, clear of both.
        Assert.All(dots, dot => Assert.Contains(Enumerable.Range(0, cells.Count - 1), k =>
            OnSegment(dot.Node.AnchoredPosition, cells[k].Node.AnchoredPosition, cells[k + 1].Node.AnchoredPosition)));
        // Level 3 is current: the stretches into levels 2 and 3 are walked, the rest lie ahead.
        var walked = dots.Count(d => d.Color == Window_AdventureMap.PathWalkedColor);
        // A clearance of 0 takes nothing off the ends, so this is an upper limit for the dots of
        // one stretch. Doubled, it bounds the two walked stretches, taking the second to be about
        // as long as the first.
        var firstTwo = Window_AdventureMap.PathDots(cells[0].Node.AnchoredPosition, cells[1].Node.AnchoredPosition, 0f).Count;
        Assert.InRange(walked, 2, 2 * firstTwo);
        // Walked and ahead together must make up all dots, so no dot may carry a third colour.
        Assert.Equal(dots.Count - walked, dots.Count(d => d.Color == Window_AdventureMap.PathAheadColor));
    }

    // A road longer than the map's height shows the page of rows with the current level, inside the grid.
    [Theory]
    [InlineData(101)]
    [InlineData(142)]
    [InlineData(143)]
    [InlineData(250)]
    public void A_long_map_shows_the_page_that_holds_the_current_level(int level)
    {
        _dialogs.Host.Client.Game.Adventure.CurrentLevelIndex = level;
        _dialogs.Show(WindowEnum.AdventureMap);
        _dialogs.Host.Frame(10);

        var cells = _dialogs.Host.Client.Game.MapDatas;
        // Level 250 is number 150 and sits at index 149. The check asks for at least one cell
        // beyond the current level.
        Assert.True(cells.Count > level - 100, "the map holds the level");
        var current = cells[level - 101];
        Assert.True(current.Node.ActiveInHierarchy);
        Assert.True(current.Btn_NextLevel!.Interactable);
        var grid = _dialogs.Element(WindowEnum.AdventureMap, "Content/MapGrid").Size;
        var shown = cells.Where(c => c.Node.ActiveInHierarchy).ToList();
        Assert.InRange(shown.Count, 2, 60);
        Assert.All(shown, c =>
        {
            // Anchored positions are compared as offsets from the middle of the grid, hence half
            // its size to either side.
            Assert.InRange(c.Node.AnchoredPosition.X, -grid.X / 2, grid.X / 2);
            Assert.InRange(c.Node.AnchoredPosition.Y, -grid.Y / 2, grid.Y / 2);
        });
        // The shown levels follow each other: one page, nothing of the pages before or after.
        var numbers = shown.Select(c => int.Parse(c.Text_LevelNumber!.Text)).ToList();
        // Parsed in cell order, the numbers must rise by one from the first shown, so a gap, a
        // repeat or a cell from another page fails here.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
        Assert.Contains(level - 100, numbers);
    }

    /// <summary>
    /// Projects p onto the line from a to b, with t as the fraction of the way. For a = (0,0), b =
    /// (100,0) and p = (20,0), t is 2000 / 10000 = 0.2. The strict limits on t reject both ends,
    /// and p may lie less than 0.5 off the line. If a equals b, t is NaN, the comparisons fail and
    /// the result is false.
    /// </summary>
    private static bool OnSegment(System.Numerics.Vector2 p, System.Numerics.Vector2 a, System.Numerics.Vector2 b)
    {
        var ab = b - a;
        var t = System.Numerics.Vector2.Dot(p - a, ab) / ab.LengthSquared();
        var closest = a + ab * t;
        return t > 0f && t < 1f && System.Numerics.Vector2.Distance(p, closest) < 0.5f;
    }

    /// <summary>
    /// The free length is the distance less the clearance at both ends: 100 - 40 = 60, 30 - 40 =
    /// -10 and 50 - 40 = 10. The negative one must give an empty list.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 20f, 3)]   // 60 free: dots at 20, 50, 80
    [InlineData(0f, 30f, 20f, 0)]    // the cells touch: no room for a dot
    [InlineData(0f, 50f, 20f, 1)]    // 10 free: one dot in the middle
    public void Path_dots_are_spaced_evenly_clear_of_both_cells(float from, float to, float clearance, int count)
    {
        var dots = Window_AdventureMap.PathDots(new(from, 0f), new(to, 0f), clearance);
        Assert.Equal(count, dots.Count);
        // The 0.01 allows for float rounding. With no dots this passes by itself, so the count
        // above carries that case.
        Assert.All(dots, d => Assert.InRange(d.X, from + clearance - 0.01f, to - clearance + 0.01f));
    }
}
