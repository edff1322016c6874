namespace Brindle.Client.Modules;

/// <summary>The item definitions of the design data.</summary>
public class ModItem : IModBase
{
}
