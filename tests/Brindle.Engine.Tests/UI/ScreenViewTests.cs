/*
 * Checks how the UI manager switches between screen views, which are registered under an integer
 * key. RecordingView writes its enter and exit calls into the shared _calls list, so a test can
 * compare the exact order across several views. EnterFirstView starts the first view, and Navigate
 * leaves the current one before it enters the next.
 */
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;

namespace Brindle.Engine.Tests.UI;

public sealed class ScreenViewTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);
    private readonly List<string> _calls = new();

    public ScreenViewTests()
    {
        _t.WriteTemplate("Windows/Window_Plain", T.Node("Window_Plain"));
        _t.UI.Register<Window_Plain>();
    }

    public void Dispose() => _t.Dispose();

    [Fact]
    public void Navigate_leaves_the_current_view_before_entering_the_next()
    {
        var menu = new RecordingView(0, _calls);
        var game = new RecordingView(1, _calls);
        _t.UI.RegisterScreenView(0, menu);
        _t.UI.RegisterScreenView(1, game);

        _t.UI.EnterFirstView(0);
        _t.UI.Navigate(1);
        _t.UI.Navigate(0);

        // Entering 0, then going to 1 and back to 0, gives one init, then an exit and init pair
        // for each move. View 0 is the same object both times and is initialised again on its
        // return.
        Assert.Equal(new[] { "0.BeginInit", "0.BeginExit", "1.BeginInit", "1.BeginExit", "0.BeginInit" }, _calls);
        Assert.Same(menu, _t.UI.CurrentView);
    }

    [Fact]
    public void Leaving_a_view_closes_its_windows()
    {
        var view = new RecordingView(0, _calls);
        // Puts the window on the view's own list, which ties it to this view; showing it through
        // the manager is a separate step.
        view.Windows.Add(WindowIds.Plain);
        _t.UI.RegisterScreenView(0, view);
        _t.UI.RegisterScreenView(1, new RecordingView(1, _calls));
        _t.UI.EnterFirstView(0);
        _t.UI.ShowWindow(WindowIds.Plain);

        _t.UI.Navigate(1);

        Assert.False(_t.UI.IsOpen(WindowIds.Plain));
    }

    [Fact]
    public void Unknown_keys_and_a_second_first_entry_change_nothing()
    {
        _t.UI.RegisterScreenView(0, new RecordingView(0, _calls));
        _t.UI.Navigate(5);
        Assert.Null(_t.UI.CurrentView);
        Assert.Contains("[UI] no screen view is registered with key 5", _t.Errors);

        _t.UI.EnterFirstView(0);
        // View 0 is already current, so the repeated call must not add a second "0.BeginInit".
        _t.UI.EnterFirstView(0);
        Assert.Equal(new[] { "0.BeginInit" }, _calls);
    }

    [Fact]
    public void Views_among_the_game_types_register_under_their_name()
    {
        _t.UI.RegisterTypes([typeof(View_Registered)]);
        // The key 3 comes from ViewKey.Registered, which the view's constructor passes to its
        // base.
        Assert.IsType<View_Registered>(_t.UI.GetScreenView(3));
    }

    private sealed class RecordingView(int name, List<string> calls) : ScreenViewBase(name)
    {
        public override void BeginInit() => calls.Add(Name + ".BeginInit");

        public override void BeginExit()
        {
            calls.Add(Name + ".BeginExit");
            // The override replaces the base method, so without this call the base class's own
            // work on leaving would be skipped.
            base.BeginExit();
        }
    }
}

internal enum ViewKey
{
    Registered = 3,
}

internal sealed class View_Registered : ScreenViewBase
{
    public View_Registered() : base(ViewKey.Registered)
    {
    }
}
