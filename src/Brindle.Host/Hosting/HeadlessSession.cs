using Brindle.Engine.Platform;
using Brindle.Plugin.Util;

namespace Brindle.Host.Hosting;

/// <summary>
/// One headless run of the game, a frame at a time: the game host with silent audio, a 540 × 960
/// screen and the fast clock (every frame a fixed 1/60 s). The command line's --headless loop and
/// the tests both drive the game through this, so a test plays exactly what a headless run plays.
/// Dispose it at the end: that takes the scene down and puts the process-wide time source back.
/// </summary>
public sealed class HeadlessSession : IDisposable
{
    public const float FixedStep = 1f / 60f;
    public const int ScreenWidth = 540;
    public const int ScreenHeight = 960;

    private static readonly TimeSpan NativeAnswerPatience = TimeSpan.FromSeconds(5);

    private readonly IDisposable _clock;
    private bool _disposed;

    /// <param name="clockStart">Where the game's wall clock starts; a seeded run starts at
    /// <see cref="FastClockTimeSource.SeededStart"/>, any other at the machine's own time.</param>
    /// <param name="wrapFiles">Puts a store around the data folder's (tests let the disk say no through it).</param>
    public HeadlessSession(CommandLineOptions options, DateTime? clockStart = null, Func<IFileStore, IFileStore>? wrapFiles = null)
    {
        Options = options;
        Host = new GameHost(options, new SilentAudioBackend(), ScreenWidth, ScreenHeight, wrapFiles: wrapFiles);
        var start = clockStart ?? StartOf(options);
        _clock = TimeSource.Use(new FastClockTimeSource(Host.Engine, start));
    }

    public CommandLineOptions Options { get; }

    /// <summary>
    /// Where the clock of a run starts: noon UTC of --date (the same day by UTC wherever the machine
    /// is), else a seeded run's fixed morning, else now.
    /// </summary>
    public static DateTime StartOf(CommandLineOptions options)
    {
        if (options.Date is { } day)
            return new DateTime(day, new TimeOnly(12, 0), DateTimeKind.Utc).ToLocalTime();
        return options.Seed != null ? FastClockTimeSource.SeededStart : DateTime.Now;
    }

    public GameHost Host { get; }

    /// <summary>Starts the game (the loading screen opens in the first frames).</summary>
    public void Boot() => Host.Boot();

    /// <summary>Runs one frame of <see cref="FixedStep"/>.</summary>
    public void Step()
    {
        // The fast clock would outrun the native worker: a frame would pass before an answer
        // could arrive, and a run would depend on thread timing. Waiting for the worker before
        // each frame keeps every headless run the same; a worker stuck for good is not waited on.
        Host.Native.Context.Idle().Wait(NativeAnswerPatience);
        Host.RunFrame(FixedStep);
    }

    /// <summary>The quit path (the game saves), then the stats and summary lines the options ask for.</summary>
    public void Finish(TextWriter output)
    {
        Host.Quit();
        Host.WriteStats(output);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Host.Dispose();
        _clock.Dispose();
    }
}
