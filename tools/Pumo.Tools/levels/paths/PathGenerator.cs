/*
 * Turns briefs into finished paths. DrawAll goes through the numbers in order; for each, Draw
 * takes motifs from Deal and calls Try until a sketch passes, and Try hands sketches that keep the
 * layout rules to Place, which tests them against the brief and settles shooter and flowers. The
 * decks' positions, the motifs' uses and the paths already drawn carry over from one number to the
 * next, so a change to one brief can alter later paths. Use a generator for one DrawAll only.
 */
namespace Pumo.Tools;

/// <summary>
/// Draws the path files: sketches from a motif until one keeps the rules, meets its brief and is like no other.
/// </summary>
sealed class PathGenerator(long seed)
{
    const int Attempts = 2500;
    const float Margin = 5;
    const float CornerSpacing = 36;
    const float LeastOpenness = 0.5f;

    /// <summary>Two paths whose points are on average closer than this, in pixels, count as the same.</summary>
    const float Likeness = 55;

    readonly List<DrawnPath> drawn = [];
    readonly Dictionary<Motif[], int> dealt = [];
    readonly Dictionary<Motif, int> uses = [];

    public IReadOnlyList<DrawnPath> DrawAll()
    {
        for (var number = 1; number <= PathBrief.Count; number++)
            drawn.Add(Draw(PathBrief.Of(number)));
        return drawn;
    }

    DrawnPath Draw(PathBrief brief)
    {
        // Path numbers stay below 1000, so no two pairs of seed and number share a chance: seed 1
        // ends at 1134 and seed 2 begins at 2001. All attempts at a path draw on this one
        // sequence, so each differs.
        var chance = new Chance(seed * 1000 + brief.Number);
        foreach (var motif in Deal(brief))
        {
            // Counts from 0 and rises each time the motif is taken up, even if all its attempts
            // then fail.
            var use = uses[motif] = uses.GetValueOrDefault(motif, -1) + 1;
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                if (Try(brief, motif, use, chance) is { } path)
                    return path;
            }
        }
        throw new InvalidOperationException($"No motif meets the brief of path {brief.Number}.");
    }

    /// <summary>The next motif of the brief's deck, then, in case it does not serve, those after it.</summary>
    IEnumerable<Motif> Deal(PathBrief brief)
    {
        if (brief.Motif is { } own)
            return Enumerable.Repeat(own, 4);
        // The first match wins, so the narrow cases come first: path 29 also crosses, and path 89
        // crosses and has two shooter places.
        var deck = brief switch
        {
            { IsCrossingTwins: true } => Motifs.CrossingTwins,
            { ShooterPlaces: 2 } => Motifs.TwoClearings,
            { Crosses: true } => Motifs.Crossing,
            _ => Motifs.Open,
        };
        // Moves on by one card per brief, whichever card serves in the end. From card 11 of the 12
        // in Crossing, the next tried is 12 % 12 = 0, the first again.
        var top = dealt[deck] = dealt.GetValueOrDefault(deck, -1) + 1;
        return Enumerable.Range(top, 40).Select(card => deck[card % deck.Length]);
    }

    DrawnPath? Try(PathBrief brief, Motif motif, int use, Chance chance)
    {
        var flip = new Vector2(chance.Pick([1, -1]), chance.Pick([1, -1]));
        // A 1 in the motif's Flips rules out mirroring along that axis; a -1 leaves the pick as it
        // is.
        flip = Vector2.Max(flip, motif.Flips);
        var scale = brief.Flowers is null ? Vector2.One : new(chance.Range(0.9f, 1), chance.Range(0.85f, 1));
        // Pushes a shrunken sketch into the top left or bottom right, which leaves the spare room
        // on the opposite sides. At full scale the shift is zero.
        var centre = Field.Lanes.Centre + (Vector2.One - scale) * Field.Lanes.Size / 2 * chance.Pick([1, -1]);
        var sketch = motif.Draw(chance, use).Select(curve => curve.Mapped(point => centre + point * flip * scale));
        Vector2[][] corners = [.. sketch.Select(Corners)];
        var layout = new Layout([.. corners.Select(Rounded)]);
        return LayoutRules.Faults(layout, Margin).Any() ? null : Place(brief, motif, corners, layout);
    }

    DrawnPath? Place(PathBrief brief, Motif motif, Vector2[][] corners, Layout layout)
    {
        int[][] crosses = [.. layout.Lanes.Select((_, lane) => layout.Stretches(lane))];
        // Each lane must cross if the brief says so, and none may otherwise. Paths below 29 have a
        // single lane.
        if (crosses.Any(stretches => stretches.Length > 0 != brief.Crosses) || drawn.Any(other => AreAlike(other.Layout, layout))
            || (brief.Number < 29 && corners.Length > 1))
            return null;
        // Only after the test above, which has to judge the real crossings: path 18 has stretches
        // of its own but must not cross.
        crosses[^1] = brief.Stretches ?? crosses[^1];

        var shooter = brief.Shooter?.Mapped(Field.FromWorld) ?? Sightlines.PlaceShooter(layout, brief.ShooterPlaces);
        if (shooter is null || !shooter.All(place => LayoutRules.FitsShooter(layout, place, Margin))
            || (brief.Motif is null && Sightlines.Openness(layout, shooter) < LeastOpenness))
            return null;

        // Places given in the brief are stored as they are; the pixel versions serve the checks
        // alone.
        var placement = new PathPlacement(brief.Shooter ?? shooter.Mapped(Field.ToWorld), crosses);
        if (brief.HasFlowers)
        {
            var flowers = brief.Flowers?.Mapped(Field.FromWorld) ?? Sightlines.PlaceFlowers(layout, shooter);
            if (flowers is null || !flowers.All(place => LayoutRules.FitsFlower(layout, place, shooter, Margin)))
                return null;
            placement = placement with
            {
                Flowers = brief.Flowers ?? flowers.Mapped(Field.ToWorld),
                FlowerSteps = brief.FlowerSteps ?? [.. flowers.Select(flower =>
                    Sightlines.FlowerStep(layout, shooter[0], flower))],
            };
        }
        return new(brief.Number, motif.Name, corners, layout, placement);
    }

    /// <summary>Leads a sketch in from outside the widest window, eases its bends and picks the corners to store.</summary>
    public static Vector2[] Corners(Vector2[] sketch)
    {
        var curve = sketch.Evened();
        var (start, back) = (curve[0], (curve[0] - curve[1]).Normalized());
        // Steps straight back along the first segment until the start is out of view. Evening the
        // curve again then fills that stretch with points, so it is smoothed with the rest.
        while (Field.Ever.Grown(4).Contains(start))
            start += back * 2;
        return curve.Prepend(start).ToArray().Evened().Smoothed(10).Evened(CornerSpacing).Mapped(Vector2.Round);
    }

    /// <summary>The curve that the game makes of the corners, by cutting them off over and over.</summary>
    public static Vector2[] Rounded(Vector2[] corners)
    {
        // Each end corner is swapped for its neighbour's mirror image, so that the cuts fall
        // evenly about it. With corners at 0 and 36, the end becomes -36, the cuts give -18 and
        // 18, then -9 and 9; that last pair is dropped for the true corner at 0. It takes at least
        // three corners, which grow to 4 and then 6 points.
        Vector2[] curve = [2 * corners[0] - corners[1], .. corners[1..^1], 2 * corners[^1] - corners[^2]];
        for (var cut = 0; cut < 2; cut++)
            curve = [.. curve.Zip(curve.Skip(1))
                .SelectMany(span => new[] { Quarter(span.First, span.Second), Quarter(span.Second, span.First) })];
        return ((Vector2[])[corners[0], .. curve[2..^2], corners[^1]]).Evened();

        static Vector2 Quarter(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, 0.25f);
    }

    /// <summary>
    /// Compares the first lanes only, at 20 equal fractions of their length and in the direction of
    /// travel, so a mirrored or reversed path can pass as new.
    /// </summary>
    static bool AreAlike(Layout a, Layout b) => a.Lanes.Length == b.Lanes.Length && Enumerable.Range(0, 20).Average(part =>
        Vector2.Distance(a.Lanes[0][a.Lanes[0].Length * part / 20], b.Lanes[0][b.Lanes[0].Length * part / 20])) < Likeness;
}
