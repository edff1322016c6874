/*
 * Checks JArray as an ordered list of tokens: how values become items, how items are found and
 * removed, and how they are copied out. Each fact builds its own array, so no state is shared, and
 * many compare the compact JSON from ToString, which shows content and order together. Where that
 * text can't tell two cases apart, they check token types or identity instead.
 */
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JArrayTests
{
    [Fact]
    public void Keys_that_read_as_integers_are_positions()
    {
        var array = new JArray { "a", "b" };

        Assert.Equal("b", array["1"].AsString());
        array["0"] = "z";
        Assert.Equal("""["z","b"]""", array.ToString());
    }

    [Fact]
    public void Null_items_become_explicit_nulls()
    {
        var array = new JArray();
        array.Add(null);
        array.Insert(0, null);
        array.Add(1);
        // Setting through the indexer wraps null in a JNull, just as Add and Insert do, so the
        // enumeration below meets no C# null.
        array[2] = null;

        Assert.Equal("[null,null,null]", array.ToString());
        Assert.All(array, t => Assert.IsType<JNull>(t));
    }

    [Fact]
    public void Replacing_an_element_leaves_its_name_alone()
    {
        var array = new JArray { 1 };
        var item = new JInt(2) { Name = "kept" };

        // An array writes no names, so storing an item leaves its Name as it was. A JObject would
        // overwrite it with the key.
        array[0] = item;

        Assert.Equal("kept", array[0].Name);
    }

    [Fact]
    public void AddRange_turns_values_into_tokens_and_appends_tokens_as_they_are()
    {
        var token = new JString("t");
        var array = new JArray(new object?[] { 1, 2L, 1.5f, 2.5, true, null, "s", token, new[] { 7, 8 } });
        array.AddRange(null);

        Assert.Equal("""[1,2,1.5,2.5,true,null,"s","t",[7,8]]""", array.ToString());
        Assert.Same(token, array[7]);
        // The text shows 1 and 2 alike, so only the types prove that 2L stayed a long and 1.5f a
        // float.
        Assert.Equal([typeof(JInt), typeof(JLong), typeof(JFloat), typeof(JDouble)], array.Take(4).Select(t => t.GetType()));
    }

    [Fact]
    public void Search_and_removal_compare_by_value()
    {
        var array = new JArray { 1, 5L, "x", 5 };

        // Equality takes in the number's kind: JInt(5) passes over the 5L at position 1 and
        // matches at 3.
        Assert.Equal(3, array.IndexOf(new JInt(5)));
        Assert.Equal(1, array.IndexOf(new JLong(5)));
        var found = array.Contains(new JString("x"));
        Assert.True(found);
        Assert.True(array.Remove(new JInt(5)));
        // The 5L is still in the array, but it doesn't equal an int 5, so nothing more is removed.
        Assert.False(array.Remove(new JInt(5)));
        array.RemoveAt(0);
        Assert.Equal("""[5,"x"]""", array.ToString());
    }

    [Fact]
    public void First_and_last_are_null_when_empty()
    {
        var array = new JArray();

        Assert.Null(array.First);
        Assert.Null(array.Last);
        array.Add(1);
        array.Add(2);
        Assert.Equal(1, array.First!.AsInt());
        Assert.Equal(2, array.Last!.AsInt());
    }

    [Fact]
    public void Mapping_and_copying_out_keep_the_order()
    {
        var array = JArray.Parse("[3,1,2]")!;
        var target = new JToken[4];

        array.CopyTo(target, 1);

        Assert.Equal([3, 1, 2], array.ToArray(t => t.AsInt()));
        Assert.Equal(["3", "1", "2"], array.ToList(t => t.OptString()));
        Assert.Null(target[0]);
        Assert.Equal(2, target[3].AsInt());
        Assert.False(array.IsReadOnly);
        array.Clear();
        Assert.Empty(array);
    }

    [Fact]
    public void Growing_during_enumeration_is_refused_and_positions_are_checked()
    {
        var array = new JArray { 1, 2 };

        Assert.Throws<InvalidOperationException>(() =>
        {
            // The first pass appends 1, and the next step of the enumeration throws. The array is
            // left as [1,2,1], which the checks below count on.
            foreach (var item in array)
            {
                array.Add(item);
            }
        });
        Assert.Throws<ArgumentOutOfRangeException>(() => array.Insert(5, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => array.RemoveAt(4));
        // Position 3 equals the count, which Insert accepts as an append.
        array.Insert(3, "end");
        array.Insert(0, "start");
        Assert.Equal("""["start",1,2,1,"end"]""", array.ToString());
    }
}
