using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Routines;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Client.Modules;

/// <summary>
/// Stores the one save document in the data folder and mirrors it to the player's cloud copy.
/// The main file is written on every save; the backup trails it by 5 s of real time after the
/// last save, so a crash in the middle of a burst of saves still leaves one good copy. Files hold
/// Base64 of the AES-CBC cipher text (see <see cref="AESKey"/>), or plain JSON when they came from
/// a cloud download. A file that cannot be read is kept beside itself as "&lt;name&gt;.broken"
/// before anything may overwrite it.
/// </summary>
public partial class ModArchive : IModBase
{
    public const string ALL_MOD_INFO = "AllModInfo";
    public const string ALL_MOD_INFO_BACKUP = "AllModInfo_BackUp";

    /// <summary>Real seconds the backup trails the last save by.</summary>
    public const float BACKUP_DELAY = 5f;

    public const string BrokenSuffix = ".broken";

    // Files checked for readability this run; a file is checked once before its first overwrite.
    private readonly HashSet<string> _checked = new(StringComparer.Ordinal);

    /// <summary>A cloud comparison is in progress.</summary>
    public bool isChecking { get; private set; }

    /// <summary>The account was deleted and the application is quitting: nothing more is written.</summary>
    public bool isDeleting { get; private set; }

    /// <summary>A waited cloud comparison is running; ordinary saves are dropped until it reloads.</summary>
    public bool isShowWait { get; private set; }

    /// <summary>The pending write of the backup file, or null.</summary>
    public Routine? TweenArchiveBackUp { get; private set; }

    private readonly SignedOutAccount _noAccount = new();
    private IArchiveAccount? _account;

    /// <summary>Who is signed in (the login module unless a test or tool sets another); the id names the player's folder.</summary>
    public IArchiveAccount Account
    {
        get => _account ?? Client.Inst?.Login ?? (IArchiveAccount)_noAccount;
        set => _account = value;
    }

    private IArchiveCloud? _cloud;

    /// <summary>The native cloud-file calls: the bridge's unless a test or tool sets others; null without a client.</summary>
    public IArchiveCloud? Cloud
    {
        get => _cloud ??= Client.Inst?.Kova is { } kova ? new KovaArchiveCloud(kova) : null;
        set => _cloud = value;
    }

    public IWaitTip WaitTip { get; set; } = new Brindle.GameUI.WaitTipView();

    /// <summary>The Classic level index the cloud copy is compared and tagged with (the game flow module's record).</summary>
    public Func<int> ClassicLevelIndex { get; set; } = () => Client.Inst?.Game?.Classic?.CurrentLevelIndex ?? 0;

    /// <summary>Ends the application after the account was deleted.</summary>
    public Action QuitApplication { get; set; } = () =>
    {
        Client.Log("[ModArchive] The account is deleted; quitting");
        Client.Inst?.Kova?.Exit();
    };

    /// <summary>Main-file writes so far, so the save throttle can be watched from tests.</summary>
    internal int WriteCount { get; private set; }

    private bool IsSignIn => Account.IsSignIn;

    private static IFileStore Files => EngineRuntime.Current.Files;

    /// <summary>The current player's main file inside the data folder; also the cloud copy's name.</summary>
    public string ArchiveName => IsSignIn ? Account.UserID + "/" + ALL_MOD_INFO : ALL_MOD_INFO;

    public string ArchiveBackUpName => IsSignIn ? Account.UserID + "/" + ALL_MOD_INFO_BACKUP : ALL_MOD_INFO_BACKUP;

    /// <summary>The signed-out main file on disk, whoever is signed in.</summary>
    public string ArchiveLocalPath => FullPath(ALL_MOD_INFO);

    public string ArchiveBackUpLocalPath => FullPath(ALL_MOD_INFO_BACKUP);

    /// <summary>The current player's main file on disk.</summary>
    public string ArchiveCloudPath => FullPath(ArchiveName);

    public string ArchiveBackUpCloudPath => FullPath(ArchiveBackUpName);

    private static string FullPath(string name) => Files.RootPath.TrimEnd('/', '\\') + "/" + name;

    // ---- saving ---------------------------------------------------------------------------

    /// <summary>
    /// Writes the document to the current player's main file and, 5 s of real time after the
    /// last save, to the backup. A downloaded text is stored as it came; anything else is enciphered.
    /// </summary>
    public void SaveArchive(string text, bool isDownload)
    {
        if (isDeleting) return;
        if (isShowWait && !isDownload) return;

        var content = isDownload ? text : Encipher(text);
        var mainName = ArchiveName;
        // The backup mirrors the file it trails, even if the player signs in or out meanwhile.
        var backUpName = ArchiveBackUpName;
        if (Write(mainName, content)) WriteCount++;

        TweenArchiveBackUp?.Stop();
        TweenArchiveBackUp = EngineRuntime.Current.Routines.DelayedCall(BACKUP_DELAY, () =>
        {
            TweenArchiveBackUp = null;
            if (isDeleting) return;
            Write(backUpName, content);
        }, realTime: true, owner: this);
    }

    private static string Encipher(string text)
    {
        var cipher = AESKey.Current?.Cipher;
        if (cipher != null) return cipher.Encrypt(text);
        // Losing the player's progress is worse than a readable file; the reader takes plain JSON too.
        Client.LogError("[ModArchive] No cipher key; the save is written as plain JSON");
        return text;
    }

    // ---- reading --------------------------------------------------------------------------

    /// <summary>
    /// The document text of the main file or the backup; null when the file is missing, empty or
    /// unreadable, which makes the loader try the backup (and then start empty). An unreadable file
    /// is logged and kept as "&lt;name&gt;.broken".
    /// </summary>
    public string? GetArchive(bool isBackUp)
    {
        if (IsSignIn && !Exists(ArchiveName))
        {
            Client.Log("[ModArchive] The signed-in player has no save on this device; using the signed-out save");
            Account.UserID = "";
        }

        var name = isBackUp ? ArchiveBackUpName : ArchiveName;
        var bytes = ReadBytes(name);
        _checked.Add(name);
        if (bytes == null || bytes.Length == 0)
            return isBackUp ? "{}" : null;

        var document = ReadDocument(DecodeUtf8(bytes), out var reason);
        if (document != null) return document;
        Client.LogError("[ModArchive] " + name + " is unreadable (" + reason + ")");
        KeepUnreadable(name, bytes);
        return null;
    }

    /// <summary>
    /// The JSON text of a stored file's content, or null with the reason. Plain JSON (as a download
    /// writes it) is taken as it is; anything else is deciphered. Only a JSON object counts as a document.
    /// </summary>
    internal static string? ReadDocument(string content, out string reason)
    {
        var trimmed = content.Trim();
        string text;
        if (trimmed.StartsWith('{') || trimmed.EndsWith('}'))
        {
            text = content;
        }
        else
        {
            var cipher = AESKey.Current?.Cipher;
            if (cipher == null)
            {
                reason = "no cipher key to decipher it";
                return null;
            }
            if (!cipher.TryDecrypt(trimmed, out text, out var error))
            {
                reason = "cannot decipher: " + error;
                return null;
            }
        }
        if (JObject.OptParse(text, null) == null)
        {
            reason = "not a JSON object";
            return null;
        }
        reason = "";
        return text;
    }

    // A file written by hand in an editor may start with a byte-order mark.
    private static string DecodeUtf8(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    // ---- files ----------------------------------------------------------------------------

    /// <summary>Replaces a file whole; false (logged) when it cannot be written.</summary>
    private bool Write(string name, string content)
    {
        try
        {
            if (_checked.Add(name)) KeepIfUnreadable(name);
            Files.WriteAllText(name, content);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Client.LogError("[ModArchive] Cannot write " + name + ": " + e.Message);
            return false;
        }
    }

    private void KeepIfUnreadable(string name)
    {
        var bytes = ReadBytes(name);
        if (bytes == null || bytes.Length == 0) return;
        if (ReadDocument(DecodeUtf8(bytes), out var reason) != null) return;
        Client.LogError("[ModArchive] " + name + " is unreadable (" + reason + ") and is about to be replaced");
        KeepUnreadable(name, bytes);
    }

    /// <summary>Copies an unreadable file to "&lt;name&gt;.broken" (a stamped name when an older, different copy is there).</summary>
    private static void KeepUnreadable(string name, byte[] bytes)
    {
        var keep = name + BrokenSuffix;
        try
        {
            var existing = Files.ReadAllBytes(keep);
            if (existing != null && existing.AsSpan().SequenceEqual(bytes)) return;
            if (existing != null) keep = name + "." + Utility.Stamp_NowDateTime() + BrokenSuffix;
            Files.WriteAllBytes(keep, bytes);
            Client.LogError("[ModArchive] Kept the unreadable " + name + " as " + keep);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Client.LogError("[ModArchive] Cannot keep the unreadable " + name + ": " + e.Message);
        }
    }

    private static byte[]? ReadBytes(string name)
    {
        try
        {
            return Files.ReadAllBytes(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Client.LogError("[ModArchive] Cannot read " + name + ": " + e.Message);
            return null;
        }
    }

    private static bool Exists(string name)
    {
        try
        {
            return Files.Exists(name);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void DeleteFile(string name)
    {
        try
        {
            Files.Delete(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Client.LogError("[ModArchive] Cannot delete " + name + ": " + e.Message);
        }
    }

    /// <summary>Puts texts in place as if an earlier run had written them; null removes the file (tests, tools).</summary>
    internal void SetStored(string? main, string? backUp)
    {
        foreach (var (name, text) in new[] { (ArchiveName, main), (ArchiveBackUpName, backUp) })
        {
            if (text == null) Files.Delete(name);
            else Files.WriteAllText(name, text);
            _checked.Remove(name);
        }
    }
}
