using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Config;

/// <summary>
/// Where the configuration hears the remote values from: one value by name on demand, and pushed
/// updates. The native bridge is the real source; tests put their own in its place.
/// </summary>
public interface IRemoteConfigSource
{
    /// <summary>The remote value of one key as text; empty when the remote side has none.</summary>
    string GetConfig(string name);

    /// <summary>Delivers every later update as an object (null when the update was not an object).</summary>
    void RegisterUpdates(Action<JObject?> onUpdate);
}
