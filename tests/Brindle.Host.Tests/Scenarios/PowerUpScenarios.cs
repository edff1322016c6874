using Brindle.Engine.Input;
using Brindle.Game.Game;
using Brindle.Game.Game.Play;
using Brindle.Game.UI;
using Brindle.Host.Tests.Autoplay;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// The power-up tray as a player meets it in a normal Classic game: each power-up bought with
/// coins from its button, aimed and used with the mouse or the keys, shown in the record; the
/// take-back gives the board, the score and the pieces back exactly; and what cannot be done
/// spends nothing.
/// </summary>
public sealed class PowerUpScenarios
{
    private const int Coin = 1001;

    private static int Owned(ScenarioGame game, int item) => game.Client.Bag.GetItem(item)?.Amount ?? 0;

    private static int Coins(ScenarioGame game) => Owned(game, Coin);

    // At rest, and the last drop's showing has run out to its refill (the tray waits for that).
    private static void Settle(ScenarioGame game)
    {
        game.WaitUntilSettled();
        game.WaitUntil(() => !game.RequireBoard().Powers.IsDropSettling, "the last drop to be shown");
    }

    private static string Tray(string button) => "Content/Tray/" + button;

    [Fact]
    public void Each_power_up_is_bought_and_used_through_the_tray_and_undo_gives_the_exact_state_back()
    {
        var record = Path.Combine(Path.GetTempPath(), "brindle-powers-" + Guid.NewGuid().ToString("N") + ".jsonl");
        try
        {
            using var game = ScenarioGame.Start(new ScenarioSetup { Record = record });
            game.PlayThroughGuide();
            Settle(game);
            var board = game.RequireBoard();
            Assert.True(game.Find(WindowEnum.Game, "Content/Tray").ActiveInHierarchy);
            game.Client.Bag.AddItem(Coin, 1000);
            var prices = new[] { BoardPowers.HammerItem, BoardPowers.LineBlastItem, BoardPowers.NewPiecesItem, BoardPowers.UndoItem }
                .ToDictionary(i => i, i => BoardPowers.Price(game.Client.Bag, i));
            Assert.All(prices.Values, p => Assert.True(p > 0));

            // Undo: a drop, then the tray's undo, bought with coins as none is owned.
            var pieces = board.ShapeInfoString;
            var colours = board.ShapeColorInfo;
            var cells = board.BlockGridInfo;
            var score = game.Client.Game.Classic.LastScore;
            var counters = (game.Client.Game.Classic.ComboCount, game.Client.Game.Classic.OperationCount, game.Client.Game.Classic.ClearCount);
            game.PlayBestDrop();
            Settle(game);
            Assert.NotEqual(cells, board.BlockGridInfo);
            var coins = Coins(game);
            game.Click(WindowEnum.Game, Tray("BtnUndo"));
            Settle(game);
            Assert.True(coins - prices[BoardPowers.UndoItem] == Coins(game), board.Powers.LastMessage);
            Assert.Equal(0, Owned(game, BoardPowers.UndoItem));
            Assert.Equal(cells, board.BlockGridInfo);
            Assert.Equal(pieces, board.ShapeInfoString);
            Assert.Equal(colours, board.ShapeColorInfo);
            Assert.Equal(score, game.Client.Game.Classic.LastScore);
            Assert.Equal(counters, (game.Client.Game.Classic.ComboCount, game.Client.Game.Classic.OperationCount, game.Client.Game.Classic.ClearCount));
            // The save's board snapshot is the one before the drop too.
            game.Client.Game.SaveInfo();
            Assert.Equal(cells, game.Client.Game.Classic.BlockGridInfo);

            // Once a round: a second drop of the same round is not taken back, and nothing is spent.
            game.PlayBestDrop();
            Settle(game);
            if (board.ShapeContainers.Any(s => s.ChildCount == 0))
            {
                coins = Coins(game);
                var afterSecond = board.BlockGridInfo;
                game.PressKey(Key.U);
                game.Frames(3);
                Assert.Equal(afterSecond, board.BlockGridInfo);
                Assert.Contains("undo", board.Powers.LastMessage);
            }

            // Hammer, with the mouse: press it, then a filled cell.
            var filled = board.BlockGrid.First(c => c.isFilled);
            coins = Coins(game);
            game.Click(WindowEnum.Game, Tray("BtnHammer"));
            Assert.Equal(Brindle.Game.Core.PowerUp.Hammer, board.Powers.Aiming);
            Assert.True(game.Find(WindowEnum.Game, "Content/AimArea").ActiveInHierarchy);
            var at = filled.Node.Position;
            game.PointerDown(game.Engine.Camera.WorldToScreen(new System.Numerics.Vector2(at.X, at.Y)));
            game.Frames(1);
            game.PointerUp();
            game.Frames(1);
            Settle(game);
            Assert.False(filled.isFilled);
            Assert.Null(board.Powers.Aiming);
            Assert.Equal(coins - prices[BoardPowers.HammerItem], Coins(game));

            // Line blast, with the keys: L aims a row, L again a column, the arrows move, Enter blasts.
            var column = Enumerable.Range(0, 8).First(c => Enumerable.Range(0, 8).Any(r => board.GetBlockAt(r, c)!.isFilled));
            game.PressKey(Key.L);
            game.PressKey(Key.L);
            Assert.Equal(Brindle.Game.Core.BoardLine.Column, board.Powers.AimLine);
            for (var i = 0; i < 8; i++) game.PressKey(Key.Left);
            for (var i = 0; i < column; i++) game.PressKey(Key.Right);
            game.PressKey(Key.Enter);
            Settle(game);
            Assert.All(Enumerable.Range(0, 8), r => Assert.False(board.GetBlockAt(r, column)!.isFilled));

            // New pieces: the slots get a new round, all three full.
            var rounds = board.Powers.Uses.Count;
            game.Click(WindowEnum.Game, Tray("BtnNew"));
            Settle(game);
            Assert.Equal(rounds + 1, board.Powers.Uses.Count);
            Assert.All(board.ShapeContainers, s => Assert.Equal(1, s.ChildCount));

            // Hint: the first is free and marks empty cells where a piece fits; the next costs coins.
            coins = Coins(game);
            game.PressKey(Key.I);
            Assert.NotEmpty(board.Powers.HintCells);
            Assert.All(board.Powers.HintCells, c => Assert.False(c.isFilled));
            Assert.Equal(coins, Coins(game));
            game.Seconds(BoardPowers.HintSeconds + 0.5f);
            Assert.Empty(board.Powers.HintCells);
            game.PressKey(Key.I);
            Assert.Equal(coins - BoardPowers.Price(game.Client.Bag, BoardPowers.HintItem), Coins(game));

            game.Shutdown();
            var lines = RecordCheck.Read(record);
            RecordCheck.Consistent(lines);
            var powers = lines.Where(l => l.Type == "power").Select(l => l.Json.GetProperty("power").GetString()).ToList();
            Assert.Equal(["undo", "hammer", "lineBlast", "newPieces", "hint", "hint"], powers);
            // The take-back in the record: the round after it offers what the round before the drop offered, on the same board.
            var undoAt = lines.FindIndex(l => l.Type == "power");
            var roundBefore = lines.Take(undoAt).Last(l => l.Type == "round");
            var roundAfter = lines.Skip(undoAt).First(l => l.Type == "round");
            Assert.Equal(roundBefore.Json.GetProperty("pieces").ToString(), roundAfter.Json.GetProperty("pieces").ToString());
            Assert.Equal(roundBefore.Json.GetProperty("board").ToString(), roundAfter.Json.GetProperty("board").ToString());
        }
        finally
        {
            File.Delete(record);
        }
    }

    [Fact]
    public void Undoing_the_last_drop_of_a_round_takes_the_new_round_back_too_and_a_new_round_gives_the_undo_again()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        Settle(game);
        var board = game.RequireBoard();
        game.Client.Bag.AddItem(Coin, 1000);
        // Play the round down to its last piece.
        while (board.ShapeContainers.Count(s => s.ChildCount > 0) > 1)
        {
            Assert.NotNull(game.PlayBestDrop());
            Settle(game);
        }
        var pieces = board.ShapeInfoString;
        var cells = board.BlockGridInfo;
        var score = game.Client.Game.Classic.LastScore;
        Assert.NotNull(game.PlayBestDrop());
        Settle(game);
        Assert.All(board.ShapeContainers, s => Assert.Equal(1, s.ChildCount));

        game.PressKey(Key.U);
        Settle(game);
        Assert.Equal(pieces, board.ShapeInfoString);
        Assert.Equal(cells, board.BlockGridInfo);
        Assert.Equal(score, game.Client.Game.Classic.LastScore);

        // The same last piece again: the refill comes, and with it a fresh undo.
        Assert.NotNull(game.PlayBestDrop());
        Settle(game);
        Assert.All(board.ShapeContainers, s => Assert.Equal(1, s.ChildCount));
        var refilled = board.BlockGridInfo;
        Assert.NotNull(game.PlayBestDrop());
        Settle(game);
        game.PressKey(Key.U);
        Settle(game);
        Assert.Equal(refilled, board.BlockGridInfo);
    }

    [Fact]
    public void What_cannot_be_done_spends_nothing_and_says_why()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        Settle(game);
        var board = game.RequireBoard();

        // Not enough coins: nothing bought, nothing aimed.
        Assert.Equal(0, Coins(game));
        game.PressKey(Key.H);
        Assert.Null(board.Powers.Aiming);
        Assert.Contains("not enough coins", board.Powers.LastMessage);

        game.Client.Bag.AddItem(Coin, 500);
        var cases = new (Action Act, string Says)[]
        {
            (() => game.PressKey(Key.U), "no drop to take back"),
            (() => { game.PressKey(Key.H); board.Powers.FireAt(8, 0); }, "off the board"),
            (() => { game.PressKey(Key.H); board.Powers.FireAt(-1, 3); }, "off the board"),
            (() => { game.PressKey(Key.H); board.Powers.FireAt(
                board.BlockGrid.First(c => !c.isFilled).RowId, board.BlockGrid.First(c => !c.isFilled).ColumnID); }, "the cell is empty"),
        };
        foreach (var (act, says) in cases)
        {
            var cells = board.BlockGridInfo;
            var coins = Coins(game);
            var owned = Owned(game, BoardPowers.HammerItem);
            act();
            game.Frames(2);
            Assert.Contains(says, board.Powers.LastMessage);
            Assert.Equal(cells, board.BlockGridInfo);
            // A hammer bought for a refused target stays in the bag for the next try.
            Assert.Equal(coins + owned * BoardPowers.Price(game.Client.Bag, BoardPowers.HammerItem), Coins(game) + Owned(game, BoardPowers.HammerItem) * BoardPowers.Price(game.Client.Bag, BoardPowers.HammerItem));
            // Escape puts an aimed hammer away (and only then: on its own it would pause the game).
            if (board.Powers.Aiming != null) game.PressKey(Key.Escape);
            game.Frames(2);
            Assert.Null(board.Powers.Aiming);
            Assert.False(game.IsOpen(WindowEnum.GamePause));
        }
    }

    private static readonly string[] TrayButtons = ["BtnHammer", "BtnBlast", "BtnNew", "BtnUndo", "BtnHint"];

    private static System.Numerics.Vector2 ScreenAt(ScenarioGame game, Brindle.Engine.Scene.Node node, float x, float y)
    {
        var (min, size) = node.Rect;
        var world = node.TransformPoint(min + new System.Numerics.Vector2(size.X * x, size.Y * y));
        return game.Engine.Camera.WorldToScreen(world);
    }

    private static string HitAt(ScenarioGame game, System.Numerics.Vector2 screen)
    {
        var names = new List<string>();
        for (var n = game.Input.Raycast(screen); n != null; n = n.Parent) names.Insert(0, n.Name);
        return string.Join("/", names);
    }

    [Fact]
    public void A_press_anywhere_on_a_tray_button_is_the_buttons_and_a_press_just_under_a_piece_still_lifts_it()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        Settle(game);
        var board = game.RequireBoard();

        // Every part of each button's face, its label and icon on the top half too, takes the press.
        foreach (var name in TrayButtons)
        {
            var button = game.Find(WindowEnum.Game, Tray(name));
            for (var i = 1; i < 10; i++)
            {
                for (var j = 1; j < 10; j++)
                {
                    var at = ScreenAt(game, button, i / 10f, j / 10f);
                    Assert.True(ScreenReach.Reaches(game.Engine, at, button), $"{name} at {at} gives the press to {HitAt(game, at)}");
                }
            }
        }

        // A quick tap on the hint's label shows the (free) hint.
        var uses = board.Powers.Uses.Count;
        game.Tap(ScreenAt(game, game.Find(WindowEnum.Game, Tray("BtnHint/Name")), 0.5f, 0.5f));
        Assert.Equal(uses + 1, board.Powers.Uses.Count);
        Assert.NotEmpty(board.Powers.HintCells);

        // Between a slot and the tray a press still lifts the slot's piece.
        for (var slot = 0; slot < board.ShapeContainers.Count; slot++)
        {
            var container = board.ShapeContainers[slot];
            var piece = GameManager.GetShapeInSlot(container);
            Assert.NotNull(piece);
            var (min, _) = container.Rect;
            var below = game.Engine.Camera.WorldToScreen(container.TransformPoint(new System.Numerics.Vector2(0f, min.Y - 25f)));
            game.PointerDown(below);
            game.Frames(1);
            Assert.True(piece == board.Hand.Held, $"slot {slot + 1}: a press at {below} went to {HitAt(game, below)}");
            game.PointerUp();
            Settle(game);
            Assert.Same(piece, GameManager.GetShapeInSlot(container));
        }
    }

    [Fact]
    public void The_free_hint_used_in_a_game_stays_used_when_that_game_is_resumed()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        Settle(game);
        game.Client.Bag.AddItem(Coin, 100);
        var price = BoardPowers.Price(game.Client.Bag, BoardPowers.HintItem);
        var count = "Content/Tray/BtnHint/Count";
        var free = game.Find(WindowEnum.Game, count).GetComponent<Brindle.Engine.Components.Label>()!.Text;

        game.Click(WindowEnum.Game, Tray("BtnHint"));
        Assert.NotEmpty(game.RequireBoard().Powers.HintCells);
        Assert.Equal(100, Coins(game));
        var boardAtQuit = game.BoardText();

        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        Settle(game);
        Assert.Equal(boardAtQuit, game.BoardText());
        // The tray offers the hint for coins, and the next one costs them.
        var label = game.Find(WindowEnum.Game, count).GetComponent<Brindle.Engine.Components.Label>()!.Text;
        Assert.NotEqual(free, label);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), label);
        game.Click(WindowEnum.Game, Tray("BtnHint"));
        Assert.NotEmpty(game.RequireBoard().Powers.HintCells);
        Assert.Equal(100 - price, Coins(game));
    }
    public static TheoryData<string, string[]> TrayNames => new()
    {
        // Hammer, Blast, New, Undo, Hint, and the blast once it is turned to columns.
        { "Portuguese", ["Martelo", "Explosão", "Novo", "Desfazer", "Dica", "Coluna"] },
        { "ChineseSimplified", ["单块消除", "消行", "新", "回退", "指点", "消列"] },
    };

    [Theory]
    [MemberData(nameof(TrayNames))]
    public void The_tray_names_its_power_ups_in_the_language_chosen_in_the_settings(string language, string[] names)
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        game.ChooseLanguageFromMenu(language);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        Settle(game);

        string Name(string button) => game.Find(WindowEnum.Game, Tray(button + "/Name")).GetComponent<Brindle.Engine.Components.Label>()!.Text;
        Assert.Equal(names[..5], TrayButtons.Select(Name));

        // The blast's second press turns its aim to columns, and its name says so.
        game.Client.Bag.AddItem(Coin, 1000);
        game.Click(WindowEnum.Game, Tray("BtnBlast"));
        game.Click(WindowEnum.Game, Tray("BtnBlast"));
        Assert.Equal(Brindle.Game.Core.BoardLine.Column, game.RequireBoard().Powers.AimLine);
        Assert.Equal(names[5], Name("BtnBlast"));
    }
}
