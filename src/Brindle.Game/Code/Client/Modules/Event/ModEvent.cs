namespace Brindle.Game.Client.Modules.Event;

/// <summary>
/// The game's synchronous event bus. Listeners of one event are kept as one multicast delegate:
/// invoking it runs them in subscription order over a snapshot (a listener may unsubscribe or send
/// another event while being called), and removing a delegate takes out its latest registration.
/// </summary>
public class ModEvent : IModBase
{
    private readonly Dictionary<EventEnum, EventListener?> events = new();

    /// <summary>Adding the same listener twice makes it run twice.</summary>
    public void AddEvent(EventEnum eventType, EventListener listener)
    {
        events.TryGetValue(eventType, out var listeners);
        events[eventType] = listeners + listener;
    }

    /// <summary>Removes the most recently added registration equal to <paramref name="listener"/>.</summary>
    public void RemoveEvent(EventEnum eventType, EventListener listener)
    {
        if (!events.TryGetValue(eventType, out var listeners)) return;
        events[eventType] = listeners - listener;
    }

    /// <summary>
    /// Calls every listener before returning. A listener that throws stops the delivery to the ones
    /// after it and the exception reaches the sender.
    /// </summary>
    public void SendEvent(EventEnum eventType, params object[] args)
    {
        if (!events.TryGetValue(eventType, out var listeners) || listeners == null) return;
        listeners(eventType, args ?? Array.Empty<object>());
    }

    /// <summary>How many registrations the event has; lets windows and tests check they cleaned up.</summary>
    public int ListenerCount(EventEnum eventType) =>
        events.TryGetValue(eventType, out var listeners) && listeners != null ? listeners.GetInvocationList().Length : 0;

    /// <summary>Drops every subscription of every owner; modules subscribe again while re-reading their state.</summary>
    public override void ResetInfo()
    {
        events.Clear();
        base.ResetInfo();
    }
}
