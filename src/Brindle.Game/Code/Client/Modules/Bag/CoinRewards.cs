namespace Brindle.Client.Modules;

/// <summary>
/// What play pays in coins. A Classic game pays a little for being played and more for its score,
/// up to a cap so a marathon game does not buy the whole shop; a won adventure level pays by how
/// much it asked (its target score, or the stars it asked for). The figures aim at one power-up
/// (about 150 coins) every two or three games of the built-in player (Classic scores of 7,000 to
/// 54,000, most near 27,000 with seed 7), and a little sooner with the daily gift and tasks.
/// </summary>
public static class CoinRewards
{
    /// <summary>Every finished Classic game pays this much, whatever its score.</summary>
    public const int ClassicBase = 10;

    /// <summary>Points of a Classic game per coin on top of the base.</summary>
    public const int ClassicPointsPerCoin = 500;

    /// <summary>No Classic game pays more than this.</summary>
    public const int ClassicCap = 100;

    /// <summary>A won level pays this much before its own size is counted.</summary>
    public const int LevelBase = 10;

    /// <summary>Points of a score level's target per coin on top of the base.</summary>
    public const int LevelTargetPointsPerCoin = 20;

    /// <summary>Coins per star a star level asked for, on top of the base.</summary>
    public const int LevelCoinsPerStar = 1;

    /// <summary>No level pays more than this.</summary>
    public const int LevelCap = 40;

    /// <summary>Coins for a Classic game that ended on <paramref name="score"/>.</summary>
    public static int ForClassicGame(int score) =>
        Math.Min(ClassicCap, ClassicBase + (Math.Max(score, 0) / ClassicPointsPerCoin));

    /// <summary>
    /// Coins for a won level: a score level by its <paramref name="targetScore"/>, a star level by the
    /// <paramref name="starsAsked"/>. A table value below 0 counts as 0.
    /// </summary>
    public static int ForLevel(ClearanceConditionType kind, int targetScore, int starsAsked)
    {
        var size = kind == ClearanceConditionType.Star
            ? Math.Max(starsAsked, 0) * LevelCoinsPerStar
            : Math.Max(targetScore, 0) / LevelTargetPointsPerCoin;
        return Math.Min(LevelCap, LevelBase + size);
    }
}
