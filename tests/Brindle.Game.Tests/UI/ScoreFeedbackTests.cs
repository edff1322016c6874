/*
 * Adds points to a running classic game and checks the two things that can appear over the board,
 * the floating points badge and the new-best flash. StartClassic sets the best score and level
 * type before the game starts, since these decide whether a flash is possible. Points then go in
 * through AddClassicScore, a frame brings up the feedback, and a longer run lets it end.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Tests.UI;

/// <summary>What the points of a drop show over the board: the "+points" badge and the new-best flash.</summary>
public sealed class ScoreFeedbackTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public ScoreFeedbackTests()
    {
        _host.Frame();
        _host.Boot();
    }

    public void Dispose() => _host.Dispose();

    private void StartClassic(int bestScore, GameLevelType type = GameLevelType.Normal)
    {
        var classic = _host.Client.Game.Classic;
        classic.LevelType = type;
        classic.CurrentLevelIndex = type == GameLevelType.Guide ? 1 : 3;
        classic.BestScore = bestScore;
        _host.Client.Game.StartGame(GameMode.Classic, false, false);
        _host.RunSeconds(1f);
    }

    /// <summary>
    /// Only active badges count, because one that has finished may stay under the effect node as an
    /// inactive child.
    /// </summary>
    private List<Node> Badges() => _host.Engine.Find<GameManager>()!.trmEffectPos!.Children
        .Where(c => c.Name.StartsWith("Eff_AddScore", StringComparison.Ordinal) && c.ActiveInHierarchy).ToList();

    [Theory]
    [InlineData(1, "+30", false)]
    [InlineData(2, "+30", true)]
    public void A_scoring_drop_floats_its_points_with_the_fire_multiplier_beside_them(int multiple, string points, bool showsMultiple)
    {
        // A best score far above 30 keeps the new-best flash out of this test.
        StartClassic(bestScore: 100000);
        _host.Client.Game.Classic.ScoreMultiple = multiple;

        // The badge shows the points as passed in: with a multiplier of 2 it still reads "+30",
        // and "(x2)" stands beside it.
        _host.Client.Game.AddClassicScore(30, true, _host.Engine.Find<GameManager>()!.trmEffectPos!.Position);
        _host.Frame();

        var badge = Assert.Single(Badges());
        Assert.Equal(points, badge.Find("Score")!.GetComponent<Label>()!.Text);
        Assert.Equal(showsMultiple, badge.Find("Multi")!.ActiveSelf);
        if (showsMultiple)
        {
            var score = badge.Find("Score")!.GetComponent<Label>()!;
            var multi = badge.Find("Multi")!.GetComponent<Label>()!;
            Assert.Equal("(x2)", multi.Text);
            // One line, centred together: the multiplier starts just after the last digit.
            var scoreRight = score.Node.LocalPosition.X + score.PreferredWidth / 2f;
            var multiLeft = multi.Node.LocalPosition.X - multi.PreferredWidth / 2f;
            Assert.InRange(multiLeft - scoreRight, 0f, 20f);
            // The pair's left edge and right edge add up to 0 when it is centred, for example -60
            // and 60.
            Assert.Equal(0f, (score.Node.LocalPosition.X - score.PreferredWidth / 2f) + (multi.Node.LocalPosition.X + multi.PreferredWidth / 2f), 0.01f);
        }

        // Up, held, gone: the badge goes back to the pool after its 1.2 s.
        _host.RunSeconds(1.4f);
        Assert.Empty(Badges());
    }

    [Fact]
    public void Points_counted_without_animation_float_nothing()
    {
        StartClassic(bestScore: 100000);
        // The second argument switches the animation off, so the position passed with it does not
        // matter.
        _host.Client.Game.AddClassicScore(30, false, Vector3.Zero);
        _host.Frame();
        Assert.Empty(Badges());
    }

    [Theory]
    [InlineData(GameLevelType.Normal, true)]
    [InlineData(GameLevelType.Guide, false)]
    public void Passing_the_best_score_flashes_the_new_best_once_a_game_but_not_in_the_guide(GameLevelType type, bool shown)
    {
        StartClassic(bestScore: 50, type);

        _host.Client.Game.AddClassicScore(60, true, Vector3.Zero);
        _host.Frame();
        // On returns null when no flash was ever created, which counts as not shown; that covers
        // the guide case.
        Assert.Equal(shown, Component_NewHighScoreTip.On(_host.Engine)?.IsOpen ?? false);

        _host.RunSeconds(2.2f);
        Assert.False(Component_NewHighScoreTip.On(_host.Engine)?.IsOpen ?? false);
        // By now the first flash has ended. These 60 points raise the score past the old best
        // again, yet no second flash may come in the same game.
        _host.Client.Game.AddClassicScore(60, true, Vector3.Zero);
        _host.Frame();
        Assert.False(Component_NewHighScoreTip.On(_host.Engine)?.IsOpen ?? false);
    }
}
