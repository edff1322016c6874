using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;

namespace Brindle.Host.Native;

/// <summary>
/// Stands in for the configuration server: remote-config.json in the data folder holds
/// {"Config": {...}}. "init" answers with it, "getConfig" reads one key of it, and a change of the
/// file (looked at once a second) is sent as "Config.Update" with the new Config object. A missing,
/// broken or oversized file counts as no remote configuration.
/// </summary>
public sealed class RemoteConfigService : IDisposable
{
    public const string FileName = "remote-config.json";

    // A configuration file is a few hundred bytes; anything far larger is not one.
    private const int MaxFileLength = 1 << 20;

    // Stands for an oversized file's text: not JSON, so it parses as no configuration.
    private const string TooLarge = "<too large>";

    private readonly NativeContext context;
    private readonly object stateLock = new();
    private readonly Timer? timer;
    private string? lastText;
    private JObject config;

    public RemoteConfigService(NativeContext context, bool poll)
    {
        this.context = context;
        lastText = ReadText();
        config = Parse(lastText);
        if (poll) timer = new Timer(_ => context.Guard("Watching " + FileName, CheckForChange), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    /// <summary>The remote configuration as last read.</summary>
    public JObject Current
    {
        get
        {
            lock (stateLock) return config.Copy();
        }
    }

    public void Register(DesktopNativePlatform platform)
    {
        platform.Handle(KovaMethod.Init, call => context.Run("init", () =>
        {
            var answer = new JObject();
            answer["Config"] = Reload();
            context.Answer(call.Callback(0), answer);
        }));
        platform.HandleText(KovaMethod.GetConfig, call => GetConfig(call.Text(0)));
    }

    /// <summary>The value of one key as text: strings as they are, other values as JSON; empty when not set.</summary>
    public string GetConfig(string key)
    {
        JToken value;
        lock (stateLock) value = config[key];
        return value switch
        {
            JString s => s.OptString(),
            JNone or JNull => "",
            _ => value.ToJsonString(),
        };
    }

    /// <summary>Reads the file again; when its text changed since the last look, sends "Config.Update".</summary>
    public void CheckForChange()
    {
        var text = ReadText();
        JObject updated;
        lock (stateLock)
        {
            if (text == lastText) return;
            lastText = text;
            config = Parse(text);
            updated = config.Copy();
        }
        context.Log(FileName + " changed");
        context.SendEvent(KovaMethod.EventConfigUpdate, updated);
    }

    private JObject Reload()
    {
        var text = ReadText();
        lock (stateLock)
        {
            lastText = text;
            config = Parse(text);
            return config.Copy();
        }
    }

    private string? ReadText()
    {
        try
        {
            // The size first: a file far too large for a configuration is not read at all.
            var length = context.Files.Length(FileName);
            if (length == null) return null;
            if (length > MaxFileLength)
            {
                if (lastText != TooLarge) context.LogError($"{FileName} is {length} bytes, more than the {MaxFileLength} a configuration can be; no remote configuration");
                return TooLarge;
            }
            var bytes = context.Files.ReadAllBytes(FileName);
            return bytes == null ? null : System.Text.Encoding.UTF8.GetString(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Caught mid-write by an editor, or not ours to read; the next look may see the file.
            context.Log(FileName + " could not be read now: " + e.Message);
            return lastText;
        }
    }

    private JObject Parse(string? text)
    {
        if (text is null or TooLarge) return new JObject();
        var root = JObject.OptParse(text, null);
        if (root == null)
        {
            context.LogError(FileName + " is not a JSON object; no remote configuration");
            return new JObject();
        }
        var inner = root["Config"];
        if (inner is JObject found) return found;
        if (inner is not JNone) context.LogError(FileName + ": \"Config\" is not an object; no remote configuration");
        return new JObject();
    }

    public void Dispose() => timer?.Dispose();
}
