namespace Brindle.Game.Tests.Game;

/// <summary>
/// The 41 piece shapes as the design fixes them (squares in child order, (row, column), row 0 on
/// top) and the refill pools that name them. Written out here by hand so a template that drifts from
/// the design fails a test. The real pools belong to the piece generation; these stand in until then.
/// </summary>
public static class ShapeTable
{
    public static readonly IReadOnlyDictionary<int, (int Row, int Column)[]> Squares = new Dictionary<int, (int, int)[]>
    {
        [1001] = [(0, 0), (0, 1), (1, 0), (1, 1)],
        [1002] = [(0, 0), (0, 1)],
        [1003] = [(0, 0), (1, 0)],
        [1004] = [(0, 0), (0, 1), (0, 2)],
        [1005] = [(0, 0), (1, 0), (2, 0)],
        [1006] = [(0, 0), (0, 1), (0, 2), (0, 3)],
        [1007] = [(0, 0), (1, 0), (2, 0), (3, 0)],
        [1008] = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)],
        [1009] = [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4)],
        [1010] = [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)],
        [1011] = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2)],
        [1012] = [(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1)],
        [1013] = [(0, 0)],
        [1014] = [(0, 0), (0, 1), (1, 0)],
        [1015] = [(0, 0), (0, 1), (1, 1)],
        [1016] = [(0, 0), (1, 0), (1, 1)],
        [1017] = [(0, 1), (1, 0), (1, 1)],
        [1018] = [(0, 1), (1, 0), (1, 1), (1, 2)],
        [1019] = [(0, 0), (0, 1), (0, 2), (1, 1)],
        [1020] = [(0, 1), (1, 0), (1, 1), (2, 1)],
        [1021] = [(0, 0), (1, 0), (1, 1), (2, 0)],
        [1022] = [(0, 0), (1, 0), (2, 0), (2, 1)],
        [1023] = [(0, 1), (1, 1), (2, 0), (2, 1)],
        [1024] = [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2)],
        [1025] = [(0, 0), (0, 1), (0, 2), (1, 0), (2, 0)],
        [1026] = [(0, 0), (0, 1), (0, 2), (1, 2), (2, 2)],
        [1027] = [(0, 2), (1, 2), (2, 0), (2, 1), (2, 2)],
        [1028] = [(0, 1), (0, 2), (1, 0), (1, 1)],
        [1029] = [(0, 0), (0, 1), (1, 1), (1, 2)],
        [1030] = [(0, 0), (1, 0), (1, 1), (2, 1)],
        [1031] = [(0, 1), (1, 0), (1, 1), (2, 0)],
        [1032] = [(0, 0), (0, 1), (1, 1), (2, 1)],
        [1033] = [(0, 0), (0, 1), (1, 0), (2, 0)],
        [1034] = [(0, 0), (1, 1)],
        [1035] = [(0, 1), (1, 0)],
        [1036] = [(0, 0), (1, 1), (2, 2)],
        [1037] = [(0, 2), (1, 1), (2, 0)],
        [1038] = [(0, 0), (0, 1), (0, 2), (1, 0)],
        [1039] = [(0, 0), (0, 1), (0, 2), (1, 2)],
        [1040] = [(0, 2), (1, 0), (1, 1), (1, 2)],
        [1041] = [(0, 0), (1, 0), (1, 1), (1, 2)],
    };

    public static readonly int[] NormalPool =
    [
        1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008,
        1014, 1015, 1016, 1017, 1018, 1019, 1020, 1021, 1022, 1023,
        1032, 1033, 1038, 1039, 1040, 1041,
    ];

    public static readonly int[] HardPool = [1009, 1010, 1011, 1012, 1024, 1025, 1026, 1027, 1028, 1029, 1030, 1031];

    /// <summary>The single square only comes as a revive or first piece.</summary>
    public const int SingleSquare = 1013;

    /// <summary>Every id the game can hand out: both pools and the single square.</summary>
    public static IEnumerable<int> FullList => NormalPool.Concat(HardPool).Append(SingleSquare);

    public static IEnumerable<object[]> AllIds => Squares.Keys.Order().Select(id => new object[] { id });
}
