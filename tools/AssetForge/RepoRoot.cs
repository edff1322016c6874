namespace Brindle.AssetForge;

/// <summary>Finds the repository by the solution file, so the tool works from any folder.</summary>
public static class RepoRoot
{
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
