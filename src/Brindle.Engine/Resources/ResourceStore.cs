namespace Brindle.Engine.Resources;

// Placeholder surface; the resource loader fills this folder.
public sealed class ResourceStore
{
    public ResourceStore(string rootFolder) => RootFolder = rootFolder;

    public string RootFolder { get; }
}
