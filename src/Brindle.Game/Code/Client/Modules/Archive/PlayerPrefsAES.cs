using System.Globalization;
using Brindle.Engine;
using Brindle.Plugin.Security;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// Small values kept in the device's preference store rather than in the save document (the
/// signed-in account). Each is stored under the lowercase hex MD5 of its name, enciphered like the
/// save archive, so neither the names nor the values read in the clear. Numbers and flags are
/// stored as their invariant text. Every write flushes the store.
/// </summary>
public static class PlayerPrefsAES
{
    /// <summary>The preference key a value name is stored under.</summary>
    public static string KeyOf(string name) => Md5Text.Hex(name);

    public static bool HasKey(string name) => EngineRuntime.Current.Preferences.HasKey(KeyOf(name));

    public static void DeleteKey(string name)
    {
        var prefs = EngineRuntime.Current.Preferences;
        prefs.DeleteKey(KeyOf(name));
        prefs.Save();
    }

    public static void SetString(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var cipher = AESKey.Current?.Cipher;
        if (cipher == null)
        {
            // Without the key the value would go to disk in the clear; keep it out of the store instead.
            Client.LogError("[PlayerPrefsAES] No cipher key; \"" + name + "\" is not stored");
            return;
        }
        var prefs = EngineRuntime.Current.Preferences;
        prefs.SetString(KeyOf(name), cipher.Encrypt(value));
        prefs.Save();
    }

    /// <summary>The stored text; <paramref name="defaultValue"/> when it is missing, empty or unreadable.</summary>
    public static string GetString(string name, string defaultValue = "")
    {
        var stored = EngineRuntime.Current.Preferences.GetString(KeyOf(name), "");
        if (string.IsNullOrEmpty(stored)) return defaultValue;
        var cipher = AESKey.Current?.Cipher;
        if (cipher == null) return defaultValue;
        if (cipher.TryDecrypt(stored, out var text, out var error)) return text;
        Client.LogError("[PlayerPrefsAES] \"" + name + "\" cannot be deciphered (" + error + "); using the default");
        return defaultValue;
    }

    public static void SetInt(string name, int value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string name, int defaultValue = 0) =>
        int.TryParse(GetString(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetLong(string name, long value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string name, long defaultValue = 0) =>
        long.TryParse(GetString(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetFloat(string name, float value) => SetString(name, value.ToString("R", CultureInfo.InvariantCulture));

    public static float GetFloat(string name, float defaultValue = 0f) =>
        float.TryParse(GetString(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetDouble(string name, double value) => SetString(name, value.ToString("R", CultureInfo.InvariantCulture));

    public static double GetDouble(string name, double defaultValue = 0d) =>
        double.TryParse(GetString(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static void SetBool(string name, bool value) => SetString(name, value ? "True" : "False");

    public static bool GetBool(string name, bool defaultValue = false) =>
        bool.TryParse(GetString(name), out var v) ? v : defaultValue;
}
