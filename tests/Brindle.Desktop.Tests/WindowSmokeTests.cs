using Brindle.Desktop.Hosting;

namespace Brindle.Desktop.Tests;

public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [WindowFact]
    public void TheWindowPlaysTheMainFlowAndItsScreenshotIsTheBoard()
    {
        Assert.True(WindowRun.CanOpenWindow, "REQUIRE_WINDOW=1 but there is no display and no xvfb-run to make one");
        var shot = Path.Combine(_folder, "shots", "end.png");

        // The built-in player waits out the loading screen, presses Classic and drops pieces, all
        // through the window's pointer; the run ends at the frame limit in the middle of the game,
        // before its first target (about 20 s in) brings the fire time's card over the board. The
        // target is also set out of reach, as a busy machine's run gets further in its frames.
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "remote-config.json"), """{"Config":{"target_score_start":1000000}}""");
        var (code, output, error) = WindowRun.Run(
            ["--autoplay", "1", "--seed", "1", "--frames", "800", "--screenshot", shot,
             "--data-dir", data, "--log"],
            TimeSpan.FromMinutes(3));

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        Assert.Contains("[Client] Init End", output);
        var summary = output.Split('\n').Last(l => l.StartsWith("{\"games\":", StringComparison.Ordinal));
        var root = System.Text.Json.JsonDocument.Parse(summary).RootElement;
        Assert.Equal(800, root.GetProperty("frames").GetInt32());
        var moves = root.GetProperty("moves").GetInt32();
        Assert.True(moves > 0, "no piece was dropped through the window's pointer\n" + summary);
        Assert.True(File.Exists(shot), "no screenshot was written\n" + error);

        var picture = PngPicture.Read(shot);
        Assert.Equal(DesktopHost.WindowWidth, picture.Width);
        Assert.Equal(DesktopHost.WindowHeight, picture.Height);
        // The picture was really read back from the window: opaque everywhere we look.
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(255, picture.Pixel(i * 50, i * 90).A));

        // The board sits in the middle of the 540 × 960 window, about x 15–525 and y 200–720.
        var board = Pixels(picture, 15, 200, 525, 720).ToList();
        Assert.True(board.Select(p => (p.R, p.G, p.B)).Distinct().Count() > 200, "the board area is (nearly) one flat colour");
        // Its frame: a light outline down the left edge, far paler than the deep purple background:
        // lavender, or reddened when a crowded board (a busy machine's run gets further) shows its warning.
        Assert.Contains(Pixels(picture, 8, 300, 24, 600), p => (p.R > 120 && p.G > 110 && p.B > 160) || p.R + p.G + p.B > 380);
        // Filled cells: squares of the piece colours (red, orange, yellow, greens, blues), none of
        // which the purple board and background have.
        var squarePixels = board.Count(p => p.R > p.B + 60 || p.G > p.R + 30);
        Assert.True(squarePixels > 2000, $"only {squarePixels} pixels of filled cells on the board");
    }

    [WindowFact]
    public void AFreshStartsFirstFrameIsTheLoadingScreen()
    {
        Assert.True(WindowRun.CanOpenWindow, "REQUIRE_WINDOW=1 but there is no display and no xvfb-run to make one");
        // How soon it comes is a figure for bench/Startup/measure-startup.py, not for a test on a shared machine.
        var shot = Path.Combine(_folder, "first.png");
        var (code, output, error) = WindowRun.Run(
            ["--frames", "1", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "fresh"), "--log"],
            TimeSpan.FromMinutes(2));
        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        Assert.Single(output.Split('\n'), l => l.StartsWith("[Host] First frame drawn ", StringComparison.Ordinal));

        // The loading screen: the title's coloured letter blocks over the backdrop and the progress
        // bar below them, not an empty window.
        var picture = PngPicture.Read(shot);
        var title = Pixels(picture, 60, 250, 480, 380).ToList();
        Assert.True(title.Count(p => p.R > 180 && p.G < 110 && p.B < 110) > 200, "no red title block where the loading screen has one");
        Assert.True(title.Count(p => p.G > 150 && p.R < 140 && p.B < 140) > 200, "no green title block where the loading screen has one");
        Assert.True(Pixels(picture, 0, 0, 540, 960).Select(p => (p.R, p.G, p.B)).Distinct().Count() > 500, "the window is (nearly) one flat colour");
    }

    [WindowFact]
    public void StatsRunUncappedAndMeasureThePlainSceneThroughTheSameWindow()
    {
        Assert.True(WindowRun.CanOpenWindow, "REQUIRE_WINDOW=1 but there is no display and no xvfb-run to make one");
        var (code, output, error) = WindowRun.Run(
            ["--frames", "120", "--stats", "--data-dir", Path.Combine(_folder, "stats")], TimeSpan.FromMinutes(2));

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        var line = output.Split('\n').Single(l => l.StartsWith("{\"frames\":", StringComparison.Ordinal));
        var root = System.Text.Json.JsonDocument.Parse(line).RootElement;
        Assert.Equal(120, root.GetProperty("frames").GetInt32());
        Assert.Equal(DesktopHost.PlainFrames, root.GetProperty("plain").GetProperty("frames").GetInt32());
        Assert.True(root.GetProperty("ratio").GetDouble() > 0, line);
    }

    [Fact]
    public async Task WithoutADisplayTheGameSaysSoInOneLineLeavesTheLogAndEndsWithOne()
    {
        var data = Path.Combine(_folder, "no-display");
        var start = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindle.Desktop.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(data);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = System.Diagnostics.Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await process.WaitForExitAsync(patience.Token);
        var (said, printed) = (await error, await output);

        Assert.Equal(1, process.ExitCode);
        // The system's own libraries may add their lines; the game's is one line naming the display.
        var sentence = said.Split('\n').Single(l => l.StartsWith("Brindle Blocks cannot open its window", StringComparison.Ordinal));
        Assert.Contains("no display", sentence);
        Assert.Contains(sentence.Trim(), await File.ReadAllTextAsync(Path.Combine(data, "last-error.log")));
        Assert.DoesNotContain("Exception", said + printed);
    }

    private static IEnumerable<(byte R, byte G, byte B, byte A)> Pixels(PngPicture picture, int left, int top, int right, int bottom)
    {
        for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++) yield return picture.Pixel(x, y);
    }
}
