using Brindle.Engine;
using Brindle.Engine.Platform;

namespace Brindle.Testing;

/// <summary>
/// Answers web requests for tests: first a canned answer for the exact address, else the next queued
/// answer, else a failure like an unreachable server. Answers arrive through the engine's hand-over
/// on the next frame, as real ones do.
/// </summary>
public sealed class FakeWebClient : IWebClient
{
    private readonly List<string> _requests = new();
    private readonly Queue<WebResponse> _queued = new();

    public static readonly WebResponse Unreachable = new(false, 0, "", "Cannot connect to destination host");

    /// <summary>Answers by exact address; they are reused for every request to it.</summary>
    public Dictionary<string, WebResponse> Responses { get; } = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Requests => _requests;

    /// <summary>Answers the next request that has no address-specific answer.</summary>
    public void Enqueue(WebResponse response) => _queued.Enqueue(response);

    public void Enqueue(string body) => _queued.Enqueue(new WebResponse(true, 200, body));

    public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone)
    {
        _requests.Add(url);
        var response = Responses.TryGetValue(url, out var canned) ? canned
            : _queued.TryDequeue(out var next) ? next
            : Unreachable;
        if (EngineRuntime.CurrentOrNull is { } engine) engine.Post(() => onDone(response));
        else onDone(response);
    }
}
