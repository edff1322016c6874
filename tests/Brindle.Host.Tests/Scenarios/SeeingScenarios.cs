/*
 * Each scenario starts a game of its own, plays through the guide and then reaches windows and
 * switches by clicking their node paths. The checks look mainly at what is drawn (sprite names,
 * label texts and sizes, positions) and not only at the stored setting. Where a choice or a state
 * has to last, the game is restarted and the same thing is read again. The small helpers open and
 * close the settings and gather the visible labels.
 */
using Brindle.Engine.Components;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// The settings that help a player see the board (symbols on the colours, large text), and the
/// screens around them that showed one thing while meaning another.
/// </summary>
public sealed class SeeingScenarios
{
    /// <summary>
    /// The settings and the pause window keep their switches under this same path, so it serves for
    /// both.
    /// </summary>
    private const string Togs = "Content/Top/Togs/";

    /// <summary>
    /// Needs the main menu to be open, since the button belongs to it; scenarios that are in a game
    /// go home or restart first.
    /// </summary>
    private static void OpenSettings(ScenarioGame game)
    {
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
        game.Frames(5);
    }

    private static void CloseSettings(ScenarioGame game)
    {
        game.Click(WindowEnum.Setting, "Content/Top/Btn_Close");
        game.WaitForClosed(WindowEnum.Setting);
    }

    /// <summary>
    /// Hidden and empty labels are left out, or text nobody sees could decide the smallest size.
    /// The query runs afresh on each call, so it reflects the window as it is then.
    /// </summary>
    private static IEnumerable<Label> ShownLabels(ScenarioGame game, WindowEnum window) =>
        game.Window(window).Transform.GetComponentsInChildren<Label>()
            .Where(l => l.Node.ActiveInHierarchy && l.Text.Length > 0);

    [Fact]
    public void Colour_symbols_switched_on_in_the_settings_mark_the_next_pieces_and_the_landing_preview_and_are_kept()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        OpenSettings(game);
        // The click below toggles, so it switches the symbols on only if they start off.
        Assert.False(game.Client.Config.ColourSymbols);
        game.Click(WindowEnum.Setting, Togs + "TogSymbols");
        Assert.True(game.Client.Config.ColourSymbols);
        CloseSettings(game);

        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        Assert.True(game.Client.Config.ColourSymbols);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.AnswerRatingPromptLater();
        game.WaitUntilSettled();

        // PieceIn gives null for an empty slot and OfType drops it, so two waiting pieces give a
        // list of two. The check that follows matters because Assert.All passes on an empty list.
        var pieces = Enumerable.Range(0, 3).Select(game.PieceIn).OfType<Brindle.Game.Game.ShapeInfo>().ToList();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, p => Assert.EndsWith("_symbol", p.BlockImage!.Name));
        var filled = game.RequireBoard().BlockGrid.Where(b => b.isFilled).ToList();
        Assert.All(filled, b => Assert.EndsWith("_symbol", b.blockImage!.Sprite!.Name));
    }

    public static TheoryData<int, bool, string?, float> Previews => new()
    {
        // The glossy material previews the piece's own square see-through; the clear one has a face of its own.
        { 1, false, null, 0.5f },
        { 3, false, "3_block_preview", 1f },
        { 1, true, "1_block_preview_symbol", 1f },
        { 3, true, "3_block_preview_symbol", 1f },
    };

    [Theory]
    [MemberData(nameof(Previews))]
    public void The_landing_preview_wears_the_face_of_the_material_and_the_symbol_setting(int material, bool symbols, string? face, float alpha)
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        // The rows for material 1 go without the theme window and rely on a new player starting
        // with that material.
        if (material != 1)
        {
            game.Click(WindowEnum.Main, "Content/Bottom/BtnTheme");
            game.WaitForWindow(WindowEnum.Theme);
            game.Click(WindowEnum.Theme, "Content/BtnMaterial");
            game.Frames(5);
            game.Click(WindowEnum.Theme, "Content/Materials/Material" + material);
            game.WaitUntil(() => game.Client.Theme.NowMaterialID == material, "the material chosen");
            game.Click(WindowEnum.Theme, "Content/BtnClose");
            game.WaitForClosed(WindowEnum.Theme);
        }
        if (symbols)
        {
            OpenSettings(game);
            game.Click(WindowEnum.Setting, Togs + "TogSymbols");
            CloseSettings(game);
        }
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitUntilSettled();

        var drop = game.Drops()[0];
        // The piece is held over the cells and not let go: the landing cells are read while it
        // hovers, and the pointer is released only after the checks.
        var piece = game.HoldPieceOver(drop.Slot, drop.Row, drop.Column)!;
        var landing = game.RequireBoard().Hand.Landing;
        Assert.NotEmpty(landing);
        foreach (var cell in landing)
        {
            // A null face stands for the piece's own sprite, so the first row expects the held
            // piece's image name at half alpha, while the last expects "3_block_preview_symbol" at
            // full alpha.
            Assert.Equal(face ?? piece.BlockImage!.Name, cell.blockImage!.Sprite!.Name);
            Assert.Equal(alpha, cell.blockImage.Color.A, 2);
        }
        game.PointerUp();
        game.Frames();
    }

    [Fact]
    public void Large_text_lifts_every_label_to_sixteen_pixels_in_open_windows_and_in_ones_made_later_and_puts_them_back()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        // A finished game puts an entry in the rank list, which OpenRank waits for; the restart
        // then leads back to the main menu.
        game.PlayToTheEnd(new Random(5));
        game.Restart();
        game.WaitForWindow(WindowEnum.Main);

        // The rank list's dates are the smallest text of the menus.
        void OpenRank()
        {
            game.Click(WindowEnum.Main, "Content/Bottom/BtnRank");
            game.WaitForWindow(WindowEnum.Rank);
            game.WaitUntil(() => game.Window<Window_Rank>().Entries.Count > 0, "the rank list");
        }
        // Measures every shown label of the given windows at the moment of the call. Min throws
        // when there are none, so a window without text fails the test and does not pass
        // unnoticed.
        float Smallest(params WindowEnum[] windows) => windows.SelectMany(w => ShownLabels(game, w)).Min(LargeText.PixelHeight);

        OpenRank();
        var before = Smallest(WindowEnum.Rank, WindowEnum.Main);
        // Without a label under the floor to begin with, the later checks would pass even if the
        // switch did nothing.
        Assert.True(before < LargeText.FloorPixels, $"smallest label {before:F1} px");
        game.Back();
        game.WaitForClosed(WindowEnum.Rank);

        OpenSettings(game);
        game.Click(WindowEnum.Setting, Togs + "TogLargeText");
        // The settings and the menu behind them are already open here, so their labels must grow
        // in place. The 0.01 allows for rounding in the float sizes.
        Assert.True(Smallest(WindowEnum.Setting, WindowEnum.Main) >= LargeText.FloorPixels - 0.01f);
        CloseSettings(game);
        OpenRank();
        Assert.True(Smallest(WindowEnum.Rank, WindowEnum.Main) >= LargeText.FloorPixels - 0.01f, $"{Smallest(WindowEnum.Rank):F1} px");
        game.Back();
        game.WaitForClosed(WindowEnum.Rank);

        OpenSettings(game);
        game.Click(WindowEnum.Setting, Togs + "TogLargeText");
        CloseSettings(game);
        OpenRank();
        // Taken over the same two windows as the first measurement, so switching off must bring
        // back that very size, to two decimals.
        Assert.Equal(before, Smallest(WindowEnum.Rank, WindowEnum.Main), 2);
        game.Back();
        game.WaitForClosed(WindowEnum.Rank);

        // And the game's own bar, made at the first start, follows a switch made on the menu.
        OpenSettings(game);
        game.Click(WindowEnum.Setting, Togs + "TogLargeText");
        CloseSettings(game);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.Frames(10);
        Assert.True(Smallest(WindowEnum.Game) >= LargeText.FloorPixels - 0.01f, $"{Smallest(WindowEnum.Game):F1} px in the game");

        // The power-up tray's raised names and prices stay inside their pill-shaped buttons with a little
        // room to spare (3 px), clear of the icon and of each other.
        const float room = 6f;
        var tray = game.Find(WindowEnum.Game, "Content/Tray");
        Assert.True(tray.ActiveInHierarchy);
        foreach (var button in tray.Children)
        {
            var size = button.SizeDelta;
            // The ends are half circles, so their radius is half the button's height.
            var radius = size.Y / 2f;
            var icon = button.Find("Icon")!;
            // Horizontal positions count from the button's centre, and a node reaches half its
            // width to either side of its own position.
            var iconRight = icon.AnchoredPosition.X + icon.SizeDelta.X / 2f;
            var boxes = new List<(string Text, float Left, float Right, float Bottom, float Top)>();
            foreach (var label in button.GetComponentsInChildren<Label>().Where(l => l.Text.Length > 0))
            {
                var at = label.Node.AnchoredPosition;
                var width = label.PreferredWidth;
                // Left-aligned text begins at its node's left edge, other text is centred on the
                // node. With the node at 10 and 60 wide, text 40 wide starts at -20 when
                // left-aligned and at -10 when centred.
                var left = label.Alignment == TextAnchor.MiddleLeft ? at.X - label.Node.SizeDelta.X / 2f : at.X - width / 2f;
                // Only Text and left get names from the expressions; Item3 is the right edge,
                // Item4 the bottom and Item5 the top.
                var box = (label.Text, left, left + width, at.Y - label.FontSize / 2f, at.Y + label.FontSize / 2f);
                // The pill's straight sides are its middle; towards the top and bottom its round ends draw in.
                var rise = Math.Max(Math.Abs(box.Item4), Math.Abs(box.Item5));
                // For a 100 by 40 button the radius is 20 and the straight half is 30. Text
                // reaching 12 from the middle adds the square root of 400 - 144, which is 16, and
                // less the room of 6 the limit is 40. The Max keeps text taller than the pill from
                // giving the root of a negative number.
                var inner = size.X / 2f - radius + MathF.Sqrt(Math.Max(0f, radius * radius - rise * rise)) - room;
                Assert.True(box.left >= -inner && box.Item3 <= inner, $"{button.Name}: '{label.Text}' runs over the edge ({box.left:F0}…{box.Item3:F0} of ±{inner:F0})");
                // A left-aligned label not called "Name" is excused from the icon check, but still
                // has to pass the edge and overlap checks.
                if (label.Alignment != TextAnchor.MiddleLeft || label.Node.Name == "Name")
                    Assert.True(box.left >= iconRight + room, $"{button.Name}: '{label.Text}' runs into the icon");
                // Each label is held against those before it, so every pair is compared once. The
                // comparisons are strict: boxes that only touch do not overlap.
                foreach (var other in boxes)
                    Assert.False(box.left < other.Right && other.Left < box.Item3 && box.Item4 < other.Top && other.Bottom < box.Item5,
                        $"{button.Name}: '{label.Text}' overlaps '{other.Text}'");
                boxes.Add(box);
            }
            Assert.NotEmpty(boxes);
        }
    }

    public static TheoryData<bool> Vibrators => new(false, true);

    [Theory]
    [MemberData(nameof(Vibrators))]
    public void The_vibration_switch_shows_in_pause_exactly_when_it_shows_in_the_settings_and_either_turns_it_back_on(bool hasVibrator)
    {
        // The device's answer is set before boot, so the windows are built knowing whether there
        // is a vibrator.
        using var game = ScenarioGame.Start(new ScenarioSetup
        {
            BeforeBoot = host => host.Native.Device.HasVibrator = hasVibrator,
        });
        game.PlayThroughGuide();
        game.WaitUntilSettled();
        game.Click(WindowEnum.Game, game.PauseButtonPath);
        game.WaitForWindow(WindowEnum.GamePause);
        var inPause = game.Find(WindowEnum.GamePause, Togs + "TogVibrate").ActiveInHierarchy;
        // Switched off here so that the settings, opened later, must show the same stored value
        // and have something to turn back on.
        if (inPause) game.Click(WindowEnum.GamePause, Togs + "TogVibrate");
        game.Click(WindowEnum.GamePause, "Content/Btn_Home");
        game.WaitForWindow(WindowEnum.Main);

        OpenSettings(game);
        var inSettings = game.Find(WindowEnum.Setting, Togs + "TogVibrate").ActiveInHierarchy;
        Assert.Equal(hasVibrator, inSettings);
        Assert.Equal(inPause, inSettings);
        if (!inSettings) return;
        Assert.False(game.Client.Config.IsVibrationOn);
        game.Click(WindowEnum.Setting, Togs + "TogVibrate");
        Assert.True(game.Client.Config.IsVibrationOn);
    }

    [Fact]
    public void Statistics_show_the_best_score_the_crown_shows_while_a_game_is_still_going()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        // Stops at the first drop that gives a best score, after six at the latest, so that the
        // comparison below is not between two zeros and the game is still unfinished.
        for (var i = 0; i < 6 && game.Client.Game.Classic.BestScore == 0; i++)
        {
            game.PlayBestDrop();
            game.WaitUntilSettled();
        }
        var best = game.Client.Game.Classic.BestScore;
        Assert.True(best > 0);
        game.GoHomeFromGame();

        game.Click(WindowEnum.Main, "Content/Bottom/BtnStatistics");
        game.WaitForWindow(WindowEnum.Statistics);
        // The invariant culture makes the expected text independent of the machine's own number
        // format.
        Assert.Equal(best.ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Find(WindowEnum.Statistics, "Content/Rows/BestScore/Value").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_pieces_waiting_in_the_slots_keep_their_colours_when_the_player_quits_and_comes_back()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.PlayBestDrop();
        game.WaitUntilSettled();
        // Writes the slots in order as id and colour, with "-" for an empty one, such as
        // "12:3,-,7:1", so a moved piece shows up as well as a recoloured one.
        string Slots() => string.Join(",", Enumerable.Range(0, 3).Select(s => game.PieceIn(s) is { } p ? $"{p.ShapeID}:{p.ShapeColorId}" : "-"));
        var before = Slots();

        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.AnswerRatingPromptLater();
        game.WaitUntilSettled();

        Assert.Equal(before, Slots());
    }

    [Fact]
    public void The_rank_list_names_the_player_in_their_language_and_a_hidden_rank_button_leaves_no_hole()
    {
        using (var game = ScenarioGame.Start())
        {
            game.PlayThroughGuide();
            // Played to the end so that the list has a row for the player to be named in.
            game.PlayToTheEnd(new Random(3));
            game.Client.Localization.ChangeLanguage((int)Brindle.Engine.Platform.SystemLanguage.ChineseSimplified);
            game.Restart();
            game.WaitForWindow(WindowEnum.Main);
            game.Click(WindowEnum.Main, "Content/Bottom/BtnRank");
            game.WaitForWindow(WindowEnum.Rank);
            game.WaitUntil(() => game.Window<Window_Rank>().Entries.Count > 0, "the rank list");
            var names = ShownLabels(game, WindowEnum.Rank).Where(l => l.Node.Name == "Name").Select(l => l.Text).ToList();
            Assert.Contains("你", names);
            // The list may hold several names, so finding the translated one does not rule out an
            // untranslated one beside it.
            Assert.DoesNotContain("You", names);
        }

        using (var game = ScenarioGame.Start(new ScenarioSetup
        {
            Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("""{"LeaderboardEnable":false}""") },
        }))
        {
            game.PlayThroughGuide();
            game.GoHomeFromGame();
            var row = game.Find(WindowEnum.Main, "Content/Bottom");
            var xs = row.Children.Where(b => b.ActiveSelf).Select(b => b.AnchoredPosition.X).ToList();
            Assert.False(game.Find(WindowEnum.Main, "Content/Bottom/BtnRank").ActiveSelf);
            // Evenly spaced buttons at -150, -50, 50 and 150 give the single gap 100; a hole left
            // by a hidden one would add a second gap of 200.
            var gaps = xs.Zip(xs.Skip(1), (a, b) => b - a).Distinct().ToList();
            Assert.Single(gaps);
            // Outer buttons equally far from the middle add up to 0, so the row has been centred
            // again and not merely closed up.
            Assert.Equal(0f, xs.First() + xs.Last(), 2);
        }
    }
}
