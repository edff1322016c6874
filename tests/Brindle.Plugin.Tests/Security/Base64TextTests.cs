/*
 * Checks that Base64 decoding reports bad or null input with false and an empty array, never null.
 */
using Brindle.Plugin.Security;

namespace Brindle.Plugin.Tests.Security;

public class Base64TextTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("%%%%")]
    [InlineData("abc")]
    [InlineData("{\"a\":1}")]
    public void Rejects_what_is_not_base64(string? text)
    {
        Assert.False(Base64Text.TryDecode(text, out var bytes));
        Assert.Empty(bytes);
    }

    [Fact]
    public void Round_trips_bytes()
    {
        // These bytes encode to "AAEC+vv/Pj8=", which covers both special characters and the
        // padding sign.
        byte[] bytes = [0, 1, 2, 250, 251, 255, 62, 63];
        var text = Base64Text.Encode(bytes);

        Assert.True(Base64Text.TryDecode(text, out var back));
        Assert.Equal(bytes, back);
    }
}
