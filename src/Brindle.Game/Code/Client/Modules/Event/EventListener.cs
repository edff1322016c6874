namespace Brindle.Game.Client.Modules.Event;

/// <summary>
/// A subscriber of the event bus. Subscribe with a method group (<c>OnChooseTheme</c>), not a
/// lambda: two delegates of the same object and method are equal, which is what lets an owner
/// unsubscribe by naming the method again.
/// </summary>
public delegate void EventListener(EventEnum eventType, object[] args);
