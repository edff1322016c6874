using Brindle.Engine.Platform;

namespace Brindle.Host.Hosting;

/// <summary>
/// The game with no window and the fast clock: every frame advances a fixed 1/60 s, as fast as the
/// machine runs them, so a ten-minute game takes seconds. The frames themselves are a
/// <see cref="HeadlessSession"/>, which tests also drive frame by frame.
/// </summary>
public sealed class HeadlessHost
{
    public const float FixedStep = HeadlessSession.FixedStep;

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
        using var session = new HeadlessSession(_options, wrapFiles: WrapFiles);
        Host = session.Host;
        BeforeRun?.Invoke(session.Host);
        try
        {
            session.Boot();
            while (!session.Host.ReachedFrameLimit) session.Step();
        }
        catch (Exception e)
        {
            throw session.Host.ReportFault(e);
        }
        finally
        {
            // Whatever ended the run, the game saves on the way out.
            session.Host.Quit();
        }
        session.Finish(output);
        return 0;
    }
}
