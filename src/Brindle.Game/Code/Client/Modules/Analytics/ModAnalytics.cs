namespace Brindle.Client.Modules;

/// <summary>Reports game events and user properties through the native layer.</summary>
public class ModAnalytics : IModBase
{
}
