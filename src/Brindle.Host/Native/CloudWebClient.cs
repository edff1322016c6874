using Brindle.Engine;
using Brindle.Engine.Platform;

namespace Brindle.Host.Native;

/// <summary>
/// The host's web client with one addition: file addresses into the data folder's cloud/ folder (the
/// download addresses <see cref="CloudService"/> hands out) are read from there, off the main thread,
/// and answered through the main loop like any web answer. Every other file address is refused;
/// web addresses go to the inner client.
/// </summary>
public sealed class CloudWebClient(IFileStore files, IWebClient inner) : IWebClient
{
    public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !uri.IsFile)
        {
            inner.Get(url, timeoutSeconds, onDone);
            return;
        }
        var engine = EngineRuntime.Current;
        _ = Task.Run(() =>
        {
            WebResponse response;
            try
            {
                response = Read(uri);
            }
            catch (Exception e)
            {
                // The caller waits for an answer; a fault is one.
                response = new WebResponse(false, 0, "", e.Message);
            }
            engine.Post(() => onDone(response));
        });
    }

    private WebResponse Read(Uri uri)
    {
        var cloudRoot = Path.GetFullPath(Path.Combine(files.RootPath, CloudService.CloudFolder));
        var relative = Path.GetRelativePath(cloudRoot, Path.GetFullPath(uri.LocalPath)).Replace('\\', '/');
        if (relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) || CloudService.StoreName(relative) is not { } name)
            return new WebResponse(false, 403, "", "Not a cloud file address: " + uri);
        try
        {
            var text = files.ReadAllText(name);
            return text == null ? new WebResponse(false, 404, "", "HTTP/1.1 404 Not Found") : new WebResponse(true, 200, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new WebResponse(false, 0, "", e.Message);
        }
    }
}
