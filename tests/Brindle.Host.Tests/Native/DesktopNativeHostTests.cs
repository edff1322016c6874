/*
 * Runs the whole game headless on the desktop native services and checks that it starts, takes its
 * remote configuration from the data folder and ends on its own request. A routine started in
 * BeforeRun waits for the client and then calls Exit, while a counter on ApplicationQuit shows
 * that the quit path ran once.
 */
using Brindle.Host.Hosting;
using Brindle.Host.Native;

namespace Brindle.Host.Tests.Native;

public sealed class DesktopNativeHostTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-native-host-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void The_game_starts_on_the_desktop_services_and_an_exit_ends_the_run_through_the_quit_path()
    {
        Directory.CreateDirectory(_dataDir);
        File.WriteAllText(Path.Combine(_dataDir, RemoteConfigService.FileName), "{\"Config\":{\"Tuning\":7}}");
        // The frame cap is only a backstop: FrameCount must stay below 100000, which shows that
        // the exit ended the run and not the cap.
        var options = CommandLine.Parse(["--headless", "--frames", "100000", "--data-dir", _dataDir]).Options!;
        var quits = 0;
        var headless = new HeadlessHost(options)
        {
            BeforeRun = g =>
            {
                g.Engine.ApplicationQuit += () => quits++;
                // Once started, the game asks to exit, as the back key does on a phone.
                g.Engine.Routines.Start(ExitWhenStarted(g));
            },
        };

        headless.Run(TextWriter.Null);

        var run = headless.Host!;
        Assert.True(run.Client!.Inited);
        Assert.Same(run.Native, run.Client.Kova.Native);
        Assert.Equal(7, run.Client.Kova.InitConfig["Tuning"].OptInt(0));
        Assert.True(run.ExitRequested);
        Assert.True(run.FrameCount < 100000);
        Assert.Equal(1, quits);
    }

    /// <summary>
    /// The client is null at first, so both conditions are tried again each frame before Exit is
    /// called.
    /// </summary>
    private static System.Collections.IEnumerator ExitWhenStarted(GameHost host)
    {
        while (host.Client == null || !host.Client.Inited) yield return null;
        host.Client.Kova.Exit();
    }
}
