using Brindle.Engine;

namespace Brindle.Game.UI.Windows;

/// <summary>
/// What the rating prompt and the feedback form ask of the rest of the game: the player's "has
/// rated" mark, the store review and the analytics of the answer. Tests install recorders.
/// </summary>
public interface IRatingActions
{
    bool HasPraise { get; set; }

    /// <summary>Asks the store for its review sheet.</summary>
    void Review();

    /// <summary>Reports the "Feedback_Rate" event; <paramref name="feedback"/> is left out when null.</summary>
    void ReportFeedbackRate(string result, string? feedback);
}

public static class RatingActions
{
    /// <summary>
    /// The rating actions of <paramref name="engine"/>'s run: the one provided as its
    /// <see cref="IRatingActions"/> (a test's recorder), else the modules'.
    /// </summary>
    public static IRatingActions Of(EngineRuntime? engine) =>
        engine == null ? new ModuleRatingActions() : engine.Find<IRatingActions>() ?? engine.Shared<ModuleRatingActions>();
}
