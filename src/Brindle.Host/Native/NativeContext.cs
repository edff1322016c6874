using System.Collections.Concurrent;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Kova;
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
    /// <summary>How long shutting down waits for the worker to finish the file work queued before it.</summary>
    public static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(5);

    private readonly BlockingCollection<(string What, Action Work)> queue = new();
    private readonly Thread worker;
    private int unfinished;

    public NativeContext(EngineRuntime engine, IFileStore files)
    {
        this.engine = engine;
        Files = files;
        // One thread of its own, as a phone's native side has: never a pool thread, so it cannot be
        // the thread that runs the frames, and blocking on its work can never run that work inline.
        worker = new Thread(Work) { IsBackground = true, Name = "Native worker" };
        worker.Start();
    }

    public IFileStore Files { get; }

    /// <summary>The engine the answers go to; touch it only from the main thread (<see cref="OnMainThread"/>).</summary>
    public EngineRuntime Engine => engine;

    /// <summary>Set by "setCallback"; answers before that are dropped.</summary>
    public INativeBridge? Bridge { get; set; }

    public void Log(string line) => engine.Post(() => engine.Log.Info("[Native] " + line));

    public void LogError(string line) => engine.Post(() => engine.Log.Error("[Native] " + line));

    /// <summary>Hands work to the main loop (events the host listens to).</summary>
    public void OnMainThread(Action action) => engine.Post(action);

    /// <summary>Runs work on the worker, after all work queued before it. A failure is logged, never thrown.</summary>
    public void Run(string what, Action work)
    {
        Interlocked.Increment(ref unfinished);
        try
        {
            queue.Add((what, work));
        }
        catch (InvalidOperationException)
        {
            Interlocked.Decrement(ref unfinished);
            // Shut down: the game is quitting and nobody waits for answers any more.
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
        // The usual case, every frame of a headless run: nothing queued, nothing to allocate.
        if (Volatile.Read(ref unfinished) == 0) return Task.CompletedTask;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Run("idle", done.SetResult);
        if (queue.IsAddingCompleted) done.TrySetResult();
        return done.Task;
    }

    /// <summary>
    /// Lets the worker finish what is queued and stop, and waits for that (up to
    /// <see cref="ShutdownPatience"/>): once the host is gone nothing writes into the data folder any
    /// more, whose lock is let go right after.
    /// </summary>
    public void Shutdown()
    {
        queue.CompleteAdding();
        if (Thread.CurrentThread != worker) worker.Join(ShutdownPatience);
    }

    private void Work()
    {
        foreach (var (what, work) in queue.GetConsumingEnumerable())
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
            finally
            {
                Interlocked.Decrement(ref unfinished);
            }
        }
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
