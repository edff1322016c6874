/*
 * Plays one recorded session through the harness (the guide, three drops, a replay from the pause
 * menu), then compares the JSON lines it leaves with what was done. The drops are noted in memory
 * as they are made, and the file is read only after the shutdown, so the closing lines are in it.
 * Anchor turns a place line's coordinates into a pair that can be held against those notes.
 */
using Brindle.Game.UI;
using Brindle.Host.Tests.Autoplay;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class RecordScenarios
{
    [Fact]
    public void A_persons_drops_and_a_game_started_over_are_recorded_as_they_were_played()
    {
        var record = Path.Combine(Path.GetTempPath(), "brindle-record-" + Guid.NewGuid().ToString("N") + ".jsonl");
        try
        {
            using (var game = ScenarioGame.Start(new ScenarioSetup { Record = record }))
            {
                game.PlayThroughGuide();
                // Three drops of the first real game, each where the player chose.
                var made = new List<(int Piece, int Row, int Column)>();
                for (var i = 0; i < 3; i++)
                {
                    game.WaitUntilSettled();
                    var drop = game.BestDrop()!;
                    // Read before the drag, as the slot gives this piece up once it has landed.
                    var piece = game.PieceIn(drop.Slot)!.ShapeID;
                    Assert.True(game.DragPiece(drop.Slot, drop.Row, drop.Column));
                    made.Add((piece, drop.Row, drop.Column));
                }
                game.WaitUntilSettled();
                // Taken before the replay, which puts LastScore back to 0; the old game's end line
                // must still carry this number.
                var score = game.Client.Game.Classic.LastScore;

                // Started over from the pause: that game ends there.
                game.Click(WindowEnum.Game, game.PauseButtonPath);
                game.WaitForWindow(WindowEnum.GamePause);
                game.Click(WindowEnum.GamePause, "Content/Btn_Replay");
                game.WaitUntil(() => !game.IsOpen(WindowEnum.GamePause) && game.Client.Game.Classic.LastScore == 0, "the new game");
                game.WaitUntilSettled();
                game.Shutdown();
                var lines = RecordCheck.Read(record);
                RecordCheck.Consistent(lines);
                var places = lines.Where(l => l.Type == "place").ToList();
                // Two guide moves, then the three of the real game.
                Assert.Equal(5, places.Count);
                Assert.Equal([(4, 3), (2, 2)], places.Take(2).Select(p => Anchor(p)));
                var realGame = places[2].Game;
                Assert.Equal(made, places.Skip(2).Select(p => (p.Json.GetProperty("piece").GetInt32(), Anchor(p).Row, Anchor(p).Column)));
                Assert.All(places.Skip(2), p => Assert.Equal(realGame, p.Game));
                var end = Assert.Single(lines, l => l.Type == "end" && l.Game == realGame);
                Assert.Equal(score, end.Json.GetProperty("score").GetInt32());
                // The new game has its own number and its first round, and ends as left where the run stopped.
                Assert.Equal("round", lines[^2].Type);
                // Only a round line and an end line follow the replay, as no piece is dropped in
                // the new game.
                Assert.True(lines[^2].Game > realGame);
                Assert.Equal(("end", lines[^2].Game), (lines[^1].Type, lines[^1].Game));
                Assert.True(lines[^1].Json.GetProperty("left").GetBoolean());
                Assert.Equal(0, lines[^1].Json.GetProperty("score").GetInt32());
            }
        }
        finally
        {
            // Reached after a failed assertion too, and by then the inner using has disposed the
            // game.
            File.Delete(record);
        }
    }

    private static (int Row, int Column) Anchor(RecordCheck.Line line)
    {
        // A two-element array, row first: [4, 3] becomes (4, 3).
        var a = line.Json.GetProperty("anchor");
        return (a[0].GetInt32(), a[1].GetInt32());
    }
}
