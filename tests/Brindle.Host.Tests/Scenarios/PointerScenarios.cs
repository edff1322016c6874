/*
 * Drives the menu, the theme list and a held piece through simulated pointer input, each scenario
 * in its own game played past the guide. Input goes in through the harness, and results are read
 * from open windows, the scroll position or node positions. Where a pointer press or move is sent
 * directly, frames must run before its effect is read.
 */
using System.Numerics;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class PointerScenarios
{
    [Fact]
    public void A_quick_tap_on_a_menu_button_opens_what_it_names()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();

        // Press and release in one frame, as a trackpad tap arrives.
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
    }

    [Fact]
    public void The_wheel_scrolls_the_theme_list_and_stops_at_its_ends()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/Bottom/BtnTheme");
        game.WaitForWindow(WindowEnum.Theme);
        var list = game.Find(WindowEnum.Theme, "Content/Themes");
        var scroll = list.GetComponent<ThemeListScroll>()!;
        // Without a positive range the position could not move, and the checks below would prove
        // nothing.
        Assert.True(scroll.ScrollRange > 0, "the theme list is taller than its window");
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);

        game.Scroll(list, -1f); // towards the player: further down the list
        var down = scroll.VerticalNormalizedPosition;
        // The list starts at 1, its top, so the 0.999 ceiling demands real movement; reaching 0 in
        // one step is allowed.
        Assert.InRange(down, 0f, 0.999f);

        game.Scroll(list, -100f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        game.Scroll(list, 100f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void A_piece_held_with_the_mouse_stays_just_above_the_pointer_wherever_it_goes()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        var board = game.RequireBoard();
        var slot = Enumerable.Range(0, 3).First(s => game.PieceIn(s) != null);
        var piece = game.PieceIn(slot)!;

        var press = game.Reach(piece.Node);
        game.PointerDown(press);
        game.Frames();
        Assert.Same(piece, board.Hand.Held);
        // Baseline for each later comparison, taken once the frames after the press have put the
        // piece in the hand.
        var gap = Offset(game, piece, press);

        // Sideways, up and down: the piece keeps the same place against the pointer.
        foreach (var to in new[] { press + new Vector2(120f, 0f), press + new Vector2(-80f, -300f), press + new Vector2(40f, -150f) })
        {
            // The three targets are computed once, from the original press point. Reassigning
            // press only moves the start of the next leg: the second runs from +(120, 0) to +(-80,
            // -300).
            foreach (var step in Brindle.Host.Autoplay.DragPath.Steps(press, to, 4))
            {
                game.PointerMove(step);
                game.Frames();
            }
            var now = Offset(game, piece, to);
            // Compared to two decimal places, which absorbs float error from the screen-to-world
            // conversion.
            Assert.Equal(gap.X, now.X, 2);
            Assert.Equal(gap.Y, now.Y, 2);
            press = to;
        }
        // It sits above the pointer, not under it.
        Assert.True(gap.Y > 0f, $"the piece sits {gap.Y} world units above the pointer");
        game.PointerUp();
        game.Frames();
    }

    // Where the held piece is against the pointer, in world units.
    private static Vector2 Offset(ScenarioGame game, Brindle.Game.Game.ShapeInfo piece, Vector2 screen)
    {
        var pointer = game.Engine.Camera.ScreenToWorld(screen);
        var at = piece.Node.Position;
        return new Vector2(at.X - pointer.X, at.Y - pointer.Y);
    }
}
