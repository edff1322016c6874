/*
 * Pins down the wording of the errors that tokens raise, since the text is what tells a reader
 * which operation failed on which token. TypeErrors pairs each expected message with an action
 * that must cause it, and one theory runs them; a second covers array positions out of range. Both
 * exception types must derive from JsonException, so that code catching the JSON reader's errors
 * catches these too.
 */
using System.Text.Json;
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JTokenErrorTests
{
    /// <summary>
    /// The tokens are built inside the getter and captured by the lambdas, so nothing throws until
    /// the theory runs the action.
    /// </summary>
    public static TheoryData<string, Action> TypeErrors
    {
        get
        {
            // Name is set by hand because these tokens belong to no object. Tokens left without
            // one show name="" in the message.
            var number = new JInt(1) { Name = "Score" };
            var array = new JArray { 1, 2 };
            array.Name = "list";
            // Reads and writes through an indexer are told apart as Get and Set, with the key's
            // type in brackets. The a.b row shows a path that misses on a plain value: the strict
            // read then reports the whole path. Create has no token to describe, so its message
            // names the .NET type instead.
            return new()
            {
                { "Try to do Get[int]() on Number token! (name=\"Score\")", () => _ = number[0] },
                { "Try to do Set[int]() on Number token! (name=\"Score\")", () => number[0] = 1 },
                { "Try to do Get[string]() on Number token! (name=\"Score\")", () => _ = number["a"] },
                { "Try to do Set[string]() on Number token! (name=\"Score\")", () => number["a"] = 1 },
                { "Try to do Count() on Number token! (name=\"Score\")", () => _ = number.Count },
                { "Try to do AsString() on Number token! (name=\"Score\")", () => number.AsString() },
                { "Try to do AsBool() on Number token! (name=\"Score\")", () => number.AsBool() },
                { "Try to do AsObject() on Number token! (name=\"Score\")", () => number.AsObject() },
                { "Try to do Get[string]() on Array token! (name=\"list\")", () => _ = array["x"] },
                { "Try to do Set[string]() on Array token! (name=\"list\")", () => array["x"] = 1 },
                { "Try to do AsInt() on String token! (name=\"\")", () => new JString("12").AsInt() },
                { "Try to do AsValue() on Object token! (name=\"\")", () => new JObject().AsValue() },
                { "Try to do AsArray() on Null token! (name=\"\")", () => new JNull().AsArray() },
                { "Try to do AsCollection() on Bool token! (name=\"\")", () => new JBool(true).AsCollection() },
                { "Try to do AsDouble() on None token! (name=\"a.b\")", () => new JInt(1).Get("a.b").AsDouble() },
                { "Can not cast from Object to JToken!", () => JToken.Create(new object()) },
                { "Can not cast from Guid to JToken!", () => JToken.Create(Guid.Empty) },
            };
        }
    }

    [Theory]
    [MemberData(nameof(TypeErrors))]
    public void Type_errors_name_the_operation_the_kind_and_the_token(string message, Action act)
    {
        // Assert.Throws accepts only this exact type, so the base class needs its own check below.
        var error = Assert.Throws<JInvalidTypeException>(act);
        Assert.Equal(message, error.Message);
        Assert.IsAssignableFrom<JsonException>(error);
    }

    /// <summary>
    /// With two items, 2 is the first position past the end, and -1 shows that negatives don't
    /// count from the back.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void Array_positions_out_of_range_name_index_count_and_array(int index)
    {
        var array = new JArray { "a", "b" };
        array.Name = "list";
        var expected = $"Index {index} out of array range! (count=2,name=\"list\")";

        Assert.Equal(expected, Assert.Throws<JIndexOutOfRangeException>(() => array[index]).Message);
        // Writing at position 2 fails as well: the indexer never appends, even right at the end.
        Assert.Equal(expected, Assert.Throws<JIndexOutOfRangeException>(() => array[index] = 1).Message);
        Assert.IsAssignableFrom<JsonException>(new JIndexOutOfRangeException("plain"));
        Assert.Equal("plain", new JInvalidTypeException("plain").Message);
    }
}
