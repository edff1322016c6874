namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// What the native side calls back on: an answer to one call, addressed by the callback id it was
/// given, or a broadcast event by name. Both may arrive on any thread.
/// </summary>
public interface INativeBridge
{
    void OnCallback(int id, string content);

    void OnEvent(string eventName, string content);
}
