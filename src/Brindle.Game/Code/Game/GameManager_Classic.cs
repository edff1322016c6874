using Brindle.Engine.Scene;
using Brindle.Client.Modules;

namespace Brindle.Game;

using Brindle.Client;
using Brindle.Game.Core;

// Classic piece generation: a share of hard pieces every few rounds, and searches that look at the
// board for the piece that empties it, leaves the fewest squares, nearly fills a line or completes
// the most lines. The searches are the round generator's; these are their names on the board.
public sealed partial class GameManager
{
    /// <summary>Clearing drops that switch the priority searches on while the last score is below the second threshold.</summary>
    public const int ClassicLowScorePriorityClearCountThreshold = RoundGenerator.LowScorePriorityClearCountThreshold;

    /// <summary>The same between the second and the third threshold.</summary>
    public const int ClassicMidScorePriorityClearCountThreshold = RoundGenerator.MidScorePriorityClearCountThreshold;

    /// <summary>The single square never empties the board for the player: the searches leave it out.</summary>
    public const int ClassicExcludedClearScreenShapeId = RoundGenerator.SingleSquareId;

    /// <summary>Rounds left in the current hard-piece cycle. Kept across games, like the player's rhythm.</summary>
    public int roundCount => Generator.RoundCount;

    /// <summary>Pieces still to come from the hard list this round.</summary>
    public int classicHardPendingCount => Generator.ClassicHardPendingCount;

    public bool _classicPriorityActiveThisRound => Generator.ClassicPriorityActive;

    public bool _generatedClassicImmediateClearScreenShapeThisRound => Generator.ImmediateClearScreenTried;

    // The lowest grade's thresholds, which a new player plays under.
    private static readonly IReadOnlyList<int> LowestGradeScore = ClassicInfo.GradeScoreOf(LevelGrade.None);
    private static readonly Func<IReadOnlyList<int>> LowestGradeScoreSource = static () => LowestGradeScore;
    private static readonly Func<bool> NoClassicTarget = static () => false;

    // The Classic record's grade thresholds, ascending (the searches read entries 0 to 2), whether its
    // target score is reached, and what the board does then instead of a refill (the congratulation).
    // The game flow module points them at its record (Attach); a board on its own plays the lowest
    // grade with no target.
    private Func<IReadOnlyList<int>> _classicGradeScore = LowestGradeScoreSource;
    private Func<bool> _classicTargetReached = NoClassicTarget;
    private Action? _finishClassicTarget;

    // ---- hard pieces -------------------------------------------------------------------------

    /// <summary>Hard pieces due this round: 1 or 2 on the last round of a cycle, else 0. Cycles are shorter above the first threshold.</summary>
    public int GetClassicHardGuaranteeCount(int lastScore) => PreparedGenerator().HardGuaranteeCount(lastScore);

    /// <summary>Counts one round off the cycle, starting a new one of [min, maxExclusive) rounds when it has run out.</summary>
    public int ConsumeClassicHardGuaranteeCount(int minRound, int maxRoundExclusive) =>
        PreparedGenerator().ConsumeHardGuaranteeCount(minRound, maxRoundExclusive);

    /// <summary>A hard piece that fits (its spot reserved), from the hard list in random order.</summary>
    public bool TryGetClassicHardGuaranteeShape(out Node? hardShapeBlock)
    {
        var found = PreparedGenerator().TryHardGuarantee(out var id);
        hardShapeBlock = found ? GetShapeBlockById(id) : null;
        return found;
    }

    /// <summary>The clearing streak that switches the priority searches on; never at the highest scores.</summary>
    public int GetClassicPriorityClearCountThreshold() => PreparedGenerator().PriorityClearCountThreshold();

    public static bool CanShapeParticipateInClassicClearScreen(int shapeId) => shapeId != ClassicExcludedClearScreenShapeId;

    // ---- placement outcomes ------------------------------------------------------------------

    /// <summary>The cells of the piece at the anchor, in square order; false when one is off the board, filled or reserved.</summary>
    public bool TryCollectPlacementBlocks(Block placingBlock, ShapeInfo placingBlockShape, out List<Block> placementBlocks)
    {
        placementBlocks = new List<Block>(placingBlockShape.ShapeBlocks.Count);
        if (placingBlockShape.ShapeBlocks.Count == 0) return false;
        return GatherTargetCells(placingBlock, placingBlockShape, placementBlocks, static c => !c.isFilled && !c.isBlockShapeFilled);
    }

    public bool TryEvaluateClassicPlacementOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int remainingFilledCount, out int breakCount) =>
        Probes.PlacementOutcome(IndexOf(placingBlock), placingBlockShape.Shape, out remainingFilledCount, out breakCount, out _);

    /// <summary>
    /// What a clearing drop at the anchor leaves: the rows and columns of its own cells it completes and
    /// the squares left on the board after they go, counting the round's other reserved pieces as there.
    /// </summary>
    public bool TryEvaluateClassicPlacementOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int remainingFilledCount, out int breakCount,
        out List<Block> placementBlocks)
    {
        var ok = Probes.PlacementOutcome(IndexOf(placingBlock), placingBlockShape.Shape, out remainingFilledCount, out breakCount, out var cells);
        placementBlocks = ok ? InSquareOrder(placingBlock, placingBlockShape) : new List<Block>();
        return ok;
    }

    /// <summary>The piece's best clearing drop anywhere: fewest squares left, then most lines.</summary>
    public bool TryGetBestClassicPlacementOutcome(ShapeInfo info, out int bestRemainingFilledCount, out int bestBreakCount) =>
        Probes.BestPlacementOutcome(info.Shape, out bestRemainingFilledCount, out bestBreakCount);

    public bool TryEvaluateClassicLineBuildOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int gapCount, out int occupiedCount, out int shapeBlockCount) =>
        Probes.LineBuildOutcome(IndexOf(placingBlock), placingBlockShape.Shape, out gapCount, out occupiedCount, out shapeBlockCount, out _);

    /// <summary>
    /// A straight piece dropped into a line that is already started: how full the line then is and
    /// how many cells it still lacks.
    /// </summary>
    public bool TryEvaluateClassicLineBuildOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int gapCount, out int occupiedCount,
        out int shapeBlockCount, out List<Block> placementBlocks)
    {
        var ok = Probes.LineBuildOutcome(IndexOf(placingBlock), placingBlockShape.Shape, out gapCount, out occupiedCount, out shapeBlockCount, out _);
        placementBlocks = ok ? InSquareOrder(placingBlock, placingBlockShape) : new List<Block>();
        return ok;
    }

    /// <summary>The piece's best line-building drop: smallest gap, then fullest line, then fewest squares.</summary>
    public bool TryGetBestClassicLineBuildOutcome(ShapeInfo info, out int bestGapCount, out int bestOccupiedCount, out int bestShapeBlockCount) =>
        Probes.BestLineBuildOutcome(info.Shape, out bestGapCount, out bestOccupiedCount, out bestShapeBlockCount);

    // ---- the searches over pieces ------------------------------------------------------------

    /// <summary>The smallest piece that empties the whole board, with the lines it completes.</summary>
    public bool TryGetClassicImmediateClearScreenShape(out Node? clearScreenShapeBlock, out int targetBreakCount)
    {
        var found = PreparedGenerator().TryImmediateClearScreen(out var piece, out targetBreakCount);
        clearScreenShapeBlock = found ? GetShapeBlockById(piece!.Id) : null;
        return found;
    }

    /// <summary>The piece whose best clearing drop leaves the fewest squares (then is smaller, then clears more).</summary>
    public bool TryGetClassicPriorityShape(out Node? priorityShapeBlock, out int targetRemainingFilledCount, out int targetBreakCount)
    {
        var found = PreparedGenerator().TryPriority(out var piece, out targetRemainingFilledCount, out targetBreakCount);
        priorityShapeBlock = found ? GetShapeBlockById(piece!.Id) : null;
        return found;
    }

    /// <summary>Reserves the first drop (board order) with exactly this outcome.</summary>
    public bool MarkClassicPriorityPlacement(ShapeInfo info, int targetRemainingFilledCount, int targetBreakCount) =>
        Probes.MarkPlacement(info.Shape, targetRemainingFilledCount, targetBreakCount);

    /// <summary>The straight piece that brings a started line closest to full.</summary>
    public bool TryGetClassicLineBuildShape(out Node? lineBuildShapeBlock, out int targetGapCount, out int targetOccupiedCount)
    {
        var found = PreparedGenerator().TryLineBuild(out var piece, out targetGapCount, out targetOccupiedCount);
        lineBuildShapeBlock = found ? GetShapeBlockById(piece!.Id) : null;
        return found;
    }

    /// <summary>Reserves the first drop (board order) that leaves exactly this gap and fullness.</summary>
    public bool MarkClassicLineBuildPlacement(ShapeInfo info, int targetGapCount, int targetOccupiedCount) =>
        Probes.MarkLineBuild(info.Shape, targetGapCount, targetOccupiedCount);

    public void ApplyGeneratedShapePlacementMarks(List<Block> placementBlocks) => ReserveCells(placementBlocks);

    // ---- best clear --------------------------------------------------------------------------

    /// <summary>The most lines the piece completes at any free anchor; 0 when it completes none.</summary>
    public int GetBestClearBreakCount(ShapeInfo info) => Probes.BestClearBreakCount(info.Shape);

    /// <summary>Reserves the first anchor (board order) where the piece completes exactly that many lines.</summary>
    public bool MarkBestClearPlacement(ShapeInfo info, int targetBreakCount) => Probes.MarkBestClearPlacement(info.Shape, targetBreakCount);

    /// <summary>
    /// The third piece may lie where the first two are expected to clear lines: it is reserved at the
    /// first anchor where it fits on free cells and cells of those lines.
    /// </summary>
    public bool CheckGenerateBlockSimulateClearShapeStatus(ShapeInfo info) => Probes.SimulatedFitAnywhere(info.Shape);

    /// <summary>The last resort: any piece of the full list that still fits, looked for in random order.</summary>
    public bool TryRecoverClassicPlaceableShape(ref Node? newShapeBlock)
    {
        var id = RoundResult.NoPiece;
        if (!PreparedGenerator().TryRecoverPlaceable(ref id)) return false;
        newShapeBlock = GetShapeBlockById(id);
        return true;
    }

    // ---- end of round ------------------------------------------------------------------------

    public void ResetGeneratedShapePlacementMarks() => Board.Reserved = 0;

    public void ResetSimulatedClearMarks() => Board.Simulated = 0;

    // ---- helpers -----------------------------------------------------------------------------

    private List<Block> InSquareOrder(Block anchor, ShapeInfo shape)
    {
        var cells = new List<Block>(shape.ShapeBlocks.Count);
        GatherTargetCells(anchor, shape, cells, static _ => true);
        return cells;
    }

    /// <summary>What the generator reads of the game being played, now.</summary>
    public RoundInputs CurrentRoundInputs()
    {
        var rules = ModeRules;
        if (CurrentGameMode == GameMode.Classic)
            return RoundInputs.Classic(rules.LastScore, rules.ClearCount, _classicGradeScore(), StatusType);
        return new RoundInputs
        {
            Mode = CurrentGameMode,
            Status = StatusType,
            ClearanceType = rules.ClearanceType,
            StarTotal = rules.TotalStar.Sum(),
            StarRemaining = rules.TargetTypeParStar.Values.Sum(),
            TargetGrade = rules.TargetTypeParGrade,
            CurrentGrade = rules.CurrentScoreGrade,
            OperationCount = rules.OperationCount,
        };
    }

    // The single searches, asked one at a time, read the game as it is now.
    private RoundGenerator PreparedGenerator()
    {
        var generator = Generator;
        generator.Use(CurrentRoundInputs(), Dice);
        return generator;
    }
}
