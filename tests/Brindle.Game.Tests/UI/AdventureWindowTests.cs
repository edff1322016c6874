using Brindle.Client;
using Brindle.Game.Tests.UI.Windows;
using Brindle.GameUI;

namespace Brindle.Game.Tests.UI;

public sealed class AdventureWindowTests : IDisposable
{
    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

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
        _dialogs.Host.Frame(30);

        Assert.Empty(_dialogs.BindingErrors(name));
    }

    [Fact]
    public void The_win_screen_counts_to_the_score_reached_not_the_target_then_shows_the_buttons()
    {
        PlayLevel(ClearanceConditionType.Grade);
        _dialogs.Host.Client.Game.AdventureLevel.CurrentScoreGrade = 308;
        _dialogs.Show(WindowEnum.AdventureSucc);
        _dialogs.Host.RunSeconds(1f);
        Assert.InRange(int.Parse(_dialogs.TextAt(WindowEnum.AdventureSucc, "Content/Grade/Score")), 1, 299);

        // 308 points at 150 a second.
        _dialogs.Host.RunSeconds(1.6f);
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
        Assert.Equal(42, cells.Count);
        Assert.Equal("1", cells[0].Text_LevelNumber!.Text);
        Assert.True(cells[0].Btn_NextLevel!.Interactable);
        Assert.False(cells[1].Btn_NextLevel!.Interactable);
        Assert.Equal("Level 1", _dialogs.TextAt(WindowEnum.AdventureMap, "Content/BtnNextLevel/Text_Level"));
    }
}
