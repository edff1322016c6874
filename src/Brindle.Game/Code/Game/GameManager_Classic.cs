using Brindle.Engine.Scene;
using Brindle.Client.Modules;
using Brindle.Plugin.Util;

namespace Brindle.Game;

using Brindle.Client;

// Classic piece generation: a share of hard pieces every few rounds, and searches that look at the
// board for the piece that empties it, leaves the fewest squares, nearly fills a line or completes
// the most lines. Every search that picks a piece reserves where it is expected to go.
public sealed partial class GameManager
{
    /// <summary>Clearing drops that switch the priority searches on while the last score is below the second threshold.</summary>
    public const int ClassicLowScorePriorityClearCountThreshold = 20;

    /// <summary>The same between the second and the third threshold.</summary>
    public const int ClassicMidScorePriorityClearCountThreshold = 30;

    /// <summary>The single square never empties the board for the player: the searches leave it out.</summary>
    public const int ClassicExcludedClearScreenShapeId = 1013;

    /// <summary>Rounds left in the current hard-piece cycle. Kept across games, like the player's rhythm.</summary>
    public int roundCount { get; set; }

    /// <summary>Pieces still to come from the hard list this round.</summary>
    public int classicHardPendingCount { get; set; }

    public bool _classicPriorityActiveThisRound { get; set; }

    public bool _generatedClassicImmediateClearScreenShapeThisRound { get; set; }

    // The lowest grade's thresholds, which a new player plays under.
    private static readonly IReadOnlyList<int> LowestGradeScore = ClassicInfo.GradeScoreOf(LevelGrade.None);

    /// <summary>
    /// The Classic record's grade thresholds, ascending (the searches read entries 0 to 2). The game
    /// flow module points this at its record; a board on its own plays the lowest grade.
    /// </summary>
    public Func<IReadOnlyList<int>> ClassicGradeScoreSource { get; set; } = static () => LowestGradeScore;

    /// <summary>
    /// Whether the Classic target score is reached, and what the board does then instead of a refill
    /// (the congratulation). The game flow module points both at its record; a board on its own has no target.
    /// </summary>
    public Func<bool> ClassicTargetReached { get; set; } = static () => false;

    public Action? FinishClassicTarget { get; set; }

    private int ClassicLastScore => ModeRules.LastScore;

    private int ClassicClearCount => ModeRules.ClearCount;

    // A record with fewer thresholds than the searches read (a broken save) reads the missing ones as
    // unreachable, so the score bands stay in order.
    private int ClassicGradeScore(int index)
    {
        var scores = ClassicGradeScoreSource();
        return index < scores.Count ? scores[index] : int.MaxValue;
    }

    // ---- the round ---------------------------------------------------------------------------

    // Classic rounds always draw with help; the dice say how many clearing pieces the round may offer.
    private void StartClassicRound(ref int random, ref int clearRandom)
    {
        random = 1;
        clearRandom = Dice.Next(2, 4);
        _ExtraBlock = Dice.Next(1, Math.Max(1, _ExtraBlock) + 1);
        var lastScore = ClassicLastScore;
        SimulationClearShape = clearRandom == 2 && lastScore > ClassicGradeScore(2);
        classicHardPendingCount = GetClassicHardGuaranteeCount(lastScore);
        CreateShapeBlockProbabilityList();
        _classicPriorityActiveThisRound = ClassicClearCount >= GetClassicPriorityClearCountThreshold();
        _generatedClassicImmediateClearScreenShapeThisRound = false;
    }

    // The searches that run before the random draw: once a round the piece that empties the board,
    // then (on a long clearing streak) the piece that leaves the least, or one that nearly fills a line.
    private Node? ChooseByClassicHeuristics()
    {
        Node? chosen = null;
        if (!_generatedClassicImmediateClearScreenShapeThisRound)
        {
            if (TryGetClassicImmediateClearScreenShape(out var clearScreen, out var breaks)
                && MarkBestClearPlacement(ShapeOf(clearScreen)!, breaks))
                chosen = clearScreen;
            _generatedClassicImmediateClearScreenShapeThisRound = true;
        }
        if (chosen != null || !_classicPriorityActiveThisRound) return chosen;

        if (TryGetClassicPriorityShape(out var priority, out var remaining, out var priorityBreaks))
            return MarkClassicPriorityPlacement(ShapeOf(priority)!, remaining, priorityBreaks) ? priority : null;
        if (TryGetClassicLineBuildShape(out var lineBuild, out var gap, out var occupied))
            return MarkClassicLineBuildPlacement(ShapeOf(lineBuild)!, gap, occupied) ? lineBuild : null;
        return null;
    }

    // ---- hard pieces -------------------------------------------------------------------------

    /// <summary>Hard pieces due this round: 1 or 2 on the last round of a cycle, else 0. Cycles are shorter above the first threshold.</summary>
    public int GetClassicHardGuaranteeCount(int lastScore) =>
        lastScore > ClassicGradeScore(0) ? ConsumeClassicHardGuaranteeCount(4, 6) : ConsumeClassicHardGuaranteeCount(6, 9);

    /// <summary>Counts one round off the cycle, starting a new one of [min, maxExclusive) rounds when it has run out.</summary>
    public int ConsumeClassicHardGuaranteeCount(int minRound, int maxRoundExclusive)
    {
        if (roundCount <= 0) roundCount = Dice.Next(minRound, maxRoundExclusive);
        roundCount--;
        return roundCount > 0 ? 0 : Dice.Next(1, 3);
    }

    /// <summary>A hard piece that fits (its spot reserved), from the hard list in random order.</summary>
    public bool TryGetClassicHardGuaranteeShape(out Node? hardShapeBlock)
    {
        var ids = new List<int>(Hard_Pool_ShapeBlockIdList);
        Utility.Shuffle(ids);
        foreach (var id in ids)
        {
            var template = GetShapeBlockById(id);
            var shape = ShapeOf(template);
            if (shape == null || !CheckGenerateBlockShapeStatus(shape)) continue;
            hardShapeBlock = template;
            return true;
        }
        hardShapeBlock = null;
        return false;
    }

    /// <summary>The clearing streak that switches the priority searches on; never at the highest scores.</summary>
    public int GetClassicPriorityClearCountThreshold()
    {
        var lastScore = ClassicLastScore;
        if (lastScore < ClassicGradeScore(1)) return ClassicLowScorePriorityClearCountThreshold;
        if (lastScore < ClassicGradeScore(2)) return ClassicMidScorePriorityClearCountThreshold;
        return int.MaxValue;
    }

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
        TryEvaluateClassicPlacementOutcome(placingBlock, placingBlockShape, out remainingFilledCount, out breakCount, out _);

    /// <summary>
    /// What a clearing drop at the anchor leaves: the lines it completes and the squares left on the
    /// board after they go, counting the round's other reserved pieces as already there.
    /// </summary>
    public bool TryEvaluateClassicPlacementOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int remainingFilledCount, out int breakCount,
        out List<Block> placementBlocks)
    {
        remainingFilledCount = int.MaxValue;
        breakCount = 0;
        if (!TryCollectPlacementBlocks(placingBlock, placingBlockShape, out placementBlocks)) return false;

        var piece = placementBlocks;
        bool Taken(Block cell) => cell.isFilled || cell.isBlockShapeFilled || piece.Contains(cell);

        Span<bool> fullRow = stackalloc bool[GamePanelData.TotalRows];
        Span<bool> fullColumn = stackalloc bool[GamePanelData.TotalColumns];
        var breaks = 0;
        for (var r = 0; r < GamePanelData.TotalRows; r++)
        {
            var full = true;
            for (var c = 0; c < GamePanelData.TotalColumns && full; c++) full = Taken(GetBlockAt(r, c)!);
            fullRow[r] = full;
            if (full) breaks++;
        }
        for (var c = 0; c < GamePanelData.TotalColumns; c++)
        {
            var full = true;
            for (var r = 0; r < GamePanelData.TotalRows && full; r++) full = Taken(GetBlockAt(r, c)!);
            fullColumn[c] = full;
            if (full) breaks++;
        }
        if (breaks == 0) return false;

        var remaining = 0;
        foreach (var cell in BlockGrid)
            if (Taken(cell) && !fullRow[cell.RowId] && !fullColumn[cell.ColumnID]) remaining++;
        remainingFilledCount = remaining;
        breakCount = breaks;
        return true;
    }

    /// <summary>The piece's best clearing drop anywhere: fewest squares left, then most lines.</summary>
    public bool TryGetBestClassicPlacementOutcome(ShapeInfo info, out int bestRemainingFilledCount, out int bestBreakCount)
    {
        bestRemainingFilledCount = int.MaxValue;
        bestBreakCount = 0;
        var found = false;
        foreach (var anchor in FreeAnchors())
        {
            if (!TryEvaluateClassicPlacementOutcome(anchor, info, out var remaining, out var breaks)) continue;
            if (found && !(remaining < bestRemainingFilledCount || (remaining == bestRemainingFilledCount && breaks > bestBreakCount))) continue;
            found = true;
            bestRemainingFilledCount = remaining;
            bestBreakCount = breaks;
        }
        return found;
    }

    public bool TryEvaluateClassicLineBuildOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int gapCount, out int occupiedCount, out int shapeBlockCount) =>
        TryEvaluateClassicLineBuildOutcome(placingBlock, placingBlockShape, out gapCount, out occupiedCount, out shapeBlockCount, out _);

    /// <summary>
    /// A straight piece dropped into a line that is already started: how full the line then is and
    /// how many cells it still lacks.
    /// </summary>
    public bool TryEvaluateClassicLineBuildOutcome(Block placingBlock, ShapeInfo placingBlockShape, out int gapCount, out int occupiedCount,
        out int shapeBlockCount, out List<Block> placementBlocks)
    {
        gapCount = int.MaxValue;
        occupiedCount = -1;
        shapeBlockCount = int.MaxValue;
        if (!TryCollectPlacementBlocks(placingBlock, placingBlockShape, out placementBlocks)) return false;

        var first = placementBlocks[0];
        bool horizontal;
        if (placementBlocks.TrueForAll(c => c.RowId == first.RowId)) horizontal = true;
        else if (placementBlocks.TrueForAll(c => c.ColumnID == first.ColumnID)) horizontal = false;
        else return false;

        var length = horizontal ? GamePanelData.TotalColumns : GamePanelData.TotalRows;
        var taken = 0;
        for (var i = 0; i < length; i++)
        {
            var cell = horizontal ? GetBlockAt(first.RowId, i)! : GetBlockAt(i, first.ColumnID)!;
            if (cell.isFilled || cell.isBlockShapeFilled) taken++;
        }
        if (taken == 0) return false;

        var count = placementBlocks.Count;
        var occupied = taken + count;
        if (length - occupied < 0) return false;
        shapeBlockCount = count;
        occupiedCount = occupied;
        gapCount = length - occupied;
        return true;
    }

    /// <summary>The piece's best line-building drop: smallest gap, then fullest line, then fewest squares.</summary>
    public bool TryGetBestClassicLineBuildOutcome(ShapeInfo info, out int bestGapCount, out int bestOccupiedCount, out int bestShapeBlockCount)
    {
        bestGapCount = int.MaxValue;
        bestOccupiedCount = -1;
        bestShapeBlockCount = int.MaxValue;
        var found = false;
        foreach (var anchor in FreeAnchors())
        {
            if (!TryEvaluateClassicLineBuildOutcome(anchor, info, out var gap, out var occupied, out var count)) continue;
            if (found && !IsBetterLineBuild(gap, occupied, count, bestGapCount, bestOccupiedCount, bestShapeBlockCount)) continue;
            found = true;
            bestGapCount = gap;
            bestOccupiedCount = occupied;
            bestShapeBlockCount = count;
        }
        return found;
    }

    // ---- the searches over pieces ------------------------------------------------------------

    /// <summary>The smallest piece that empties the whole board, with the lines it completes.</summary>
    public bool TryGetClassicImmediateClearScreenShape(out Node? clearScreenShapeBlock, out int targetBreakCount)
    {
        clearScreenShapeBlock = null;
        targetBreakCount = 0;
        var bestSquares = int.MaxValue;
        foreach (var (template, shape) in ClassicSearchPieces())
        {
            if (!TryGetBestClassicPlacementOutcome(shape, out var remaining, out var breaks) || remaining != 0) continue;
            var squares = shape.ShapeBlocks.Count;
            if (clearScreenShapeBlock != null && !(squares < bestSquares || (squares == bestSquares && breaks > targetBreakCount))) continue;
            clearScreenShapeBlock = template;
            bestSquares = squares;
            targetBreakCount = breaks;
        }
        return clearScreenShapeBlock != null;
    }

    /// <summary>The piece whose best clearing drop leaves the fewest squares (then is smaller, then clears more).</summary>
    public bool TryGetClassicPriorityShape(out Node? priorityShapeBlock, out int targetRemainingFilledCount, out int targetBreakCount)
    {
        priorityShapeBlock = null;
        targetRemainingFilledCount = int.MaxValue;
        targetBreakCount = 0;
        if (!_classicPriorityActiveThisRound) return false;
        var bestSquares = int.MaxValue;
        foreach (var (template, shape) in ClassicSearchPieces())
        {
            if (!TryGetBestClassicPlacementOutcome(shape, out var remaining, out var breaks)) continue;
            var squares = shape.ShapeBlocks.Count;
            if (priorityShapeBlock != null && !IsBetterPriority(remaining, squares, breaks, targetRemainingFilledCount, bestSquares, targetBreakCount)) continue;
            priorityShapeBlock = template;
            targetRemainingFilledCount = remaining;
            bestSquares = squares;
            targetBreakCount = breaks;
        }
        return priorityShapeBlock != null;
    }

    /// <summary>Reserves the first drop (board order) with exactly this outcome.</summary>
    public bool MarkClassicPriorityPlacement(ShapeInfo info, int targetRemainingFilledCount, int targetBreakCount)
    {
        foreach (var anchor in FreeAnchors())
        {
            if (!TryEvaluateClassicPlacementOutcome(anchor, info, out var remaining, out var breaks, out var cells)) continue;
            if (remaining != targetRemainingFilledCount || breaks != targetBreakCount) continue;
            ApplyGeneratedShapePlacementMarks(cells);
            return true;
        }
        return false;
    }

    /// <summary>The straight piece that brings a started line closest to full.</summary>
    public bool TryGetClassicLineBuildShape(out Node? lineBuildShapeBlock, out int targetGapCount, out int targetOccupiedCount)
    {
        lineBuildShapeBlock = null;
        targetGapCount = int.MaxValue;
        targetOccupiedCount = -1;
        if (!_classicPriorityActiveThisRound) return false;
        var bestSquares = int.MaxValue;
        foreach (var (template, shape) in ClassicSearchPieces())
        {
            if (!TryGetBestClassicLineBuildOutcome(shape, out var gap, out var occupied, out var squares)) continue;
            if (lineBuildShapeBlock != null && !IsBetterLineBuild(gap, occupied, squares, targetGapCount, targetOccupiedCount, bestSquares)) continue;
            lineBuildShapeBlock = template;
            targetGapCount = gap;
            targetOccupiedCount = occupied;
            bestSquares = squares;
        }
        return lineBuildShapeBlock != null;
    }

    /// <summary>Reserves the first drop (board order) that leaves exactly this gap and fullness.</summary>
    public bool MarkClassicLineBuildPlacement(ShapeInfo info, int targetGapCount, int targetOccupiedCount)
    {
        foreach (var anchor in FreeAnchors())
        {
            if (!TryEvaluateClassicLineBuildOutcome(anchor, info, out var gap, out var occupied, out _, out var cells)) continue;
            if (gap != targetGapCount || occupied != targetOccupiedCount) continue;
            ApplyGeneratedShapePlacementMarks(cells);
            return true;
        }
        return false;
    }

    public void ApplyGeneratedShapePlacementMarks(List<Block> placementBlocks) => ReserveCells(placementBlocks);

    // ---- best clear --------------------------------------------------------------------------

    /// <summary>The most lines the piece completes at any free anchor; 0 when it completes none.</summary>
    public int GetBestClearBreakCount(ShapeInfo info)
    {
        var best = 0;
        foreach (var anchor in FreeAnchors())
            if (CheckBlockClearRowColumn(anchor, info, false) && maxBreakCount > best) best = maxBreakCount;
        return best;
    }

    /// <summary>Reserves the first anchor (board order) where the piece completes exactly that many lines.</summary>
    public bool MarkBestClearPlacement(ShapeInfo info, int targetBreakCount)
    {
        foreach (var anchor in FreeAnchors())
        {
            if (!CheckBlockClearRowColumn(anchor, info, false) || maxBreakCount != targetBreakCount) continue;
            CheckBlockClearRowColumn(anchor, info, true);
            maxBreakCount = targetBreakCount;
            return true;
        }
        return false;
    }

    /// <summary>
    /// The third piece may lie where the first two are expected to clear lines: it is reserved at the
    /// first anchor where it fits on free cells and cells of those lines.
    /// </summary>
    public bool CheckGenerateBlockSimulateClearShapeStatus(ShapeInfo info)
    {
        foreach (var anchor in BlockGrid)
        {
            if (!anchor.isSimulateFilled && (anchor.isFilled || anchor.isBlockShapeFilled)) continue;
            if (BlockSimulateShapeCheckShapeCanPlace(anchor, info)) return true;
        }
        return false;
    }

    /// <summary>The last resort: any piece of the full list that still fits, looked for in random order.</summary>
    public bool TryRecoverClassicPlaceableShape(ref Node? newShapeBlock)
    {
        var ids = new List<int>(shapeBlockIdList);
        Utility.Shuffle(ids);
        var examined = 0;
        while (examined < ids.Count)
        {
            var id = ids[0];
            ids.RemoveAt(0);
            examined++;
            var template = GetShapeBlockById(id);
            var shape = ShapeOf(template);
            if (shape == null || !CheckGenerateBlockShapeStatus(shape)) continue;
            newShapeBlock = template;
            return true;
        }
        return false;
    }

    // ---- end of round ------------------------------------------------------------------------

    public void ResetGeneratedShapePlacementMarks()
    {
        foreach (var cell in canPlaceShapeBlock) cell.isBlockShapeFilled = false;
        canPlaceShapeBlock.Clear();
    }

    public void ResetSimulatedClearMarks()
    {
        foreach (var cell in BlockGrid) cell.isSimulateFilled = false;
    }

    // ---- helpers -----------------------------------------------------------------------------

    // The searches try a piece only on cells neither filled nor reserved, in board order.
    private IEnumerable<Block> FreeAnchors()
    {
        foreach (var cell in BlockGrid)
            if (!cell.isFilled && !cell.isBlockShapeFilled) yield return cell;
    }

    // The searches walk the full list in its fixed order, without the single square.
    private IEnumerable<(Node Template, ShapeInfo Shape)> ClassicSearchPieces()
    {
        foreach (var id in shapeBlockIdList)
        {
            if (!CanShapeParticipateInClassicClearScreen(id)) continue;
            var template = GetShapeBlockById(id);
            var shape = ShapeOf(template);
            if (template != null && shape != null) yield return (template, shape);
        }
    }

    private static bool IsBetterPriority(int remaining, int squares, int breaks, int bestRemaining, int bestSquares, int bestBreaks)
    {
        if (remaining != bestRemaining) return remaining < bestRemaining;
        if (squares != bestSquares) return squares < bestSquares;
        return breaks > bestBreaks;
    }

    private static bool IsBetterLineBuild(int gap, int occupied, int squares, int bestGap, int bestOccupied, int bestSquares)
    {
        if (gap != bestGap) return gap < bestGap;
        if (occupied != bestOccupied) return occupied > bestOccupied;
        return squares < bestSquares;
    }

    // Best-clear over the whole round pool: most lines, then fewest squares, then the earlier id.
    private bool TryBestClearFromPool(out ShapeInfo best, out int bestBreaks)
    {
        best = null!;
        bestBreaks = 0;
        var bestSquares = int.MaxValue;
        foreach (var id in ShapeProbabilityPool)
        {
            var shape = ShapeOf(GetShapeBlockById(id));
            if (shape == null) continue;
            var breaks = GetBestClearBreakCount(shape);
            if (breaks < 1) continue;
            var squares = shape.ShapeBlocks.Count;
            if (bestBreaks > 0 && !(breaks > bestBreaks || (breaks == bestBreaks && squares < bestSquares))) continue;
            best = shape;
            bestBreaks = breaks;
            bestSquares = squares;
        }
        return bestBreaks > 0;
    }
}
