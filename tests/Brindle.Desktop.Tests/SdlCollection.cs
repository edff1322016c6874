namespace Brindle.Desktop.Tests;

/// <summary>
/// Tests that start SDL inside this process share its one event queue and audio device, so they
/// take turns with each other; everything else still runs beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
}
