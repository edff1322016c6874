using Brindle.Client.Modules;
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
        if (parts.Length is 0 or > 4 || !parts.All(ModLogin.IsUsableUserID)) return null;
        return CloudFolder + "/" + fileName;
    }

    /// <summary>The profile's user id, made on first use; a damaged profile is replaced.</summary>
    public string ProfileUserID()
    {
        var profile = JObject.OptParse(context.Files.ReadAllText(ProfileFile), null);
        var id = profile?["UserID"].OptString() ?? "";
        if (ModLogin.IsUsableUserID(id)) return id;
        if (profile != null) context.LogError(ProfileFile + " has no usable user id; making a new profile");
        profile = new JObject();
        profile["UserID"] = "desktop-" + Guid.NewGuid().ToString("N")[..12];
        profile["Name"] = ProfileName;
        context.Files.WriteAllText(ProfileFile, profile.ToString());
        return profile["UserID"].OptString();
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
