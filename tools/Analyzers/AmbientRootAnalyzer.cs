using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Brindle.Analyzers;

/// <summary>
/// BRN0001: a read of a process-wide root (the game's root, the window framework, the engine of the
/// flow of control, a run's single instance) in code that is handed what it uses. The roots are the
/// lines of AmbientRoots.txt ("P:Namespace.Type.Member;what to do instead", as BannedSymbols.txt).
/// The rule is off unless .editorconfig raises it, which it does folder by folder: one diagnostic
/// whose reach is set per folder, where RS0030 is one diagnostic for every banned list.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AmbientRootAnalyzer : DiagnosticAnalyzer
{
    public const string DiagnosticId = "BRN0001";

    /// <summary>The additional file that lists the roots.</summary>
    public const string ListFileName = "AmbientRoots.txt";

    private static readonly DiagnosticDescriptor Rule = new(
        DiagnosticId,
        "A process-wide root read where everything is handed in",
        "'{0}' is a process-wide root, and this folder is handed what it uses: {1}",
        "Design",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: false,
        description: "The folders named in .editorconfig reach the run through what they are handed (the board, the node's engine, a parameter), never through a process-wide root.");

    public const string UnknownRootId = "BRN0002";

    // A line that names nothing would fence nothing without a word; a renamed root must be renamed here too.
    private static readonly DiagnosticDescriptor UnknownRoot = new(
        UnknownRootId,
        "AmbientRoots.txt names a symbol that does not exist",
        "AmbientRoots.txt names '{0}', which is no symbol of this compilation",
        "Design",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    public const string NoListId = "BRN0003";

    // The analyser is referenced only where folders are fenced; without its list it would fence nothing.
    private static readonly DiagnosticDescriptor NoList = new(
        NoListId,
        "AmbientRoots.txt is not given",
        "The analyser of process-wide roots runs without AmbientRoots.txt among the additional files, so it fences nothing",
        "Design",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule, UnknownRoot, NoList);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var unknown = new List<string>();
            var listed = start.Options.AdditionalFiles.Any(IsList);
            var roots = ReadRoots(start.Options.AdditionalFiles, start.Compilation, unknown, start.CancellationToken);
            if (unknown.Count > 0 || !listed)
            {
                start.RegisterCompilationEndAction(end =>
                {
                    if (!listed) end.ReportDiagnostic(Diagnostic.Create(NoList, Location.None));
                    foreach (var id in unknown) end.ReportDiagnostic(Diagnostic.Create(UnknownRoot, Location.None, id));
                });
            }
            if (roots.Count == 0) return;
            start.RegisterOperationAction(
                operation => Check(operation, roots),
                OperationKind.PropertyReference, OperationKind.FieldReference, OperationKind.MethodReference,
                OperationKind.Invocation, OperationKind.EventReference);
        });
    }

    private static void Check(OperationAnalysisContext context, Dictionary<ISymbol, string> roots)
    {
        ISymbol? member = context.Operation switch
        {
            IMemberReferenceOperation reference => reference.Member,
            IInvocationOperation invocation => invocation.TargetMethod,
            _ => null,
        };
        if (member == null) return;
        // A generic type's member is listed once for every construction (Singleton<T>.Inst).
        if (!roots.TryGetValue(member.OriginalDefinition, out var instead)) return;
        context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(),
            member.ContainingType.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat) + "." + member.Name, instead));
    }

    private static bool IsList(AdditionalText file) =>
        string.Equals(Path.GetFileName(file.Path), ListFileName, StringComparison.OrdinalIgnoreCase);

    private static Dictionary<ISymbol, string> ReadRoots(
        ImmutableArray<AdditionalText> files, Compilation compilation, List<string> unknown, System.Threading.CancellationToken cancel)
    {
        var roots = new Dictionary<ISymbol, string>(SymbolEqualityComparer.Default);
        foreach (var file in files)
        {
            if (!IsList(file)) continue;
            var text = file.GetText(cancel);
            if (text == null) continue;
            foreach (var raw in text.Lines)
            {
                var line = raw.ToString().Trim();
                if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal)) continue;
                var split = line.IndexOf(';');
                var id = (split < 0 ? line : line.Substring(0, split)).Trim();
                var instead = split < 0 ? "take it from what the code is handed" : line.Substring(split + 1).Trim();
                var symbols = DocumentationCommentId.GetSymbolsForDeclarationId(id, compilation);
                if (symbols.IsDefaultOrEmpty) unknown.Add(id);
                foreach (var symbol in symbols) roots[symbol.OriginalDefinition] = instead;
            }
        }
        return roots;
    }
}
