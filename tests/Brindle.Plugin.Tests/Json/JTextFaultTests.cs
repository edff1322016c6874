/*
 * Checks two limits on which reader and writer must agree: surrogates without a partner, and
 * nesting depth. Failures have to surface as JsonException, because callers catch that type and
 * OptParse turns it into the default. The depth tests build trees with Nested, sized from
 * JToken.MaxDepth, so they follow that constant if it changes.
 */
using System.Text.Json;
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

/// <summary>Texts that are well-formed JSON on the surface but that the reader or writer trips over.</summary>
public class JTextFaultTests
{
    /// <summary>
    /// The cases cover a high half alone, a low half inside a text, a half in a member name, and a
    /// pair in the wrong order.
    /// </summary>
    [Theory]
    [InlineData("\"\\ud800\"")]
    [InlineData("{\"k\":\"a\\udc00b\"}")]
    [InlineData("{\"\\ud800\":1}")]
    [InlineData("[\"\\udfff\\ud800\"]")]
    public void A_lone_surrogate_escape_fails_with_the_readers_own_exception(string text)
    {
        var e = Record.Exception(() => JToken.Parse(text));

        Assert.IsAssignableFrom<JsonException>(e);
        Assert.Null(JToken.OptParse(text, null));
        Assert.Null(JObject.OptParse(text, null));
    }

    [Fact]
    public void A_text_holding_a_lone_surrogate_is_written_so_that_it_reads_back()
    {
        var obj = new JObject();
        // This goes in as a C# string, so no reader checks it first. The writer puts U+FFFD in
        // place of the lone half.
        obj["name"] = "Zo\ud800ë";

        var back = JObject.Parse(obj.ToString())!;

        Assert.Equal("Zo\ufffdë", back["name"].AsString());
    }

    // A number inside the given count of alternating objects and arrays.
    private static JToken Nested(int containers)
    {
        JToken token = new JInt(1);
        // Even steps wrap in an array and odd ones in an object, so Nested(2) gives {"x":[1]}. The
        // number itself adds no level.
        for (var i = 0; i < containers; i++) token = i % 2 == 0 ? new JArray { token } : Wrap(token);
        return token;

        static JObject Wrap(JToken inner)
        {
            var o = new JObject();
            o["x"] = inner;
            return o;
        }
    }

    [Fact]
    public void What_the_writer_writes_the_reader_reads_at_the_deepest_nesting_either_allows()
    {
        var deepest = Nested(JToken.MaxDepth);
        var text = deepest.ToString();

        Assert.Equal(text, JToken.Parse(text)!.ToString());
    }

    [Fact]
    public void One_level_deeper_is_refused_by_both_with_the_readers_exception()
    {
        var tooDeep = Nested(JToken.MaxDepth + 1);
        var text = new string('[', JToken.MaxDepth + 1) + new string(']', JToken.MaxDepth + 1);
        // Cutting one bracket off each end leaves exactly MaxDepth levels. That this parses shows
        // the failure below comes from depth alone.
        Assert.NotNull(JToken.Parse(text[1..^1]));

        Assert.IsAssignableFrom<JsonException>(Record.Exception(() => { _ = tooDeep.ToString(); }));
        Assert.IsAssignableFrom<JsonException>(Record.Exception(() => JToken.Parse(text)));
        Assert.Null(JToken.OptParse(text, null));
    }
}
