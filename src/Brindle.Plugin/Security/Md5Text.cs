using System.Security.Cryptography;
using System.Text;

namespace Brindle.Plugin.Security;

/// <summary>MD5 digests as text. Used to make opaque preference keys, not for anything that needs a strong hash.</summary>
public static class Md5Text
{
    /// <summary>Lowercase hexadecimal MD5 of the text's UTF-8 bytes: 32 characters, two per byte.</summary>
    public static string Hex(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
