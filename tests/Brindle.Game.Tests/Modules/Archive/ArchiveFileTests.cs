/*
 * Checks the save files on disk: the cipher, the delayed backup, the fallback from a damaged file
 * and the folder of a signed-in player. Most tests place files through Boot's first callback,
 * before the client loads, and then look at the state that a spy module received. Loading tries
 * the main file, then the backup, then starts empty. A damaged file is copied under the broken
 * suffix before anything overwrites it. Read returns the stored text as it is, while Spy gives the
 * spy module's section after deciphering.
 */
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Tests.TestSupport;
using static Brindle.Game.Tests.Modules.Archive.ArchiveHost;

namespace Brindle.Game.Tests.Modules.Archive;

public class ArchiveFileTests
{
    // {"ModSpy":{"a":1}} under the shipped Client/AESKey, made with openssl (aes-256-cbc, zero-filled).
    private const string ShippedKeyFile = "f7F2Q7sqHElO3KYiUtpgIggA7/vy/wAHste5A5pjIqM=";

    [Fact]
    public void A_file_enciphered_with_the_shipped_key_is_read_and_saves_use_the_same_format()
    {
        var (host, spy) = Boot(h => h.Files.WriteAllText(Main, ShippedKeyFile));
        using var _ = host;

        Assert.Equal("""{"a":1}""", spy.State.ToString());
        // Enciphering the same text must give the very same characters, so a change of key,
        // filling or encoding that would make existing saves unreadable fails here.
        Assert.Equal(ShippedKeyFile, AESKey.Of(host.Engine)!.Cipher.Encrypt("""{"ModSpy":{"a":1}}"""));
    }

    [Fact]
    public void A_save_round_trips_through_the_cipher_and_never_lands_in_plain_text()
    {
        var (host, spy) = Boot();
        using var _ = host;
        Save(host, spy, """{"name":"Zoë 日本","n":12}""");

        var stored = Read(host, Main)!;
        // Neither the text itself nor a mere Base64 of it may reach the disk.
        Assert.DoesNotContain("Zoë", stored);
        Assert.DoesNotContain("\"name\"", stored);
        // Cipher bytes are seldom valid UTF-8, but GetString replaces what it cannot decode
        // instead of throwing, so the search can still run.
        var decoded = System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(stored.Trim()));
        Assert.DoesNotContain("Zoë 日本", decoded);
        Assert.DoesNotContain("\"name\"", decoded);
        Assert.Equal("""{"name":"Zoë 日本","n":12}""", Spy(host, Main));
        Assert.Equal(Document(host, Main), host.Client.Archive.GetArchive(false));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_backup_is_written_5_real_seconds_after_the_last_save_only(float timeScale)
    {
        var (host, spy) = Boot();
        using var _ = host;
        // Removed so that a backup found later must come from the saves below.
        host.Files.Delete(BackUp);
        // With a scale of 0 game time stands still, so the backup must be timed in real seconds to
        // appear at all.
        host.Engine.Clock.TimeScale = timeScale;

        // Saves come at 0, 2 and 4 s, and each restarts the delay. Without the restart, the first
        // save's backup would appear at 5 s, inside the third round, and fail the check there.
        for (var i = 1; i <= 3; i++)
        {
            Save(host, spy, "{\"a\":" + i + "}");
            host.RunSeconds(2f);
            Assert.Null(Read(host, BackUp));
        }
        // Now 4.9 s after the third save; the next step of 0.2 s crosses the 5 s mark.
        host.RunSeconds(2.9f);
        Assert.Null(Read(host, BackUp));
        Assert.NotNull(host.Client.Archive.TweenArchiveBackUp);

        host.RunSeconds(0.2f);
        Assert.Equal(Read(host, Main), Read(host, BackUp));
        Assert.Equal("""{"a":3}""", Spy(host, BackUp));
        Assert.Null(host.Client.Archive.TweenArchiveBackUp);

        // Once the backup is written nothing stays scheduled, so ten idle seconds cause no further
        // write.
        var writes = host.Files.WriteCount;
        host.RunSeconds(10f);
        Assert.Equal(writes, host.Files.WriteCount);
    }

    [Fact]
    public void A_broken_main_file_falls_back_to_the_backup_and_is_kept_before_it_is_replaced()
    {
        var (host, spy) = Boot(h =>
        {
            h.Files.WriteAllText(Main, "bm90IGEgc2F2ZQ=="); // Base64, but not whole cipher blocks
            h.Files.WriteAllText(BackUp, """{"ModSpy":{"a":2}}""");
        });
        using var _ = host;

        Assert.Equal("""{"a":2}""", spy.State.ToString());
        Assert.Contains(host.LogLines, l => l.StartsWith("[ModArchive] AllModInfo is unreadable (cannot decipher"));
        // The copy is made at load, before any save has had a chance to replace the file.
        Assert.Equal("bm90IGEgc2F2ZQ==", Read(host, Main + ModArchive.BrokenSuffix));

        Save(host, spy, """{"a":3}""");
        Assert.Equal("""{"a":3}""", Spy(host, Main));
        Assert.Equal("bm90IGEgc2F2ZQ==", Read(host, Main + ModArchive.BrokenSuffix));
    }

    /// <summary>
    /// Each row damages both files in different ways. The fault of the main file is checked word
    /// for word, that of the backup only by the start of its log line.
    /// </summary>
    public static TheoryData<string, string, string> BrokenPairs => new()
    {
        // main, backup, what the log names as the fault of the main file
        { "%%% not base64 %%%", "AAAA", "cannot decipher: the text is not Base64" },
        { """{"ModSpy":{"a":""", "[1,2]", "not a JSON object" },
        { "9R7P+7G1UWabMiyRX2te1Q==", "\"just text\"", "not a JSON object" }, // another key's cipher text
    };

    [Theory]
    [MemberData(nameof(BrokenPairs))]
    public void Both_files_broken_start_empty_log_both_and_keep_both(string main, string backUp, string mainFault)
    {
        var (host, spy) = Boot(h =>
        {
            h.Files.WriteAllText(Main, main);
            h.Files.WriteAllText(BackUp, backUp);
        });
        using var _ = host;

        // The module receives an empty object and not null, so it can read its defaults as on a
        // first start.
        Assert.Equal("{}", spy.LastInfo!.ToString());
        Assert.Contains("[ModArchive] AllModInfo is unreadable (" + mainFault + ")", host.LogLines);
        Assert.Contains(host.LogLines, l => l.StartsWith("[ModArchive] AllModInfo_BackUp is unreadable"));

        // The new saves replace both files; the broken ones stay beside them.
        Save(host, spy, """{"a":1}""");
        // Longer than the 5 s delay, so the backup file has been replaced as well.
        host.RunSeconds(6f);
        Assert.Equal("""{"a":1}""", Spy(host, BackUp));
        Assert.Equal(main, Read(host, Main + ModArchive.BrokenSuffix));
        Assert.Equal(backUp, Read(host, BackUp + ModArchive.BrokenSuffix));
    }

    [Fact]
    public void A_broken_file_first_seen_when_it_is_about_to_be_replaced_is_kept()
    {
        var (host, spy) = Boot();
        using var _ = host;
        host.Files.WriteAllText("u7/" + BackUp, "garbage");
        // The account changes after loading, so nothing has read this folder yet. The damaged
        // backup is noticed only when the delayed write is about to replace it, and must be kept
        // even then.
        host.Client.Archive.Account = new SignedOutAccount { UserID = "u7" };

        Save(host, spy, """{"a":1}""");
        host.RunSeconds(6f);

        Assert.Equal("garbage", Read(host, "u7/" + BackUp + ModArchive.BrokenSuffix));
        Assert.Equal("""{"a":1}""", Spy(host, "u7/" + BackUp));
    }

    /// <summary>
    /// Plain JSON is accepted beside enciphered text, with or without a byte-order mark. A missing
    /// or empty main file sends the loader to the backup.
    /// </summary>
    [Theory]
    [InlineData("""{"ModSpy":{"a":5}}""", """{"ModSpy":{"a":2}}""", """{"a":5}""")] // plain JSON, as a download stores it
    [InlineData("\uFEFF{\"ModSpy\":{\"a\":6}}", "", """{"a":6}""")] // edited by hand, with a byte-order mark
    [InlineData("", """{"ModSpy":{"a":2}}""", """{"a":2}""")] // an empty main file is no save: the backup has one
    [InlineData(null, """{"ModSpy":{"a":2}}""", """{"a":2}""")]
    [InlineData("", "", "{}")]
    [InlineData(null, null, "{}")]
    public void Plain_and_empty_files(string? main, string? backUp, string expected)
    {
        var (host, spy) = Boot(h =>
        {
            if (main != null) h.Files.WriteAllText(Main, main);
            if (backUp != null) h.Files.WriteAllText(BackUp, backUp);
        });
        using var _ = host;

        Assert.Equal(expected, spy.State.ToString());
        // Missing and empty files are normal cases, not damage, so none of these rows may log a
        // fault.
        Assert.DoesNotContain(host.LogLines, l => l.Contains("unreadable"));
    }

    [Fact]
    public void A_signed_in_player_saves_in_a_folder_named_after_the_user_id()
    {
        var (host, spy) = Boot(h => h.Files.WriteAllText("u42/" + Main, """{"ModSpy":{"a":4}}"""),
            archive => archive.Account = new SignedOutAccount { UserID = "u42" });
        using var _ = host;
        var archive = host.Client.Archive;
        Assert.Equal("""{"a":4}""", spy.State.ToString());
        Assert.Equal("u42/AllModInfo", archive.ArchiveName);
        Assert.Equal("memory:/u42/AllModInfo", archive.ArchiveCloudPath);
        // The local path leaves out the player's folder even while signed in; it names the
        // signed-out save that a first sign-in uploads.
        Assert.Equal("memory:/AllModInfo", archive.ArchiveLocalPath);

        Save(host, spy, """{"a":5}""");
        host.RunSeconds(6f);

        Assert.Equal("""{"a":5}""", Spy(host, "u42/" + Main));
        Assert.Equal("""{"a":5}""", Spy(host, "u42/" + BackUp));
        // Saving while signed in must not create or touch the signed-out save.
        Assert.False(host.Files.Exists(Main));
    }

    [Fact]
    public void The_login_modules_account_names_the_folder()
    {
        var (host, spy) = Boot(h =>
        {
            // Stored before the client starts, because the id must be known when the archive
            // chooses its folder during loading.
            PlayerPrefsAES.SetString(h.Engine, "UserID", "u9");
            h.Files.WriteAllText("u9/" + Main, """{"ModSpy":{"a":9}}""");
        });
        using var _ = host;

        Assert.Same(host.Client.Login, host.Client.Archive.Account);
        Assert.Equal("""{"a":9}""", spy.State.ToString());
    }

    [Fact]
    public void A_signed_in_player_without_a_file_here_is_signed_out_and_reads_the_signed_out_save()
    {
        var account = new SignedOutAccount { UserID = "u42" };
        var (host, spy) = Boot(h => h.Files.WriteAllText(Main, """{"ModSpy":{"a":1}}"""),
            archive => archive.Account = account);
        using var _ = host;

        // An id with no save in its folder is cleared during boot, and the archive falls back to
        // the names without a folder.
        Assert.Equal("", account.UserID);
        Assert.Equal("""{"a":1}""", spy.State.ToString());
        Assert.Equal("AllModInfo", host.Client.Archive.ArchiveName);
    }

    [Theory]
    [InlineData("""{"key":"short","iv":"0123456789abcdef"}""", "[AESKey] Key resource Client/AESKey is unusable: An AES key has 16, 24 or 32 bytes, not 5")]
    [InlineData("""{"iv":"0123456789abcdef"}""", "[AESKey] Key resource Client/AESKey needs the texts \"key\" and \"iv\"; saves cannot be enciphered")]
    [InlineData(null, "[AESKey] Missing key resource Client/AESKey; saves cannot be enciphered")]
    public void Without_a_usable_key_the_save_is_still_written_as_plain_json(string? keyFile, string logged)
    {
        // A real temporary folder stands in for the shipped resources, so each row can supply its
        // own key file or, for null, none.
        var resources = Directory.CreateTempSubdirectory("brindle-key-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(resources, "Client"));
            if (keyFile != null) File.WriteAllText(Path.Combine(resources, "Client", "AESKey.json"), keyFile);
            // No client is created: the archive is attached to the engine by hand and tested
            // without the other modules.
            using var host = new GameTestHost(new GameTestHostOptions { ResourceFolder = resources, CreateClient = false });
            var archive = new ModArchive();
            archive.Attach(host.Engine);

            archive.SaveArchive("""{"ModSpy":{"a":1}}""", false);

            Assert.Equal("""{"ModSpy":{"a":1}}""", Read(host, Main));
            // Reading back works without a key too, because plain JSON is recognised on load.
            Assert.Equal("""{"ModSpy":{"a":1}}""", archive.GetArchive(false));
            Assert.Contains(host.LogLines, l => l.StartsWith(logged, StringComparison.Ordinal));
            // The word "short" is the key text of the first row. The log may state its length, 5,
            // but must not reveal the key itself.
            Assert.DoesNotContain(host.LogLines, l => l.Contains("short"));
        }
        finally
        {
            // The host is declared inside the try block, so it is already disposed when its
            // resource folder is deleted, even if an assertion failed.
            Directory.Delete(resources, recursive: true);
        }
    }
}
