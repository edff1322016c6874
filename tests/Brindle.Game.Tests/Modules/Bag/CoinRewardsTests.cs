/*
 * Pins the coin payouts for a finished game at their lower bound, at their steps and at their cap.
 */
using Brindle.Client;
using Brindle.Client.Modules;

namespace Brindle.Game.Tests.Modules.Bag;

public sealed class CoinRewardsTests
{
    /// <summary>
    /// Whole steps only: 6780 / 500 gives 13, plus the base 10 makes 23; 45000 gives 90 and reaches
    /// the cap of 100.
    /// </summary>
    [Theory]
    [InlineData(-40, 10)]
    [InlineData(0, 10)]
    [InlineData(499, 10)]
    [InlineData(500, 11)]
    [InlineData(6780, 23)]
    [InlineData(28267, 66)]
    [InlineData(45000, 100)]
    [InlineData(int.MaxValue, 100)]
    public void A_Classic_game_pays_its_base_and_a_coin_per_500_points_up_to_the_cap(int score, int coins) =>
        Assert.Equal(coins, CoinRewards.ForClassicGame(score));

    /// <summary>
    /// Grade pays 10 plus target / 20, so 200 gives 20; Star pays 10 plus the stars and ignores the
    /// target. Both stop at 40.
    /// </summary>
    [Theory]
    [InlineData(ClearanceConditionType.Grade, 200, 0, 20)]
    [InlineData(ClearanceConditionType.Grade, 400, 0, 30)]
    [InlineData(ClearanceConditionType.Grade, 100000, 0, 40)]
    [InlineData(ClearanceConditionType.Grade, -5, 0, 10)]
    [InlineData(ClearanceConditionType.Star, 0, 3, 13)]
    [InlineData(ClearanceConditionType.Star, 999, 15, 25)]
    [InlineData(ClearanceConditionType.Star, 0, 500, 40)]
    public void A_won_level_pays_by_its_target_or_its_stars(ClearanceConditionType kind, int target, int stars, int coins) =>
        Assert.Equal(coins, CoinRewards.ForLevel(kind, target, stars));
}
