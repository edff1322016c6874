/*
 * Checks that a message sent to a window id runs the RefreshUI overload that takes that message's
 * type. The constructor only registers the dialog, so each test decides whether the window is
 * shown before the message arrives. The dialog notes its calls in order in Calls, which the tests
 * compare.
 */
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;

namespace Brindle.Engine.Tests.UI;

public sealed class SendMessageTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);

    public SendMessageTests()
    {
        _t.WriteTemplate(DialogTemplate.Path, DialogTemplate.Tree());
        _t.UI.Register<Window_Dialog>();
    }

    public void Dispose() => _t.Dispose();

    private Window_Dialog Dialog => (Window_Dialog)_t.UI.GetWindow(WindowIds.Dialog)!;

    [Fact]
    public void Each_message_reaches_the_RefreshUI_of_its_own_type()
    {
        _t.UI.ShowWindow(WindowIds.Dialog);

        _t.UI.SendMessage(WindowIds.Dialog, new Msg_Score { Score = 42 });
        _t.UI.SendMessage(WindowIds.Dialog, new Msg_Dialog { Info = "private listener" });
        _t.UI.SendMessage(WindowIds.Dialog, new Msg_Score { Score = 7 });

        // Init and Open come from ShowWindow. The messages follow in the order sent, and the
        // Msg_Dialog one reaches a private overload.
        Assert.Equal(
            new[] { "Init", "Open", "RefreshUI(Score):42", "RefreshUI(Dialog):private listener", "RefreshUI(Score):7" },
            Dialog.Calls);
    }

    [Fact]
    public void A_message_without_a_listener_is_logged_and_dropped()
    {
        _t.UI.SendMessage(WindowIds.Dialog, new Msg_Other());

        Assert.Contains("[UI] Window_Dialog has no RefreshUI(Msg_Other)", _t.Errors);
        Assert.DoesNotContain(Dialog.Calls, c => c.StartsWith("RefreshUI", StringComparison.Ordinal));
    }

    [Fact]
    public void A_message_to_a_window_not_yet_loaded_loads_it_first()
    {
        // No ShowWindow comes first, so sending has to load the window and run Init before
        // delivery. It does not open it, which is why "Open" is absent from the list.
        _t.UI.SendMessage(WindowIds.Dialog, new Msg_Score { Score = 1 });

        Assert.True(Dialog.IsLoad);
        Assert.False(Dialog.IsOpen);
        Assert.Equal(new[] { "Init", "RefreshUI(Score):1" }, Dialog.Calls);
    }
}
