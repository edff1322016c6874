using Brindle.Engine.Platform;
using Brindle.Plugin.Util;

namespace Brindle.Host.Hosting;

/// <summary>
/// The game with no window and the fast clock: every frame advances a fixed 1/60 s, as fast as the
/// machine runs them, so a ten-minute game takes seconds. Tests and benchmarks drive this host.
/// </summary>
public sealed class HeadlessHost
{
    public const float FixedStep = 1f / 60f;

    private static readonly TimeSpan NativeAnswerPatience = TimeSpan.FromSeconds(5);

    private readonly CommandLineOptions _options;

    public HeadlessHost(CommandLineOptions options) => _options = options;

    /// <summary>The host of the last run, kept after it ends so callers can look at what happened.</summary>
    public GameHost? Host { get; private set; }

    /// <summary>Called with the new host before the game boots: tests listen in here.</summary>
    public Action<GameHost>? BeforeRun { get; init; }

    /// <summary>Puts a store around the data folder's; tests let the disk say no through it.</summary>
    public Func<IFileStore, IFileStore>? WrapFiles { get; init; }

    /// <summary>Runs until the frame limit (or for ever without one), then the quit path. Returns the exit code.</summary>
    public int Run(TextWriter output)
    {
        using var host = new GameHost(_options, new SilentAudioBackend(), 540, 960, wrapFiles: WrapFiles);
        Host = host;
        // Time stamps follow the fast clock; a seeded run also starts from the same moment.
        var start = _options.Seed != null ? FastClockTimeSource.SeededStart : DateTime.Now;
        using var clock = TimeSource.Use(new FastClockTimeSource(host.Engine, start));
        BeforeRun?.Invoke(host);
        try
        {
            host.Boot();
            while (!host.ReachedFrameLimit)
            {
                // The fast clock would outrun the native worker: a frame would pass before an answer
                // could arrive, and a run would depend on thread timing. Waiting for the worker before
                // each frame keeps every headless run the same; a worker stuck for good is not waited on.
                host.Native.Context.Idle().Wait(NativeAnswerPatience);
                host.RunFrame(FixedStep);
            }
        }
        catch (Exception e)
        {
            throw host.ReportFault(e);
        }
        finally
        {
            // Whatever ended the run, the game saves on the way out.
            host.Quit();
        }
        host.WriteStats(output);
        return 0;
    }
}
