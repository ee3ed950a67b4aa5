/*
 * Maps paths to templates; a later definition of the same path replaces the earlier one.
 */
namespace Pumo.Engine;

/// <summary>Every template, by resource path.</summary>
[KeptAcrossGames]
public static class Templates
{
    static readonly Dictionary<string, Template> byPath = [];

    public static IEnumerable<string> Paths => byPath.Keys;

    /// <summary>
    /// Names each built node after the path's last segment: "a/b" gives "b", and a path without a
    /// slash is used whole.
    /// </summary>
    public static void Define(string path, Func<Node> build) =>
        byPath[path] = new Template(() => build().Named(path[(path.LastIndexOf('/') + 1)..]));

    public static Template? Find(string path) => byPath.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
}
