using System.Text.RegularExpressions;

namespace Pumo.Tools;

/// <summary>The string literals in some source text: what it can ask for by name, even where no sample reaches.</summary>
sealed partial class SourceIndex
{
    const int ShortestFragment = 4;

    readonly string source;
    readonly HashSet<string> literals;
    readonly List<string> prefixes;
    readonly List<string> suffixes;

    public SourceIndex(string source)
    {
        this.source = source;
        literals = [.. Captures(Literal())];
        prefixes = [.. Captures(Prefix()).Where(text => text.Length >= ShortestFragment).Distinct()];
        suffixes = [.. Captures(Suffix()).Where(text => text.Length >= ShortestFragment).Distinct()];
    }

    public IEnumerable<string> Literals => literals;

    public static SourceIndex OfGame()
    {
        var files = Directory.EnumerateFiles(Path.Combine(Content.Root, "..", "src"), "*.cs", SearchOption.AllDirectories);
        return new SourceIndex(string.Join('\n', files.Select(File.ReadAllText)));
    }

    /// <summary>The name is a literal, or could be put together from one that is joined to something.</summary>
    public bool Mentions(string name) => literals.Contains(name) || prefixes.Any(name.StartsWith) || suffixes.Any(name.EndsWith);

    public bool IsFragment(string literal) => prefixes.Contains(literal);

    /// <summary>The literals that are the whole first argument of a call whose name matches the pattern.</summary>
    public IEnumerable<string> FirstArguments(string callPattern) =>
        Captures(new Regex($"""\b(?:{callPattern})\(\s*"([^"]+)"\s*[,)]"""));

    IEnumerable<string> Captures(Regex pattern) => pattern.Matches(source).Select(match => match.Groups[1].Value);

    [GeneratedRegex("\"([\\w/-]+)(?=\")")]
    private static partial Regex Literal();

    [GeneratedRegex("""(?:"([\w/-]+)(?=\{|"\s*\+|(?<=[_/])"))""")]
    private static partial Regex Prefix();

    [GeneratedRegex("""(?:\}|\+\s*")([\w-]+)(?=")""")]
    private static partial Regex Suffix();
}
