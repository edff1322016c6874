/*
 * Checks the JSON preferences over an in-memory file store: values read back, when a save writes,
 * and what happens to damaged or foreign content. A second instance over the same store stands in
 * for the next start, since it knows only what was saved. The engine is there to collect the
 * logged errors.
 */
using Brindle.Engine.Platform;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Testing;

namespace Brindle.Engine.Tests.Platform;

public sealed class JsonFilePreferencesTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly MemoryFileStore _files = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Values_round_trip_through_the_file()
    {
        var prefs = new JsonFilePreferences(_files);
        prefs.SetString("Name", "Ünï \"quoted\"");
        prefs.SetInt("Music", 0);
        prefs.SetInt("Best", -2147483648);
        prefs.SetFloat("Volume", 0.35f);
        // JSON numbers cannot express NaN, so it needs a form of its own in the file that reads
        // back as a float.
        prefs.SetFloat("Odd", float.NaN);
        prefs.SetString("Gone", "x");
        prefs.DeleteKey("Gone");
        prefs.Save();

        var again = new JsonFilePreferences(_files);
        Assert.Equal("Ünï \"quoted\"", again.GetString("Name"));
        // The fallback 7 shows that a stored 0 is not taken for a missing key.
        Assert.Equal(0, again.GetInt("Music", 7));
        Assert.Equal(int.MinValue, again.GetInt("Best"));
        Assert.Equal(0.35f, again.GetFloat("Volume"));
        Assert.True(float.IsNaN(again.GetFloat("Odd")));
        Assert.False(again.HasKey("Gone"));
        Assert.Equal(5, again.GetInt("Missing", 5));
        // The key holds text, which is no number, so the fallback comes back.
        Assert.Equal(1.5f, again.GetFloat("Name", 1.5f));
    }

    [Fact]
    public void Nothing_is_written_before_save_or_when_nothing_changed()
    {
        var prefs = new JsonFilePreferences(_files);
        prefs.SetInt("A", 1);
        Assert.False(_files.Exists("prefs.json"));
        prefs.Save();
        // Setting the value already held does not count as a change, so the second save writes
        // nothing and the count stays at 1.
        prefs.SetInt("A", 1);
        prefs.Save();
        Assert.Equal(1, _files.WriteCount);
    }

    /// <summary>
    /// The second case is valid JSON, but its top level is an array and not an object, which counts
    /// as broken too.
    /// </summary>
    [Theory]
    [InlineData("{ \"A\": 1, ")]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0001garbage")]
    public void A_broken_file_is_kept_aside_and_the_store_starts_empty(string broken)
    {
        _files.WriteAllText("prefs.json", broken);

        var prefs = new JsonFilePreferences(_files);

        Assert.False(prefs.HasKey("A"));
        Assert.Equal(broken, _files.ReadAllText("prefs.json.broken"));
        Assert.Contains(_engine.Errors, e => e.Contains("prefs.json is broken"));
        prefs.SetInt("A", 2);
        prefs.Save();
        Assert.Equal(2, new JsonFilePreferences(_files).GetInt("A"));
    }

    [Fact]
    public void Values_of_other_kinds_are_skipped_one_by_one()
    {
        _files.WriteAllText("prefs.json", """{ "A": 3, "B": [1], "C": "text", "D": true }""");
        var prefs = new JsonFilePreferences(_files);
        Assert.Equal(3, prefs.GetInt("A"));
        Assert.Equal("text", prefs.GetString("C"));
        Assert.False(prefs.HasKey("B"));
        Assert.False(prefs.HasKey("D"));
        // An unsupported value, here an array and a boolean, costs only its own key; the file as a
        // whole is not treated as broken.
        Assert.False(_files.Exists("prefs.json.broken"));
    }
}
