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
    public void TheWindowRunsTheGameAndItsScreenshotIsThePicture()
    {
        Assert.True(WindowRun.CanOpenWindow, "REQUIRE_WINDOW=1 but there is no display and no xvfb-run to make one");
        var shot = Path.Combine(_folder, "shots", "end.png");

        var (code, output, error) = WindowRun.Run(
            ["--frames", "120", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"), "--log", "--stats"],
            TimeSpan.FromMinutes(2));

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        Assert.Contains("[Client] Init End", output);
        Assert.Contains("{\"frames\":120,", output);
        Assert.True(File.Exists(shot), "no screenshot was written\n" + error);

        var picture = PngPicture.Read(shot);
        Assert.Equal(DesktopHost.WindowWidth, picture.Width);
        Assert.Equal(DesktopHost.WindowHeight, picture.Height);
        // The picture was really read back from the window: opaque, and not the black of an empty framebuffer.
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(255, picture.Pixel(i * 50, i * 90).A));
        Assert.Contains(Enumerable.Range(0, picture.Width * picture.Height),
            i => picture.Rgba[i * 4] + picture.Rgba[i * 4 + 1] + picture.Rgba[i * 4 + 2] > 0);
    }
}
