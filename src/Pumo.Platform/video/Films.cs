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

    /// <summary>Whether any clip is the advert network's: the video offers ask it every second, on a screen at rest too.</summary>
    public static bool HasAdverts { get; private set; }

    public static void Define(Film film)
    {
        byName[film.Name] = film;
        HasAdverts |= film.Name.StartsWith(AdvertFolder, StringComparison.Ordinal);
    }

    public static Film? Find(string name) => byName.GetValueOrDefault(name);
}
