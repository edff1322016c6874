/*
 * Drives DesktopAdStage through a booted game host and checks what its advert cards report back.
 * Each test shows a card or banner, lets game time pass with RunSeconds, clicks the close button
 * and looks at the callbacks it collected. The card on screen is found through
 * Component_DesktopAd, which returns null once nothing is showing.
 */
using Brindle.Engine.Components;
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Tests.Modules.Ad;

/// <summary>The stand-in cards the desktop build draws in the game's own window.</summary>
public sealed class DesktopAdCardTests : IDisposable
{
    private readonly GameTestHost host;
    private readonly DesktopAdStage stage;

    public DesktopAdCardTests()
    {
        host = new GameTestHost();
        host.Boot();
        stage = new DesktopAdStage(host.Engine);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up afresh on each use, because a new card replaces the old one. It needs a card on
    /// screen, so read it before the card is closed.
    /// </summary>
    private Button CloseButton => Component_DesktopAd.CardOn(host.Engine)!.Find<Button>("Card/Content/BtnClose")!;

    [Theory]
    [InlineData(4.8f, false)]
    [InlineData(5.1f, true)]
    public void A_rewarded_card_counts_as_watched_only_when_its_five_seconds_ran_out(float closeAfter, bool watched)
    {
        var shown = new List<bool>();
        var closed = new List<bool>();
        stage.ShowVideo(AdPlacement.VideoRevive, shown.Add, closed.Add);

        host.RunSeconds(closeAfter);
        Assert.True(Component_DesktopAd.CardOn(host.Engine)!.CanClose);
        CloseButton.Click();

        Assert.Equal([true], shown);
        Assert.Equal([watched], closed);
        Assert.Null(Component_DesktopAd.CardOn(host.Engine));
    }

    [Fact]
    public void A_rewarded_card_left_open_waits_for_the_player_and_then_reports_watched()
    {
        var closed = new List<bool>();
        stage.ShowVideo(AdPlacement.VideoRevive, _ => { }, closed.Add);

        host.RunSeconds(12f);
        // Running past the five seconds marks the card as watched but does not close it; the
        // callback waits for the click.
        Assert.Empty(closed);
        Assert.True(Component_DesktopAd.CardOn(host.Engine)!.IsWatched);

        CloseButton.Click();
        Assert.Equal([true], closed);
    }

    [Fact]
    public void The_interstitial_close_button_wakes_after_three_seconds()
    {
        var closes = 0;
        stage.ShowInter(AdPlacement.InterStartGame, _ => { }, () => closes++);

        host.RunSeconds(2.8f);
        Assert.False(Component_DesktopAd.CardOn(host.Engine)!.CanClose);
        // A click before the button wakes must do nothing. After 2.8 + 0.4 = 3.2 seconds the same
        // click closes the card and is counted once.
        CloseButton.Click();
        Assert.Equal(0, closes);

        host.RunSeconds(0.4f);
        Assert.True(Component_DesktopAd.CardOn(host.Engine)!.CanClose);
        CloseButton.Click();
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_new_card_ends_the_one_on_screen_as_not_watched()
    {
        var first = new List<bool>();
        var second = new List<bool>();
        stage.ShowVideo(AdPlacement.VideoRevive, _ => { }, first.Add);
        host.RunSeconds(1f);

        // Replacing a card must still answer its closed callback, or whoever asked for the first
        // advert would wait forever. The new card's own callback stays silent until that card
        // ends.
        stage.ShowVideo(AdPlacement.VideoDoubleScore, _ => { }, second.Add);

        Assert.Equal([false], first);
        Assert.Empty(second);
        Assert.NotNull(Component_DesktopAd.CardOn(host.Engine));
    }

    [Fact]
    public void The_banner_strip_comes_and_goes()
    {
        stage.ShowBanner(AdPlacement.BannerMain);
        Assert.NotNull(Component_DesktopAd.BannerOn(host.Engine));
        Assert.True(Component_DesktopAd.BannerOn(host.Engine)!.Find("Banner")!.ActiveSelf);

        stage.HideBanner();
        // Hiding must remove the strip altogether, since BannerOn is expected to find nothing
        // afterwards.
        Assert.Null(Component_DesktopAd.BannerOn(host.Engine));
    }

    [Fact]
    public void The_card_texts_are_the_game_s_own_localised_rows()
    {
        var english = host.Client.Localization.LocalizationDatas;
        // The displayed texts double as keys into the localisation data, so rewording a constant
        // without a matching row fails here. The text is passed as the assert message to show
        // which key is missing.
        foreach (var text in new[]
                 {
                     Component_DesktopAd.InterTitle, Component_DesktopAd.VideoTitle, Component_DesktopAd.InterInfo,
                     Component_DesktopAd.VideoInfo, Component_DesktopAd.VideoDoneInfo, "Ad", "Advertisement", "Close",
                 })
            Assert.True(english.ContainsKey(text), text);
    }
}
