/*
 * Checks typed reads on tokens and the rules that set the method families apart. As is strict
 * about the token's kind and throws on a mismatch, Get returns null instead, and Opt returns a
 * default but first tries to parse text. Most cases are rows of LenientReads, run by one theory;
 * the facts after it cover missing members, collections and the type tests.
 */
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JTokenAccessTests
{
    /// <summary>
    /// The numbers matter because AsEnum and OptEnum go through the int read: 2, or the text "2",
    /// becomes Adventure.
    /// </summary>
    public enum Mode
    {
        None = 0,
        Classic = 1,
        Adventure = 2,
    }

    /// <summary>
    /// Each row holds the rule in words, a token, the read to run and the expected result. Opt
    /// parses the text "12" but Get gives null for it. Numbers convert among themselves: 2.9 is cut
    /// to 2, and 0x1_0000_0005 read as an int keeps its low 32 bits, 5. A JString holding null
    /// counts as a present value, so OptString returns that null over the given default, yet gives
    /// empty text when called without one.
    /// </summary>
    public static TheoryData<string, JToken, Func<JToken, object?>, object?> LenientReads => new()
    {
        { "missing member gives the default", new JObject()["Level"], t => t.OptInt(0), 0 },
        { "null member gives the default", JObject.Parse("""{"Level":null}""")!["Level"], t => t.OptInt(5), 5 },
        { "text member gives the default", JObject.Parse("""{"Level":"x"}""")!["Level"], t => t.OptInt(5), 5 },
        { "numeric text parses", new JString("12"), t => t.OptInt(0), 12 },
        { "non-numeric text gives the default", new JString("abc"), t => t.OptInt(7), 7 },
        { "long text parses", new JString("-9000000000"), t => t.OptLong(0), -9000000000L },
        { "float text parses invariantly", new JString("2.5"), t => t.OptFloat(0), 2.5f },
        { "double text parses invariantly", new JString("1e3"), t => t.OptDouble(0), 1000.0 },
        { "bool text in any case with spaces", new JString("  TRUE "), t => t.OptBool(false), true },
        { "bool text that is not a bool", new JString("yes"), t => t.OptBool(true), true },
        { "number never turns into a bool", new JInt(3), t => t.OptBool(true), true },
        { "int gives its text, ignoring the default", new JInt(3), t => t.OptString("x"), "3" },
        { "bool gives True or False", new JBool(false), t => t.OptString("x"), "False" },
        { "double gives its invariant text", new JDouble(2.5), t => t.OptString("x"), "2.5" },
        { "object gives the text default", new JObject(), t => t.OptString("x"), "x" },
        { "null string keeps null over the default", new JString(null), t => t.OptString("d"), null },
        { "null string without default is empty", new JString(null), t => t.OptString(), "" },
        { "missing without default is empty", new JNone(), t => t.OptString(), "" },
        { "double truncates toward zero", new JDouble(2.9), t => t.AsInt(), 2 },
        { "negative double truncates toward zero", new JDouble(-2.9), t => t.AsInt(), -2 },
        { "float truncates to long", new JFloat(-7.5f), t => t.AsLong(), -7L },
        { "long keeps the low 32 bits", new JLong(0x1_0000_0005L), t => t.AsInt(), 5 },
        { "int widens to long", new JInt(-1), t => t.AsLong(), -1L },
        { "double rounds to the nearest float", new JDouble(0.1), t => t.AsFloat(), 0.1f },
        { "float widens exactly", new JFloat(0.1f), t => t.AsDouble(), (double)0.1f },
        { "value is boxed", new JLong(4), t => t.AsValue(), 4L },
        { "OptValue of a value ignores the default", new JString("a"), t => t.OptValue("d"), "a" },
        { "OptValue of an object is the default", new JObject(), t => t.OptValue("d"), "d" },
        { "Get of a mismatch gives no value", new JString("12"), t => t.GetInt(), null },
        { "Get of a number", new JInt(12), t => t.GetDouble(), 12.0 },
        { "GetBool of a bool", new JBool(true), t => t.GetBool(), true },
        { "GetString of a number gives no value", new JInt(1), t => t.GetString(), null },
        { "enum from an int", new JInt(2), t => t.AsEnum<Mode>(), Mode.Adventure },
        { "enum of no value", new JNone(), t => t.GetEnum<Mode>(), null },
        { "enum default through the int default", new JNone(), t => t.OptEnum(Mode.Classic), Mode.Classic },
        { "enum from numeric text", new JString("2"), t => t.OptEnum(Mode.Classic), Mode.Adventure },
    };

    [Theory]
    [MemberData(nameof(LenientReads))]
    public void Typed_access_follows_the_lenient_rules(string because, JToken token, Func<JToken, object?> read, object? expected)
    {
        // Both sides are boxed, so the type has to match as well: an int 4 would not equal the
        // expected 4L. The message is built even on success, so read runs twice and must give the
        // same answer each time.
        Assert.True(Equals(expected, read(token)), $"{because}: got {read(token) ?? "null"}");
    }

    [Fact]
    public void A_missing_member_is_a_named_none_that_strict_reads_reject()
    {
        var level = new JObject()["Level"];

        Assert.True(level.IsNone);
        Assert.False(level.IsValid);
        // The strict read throws here, and the message can say Level only because the lookup named
        // the none after its key.
        var error = Assert.Throws<JInvalidTypeException>(() => level.AsInt());
        Assert.Equal("Try to do AsInt() on None token! (name=\"Level\")", error.Message);
    }

    [Fact]
    public void Argument_less_collection_reads_give_fresh_empty_collections()
    {
        var token = new JInt(1);

        Assert.Empty(token.OptObject());
        Assert.Empty(token.OptArray());
        // With no default given, a token that is no collection yields an empty array, not an
        // object.
        Assert.IsType<JArray>(token.OptCollection());
        // A new instance per call means that filling one result can't leak into the next.
        Assert.NotSame(token.OptObject(), token.OptObject());
        // Passing null is not the same as passing nothing: the null is used as the default and
        // comes back.
        Assert.Null(token.OptObject(null));
    }

    [Fact]
    public void Collections_answer_for_their_own_kind_only()
    {
        var obj = new JObject();
        var array = new JArray();

        Assert.Same(obj, obj.AsCollection());
        Assert.Same(obj, obj.OptObject());
        // An object is a collection but not an array, so the Get form answers null rather than
        // converting.
        Assert.Null(obj.GetArray());
        Assert.Same(array, array.OptArray(null));
        Assert.Same(array, array.GetCollection());
        Assert.Null(array.GetObject());
    }

    [Fact]
    public void Type_tests_match_the_kind()
    {
        // The order matters: the expected lists below are matched to these tokens by position, and
        // the last check picks tokens 2, 3 and 4 by index.
        JToken[] tokens = [new JNone(), new JNull(), new JBool(true), new JInt(1), new JString("s"), new JObject(), new JArray()];

        Assert.Equal(
            [JType.None, JType.Null, JType.Bool, JType.Number, JType.String, JType.Object, JType.Array],
            tokens.Select(t => t.Type));
        // Only None and Null are invalid. IsValue is narrower and also leaves out objects and
        // arrays.
        Assert.Equal([false, false, true, true, true, true, true], tokens.Select(t => t.IsValid));
        Assert.Equal([false, false, true, true, true, false, false], tokens.Select(t => t.IsValue));
        Assert.True(tokens[3].IsNumber && tokens[3].Is(JType.Number) && tokens[4].IsString && tokens[2].IsBool);
    }
}
