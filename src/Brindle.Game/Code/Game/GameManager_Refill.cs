using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Plugin.Util;

namespace Brindle.Game;

using Brindle.Client;

// The refill: when the three slots are empty, one round puts a new piece in each. The pools, the
// dice that decide how helpful a round is, and the choice of every piece. Each piece accepted
// because it fits reserves its cells, so the three of a round can be placed together.
public sealed partial class GameManager
{
    /// <summary>Every id the other modes draw from, in the design's order; the Classic searches walk it too.</summary>
    public static readonly IReadOnlyList<int> shapeBlockIdList =
    [
        1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1013, 1014, 1015, 1032, 1033, 1038, 1039, 1040, 1041,
        1009, 1010, 1011, 1012,
        1016, 1017, 1018, 1019, 1020, 1021, 1022, 1023, 1024, 1025, 1026, 1027, 1028, 1029, 1030, 1031,
    ];

    /// <summary>The Classic pool: the friendly shapes.</summary>
    public static readonly IReadOnlyList<int> Noraml_Pool_ShapeBlockIdList =
    [
        1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008,
        1014, 1015, 1016, 1017, 1018, 1019, 1020, 1021, 1022, 1023,
        1032, 1033, 1038, 1039, 1040, 1041,
    ];

    /// <summary>The hard shapes Classic mixes in every few rounds.</summary>
    public static readonly IReadOnlyList<int> Hard_Pool_ShapeBlockIdList =
        [1009, 1010, 1011, 1012, 1024, 1025, 1026, 1027, 1028, 1029, 1030, 1031];

    /// <summary>The single square: a revive gift, and otherwise only drawn by the other modes' pool.</summary>
    public const int SingleSquareShapeId = 1013;

    // After a refill in the Adventure modes, a fitting piece may be offered this many times before one
    // that fits nowhere is: the pressure that makes a level a level.
    private const int FittingPiecesBeforeAMiss = 2;

    // A revive hands out at most this many single squares in its round.
    private const int RevivePieceLimit = 2;

    private static readonly Vector3 ClassicPieceStart = new(0f, -800f, 0f);
    private static readonly Vector3 AdventurePieceStart = new(800f, 0f, 0f);

    /// <summary>The working pool, shuffled: once a round in Classic, once a piece in the other modes.</summary>
    public List<int> ShapeProbabilityPool { get; private set; } = new();

    /// <summary>Ids accepted so far in this round (at most two copies of one id outside a revive).</summary>
    public List<int>? blockShapeList;

    /// <summary>Pieces already made in this round: 0, 1 or 2 while the round runs.</summary>
    public int GenerateShapeCount { get; private set; }

    /// <summary>How many best-clear choices the middle score band may still make this round.</summary>
    public int _ExtraBlock { get; set; }

    /// <summary>Single squares handed out in this round.</summary>
    public int easterCount { get; set; }

    /// <summary>Adventure modes: fitting pieces still allowed before one that fits nowhere.</summary>
    public int checkCount { get; set; } = FittingPiecesBeforeAMiss;

    private static Random Dice => EngineRuntime.Current.Random;

    /// <summary>The name a delayed call uses to refill after a level or a saved board is loaded.</summary>
    public const string FillShapeContainerCallName = nameof(FillShapeContainer);

    /// <summary>
    /// One refill round. Refills only when every slot is empty; otherwise (and after the refill) the
    /// game result is checked. A reached Classic target shows its celebration instead of a refill.
    /// </summary>
    public void FillShapeContainer()
    {
        var allEmpty = ShapeContainers.All(slot => slot.ChildCount == 0);
        EvaluateWarningAfterRefill();
        if (!allEmpty)
        {
            StatusType = PlayerStatusType.Normal;
            CheckResultAfterRefill();
            return;
        }

        var classic = CurrentGameMode == GameMode.Classic;
        if (classic && IsClassicTargetReached())
        {
            StatusType = PlayerStatusType.Normal;
            FinishClassicTargetInsteadOfRefill();
            return;
        }

        blockShapeList?.Clear();
        var random = Dice.Next(2);
        var clearRandom = 0;
        GenerateShapeCount = 0;
        SimulationClearShape = false;

        if (classic) StartClassicRound(ref random, ref clearRandom);
        else RollAdventureHelp(ref random, ref clearRandom);

        foreach (var slot in GetShuffledShapeContainers())
        {
            AddBlockShape(slot, ref random, ref clearRandom);
            GenerateShapeCount++;
        }

        ResetGeneratedShapePlacementMarks();
        ResetSimulatedClearMarks();
        easterCount = 0;
        StatusType = PlayerStatusType.Normal;
        CheckResultAfterRefill();
    }

    /// <summary>Chooses one piece for the slot and makes it there. The two dice are shared by the round's three calls.</summary>
    public ShapeInfo? AddBlockShape(Node shapeContainer, ref int random, ref int clearRandom)
    {
        var classic = CurrentGameMode == GameMode.Classic;
        if (!classic) CreateShapeBlockProbabilityList();

        Node? chosen = null;
        if (StatusType == PlayerStatusType.Revive)
        {
            random = 1;
            clearRandom = 0;
        }
        else if (classic)
        {
            chosen = ChooseByClassicHeuristics();
        }

        if (random == 1 && chosen == null)
            chosen = classic ? GetRandomOneBlockShapeClassicLegacy(ref clearRandom) : GetRandomOneBlockShapeOtherModes(ref clearRandom);
        else if (random == 0)
            chosen = ChooseFromPool(ref clearRandom);

        contactArea = 0;
        maxBreakCount = 0;

        var needStar = !classic && CurrentAdventureClearance() == ClearanceConditionType.Star;
        var piece = GenerateBlockShape(chosen, shapeContainer, classic ? ClassicPieceStart : AdventurePieceStart, needStar);
        PieceGenerated?.Invoke(piece);
        return piece;
    }

    // Lets a test look at the round's reservations after every piece, before the round releases them.
    internal Action<ShapeInfo?>? PieceGenerated { get; set; }

    /// <summary>Rebuilds the working pool: the normal list in Classic, the full list elsewhere, shuffled.</summary>
    public void CreateShapeBlockProbabilityList()
    {
        var source = CurrentGameMode == GameMode.Classic ? Noraml_Pool_ShapeBlockIdList : shapeBlockIdList;
        ShapeProbabilityPool = new List<int>(source);
        Utility.Shuffle(ShapeProbabilityPool);
    }

    /// <summary>The three slots in a fresh random order, so no slot is always served first.</summary>
    public List<Node> GetShuffledShapeContainers()
    {
        var slots = new List<Node>(ShapeContainers);
        Utility.Shuffle(slots);
        return slots;
    }

    /// <summary>Accepts an id for this round unless two copies are already in, which a revive allows.</summary>
    public bool TryAddBlockShapeList(ref List<int>? list, int shapeId)
    {
        list ??= new List<int>();
        if (StatusType != PlayerStatusType.Revive && list.Count(id => id == shapeId) >= 2) return false;
        list.Add(shapeId);
        return true;
    }

    /// <summary>
    /// The other modes' choice when the round is a helpful one: the piece completing the most lines,
    /// else the first that fits, else the first fitting (or revive) piece of a fresh pool.
    /// </summary>
    public Node? GetRandomOneBlockShapeOtherModes(ref int clearRandom)
    {
        Node? best = null;
        var bestBreaks = 0;
        Node? lastExamined = null;
        var foundClearing = false;
        Node? firstFit = null;
        var firstFitId = 0;

        if (clearRandom >= 1)
        {
            var examined = 0;
            while (examined < ShapeProbabilityPool.Count)
            {
                var id = TakeFront();
                examined++;
                var template = GetShapeBlockById(id);
                lastExamined = template;
                var shape = ShapeOf(template);
                if (shape == null) continue;
                if (CheckBlockClearRowColumnStatus(shape, false))
                {
                    if (!TryAddBlockShapeList(ref blockShapeList, id)) continue;
                    foundClearing = true;
                    if (maxBreakCount > bestBreaks)
                    {
                        best = template;
                        bestBreaks = maxBreakCount;
                    }
                }
                if (firstFit == null && CheckGenerateBlockShapeStatus(shape))
                {
                    firstFit = template;
                    firstFitId = id;
                }
            }
        }

        if (best != null)
        {
            clearRandom--;
            return best;
        }
        if (foundClearing) return lastExamined;
        if (firstFit != null && TryAddBlockShapeList(ref blockShapeList, firstFitId)) return firstFit;

        CreateShapeBlockProbabilityList();
        var steps = 0;
        while (steps < ShapeProbabilityPool.Count)
        {
            var id = TakeFront();
            steps++;
            if (TryHandOutRevivePiece(out var gift)) return gift;
            var template = GetShapeBlockById(id);
            lastExamined = template;
            var shape = ShapeOf(template);
            if (shape != null && CheckGenerateBlockShapeStatus(shape) && TryAddBlockShapeList(ref blockShapeList, id)) return template;
        }
        return lastExamined;
    }

    /// <summary>The Classic choice inside the random draw; the same as <see cref="GetRandomOneBlockShapeClassicLegacy"/>.</summary>
    public Node? GetRandomOneBlockShapeClassic(ref int clearRandom) => GetRandomOneBlockShapeClassicLegacy(ref clearRandom);

    /// <summary>
    /// The Classic choice inside the random draw: a due hard piece, the third piece that fits only once
    /// the first two have cleared their lines, a clearing piece by score band, the first fitting piece,
    /// and as a last resort any piece of the full list that fits. Ids handed out move to the pool's end.
    /// </summary>
    public Node? GetRandomOneBlockShapeClassicLegacy(ref int clearRandom)
    {
        var revive = StatusType == PlayerStatusType.Revive;
        if (!revive && classicHardPendingCount >= 1 && TryGetClassicHardGuaranteeShape(out var hard))
        {
            classicHardPendingCount--;
            return hard;
        }

        Node? candidate = null;
        var candidateChosen = false;
        var simulated = false;

        if (GenerateShapeCount == 2 && SimulationClearShape && !revive)
        {
            for (var i = 0; i < ShapeProbabilityPool.Count; i++)
            {
                var id = ShapeProbabilityPool[i];
                candidate = GetShapeBlockById(id);
                candidateChosen = true;
                var shape = ShapeOf(candidate);
                if (shape == null || !CheckGenerateBlockSimulateClearShapeStatus(shape)) continue;
                MoveToPoolEnd(i);
                simulated = true;
                break;
            }
        }

        if (clearRandom >= 1 && !candidateChosen)
        {
            var score = ClassicLastScore;
            if (score <= ClassicGradeScore(0))
            {
                if (TryBestClearFromPool(out var best, out var breaks))
                {
                    MarkBestClearPlacement(best, breaks);
                    clearRandom--;
                    return best.Node;
                }
            }
            else if (score <= ClassicGradeScore(1) && _ExtraBlock >= 1)
            {
                if (TryBestClearFromPool(out var best, out var breaks))
                {
                    MarkBestClearPlacement(best, breaks);
                    clearRandom--;
                    _ExtraBlock--;
                    return best.Node;
                }
            }
            else
            {
                for (var i = 0; i < ShapeProbabilityPool.Count; i++)
                {
                    var id = ShapeProbabilityPool[i];
                    candidate = GetShapeBlockById(id);
                    var shape = ShapeOf(candidate);
                    if (shape == null || !CheckBlockClearRowColumnStatus(shape, true)) continue;
                    MoveToPoolEnd(i);
                    clearRandom--;
                    return candidate;
                }
            }
        }

        if (simulated) return candidate;

        for (var i = 0; i < ShapeProbabilityPool.Count; i++)
        {
            if (TryHandOutRevivePiece(out var gift)) return gift;
            var id = ShapeProbabilityPool[i];
            candidate = GetShapeBlockById(id);
            var shape = ShapeOf(candidate);
            if (shape == null || !CheckGenerateBlockShapeStatus(shape)) continue;
            MoveToPoolEnd(i);
            return candidate;
        }

        TryRecoverClassicPlaceableShape(ref candidate);
        return candidate;
    }

    // ---- the other modes' pool path ---------------------------------------------------------

    // The plain round of the Adventure modes: a clearing piece when the dice allow, else pieces that
    // fit, and every few pieces one that fits nowhere.
    private Node? ChooseFromPool(ref int clearRandom)
    {
        Node? chosen = null;
        var accepted = false;
        if (clearRandom >= 1)
        {
            Node? best = null;
            var bestBreaks = 0;
            var examined = 0;
            while (examined < ShapeProbabilityPool.Count)
            {
                var id = TakeFront();
                examined++;
                var template = GetShapeBlockById(id);
                var shape = ShapeOf(template);
                if (shape == null || !CheckBlockClearRowColumnStatus(shape, false) || !TryAddBlockShapeList(ref blockShapeList, id)) continue;
                accepted = true;
                if (best == null || maxBreakCount > bestBreaks)
                {
                    best = template;
                    bestBreaks = maxBreakCount;
                }
            }
            if (best != null)
            {
                checkCount--;
                clearRandom--;
                chosen = best;
            }
        }
        if (accepted) return chosen;

        if (checkCount >= 1)
        {
            var match = FrontDrawScan(shape => CheckGenerateBlockShapeStatus(shape), addToRound: true, out var found);
            if (found) checkCount--;
            return match;
        }
        var miss = FrontDrawScan(shape => !CheckGenerateBlockShapeStatus(shape), addToRound: false, out var missFound);
        if (missFound) checkCount = FittingPiecesBeforeAMiss;
        return miss;
    }

    // Takes ids off the pool's front while the count of taken ids is below the pool's shrinking
    // length, so about half the pool is looked at; the last one looked at stands when none matches.
    private Node? FrontDrawScan(Func<ShapeInfo, bool> matches, bool addToRound, out bool found)
    {
        Node? last = null;
        var examined = 0;
        while (examined < ShapeProbabilityPool.Count)
        {
            var id = TakeFront();
            examined++;
            var template = GetShapeBlockById(id);
            last = template;
            var shape = ShapeOf(template);
            if (shape == null || !matches(shape)) continue;
            if (addToRound && !TryAddBlockShapeList(ref blockShapeList, id)) continue;
            found = true;
            return template;
        }
        found = false;
        return last;
    }

    // ---- round set-up ------------------------------------------------------------------------

    // How much the Adventure modes help depends on how far the level still has to go, and a long run
    // of drops that cleared nothing makes the next round a helpful one.
    private void RollAdventureHelp(ref int random, ref int clearRandom)
    {
        var state = ReadAdventureInputs();
        double target, progress;
        if (state.ClearanceType == ClearanceConditionType.Star)
        {
            target = state.StarTotalProgress;
            progress = target - state.StarCurrentProgress;
        }
        else
        {
            target = state.TargetTypeParGrade;
            progress = state.CurrentScoreGrade;
        }

        if (target * 0.3 >= progress)
        {
            random = 1;
            clearRandom = Dice.Next(1, 4);
        }
        else if (target * 0.6 >= progress)
        {
            clearRandom = Dice.Next(1, 101) < 31 ? 1 : 0;
        }
        else if (progress <= target)
        {
            clearRandom = Dice.Next(1, 101) < 16 ? 1 : 0;
        }

        if (state.OperationCount <= -3)
        {
            random = 1;
            clearRandom = 1;
        }
    }

    // ---- hooks into the rest of the board ----------------------------------------------------

    // The post-placement queue and the revive ask for a refill through this.
    partial void RefillShapeContainers() => FillShapeContainer();

    private void CheckResultAfterRefill() => CheckGameResult();

    private bool IsClassicTargetReached() => ClassicTargetReached();

    private void FinishClassicTargetInsteadOfRefill()
    {
        if (FinishClassicTarget != null) FinishClassicTarget();
        else Client.Log("[GameManager] Classic target reached; nothing is set to celebrate it");
    }

    // What the refill needs of the Adventure record: how far the level has come and the drops since the last clear.
    private (ClearanceConditionType ClearanceType, int StarTotalProgress, int StarCurrentProgress, int TargetTypeParGrade, int CurrentScoreGrade,
        int OperationCount) ReadAdventureInputs()
    {
        var rules = ModeRules;
        return (rules.ClearanceType, rules.TotalStar.Sum(), rules.TargetTypeParStar.Values.Sum(), rules.TargetTypeParGrade, rules.CurrentScoreGrade,
            rules.OperationCount);
    }

    private ClearanceConditionType CurrentAdventureClearance() => ModeRules.ClearanceType;

    // ---- small helpers -----------------------------------------------------------------------

    // A revive starts with single squares: the player gets out of a tight spot one cell at a time.
    private bool TryHandOutRevivePiece(out Node? gift)
    {
        gift = null;
        if (StatusType != PlayerStatusType.Revive || easterCount >= RevivePieceLimit) return false;
        gift = GetShapeBlockById(SingleSquareShapeId);
        easterCount++;
        return true;
    }

    private int TakeFront()
    {
        var id = ShapeProbabilityPool[0];
        ShapeProbabilityPool.RemoveAt(0);
        return id;
    }

    private void MoveToPoolEnd(int index)
    {
        var id = ShapeProbabilityPool[index];
        ShapeProbabilityPool.RemoveAt(index);
        ShapeProbabilityPool.Add(id);
    }

    private static ShapeInfo? ShapeOf(Node? template) => template?.GetComponent<ShapeInfo>();
}
