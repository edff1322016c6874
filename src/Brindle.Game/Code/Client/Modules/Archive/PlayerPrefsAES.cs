using System.Globalization;
using Brindle.Engine;
using Brindle.Plugin.Security;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// Small values kept in the device's preference store rather than in the save document (the
/// signed-in account). Each is stored under the lowercase hex MD5 of its name, enciphered like the
/// save archive, so neither the names nor the values read in the clear. Numbers and flags are
/// stored as their invariant text. Every write flushes the store. Each call names the engine whose
/// preferences and key it uses.
/// </summary>
public static class PlayerPrefsAES
{
    /// <summary>The preference key a value name is stored under.</summary>
    public static string KeyOf(string name) => Md5Text.Hex(name);

    public static bool HasKey(EngineRuntime engine, string name) => engine.Preferences.HasKey(KeyOf(name));

    public static void DeleteKey(EngineRuntime engine, string name)
    {
        var prefs = engine.Preferences;
        prefs.DeleteKey(KeyOf(name));
        prefs.Save();
    }

    public static void SetString(EngineRuntime engine, string name, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var cipher = AESKey.Of(engine)?.Cipher;
        if (cipher == null)
        {
            // Without the key the value would go to disk in the clear; keep it out of the store instead.
            Client.LogError("[PlayerPrefsAES] No cipher key; \"" + name + "\" is not stored");
            return;
        }
        var prefs = engine.Preferences;
        prefs.SetString(KeyOf(name), cipher.Encrypt(value));
        prefs.Save();
    }

    /// <summary>The stored text; <paramref name="defaultValue"/> when it is missing, empty or unreadable.</summary>
    public static string GetString(EngineRuntime engine, string name, string defaultValue = "")
    {
        var stored = engine.Preferences.GetString(KeyOf(name), "");
        if (string.IsNullOrEmpty(stored)) return defaultValue;
        var cipher = AESKey.Of(engine)?.Cipher;
        if (cipher == null) return defaultValue;
        if (cipher.TryDecrypt(stored, out var text, out var error)) return text;
        Client.LogError("[PlayerPrefsAES] \"" + name + "\" cannot be deciphered (" + error + "); using the default");
        return defaultValue;
    }

    public static void SetInt(EngineRuntime engine, string name, int value) => SetString(engine, name, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(EngineRuntime engine, string name, int defaultValue = 0) =>
        int.TryParse(GetString(engine, name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetLong(EngineRuntime engine, string name, long value) => SetString(engine, name, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(EngineRuntime engine, string name, long defaultValue = 0) =>
        long.TryParse(GetString(engine, name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetFloat(EngineRuntime engine, string name, float value) => SetString(engine, name, value.ToString("R", CultureInfo.InvariantCulture));

    public static float GetFloat(EngineRuntime engine, string name, float defaultValue = 0f) =>
        float.TryParse(GetString(engine, name), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetDouble(EngineRuntime engine, string name, double value) => SetString(engine, name, value.ToString("R", CultureInfo.InvariantCulture));

    public static double GetDouble(EngineRuntime engine, string name, double defaultValue = 0d) =>
        double.TryParse(GetString(engine, name), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetBool(EngineRuntime engine, string name, bool value) => SetString(engine, name, value ? "True" : "False");

    public static bool GetBool(EngineRuntime engine, string name, bool defaultValue = false) =>
        bool.TryParse(GetString(engine, name), out var v) ? v : defaultValue;
}
