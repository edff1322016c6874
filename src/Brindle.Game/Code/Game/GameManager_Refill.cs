using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Plugin.Util;

namespace Brindle.Game.Game;

using Brindle.Game.Client;
using Brindle.Game.Core;

// The refill: when the three slots are empty, one round puts a new piece in each. The pools, the
// dice that decide how helpful a round is, and the choice of every piece. Each piece accepted
// because it fits reserves its cells, so the three of a round can be placed together.
public sealed partial class GameManager
{
    private static readonly Vector3 ClassicPieceStart = new(0f, -800f, 0f);
    private static readonly Vector3 AdventurePieceStart = new(800f, 0f, 0f);

    private Random? _dice;

    /// <summary>The random numbers of this game's piece draws: the mode's own (the daily challenge), else the engine's.</summary>
    public Random Dice => _dice ?? Engine.Random;

    /// <summary>The pieces are put in the slots from outside (a replay); the board draws none and decides no end.</summary>
    public bool RoundsFromOutside { get; private set; }

    /// <summary>
    /// Forgets what the round generator carried over from earlier games (round counts, the pool, the
    /// help it owed), so the next game's rounds depend on that game alone.
    /// </summary>
    public void ResetGenerator() => _generator = null;

    /// <summary>
    /// One refill round. Refills only when every slot is empty; otherwise (and after the refill) the
    /// game result is checked. A reached Classic target shows its celebration instead of a refill.
    /// The round is chosen on the board state as it stands after every drop so far, cleared lines
    /// included; then the pieces are made in their slots.
    /// </summary>
    public void FillShapeContainer()
    {
        if (RoundsFromOutside) return;
        Powers.DropSettled();
        var allEmpty = ShapeContainers.All(slot => slot.ChildCount == 0);
        Effects.EvaluateWarningAfterRefill();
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
        Powers.RoundOffered();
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
        var id = Generator.AddBlockShape(ref random, ref clearRandom);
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
