namespace Brindle.Client.Modules;

/// <summary>The player's item counts.</summary>
public class ModBag : IModBase
{
}
