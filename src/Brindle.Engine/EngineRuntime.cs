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
/// frame that advances them in a fixed order. Scene code reaches its engine through its node
/// (<see cref="Node.Engine"/>, <see cref="Component.Engine"/>); the few places at the edge that hold
/// no node use <see cref="Current"/>, the engine made last in this flow of control. Two engines made
/// side by side (two tests running at once) each stay current in their own flow.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private static readonly AsyncLocal<EngineRuntime?> _current = new();
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private readonly ConcurrentDictionary<Type, object> _provided = new();
    private ITableStore? _tables;

    public EngineRuntime(EngineServices services)
    {
        Services = services;
        Random = services.Seed is { } seed ? new Random(seed) : new Random();
        Stage = new Stage(this);
        Routines = new RoutineRunner(Clock);
        Tweens = new TweenEngine(Log);
        Input = new InputSystem(this);
        Resources = new ResourceStore(services.ResourceFolder, this);
        _current.Value = this;
        MainThreadId = Environment.CurrentManagedThreadId;
        // Lines the data folder and the preferences wrote before there was a log.
        PlatformLog.Flush(Log);
    }

    public static EngineRuntime Current => _current.Value ?? throw new InvalidOperationException("No engine is running");
    public static EngineRuntime? CurrentOrNull => _current.Value;

    public EngineServices Services { get; }
    public EngineClock Clock { get; } = new();
    public Stage Stage { get; }
    public Camera Camera { get; } = new();
    public RoutineRunner Routines { get; }
    public TweenEngine Tweens { get; }
    public InputSystem Input { get; }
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

    /// <summary>
    /// Makes <paramref name="service"/> the run's one <typeparamref name="T"/>: the object the game keeps
    /// one of per run (its root, a scene controller, a platform service a module offers to the windows).
    /// </summary>
    public void Provide<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _provided[typeof(T)] = service;
    }

    /// <summary>Takes back <paramref name="service"/> as the run's <typeparamref name="T"/>, unless another has replaced it.</summary>
    public void Withdraw<T>(T service) where T : class =>
        ((ICollection<KeyValuePair<Type, object>>)_provided).Remove(new KeyValuePair<Type, object>(typeof(T), service));

    /// <summary>The run's <typeparamref name="T"/>, or null when nothing provides one.</summary>
    public T? Find<T>() where T : class => _provided.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>The run's one <typeparamref name="T"/>, made on first use (a cache that belongs to this run).</summary>
    public T Shared<T>() where T : class, new() => (T)_provided.GetOrAdd(typeof(T), static _ => new T());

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
        _provided.Clear();
        if (ReferenceEquals(_current.Value, this)) _current.Value = null;
    }
}
