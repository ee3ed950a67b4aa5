/*
 * Composes a whole animal from a body that all figurines share and two delegates, Head and Back,
 * that make it a particular one. Portrait and Avatar both set up a sketch, place the middle of the
 * belly and leave the rest to Draw. Draw turns the mood into two arm paths and a head tilt, then
 * paints from back to front. Arm compares the path it gets with Raised and Drooping, so those
 * constants also serve as labels for a pose.
 */
using static Pumo.Game.Expression;
using static Pumo.Game.Figure;
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>A big-headed little animal with a scarf. The mood sets its face, the tilt of its head and what its arms do.</summary>
/// <param name="Head">Draws the head about the origin, about 260 wide.</param>
/// <param name="Back">Draws what is behind the body, such as a tail, about the middle of the belly.</param>
sealed record Figurine(
    string Name, Color Coat, Color Belly, Color Scarf, Action<Sketch, Figurine, Expression> Head, Action<Sketch, Figurine> Back)
{
    public const float Width = 400, Height = 440, AvatarSize = 128, Contour = 3.6f;

    const string Resting = "M54-34Q76-18 74 8", Raised = "M48-36Q104-36 130-74", Drooping = "M54-32Q60-4 36 12";

    public bool HasWings { get; init; }

    /// <summary>
    /// With the belly at y 352, the topmost star of Cheer, at -322 with radius 15, ends 15 units
    /// below the upper edge.
    /// </summary>
    public string Portrait(Expression mood) => new Sketch(Width, Height).At(Width / 2, 352, s => Draw(s, mood)).ToString();

    public string Avatar(Expression mood, Color backdrop)
    {
        // The belly's middle goes to y 136, below the picture's edge at 128. At scale .42 the
        // head, 162 units higher, lands at 136 - 68 = 68, near the middle, and is about 109 wide.
        var s = new Sketch(AvatarSize, AvatarSize);
        return s.Fill(Box(s.Area), s.Radial(backdrop.Tint(.6f), backdrop.Tint(.2f), backdrop.Shade(.15f)))
            .At(64, 64, _ => s.Around(10, _ => s.Fill("M0 0L-14-100H14Z", White.WithAlpha(.16f))))
            .At(64, 136, _ => Draw(s, mood), .42f).ToString();
    }

    /// <summary>Draws the whole figure about the middle of its belly.</summary>
    public void Draw(Sketch s, Expression mood)
    {
        var (left, right, tilt) = mood switch
        {
            Happy => (Resting, Raised, -5),
            Cheer => (Raised, Raised, 3),
            Sad => (Drooping, Drooping, 6),
            Surprised => ("M48-36Q92-22 84-62", "M48-36Q92-22 84-62", 0),
            Thinking => (Drooping, "M48-36Q84-6 44-56", -8),
            Wink => ("M46-40Q98-18 58 10", "M48-38Q98-20 112-56", 7),
            _ => (Drooping, Resting, 10),
        };
        // Later calls cover earlier ones: tail, body, feet, scarf, head, and last the arms, so
        // that a raised arm passes in front of the head.
        s.Shadow(6, 68, 128, 19);
        Back(s, this);
        s.Solid("M-44-76C-70-30-84 58-30 62H30C84 58 70-30 44-76Z", Coat, 11, outline: Contour,
                markings: _ => s.Fill(Oval(0, 8, 40, 48), s.Linear(.3f, Belly, Belly.Shade(.12f))).Shadow(0, -50, 80, 36))
            .Mirrored(_ => s.Solid("M12 62C8 28 70 26 76 60Q78 74 44 74Q14 74 12 62Z", HasWings ? Orange : Coat, 6,
                outline: Contour)
                .Line("M40 60V72M58 58L60 71", Coat.Outline, 3))
            .Solid("M-60-78Q0-52 60-78Q70-62 56-50Q26-24-2-6Q-32-24-56-50Q-70-62-60-78Z", Scarf, 6, outline: 3, markings: _ => s
                .Line("M-50-54Q0-28 50-54", Scarf.Shade(.4f), 3).Shape(Star(-2, -25, 10, 5, 5, 1), Gold, 1.2f))
            .At(0, mood is Sad or Sleepy ? -156 : -162, _ => Head(s, this, mood), 1, tilt);
        s.Flipped(_ => Arm(s, left)).With(_ => Arm(s, right));
        Flourish(s, mood);
    }

    /// <summary>A furry tube: an arm or a tail.</summary>
    public static Sketch Limb(Sketch s, string figure, Color coat, float thickness) => s
        .Line(figure, coat.Outline, thickness + 2 * Contour).Line(figure, coat.Shade(.25f), thickness)
        .At(-2, -3, _ => s.Line(figure, coat.Tint(.08f), thickness - 8));

    void Arm(Sketch s, string reach)
    {
        if (HasWings)
        {
            // A wing has one shape, so the pose becomes an angle: 88 for Raised, 150 + 20 = 170
            // for Drooping and 150 for any other path, such as those of Surprised.
            var (turn, droop) = (reach == Raised ? 88 : 150, reach == Drooping ? 20 : 0);
            s.At(50, -42, _ => s.Solid("M-12 6C-40-30-26-70-14-84L-6-68L6-92L14-68L28-78C34-40 26 14-12 6Z", Coat, 6,
                outline: Contour),
                .95f, turn + droop);
            return;
        }
        Limb(s, reach, Coat, 32);
        // The paw sits just past the end of Raised at (130, -74), so the two must move together.
        if (reach == Raised)
            s.At(134, -80, _ => Paw(s), 1, 25);
    }

    void Paw(Sketch s) => s.Solid(Oval(0, 0, 23, 22), Coat, 4, outline: Contour)
        .Fill(Oval(0, 6, 10, 8) + Circle(-12, -5, 4.4f) + Circle(0, -11, 4.6f) + Circle(12, -5, 4.4f), Pink.Shade(.1f));

    static void Flourish(Sketch s, Expression mood)
    {
        // A star's X and Y are its centre and Z its outer radius; the inner radius is half of
        // that.
        void Stars(params Vector3[] stars) =>
            s.Shape(string.Concat(stars.Select(star => Star(star.X, star.Y, star.Z, .5f * star.Z, 5, 2))), Gold, 2.5f);
        if (mood == Cheer)
            Stars(new(-168, -200, 20), new(170, -216, 17), new(150, 0, 12), new(0, -322, 15));
        else if (mood == Wink)
            Stars(new(166, -176, 19), new(178, -132, 10));
        else if (mood == Thinking)
            s.Tube("M142-268C144-300 186-294 180-268Q176-256 162-250V-240M162-218v1", Gold, 10);
        else if (mood == Sleepy)
            s.Tube("M148-232h18l-18 20h18M158-306h26l-26 30h26", Ice, 6);
        else if (mood == Surprised)
            s.Tube("M-160-214l-20-14M-164-182l-22-2M160-214l20-14M164-182l22-2", Gold, 6);
    }
}
