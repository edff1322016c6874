/*
 * Feeds damaged input from fixed seeds to a booted game, so a failing round comes back on each
 * run. One test puts bytes in place as the main save and reads them through the archive; the other
 * hands messages to the bridge receiver and lets frames run between batches. Both share the host
 * booted in the constructor, so what one round leaves behind is there for the next.
 */
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;
using Brindle.Plugin.Tests.Fuzz;

namespace Brindle.Game.Tests.Modules.Archive;

/// <summary>Damaged save files and bridge messages from a fixed seed, through the running game's own readers.</summary>
public sealed class ArchiveFuzzTests : IDisposable
{
    private const int Count = 3000;

    private readonly GameTestHost _host = new();

    public ArchiveFuzzTests()
    {
        _host.Boot();
        _host.RunSeconds(2f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_damaged_save_file_reads_as_a_document_or_as_nothing_and_is_kept_when_it_is_not_one()
    {
        var fuzz = new FuzzText(8);
        var archive = _host.Client.Archive;
        for (var i = 0; i < Count; i++)
        {
            var bytes = fuzz.FileBytes();
            archive.SetStored(null, null);
            // The copy from an earlier round must go first, or the comparison below could match
            // stale bytes.
            _host.Files.Delete(ModArchive.ALL_MOD_INFO + ModArchive.BrokenSuffix);
            _host.Files.WriteAllBytes(ModArchive.ALL_MOD_INFO, bytes);

            var text = archive.GetArchive(false);

            if (text != null)
            {
                Assert.NotNull(JObject.OptParse(text, null));
            }
            else if (bytes.Length > 0)
            {
                // An empty file may give null without a kept copy, so only non-empty bytes are
                // compared.
                Assert.Equal(bytes, _host.Files.ReadAllBytes(ModArchive.ALL_MOD_INFO + ModArchive.BrokenSuffix));
            }
        }
    }

    [Fact]
    public void Damaged_bridge_messages_reach_the_game_without_a_fault()
    {
        var fuzz = new FuzzText(9);
        var receiver = _host.Client.Node.AddComponent<KovaBridgeReceiver>();
        for (var i = 0; i < Count; i++)
        {
            var message = fuzz.BridgeMessage();
            if (i % 2 == 0) receiver.OnSendCallback(message);
            else receiver.OnSendEvent(message);
            if (i % 100 == 0) _host.Frame();
        }
        _host.Frame(3);

        Assert.True(_host.Client.Inited);
    }
}
