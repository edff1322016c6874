using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Login;
using Brindle.Plugin.Json;

namespace Brindle.Host.Native;

/// <summary>
/// Sign-in and the cloud store on the desktop. Signing in (with any login type) uses one local
/// profile, profile.json, made on first use with an id of its own. The folder cloud/ of the data
/// folder is the remote store: an upload copies a data-folder file there with its metadata beside
/// it, and the download address is a file URL into that folder, which <see cref="CloudWebClient"/>
/// serves. Cloud file names come from the game but name files, so each part must be a plain name.
/// </summary>
public sealed class CloudService(NativeContext context)
{
    public const string ProfileFile = "profile.json";
    public const string CloudFolder = "cloud";
    public const string ProfileName = "Desktop";
    private const string MetaFolder = CloudFolder + "/.meta";

    public void Register(DesktopNativePlatform platform)
    {
        platform.Handle(KovaMethod.SignIn, call =>
        {
            var id = call.Callback(1);
            context.Run("signIn", () => context.Answer(id, SignIn(call.Text(0))));
        });
        platform.Handle(KovaMethod.SignOut, call =>
        {
            var id = call.Callback(0);
            context.Run("signOut", () =>
            {
                context.Log("Signed out of the desktop profile");
                context.Answer(id, NativeContext.Status(true));
            });
        });
        platform.Handle(KovaMethod.GetCloudFileMetadata, call => Serve(call, 1, name => GetMetadata(name)));
        platform.Handle(KovaMethod.UploadCloudFile, call => Serve(call, 3, name => Upload(name, call.Text(1), call.Text(2))));
        platform.Handle(KovaMethod.GetCloudFileUrl, call => Serve(call, 1, name => GetUrl(name)));
        platform.Handle(KovaMethod.DeleteCloudFile, call => Serve(call, 1, name => Delete(name)));
    }

    /// <summary>The data-folder name of a cloud file, or null when the name is not a plain relative name.</summary>
    public static string? StoreName(string fileName)
    {
        var parts = fileName.Split('/');
        if (parts.Length is 0 or > 4 || !parts.All(ModLogin.IsPlainName)) return null;
        return CloudFolder + "/" + fileName;
    }

    /// <summary>
    /// The profile's user id, made on first use. A damaged or lost profile does not orphan the
    /// player's save folder: its bytes are kept as profile.json.broken, and the id is taken back from
    /// what is left of it or from the one player folder the data folder holds, before a new one is made.
    /// </summary>
    public string ProfileUserID()
    {
        var bytes = context.Files.ReadAllBytes(ProfileFile);
        var profile = bytes == null ? null : JObject.OptParse(System.Text.Encoding.UTF8.GetString(bytes), null);
        var id = profile?["UserID"].OptString() ?? "";
        if (ModLogin.IsUsableUserID(id)) return id;

        if (bytes != null)
        {
            context.LogError(ProfileFile + " has no usable user id");
            context.KeepUnreadable(ProfileFile, bytes);
        }
        var found = SalvagedUserID(bytes) ?? PlayerFolderUserID();
        if (found != null) context.LogError("The profile's user id " + found + " was found again; the profile is written anew with it");
        var made = new JObject();
        made["UserID"] = found ?? "desktop-" + Guid.NewGuid().ToString("N")[..12];
        made["Name"] = profile?["Name"].OptString(ProfileName) is { Length: > 0 } name ? name : ProfileName;
        context.Files.WriteAllText(ProfileFile, made.ToString());
        return made["UserID"].OptString();
    }

    /// <summary>The profile's user id when a usable profile exists; nothing is made or written.</summary>
    public string? ExistingUserID()
    {
        var profile = JObject.OptParse(context.Files.ReadAllText(ProfileFile), null);
        var id = profile?["UserID"].OptString() ?? "";
        return ModLogin.IsUsableUserID(id) ? id : null;
    }

    // A damaged profile often still holds its id ("UserID":"desktop-…" with the rest cut off).
    private static string? SalvagedUserID(byte[]? bytes)
    {
        if (bytes == null) return null;
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        var match = System.Text.RegularExpressions.Regex.Match(text, "\"UserID\"\\s*:\\s*\"([A-Za-z0-9._-]{1,128})\"");
        return match.Success && ModLogin.IsUsableUserID(match.Groups[1].Value) ? match.Groups[1].Value : null;
    }

    // The folders of signed-in players: a top-level folder or a cloud copy holding a save archive.
    private string? PlayerFolderUserID()
    {
        var ids = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var name in context.Files.List(""))
        {
            var parts = name.Split('/');
            var file = parts[^1];
            if (file is not (ModArchive.ALL_MOD_INFO or ModArchive.ALL_MOD_INFO_BACKUP)) continue;
            var owner = parts.Length == 2 ? parts[0] : parts.Length == 3 && parts[0] == CloudFolder ? parts[1] : null;
            if (owner != null && ModLogin.IsUsableUserID(owner)) ids.Add(owner);
        }
        if (ids.Count > 1) context.LogError("Several player folders (" + string.Join(", ", ids) + "); the profile takes " + ids.Min);
        return ids.Min;
    }

    private JObject SignIn(string loginType)
    {
        var answer = NativeContext.Status(true);
        answer["UserID"] = ProfileUserID();
        answer["Email"] = "";
        answer["Name"] = ProfileName;
        context.Log("Signed in (" + loginType + ") as the desktop profile");
        return answer;
    }

    private void Serve(NativeCall call, int callbackArgument, Func<string, JObject?> work)
    {
        var id = call.Callback(callbackArgument);
        var fileName = call.Text(0);
        context.Run(call.Method, () =>
        {
            if (StoreName(fileName) == null)
            {
                context.LogError(call.Method + ": refused the cloud file name \"" + fileName + "\"");
                context.Answer(id, call.Method == KovaMethod.GetCloudFileUrl ? Url("") : null);
                return;
            }
            context.Answer(id, work(fileName));
        });
    }

    private JObject? GetMetadata(string fileName)
    {
        if (!context.Files.Exists(StoreName(fileName)!)) return null;
        var meta = JObject.OptParse(context.Files.ReadAllText(MetaName(fileName)), null);
        return meta ?? new JObject();
    }

    private JObject Upload(string fileName, string filePath, string paramText)
    {
        var source = LocalName(filePath);
        var bytes = source == null ? null : context.Files.ReadAllBytes(source);
        if (bytes == null)
        {
            context.LogError("uploadCloudFile: no file to upload at \"" + filePath + "\"");
            return NativeContext.Status(false);
        }
        var meta = JObject.OptParse(paramText, null);
        if (meta == null)
        {
            context.LogError("uploadCloudFile: metadata is not a JSON object; stored without it");
            meta = new JObject();
        }
        context.Files.WriteAllBytes(StoreName(fileName)!, bytes);
        context.Files.WriteAllText(MetaName(fileName), meta.ToString());
        context.Log("Uploaded " + fileName + " (" + bytes.Length + " bytes)");
        return NativeContext.Status(true);
    }

    private JObject GetUrl(string fileName)
    {
        var name = StoreName(fileName)!;
        if (!context.Files.Exists(name)) return Url("");
        return Url(new Uri(Path.Combine(context.Files.RootPath, name)).AbsoluteUri);
    }

    private JObject Delete(string fileName)
    {
        context.Files.Delete(StoreName(fileName)!);
        context.Files.Delete(MetaName(fileName));
        context.Log("Deleted " + fileName + " from the cloud");
        return NativeContext.Status(true);
    }

    /// <summary>
    /// The data-folder name of a file to upload: the game passes full paths inside the data folder;
    /// a plain data-folder name is taken as well. Anything outside the data folder is refused.
    /// </summary>
    private string? LocalName(string filePath)
    {
        if (filePath.Length == 0) return null;
        if (!Path.IsPathRooted(filePath)) return filePath;
        var root = Path.GetFullPath(context.Files.RootPath);
        var full = Path.GetFullPath(filePath);
        var relative = Path.GetRelativePath(root, full);
        if (relative == "." || relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative)) return null;
        return relative.Replace('\\', '/');
    }

    private static string MetaName(string fileName) => MetaFolder + "/" + fileName + ".json";

    private static JObject Url(string url)
    {
        var answer = new JObject();
        answer["Url"] = url;
        return answer;
    }
}
