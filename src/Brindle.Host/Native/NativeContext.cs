using Brindle.Client.Modules;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Plugin.Json;

namespace Brindle.Host.Native;

/// <summary>
/// What every desktop service shares: the data folder, the one worker that does their file work and
/// answers in call order off the main thread, the bridge the answers go back through, and a log that
/// hands its lines to the main loop (the debug log is not built for other threads).
/// </summary>
public sealed class NativeContext
{
    private readonly EngineRuntime engine;
    private readonly object tailLock = new();
    private Task tail = Task.CompletedTask;

    public NativeContext(EngineRuntime engine, IFileStore files)
    {
        this.engine = engine;
        Files = files;
    }

    public IFileStore Files { get; }

    /// <summary>Set by "setCallback"; answers before that are dropped.</summary>
    public INativeBridge? Bridge { get; set; }

    public void Log(string line) => engine.Post(() => engine.Log.Info("[Native] " + line));

    public void LogError(string line) => engine.Post(() => engine.Log.Error("[Native] " + line));

    /// <summary>Hands work to the main loop (events the host listens to).</summary>
    public void OnMainThread(Action action) => engine.Post(action);

    /// <summary>Runs work on the worker, after all work queued before it. A failure is logged, never thrown.</summary>
    public void Run(string what, Action work)
    {
        lock (tailLock)
        {
            tail = tail.ContinueWith(_ =>
            {
                try
                {
                    work();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
                {
                    LogError(what + " failed: " + e.Message);
                }
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Work queued so far has finished.</summary>
    public Task Idle()
    {
        lock (tailLock) return tail;
    }

    /// <summary>Sends an answer; −1 (the caller wanted none) sends nothing. Null is an absent answer.</summary>
    public void Answer(int callbackId, JObject? content)
    {
        if (callbackId < 0) return;
        Bridge?.OnCallback(callbackId, content?.ToString() ?? "");
    }

    public void SendEvent(string eventName, JObject content) => Bridge?.OnEvent(eventName, content.ToString());

    public static JObject Status(bool ok)
    {
        var answer = new JObject();
        answer["Status"] = ok;
        return answer;
    }
}
