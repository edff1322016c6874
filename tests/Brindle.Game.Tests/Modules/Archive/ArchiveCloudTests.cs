/*
 * Plays the cloud side of the save module: a test starts a check, upload, download or deletion,
 * answers the recorded native call, and compares files, wait-tip calls and module state. A check
 * asks for the cloud metadata first, and the level in it decides between uploading and asking for
 * a download address. A download then fetches the document from the fake web client and makes the
 * client load again. Each native answer needs frames before its effect can be seen.
 */
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Tests.Client;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;
using Brindle.Testing;
using static Brindle.Game.Tests.Modules.Archive.ArchiveHost;

namespace Brindle.Game.Tests.Modules.Archive;

/// <summary>The cloud copy of a signed-in player "u42", over the real bridge to a fake native side.</summary>
public sealed class ArchiveCloudTests : IDisposable
{
    private const string Url = "https://cloud.example/u42/AllModInfo";
    private const string PlayerMain = "u42/" + Main;
    /// <summary>
    /// The value of "a" tells which save was read: 1 is the player's, 0 the signed-out one, and 99
    /// further down the downloaded one.
    /// </summary>
    private const string PlayerFile = """{"ModSpy":{"a":1}}""";
    private const string SignedOutFile = """{"ModSpy":{"a":0}}""";

    private readonly FakeNativePlatform _native = new();
    private readonly SignedOutAccount _account = new() { UserID = "u42" };
    private RecordingWaitTip _tip = null!;
    private readonly GameTestHost _host;
    private readonly SpyMod _spy;
    /// <summary>
    /// The archive reads this through a lambda at the time of the check, so a test can change it
    /// after boot.
    /// </summary>
    private int _level = 10;

    /// <summary>
    /// The first callback puts the files and the tip in place before the client loads; the second
    /// sets the account before the archive picks its folder. Boot therefore reads the player's save
    /// and not the signed-out one.
    /// </summary>
    public ArchiveCloudTests()
    {
        (_host, _spy) = Boot(h =>
        {
            _tip = new RecordingWaitTip(h.Engine);
            h.Files.WriteAllText(PlayerMain, PlayerFile);
            h.Files.WriteAllText(Main, SignedOutFile);
        }, archive =>
        {
            archive.Account = _account;
            archive.WaitTip = _tip;
            archive.ClassicLevelIndex = () => _level;
        });
    }

    private ModArchive Archive => _host.Client.Archive;

    public void Dispose()
    {
        _host.Dispose();
        _native.Dispose();
    }

    private void Answer(string method, int argument, string content)
    {
        _native.Answer(method, argument, content);
        _host.Frame(2);
    }

    /// <summary>
    /// Needs _spy.Calls cleared beforehand, as the InitEnd of the first boot would otherwise
    /// satisfy it at once.
    /// </summary>
    private bool Reloaded() => _host.Client.Inited && _spy.Calls.Contains("InitEnd");

    private string Cipher(string text) => AESKey.Of(_host.Engine)!.Cipher.Encrypt(text);

    /// <summary>
    /// Only a cloud level above the local one leads to a download: 10 against 12 downloads, while a
    /// tie at 12 uploads.
    /// </summary>
    [Theory]
    [InlineData(10, 12, false)]
    [InlineData(12, 12, true)]
    [InlineData(13, 12, true)]
    public void The_cloud_copy_is_uploaded_unless_it_is_further_ahead(int localLevel, int cloudLevel, bool uploads)
    {
        _level = localLevel;
        Archive.CheckArchive(false);
        Assert.True(Archive.isChecking);
        Assert.Equal("u42/AllModInfo", _native.Last(KovaMethod.GetCloudFileMetadata).Args[0]);

        Answer(KovaMethod.GetCloudFileMetadata, 1, "{\"Level\":" + cloudLevel + "}");

        Assert.Equal(uploads ? 1 : 0, _native.CallsOf(KovaMethod.UploadCloudFile).Count());
        Assert.Equal(uploads ? 0 : 1, _native.CallsOf(KovaMethod.GetCloudFileUrl).Count());
        // On the download path the check stays open, because the address has been requested but
        // not yet answered.
        Assert.Equal(!uploads, Archive.isChecking);
        if (!uploads) return;
        var upload = _native.Last(KovaMethod.UploadCloudFile).Args;
        Assert.Equal("u42/AllModInfo", upload[0]);
        Assert.Equal(Archive.ArchiveCloudPath, upload[1]);
        // The local level travels as metadata in the same form that a later check receives and
        // compares.
        Assert.Equal("{\"Level\":" + localLevel + "}", upload[2]);
    }

    [Fact]
    public void A_first_sign_in_uploads_the_signed_out_save_and_writes_the_document()
    {
        var results = new List<bool>();
        Archive.CheckArchive(false);
        var writes = Archive.WriteCount;

        // Empty metadata means there is no cloud copy yet. The upload then takes the signed-out
        // file, where the test above sends the player's own.
        Answer(KovaMethod.GetCloudFileMetadata, 1, "");

        var upload = _native.Last(KovaMethod.UploadCloudFile).Args;
        Assert.Equal("u42/AllModInfo", upload[0]);
        Assert.Equal(Archive.ArchiveLocalPath, upload[1]);
        Assert.Equal(writes + 1, Archive.WriteCount);
        Assert.False(Archive.isChecking);

        Archive.UploadArchive(false, results.Add);
        Answer(KovaMethod.UploadCloudFile, 3, "{\"Status\":true}");
        Archive.UploadArchive(false, results.Add);
        // Argument 3 is the upload's finish answer; text that cannot be parsed counts as a failed
        // upload.
        Answer(KovaMethod.UploadCloudFile, 3, "not json");
        Assert.Equal([true, false], results);
    }

    [Fact]
    public void A_download_replaces_the_players_save_holds_saves_meanwhile_and_every_module_reads_it_again()
    {
        var downloaded = Cipher("""{"ModSpy":{"a":99}}""");
        _host.Web.Responses[Url] = new WebResponse(true, 200, downloaded);
        _spy.Calls.Clear();

        Archive.CheckArchive(true);
        Assert.Equal(["Show:Loading..."], _tip.Calls);
        // The raw file is compared before and after, since a save let through here would change
        // what the check is comparing.
        var before = Read(_host, PlayerMain);
        Save(_host, _spy, """{"a":2}"""); // dropped while the comparison waits
        Assert.Equal(before, Read(_host, PlayerMain));

        Answer(KovaMethod.GetCloudFileMetadata, 1, "{\"Level\":50}");
        Answer(KovaMethod.GetCloudFileUrl, 1, "{\"Url\":\"" + Url + "\"}");
        Assert.True(_host.RunUntil(Reloaded));

        // The downloaded text is stored as received, not deciphered and enciphered again.
        Assert.Equal(downloaded, Read(_host, PlayerMain));
        Assert.Equal("""{"a":99}""", _spy.State.ToString());
        // OnUpdate comes with the frames and says nothing about loading, so it is left out. Reset
        // must come before the new information is read.
        Assert.Equal(["ResetInfo", "InitInfo", "InitEnd"], _spy.Calls.Where(c => c != "OnUpdate"));
        // The tip is shown and hidden once for the check and once for the download; an unmatched
        // Show would leave the player blocked.
        Assert.Equal(["Show:Loading...", "Hide:0", "Show:Loading...", "Hide:0"], _tip.Calls);
        Assert.False(Archive.isChecking);
        Assert.False(Archive.isShowWait);
        Assert.Equal("u42", _account.UserID);

        _host.RunSeconds(BackUpDelay);
        Assert.Equal("""{"a":99}""", Spy(_host, "u42/" + BackUp));
    }

    /// <summary>
    /// A little over the backup delay, so that a pending backup has certainly run.
    /// </summary>
    private const float BackUpDelay = ModArchive.BACKUP_DELAY + 0.1f;

    /// <summary>
    /// The rows fail at successive stages: an empty address, an unreadable address answer, an
    /// unreachable server, then a successful status with a body that is no save, and an empty body.
    /// Null means that the web client is not given a response.
    /// </summary>
    public static TheoryData<string, WebResponse?> FailedDownloads => new()
    {
        { "{\"Url\":\"\"}", null },
        { "not an object", null },
        { "{\"Url\":\"" + Url + "\"}", FakeWebClient.Unreachable },
        { "{\"Url\":\"" + Url + "\"}", new WebResponse(true, 200, "<html>Service unavailable</html>") },
        { "{\"Url\":\"" + Url + "\"}", new WebResponse(true, 200, "") },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public void A_failed_download_signs_out_locally_reloads_the_signed_out_save_and_keeps_the_players_file(string urlAnswer, WebResponse? web)
    {
        if (web != null) _host.Web.Responses[Url] = web;
        _spy.Calls.Clear();

        Archive.DownloadArchive(false);
        Answer(KovaMethod.GetCloudFileUrl, 1, urlAnswer);
        Assert.True(_host.RunUntil(Reloaded));

        Assert.Equal("", _account.UserID);
        Assert.Equal("""{"a":0}""", _spy.State.ToString());
        // The failure costs the player only the session: the file in the player's folder is as it
        // was and can be read after the next sign-in.
        Assert.Equal("""{"a":1}""", Spy(_host, PlayerMain));
        Assert.Contains(_host.LogLines, l => l.StartsWith("[ModArchive] ") && l.EndsWith("using the signed-out save"));
    }

    [Theory]
    [InlineData("{\"Status\":true}", true)]
    [InlineData("{\"Status\":false}", false)]
    [InlineData("", false)]
    public void Deleting_the_account_removes_every_local_save_and_quits_only_when_the_cloud_copy_is_gone(string answer, bool deleted)
    {
        // This save leaves a backup pending, which could recreate a file after the deletion.
        Save(_host, _spy, """{"a":3}""");
        Archive.DeleteArchive("u42", true);
        Assert.Equal("u42/AllModInfo", _native.Last(KovaMethod.DeleteCloudFile).Args[0]);

        Answer(KovaMethod.DeleteCloudFile, 1, answer);
        Assert.Equal(["Show:Deleting your account...", "SetInfo:" + (deleted ? "Delete Successful" : "Delete Failed"), "Hide:2"], _tip.Calls);
        _host.RunSeconds(1.9f);
        // The message stays up for 2 s and the files go only when it closes, so at 1.9 s they
        // still exist.
        Assert.True(_host.Files.Exists(PlayerMain));

        _host.RunSeconds(BackUpDelay);
        // After a success the flag stays raised, which is what keeps later saves off the disk
        // until the app has quit.
        Assert.Equal(deleted, Archive.isDeleting);
        Assert.Equal(deleted ? 1 : 0, _native.CallsOf(KovaMethod.Exit).Count());
        if (!deleted)
        {
            Assert.True(_host.Files.Exists(PlayerMain));
            Assert.True(_host.Files.Exists(Main));
            return;
        }
        // Neither the pending backup nor the quit's own save may bring anything back.
        _host.Engine.NotifyQuit();
        _host.RunSeconds(BackUpDelay);
        // Searches the whole store, so the signed-out save, the player's folder and the backups
        // are all covered.
        Assert.DoesNotContain(_host.Files.List(""), n => n.Contains("AllModInfo"));
    }

    [Fact]
    public void Removing_one_players_folder_touches_nothing_else()
    {
        _host.Files.WriteAllText("u7/" + Main, "x");
        _host.Files.WriteAllText("u7/" + BackUp, "x");

        // Spaces are stripped from the id, inside as well as around it, so this means "u7". An id
        // of spaces only must delete nothing, since an empty folder name would point at the
        // signed-out save.
        Archive.DeleteArchive(" u 7 ", false);
        Archive.DeleteArchive("   ", false);

        Assert.False(_host.Files.Exists("u7/" + Main));
        Assert.False(_host.Files.Exists("u7/" + BackUp));
        Assert.True(_host.Files.Exists(PlayerMain));
        Assert.True(_host.Files.Exists(Main));
    }
}
