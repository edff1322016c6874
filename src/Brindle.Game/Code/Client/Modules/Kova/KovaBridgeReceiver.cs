using Brindle.Engine.Scene;

namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// The second inbound road: a scene object to which a platform delivers whole messages
/// ("7|{...}", "Ad.Start|{...}"). It forwards them to the bridge of the game on its own engine.
/// </summary>
public sealed class KovaBridgeReceiver : Component
{
    public void OnSendCallback(string msg)
    {
        if (!KovaMessage.TrySplit(msg, out var head, out var content)) return;
        var bridge = Node?.Engine?.Find<Client>()?.Kova?.mBridge;
        if (bridge == null)
        {
            Client.LogError("[Client] Callback Bridge is null");
            return;
        }
        bridge.OnCallback(KovaMessage.ParseId(head), content);
    }

    public void OnSendEvent(string msg)
    {
        if (!KovaMessage.TrySplit(msg, out var head, out var content)) return;
        var bridge = Node?.Engine?.Find<Client>()?.Kova?.mBridge;
        if (bridge == null)
        {
            Client.LogError("[Client] Event Bridge is null");
            return;
        }
        bridge.OnEvent(head, content);
    }
}
