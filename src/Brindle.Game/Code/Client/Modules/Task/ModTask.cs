namespace Brindle.Client.Modules;

/// <summary>Tasks and achievements.</summary>
public class ModTask : IModBase
{
}
