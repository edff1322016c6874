using Brindle.Engine.Components;
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Tests.UI.Windows;

/// <summary>What the desktop's drawn cards say while they count and once they are done.</summary>
public sealed class DesktopAdCardWordingTests : IDisposable
{
    private readonly GameTestHost host = new();
    private readonly DesktopAdStage stage;

    public DesktopAdCardWordingTests()
    {
        host.Boot();
        stage = new DesktopAdStage(host.Engine);
    }

    public void Dispose() => host.Dispose();

    private string Line(string child) => Component_DesktopAd.CardOn(host.Engine)!.Find<Label>("Card/Content/" + child)!.Text;

    [Theory]
    // The rewarded card is a short break that pays; the interstitial's promise goes once it is kept.
    [InlineData(true, "A short break", "Your reward comes when the count ends", 5.1f, "Reward earned")]
    [InlineData(false, "Sponsored break", "You can close this in a moment", 3.1f, "")]
    public void A_card_says_what_it_is_and_its_line_changes_when_the_count_ends(bool video, string title, string counting, float after, string done)
    {
        if (video) stage.ShowVideo(AdPlacement.VideoRevive, _ => { }, _ => { });
        else stage.ShowInter(AdPlacement.InterStartGame, _ => { }, () => { });
        Assert.Equal(title, Line("Title"));
        Assert.Equal(counting, Line("Info"));

        host.RunSeconds(after);

        Assert.Equal(done, Line("Info"));
        Assert.True(Component_DesktopAd.CardOn(host.Engine)!.CanClose);
    }
}
