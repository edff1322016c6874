using System.Security.Cryptography;
using System.Text;

namespace Brindle.Plugin.Security;

/// <summary>
/// AES in CBC mode with zero padding, over UTF-8 text written as Base64. This is the format of the
/// save archive and of the enciphered preferences, so it must stay byte for byte as it is: the last
/// block is filled with 0x00 (nothing is added when the length is already a multiple of 16), and on
/// the way back every trailing 0x00 is dropped with no padding check.
/// </summary>
/// <remarks>
/// The IV is fixed per build rather than drawn per file, and nothing authenticates the cipher text.
/// Both are properties of the stored format; changing them would make every existing file unreadable.
/// </remarks>
public sealed class AesCbcCipher
{
    public const int BlockSize = 16;

    private readonly byte[] _key;
    private readonly byte[] _iv;

    /// <exception cref="ArgumentException">The key is not 16, 24 or 32 bytes, or the IV not 16.</exception>
    public AesCbcCipher(byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(iv);
        if (key.Length is not (16 or 24 or 32))
            throw new ArgumentException($"An AES key has 16, 24 or 32 bytes, not {key.Length}", nameof(key));
        if (iv.Length != BlockSize)
            throw new ArgumentException($"An AES-CBC IV has {BlockSize} bytes, not {iv.Length}", nameof(iv));
        _key = key.ToArray();
        _iv = iv.ToArray();
    }

    /// <summary>A cipher from key and IV texts, taken as their UTF-8 bytes.</summary>
    public static AesCbcCipher FromTexts(string key, string iv) =>
        new(Encoding.UTF8.GetBytes(key ?? throw new ArgumentNullException(nameof(key))),
            Encoding.UTF8.GetBytes(iv ?? throw new ArgumentNullException(nameof(iv))));

    public byte[] EncryptBytes(byte[] plain)
    {
        ArgumentNullException.ThrowIfNull(plain);
        using var aes = Aes.Create();
        aes.Key = _key;
        // PaddingMode.Zeros fills a short last block only; a whole last block gets nothing added.
        return aes.EncryptCbc(plain, _iv, PaddingMode.Zeros);
    }

    /// <summary>The deciphered bytes with every trailing 0x00 dropped.</summary>
    /// <exception cref="CryptographicException">The length is not a whole number of blocks.</exception>
    public byte[] DecryptBytes(byte[] cipher)
    {
        ArgumentNullException.ThrowIfNull(cipher);
        using var aes = Aes.Create();
        aes.Key = _key;
        var plain = aes.DecryptCbc(cipher, _iv, PaddingMode.None);
        var end = plain.Length;
        while (end > 0 && plain[end - 1] == 0) end--;
        return end == plain.Length ? plain : plain[..end];
    }

    /// <summary>The text enciphered and written as standard Base64 without line breaks.</summary>
    public string Encrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Base64Text.Encode(EncryptBytes(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Reverses <see cref="Encrypt"/>. False, with the reason in <paramref name="error"/>, when the
    /// text is not Base64 or not a whole number of blocks. A wrong key is not detected here: it gives
    /// scrambled text, which the caller's own check (a JSON parse) has to catch.
    /// </summary>
    public bool TryDecrypt(string cipherText, out string text, out string error)
    {
        text = "";
        if (!Base64Text.TryDecode(cipherText, out var bytes))
        {
            error = "the text is not Base64";
            return false;
        }
        if (bytes.Length % BlockSize != 0)
        {
            error = $"{bytes.Length} bytes is not a whole number of {BlockSize}-byte blocks";
            return false;
        }
        try
        {
            text = Encoding.UTF8.GetString(DecryptBytes(bytes));
        }
        catch (CryptographicException e)
        {
            error = e.Message;
            return false;
        }
        error = "";
        return true;
    }

    /// <summary>The deciphered text, or null when it cannot be deciphered.</summary>
    public string? Decrypt(string cipherText) => TryDecrypt(cipherText, out var text, out _) ? text : null;
}
