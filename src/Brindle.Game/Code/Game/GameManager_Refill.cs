using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Plugin.Util;

namespace Brindle.Game;

using Brindle.Client;
using Brindle.Game.Core;

// The refill: when the three slots are empty, one round puts a new piece in each. The pools, the
// dice that decide how helpful a round is, and the choice of every piece. Each piece accepted
// because it fits reserves its cells, so the three of a round can be placed together.
public sealed partial class GameManager
{
    /// <summary>Every id the other modes draw from, in the design's order; the Classic searches walk it too.</summary>
    public static readonly IReadOnlyList<int> shapeBlockIdList = RoundGenerator.AllIds;

    /// <summary>The Classic pool: the friendly shapes.</summary>
    public static readonly IReadOnlyList<int> Noraml_Pool_ShapeBlockIdList = RoundGenerator.NormalIds;

    /// <summary>The hard shapes Classic mixes in every few rounds.</summary>
    public static readonly IReadOnlyList<int> Hard_Pool_ShapeBlockIdList = RoundGenerator.HardIds;

    /// <summary>The single square: a revive gift, and otherwise only drawn by the other modes' pool.</summary>
    public const int SingleSquareShapeId = RoundGenerator.SingleSquareId;

    private static readonly Vector3 ClassicPieceStart = new(0f, -800f, 0f);
    private static readonly Vector3 AdventurePieceStart = new(800f, 0f, 0f);

    /// <summary>The working pool as it stands: rebuilt once a round in Classic, once a piece in the other modes.</summary>
    public List<int> ShapeProbabilityPool
    {
        get
        {
            var list = new List<int>(Generator.Pool.Count);
            Generator.Pool.CopyTo(list);
            return list;
        }
    }

    /// <summary>Pieces already made in this round: 0, 1 or 2 while the round runs.</summary>
    public int GenerateShapeCount => Generator.GenerateShapeCount;

    /// <summary>How many best-clear choices the middle score band may still make this round.</summary>
    public int _ExtraBlock => Generator.ExtraBlock;

    /// <summary>Single squares handed out in this round.</summary>
    public int easterCount => Generator.EasterCount;

    /// <summary>Adventure modes: fitting pieces still allowed before one that fits nowhere.</summary>
    public int checkCount => Generator.CheckCount;

    private static Random Dice => EngineRuntime.Current.Random;

    /// <summary>The name a delayed call uses to refill after a level or a saved board is loaded.</summary>
    public const string FillShapeContainerCallName = nameof(FillShapeContainer);

    /// <summary>
    /// One refill round. Refills only when every slot is empty; otherwise (and after the refill) the
    /// game result is checked. A reached Classic target shows its celebration instead of a refill.
    /// The round is chosen on the board state as it stands after every drop so far, cleared lines
    /// included; then the pieces are made in their slots.
    /// </summary>
    public void FillShapeContainer()
    {
        var allEmpty = ShapeContainers.All(slot => slot.ChildCount == 0);
        BoardEffects.EvaluateWarningAfterRefill();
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

        var round = Generator.Run(CurrentRoundInputs(), Dice, ShapeContainers.Count);
        var needStar = !classic && CurrentAdventureClearance() == ClearanceConditionType.Star;
        var start = classic ? ClassicPieceStart : AdventurePieceStart;
        var released = Board.Reserved;
        for (var k = 0; k < round.Count; k++)
        {
            // A watcher sees each piece with the cells the round had reserved by then.
            Board.Reserved = round.ReservedAfter[k];
            var template = round.PieceIds[k] == RoundResult.NoPiece ? null : GetShapeBlockById(round.PieceIds[k]);
            var piece = GenerateBlockShape(template, ShapeContainers[round.Slots[k]], start, needStar);
            PieceGenerated?.Invoke(piece);
        }
        Board.Reserved = released;
        RoundGenerated?.Invoke(round);

        StatusType = PlayerStatusType.Normal;
        CheckResultAfterRefill();
    }

    /// <summary>
    /// Chooses one piece for the slot and makes it there, as one step of a round started by the
    /// caller's dice. The two dice are shared by the round's three calls.
    /// </summary>
    public ShapeInfo? AddBlockShape(Node shapeContainer, ref int random, ref int clearRandom)
    {
        var generator = PreparedGenerator();
        var id = generator.AddBlockShape(ref random, ref clearRandom);
        var classic = CurrentGameMode == GameMode.Classic;
        var needStar = !classic && CurrentAdventureClearance() == ClearanceConditionType.Star;
        var template = id == RoundResult.NoPiece ? null : GetShapeBlockById(id);
        var piece = GenerateBlockShape(template, shapeContainer, classic ? ClassicPieceStart : AdventurePieceStart, needStar);
        PieceGenerated?.Invoke(piece);
        return piece;
    }

    // Lets a test look at the round's reservations after every piece, before the round releases them.
    internal Action<ShapeInfo?>? PieceGenerated { get; set; }

    /// <summary>Every refill round's choice, as the generator made it (the built-in player and the recorder watch it).</summary>
    public event Action<RoundResult>? RoundGenerated;

    /// <summary>Rebuilds the working pool: the normal list in Classic, the full list elsewhere, shuffled.</summary>
    public void CreateShapeBlockProbabilityList() => PreparedGenerator().RebuildPool();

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
    public Node? GetRandomOneBlockShapeOtherModes(ref int clearRandom) => TemplateOf(PreparedGenerator().OtherModesDraw(ref clearRandom));

    /// <summary>The Classic choice inside the random draw; the same as <see cref="GetRandomOneBlockShapeClassicLegacy"/>.</summary>
    public Node? GetRandomOneBlockShapeClassic(ref int clearRandom) => GetRandomOneBlockShapeClassicLegacy(ref clearRandom);

    /// <summary>
    /// The Classic choice inside the random draw: a due hard piece, the third piece that fits only once
    /// the first two have cleared their lines, a clearing piece by score band, the first fitting piece,
    /// and as a last resort any piece of the full list that fits. Ids handed out move to the pool's end.
    /// </summary>
    public Node? GetRandomOneBlockShapeClassicLegacy(ref int clearRandom) => TemplateOf(PreparedGenerator().ClassicDraw(ref clearRandom));

    private Node? TemplateOf(int id) => id == RoundResult.NoPiece ? null : GetShapeBlockById(id);

    // ---- hooks into the rest of the board ----------------------------------------------------

    // The post-placement queue and the revive ask for a refill through this.
    partial void RefillShapeContainers() => FillShapeContainer();

    private void CheckResultAfterRefill() => CheckGameResult();

    private bool IsClassicTargetReached() => _classicTargetReached();

    private void FinishClassicTargetInsteadOfRefill()
    {
        if (_finishClassicTarget != null) _finishClassicTarget();
        else Client.Log("[GameManager] Classic target reached; nothing is set to celebrate it");
    }

    private ClearanceConditionType CurrentAdventureClearance() => ModeRules.ClearanceType;
}
