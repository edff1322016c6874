using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client;
using Brindle.Game.Game;
using Brindle.Testing;

namespace Brindle.Bench.Board;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// The board scene the refill measurements run on: an engine on in-memory services, the client
/// with the game's tables loaded, the board template under the bottom layer, its grid made and one
/// frame run. The result check is begun, so a round that offers a piece that fits nowhere
/// does not end the game under the measurement.
/// </summary>
public static class BoardScene
{
    public static (EngineRuntime Runtime, GameManager Board) Open()
    {
        var runtime = new EngineRuntime(new EngineServices
        {
            ResourceFolder = Path.Combine(AppContext.BaseDirectory, "Resources"),
            Files = new MemoryFileStore(),
            Preferences = new MemoryPreferences(),
            Web = new FakeWebClient(),
            Device = new FixedDeviceInfo("en-US", networkReachable: false),
            Audio = new SilentAudioBackend(),
            Seed = 1,
        });
        try
        {
            var ui = UIManager.Create(runtime);
            var client = new Node("Client", runtime.Stage.Root).AddComponent<GameClient>();
            client.PreLoad();
            client.Game.LoadGameResource();
            var root = runtime.Resources.Instantiate("Prefabs/GameBoard", ui.GetLayer(UILayer.Bottom))
                ?? throw new InvalidOperationException("No board template");
            var board = root.GetComponent<GameManager>() ?? throw new InvalidOperationException("The board template has no GameManager");
            board.InitBlockGrid();
            runtime.Frame(1f / 60f);
            board.BeginResult();
            return (runtime, board);
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }
}
