using System.Runtime.CompilerServices;
using Brindle.Engine.UI;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;

namespace Brindle.Game.Tests.UI.Windows;

using Brindle.Game.Client;

/// <summary>The game's windows reach the framework through the catalog, each by the one line in its own class.</summary>
public sealed class WindowCatalogTests
{
    [Fact]
    public void Every_window_class_of_the_game_has_added_itself_to_the_catalog()
    {
        // The game's own code runs the catalog lines before anything else of it; a test that only
        // looks at its types has to ask for them.
        RuntimeHelpers.RunModuleConstructor(typeof(Client).Module.ModuleHandle);
        var missing = typeof(Client).Assembly.GetTypes()
            .Where(t => typeof(AWindow).IsAssignableFrom(t) && !t.IsAbstract && !WindowCatalog.Contains(t))
            .Select(t => t.Name)
            .ToList();

        // A window class without "[ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<…>();" never opens.
        Assert.Empty(missing);
    }

    [Fact]
    public void The_booted_game_keeps_every_window_of_the_table_under_its_id_and_loads_every_window()
    {
        using var host = new GameTestHost();
        host.Boot();

        foreach (var id in Enum.GetValues<WindowEnum>())
            Assert.Equal("Window_", host.UI.GetWindow((int)id)?.Name[..7]);
        Assert.Equal(Enum.GetValues<WindowEnum>().Select(id => (int)id), host.UI.WindowIds.Take(Enum.GetValues<WindowEnum>().Length));
        Assert.All(host.UI.WindowIds, id => Assert.True(host.UI.GetWindow(id)!.IsLoad, id + " is not loaded"));
    }
}
