using Brindle.Engine.Input;
using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class KeyboardScenarios
{
    [Fact]
    public void Escape_steps_back_one_screen_at_a_time_and_leaves_only_from_the_bare_main_menu()
    {
        using var game = ScenarioGame.Start();

        // The guide's hint cannot be sent away and the guide cannot pause: Escape leaves it be.
        game.WaitForWindow(WindowEnum.GameRule);
        game.Back();
        Assert.True(game.IsOpen(WindowEnum.GameRule));
        Assert.False(game.IsOpen(WindowEnum.GamePause));

        game.PlayThroughGuide();

        // In a running game Escape pauses; on the pause menu it resumes.
        game.Back();
        game.WaitForWindow(WindowEnum.GamePause);
        game.Back();
        game.WaitForClosed(WindowEnum.GamePause);
        Assert.True(game.IsOpen(WindowEnum.Game));

        game.GoHomeFromGame();

        // A dialog over the menu closes; the theme list too.
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
        game.Back();
        game.WaitForClosed(WindowEnum.Setting);
        game.Click(WindowEnum.Main, "Content/Bottom/BtnTheme");
        game.WaitForWindow(WindowEnum.Theme);
        game.Back();
        game.WaitForClosed(WindowEnum.Theme);
        Assert.False(game.Host.ExitRequested);

        // Nothing over the menu: the game leaves through the quit path, which saves.
        game.WaitUntil(() => game.UI.InputEnabled, "the menu to take input");
        game.Back();
        Assert.Equal("left the game", game.BackKey.LastAction);
        game.WaitUntil(() => game.Host.ExitRequested, "the exit to reach the host", 2f);
        game.Restart();
        Assert.NotEqual(Brindle.Game.Core.GameLevelType.Guide, game.Client.Game.Classic.LevelType);
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Space)]
    public void A_pause_key_pauses_a_running_game_and_resumes_it(Key key)
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();

        game.PressKey(key);
        game.WaitForWindow(WindowEnum.GamePause);
        game.PressKey(key);
        game.WaitForClosed(WindowEnum.GamePause);
        game.WaitUntilSettled();
        Assert.NotNull(game.PlayBestDrop());
    }

    [Fact]
    public void Tab_and_Enter_work_the_buttons_of_the_menu_and_of_a_dialog()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();

        game.TabTo(game.Find(WindowEnum.Main, "Content/Bottom/BtnSetting"));
        // The focus shows: the button stands out from its neighbours.
        Assert.True(game.Keys.Focused!.Node.LocalScale.X > 1f);
        game.PressKey(Key.Enter);
        var settings = game.WaitForWindow(WindowEnum.Setting);

        game.TabTo(game.Find(WindowEnum.Setting, "Content/Top/Btn_Close"));
        game.PressKey(Key.Enter);
        game.WaitForClosed(WindowEnum.Setting);
        _ = settings;

        // Back on the menu, Classic by the keyboard alone.
        game.TabTo(game.Find(WindowEnum.Main, "Content/BtnStartClassics"));
        game.PressKey(Key.KeypadEnter);
        game.WaitForWindow(WindowEnum.Game);
    }

    [Fact]
    public void A_Classic_game_from_the_menu_to_a_cleared_line_by_the_keyboard_alone()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();

        game.TabTo(game.Find(WindowEnum.Main, "Content/BtnStartClassics"));
        game.PressKey(Key.Enter);
        game.WaitForWindow(WindowEnum.Game);
        // The rating prompt may greet the game; Escape answers "later".
        if (game.RunUntil(() => game.IsOpen(WindowEnum.Praise), 1f))
        {
            game.WaitForWindow(WindowEnum.Praise);
            game.Back();
            game.WaitForClosed(WindowEnum.Praise);
        }
        game.WaitUntilSettled();
        var board = game.RequireBoard();

        // Picking shows the piece over the board with its shadow; Escape puts it back untouched.
        var slot = Enumerable.Range(0, 3).First(s => game.PieceIn(s) != null);
        game.PressKey(Key.Digit1 + slot);
        Assert.True(board.Hand.IsKeyboardHolding, game.Keys.LastAction + "; " + game.Describe());
        Assert.NotEmpty(board.Hand.Landing);
        var before = game.BoardText();
        game.Back();
        Assert.False(board.Hand.IsKeyboardHolding);
        Assert.False(game.IsOpen(WindowEnum.GamePause));
        Assert.Equal(before, game.BoardText());

        // Drops by keys until one clears a line.
        game.DropUntilALineClears(game.KeyboardDropPiece, "keyboard");
        Assert.True(game.Client.Game.Classic.LastScore > 0);
    }
}
