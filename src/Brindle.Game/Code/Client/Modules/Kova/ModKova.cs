namespace Brindle.Client.Modules;

/// <summary>The bridge to the native layer.</summary>
public class ModKova : IModBase
{
}
