/*
 * Checks the comma-separated text form of int lists in both directions: accepted text, refused
 * text, and a round trip through Format.
 */
using Brindle.Engine.Data;

namespace Brindle.Engine.Tests.Data;

public class IntListCodecTests
{
    /// <summary>
    /// Null and blank text mean an empty list, and spaces around a number are ignored.
    /// </summary>
    public static TheoryData<string?, int[]> Good => new()
    {
        { null, [] },
        { "", [] },
        { "  ", [] },
        { "7", [7] },
        { "1001,200", [1001, 200] },
        { " -1 , 5 ,0", [-1, 5, 0] },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Parses_the_stored_form(string? text, int[] expected)
    {
        Assert.True(IntListCodec.TryParse(text, out var values));
        Assert.Equal(expected, values);
    }

    /// <summary>
    /// An empty item after a comma is refused although blank text as a whole is not. 2147483648 is
    /// int.MaxValue + 1, so overflow fails the parse.
    /// </summary>
    [Theory]
    [InlineData("1,")]
    [InlineData("1;2")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    public void Refuses_anything_else(string text) => Assert.False(IntListCodec.TryParse(text, out _));

    [Fact]
    public void Format_reads_back_the_same_list()
    {
        int[] list = [1001, -3, 0];
        Assert.True(IntListCodec.TryParse(IntListCodec.Format(list), out var back));
        Assert.Equal(list, back);
    }
}
