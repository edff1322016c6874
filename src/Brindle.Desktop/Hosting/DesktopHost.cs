using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Brindle.Desktop.Audio;
using Brindle.Desktop.Input;
using Brindle.Desktop.Rendering;
using Brindle.Host;
using Brindle.Host.Hosting;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// The game in an SDL window: 540 × 960 at first, resizable, drawn at the display's pixel density.
/// Every event the system sends goes through the <see cref="EventPump"/> into the engine's input in
/// order; minimising is going to the background; closing the window is quitting, which saves
/// first. F11 or Alt+Enter switches full-screen; the window's size, place and full-screen state are
/// remembered in window.json.
/// </summary>
public sealed unsafe class DesktopHost
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const string Title = "Brindle Blocks";

    /// <summary>
    /// The window's class on X11 and its app id on Wayland: the name of the desktop entry the
    /// packages install, so the dock and the task switcher show the game's own name and icon.
    /// </summary>
    public const string AppId = "com.brindleblocks.BrindleBlocks";

    /// <summary>Frames of the plain scene drawn before the game when --stats asks for figures.</summary>
    public const int PlainFrames = 300;

    /// <summary>How long a notice (a link that would not open) stays on screen, in seconds.</summary>
    public const float NoticeSeconds = 4f;

    private readonly CommandLineOptions _options;
    private readonly Stopwatch _sinceStart;
    private readonly TimeSpan _startOffset;
    private readonly ConcurrentQueue<Uri> _links = new();
    private SDL_Window* _window;
    private SDL_Renderer* _sdlRenderer;
    private GameHost? _host;
    private SdlRenderer? _renderer;
    private Action? _drawFrame;
    private bool _firstFrameLogged;
    private (int Width, int Height) _size;
    private float _density = 1f;
    private string? _notice;
    private long _noticeUntil;

    // Size and place of the window before it went full-screen, to come back to and to remember.
    private (int X, int Y, int Width, int Height) _windowed;

    public DesktopHost(CommandLineOptions options)
    {
        _options = options;
        // The clock of "how long until the first picture" starts with the process, not with this host.
        _sinceStart = Stopwatch.StartNew();
        _startOffset = DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    /// <summary>Runs at the start of every frame, before the events are taken (tests push theirs here).</summary>
    internal Action<GameHost, IntPtr>? BeforeFrame { get; set; }

    /// <summary>Test switch: every frame's patched picture is compared with the same frame painted whole.</summary>
    internal bool VerifyRepaints { get; init; }

    /// <summary>With <see cref="VerifyRepaints"/>: frames compared, and those that differed.</summary>
    internal (int Frames, int Mismatches) RepaintCheck { get; private set; }

    /// <summary>Time since the process started.</summary>
    private double SinceProcessStartMs => (_startOffset + _sinceStart.Elapsed).TotalMilliseconds;

    public int Run(TextWriter output, TextWriter error)
    {
        try
        {
            SDL_GetVersion();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return WindowFailure.Report(error, _options.DataDir, WindowFailure.NoLibrary(e.Message.Split('\n')[0].Trim()), e.Message, canShowBox: false);
        }
        var early = new List<string>();
        var settingsPath = SettingsPath();
        var settings = WindowSettings.Read(settingsPath, early.Add);

        // Touches and pens come as their own events; SDL's mouse copies of them would be a second finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // A click that brings the window forward is also a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, AppId);
        if (VideoDriver.Choose(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable) is { } driver)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            var reason = SDL_GetError() ?? "";
            return WindowFailure.Report(error, _options.DataDir, WindowFailure.NoDisplay(reason), reason);
        }
        // The sound device opens on a worker meanwhile; the first sound waits for it.
        var audio = new DeviceOpeningAudioBackend();
        try
        {
            settings = settings.FitTo(DisplayArea(settings), early.Add);
            var opened = OpenWindow(settings, out var failure);
            if (failure != null) return WindowFailure.Report(error, _options.DataDir, failure, SDL_GetError() ?? "");
            return RunOpened(settings, settingsPath, audio, early, opened, output);
        }
        finally
        {
            audio.Dispose();
            if (_sdlRenderer != null) SDL_DestroyRenderer(_sdlRenderer);
            if (_window != null) SDL_DestroyWindow(_window);
            SDL_Quit();
        }
    }

    private int RunOpened(WindowSettings settings, string? settingsPath, DeviceOpeningAudioBackend audio, List<string> early,
        string rendererName, TextWriter output)
    {
        // Known from now on, for the log and the next start.
        settings = settings with { Renderer = rendererName };
        ReadSize();
        var drawer = new SdlRenderer(_sdlRenderer);
        var host = new GameHost(_options, audio, _size.Width, _size.Height, new DesktopDeviceInfo(SystemLocale.Language()));
        _host = host;
        _renderer = drawer;
        _drawFrame = DrawFrame;
        // Links go out through SDL on the main thread; the host only checks them and logs.
        host.Native.Device.OpensLinks = false;
        host.Native.Device.LinkOpened += _links.Enqueue;
        try
        {
            foreach (var line in early) host.Engine.Log.Error(line);
            host.Engine.Log.Info($"[Host] Renderer {rendererName}, pixel density {_density:0.##}, vsync {(Vsync ? "on" : "off")}");
            drawer.Load(host.ResourcePath, host.Engine);
            drawer.Canvas.Verify = VerifyRepaints;
            SetIcon(host.ResourcePath, host.Engine.Log.Error);
            var pump = new EventPump(host.Engine.Input, feedGame: host.Autoplay == null);
            using var pads = new SdlGamepads(host.Engine.Input, host.Engine.Log.Info);
            if (host.Autoplay == null && pads.Start()) pump.Sinks.Add(pads);
            if (_options.Stats)
            {
                host.Stats.Multisampling = false;
                host.Stats.Reference = DrawPlainScene(host, drawer, pump);
            }
            try
            {
                host.Boot();
                Loop(host, pump);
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
            host.Engine.Log.Info($"[Renderer] Last frame: {drawer.Drawn} graphics drawn in {drawer.Calls} calls covering the window {drawer.Coverage:0.0} times over, {drawer.HiddenSkipped} hidden under a full-canvas picture left out, {drawer.ClipChanges} clip changes, {drawer.Canvas.Repainted:P0} of the window painted again; covering picture: {drawer.CoverName ?? "none"}; {pump.Handled} events");
            RepaintCheck = (drawer.Canvas.Verified, drawer.Canvas.Mismatches);
            if (!audio.IsOpen) host.Engine.Log.Info("[Host] No audio device (" + audio.Failure + "): the game ran silent");

            if (_options.Screenshot != null) WriteScreenshot(host, drawer, _options.Screenshot);
            host.WriteStats(output);
            if (settingsPath != null) Remember(settings, settingsPath, host);
        }
        finally
        {
            drawer.Unload();
            host.Dispose();
        }
        return 0;
    }

    /// <summary>window.json in the data folder; none for a built-in player's throw-away folder.</summary>
    private string? SettingsPath()
    {
        if (_options.Autoplay != null && _options.DataDir == null) return null;
        return Path.Combine(DataFolder.Prepare(_options.DataDir), WindowSettings.FileName);
    }

    /// <summary>The usable part of the display the window will open on (where it was last, else the main one).</summary>
    private static (int Width, int Height)? DisplayArea(WindowSettings settings)
    {
        var display = SDL_GetPrimaryDisplay();
        if (settings.X is { } x && settings.Y is { } y)
        {
            var point = new SDL_Point { x = x + 40, y = y + 10 };
            var there = SDL_GetDisplayForPoint(&point);
            if (there != 0) display = there;
        }
        SDL_Rect area;
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &area)) return null;
        return (area.w, area.h);
    }

    /// <summary>Opens the window and its renderer; returns the renderer's name, or a failure sentence in <paramref name="failure"/>.</summary>
    private string OpenWindow(WindowSettings settings, out string? failure)
    {
        failure = null;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, settings.Width, settings.Height, flags);
        if (_window == null)
        {
            failure = WindowFailure.NoWindow(SDL_GetError() ?? "");
            return "";
        }
        SDL_SetWindowMinimumSize(_window, WindowSettings.MinSide, WindowSettings.MinSide);

        // The system's best renderer first (Direct3D, Metal, OpenGL, Vulkan), else drawing on the processor.
        _sdlRenderer = SDL_CreateRenderer(_window, (byte*)null);
        if (_sdlRenderer == null)
        {
            var first = SDL_GetError();
            _sdlRenderer = SDL_CreateRenderer(_window, "software");
            if (_sdlRenderer == null)
            {
                failure = WindowFailure.NoRenderer(first + "; software: " + SDL_GetError());
                return "";
            }
        }
        // --stats measures what a frame costs, so nothing waits for the screen there.
        Vsync = !_options.Stats && SDL_SetRenderVSync(_sdlRenderer, 1);
        if (!Vsync) SDL_SetRenderVSync(_sdlRenderer, 0);

        // The window shows the backdrop at once, before anything loads.
        var backdrop = SdlRenderer.Backdrop;
        SDL_SetRenderDrawColorFloat(_sdlRenderer, backdrop.r, backdrop.g, backdrop.b, 1f);
        SDL_RenderClear(_sdlRenderer);
        SDL_RenderPresent(_sdlRenderer);

        if (settings.X is { } x && settings.Y is { } y && OnSomeDisplay(x, y, settings.Width)) SDL_SetWindowPosition(_window, x, y);
        _windowed = WindowPlace();
        if (settings.Fullscreen) ToggleFullscreen();
        return SDL_GetRendererName(_sdlRenderer) ?? "";
    }

    private bool Vsync { get; set; }

    /// <summary>True when the top of a window at (x, y) lies on a display, so its title bar can be reached.</summary>
    private static bool OnSomeDisplay(int x, int y, int width)
    {
        var count = 0;
        var displays = SDL_GetDisplays(&count);
        if (displays == null) return false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                SDL_Rect at;
                if (!SDL_GetDisplayBounds(displays[i], &at)) continue;
                if (x + width > at.x + 40 && x < at.x + at.w - 40 && y >= at.y && y < at.y + at.h - 40) return true;
            }
            return false;
        }
        finally
        {
            SDL_free(displays);
        }
    }

    private (int X, int Y, int Width, int Height) WindowPlace()
    {
        int x, y, w, h;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &w, &h);
        return (x, y, w, h);
    }

    private bool IsFullscreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    private void ToggleFullscreen()
    {
        var going = !IsFullscreen;
        if (going) _windowed = WindowPlace();
        // Full-screen on the desktop's own mode: no mode switch, the picture is laid out for the new size.
        SDL_SetWindowFullscreen(_window, going);
        SDL_SyncWindow(_window);
    }

    /// <summary>Reads the window's size in points and its pixel density; true when either changed.</summary>
    private bool ReadSize()
    {
        int w, h, pw, ph;
        SDL_GetWindowSize(_window, &w, &h);
        SDL_GetWindowSizeInPixels(_window, &pw, &ph);
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        var density = pw > 0 ? pw / (float)w : 1f;
        if ((w, h) == _size && density == _density) return false;
        _size = (w, h);
        _density = density;
        // The layout stays in points; the renderer draws each point with the display's pixels.
        SDL_SetRenderScale(_sdlRenderer, density, ph > 0 ? ph / (float)h : density);
        return true;
    }

    private void SetIcon(string resourceFolder, Action<string> logError)
    {
        var candidates = new[] { "Image/AppIcon.png", "Atlas/UI/1_block_1.png" };
        foreach (var file in candidates)
        {
            var path = Path.Combine(resourceFolder, file);
            if (!File.Exists(path)) continue;
            var icon = SDL_LoadPNG(path);
            if (icon == null)
            {
                logError($"[Window] The icon {file} cannot be read: {SDL_GetError()}");
                continue;
            }
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
            return;
        }
    }

    private void Remember(WindowSettings settings, string path, GameHost host)
    {
        var fullscreen = IsFullscreen;
        if (!fullscreen) _windowed = WindowPlace();
        var remembered = settings with
        {
            Width = Math.Clamp(_windowed.Width, WindowSettings.MinSide, WindowSettings.MaxSide),
            Height = Math.Clamp(_windowed.Height, WindowSettings.MinSide, WindowSettings.MaxSide),
            X = _windowed.X,
            Y = _windowed.Y,
            Fullscreen = fullscreen,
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
    private FrameStats DrawPlainScene(GameHost host, SdlRenderer renderer, EventPump pump)
    {
        var stats = new FrameStats();
        using var scene = new PlainScene(host.ResourcePath, renderer);
        for (var i = 0; i < PlainFrames && !pump.QuitRequested; i++)
        {
            pump.Poll();
            var start = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            scene.Draw(_size.Width, _size.Height);
            SDL_RenderPresent(_sdlRenderer);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stats.Add(0, ms, ms, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }
        return stats;
    }

    private void DrawFrame()
    {
        _renderer!.Draw(_host!.Engine);
        DrawNotice();
        SDL_RenderPresent(_sdlRenderer);
        if (!_firstFrameLogged)
        {
            _firstFrameLogged = true;
            _host.Engine.Log.Info($"[Host] First frame drawn {SinceProcessStartMs:0} ms after the start");
        }
    }

    private void Loop(GameHost host, EventPump pump)
    {
        var minimised = false;
        var pacer = new FramePacer(Vsync, uncapped: _options.Stats);
        var last = Stopwatch.GetTimestamp();
        while (!host.ReachedFrameLimit)
        {
            var start = Stopwatch.GetTimestamp();
            BeforeFrame?.Invoke(host, (IntPtr)_window);
            pump.Poll();
            if (pump.QuitRequested) break;
            if (pump.TakeFullscreenToggle()) ToggleFullscreen();
            // Asked every frame as well as on the window's events, so no change of size is missed.
            if (pump.TakePictureLost()) _renderer!.Canvas.Invalidate();
            if (ReadSize() | pump.TakeResized())
            {
                pump.WindowSize = new Vector2(_size.Width, _size.Height);
                host.Engine.Camera.Resize(_size.Width, _size.Height);
                host.UI?.OnScreenResized();
            }
            if (pump.Minimised != minimised)
            {
                minimised = pump.Minimised;
                host.Engine.Log.Info(minimised ? "[Host] Minimised: the game pauses and nothing is drawn" : "[Host] Back from minimised");
                host.Engine.NotifyPause(minimised);
            }
            OpenWaitingLinks(host);

            var delta = (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds;
            last = start;
            // A minimised window draws nothing; the game still runs its clock.
            host.RunFrame(delta, minimised ? null : _drawFrame);

            var rate = host.Engine.TargetFrameRate;
            if (minimised) FramePacer.Sleep(start, rate > 0 ? Math.Min(rate, 30) : 30);
            else if (pacer.AfterFrame(start, rate))
            {
                SDL_SetRenderVSync(_sdlRenderer, 0);
                host.Engine.Log.Info("[Host] The screen does not pace the frames; they are timed here instead");
            }
        }
    }

    private void OpenWaitingLinks(GameHost host)
    {
        while (_links.TryDequeue(out var uri))
        {
            if (SDL_OpenURL(uri.AbsoluteUri)) continue;
            var reason = SDL_GetError() ?? "";
            host.Engine.Log.Error("[Host] The system could not open " + uri.AbsoluteUri + ": " + reason);
            ShowNotice("This link could not be opened here: " + uri.AbsoluteUri);
        }
    }

    /// <summary>A line at the foot of the window for a few seconds, over the game.</summary>
    private void ShowNotice(string text)
    {
        _notice = text;
        _noticeUntil = Stopwatch.GetTimestamp() + (long)(NoticeSeconds * Stopwatch.Frequency);
    }

    private void DrawNotice()
    {
        if (_notice == null) return;
        if (Stopwatch.GetTimestamp() > _noticeUntil)
        {
            _notice = null;
            return;
        }
        _renderer!.DrawNotice(_notice, _size.Width, _size.Height);
    }

    /// <summary>
    /// Draws one more frame of the game as it stands and reads it back before it is shown, so the
    /// PNG is exactly the picture on screen, at the window's size in points.
    /// </summary>
    private void WriteScreenshot(GameHost host, SdlRenderer renderer, string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        renderer.Draw(host.Engine);
        DrawNotice();
        renderer.Flush();
        var surface = SDL_RenderReadPixels(_sdlRenderer, null);
        SDL_RenderPresent(_sdlRenderer);
        if (surface == null) throw new IOException($"The screenshot could not be read back: {SDL_GetError()}");
        try
        {
            // On a high-density screen the picture has more pixels than the window has points.
            if (surface->w != _size.Width || surface->h != _size.Height)
            {
                var scaled = SDL_ScaleSurface(surface, _size.Width, _size.Height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
                if (scaled != null)
                {
                    SDL_DestroySurface(surface);
                    surface = scaled;
                }
            }
            if (!SDL_SavePNG(surface, path)) throw new IOException($"The screenshot could not be written to {path}: {SDL_GetError()}");
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
        host.Engine.Log.Info("[Host] Screenshot " + path);
    }
}
