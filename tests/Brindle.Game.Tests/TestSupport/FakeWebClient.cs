using Brindle.Engine.Platform;

namespace Brindle.Game.Tests.TestSupport;

/// <summary>
/// Answers web requests from a table of canned responses; an address without one fails like an
/// unreachable server. Answers arrive on a later frame through the engine's hand-over, as real ones do.
/// </summary>
public sealed class FakeWebClient : IWebClient
{
    private readonly List<string> _requests = new();

    public Dictionary<string, WebResponse> Responses { get; } = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Requests => _requests;

    public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone)
    {
        _requests.Add(url);
        var response = Responses.TryGetValue(url, out var canned)
            ? canned
            : new WebResponse(false, 0, "", "Cannot connect to destination host");
        Brindle.Engine.EngineRuntime.Current.Post(() => onDone(response));
    }
}
