using Brindle.Engine.Input;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class GamepadScenarios
{
    // Steps the pad's d-pad until the focus is on the button; a failed test when it never comes.
    private static void PadTo(ScenarioGame game, Brindle.Engine.Scene.Node button, PadButton step = PadButton.DpadDown)
    {
        for (var i = 0; i < 40 && game.Keys.Focused?.Node != button; i++) game.PressPad(step);
        Assert.True(game.Keys.Focused?.Node == button, $"the d-pad never reached {button.Name}; {game.Describe()}");
    }

    [Fact]
    public void The_d_pad_walks_the_menu_both_ways_and_A_presses_B_closes()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();

        var settingsButton = game.Find(WindowEnum.Main, "Content/Bottom/BtnSetting");
        PadTo(game, settingsButton);
        // The focus shows as an outline round the button, and only round that one.
        Assert.NotNull(settingsButton.Find(KeyboardControls.FocusRingName)?.GetComponent<Brindle.Engine.Components.Image>()?.Sprite);
        game.PressPad(PadButton.DpadRight);
        Assert.NotEqual(settingsButton, game.Keys.Focused?.Node);
        Assert.Null(settingsButton.Find(KeyboardControls.FocusRingName));
        Assert.NotNull(game.Keys.Focused!.Node.Find(KeyboardControls.FocusRingName));
        game.PressPad(PadButton.DpadLeft);
        Assert.Equal(settingsButton, game.Keys.Focused?.Node);
        // The stick steps the focus as the d-pad does.
        game.PushStick(0f, 1f);
        game.PushStick(0f, -1f);
        Assert.Equal(settingsButton, game.Keys.Focused?.Node);

        game.PressPad(PadButton.A);
        game.WaitForWindow(WindowEnum.Setting);
        game.PressPad(PadButton.B);
        game.WaitForClosed(WindowEnum.Setting);
        Assert.True(game.IsOpen(WindowEnum.Main));
    }

    [Fact]
    public void A_Classic_game_from_the_menu_to_a_cleared_line_by_the_pad_alone()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();

        PadTo(game, game.Find(WindowEnum.Main, "Content/BtnStartClassics"));
        game.PressPad(PadButton.A);
        game.WaitForWindow(WindowEnum.Game);
        if (game.RunUntil(() => game.IsOpen(WindowEnum.Praise), 1f))
        {
            game.WaitForWindow(WindowEnum.Praise);
            game.PressPad(PadButton.B);
            game.WaitForClosed(WindowEnum.Praise);
        }
        game.WaitUntilSettled();
        var board = game.RequireBoard();

        // Start pauses and resumes.
        game.PressPad(PadButton.Start);
        game.WaitForWindow(WindowEnum.GamePause);
        game.PressPad(PadButton.Start);
        game.WaitForClosed(WindowEnum.GamePause);
        game.WaitUntilSettled();

        // A picked piece walks while the d-pad is held (the pad repeats by itself), and B puts it back untouched.
        var before = game.BoardText();
        game.PressPad(PadButton.RightShoulder);
        Assert.True(board.Hand.IsKeyboardHolding, game.Keys.LastAction + "; " + game.Describe());
        game.HoldPad(PadButton.DpadUp, 90);
        Assert.Equal(0, board.Hand.KeyboardAnchor!.RowId);
        game.HoldPad(PadButton.DpadDown, 60);
        Assert.True(board.Hand.KeyboardAnchor!.RowId >= 3, $"a d-pad held for a second moved the shadow to row {board.Hand.KeyboardAnchor.RowId} only");
        game.PressPad(PadButton.B);
        Assert.False(board.Hand.IsKeyboardHolding);
        Assert.False(game.IsOpen(WindowEnum.GamePause));
        Assert.Equal(before, game.BoardText());

        game.DropUntilALineClears(game.PadDropPiece, "pad");
        Assert.True(game.Client.Game.Classic.LastScore > 0);
    }

    [Fact]
    public void The_pad_reaches_every_power_up_of_the_tray()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.WaitUntilSettled();
        var board = game.RequireBoard();
        game.WaitUntil(() => !board.Powers.IsDropSettling, "the last drop to be shown");
        game.Client.Bag.AddItem(1001, 1000);
        game.PlayBestDrop();
        game.WaitUntilSettled();
        game.WaitUntil(() => !board.Powers.IsDropSettling, "the drop to be shown");

        // RT aims the hammer, the d-pad walks the aim onto a filled cell, A empties it.
        var target = board.BlockGrid.First(c => c.isFilled);
        game.PressPad(PadButton.RightTrigger);
        Assert.Equal(Brindle.Game.Core.PowerUp.Hammer, board.Powers.Aiming);
        while (board.Powers.Cursor.Row != target.RowId) game.PressPad(board.Powers.Cursor.Row < target.RowId ? PadButton.DpadDown : PadButton.DpadUp);
        while (board.Powers.Cursor.Column != target.ColumnID) game.PressPad(board.Powers.Cursor.Column < target.ColumnID ? PadButton.DpadRight : PadButton.DpadLeft);
        game.PressPad(PadButton.A);
        game.WaitUntilSettled();
        Assert.False(target.isFilled, game.Keys.LastAction);
        Assert.Null(board.Powers.Aiming);

        // LT aims a row, LT again a column, and B puts the blast away without spending it.
        var uses = board.Powers.Uses.Count;
        game.PressPad(PadButton.LeftTrigger);
        game.PressPad(PadButton.LeftTrigger);
        Assert.Equal(Brindle.Game.Core.BoardLine.Column, board.Powers.AimLine);
        game.PressPad(PadButton.B);
        Assert.Null(board.Powers.Aiming);
        Assert.False(game.IsOpen(WindowEnum.GamePause));

        // The right stick's click deals a new round; View takes a drop back; the left stick's click shows the hint.
        game.WaitUntil(() => !board.Powers.IsDropSettling, "the blast to be shown");
        game.PressPad(PadButton.RightStick);
        game.WaitUntilSettled();
        Assert.Equal(uses + 1, board.Powers.Uses.Count);
        var cells = board.BlockGridInfo;
        game.PlayBestDrop();
        game.WaitUntilSettled();
        game.WaitUntil(() => !board.Powers.IsDropSettling, "the drop to be shown");
        game.PressPad(PadButton.Back);
        game.WaitUntilSettled();
        Assert.Equal(cells, board.BlockGridInfo);
        game.PressPad(PadButton.LeftStick);
        Assert.NotEmpty(board.Powers.HintCells);
    }
}
