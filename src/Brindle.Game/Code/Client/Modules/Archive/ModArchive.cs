using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Routines;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// Stores the one save document in the data folder and mirrors it to the player's cloud copy.
/// The main file is written on every save; the backup trails it by 5 s of real time after the
/// last save, so a crash in the middle of a burst of saves still leaves one good copy. Files hold
/// Base64 of the AES-CBC cipher text (see <see cref="AESKey"/>), or plain JSON when they came from
/// a cloud download. A file whose content cannot be understood is kept beside itself as
/// "&lt;name&gt;.broken" before anything may overwrite it. A file the disk will not hand over (no
/// permission, a lock, any read error) is never overwritten: the game starts on the backup or on a
/// fresh document held in memory, and saving stays off for the run. The same holds when the design
/// data could not be read, since a save made without it would drop what the player owns. Either
/// case, and a save that cannot be written, is told to the player once.
/// </summary>
public partial class ModArchive : IModBase
{
    public const string ALL_MOD_INFO = "AllModInfo";
    public const string ALL_MOD_INFO_BACKUP = "AllModInfo_BackUp";

    /// <summary>Real seconds the backup trails the last save by.</summary>
    public const float BACKUP_DELAY = 5f;

    public const string BrokenSuffix = ".broken";

    public const string NoticeCannotWrite = "Progress cannot be saved right now";
    public const string NoticeUnreadable = "Save unreadable; progress is not saved";
    public const string NoticeDamagedData = "Game data damaged; progress not saved";

    // Files that were there but could not be read this run: they are never written over.
    private readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);
    private string? _pendingNotice;

    /// <summary>Why nothing is saved in this run, or null while saving works.</summary>
    public string? SavingOff { get; private set; }

    /// <summary>A write of the save failed in this run (a read-only folder, a full disk).</summary>
    public bool HasWriteFailed { get; private set; }

    /// <summary>The one notice of this run has been shown.</summary>
    public bool HasShownNotice { get; private set; }

    /// <summary>Shows a notice to the player (the common tip unless a test sets another).</summary>
    public Action<string> ShowNotice { get; set; } = text => Brindle.Game.UI.Components.Component_CommonTip.Show(text);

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

    public IWaitTip WaitTip
    {
        get => waitTip ??= new Brindle.Game.UI.Components.WaitTipView(Engine);
        set => waitTip = value;
    }

    private IWaitTip? waitTip;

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

    private IFileStore Files => Engine.Files;

    /// <summary>The current player's main file inside the data folder; also the cloud copy's name.</summary>
    public string ArchiveName => IsSignIn ? Account.UserID + "/" + ALL_MOD_INFO : ALL_MOD_INFO;

    public string ArchiveBackUpName => IsSignIn ? Account.UserID + "/" + ALL_MOD_INFO_BACKUP : ALL_MOD_INFO_BACKUP;

    /// <summary>The signed-out main file on disk, whoever is signed in.</summary>
    public string ArchiveLocalPath => FullPath(ALL_MOD_INFO);

    public string ArchiveBackUpLocalPath => FullPath(ALL_MOD_INFO_BACKUP);

    /// <summary>The current player's main file on disk.</summary>
    public string ArchiveCloudPath => FullPath(ArchiveName);

    public string ArchiveBackUpCloudPath => FullPath(ArchiveBackUpName);

    private string FullPath(string name) => Files.RootPath.TrimEnd('/', '\\') + "/" + name;

    // ---- saving ---------------------------------------------------------------------------

    /// <summary>
    /// Writes the document to the current player's main file and, 5 s of real time after the
    /// last save, to the backup. A downloaded text is stored as it came; anything else is enciphered.
    /// </summary>
    public void SaveArchive(string text, bool isDownload)
    {
        if (isDeleting) return;
        if (isShowWait && !isDownload) return;
        if (SavingOff != null) return;

        var content = isDownload ? text : Encipher(text);
        var mainName = ArchiveName;
        // The backup mirrors the file it trails, even if the player signs in or out meanwhile.
        var backUpName = ArchiveBackUpName;
        if (Write(mainName, content)) WriteCount++;

        TweenArchiveBackUp?.Stop();
        TweenArchiveBackUp = Engine.Routines.DelayedCall(BACKUP_DELAY, () =>
        {
            TweenArchiveBackUp = null;
            if (isDeleting || SavingOff != null) return;
            Write(backUpName, content);
        }, realTime: true, owner: this);
    }

    private string Encipher(string text)
    {
        var cipher = AESKey.Of(Engine)?.Cipher;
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
        if (!TryReadBytes(name, out var bytes))
        {
            // Not a missing file: whatever it holds is still there, so nothing may be written over it.
            TurnSavingOff(NoticeUnreadable, name + " is there but cannot be read");
            return null;
        }
        _checked.Add(name);
        if (bytes == null || bytes.Length == 0)
            return isBackUp ? "{}" : null;
        if (Engine.Tables.Fault is { } fault)
            TurnSavingOff(NoticeDamagedData, fault + "; a save now would drop what " + name + " holds");

        var document = ReadDocument(Engine, DecodeUtf8(bytes), out var reason);
        if (document != null) return document;
        Client.LogError("[ModArchive] " + name + " is unreadable (" + reason + ")");
        KeepUnreadable(name, bytes);
        return null;
    }

    /// <summary>
    /// The JSON text of a stored file's content, or null with the reason. Plain JSON (as a download
    /// writes it) is taken as it is; anything else is deciphered with <paramref name="engine"/>'s key.
    /// Only a JSON object counts as a document.
    /// </summary>
    public static string? ReadDocument(EngineRuntime engine, string content, out string reason)
    {
        var trimmed = content.Trim();
        string text;
        if (trimmed.StartsWith('{') || trimmed.EndsWith('}'))
        {
            text = content;
        }
        else
        {
            var cipher = AESKey.Of(engine)?.Cipher;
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

    /// <summary>Replaces a file whole; false (logged) when it cannot or may not be written.</summary>
    private bool Write(string name, string content)
    {
        if (_checked.Add(name) && !KeepIfUnreadable(name)) _unreadable.Add(name);
        if (_unreadable.Contains(name)) return false;
        try
        {
            Files.WriteAllText(name, content);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Client.LogError("[ModArchive] Cannot write " + name + ": " + e.Message);
            if (!HasWriteFailed)
            {
                HasWriteFailed = true;
                Notice(NoticeCannotWrite);
            }
            return false;
        }
    }

    /// <summary>False when the file is there but the disk will not hand it over (so it must not be replaced).</summary>
    private bool KeepIfUnreadable(string name)
    {
        if (!TryReadBytes(name, out var bytes))
        {
            // The current player's main file: a newer backup over an old, later readable main would
            // lose this run's progress on the next start anyway; so nothing is saved.
            if (name == ArchiveName) TurnSavingOff(NoticeUnreadable, name + " is there but cannot be read");
            else Client.LogError("[ModArchive] " + name + " is there but cannot be read; it is not written over in this run");
            return false;
        }
        if (bytes == null || bytes.Length == 0) return true;
        if (ReadDocument(Engine, DecodeUtf8(bytes), out var reason) != null) return true;
        Client.LogError("[ModArchive] " + name + " is unreadable (" + reason + ") and is about to be replaced");
        KeepUnreadable(name, bytes);
        return true;
    }

    private void TurnSavingOff(string notice, string reason)
    {
        if (SavingOff != null) return;
        SavingOff = reason;
        TweenArchiveBackUp?.Stop();
        TweenArchiveBackUp = null;
        Client.LogError("[ModArchive] " + reason + "; the save files are kept as they are and nothing is saved in this run");
        Notice(notice);
    }

    // One notice per run, shown once the game runs (start-up has no place for it).
    private void Notice(string text)
    {
        if (!HasShownNotice) _pendingNotice ??= text;
    }

    public override void OnUpdate()
    {
        if (_pendingNotice == null || HasShownNotice) return;
        HasShownNotice = true;
        var text = _pendingNotice;
        _pendingNotice = null;
        Client.Log("[ModArchive] Notice: " + text);
        ShowNotice(Utility.Kit_Local(text));
    }

    /// <summary>Copies an unreadable file to "&lt;name&gt;.broken" (a stamped name when an older, different copy is there).</summary>
    private void KeepUnreadable(string name, byte[] bytes)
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

    /// <summary>False (logged) when the file could not be read; a missing file reads as null.</summary>
    private bool TryReadBytes(string name, out byte[]? bytes)
    {
        try
        {
            bytes = Files.ReadAllBytes(name);
            return true;
        }
        catch (ArgumentException e)
        {
            // A name that may not be used names no file the game could have written.
            Client.LogError("[ModArchive] Cannot read " + name + ": " + e.Message);
            bytes = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Client.LogError("[ModArchive] Cannot read " + name + ": " + e.Message);
            bytes = null;
            return false;
        }
    }

    private bool Exists(string name)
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

    private void DeleteFile(string name)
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
            _unreadable.Remove(name);
        }
    }
}
