namespace Brindle.Client.Modules;

/// <summary>The clock: network time, periodic timers and the daily refresh at local midnight.</summary>
public class ModSystem : IModBase
{
}
