using System.Globalization;
using Brindle.Engine.Platform;
using Brindle.Plugin.Json;
using Brindle.Host;
using Brindle.Host.Hosting;
using Brindle.Plugin.Util;

namespace Brindle.Bench.Json;

/// <summary>
/// Real save documents: the built-in player plays seeded Classic games in the headless host and the
/// document the game keeps is taken as it stands (one game: about 2 KB; forty games grow it by a
/// hundred bytes only). The large one is that played document with every module's member repeated
/// under numbered names up to 64 KB: the same keys, values and nesting, thirty-odd times over, as a
/// save with many more records would have. Both are written once into Json/Saves
/// (<c>-- --write-saves</c>) and read from there by the benchmarks.
/// </summary>
public static class PlayedSaves
{
    public const string Played = "played-game.json";
    public const string Large = "long-played.json";

    /// <summary>One of the documents, as built into the benchmark assembly.</summary>
    public static string Read(string name)
    {
        using var stream = typeof(PlayedSaves).Assembly.GetManifestResourceStream("Saves." + name)
            ?? throw new FileNotFoundException("No save document " + name + " in the benchmarks; write them with --write-saves");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Plays and writes both documents into <paramref name="folder"/>.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var data = Path.Combine(Path.GetTempPath(), "brindle-saves-" + Guid.NewGuid().ToString("N"));
        try
        {
            var played = Play(data, 1);
            File.WriteAllText(Path.Combine(folder, Played), played);
            File.WriteAllText(Path.Combine(folder, Large), Grow(played, 64 * 1024));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The document with its members repeated under numbered names until it reaches <paramref name="bytes"/>.</summary>
    public static string Grow(string document, int bytes)
    {
        var source = JObject.Parse(document)!;
        var grown = JObject.Parse(document)!;
        for (var copy = 1; grown.ToString().Length < bytes; copy++)
        {
            foreach (var name in source.Keys.ToList())
                grown[name + "_" + copy.ToString(CultureInfo.InvariantCulture)] = JToken.Parse(source[name].ToString())!;
        }
        return grown.ToString();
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
