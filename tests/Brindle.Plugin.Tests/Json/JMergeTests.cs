/*
 * Checks Merge, which folds a source tree into a target in place and returns the target. Objects
 * are merged by key and arrays by position, going down while both sides hold the same kind of
 * collection; otherwise the source value wins.
 */
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JMergeTests
{
    /// <summary>
    /// Arrays are not concatenated: merging [9] into [1,2,3] overwrites position 0 and keeps the
    /// longer tail, giving [9,2,3].
    /// </summary>
    [Theory]
    [InlineData("""{"a":{"x":1,"y":2},"b":[1,2,3]}""", """{"a":{"y":5},"b":[9],"c":true}""", """{"a":{"x":1,"y":5},"b":[9,2,3],"c":true}""")]
    [InlineData("""{"a":{"x":1}}""", """{"a":3}""", """{"a":3}""")]
    [InlineData("""{"a":3}""", """{"a":{"x":1}}""", """{"a":{"x":1}}""")]
    [InlineData("""{"a":[1]}""", """{"a":[[2],{"k":1},3]}""", """{"a":[[2],{"k":1},3]}""")]
    [InlineData("""{"a":[[1,2],{"k":1,"j":2}]}""", """{"a":[[5],{"k":7}]}""", """{"a":[[5,2],{"k":7,"j":2}]}""")]
    [InlineData("""{"a":null}""", """{"a":{"x":1}}""", """{"a":{"x":1}}""")]
    public void Merge_folds_objects_and_arrays_and_replaces_the_rest(string target, string source, string expected)
    {
        var merged = JObject.Parse(target)!.Merge(JObject.Parse(source)!);

        Assert.Equal(expected, merged.ToString());
    }

    [Fact]
    public void Merged_members_are_copies_of_the_source()
    {
        var target = new JObject();
        var source = JObject.Parse("""{"m":{"v":1},"l":[{"v":1}]}""")!;

        target.Merge(source);
        // Changing the source after the merge would show up in the target if Merge had stored the
        // source's own tokens.
        source["m"]["v"] = 2;
        source["l"][0]["v"] = 2;

        Assert.Equal("""{"m":{"v":1},"l":[{"v":1}]}""", target.ToString());
    }

    [Fact]
    public void Merging_into_itself_changes_nothing()
    {
        var obj = JObject.Parse("""{"a":[1,2]}""")!;
        var array = obj["a"].AsArray();

        // Source and target are the same instance here, so the merge must not grow or alter the
        // collection it is reading.
        Assert.Same(obj, obj.Merge(obj));
        Assert.Same(array, array.Merge(array));
        Assert.Equal("""{"a":[1,2]}""", obj.ToString());
    }
}
