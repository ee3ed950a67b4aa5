namespace Pumo.Game;

/// <summary>What the map needs to know of a land to give it a sky and wildlife that suit it.</summary>
public static class LandTraits
{
    extension(Land land)
    {
        /// <summary>The same land, in whatever season.</summary>
        public bool Is(Land other) => land.Name == other.Name;

        public bool IsDark() => land.Is(Lands.Volcano) || land.Is(Lands.Caves) || land.Is(Lands.NightSky);

        public bool IsLush() =>
            land.Is(Lands.Meadow) || land.Is(Lands.Jungle) || land.Is(Lands.Snowfield) || land.Is(Lands.Ruins);

        /// <summary>Its pools hold water, rather than ice, lava or starlight.</summary>
        public bool HasFish() => !land.Is(Lands.Snowfield) && !land.Is(Lands.Volcano) && !land.Is(Lands.NightSky);
    }
}
