/*
 * Pins down how ModEvent delivers events, on a bus built directly without a client or host. Each
 * test subscribes with AddEvent, sends with SendEvent and compares what was heard, often through
 * Owner, which writes a line per call into a list that several owners can share. Together they fix
 * the rules that senders and listeners depend on: delivery happens inside SendEvent in
 * subscription order, removal matches owner and method, and a listener's exception goes straight
 * to the sender.
 */
using Brindle.Game.Client.Modules.Event;

namespace Brindle.Game.Tests.Client;

public class ModEventTests
{
    private sealed class Owner(string name, List<string> heard)
    {
        /// <summary>
        /// Owner a with argument 3 writes "a:NewThemeRefresh:3"; without arguments the join is
        /// empty, so the line ends in a colon.
        /// </summary>
        public void OnEvent(EventEnum e, object[] args) => heard.Add(name + ":" + e + ":" + string.Join(",", args));
    }

    [Fact]
    public void A_freshly_built_listener_of_the_same_owner_and_handler_unsubscribes_the_earlier_one()
    {
        var heard = new List<string>();
        var bus = new ModEvent();
        var owner = new Owner("a", heard);
        bus.AddEvent(EventEnum.ChooseTheme, owner.OnEvent);

        // Delegates are equal when target and method are the same, so the bus must match by
        // equality; comparing references would leave the first listener subscribed.
        bus.RemoveEvent(EventEnum.ChooseTheme, new EventListener(owner.OnEvent));
        bus.SendEvent(EventEnum.ChooseTheme);

        Assert.Empty(heard);
        Assert.Equal(0, bus.ListenerCount(EventEnum.ChooseTheme));
    }

    [Fact]
    public void Listeners_run_in_subscription_order_twice_when_added_twice_and_removal_takes_the_latest()
    {
        var heard = new List<string>();
        var bus = new ModEvent();
        var a = new Owner("a", heard);
        var b = new Owner("b", heard);
        bus.AddEvent(EventEnum.NewThemeRefresh, a.OnEvent);
        bus.AddEvent(EventEnum.NewThemeRefresh, b.OnEvent);
        bus.AddEvent(EventEnum.NewThemeRefresh, a.OnEvent);

        bus.SendEvent(EventEnum.NewThemeRefresh, 3);
        Assert.Equal(["a:NewThemeRefresh:3", "b:NewThemeRefresh:3", "a:NewThemeRefresh:3"], heard);

        heard.Clear();
        // This takes out the third subscription and leaves a, b; had the first one gone, the order
        // would be b, a.
        bus.RemoveEvent(EventEnum.NewThemeRefresh, a.OnEvent);
        bus.SendEvent(EventEnum.NewThemeRefresh, 4);
        Assert.Equal(["a:NewThemeRefresh:4", "b:NewThemeRefresh:4"], heard);
    }

    [Fact]
    public void After_ResetInfo_nobody_is_reached_until_someone_subscribes_again()
    {
        var heard = new List<string>();
        var bus = new ModEvent();
        var a = new Owner("a", heard);
        bus.AddEvent(EventEnum.DailyRefresh, a.OnEvent);
        bus.AddEvent(EventEnum.NetReached, a.OnEvent);

        bus.ResetInfo();
        bus.SendEvent(EventEnum.DailyRefresh);
        bus.SendEvent(EventEnum.NetReached);
        Assert.Empty(heard);

        bus.AddEvent(EventEnum.NetReached, a.OnEvent);
        bus.SendEvent(EventEnum.NetReached);
        Assert.Equal(["a:NetReached:"], heard);
    }

    [Fact]
    public void Sending_or_removing_what_was_never_subscribed_does_nothing()
    {
        var heard = new List<string>();
        var bus = new ModEvent();
        var a = new Owner("a", heard);

        bus.SendEvent(EventEnum.SplashAdRefresh, true);
        bus.RemoveEvent(EventEnum.SplashAdRefresh, a.OnEvent);
        bus.AddEvent(EventEnum.SplashAdRefresh, a.OnEvent);
        bus.RemoveEvent(EventEnum.SplashAdRefresh, a.OnEvent);
        // The second removal finds nothing left and must pass without an error, like the one made
        // before any subscription.
        bus.RemoveEvent(EventEnum.SplashAdRefresh, a.OnEvent);
        bus.SendEvent(EventEnum.SplashAdRefresh, true);

        Assert.Empty(heard);
    }

    [Fact]
    public void Listeners_get_an_empty_argument_array_and_the_boxed_arguments_as_sent()
    {
        var bus = new ModEvent();
        var received = new List<object[]>();
        bus.AddEvent(EventEnum.ChooseTheme, (_, args) => received.Add(args));

        bus.SendEvent(EventEnum.ChooseTheme);
        bus.SendEvent(EventEnum.ChooseTheme, true, true);

        Assert.Empty(received[0]);
        Assert.Equal([true, true], received[1]);
    }

    [Fact]
    public void A_listener_may_unsubscribe_or_send_another_event_while_being_called()
    {
        var heard = new List<string>();
        var bus = new ModEvent();
        var b = new Owner("b", heard);
        // Declared before it is assigned so that the lambda can name itself when it unsubscribes.
        EventListener? selfRemoving = null;
        selfRemoving = (e, _) =>
        {
            heard.Add("once");
            bus.RemoveEvent(e, selfRemoving!);
            bus.SendEvent(EventEnum.RefreshThemeSkin);
        };
        bus.AddEvent(EventEnum.ChooseMaterial, selfRemoving);
        bus.AddEvent(EventEnum.ChooseMaterial, b.OnEvent);
        bus.AddEvent(EventEnum.RefreshThemeSkin, b.OnEvent);

        bus.SendEvent(EventEnum.ChooseMaterial);
        bus.SendEvent(EventEnum.ChooseMaterial);

        // The nested send finishes inside the first listener, so b hears RefreshThemeSkin before
        // ChooseMaterial. b still gets the first ChooseMaterial although a listener was removed
        // during delivery, and the second send reaches b alone.
        Assert.Equal(["once", "b:RefreshThemeSkin:", "b:ChooseMaterial:", "b:ChooseMaterial:"], heard);
    }

    [Fact]
    public void A_failing_listener_stops_delivery_and_the_failure_reaches_the_sender()
    {
        var heard = new List<string>();
        var bus = new ModEvent();
        bus.AddEvent(EventEnum.DailyRefresh, (_, _) => throw new InvalidOperationException("listener failed"));
        bus.AddEvent(EventEnum.DailyRefresh, new Owner("late", heard).OnEvent);

        // Assert.Throws accepts this exact type only, so the bus must not wrap the exception.
        var error = Assert.Throws<InvalidOperationException>(() => bus.SendEvent(EventEnum.DailyRefresh));
        Assert.Equal("listener failed", error.Message);
        Assert.Empty(heard);
    }
}
