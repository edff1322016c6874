using Brindle.Engine;
using Brindle.Engine.Routines;

namespace Brindle.Game.Client.Modules.Game;

// The score of a Classic game: points in, the best score, the percentile banner, the target score
// and the fire time that doubles the points.
public sealed partial class ClassicInfo
{
    /// <summary>Seconds of fire time per multiplier step: 10 s free, 20 s after a rewarded video.</summary>
    public const float FireTimeSecondsPerStep = 10f;

    /// <summary>The doubling starts when the fire-time display has faded in.</summary>
    public const float FireTimeFadeSeconds = 0.5f;

    /// <summary>Score thresholds of the percentile banner, lowest first, with the share of players below them.</summary>
    public static readonly IReadOnlyList<(int Threshold, string Percent)> AchievementTable =
    [
        (4000, "20%"), (6000, "35%"), (9000, "45%"), (20000, "80%"), (27000, "90%"), (44000, "95%"), (50000, "97%"),
        (60000, "99%"), (80000, "99.5%"), (100000, "99.6%"), (120000, "99.7%"), (140000, "99.8%"), (160000, "99.9%"),
    ];

    private Routine? _fireTime;

    /// <summary>
    /// The multiple the latest points were taken with. The multiple in force can change a moment
    /// later (fire time starts or runs out), so whoever tells what a drop scored reads this one.
    /// </summary>
    public int LastScoredMultiple { get; private set; } = 1;

    /// <summary>How many times points were taken in this run; tells a watcher that new points came in.</summary>
    public long ScoreUpdates { get; private set; }

    /// <summary>The target score is reached (reaching it exactly counts).</summary>
    public bool IsFinishTarget => LastScore >= TargetEffectScore;

    /// <summary>A fire time is under way (fading in or doubling).</summary>
    public bool IsFireTime => _fireTime is { IsRunning: true };

    /// <summary>
    /// Takes the points of one placement: doubles them during fire time, raises the best score and
    /// tells what the board should show. The caller shows the effects and refreshes the game window.
    /// </summary>
    public ClassicScoreChange UpdateScore(int scoreToAdd)
    {
        var previous = LastScore;
        LastScoredMultiple = ScoreMultiple;
        ScoreUpdates++;
        var points = scoreToAdd * ScoreMultiple;
        LastScore += points;
        TryGetClassicAchievementPercent(previous, LastScore, out var percent);

        var isNewRecord = false;
        var isFirstRecordOfGame = false;
        if (LastScore > BestScore)
        {
            isNewRecord = true;
            if (BestScoreLevelIndex != CurrentLevelIndex)
            {
                BestScoreLevelIndex = CurrentLevelIndex;
                isFirstRecordOfGame = true;
            }
            BestScore = LastScore;
        }
        return new ClassicScoreChange(previous, LastScore, scoreToAdd, ScoreMultiple, percent, isNewRecord, isFirstRecordOfGame);
    }

    /// <summary>
    /// Raises the target by the configured gap and returns the new one. A drop that jumped over
    /// several gaps raises it past the score: a target already passed would be "reached" again at
    /// the very next refill, once for every gap jumped.
    /// </summary>
    public int GetNextTargetScore()
    {
        var gap = Math.Max(1, TargetScoreGap);
        long next = (long)TargetEffectScore + gap;
        if (next <= LastScore) next += ((LastScore - next) / gap + 1) * gap;
        TargetEffectScore = (int)Math.Min(next, int.MaxValue);
        return TargetEffectScore;
    }

    /// <summary>The share of players a score change passes; a jump over several thresholds gives only the highest.</summary>
    public static bool TryGetClassicAchievementPercent(int previousScore, int currentScore, out string? percentText)
    {
        for (var i = AchievementTable.Count - 1; i >= 0; i--)
        {
            var (threshold, percent) = AchievementTable[i];
            if (previousScore < threshold && threshold <= currentScore)
            {
                percentText = percent;
                return true;
            }
        }
        percentText = null;
        return false;
    }

    // ---- fire time ----------------------------------------------------------------------------

    /// <summary>
    /// Runs a fire time of <paramref name="multi"/> × 10 s: after the fade-in the points count twice,
    /// then once again. It runs on real time, so a slowed or paused game clock does not stretch it.
    /// </summary>
    public void StartFireTime(int multi)
    {
        StopFireTime();
        FireStateTime = Math.Max(1, multi) * FireTimeSecondsPerStep;
        var routines = _game.EngineOrNull?.Routines;
        if (routines == null) return;
        _fireTime = routines.Start(FireTimeRoutine(FireStateTime), this);
    }

    /// <summary>Ends a running fire time at once; the points count once again.</summary>
    public void StopFireTime()
    {
        _fireTime?.Stop();
        _fireTime = null;
        ScoreMultiple = 1;
    }

    private System.Collections.IEnumerator FireTimeRoutine(float seconds)
    {
        yield return new WaitForSecondsRealtime(FireTimeFadeSeconds);
        ScoreMultiple = 2;
        yield return new WaitForSecondsRealtime(seconds);
        ScoreMultiple = 1;
        _fireTime = null;
    }
}

/// <summary>What one placement's points did to the Classic score.</summary>
public readonly record struct ClassicScoreChange(
    int PreviousScore,
    int CurrentScore,
    int ScoreAdded,
    int Multiple,
    string? AchievementPercent,
    bool IsNewRecord,
    bool IsFirstRecordOfGame);
