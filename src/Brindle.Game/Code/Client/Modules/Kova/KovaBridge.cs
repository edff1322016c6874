using System.Collections;
using Brindle.Engine;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// Matches the native side's answers to the calls that asked for them, and fans its broadcast events
/// out to listeners. Answers may arrive on any thread; every callback and listener runs on the main
/// loop, a callback one frame after its answer arrived, listeners in the order the events arrived.
/// </summary>
public sealed class KovaBridge
{
    private readonly EngineRuntime engine;
    private readonly object callbackLock = new();

    // Shared with the delivering thread, so every access holds callbackLock.
    private readonly Dictionary<int, Action<JObject?>> callbackList = new();
    private int callbackID;

    // Main thread only: listeners are added there and events are delivered there.
    private readonly Dictionary<string, Action<JObject?>?> eventList = new(StringComparer.Ordinal);

    public KovaBridge(EngineRuntime engine) => this.engine = engine;

    /// <summary>The last id handed out; ids start at 1 and are never reused.</summary>
    public int LastCallbackID
    {
        get
        {
            lock (callbackLock) return callbackID;
        }
    }

    /// <summary>Callbacks still waiting for their answer.</summary>
    public int PendingCallbacks
    {
        get
        {
            lock (callbackLock) return callbackList.Count;
        }
    }

    /// <summary>Stores a one-shot callback and returns its id; no callback gives −1 and stores nothing.</summary>
    public int WrapCallback(Action<JObject?>? callback)
    {
        if (callback == null) return -1;
        lock (callbackLock)
        {
            callbackID += 1;
            callbackList[callbackID] = callback;
            return callbackID;
        }
    }

    /// <summary>
    /// Lets go of a callback whose answer can no longer come (an advert that was never shown, or is
    /// over). Its id stays used; an answer that still arrives for it is ignored. −1 and ids already
    /// answered do nothing.
    /// </summary>
    public void Forget(int id)
    {
        if (id < 0) return;
        lock (callbackLock) callbackList.Remove(id);
    }

    /// <summary>Adds a listener to the chain of an event name.</summary>
    public void RegisterEvent(string evt, Action<JObject?> callback)
    {
        eventList.TryGetValue(evt, out var listeners);
        eventList[evt] = listeners + callback;
    }

    public void RemoveEvent(string evt, Action<JObject?> callback)
    {
        if (!eventList.TryGetValue(evt, out var listeners)) return;
        listeners -= callback;
        if (listeners == null) eventList.Remove(evt);
        else eventList[evt] = listeners;
    }

    public int ListenerCount(string evt) =>
        eventList.TryGetValue(evt, out var listeners) && listeners != null ? listeners.GetInvocationList().Length : 0;

    /// <summary>
    /// An answer from the native side, on any thread. Unknown or already answered ids are ignored;
    /// the entry goes at once so a repeated answer cannot fire it twice.
    /// </summary>
    public void OnCallback(int id, string content)
    {
        Action<JObject?>? callback;
        lock (callbackLock)
        {
            if (!callbackList.Remove(id, out callback)) return;
        }
        engine.Post(() => StartCallbackRoutine(callback, content));
    }

    /// <summary>A broadcast event from the native side, on any thread; listeners run on the main loop.</summary>
    public void OnEvent(string eventName, string content) => engine.Post(() => DeliverEvent(eventName, content));

    /// <summary>The content of a message as the object listeners and callbacks get; anything else is absent.</summary>
    public static JObject? ParseContent(string? content) =>
        string.IsNullOrEmpty(content) ? null : JObject.OptParse(content, null);

    private void StartCallbackRoutine(Action<JObject?> callback, string content)
    {
        // The root object owns the routine, as every waiting step of the game; without one the
        // engine runs it unowned (tests of the bridge alone).
        engine.Routines.Start(CallNextFrame(callback, content), engine.Find<Client>());
    }

    private static IEnumerator CallNextFrame(Action<JObject?> callback, string content)
    {
        yield return null;
        callback(ParseContent(content));
    }

    private void DeliverEvent(string eventName, string content)
    {
        if (!eventList.TryGetValue(eventName, out var listeners) || listeners == null) return;
        listeners(ParseContent(content));
    }
}
