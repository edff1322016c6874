/*
 * Checks the web client contract that engine code relies on: Get returns first, and the callback
 * runs later on the engine's main thread while frames are pumped. The tests send requests through
 * GetOnMainLoop, which drives the shared TestEngine until an answer arrives. HttpWebClient is fed
 * by CannedHandler, so no network is touched, while FakeWebClient answers from its own table and
 * queue.
 */
using HttpStatusCode = System.Net.HttpStatusCode;
using Brindle.Engine.Platform;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Testing;

namespace Brindle.Engine.Tests.Platform;

public sealed class WebClientTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private WebResponse GetOnMainLoop(IWebClient client, string url, float timeout = 5f)
    {
        WebResponse? answer = null;
        int? thread = null;
        client.Get(url, timeout, r => { answer = r; thread = Environment.CurrentManagedThreadId; });
        Assert.Null(answer); // never answered inside the call
        // Allows up to 500 rounds of 5 ms, at least 2.5 seconds of sleeping, for an answer to
        // arrive. If none does, thread stays null and the thread check below fails before the null
        // answer is returned.
        for (var i = 0; i < 500 && answer == null; i++)
        {
            Thread.Sleep(5);
            _engine.Frame();
        }
        Assert.Equal(_engine.Engine.MainThreadId, thread);
        return answer!;
    }

    [Fact]
    public void The_http_client_answers_on_the_main_loop()
    {
        using var client = new HttpWebClient(new CannedHandler(HttpStatusCode.OK, "{\"ok\":1}"));
        var answer = GetOnMainLoop(client, "https://example.test/config");
        Assert.Equal(new WebResponse(true, 200, "{\"ok\":1}"), answer);
    }

    [Fact]
    public void Failures_arrive_as_unsuccessful_answers()
    {
        using var notFound = new HttpWebClient(new CannedHandler(HttpStatusCode.NotFound, "nope"));
        var answer = GetOnMainLoop(notFound, "http://example.test/x");
        Assert.False(answer.Success);
        Assert.Equal(404, answer.StatusCode);

        // The handler would take 10 seconds but the request allows 0.05, so the answer has to come
        // from the timeout.
        using var slow = new HttpWebClient(new CannedHandler(HttpStatusCode.OK, "late", delay: TimeSpan.FromSeconds(10)));
        var timedOut = GetOnMainLoop(slow, "http://example.test/slow", timeout: 0.05f);
        Assert.Equal((false, "Request timeout"), (timedOut.Success, timedOut.Error));

        var notWeb = GetOnMainLoop(slow, "file:///etc/passwd");
        Assert.False(notWeb.Success);
    }

    [Fact]
    public void The_fake_answers_by_address_then_from_its_queue()
    {
        var fake = new FakeWebClient();
        fake.Responses["https://a"] = new WebResponse(true, 200, "A");
        fake.Enqueue("queued");

        Assert.Equal("A", GetOnMainLoop(fake, "https://a").Text);
        Assert.Equal("queued", GetOnMainLoop(fake, "https://b").Text);
        // The second request for this address finds the queue already emptied and gets an
        // unsuccessful answer instead of no answer.
        Assert.False(GetOnMainLoop(fake, "https://b").Success);
        Assert.Equal(["https://a", "https://b", "https://b"], fake.Requests);
    }

    private sealed class CannedHandler(HttpStatusCode status, string body, TimeSpan delay = default) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Passing the token on lets a cancelled request end the wait early.
            if (delay > TimeSpan.Zero) await Task.Delay(delay, cancellationToken);
            return new HttpResponseMessage(status) { Content = new StringContent(body) };
        }
    }
}
