using Brindle.Engine;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>
/// The game's switches and tuning numbers. Three layers feed them, the server's remote values first,
/// then the native layer's start-up answer, then the built-in settings of "Client/Config".
/// </summary>
public class ModConfig : IModBase
{
    /// <summary>No language is fixed: follow the device.</summary>
    public const int NoFixedLanguage = 43;

    public const string BuiltInConfigPath = "Client/Config";

    public JObject SettingConfig { get; protected set; } = new();
    public JObject NativeConfig { get; protected set; } = new();
    public JObject ServerConfig { get; protected set; } = new();

    public string Version { get; protected set; } = "1.0.0";
    public int VersionCode { get; protected set; } = 1000000;
    public bool LogEnable { get; protected set; }
    public bool ShowFPS { get; protected set; }
    public int FixedLanguage { get; protected set; } = NoFixedLanguage;
    public bool IAAEnable { get; protected set; } = true;

    public override void PreLoad(Action? onDone = null)
    {
        SetConfig(ReadBuiltIn());
        base.PreLoad(onDone);
    }

    /// <summary>Applies the built-in settings; a key the resource lacks gives the field's "missing" value.</summary>
    public virtual void SetConfig(JObject config)
    {
        Version = config["Version"].OptString();
        VersionCode = config["VersionCode"].OptInt(0);
        LogEnable = config["LogEnable"].OptBool(false);
        ShowFPS = config["ShowFPS"].OptBool(false);
        FixedLanguage = config["FixedLanguage"].OptInt(NoFixedLanguage);
        IAAEnable = config["IAAEnable"].OptBool(IAAEnable);
        SettingConfig = config;
    }

    private static JObject ReadBuiltIn()
    {
        var text = EngineRuntime.Current.Resources.LoadText(BuiltInConfigPath);
        if (text == null)
        {
            Client.LogError("[ModConfig] Missing built-in settings " + BuiltInConfigPath + "; using defaults");
            return new JObject();
        }
        var config = JObject.OptParse(text, null);
        if (config == null)
        {
            Client.LogError("[ModConfig] Built-in settings " + BuiltInConfigPath + " are not a JSON object; using defaults");
            return new JObject();
        }
        return config;
    }
}
