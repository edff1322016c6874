using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Config;

/// <summary>The remote values as the native bridge reports them; nothing while the bridge is not there.</summary>
public sealed class KovaConfigSource : IRemoteConfigSource
{
    public string GetConfig(string name) => Client.Inst?.Kova?.GetConfig(name) ?? "";

    public void RegisterUpdates(Action<JObject?> onUpdate)
    {
        var kova = Client.Inst?.Kova;
        if (kova?.mBridge == null)
        {
            Client.LogError("[ModConfig] The native bridge is not ready; remote configuration updates will not arrive");
            return;
        }
        kova.RegisterEvent(ConstDefine.ConfigUpdateEvent, onUpdate);
    }
}
