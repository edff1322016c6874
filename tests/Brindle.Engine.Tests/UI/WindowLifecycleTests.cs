/*
 * Takes windows through registration, loading, showing, closing, destroying and reloading as the
 * UIManager sees them. The constructor writes templates for the dialog and the plain window only,
 * then registers the types of the support namespace, so windows without a template are known but
 * cannot load. Window_Dialog records its Init, Open and Close calls, and the tests compare that
 * record with the manager's open state, layers and history.
 */
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;

namespace Brindle.Engine.Tests.UI;

public sealed class WindowLifecycleTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);

    public WindowLifecycleTests()
    {
        _t.WriteTemplate(DialogTemplate.Path, DialogTemplate.Tree());
        _t.WriteTemplate("Windows/Window_Plain", T.Node("Window_Plain", T.Node("Content")));
        // The filter passes props, messages and enums of that namespace along with the windows;
        // picking out the concrete windows is left to RegisterTypes.
        _t.UI.RegisterTypes(typeof(Window_Dialog).Assembly.GetTypes().Where(t => t.Namespace == typeof(Window_Dialog).Namespace));
    }

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Asks the manager on each use, so it works before loading and after Destroy, as long as the
    /// id stays registered.
    /// </summary>
    private Window_Dialog Dialog => (Window_Dialog)_t.UI.GetWindow(WindowIds.Dialog)!;

    [Fact]
    public void Registration_takes_concrete_windows_and_numbers_those_known_by_their_class()
    {
        Assert.True(_t.UI.IsRegistered(WindowIds.Dialog));
        Assert.True(_t.UI.IsRegistered(WindowIds.Plain));
        Assert.IsType<Window_Plain>(_t.UI.GetWindow(WindowIds.Plain));
        Assert.IsType<Window_Enumerated>(_t.UI.GetWindow(2001));
        Assert.Same(Dialog, _t.UI.GetWindow<Window_Dialog>());
        Assert.Same(Dialog, _t.UI.FindWindow(nameof(Window_Dialog)));
        var undeclared = _t.UI.GetWindow<Window_Undeclared>()!;
        Assert.True(undeclared.Id >= UIManager.FirstAssignedId);
        Assert.Equal("Windows/Window_Undeclared", undeclared.TemplatePath);
        Assert.DoesNotContain(_t.Errors, e => e.Contains(nameof(Window_Undeclared)));

        // Window_Other claims id 2, which Window_Plain already holds; the newcomer is refused and
        // the earlier window stays.
        Assert.False(_t.UI.Register(new Window_Other()));
        Assert.Contains(_t.Errors, e => e.Contains("window id 2") && e.Contains(nameof(Window_Other)));
        Assert.IsType<Window_Plain>(_t.UI.GetWindow(WindowIds.Plain));
    }

    [Fact]
    public void LoadWindows_makes_each_window_once_hidden_on_the_bottom_layer()
    {
        // The same id appears twice to show that the second request finds the window loaded and
        // neither runs Init nor adds another root.
        _t.UI.LoadWindows([WindowIds.Dialog, WindowIds.Dialog]);

        var dialog = Dialog;
        Assert.True(dialog.IsLoad);
        Assert.Equal(1, dialog.InitCount);
        Assert.Same(_t.UI.GetLayer(UILayer.Bottom), dialog.Transform.Parent);
        Assert.False(dialog.Transform.ActiveSelf);
        Assert.False(dialog.IsOpen);
        Assert.Single(_t.UI.GetLayer(UILayer.Bottom).Children);
    }

    [Fact]
    public void ShowWindow_puts_the_root_last_on_its_layer_and_opens_with_the_message()
    {
        // Shown first so that the top layer already has a child; otherwise being last on it would
        // mean nothing for the dialog.
        _t.UI.ShowWindow(WindowIds.Plain, null, true, UILayer.Top, true);
        var msg = new Msg_Dialog { Info = "hi" };

        var shown = _t.UI.ShowWindow(WindowIds.Dialog, msg, true, UILayer.Top, true);

        Assert.Same(Dialog, shown);
        var top = _t.UI.TopLayer;
        Assert.Same(top, Dialog.Transform.Parent);
        Assert.Same(Dialog.Transform, top.GetChild(top.ChildCount - 1));
        Assert.True(Dialog.Transform.ActiveInHierarchy);
        Assert.True(Dialog.IsOpen);
        Assert.True(_t.UI.IsOpen(WindowIds.Dialog));
        Assert.Same(msg, Dialog.LastOpenMsg);
        Assert.Equal(UILayer.Top, Dialog.Layer);
        Assert.Equal(new[] { "Init", "Open" }, Dialog.Calls);
        // History lists the open windows with the latest one at the end.
        Assert.Equal(new[] { WindowIds.Plain, WindowIds.Dialog }, _t.UI.History);
    }

    [Fact]
    public void Showing_again_reopens_without_init_and_can_move_layers()
    {
        _t.UI.ShowWindow(WindowIds.Dialog, null, true, UILayer.Top, true);
        // Shown again without closing in between: Open runs a second time, the root moves to the
        // other layer, and the history keeps a single entry.
        _t.UI.ShowWindow(WindowIds.Dialog, null, true, UILayer.Bottom, true);

        Assert.Equal(new[] { "Init", "Open", "Open" }, Dialog.Calls);
        Assert.Same(_t.UI.GetLayer(UILayer.Bottom), Dialog.Transform.Parent);
        Assert.Empty(_t.UI.TopLayer.Children);
        Assert.Equal(new[] { WindowIds.Dialog }, _t.UI.History);
    }

    [Fact]
    public void CloseWindow_closes_an_open_window_once()
    {
        _t.UI.ShowWindow(WindowIds.Dialog, null, true, UILayer.Bottom, true);

        // Plain is registered but was never shown, and the dialog is closed again on the next
        // line; neither may add a second Close call or an error by exception.
        _t.UI.CloseWindows([WindowIds.Dialog, WindowIds.Plain]);
        _t.UI.CloseWindow(WindowIds.Dialog);

        Assert.Equal(new[] { "Init", "Open", "Close" }, Dialog.Calls);
        Assert.False(Dialog.IsOpen);
        Assert.False(Dialog.Transform.ActiveSelf);
        Assert.Empty(_t.UI.History);
    }

    [Fact]
    public void A_window_closing_itself_through_the_base_is_closed_for_the_manager()
    {
        _t.UI.ShowWindow(WindowIds.Dialog, null, true, UILayer.Bottom, true);
        // Goes around the manager on purpose: the base Close alone must update its open state and
        // history.
        Dialog.Close();
        Assert.False(_t.UI.IsOpen(WindowIds.Dialog));
        Assert.Empty(_t.UI.History);
    }

    /// <summary>
    /// The two cases fail at different stages: 999 is not registered at all, while NoTemplate is
    /// registered but has nothing to load.
    /// </summary>
    [Theory]
    [InlineData(999, "no window is registered with id 999")]
    [InlineData(WindowIds.NoTemplate, "template \"Windows/Window_NoTemplate\" did not load")]
    public void Showing_what_cannot_be_shown_logs_and_returns_null(int id, string error)
    {
        Assert.Null(_t.UI.ShowWindow(id, null, true, UILayer.Bottom, true));
        Assert.Contains(_t.Errors, e => e.Contains(error));
        Assert.False(_t.UI.IsOpen(id));
    }

    /// <summary>
    /// The columns are the ids per frame, then how many are reported at once and after one frame.
    /// With 3 per frame, three of the four come at once and the fourth a frame later; 0 behaves
    /// like 1, so loading still moves on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(3, 3, 4)]
    [InlineData(0, 1, 2)]
    public void LoadWindowsAsync_loads_so_many_a_frame_and_reports_every_id_even_the_broken_ones(int perFrame, int afterFirst, int afterSecond)
    {
        var reported = new List<int>();
        // The two ids that cannot load sit between good ones, which shows that a failure neither
        // stops the loading nor goes unreported.
        int[] ids = [WindowIds.Dialog, WindowIds.NoTemplate, 999, WindowIds.Plain];
        var done = false;
        // The routine runs up to its first wait inside this call, so the first batch is reported
        // before any frame has passed.
        _t.UI.StartRoutine(Run());

        Assert.Equal(ids[..afterFirst], reported);
        _t.Frame();
        Assert.Equal(ids[..afterSecond], reported);
        // Enough for the slowest case, where two ids are still left at one per frame and the outer
        // routine must then finish.
        _t.Frame(5);

        Assert.Equal(ids, reported);
        Assert.True(done);
        Assert.True(Dialog.IsLoad);
        Assert.True(_t.UI.GetWindow(WindowIds.Plain)!.IsLoad);
        Assert.Contains(_t.Errors, e => e.Contains("Window_NoTemplate"));
        Assert.Contains(_t.Errors, e => e.Contains("id 999"));

        System.Collections.IEnumerator Run()
        {
            // Waits for the nested loading routine, so done turns true only once that has ended.
            yield return _t.UI.LoadWindowsAsync(ids, reported.Add, perFrame);
            done = true;
        }
    }

    [Fact]
    public void A_destroyed_window_stays_registered_and_loads_again_when_shown()
    {
        _t.UI.ShowWindow(WindowIds.Dialog, null, true, UILayer.Bottom, true);
        // Kept to check that this node is destroyed and that the reload builds a different one.
        var first = Dialog.Transform;

        Dialog.Destroy();
        Assert.True(first.IsDestroyed);
        Assert.False(Dialog.IsLoad);
        Assert.False(Dialog.IsOpen);

        _t.UI.ShowWindow(WindowIds.Dialog, null, true, UILayer.Bottom, true);
        Assert.NotSame(first, Dialog.Transform);
        // Once for each load, since Destroy discards the loaded state but not the registered
        // window object.
        Assert.Equal(2, Dialog.InitCount);
    }

    /// <summary>
    /// Lies outside the support namespace, so the constructor's registration does not pick it up
    /// and the clash happens only where a test asks for it.
    /// </summary>
    private sealed class Window_Other() : AWindow(WindowIds.Plain, "Windows/Window_Other");
}
