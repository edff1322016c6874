namespace Brindle.Engine.Platform;

/// <summary>The answer of a web request: success, HTTP status and body text, or the error text.</summary>
public sealed record WebResponse(bool Success, int StatusCode, string Text, string? Error = null);

/// <summary>Web GET behind an interface so that tests answer for the server.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET; <paramref name="onDone"/> runs on the main thread with the answer.</summary>
    void Get(string url, float timeoutSeconds, Action<WebResponse> onDone);
}
