using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Plugin.Json;
using Brindle.Plugin.Security;

namespace Brindle.Game.Client.Modules.Archive;

/// <summary>
/// The build's cipher key for the save archive and the enciphered preferences. It is a setting of
/// the build, the text resource "Client/AESKey" ({"key": 16, 24 or 32 UTF-8 bytes, "iv": 16}),
/// never a constant in the code. Files written with one key cannot be read with another, so a
/// shipped key is never changed.
/// </summary>
public sealed class AESKey
{
    public const string ResourcePath = "Client/AESKey";

    // The key and the resources it was read from, swapped as one so that runs side by side never pair
    // one run's resources with another's key.
    private static (ResourceStore From, AESKey? Key)? _loaded;

    private AESKey(string defaultKey, string defaultIV, AesCbcCipher cipher)
    {
        DefaultKey = defaultKey;
        DefaultIV = defaultIV;
        Cipher = cipher;
    }

    public string DefaultKey { get; }
    public string DefaultIV { get; }
    public AesCbcCipher Cipher { get; }

    /// <summary>
    /// The key of <paramref name="engine"/>'s resources, read once per engine; null (logged) when the
    /// resource is missing or unusable, in which case nothing can be enciphered or deciphered.
    /// </summary>
    public static AESKey? Of(EngineRuntime engine)
    {
        var resources = engine.Resources;
        if (_loaded is { } loaded && ReferenceEquals(loaded.From, resources)) return loaded.Key;
        var key = Load(resources);
        _loaded = (resources, key);
        return key;
    }

    private static AESKey? Load(ResourceStore resources)
    {
        var text = resources.LoadText(ResourcePath);
        if (text == null)
        {
            Client.LogError("[AESKey] Missing key resource " + ResourcePath + "; saves cannot be enciphered");
            return null;
        }
        var json = JObject.OptParse(text, null);
        var key = json?["key"].OptString();
        var iv = json?["iv"].OptString();
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(iv))
        {
            Client.LogError("[AESKey] Key resource " + ResourcePath + " needs the texts \"key\" and \"iv\"; saves cannot be enciphered");
            return null;
        }
        try
        {
            return new AESKey(key, iv, AesCbcCipher.FromTexts(key, iv));
        }
        catch (ArgumentException e)
        {
            // The message gives byte counts only, never the key itself.
            Client.LogError("[AESKey] Key resource " + ResourcePath + " is unusable: " + e.Message);
            return null;
        }
    }
}
