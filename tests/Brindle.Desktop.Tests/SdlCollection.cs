namespace Brindle.Desktop.Tests;

/// <summary>
/// SDL is one library per process: its subsystems start and stop for the whole process and its
/// start-up is not safe from two threads at once. Tests that start SDL subsystems take turns here;
/// every other test still runs beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
}
