using System.Diagnostics;
using System.Numerics;
using Brindle.Desktop.Hosting;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Game.UI;
using Brindle.Host;
using Brindle.Host.Hosting;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests;

/// <summary>
/// The real window, driven the way the system drives it: taps, keys and a close request pushed
/// into SDL's own event queue, read by the window's pump like any other event. A tap is a press
/// and a release in the same poll, the case a window that polls button states would miss.
/// </summary>
[Collection(SdlCollection.Name)]
public sealed class WindowEventTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-window-events-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [WindowFact]
    public void TapsTabsAndACloseRequestFromTheSystemQueueReachTheGame()
    {
        // The guide and a first game played on the fast clock, so this start opens on the main menu.
        Assert.Equal(0, Launcher.Run(["--headless", "--autoplay", "1", "--seed", "4", "--data-dir", _dataDir], TextWriter.Null, TextWriter.Null));
        using var display = VirtualDisplay.Ensure();
        // A safety net only: the close request is what ends this run.
        var options = new CommandLineOptions { DataDir = _dataDir, Frames = 60 * 90 };
        var script = new Script();
        var host = new DesktopHost(options) { BeforeFrame = script.Step };
        var output = new StringWriter();
        var error = new StringWriter();

        var code = host.Run(output, error);

        Assert.True(code == 0, $"exit code {code}\n{error}\n{script.Trace}");
        Assert.True(script.Failure == null, script.Failure + "\n" + script.Trace);
        Assert.True(script.Done, "the run ended before the script did\n" + script.Trace + output);
        // Each pushed Tab moved the menu's focus on: none was lost between polls.
        Assert.Equal(Script.Tabs, script.FocusMoves);
        Assert.True(script.FramesAfterClose <= 2, $"the close request took {script.FramesAfterClose} frames to end the run");
        // The close request ended the run through the quit path: the save and window.json are on disk.
        Assert.True(File.Exists(Path.Combine(_dataDir, "AllModInfo")), "no save after the close request");
        Assert.True(File.Exists(Path.Combine(_dataDir, WindowSettings.FileName)), "window.json was not written on the way out");
    }

    /// <summary>
    /// What a returning player does, one step a frame: Tab round the main menu, tap the settings
    /// button, then close the window.
    /// </summary>
    private sealed class Script
    {
        public const int Tabs = 12;

        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private int _step;
        private int _waited;
        private int _tabs;
        private object? _lastFocus;
        private bool _closeSent;

        public string? Failure { get; private set; }
        public bool Done { get; private set; }
        public int FocusMoves { get; private set; }
        public int FramesAfterClose { get; private set; }
        public System.Text.StringBuilder Trace { get; } = new();

        public unsafe void Step(GameHost host, IntPtr windowHandle)
        {
            var window = (SDL_Window*)windowHandle;
            var ui = host.UI;
            if (_closeSent)
            {
                FramesAfterClose++;
                return;
            }
            if (ui == null) return;
            if (Failure != null)
            {
                // A failed step ends the run at once.
                PushClose(window);
                _closeSent = true;
                return;
            }
            if (_clock.Elapsed > TimeSpan.FromSeconds(80))
            {
                Fail("the script did not finish in time at step " + _step);
                return;
            }
            // Taps wait for a still screen, as a player's eye would.
            _lastPress = host.Engine.Input.Pointer;
            _stillPressed = host.Engine.Input.IsPressed;
            _open = string.Join(", ", Enum.GetValues<WindowEnum>().Where(w => ui?.IsOpen((int)w) == true));
            if (_waited > 0)
            {
                _waited--;
                return;
            }
            switch (_step)
            {
                case 0:
                    if (!WaitFor(ui.IsOpen((int)WindowEnum.Main) && !ui.IsOpen((int)WindowEnum.Start), "the main menu", seconds: 30)) return;
                    Next(waitFrames: 60);
                    break;
                case 1:
                    // One Tab (down and up together) every few frames; each must move the focus.
                    var focus = Focus(host);
                    if (_tabs > 0 && !ReferenceEquals(focus, _lastFocus)) FocusMoves++;
                    _lastFocus = focus;
                    if (_tabs == Tabs)
                    {
                        Next(waitFrames: 10);
                        break;
                    }
                    PushKey(window, SDL_Keycode.SDLK_TAB, SDL_Scancode.SDL_SCANCODE_TAB, down: true);
                    PushKey(window, SDL_Keycode.SDLK_TAB, SDL_Scancode.SDL_SCANCODE_TAB, down: false);
                    _tabs++;
                    _waited = 3;
                    break;
                case 2:
                    if (!TapButton(host, window, WindowEnum.Main, "Content/Bottom/BtnSetting")) return;
                    Next(waitFrames: 0);
                    break;
                case 3:
                    if (!WaitFor(ui.IsOpen((int)WindowEnum.Setting), "the settings after one tap")) return;
                    Next(waitFrames: 20);
                    break;
                case 4:
                    PushClose(window);
                    _closeSent = true;
                    Done = true;
                    break;
            }
        }

        private void Next(int waitFrames)
        {
            Trace.AppendLine($"step {_step} done at {_clock.ElapsedMilliseconds} ms");
            _step++;
            _waited = waitFrames;
            _patience = 0;
        }

        private int _patience;

        // A step that waits for the game's answer gives it two seconds of frames.
        private bool WaitFor(bool condition, string what, float seconds = 2f)
        {
            if (condition) return true;
            if (++_patience > seconds * 60) Fail("no " + what);
            return false;
        }

        private void Fail(string why) => Failure ??= why + $" (last press on {_lastPress?.PointerPressRaycast?.PathFrom(null) ?? "nothing"}, still pressed: {_stillPressed}; open: {_open})";

        private Brindle.Engine.Input.PointerEventData? _lastPress;
        private bool _stillPressed;
        private string _open = "";

        private static object? Focus(GameHost host) =>
            host.Client?.Node.GetComponent<Brindle.Game.UI.Components.KeyboardControls>()?.Focused;

        private unsafe bool TapButton(GameHost host, SDL_Window* window, WindowEnum id, string path)
        {
            var node = host.UI!.GetWindow((int)id)?.Find(path);
            if (node == null || host.Engine.Tweens.IsTweening(node)) return false;
            if (ScreenReach.PressPoint(host.Engine, node) is not { } point) return false;
            Trace.AppendLine($"tap {path} at {point}");
            PushButton(window, point, down: true);
            PushButton(window, point, down: false);
            return true;
        }

        private static unsafe void PushButton(SDL_Window* window, Vector2 at, bool down)
        {
            var e = new SDL_Event();
            e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            e.button.windowID = SDL_GetWindowID(window);
            e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
            e.button.down = down;
            e.button.clicks = 1;
            e.button.x = at.X;
            e.button.y = at.Y;
            SDL_PushEvent(&e);
        }

        private static unsafe void PushClose(SDL_Window* window)
        {
            var e = new SDL_Event();
            e.window.type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            e.window.windowID = SDL_GetWindowID(window);
            SDL_PushEvent(&e);
        }

        private static unsafe void PushKey(SDL_Window* window, SDL_Keycode key, SDL_Scancode place, bool down)
        {
            var e = new SDL_Event();
            e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
            e.key.windowID = SDL_GetWindowID(window);
            e.key.key = key;
            e.key.scancode = place;
            e.key.down = down;
            SDL_PushEvent(&e);
        }
    }
}

/// <summary>
/// A display for a window opened inside the test process: the one there is, or a virtual X server
/// started for the test and named to SDL.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    private VirtualDisplay(Process? server) => _server = server;

    public static VirtualDisplay Ensure()
    {
        if (WindowRun.HasDisplay) return new VirtualDisplay(null);
        var xvfb = WindowRun.XvfbRun is { } run ? Path.Combine(Path.GetDirectoryName(run)!, "Xvfb") : "Xvfb";
        for (var number = 140 + Environment.ProcessId % 50; number < 400; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var server = Process.Start(new ProcessStartInfo(xvfb, $":{number} -screen 0 1280x1024x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            var socket = $"/tmp/.X11-unix/X{number}";
            var waited = Stopwatch.StartNew();
            while (!File.Exists(socket) && !server.HasExited && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(20);
            if (server.HasExited || !File.Exists(socket))
            {
                if (!server.HasExited) server.Kill();
                server.Dispose();
                continue;
            }
            // SDL and the X library read the variable from the process's own environment.
            SDL_setenv_unsafe("DISPLAY", $":{number}", 1);
            return new VirtualDisplay(server);
        }
        throw new InvalidOperationException("No virtual display could be started");
    }

    public void Dispose()
    {
        if (_server == null) return;
        SDL_unsetenv_unsafe("DISPLAY");
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit(5000);
        _server.Dispose();
    }
}
