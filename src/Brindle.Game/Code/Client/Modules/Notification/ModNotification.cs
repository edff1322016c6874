namespace Brindle.Client.Modules;

/// <summary>Local notifications.</summary>
public class ModNotification : IModBase
{
}
