/*
 * Hands the archive's cloud-file calls straight to the bridge module, so ModArchive's callbacks
 * receive its answers unaltered.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>The archive's cloud calls, made through the native bridge.</summary>
public sealed class KovaArchiveCloud(ModKova kova) : IArchiveCloud
{
    public void GetCloudFileMetadata(string fileName, Action<JObject?> result) => kova.GetCloudFileMetadata(fileName, result);

    /// <summary>
    /// The names can differ: a first sign-in uploads the signed-out AllModInfo file as the player's
    /// "UserID/AllModInfo".
    /// </summary>
    public void UploadCloudFile(string fileName, string filePath, JObject param, Action<JObject?> result) =>
        kova.UploadCloudFile(fileName, filePath, param, result);

    public void GetCloudFileUrl(string fileName, Action<JObject?> result) => kova.GetCloudFileUrl(fileName, result);

    /// <summary>
    /// When a signed-in account is deleted, local saves go only after a true "Status".
    /// </summary>
    public void DeleteCloudFile(string fileName, Action<JObject?> result) => kova.DeleteCloudFile(fileName, result);
}
