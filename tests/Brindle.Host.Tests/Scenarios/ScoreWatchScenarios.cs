/*
 * Drags three pieces onto the board while listening to the score's change event, and checks that
 * each announced value equals the one the classic game record holds at that moment.
 */
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class ScoreWatchScenarios
{
    [Fact]
    public void Every_drop_a_person_makes_reaches_the_watchers_of_the_score_as_it_is_counted()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.WaitUntilSettled();
        var classic = game.Client.Game.Classic;
        var heard = new List<(int Heard, int Counted)>();
        // Both numbers are captured inside the handler: a notice raised before the record is
        // updated leaves an unequal pair, which reading LastScore afterwards would hide.
        game.Client.Game.Score.Score.ValueChanged += change => heard.Add((change.NewValue, classic.LastScore));

        for (var i = 0; i < 3; i++)
        {
            game.WaitUntilSettled();
            var drop = game.BestDrop()!;
            Assert.True(game.DragPiece(drop.Slot, drop.Row, drop.Column));
        }
        game.WaitUntilSettled();

        // Each drop scores at least its squares, and a watcher always hears the score the record holds.
        Assert.True(heard.Count >= 3, $"heard {heard.Count} changes for three drops");
        Assert.All(heard, h => Assert.Equal(h.Counted, h.Heard));
        Assert.Equal(classic.LastScore, game.Client.Game.Score.Score.Value);
        Assert.Equal(classic.BestScore, game.Client.Game.Score.Best.Value);
    }
}
