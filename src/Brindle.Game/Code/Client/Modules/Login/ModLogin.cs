namespace Brindle.Client.Modules;

/// <summary>Signing the player in and out.</summary>
public class ModLogin : IModBase
{
}
