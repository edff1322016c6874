namespace Brindle.Plugin.Security;

/// <summary>Standard Base64 (with '+', '/' and '=' padding, no line breaks).</summary>
public static class Base64Text
{
    public static string Encode(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>False for null or anything that is not standard Base64; never throws.</summary>
    public static bool TryDecode(string? text, out byte[] bytes)
    {
        bytes = [];
        if (text == null) return false;
        var buffer = new byte[text.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(text, buffer, out var written)) return false;
        bytes = buffer[..written];
        return true;
    }
}
