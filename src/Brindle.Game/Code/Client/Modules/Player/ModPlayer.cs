namespace Brindle.Client.Modules;

/// <summary>The player profile: rating prompt and first-interstitial rule.</summary>
public class ModPlayer : IModBase
{
}
