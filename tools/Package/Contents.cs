namespace Brindle.Tools.Package;

/// <summary>
/// What of a publish folder goes into a package: the program, the runtime and the game's resources,
/// and nothing of the build (tools, symbols, the design database's SQL source).
/// </summary>
public static class Contents
{
    /// <summary>Names the build leaves in the publish folder that the game never opens.</summary>
    private static readonly string[] BuildOnlyPrefixes = ["LocalDb", "AssetForge", "Package."];

    /// <summary>
    /// The runtime's debugging and tracing helpers (the debugger's access libraries, the crash-dump
    /// writer, the LTTng trace provider, the stand-alone garbage collectors; the Windows debugger library also comes under a versioned
    /// name, mscordaccore_amd64_amd64_10.0.x.dll): a player's machine runs
    /// none of them, and the runtime carries on without each.
    /// </summary>
    private static readonly string[] DiagnosticNames =
    [
        "createdump", "createdump.exe",
        "libmscordaccore.so", "libmscordbi.so", "libcoreclrtraceptprovider.so", "libclrgc.so", "libclrgcexp.so",
        "libmscordaccore.dylib", "libmscordbi.dylib", "libclrgc.dylib", "libclrgcexp.dylib",
        "mscordaccore.dll", "mscordbi.dll", "clrgc.dll", "clrgcexp.dll",
        "Microsoft.DiaSymReader.Native.amd64.dll", "Microsoft.DiaSymReader.Native.arm64.dll",
    ];

    public static bool Belongs(string relativePath, bool symbols)
    {
        string path = relativePath.Replace('\\', '/');
        string name = Path.GetFileName(path);
        if (BuildOnlyPrefixes.Any(p => name.StartsWith(p, StringComparison.OrdinalIgnoreCase)))
        {
            return false;
        }

        if (!symbols && (DiagnosticNames.Contains(name, StringComparer.OrdinalIgnoreCase)
            || name.StartsWith("mscordaccore_", StringComparison.OrdinalIgnoreCase)))
        {
            return false;
        }

        if (!symbols && (name.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".dbg", StringComparison.OrdinalIgnoreCase)))
        {
            return false;
        }

        if (path.StartsWith("Resources/Data/", StringComparison.Ordinal) && name.EndsWith(".sql", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        return true;
    }

    /// <summary>The files of a publish folder that belong in the package, as sorted relative paths.</summary>
    public static List<string> Select(string publishFolder, bool symbols) =>
        Directory.EnumerateFiles(publishFolder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(publishFolder, f).Replace('\\', '/'))
            .Where(p => Belongs(p, symbols))
            .Order(StringComparer.Ordinal)
            .ToList();
}
