/*
 * Gives each land or town its drifting particles. The table maps a place's name to a Drift, which
 * holds the picture, colours, heading, speed and density; Over turns that into a particle node the
 * size of the field. Register draws the two pictures that the table refers to by path, so the
 * paths are shared constants.
 */
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The few small things that drift over a land: petals, snow, embers, fireflies.</summary>
public static class Weather
{
    const float PictureSize = 32, PerSecond = 4;
    const string Petal = "Weather/petal", Mote = "Weather/mote";

    /// <summary>
    /// Keys must match Land.Name exactly, or the land silently gets the meadow's weather. A
    /// repeated key would replace the earlier entry without an error.
    /// </summary>
    [KeptAcrossGames]
    static readonly Dictionary<string, Drift> drifts = new()
    {
        [Lands.Meadow.Name] = new(Petal, [Pink, White], -30, 45),
        [Lands.Jungle.Name] = new(Mote, [Lime.Tint(.5f), Gold], 90, 14),
        [Lands.Desert.Name] = new(Mote, [Cream], -4, 110),
        [Lands.Coast.Name] = new(Mote, [White], 20, 24),
        [Lands.Snowfield.Name] = new(Mote, [White], -105, 55, Density: 4),
        [Lands.Volcano.Name] = new(Mote, [Orange, Gold], 80, 50, Density: 2),
        [Lands.Caves.Name] = new(Mote, [Teal.Tint(.4f), Mist], 90, 10),
        [Lands.Ruins.Name] = new(Petal, [Orange, Gold], -40, 40),
        [Lands.NightSky.Name] = new(Mote, [Cream, Ice], 180, 8, Density: 2),

        // The journey's towns.
        ["paris"] = new(Petal, [Pink, White], -30, 40),
        ["new_york"] = new(Petal, [Orange, Gold, Red], -40, 45),
        ["london"] = new(Mote, [White.WithAlpha(.7f)], -95, 30, Density: 2),
        ["moscow"] = new(Mote, [White], -105, 55, Density: 4),
        ["beijing"] = new(Petal, [Pink, White], -35, 35),
        ["cairo"] = new(Mote, [Cream], -4, 110),
    };

    /// <summary>A node that fills the field around it with the land's weather.</summary>
    public static Node Over(Land land)
    {
        // An unlisted land falls back to the meadow, so that entry must stay or this lookup
        // throws.
        var drift = drifts.GetValueOrDefault(land.Name) ?? drifts[Lands.Meadow.Name];
        // For the meadow, heading -30 gives angles from -48 to -12 and speed 45 gives 27 to 45.
        // Density multiplies the rate alone: the snowfield's 4 makes it 16 instead of 4.
        return new Node("Weather").Having(new Particles(drift.Picture)
        {
            Rate = PerSecond * drift.Density,
            Area = new(Screen.FieldWidth, Screen.FieldHeight),
            Life = (3, 6),
            Size = (10, 19),
            Angle = (drift.Heading - 18, drift.Heading + 18),
            Speed = (.6f * drift.Speed, drift.Speed),
            Spin = (-120, 120),
            Colors = drift.Colors,
            FadeIn = .25f,
        });
    }

    [Catalog]
    static void Register()
    {
        // Drawn in white because the colours come from each Drift.
        Art.Define(Petal, PictureSize, PictureSize, () =>
            new Sketch(PictureSize, PictureSize).Fill("M3 16Q14 2 29 16Q14 28 3 16Z", White).ToString());
        // A faint wide glow under one of half its radius gives a bright core with a soft edge.
        Art.Define(Mote, PictureSize, PictureSize, () =>
            new Sketch(PictureSize, PictureSize).Glow(16, 16, 16, 16, White.WithAlpha(.7f)).Glow(16, 16, 8, 8, White).ToString());
    }

    /// <param name="Heading">Degrees anticlockwise from the right.</param>
    sealed record Drift(string Picture, Color[] Colors, float Heading, float Speed, float Density = 1);
}
