using Brindle.Host;
using Brindle.Host.Hosting;
using System.Numerics;
using Brindle.Desktop.Audio;
using Brindle.Desktop.Rendering;
using Brindle.Engine.Platform;
using Raylib_cs;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// The game in a Raylib window: 540 × 960, resizable, 60 frames per second without vertical sync.
/// The mouse's left button (or a finger) is the pointer; minimising is going to the background;
/// closing the window is quitting, which saves first.
/// </summary>
public sealed class DesktopHost
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const string Title = "Brindle Blocks";

    private readonly CommandLineOptions _options;

    public DesktopHost(CommandLineOptions options) => _options = options;

    public int Run(TextWriter output, TextWriter error)
    {
        Raylib.SetTraceLogLevel(_options.Log ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(WindowWidth, WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            error.WriteLine("The game window could not be opened (no display or no OpenGL).");
            return 1;
        }
        Raylib.SetTargetFPS(60);
        // Escape belongs to the game (it is the back key); only closing the window quits.
        Raylib.SetExitKey(KeyboardKey.Null);

        Raylib.InitAudioDevice();
        RaylibAudioBackend? raylibAudio = Raylib.IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
        IAudioBackend audio = raylibAudio != null ? raylibAudio : new SilentAudioBackend();

        var renderer = new RaylibRenderer();
        var host = new GameHost(_options, audio, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(),
            new DesktopDeviceInfo(GameHost.SystemLanguage));
        try
        {
            renderer.Load(host.ResourcePath, host.Engine);
            if (raylibAudio == null) host.Engine.Log.Info("[Host] No audio device: the game runs silent");
            try
            {
                host.Boot();
                Loop(host, renderer);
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

            if (_options.Screenshot != null) WriteScreenshot(host, renderer, _options.Screenshot);
            host.WriteStats(output);
        }
        finally
        {
            renderer.Unload();
            host.Dispose();
            raylibAudio?.Dispose();
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static void Loop(GameHost host, RaylibRenderer renderer)
    {
        var minimised = false;
        var pointer = new PointerFeed();
        var keys = new KeyboardFeed();
        var touching = new List<(int Id, Vector2 Position)>();
        var input = host.Engine.Input;

        while (!Raylib.WindowShouldClose() && !host.ReachedFrameLimit)
        {
            if (Raylib.IsWindowResized())
            {
                host.Engine.Camera.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                host.UI?.OnScreenResized();
            }

            if (Raylib.IsWindowMinimized() != minimised)
            {
                minimised = !minimised;
                if (minimised) pointer.ReleaseAll(input);
                host.Engine.NotifyPause(minimised);
            }

            // The left button is one finger; a touch screen gives every finger its own id.
            touching.Clear();
            var touches = Raylib.GetTouchPointCount();
            for (var i = 0; i < touches; i++) touching.Add((Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i)));
            if (touches == 0 && Raylib.IsMouseButtonDown(MouseButton.Left)) touching.Add((0, Raylib.GetMousePosition()));
            // While the built-in player plays, the mouse and the keys stay out of its gestures.
            if (host.Autoplay == null) FeedInput(pointer, keys, touching, input);

            // The draw figure ends when the frame is handed to the GPU; EndDrawing also waits for
            // the next 1/60 s, which is not drawing time.
            host.RunFrame(Raylib.GetFrameTime(), () =>
            {
                Raylib.BeginDrawing();
                renderer.Draw(host.Engine);
                Rlgl.DrawRenderBatchActive();
            });
            Raylib.EndDrawing();
        }
    }

    /// <summary>
    /// The pointer, the keys and the wheel of this frame into the engine. Keys come from the window's
    /// key queue, so one pressed and released between two frames still arrives; a window without the
    /// focus hears no releases, so its held keys are let go.
    /// </summary>
    private static void FeedInput(PointerFeed pointer, KeyboardFeed keys, List<(int Id, Vector2 Position)> touching, Brindle.Engine.Input.InputSystem input)
    {
        pointer.Update(touching, input);
        if (Raylib.IsWindowFocused()) keys.Update(RaylibKeys.DrainPressed(), RaylibKeys.IsDown, RaylibKeys.Repeated, input);
        else keys.ReleaseAll(input);
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) input.Scroll(Raylib.GetMousePosition(), wheel);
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
