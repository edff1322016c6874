
namespace Brindle.Game.Core;

/// <summary>
/// The refill round over a board state: the pools, the dice that decide how helpful a round is, and
/// the choice of every piece, with the Classic searches (the piece that empties the board, the one
/// that leaves the fewest squares, the one that nearly fills a line, the one that completes the most
/// lines, the third piece that fits once the first two have cleared, and the last resort). Every piece
/// accepted because it fits reserves its cells, so the three of a round can be placed together. The
/// random numbers come in from the caller; a round allocates nothing.
/// </summary>
public sealed class RoundGenerator
{
    /// <summary>Every id the other modes draw from, in the design's order; the Classic searches walk it too.</summary>
    public static readonly int[] AllIds =
    [
        1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1013, 1014, 1015, 1032, 1033, 1038, 1039, 1040, 1041,
        1009, 1010, 1011, 1012,
        1016, 1017, 1018, 1019, 1020, 1021, 1022, 1023, 1024, 1025, 1026, 1027, 1028, 1029, 1030, 1031,
    ];

    /// <summary>The Classic pool: the friendly shapes.</summary>
    public static readonly int[] NormalIds =
    [
        1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008,
        1014, 1015, 1016, 1017, 1018, 1019, 1020, 1021, 1022, 1023,
        1032, 1033, 1038, 1039, 1040, 1041,
    ];

    /// <summary>The hard shapes Classic mixes in every few rounds.</summary>
    public static readonly int[] HardIds = [1009, 1010, 1011, 1012, 1024, 1025, 1026, 1027, 1028, 1029, 1030, 1031];

    /// <summary>The single square: a revive gift, never considered by the Classic board searches.</summary>
    public const int SingleSquareId = 1013;

    /// <summary>Clearing drops that switch the priority searches on below the second threshold, and between the second and third.</summary>
    public const int LowScorePriorityClearCountThreshold = 20;
    public const int MidScorePriorityClearCountThreshold = 30;

    // After a refill in the Adventure modes, a fitting piece may be offered this many times before one
    // that fits nowhere is: the pressure that makes a level a level.
    public const int FittingPiecesBeforeAMiss = 2;

    // A revive hands out at most this many single squares in its round.
    private const int RevivePieceLimit = 2;

    private const int None = RoundResult.NoPiece;

    private readonly PieceCatalog _catalog;
    private readonly IdPool _pool = new(AllIds.Length);
    private readonly IdPool _scratch = new(AllIds.Length);
    private readonly int[] _acceptedCounts = new int[PieceCatalog.LastId - PieceCatalog.FirstId + 1];
    private readonly RoundResult _result = new();
    private readonly int[] _slotOrder = new int[BoardState.SlotCount];
    private RoundInputs _in;
    private Random _random = null!;

    public RoundGenerator(PieceCatalog catalog, BoardState board)
    {
        _catalog = catalog;
        Probes = new BoardProbes(board);
    }

    public BoardProbes Probes { get; }

    public BoardState Board
    {
        get => Probes.Board;
        set => Probes.Board = value;
    }

    public PieceCatalog Catalog => _catalog;

    // ---- state that carries over between rounds ----------------------------------------------

    /// <summary>Rounds left in the current hard-piece cycle; kept across games, like the player's rhythm.</summary>
    public int RoundCount { get; set; }

    /// <summary>Adventure modes: fitting pieces still allowed before one that fits nowhere.</summary>
    public int CheckCount { get; set; } = FittingPiecesBeforeAMiss;

    /// <summary>How many best-clear choices the middle score band may still make this round.</summary>
    public int ExtraBlock { get; set; }

    // ---- the round's own state ---------------------------------------------------------------

    public int GenerateShapeCount { get; private set; }
    public int ClassicHardPendingCount { get; set; }
    public bool ClassicPriorityActive { get; set; }
    public bool ImmediateClearScreenTried { get; set; }
    public int EasterCount { get; set; }

    /// <summary>The round's working pool, in its current order.</summary>
    public IdPool Pool => _pool;

    /// <summary>
    /// One refill round for <paramref name="slotCount"/> empty slots: chooses a piece for each slot
    /// (slots served in a random order) and releases the round's marks at the end. The result is the
    /// generator's own and is overwritten by the next round.
    /// </summary>
    public RoundResult Run(in RoundInputs inputs, Random random, int slotCount = BoardState.SlotCount)
    {
        Use(inputs, random);
        int dieRandom = 0, clearRandom = 0;
        BeginRound(ref dieRandom, ref clearRandom);

        slotCount = Math.Clamp(slotCount, 0, BoardState.SlotCount);
        for (var i = 0; i < slotCount; i++) _slotOrder[i] = i;
        for (var n = slotCount; n > 1;)
        {
            var k = random.Next(n);
            n--;
            (_slotOrder[n], _slotOrder[k]) = (_slotOrder[k], _slotOrder[n]);
        }

        _result.Count = 0;
        for (var i = 0; i < slotCount; i++)
        {
            var id = AddBlockShape(ref dieRandom, ref clearRandom);
            _result.Slots[i] = _slotOrder[i];
            _result.PieceIds[i] = id;
            _result.ReservedAfter[i] = Board.Reserved;
            _result.Count = i + 1;
            GenerateShapeCount++;
        }

        EndRound();
        return _result;
    }

    /// <summary>Sets what the next searches read and where their random numbers come from, without starting a round.</summary>
    public void Use(in RoundInputs inputs, Random random)
    {
        _in = inputs;
        _random = random;
        Probes.IsClassic = inputs.IsClassic;
    }

    /// <summary>Starts the round's bookkeeping (accepted ids, the pieces count, the dice) as a round does before its first piece.</summary>
    public void BeginRound(ref int dieRandom, ref int clearRandom)
    {
        Array.Clear(_acceptedCounts);
        dieRandom = _random.Next(2);
        clearRandom = 0;
        GenerateShapeCount = 0;
        Probes.SimulationClearShape = false;
        if (_in.IsClassic) StartClassicRound(ref dieRandom, ref clearRandom);
        else RollAdventureHelp(ref dieRandom, ref clearRandom);
    }

    /// <summary>Releases the round's reservations and simulation marks.</summary>
    public void EndRound()
    {
        Board.Reserved = 0;
        Board.Simulated = 0;
        EasterCount = 0;
    }

    /// <summary>Chooses one piece; the two dice are shared by the round's calls. −1 when nothing was chosen.</summary>
    public int AddBlockShape(ref int dieRandom, ref int clearRandom)
    {
        var classic = _in.IsClassic;
        if (!classic) RebuildPool();

        var chosen = None;
        if (_in.IsRevive)
        {
            dieRandom = 1;
            clearRandom = 0;
        }
        else if (classic)
        {
            chosen = ChooseByClassicHeuristics();
        }

        if (dieRandom == 1 && chosen == None)
            chosen = classic ? ClassicDraw(ref clearRandom) : OtherModesDraw(ref clearRandom);
        else if (dieRandom == 0)
            chosen = ChooseFromPool(ref clearRandom);

        Probes.ContactArea = 0;
        Probes.MaxBreakCount = 0;
        return chosen;
    }

    /// <summary>Rebuilds the working pool: the normal list in Classic, the full list elsewhere, shuffled.</summary>
    public void RebuildPool() => _pool.Refill(_in.IsClassic ? NormalIds : AllIds, _random);

    /// <summary>Accepts an id for this round unless two copies are already in, which a revive allows.</summary>
    public bool TryAccept(int id)
    {
        var slot = id - PieceCatalog.FirstId;
        if (slot < 0 || slot >= _acceptedCounts.Length) return true;
        if (!_in.IsRevive && _acceptedCounts[slot] >= 2) return false;
        _acceptedCounts[slot]++;
        return true;
    }

    // ---- Classic -----------------------------------------------------------------------------

    // Classic rounds always draw with help; the dice say how many clearing pieces the round may offer.
    private void StartClassicRound(ref int dieRandom, ref int clearRandom)
    {
        dieRandom = 1;
        clearRandom = _random.Next(2, 4);
        ExtraBlock = _random.Next(1, Math.Max(1, ExtraBlock) + 1);
        Probes.SimulationClearShape = clearRandom == 2 && _in.LastScore > _in.GradeScore(2);
        ClassicHardPendingCount = HardGuaranteeCount(_in.LastScore);
        RebuildPool();
        ClassicPriorityActive = _in.ClearCount >= PriorityClearCountThreshold();
        ImmediateClearScreenTried = false;
    }

    /// <summary>Hard pieces due this round: 1 or 2 on the last round of a cycle, else 0. Cycles are shorter above the first threshold.</summary>
    public int HardGuaranteeCount(int lastScore) =>
        lastScore > _in.GradeScore(0) ? ConsumeHardGuaranteeCount(4, 6) : ConsumeHardGuaranteeCount(6, 9);

    /// <summary>Counts one round off the cycle, starting a new one of [min, maxExclusive) rounds when it has run out.</summary>
    public int ConsumeHardGuaranteeCount(int minRound, int maxRoundExclusive)
    {
        if (RoundCount <= 0) RoundCount = _random.Next(minRound, maxRoundExclusive);
        RoundCount--;
        return RoundCount > 0 ? 0 : _random.Next(1, 3);
    }

    /// <summary>The clearing streak that switches the priority searches on; never at the highest scores.</summary>
    public int PriorityClearCountThreshold()
    {
        if (_in.LastScore < _in.GradeScore(1)) return LowScorePriorityClearCountThreshold;
        if (_in.LastScore < _in.GradeScore(2)) return MidScorePriorityClearCountThreshold;
        return int.MaxValue;
    }

    // The searches that run before the random draw: once a round the piece that empties the board,
    // then (on a long clearing streak) the piece that leaves the least, or one that nearly fills a line.
    private int ChooseByClassicHeuristics()
    {
        var chosen = None;
        if (!ImmediateClearScreenTried)
        {
            if (TryImmediateClearScreen(out var clearScreen, out var breaks) && Probes.MarkBestClearPlacement(clearScreen!, breaks))
                chosen = clearScreen!.Id;
            ImmediateClearScreenTried = true;
        }
        if (chosen != None || !ClassicPriorityActive) return chosen;

        if (TryPriority(out var priority, out var remaining, out var priorityBreaks))
            return Probes.MarkPlacement(priority!, remaining, priorityBreaks) ? priority!.Id : None;
        if (TryLineBuild(out var lineBuild, out var gap, out var occupied))
            return Probes.MarkLineBuild(lineBuild!, gap, occupied) ? lineBuild!.Id : None;
        return None;
    }

    /// <summary>The smallest piece that empties the whole board, with the lines it completes.</summary>
    public bool TryImmediateClearScreen(out PieceShape? best, out int targetBreaks)
    {
        best = null;
        targetBreaks = 0;
        foreach (var id in AllIds)
        {
            var piece = SearchPiece(id);
            if (piece == null || !Probes.BestPlacementOutcome(piece, out var remaining, out var breaks) || remaining != 0) continue;
            if (best != null && !(piece.SquareCount < best.SquareCount || (piece.SquareCount == best.SquareCount && breaks > targetBreaks))) continue;
            best = piece;
            targetBreaks = breaks;
        }
        return best != null;
    }

    /// <summary>The piece whose best clearing drop leaves the fewest squares (then is smaller, then clears more).</summary>
    public bool TryPriority(out PieceShape? best, out int targetRemaining, out int targetBreaks)
    {
        best = null;
        targetRemaining = int.MaxValue;
        targetBreaks = 0;
        if (!ClassicPriorityActive) return false;
        foreach (var id in AllIds)
        {
            var piece = SearchPiece(id);
            if (piece == null || !Probes.BestPlacementOutcome(piece, out var remaining, out var breaks)) continue;
            if (best != null && !IsBetterPriority(remaining, piece.SquareCount, breaks, targetRemaining, best.SquareCount, targetBreaks)) continue;
            best = piece;
            targetRemaining = remaining;
            targetBreaks = breaks;
        }
        return best != null;
    }

    /// <summary>The straight piece that brings a started line closest to full.</summary>
    public bool TryLineBuild(out PieceShape? best, out int targetGap, out int targetOccupied)
    {
        best = null;
        targetGap = int.MaxValue;
        targetOccupied = -1;
        if (!ClassicPriorityActive) return false;
        var bestSquares = int.MaxValue;
        foreach (var id in AllIds)
        {
            var piece = SearchPiece(id);
            if (piece == null || !Probes.BestLineBuildOutcome(piece, out var gap, out var occupied, out var squares)) continue;
            if (best != null && !BoardProbes.IsBetterLineBuild(gap, occupied, squares, targetGap, targetOccupied, bestSquares)) continue;
            best = piece;
            targetGap = gap;
            targetOccupied = occupied;
            bestSquares = squares;
        }
        return best != null;
    }

    /// <summary>
    /// The Classic choice inside the random draw: a due hard piece, the third piece that fits only once
    /// the first two have cleared their lines, a clearing piece by score band, the first fitting piece,
    /// and as a last resort any piece of the full list that fits. Ids handed out move to the pool's end.
    /// </summary>
    public int ClassicDraw(ref int clearRandom)
    {
        var revive = _in.IsRevive;
        if (!revive && ClassicHardPendingCount >= 1 && TryHardGuarantee(out var hard))
        {
            ClassicHardPendingCount--;
            return hard;
        }

        var candidate = None;
        var candidateChosen = false;
        var simulated = false;

        if (GenerateShapeCount == 2 && Probes.SimulationClearShape && !revive)
        {
            for (var i = 0; i < _pool.Count; i++)
            {
                var id = _pool[i];
                candidate = id;
                candidateChosen = true;
                var piece = _catalog[id];
                if (piece == null || !Probes.SimulatedFitAnywhere(piece)) continue;
                _pool.MoveToEnd(i);
                simulated = true;
                break;
            }
        }

        if (clearRandom >= 1 && !candidateChosen)
        {
            var score = _in.LastScore;
            if (score <= _in.GradeScore(0))
            {
                if (TryBestClearFromPool(out var best, out var breaks))
                {
                    Probes.MarkBestClearPlacement(best!, breaks);
                    clearRandom--;
                    return best!.Id;
                }
            }
            else if (score <= _in.GradeScore(1) && ExtraBlock >= 1)
            {
                if (TryBestClearFromPool(out var best, out var breaks))
                {
                    Probes.MarkBestClearPlacement(best!, breaks);
                    clearRandom--;
                    ExtraBlock--;
                    return best!.Id;
                }
            }
            else
            {
                for (var i = 0; i < _pool.Count; i++)
                {
                    var id = _pool[i];
                    candidate = id;
                    var piece = _catalog[id];
                    if (piece == null || !Probes.ClearAnywhere(piece, true)) continue;
                    _pool.MoveToEnd(i);
                    clearRandom--;
                    return id;
                }
            }
        }

        if (simulated) return candidate;

        for (var i = 0; i < _pool.Count; i++)
        {
            if (TryHandOutRevivePiece(out var gift)) return gift;
            var id = _pool[i];
            candidate = id;
            var piece = _catalog[id];
            if (piece == null || !Probes.FitAnywhere(piece)) continue;
            _pool.MoveToEnd(i);
            return id;
        }

        TryRecoverPlaceable(ref candidate);
        return candidate;
    }

    /// <summary>A hard piece that fits (its spot reserved), from the hard list in random order.</summary>
    public bool TryHardGuarantee(out int id)
    {
        _scratch.Refill(HardIds, _random);
        for (var i = 0; i < _scratch.Count; i++)
        {
            var piece = _catalog[_scratch[i]];
            if (piece == null || !Probes.FitAnywhere(piece)) continue;
            id = piece.Id;
            return true;
        }
        id = None;
        return false;
    }

    /// <summary>The last resort: any piece of the full list that still fits, looked for in random order (the first half of it).</summary>
    public bool TryRecoverPlaceable(ref int candidate)
    {
        _scratch.Refill(AllIds, _random);
        var examined = 0;
        while (examined < _scratch.Count)
        {
            var id = _scratch.TakeFront();
            examined++;
            var piece = _catalog[id];
            if (piece == null || !Probes.FitAnywhere(piece)) continue;
            candidate = id;
            return true;
        }
        return false;
    }

    // Best-clear over the whole round pool: most lines, then fewest squares, then the earlier id.
    private bool TryBestClearFromPool(out PieceShape? best, out int bestBreaks)
    {
        best = null;
        bestBreaks = 0;
        for (var i = 0; i < _pool.Count; i++)
        {
            var piece = _catalog[_pool[i]];
            if (piece == null) continue;
            var breaks = Probes.BestClearBreakCount(piece);
            if (breaks < 1) continue;
            if (best != null && !(breaks > bestBreaks || (breaks == bestBreaks && piece.SquareCount < best.SquareCount))) continue;
            best = piece;
            bestBreaks = breaks;
        }
        return best != null;
    }

    // The searches walk the full list in its fixed order, without the single square.
    private PieceShape? SearchPiece(int id) => id == SingleSquareId ? null : _catalog[id];

    private static bool IsBetterPriority(int remaining, int squares, int breaks, int bestRemaining, int bestSquares, int bestBreaks)
    {
        if (remaining != bestRemaining) return remaining < bestRemaining;
        if (squares != bestSquares) return squares < bestSquares;
        return breaks > bestBreaks;
    }

    // ---- the other modes ---------------------------------------------------------------------

    // How much the Adventure modes help depends on how far the level still has to go, and a long run
    // of drops that cleared nothing makes the next round a helpful one.
    private void RollAdventureHelp(ref int dieRandom, ref int clearRandom)
    {
        double target, progress;
        if (_in.ClearanceType == ClearanceConditionType.Star)
        {
            target = _in.StarTotal;
            progress = target - _in.StarRemaining;
        }
        else
        {
            target = _in.TargetGrade;
            progress = _in.CurrentGrade;
        }

        if (target * 0.3 >= progress)
        {
            dieRandom = 1;
            clearRandom = _random.Next(1, 4);
        }
        else if (target * 0.6 >= progress)
        {
            clearRandom = _random.Next(1, 101) < 31 ? 1 : 0;
        }
        else if (progress <= target)
        {
            clearRandom = _random.Next(1, 101) < 16 ? 1 : 0;
        }

        if (_in.OperationCount <= -3)
        {
            dieRandom = 1;
            clearRandom = 1;
        }
    }

    /// <summary>
    /// The other modes' choice when the round is a helpful one: the piece completing the most lines,
    /// else the first that fits, else the first fitting (or revive) piece of a fresh pool.
    /// </summary>
    public int OtherModesDraw(ref int clearRandom)
    {
        var best = None;
        var bestBreaks = 0;
        var lastExamined = None;
        var foundClearing = false;
        var firstFit = None;

        if (clearRandom >= 1)
        {
            var examined = 0;
            while (examined < _pool.Count)
            {
                var id = _pool.TakeFront();
                examined++;
                lastExamined = id;
                var piece = _catalog[id];
                if (piece == null) continue;
                if (Probes.ClearAnywhere(piece, false))
                {
                    if (!TryAccept(id)) continue;
                    foundClearing = true;
                    if (Probes.MaxBreakCount > bestBreaks)
                    {
                        best = id;
                        bestBreaks = Probes.MaxBreakCount;
                    }
                }
                if (firstFit == None && Probes.FitAnywhere(piece)) firstFit = id;
            }
        }

        if (best != None)
        {
            clearRandom--;
            return best;
        }
        if (foundClearing) return lastExamined;
        if (firstFit != None && TryAccept(firstFit)) return firstFit;

        RebuildPool();
        var steps = 0;
        while (steps < _pool.Count)
        {
            var id = _pool.TakeFront();
            steps++;
            if (TryHandOutRevivePiece(out var gift)) return gift;
            lastExamined = id;
            var piece = _catalog[id];
            if (piece != null && Probes.FitAnywhere(piece) && TryAccept(id)) return id;
        }
        return lastExamined;
    }

    // The plain round of the Adventure modes: a clearing piece when the dice allow, else pieces that
    // fit, and every few pieces one that fits nowhere.
    private int ChooseFromPool(ref int clearRandom)
    {
        var chosen = None;
        var accepted = false;
        if (clearRandom >= 1)
        {
            var best = None;
            var bestBreaks = 0;
            var examined = 0;
            while (examined < _pool.Count)
            {
                var id = _pool.TakeFront();
                examined++;
                var piece = _catalog[id];
                if (piece == null || !Probes.ClearAnywhere(piece, false) || !TryAccept(id)) continue;
                accepted = true;
                if (best == None || Probes.MaxBreakCount > bestBreaks)
                {
                    best = id;
                    bestBreaks = Probes.MaxBreakCount;
                }
            }
            if (best != None)
            {
                CheckCount--;
                clearRandom--;
                chosen = best;
            }
        }
        if (accepted) return chosen;

        if (CheckCount >= 1)
        {
            var match = FrontDrawScan(fits: true, accept: true, out var found);
            if (found) CheckCount--;
            return match;
        }
        var miss = FrontDrawScan(fits: false, accept: false, out var missFound);
        if (missFound) CheckCount = FittingPiecesBeforeAMiss;
        return miss;
    }

    // Takes ids off the pool's front while the count of taken ids is below the pool's shrinking
    // length, so about half the pool is looked at; the last one looked at stands when none matches.
    private int FrontDrawScan(bool fits, bool accept, out bool found)
    {
        var last = None;
        var examined = 0;
        while (examined < _pool.Count)
        {
            var id = _pool.TakeFront();
            examined++;
            last = id;
            var piece = _catalog[id];
            if (piece == null || Probes.FitAnywhere(piece) != fits) continue;
            if (accept && !TryAccept(id)) continue;
            found = true;
            return id;
        }
        found = false;
        return last;
    }

    /// <summary>Forgets the ids accepted so far (a new deal of pieces starts).</summary>
    public void ForgetAccepted() => Array.Clear(_acceptedCounts);

    /// <summary>
    /// The first piece of a fresh pool that fits beside those already dealt (its spot reserved), or
    /// −1 when none of the scanned half of the pool fits.
    /// </summary>
    public int DealFittingPiece()
    {
        RebuildPool();
        var id = FrontDrawScan(fits: true, accept: true, out var found);
        return found ? id : None;
    }

    // A revive starts with single squares: the player gets out of a tight spot one cell at a time.
    private bool TryHandOutRevivePiece(out int gift)
    {
        gift = None;
        if (!_in.IsRevive || EasterCount >= RevivePieceLimit) return false;
        gift = SingleSquareId;
        EasterCount++;
        return true;
    }
}
