namespace Brindle.Host.Tests;

/// <summary>Tests that start an engine share its one current instance, so they run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "Engine";
}
