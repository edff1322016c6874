namespace Brindle.Client.Modules;

/// <summary>Banner, interstitial and rewarded adverts through the native layer.</summary>
public class ModAd : IModBase
{
}
