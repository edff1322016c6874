/*
 * Starts the built game headless as a child process, sends it a Unix signal and checks how it
 * ends. Standard output is collected line by line on callback threads, and one of those lines
 * releases the test to send the signal. After the exit, the collected lines must show the named
 * quit notice followed by a save, and the save file must carry a fresh write time. Each case gets
 * its own temporary data folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindle.Desktop.Tests;

/// <summary>
/// The built game, started as its own process, is asked to stop by the system: it must end through
/// the quit path, with the save written on the way out and a clean exit code.
/// </summary>
public sealed partial class QuitSignalTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _data = Directory.CreateTempSubdirectory("brindle-quit-signal-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// Returns 0 when the signal was sent, which the test asserts before it waits for the exit.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);

    [Theory]
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    [InlineData(1, "SIGHUP")]
    public async Task A_signal_ends_a_headless_game_through_the_saving_quit_path(int signal, string name)
    {
        if (OperatingSystem.IsWindows()) return;

        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "Brindle.Desktop.dll"), "--headless", "--data-dir", _data, "--log" })
            start.ArgumentList.Add(arg);

        using var game = Process.Start(start)!;
        var lines = new List<string>();
        var ready = new ManualResetEventSlim();
        game.OutputDataReceived += (_, e) =>
        {
            // A null line marks the end of the stream.
            if (e.Data == null) return;
            lock (lines) lines.Add(e.Data);
            // The modules are up: from here on the quit notice has a game to save.
            if (e.Data.Contains("[ModGame] InitEnd")) ready.Set();
        };
        // Both pipes are drained while the game runs; a full one would block its writes and stall
        // the exit.
        var error = game.StandardError.ReadToEndAsync();
        game.BeginOutputReadLine();
        try
        {
            Assert.True(ready.Wait(Patience), "the game never finished starting");
            var save = Path.Combine(_data, "AllModInfo");
            var asked = DateTime.UtcNow;
            Assert.Equal(0, Kill(game.Id, signal));
            Assert.True(game.WaitForExit(Patience), $"the game went on after {name}");
            // The timed wait can return before the last output callbacks have run; this overload
            // also waits for those, so the list is complete when copied.
            game.WaitForExit();

            Assert.Equal(0, game.ExitCode);
            Assert.Equal("", (await error).Trim());
            string[] output;
            lock (lines) output = [.. lines];
            var quitting = Array.FindIndex(output, l => l.Contains($"[Host] {name}: quitting"));
            Assert.True(quitting >= 0, $"no quit line after {name}");
            Assert.Contains(output.Skip(quitting), l => l.StartsWith("[ModGame] SaveInfo", StringComparison.Ordinal));
            // The 50 ms allowance absorbs coarse file timestamps. A missing save fails too, since
            // its reported time is in 1601.
            Assert.True(File.GetLastWriteTimeUtc(save) >= asked.AddMilliseconds(-50), "the save was not written on the way out");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
