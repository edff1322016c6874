using Brindle.Engine;

namespace Brindle.Game.Client;

// The game's root and its log as the running engine holds them: the one place below the host that
// reads the engine of the flow of control. Windows and modules meet the root here (Client.Inst);
// everything under them is handed its engine.
public sealed partial class Client
{
    /// <summary>The running engine's first client; a later one never replaces it.</summary>
    public static Client? Inst => EngineRuntime.CurrentOrNull?.Find<Client>();

    public static void Log(string text) => EngineRuntime.CurrentOrNull?.Log.Info(text);

    public static void LogError(string text) => EngineRuntime.CurrentOrNull?.Log.Error(text);
}
