/*
 * Covers the decision made after a refill: the game goes on, offers a revive, is lost or is won.
 * Tests load a board on which the offered pieces do or do not fit, set scores and used revives on
 * the rules spy and call CheckGameResult or CanRevive. HasCheckResult turns true as soon as the
 * game is decided, while a loss reaches the rules only after the board has been greyed, so those
 * tests let time run before reading the calls. A revive offer leaves the game undecided until it
 * is answered.
 */
using System.Numerics;
using Brindle.Engine;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;

namespace Brindle.Game.Tests.Game;

/// <summary>The result check once the slots are refilled: fit, revive and loss.</summary>
public sealed class ResultTests : IDisposable
{
    private readonly LineClearRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private GameManager Board => _rig.Board;
    private ModeRulesSpy Rules => _rig.Rules;

    // No two neighbouring cells are empty: nothing but a single square fits.
    private const string Checkerboard = """
        1.1.1.1.
        .1.1.1.1
        1.1.1.1.
        .1.1.1.1
        1.1.1.1.
        .1.1.1.1
        1.1.1.1.
        .1.1.1.1
        """;

    /// <summary>
    /// Only the bottom right cell is empty. The complete rows stay because loading a picture does
    /// not run the line check.
    /// </summary>
    private const string OneHoleLeft = """
        11111111
        11111111
        11111111
        11111111
        11111111
        11111111
        11111111
        1111111.
        """;

    // A piece in a slot at once, without the slide: the result check does not wait for it.
    private ShapeInfo Offer(int shapeId, int slot) =>
        Board.CreateBlockShapeByID(shapeId, Board.ShapeContainers[slot], Vector3.Zero, -1, 0)
        ?? throw new Xunit.Sdk.XunitException($"No piece {shapeId}");

    /// <summary>
    /// The position of an id in the array is also its slot. One fitting piece is enough: in the
    /// second row only 1013 goes into the hole. The last two rows share a two-cell gap at the right
    /// edge; 1002 with 1006 fails there, so it is 1003 that fits in the row before.
    /// </summary>
    public static TheoryData<string, int[], bool> Fits => new()
    {
        { OneHoleLeft, [1001], false },
        { OneHoleLeft, [1001, 1002, 1013], true },   // the last empty cell keeps the game going
        { OneHoleLeft, [], true },                   // nothing offered counts as fitting
        { Checkerboard, [1002, 1003, 1014], false },
        {
            // a gap at the right edge takes the upright pair, not the lying one that would hang off the board
            """
            1111111.
            1111111.
            11111111
            11111111
            11111111
            11111111
            11111111
            11111111
            """, [1002, 1003], true
        },
        {
            """
            1111111.
            1111111.
            11111111
            11111111
            11111111
            11111111
            11111111
            11111111
            """, [1002, 1006], false
        },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void Fit_test_looks_for_any_offered_piece_anywhere(string board, int[] shapeIds, bool fits)
    {
        _rig.Load(board);
        var pieces = shapeIds.Select((id, slot) => Offer(id, slot)).ToList();
        Assert.Equal(fits, Board.CanExistingBlocksPlaced(pieces));
    }

    [Fact]
    public void A_game_whose_piece_still_fits_goes_on()
    {
        _rig.Load(OneHoleLeft);
        Offer(1013, 1);
        Board.CheckGameResult();
        Assert.False(Board.HasCheckResult);
        // Going on is silent: neither a win nor a loss is reported.
        Assert.Empty(Rules.Calls);
    }

    [Fact]
    public void No_fit_and_no_revive_greys_the_board_then_hands_the_loss_over()
    {
        // 100 is below half the best score, so no revive is offered and the check goes straight to
        // the loss.
        Rules.BestScore = 1000;
        Rules.LastScore = 100;
        _rig.Load(Checkerboard);
        // Collected before the check, because these cells no longer count as filled afterwards.
        var squares = Board.BlockGrid.Where(c => c.isFilled).ToList();
        Offer(1001, 0);

        Board.CheckGameResult();

        // The result stands at once; only the report to the rules waits for the greying.
        Assert.True(Board.HasCheckResult);
        Assert.Equal(PlayerStatusType.Normal, Board.StatusType);
        Assert.Contains("Audio/Game_NoSpace", _rig.Host.Host.Audio.Played);

        _rig.Host.Host.RunSeconds(1.5f);
        var grey = new Color(0.48f, 0.48f, 0.48f, 1f);
        Assert.All(squares, cell =>
        {
            // The cell is free for the game logic while its grey picture is still on show.
            Assert.False(cell.isFilled);
            Assert.Equal(grey, cell.blockImage!.Color);
            Assert.NotNull(cell.blockImage.Sprite);
        });
        // After 1.5 s the board is grey but the loss is not yet reported; it follows within the
        // next 2 s.
        Assert.Empty(Rules.Calls);

        _rig.Host.Host.RunSeconds(2f);
        Assert.Equal(["fail"], Rules.Calls);
    }

    [Fact]
    public void A_new_game_started_during_the_greying_is_not_reported_lost()
    {
        Rules.BestScore = 1000;
        _rig.Load(Checkerboard);
        Offer(1001, 0);
        Board.CheckGameResult();
        // Stops in the middle of the greying, with some squares not reached yet.
        _rig.Host.Host.RunSeconds(0.3f);

        Board.EndResult();
        // Longer than the 3.5 s within which an undisturbed loss is reported, so a report still
        // pending would show up.
        _rig.Host.Host.RunSeconds(4f);

        Assert.Empty(Rules.Calls);
        // Squares still filled show that the greying stopped too and did not run on over the
        // board.
        Assert.Contains(Board.BlockGrid, cell => cell.isFilled);
    }

    /// <summary>
    /// The score needed is the smaller of half the best and 500: 450 for a best of 900, but 500 for
    /// 20000. A score that is too low sets the status to Normal and keeps the used count. Two used
    /// revives refuse whatever the score, set the count back to 0 and leave the status as it was,
    /// which is why the last row stays at Revive.
    /// </summary>
    public static TheoryData<int, int, int, PlayerStatusType, bool, PlayerStatusType, int> ClassicRevives => new()
    {
        // best, last, revives used, status before → offered, status after, revives used after
        { 1000, 499, 0, PlayerStatusType.Revive, false, PlayerStatusType.Normal, 0 },
        { 1000, 500, 0, PlayerStatusType.Normal, true, PlayerStatusType.Revive, 0 },
        { 900, 450, 1, PlayerStatusType.Normal, true, PlayerStatusType.Revive, 1 },
        { 20000, 500, 0, PlayerStatusType.Normal, true, PlayerStatusType.Revive, 0 },
        { 20000, 499, 0, PlayerStatusType.Normal, false, PlayerStatusType.Normal, 0 },
        { 1000, 800, 2, PlayerStatusType.Normal, false, PlayerStatusType.Normal, 0 },
        { 1000, 800, 2, PlayerStatusType.Revive, false, PlayerStatusType.Revive, 0 },
    };

    [Theory]
    [MemberData(nameof(ClassicRevives))]
    public void Classic_revive_needs_half_the_best_or_500_and_a_revive_left(
        int best, int last, int used, PlayerStatusType before, bool offered, PlayerStatusType after, int usedAfter)
    {
        Rules.BestScore = best;
        Rules.LastScore = last;
        Rules.ReviveCount = used;
        // PrepareReviveRefill puts the board into the Revive status, ResetPlayerStatus into
        // Normal.
        if (before == PlayerStatusType.Revive) Board.PrepareReviveRefill();
        else Board.ResetPlayerStatus();

        // CanRevive is more than a question: it also changes the status and the used count, so it
        // is called once and both are checked after it.
        Assert.Equal(offered, Board.CanRevive());
        Assert.Equal(after, Board.StatusType);
        Assert.Equal(usedAfter, Rules.ReviveCount);
    }

    /// <summary>
    /// With a score target, half is enough: 50 of 100 passes and 49 does not. With stars, a colour
    /// counts when at most half of its total is missing, and half of the colours must count. For
    /// totals 10 and 6, missing 5 and 6 gives one of two and passes, while missing 6 and 6 gives
    /// none. Two used revives refuse here as well and reset the count.
    /// </summary>
    public static TheoryData<ClearanceConditionType, int, int, int[], int[], int, bool, int> LevelRevives => new()
    {
        // clearance, target score, score, total stars, stars missing (101, 102, …), revives used → offered, revives after
        { ClearanceConditionType.Grade, 100, 50, [], [], 0, true, 0 },
        { ClearanceConditionType.Grade, 100, 49, [], [], 1, false, 1 },
        { ClearanceConditionType.Grade, 100, 70, [], [], 2, false, 0 },
        { ClearanceConditionType.Star, 0, 0, [10, 6], [5, 6], 0, true, 0 },   // 101 counts (5 ≤ 5): one of two colours
        { ClearanceConditionType.Star, 0, 0, [10, 6], [6, 6], 1, false, 1 },
        { ClearanceConditionType.Star, 0, 0, [10, 6], [0, 0], 2, false, 0 },
        { ClearanceConditionType.Star, 0, 0, [], [], 0, false, 0 },           // no stars to look at
    };

    [Theory]
    [MemberData(nameof(LevelRevives))]
    public void Level_revive_needs_half_the_target_and_a_revive_left(
        ClearanceConditionType clearance, int target, int score, int[] totals, int[] missing, int used, bool offered, int usedAfter)
    {
        _rig.Play(GameMode.AdventureLevel);
        Rules.ClearanceType = clearance;
        Rules.TargetTypeParGrade = target;
        Rules.CurrentScoreGrade = score;
        Rules.TotalStar = totals;
        // Pairs the counts with ids from 101 upwards in the order of the totals, so [5, 6] becomes
        // 101 → 5 and 102 → 6.
        Rules.TargetTypeParStar = missing.Select((count, i) => (id: 101 + i, count)).ToDictionary(p => p.id, p => p.count);
        Rules.ReviveCount = used;

        Assert.Equal(offered, Board.CanRevive());
        Assert.Equal(usedAfter, Rules.ReviveCount);
    }

    [Fact]
    public void A_game_is_revived_at_most_twice_and_a_revive_keeps_the_board()
    {
        Rules.BestScore = 1000;
        Rules.LastScore = 900;
        // Ties an accepted revive back to the board, so that GameRevive really runs and the slots
        // are emptied.
        Rules.OnRevive = Board.GameRevive;
        var offers = new List<Action<bool>>();
        // Collects the answer callbacks in place of opening the revive window, so the test can
        // answer when it likes, and more than once.
        Board.AnswerReviveOffersWith(offers.Add);
        _rig.Load(Checkerboard);
        var board = _rig.Render();

        for (var revive = 1; revive <= 2; revive++)
        {
            // Pieces are offered anew in each pass because the revive before it emptied the slots.
            Offer(1001, 0);
            Offer(1002, 2);
            Board.CheckGameResult();
            Assert.Equal(revive, offers.Count);
            Assert.Equal(PlayerStatusType.Revive, Board.StatusType);

            offers[^1](true);
            offers[^1](true); // a second press on the same offer

            // The second press must not use up another revive.
            Assert.Equal(revive, Rules.ReviveCount);
            Assert.All(Board.ShapeContainers, slot => Assert.Equal(0, slot.ChildCount));
            Assert.Equal(board, _rig.Render());
            Assert.False(Board.HasCheckResult);
        }

        Offer(1001, 0);
        Board.CheckGameResult();

        // No third offer is made: with two revives used the check decides the game and sets the
        // count back to 0.
        Assert.Equal(2, offers.Count);
        Assert.True(Board.HasCheckResult);
        Assert.Equal(0, Rules.ReviveCount);
        // The loss is missing from the list because no time has run since the check and the
        // greying is still ahead.
        Assert.Equal(["revive", "revive"], Rules.Calls);
    }

    [Fact]
    public void Declining_the_revive_loses_the_game_once()
    {
        Rules.BestScore = 1000;
        Rules.LastScore = 900;
        Action<bool>? offer = null;
        Board.AnswerReviveOffersWith(choice => offer = choice);
        _rig.Load(Checkerboard);
        Offer(1001, 0);

        Board.CheckGameResult();
        // The game stays undecided for as long as the offer is open.
        Assert.False(Board.HasCheckResult);
        // The first answer settles it. The repeated refusal must not report a second loss, and the
        // late acceptance must not bring the game back.
        offer!(false);
        offer(false);
        offer(true);

        Assert.True(Board.HasCheckResult);
        _rig.Host.Host.RunSeconds(4f);
        Assert.Equal(["fail"], Rules.Calls);
    }

    [Fact]
    public void An_allowed_revive_is_offered_in_the_revive_window_and_closing_it_declines()
    {
        Rules.BestScore = 1000;
        Rules.LastScore = 900;
        _rig.Load(Checkerboard);
        Offer(1001, 0);
        // No answer handler is set in this test, so the offer goes to the real window.
        var ui = _rig.Host.Host.UI;

        Board.CheckGameResult();

        Assert.True(ui.IsOpen((int)WindowEnum.GameRevive));
        Assert.False(Board.HasCheckResult);

        // Closing without a choice counts as a refusal, so the game is decided and no revive is
        // used up.
        ui.CloseWindow((int)WindowEnum.GameRevive);
        Assert.True(Board.HasCheckResult);
        Assert.Equal(0, Rules.ReviveCount);
    }

    [Fact]
    public void A_reached_level_target_wins_and_clears_the_board()
    {
        _rig.Play(GameMode.AdventureLevel);
        // The offered piece does not fit on this board, so a win shows that the target is looked
        // at before the fit.
        Rules.IsFinishTarget = true;
        _rig.Load(Checkerboard);
        Offer(1001, 0);

        Board.CheckGameResult();
        // A second check on a decided game must not report the win again.
        Board.CheckGameResult();

        Assert.True(Board.HasCheckResult);
        Assert.Equal(["win"], Rules.Calls);
        // No time has run, so the board and the slots are emptied within the check itself.
        Assert.True(Board.IsBoardCleared());
        Assert.All(Board.ShapeContainers, slot => Assert.Equal(0, slot.ChildCount));
    }
}
