namespace Brindle.Game.Client.Modules.Archive;

/// <summary>The signed-in account as the archive sees it: its id names the player's folder.</summary>
public interface IArchiveAccount
{
    bool IsSignIn { get; }

    /// <summary>The archive clears it (sets "") when the player's own save is missing or cannot be fetched.</summary>
    string UserID { get; set; }
}
