/*
 * Tests how the game learns the time and country from a web service and what it does when that
 * fails. Game boots a host whose settings name a fake service, optionally swaps in another web
 * client, and counts NetReached events, which mark the end of a time request whether it succeeded
 * or not. After an answer the timestamp runs on locally; a bad answer or none falls back to the
 * device clock. The remaining tests cover being offline, returning from the background,
 * overlapping requests and the building of the address.
 */
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Device;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Modules.Device;

public sealed class ModSystemNetTimeTests
{
    // The shipped settings name no time service; these tests name one that only the fake web client answers.
    private const string ServiceBase = "https://time.example";
    private const string ServiceUrl = ServiceBase + "/json/?fields=268493087";
    /// <summary>
    /// 18:04:05 at +08:00 is 10:04:05 UTC, so the tests also show that the offset in the answer is
    /// honoured.
    /// </summary>
    private static readonly long ServerStamp = DateTimeOffset.Parse("2025-01-31T18:04:05+08:00").ToUnixTimeSeconds();

    /// <summary>A web client that takes every request and never answers.</summary>
    private sealed class SilentWebClient : IWebClient
    {
        public List<(string Url, float Timeout)> Requests { get; } = new();

        /// <summary>
        /// The callback is dropped on purpose: the game can leave this request only through its own
        /// time limit.
        /// </summary>
        public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone) => Requests.Add((url, timeoutSeconds));
    }

    private sealed class Game : IDisposable
    {
        /// <summary>
        /// setUp runs before boot, in time for answers and network state that the first request
        /// depends on. Settings, web client and listener need the client, so they are put in place
        /// in the boot callback.
        /// </summary>
        public Game(Action<GameTestHost>? setUp = null, IWebClient? web = null)
        {
            Host = new GameTestHost();
            setUp?.Invoke(Host);
            Host.Boot(client =>
            {
                var settings = client.Config.SettingConfig.Copy();
                settings["TimeServiceURL"] = ServiceBase;
                client.Config.SetConfig(settings);
                if (web != null) client.System.Web = web;
                client.Event.AddEvent(EventEnum.NetReached, OnNetReached);
            });
        }

        public GameTestHost Host { get; }
        public ModSystem System => Host.Client.System;
        public int NetReached { get; private set; }

        private void OnNetReached(EventEnum eventType, object[] args) => NetReached++;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_service_time_and_country_are_taken_and_the_clock_runs_on_with_real_time()
    {
        using var game = new Game(host => host.Web.Responses[ServiceUrl] =
            new WebResponse(true, 200, """{"status":"success","countryCode":"SG","currentTime":"2025-01-31T18:04:05+08:00"}"""));
        Assert.True(game.Host.RunUntil(() => game.NetReached > 0, 300));
        // Checked as soon as the event has been seen, before the local clock has moved on, so the
        // stamp must match exactly.
        Assert.Equal(ServerStamp, game.System.Timestamp);
        Assert.Equal("SG", game.System.CountryCode);

        game.Host.RunSeconds(120f);

        // The local clock moves in steps, so it may be up to a second behind the 120 seconds that
        // were run.
        Assert.InRange(game.System.Timestamp, ServerStamp + 119, ServerStamp + 120);
        Assert.Equal(1, game.NetReached);
        Assert.Equal([ServiceUrl], game.Host.Web.Requests);
    }

    /// <summary>
    /// The last value is the expected country, with null meaning empty. The DE and FR rows show
    /// that the country is kept even when the time beside it is missing or unreadable. The number
    /// in the last row is the same moment as ServerStamp, yet it is refused because it is not date
    /// text.
    /// </summary>
    public static TheoryData<string, WebResponse, string?> Failures => new()
    {
        { "time-out", new WebResponse(false, 0, "", "Request timeout"), null },
        { "server error", new WebResponse(false, 503, "busy", "HTTP/1.1 503 Service Unavailable"), null },
        { "not JSON", new WebResponse(true, 200, "<html>captive portal</html>"), null },
        { "an array", new WebResponse(true, 200, "[1,2]"), null },
        { "no currentTime", new WebResponse(true, 200, """{"countryCode":"DE"}"""), "DE" },
        { "currentTime not a date", new WebResponse(true, 200, """{"countryCode":"FR","currentTime":"tomorrow-ish"}"""), "FR" },
        { "currentTime a number", new WebResponse(true, 200, """{"currentTime":1738317845}"""), "" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_or_malformed_answer_uses_the_device_clock_says_why_and_still_reports_the_network(
        string what, WebResponse answer, string? country)
    {
        using var game = new Game(host => host.Web.Responses[ServiceUrl] = answer);
        Assert.True(game.Host.RunUntil(() => game.NetReached > 0, 300), what);

        // The device clock is read again for the comparison, hence the second of leeway.
        Assert.InRange(game.System.Timestamp, Utility.Stamp_NowDateTime() - 1, Utility.Stamp_NowDateTime());
        Assert.Equal(country ?? "", game.System.CountryCode);
        Assert.False(game.System.InGetTime);
        Assert.Contains(game.Host.LogLines, l => l.StartsWith("[ModSystem]") && l.Contains("using the device clock"));

        // More time passes to show that a failure is reported once and does not start a retry of
        // its own.
        game.Host.RunSeconds(10f);
        Assert.Equal(1, game.NetReached);
        Assert.Single(game.Host.Web.Requests);
    }

    [Fact]
    public void A_web_client_that_never_answers_is_given_up_after_the_time_out()
    {
        var web = new SilentWebClient();
        using var game = new Game(web: web);
        Assert.True(game.Host.RunUntil(() => web.Requests.Count > 0, 300));
        // The client is told to give up after 10 seconds, but the game does not depend on it doing
        // so.
        Assert.Equal((ServiceUrl, 10f), web.Requests[0]);

        // After 11 seconds the request still counts as running, and at 12.5 it has been dropped.
        // The game's own limit thus lies beyond the client's 10 seconds, which leaves the client
        // room to report its time-out first.
        game.Host.RunSeconds(11f);
        Assert.Equal(0, game.NetReached);
        Assert.True(game.System.InGetTime);

        game.Host.RunSeconds(1.5f);
        Assert.Equal(1, game.NetReached);
        Assert.NotEqual(0, game.System.Timestamp);
        Assert.False(game.System.InGetTime);
        Assert.Single(web.Requests);
    }

    [Fact]
    public void Offline_the_time_stays_unknown_until_the_network_comes_and_one_request_then_reports_it()
    {
        using var game = new Game(host =>
        {
            // The network has to be off before boot, or the first request would go out at once.
            host.Device.IsNetworkReachable = false;
            host.Web.Enqueue("""{"currentTime":"2025-01-31T18:04:05+08:00"}""");
        });
        game.Host.RunSeconds(10f);
        // A timestamp of 0 means that the time is not known; being offline does not bring in the
        // device clock.
        Assert.Equal(0, game.System.Timestamp);
        Assert.Equal(0, game.NetReached);
        Assert.Empty(game.Host.Web.Requests);

        game.Host.Device.IsNetworkReachable = true;
        game.Host.RunSeconds(3f);

        Assert.Equal(1, game.NetReached);
        Assert.InRange(game.System.Timestamp, ServerStamp, ServerStamp + 3);
    }

    [Fact]
    public void Coming_back_from_the_background_asks_for_the_time_again()
    {
        using var game = new Game(host => host.Web.Enqueue("""{"currentTime":"2025-01-31T18:04:05+08:00"}"""));
        // Lets the first request finish. One still running would make the game ignore the request
        // that the return asks for.
        game.Host.RunSeconds(3f);
        game.Host.Web.Enqueue("""{"currentTime":"2025-02-01T09:00:00Z"}""");

        game.Host.Engine.NotifyPause(true);
        game.Host.Engine.NotifyPause(false);
        game.Host.RunSeconds(1f);

        Assert.Equal(2, game.NetReached);
        Assert.InRange(game.System.Timestamp - DateTimeOffset.Parse("2025-02-01T09:00:00Z").ToUnixTimeSeconds(), 0, 1);
    }

    [Fact]
    public void A_second_request_while_one_runs_is_ignored()
    {
        var web = new SilentWebClient();
        using var game = new Game(web: web);
        Assert.True(game.Host.RunUntil(() => web.Requests.Count > 0, 300));

        // The 3 seconds that follow stay well inside the time limit, so the first request is still
        // open and a single entry proves that this call was ignored.
        game.System.RefreshTimestamp();
        game.Host.RunSeconds(3f);

        Assert.Single(web.Requests);
    }

    /// <summary>
    /// A slash at the end of the base is not doubled, and an empty key leaves out the key parameter
    /// altogether. In the second row &amp; and = become %26 and %3D, so the key cannot split into
    /// further parameters.
    /// </summary>
    [Theory]
    [InlineData("https://time.example", "", "https://time.example/json/?fields=268493087")]
    [InlineData("https://time.example/", "k&y=1", "https://time.example/json/?fields=268493087&key=k%26y%3D1")]
    public void The_request_address_carries_the_fields_and_an_escaped_key(string baseUrl, string key, string expected)
    {
        Assert.Equal(expected, ModSystem.TimeRequestUrl(baseUrl, key));
    }
}
