using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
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
public static partial class Program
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
        // What the host's periodic hand-back of the native heap costs at the end of a long run
        // (after the last sample, so it changes none of them).
        var trim = Stopwatch.StartNew();
        ProcessMemory.TrimNativeHeap();
        var trimMs = trim.Elapsed.TotalMilliseconds;

        var settled = samples.LastOrDefault(s => s.Games <= SettledAfter) ?? samples[0];
        var middle = samples[samples.Count / 2];
        var end = samples[^1];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"asked\":{games},\"played\":{gamesPlayed},\"abandoned\":{abandoned},\"start\":{samples[0].Json()},\"after_{SettledAfter}\":{settled.Json()},\"middle\":{middle.Json()},\"end\":{end.Json()},\"end_minus_after_{SettledAfter}_rss_mb\":{end.RssMb - settled.RssMb:0.0},\"end_minus_after_{SettledAfter}_heap_mb\":{end.HeapMb - settled.HeapMb:0.0},\"native_trim_ms\":{trimMs:0.00}}}"));
        return 0;
    }

    private static Sample Print(Sample sample)
    {
        Console.WriteLine(sample.Json());
        return sample;
    }

    private sealed record Sample(int Games, double RssMb, double HeapMb, double CommittedMb, int Threads, double Seconds,
        ResidentParts Parts, long JitMethods, NativeHeap Native)
    {
        public static Sample Take(int games, Stopwatch watch)
        {
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
            var parts = ResidentParts.Read();
            using var process = Process.GetCurrentProcess();
            return new Sample(games, process.WorkingSet64 / 1048576.0, heap / 1048576.0, committed / 1048576.0,
                process.Threads.Count, watch.Elapsed.TotalSeconds, parts, System.Runtime.JitInfo.GetCompiledMethodCount(), NativeHeap.Read());
        }

        public string Json() => string.Create(CultureInfo.InvariantCulture,
            $"{{\"games\":{Games},\"rss_mb\":{RssMb:0.0},\"heap_mb\":{HeapMb:0.0},\"gc_committed_mb\":{CommittedMb:0.0},\"anon_mb\":{Parts.AnonymousMb:0.0},\"code_mb\":{Parts.CodeMb:0.0},\"files_mb\":{Parts.FilesMb:0.0},\"jit_methods\":{JitMethods},\"malloc_used_mb\":{Native.UsedMb:0.0},\"malloc_free_mb\":{Native.FreeMb:0.0},\"threads\":{Threads},\"seconds\":{Seconds:0}}}");
    }

    /// <summary>
    /// The C library's heap over all its arenas (glibc's mallinfo2; zeros elsewhere): bytes handed
    /// out and still in use, and bytes freed but kept by the allocator.
    /// </summary>
    private readonly record struct NativeHeap(double UsedMb, double FreeMb)
    {
        public static NativeHeap Read()
        {
            if (!OperatingSystem.IsLinux()) return default;
            try
            {
                var info = mallinfo2();
                return new NativeHeap((info.uordblks + info.hblkhd) / 1048576.0, info.fordblks / 1048576.0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return default;
            }
        }

        [StructLayout(LayoutKind.Sequential)]
        private struct MallInfo2
        {
            public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
        }

        [DllImport("libc")]
        private static extern MallInfo2 mallinfo2();
    }

    /// <summary>
    /// Resident memory by kind, from /proc/self/smaps on Linux (zeros elsewhere): anonymous memory
    /// (the GC heap, the native heap, stacks), the runtime's code and stub heaps (JIT output, which
    /// grows while methods are compiled again at a higher tier), and mapped files (libraries).
    /// </summary>
    private readonly partial record struct ResidentParts(double AnonymousMb, double CodeMb, double FilesMb)
    {
        [GeneratedRegex("^[0-9a-f]+-[0-9a-f]+ ")]
        private static partial Regex MappingLine();

        public static ResidentParts Read()
        {
            const string Smaps = "/proc/self/smaps";
            if (!File.Exists(Smaps)) return default;
            long anonymous = 0, code = 0, files = 0;
            var kind = 0;
            foreach (var line in File.ReadLines(Smaps))
            {
                if (MappingLine().IsMatch(line))
                {
                    // "start-end perms offset dev inode [name]": the name is the sixth field.
                    var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                    var name = fields.Length > 5 ? fields[5] : "";
                    kind = name.Contains("doublemapper", StringComparison.Ordinal) ? 1
                        : name.Length == 0 || name.StartsWith('[') ? 0 : 2;
                }
                else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    var kb = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                    if (kind == 0) anonymous += kb;
                    else if (kind == 1) code += kb;
                    else files += kb;
                }
            }
            return new ResidentParts(anonymous / 1024.0, code / 1024.0, files / 1024.0);
        }
    }
}
