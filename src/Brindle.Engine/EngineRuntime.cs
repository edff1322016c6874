using System.Collections.Concurrent;
using Brindle.Engine.Data;
using Brindle.Engine.Input;
using Brindle.Engine.Logging;
using Brindle.Engine.Platform;
using Brindle.Engine.Rendering;
using Brindle.Engine.Resources;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.Timing;
using Brindle.Engine.Tweens;

namespace Brindle.Engine;

/// <summary>The platform services a host hands to the engine. Tests pass fakes.</summary>
public sealed class EngineServices
{
    public required string ResourceFolder { get; init; }
    public required IFileStore Files { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IWebClient Web { get; init; }
    public required IDeviceInfo Device { get; init; }
    public required IAudioBackend Audio { get; init; }
    public int? Seed { get; init; }

    /// <summary>The design tables; null opens the shipped database under the resource folder.</summary>
    public ITableStore? Tables { get; init; }
}

/// <summary>
/// The engine of one run: clock, scene, routines, tweens, input and the platform services, and the
/// frame that advances them in a fixed order. Exactly one is current at a time; the game reaches it
/// through <see cref="Current"/> the way scene code reaches its engine.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private static EngineRuntime? _current;
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private ITableStore? _tables;

    public EngineRuntime(EngineServices services)
    {
        Services = services;
        Random = services.Seed is { } seed ? new Random(seed) : new Random();
        Routines = new RoutineRunner(Clock);
        Resources = new ResourceStore(services.ResourceFolder);
        _current = this;
        MainThreadId = Environment.CurrentManagedThreadId;
        // Lines the data folder and the preferences wrote before there was a log.
        PlatformLog.Flush(Log);
    }

    public static EngineRuntime Current => _current ?? throw new InvalidOperationException("No engine is running");
    public static EngineRuntime? CurrentOrNull => _current;

    public EngineServices Services { get; }
    public EngineClock Clock { get; } = new();
    public Stage Stage { get; } = new();
    public Camera Camera { get; } = new();
    public RoutineRunner Routines { get; }
    public TweenEngine Tweens { get; } = new();
    public InputSystem Input { get; } = new();
    public ResourceStore Resources { get; }
    public DebugLog Log { get; } = new();
    public Random Random { get; }
    public int MainThreadId { get; }

    public IFileStore Files => Services.Files;
    public IPreferences Preferences => Services.Preferences;
    public IWebClient Web => Services.Web;
    public IDeviceInfo Device => Services.Device;

    /// <summary>
    /// The language the game shows its texts in, as a culture name: the device's until the game
    /// fixes another. The renderer picks its fonts by it (traditional and simplified Chinese share
    /// characters but not shapes).
    /// </summary>
    public string TextLanguage
    {
        get => _textLanguage ?? Device.LanguageName;
        set => _textLanguage = string.IsNullOrWhiteSpace(value) ? null : value;
    }

    private string? _textLanguage;
    public IAudioBackend Audio => Services.Audio;

    /// <summary>Relative path of the design database inside the resource folder.</summary>
    public const string DesignDatabasePath = "Data/Local";

    /// <summary>
    /// The read-only design tables, opened on first use (the game reads them before its first
    /// data stage). Problems with rows are reported on the debug log.
    /// </summary>
    public ITableStore Tables => _tables ??= Services.Tables
        ?? new SqliteTableStore(Path.Combine(Services.ResourceFolder, DesignDatabasePath), line => Log.Error(line));

    /// <summary>Raised when the application goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? ApplicationPause;

    /// <summary>Raised once when the application quits, before the host closes.</summary>
    public event Action? ApplicationQuit;

    /// <summary>The frame rate the game asked for; hosts honour it where they can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Hands work to the main loop from any thread; it runs at the start of the next frame.</summary>
    public void Post(Action action) => _mainThreadQueue.Enqueue(action);

    /// <summary>One frame: clock, queued hand-overs, input, updates, routines, tweens, end-of-frame routines.</summary>
    public void Frame(float realDeltaSeconds)
    {
        Clock.Advance(realDeltaSeconds);
        while (_mainThreadQueue.TryDequeue(out var action)) action();
        Input.Dispatch();
        Stage.Update();
        Routines.Tick();
        Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        Audio.Update();
        Routines.TickEndOfFrame();
    }

    public void NotifyPause(bool paused) => ApplicationPause?.Invoke(paused);

    public void NotifyQuit() => ApplicationQuit?.Invoke();

    public void Dispose()
    {
        Routines.StopEverything();
        if (Services.Tables == null) (_tables as IDisposable)?.Dispose();
        if (ReferenceEquals(_current, this)) _current = null;
    }
}
