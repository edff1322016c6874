using Brindle.Engine.Scene;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Game;

/// <summary>An engine on the shipped resources with the board's behaviours registered, and no client.</summary>
public sealed class TemplateHost : IDisposable
{
    public TemplateHost()
    {
        GameComponents.Register();
        Host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
    }

    public GameTestHost Host { get; }

    public IEnumerable<string> Errors => Host.Engine.Log.History.Snapshot().Where(l => l.IsError).Select(l => l.Text);

    /// <summary>A fresh instance of a template; fails the test when it does not exist.</summary>
    public Node Instantiate(string path, Node? parent = null) =>
        Host.Engine.Resources.Instantiate(path, parent) ?? throw new Xunit.Sdk.XunitException($"No template \"{path}\"");

    /// <summary>An instance hung under the running stage, so its behaviours wake and get frames.</summary>
    public Node InstantiateLive(string path) => Instantiate(path, Host.Engine.Stage.Root);

    public void Dispose() => Host.Dispose();
}
