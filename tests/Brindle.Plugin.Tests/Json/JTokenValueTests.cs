/*
 * Pins down how JSON leaf and collection tokens compare, convert, get created from plain values
 * and print. Equality needs the same token class as well as the same value, while objects and
 * arrays are equal only to themselves. The conversion tests show that the static target type,
 * JToken or JValue, decides what a null becomes.
 */
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JTokenValueTests
{
    /// <summary>
    /// JInt(5) and JLong(5) differ although the number is the same, and JNull differs from JNone.
    /// </summary>
    public static TheoryData<JToken, JToken, bool> Pairs => new()
    {
        { new JInt(5), new JInt(5), true },
        { new JInt(5), new JLong(5), false },
        { new JDouble(1), new JFloat(1), false },
        { new JString("a"), new JString("a"), true },
        { new JString("a"), new JString("A"), false },
        { new JString(null), new JString(null), true },
        { new JBool(true), new JBool(true), true },
        { new JNull(), new JNull(), true },
        { new JNone(), new JNone(), true },
        { new JNull(), new JNone(), false },
        { new JObject(), new JObject(), false },
        { new JArray(), new JArray(), false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Equality_is_by_class_and_value_for_leaves_and_by_identity_for_collections(JToken left, JToken right, bool equal)
    {
        Assert.Equal(equal, left == right);
        Assert.Equal(!equal, left != right);
        Assert.Equal(equal, left.Equals(right));
        if (equal)
        {
            // Equal tokens must share a hash code or hashed collections would miss them; unequal
            // ones may collide, so they are not checked.
            Assert.Equal(left.GetHashCode(), right.GetHashCode());
        }
    }

    [Fact]
    public void Null_compares_equal_only_to_null()
    {
        JToken? none = null;
        JToken token = new JNull();

        Assert.True(none == null);
        Assert.False(token == null);
        Assert.True(token != none);
        Assert.Equal(0, token.GetHashCode());
    }

    [Fact]
    public void Implicit_conversions_pick_the_matching_token()
    {
        // The same null string becomes a JNull through JToken but a JString holding null through
        // JValue.
        JToken nullText = (string?)null;
        JValue nullValue = (string?)null;
        JToken noInt = (int?)null;
        JToken someLong = (long?)3;

        Assert.IsType<JNull>(nullText);
        Assert.Null(Assert.IsType<JString>(nullValue).value);
        Assert.IsType<JNull>(noInt);
        Assert.Equal(3L, Assert.IsType<JLong>(someLong).value);
        Assert.IsType<JFloat>((JToken)1.5f);
        Assert.IsType<JBool>((JValue)true);
    }

    [Fact]
    public void Explicit_conversions_are_the_strict_and_nullable_reads()
    {
        // Numeric reads drop the fraction, so 2.75 gives 2. The bool? read yields null on a
        // mismatch, while the string? read throws.
        JToken number = 2.75;

        Assert.Equal(2, (int)number);
        Assert.Equal(2.75f, (float)number);
        Assert.Null((bool?)number);
        Assert.Equal(2L, (long?)number);
        Assert.Throws<JInvalidTypeException>(() => (string?)number);
    }

    [Fact]
    public void Create_maps_plain_values_sequences_and_tokens()
    {
        // Boxing an empty int? gives a plain null, and boxing a filled double? gives a double.
        var token = new JObject();
        int? missing = null;
        double? present = 1.0;

        Assert.IsType<JNull>(JToken.Create(null));
        Assert.IsType<JNull>(JToken.Create(missing));
        Assert.IsType<JDouble>(JToken.Create(present));
        Assert.Same(token, JToken.Create(token));
        // A string counts as one value, not as a sequence of characters, whereas the inner array
        // nests.
        Assert.Equal("""["a",["b"]]""", JToken.Create(new List<object> { "a", new[] { "b" } }).ToString());
    }

    /// <summary>
    /// Strings print without quotes or escapes, and true prints as .NET's "True" rather than JSON's
    /// lowercase form.
    /// </summary>
    [Theory]
    [InlineData(true, "True")]
    [InlineData(12, "12")]
    [InlineData(2.5, "2.5")]
    [InlineData("raw \"text\"", "raw \"text\"")]
    public void ToString_of_a_value_is_its_own_text(object value, string expected)
    {
        Assert.Equal(expected, JToken.Create(value).ToString());
    }

    [Fact]
    public void ToString_of_null_none_and_a_null_string()
    {
        Assert.Equal("null", new JNull().ToString());
        Assert.Equal("null", new JNone().ToString());
        Assert.Equal(string.Empty, new JString(null).ToString());
    }
}
