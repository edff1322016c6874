using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Host;
using Brindle.Host.Hosting;
using Brindle.Plugin.Util;
using Brindle.Testing;

namespace Brindle.Game.Tests.TestSupport;

using Brindle.Game.Client;

/// <summary>
/// The whole game in the real <see cref="GameHost"/> on in-memory services and a hand-driven clock:
/// the engine, the window framework, the root node carrying <see cref="Client"/> with the keyboard,
/// and frames of a fixed step. No view is entered and no desktop native side answers: a test walks
/// start-up itself (<see cref="Boot"/>) and installs the native fake it needs. The time stamps of the
/// game come from <see cref="Time"/>, which moves with the frames (as the device clock would) unless
/// told otherwise. Dispose it at the end of the test; it puts the time source back.
/// </summary>
public sealed class GameTestHost : IDisposable
{
    public const float FixedStep = 1f / 60f;

    /// <summary>A weekday morning, far from midnight, so no test crosses a day boundary by accident.</summary>
    public static readonly DateTime DefaultNow = new(2024, 3, 14, 10, 0, 0, DateTimeKind.Local);

    private readonly IDisposable _timeScope;
    private readonly DateTime _timeOrigin;
    private double _framedSeconds;

    public GameTestHost(GameTestHostOptions? options = null)
    {
        options ??= new GameTestHostOptions();
        Time = new ManualTimeSource(options.Now ?? DefaultNow);
        _timeOrigin = Time.Now;
        _timeScope = TimeSource.Use(Time);
        TimeMovesWithFrames = options.TimeMovesWithFrames;

        Host = new GameHost(new CommandLineOptions { Headless = true, Seed = options.Seed }, Audio,
            (int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight, Device, services: new GameHostServices
            {
                Files = Files,
                Preferences = Preferences,
                Web = Web,
                ResourceFolder = options.ResourceFolder ?? DefaultResourceFolder,
                Tables = options.Tables,
                DesktopNative = false,
            });
        Host.CreateRoot(options.CreateClient);
        Play = new TestInput(Engine, Frame);
    }

    /// <summary>The shared test input: clicks, presses, drags and keys through the engine's input, a frame at a time.</summary>
    public TestInput Play { get; }

    /// <summary>The real host this test runs the game in.</summary>
    public GameHost Host { get; }

    /// <summary>The game's shipped resources, copied next to the test assembly.</summary>
    public static string DefaultResourceFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public EngineRuntime Engine => Host.Engine;

    /// <summary>The window framework, made before the client as the desktop host does.</summary>
    public UIManager UI => Host.UI!;
    public ManualTimeSource Time { get; }
    public bool TimeMovesWithFrames { get; set; }

    public MemoryFileStore Files { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public FakeWebClient Web { get; } = new();
    public FixedDeviceInfo Device { get; } = new();
    public SilentAudioBackend Audio { get; } = new();

    public Node? ClientNode => Host.Client?.Node;

    /// <summary>The root object; throws when the host was made without one.</summary>
    public Client Client => Host.Client ?? throw new InvalidOperationException("This host was created without a client");

    /// <summary>Runs frames of <see cref="FixedStep"/> real seconds.</summary>
    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (TimeMovesWithFrames)
            {
                _framedSeconds += FixedStep;
                Time.Now = _timeOrigin + TimeSpan.FromSeconds(Math.Round(_framedSeconds, 6));
            }
            Host.RunFrame(FixedStep);
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds)
    {
        var end = Engine.Clock.UnscaledTime + seconds;
        while (Engine.Clock.UnscaledTime < end - 1e-4f) Frame();
    }

    /// <summary>Runs frames until the condition holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>
    /// The start-up the screens run: <c>PreLoad</c>, then <c>InitStart</c>, then frames until the
    /// client is initialised. <paramref name="beforeInitStart"/> runs in between, when the modules
    /// exist but nothing has been read yet (the place to put a save document in the archive).
    /// </summary>
    public void Boot(Action<Client>? beforeInitStart = null, Action<float>? onProgress = null, int maxFrames = 10_000)
    {
        Client.PreLoad();
        beforeInitStart?.Invoke(Client);
        Client.InitStart(null, onProgress);
        if (!RunUntil(() => Client.Inited, maxFrames))
            throw new TimeoutException("The client did not finish start-up in " + maxFrames + " frames");
    }

    /// <summary>Every log line so far, in order.</summary>
    public IReadOnlyList<string> LogLines => Engine.Log.History.Snapshot().Select(l => l.Text).ToList();

    public void Dispose()
    {
        Host.Dispose();
        _timeScope.Dispose();
    }
}

public sealed class GameTestHostOptions
{
    /// <summary>Where resources are loaded from; the game's shipped resources when null.</summary>
    public string? ResourceFolder { get; init; }

    /// <summary>The local time the time source starts at; <see cref="GameTestHost.DefaultNow"/> when null.</summary>
    public DateTime? Now { get; init; }

    public int? Seed { get; init; } = 12345;

    public bool CreateClient { get; init; } = true;

    /// <summary>Design tables to use instead of the shipped database.</summary>
    public Brindle.Engine.Data.ITableStore? Tables { get; init; }

    public bool TimeMovesWithFrames { get; init; } = true;
}
