using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brindle.Tools.Soak;

/// <summary>
/// Reads a save file on its own: Base64, AES-CBC with the build's key and zero padding, UTF-8, then
/// a JSON object (or plain JSON, as a download stores it). Deliberately none of the game's code, so a
/// fault shared by the game's writer and reader cannot hide itself.
/// </summary>
public sealed class SaveReader
{
    private readonly byte[] _key;
    private readonly byte[] _iv;

    public SaveReader(string resourceFolder)
    {
        using var keyFile = JsonDocument.Parse(File.ReadAllText(Path.Combine(resourceFolder, "Client", "AESKey.json")));
        _key = Encoding.UTF8.GetBytes(keyFile.RootElement.GetProperty("key").GetString()!);
        _iv = Encoding.UTF8.GetBytes(keyFile.RootElement.GetProperty("iv").GetString()!);
    }

    /// <summary>What a save file held: its progress figures, or why it could not be read.</summary>
    /// <param name="ShopEntries">Members of the shop's saved member: what the player owns of the shop.</param>
    public sealed record Save(bool Exists, bool Readable, long BestScore, long LoginCount, string? Problem, int ShopEntries = 0);

    public Save Read(string path)
    {
        if (Directory.Exists(path)) return new Save(true, false, 0, 0, "a folder stands in its place");
        if (!File.Exists(path)) return new Save(false, false, 0, 0, null);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Save(true, false, 0, 0, e.Message);
        }
        return ReadBytes(bytes);
    }

    public Save ReadBytes(byte[] bytes)
    {
        if (bytes.Length == 0) return new Save(true, true, 0, 0, null);
        var text = Encoding.UTF8.GetString(bytes).Trim();
        if (!text.StartsWith('{'))
        {
            try
            {
                var cipher = Convert.FromBase64String(text);
                using var aes = Aes.Create();
                aes.Key = _key;
                var plain = aes.DecryptCbc(cipher, _iv, PaddingMode.None);
                var end = plain.Length;
                while (end > 0 && plain[end - 1] == 0) end--;
                text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(plain, 0, end);
            }
            catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
            {
                return new Save(true, false, 0, 0, "cannot decipher: " + e.Message);
            }
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return new Save(true, false, 0, 0, "not a JSON object");
            var shop = root.TryGetProperty("ModShop", out var member) && member.ValueKind == JsonValueKind.Object ? member.EnumerateObject().Count() : 0;
            return new Save(true, true,
                Number(root, "ModGame", "Classic", "BestScore"),
                Number(root, "ModAnalytics", "LoginCount"), null, shop);
        }
        catch (JsonException e)
        {
            return new Save(true, false, 0, 0, "not JSON: " + e.Message);
        }
    }

    private static long Number(JsonElement root, params string[] path)
    {
        var at = root;
        foreach (var part in path)
        {
            if (at.ValueKind != JsonValueKind.Object || !at.TryGetProperty(part, out at)) return 0;
        }
        return at.ValueKind == JsonValueKind.Number && at.TryGetInt64(out var n) ? n : 0;
    }
}
