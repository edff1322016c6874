/*
 * Tests how the client gathers the modules' state into one document and writes it to the archive:
 * at once, delayed and folded together, or not at all. Spy modules are added during boot, given a
 * State, and asked to save with a flag that requests a write. WriteCount shows finished writes,
 * TweenSaveInfo a pending one, and AllModInfo the document in memory. Booted first runs past the
 * writes of start-up, so tests compare with a count taken afterwards.
 */
using Brindle.Game.Client;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Client;

public class ClientSaveTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. The spies and the saved document are
    /// put in place inside the boot callback, so the document is there when the client loads its
    /// state.
    /// </summary>
    private static (GameTestHost Host, SpyMod A, SpyMod B) Booted(string? savedDocument = null)
    {
        var host = new GameTestHost();
        var a = new SpyMod("ModSpyA");
        var b = new SpyMod("ModSpyB");
        host.Boot(client =>
        {
            client.mods.Add(a);
            client.mods.Add(b);
            client.Archive.SetStored(savedDocument, null);
        });
        // Well past any write of start-up, so the next save may write at once.
        host.RunSeconds(3f);
        return (host, a, b);
    }

    /// <summary>
    /// Reads back from the archive instead of AllModInfo, so it shows what was really written.
    /// </summary>
    private static JObject Saved(GameTestHost host) => JObject.Parse(host.Client.Archive.GetArchive(false)!)!;

    /// <summary>
    /// The zero row stands for a paused game: the delayed write must still come, so its delay may
    /// not follow the time scale.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Saves_within_the_gap_fold_into_one_delayed_write_on_real_time(float timeScale)
    {
        var (host, a, b) = Booted();
        using var _ = host;
        host.Engine.Clock.TimeScale = timeScale;
        var writes = host.Client.Archive.WriteCount;

        a.State = JObject.Parse("""{"v":1}""")!;
        a.SaveInfo(true);
        Assert.Equal(writes + 1, host.Client.Archive.WriteCount);
        Assert.Equal("""{"v":1}""", Saved(host)["ModSpyA"].ToString());
        Assert.Null(host.Client.TweenSaveInfo);
        var firstWrite = host.Client.LastSaveInfoTime;

        b.State = JObject.Parse("""{"w":2}""")!;
        b.SaveInfo(true);
        Assert.Equal(writes + 1, host.Client.Archive.WriteCount);
        var pending = host.Client.TweenSaveInfo;
        Assert.NotNull(pending);

        // The newer state joins the write already pending: same tween, no restart. When that write
        // comes it carries v 3 from one module and w 2 from the other.
        a.State = JObject.Parse("""{"v":3}""")!;
        a.SaveInfo(true);
        Assert.Same(pending, host.Client.TweenSaveInfo);
        Assert.Equal(writes + 1, host.Client.Archive.WriteCount);

        // After 1.4 s nothing is written and at 1.6 s it is, which places the delay between the
        // two.
        host.RunSeconds(1.4f);
        Assert.Equal(writes + 1, host.Client.Archive.WriteCount);

        host.RunSeconds(0.2f);
        Assert.Equal(writes + 2, host.Client.Archive.WriteCount);
        Assert.Equal("""{"v":3}""", Saved(host)["ModSpyA"].ToString());
        Assert.Equal("""{"w":2}""", Saved(host)["ModSpyB"].ToString());
        Assert.Null(host.Client.TweenSaveInfo);
        // The delayed write also renews the time of the last save, so the gap counts from it.
        Assert.InRange(host.Client.LastSaveInfoTime, firstWrite + 1, Brindle.Game.Util.Utility.Stamp_NowDateTime());

        host.RunSeconds(5f);
        Assert.Equal(writes + 2, host.Client.Archive.WriteCount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(60, true)]
    public void An_immediate_write_needs_two_whole_seconds_since_the_last(int secondsLater, bool writesAtOnce)
    {
        var (host, a, _) = Booted();
        using var _h = host;
        // Frames no longer move the clock, so only Advance does and the gap is exact.
        host.TimeMovesWithFrames = false;
        a.State = JObject.Parse("""{"v":1}""")!;
        // This save writes at once and so sets the moment from which secondsLater is counted.
        a.SaveInfo(true);
        var writes = host.Client.Archive.WriteCount;

        host.Time.Advance(TimeSpan.FromSeconds(secondsLater));
        a.State = JObject.Parse("""{"v":2}""")!;
        a.SaveInfo(true);

        Assert.Equal(writesAtOnce ? writes + 1 : writes, host.Client.Archive.WriteCount);
        // A save is either written now or left pending, never both.
        Assert.Equal(!writesAtOnce, host.Client.TweenSaveInfo != null);
    }

    [Fact]
    public void Saving_without_the_write_flag_only_updates_the_document()
    {
        var (host, a, _) = Booted();
        using var _h = host;
        var writes = host.Client.Archive.WriteCount;
        a.State = JObject.Parse("""{"v":1}""")!;
        a.SaveInfo(false);

        Assert.Equal("""{"v":1}""", host.Client.AllModInfo["ModSpyA"].ToString());
        // Two seconds is longer than the delay of a folded write, so one scheduled by mistake
        // would show.
        host.RunSeconds(2f);
        Assert.Equal(writes, host.Client.Archive.WriteCount);
        Assert.Null(host.Client.TweenSaveInfo);
    }

    [Fact]
    public void A_module_with_nothing_to_save_leaves_its_old_member_untouched()
    {
        var (host, a, _) = Booted("""{"ModLogin":{"x":1},"ModSpyA":{"v":7}}""");
        using var _h = host;
        var writes = host.Client.Archive.WriteCount;

        host.Client.Login.SaveInfo(true);
        // An empty object counts as nothing to save: it neither wipes the stored v 7 nor causes a
        // write, even with the flag set.
        a.State = new JObject();
        a.SaveInfo(true);

        Assert.Equal("""{"x":1}""", host.Client.AllModInfo["ModLogin"].ToString());
        Assert.Equal("""{"v":7}""", host.Client.AllModInfo["ModSpyA"].ToString());
        Assert.Equal(writes, host.Client.Archive.WriteCount);
    }

    [Fact]
    public void A_saved_member_replaces_the_old_one_whole()
    {
        var (host, a, _) = Booted("""{"ModSpyA":{"x":1,"y":{"z":2}}}""");
        using var _h = host;
        a.State = JObject.Parse("""{"y":{"q":3}}""")!;
        a.SaveInfo(true);

        // The new member is not merged into the old one: both x and y.z are gone.
        Assert.Equal("""{"y":{"q":3}}""", Saved(host)["ModSpyA"].ToString());
        Assert.Contains("[ModSpyA] SaveInfo: {\"y\":{\"q\":3}}", host.LogLines);
    }

    [Fact]
    public void Saving_while_the_modules_read_their_state_changes_nothing()
    {
        using var host = new GameTestHost();
        var a = new SpyMod("ModSpyA") { State = JObject.Parse("""{"v":1}""")! };
        // Only PreLoad has run, so the client is not yet ready to accept saves. All three ways of
        // saving are tried with real content, so it is not emptiness that makes them ignored.
        host.Client.PreLoad();
        host.Client.mods.Add(a);
        a.SaveInfo(true);
        host.Client.SaveInfo("ModSpyA", JObject.Parse("""{"ModSpyA":{"v":2}}""")!, true);
        host.Client.SaveAllInfo();

        Assert.False(host.Client.AllModInfo.ContainsKey("ModSpyA"));
        Assert.Equal(0, host.Client.Archive.WriteCount);
        Assert.Null(host.Client.TweenSaveInfo);
    }

    [Fact]
    public void A_module_that_fails_while_saving_everything_stops_the_write()
    {
        var (host, a, _) = Booted();
        using var _h = host;
        var writes = host.Client.Archive.WriteCount;
        // Placed first so that it fails before the other modules are reached. The exception must
        // come through to the caller, and a partly gathered document must not be written.
        host.Client.mods.Insert(0, new FailingMod());

        Assert.Throws<InvalidOperationException>(() => host.Client.SaveAllInfo());
        Assert.Equal(writes, host.Client.Archive.WriteCount);
    }

    private sealed class FailingMod : IModBase
    {
        public override JObject ToJson() => throw new InvalidOperationException("broken state");
    }
}
