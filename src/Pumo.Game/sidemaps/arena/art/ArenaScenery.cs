namespace Pumo.Game;

/// <summary>The backgrounds, path patterns and decorations that an arena's levels are played on, one set for each mode.</summary>
static class ArenaScenery
{
    const int SeedBase = 700;

    [Catalog]
    static void Register()
    {
        foreach (var mode in Enum.GetValues<Arena.ArenaMode>())
        {
            int number = (int)mode;
            Scenery.DefineOwn(ArenaLands.Of(mode), SeedBase + number, $"Backgrounds/arenaBkg{number}",
                $"PathPatterns/arenaPattern{number}", PathsAddonDataList.ResourceOf(PathsAddonDataList.Arena, number));
        }
    }
}
