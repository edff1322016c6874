using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// A drop is decided the moment the piece lands, whatever its presentation still has to show: the
/// refill after the round's last piece and a game window closing mid-way both find every clear done
/// and every point and star handed over.
/// </summary>
public sealed class DropDecidedAtOnceTests : IDisposable
{
    private readonly LineClearRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private GameManager Board => _rig.Board;

    private void KeyboardDrop(int slot, int row, int column)
    {
        Assert.True(Board.Keyboard.PickSlot(slot));
        Board.Keyboard.Move(row - Board.Hand.KeyboardAnchor!.RowId, column - Board.Hand.KeyboardAnchor.ColumnID);
        Assert.True(Board.Keyboard.Drop(), $"slot {slot} did not land on {row}-{column}");
    }

    [Fact]
    public void The_refill_after_the_rounds_last_piece_sees_no_full_line_while_an_earlier_combo_still_rolls()
    {
        _rig.Load(BoardPictures.BottomRowWithoutCorner);
        // A combo is running: the clear below is its second step, whose badge takes a while.
        _rig.Rules.OperationCount = 2;
        _rig.Rules.ComboCount = 1;
        _rig.Host.PutPiece(1013, 0);
        _rig.Host.PutPiece(1013, 2);
        ulong boardAtRefill = 0;
        var scoreAtRefill = -1;
        Board.RoundGenerated += _ =>
        {
            boardAtRefill = Board.Board.Filled;
            scoreAtRefill = _rig.Rules.LastScore;
        };

        KeyboardDrop(0, 7, 7);
        _rig.Host.Host.Frame();
        // The round's last piece lands while the combo badge of the first is still showing.
        KeyboardDrop(2, 3, 3);
        _rig.Host.Host.RunSeconds(0.3f);

        Assert.NotEqual(-1, scoreAtRefill);
        BoardMask.CompleteLines(boardAtRefill, 0xFF, 0xFF, out var rows, out var columns);
        Assert.Equal(0, rows | columns);
        // One point a square for both, and the combo's second clear: 10 × 2 × 1.
        Assert.Equal(1 + 20 + 1, scoreAtRefill);
        Assert.Equal(2, _rig.Rules.ComboCount);
    }

    [Fact]
    public void A_game_window_closing_mid_check_keeps_the_drops_points_and_stars()
    {
        _rig.Play(GameMode.AdventureLevel);
        _rig.Rules.ClearanceType = ClearanceConditionType.Star;
        _rig.Rules.TargetTypeParStar = new Dictionary<int, int> { [101] = 2 };
        _rig.Load("""
            1.......
            ........
            ........
            ........
            ........
            ........
            ........
            *2*2222.
            """);
        _rig.Host.PutPiece(1013, 1);

        KeyboardDrop(1, 7, 7);
        // The window (and the board in it) goes before the check's pause is over.
        Board.Node.Destroy();
        _rig.Host.Host.RunSeconds(1.5f);

        Assert.Equal(0, _rig.Rules.TargetTypeParStar[101]);
        Assert.Equal(3, _rig.Rules.OperationCount);
    }
}
