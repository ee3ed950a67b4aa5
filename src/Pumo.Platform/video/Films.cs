namespace Pumo.Platform;

/// <summary>The clips that a video player can show, by name. The game defines them when it starts.</summary>
[KeptAcrossGames]
public static class Films
{
    /// <summary>The folder of the clips that the advert network shows.</summary>
    public const string AdvertFolder = "Adverts/";

    static readonly SortedDictionary<string, Film> byName = new(StringComparer.Ordinal);

    public static IEnumerable<Film> All => byName.Values;

    public static IEnumerable<Film> Adverts => All.Where(film => film.Name.StartsWith(AdvertFolder, StringComparison.Ordinal));

    public static void Define(Film film) => byName[film.Name] = film;

    public static Film? Find(string name) => byName.GetValueOrDefault(name);
}
