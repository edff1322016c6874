/*
 * Checks that WindowSettings survives writing and reading, replaces bad values with defaults, and
 * chooses multisampling from the renderer's name. The file tests work in a temporary folder of
 * their own, since xUnit builds a new instance for each case and Dispose deletes the folder. Read
 * reports problems through the callback, so the content of _log shows whether it complained.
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
        var settings = new WindowSettings { Width = 1200, Height = 800, X = -1400, Y = 30, Fullscreen = true, Multisampling = "off", Renderer = "Some GPU" };

        settings.Write(PathOf);

        Assert.Equal(settings, WindowSettings.Read(PathOf, _log.Add));
        Assert.Empty(_log);
        // No temporary file may stay beside the settings once Write has returned.
        Assert.False(File.Exists(PathOf + ".tmp"));
    }

    [Theory]
    [InlineData(null, 540, 960, false)]
    [InlineData("", 540, 960, true)]
    [InlineData("{ not json", 540, 960, true)]
    [InlineData("[1, 2]", 540, 960, true)]
    [InlineData("""{"Width":"wide","Height":700}""", 540, 700, true)]
    [InlineData("""{"Width":50,"Height":99999}""", 540, 960, true)]
    [InlineData("""{"Width":700.5,"Height":900}""", 540, 900, true)]
    [InlineData("""{"Width":700,"Height":900,"Multisampling":"sometimes"}""", 700, 900, true)]
    [InlineData("""{"Width":700,"Height":900,"Unknown":true}""", 700, 900, false)]
    public void ABrokenOrOddFileGivesTheDefaultForWhatItGotWrongAndSaysSo(string? text, int width, int height, bool logged)
    {
        // Null leaves the file missing, which gives defaults without a log entry, while an empty
        // file is logged as broken.
        if (text != null) File.WriteAllText(PathOf, text);

        var settings = WindowSettings.Read(PathOf, _log.Add);

        // Values are judged one by one: a Width of "wide" falls back to 540 while the Height of
        // 700 beside it is kept. An unknown property costs nothing and is not logged.
        Assert.Equal((width, height), (settings.Width, settings.Height));
        Assert.Equal("auto", settings.Multisampling);
        Assert.False(settings.Fullscreen);
        Assert.Equal(logged, _log.Count > 0);
        Assert.All(_log, l => Assert.StartsWith("[Window] window.json", l));
    }

    [Fact]
    public void APlaceNeedsBothCoordinates()
    {
        File.WriteAllText(PathOf, """{"X":100}""");

        var settings = WindowSettings.Read(PathOf, _log.Add);

        // X is dropped although 100 was readable, because Y is missing.
        Assert.Null(settings.X);
        Assert.Null(settings.Y);
    }

    [Theory]
    [InlineData("on", "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("off", "NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("auto", "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData("auto", "Google SwiftShader", false)]
    [InlineData("auto", "GDI Generic", false)]
    [InlineData("auto", "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", true)]
    [InlineData("auto", "Apple M2", true)]
    public void AutoMultisamplesUnlessTheRendererDrawsInSoftware(string choice, string renderer, bool expected)
    {
        // "on" and "off" win whatever the renderer is; only "auto" looks at the name. LLVM in the
        // name is not enough to mean software, as the radeonsi case contains it and still expects
        // true.
        Assert.Equal(expected, new WindowSettings { Multisampling = choice, Renderer = renderer }.WantsMultisampling);
    }
}
