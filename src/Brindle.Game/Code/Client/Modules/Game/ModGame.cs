namespace Brindle.Client.Modules;

/// <summary>The game flow: starting, resuming and ending games in every mode.</summary>
public class ModGame : IModBase
{
}
