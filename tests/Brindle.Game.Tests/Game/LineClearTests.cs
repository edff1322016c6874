/*
 * Plays single drops on hand-drawn 8×8 boards and checks what is left, what is scored and how the
 * combo counters move. In a picture a dot is an empty cell, a digit a square already lying there
 * and '#' a square of the piece being dropped. The rig loads the picture, runs the board check and
 * lets time pass, while the rules spy records each score report in order and holds the combo
 * state. That state survives from one drop to the next within a test, so multi-drop tests depend
 * on their order. The last test goes through real pointer input instead.
 */
using System.Numerics;
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

/// <summary>The board check after a drop in Classic: which lines go, and what the drop scores.</summary>
public sealed class LineClearTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each case starts with fresh score, combo
    /// and sound records.
    /// </summary>
    private readonly LineClearRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private ModeRulesSpy Rules => _rig.Rules;
    private GameManager Board => _rig.Board;

    /// <summary>
    /// Each row is the board before, the board after, the squares dropped and the line points. Line
    /// points are 10 per line, times a factor for many lines: two lines give 20, three give 10 × 3
    /// × 2 = 60. A square is left over in each result, so the rules for an emptied board stay out
    /// of these cases.
    /// </summary>
    public static TheoryData<string, string, int, int> Clears => new()
    {
        {
            // one row
            """
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            22222###
            """,
            """
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            """, 3, 10
        },
        {
            // one column
            """
            .......2
            .......2
            .......2
            .......2
            .......2
            ......1#
            .......#
            .......#
            """,
            """
            ........
            ........
            ........
            ........
            ........
            ......1.
            ........
            ........
            """, 3, 10
        },
        {
            // a row and a column through the same drop count as two lines
            BoardPictures.CrossCompletedByL,
            """
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            """, 3, 20
        },
        {
            // three rows at once: twice the points per line
            """
            1.......
            ........
            ........
            ........
            ........
            #4444444
            #4444444
            #4444444
            """,
            """
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            """, 3, 60
        },
        {
            // a full row the piece does not touch stays: only lines through the placed squares count
            """
            55555555
            ........
            ........
            ........
            ........
            ........
            ........
            2222.###
            """,
            """
            55555555
            ........
            ........
            ........
            ........
            ........
            ........
            2222.333
            """, 3, 0
        },
    };

    [Theory]
    [MemberData(nameof(Clears))]
    public void A_drop_clears_the_full_lines_through_its_squares_and_scores_squares_then_lines(
        string before, string after, int squares, int linePoints)
    {
        _rig.Drop(before);

        Assert.Equal(BoardText.Normalize(after), _rig.Render());
        // Squares and lines are reported separately, squares first. Comparing the whole list also
        // rules out extra reports, so the untouched full row case must yield nothing but "classic
        // 3".
        var expected = new List<string> { $"classic {squares}" };
        if (linePoints > 0) expected.Add($"classic {linePoints} at {_rig.DropPosition}");
        Assert.Equal(expected, Rules.Calls);
        Assert.Equal(linePoints > 0, _rig.Host.Host.Audio.Played.Contains("Audio/o_remove"));
    }

    [Fact]
    public void The_drop_is_decided_at_once_and_its_lines_vanish_from_view_a_moment_later()
    {
        var placed = _rig.Load("""
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            2222222#
            """);
        // The routine is started directly so that no frame runs before the first checks. They pass
        // only if the state and points are settled before the routine's first wait.
        _rig.Board.StartRoutine(_rig.Board.LineClear.CheckBoardStatus(_rig.DropPosition, placed, 3));

        // The board state and the points are final the moment the piece lands...
        Assert.False(_rig.Host.Cell(7, 0).isFilled);
        Assert.Equal(1 + 10, Rules.LastScore);
        // ...while the cells still show the squares for the put-down flash.
        _rig.Host.Host.RunSeconds(0.05f);
        // The square is still opaque at 0.05 s and gone at 0.15 s, so the hiding has to fall
        // between the two.
        Assert.Equal(1f, _rig.Host.Cell(7, 0).blockImage!.Color.A);
        _rig.Host.Host.RunSeconds(0.1f);
        Assert.Equal(0f, _rig.Host.Cell(7, 0).blockImage!.Color.A);
        // The corner square lies outside the cleared row and must stay visible.
        Assert.Equal(1f, _rig.Host.Cell(0, 0).blockImage!.Color.A);
    }

    /// <summary>
    /// The one dropped square completes the bottom row. The corner square stays, so the board never
    /// empties and the drop is worth 1 + 10 × combo however often it is replayed.
    /// </summary>
    private const string ClearingDrop = """
        1.......
        ........
        ........
        ........
        ........
        ........
        ........
        2222222#
        """;

    /// <summary>
    /// Completes no line, so it scores its single square and uses up one drop of the combo window.
    /// </summary>
    private const string QuietDrop = """
        1.......
        ........
        ........
        ...#....
        ........
        ........
        ........
        ........
        """;

    /// <summary>
    /// The steps share one rig, so each row starts from the counters the previous one left. A clear
    /// sets the window back to 3 and a quiet drop takes 1 off. When the window reaches 0 the combo
    /// falls back to 1, and the next clear starts at 1 instead of adding to it: after window -1 the
    /// clear scores 1 + 10, not 1 + 20.
    /// </summary>
    [Fact]
    public void Combo_lives_through_two_quiet_drops_and_lapses_on_the_third()
    {
        // (drop clears, combo after, drops left in the window after, points of the drop)
        (bool clears, int combo, int window, int points)[] steps =
        [
            (true, 1, 3, 1 + 10),
            (false, 1, 2, 1),
            (true, 2, 3, 1 + 20),
            (false, 2, 2, 1),
            (false, 2, 1, 1),
            (false, 1, 0, 1),
            (false, 1, -1, 1),
            (true, 1, 3, 1 + 10),
            (true, 2, 3, 1 + 20),
            (true, 3, 3, 1 + 30),
        ];
        // This is the live list of sounds, emptied before each drop so that a combo sound can only
        // come from the current step.
        var played = _rig.Host.Host.Audio.Played;
        foreach (var (clears, combo, window, points) in steps)
        {
            // The score is a running total, so the points of one drop are the difference.
            var scoreBefore = Rules.LastScore;
            played.Clear();
            // A full second lets delayed combo points arrive before the score is read; otherwise
            // they would count towards the next step.
            _rig.Drop(clears ? ClearingDrop : QuietDrop, runSeconds: 1f);

            Assert.Equal((combo, window, points), (Rules.ComboCount, Rules.OperationCount, Rules.LastScore - scoreBefore));
            Assert.Equal(clears && combo > 1, played.Any(p => p.StartsWith("Audio/Game_Combo_", StringComparison.Ordinal)));
        }
        // Only the last step's sounds are left here. That step reached combo 3, so the number in
        // the sound name is one below the combo.
        Assert.Contains("Audio/Game_Combo_2", played);
        // Five of the ten steps clear a line. Quiet drops neither add to this count nor reset it,
        // even when the combo lapses.
        Assert.Equal(5, Rules.ClearCount);
    }

    /// <summary>
    /// Points are the squares plus 10 × lines × combo × line factor. Emptying the board adds 300
    /// from combo 3 on: combo 4 with one line gives 40 + 300 = 340. The combo only grows if the
    /// window is above 0 before the drop. The clear count goes from 4 to 5, or to 0 whenever the
    /// board is emptied, even at combo 2 where no bonus is paid.
    /// </summary>
    public static TheoryData<int, int, string, int, int, int> ComboScores => new()
    {
        // window, combo before, board, combo after, points, clear count after (4 before)
        {
            // third in a row, three lines: 10 × 3 × 3 × 2
            1, 2, """
            1.......
            ........
            ........
            ........
            ........
            #4444444
            #4444444
            #4444444
            """, 3, 3 + 180, 5
        },
        {
            // a combo of 3 that empties the board: 300 instead of the multiplier
            2, 2, """
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            2222222#
            """, 3, 1 + 30 + 300, 0
        },
        {
            // a combo of 4 emptying the board with one line
            3, 3, """
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            2222222#
            """, 4, 1 + 340, 0
        },
        {
            // emptying the board at combo 2 only multiplies
            2, 1, """
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            2222222#
            """, 2, 1 + 20, 0
        },
        {
            // the window has closed: a new combo starts at 1
            0, 5, """
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            2222222#
            """, 1, 1 + 10, 5
        },
        {
            // six lines at once (three rows, three columns): three times the points per line
            -2, 9, """
            1....666
            .....666
            .....666
            .....666
            .....666
            44444###
            44444###
            44444###
            """, 1, 9 + 10 * 6 * 3, 5
        },
    };

    [Theory]
    [MemberData(nameof(ComboScores))]
    public void Line_points_follow_combo_lines_and_board_clear(int window, int comboBefore, string board, int comboAfter, int points, int clearCountAfter)
    {
        Rules.OperationCount = window;
        Rules.ComboCount = comboBefore;
        Rules.ClearCount = 4;

        // A combo's score step waits for the combo badge to finish.
        _rig.Drop(board, runSeconds: 1f);

        Assert.Equal(comboAfter, Rules.ComboCount);
        Assert.Equal(points, Rules.LastScore);
        Assert.Equal(clearCountAfter, Rules.ClearCount);
        // The flag has to be down again after the drop, also in the cases that empty the board.
        Assert.False(_rig.Board.LineClear.IsClearScreenStop);
    }

    /// <summary>
    /// Both rows play the same drop, so the layout type alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(GameLevelType.Normal, true)]
    [InlineData(GameLevelType.Random, false)]
    public void A_quiet_drop_in_a_normal_layout_opens_the_clear_screen_celebration(GameLevelType levelType, bool opened)
    {
        Rules.LevelType = levelType;
        _rig.Drop(QuietDrop);
        Assert.Equal(opened, Rules.IsOpenClearScreenEffect);
    }

    [Fact]
    public void Clearing_the_guide_line_ends_the_step_and_moves_the_guide_on()
    {
        Rules.LevelType = GameLevelType.Guide;

        _rig.Drop(ClearingDrop);

        Assert.True(_rig.Board.HasCheckResult);
        Assert.Equal(6, Rules.CurrentLevelIndex);
        // The guide step is reported last, after the squares and the line have been scored as in
        // an ordinary drop.
        Assert.Equal(["classic 1", $"classic 10 at {_rig.DropPosition}", "guide"], Rules.Calls);
    }

    [Fact]
    public void Score_labels_line_up_with_the_first_cleared_row_and_column()
    {
        _rig.Drop(BoardPictures.CrossCompletedByL);

        // The label position is put together from two cells: the height comes from row 7 and the
        // sideways position from column 7, which is the point where the two cleared lines cross.
        var row = _rig.Host.Cell(7, 0).Node.LocalPosition.Y;
        var column = _rig.Host.Cell(0, 7).Node.LocalPosition.X;
        Assert.Equal(new Vector3(column, row, 0f), _rig.Board.LineClear.effectScoreAdjustPos);
    }

    [Fact]
    public void Letting_go_of_a_piece_over_the_board_runs_the_check()
    {
        _rig.Load(BoardPictures.BottomRowWithoutCorner);
        // 1013 is the single square, which exactly fills the missing bottom right corner.
        var piece = _rig.Host.PutPiece(1013, 1);
        var input = _rig.Host.Host.Engine.Input;
        var camera = _rig.Host.Host.Engine.Camera;

        // The press gets a frame of its own, so the piece is already in the hand when the target
        // is worked out from the drag.
        input.PointerDown(_rig.Host.ScreenOf(piece.Node.Position));
        _rig.Host.Host.Frame();
        // Where the pointer must be for the piece's single square to sit on the cell: the drag's own inverse.
        var cell = _rig.Host.Cell(7, 7).Node.Position;
        var target = camera.WorldToScreen(Board.Hand.Drag.PointerFor(new Vector2(cell.X, cell.Y)));
        input.PointerMove(target + new Vector2(0, -3));
        _rig.Host.Host.Frame();
        input.PointerMove(target);
        _rig.Host.Host.Frame();
        // Checked before letting go, so a wrong aim shows up here and not as a missing clear
        // further down.
        Assert.Equal(_rig.Host.Cell(7, 7).Node, Board.Hand.HitCell);
        input.PointerUp(target);
        _rig.Host.Host.Frame();

        _rig.Host.Host.RunSeconds(0.2f);
        Assert.False(_rig.Host.Cell(7, 0).isFilled);
        // The top left square is not part of the completed row, so it must outlive the clear.
        Assert.True(_rig.Host.Cell(0, 0).isFilled);
        Assert.Equal(1 + 10, Rules.LastScore);
    }
}
