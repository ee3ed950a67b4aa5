namespace Pumo.Game;

/// <summary>
/// The decorations of one background, by path file. They are not stored but arranged around the paths when they are loaded,
/// so a loaded record holds only the path file that it was asked for.
/// </summary>
public sealed class PathsAddonDataList
{
    public const string Standard = "Standard", Arena = "Arena", AroundTheWorld = "AroundTheWorld";

    [KeptAcrossGames]
    static readonly Dictionary<string, Func<PathLayout, PathsAddonDataList>> byResource = [];

    public List<AddonsDataList> Paths = [];

    /// <param name="number">The background, arena mode or town, as suits the family.</param>
    public static string ResourceOf(string family, int number) => $"PathAddons/AddonsJsonData/{family}/background{number}";

    public static void Define(string resource, Func<PathLayout, PathsAddonDataList> arrange) => byResource[resource] = arrange;

    public static PathsAddonDataList? Load(string resource, PathLayout layout) =>
        byResource.GetValueOrDefault(resource)?.Invoke(layout);
}
