using Brindle.GameUI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>Adventure levels from the menu's level button: a win leads on to the next level, a loss offers the same level again.</summary>
public sealed class AdventureScenarios
{
    private static void StartLevelFromMenu(ScenarioGame game)
    {
        game.WaitForWindow(WindowEnum.Main);
        game.Click(WindowEnum.Main, "Content/BtnStartAdventureLevel");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitForClosed(WindowEnum.AdventureTarget);
    }

    // Plays the best drops until the level is won or lost (a revive offer is turned down).
    /// <summary>Plays the level to its end: the built-in player's best drops, or with <paramref name="careless"/> drops that clear nothing.</summary>
    private static WindowEnum PlayLevelOut(ScenarioGame game, int maxDrops = 300, Random? careless = null)
    {
        for (var i = 0; i < maxDrops; i++)
        {
            if (game.IsOpen(WindowEnum.AdventureSucc)) return WindowEnum.AdventureSucc;
            if (game.IsOpen(WindowEnum.AdventureFail)) return WindowEnum.AdventureFail;
            if (game.IsOpen(WindowEnum.GameRevive))
            {
                game.WaitForWindow(WindowEnum.GameRevive);
                game.Click(WindowEnum.GameRevive, "Content/BtnNoThanks");
                game.WaitForClosed(WindowEnum.GameRevive);
                continue;
            }
            if (!game.RunUntil(() => game.IsBoardAtRest() || game.IsOpen(WindowEnum.AdventureSucc) || game.IsOpen(WindowEnum.AdventureFail)
                    || game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.AdventureGoodJob), 10f))
                throw new TimeoutException("the level neither went on nor ended; " + game.Describe());
            if (game.IsOpen(WindowEnum.AdventureGoodJob))
            {
                game.WaitUntil(() => game.IsOpen(WindowEnum.AdventureSucc), "the win screen after the praise");
                continue;
            }
            if (!game.IsBoardAtRest()) continue;
            game.AnswerRatingPromptLater();
            if (careless != null)
            {
                if (game.PlayPoorDrop(careless) == null)
                    game.RunUntil(() => game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.AdventureFail) || game.IsOpen(WindowEnum.AdventureSucc), 5f);
                continue;
            }
            if (!game.TrySettle(3f)) continue;
            var drop = game.BestDrop();
            if (drop == null)
            {
                game.RunUntil(() => game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.AdventureFail), 5f);
                continue;
            }
            game.DragPiece(drop.Slot, drop.Row, drop.Column, mustPick: false);
        }
        throw new InvalidOperationException("the level did not end in " + maxDrops + " drops; " + game.Describe());
    }

    [Fact]
    public void A_won_level_counts_to_the_score_reached_and_leads_to_the_next_a_lost_one_is_played_again()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        var levels = game.Client.Game.AdventureLevel;

        // Levels are played until one is won and one is lost (once a level is won, the next is played
        // carelessly, as the early levels are easy); each leads where its button says.
        var won = false;
        var lost = false;
        var careless = new Random(5);
        StartLevelFromMenu(game);
        for (var level = 0; level < 8 && !(won && lost); level++)
        {
            var number = levels.ShowCurrentLevelIndex;
            var end = PlayLevelOut(game, careless: won ? careless : null);
            var window = game.WaitForWindow(end);
            var score = game.RequireBoard().ModeRules.CurrentScoreGrade;
            if (end == WindowEnum.AdventureSucc)
            {
                won = true;
                // The win screen counts up to the score the player reached.
                // The buttons grow in once the count has run.
                game.WaitUntil(() => game.Find(end, "Content/Bottom").LocalScale.X >= 0.999f, "the win screen's buttons");
                game.WaitUntil(() => game.CanReach(game.Find(end, "Content/Bottom/BtnNextLevel")), "the next-level button");
                Assert.Equal(number + 1, levels.ShowCurrentLevelIndex);
                var shown = window.Find("Content/Grade/Score");
                if (shown is { ActiveInHierarchy: true } && game.RequireBoard().ModeRules.ClearanceType == Brindle.Client.ClearanceConditionType.Grade)
                    Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), shown.GetComponent<Brindle.Engine.Components.Label>()!.Text);
                game.Click(end, "Content/Bottom/BtnNextLevel");
            }
            else
            {
                lost = true;
                game.WaitUntil(() => game.Find(end, "Content/Bottom").LocalScale.X >= 0.999f, "the loss screen's buttons");
                game.WaitUntil(() => game.CanReach(game.Find(end, "Content/Bottom/BtnRetry")), "the retry button");
                Assert.Equal(number, levels.ShowCurrentLevelIndex);
                game.Click(end, "Content/Bottom/BtnRetry");
            }
            game.WaitForClosed(end);
            game.WaitForWindow(WindowEnum.Game);
            game.WaitForClosed(WindowEnum.AdventureTarget);
            Assert.Equal(0, game.RequireBoard().ModeRules.CurrentScoreGrade);
        }
        Assert.True(won, "no level was won");
        Assert.True(lost, "no level was lost");
    }

    // A player past the Classic guide whose level record is the one given.
    private static ScenarioSetup SavedAt(string levelRecord) => new()
    {
        Files =
        {
            ["AllModInfo"] = "{\"ModGame\":{\"Classic\":{\"EnteredGame\":true,\"CurrentLevelIndex\":3,\"LevelType\":\"Normal\"},"
                + "\"AdventureLevel\":{\"EnteredGame\":true," + levelRecord + "}}}",
        },
    };

    [Theory]
    // Finished the 42 levels of the old road once and came back: on to the 43rd level of the long road.
    [InlineData("\"CurrentLevelIndex\":101,\"ShowCurrentLevelIndex\":43", 43, 143)]
    [InlineData("\"CurrentLevelIndex\":116,\"ShowCurrentLevelIndex\":142", 142, 242)]
    // Further than the long road reaches: its last level.
    [InlineData("\"CurrentLevelIndex\":130,\"ShowCurrentLevelIndex\":450", 450, 400)]
    // Never went round: the place stays.
    [InlineData("\"CurrentLevelIndex\":120,\"ShowCurrentLevelIndex\":20", 20, 120)]
    // Went round the long road itself: starts it again.
    [InlineData("\"CurrentLevelIndex\":101,\"ShowCurrentLevelIndex\":301,\"RoadLength\":300", 301, 101)]
    public void A_player_who_went_round_the_old_road_goes_on_at_the_level_their_number_names(string record, int shown, int level)
    {
        using var game = ScenarioGame.Start(SavedAt(record));
        game.WaitForWindow(WindowEnum.Main);
        var label = game.Find(WindowEnum.Main, "Content/BtnStartAdventureLevel/Text").GetComponent<Brindle.Engine.Components.Label>()!;
        Assert.EndsWith(" " + shown, label.Text);

        game.Click(WindowEnum.Main, "Content/BtnStartAdventureLevel");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitUntil(() => game.LogLines.Any(line => line.StartsWith("[ModGame] Level ", StringComparison.Ordinal)), "the level on the board");
        var modes = game.Client.Game;
        Assert.Equal(level, modes.AdventureLevel.CurrentLevelIndex);
        Assert.Equal(shown, modes.AdventureLevel.ShowCurrentLevelIndex);
        // The board plays that level's row of the table.
        var row = modes.AdventureLevelDataDics[level];
        var rules = game.RequireBoard().ModeRules;
        if (row.TargetType == 1) Assert.Equal(row.TargetTypePar, rules.TargetTypeParGrade.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else Assert.Equal(Brindle.Client.ClearanceConditionType.Star, rules.ClearanceType);
        Assert.Contains(game.LogLines, line => line.Contains($"Level {level} (", StringComparison.Ordinal));

        // The place is what the save keeps from now on.
        game.GoHomeFromGame();
        var saved = game.Client.AllModInfo["ModGame"]["AdventureLevel"];
        Assert.Equal((level, shown), (saved["CurrentLevelIndex"].OptInt(0), saved["ShowCurrentLevelIndex"].OptInt(0)));
    }
}
