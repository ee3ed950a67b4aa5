/*
 * Draws the five characters as vector figurines and registers their portraits and avatars. Each
 * Figurine holds its colours, a function for its head and one for its tail or shell. These
 * functions take the figurine as an argument and read its colours from there, which lets Register
 * make recoloured avatars with "with" expressions. The heads share two outlines, the ear droop and
 * the whiskers. Within a head, later shapes cover earlier ones, so the order of calls is part of
 * the drawing.
 */
using static Pumo.Game.Figurine;
using static Pumo.Game.Expression;
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>Pumo the puma cub and his four companions, and the avatars made from them.</summary>
[KeptAcrossGames]
static class Cast
{
    /// <summary>
    /// The tail is a limb in the coat's colour with a dark tuft over its end near (-132, -34). The
    /// two paths are separate, so moving the tail's end means moving the tuft too.
    /// </summary>
    public static readonly Figurine Pumo = new("pumo", Color.Hex("#f7ac48"), Cream, Teal, PumaHead, (s, who) =>
        Limb(s, "M-50 40C-120 56-150 10-132-34", who.Coat, 25)
            .Solid("M-151-14C-160-40-142-56-122-62C-124-48-112-34-122-10L-130-17L-137-6L-143-18Z", Wood.Shade(.2f), 4,
                outline: 3));

    /// <summary>
    /// The tail is a fan of three feathers turned by -78 degrees. At takes the scale before the
    /// turn, so the 1 only keeps the size.
    /// </summary>
    public static readonly Figurine Tiko = new("tiko", Color.Hex("#3d4a78"), Gold.Tint(.55f), Red, ToucanHead,
        (s, who) => s.At(-44, 36, _ => s.Fan(who.Coat, 3, 44), 1, -78))
    { HasWings = true };

    /// <summary>
    /// The shell has fixed wood colours and ignores the figurine, so a recoloured Mora changes her
    /// skin but keeps her shell.
    /// </summary>
    public static readonly Figurine Mora = new("mora", Color.Hex("#93c95a"), Straw.Tint(.3f), Purple, TortoiseHead, (s, _) => s
        .Solid(Oval(0, -16, 108, 80), Wood, 10, outline: Contour,
            markings: _ => s.Line(Oval(0, -16, 88, 64) + "M-110-16H110M-96-58L96 26M96-58L-96 26", Wood.Shade(.5f), 3.5f)));

    /// <summary>
    /// The body of the tail follows the coat, but its jagged tip is always clay, also on the
    /// recoloured avatars.
    /// </summary>
    public static readonly Figurine Bibi = new("bibi", Color.Hex("#f8d39a"), White, Pink.Shade(.15f), FennecHead, (s, who) => s
        .Solid("M-44 50C-150 76-186-10-156-76C-130-40-80-44-44 10Z", who.Coat, 10, outline: Contour,
            markings: _ => s.Fill("M-190-90H-100L-122-32L-134-34L-140-12L-152-20L-176 2Z", Clay)));

    public static readonly Figurine Olo = new("olo", Color.Hex("#a06b47"), Straw.Tint(.55f), Blue, OtterHead,
        (s, who) => s.Solid("M-44 58C-110 78-160 40-168-14C-130 22-90 22-50 6Z", who.Coat, 8, outline: Contour));

    /// <summary>
    /// Shared by the otter, the tortoise and the toucan, so a change to it alters all three.
    /// </summary>
    const string RoundHead = "M0-96C70-96 122-56 126 12C128 72 70 100 0 100C-70 100-128 72-126 12C-122-56-70-96 0-96Z";
    /// <summary>
    /// Shared by the puma and the fennec. The tuft on top is lopsided, so both halves are written
    /// out, and a change to one cheek's points, such as (138, 24), must be repeated on the other
    /// side.
    /// </summary>
    const string TuftedHead = "M-22-94Q-20-112-2-118Q-6-108 0-102Q10-114 26-110Q18-102 20-95C80-88 118-52 122 4L138 24"
        + "L124 30L134 50L114 54C96 88 50 100 0 100C-50 100-96 88-114 54L-134 50L-124 30L-138 24"
        + "L-122 4C-118-52-80-88-22-94Z";

    [Catalog]
    static void Register()
    {
        Figurine[] companions = [Tiko, Mora, Bibi, Olo];
        // Registers one picture per mood under a lower-case path, such as "Characters/pumo_happy".
        // The drawing itself is deferred to the function given to Art.Define.
        void Portraits(Figurine who, params Expression[] moods) => Array.ForEach(moods, mood =>
            Art.Define($"Characters/{who.Name}_{mood.ToString().ToLowerInvariant()}", Width, Height, () => who.Portrait(mood)));
        // Pumo has every expression, but a companion only the three below. Showing a companion in
        // another mood needs that mood added here first.
        Portraits(Pumo, Enum.GetValues<Expression>());
        Array.ForEach(companions, who => Portraits(who, Happy, Sad, Surprised));

        (Figurine Who, Expression Mood, Color Backdrop)[] avatars =
        [
            (Pumo, Wink, Blue), (Tiko, Happy, Lime), (Mora, Happy, Orange), (Bibi, Happy, Purple), (Olo, Happy, Teal),
            (Pumo with { Coat = Slate, Belly = Steel, Scarf = Gold }, Happy, Pink),
            (Bibi with { Coat = Orange, Scarf = Green }, Wink, Ice),
            (Olo with { Coat = Steel, Belly = White, Scarf = Red }, Cheer, Blue),
            (Tiko with { Coat = Teal, Scarf = Purple }, Wink, Gold),
            (Pumo with { Coat = Snow, Belly = White, Scarf = Red }, Cheer, Purple),
            (Mora with { Coat = Teal.Tint(.3f), Scarf = Orange }, Cheer, Pink),
            (Bibi with { Coat = Mist, Scarf = Teal }, Happy, Green),
        ];
        // The position in the array is the avatar's name: the five plain ones are avatar0 to
        // avatar4, and the slate Pumo is avatar5. Add new ones at the end, since inserting or
        // reordering changes the picture behind an existing number.
        foreach (var (number, (who, mood, backdrop)) in avatars.Index())
            Art.Define($"Avatars/avatar{number}", AvatarSize, AvatarSize, () => who.Avatar(mood, backdrop));
        // Has a name instead of a number, so it stays the same however the list above changes.
        Art.Define("Avatars/pumo", AvatarSize, AvatarSize, () => Pumo.Avatar(Happy, Teal));
    }

    /// <summary>
    /// The callers use the 11 differently: the puma and the fennec turn their ears by it, the otter
    /// lowers its ears from y -50 to -39, and the toucan turns its crest from -14 to -25.
    /// </summary>
    static float EarDroop(Expression mood) => mood is Sad or Sleepy ? 11 : 0;

    /// <summary>
    /// The ears come first so that the head covers their bases. Being drawn inside Mirrored, one
    /// ear makes both, and they droop symmetrically. The muzzle's three overlapping ovals lie under
    /// the mouth and nose, and the whiskers go on last.
    /// </summary>
    static void PumaHead(Sketch s, Figurine who, Expression mood) => s
        .Mirrored(_ => s.At(0, 0, _ => s
            .Solid("M34-84C46-132 92-148 114-132C134-112 128-68 106-40Z", who.Coat, 6, outline: Contour,
                markings: _ => s.Line("M70-134Q118-156 130-96", who.Coat.Shade(.65f), 20))
            .Fill("M58-82C68-112 90-124 103-116C114-102 110-78 99-62Z", s.Linear(0, Pink.Tint(.2f), Pink.Shade(.3f)))
            .Fill("M62-76L74-98L80-88L94-98L92-82L102-80L94-60Z", who.Belly), turn: EarDroop(mood)))
        .Solid(TuftedHead, who.Coat, 12, outline: Contour, markings: _ => s
            .Glow(0, 78, 130, 62, who.Belly.WithAlpha(.85f))
            .Mirrored(_ => s.Glow(52, -4, 48, 52, who.Belly.WithAlpha(.75f))
                .Fill("M20-88Q32-76 22-60Q14-74 20-88ZM124-14Q104-14 96-4Q110-2 126 2Z", who.Coat.Shade(.38f))
                .Fill(Oval(28, 56, 31, 24), who.Coat.Shade(.3f).WithAlpha(.55f)))
            .Fill("M0-92Q10-74 0-50Q-10-74 0-92Z", who.Coat.Shade(.38f))
            .Fill(Oval(-22, 54, 32, 25) + Oval(22, 54, 32, 25) + Oval(0, 72, 32, 22), who.Belly.Tint(.4f)))
        .Blush(84, 44).Eyes(mood, Pine.Tint(.1f), who.Coat, 53, 1.06f)
        .At(0, 42, _ => s.Mouth(mood, true).Nose(Color.Hex("#e8707a")))
        .With(Whiskers);

    /// <summary>
    /// Uses the puma's outline at .94 of its size, with much taller ears reaching up to y -172. The
    /// lower face is a mask in the belly's colour, and the blossom stays red whatever the
    /// figurine's colours.
    /// </summary>
    static void FennecHead(Sketch s, Figurine who, Expression mood) => s
        .Mirrored(_ => s.At(0, 0, _ => s
            .Solid("M22-80C40-140 96-172 142-172C160-120 142-56 102-24Z", who.Coat, 7, outline: Contour)
            .Fill("M50-76C66-120 98-146 128-152C138-112 124-72 100-50Z", s.Linear(0, Pink.Tint(.3f), Pink.Shade(.2f)))
            .Fill("M52-70L70-104L78-88L100-104L96-80L112-78L96-46Z", who.Belly), turn: EarDroop(mood)))
        .At(0, 6, _ => s.Solid(TuftedHead, who.Coat, 12, outline: Contour, markings: _ => s
            .Fill("M-140 20Q-60-6-14 30Q0 10 14 30Q60-6 140 20V110H-140Z", s.Linear(0, who.Belly, who.Belly.Shade(.12f)))), .94f)
        .Blush(78, 46).Eyes(mood, Purple, who.Coat, 50)
        .At(0, 46, _ => s.Mouth(mood, true).Nose(Basalt), .82f).Blossom(-62, -76, 22, Red);

    /// <summary>
    /// The cap is drawn after the head so that it sits on it, and its band takes the scarf's
    /// colour, so recolouring the scarf changes both. The nose is the common one enlarged to 1.45.
    /// </summary>
    static void OtterHead(Sketch s, Figurine who, Expression mood) => s
        .Mirrored(_ => s.Solid(Circle(108, -50 + EarDroop(mood), 25), who.Coat, 5, outline: Contour)
            .Fill(Circle(111, -52 + EarDroop(mood), 12), who.Coat.Shade(.5f)))
        .Solid(RoundHead, who.Coat, 12, outline: Contour, markings: _ => s
            .Fill("M-130 40Q-70 10-30 26Q0 0 30 26Q70 10 130 40V110H-130Z", s.Linear(0, who.Belly, who.Belly.Shade(.14f))))
        .Solid("M-52-84L-62-122Q0-144 62-122L52-84Q0-98-52-84Z", White, 6, _ => s.Line("M-60-90Q0-106 60-90", who.Scarf, 13), 3)
        .Blush(86, 46).Eyes(mood, Wood, who.Coat, 56, .9f)
        .At(0, 40, _ => s.Mouth(mood, true).At(0, -2, _ => s.Nose(Basalt), 1.45f)).With(Whiskers);

    /// <summary>
    /// The spectacles are one path drawn twice: ink 8 wide, then gold 4 wide, which leaves a dark
    /// edge of 2 on each side. Their lenses are centred at 48, the same figure given to Eyes, so
    /// change both together. The hat's brim comes before its crown, and the blossom lies over both.
    /// </summary>
    static void TortoiseHead(Sketch s, Figurine who, Expression mood) => s
        .At(0, 6, _ => s.Solid(RoundHead, who.Coat, 12, outline: Contour, markings: _ => s.Glow(0, 84, 120, 60, who.Belly)), .92f)
        .Blush(78, 50).At(0, 6, _ => s.Eyes(mood, Wood, who.Coat, 48, .92f)
            .Mirrored(_ => s.Line(Circle(48, 0, 37) + "M0-6Q6-8 11-4M85-4L112-12", Ink, 8)
                .Line(Circle(48, 0, 37) + "M0-6Q6-8 11-4M85-4L112-12", Gold, 4)))
        .Fill(Circle(-6, 42, 2.6f) + Circle(6, 42, 2.6f), Ink).At(0, 46, _ => s.Mouth(mood, false), .85f)
        .Solid(Oval(0, -68, 132, 22), Straw, 5, outline: 3)
        .Solid("M-76-72C-76-152 76-152 76-72Q0-56-76-72Z", Straw, 9, _ => s.Line("M-80-80Q0-62 80-80", who.Scarf, 17), 3)
        .Blossom(54, -84, 19, White);

    /// <summary>
    /// The beak takes the place of the common mouth. Its lower half is drawn first and turned by
    /// mood, 2 when sad, 17 when surprised and 9 otherwise, so the beak opens under a fixed upper
    /// half that hides the hinge.
    /// </summary>
    static void ToucanHead(Sketch s, Figurine who, Expression mood) => s
        .At(-10, -78, _ => s.Fan(who.Coat, 3, 70), .7f, -14 - EarDroop(mood))
        .At(0, 4, _ => s.Solid(RoundHead, who.Coat, 12, outline: Contour, markings: _ => s
            .Fill("M-10-52C-40-108-124-66-104 30Q-80 110 0 110Q90 110 104 20C110-70 24-108-10-52Z",
                s.Linear(0, White, who.Belly, Gold))), .92f)
        .Blush(72, 42).At(-8, -16, _ => s.Eyes(mood, Blue, who.Belly, 45, .92f))
        .At(-22, 50, _ => s.Solid("M0-4L136 2Q104 40 30 34Q2 28 0-4Z", Orange, 6, outline: 3),
            turn: mood == Sad ? 2 : mood == Surprised ? 17 : 9)
        .Solid("M-26 48C-30 8 30-2 80 8C130 16 164 48 160 86Q120 56 60 58Q10 62-26 48Z", Gold, 8, outline: Contour,
            markings: _ => s
            .Glow(120, 50, 80, 80, Orange).Fill("M132 10Q116 44 126 90H180V10Z", Red).Line("M-10 4Q-22 30-8 62", Lime, 12)
            .Line("M20 20Q60 12 100 26", White.WithAlpha(.7f), 6));

    /// <summary>
    /// Drawn for one side and mirrored. The coordinates are the head's own, so the puma and the
    /// otter call this outside the At groups that shift their mouths.
    /// </summary>
    static void Whiskers(Sketch s) => s.Mirrored(_ => s
        .Fill(Circle(34, 44, 1.8f) + Circle(43, 50, 1.8f) + Circle(44, 41, 1.8f), Wood)
        .Line("M92 52Q120 50 148 60M90 62Q114 64 136 78", White.WithAlpha(.9f), 2.4f));
}
