using Brindle.Engine;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client;

/// <summary>
/// Base of every game module. <see cref="Client"/> creates each module once and walks all of them
/// through the same stages in the same order, so a module may rely on the modules created before it.
/// A staged operation that a module replaces must call its continuation exactly once, now or later;
/// start-up waits for it and never times out.
/// </summary>
public abstract class IModBase
{
    private Client? owner;
    private EngineRuntime? engine;

    /// <summary>
    /// The engine the module runs on: its client's, handed in as the client creates it, or the one a
    /// module made on its own (a test) was handed.
    /// </summary>
    protected EngineRuntime Engine => EngineOrNull ?? throw new InvalidOperationException("[" + ToName() + "] runs on no engine");

    /// <summary>The same, or null before the module has been handed one.</summary>
    protected internal EngineRuntime? EngineOrNull => owner?.Node?.Engine ?? engine;

    /// <summary>Hands the module its client; the client does this as it creates its modules.</summary>
    internal void Attach(Client client) => owner = client;

    /// <summary>Hands a module made on its own, without a client, the engine it runs on.</summary>
    internal void Attach(EngineRuntime runOn) => engine = runOn;

    /// <summary>Set by the default <see cref="InitEnd"/>.</summary>
    public bool IsInited { get; protected set; }

    public virtual void PreLoad(Action? onDone = null)
    {
        Client.Log("[" + ToName() + "] PreLoad");
        onDone?.Invoke();
    }

    public virtual void InitData(Action? onDone = null)
    {
        Client.Log("[" + ToName() + "] InitData");
        onDone?.Invoke();
    }

    /// <summary>Receives the whole save document; a module reads its own member (see <see cref="GetModInfo"/>).</summary>
    public virtual void InitInfo(JObject info, Action? onDone = null)
    {
        Client.Log("[" + ToName() + "] InitInfo");
        onDone?.Invoke();
    }

    public virtual void InitEnd()
    {
        IsInited = true;
        Client.Log("[" + ToName() + "] InitEnd");
    }

    public virtual void ResetData()
    {
        Client.Log("[" + ToName() + "] ResetData");
    }

    public virtual void ResetInfo()
    {
        Client.Log("[" + ToName() + "] ResetInfo");
    }

    /// <summary>
    /// Hands this module's state to the save document. Calls while the client is not initialised
    /// (for example while modules read their state) change nothing, so modules may save freely.
    /// </summary>
    public virtual void SaveInfo(bool save = true)
    {
        var json = ToJson();
        if (json == null || json.Count == 0 || !Client.IsInited) return;
        var name = ToName();
        var modInfo = new JObject();
        modInfo[name] = json;
        Client.Inst!.SaveInfo(name, modInfo, save);
        Client.Log(string.Format("[{0}] SaveInfo: {1}", name, json.ToString()));
    }

    /// <summary>The key of this module's member in the save document.</summary>
    public virtual string ToName() => GetType().Name;

    /// <summary>The state to save; an empty object saves nothing.</summary>
    public virtual JObject ToJson() => new();

    public virtual void OnUpdate()
    {
    }

    public virtual void OnPause(bool pauseState)
    {
    }

    /// <summary>This module's member of the save document, or an empty object when it is missing or not an object.</summary>
    protected JObject GetModInfo(JObject info) => info[ToName()] as JObject ?? new JObject();
}
