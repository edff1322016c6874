using System.Numerics;
using Brindle.Game;

namespace Brindle.Client.Modules;

/// <summary>Points that float over the board: as counted before the fire multiplier, the multiplier, and where (null: the last drop).</summary>
public readonly record struct ScoreAward(int Points, int Multiple, Vector3? Position);

/// <summary>
/// The score as the game module publishes it: the Classic score, best score, combo and fire
/// multiplier as values to watch, and the moments of the score path (points that float over the
/// board, a percentile passed, the first record of a game) as events. The windows, effects and
/// sounds subscribe here; the module itself shows nothing.
/// </summary>
public sealed class ModeScore
{
    private readonly Bindable<int> _score = new();
    private readonly Bindable<int> _best = new();
    private readonly Bindable<int> _combo = new(1);
    private readonly Bindable<int> _multiple = new(1);
    private readonly Bindable<int> _levelScore = new();
    private readonly Bindable<int> _starsCollected = new();

    /// <summary>The Classic score of the game being played (or the last one).</summary>
    public IReadOnlyBindable<int> Score => _score;

    public IReadOnlyBindable<int> Best => _best;

    /// <summary>The Classic combo of the last clearing drops; 1 or below when there is none.</summary>
    public IReadOnlyBindable<int> Combo => _combo;

    /// <summary>The fire multiplier of the points: 1, or 2 while a fire time doubles them.</summary>
    public IReadOnlyBindable<int> Multiple => _multiple;

    /// <summary>The score reached in the Adventure level being played (or the last one); 0 in Classic.</summary>
    public IReadOnlyBindable<int> LevelScore => _levelScore;

    /// <summary>Stars collected in the Adventure level being played (or the last one); 0 in Classic.</summary>
    public IReadOnlyBindable<int> StarsCollected => _starsCollected;

    /// <summary>Points of a drop that the player sees counted (the squares of a drop count silently).</summary>
    public event Action<ScoreAward>? PointsAwarded;

    /// <summary>The score passed a percentile of the players ("45%"). Not raised in the guide.</summary>
    public event Action<string>? RankPassed;

    /// <summary>The score passed the best score for the first time this game; true when the flash over the score shows (not in the guide).</summary>
    public event Action<bool>? FirstRecordOfGame;

    /// <summary>The values follow <paramref name="record"/> from now on: the module's current Classic record.</summary>
    public void Follow(ClassicInfo record)
    {
        _score.BindTo(record.LastScoreValue);
        _best.BindTo(record.BestScoreValue);
        _combo.BindTo(record.ComboCountValue);
        _multiple.BindTo(record.ScoreMultipleValue);
    }

    /// <summary>
    /// The level values follow <paramref name="record"/> from now on: the record of the Adventure mode
    /// being played; null (Classic) leaves them at 0.
    /// </summary>
    public void FollowLevel(AdventureStateInfo? record)
    {
        _levelScore.BindTo(record?.CurrentScoreGradeValue);
        _starsCollected.BindTo(record?.StarsCollectedValue);
        if (record != null) return;
        _levelScore.Value = 0;
        _starsCollected.Value = 0;
    }

    internal void Award(ScoreAward award) => PointsAwarded?.Invoke(award);

    internal void PassRank(string percent) => RankPassed?.Invoke(percent);

    internal void FirstRecord(bool showFlash) => FirstRecordOfGame?.Invoke(showFlash);
}
