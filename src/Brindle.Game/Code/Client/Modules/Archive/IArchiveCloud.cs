using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// The four cloud-file calls the archive makes through the native bridge. Every answer is a JSON
/// object or null and arrives on the main thread, possibly frames later.
/// </summary>
public interface IArchiveCloud
{
    /// <summary>Null when there is no cloud copy; else an object with "Level".</summary>
    void GetCloudFileMetadata(string fileName, Action<JObject?> result);

    /// <summary>Answers "Status".</summary>
    void UploadCloudFile(string fileName, string filePath, JObject param, Action<JObject?> result);

    /// <summary>Answers "Url", empty when there is no address.</summary>
    void GetCloudFileUrl(string fileName, Action<JObject?> result);

    /// <summary>Answers "Status".</summary>
    void DeleteCloudFile(string fileName, Action<JObject?> result);
}
