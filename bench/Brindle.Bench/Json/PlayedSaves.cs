using Brindle.Engine.Platform;
using Brindle.Host;
using Brindle.Host.Hosting;
using Brindle.Plugin.Util;

namespace Brindle.Bench.Json;

/// <summary>
/// Real save documents: the built-in player plays seeded Classic games (and, for the large one,
/// Adventure levels) in the headless host, and the document the game wrote is taken as it stands.
/// They are written once into Json/Saves (<c>-- --write-saves</c>) and read from there by the benchmarks.
/// </summary>
public static class PlayedSaves
{
    public const string Played = "played-game.json";
    public const string Large = "long-played.json";

    public static string Read(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Saves", name));

    /// <summary>Plays and writes both documents into <paramref name="folder"/>.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var data = Path.Combine(Path.GetTempPath(), "brindle-saves-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllText(Path.Combine(folder, Played), Play(data, 1));
            File.WriteAllText(Path.Combine(folder, Large), Play(data, 40));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Plays more games in the same folder and returns the save document after them.</summary>
    private static string Play(string dataDir, int games)
    {
        var options = new CommandLineOptions { Headless = true, DataDir = dataDir, Seed = 11, Autoplay = games };
        using var host = new GameHost(options, new SilentAudioBackend(), 540, 960);
        using var clock = TimeSource.Use(new FastClockTimeSource(host.Engine, FastClockTimeSource.SeededStart));
        host.Boot();
        while (!host.ReachedFrameLimit)
        {
            host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
            host.RunFrame(HeadlessHost.FixedStep);
        }
        host.Quit();
        var text = host.Client!.AllModInfo.ToString();
        Console.WriteLine($"{games} game(s): {text.Length} characters");
        return text;
    }
}
