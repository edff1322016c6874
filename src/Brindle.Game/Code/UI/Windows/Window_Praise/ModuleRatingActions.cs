using Brindle.Plugin.Json;

namespace Brindle.GameUI;

using GameClient = Brindle.Client.Client;

/// <summary>The rating windows' requests answered by the game's modules.</summary>
public sealed class ModuleRatingActions : IRatingActions
{
    public const string FeedbackRateEvent = "Feedback_Rate";

    // Kept here too, so a prompt shown before the player module is ready still knows it was answered.
    private bool hasPraise;

    public bool HasPraise
    {
        get => hasPraise;
        set => hasPraise = value;
    }

    public void Review()
    {
        if (GameClient.Inst?.Kova is { } kova) kova.Review();
        else GameClient.Log("[Rating] nothing answers Review");
    }

    public void ReportFeedbackRate(string result, string? feedback)
    {
        var param = new JObject { ["result"] = result };
        if (feedback != null) param["feedback"] = feedback;
        if (GameClient.Inst?.Kova is { } kova) kova.ReportEvent(FeedbackRateEvent, param);
        else GameClient.Log("[Rating] nothing answers " + FeedbackRateEvent);
    }
}
