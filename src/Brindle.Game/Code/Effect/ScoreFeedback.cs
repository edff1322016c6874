using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Game;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Effect;

/// <summary>
/// What a player sees when points come in: the floating "+points" badge over the drop, and the
/// "new best" flash over the score. Both sit on the live board; without a board nothing is shown.
/// </summary>
public static class ScoreFeedback
{
    /// <summary>
    /// Shows the points the game module awards and the first record of a game on
    /// <paramref name="engine"/>'s board, from now on.
    /// </summary>
    public static void Follow(EngineRuntime engine, ModeScore score)
    {
        score.PointsAwarded += award => ShowAddScore(engine, award.Points, award.Multiple, award.Position);
        score.FirstRecordOfGame += showFlash =>
        {
            if (showFlash) ShowNewHighScore(engine);
        };
    }

    /// <summary>
    /// The "+points" badge at <paramref name="position"/> (the placed piece; the board's last placed
    /// piece when null), lined up with the cleared lines and kept over the board.
    /// </summary>
    public static Node? ShowAddScore(EngineRuntime engine, int score, int multi, Vector3? position)
    {
        var board = engine.Find<GameManager>();
        if (board == null || board.IsDestroyed || board.trmEffectPos is not { IsDestroyed: false } parent) return null;
        var at = position ?? board.Hand.ReleasePosition;
        return EffectManager.Ensure(engine, board.Node).AddScoreEffect(score, at, board.LineClear.effectScoreAdjustPos, parent, multi);
    }

    /// <summary>The "new best" flash over the Classic score of the game window.</summary>
    public static void ShowNewHighScore(EngineRuntime engine)
    {
        var board = engine.Find<GameManager>();
        if (board == null || board.IsDestroyed) return;
        var anchor = board.Node.Find("Classic/Score") ?? board.Node;
        Component_NewHighScoreTip.Show(anchor);
    }
}
