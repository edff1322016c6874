using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>The game flow: starting, resuming and ending games in every mode.</summary>
public partial class ModGame : IModBase
{
    public override void InitInfo(JObject info, Action? onDone = null)
    {
        LoadGameResource();
        base.InitInfo(info, onDone);
    }
}
