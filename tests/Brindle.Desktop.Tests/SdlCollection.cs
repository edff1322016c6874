namespace Brindle.Desktop.Tests;

/// <summary>
/// Tests that push into SDL's one event queue or open its one audio device take turns with each
/// other (a collection's tests run one after another); the rest run beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
}
