/*
 * Exercises font discovery on real files: which fonts FontList.Read returns and in what order, and
 * which codepoints go with a font. xUnit builds a new instance for each test case, so the
 * constructor, the test and Dispose run in that order around a private temp folder and error list.
 * Problems arrive through the _errors.Add callback, so tests check both the result and what was
 * reported. The last test reads the fonts in the build output instead of the temp folder.
 */
using Brindle.Desktop.Rendering;

namespace Brindle.Desktop.Tests;

public sealed class FontListTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-fonts-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _errors = new();

    public FontListTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The default leaves an empty file, so these tests hold only while Read lists a font without
    /// parsing its contents.
    /// </summary>
    private void Touch(string name, string text = "") => File.WriteAllText(Path.Combine(_folder, name), text);

    private const string Manifest = """
        { "fonts": [
            { "file": "Latin.ttf", "role": "latin" },
            { "file": "Thai.ttf", "role": "thai" },
            { "file": "SC.otf", "role": "zh-hans" },
            { "file": "TC.otf", "role": "zh-hant" } ] }
        """;

    /// <summary>
    /// Only the two Chinese fonts trade places: zh-TW gives TC before SC, while Latin and Thai keep
    /// their manifest positions.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Latin,Thai,SC,TC")]
    [InlineData("zh-Hans", "Latin,Thai,SC,TC")]
    [InlineData("zh-CN", "Latin,Thai,SC,TC")]
    [InlineData("zh-Hant", "Latin,Thai,TC,SC")]
    [InlineData("zh-TW", "Latin,Thai,TC,SC")]
    [InlineData("zh-HK", "Latin,Thai,TC,SC")]
    public void TheManifestGivesTheLookUpOrderAndTraditionalChineseComesFirstForItsReaders(string language, string expected)
    {
        Touch("fonts.json", Manifest);
        // All four must exist, since a missing font is skipped and would shorten the joined
        // string.
        foreach (var f in new[] { "Latin.ttf", "Thai.ttf", "SC.otf", "TC.otf" }) Touch(f);

        var fonts = FontList.Read(_folder, language, _errors.Add);

        Assert.Equal(expected, string.Join(",", fonts.Select(f => Path.GetFileNameWithoutExtension(f.FilePath))));
    }

    [Fact]
    public void AFontListedButMissingIsReportedAndSkipped()
    {
        Touch("fonts.json", Manifest);
        Touch("Latin.ttf");

        var fonts = FontList.Read(_folder, "en-US", _errors.Add);

        Assert.Single(fonts);
        Assert.Contains(_errors, e => e.Contains("Thai.ttf"));
    }

    [Fact]
    public void WithoutAManifestFontFilesAreTakenInNameOrder()
    {
        // Created in reverse, so creation order cannot pass for name order; the .txt file must be
        // left out.
        Touch("b.otf");
        Touch("a.ttf");
        Touch("licence.txt");

        var fonts = FontList.Read(_folder, "en-US", _errors.Add);

        Assert.Equal(["a.ttf", "b.otf"], fonts.Select(f => Path.GetFileName(f.FilePath)));
    }

    [Fact]
    public void ABrokenManifestFallsBackToNameOrder()
    {
        Touch("fonts.json", "{ \"fonts\": [ ");
        Touch("a.ttf");

        var fonts = FontList.Read(_folder, "en-US", _errors.Add);

        Assert.Single(fonts);
        Assert.Contains(_errors, e => e.Contains("fonts.json"));
    }

    [Fact]
    public void CodepointsComeFromTheListBesideTheFontAndBadLinesAreSkipped()
    {
        Touch("Thai.ttf");
        Touch("Thai.codepoints.txt", "32\n3585\n\nnot-a-number\n3636\n3585\n");

        var points = FontList.ReadCodepoints(Path.Combine(_folder, "Thai.ttf"), _errors.Add);

        Assert.Equal([32, 3585, 3636], points);
        Assert.Single(_errors);
        Assert.Contains("line 4", _errors[0]);
    }

    [Fact]
    public void WithoutACodepointListAFontIsLoadedForLatin()
    {
        Touch("Latin.ttf");

        var points = FontList.ReadCodepoints(Path.Combine(_folder, "Latin.ttf"), _errors.Add);

        Assert.Equal(FontList.LatinFirst, points[0]);
        Assert.Equal(FontList.LatinLast, points[^1]);
        // 'é' is 233, so a range that stopped at ASCII's 127 would fail here.
        Assert.Contains('é', points.Select(p => (char)p));
    }

    [Fact]
    public void TheShippedFontsCoverTheirLists()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts");
        Assert.True(Directory.Exists(folder), folder);

        var fonts = FontList.Read(folder, "th-TH", _errors.Add);

        Assert.Empty(_errors);
        // 0x0E01 is 3585, a Thai letter.
        Assert.Contains(fonts, f => f.Codepoints.Contains(0x0E01));
        Assert.Contains(fonts, f => f.Codepoints.Contains('A'));
    }
}
