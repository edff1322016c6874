using Brindle.Client.Modules;

namespace Brindle.GameUI;

using GameClient = Brindle.Client.Client;

/// <summary>The rating windows' requests answered by the game's modules.</summary>
public sealed class ModuleRatingActions : IRatingActions
{
    // Kept here too, so a prompt answered before the player module is ready is still known as answered.
    private bool hasPraise;

    public bool HasPraise
    {
        get => GameClient.Inst?.Player?.HasPraise ?? hasPraise;
        set
        {
            hasPraise = value;
            if (GameClient.Inst?.Player is { } player) player.HasPraise = value;
        }
    }

    public void Review()
    {
        if (GameClient.Inst?.Kova is { } kova) kova.Review();
        else GameClient.Log("[Rating] nothing answers Review");
    }

    public void ReportFeedbackRate(string result, string? feedback)
    {
        if (feedback == null) LogEvent.Feedback_Rate.Report("result", result);
        else LogEvent.Feedback_Rate.Report("result", result, "feedback", feedback);
    }
}
