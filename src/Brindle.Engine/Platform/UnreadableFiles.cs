namespace Brindle.Engine.Platform;

/// <summary>
/// Before a data-folder file that could not be understood is replaced, its bytes are kept beside it
/// as "&lt;name&gt;.broken", exactly as they were, so a player or a maintainer can still get at them.
/// An older, different copy is never overwritten: the next one becomes "&lt;name&gt;.2.broken" and so on.
/// </summary>
public static class UnreadableFiles
{
    public const string Suffix = ".broken";

    /// <summary>The name the bytes were kept under, or null (logged) when they could not be kept.</summary>
    public static string? Keep(IFileStore files, string name, byte[] bytes)
    {
        try
        {
            for (var n = 1; n < 1000; n++)
            {
                var keep = n == 1 ? name + Suffix : name + "." + n + Suffix;
                // A copy of another size is another copy: no need to read it.
                var length = files.Length(keep);
                if (length != null && length != bytes.LongLength) continue;
                var existing = length == null ? null : files.ReadAllBytes(keep);
                if (existing != null && existing.AsSpan().SequenceEqual(bytes)) return keep;
                if (existing != null) continue;
                files.WriteAllBytes(keep, bytes);
                return keep;
            }
            PlatformLog.Error($"[Files] Too many broken copies of {name}; this one is not kept");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            PlatformLog.Error($"[Files] Cannot keep the unreadable {name}: {e.Message}");
        }
        return null;
    }
}
