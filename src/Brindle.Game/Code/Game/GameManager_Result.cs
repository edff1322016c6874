using System.Collections;
using Brindle.Engine;
using Brindle.Engine.Routines;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Game.Audio;
using Brindle.Game.Core;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Game;

using Brindle.Game.Client;

// Whether the game goes on once the slots are refilled: an Adventure target reached wins, no offered
// piece fitting anywhere loses unless the player takes a revive.
public sealed partial class GameManager
{
    /// <summary>Each game allows this many revives.</summary>
    private const int MaxReviveCount = 2;

    // A Classic score this high, or half the best, is worth a revive.
    private const int ClassicReviveMinScore = 500;
    private const double ReviveScoreShare = 0.5;

    private const float ReviveRefillDelaySeconds = 0.5f;
    private const float FailCellGreySeconds = 0.08f;
    private const float FailCellStepSeconds = 0.03f;
    private const float NoSpaceTipSeconds = 2f;

    private static readonly Color FailCellColor = new(0.48f, 0.48f, 0.48f, 1f);

    /// <summary>
    /// A result is being shown: no input, and the running game is not saved. Set by the result check,
    /// a finished guide step and a game being replaced (<see cref="BeginResult"/>); cleared when the next
    /// game or step is on the board (<see cref="EndResult"/>).
    /// </summary>
    public bool HasCheckResult { get; private set; }

    /// <summary>
    /// Set by the revive test; <see cref="PlayerStatusType.Revive"/> steers the next refill towards
    /// easy pieces. The refill puts it back to normal, as does the failure handling.
    /// </summary>
    public PlayerStatusType StatusType { get; private set; } = PlayerStatusType.Normal;

    /// <summary>The next refill is a revive's (a fire time's fresh pieces too): easy pieces, copies allowed.</summary>
    public void PrepareReviveRefill() => StatusType = PlayerStatusType.Revive;

    /// <summary>The game is over: the next game's refills are normal ones.</summary>
    public void ResetPlayerStatus() => StatusType = PlayerStatusType.Normal;

    /// <summary>A result is decided, a guide step is done or the game is being replaced: input stops and no result check runs.</summary>
    public void BeginResult() => HasCheckResult = true;

    /// <summary>The next game or guide step is on the board: the player's hand and the result check are back.</summary>
    public void EndResult() => HasCheckResult = false;

    // Answers a revive offer in place of the revive window (true: revive, false: decline); null: the
    // revive window asks. Only tests put an answer here.
    private Action<Action<bool>>? _reviveAnswer;

    /// <summary>Test seam: revive offers go to <paramref name="answer"/> instead of the revive window.</summary>
    internal void AnswerReviveOffersWith(Action<Action<bool>>? answer) => _reviveAnswer = answer;

    /// <summary>
    /// Decides the game after a refill: an Adventure target reached is a win; otherwise, when none of
    /// the offered pieces fits, a revive is offered if the revive test allows one, else the game is lost.
    /// </summary>
    public void CheckGameResult()
    {
        if (HasCheckResult) return;
        if (IsAdventureMode && ModeRules.IsFinishTarget)
        {
            BeginResult();
            ModeRules.OnGameWin();
            Effects.StartScreenWashing();
            ClearScreen();
            return;
        }

        var offered = new List<ShapeInfo>();
        foreach (var slot in ShapeContainers)
            if (GetShapeInSlot(slot) is { } piece) offered.Add(piece);
        if (CanExistingBlocksPlaced(offered)) return;

        Hand.PutBack();
        var choice = ReviveChoice();
        if (!CanRevive())
        {
            choice(false);
            return;
        }
        OfferRevive(choice);
    }

    /// <summary>Whether at least one of <paramref name="shapes"/> fits somewhere on the board; no pieces at all count as fitting.</summary>
    public bool CanExistingBlocksPlaced(IReadOnlyList<ShapeInfo> shapes)
    {
        if (shapes.Count == 0) return true;
        // Every free cell as an anchor, every piece on it: the fit test over the board state's masks.
        var probes = Probes;
        for (var anchors = ~Board.Filled; anchors != 0; anchors &= anchors - 1)
        {
            var anchor = System.Numerics.BitOperations.TrailingZeroCount(anchors);
            if (GetBlockAt(anchor / Core.BoardMask.Columns, anchor % Core.BoardMask.Columns) == null) continue;
            foreach (var shape in shapes)
                if (probes.CanPlace(anchor, shape.Shape)) return true;
        }
        return false;
    }

    /// <summary>
    /// The revive test: a game that has gone well enough may be revived, at most
    /// <see cref="MaxReviveCount"/> times. A loss beyond that is final and starts the count afresh.
    /// In Classic it also sets <see cref="StatusType"/> for the pieces that follow.
    /// </summary>
    public bool CanRevive()
    {
        var rules = ModeRules;
        if (!rules.ReviveAllowed)
        {
            StatusType = PlayerStatusType.Normal;
            return false;
        }
        if (CurrentGameMode == GameMode.Classic)
        {
            var worthIt = rules.LastScore >= rules.BestScore * ReviveScoreShare || rules.LastScore >= ClassicReviveMinScore;
            if (!worthIt)
            {
                StatusType = PlayerStatusType.Normal;
                return false;
            }
            if (rules.ReviveCount < MaxReviveCount)
            {
                StatusType = PlayerStatusType.Revive;
                return true;
            }
            rules.ReviveCount = 0;
            return false;
        }

        if (!AdventureReviveWorthIt(rules)) return false;
        if (rules.ReviveCount < MaxReviveCount) return true;
        rules.ReviveCount = 0;
        return false;
    }

    /// <summary>Takes the offered pieces away (the board keeps its squares) and offers new ones shortly after.</summary>
    public void GameRevive()
    {
        // Pieces handed out by a revive or a fire time cannot be taken back to the drop before them.
        Powers.PiecesReplaced();
        Hand.PutBack();
        foreach (var slot in ShapeContainers)
            if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
        StartRoutine(RefillAfterRevive());
    }

    /// <summary>
    /// The loss: every square greys out in a random order and stops counting as filled, the no-space
    /// tip shows, and the game flow takes over.
    /// </summary>
    public IEnumerator SetFailBlockGrid()
    {
        PlaySound(AudioClipPath.Game_NoSpace);
        var filled = BlockGrid.Where(cell => cell.isFilled).ToList();
        Utility.Shuffle(filled, Engine.Random);
        foreach (var cell in filled)
        {
            // A new game started meanwhile owns the board now, and its loss is not this one.
            if (!HasCheckResult || cell.IsDestroyed) yield break;
            cell.isFilled = false;
            cell.isReserveFilled = false;
            cell.blockImage?.DoColor(FailCellColor, FailCellGreySeconds);
            yield return new WaitForSeconds(FailCellStepSeconds);
        }
        if (!HasCheckResult) yield break;
        ShowNoSpaceLeftTip();
        yield return new WaitForSeconds(NoSpaceTipSeconds);
        if (!HasCheckResult) yield break;
        ModeRules.OnGameFail();
    }

    // The player's answer to one offer; a second answer to the same offer is ignored, so a double
    // press cannot revive twice or lose a revived game.
    private Action<bool> ReviveChoice()
    {
        var answered = false;
        return revive =>
        {
            if (answered) return;
            answered = true;
            if (revive)
            {
                ModeRules.ReviveGame();
                return;
            }
            BeginResult();
            StartRoutine(SetFailBlockGrid());
        };
    }

    // Without a window to ask, the offer counts as declined: the game ends rather than waits for an
    // answer nobody can give.
    private void OfferRevive(Action<bool> choice)
    {
        if (_reviveAnswer is { } answer)
        {
            answer(choice);
            return;
        }
        var ui = UIManager.InstOrNull;
        if (IsDialogAwaitingAnswer(ui))
        {
            Engine.Routines.DelayedCall(DialogWaitSeconds, () => OfferRevive(choice), realTime: true, owner: this);
            return;
        }
        var id = (int)WindowEnum.GameRevive;
        if (ui != null && ui.IsRegistered(id) && ui.ShowWindow(id, new Msg_Window_GameRevive { OnNext = choice }, true, UILayer.Bottom) != null)
            return;
        Client.Log("[GameManager] A revive is allowed but there is no revive window to offer it; the game ends");
        choice(false);
    }

    // How often a waiting revive offer looks again whether the dialog over the board has closed.
    private const float DialogWaitSeconds = 0.1f;

    // A stuck board found at the start of a game, with the rating prompt or the pause menu just
    // opened over it: the offer waits for the player's answer there rather than open on top of it.
    // It waits on the real clock, as a paused game's clock stands still.
    private static bool IsDialogAwaitingAnswer(UIManager? ui) =>
        ui != null && (ui.IsOpen((int)WindowEnum.Praise) || ui.IsOpen((int)WindowEnum.GamePause));

    // Grade levels: half the target score reached. Star levels: for at least half of the colours, at
    // most half of the first colour's total still missing.
    private static bool AdventureReviveWorthIt(IGameModeRules rules)
    {
        if (rules.ClearanceType == ClearanceConditionType.Grade)
            return rules.CurrentScoreGrade >= rules.TargetTypeParGrade * ReviveScoreShare;
        var totals = rules.TotalStar;
        if (totals.Count == 0) return false;
        var threshold = totals[0] * ReviveScoreShare;
        var nearlyDone = rules.TargetTypeParStar.Values.Count(remaining => remaining <= threshold);
        return (double)nearlyDone / totals.Count >= ReviveScoreShare;
    }

    private IEnumerator RefillAfterRevive()
    {
        yield return new WaitForSeconds(ReviveRefillDelaySeconds);
        RefillShapeContainers();
    }

    // ---- seams for the board effects and the interface ----------------------------------------

    private void ShowNoSpaceLeftTip()
    {
        if (UIManager.InstOrNull == null) Client.Log("[GameManager] No space left");
        else Component_NoSpaceLeftTip.Show(Node);
    }
}
