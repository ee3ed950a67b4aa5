/*
 * Builds three short films in code and registers them by name, so that a player can open them like
 * clips. Each builder chains shots on a Reel, giving each a scene and mostly a function that poses
 * its parts for a time t from 0 to 1. The nodes those functions move are caught by Bind or an out
 * parameter while the scene is put together.
 */
using static Pumo.Game.Reel;

namespace Pumo.Game;

/// <summary>The clips that the advert network of a desktop plays, and the clip of our own promotion.</summary>
static class AdvertFilms
{
    /// <summary>The clip that our server sends for the promotion names this film.</summary>
    public const string HouseAd = "HouseAds/companions";

    const string Bed = "FX/Music/advertBed";

    [Catalog]
    static void Register()
    {
        // The length must match the sum of the film's shots: 3 + 3 + 3 + 3 = 12 here, 5 + 4 = 9
        // for the marbles and 4.5 + 4.5 + 4 = 13 for the companions. Change a shot and this number
        // has to follow.
        Films.Define(new Film(Films.AdvertFolder + "journey", 12, Journey, Bed));
        Films.Define(new Film(Films.AdvertFolder + "marbles", 9, Marbles, Bed));
        Films.Define(new Film(HouseAd, 13, Companions, Bed));
    }

    /// <summary>Pumo walks from the meadow through the jungle and the desert to the snow, and the marbles follow.</summary>
    static Node Journey()
    {
        // Null only until the Shot arguments are evaluated, which fills them before a move
        // function can run.
        Node pumo = null!, tiko = null!, bibi = null!, olo = null!, row = null!, logo = null!;
        Node hills = null!, jungle = null!, desert = null!, snow = null!;
        return new Reel()
            .Shot(3, new Node().With(Hills(out hills), Reel.Marbles(7).Bind(out row).At(0, -250),
                Kit.Mascot(Mood.Happy, 260).Bind(out pumo)), t =>
            {
                hills.LocalPosition = new(40 - 80 * t, 0);
                // The row's centre starts 180 behind Pumo and ends 80 ahead of him, as it covers
                // 900 while he walks 640.
                row.LocalPosition = new(-700 + 900 * t, -250);
                Walk(pumo, t, -520, 120, -150);
            })
            .Shot(3, new Node().With(Land(2, out jungle), Kit.Character("tiko_happy", 230).Bind(out tiko)), t =>
            {
                jungle.Scale = new(1.1f - .1f * t);
                // Two full waves during the crossing from right to left, with the height swinging
                // between 60 and 180.
                tiko.LocalPosition = new(Calc.Lerp(620, -560, t), 120 + 60 * MathF.Sin(MathF.Tau * 2 * t));
            })
            .Shot(3, new Node().With(Land(3, out desert), Kit.Character("bibi_happy", 240).Bind(out bibi),
                Kit.Sparkles().At(0, 40)), t =>
            {
                desert.LocalPosition = new(0, -40 + 80 * t);
                // Pop takes a fifth of the shot, so Bibi grows from t = 0.1 to 0.3, which is 0.3
                // to 0.9 seconds in.
                Pop(bibi, t, 0.1f);
            })
            .Shot(3, new Node().With(Land(5, out snow), Kit.Character("olo_happy", 220).Bind(out olo).At(-300, -120),
                Kit.Mascot(Mood.Cheer, 260).At(260, -120), new Image("Title/logo").Node.Sized(520, 303).Bind(out logo).At(0, 170)),
                t =>
                {
                    snow.Scale = new(1 + .08f * t);
                    Pop(olo, t, 0);
                    // Starts at .25, after Olo's pop has ended at .2, so the two arrive one after
                    // the other.
                    Pop(logo, t, .25f);
                })
            .Build();
    }

    /// <summary>A ring of marbles turns about Pumo, bursts into sparkles, and the name comes up.</summary>
    static Node Marbles()
    {
        Node ring = null!, pumo = null!, logo = null!;
        return new Reel()
            .Shot(5, new Node().With(Land(1, out _), new Node("Ring").Bind(out ring).With(Colours.Concat(Colours).Select((colour, i) =>
                    LoadingScreen.Marble(colour).Sized(78, 78).At(new Vector2(250, 0).Rotated(30 * i)))),
                Kit.Mascot(Mood.Wink, 260).Bind(out pumo).At(0, -40)), t =>
            {
                // Exactly one turn over the shot's five seconds.
                ring.Rotation = -360 * t;
                ring.Scale = new(.6f + .4f * Ease.OutCubic(t));
                // Three gentle pulses, between .95 and 1.05 of full size.
                pumo.Scale = new(1 + .05f * MathF.Sin(MathF.Tau * 3 * t));
            })
            .Shot(4, new Node().With(Land(9, out _), Kit.Firework(), Kit.Confetti(),
                new Image("Title/logo").Node.Sized(640, 373).Bind(out logo).At(0, 40)), t => Pop(logo, t, .05f))
            .Build();
    }

    /// <summary>Our other game: Pumo's friends on the coast and by the volcano.</summary>
    static Node Companions()
    {
        Node mora = null!, olo = null!, bibi = null!, tiko = null!, coast = null!, sign = null!;
        return new Reel()
            .Shot(4.5f, new Node().With(Land(4, out coast), Kit.Character("mora_happy", 240).Bind(out mora),
                Kit.Character("olo_surprised", 220).Bind(out olo)), t =>
            {
                coast.LocalPosition = new(60 - 120 * t, 0);
                // The two come in from opposite sides and stop 300 apart. Whole numbers of hops
                // bring both back to the ground at t = 1, and 4 against 5 keeps them out of step.
                Walk(mora, t, -560, -140, -140, 4);
                Walk(olo, t, 560, 160, -150, 5);
            })
            .Shot(4.5f, new Node().With(Land(6, out _), Kit.Character("bibi_surprised", 250).Bind(out bibi).At(-200, -100),
                Kit.Character("tiko_happy", 220).Bind(out tiko)), t =>
            {
                Pop(bibi, t, 0);
                // Crosses from left to right in three waves, between 110 and 190 high, passing
                // above Bibi.
                tiko.LocalPosition = new(Calc.Lerp(-600, 600, t), 150 + 40 * MathF.Sin(MathF.Tau * 3 * t));
            })
            .Shot(4, new Node().With(Hills(out _), Kit.Row(Kit.Character("mora_happy", 200), Kit.Character("bibi_happy", 200),
                    Kit.Character("olo_happy", 200), Kit.Character("tiko_happy", 200)).At(0, -150),
                Kit.Plank(620, 110).Bind(out sign).At(0, 190).With(Kit.Caption("ferna_promo_title", 44, 560))),
                t => Pop(sign, t, .1f))
            .Build();
    }
}
