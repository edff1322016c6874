using System.Numerics;
using Brindle.Client;
using Brindle.Client.Modules;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Tests.TestSupport;
using Brindle.GameUI;

namespace Brindle.Game.Tests.UI;

/// <summary>
/// A Classic player reaches the target: the congratulation, the choice, the "Score double" banner
/// and the fire time on the game window, pressed through the real pointer.
/// </summary>
public sealed class FireTimeFlowTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public FireTimeFlowTests()
    {
        _host.Frame();
        _host.Boot();
        var classic = _host.Client.Game.Classic;
        classic.LevelType = GameLevelType.Normal;
        classic.CurrentLevelIndex = 3;
        _host.Client.Game.StartGame(GameMode.Classic, false, false);
        _host.RunSeconds(1f);
    }

    public void Dispose() => _host.Dispose();

    private ClassicInfo Classic => _host.Client.Game.Classic;

    private GameManager Board => GameManager.Inst!;

    private Node GameNode(string path) => _host.UI.GetWindow((int)WindowEnum.Game)!.Find(path)!;

    private bool IsOpen(WindowEnum id) => _host.UI.IsOpen((int)id);

    private void Tap(WindowEnum id, string path)
    {
        var world = _host.UI.GetWindow((int)id)!.Find(path)!.Position;
        var screen = _host.Engine.Camera.WorldToScreen(new Vector2(world.X, world.Y));
        _host.Engine.Input.PointerDown(screen);
        _host.Frame();
        _host.Engine.Input.PointerUp(screen);
        _host.Frame();
    }

    // The score has reached the target and the last piece of the round is down: the refill round
    // finds the target reached, as it does after a player's drop.
    private void ReachTargetWithLastPieceDown()
    {
        Classic.LastScore = Classic.TargetEffectScore + 40;
        foreach (var slot in Board.ShapeContainers)
            for (var i = slot.ChildCount - 1; i >= 0; i--) slot.GetChild(i).Destroy();
        Board.FillShapeContainer();
        Assert.True(_host.RunUntil(() => IsOpen(WindowEnum.Congratulation), 120), "no congratulation");
        _host.RunSeconds(0.5f);
    }

    [Theory]
    [InlineData(false, 10f, "10")]
    [InlineData(true, 20f, "20")]
    public void The_chosen_fire_time_is_announced_by_the_banner_then_doubles_with_its_badge_and_ends_hidden(
        bool withVideo, float seconds, string shownSeconds)
    {
        _host.Client.Game.PlayRewardedVideo = (_, onFinish) => onFinish(true);
        ReachTargetWithLastPieceDown();

        Tap(WindowEnum.Congratulation, withVideo ? "Content/VideoBG/Btn_Video" : "Content/FreeBG/Btn_Free");
        Assert.True(_host.RunUntil(() => IsOpen(WindowEnum.StartEffect), 60), "the banner did not open");
        var banner = _host.UI.GetWindow((int)WindowEnum.StartEffect)!;
        Assert.Equal($"Score double for {shownSeconds} seconds", banner.Find("Content/Info")!.GetComponent<Label>()!.Text);
        Assert.False(GameNode("Content/EffectPos/Eff_FireTime").ActiveSelf);
        Assert.Equal(1, Classic.ScoreMultiple);

        // The banner shows for two seconds; then the game window fades the fire in and doubles.
        Assert.True(_host.RunUntil(() => !IsOpen(WindowEnum.StartEffect), 200));
        Assert.True(GameNode("Content/EffectPos/Eff_FireTime").ActiveSelf);
        _host.RunSeconds(0.6f);
        Assert.Equal(2, Classic.ScoreMultiple);
        Assert.Equal("×2", GameNode("Content/EffectPos/Eff_FireTime/Badge/Multi").GetComponent<Label>()!.Text);
        var time = GameNode("Content/EffectPos/Eff_FireTime/Badge/Time").GetComponent<Label>()!;
        Assert.Equal(shownSeconds, time.Text);

        _host.RunSeconds(seconds / 2f);
        Assert.Equal(((int)(seconds / 2f)).ToString(), time.Text);
        Assert.Equal(2, Classic.ScoreMultiple);

        _host.RunSeconds(seconds / 2f + 0.7f);
        Assert.Equal(1, Classic.ScoreMultiple);
        Assert.False(GameNode("Content/EffectPos/Eff_FireTime").ActiveSelf);
    }

    [Fact]
    public void A_new_game_during_the_fire_time_hides_it_and_counts_single_again()
    {
        ReachTargetWithLastPieceDown();
        Tap(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
        Assert.True(_host.RunUntil(() => !IsOpen(WindowEnum.Congratulation) && !IsOpen(WindowEnum.StartEffect), 400));
        _host.RunSeconds(1f);
        Assert.Equal(2, Classic.ScoreMultiple);

        Tap(WindowEnum.Game, "Content/Top/Classic/BtnPause");
        _host.RunSeconds(0.5f);
        Tap(WindowEnum.GamePause, "Content/Btn_Replay");
        _host.RunSeconds(0.5f);

        Assert.Equal(1, Classic.ScoreMultiple);
        Assert.False(GameNode("Content/EffectPos/Eff_FireTime").ActiveSelf);
    }

    [Theory]
    [InlineData(20f, "20")]
    [InlineData(9.5f, "10")]
    [InlineData(0.01f, "1")]
    [InlineData(0f, "0")]
    public void The_badge_counts_whole_seconds_rounded_up(float left, string shown) =>
        Assert.Equal(shown, Window_Game.FireRemainingText(left));
}
