/*
 * Checks how the client reads Client/Config.json from a resource folder during PreLoad, and what
 * it falls back to. Tests write their own file into a temporary folder before they create the
 * host, while the last one uses the settings that ship with the game. Results are read from the
 * client's Config and from the engine log.
 */
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Client;

public sealed class ModConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each its own folder and no
    /// settings leak between cases.
    /// </summary>
    private readonly string _resources = Path.Combine(Path.GetTempPath(), "brindle-config-" + Guid.NewGuid().ToString("N"));

    public ModConfigTests() => Directory.CreateDirectory(Path.Combine(_resources, "Client"));

    public void Dispose() => Directory.Delete(_resources, recursive: true);

    /// <summary>
    /// The string "true" counts as true. An array, cut-off JSON and a missing file (null writes
    /// none) all leave the log off and add an error line starting with [ModConfig].
    /// </summary>
    [Theory]
    [InlineData("""{"LogEnable":true}""", true, false)]
    [InlineData("""{"LogEnable":false,"Version":"2.1.0"}""", false, false)]
    [InlineData("""{"LogEnable":"true"}""", true, false)]
    [InlineData("[true]", false, true)]
    [InlineData("{\"LogEnable\":tr", false, true)]
    [InlineData(null, false, true)]
    public void The_debug_log_follows_LogEnable_of_the_built_in_settings_once_pre_loaded(string? configText, bool logEnabled, bool complains)
    {
        if (configText != null) File.WriteAllText(Path.Combine(_resources, "Client", "Config.json"), configText);
        using var host = new GameTestHost(new GameTestHostOptions { ResourceFolder = _resources });

        host.Client.PreLoad();

        Assert.Equal(logEnabled, host.Client.Config.LogEnable);
        Assert.Equal(logEnabled, host.Engine.Log.Enabled);
        Assert.Equal(complains, host.Engine.Log.History.Snapshot().Any(l => l.IsError && l.Text.StartsWith("[ModConfig]")));
    }

    /// <summary>
    /// Only ShowFPS is in the file, so the other values asserted are defaults; note that IAAEnable
    /// defaults to true.
    /// </summary>
    [Fact]
    public void Keys_missing_from_the_built_in_settings_take_their_missing_values()
    {
        File.WriteAllText(Path.Combine(_resources, "Client", "Config.json"), """{"ShowFPS":true}""");
        using var host = new GameTestHost(new GameTestHostOptions { ResourceFolder = _resources });

        host.Client.PreLoad();

        var config = host.Client.Config;
        Assert.Equal("", config.Version);
        Assert.Equal(0, config.VersionCode);
        Assert.True(config.ShowFPS);
        Assert.Equal(43, config.FixedLanguage);
        Assert.True(config.IAAEnable);
        Assert.True(config.SettingConfig["ShowFPS"].OptBool(false));
    }

    [Fact]
    public void The_shipped_settings_read_as_an_object()
    {
        using var host = new GameTestHost();
        host.Client.PreLoad();

        Assert.Equal("1.0.0", host.Client.Config.Version);
        Assert.Equal(1000000, host.Client.Config.VersionCode);
        Assert.DoesNotContain(host.Engine.Log.History.Snapshot(), l => l.IsError);
    }
}
