using System.Diagnostics;

namespace Brindle.Host.Native;

/// <summary>
/// Hands a web or mail address to the operating system's opener (the default browser or mail
/// program). Only http, https and mailto addresses go out: an address comes from the remote
/// configuration, and a file path or another program's scheme must not be run from there. The
/// address is passed as one argument, never through a shell.
/// </summary>
public static class LinkOpener
{
    /// <summary>True for an absolute http, https or mailto address.</summary>
    public static bool IsOpenable(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address) || address.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps && parsed.Scheme != Uri.UriSchemeMailto) return false;
        // A web address must name a host; "http:/x" or "https://" alone opens nothing sensible.
        if (parsed.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>The program and its one argument that open <paramref name="uri"/> on this system.</summary>
    public static ProcessStartInfo StartInfoFor(Uri uri)
    {
        var address = uri.AbsoluteUri;
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var opener = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    /// <summary>Starts the opener; false (with the reason) when the system has none.</summary>
    public static bool TryOpen(Uri uri, out string? error)
    {
        error = null;
        try
        {
            using var process = Process.Start(StartInfoFor(uri));
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }
}
