using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Tests.Client;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Archive;

/// <summary>A booted game with one spy module whose member of the save document the tests follow.</summary>
internal static class ArchiveHost
{
    public const string Main = ModArchive.ALL_MOD_INFO;
    public const string BackUp = ModArchive.ALL_MOD_INFO_BACKUP;

    /// <summary>Boots with the files put in place first; <paramref name="prepare"/> runs once the modules exist.</summary>
    public static (GameTestHost Host, SpyMod Spy) Boot(Action<GameTestHost>? files = null, Action<ModArchive>? prepare = null)
    {
        var host = new GameTestHost();
        files?.Invoke(host);
        var spy = new SpyMod();
        host.Boot(client =>
        {
            client.mods.Add(spy);
            prepare?.Invoke(client.Archive);
        });
        // Past the first immediate write, so the next save writes at once.
        host.RunSeconds(3f);
        return (host, spy);
    }

    /// <summary>Saves the spy's state with an immediate write.</summary>
    public static void Save(GameTestHost host, SpyMod spy, string state)
    {
        spy.State = JObject.Parse(state)!;
        host.Client.SaveAllInfo();
    }

    public static string? Read(GameTestHost host, string name) => host.Files.ReadAllText(name);

    /// <summary>The document a stored file holds, deciphered with the build's key.</summary>
    public static string? Document(GameTestHost host, string name) =>
        Read(host, name) is { } content ? AESKey.Of(host.Engine)!.Cipher.Decrypt(content) : null;

    /// <summary>The spy's member of the document a stored file holds (other modules save beside it).</summary>
    public static string? Spy(GameTestHost host, string name) =>
        Document(host, name) is { } text ? JObject.Parse(text)!["ModSpy"].ToString() : null;
}
