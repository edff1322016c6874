using System.Collections;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Archive;

// The cloud copy of a signed-in player: compare, upload, download, and deleting the account.
public partial class ModArchive
{
    /// <summary>Seconds a download of the cloud copy may take.</summary>
    public const float DOWNLOAD_TIMEOUT = 30f;

    /// <summary>Seconds the result of an account deletion stays on the wait tip.</summary>
    public const float DELETE_TIP_SECONDS = 2f;

    /// <summary>
    /// Compares the local save with the cloud copy: no copy, or the local Classic level at least as
    /// far as the copy's, uploads; otherwise the copy is downloaded and replaces the local save.
    /// With <paramref name="isWaitting"/> a wait tip is shown and saves are held until it is over.
    /// </summary>
    public void CheckArchive(bool isWaitting)
    {
        if (!IsSignIn || isChecking) return;
        if (Cloud is not { } cloud)
        {
            Client.LogError("[ModArchive] No cloud bridge; the cloud copy is not compared");
            return;
        }
        isChecking = true;
        isShowWait = isWaitting;
        if (isWaitting) WaitTip.Show(Utility.Kit_Local("Loading") + "...");

        cloud.GetCloudFileMetadata(ArchiveName, answer =>
        {
            if (isWaitting) WaitTip.Hide(0f, null);
            if (answer == null)
            {
                // A first sign-in carries the progress made while signed out into the account.
                isChecking = false;
                isShowWait = false;
                UploadArchive(true, null);
            }
            else if (Exists(ArchiveName) && ClassicLevelIndex() >= answer["Level"].OptInt(0))
            {
                isChecking = false;
                isShowWait = false;
                UploadArchive(false, null);
            }
            else
            {
                DownloadArchive(isWaitting);
            }
        });
    }

    /// <summary>
    /// Uploads the signed-out file (<paramref name="isLocal"/>) or the player's own file as the cloud
    /// copy, tagged with the Classic level; <paramref name="callback"/> gets whether it worked.
    /// </summary>
    public void UploadArchive(bool isLocal, Action<bool>? callback)
    {
        if (!IsSignIn || Cloud is not { } cloud)
        {
            if (IsSignIn) Client.LogError("[ModArchive] No cloud bridge; nothing is uploaded");
            callback?.Invoke(false);
            return;
        }
        var param = new JObject();
        param["Level"] = ClassicLevelIndex();
        cloud.UploadCloudFile(ArchiveName, isLocal ? ArchiveLocalPath : ArchiveCloudPath, param,
            answer => callback?.Invoke(answer?["Status"].OptBool(false) ?? false));
        Client.Inst?.SaveAllInfo();
    }

    /// <summary>Fetches the cloud copy, stores it as the player's save and has every module read it again.</summary>
    public void DownloadArchive(bool isWaitting)
    {
        if (!IsSignIn || Cloud is not { } cloud)
        {
            if (IsSignIn) Client.LogError("[ModArchive] No cloud bridge; nothing is downloaded");
            isChecking = false;
            isShowWait = false;
            return;
        }
        TweenArchiveBackUp?.Stop();
        TweenArchiveBackUp = null;
        if (isWaitting) WaitTip.Show(Utility.Kit_Local("Loading") + "...");

        cloud.GetCloudFileUrl(ArchiveName, answer =>
        {
            if (isWaitting) WaitTip.Hide(0f, null);
            var url = answer?["Url"].OptString() ?? "";
            if (url.Length == 0)
            {
                Client.LogError("[ModArchive] The cloud copy has no download address; using the signed-out save");
                Account.UserID = "";
                ReloadArchive(false);
                return;
            }
            Engine.Routines.Start(Download(url), owner: this);
        });
    }

    private IEnumerator Download(string url)
    {
        WebResponse? response = null;
        Engine.Web.Get(url, DOWNLOAD_TIMEOUT, r => response = r);
        while (response == null) yield return null;

        if (!response.Success)
        {
            Client.LogError("[ModArchive] Cannot download the cloud copy (" + (response.Error ?? "status " + response.StatusCode) + "); using the signed-out save");
            Account.UserID = "";
            ReloadArchive(false);
            yield break;
        }
        // A body that is no save (an error page, a cut-off file) must not replace the player's file.
        if (ReadDocument(Engine, response.Text, out var reason) == null)
        {
            Client.LogError("[ModArchive] The downloaded cloud copy is unreadable (" + reason + "); using the signed-out save");
            Account.UserID = "";
            ReloadArchive(false);
            yield break;
        }
        SaveArchive(response.Text, true);
        yield return null;
        ReloadArchive(false);
    }

    /// <summary>Ends a comparison and has every module read its state from the stored document again.</summary>
    public void ReloadArchive(bool isChangeTip)
    {
        isChecking = false;
        isShowWait = false;
        Client.Inst?.ReloadInfo();
    }

    /// <summary>
    /// Without <paramref name="isAll"/>: removes the local folder of the given player id. With it:
    /// deletes the account's cloud copy and, when that worked, every local save, then quits.
    /// </summary>
    public void DeleteArchive(string userID, bool isAll)
    {
        if (!isAll)
        {
            var id = userID.Replace(" ", "");
            if (id.Length > 0) DeleteFolder(id);
            return;
        }
        WaitTip.Show(Utility.Kit_Local("Deleting your account..."));
        if (!IsSignIn)
        {
            FinishDelete(true);
            return;
        }
        if (Cloud is not { } cloud)
        {
            Client.LogError("[ModArchive] No cloud bridge; the account cannot be deleted");
            FinishDelete(false);
            return;
        }
        cloud.DeleteCloudFile(ArchiveName, answer => FinishDelete(answer?["Status"].OptBool(false) ?? false));
    }

    private void FinishDelete(bool success)
    {
        WaitTip.SetInfo(Utility.Kit_Local(success ? "Delete Successful" : "Delete Failed"));
        WaitTip.Hide(DELETE_TIP_SECONDS, () =>
        {
            if (!success) return;
            if (IsSignIn) DeleteFolder(Account.UserID);
            DeleteFile(ALL_MOD_INFO);
            DeleteFile(ALL_MOD_INFO_BACKUP);
            isDeleting = true;
            // A backup still pending would bring the deleted save back.
            TweenArchiveBackUp?.Stop();
            TweenArchiveBackUp = null;
            QuitApplication();
        });
    }

    private void DeleteFolder(string folder)
    {
        // An empty name would list the whole data folder.
        if (folder.Trim('/', '\\', ' ').Length == 0) return;
        IReadOnlyList<string> names;
        try
        {
            names = Files.List(folder);
        }
        catch (ArgumentException e)
        {
            Client.LogError("[ModArchive] Cannot delete the folder of that player: " + e.Message);
            return;
        }
        foreach (var name in names) DeleteFile(name);
    }
}
