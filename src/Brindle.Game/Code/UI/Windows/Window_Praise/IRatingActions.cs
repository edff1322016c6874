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
    // One per flow of control: a test's recorder stays with that test.
    private static readonly AsyncLocal<IRatingActions?> current = new();

    public static IRatingActions Current
    {
        get => current.Value ?? (IRatingActions?)EngineRuntime.CurrentOrNull?.Shared<ModuleRatingActions>() ?? new ModuleRatingActions();
        set => current.Value = value;
    }
}
