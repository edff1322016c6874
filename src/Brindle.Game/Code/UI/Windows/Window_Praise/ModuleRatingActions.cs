using Brindle.Game.Client;
using Brindle.Game.Client.Modules.Analytics;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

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

    // The configured review page where there is one (a desktop's only way to rate), else the
    // store's own sheet. The page comes from the remote configuration, so only a web page is opened.
    public void Review()
    {
        var kova = GameClient.Inst?.Kova;
        var page = GameClient.Inst?.Config?.ReviewURL;
        if (kova == null) GameClient.Log("[Rating] nothing answers Review");
        else if (Window_Settings.IsWebPage(page)) kova.OpenUrl(page!);
        else
        {
            if (!string.IsNullOrEmpty(page)) GameClient.LogError($"[Rating] The review address \"{page}\" is not a web page; the store is asked instead");
            kova.Review();
        }
    }

    public void ReportFeedbackRate(string result, string? feedback)
    {
        if (feedback == null) LogEvent.Feedback_Rate.Report("result", result);
        else LogEvent.Feedback_Rate.Report("result", result, "feedback", feedback);
    }
}
