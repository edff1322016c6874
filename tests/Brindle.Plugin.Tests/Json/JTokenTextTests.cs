/*
 * Checks the path from JSON text to tokens and back: which token a number becomes, how values are
 * written, and what the parser accepts. Most tests parse, write and compare, because a saved
 * document has to come back with the same text and the same token kinds. Parse throws on malformed
 * text, while OptParse returns a default instead. The same rules are checked for indented output,
 * for a caller's own writer and for a large document.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JTokenTextTests
{
    // A trimmed save document: modules keyed by class name, numbers of every kind, texts and nesting.
    private const string SaveDocument = """
        {"ModSystem":{"DailyGapTime":1738367999},"ModGame":{"Score":1250,"Best":2147483648,"Speed":1.5,"Grid":[[0,1,2],[3,0,0]],"Name":"Brindle \"B\" 棋"},"ModItem":{"Items":[{"Id":1001,"Count":3,"Ratio":2.0}],"Flags":{"Sound":true,"Music":false,"Last":null}}}
        """;

    [Fact]
    public void A_save_document_round_trips_to_the_same_text()
    {
        var doc = JObject.Parse(SaveDocument)!;

        // Equal text needs member order, the point in 2.0, the long 2147483648, the escaped quotes
        // and the Chinese character all to survive.
        Assert.Equal(SaveDocument, doc.ToString());
        Assert.Equal(SaveDocument, JToken.Parse(Encoding.UTF8.GetBytes(SaveDocument))!.ToString());
        Assert.Equal("Brindle \"B\" 棋", doc.Get("ModGame.Name").AsString());
        Assert.Equal("ModGame", doc["ModGame"].Name);
    }

    /// <summary>
    /// Whole numbers become a JInt if they fit 32 bits, otherwise a JLong: 2147483648 is one past
    /// the int maximum. A point or an exponent makes a JDouble, even for a whole value such as 1e3,
    /// which is written as 1000.0.
    /// </summary>
    [Theory]
    [InlineData("2", typeof(JInt), "2")]
    [InlineData("-2147483648", typeof(JInt), "-2147483648")]
    [InlineData("2147483648", typeof(JLong), "2147483648")]
    [InlineData("-9223372036854775808", typeof(JLong), "-9223372036854775808")]
    [InlineData("2.0", typeof(JDouble), "2.0")]
    [InlineData("1e3", typeof(JDouble), "1000.0")]
    [InlineData("1E-7", typeof(JDouble), "1E-07")]
    [InlineData("0.1", typeof(JDouble), "0.1")]
    [InlineData("-0.0", typeof(JDouble), "-0.0")]
    [InlineData("\"2\"", typeof(JString), "\"2\"")]
    [InlineData("true", typeof(JBool), "true")]
    [InlineData("null", typeof(JNull), "null")]
    public void Numbers_parse_to_the_smallest_fitting_token_and_reals_keep_a_point(string json, Type kind, string written)
    {
        var token = JToken.Parse(json)!;

        Assert.IsType(kind, token);
        Assert.Equal(written, token.ToJsonString());
        // The kind must survive writing too. Written as plain 2, the double 2.0 would come back as
        // a JInt.
        Assert.Equal(kind, JToken.Parse(written)!.GetType());
    }

    [Fact]
    public void Whole_reals_are_written_with_a_point_and_read_back_as_reals()
    {
        var obj = new JObject { { "d", 2.0 }, { "f", 3f }, { "big", 1e20 }, { "small", 0.1f } };

        // 1e20 gets no added point, since its exponent already marks it as a real.
        Assert.Equal("""{"d":2.0,"f":3.0,"big":1E+20,"small":0.1}""", obj.ToString());
        var back = JObject.Parse(obj.ToString())!;
        // JSON has a single number type, so the floats f and small come back as doubles.
        Assert.All(back, t => Assert.IsType<JDouble>(t));
        // The text 0.1 is read as a double, and rounding it to float gives exactly the 0.1f that
        // was stored.
        Assert.Equal(0.1f, back["small"].AsFloat());
    }

    [Fact]
    public void Numbers_are_written_and_read_the_same_in_every_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German uses a decimal comma, so a call that relied on the current culture would
            // write 2,5, which is not a JSON number.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var obj = new JObject { { "f", 2.5f }, { "s", "1.5" } };

            Assert.Equal("""{"f":2.5,"s":"1.5"}""", obj.ToString());
            Assert.Equal("2.5", obj["f"].ToString());
            Assert.Equal("2.5", obj["f"].OptString());
            // Under German rules the point separates groups, so a culture-bound parse would read
            // 1.5 as 15.
            Assert.Equal(1.5, obj["s"].OptDouble(0));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails;
            // otherwise later tests on this thread could run under it.
            CultureInfo.CurrentCulture = saved;
        }
    }

    // JSON cannot hold them; writing them as they print would make the whole save unreadable.
    [Fact]
    public void Non_finite_reals_are_written_as_null()
    {
        var obj = new JObject { { "nan", double.NaN }, { "inf", float.PositiveInfinity } };

        var text = obj.ToString();

        Assert.Equal("""{"nan":null,"inf":null}""", text);
        // Parsing must succeed, but the values are lost: both members come back as nulls.
        Assert.NotNull(JObject.Parse(text));
    }

    [Fact]
    public void Texts_are_escaped_and_a_null_text_is_written_as_null()
    {
        var array = new JArray { "quote\" back\\ tab\t <b>&", new JString(null), "énigme 方块" };

        var text = array.ToString();

        // Only what JSON requires is escaped: the quote, the backslash and the tab. Angle
        // brackets, the ampersand, accents and Chinese stay readable.
        Assert.Equal("""["quote\" back\\ tab\t <b>&",null,"énigme 方块"]""", text);
        Assert.Equal("quote\" back\\ tab\t <b>&", JArray.Parse(text)![0].AsString());
        // Member names go through escaping as well, not just values.
        Assert.Equal("""{"a\"b":1}""", new JObject { { "a\"b", 1 } }.ToString());
    }

    [Fact]
    public void Escaped_and_non_ascii_member_names_are_read_exactly()
    {
        var obj = JObject.Parse("""{"a\u0062":1,"名字":2,"ab":3}""")!;

        Assert.Equal(["ab", "名字"], obj.Keys);
        Assert.Equal(3, obj["ab"].AsInt());
        Assert.Equal(2, obj["名字"].AsInt());
    }

    /// <summary>
    /// The second row uses names of equal length that differ only in their first letter, so telling
    /// them apart takes a full comparison.
    /// </summary>
    public static TheoryData<string, string> RepeatedMembers()
    {
        // Twenty members make the object large enough to use its hashed index, so repeats are
        // tested there as well as in a small object.
        var many = string.Join(",", Enumerable.Range(0, 20).Select(i => $"\"k{i}\":{i}"));
        // The search text includes the quote before k3, so k13 is left alone.
        var manyExpected = many.Replace("\"k3\":3", "\"k3\":\"again\"");
        return new()
        {
            { """{"a":1,"b":2,"a":3}""", """{"a":3,"b":2}""" },
            { """{"ab":1,"cb":2,"ab":3,"cb":4}""", """{"ab":3,"cb":4}""" },
            { "{" + many + ",\"k3\":\"again\"}", "{" + manyExpected + "}" },
        };
    }

    [Theory]
    [MemberData(nameof(RepeatedMembers))]
    public void A_repeated_member_keeps_the_first_place_and_the_last_value(string json, string expected)
    {
        var obj = JObject.Parse(json)!;

        Assert.Equal(expected, obj.ToString());
        // A repeat must not be counted twice, so Count has to agree with the keys that enumeration
        // yields.
        Assert.Equal(obj.Keys.Count(), obj.Count);
    }

    [Fact]
    public void A_byte_order_mark_is_skipped()
    {
        // The mark is tested in both forms: three bytes before UTF-8 data here, and the single
        // character U+FEFF at the start of a string below.
        var bytes = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("""{"a":1}""")).ToArray();

        Assert.Equal(1, JToken.Parse(bytes)!["a"].AsInt());
        Assert.Equal(1, JToken.Parse("\uFEFF{\"a\":1}")!["a"].AsInt());
    }

    /// <summary>
    /// Parsing is strict: comments, trailing commas, single quotes and NaN are refused, and an
    /// empty text is an error rather than a null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"a\":}")]
    [InlineData("[1,]")]
    [InlineData("{\"a\":1,}")]
    [InlineData("// note\n{}")]
    [InlineData("{'a':1}")]
    [InlineData("NaN")]
    public void Malformed_text_throws_the_reader_error(string text)
    {
        // ThrowsAny also accepts types derived from JsonException, which the System.Text.Json
        // reader may throw.
        Assert.ThrowsAny<JsonException>(() => JToken.Parse(text));
    }

    [Fact]
    public void Only_the_first_value_of_the_text_is_read()
    {
        // Parsing stops after the first complete value, so whatever follows it is neither returned
        // nor reported.
        Assert.Equal("[1]", JToken.Parse("[1] [2]")!.ToString());
    }

    /// <summary>
    /// The fallback covers three different failures: a valid value of the wrong kind, text that is
    /// not JSON, and null.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", """{"a":1}""")]
    [InlineData("[1]", "{}")]
    [InlineData("not json", "{}")]
    [InlineData(null, "{}")]
    public void OptParse_of_an_object_falls_back_to_an_empty_object(string? text, string expected)
    {
        Assert.Equal(expected, JObject.OptParse(text).ToString());
    }

    [Fact]
    public void OptParse_with_a_default_gives_that_default()
    {
        var def = new JArray { 0 };

        Assert.Null(JObject.OptParse("[1]", null));
        // Well-formed text of another kind is no syntax error, so Parse on JObject returns null
        // here instead of throwing.
        Assert.Null(JObject.Parse("[1]"));
        Assert.Same(def, JArray.OptParse("{}", def));
        Assert.Equal("[]", JArray.OptParse("{").ToString());
        // The explicit cast from string parses the text.
        Assert.Equal("[1]", ((JArray?)"[1]")!.ToString());
        Assert.Equal("""{"a":1}""", ((JObject?)"""{"a":1}""")!.ToString());
        Assert.Same(def, JToken.OptParse("{", def));
        // JToken accepts any kind of value, so the 5 is returned and the default goes unused.
        Assert.Equal(5, JToken.OptParse("5", def)!.AsInt());
    }

    [Fact]
    public void ToFormatString_indents_and_reads_back()
    {
        var doc = JObject.Parse(SaveDocument)!;

        var text = doc.ToFormatString();

        Assert.Contains("\n", text);
        // Indenting puts a space after the colon, but numbers keep their form, with the point in
        // 2.0.
        Assert.Contains("\"Ratio\": 2.0", text);
        Assert.Equal(SaveDocument, JObject.Parse(text)!.ToString());
        // A single value has nothing to indent, so both forms of output are the same.
        Assert.Equal("\"s\"", new JString("s").ToFormatString());
    }

    [Fact]
    public void Write_goes_to_any_writer()
    {
        using var stream = new MemoryStream();
        // Utf8JsonWriter buffers its output, so it must be disposed before the stream is read, or
        // the end of the text could be missing.
        using (var writer = new Utf8JsonWriter(stream))
        {
            JObject.Parse(SaveDocument)!.Write(writer);
        }

        // This writer has default options, which can escape more characters than ToString does, so
        // the output is parsed and written again before comparing.
        Assert.Equal(SaveDocument, JObject.Parse(Encoding.UTF8.GetString(stream.ToArray()))!.ToString());
    }

    [Fact]
    public void Large_documents_round_trip()
    {
        var doc = new JObject();
        for (var i = 0; i < 2000; i++)
        {
            // i * 0.5 is a whole number for even i, so the document mixes ints with reals such as
            // 1.0 that must keep their point.
            doc["key" + i] = new JArray { i, i * 0.5, "v" + i, new JObject { { "n", i } } };
        }

        var text = doc.ToString();

        Assert.Equal(text, JObject.Parse(text)!.ToString());
        // Position 1 of the last array holds 1999 * 0.5, which is 999.5. Finding it shows that
        // lookups still work among 2000 parsed members.
        Assert.Equal(999.5, JObject.Parse(text)!.Get("key1999.1").AsDouble());
    }
}
