/*
 * Checks JObject as an ordered map from text keys to tokens: storing and replacing members,
 * lookups that miss, enumeration, dotted paths and deep copies. Lookups by key and by path share
 * one convention, that a miss yields a JNone carrying a name rather than null or an exception,
 * though an array position out of range does throw. Member order is part of the contract and is
 * compared through ToString or Keys.
 */
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JObjectTests
{
    [Fact]
    public void Setting_null_stores_an_explicit_null()
    {
        var obj = new JObject { ["k"] = null };

        Assert.True(obj["k"].IsNull);
        // IsValid is false for a stored null as well as for a missing member; ContainsKey or
        // IsNone tells the two apart.
        Assert.False(obj["k"].IsValid);
        Assert.Equal("""{"k":null}""", obj.ToString());
    }

    [Fact]
    public void A_lookup_of_a_missing_key_inserts_nothing()
    {
        var obj = new JObject();

        // The none that comes back is not attached to the object. It carries the key as Name so
        // that a later type error can say which member was missing.
        var missing = obj["absent"];

        Assert.Equal("absent", missing.Name);
        Assert.Equal(0, obj.Count);
        Assert.False(obj.ContainsKey("absent"));
    }

    [Fact]
    public void A_replaced_member_keeps_its_place_and_takes_the_key_as_name()
    {
        var obj = new JObject { { "a", 1 }, { "b", 2 }, { "c", 3 } };
        JToken replacement = "two";

        // Storing writes the key into the token's Name, so the token passed in is itself changed.
        obj["b"] = replacement;

        Assert.Equal("""{"a":1,"b":"two","c":3}""", obj.ToString());
        Assert.Equal(["a", "b", "c"], obj.Keys);
        Assert.Equal("b", replacement.Name);
        Assert.Equal(["a", "b", "c"], obj.Select(t => t.Name));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        var obj = new JObject { { "Level", 1 } };

        Assert.True(obj["level"].IsNone);
        Assert.Equal(1, obj["Level"].AsInt());
    }

    [Fact]
    public void An_int_index_is_the_key_of_its_decimal_text()
    {
        // Unlike in an array, 3 is no position here: the object has one member, under the key "3".
        var obj = new JObject { [3] = "three" };

        Assert.Equal("three", obj["3"].AsString());
        Assert.Equal("three", obj[3].AsString());
    }

    // Past a handful of members the object switches to a hashed index; adds, replaces and removals
    // must keep it in step with the member order.
    [Fact]
    public void A_large_object_keeps_order_and_lookups_through_changes()
    {
        var obj = new JObject();
        for (var i = 0; i < 20; i++)
        {
            obj["m" + i] = i;
        }

        obj["m5"] = "five";
        Assert.True(obj.Remove("m0"));
        Assert.False(obj.Remove("m0"));
        // Once removed, m0 has lost its place, so adding it again puts it last. The replaced m5
        // kept its own.
        obj["m0"] = 100;

        Assert.Equal(20, obj.Count);
        Assert.Equal("five", obj["m5"].AsString());
        Assert.Equal(19, obj["m19"].AsInt());
        Assert.Equal(100, obj["m0"].AsInt());
        Assert.Equal("m1", obj.Keys.First());
        Assert.Equal("m0", obj.Keys.Last());
        obj.Clear();
        Assert.True(obj["m1"].IsNone);
        Assert.Empty(obj);
    }

    [Fact]
    public void Adding_during_enumeration_is_refused_but_replacing_is_allowed()
    {
        var obj = new JObject { { "a", 1 }, { "b", 2 } };

        foreach (var member in obj)
        {
            // Replacing leaves the set of keys as it is, so the enumeration goes on and gives 1 *
            // 10 and 2 * 10.
            obj[member.Name!] = member.AsInt() * 10;
        }

        Assert.Equal("""{"a":10,"b":20}""", obj.ToString());
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var member in obj)
            {
                // "ca" is a new key, so this adds a member rather than replacing one.
                obj["c" + member.Name] = 0;
            }
        });
    }

    // A token stored under two keys only remembers the last one as Name; each object still writes the
    // key it holds the member under.
    [Fact]
    public void A_shared_member_is_written_under_each_owner_key()
    {
        JToken shared = 7;
        var first = new JObject { ["Score"] = shared };
        var second = new JObject { ["Best"] = shared };

        Assert.Equal("""{"Score":7}""", first.ToString());
        Assert.Equal("""{"Best":7}""", second.ToString());
        Assert.Same(shared, first["Score"]);
    }

    /// <summary>
    /// In the second case a is already missing, yet the none is named b: the walk carries on
    /// through the none for a. A trailing dot asks for a member with an empty key.
    /// </summary>
    [Theory]
    [InlineData("""{"a":5}""", "a.b", "b")]
    [InlineData("""{"x":1}""", "a.b", "b")]
    [InlineData("""{"a":{"b":{}}}""", "a.b.c", "c")]
    [InlineData("""{"a":{}}""", "a.", "")]
    public void Path_lookups_that_miss_give_a_none_named_after_the_part(string json, string path, string name)
    {
        var found = JObject.Parse(json)!.Get(path);

        Assert.True(found.IsNone);
        Assert.Equal(name, found.Name);
    }

    [Fact]
    public void Path_lookup_steps_into_arrays_by_position()
    {
        // The path "." splits into two empty parts, so it finds the 4 under two empty keys.
        var doc = JObject.Parse("""{"list":[{"x":1},{"x":2},{"x":3}],"": {"": 4}}""")!;

        Assert.Equal(3, doc.Get("list.2.x").AsInt());
        Assert.Equal(4, doc.Get(".").AsInt());
        Assert.Same(doc["list"], doc.Get("list"));
        // A plain value has nothing to step into, so the none takes the whole path as its name.
        Assert.Equal("list.2", new JInt(1).Get("list.2").Name);
        // list has three items, so position 3 throws instead of giving a none as a missing key
        // does.
        Assert.Throws<JIndexOutOfRangeException>(() => doc.Get("list.3.x"));
    }

    [Fact]
    public void Copy_is_deep_and_the_root_has_no_name()
    {
        var doc = JObject.Parse("""{"a":{"b":[1,{"c":2}]},"d":1.5}""")!;
        doc.Name = "root";

        var copy = doc.Copy();
        // The change is made four levels down, so it would reach doc if any collection on the way
        // were shared.
        copy["a"]["b"][1]["c"] = 99;

        Assert.Null(copy.Name);
        Assert.Equal("a", copy["a"].Name);
        Assert.Equal("""{"a":{"b":[1,{"c":2}]},"d":1.5}""", doc.ToString());
        Assert.Equal("""{"a":{"b":[1,{"c":99}]},"d":1.5}""", copy.ToString());
        Assert.NotSame(doc["d"], copy["d"]);
        // ToJson hands back the object itself, not a copy.
        Assert.Same(doc, doc.ToJson());
    }
}
