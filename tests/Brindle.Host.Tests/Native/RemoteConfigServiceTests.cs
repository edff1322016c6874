/*
 * Follows remote-config.json through the native layer: into the answer to Init, into single values
 * from GetConfig, and into update events when the file changes. The tests on changes call
 * CheckForChange themselves with polling off, which makes the number of events exact. The last
 * test turns polling on and waits for the event instead.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Native;

namespace Brindle.Host.Tests.Native;

public class RemoteConfigServiceTests
{
    /// <summary>
    /// A missing file and a file without "Config" are both normal and log nothing. Broken JSON, a
    /// root that is not an object and a "Config" that is not an object also give {}, but each
    /// leaves a log line.
    /// </summary>
    [Theory]
    [InlineData(null, "{}", null)]
    [InlineData("{\"Config\":{\"ShowFPS\":true,\"Ad\":\"x|y\"}}", "{\"ShowFPS\":true,\"Ad\":\"x|y\"}", null)]
    [InlineData("{\"Config\":", "{}", "[Native] remote-config.json is not a JSON object; no remote configuration")]
    [InlineData("[1]", "{}", "[Native] remote-config.json is not a JSON object; no remote configuration")]
    [InlineData("{\"Config\":[1]}", "{}", "[Native] remote-config.json: \"Config\" is not an object; no remote configuration")]
    [InlineData("{\"ShowFPS\":true}", "{}", null)]
    public async Task Init_answers_with_the_Config_object_of_the_file_or_an_empty_one(string? file, string config, string? logLine)
    {
        using var rig = new NativeTestRig(prepare: files =>
        {
            if (file != null) files.WriteAllText(RemoteConfigService.FileName, file);
        });
        // The 0 puts the callback id first, as the only argument of Init.
        var answer = await rig.Ask(KovaMethod.Init, 0);
        rig.Frame();

        Assert.Equal(config, answer!["Config"].ToString());
        if (logLine != null) Assert.Contains(logLine, rig.LogLines);
        else Assert.DoesNotContain(rig.LogLines, l => l.Contains("remote-config"));
    }

    [Fact]
    public void Get_config_gives_texts_as_they_are_and_other_values_as_JSON()
    {
        using var rig = new NativeTestRig(prepare: files => files.WriteAllText(RemoteConfigService.FileName,
            "{\"Config\":{\"Name\":\"abc\",\"Count\":5,\"On\":false,\"Nothing\":null}}"));
        string Get(string key) => rig.Platform.CallString(KovaMethod.GetConfig, key);

        // A JSON null and a missing key both read as the empty string, so a caller cannot tell
        // them apart.
        Assert.Equal(("abc", "5", "false", "", ""), (Get("Name"), Get("Count"), Get("On"), Get("Nothing"), Get("Missing")));
    }

    [Fact]
    public void A_changed_file_is_sent_once_as_Config_Update_with_the_new_Config_object()
    {
        using var rig = new NativeTestRig(prepare: files => files.WriteAllText(RemoteConfigService.FileName, "{\"Config\":{\"A\":1}}"));
        // The content read at the start is the baseline, so a check on the untouched file sends
        // nothing.
        rig.Platform.RemoteConfig.CheckForChange();
        Assert.Empty(rig.Events);

        rig.Files.WriteAllText(RemoteConfigService.FileName, "{\"Config\":{\"A\":2}}");
        rig.Platform.RemoteConfig.CheckForChange();
        // The second check finds the content it has already reported and must stay silent.
        rig.Platform.RemoteConfig.CheckForChange();
        Assert.Equal([(KovaMethod.EventConfigUpdate, "{\"A\":2}")], rig.Events);
        Assert.Equal("2", rig.Platform.CallString(KovaMethod.GetConfig, "A"));

        // Deleting the file counts as a change to an empty configuration.
        rig.Files.Delete(RemoteConfigService.FileName);
        rig.Platform.RemoteConfig.CheckForChange();
        Assert.Equal((KovaMethod.EventConfigUpdate, "{}"), rig.Events.Last());
    }

    [Fact]
    public async Task The_file_is_watched_without_being_asked()
    {
        using var rig = new NativeTestRig(pollConfig: true);
        rig.Files.WriteAllText(RemoteConfigService.FileName, "{\"Config\":{\"LogEnable\":true}}");
        // Waits at most 100 times 50 ms, about five seconds, and stops as soon as an event is
        // there.
        for (var i = 0; i < 100 && rig.Events.IsEmpty; i++) await Task.Delay(50);
        Assert.Equal([(KovaMethod.EventConfigUpdate, "{\"LogEnable\":true}")], rig.Events);
    }
}
