namespace Brindle.Client.Modules;

/// <summary>Turns icon ids into sprites.</summary>
public class ModIcon : IModBase
{
}
