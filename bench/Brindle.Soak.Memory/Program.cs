using System.Diagnostics;
using System.Globalization;
using Brindle.Engine.Platform;
using Brindle.Host;
using Brindle.Host.Hosting;
using Brindle.Plugin.Util;

namespace Brindle.Soak.Memory;

/// <summary>
/// Plays seeded Classic games through the headless host in one process and samples resident
/// memory and the managed heap (after a full collection) as it goes: one JSON line every
/// <c>--every</c> games and one closing line with the start, middle and end figures, and the end
/// against the sample after the first 20 games.
/// <code>dotnet run -c Release --project bench/Brindle.Soak.Memory -- --games 1000 --seed 1 --every 10</code>
/// </summary>
public static class Program
{
    private const int SettledAfter = 20;

    public static int Main(string[] args)
    {
        // As the game's own executable does.
        ProcessMemory.LimitNativeArenas();
        var games = 1000;
        var seed = 1;
        var every = 10;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            switch (args[i])
            {
                case "--games": games = value; break;
                case "--seed": seed = value; break;
                case "--every": every = Math.Max(1, value); break;
                default:
                    Console.Error.WriteLine($"Unknown option {args[i]}; use --games N --seed S --every K");
                    return 2;
            }
        }

        var options = new CommandLineOptions { Headless = true, Autoplay = games, Seed = seed };
        var watch = Stopwatch.StartNew();
        var samples = new List<Sample>();
        int gamesPlayed, abandoned;
        using (var host = new GameHost(options, new SilentAudioBackend(), 540, 960))
        using (TimeSource.Use(new FastClockTimeSource(host.Engine, FastClockTimeSource.SeededStart)))
        {
            host.Boot();
            var autoplay = host.Autoplay!;
            samples.Add(Print(Sample.Take(0, watch)));
            var sampled = 0;
            while (!host.ReachedFrameLimit)
            {
                host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
                host.RunFrame(HeadlessHost.FixedStep);
                var played = autoplay.Scores.Count;
                if (played != sampled && (played % every == 0 || played == SettledAfter))
                {
                    sampled = played;
                    samples.Add(Print(Sample.Take(played, watch)));
                }
            }
            host.Quit();
            if (autoplay.Scores.Count != sampled) samples.Add(Print(Sample.Take(autoplay.Scores.Count, watch)));
            // The built-in player gives up a run after two stalled games in a row; say so.
            gamesPlayed = autoplay.Scores.Count;
            abandoned = autoplay.Abandoned;
        }

        var settled = samples.LastOrDefault(s => s.Games <= SettledAfter) ?? samples[0];
        var middle = samples[samples.Count / 2];
        var end = samples[^1];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"asked\":{games},\"played\":{gamesPlayed},\"abandoned\":{abandoned},\"start\":{samples[0].Json()},\"after_{SettledAfter}\":{settled.Json()},\"middle\":{middle.Json()},\"end\":{end.Json()},\"end_minus_after_{SettledAfter}_rss_mb\":{end.RssMb - settled.RssMb:0.0},\"end_minus_after_{SettledAfter}_heap_mb\":{end.HeapMb - settled.HeapMb:0.0}}}"));
        return 0;
    }

    private static Sample Print(Sample sample)
    {
        Console.WriteLine(sample.Json());
        return sample;
    }

    private sealed record Sample(int Games, double RssMb, double HeapMb, double CommittedMb, int Threads, double Seconds)
    {
        public static Sample Take(int games, Stopwatch watch)
        {
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
            using var process = Process.GetCurrentProcess();
            return new Sample(games, process.WorkingSet64 / 1048576.0, heap / 1048576.0, committed / 1048576.0,
                process.Threads.Count, watch.Elapsed.TotalSeconds);
        }

        public string Json() => string.Create(CultureInfo.InvariantCulture,
            $"{{\"games\":{Games},\"rss_mb\":{RssMb:0.0},\"heap_mb\":{HeapMb:0.0},\"gc_committed_mb\":{CommittedMb:0.0},\"threads\":{Threads},\"seconds\":{Seconds:0}}}");
    }
}
