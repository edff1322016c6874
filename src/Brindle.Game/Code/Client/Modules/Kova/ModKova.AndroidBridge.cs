namespace Brindle.Game.Client.Modules.Kova;

public partial class ModKova
{
    /// <summary>
    /// The proxy the native side calls back on (it hands it over in "setCallback"). It forwards to the
    /// module's bridge; before pre-load has made one the message is dropped with a log line.
    /// </summary>
    public sealed class AndroidBridge : INativeBridge
    {
        private readonly ModKova owner;

        public AndroidBridge(ModKova owner) => this.owner = owner;

        public void onCallback(int id, string content) => OnCallback(id, content);

        public void onEvent(string eventName, string content) => OnEvent(eventName, content);

        public void OnCallback(int id, string content)
        {
            var bridge = owner.mBridge;
            if (bridge == null)
            {
                Client.LogError("[Client] Callback Bridge is null");
                return;
            }
            bridge.OnCallback(id, content ?? "");
        }

        public void OnEvent(string eventName, string content)
        {
            var bridge = owner.mBridge;
            if (bridge == null)
            {
                Client.LogError("[Client] Event Bridge is null");
                return;
            }
            bridge.OnEvent(eventName ?? "", content ?? "");
        }
    }
}
