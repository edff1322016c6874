namespace Brindle.Client.Modules;

/// <summary>Shop entries and buying.</summary>
public class ModShop : IModBase
{
}
