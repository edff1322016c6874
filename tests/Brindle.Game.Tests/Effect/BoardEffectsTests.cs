/*
 * Drives the effects of a live board: the danger glow, combo feedback, line-clear bursts, the
 * clear-screen celebration and the screen wash. Each test gets a fresh LineClearRig, loads or
 * drops a picture of the board, triggers an effect through Board.Effects and then advances the
 * rig's host by frames or seconds. Effects play out over that simulated time, so assertions made
 * directly after a call see the start state and those after RunSeconds see a later one. The rig is
 * disposed after each test.
 */
using System.Numerics;
using Brindle.Game.Effect;
using Brindle.Game.Game;
using Brindle.Game.Tests.Game;
using Xunit;

namespace Brindle.Game.Tests.Effect;

public sealed class BoardEffectsTests : IDisposable
{
    private readonly LineClearRig _rig = new();

    private GameManager Board => _rig.Board;

    public void Dispose() => _rig.Dispose();

    // Fills every cell but the ones marked "." ; "#" cells are filled too.
    private void Fill(string picture) => _rig.Load(picture.Replace('1', '#'));

    /// <summary>
    /// Each row holds the board, whether the glow is on beforehand and whether it should be on
    /// afterwards. The glow has two different thresholds: with no 3 × 3 hole, 36 empty cells leave
    /// a dark board dark, yet a lit board with more room than that stays lit until a hole opens as
    /// well.
    /// </summary>
    public static TheoryData<string, bool, bool> WarningBoards => new()
    {
        // 36 empty cells, no empty 3 × 3: stays off
        { """
          ..1..1..
          ..1..1..
          11111111
          ..1..1..
          ..1..1..
          11111111
          ..1..1..
          ..1..1..
          """, false, false },
        // 35 empty cells, no empty 3 × 3: switches on
        { """
          ..1..1..
          ..1..1..
          11111111
          ..1..1..
          ..1..1..
          11111111
          ..1..1..
          ..1..11.
          """, false, true },
        // already on: 40 empty but still no 3 × 3 keeps it on
        { """
          ..1..1..
          ..1..1..
          .1..1..1
          ..1..1..
          ..1..1..
          .1..1..1
          ..1..1..
          ..1..1..
          """, true, true },
        // already on: room and a 3 × 3 hole switch it off
        { """
          ........
          ........
          ........
          ....1111
          ....1111
          ....1111
          ....1111
          ....1111
          """, true, false },
    };

    [Theory]
    [MemberData(nameof(WarningBoards))]
    public void The_danger_glow_comes_on_at_35_empty_cells_without_a_hole_and_calms_only_with_room_and_a_hole(string board, bool onBefore, bool onAfter)
    {
        Fill(board);
        // The glow is lit by hand first because the evaluation depends on the present state as
        // well as on the board.
        if (onBefore) Board.Effects.ShowWarningEffect();

        Board.Effects.EvaluateWarningEffectAfterPlacementResult();

        Assert.Equal(onAfter, Board.Effects.WarningEffectActive);
    }

    [Fact]
    public void The_danger_glow_pulses_while_on_and_fades_out_when_the_board_is_emptied()
    {
        var warning = Board.Effects.imgWaring!;
        Board.Effects.ShowWarningEffect();
        // The glow's alpha pulses, so a single sample could catch it at a low point; the highest
        // value over sixty frames is kept instead.
        var peak = 0f;
        for (var i = 0; i < 60; i++)
        {
            _rig.Host.Host.Frame();
            peak = MathF.Max(peak, warning.Color.A);
        }
        Assert.InRange(peak, 0.45f, 0.5f);

        Board.ClearScreen();
        // The fade takes time, so the alpha is read after 0.4 s and not straight after
        // ClearScreen.
        _rig.Host.Host.RunSeconds(0.4f);

        Assert.False(Board.Effects.WarningEffectActive);
        Assert.Equal(0f, warning.Color.A, 3);
    }

    /// <summary>
    /// The buzz lengths fit 10 + 3 × (combo − 2) with a ceiling of 25: a combo of 5 gives 19, while
    /// 10 would give 34 and is held at 25. The clip number is the combo minus one up to 6, but 10
    /// and 12 show that larger combos don't follow that rule. The shake is ten times the burst
    /// level in all these rows.
    /// </summary>
    [Theory]
    [InlineData(2, "Audio/Game_Combo_1", 10, 0, 0)]
    [InlineData(5, "Audio/Game_Combo_4", 19, 1, 10)]
    [InlineData(6, "Audio/Game_Combo_5", 22, 2, 20)]
    [InlineData(10, "Audio/Game_Combo_3", 25, 2, 20)]
    [InlineData(12, "Audio/Game_Combo_5", 25, 3, 30)]
    public void A_combo_sounds_buzzes_shakes_and_bursts_by_its_count(int combo, string clip, int buzzMs, int burst, int vibrato)
    {
        var device = new Brindle.Game.Tests.TestSupport.RecordingDevice();
        // Must be provided before the combo starts, or the buzz would not reach the recording
        // device.
        _rig.Host.Host.Engine.Provide<Brindle.Game.Audio.IVibration>(device);
        {
            // Counts the callback: still 0 when the call returns and exactly 1 a second later, so
            // it is deferred and not repeated.
            var done = 0;
            Board.Effects.SetImgComboEffect(combo, Board.LineClear.LastDropPosition, Board.LineClear.effectScoreAdjustPos, () => done++);

            Assert.Contains(clip, _rig.Host.Host.Audio.Played);
            Assert.Equal([buzzMs], device.Vibrations.Select(v => v.Duration));
            Assert.Equal((burst, vibrato), (Board.Effects.LastComboBurst, Board.Effects.LastComboShake));
            Assert.Equal(0, done);

            _rig.Host.Host.RunSeconds(1f);
            Assert.Equal(1, done);
        }
    }

    [Fact]
    public void A_combo_of_twelve_lights_the_third_decoration_in_pale_yellow()
    {
        Board.Effects.SetEffectLove(12);

        Assert.False(Board.Effects.objEffectLove1!.ActiveSelf);
        Assert.False(Board.Effects.objEffectLove2!.ActiveSelf);
        Assert.True(Board.Effects.objEffectLove3!.ActiveSelf);
        Assert.Equal(new Brindle.Engine.Color(1f, 1f, 0.7f), Board.Effects.parBubbleEffect!.Tint);
    }

    [Fact]
    public void The_combo_badge_shows_the_count_minus_one_and_stays_left_of_100()
    {
        Board.Effects.SetImgComboEffect(4, Board.LineClear.LastDropPosition, Board.LineClear.effectScoreAdjustPos, () => { });
        // Single also proves that one combo puts up one badge, not several.
        var badge = Board.trmEffectPos!.GetComponentsInChildren<Item_Combo>().Single();

        Assert.Equal("3", badge.txtCount!.Text);
        Assert.True(badge.Node.LocalPosition.X <= EffectManager.ComboMaxX);
    }

    [Fact]
    public void A_line_clear_bursts_in_the_colour_of_its_piece_and_the_burst_goes_back_to_the_pool()
    {
        // A row is placed by its height: 61 becomes the beam's Y, and the beam is turned by 90
        // degrees to lie along the row.
        Board.Effects.BlockClearParticle("Row", 61f, 1);
        _rig.Host.Host.RunSeconds(0.1f);
        var grid = Board.trmBlockGrid!;
        // One clear spawns two nodes under the grid, a beam and a burst, and both have to be
        // returned.
        var beam = grid.Find("MagicRedBK")!;
        var burst = grid.Find("MagicRed")!;
        Assert.Equal(90f, beam.LocalRotation);
        Assert.Equal(new Vector3(-6f, 61f, 0f), beam.LocalPosition);
        Assert.True(burst.ActiveSelf);

        // Together with the 0.1 s above this is 1.4 s after the clear, when both nodes must be
        // inactive again.
        _rig.Host.Host.RunSeconds(1.3f);
        Assert.False(burst.ActiveSelf);
        Assert.False(beam.ActiveSelf);

        Board.Effects.BlockClearParticle("Column", -183f, 1);
        _rig.Host.Host.RunSeconds(0.1f);
        // Being the same object shows that the pool handed the node out again, now for a column.
        // Filtering on ActiveSelf makes Single fail if a second copy were showing beside it.
        Assert.Same(beam, grid.Children.Single(n => n.Name == "MagicRedBK" && n.ActiveSelf));
        Assert.Same(burst, grid.Children.Single(n => n.Name == "MagicRed" && n.ActiveSelf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-1)]
    public void A_colour_without_a_burst_plays_nothing(int colorId)
    {
        // Spawned effects become children of the grid, so an unchanged count shows that nothing
        // was added for colours 0, 8 and -1.
        var before = Board.trmBlockGrid!.ChildCount;
        Board.Effects.BlockClearParticle("Column", 0f, colorId);
        _rig.Host.Host.RunSeconds(0.1f);
        Assert.Equal(before, Board.trmBlockGrid.ChildCount);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Line_glows_show_only_on_glossy_blocks(int material, int glows)
    {
        // The material is supplied as a function, so the glow code asks for it when it runs.
        // Material 1 yields one glow for the row and material 2 none.
        Block.FollowMaterial(Board.Engine, () => material);

        Board.Effects.HightLineColor("Row", 0f, 3);
        Assert.Equal(glows, Board.Effects.bkHightLists.Count);
    }

    [Fact]
    public void Emptying_a_classic_board_celebrates_only_once_the_celebration_is_open()
    {
        var clear = Board.Effects.clearScreenEffect!;
        // The rig runs the board with a spy for its mode rules, which lets the test open and close
        // the celebration directly.
        var rules = (ModeRulesSpy)Board.ModeRules;
        rules.IsOpenClearScreenEffect = false;
        // The bottom row lacks just the "#" square, so the drop completes it and leaves the board
        // empty.
        _rig.Drop("........\n........\n........\n........\n........\n........\n........\n1111111#");
        Assert.False(clear.IsShowing);

        rules.IsOpenClearScreenEffect = true;
        // The second clear in a row is a combo: the celebration follows the combo badge.
        _rig.Drop("........\n........\n........\n........\n........\n........\n........\n1111111#", runSeconds: 1f);
        Assert.True(clear.IsShowing);
    }

    [Fact]
    public void The_celebration_rains_every_colour_three_times_in_a_shuffled_order_then_ends()
    {
        var clear = Board.Effects.clearScreenEffect!;
        Assert.Equal(7, clear.trms.Count);

        clear.Show(1);

        Assert.True(clear.IsShowing);
        // The order is random, so it is sorted before comparing: 0 to 6 must each occur once, in
        // whatever sequence.
        Assert.Equal(Enumerable.Range(0, 7), clear.LastLaunchOrder.Order());
        // Comparing the list with its sorted self checks that durations don't get shorter from one
        // launch to the next.
        Assert.Equal(clear.LastDurations.Order(), clear.LastDurations);
        Assert.All(clear.LastDurations, d => Assert.InRange(d, 0.3f, 0.5f));
        Assert.Equal(0.1f, clear.LaunchGap(0.3f), 4);
        Assert.Contains("Audio/Game_Success", _rig.Host.Host.Audio.Played);

        // The last launch waits six gaps of 0.1 s and falls three times at most 0.5 s each.
        _rig.Host.Host.RunSeconds(0.6f + 3 * 0.3f - 0.05f);
        // At 1.45 s the show is still on: even with falls of 0.3 s, the quickest allowed, the last
        // one ends at 0.6 + 0.9 = 1.5 s. After another 1.5 s the slowest case, 0.6 + 1.5 = 2.1 s,
        // has passed too.
        Assert.True(clear.IsShowing);
        _rig.Host.Host.RunSeconds(1.5f);
        Assert.False(clear.IsShowing);
        Assert.Equal(0, clear.PendingMoveCount);
    }

    [Fact]
    public void A_new_show_cuts_the_older_one_short_and_owns_the_finish()
    {
        var clear = Board.Effects.clearScreenEffect!;
        clear.Show(1);
        _rig.Host.Host.RunSeconds(0.5f);
        // Starts while the first show is still running, so two sets of moves and finishes could
        // overlap.
        clear.Show(2);
        Assert.Equal(2, clear.CurrentShowId);

        // This is 1.7 s after the first show began, when its own finish could already have come,
        // but just 1.2 s into the second. A leftover finish from the first would switch the
        // celebration off too early here.
        _rig.Host.Host.RunSeconds(1.2f);
        Assert.True(clear.IsShowing);
        _rig.Host.Host.RunSeconds(2f);
        Assert.False(clear.IsShowing);
    }

    [Fact]
    public void The_wash_paints_only_empty_cells_and_leaves_the_board_white_and_the_slots_back()
    {
        _rig.Load("........\n........\n........\n........\n........\n........\n........\n11111...");
        var filled = _rig.Host.Cell(7, 0).imgBlock!;
        // Kept before the wash so that the filled cell can be compared by reference while the wash
        // is running.
        var filledSprite = filled.Sprite;
        var empty = _rig.Host.Cell(7, 6).imgBlock!;

        Board.Effects.StartScreenWashing();
        Assert.True(Board.Effects.isScreenWashing);
        // The slots shrink to nothing at once, before any frame has run.
        Assert.All(Board.ShapeContainers, slot => Assert.Equal(0f, slot.LocalScale.X));
        _rig.Host.Host.RunSeconds(0.1f);

        Assert.NotSame(filledSprite, empty.Sprite);
        Assert.Same(filledSprite, filled.Sprite);

        _rig.Host.Host.RunSeconds(1.5f);
        Assert.False(Board.Effects.isScreenWashing);
        Assert.All(Board.ShapeContainers, slot => Assert.Equal(1f, slot.LocalScale.X, 3));
        // 0.1 is the background alpha that Block.ClearBlock also leaves, so the wash must bring
        // cells back to their usual look.
        Assert.All(Board.BlockGrid, cell => Assert.Equal(0.1f, cell.imgBlock!.Color.A, 3));
        Assert.Same(_rig.Host.Cell(0, 0).SpriteWhite, empty.Sprite);
    }

    [Fact]
    public void A_board_that_leaves_the_scene_mid_wash_comes_back_with_its_slots_and_its_input()
    {
        Board.Effects.StartScreenWashing();
        _rig.Host.Host.RunSeconds(0.2f);

        // No time passes between leaving, returning and the checks, so the clean-up has to happen
        // in the switch itself and can't rely on the wash running to its end.
        _rig.Host.Root.SetActive(false);
        _rig.Host.Root.SetActive(true);

        Assert.False(Board.Effects.isScreenWashing);
        Assert.All(Board.ShapeContainers, slot => Assert.Equal(1f, slot.LocalScale.X));
        Assert.All(Board.BlockGrid, cell => Assert.Equal(0.1f, cell.imgBlock!.Color.A, 3));
    }

    [Fact]
    public void Back_to_back_combo_shakes_leave_the_board_where_it_was()
    {
        // The second combo begins 0.3 s into the first. If it took a shaken position for the
        // resting one, the board would end up displaced from this point.
        var rest = Board.Node.LocalPosition;
        Board.Effects.SetImgComboEffect(4, Board.LineClear.LastDropPosition, Board.LineClear.effectScoreAdjustPos, () => { });
        _rig.Host.Host.RunSeconds(0.3f);
        Board.Effects.SetImgComboEffect(5, Board.LineClear.LastDropPosition, Board.LineClear.effectScoreAdjustPos, () => { });
        _rig.Host.Host.RunSeconds(1.5f);

        Assert.Equal(rest, Board.Node.LocalPosition);
    }
}
