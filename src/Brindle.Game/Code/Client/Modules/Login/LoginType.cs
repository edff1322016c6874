namespace Brindle.Game.Client.Modules.Login;

/// <summary>The account a player signed in with; the name goes to the native side as written.</summary>
public enum LoginType
{
    None = 0,
    Facebook = 1,
    Apple = 2,
    Google = 3,
}
