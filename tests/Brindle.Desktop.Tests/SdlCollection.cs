namespace Brindle.Desktop.Tests;

/// <summary>
/// Tests that drive SDL itself (its event queue, its audio device): SDL keeps those once per process,
/// so these take turns with each other. Everything else runs beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
}
