using Brindle.Engine;
using Brindle.Game.Client.Modules.Device;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Config;

/// <summary>
/// The game's switches and tuning numbers. Three layers feed them, the server's remote values first,
/// then the native layer's start-up answer, then the built-in settings of "Client/Config" (with what
/// this module saved last time). Every other part of the game reads the typed fields, never the layers.
/// </summary>
public partial class ModConfig : IModBase
{
    /// <summary>No language is fixed: follow the device.</summary>
    public const int NoFixedLanguage = 43;

    public const string BuiltInConfigPath = "Client/Config";

    public JObject SettingConfig { get; protected set; } = new();
    public JObject NativeConfig { get; protected set; } = new();
    public JObject ServerConfig { get; protected set; } = new();

    /// <summary>Where remote values come from; the native bridge unless a host or a test puts another in.</summary>
    public IRemoteConfigSource RemoteSource { get; set; } = new KovaConfigSource();

    /// <summary>Called after every native or server update, whether or not it carried anything.</summary>
    public Action? OnChange { get; set; }
    public Action? OnChangeByNative { get; set; }
    public Action? OnChangeByServer { get; set; }

    private bool isVibrationOn = true;
    private bool nativeApplied;

    /// <summary>The player's vibration switch; a change is saved at once.</summary>
    public bool IsVibrationOn
    {
        get => isVibrationOn;
        set
        {
            isVibrationOn = value;
            SaveInfo();
        }
    }

    /// <summary>Fixes the language of the texts (<see cref="NoFixedLanguage"/> follows the device); saved at once.</summary>
    public void SetFixedLanguage(int language)
    {
        FixedLanguage = language;
        SaveInfo();
    }

    public override void PreLoad(Action? onDone = null)
    {
        SetConfig(ReadBuiltIn());
        InstallSeeing();
        base.PreLoad(onDone);
    }

    /// <summary>
    /// Applies the built-in settings; a built-in-only key the resource lacks gives the field's
    /// "missing" value, a layered key the resource lacks keeps the field's value.
    /// </summary>
    public virtual void SetConfig(JObject config)
    {
        Version = config["Version"].OptString();
        VersionCode = config["VersionCode"].OptInt(0);
        LogEnable = config["LogEnable"].OptBool(false);
        ShowFPS = config["ShowFPS"].OptBool(false);
        FixedLanguage = config["FixedLanguage"].OptInt(NoFixedLanguage);
        TimeServiceURL = config["TimeServiceURL"].OptString();
        TimeServiceKey = config["TimeServiceKey"].OptString();
        TimeServiceTimeout = config["TimeServiceTimeout"].OptFloat(DefaultTimeServiceTimeout);
        if (!(TimeServiceTimeout > 0))
        {
            Client.LogError("[ModConfig] TimeServiceTimeout must be above 0; using " + DefaultTimeServiceTimeout);
            TimeServiceTimeout = DefaultTimeServiceTimeout;
        }
        // The layered fields start from the built-in values, so they hold even when no native or
        // server answer ever comes.
        ReadLayered(key => config[key]);
        SettingConfig = config;
    }

    public override void InitData(Action? onDone = null)
    {
        RemoteSource.RegisterUpdates(UpdateByServer);
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        // The native start-up answer arrives during the bridge's data stage, after ours; take it
        // now unless the bridge has handed it over already.
        if (!nativeApplied && Client.Inst?.Kova is { } kova) UpdateByNative(kova.InitConfig);
        var saved = ReadSavedMember(info);
        isVibrationOn = saved["IsVibrationOn"].OptBool(isVibrationOn);
        // The language the player chose in the settings outranks the shipped one.
        FixedLanguage = saved["FixedLanguage"].OptInt(FixedLanguage);
        ModLocalization.ApplyTextLanguage(EngineOrNull);
        SaveInfo();
        // Last time's remote values rank above the shipped resource (they are what the server said
        // most recently); this run's own fields and remote values rank above both. The resource's
        // other keys stay underneath, so a key the save lacks still finds its built-in value.
        SettingConfig = SettingConfig.Merge(saved).Merge(BuildSavedMember());
        UpdateConfig();
        base.InitInfo(info, onDone);
    }

    /// <summary>
    /// The saved member: the player's and the built-in switches plus every remote value received, so
    /// the last remote values serve as built-in values on the next start.
    /// </summary>
    public override JObject ToJson()
    {
        var saved = BuildSavedMember();
        SettingConfig.Merge(saved);
        return saved;
    }

    /// <summary>The layered lookup: server, then native, then built-in; the absent token when none has the key.</summary>
    public JToken this[string key]
    {
        get
        {
            var remote = RemoteSource.GetConfig(key);
            if (!string.IsNullOrEmpty(remote)) ServerConfig[key] = new JString(remote);

            var server = ServerConfig[key];
            if (server.IsValid) return server;
            var native = NativeConfig[key];
            if (native.IsValid) return native;
            return SettingConfig[key];
        }
    }

    public bool GetBool(string key, bool def = false) => this[key].OptBool(def);

    public int GetInt(string key, int def = 0) => this[key].OptInt(def);

    public long GetLong(string key, long def = 0) => this[key].OptLong(def);

    public float GetFloat(string key, float def = 0) => this[key].OptFloat(def);

    public string GetString(string key, string def = "") => this[key].OptString(def) ?? def;

    /// <summary>Refreshes every layered field; a key no layer has, or a value of the wrong type, keeps the field as it is.</summary>
    public void UpdateConfig()
    {
        ReadLayered(key => this[key]);
        SaveInfo();
    }

    public void UpdateByNative(JObject? config)
    {
        nativeApplied = true;
        if (config != null)
        {
            NativeConfig.Merge(config);
            UpdateConfig();
            OnChangeByNative?.Invoke();
        }
        OnChange?.Invoke();
    }

    public void UpdateByServer(JObject? config)
    {
        if (config != null)
        {
            ServerConfig.Merge(config);
            UpdateConfig();
            OnChangeByServer?.Invoke();
        }
        else
        {
            UpdateConfig();
        }
        OnChange?.Invoke();
    }

    private JObject BuildSavedMember()
    {
        var saved = new JObject
        {
            ["LogEnable"] = LogEnable,
            ["ShowFPS"] = ShowFPS,
            ["IsVibrationOn"] = isVibrationOn,
            ["FixedLanguage"] = FixedLanguage,
            ["IAAEnable"] = IAAEnable,
        };
        return saved.Merge(ServerConfig);
    }

    private JObject ReadSavedMember(JObject info)
    {
        var member = info[ToName()];
        if (member.IsValid && member is not JObject)
            Client.LogError("[ModConfig] The saved member is not an object; starting from the built-in settings");
        return member as JObject ?? new JObject();
    }

    private JObject ReadBuiltIn()
    {
        var text = Engine.Resources.LoadText(BuiltInConfigPath);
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
