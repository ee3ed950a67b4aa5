using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pumo.Tools;

/// <summary>A use, at a file's line, of a type or a member that another folder declares.</summary>
/// <param name="Ids">The documentation id of what is used, then those of the types that hold it, innermost first.</param>
/// <param name="To">The folders that declare it.</param>
sealed record Crossing(string Path, int Line, string From, string Shown, string[] Ids, string[] To);

/// <summary>
/// Holds the game's folders to the ways that they may use each other, from what the compiler binds each name to: the features
/// use the core and not each other, the core uses of a feature only what the allow-list names, and the profile uses neither
/// the popups nor the scenes. A popup's member of <c>PopupType</c> counts as declared where the popup's template is, so that
/// opening a feature's popup from outside it is a crossing too. A crossing that the game's rules need stands in the allow-list
/// with its reason: the folder or the file (under the game's folder) that it starts from, the ids of what it uses, a
/// semicolon, why; the lines below it that start with a space name more ids for it. A type's id covers its members (but a
/// feature's popup is named by its own member of <c>PopupType</c>), and a member's id without its parameters covers every
/// overload.
/// </summary>
sealed class Boundaries
{
    public const string GameFolder = "src/Pumo.Game/";

    public static readonly string[] Features = ["store", "retention", "sidemaps", "leagues", "social", "notify"];

    /// <summary>What each folder of the core must not reach, beyond the features' rule.</summary>
    static readonly Dictionary<string, string[]> closedToCore = new() { ["profile"] = ["ui", "scenes"] };

    const string PopupTypeId = "T:Pumo.Game.PopupType";
    const string PopupTemplate = "Popup/";

    readonly List<Allowance> allowances = [];
    readonly List<string> problems = [];

    public Boundaries(IEnumerable<string> allowLines, string allowListName)
    {
        var number = 0;
        (string From, string Where, int Ids)? entry = null;
        foreach (var line in allowLines.Append(""))
        {
            number++;
            var where = $"{allowListName}:{number}";
            if (line.StartsWith('#'))
                continue;
            if (line.Trim().Length > 0 && char.IsWhiteSpace(line[0]))
            {
                // A line that starts with a space names more ids for the entry above it.
                var more = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (entry is not { } above || line.Contains(';') || !more.All(IsId))
                    problems.Add($"{where}: write more ids of the entry above, with no reason of their own");
                else
                {
                    allowances.AddRange(more.Select(id => new Allowance(above.From, id, where)));
                    entry = above with { Ids = above.Ids + more.Length };
                }
                continue;
            }
            if (entry is { Ids: 0 } empty)
                problems.Add($"{empty.Where}: allows {empty.From} nothing: name what it uses");
            entry = null;
            if (line.Trim().Length == 0)
                continue;
            var semicolon = line.IndexOf(';');
            var words = (semicolon < 0 ? line : line[..semicolon]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (semicolon < 0 || words.Length == 0 || line[(semicolon + 1)..].Trim().Length == 0 || !words[1..].All(IsId))
                problems.Add($"{where}: write \"FOLDER-OR-FILE ID [ID ...];REASON\", with more ids on the lines below if need be");
            else
            {
                entry = (words[0], where, words.Length - 1);
                allowances.AddRange(words[1..].Select(id => new Allowance(words[0], id, where)));
            }
        }
    }

    static bool IsId(string word) => word.Length > 2 && word[1] == ':' && "TMFPE".Contains(word[0]);

    /// <summary>The crossings found, allowed or not, by kind: "core into features", "feature into feature", "core into core".</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>The folder of the game that a file is in, or "" for one at the top.</summary>
    public static string FolderOf(string path)
    {
        var relative = InGame(path);
        var slash = relative.IndexOf('/');
        return slash < 0 ? "" : relative[..slash];
    }

    /// <summary>A file's path under the game's folder.</summary>
    static string InGame(string path)
    {
        var relative = path.Replace('\\', '/');
        var start = relative.IndexOf(GameFolder, StringComparison.Ordinal);
        return start < 0 ? relative : relative[(start + GameFolder.Length)..];
    }

    /// <summary>Whether code in one folder may use what is declared in the others: one declaration open to it is enough.</summary>
    public static bool MayUse(string from, string[] declaredIn) => declaredIn.Length == 0 || declaredIn.Any(to => Open(from, to));

    static bool Open(string from, string to) =>
        to == from || !Features.Contains(to) && !(closedToCore.TryGetValue(from, out var closed) && closed.Contains(to));

    static string KindOf(Crossing crossing) =>
        !crossing.To.Any(Features.Contains) ? "core into core" :
        Features.Contains(crossing.From) ? "feature into feature" : "core into features";

    /// <summary>Every crossing that the list does not allow, as "file:line: what", then every allowance that nothing uses.</summary>
    public List<string> Check(CSharpCompilation compilation) => Check(Find(compilation));

    public List<string> Check(IEnumerable<Crossing> crossings)
    {
        var found = new List<string>(problems);
        var used = new HashSet<Allowance>();
        Counts.Clear();
        foreach (var crossing in crossings.OrderBy(crossing => crossing.Path, StringComparer.Ordinal).ThenBy(crossing => crossing.Line))
        {
            var covering = allowances.Where(allowance => allowance.Covers(crossing)).ToList();
            used.UnionWith(covering);
            Counts[KindOf(crossing)] = Counts.GetValueOrDefault(KindOf(crossing)) + 1;
            if (covering.Count == 0)
                found.Add($"{crossing.Path}:{crossing.Line}: {crossing.From} reaches into {string.Join(" and ", crossing.To)} " +
                    $"through {crossing.Shown} ({(crossing.From.Length > 0 ? crossing.From : InGame(crossing.Path))} {crossing.Ids[0]})");
        }
        found.AddRange(allowances.Where(allowance => !used.Contains(allowance))
            .Select(allowance => $"{allowance.Where}: allows {allowance.From} {allowance.Id}, which nothing uses any more"));
        return [.. found.Distinct()];
    }

    /// <summary>Every use of a type or member of the game from a folder that it is not open to, allowed or not.</summary>
    public static List<Crossing> Find(CSharpCompilation compilation) => Find(compilation, compilation.SyntaxTrees);

    /// <summary>The crossings that start in some of the compilation's files.</summary>
    public static List<Crossing> Find(CSharpCompilation compilation, IEnumerable<SyntaxTree> binding)
    {
        var popups = PopupFolders(compilation.SyntaxTrees);
        var declared = compilation.SyntaxTrees.AsParallel()
            .SelectMany(tree => DeclaredNames(tree).Select(name => (Folder: FolderOf(tree.FilePath), Name: name)))
            .Concat(popups.Select(popup => (Folder: popup.Value, Name: popup.Key)).AsParallel())
            .ToLookup(declaration => declaration.Folder, declaration => declaration.Name);
        var suspected = new ConcurrentDictionary<string, HashSet<string>>();
        var crossings = new ConcurrentBag<Crossing>();
        Parallel.ForEach(binding, tree =>
        {
            // Binding is what takes the time, so only the names that could cross are bound.
            var from = FolderOf(tree.FilePath);
            var suspects = suspected.GetOrAdd(from, _ => [.. declared.Where(folder => !Open(from, folder.Key)).SelectMany(names => names)]);
            if (suspects.Count == 0)
                return;
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (!(node is SimpleNameSyntax name ? suspects.Contains(name.Identifier.ValueText) : node is ImplicitObjectCreationExpressionSyntax) ||
                    Declared(model, node, compilation.Assembly) is not { } symbol)
                    continue;
                var popup = symbol is IFieldSymbol field && field.ContainingType.GetDocumentationCommentId() == PopupTypeId &&
                    popups.ContainsKey(field.Name);
                var to = popup
                    ? [popups[symbol.Name]]
                    : symbol.Locations.Where(location => location.IsInSource)
                        .Select(location => FolderOf(location.SourceTree!.FilePath)).Distinct().ToArray();
                if (MayUse(from, to))
                    continue;
                // A popup's opening is allowed by its own name: the enum's id would let every popup through.
                var ids = new List<string>();
                for (var holder = symbol; holder is not null && (ids.Count == 0 || !popup); holder = holder.ContainingType)
                    ids.Add(holder.GetDocumentationCommentId()!);
                crossings.Add(new(tree.FilePath, node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, from,
                    symbol.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat), [.. ids], to));
            }
        });
        return [.. crossings.Distinct(CrossingComparer.Instance)];
    }

    /// <summary>The folder of each popup's template, by the popup's name: the name of its member of <c>PopupType</c>.</summary>
    static Dictionary<string, string> PopupFolders(IEnumerable<SyntaxTree> trees) =>
        trees.AsParallel().SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<AttributeSyntax>()
                .Where(attribute => attribute.Name.ToString() is "Template" or "TemplateAttribute")
                .Select(attribute => attribute.ArgumentList?.Arguments.FirstOrDefault()?.Expression)
                .OfType<LiteralExpressionSyntax>()
                .Select(literal => literal.Token.ValueText)
                .Where(path => path.StartsWith(PopupTemplate, StringComparison.Ordinal))
                .Select(path => (Name: path[PopupTemplate.Length..], Folder: FolderOf(tree.FilePath))))
            .GroupBy(popup => popup.Name)
            .ToDictionary(popup => popup.Key, popup => popup.First().Folder);

    /// <summary>The names of the types and members that a file declares.</summary>
    static IEnumerable<string> DeclaredNames(SyntaxTree tree) => tree.GetRoot().DescendantNodes().SelectMany(node => node switch
    {
        BaseTypeDeclarationSyntax type => [type.Identifier.ValueText],
        DelegateDeclarationSyntax type => [type.Identifier.ValueText],
        MethodDeclarationSyntax method => [method.Identifier.ValueText],
        PropertyDeclarationSyntax property => [property.Identifier.ValueText],
        EventDeclarationSyntax @event => [@event.Identifier.ValueText],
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

    sealed class CrossingComparer : IEqualityComparer<Crossing>
    {
        public static readonly CrossingComparer Instance = new();

        public bool Equals(Crossing? a, Crossing? b) => a!.Path == b!.Path && a.Line == b.Line && a.Ids[0] == b.Ids[0];

        public int GetHashCode(Crossing crossing) => HashCode.Combine(crossing.Path, crossing.Line, crossing.Ids[0]);
    }

    /// <summary>One id of a line of the list, with the folder or the file that it is allowed from.</summary>
    sealed record Allowance(string From, string Id, string Where)
    {
        readonly bool fromFile = From.Contains('/') || From.EndsWith(".cs", StringComparison.Ordinal);

        /// <summary>
        /// An id covers its own symbol, every overload when it has no parameters, and for a type all that it holds but the
        /// members of <c>PopupType</c> that are features' popups.
        /// </summary>
        public bool Covers(Crossing crossing) =>
            (fromFile ? InGame(crossing.Path) == From : crossing.From == From) &&
            crossing.Ids.Any(id => id == Id || !Id.Contains('(') && id.StartsWith(Id, StringComparison.Ordinal) && id[Id.Length] == '(');
    }
}
