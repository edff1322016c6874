using BenchmarkDotNet.Attributes;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game;

namespace Brindle.Bench;

using GameClient = Brindle.Client.Client;

/// <summary>
/// One Classic refill round on a crowded board, with the priority searches on: every search walks
/// 36 pieces over every free anchor, so this is the slowest round the main thread ever runs between
/// two drops.
/// </summary>
[MemoryDiagnoser]
public class RefillBenchmarks
{
    // Half full and ragged, so many pieces fit somewhere and several complete a line.
    private static readonly string[] CrowdedBoard =
    [
        "-1,-1,-1,3,3,-1,-1,-1",
        "-1,-1,2,2,-1,-1,5,-1",
        "1,-1,2,-1,-1,5,5,-1",
        "1,1,1,1,-1,1,1,1",
        "4,4,-1,4,4,4,-1,4",
        "-1,6,6,6,6,-1,6,6",
        "7,7,7,7,7,7,-1,-1",
        "2,-1,2,2,2,2,2,2",
    ];

    private EngineRuntime _runtime = null!;
    private GameManager _board = null!;

    [Params(0, 25)]
    public int ClearCount { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _runtime = new EngineRuntime(new EngineServices
        {
            ResourceFolder = Path.Combine(AppContext.BaseDirectory, "Resources"),
            Files = new MemoryFileStore(),
            Preferences = new MemoryPreferences(),
            Web = new FakeWebClient(),
            Device = new FixedDeviceInfo("en-US", networkReachable: false),
            Audio = new SilentAudioBackend(),
            Seed = 1,
        });
        var ui = UIManager.Create(_runtime);
        var client = new Node("Client", _runtime.Stage.Root).AddComponent<GameClient>();
        client.PreLoad();
        client.Game.LoadGameResource();
        var root = _runtime.Resources.Instantiate("Prefabs/GameBoard", ui.GetLayer(UILayer.Bottom))
            ?? throw new InvalidOperationException("No board template");
        _board = root.GetComponent<GameManager>() ?? throw new InvalidOperationException("The board template has no GameManager");
        _board.InitBlockGrid();
        _runtime.Frame(1f / 60f);
        _board.LoadBlockGrid(CrowdedBoard);
        _board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { ClearCount = ClearCount } });
        // The result check would end the game on a round that offers a piece that fits nowhere.
        _board.BeginResult();
    }

    [Benchmark]
    public string ClassicRound()
    {
        foreach (var slot in _board.ShapeContainers)
            if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
        _board.FillShapeContainer();
        return _board.ShapeInfoString;
    }

    /// <summary>The same round's choice alone, on the board's state: what is left of the round is making the three pieces.</summary>
    [Benchmark]
    public int ClassicRoundChoiceOnly() => _board.Generator.Run(_board.CurrentRoundInputs(), _runtime.Random).PieceIds[0];

    /// <summary>Making one piece in a slot from its template, as the round does three times.</summary>
    [Benchmark]
    public ShapeInfo? MakeOnePiece()
    {
        var slot = _board.ShapeContainers[0];
        if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
        return _board.CreateBlockShapeByID(1008, slot, System.Numerics.Vector3.Zero, -1, 0);
    }

    [GlobalCleanup]
    public void TearDown() => _runtime.Dispose();
}
