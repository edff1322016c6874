/*
 * Checks how window settings survive the trip to disk and back, what a damaged file turns into,
 * and how a size is fitted to a display. xUnit builds a new instance for each test case, so each
 * has its own temporary folder and empty log, and Dispose removes the folder afterwards. The log
 * callback collects messages in a list, which lets a test assert both the values and whether
 * anything was reported.
 */
using Brindle.Desktop.Hosting;

namespace Brindle.Desktop.Tests;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindle-window-settings-").FullName;
    private readonly List<string> _log = new();

    private string PathOf => Path.Combine(_folder, WindowSettings.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void WhatIsWrittenIsReadBack()
    {
        // The negative X must survive too: a monitor to the left of the main one has such
        // coordinates.
        var settings = new WindowSettings { Width = 1200, Height = 800, X = -1400, Y = 30, Fullscreen = true, Renderer = "opengl" };

        settings.Write(PathOf);

        Assert.Equal(settings, WindowSettings.Read(PathOf, _log.Add));
        Assert.Empty(_log);
        Assert.False(File.Exists(PathOf + ".tmp"));
    }

    /// <summary>
    /// Each value is judged on its own: "wide" costs only the width, which falls back to 540, while
    /// the height of 700 stays. The out-of-range 50 and 99999 and the fraction 700.5 fall back
    /// likewise. A missing file and an unknown key go unreported, but an empty file is logged.
    /// </summary>
    [Theory]
    [InlineData(null, 540, 960, false)]
    [InlineData("", 540, 960, true)]
    [InlineData("{ not json", 540, 960, true)]
    [InlineData("[1, 2]", 540, 960, true)]
    [InlineData("""{"Width":"wide","Height":700}""", 540, 700, true)]
    [InlineData("""{"Width":50,"Height":99999}""", 540, 960, true)]
    [InlineData("""{"Width":700.5,"Height":900}""", 540, 900, true)]
    [InlineData("""{"Width":700,"Height":900,"Unknown":true}""", 700, 900, false)]
    public void ABrokenOrOddFileGivesTheDefaultForWhatItGotWrongAndSaysSo(string? text, int width, int height, bool logged)
    {
        if (text != null) File.WriteAllText(PathOf, text);

        var settings = WindowSettings.Read(PathOf, _log.Add);

        Assert.Equal((width, height), (settings.Width, settings.Height));
        Assert.False(settings.Fullscreen);
        Assert.Equal(logged, _log.Count > 0);
        // Holds for the silent cases as well, since Assert.All passes on an empty list.
        Assert.All(_log, l => Assert.StartsWith("[Window] window.json", l));
    }

    [Fact]
    public void APlaceNeedsBothCoordinates()
    {
        File.WriteAllText(PathOf, """{"X":100}""");

        var settings = WindowSettings.Read(PathOf, _log.Add);

        Assert.Null(settings.X);
        Assert.Null(settings.Y);
    }

    [Theory]
    // Fits: nothing changes, the place is kept.
    [InlineData(540, 960, 1920, 1050, 540, 960, true)]
    [InlineData(1920, 1050, 1920, 1050, 1920, 1050, true)]
    // Too tall or far too large (16384 × 16384 once cost 4 GB): shrunk to the display, shape kept.
    [InlineData(540, 1920, 1920, 1050, 295, 1050, false)]
    [InlineData(16384, 16384, 1280, 1000, 1000, 1000, false)]
    [InlineData(4000, 300, 1280, 1000, 1280, 200, false)]
    public void ASizeLargerThanTheDisplayIsShrunkToIt(int width, int height, int displayWidth, int displayHeight, int fitWidth, int fitHeight, bool placeKept)
    {
        var settings = new WindowSettings { Width = width, Height = height, X = 10, Y = 20 };

        // The tighter side sets the scale: 1050 / 1920 turns a width of 540 into 295.3, cut to
        // 295. For 4000 × 300 the scale 1280 / 4000 would give a height of 96, yet 200 is
        // expected, so there the shape gives way.
        var fitted = settings.FitTo((displayWidth, displayHeight), _log.Add);

        Assert.Equal((fitWidth, fitHeight), (fitted.Width, fitted.Height));
        Assert.Equal(placeKept, fitted.X == 10 && fitted.Y == 20);
        // Shrinking costs the old place and logs exactly one message.
        Assert.Equal(!placeKept, _log.Count == 1);
    }

    [Fact]
    public void AnUnknownDisplayLeavesTheSizeAlone()
    {
        var settings = new WindowSettings { Width = 9000, Height = 9000 };

        Assert.Equal(settings, settings.FitTo(null, _log.Add));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void AFileThatCannotBeUnderstoodIsKeptAsBroken(string text)
    {
        File.WriteAllText(PathOf, text);

        WindowSettings.Read(PathOf, _log.Add);

        Assert.Equal(text, File.ReadAllText(PathOf + ".broken"));
        Assert.Contains(_log, l => l.Contains("window.json.broken"));
    }

    [Fact]
    public void AReadableFileWithAWrongValueIsNotKeptAsBroken()
    {
        File.WriteAllText(PathOf, """{"Width":"wide","Height":700}""");

        WindowSettings.Read(PathOf, _log.Add);

        // The text is a valid JSON object, so only the bad value is replaced and no copy is set
        // aside.
        Assert.False(File.Exists(PathOf + ".broken"));
    }
}
