using System.Runtime.CompilerServices;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Host.Tests.Scenarios.Harness;

// The window below adds itself to the catalog the way the game's windows do.
#pragma warning disable CA2255

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// A new main-menu window as its author makes it: the class (below), its template
/// (Resources/Windows/Window_Walk.json) and one button node in the menu's bottom row
/// (Resources/Test/BtnWalk.json, which the scenario hangs where the menu's template would hold it).
/// No window table, no handler in the menu, no list of windows.
/// </summary>
public sealed class NewWindowScenarios
{
    [Fact]
    public void A_window_known_by_its_class_opens_from_its_menu_button_and_the_back_key_closes_it()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        var row = game.Find(WindowEnum.Main, "Content/Bottom");
        var button = game.Engine.Resources.Instantiate("Test/BtnWalk", row)!;
        game.Frames();

        // One more button: the row shrinks to the screen instead of pushing its ends off it.
        Assert.All(row.Children, b => Assert.True(WhollyOnScreen(game, b), b.Name + " is (partly) off the screen"));
        game.Click(button);
        var walk = game.WaitForWindow<Window_Walk>();
        Assert.True(walk.Id >= UIManager.FirstAssignedId);
        Assert.Equal(walk.Id, game.UI.History[^1]);

        game.Back();

        game.WaitForClosed<Window_Walk>();
        Assert.True(game.IsOpen(WindowEnum.Main));
        Assert.DoesNotContain(game.ErrorLines, l => l.Contains("Walk", StringComparison.Ordinal));
    }

    private static bool WhollyOnScreen(ScenarioGame game, Node node)
    {
        var (min, size) = node.Rect;
        var camera = game.Engine.Camera;
        var left = camera.WorldToScreen(node.TransformPoint(min));
        var right = camera.WorldToScreen(node.TransformPoint(min + size));
        return left.X >= 0f && right.X <= camera.ScreenWidth;
    }
}

/// <summary>A plain dialog over the main menu, opened by its button and closed by its own.</summary>
internal sealed class Window_Walk : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Walk>();

    [Bind("Content")] private Node trmContent = null!;

    public override void Open(UIMsgData? msg)
    {
        var wasOpen = IsOpen;
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        if (!wasOpen) trmContent.DoWindowOpen(null);
    }

    [Button("Content/Btn_Close")]
    private void Btn_Close() => trmContent.DoWindowClose(() =>
    {
        Component_AlphaBG.Hide(EngineOrNull);
        base.Close();
    });
}
