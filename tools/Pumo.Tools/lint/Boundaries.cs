using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pumo.Tools;

/// <summary>
/// Holds the game's folders to the ways that they may use each other, from what the compiler binds each name to: the features
/// use the core and not each other, and the profile uses neither the popups nor the scenes. A crossing that the game's rules
/// need stands in the allow-list with its reason, a line each: the folder it starts from, the symbol's id, a semicolon, why.
/// </summary>
sealed class Boundaries
{
    public const string GameFolder = "src/Pumo.Game/";

    public static readonly string[] Features = ["store", "retention", "sidemaps", "leagues", "social", "notify"];

    /// <summary>What each folder of the core must not reach, beyond the features' rule.</summary>
    static readonly Dictionary<string, string[]> closedToCore = new() { ["profile"] = ["ui", "scenes"] };

    readonly List<Allowance> allowances = [];
    readonly List<string> problems = [];

    public Boundaries(IEnumerable<string> allowLines, string allowListName)
    {
        var number = 0;
        foreach (var line in allowLines)
        {
            number++;
            if (line.Trim().Length == 0)
                continue;
            var (space, semicolon) = (line.IndexOf(' '), line.IndexOf(';'));
            if (space <= 0 || semicolon < space || line[(semicolon + 1)..].Trim().Length == 0)
                problems.Add($"{allowListName}:{number}: write \"FOLDER ID;REASON\"");
            else
                allowances.Add(new(line[..space], line[(space + 1)..semicolon].Trim(), $"{allowListName}:{number}"));
        }
    }

    /// <summary>The folder of the game that a file is in, or "" for one at the top.</summary>
    public static string FolderOf(string path)
    {
        var relative = path.Replace('\\', '/');
        var start = relative.IndexOf(GameFolder, StringComparison.Ordinal);
        relative = start < 0 ? relative : relative[(start + GameFolder.Length)..];
        var slash = relative.IndexOf('/');
        return slash < 0 ? "" : relative[..slash];
    }

    /// <summary>Whether code in one folder may use what is declared in the others: one declaration open to it is enough.</summary>
    public static bool MayUse(string from, string[] declaredIn) => declaredIn.Length == 0 || declaredIn.Any(to => Open(from, to));

    static bool Open(string from, string to) =>
        to == from || !(Features.Contains(from) && Features.Contains(to)) &&
        !(closedToCore.TryGetValue(from, out var closed) && closed.Contains(to));

    /// <summary>Every crossing that the list does not allow, as "file:line: what", then every allowance that nothing uses.</summary>
    public List<string> Check(CSharpCompilation compilation)
    {
        var crossings = new ConcurrentBag<(string Path, int Line, string From, ISymbol Symbol, string[] To)>();
        var declared = compilation.SyntaxTrees.ToLookup(tree => FolderOf(tree.FilePath), DeclaredNames);
        Parallel.ForEach(compilation.SyntaxTrees, tree =>
        {
            // Binding is what takes the time, so only the names that could cross are bound.
            var from = FolderOf(tree.FilePath);
            var suspects = declared.Where(folder => !Open(from, folder.Key)).SelectMany(folder => folder.SelectMany(names => names))
                .ToHashSet();
            if (suspects.Count == 0)
                return;
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (!(node is SimpleNameSyntax name ? suspects.Contains(name.Identifier.ValueText) : node is ImplicitObjectCreationExpressionSyntax) ||
                    Declared(model, node, compilation.Assembly) is not { } symbol)
                    continue;
                var to = symbol.Locations.Where(location => location.IsInSource)
                    .Select(location => FolderOf(location.SourceTree!.FilePath)).Distinct().ToArray();
                if (!MayUse(from, to))
                    crossings.Add((tree.FilePath, node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, from, symbol, to));
            }
        });

        var found = new List<string>(problems);
        var used = new HashSet<Allowance>();
        foreach (var crossing in crossings.OrderBy(crossing => crossing.Path).ThenBy(crossing => crossing.Line))
        {
            var allowance = allowances.FirstOrDefault(allowance => allowance.Covers(crossing.From, crossing.Symbol));
            if (allowance is not null)
                used.Add(allowance);
            else
                found.Add($"{crossing.Path}:{crossing.Line}: {crossing.From} reaches into {string.Join(" and ", crossing.To)} " +
                    $"through {crossing.Symbol.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat)} ({crossing.From} {crossing.Symbol.GetDocumentationCommentId()})");
        }
        found.AddRange(allowances.Where(allowance => !used.Contains(allowance))
            .Select(allowance => $"{allowance.Where}: allows {allowance.From} {allowance.Id}, which nothing uses any more"));
        return [.. found.Distinct()];
    }

    /// <summary>The names of the types and members that a file declares.</summary>
    static IEnumerable<string> DeclaredNames(SyntaxTree tree) => tree.GetRoot().DescendantNodes().SelectMany(node => node switch
    {
        BaseTypeDeclarationSyntax type => [type.Identifier.ValueText],
        DelegateDeclarationSyntax type => [type.Identifier.ValueText],
        MethodDeclarationSyntax method => [method.Identifier.ValueText],
        PropertyDeclarationSyntax property => [property.Identifier.ValueText],
        EnumMemberDeclarationSyntax member => [member.Identifier.ValueText],
        BaseFieldDeclarationSyntax field => field.Declaration.Variables.Select(variable => variable.Identifier.ValueText),
        _ => (IEnumerable<string>)[],
    });

    /// <summary>What a name stands for, when the game declares it and it is a type or a member.</summary>
    static ISymbol? Declared(SemanticModel model, SyntaxNode node, IAssemblySymbol game)
    {
        var info = model.GetSymbolInfo(node);
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        symbol = symbol?.OriginalDefinition;
        return symbol is INamedTypeSymbol or IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol &&
            SymbolEqualityComparer.Default.Equals(symbol.ContainingAssembly, game) ? symbol : null;
    }

    sealed record Allowance(string From, string Id, string Where)
    {
        /// <summary>An id covers its own symbol and, for a type, everything that the type holds.</summary>
        public bool Covers(string from, ISymbol symbol)
        {
            if (from != From)
                return false;
            for (var current = symbol; current is not null; current = current.ContainingType)
                if (current.GetDocumentationCommentId() == Id)
                    return true;
            return false;
        }
    }
}
