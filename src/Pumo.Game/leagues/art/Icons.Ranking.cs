using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

// The ranking event: a medal for each of its five leagues in each of its four looks (the sea's shell, the rose, the egg and
// the snowflake), and the looks' collectables.
static partial class Icons
{
    [Catalog]
    static void RegisterRanking()
    {
        Color[] metals = [Wood.Tint(.1f), Clay, Steel, Gold, Ice.Tint(.3f)];
        foreach (var look in RankingLook.All)
        {
            foreach (var (league, metal) in metals.Index())
            {
                Art.Define($"Ranking/medal_{look.Name}_{league}", Size, Size,
                    () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => LeagueMedal(s, metal, look, league)).ToString());
            }
            Art.Define($"Ranking/{look.Name}", Size, Size,
                () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => Emblem(s, look.Name, 1.6f)).ToString());
            Art.Define(look.MedalGlow, Size, Size,
                () => new Sketch(Size, Size).At(Size / 2, Size / 2, s => MedalGlow(s, look)).ToString());
        }
    }

    /// <summary>A round medal on a ribbon in the look's colours, with its emblem, and one star for each league above the first.</summary>
    static void LeagueMedal(Sketch s, Color metal, RankingLook look, int league) => s
        .Shape("M-34-60L-10-10H10L-16-60Z", look.Ribbon, 2).Shape("M34-60L10-10H-10L16-60Z", look.Ribbon.Shade(.25f), 2)
        .Solid(Circle(0, 12, 44), metal, 5, _ => s
            .Line(Circle(0, 12, 35), metal.Shade(.35f), 3)
            .At(0, 8, _ => Emblem(s, look.Name, .62f))
            .Repeat(league, i => s.Fill(Figure.Star(-6 * (league - 1) + 12 * i, 40, 6, 2.6f), Cream)), outline: Edge)
        .Gleam(-18, -6, 8);

    /// <summary>The halo that a medal of the look stands in: its ribbon's colour, ringed by little ones of what it collects.</summary>
    static void MedalGlow(Sketch s, RankingLook look) => s
        .Glow(0, 0, 62, 62, look.Ribbon.Tint(.45f))
        .Around(8, _ => s.At(0, -50, _ => Emblem(s, look.Name, .2f)));

    static void Emblem(Sketch s, string look, float scale) => s.At(0, 0, _ =>
    {
        switch (look)
        {
            case "rose":
                s.Shape("M0 30C-30 16-34-6-20-18C-10-26 0-18 0-10C0-18 10-26 20-18C34-6 30 16 0 30Z", Red, 2.4f)
                    .Line("M-8-6Q0-14 8-6Q4 6-6 2", Red.Shade(.4f), 3).Shape("M-4 30L-12 46L8 40Z", Green, 2);
                break;
            case "egg":
                s.Solid(Oval(0, 4, 26, 34), Pink.Tint(.3f), 4, _ => s
                    .Line("M-26 0L-14-8L-2 0L10-8L22 0", Purple, 4).Line("M-24 14L-12 22L0 14L12 22L24 14", Teal, 4), outline: 2.4f);
                break;
            case "snowflake":
                s.Around(6, _ => s.Line("M0 0V-36M0-22L-9-30M0-22L9-30M0-10L-7-16M0-10L7-16", Blue.Tint(.2f), 5))
                    .Around(6, _ => s.Line("M0 0V-36M0-22L-9-30M0-22L9-30", White, 2)).Orb(0, 0, 6, Ice);
                break;
            default:
                s.Solid("M0 32C-30 32-38 6-34-10L-18-30H18L34-10C38 6 30 32 0 32Z", Pink.Tint(.35f), 4, _ => s
                    .Line("M0 30V-26M-14 28L-8-28M14 28L8-28M-26 20L-16-22M26 20L16-22", Clay.Shade(.1f), 2.4f), outline: 2.4f)
                    .Shape(Box(-14, -36, 28, 10, 4), Pink.Tint(.2f), 2);
                break;
        }
    }, scale);
}
