using System.Collections.Concurrent;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Native;
using Brindle.Plugin.Json;
using Brindle.Testing;

namespace Brindle.Host.Tests.Native;

/// <summary>
/// The desktop native layer on a temporary data folder and a bare engine, with a bridge that records
/// what comes back and on which thread.
/// </summary>
public sealed class NativeTestRig : IDisposable, INativeBridge
{
    public sealed record Answer(int Id, string Content, int Thread);

    public NativeTestRig(bool pollConfig = false, Action<DiskFileStore>? prepare = null)
    {
        DataPath = Path.Combine(Path.GetTempPath(), "brindle-native-" + Guid.NewGuid().ToString("N"));
        Files = new DiskFileStore(DataPath);
        prepare?.Invoke(Files);
        Engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = DataPath,
            Files = Files,
            Preferences = new MemoryPreferences(),
            Web = new FakeWebClient(),
            Device = new FixedDeviceInfo(),
            Audio = new SilentAudioBackend(),
        });
        Web = new CloudWebClient(Files, new FakeWebClient());
        Platform = new DesktopNativePlatform(Engine, Files, pollConfig);
        Platform.Call(KovaMethod.SetCallback, this);
    }

    public string DataPath { get; }
    public DiskFileStore Files { get; }
    public EngineRuntime Engine { get; }
    public CloudWebClient Web { get; }
    public DesktopNativePlatform Platform { get; }

    public ConcurrentQueue<Answer> Answers { get; } = new();
    public ConcurrentQueue<(string Name, string Content)> Events { get; } = new();

    private int nextId = 100;

    /// <summary>Makes the call with a fresh callback id at <paramref name="callbackArgument"/> and returns the answer's object.</summary>
    public async Task<JObject?> Ask(string method, int callbackArgument, params object[] args)
    {
        var id = ++nextId;
        var full = args.ToList();
        full.Insert(callbackArgument, id);
        Platform.Call(method, full.ToArray());
        await Platform.Idle();
        var answer = Assert.Single(Answers, a => a.Id == id);
        Assert.NotEqual(Engine.MainThreadId, answer.Thread);
        return string.IsNullOrEmpty(answer.Content) ? null : JObject.OptParse(answer.Content, null);
    }

    /// <summary>Runs frames so that the lines and events handed to the main loop arrive.</summary>
    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Frame(1f / 60f);
    }

    public IReadOnlyList<string> LogLines => Engine.Log.History.Snapshot().Select(l => l.Text).ToList();

    public void OnCallback(int id, string content) => Answers.Enqueue(new Answer(id, content, Environment.CurrentManagedThreadId));

    public void OnEvent(string eventName, string content) => Events.Enqueue((eventName, content));

    public void Dispose()
    {
        Platform.Dispose();
        Engine.Dispose();
        if (Directory.Exists(DataPath)) Directory.Delete(DataPath, recursive: true);
    }
}
