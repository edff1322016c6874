/*
 * Covers windows that enter the static WindowCatalog through module initializers and become real
 * windows when a UIManager calls RegisterCatalog. The catalog is shared by the process, whereas
 * the window instances belong to each framework. The constructor writes templates and registers
 * the catalog for each test, so the tests start with the windows already known. One catalog class
 * throws on construction, which leaves an expected error in the log of each test here.
 */
using System.Runtime.CompilerServices;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;

// These windows add themselves to the catalog the way the game's windows do.
#pragma warning disable CA2255

namespace Brindle.Engine.Tests.UI;

/// <summary>Windows known by their class alone: added to the catalog from their own class, found by type and by name.</summary>
public sealed class WindowCatalogTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);

    public WindowCatalogTests()
    {
        // Window_CatalogBroken gets no template, because its constructor throws before one could
        // matter.
        foreach (var name in new[] { nameof(Window_CatalogA), nameof(Window_CatalogZ), nameof(Window_CatalogDeclared) })
            _t.WriteTemplate("Windows/" + name, T.Node(name, T.Node("Content", T.Button("BtnClose"))));
        _t.UI.RegisterCatalog();
    }

    public void Dispose() => _t.Dispose();

    [Fact]
    public void The_catalog_holds_the_windows_that_added_themselves()
    {
        Assert.True(WindowCatalog.Contains(typeof(Window_CatalogA)));
        Assert.True(WindowCatalog.Contains(typeof(Window_CatalogDeclared)));
        // Window_Plain has a Window attribute but never calls WindowCatalog.Add, and the attribute
        // alone does not put it in the catalog.
        Assert.False(WindowCatalog.Contains(typeof(Window_Plain)));
    }

    [Fact]
    public void Declared_ids_come_first_and_the_rest_are_numbered_by_class_name_whatever_the_order_they_were_added_in()
    {
        var a = _t.UI.GetWindow<Window_CatalogA>()!;
        var z = _t.UI.GetWindow<Window_CatalogZ>()!;
        Assert.Equal(CatalogIds.Declared, _t.UI.GetWindow<Window_CatalogDeclared>()!.Id);
        // By name the order is A, Broken, Z. A gets the first assigned id and Z the very next one,
        // so the window that failed to construct uses up no number.
        Assert.Equal(UIManager.FirstAssignedId, a.Id);
        Assert.Equal(UIManager.FirstAssignedId + 1, z.Id);
        Assert.Equal(new[] { CatalogIds.Declared, a.Id, z.Id }, _t.UI.WindowIds);
        Assert.Equal("Windows/Window_CatalogA", a.TemplatePath);
    }

    [Fact]
    public void Each_framework_makes_its_own_windows_from_the_catalog()
    {
        // A second framework fed from the same catalog must create its own instances yet arrive at
        // the same ids.
        using var other = new TestEngine(withUI: true);
        other.UI.RegisterCatalog();

        Assert.NotSame(_t.UI.GetWindow<Window_CatalogA>(), other.UI.GetWindow<Window_CatalogA>());
        Assert.Equal(_t.UI.WindowIds, other.UI.WindowIds);
    }

    [Fact]
    public void A_window_known_by_its_class_opens_and_closes_by_type_and_by_name()
    {
        var shown = _t.UI.ShowWindow<Window_CatalogZ>();

        Assert.NotNull(shown);
        Assert.Same(shown, _t.UI.FindWindow(nameof(Window_CatalogZ)));
        Assert.True(_t.UI.IsOpen<Window_CatalogZ>());
        Assert.True(shown.Transform.ActiveInHierarchy);
        Assert.Equal(new[] { shown.Id }, _t.UI.History);

        _t.UI.CloseWindow<Window_CatalogZ>();

        Assert.False(_t.UI.IsOpen<Window_CatalogZ>());
        Assert.Empty(_t.UI.History);
        // Leaves out the error that RegisterCatalog logs for the broken window; anything else
        // would be a real failure of opening or closing.
        Assert.DoesNotContain(_t.Errors, e => !e.Contains(nameof(Window_CatalogBroken)));
    }

    [Fact]
    public void A_window_that_cannot_be_made_is_logged_and_the_others_still_register()
    {
        Assert.Null(_t.UI.FindWindow(nameof(Window_CatalogBroken)));
        Assert.Contains(_t.Errors, e => e.Contains(nameof(Window_CatalogBroken)) && e.Contains("no parts"));
        Assert.NotNull(_t.UI.FindWindow(nameof(Window_CatalogA)));
    }

    [Fact]
    public void A_second_class_of_the_same_name_is_refused_and_the_first_kept()
    {
        // The two classes are distinct types, but their simple names are equal, and that name is
        // the lookup key FindWindow uses.
        Assert.True(_t.UI.Register(new FirstTwin.Window_Twin()));
        Assert.False(_t.UI.Register(new SecondTwin.Window_Twin()));

        Assert.IsType<FirstTwin.Window_Twin>(_t.UI.FindWindow("Window_Twin"));
        Assert.Contains(_t.Errors, e => e.Contains("named Window_Twin"));
        // Nothing registered Window_Plain on this engine, so asking by type logs an error and
        // returns null.
        Assert.Null(_t.UI.ShowWindow<Window_Plain>());
        Assert.Contains(_t.Errors, e => e.Contains("no window of class Window_Plain"));
    }

    private static class FirstTwin
    {
        public sealed class Window_Twin : AWindow;
    }

    private static class SecondTwin
    {
        public sealed class Window_Twin : AWindow;
    }
}

internal static class CatalogIds
{
    public const int Declared = 7;
}

// Added in the "wrong" order on purpose: the ids must not depend on it.
internal sealed class Window_CatalogZ : AWindow
{
    /// <summary>
    /// The runtime runs a module initializer before other code of the module, so the window is in
    /// the catalog before a test can ask for it.
    /// </summary>
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_CatalogZ>();
}

internal sealed class Window_CatalogA : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_CatalogA>();
}

[Window(CatalogIds.Declared, "Windows/Window_CatalogDeclared")]
internal sealed class Window_CatalogDeclared : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_CatalogDeclared>();
}

internal sealed class Window_CatalogBroken : AWindow
{
    /// <summary>
    /// The message text is matched by the test that looks for "no parts" in the log.
    /// </summary>
    public Window_CatalogBroken() => throw new InvalidOperationException("this window has no parts");

    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_CatalogBroken>();
}
