/*
 * Tests the local replacement for sign-in and cloud storage, which keeps its profile and cloud
 * copies inside the data folder. Requests go through rig.Ask, which returns the answer as JSON, or
 * null when the answer is absent. Uploaded files are read back through the address the service
 * gives out and the rig's web client, so the storing and the serving side are tested together. The
 * remaining tests give names and paths that lead elsewhere and expect them to be refused.
 */
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Login;
using Brindle.Host.Native;

namespace Brindle.Host.Tests.Native;

public class CloudServiceTests
{
    [Fact]
    public async Task Sign_in_uses_one_lasting_local_profile()
    {
        using var rig = new NativeTestRig();
        // The number after the method equals the count of arguments that follow it, here one. The
        // provider differs between the two calls, yet both must lead to the same user id.
        var first = await rig.Ask(KovaMethod.SignIn, 1, "Google");
        var second = await rig.Ask(KovaMethod.SignIn, 1, "Apple");

        Assert.True(first!["Status"].OptBool());
        Assert.Equal("Desktop", first["Name"].OptString());
        Assert.True(ModLogin.IsUsableUserID(first["UserID"].OptString()));
        Assert.Equal(first["UserID"].OptString(), second!["UserID"].OptString());
        Assert.True((await rig.Ask(KovaMethod.SignOut, 0))!["Status"].OptBool());
    }

    [Fact]
    public async Task A_damaged_profile_is_replaced_by_a_new_one()
    {
        // The stored id would point outside the data folder if used as a folder name, so it has to
        // be dropped for a newly made one that starts with "desktop-".
        using var rig = new NativeTestRig(prepare: f => f.WriteAllText(CloudService.ProfileFile, "{\"UserID\":\"../../home\"}"));
        var answer = await rig.Ask(KovaMethod.SignIn, 1, "Google");
        Assert.StartsWith("desktop-", answer!["UserID"].OptString());
    }

    [Fact]
    public async Task Upload_metadata_download_and_delete_round_trip_through_the_cloud_folder()
    {
        using var rig = new NativeTestRig();
        const string name = "desktop-1/AllModInfo";
        rig.Files.WriteAllText(name, "cipher text of the save");

        // Before the upload the two questions differ in how they say "nothing there": metadata has
        // no answer at all, while the address is an answer with an empty Url.
        Assert.Null(await rig.Ask(KovaMethod.GetCloudFileMetadata, 1, name));
        Assert.Equal("", (await rig.Ask(KovaMethod.GetCloudFileUrl, 1, name))!["Url"].OptString());

        var upload = await rig.Ask(KovaMethod.UploadCloudFile, 3, name, rig.DataPath + "/" + name, "{\"Level\":12}");
        Assert.True(upload!["Status"].OptBool());
        // The JSON passed with the upload comes back as the metadata itself, so Level is read at
        // the top and not inside a wrapper.
        Assert.Equal(12, (await rig.Ask(KovaMethod.GetCloudFileMetadata, 1, name))!["Level"].OptInt(0));

        var url = (await rig.Ask(KovaMethod.GetCloudFileUrl, 1, name))!["Url"].OptString();
        WebResponse? download = null;
        rig.Web.Get(url, 10, r => download = r);
        // The download finishes in the background, so the loop alternates a short wait with a
        // frame to keep the main loop going. It gives up after 200 rounds, at least two seconds,
        // and the assertion below then fails.
        for (var i = 0; i < 200 && download == null; i++)
        {
            await Task.Delay(10);
            rig.Frame();
        }
        Assert.True(download!.Success);
        Assert.Equal("cipher text of the save", download.Text);

        Assert.True((await rig.Ask(KovaMethod.DeleteCloudFile, 1, name))!["Status"].OptBool());
        // Deleting has to remove the metadata along with the file, or the game would go on seeing
        // a cloud save that can no longer be fetched.
        Assert.Null(await rig.Ask(KovaMethod.GetCloudFileMetadata, 1, name));
    }

    [Theory]
    [InlineData("../AllModInfo")]
    [InlineData("a/../../AllModInfo")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData(".meta/AllModInfo")]
    public async Task Cloud_file_names_that_are_not_plain_names_are_refused(string name)
    {
        using var rig = new NativeTestRig();
        // A real file lies just above the cloud folder, so a name like "../AllModInfo" would find
        // something if it were followed. Without it the refusals could pass merely because nothing
        // exists there.
        rig.Files.WriteAllText("AllModInfo", "save");

        // An absent answer and a Status of false both count as a refusal.
        Assert.False((await rig.Ask(KovaMethod.UploadCloudFile, 3, name, "AllModInfo", "{}"))?["Status"].OptBool() ?? false);
        Assert.Null(await rig.Ask(KovaMethod.GetCloudFileMetadata, 1, name));
        Assert.Equal("", (await rig.Ask(KovaMethod.GetCloudFileUrl, 1, name))!["Url"].OptString());
        Assert.Empty(rig.Files.List(CloudService.CloudFolder));
    }

    [Fact]
    public async Task Only_files_of_the_data_folder_are_uploaded_and_only_cloud_files_are_served()
    {
        using var rig = new NativeTestRig();
        var outside = Path.Combine(Path.GetTempPath(), "brindle-outside-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(outside, "not the game's");
        try
        {
            var upload = await rig.Ask(KovaMethod.UploadCloudFile, 3, "AllModInfo", outside, "{}");
            // The default is true, so the test needs an explicit false; an answer lacking Status
            // would fail.
            Assert.False(upload!["Status"].OptBool(true));

            WebResponse? answer = null;
            // Asks for an existing, readable file by its own file address, so a failure can come
            // from the refusal alone and not from a missing file.
            rig.Web.Get(new Uri(outside).AbsoluteUri, 10, r => answer = r);
            for (var i = 0; i < 200 && answer == null; i++)
            {
                await Task.Delay(10);
                rig.Frame();
            }
            Assert.False(answer!.Success);
            Assert.Equal("", answer.Text);
        }
        finally
        {
            // The file lies outside the rig's folder, so the rig does not remove it.
            File.Delete(outside);
        }
    }
}
