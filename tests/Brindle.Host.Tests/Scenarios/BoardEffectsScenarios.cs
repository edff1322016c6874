using Brindle.Engine.Scene;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>What a player sees of a run of clears: the lines burst in the piece's colour, the combo badge pops and the glow behind the board starts breathing.</summary>
public sealed class BoardEffectsScenarios
{
    [Fact]
    public void A_run_of_clears_bursts_its_lines_and_lights_the_combo_glow_behind_the_board()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        var board = game.RequireBoard();
        var classic = game.Client.Game.Classic;
        var sawBeam = false;
        var sawBadge = false;

        // The built-in player's choice (most lines first) until a clear reaches combo 3.
        for (var drops = 0; drops < 300; drops++)
        {
            Assert.NotNull(game.PlayBestDrop());
            if (!board.LineClear.LastDrop.ClearedLines) continue;
            // The beams go up once the put-down flash has had its moment; the badge pops as they fade.
            game.Seconds(0.15f);
            sawBeam |= ActiveChildren(board.trmBlockGrid!).Any(n => n.Name.StartsWith("Magic", StringComparison.Ordinal) && n.Name.EndsWith("BK", StringComparison.Ordinal));
            sawBadge |= ActiveChildren(board.trmEffectPos!).Any(n => n.Name == "Eff_Combo");
            if (classic.ComboCount >= 3) break;
        }

        Assert.True(classic.ComboCount >= 3, $"no combo of 3 in 300 drops; combo {classic.ComboCount}");
        Assert.True(sawBeam, "no cleared line showed its beam");
        Assert.True(sawBadge, "no combo showed its badge");
        // The shake and the flare follow the badge; then the glow stays on, breathing, while the combo lasts.
        game.Seconds(0.8f);
        Assert.Equal(Brindle.Game.Game.Presentation.BoardEffects.ComboShakeVibrato(classic.ComboCount), board.Effects.LastComboShake);
        Assert.True(board.Effects.imgLove!.Node.ActiveSelf);
        Assert.True(board.Effects.imgLove.Alpha > 0f);
        if (game.Client.Theme.NowMaterialID == 1)
        {
            Assert.True(board.Effects.LastComboBurst > 0);
            Assert.True(board.Effects.objEffectLove1!.ActiveSelf || board.Effects.objEffectLove2!.ActiveSelf || board.Effects.objEffectLove3!.ActiveSelf);
        }
    }

    private static IEnumerable<Node> ActiveChildren(Node parent) => parent.Children.Where(n => !n.IsDestroyed && n.ActiveSelf);
}
