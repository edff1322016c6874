/*
 * Plays a rewarded video through from the request to the answer inside a running game.
 * HeadlessHost runs the frames while the Watch routine, started from BeforeRun, takes the player's
 * part: it waits for the client, asks for the video, closes the card after a set time and ends the
 * run. All waiting is measured on the engine's clock, so the cases do not depend on the speed of
 * the machine.
 */
using System.Collections;
using Brindle.Engine.Components;
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.UI.Components;
using Brindle.Host.Hosting;
using Brindle.Host.Native;

namespace Brindle.Host.Tests.Native;

/// <summary>The whole road on the headless host: the game asks for a video, the desktop draws the card, the answer comes back.</summary>
public sealed class AdsCardHostTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-ads-host-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Theory]
    [InlineData(null, 5.3f, true)]
    [InlineData(null, 3.5f, false)]
    [InlineData("""{"Config":{"DesktopAds":{"VideoReady":false}}}""", 5.3f, false)]
    public void A_rewarded_video_is_granted_only_when_its_card_ran_to_the_end(string? remoteConfig, float closeAfter, bool granted)
    {
        // The configuration has to be on disk before the host starts, so the test makes the folder
        // itself here.
        Directory.CreateDirectory(_dataDir);
        if (remoteConfig != null) File.WriteAllText(Path.Combine(_dataDir, RemoteConfigService.FileName), remoteConfig);
        // The frame count is just an upper bound, so that a missing answer cannot hang the test;
        // normally Watch ends the run much earlier.
        var options = CommandLine.Parse(["--headless", "--frames", "20000", "--data-dir", _dataDir]).Options!;
        var answers = new List<bool>();
        var cardSeen = false;
        var headless = new HeadlessHost(options) { BeforeRun = g => g.Engine.Routines.Start(Watch(g)) };

        headless.Run(TextWriter.Null);

        // Comparing the whole list also catches an answer that comes twice or not at all.
        Assert.Equal([granted], answers);
        Assert.Equal(remoteConfig == null, cardSeen);

        // Runs as an engine routine, where each yield lets the game go on until its next turn. A
        // video that is not ready is answered without a card, so the second wait ends on either
        // event and the closing step is skipped.
        IEnumerator Watch(GameHost host)
        {
            while (host.Client is not { Inited: true }) yield return null;
            host.Client.Game.PlayRewardedVideo(AdPlacement.VideoRevive, answers.Add);
            var asked = host.Engine.Clock.UnscaledTime;
            while (Component_DesktopAd.CardOn(host.Engine) == null && answers.Count == 0) yield return null;
            if (Component_DesktopAd.CardOn(host.Engine) is { } card)
            {
                cardSeen = true;
                while (host.Engine.Clock.UnscaledTime - asked < closeAfter) yield return null;
                // The same button is pressed in both card cases. Only the elapsed time differs:
                // 3.5 seconds is too early for the reward, 5.3 seconds is enough.
                card.Find<Button>("Card/Content/BtnClose")!.Click();
            }
            while (answers.Count == 0) yield return null;
            host.Client.Kova.Exit();
        }
    }
}
