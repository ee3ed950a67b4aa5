using System.Text.RegularExpressions;

namespace Pumo.Game;

/// <summary>
/// Products sold under one pattern of ids, and what buying one grants. The grant is given the id and the numbers in it.
/// </summary>
public sealed record ProductFamily(Regex Ids, Action<string, int[]> Grant)
{
    public ProductFamily(string pattern, Action<string, int[]> grant)
        : this(new Regex("^" + pattern + "$", RegexOptions.CultureInvariant), grant)
    {
    }

    /// <summary>The numbers in the id when this family sells it, else null.</summary>
    public int[]? Match(string id) => Ids.Match(id) is { Success: true } match
        ? [.. match.Groups.Values.Skip(1).Select(group => group.Value[0] - '0')]
        : null;
}
