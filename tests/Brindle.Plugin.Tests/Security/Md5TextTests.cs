/*
 * Compares the MD5 helper with known digests; the 16 hash bytes must print as 32 lowercase digits,
 * because the comparison is case-sensitive.
 */
using Brindle.Plugin.Security;

namespace Brindle.Plugin.Tests.Security;

public class Md5TextTests
{
    // md5sum of the UTF-8 bytes.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("UserID", "57c7869106fd3be06d0e273a1fd8bbd3")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void Gives_32_lowercase_hex_digits(string text, string expected)
    {
        Assert.Equal(expected, Md5Text.Hex(text));
    }
}
