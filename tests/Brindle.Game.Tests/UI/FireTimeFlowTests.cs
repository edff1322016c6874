using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

/// <summary>
/// The fire time on the game window around a replay, pressed through the real pointer (the whole
/// story from the target on is told in the host's fire-time scenarios).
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

    private GameManager Board => _host.Engine.Find<GameManager>()!;

    private Node GameNode(string path) => _host.UI.GetWindow((int)WindowEnum.Game)!.Find(path)!;

    private bool IsOpen(WindowEnum id) => _host.UI.IsOpen((int)id);

    private void Tap(WindowEnum id, string path) => _host.Play.Press(_host.UI.GetWindow((int)id)!.Find(path)!);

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
