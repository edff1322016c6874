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
                catch (Exception e)
                {
                    // No fault of a service may end the game; the caller's answer simply never comes.
                    LogError(what + " failed: " + e);
                }
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Runs work of a thread the context does not own (a timer): every fault is logged, none may end
    /// the process, since an exception on such a thread would.
    /// </summary>
    public void Guard(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            LogError(what + " failed: " + e);
        }
    }

    /// <summary>
    /// Before a data-folder file that could not be understood is rewritten: its bytes are kept as
    /// "&lt;name&gt;.broken" (logged).
    /// </summary>
    public void KeepUnreadable(string name, byte[] bytes)
    {
        var kept = UnreadableFiles.Keep(Files, name, bytes);
        if (kept != null) LogError(name + " could not be read; kept as " + kept);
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
