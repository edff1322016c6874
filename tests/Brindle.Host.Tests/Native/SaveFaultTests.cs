/*
 * Boots the real game on a temporary folder, makes reads, writes or a frame fail, and then
 * compares the files on disk with what they held before. Most tests follow one path: PlayOnce
 * leaves a main save and a backup, Run starts the game again with or without a faulting store
 * around the files, and Finish plays on and quits. The byte comparisons come after Finish, so that
 * saves made during play and on quitting are covered too. Sessions still open are kept in
 * _sessions for Dispose to close.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Archive;
using Brindle.Host.Hosting;
using Brindle.Plugin.Json;
using Brindle.Testing;

namespace Brindle.Host.Tests.Native;

/// <summary>
/// The whole game on a real data folder when the disk says no: a save it cannot read, a folder it
/// cannot write or create, unreadable preferences, a fault in the middle of a frame. Nothing saved
/// before may change, and the player hears once that progress is not being saved.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-save-faults-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Holds the sessions that Run has opened and Finish has not yet closed.
    /// </summary>
    private readonly List<HeadlessSession> _sessions = new();

    public void Dispose()
    {
        // A test that failed half-way leaves its game running; the next test needs a clean engine.
        foreach (var session in _sessions) session.Dispose();
        // The folder goes last, once no session is using it any more.
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    private string Main => Path.Combine(_dataDir, ModArchive.ALL_MOD_INFO);
    private string BackUp => Path.Combine(_dataDir, ModArchive.ALL_MOD_INFO_BACKUP);

    /// <summary>A first run that leaves a main file and a backup behind; returns the backup's bytes.</summary>
    private byte[] PlayOnce()
    {
        var options = CommandLine.Parse(["--headless", "--frames", "900", "--data-dir", _dataDir]).Options!;
        Assert.Equal(0, new HeadlessHost(options).Run(TextWriter.Null));
        Assert.True(File.Exists(Main));
        // Copying the main file by hand makes sure a backup exists and holds the same bytes,
        // whether or not the short run wrote one.
        File.Copy(Main, BackUp, overwrite: true);
        return File.ReadAllBytes(BackUp);
    }

    /// <summary>Boots the game on the folder, runs until it has started plus a few seconds, and quits.</summary>
    private GameHost Run(Func<IFileStore, IFileStore>? wrap = null, string? dataDir = null, int secondsAfterStart = 3)
    {
        var options = CommandLine.Parse(["--headless", "--data-dir", dataDir ?? _dataDir]).Options!;
        // The wrapper is in place before Boot, so the faults already apply to the first reads of
        // the start.
        var session = new HeadlessSession(options, wrapFiles: wrap);
        _sessions.Add(session);
        var host = session.Host;
        try
        {
            session.Boot();
            // The loop gives up after 1200 frames without failing; the assertion after it reports
            // that case together with the logged errors.
            for (var i = 0; i < 1200 && host.Client?.Inited != true; i++) Frame(host);
            Assert.True(host.Client!.Inited, "the game started: " + string.Join("\n", host.Engine.Log.History.Snapshot().Where(l => l.IsError).Select(l => l.Text)));
            for (var i = 0; i < secondsAfterStart * 60; i++) Frame(host);
            return host;
        }
        catch
        {
            // The caller never gets a host when the start fails, so the session is closed here and
            // taken off the list, which keeps Dispose from closing it again.
            session.Dispose();
            _sessions.Remove(session);
            throw;
        }
    }

    // As the headless host runs a frame: the native worker's answers are in before it.
    private static void Frame(GameHost host)
    {
        // The wait is bounded: after five seconds the frame runs even if the worker is still busy.
        host.Native.Context.Idle().Wait(TimeSpan.FromSeconds(5));
        host.RunFrame(HeadlessHost.FixedStep);
    }

    /// <summary>
    /// Translates the notice as the game does and counts the labels with exactly that text. It sees
    /// only what is on the stage now, so a notice that has been taken away counts as 0.
    /// </summary>
    private static int NoticesShown(GameHost host, string notice)
    {
        var text = host.Client!.Localization.ToLocal(notice);
        return host.Engine.Stage.Root.DescendantsAndSelf().Count(n => n.GetComponent<Label>()?.Text == text);
    }

    private void Finish(GameHost host)
    {
        // Playing on for a minute and quitting still writes nothing over the kept files.
        for (var i = 0; i < 3600; i++) Frame(host);
        // Quit comes before the session is disposed, because the game's way out needs a live
        // engine to run on.
        host.Quit();
        var session = _sessions.Single(s => s.Host == host);
        session.Dispose();
        _sessions.Remove(session);
    }

    [Fact]
    public void A_save_the_disk_will_not_hand_over_is_never_overwritten_and_the_game_starts_on_the_backup()
    {
        PlayOnce();
        var main = File.ReadAllBytes(Main);
        // A backup from another moment, so that which one the game started on shows.
        var backUpDocument = Document(File.ReadAllBytes(BackUp));
        // The number is a marker: finding it in AllModInfo after the start proves that the backup
        // was loaded and not the main file.
        backUpDocument["ModPlayer"]["OpenGameTime"] = 1234567890L;
        var backUp = Encrypt(backUpDocument.ToString());
        File.WriteAllText(BackUp, backUp);

        var host = Run(files => new FaultingFileStore(files) { Fault = FaultingFileStore.Unreadable(ModArchive.ALL_MOD_INFO) });

        Assert.Equal(1234567890L, host.Client!.AllModInfo["ModPlayer"]["OpenGameTime"].OptLong(0));
        Assert.NotNull(host.Client.Archive.SavingOff);
        Assert.Equal(1, NoticesShown(host, ModArchive.NoticeUnreadable));
        Finish(host);
        Assert.Equal(main, File.ReadAllBytes(Main));
        Assert.Equal(backUp, File.ReadAllText(BackUp));
        // A save that could not be read is not set aside as a broken one; it stays under its own
        // name.
        Assert.False(File.Exists(Main + ".broken"));
    }

    [Fact]
    public void A_folder_standing_where_the_save_should_be_is_a_read_fault_on_a_real_disk()
    {
        var backUp = PlayOnce();
        File.Delete(Main);
        // A directory at the save's path makes the read fail in the real file store, with no
        // faulting wrapper.
        Directory.CreateDirectory(Main);

        var host = Run();

        // The two defaults differ (-1 and 0), so a value missing on both sides cannot pass as
        // equal.
        Assert.Equal(Document(backUp)["ModPlayer"]["OpenGameTime"].OptLong(-1), host.Client!.AllModInfo["ModPlayer"]["OpenGameTime"].OptLong(0));
        Assert.Equal(1, NoticesShown(host, ModArchive.NoticeUnreadable));
        Finish(host);
        Assert.True(Directory.Exists(Main));
        Assert.Equal(backUp, File.ReadAllBytes(BackUp));
    }

    [Fact]
    public void In_a_read_only_folder_the_game_plays_on_and_says_once_that_progress_cannot_be_saved()
    {
        var backUp = PlayOnce();
        var main = File.ReadAllBytes(Main);

        var host = Run(files => new FaultingFileStore(files) { Fault = FaultingFileStore.ReadOnly() }, secondsAfterStart: 1);
        // Forces a write attempt against the read-only store; the frame after it runs before the
        // notice is counted.
        host.Client!.SaveAllInfo();
        Frame(host);
        Assert.True(host.Client.Archive.HasWriteFailed);
        Assert.Equal(1, NoticesShown(host, ModArchive.NoticeCannotWrite));

        // Once: ten seconds and another failed save later, no second notice.
        for (var i = 0; i < 600; i++) Frame(host);
        host.Client.SaveAllInfo();
        Frame(host);
        // The count is 0 and not 1 because the first notice has left the stage by now and the
        // second failed save added none.
        Assert.Equal(0, NoticesShown(host, ModArchive.NoticeCannotWrite));
        Finish(host);
        Assert.Equal(main, File.ReadAllBytes(Main));
        Assert.Equal(backUp, File.ReadAllBytes(BackUp));
    }

    [Fact]
    public void Unreadable_preferences_and_remote_configuration_do_not_stop_the_start()
    {
        PlayOnce();
        var prefs = Path.Combine(_dataDir, "prefs.json");
        File.WriteAllText(prefs, """{"Music":0}""");
        var prefsBefore = File.ReadAllBytes(prefs);
        File.WriteAllText(Path.Combine(_dataDir, "remote-config.json"), """{"Config":{"is_level":"5"}}""");

        var host = Run(files => new FaultingFileStore(files) { Fault = FaultingFileStore.Unreadable("prefs.json", "remote-config.json") });

        // The file asks for level 5 but cannot be read, so 3 shows that the game started without
        // its value.
        Assert.Equal(3, host.Client!.Config.is_level);
        Finish(host);
        Assert.Equal(prefsBefore, File.ReadAllBytes(prefs));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_does_not_stop_the_start()
    {
        Directory.CreateDirectory(_dataDir);
        // No folder can be created beneath a plain file, so the data folder's path is impossible
        // from the start.
        var blocker = Path.Combine(_dataDir, "not-a-folder");
        File.WriteAllText(blocker, "x");

        var host = Run(dataDir: Path.Combine(blocker, "BrindleBlocks"), secondsAfterStart: 1);
        host.Client!.SaveAllInfo();
        Frame(host);

        Assert.Equal(1, NoticesShown(host, ModArchive.NoticeCannotWrite));
        Assert.Contains(host.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("cannot be created"));
        Finish(host);
    }

    [Fact]
    public void A_fault_inside_a_frame_still_saves_on_the_way_out_and_says_where_the_log_and_the_data_are()
    {
        var options = CommandLine.Parse(["--headless", "--frames", "5000", "--data-dir", _dataDir]).Options!;
        var headless = new HeadlessHost(options)
        {
            BeforeRun = host => host.Engine.Routines.Start(FailAfter(host, 600)),
        };

        // The host wraps the routine's exception: the outer message names the log and the data
        // folder, and the inner exception keeps the first message.
        var fault = Assert.Throws<HostFaultException>(() => headless.Run(TextWriter.Null));

        Assert.Contains(Path.Combine(_dataDir, "last-error.log"), fault.Message);
        Assert.Contains(_dataDir, fault.Message);
        Assert.Equal("a fault in a frame", fault.InnerException!.Message);
        Assert.True(headless.Host!.HasQuit);
        Assert.True(File.Exists(Main));
        // The save decrypts and parses, so what was written on the way out is a whole document.
        Assert.True(Document(File.ReadAllBytes(Main))["ModPlayer"].IsObject);
        Assert.Contains("a fault in a frame", File.ReadAllText(Path.Combine(_dataDir, "last-error.log")));
    }

    private static System.Collections.IEnumerator FailAfter(GameHost host, int frames)
    {
        for (var i = 0; i < frames; i++) yield return null;
        // The fault must strike a started game, which has something to save. Should this assertion
        // fail, its message becomes the inner one and the test fails on the comparison.
        Assert.True(host.Client!.Inited);
        throw new InvalidOperationException("a fault in a frame");
    }

    /// <summary>
    /// Turns stored bytes into the save's JSON: UTF-8 text first, then decryption, then parsing.
    /// </summary>
    private static JObject Document(byte[] stored) =>
        JObject.Parse(Brindle.Plugin.Security.AesCbcCipher.FromTexts(Key.key, Key.iv).Decrypt(System.Text.Encoding.UTF8.GetString(stored))!)!;

    /// <summary>
    /// The reverse of Document with the same key, so a changed document can be put back as a save
    /// the game will read.
    /// </summary>
    private static string Encrypt(string text) => Brindle.Plugin.Security.AesCbcCipher.FromTexts(Key.key, Key.iv).Encrypt(text);

    private static (string key, string iv) Key
    {
        get
        {
            // Takes the key from the client resources beside the test binaries.
            var json = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Client", "AESKey.json")))!;
            return (json["key"].OptString(), json["iv"].OptString());
        }
    }
}
