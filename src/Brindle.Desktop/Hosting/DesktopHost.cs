using System.Diagnostics;
using Brindle.Host;
using Brindle.Host.Hosting;
using System.Numerics;
using Brindle.Desktop.Audio;
using Brindle.Desktop.Rendering;
using Brindle.Engine.Platform;
using Raylib_cs;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// The game in a Raylib window: 540 × 960 at first, resizable, 60 frames per second without
/// vertical sync. The mouse's left button (or a finger) is the pointer; minimising is going to the
/// background; closing the window is quitting, which saves first. F11 or Alt+Enter switches
/// full-screen; the window's size, place and full-screen state are remembered in window.json.
/// </summary>
public sealed class DesktopHost
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const string Title = "Brindle Blocks";

    /// <summary>Frames of the plain scene drawn before the game when --stats asks for figures.</summary>
    public const int PlainFrames = 300;

    private readonly CommandLineOptions _options;
    private readonly Stopwatch _sinceStart;
    private GameHost? _host;
    private RaylibRenderer? _renderer;
    private Action? _drawFrame;
    private bool _firstFrameLogged;

    // Size and place of the window before it went full-screen, to come back to and to remember.
    private (int X, int Y, int Width, int Height) _windowed;

    public DesktopHost(CommandLineOptions options)
    {
        _options = options;
        // The clock of "how long until the first picture" starts with the process, not with this host.
        _sinceStart = Stopwatch.StartNew();
        _startOffset = DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    private readonly TimeSpan _startOffset;

    /// <summary>Time since the process started.</summary>
    private double SinceProcessStartMs => (_startOffset + _sinceStart.Elapsed).TotalMilliseconds;

    public int Run(TextWriter output, TextWriter error)
    {
        Raylib.SetTraceLogLevel(_options.Log ? TraceLogLevel.Info : TraceLogLevel.Warning);
        var early = new List<string>();
        var settingsPath = SettingsPath();
        var settings = WindowSettings.Read(settingsPath, early.Add);
        if (_options.Multisampling != null) settings = settings with { Multisampling = _options.Multisampling };

        // The sound device opens on a worker meanwhile; the first sound waits for it.
        var audio = new DeviceOpeningAudioBackend();
        var multisampling = OpenWindow(settings, settings.WantsMultisampling);
        if (!Raylib.IsWindowReady())
        {
            audio.Dispose();
            error.WriteLine("The game window could not be opened (no display or no OpenGL).");
            return 1;
        }
        var renderer = GraphicsInfo.RendererName();
        // Known from now on, so "auto" can decide before the window opens next time.
        settings = settings with { Renderer = renderer };
        // The window shows the backdrop at once, before anything loads.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RaylibRenderer.Backdrop);
        Raylib.EndDrawing();
        // Escape belongs to the game (it is the back key); only closing the window quits.
        Raylib.SetExitKey(KeyboardKey.Null);

        var drawer = new RaylibRenderer();
        var host = new GameHost(_options, audio, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(),
            new DesktopDeviceInfo(GameHost.SystemLanguage));
        _host = host;
        _renderer = drawer;
        _drawFrame = DrawFrame;
        try
        {
            foreach (var line in early) host.Engine.Log.Error(line);
            host.Engine.Log.Info($"[Host] Renderer {renderer}, multisampling {(multisampling ? "on" : "off")}");
            drawer.Load(host.ResourcePath, host.Engine);
            if (_options.Stats)
            {
                host.Stats.Multisampling = multisampling;
                host.Stats.Reference = DrawPlainScene(host, drawer);
            }
            try
            {
                host.Boot();
                Loop(host, drawer);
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
            host.Engine.Log.Info($"[Renderer] Last frame: {drawer.Drawn} graphics drawn, {drawer.HiddenSkipped} hidden under a full-canvas picture left out, {drawer.ClipChanges} clip changes; covering picture: {drawer.CoverName ?? "none"}");
            if (!audio.IsRaylib) host.Engine.Log.Info("[Host] No audio device: the game ran silent");

            if (_options.Screenshot != null) WriteScreenshot(host, drawer, _options.Screenshot);
            host.WriteStats(output);
            if (settingsPath != null) Remember(settings, settingsPath, host);
        }
        finally
        {
            drawer.Unload();
            host.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
        }
        return 0;
    }

    /// <summary>window.json in the data folder; none for a built-in player's throw-away folder.</summary>
    private string? SettingsPath()
    {
        if (_options.Autoplay != null && _options.DataDir == null) return null;
        return Path.Combine(DataFolder.Prepare(_options.DataDir), WindowSettings.FileName);
    }

    /// <summary>Opens the window as the settings say; returns whether it multisamples.</summary>
    private bool OpenWindow(WindowSettings settings, bool multisampling)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (multisampling) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        if (!Raylib.IsWindowReady()) return multisampling;
        // Frames are paced here, not in EndDrawing, so that a frame's time is its work alone.
        Raylib.SetTargetFPS(0);

        if (settings.X is { } x && settings.Y is { } y && OnSomeMonitor(x, y, settings.Width)) Raylib.SetWindowPosition(x, y);
        var place = Raylib.GetWindowPosition();
        _windowed = ((int)place.X, (int)place.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (settings.Fullscreen) ToggleFullscreen();
        return multisampling;
    }

    /// <summary>True when the top of a window at (x, y) lies on a monitor, so its title bar can be reached.</summary>
    private static bool OnSomeMonitor(int x, int y, int width)
    {
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            var w = Raylib.GetMonitorWidth(i);
            var h = Raylib.GetMonitorHeight(i);
            if (x + width > at.X + 40 && x < at.X + w - 40 && y >= at.Y && y < at.Y + h - 40) return true;
        }
        return false;
    }

    private void ToggleFullscreen()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            var place = Raylib.GetWindowPosition();
            _windowed = ((int)place.X, (int)place.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        Raylib.ToggleBorderlessWindowed();
    }

    private void Remember(WindowSettings settings, string path, GameHost host)
    {
        var fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (!fullscreen)
        {
            var place = Raylib.GetWindowPosition();
            _windowed = ((int)place.X, (int)place.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        var remembered = settings with
        {
            Width = Math.Clamp(_windowed.Width, WindowSettings.MinSide, WindowSettings.MaxSide),
            Height = Math.Clamp(_windowed.Height, WindowSettings.MinSide, WindowSettings.MaxSide),
            X = _windowed.X,
            Y = _windowed.Y,
            Fullscreen = fullscreen,
            // A choice made for this run alone on the command line is not kept.
            Multisampling = _options.Multisampling != null ? WindowSettings.Read(path, _ => { }).Multisampling : settings.Multisampling,
        };
        try
        {
            remembered.Write(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Engine.Log.Error($"[Window] {WindowSettings.FileName} cannot be written ({e.Message})");
        }
    }

    /// <summary>The plain scene's frames, timed exactly as the game's will be.</summary>
    private static FrameStats DrawPlainScene(GameHost host, RaylibRenderer renderer)
    {
        var stats = new FrameStats();
        using var scene = new PlainScene(host.ResourcePath, renderer.Fonts);
        for (var i = 0; i < PlainFrames && !Raylib.WindowShouldClose(); i++)
        {
            var start = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            Raylib.BeginDrawing();
            scene.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.EndDrawing();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stats.Add(0, ms, ms, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            Pace(start, host.Engine.TargetFrameRate);
        }
        return stats;
    }

    private void DrawFrame()
    {
        Raylib.BeginDrawing();
        _renderer!.Draw(_host!.Engine);
        Raylib.EndDrawing();
        if (!_firstFrameLogged)
        {
            _firstFrameLogged = true;
            _host.Engine.Log.Info($"[Host] First frame drawn {SinceProcessStartMs:0} ms after the start");
        }
    }

    private void Loop(GameHost host, RaylibRenderer renderer)
    {
        var minimised = false;
        var input = new WindowInput(host.Engine.Input, feedGame: host.Autoplay == null);

        while (!Raylib.WindowShouldClose() && !host.ReachedFrameLimit)
        {
            var start = Stopwatch.GetTimestamp();
            input.Gather(wholeFrame: true);
            if (input.TakeFullscreenToggle()) ToggleFullscreen();

            if (input.TakeResized())
            {
                host.Engine.Camera.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                host.UI?.OnScreenResized();
            }

            if (Raylib.IsWindowMinimized() != minimised)
            {
                minimised = !minimised;
                if (minimised) input.ReleasePointer();
                host.Engine.NotifyPause(minimised);
            }

            // The frame's figure runs to the end of EndDrawing: the buffer swap is part of the frame.
            host.RunFrame(Raylib.GetFrameTime(), _drawFrame);
            // The wait for the next frame keeps listening, so a click shorter than a frame is seen.
            Pace(start, host.Engine.TargetFrameRate, input.PollBetweenFrames);
        }
    }

    /// <summary>
    /// Waits out the rest of the frame's share of a second: sleeping while there is time, then briefly
    /// spinning. <paramref name="listen"/> runs about every millisecond while it sleeps.
    /// </summary>
    private static void Pace(long frameStart, int framesPerSecond, Action? listen = null)
    {
        if (framesPerSecond <= 0) return;
        var due = frameStart + Stopwatch.Frequency / framesPerSecond;
        while (true)
        {
            var left = (due - Stopwatch.GetTimestamp()) * 1000.0 / Stopwatch.Frequency;
            if (left <= 0) return;
            if (left > 2)
            {
                Thread.Sleep(listen != null ? 1 : (int)(left - 1));
                listen?.Invoke();
            }
            else Thread.Yield();
        }
    }

    /// <summary>
    /// Draws one more frame of the game as it stands and reads it back from the window before it is
    /// shown, so the PNG is exactly the picture on screen.
    /// </summary>
    private static void WriteScreenshot(GameHost host, RaylibRenderer renderer, string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        Raylib.BeginDrawing();
        renderer.Draw(host.Engine);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        // On a high-density screen the framebuffer has more pixels than the window has points.
        if (image.Width != Raylib.GetScreenWidth() || image.Height != Raylib.GetScreenHeight())
            Raylib.ImageResize(ref image, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written) throw new IOException($"The screenshot could not be written to {path}");
        host.Engine.Log.Info("[Host] Screenshot " + path);
    }
}
