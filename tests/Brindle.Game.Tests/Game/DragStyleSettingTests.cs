/*
 * Checks that the drag style setting goes through the stored preferences in both directions and
 * reaches the hand when a piece is picked up.
 */
using Brindle.Game.Client.Modules.Config;
using Brindle.Game.Game.Play;

namespace Brindle.Game.Tests.Game;

/// <summary>The player's drag style is kept across starts; a stored value that is no style reads as the default.</summary>
public sealed class DragStyleSettingTests
{
    [Theory]
    [InlineData(null, DragStyle.FollowPointer)]
    [InlineData(1, DragStyle.Touch)]
    [InlineData(0, DragStyle.FollowPointer)]
    [InlineData(7, DragStyle.FollowPointer)]
    [InlineData(-1, DragStyle.FollowPointer)]
    public void The_stored_style_is_read_back_and_a_broken_one_is_the_default(int? stored, DragStyle expected)
    {
        using var board = new BoardHost();
        // Written after the host has started, so the setting must not have been fixed before this
        // point. For null nothing is stored, which covers the first start.
        if (stored is { } value) board.Host.Preferences.SetInt(ModConfig.DragStylePreferenceKey, value);

        Assert.Equal(expected, board.Host.Client.Config.DragStyle);
    }

    [Fact]
    public void A_chosen_style_is_kept_and_the_next_pick_up_uses_it()
    {
        using var board = new BoardHost();
        board.Host.Client.Config.DragStyle = DragStyle.Touch;

        // The fallback of -5 is no style, so a value that was never stored fails here.
        Assert.Equal((int)DragStyle.Touch, board.Host.Preferences.GetInt(ModConfig.DragStylePreferenceKey, -5));
        var piece = board.PutPiece(1001, 0);
        board.Host.Engine.Input.PointerDown(board.ScreenOf(piece.Node.Position));
        // The press is only handled once a frame runs.
        board.Host.Frame();
        Assert.Equal(DragStyle.Touch, board.Board.Hand.Drag.Style);
    }
}
