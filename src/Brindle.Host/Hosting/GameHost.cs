using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Host.Autoplay;
using Brindle.Host.Native;
using GameClient = Brindle.Game.Client.Client;

namespace Brindle.Host.Hosting;

/// <summary>
/// What both hosts share: the engine with the desktop's platform services, the window framework,
/// the game's root object, the frame with its timing, and the quit path. A host adds only the
/// outside world: a window and its clock, or nothing and the fast clock.
/// </summary>
/// <summary>A fault that ended a run; the message tells where the log and the data folder are.</summary>
public sealed class HostFaultException(string message, Exception inner) : Exception(message, inner);

/// <summary>
/// What a host may put in place of the desktop's own services: the tests run the real host on a data
/// folder in memory, canned web answers and tables of their own. Anything left null is the desktop's.
/// </summary>
public sealed class GameHostServices
{
    /// <summary>The data folder; the one on disk (see <see cref="CommandLineOptions.DataDir"/>) when null.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>The preferences; a preferences file in <see cref="Files"/> when null.</summary>
    public IPreferences? Preferences { get; init; }

    /// <summary>The web; the real one (with the cloud folder's file addresses) when null.</summary>
    public IWebClient? Web { get; init; }

    /// <summary>The resources; the game's, next to the executable, when null.</summary>
    public string? ResourceFolder { get; init; }

    /// <summary>The design tables; the shipped database when null.</summary>
    public Brindle.Engine.Data.ITableStore? Tables { get; init; }

    /// <summary>
    /// Whether the desktop's native side answers the game. Off, the game talks to whatever native side
    /// is installed in its flow (a test's fake) or to the logging stand-in.
    /// </summary>
    public bool DesktopNative { get; init; } = true;
}

public sealed class GameHost : IDisposable
{
    private readonly CommandLineOptions _options;
    private readonly Stopwatch _runWatch = new();
    private readonly string? _throwawayData;
    private readonly DataFolderLock? _folderLock;
    private readonly IFileStore _files;
    private bool _booted;

    /// <summary>The language of the machine as a culture name; the neutral culture counts as English.</summary>
    public static string SystemLanguage =>
        string.IsNullOrEmpty(CultureInfo.CurrentUICulture.Name) ? "en-US" : CultureInfo.CurrentUICulture.Name;

    /// <param name="device">The machine; a fixed one with the system language when null (no window).</param>
    /// <param name="wrapFiles">Puts a store around the data folder's (tests let the disk say no through it).</param>
    /// <param name="services">Services in place of the desktop's (the tests' in-memory ones); null for the desktop's own.</param>
    public GameHost(CommandLineOptions options, IAudioBackend audio, int screenWidth, int screenHeight, IDeviceInfo? device = null,
        Func<IFileStore, IFileStore>? wrapFiles = null, GameHostServices? services = null)
    {
        _options = options;
        services ??= new GameHostServices();
        IFileStore files;
        if (services.Files is { } given)
        {
            // A data folder of the caller's (in memory): nothing on disk to prepare or lock.
            DataPath = given.RootPath;
            files = wrapFiles?.Invoke(given) ?? given;
        }
        else
        {
            // A built-in player must not leave its games in the player's own save: without a folder of
            // its own it plays in a fresh one, so a seeded run also starts from the same empty save.
            if (options.Autoplay != null && options.DataDir == null)
                _throwawayData = Path.Combine(Path.GetTempPath(), "brindle-autoplay-" + Guid.NewGuid().ToString("N"));
            DataPath = DataFolder.Prepare(options.DataDir ?? _throwawayData);
            // Before anything reads or tidies the folder: a second game on it stops here, having changed nothing.
            _folderLock = DataFolderLock.Acquire(DataPath, PlatformLog.Error);
            var disk = new DiskFileStore(DataPath);
            files = wrapFiles?.Invoke(disk) ?? disk;
        }
        _files = files;
        ResourcePath = services.ResourceFolder ?? Path.Combine(AppContext.BaseDirectory, "Resources");

        Engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = ResourcePath,
            Files = files,
            Preferences = services.Preferences ?? new JsonFilePreferences(files),
            Web = services.Web ?? new CloudWebClient(files, new HttpWebClient()),
            Device = device ?? new FixedDeviceInfo(SystemLanguage),
            Audio = audio,
            Seed = options.Seed,
            Tables = services.Tables,
        });
        Engine.Log.ForceStdout = options.Log;
        // Lines from before the log existed (the data folder, the preferences) were kept, not printed.
        if (options.Log)
        {
            foreach (var line in Engine.Log.History.Snapshot()) Console.Out.WriteLine(line.IsError ? "[Error] " + line.Text : line.Text);
        }
        Engine.Camera.Resize(screenWidth, screenHeight);

        // The native side must be in place before the client pre-loads: its first call hands over the bridge.
        Native = new DesktopNativePlatform(Engine, files);
        Native.Device.ExitRequested = () => ExitRequested = true;
        // Only a run with a window hands links to the system's browser; a headless run logs them.
        Native.Device.OpensLinks = !options.Headless;
        if (services.DesktopNative) ModKova.Platform = Native;

        // The record watches whoever plays; the built-in player's summary counts through it too.
        // The built-in player's daily run records the daily games alone (the guide of a fresh save
        // before them is no part of the day), so two runs of a day write the same file.
        Func<GameClient, bool>? watching = options.Autoplay != null && options.Mode == AutoplayMode.Daily
            ? c => c.Game?.IsDailyGame == true
            : null;
        if (options.Record != null) Recorder = PlayRecorder.ToFile(options.Record, watching);
        else if (options.Autoplay != null) Recorder = new PlayRecorder(null) { Watching = watching };
        // The player's own choices of a daily run are seeded too, so a day plays the same every time.
        var playerSeed = options.Seed ?? (options.Mode == AutoplayMode.Daily ? 0 : Environment.TickCount);
        if (options.Autoplay is { } games)
            Autoplay = new AutoplayDriver(Engine, games, options.Mode, playerSeed, Recorder);
        DailyRecords = new DailyRecordKeeper(Engine);

        // A quit signal ends the run as the close button does; one that came during start-up counts too.
        QuitSignals.Received += OnQuitSignal;
        if (QuitSignals.ReceivedSignal is { } early) OnQuitSignal(early);
    }

    private volatile string? _quitSignal;

    /// <summary>The system signal that asked the game to quit (e.g. "SIGTERM"), or null.</summary>
    public string? QuitSignal => _quitSignal;

    /// <summary>
    /// Called on the signal's thread when a quit signal arrives. A window that sleeps waiting for
    /// events wakes its loop here (by pushing an event of its own), so the quit is seen at once.
    /// </summary>
    public Action? QuitSignalled { get; set; }

    private void OnQuitSignal(string signal)
    {
        _quitSignal ??= signal;
        QuitSignalled?.Invoke();
    }

    /// <summary>The watcher that writes --record (or only counts for the built-in player's summary), or null.</summary>
    public PlayRecorder? Recorder { get; }

    /// <summary>Keeps each day's best daily game in the data folder.</summary>
    public DailyRecordKeeper DailyRecords { get; }

    /// <summary>The playback --replay asked for, once it has started.</summary>
    public Brindle.Game.Game.Replay.ReplayPlayer? Replay { get; private set; }

    // --replay: the record could not be played (no file, or no game in it).
    private bool _replayFailed;
    private string? _replayProblem;

    /// <summary>The built-in player of an --autoplay run, or null.</summary>
    public AutoplayDriver? Autoplay { get; }

    public EngineRuntime Engine { get; }

    /// <summary>The desktop's stand-alone services behind the native bridge.</summary>
    public DesktopNativePlatform Native { get; }

    /// <summary>The game asked to exit; the run ends as at its frame limit, through the quit path.</summary>
    public bool ExitRequested { get; private set; }

    public string DataPath { get; }
    public string ResourcePath { get; }
    public FrameStats Stats { get; } = new();
    public UIManager? UI { get; private set; }
    public GameClient? Client { get; private set; }

    /// <summary>Frames run so far.</summary>
    public int FrameCount => Stats.Frames;

    /// <summary>True once the quit notice went out (the game has saved).</summary>
    public bool HasQuit { get; private set; }

    /// <summary>True when the run asked for a number of frames and has run them all, the game asked to exit or the system asked it to quit.</summary>
    public bool ReachedFrameLimit =>
        ExitRequested || _quitSignal != null || (_options.Frames is { } limit && FrameCount >= limit) || Autoplay?.IsFinished == true
        // A headless replay ends with its record; in the window the player closes it.
        || (_options.Headless && _options.Replay != null && (_replayFailed || Replay?.IsFinished == true));

    /// <summary>
    /// Creates the window framework and the root object of the game, then enters the main screen
    /// view, whose first entry pre-loads the client and opens the loading screen; that screen runs
    /// the rest of start-up. The client registers the game's windows and views when it starts (in
    /// the first frame), so the view is entered after that.
    /// </summary>
    public void Boot()
    {
        if (_booted) return;
        _booted = true;
        _runWatch.Start();
        CreateRoot();
        Engine.Routines.Start(EnterFirstViewOnceRegistered());
        if (_options.Showcase) Engine.Routines.Start(Showcase.ShowcaseScene.BuildWhenReady(Engine));
        if (_options.OpenWindow is { } window) Engine.Routines.Start(OpenOverMainMenu(window));
        if (_options.Replay is { } record) Engine.Routines.Start(ReplayOverMainMenu(record));
    }

    // --replay: the record is read from disk here, at the edge, and handed to the game's viewer.
    private IEnumerator ReplayOverMainMenu(string path)
    {
        // The first screen: the menu, or a first start's guide game, which the replay takes the board from.
        while (UI == null || !GameClient.IsInited || UI.IsOpen((int)WindowEnum.Start)
            || !(UI.IsOpen((int)WindowEnum.Main) || UI.IsOpen((int)WindowEnum.Game))) yield return null;
        if (UI.IsOpen((int)WindowEnum.GameRule)) UI.CloseWindow((int)WindowEnum.GameRule);
        string? text = null;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"[Host] The record {path} cannot be read: {e.Message}");
        }
        var record = Brindle.Game.Game.Replay.ReplayRecord.Parse(text, Path.GetFileName(path));
        Replay = record.Games.Count > 0 ? Client?.Game?.StartReplay(record) : null;
        _replayFailed = Replay == null;
        _replayProblem = record.Problem;
    }

    /// <summary>
    /// The window framework and, unless told otherwise, the game's root object with the keyboard (Escape
    /// as the back key, pause keys, dialog focus and play without a mouse), without entering any view:
    /// what <see cref="Boot"/> starts from, and where a test that walks start-up itself begins.
    /// </summary>
    public void CreateRoot(bool withClient = true)
    {
        UI ??= UIManager.Create(Engine);
        if (!withClient || Client != null) return;
        var node = new Node("Client", Engine.Stage.Root);
        Client = node.AddComponent<GameClient>();
        node.AddComponent<KovaBackClick>();
        node.AddComponent<KeyboardControls>();
    }

    private IEnumerator EnterFirstViewOnceRegistered()
    {
        while (UI != null && UI.GetScreenView((int)ScreenViewEnum.Main) == null) yield return null;
        UI?.EnterFirstView((int)ScreenViewEnum.Main);
    }

    // --open: the window a screenshot wants, once the menu it is reached from is on screen.
    private IEnumerator OpenOverMainMenu(string name)
    {
        while (UI == null || !GameClient.IsInited || !UI.IsOpen((int)WindowEnum.Main)) yield return null;
        var window = Enum.TryParse<WindowEnum>(name, out var id) ? UI.GetWindow((int)id) : UI.FindWindow(name);
        if (window == null) Engine.Log.Error($"[Host] --open {name}: the game has no such window");
        else UI.ShowWindow(window.Id, null, true, UILayer.Bottom, true);
    }

    /// <summary>
    /// One frame of the game, then the host's drawing, which ends when the picture is handed to the
    /// screen (a window's buffer swap). Both parts, their sum and the managed bytes the frame
    /// allocated go to <see cref="Stats"/>.
    /// </summary>
    public void RunFrame(float deltaSeconds, Action? draw = null)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        Autoplay?.BeforeFrame();
        Engine.Frame(deltaSeconds);
        var updated = Stopwatch.GetTimestamp();
        draw?.Invoke();
        var end = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Stats.Add(Milliseconds(start, updated), Milliseconds(updated, end), Milliseconds(start, end), allocated);
        // The record looks at the finished frame, outside the measured time.
        Recorder?.AfterFrame(Engine, Milliseconds(start, updated));
        DailyRecords.AfterFrame(Milliseconds(start, updated));
        TrimNativeHeapNowAndThen(end);
    }

    /// <summary>Real time between two hand-backs of the native heap's free pages.</summary>
    public static readonly TimeSpan NativeTrimPeriod = TimeSpan.FromSeconds(30);

    private long _lastNativeTrim = Stopwatch.GetTimestamp();

    // A long session would otherwise grow by the native heap's passing peaks (see ProcessMemory);
    // the trim takes well under a millisecond, outside the measured frame.
    private void TrimNativeHeapNowAndThen(long now)
    {
        if (Stopwatch.GetElapsedTime(_lastNativeTrim, now) < NativeTrimPeriod) return;
        _lastNativeTrim = now;
        ProcessMemory.TrimNativeHeap();
    }

    private static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// The quit path: the game hears the quit notice (and writes its save document), then the
    /// preferences reach the disk. Runs once, whatever ends the run.
    /// </summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        if (_quitSignal != null) Engine.Log.Info($"[Host] {_quitSignal}: quitting, the game saves first");
        // Quitting runs after a fault too, so it never throws: a failing step is logged, the next still runs.
        try
        {
            Recorder?.Finish();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error("[Host] The record could not be finished: " + e.Message);
        }
        try
        {
            Engine.NotifyQuit();
        }
        catch (Exception e)
        {
            Engine.Log.Error("[Host] The quit save failed: " + e);
        }
        try
        {
            Engine.Preferences.Save();
        }
        catch (Exception e)
        {
            Engine.Log.Error("[Host] The preferences could not be written on quitting: " + e);
        }
        if (_quitSignal != null) QuitSignals.NoteQuitFinished();
    }

    /// <summary>The file an unhandled fault leaves the log in, inside the data folder.</summary>
    public string FaultLogPath => Path.Combine(DataPath, FaultLogName);

    public const string FaultLogName = "last-error.log";

    /// <summary>
    /// Logs a fault that ended the run and writes the log so far to <see cref="FaultLogPath"/>.
    /// Returns the exception to end the run with: its message says where the log and the data folder are.
    /// </summary>
    public Exception ReportFault(Exception fault)
    {
        Engine.Log.Error("[Host] The game stopped on an error: " + fault);
        var logPath = FaultLogPath;
        try
        {
            // Through the store: replaced by rename, so a link planted at the name is never written through.
            var lines = Engine.Log.History.Snapshot().Select(l => (l.IsError ? "[Error] " : "") + l.Text + "\n");
            _files.WriteAllText(FaultLogName, string.Concat(lines));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            logPath = "(not written: " + e.Message + ")";
        }
        return new HostFaultException(
            $"The game stopped on an error after {FrameCount} frames. The log is in {logPath}; the data folder (saves, preferences) is {DataPath}.",
            fault);
    }

    public void WriteStats(TextWriter output)
    {
        if (_options.Stats) output.WriteLine(Stats.ToJsonLine());
        if (Autoplay != null) output.WriteLine(Autoplay.SummaryJson(FrameCount, _runWatch.Elapsed.TotalSeconds));
        if (_options.Replay != null && _options.Headless) output.WriteLine(ReplaySummaryJson());
    }

    /// <summary>
    /// What a headless replay showed, as one JSON line: the games' end scores on the board beside the
    /// record's, and the drops passed over.
    /// </summary>
    public string ReplaySummaryJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new System.Text.Json.Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("replay", Path.GetFileName(_options.Replay));
            w.WriteBoolean("finished", Replay?.IsFinished == true);
            w.WriteStartArray("scores");
            foreach (var s in Replay?.FinalScores ?? []) w.WriteNumberValue(s);
            w.WriteEndArray();
            w.WriteStartArray("recorded");
            foreach (var g in Replay?.Record.Games ?? []) w.WriteNumberValue(g.EndScore ?? -1);
            w.WriteEndArray();
            w.WriteNumber("skipped", Replay?.Skipped ?? 0);
            if (_replayProblem is { } problem) w.WriteString("problem", problem);
            else if (_replayFailed) w.WriteString("problem", "nothing to play");
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Takes the scene down so every component hears its destroy call (the client lets go of its
    /// single instance), then the engine. Another run in the same process starts clean.
    /// </summary>
    public void Dispose()
    {
        QuitSignals.Received -= OnQuitSignal;
        foreach (var node in Engine.Stage.Root.Children.ToArray()) node.Destroy();
        Native.Dispose();
        Recorder?.Dispose();
        if (ReferenceEquals(ModKova.Platform, Native)) ModKova.Platform = null;
        Engine.Dispose();
        _folderLock?.Dispose();
        if (_throwawayData != null)
        {
            try { Directory.Delete(_throwawayData, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
