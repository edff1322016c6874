/*
 * Checks the settings module, which answers from several layers: server values over the native
 * answer over the built-in settings, with a default in code below them. A fake native platform
 * supplies the lower answer and the remote strings, and its bridge delivers update events. It is
 * created before the host in each test so that it is there when the game boots. The tests read the
 * typed fields, the lookup by key and the ModConfig member of the saved document, and some boot a
 * second host from the first one's document to show what survives a restart.
 */
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Config;

public sealed class ModConfigLayerTests
{
    /// <summary>
    /// Parses the document the archive holds, not the module's live state, so a change shows here
    /// only once it has been saved.
    /// </summary>
    private static JObject Saved(GameTestHost host) =>
        JObject.Parse(host.Client.Archive.GetArchive(false)!)!["ModConfig"].AsObject();

    private static GameTestHost Booted(FakeNativePlatform native, string? savedDocument = null)
    {
        var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(savedDocument, null));
        // Past the save throttle of start-up, so the next change writes at once.
        host.RunSeconds(3f);
        return host;
    }

    /// <summary>
    /// The columns run from the weakest layer to the strongest, and null means that the layer lacks
    /// the key. The first row has no layer at all, so the 3 is the default in code.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 3)]
    [InlineData(7, null, null, 7)]
    [InlineData(7, 8, null, 8)]
    [InlineData(7, 8, "9", 9)]
    [InlineData(null, null, "9", 9)]
    [InlineData(7, null, "9", 9)]
    public void The_server_beats_the_native_answer_which_beats_the_built_in_settings(int? builtIn, int? native, string? server, int expected)
    {
        using var platform = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Client.PreLoad();
        var config = host.Client.Config;
        // The remote value is text even for a number, so the "9" rows also cover its conversion to
        // 9.
        if (server != null) platform.Strings["getConfig:is_level"] = server;

        config.SetConfig(builtIn is { } b ? new JObject { ["is_level"] = b } : new JObject());
        // An absent layer is passed as an empty object, not as a null value under the key.
        config.UpdateByNative(native is { } n ? new JObject { ["is_level"] = n } : new JObject());

        Assert.Equal(expected, config.is_level);
        // The field and the lookup by key must agree, whichever layer wins.
        Assert.Equal(expected, config.GetInt("is_level", def: 3));
    }

    [Fact]
    public void A_server_null_falls_through_to_the_lower_layers()
    {
        using var platform = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Client.PreLoad();
        var config = host.Client.Config;
        config.UpdateByNative(JObject.Parse("""{"target_score_gap":2000}""")!);

        // The key is present but holds JSON null, which must not hide the 2000 below it or turn
        // the field into 0.
        config.UpdateByServer(JObject.Parse("""{"target_score_gap":null}""")!);

        Assert.Equal(2000, config.target_score_gap);
    }

    [Fact]
    public void The_shipped_settings_give_every_layered_field_its_documented_default()
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted(platform);
        var config = host.Client.Config;

        // Values are matched by position, so a new switch has to go at the same place in both
        // arrays.
        Assert.Equal(
            [true, true, true, true, true, true, true, false, true, false, true, false],
            new[]
            {
                config.IAAEnable, config.VibrationEnable, config.LeaderboardEnable, config.EmailEnable, config.ReviewEnable,
                config.ExitEnable, config.CloudArchiveEnable, config.FloatAdEnable, config.ButtonAdEnable,
                config.MoreGameEnable, config.FirstInterEnable, config.ADPolicyEnable,
            });
        Assert.Equal(
            [3, 30, 3, 30, 0, 11, 3, 10, 6, 1000, 1500, 1],
            new[]
            {
                config.is_level, config.is_time, config.is_safe_level, config.is_safe_time, config.is_sleep_time,
                config.is_adbreak_level, config.rate_open, config.rate_open_frequency, config.offer_refresh_day,
                config.target_score_start, config.target_score_gap, config.default_material_id,
            });
        Assert.All(new[] { config.TermsURL, config.PrivacyURL, config.EmailURL }, Assert.NotEmpty);
        // No time service ships: the desktop game keeps the device clock and makes no request of its own.
        Assert.Empty(config.TimeServiceURL);
        Assert.True(config.LogEnable);
    }

    [Fact]
    public void A_config_update_event_changes_the_field_and_the_saved_member_at_once()
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted(platform);
        var changes = 0;
        host.Client.Config.OnChangeByServer = () => changes++;

        platform.Bridge!.OnEvent("Config.Update", """{"rate_open":7,"FirstInterEnable":"false"}""");
        // The event takes effect once a frame has run, so the checks come after it.
        host.Frame();

        Assert.Equal(7, host.Client.Config.rate_open);
        // The switch arrived as the text "false", not as a JSON boolean, and is still converted.
        Assert.False(host.Client.Config.FirstInterEnable);
        // Two keys in one message raise a single change notice.
        Assert.Equal(1, changes);
        Assert.Equal(7, Saved(host)["rate_open"].OptInt(0));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("7.5")]
    [InlineData("")]
    public void A_remote_value_of_the_wrong_type_keeps_the_field(string remote)
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted(platform);
        // 6 differs from the shipped default of 3, so the check can tell a kept value from a reset
        // one.
        host.Client.Config.UpdateByServer(new JObject { ["rate_open"] = 6 });

        platform.Strings["getConfig:rate_open"] = remote;
        host.Client.Config.UpdateConfig();

        Assert.Equal(6, host.Client.Config.rate_open);
    }

    [Fact]
    public void A_remote_text_value_is_saved_and_still_holds_on_the_next_start_without_the_remote_value()
    {
        string document;
        using (var platform = new FakeNativePlatform())
        using (var host = Booted(platform))
        {
            platform.Strings["getConfig:is_level"] = "5";
            host.Client.Config.UpdateConfig();
            Assert.Equal(5, host.Client.Config.is_level);
            // Saved as the text it came as, not as the number 5; the next start has to convert it
            // again.
            Assert.Equal(new JString("5"), Saved(host)["is_level"]);
            document = host.Client.Archive.GetArchive(false)!;
        }

        // A new platform without remote strings, so the 5 can only come from the saved document.
        using (var platform = new FakeNativePlatform())
        using (var host = Booted(platform, document))
        {
            Assert.Equal(5, host.Client.Config.is_level);
            // The built-in layer still has the keys the save never held.
            Assert.Equal(1500, host.Client.Config.GetInt("target_score_gap"));
            Assert.NotEmpty(host.Client.Config.GetString("TERMS_URL"));
        }
    }

    [Fact]
    public void The_native_start_up_answer_applies_before_the_saved_state_is_read()
    {
        // The answer has to be in place before the boot, because the game asks for it while
        // starting.
        using var platform = new FakeNativePlatform { InitAnswer = """{"Config":{"default_material_id":2,"ADPolicyEnable":true}}""" };
        using var host = Booted(platform);

        Assert.Equal(2, host.Client.Config.default_material_id);
        Assert.True(host.Client.Config.ADPolicyEnable);
        Assert.Equal(2, host.Client.Config.NativeConfig["default_material_id"].OptInt(0));
    }

    [Fact]
    public void Turning_vibration_off_is_saved_at_once_and_survives_a_restart()
    {
        string document;
        using (var platform = new FakeNativePlatform())
        using (var host = Booted(platform))
        {
            // The setter saves by itself; no save call stands between this line and the check of
            // the document.
            host.Client.Config.IsVibrationOn = false;
            Assert.False(Saved(host)["IsVibrationOn"].OptBool(true));
            document = host.Client.Archive.GetArchive(false)!;
        }

        using (var platform = new FakeNativePlatform())
        using (var host = Booted(platform, document))
        {
            Assert.False(host.Client.Config.IsVibrationOn);
        }
    }

    /// <summary>
    /// The first row damages the member as a whole, the second only the values inside it. Both must
    /// end at the same defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"ModConfig":"broken"}""")]
    [InlineData("""{"ModConfig":{"IsVibrationOn":"maybe","is_level":"x"}}""")]
    public void A_damaged_saved_member_leaves_the_defaults(string document)
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted(platform, document);

        Assert.True(host.Client.Config.IsVibrationOn);
        Assert.Equal(3, host.Client.Config.is_level);
    }

    [Fact]
    public void The_saved_member_holds_the_five_switches_and_every_remote_value()
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted(platform);
        host.Client.Config.UpdateByServer(JObject.Parse("""{"is_time":45}""")!);

        var saved = Saved(host);

        // The comparison covers the order as well: the five switches come first and the remote key
        // follows. Settings that only the shipped layer supplies, such as rate_open, are not
        // written to the save.
        Assert.Equal(["LogEnable", "ShowFPS", "IsVibrationOn", "FixedLanguage", "IAAEnable", "is_time"], saved.Keys);
        Assert.Equal(43, saved["FixedLanguage"].OptInt(0));
    }
}
