namespace Brindle.Engine.Platform;

/// <summary>
/// Web GET over <see cref="HttpClient"/>. The request runs off the main thread; the answer is handed
/// to the main loop with <see cref="EngineRuntime.Post"/>. Every failure (no network, time-out, an
/// error status, an address that is not http or https) arrives as an unsuccessful response, never as an exception.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient _http;

    public HttpWebClient(HttpMessageHandler? handler = null)
    {
        _http = handler == null ? new HttpClient() : new HttpClient(handler);
        _http.Timeout = Timeout.InfiniteTimeSpan; // each request brings its own
    }

    public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone)
    {
        var engine = EngineRuntime.Current;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            engine.Post(() => onDone(new WebResponse(false, 0, "", $"Not a web address: {url}")));
            return;
        }
        _ = Task.Run(async () =>
        {
            var response = await Fetch(uri, timeoutSeconds).ConfigureAwait(false);
            engine.Post(() => onDone(response));
        });
    }

    private async Task<WebResponse> Fetch(Uri uri, float timeoutSeconds)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds > 0 ? timeoutSeconds : 30));
        try
        {
            using var answer = await _http.GetAsync(uri, timeout.Token).ConfigureAwait(false);
            var text = await answer.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            return answer.IsSuccessStatusCode
                ? new WebResponse(true, status, text)
                : new WebResponse(false, status, text, $"HTTP/1.1 {status} {answer.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(false, 0, "", "Request timeout");
        }
        catch (HttpRequestException e)
        {
            return new WebResponse(false, e.StatusCode is { } code ? (int)code : 0, "", e.Message);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the caller waits for an answer: a failed one is an answer.
            return new WebResponse(false, 0, "", e.Message);
        }
    }

    public void Dispose() => _http.Dispose();
}
