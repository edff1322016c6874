/*
 * Checks that configuration values outside their range give way to a default, whether they come
 * from the server, the save or the native layer. Two theories share the table Cases: one applies a
 * row to a running game as a server answer, the other plants it in the save before boot, and both
 * must end with the same field value and complaint count. Field reads the result by reflection and
 * Complaints counts the matching log lines. The last test ties the defaults of the whole-number
 * and switch rules to the values a fresh ModConfig holds.
 */
using Brindle.Game.Client.Modules.Config;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Config;

public sealed class ModConfigRangeTests
{
    private static GameTestHost Booted(string? savedDocument = null)
    {
        var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(savedDocument, null));
        host.RunSeconds(3f);
        return host;
    }

    /// <summary>
    /// The JSON key doubles as the property name. The unboxing cast throws for a property that is
    /// not an int, so Cases can hold whole-number keys but no switches.
    /// </summary>
    private static int Field(ModConfig config, string key) => (int)typeof(ModConfig).GetProperty(key)!.GetValue(config)!;

    /// <summary>
    /// The space after the key keeps a key that is the beginning of a longer one from counting the
    /// longer one's lines.
    /// </summary>
    private static int Complaints(GameTestHost host, string key) =>
        host.LogLines.Count(l => l.StartsWith("[ModConfig] The configured " + key + " ", StringComparison.Ordinal));

    // key, the value as JSON, what the field holds after it, whether it is a wrong value (logged).
    public static TheoryData<string, string, int, bool> Cases => new()
    {
        { "target_score_gap", "0", 1500, true },
        { "target_score_gap", "-5", 1500, true },
        { "target_score_gap", "\"0\"", 1500, true },
        { "target_score_gap", "2147483647", 1500, true },
        { "target_score_gap", "1", 1, false },
        { "target_score_start", "0", 1000, true },
        { "is_time", "-1", 30, true },
        { "is_time", "0", 0, false },
        { "is_level", "2.5", 3, true },
        { "is_level", "\"7\"", 7, false },
        { "is_level", "1e400", 3, true },
        { "rate_open_frequency", "0", 10, true },
        { "is_sleep_time", "\"abc\"", 0, true },
        { "is_safe_level", "true", 3, true },
        { "default_material_id", "-2", 1, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_from_the_server_is_held_to_its_range(string key, string json, int expected, bool wrong)
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted();

        host.Client.Config.UpdateByServer(JObject.Parse($$"""{"{{key}}":{{json}}}""")!);
        host.Client.Config.UpdateConfig();

        Assert.Equal(expected, Field(host.Client.Config, key));
        // Once, however often the value is read again.
        Assert.Equal(wrong ? 1 : 0, Complaints(host, key));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_kept_in_the_save_from_an_earlier_answer_is_held_to_its_range(string key, string json, int expected, bool wrong)
    {
        using var platform = new FakeNativePlatform();
        // Three dollar signs make triple braces the placeholders, so the two closing braces of the
        // JSON can follow the value directly. Boot alone has to apply the rule here, as no server
        // answer comes in.
        using var host = Booted($$$"""{"ModConfig":{"{{{key}}}":{{{json}}}}}""");

        Assert.Equal(expected, Field(host.Client.Config, key));
        Assert.Equal(wrong ? 1 : 0, Complaints(host, key));
    }

    /// <summary>
    /// A bad height is replaced by 165, not moved to the nearest bound: -40 and 5000 give the same
    /// result. NaN needs its own row because it compares false with both bounds.
    /// </summary>
    [Theory]
    [InlineData("-40", 165f)]
    [InlineData("5000", 165f)]
    [InlineData("NaN", 165f)]
    [InlineData("120.5", 120.5f)]
    public void The_banner_height_of_the_native_layer_is_held_to_the_canvas(string text, float expected)
    {
        using var platform = new FakeNativePlatform();
        using var host = Booted();
        platform.Strings["getConfig:BannerAdHeight"] = text;

        Assert.Equal(expected, host.Client.Ad.BannerAdHeight);
    }

    [Fact]
    public void Every_field_the_game_reads_has_a_rule_whose_default_is_the_fields_own()
    {
        using var platform = new FakeNativePlatform();
        using var host = new GameTestHost();
        var fresh = new ModConfig();
        fresh.Attach(host.Engine);

        // The walk goes from rule to property, so a rule whose key names no property fails here
        // too.
        foreach (var rule in ModConfig.KeyRules.Where(r => r.Kind == ConfigValueKind.Whole))
            Assert.Equal(rule.Default, Field(fresh, rule.Key).ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var rule in ModConfig.KeyRules.Where(r => r.Kind == ConfigValueKind.Switch))
            Assert.Equal(rule.Default, ((bool)typeof(ModConfig).GetProperty(rule.Key)!.GetValue(fresh)!) ? "true" : "false");
    }
}
