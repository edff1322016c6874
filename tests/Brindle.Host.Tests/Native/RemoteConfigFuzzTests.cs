using System.Globalization;
using System.Text.Json;
using Brindle.Game.Client.Modules.Config;
using Brindle.Host.Hosting;

namespace Brindle.Host.Tests.Native;

/// <summary>
/// Whatever remote-config.json says, a game is played to its end: every key the game reads gets a
/// random value, right or wrong (out of its range, of another type, absurdly large), and the
/// built-in player must finish its game well inside the frame cap.
/// </summary>
public sealed class RemoteConfigFuzzTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-config-fuzz-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private static readonly string[] Junk = ["null", "\"\"", "\"abc\"", "true", "[]", "{}", "2.5", "-1", "0", "1e300", "-1e300", "2147483647", "-2147483648", "9223372036854775807"];

    private static string RandomValue(ConfigKeyRule rule, Random random)
    {
        if (random.NextDouble() < 0.5) return Junk[random.Next(Junk.Length)];
        return rule.Kind switch
        {
            ConfigValueKind.Switch => random.Next(2) == 0 ? "false" : "true",
            ConfigValueKind.Text => JsonSerializer.Serialize(random.Next(3) switch { 0 => "1", 1 => "https://example.org/x", _ => "" }),
            // Inside the range: near the shipped value (half to twice it), or the top edge. A legal but
            // tiny target gap makes every drop a target with its fire time, and a game that long
            // (1.3 million frames, played from outside) is no fault, only too slow for a test.
            _ => (random.Next(3) == 0 ? rule.Max : Math.Clamp(Math.Round(double.Parse(rule.Default, CultureInfo.InvariantCulture) * (0.5 + 1.5 * random.NextDouble()),
                rule.Kind == ConfigValueKind.Whole ? 0 : 1), rule.Min, rule.Max)).ToString(CultureInfo.InvariantCulture),
        };
    }

    [Fact]
    public void ATargetGapOfZeroNoLongerLocksTheGame()
    {
        var dir = Path.Combine(_folder, "gap");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "remote-config.json"), """{"Config":{"target_score_gap":0}}""");
        var options = CommandLine.Parse(["--headless", "--autoplay", "1", "--seed", "7", "--frames", "150000", "--data-dir", dir]).Options!;
        var log = new List<string>();
        var host = new HeadlessHost(options) { BeforeRun = g => g.Engine.Log.AddSink(l => log.Add(l.Text)) };

        Assert.Equal(0, host.Run(TextWriter.Null));

        Assert.True(host.Host!.Autoplay!.IsFinished);
        Assert.Single(log, l => l.StartsWith("[ModConfig] The configured target_score_gap", StringComparison.Ordinal));
        // Each target is reached once: no two congratulations for the same target.
        var targets = log.Where(l => l.StartsWith("[ModGame] Target reached: ", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(targets);
        Assert.Equal(targets.Count, targets.Distinct().Count());
    }

    // The rounds are games of their own, played side by side.
    [Fact]
    public async Task AGameEndsUnderRandomValuesForEveryKey() =>
        await Task.WhenAll(new[] { 1, 2, 3 }.Select(round => Task.Run(() => PlayRound(round))));

    private void PlayRound(int round)
    {
        var random = new Random(round);
        var dir = Path.Combine(_folder, "round-" + round);
        Directory.CreateDirectory(dir);
        var values = ModConfig.KeyRules.ToDictionary(r => r.Key, r => RandomValue(r, random));
        // Half the rounds also make the stand-in adverts say no, or answer junk.
        var ads = random.Next(3) switch { 0 => "", 1 => ",\"DesktopAds\":{\"VideoReady\":false,\"InterReady\":true,\"Fill\":false}", _ => ",\"DesktopAds\":{\"VideoReady\":7,\"Banner\":\"x\"}" };
        var config = "{\"Config\":{" + string.Join(",", values.Select(p => $"\"{p.Key}\":{p.Value}")) + ads + "}}";
        File.WriteAllText(Path.Combine(dir, "remote-config.json"), config);
        var options = CommandLine.Parse(["--headless", "--autoplay", "1", "--seed", "7", "--frames", "150000", "--data-dir", dir]).Options!;
        var host = new HeadlessHost(options);
        var output = new StringWriter();

        var code = host.Run(output);

        var summary = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        Assert.True(code == 0, config);
        Assert.True(host.Host!.Autoplay!.IsFinished, $"the game did not end within the frame cap\n{config}\n{summary}");
        Assert.Contains("\"games\":1,", summary);
        Assert.True(File.Exists(Path.Combine(dir, "AllModInfo")), "nothing was saved\n" + config);
    }
}
