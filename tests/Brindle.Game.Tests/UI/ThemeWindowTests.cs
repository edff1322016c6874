/*
 * Exercises the theme dialog in a booted game and holds the helpers that other window tests share.
 * Boot starts a host with an optional saved document, Show opens a window and waits out its
 * pop-in, Click presses a button by path, and AssertOpensCleanly opens a dialog and searches the
 * host's log for problems. Open chains Boot and Show and hands back both host and window, so its
 * caller has to dispose the host. Theme cells are found by name, because their place in the list
 * can change.
 */
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Game;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

public sealed class ThemeWindowTests
{
    private const string List = "Content/Themes/List";

    /// <summary>
    /// Hands the saved document to the archive in the boot callback, which is how a test starts
    /// from chosen progress. Without one, the tests below start on theme 1 and material 1.
    /// </summary>
    internal static GameTestHost Boot(string? savedDocument = null)
    {
        var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(savedDocument, null));
        return host;
    }

    /// <summary>
    /// The half second is longer than the pop-in, so callers get a window at its resting scale.
    /// </summary>
    internal static AWindow Show(GameTestHost host, WindowEnum id)
    {
        var window = host.UI.ShowWindow((int)id)!;
        host.RunSeconds(0.5f);
        return window;
    }

    /// <summary>
    /// Calls the button directly, without a pointer, so nothing is said about whether a player
    /// could reach it. The assertion names the missing path instead of failing on a null.
    /// </summary>
    internal static void Click(AWindow window, string path)
    {
        var button = window.Find<Button>(path);
        Assert.True(button != null, "no button at " + path);
        button.Click();
    }

    /// <summary>
    /// The host comes back in a tuple, which a using declaration cannot take apart, so each caller
    /// follows up with "using var _ = host".
    /// </summary>
    private static (GameTestHost Host, Window_Theme Window) Open(string? savedDocument = null)
    {
        var host = Boot(savedDocument);
        var window = (Window_Theme)Show(host, WindowEnum.Theme);
        return (host, window);
    }

    private static string[] Order(Window_Theme window) => window.Find(List)!.Children.Select(c => c.Name).ToArray();

    private static Node Cell(Window_Theme window, int id) => window.Find($"{List}/Theme{id}")!;

    /// <summary>
    /// Reads the child's own flag, not the hierarchy, so the answer does not depend on which tab is
    /// showing.
    /// </summary>
    private static bool Shown(Node cell, string child) => cell.Find(child)!.ActiveSelf;

    /// <summary>Opens the dialog and finds no log line of a missing element, button, template or sprite.</summary>
    internal static void AssertOpensCleanly(WindowEnum id, string name)
    {
        using var host = Boot();

        var window = Show(host, id);

        Assert.True(window.IsOpen);
        // Binding complaints count only when they name this dialog. Template problems count for
        // this window and for the theme items, and a missing sprite counts wherever it was logged,
        // boot included.
        var problems = host.LogLines.Where(l =>
            (l.Contains(name, StringComparison.Ordinal) && (l.Contains("no element at", StringComparison.Ordinal)
                || l.Contains("no button at", StringComparison.Ordinal) || l.Contains(" has no ", StringComparison.Ordinal)
                || l.Contains("binds to nothing", StringComparison.Ordinal)))
            || l.Contains("[Resources] Template \"Windows/" + name, StringComparison.Ordinal)
            || l.Contains("[Resources] Template \"Windows/Items/Item_Theme", StringComparison.Ordinal)
            || l.StartsWith("Not exist sprite", StringComparison.Ordinal)).ToList();
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(WindowEnum.Theme, "Window_Theme")]
    [InlineData(WindowEnum.NetTip, "Window_NetTip")]
    public void The_dialog_loads_with_every_bound_path_and_sprite_present(WindowEnum id, string name) => AssertOpensCleanly(id, name);

    [Fact]
    public void A_second_network_notice_does_not_replay_the_pop_in_and_OK_opens_the_network_settings()
    {
        // Created before the host, so it is disposed after it and outlives every call the game
        // makes.
        using var native = new FakeNativePlatform();
        using var host = Boot();
        var window = Show(host, WindowEnum.NetTip);
        var content = window.Find("Content")!;
        Assert.Equal(1f, content.LocalScale.X, 3);

        // A replayed pop-in would start again from scale 0, so one frame later the scale would
        // still be well below 1.
        host.UI.ShowWindow((int)WindowEnum.NetTip);
        host.Frame();
        Assert.Equal(1f, content.LocalScale.X, 3);

        Click(window, "Content/Btn_OK");
        host.RunSeconds(0.5f);
        Assert.Single(native.CallsOf(Brindle.Game.Client.Modules.Kova.KovaMethod.OpenWifiSetting));
        Assert.False(window.IsOpen);
    }

    [Fact]
    public void Locked_video_themes_sit_at_the_end_with_their_lock_and_ignore_a_tap()
    {
        // Theme 11 is both current and the only one in the saved unlock list. Themes 10 and 12
        // therefore keep their locks and fill the last two places, while theme 9 shows no lock
        // although the list does not name it.
        var (host, window) = Open("""{"ModTheme":{"NowThemeId":11,"ThemeUnlocks":"11"}}""");
        using var _ = host;

        Assert.Equal(["Theme10", "Theme12"], Order(window)[^2..]);
        Assert.True(Shown(Cell(window, 10), "Lock"));
        Assert.True(Shown(Cell(window, 12), "Lock"));
        Assert.False(Shown(Cell(window, 11), "Lock"));
        Assert.False(Shown(Cell(window, 9), "Lock"));
        Assert.True(Shown(Cell(window, 11), "Selected"));

        // The tap goes to the cell itself, not to its unlock button, and must leave theme 11
        // chosen.
        Cell(window, 10).GetComponent<Button>()!.Click();
        Assert.Equal(11, host.Client.Theme.NowThemeId);

        Cell(window, 4).GetComponent<Button>()!.Click();
        Assert.Equal(4, host.Client.Theme.NowThemeId);
        Assert.True(Shown(Cell(window, 4), "Selected"));
        Assert.True(Shown(Cell(window, 4), "Check"));
        Assert.False(Shown(Cell(window, 11), "Selected"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_unlock_button_plays_the_video_and_only_a_watched_one_unlocks_selects_and_marks_new(bool watched)
    {
        var (host, window) = Open();
        using var _ = host;
        var placements = new List<string>();
        // Replaces the video with a delegate that notes the placement and reports the result at
        // once, so everything below can be checked without running frames.
        host.Client.Theme.ShowRewardedVideo = (placement, finish) =>
        {
            placements.Add(placement);
            finish(watched);
        };
        var cell = Cell(window, 10);

        Click(window, $"{List}/Theme10/Lock/BtnGet");

        Assert.Equal(["ThemeUnlock"], placements);
        Assert.Equal(watched, host.Client.Theme.ThemeUnlocks.Contains(10));
        // A watched video moves the choice from theme 1 to 10; one cut short leaves it at 1, with
        // the lock still on.
        Assert.Equal(watched ? 10 : 1, host.Client.Theme.NowThemeId);
        Assert.Equal(!watched, Shown(cell, "Lock"));
        Assert.Equal(watched, Shown(cell, "New"));
        Assert.Equal(watched, Shown(cell, "Selected"));
        Assert.Equal(!watched, Shown(Cell(window, 1), "Selected"));
    }

    [Fact]
    public void The_tabs_switch_the_lists_and_colour_their_labels()
    {
        var (host, window) = Open();
        using var _ = host;
        var white = new Color(1f, 1f, 1f, 1f);
        // White marks the label of the open tab and purple the other one, so each click must
        // recolour both.
        var purple = new Color(0.39f, 0.14f, 0.7f, 1f);

        Click(window, "Content/BtnMaterial");

        Assert.False(window.Find("Content/Themes")!.ActiveSelf);
        Assert.True(window.Find("Content/Materials")!.ActiveSelf);
        Assert.Equal(white, window.Find<Label>("Content/BtnMaterial")!.Color);
        Assert.Equal(purple, window.Find<Label>("Content/BtnTheme")!.Color);

        Click(window, "Content/BtnTheme");
        Assert.True(window.Find("Content/Themes")!.ActiveSelf);
        Assert.Equal(white, window.Find<Label>("Content/BtnTheme")!.Color);
        Assert.Equal(purple, window.Find<Label>("Content/BtnMaterial")!.Color);
    }

    [Fact]
    public void A_material_card_chooses_its_material_for_the_board_and_moves_the_mark()
    {
        var (host, window) = Open();
        using var _ = host;
        Click(window, "Content/BtnMaterial");
        var glossy = window.Find("Content/Materials/Material1")!;
        var soft = window.Find("Content/Materials/Material2")!;
        Assert.True(Shown(glossy, "Selected"));

        soft.GetComponent<Button>()!.Click();

        Assert.Equal(2, host.Client.Theme.NowMaterialID);
        // The choice has to reach the board's blocks through the engine, not only the theme
        // module.
        Assert.Equal(2, Block.MaterialOn(host.Engine));
        Assert.True(Shown(soft, "Selected"));
        Assert.False(Shown(glossy, "Selected"));
    }

    [Fact]
    public void After_a_new_theme_arrives_the_window_opens_on_the_theme_list_scrolled_to_the_top_and_closing_clears_it()
    {
        var (host, window) = Open();
        using var _ = host;
        // Leaves the window on the materials tab, so that opening on the themes later proves a
        // switch. This window is closed right after the click, with no time to run.
        Click(window, "Content/BtnMaterial");
        Click(window, "Content/BtnClose");
        Assert.False(window.IsOpen);
        var scroll = window.Find<ThemeListScroll>("Content/Themes")!;
        // The list must be longer than its view, or the scroll position checked below would prove
        // nothing.
        Assert.True(scroll.ScrollRange > 0f);

        host.Client.Event.SendEvent(EventEnum.TopThemeContentRefresh);
        // Puts the list at the bottom (0) first, so the 1 read after opening shows that the window
        // scrolled it to the top.
        scroll.VerticalNormalizedPosition = 0f;
        Show(host, WindowEnum.Theme);
        host.RunSeconds(0.5f);

        Assert.Equal(Window_Theme.TabThemes, window.CurrentTab);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        Click(window, "Content/BtnClose");
        Assert.False(window.isNewTheme);
        Assert.False(window.IsOpen);

        // With the new-theme mark cleared by the close, the window opens on the tab it was left
        // on.
        Show(host, WindowEnum.Theme);
        Click(window, "Content/BtnMaterial");
        Click(window, "Content/BtnClose");
        Show(host, WindowEnum.Theme);
        Assert.Equal(Window_Theme.TabMaterials, window.CurrentTab);
    }

    [Fact]
    public void A_new_theme_notice_moves_its_entry_to_the_front_with_the_badge()
    {
        var (host, window) = Open();
        using var _ = host;

        // Sent while the window is open, so the list must reorder and show the badge without being
        // opened again.
        host.Client.Event.SendEvent(EventEnum.NewThemeRefresh, 5);

        Assert.Equal("Theme5", Order(window)[0]);
        Assert.True(Shown(Cell(window, 5), "New"));
        Assert.False(Shown(Cell(window, 6), "New"));
    }

    [Fact]
    public void A_theme_skin_shows_the_look_of_the_chosen_material()
    {
        using var host = Boot();
        var owner = new Node("Skin", host.Engine.Stage.Root);
        var one = new Node("One", owner);
        var two = new Node("Two", owner);
        var skin = owner.AddComponent<Item_ThemeSkin>();
        skin.objMaterial1 = one;
        skin.objMaterial2 = two;
        // The first frame lets the component apply the current material to the two nodes assigned
        // above; later choices show at once, with no frame between.
        host.Frame();
        Assert.Equal((true, false), (one.ActiveSelf, two.ActiveSelf));

        host.Client.Theme.ChooseMaterial(2);
        Assert.Equal((false, true), (one.ActiveSelf, two.ActiveSelf));

        host.Client.Theme.ChooseMaterial(1);
        Assert.Equal((true, false), (one.ActiveSelf, two.ActiveSelf));
    }
}
