/*
 * Plays one seeded headless game with videos configured as not ready, and checks that the built-in
 * player still reaches the end. The run's exit code, the player's counters and the analytics file
 * left in the data folder are then compared.
 */
using Brindle.Host.Autoplay;
using Brindle.Host.Hosting;
using Brindle.Plugin.Json;

namespace Brindle.Host.Tests.Autoplay;

public sealed class NoVideoTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-novideo-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ThePlayerTakesTheOtherChoiceWhenAVideoNeverStartsAndTheGameEnds()
    {
        Directory.CreateDirectory(_folder);
        // The setting is written before the host is created on the same folder, so the whole run
        // is played under it.
        File.WriteAllText(Path.Combine(_folder, "remote-config.json"), """{"Config":{"DesktopAds":{"VideoReady":false}}}""");
        var options = CommandLine.Parse(["--headless", "--autoplay", "1", "--seed", "7", "--frames", "150000", "--data-dir", _folder]).Options!;
        var host = new HeadlessHost(options);

        Assert.Equal(0, host.Run(TextWriter.Null));

        var player = host.Host!.Autoplay!;
        Assert.True(player.IsFinished, "the game did not end within the frame cap");
        // Guards against an empty pass: a game in which no video was tried would prove nothing
        // about giving up.
        Assert.True(player.VideosNeverStarted > 0, "no offer was taken up, so the case was not played");
        // A few presses of "watch" per offer, then the other way: never the same press again and again.
        var videoViews = File.ReadLines(Path.Combine(_folder, "analytics.jsonl"))
            .Select(l => JObject.Parse(l)!)
            .Count(e => e["event"].OptString() == "Ad_View" && e["params"]["ad_adtype"].OptString() == "Video");
        Assert.InRange(videoViews, 1, player.VideosNeverStarted * AutoplayDriver.PressesBeforeGivingUp);
    }
}
