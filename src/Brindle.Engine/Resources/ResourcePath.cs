namespace Brindle.Engine.Resources;

/// <summary>Checks that a resource path stays inside the resource folder.</summary>
public static class ResourcePath
{
    /// <summary>
    /// A relative path of plain names separated by '/' (or '\'): no "..", no ".", not rooted, no drive,
    /// no empty parts. Paths come from data files, so anything else is refused rather than resolved.
    /// </summary>
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        if (path.Contains('\0') || path.Contains(':')) return false;
        if (Path.IsPathRooted(path) || path[0] is '/' or '\\') return false;
        foreach (var part in path.Split('/', '\\'))
        {
            if (part.Length == 0 || part == "." || part == "..") return false;
        }
        return true;
    }
}
