namespace Brindle.Client.Modules;

/// <summary>Board themes and materials.</summary>
public class ModTheme : IModBase
{
}
