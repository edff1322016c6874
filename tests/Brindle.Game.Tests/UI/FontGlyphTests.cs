using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brindle.Engine.Data;
using Brindle.Game.Client.Table;

namespace Brindle.Game.Tests.UI;

/// <summary>
/// Every text the game can show has its glyphs in the fonts it is drawn with: each translation in
/// the fonts of its own script (simplified Chinese must not lean on the traditional font, or the
/// other way round), every other text (design data, template labels, texts in code) somewhere in
/// the shipped fonts. A failure names the characters; running tools/Fonts/cut-fonts.sh again,
/// which reads the same sources, cuts them in.
/// </summary>
public sealed partial class FontGlyphTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "Resources");

    private static readonly string RepoRoot = FindRepoRoot();

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository is not above the test folder");
    }

    private static string GameSource => Path.Combine(RepoRoot, "src", "Brindle.Game");

    private static HashSet<int> Font(string name) =>
        File.ReadLines(Path.Combine(Resources, "Fonts", name + ".codepoints.txt"))
            .Select(l => l.Trim()).Where(l => l.Length > 0)
            .Select(l => int.Parse(l, CultureInfo.InvariantCulture)).ToHashSet();

    private static readonly HashSet<int> Latin = [.. Font("Quicksand-Bold"), .. Font("NotoSans-Bold")];

    private static readonly Dictionary<string, HashSet<int>> ByLanguage = new()
    {
        ["EN"] = Latin,
        ["PT"] = Latin,
        ["IN"] = Latin,
        ["ZH"] = [.. Latin, .. Font("NotoSansSC-Bold")],
        ["ZHT"] = [.. Latin, .. Font("NotoSansTC-Bold")],
        ["TH"] = [.. Latin, .. Font("NotoSansThai-Bold")],
    };

    private static readonly HashSet<int> AnyFont = [.. ByLanguage.Values.SelectMany(f => f)];

    /// <summary>The characters of <paramref name="text"/> that <paramref name="font"/> lacks (line breaks and tabs are not drawn).</summary>
    public static string Missing(string text, IReadOnlySet<int> font)
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is '\n' or '\r' or '\t') continue;
            if (!font.Contains(rune.Value)) missing.Add(rune.ToString());
        }
        return string.Concat(missing);
    }

    private static void AssertCovered(IEnumerable<(string Where, string Text)> texts, Func<string, IReadOnlySet<int>> fontFor)
    {
        var faults = texts
            .Select(t => (t.Where, t.Text, Missing: Missing(t.Text, fontFor(t.Where))))
            .Where(t => t.Missing.Length > 0)
            .Select(t => $"{t.Where}: \"{t.Text}\" lacks {t.Missing}")
            .ToList();
        Assert.True(faults.Count == 0, "Glyphs missing (run tools/Fonts/cut-fonts.sh):\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_translation_is_in_the_fonts_of_its_language()
    {
        using var tables = new SqliteTableStore(Path.Combine(Resources, "Data", "Local"));
        var rows = tables.SelectAll<LocalizationData>();
        Assert.NotEmpty(rows);
        // A row that reads the same in every column is a name shown in its own script (a
        // language's name in the language list): the renderer falls back through every shipped
        // font for it, so any of them may hold its glyphs.
        var names = rows.Where(r => new[] { r.ZH, r.ZHT, r.PT, r.TH, r.IN }.All(t => t == r.EN)).Select(r => r.Id).ToHashSet();
        var texts = rows.SelectMany(r => new[]
        {
            ("EN", r.EN), ("ZH", r.ZH), ("ZHT", r.ZHT), ("PT", r.PT), ("TH", r.TH), ("IN", r.IN),
        }.Select(p => (Where: $"{p.Item1} #{r.Id}", Text: p.Item2, IsName: names.Contains(r.Id))));

        AssertCovered(texts.Where(t => !t.IsName).Select(t => (t.Where, t.Text)), where => ByLanguage[where[..where.IndexOf(' ')]]);
        AssertCovered(texts.Where(t => t.IsName).Select(t => (t.Where, t.Text)), _ => AnyFont);
    }

    [Fact]
    public void Every_text_of_the_design_data_template_labels_and_code_is_in_the_shipped_fonts()
    {
        var texts = SqlLiterals(File.ReadAllText(Path.Combine(GameSource, "Resources", "Data", "Local.sql")))
            .Select(t => ("Local.sql", t))
            .Concat(TemplateTexts())
            .Concat(CodeTexts());

        AssertCovered(texts, _ => AnyFont);
    }

    // The fault as it was: simplified Chinese texts lost characters the old cut left out.
    [Theory]
    [InlineData("赞助休息时间", "ZH")]
    [InlineData("贊助休息時間", "ZHT")]
    [InlineData("稍后即可关闭", "ZH")]
    [InlineData("不错！", "ZH")]
    [InlineData("不錯！", "ZHT")]
    public void Texts_that_lost_characters_before_are_whole(string text, string language) =>
        Assert.Equal("", Missing(text, ByLanguage[language]));

    [Theory]
    [InlineData("abc -- 'x'", new string[0])]
    [InlineData("-- it's a comment\n('one', 'it''s')", new[] { "one", "it's" })]
    [InlineData("('a--b')", new[] { "a--b" })]
    public void The_sql_reader_skips_comments_and_undoubles_quotes(string sql, string[] literals) =>
        Assert.Equal(literals, SqlLiterals(sql));

    /// <summary>The single-quoted literals of SQL text; an apostrophe inside a "--" comment opens nothing.</summary>
    public static List<string> SqlLiterals(string sql)
    {
        var literals = new List<string>();
        var i = 0;
        while (i < sql.Length)
        {
            if (string.CompareOrdinal(sql, i, "--", 0, 2) == 0)
            {
                var end = sql.IndexOf('\n', i);
                i = end < 0 ? sql.Length : end;
            }
            else if (sql[i] == '\'')
            {
                var text = new StringBuilder();
                var j = i + 1;
                while (j < sql.Length)
                {
                    if (sql[j] == '\'' && j + 1 < sql.Length && sql[j + 1] == '\'')
                    {
                        text.Append('\'');
                        j += 2;
                    }
                    else if (sql[j] == '\'') break;
                    else text.Append(sql[j++]);
                }
                literals.Add(text.ToString());
                i = j + 1;
            }
            else i++;
        }
        return literals;
    }

    private static IEnumerable<(string Where, string Text)> TemplateTexts()
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(GameSource, "Resources"), "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(GameSource, path);
            foreach (Match m in TemplateText().Matches(File.ReadAllText(path)))
                yield return (name, JsonSerializer.Deserialize<string>("\"" + m.Groups[1].Value + "\"")!);
        }
    }

    private static IEnumerable<(string Where, string Text)> CodeTexts()
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(GameSource, "Code"), "*.cs", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(GameSource, path);
            var code = LineComment().Replace(File.ReadAllText(path), "");
            foreach (Match m in CodeLiteral().Matches(code)) yield return (name, m.Groups[1].Value);
        }
    }

    [GeneratedRegex("\"text\"\\s*:\\s*\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex TemplateText();

    [GeneratedRegex("//[^\\n]*")]
    private static partial Regex LineComment();

    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex CodeLiteral();
}
