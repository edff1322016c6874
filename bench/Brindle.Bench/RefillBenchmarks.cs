using BenchmarkDotNet.Attributes;
using Brindle.Bench.Board;
using Brindle.Engine;
using Brindle.Game.Game;

namespace Brindle.Bench;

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
        (_runtime, _board) = BoardScene.Open();
        _board.LoadBlockGrid(CrowdedBoard);
        _board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { ClearCount = ClearCount } });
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
