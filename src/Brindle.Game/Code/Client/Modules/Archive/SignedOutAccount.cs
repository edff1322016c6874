namespace Brindle.Game.Client.Modules.Archive;

/// <summary>An account that is only remembered in memory; signed out until an id is set.</summary>
public sealed class SignedOutAccount : IArchiveAccount
{
    public bool IsSignIn => UserID.Length > 0;

    public string UserID { get; set; } = "";
}
