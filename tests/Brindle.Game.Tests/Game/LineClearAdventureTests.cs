/*
 * Runs the board check after a drop in the level modes and looks at what it hands to the mode
 * rules. LineClearRig draws the board just after the drop, starts the check and runs the clock for
 * a moment; ModeRulesSpy then holds the counts and an ordered list of score calls. Score levels
 * are judged by that list, star levels by the stars still wanted.
 */
using Brindle.Game.Core;

namespace Brindle.Game.Tests.Game;

/// <summary>The board check in the level modes: score levels count lines without a combo, star levels collect stars.</summary>
public sealed class LineClearAdventureTests : IDisposable
{
    private readonly LineClearRig _rig = new(GameMode.AdventureLevel);

    public void Dispose() => _rig.Dispose();

    private ModeRulesSpy Rules => _rig.Rules;

    [Fact]
    public void A_score_level_counts_squares_and_lines_without_a_combo()
    {
        Rules.ClearanceType = ClearanceConditionType.Grade;
        Rules.ComboCount = 4;

        _rig.Drop(BoardPictures.CrossCompletedByL);

        Assert.Equal(["adventure 3", "adventure 20 animated"], Rules.Calls);
        Assert.Equal(3, Rules.OperationCount);
        Assert.Equal(4, Rules.ComboCount);
    }

    [Fact]
    public void A_quiet_drop_in_a_level_counts_its_squares_and_shrinks_the_window()
    {
        Rules.ClearanceType = ClearanceConditionType.Grade;
        _rig.Drop("""
            ...#....
            """);
        Assert.Equal(["adventure 1"], Rules.Calls);
        // The count starts at 0 in the spy, and a drop that clears nothing takes one off.
        Assert.Equal(-1, Rules.OperationCount);
    }

    [Fact]
    public void Stars_of_a_cleared_line_are_collected_one_after_another_and_nothing_is_scored()
    {
        Rules.ClearanceType = ClearanceConditionType.Star;
        Rules.TargetTypeParStar = new Dictionary<int, int> { [101] = 3, [102] = 2 };
        var counter = _rig.Board.CreateStar(101, 3, _rig.Board.trmStarContainer!, 0.6f)!;

        _rig.Drop("""
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            1*1*111#
            """, runSeconds: 0.2f);

        // Both stars count the moment the line is cleared; a refill or a result check sees them gone.
        Assert.Equal(1, Rules.TargetTypeParStar[101]);
        // The label lags behind on purpose: after 0.2 s the count is already 3 - 2 = 1, but the
        // stars are still flying.
        Assert.Equal("3", counter.txtCount!.Text);
        // The counter shows what is left once the last star has flown in.
        _rig.Host.Host.RunSeconds(1.1f);
        Assert.Equal("1", counter.txtCount!.Text);
        Assert.Equal(2, Rules.TargetTypeParStar[102]);
        Assert.Empty(_rig.Board.LineClear.methodQueue);
        // A star level makes no score call, neither for the squares nor for the line.
        Assert.Empty(Rules.Calls);
    }

    [Fact]
    public void A_star_where_a_cleared_row_and_column_cross_is_collected_once()
    {
        Rules.ClearanceType = ClearanceConditionType.Star;
        Rules.TargetTypeParStar = new Dictionary<int, int> { [101] = 3 };

        _rig.Drop("""
            1......2
            .......2
            .......2
            .......2
            .......2
            .......2
            .......#
            222222#*
            """, runSeconds: 1f);

        // Row 7 and column 7 both complete and share the star's cell; counting it once per line
        // would leave 1.
        Assert.Equal(2, Rules.TargetTypeParStar[101]);
        Assert.Equal(-1, _rig.Host.Cell(7, 7).blockID);
    }

    [Fact]
    public void A_star_nobody_is_looking_for_leaves_the_counts_alone()
    {
        Rules.ClearanceType = ClearanceConditionType.Star;
        Rules.TargetTypeParStar = new Dictionary<int, int> { [101] = 0 };

        _rig.Drop("""
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            1*11111#
            """, runSeconds: 1f);

        // Nothing is left to collect, so the count must stay at 0 and not go negative.
        Assert.Equal(0, Rules.TargetTypeParStar[101]);
        // The line is cleared all the same, with the unwanted star in it.
        Assert.False(_rig.Host.Cell(7, 1).isFilled);
    }
}
