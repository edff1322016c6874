/*
 * Drives KovaBridge directly, on an engine without a game client, and checks how native answers
 * travel. WrapCallback hands out an id, OnCallback and OnEvent take text on whatever thread they
 * are called from, and the delegates run only when the host advances frames, so a test has to call
 * Frame between an answer and its result. The remaining tests cover KovaMessage, which cuts a
 * receiver message into head and content and parses the id.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Kova;

public class KovaBridgeTests
{
    private static GameTestHost BridgeHost() => new(new GameTestHostOptions { CreateClient = false });

    [Fact]
    public void Ids_start_at_one_rise_per_callback_and_no_callback_gets_minus_one()
    {
        using var host = BridgeHost();
        var bridge = new KovaBridge(host.Engine);

        // A null delegate gets -1 and uses up no id, so the third real callback is 3 and three are
        // pending.
        Assert.Equal(-1, bridge.WrapCallback(null));
        Assert.Equal(1, bridge.WrapCallback(_ => { }));
        Assert.Equal(2, bridge.WrapCallback(_ => { }));
        Assert.Equal(-1, bridge.WrapCallback(null));
        Assert.Equal(3, bridge.WrapCallback(_ => { }));
        Assert.Equal(3, bridge.PendingCallbacks);
    }

    [Fact]
    public void A_callback_fires_once_on_a_later_frame_and_a_repeated_or_unknown_id_does_nothing()
    {
        using var host = BridgeHost();
        var bridge = new KovaBridge(host.Engine);
        var answers = new List<JObject?>();
        var id = bridge.WrapCallback(answers.Add);

        // All three answers arrive before a frame runs. The first one counts, the second finds its
        // id already used, and 99 was never handed out.
        bridge.OnCallback(id, "{\"Status\":true}");
        bridge.OnCallback(id, "{\"Status\":false}");
        bridge.OnCallback(99, "{}");
        Assert.Empty(answers);

        host.Frame(3);
        var answer = Assert.Single(answers);
        Assert.True(answer!["Status"].OptBool());
        Assert.Equal(0, bridge.PendingCallbacks);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("[1,2]", true)]
    [InlineData("\"text\"", true)]
    [InlineData("not json", true)]
    [InlineData("{\"Url\":\"\"}", false)]
    public void Content_that_is_not_a_JSON_object_reaches_the_callback_as_absent(string content, bool absent)
    {
        using var host = BridgeHost();
        var bridge = new KovaBridge(host.Engine);
        var calls = 0;
        JObject? got = null;
        // The call counter tells a callback that ran with null from one that never ran; got alone
        // would be null in both cases.
        bridge.OnCallback(bridge.WrapCallback(a => { calls++; got = a; }), content);
        host.Frame(3);

        Assert.Equal(1, calls);
        Assert.Equal(absent, got == null);
    }

    [Fact]
    public void An_answer_from_another_thread_runs_on_the_main_thread_only_on_a_following_frame()
    {
        using var host = BridgeHost();
        var bridge = new KovaBridge(host.Engine);
        int? ranOn = null;
        var id = bridge.WrapCallback(_ => ranOn = Environment.CurrentManagedThreadId);

        // The helper waits for its thread, so OnCallback has returned by the next line and a null
        // ranOn shows that it did not run the delegate itself.
        OnOtherThread(() => bridge.OnCallback(id, "{}"));
        Assert.Null(ranOn);

        host.Frame(2);
        Assert.Equal(host.Engine.MainThreadId, ranOn);
    }

    [Fact]
    public void Events_chain_listeners_keep_arrival_order_and_run_on_the_main_loop()
    {
        using var host = BridgeHost();
        var bridge = new KovaBridge(host.Engine);
        var heard = new List<string>();
        Action<JObject?> first = o => heard.Add("first " + (o == null ? "absent" : o["n"].OptInt(-1)));
        Action<JObject?> second = o => heard.Add("second " + (o == null ? "absent" : o["n"].OptInt(-1)));
        bridge.RegisterEvent("Config.Update", first);
        bridge.RegisterEvent("Config.Update", second);

        OnOtherThread(() =>
        {
            // The broken text is still delivered, as null, to both listeners; the event without a
            // listener leaves no trace.
            bridge.OnEvent("Config.Update", "{\"n\":1}");
            bridge.OnEvent("Nobody.Listens", "{\"n\":9}");
            bridge.OnEvent("Config.Update", "broken");
        });
        Assert.Empty(heard);

        host.Frame();
        Assert.Equal(["first 1", "second 1", "first absent", "second absent"], heard);

        heard.Clear();
        // A newly written lambda would not equal the registered one, so the same local is passed
        // again.
        bridge.RemoveEvent("Config.Update", first);
        bridge.OnEvent("Config.Update", "{\"n\":2}");
        host.Frame();
        Assert.Equal(["second 2"], heard);
        Assert.Equal(1, bridge.ListenerCount("Config.Update"));
    }

    /// <summary>
    /// A message without a bar is all head with empty content. "3|x|y|" gives "3" and "x|y|", so
    /// JSON text that holds a bar stays whole.
    /// </summary>
    [Theory]
    [InlineData("7", "7", "")]
    [InlineData("Ad.Start|", "Ad.Start", "")]
    [InlineData("12|{\"Name\":\"a|b\"}", "12", "{\"Name\":\"a|b\"}")]
    [InlineData("3|x|y|", "3", "x|y|")]
    public void Receiver_messages_split_at_the_first_bar_only(string message, string head, string content)
    {
        Assert.True(KovaMessage.TrySplit(message, out var gotHead, out var gotContent));
        Assert.Equal(head, gotHead);
        Assert.Equal(content, gotContent);
    }

    /// <summary>
    /// Zero cannot hit a waiting callback, because ids start at 1 and a missing callback is -1.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("abc", 0)]
    [InlineData("", 0)]
    public void Receiver_ids_that_are_not_numbers_are_zero(string head, int id) => Assert.Equal(id, KovaMessage.ParseId(head));

    /// <summary>
    /// Blocks until the action has ended, so a caller can assert on the next line.
    /// </summary>
    private static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    [Fact]
    public void An_empty_receiver_message_is_ignored() => Assert.False(KovaMessage.TrySplit("", out _, out _));
}
