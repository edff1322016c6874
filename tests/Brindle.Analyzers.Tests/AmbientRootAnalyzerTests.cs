/*
 * Runs AmbientRootAnalyzer over small C# snippets compiled in memory and checks which diagnostics
 * come back. Each test gives Run a snippet, the text of a list of reported members (or null) and a
 * switch that raises the rule. Run compiles the snippet together with the stub types in Roots and
 * hands the list to the analyzer as an additional file. Short then trims a diagnostic to its id,
 * the member and the advice, so the wording between them is free to change.
 */
using System.Collections.Immutable;
using Brindle.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Brindle.Analyzers.Tests;

public sealed class AmbientRootAnalyzerTests
{
    // The roots as the game declares them, reduced to what the rule looks at.
    private const string Roots = """
        namespace Brindle.Engine.Util { public abstract class Singleton<T> where T : Singleton<T> { public static T? Inst => null; } }
        namespace Brindle.Game.Client { public sealed class Client { public static Client? Inst => null; public int Coins; } }
        namespace Brindle.Game.Game { public sealed class GameManager : Brindle.Engine.Util.Singleton<GameManager> { public int Score; } }
        namespace Brindle.Game.Audio { public static class AudioManager { public static void PlaySound(string clip) { } public static void PlaySound(object? engine, string clip) { } } }
        """;

    /// <summary>
    /// Each entry is a documentation comment id, a semicolon and the advice to show. `1 is the
    /// number of type parameters, so one entry covers Singleton of any type. The PlaySound entry
    /// spells out its parameter list and so names only the one-string overload.
    /// </summary>
    private const string List = """
        // a comment, then the roots
        P:Brindle.Game.Client.Client.Inst;Take the root from the engine
        P:Brindle.Engine.Util.Singleton`1.Inst;Take the instance from the engine
        M:Brindle.Game.Audio.AudioManager.PlaySound(System.String);Play it on the engine
        """;

    [Fact]
    public void Every_listed_root_is_reported_and_a_generic_root_for_every_type_it_is_made_for()
    {
        var found = Run("""
            class Fenced
            {
                int Coins() => Brindle.Game.Client.Client.Inst!.Coins;
                int Score() => Brindle.Game.Game.GameManager.Inst!.Score;
                void Sound() => Brindle.Game.Audio.AudioManager.PlaySound("click");
            }
            """, List, enabled: true);

        // Run sorts by position in the snippet, so the expected order is the order of the three
        // methods. GameManager inherits Inst, which is why the message names
        // Singleton<GameManager>.
        Assert.Equal(
            ["BRN0001 'Client.Inst' … Take the root from the engine", "BRN0001 'Singleton<GameManager>.Inst' … Take the instance from the engine",
             "BRN0001 'AudioManager.PlaySound' … Play it on the engine"],
            found.Select(Short));
    }

    [Fact]
    public void What_is_handed_in_and_the_overload_that_takes_it_pass()
    {
        var found = Run("""
            class Handed
            {
                int Coins(Brindle.Game.Client.Client root) => root.Coins;
                void Sound(object engine) => Brindle.Game.Audio.AudioManager.PlaySound(engine, "click");
            }
            """, List, enabled: true);

        Assert.Empty(found);
    }

    [Fact]
    public void The_rule_says_nothing_where_editorconfig_has_not_raised_it()
    {
        // The snippet reads a listed root and the list is present, so only the severity option can
        // account for the empty result.
        var found = Run("class Anywhere { object? Root() => Brindle.Game.Client.Client.Inst; }", List, enabled: false);

        Assert.Empty(found);
    }

    [Theory]
    [InlineData("P:Brindle.Game.Client.Client.Gone;x", "BRN0002")]
    [InlineData(null, "BRN0003")]
    public void A_list_that_names_nothing_or_no_list_at_all_is_said(string? list, string id)
    {
        // The snippet uses no root, so the one diagnostic must be about the list: an entry whose
        // member does not exist in the compilation, or no list file at all.
        var found = Run("class Quiet { }", list, enabled: true);

        Assert.Equal([id], found.Select(d => d.Id));
    }

    private static string Short(Diagnostic d)
    {
        var message = d.GetMessage(System.Globalization.CultureInfo.InvariantCulture);
        // The message opens with a quoted name, so the search starts at index 1 to find the
        // closing quote, and the + 1 keeps that quote.
        var name = message[..(message.IndexOf('\'', 1) + 1)];
        // The advice is what follows the last ": ", so advice in a test list must not contain that
        // pair itself.
        return d.Id + " " + name + " … " + message[(message.LastIndexOf(": ", StringComparison.Ordinal) + 2)..];
    }

    private static List<Diagnostic> Run(string code, string? list, bool enabled)
    {
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
            .WithSpecificDiagnosticOptions(enabled
                ? ImmutableDictionary<string, ReportDiagnostic>.Empty.Add(AmbientRootAnalyzer.DiagnosticId, ReportDiagnostic.Warn)
                : ImmutableDictionary<string, ReportDiagnostic>.Empty);
        // The runtime publishes the paths of its assemblies under this key; the core ones are
        // enough for the simple types the snippets use.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(p => Path.GetFileName(p) is "System.Runtime.dll" or "System.Private.CoreLib.dll" or "netstandard.dll")
            .Select(p => MetadataReference.CreateFromFile(p));
        var compilation = CSharpCompilation.Create("Probe",
            [CSharpSyntaxTree.ParseText(Roots), CSharpSyntaxTree.ParseText(code)], references, options);
        var files = list == null ? ImmutableArray<AdditionalText>.Empty : [new ListFile(list)];
        var analysed = compilation.WithAnalyzers([new AmbientRootAnalyzer()], new AnalyzerOptions(files));
        // Only analyzer diagnostics are returned, not compiler errors, so a mistyped snippet shows
        // up merely as a missing report. Sorting by position gives the tests a stable order to
        // compare.
        return analysed.GetAnalyzerDiagnosticsAsync().Result.OrderBy(d => d.Location.SourceSpan.Start).ToList();
    }

    private sealed class ListFile(string text) : AdditionalText
    {
        /// <summary>
        /// Built from the analyzer's own constant, so renaming the list there carries over to the
        /// tests.
        /// </summary>
        public override string Path => "/repo/" + AmbientRootAnalyzer.ListFileName;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
