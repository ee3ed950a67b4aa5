/*
 * Builds the node tree of moving decorations for one map part. Build runs four steps in turn, for
 * the sky, the water, the props and the air. Each step chooses spots in canvas units, with y
 * pointing down, and passes its decorations to Put, which converts the spot and hangs them under
 * the shared root. The steps draw from one generator seeded with the part's number, so a draw that
 * is added, removed or moved changes what comes after it.
 */
namespace Pumo.Game;

/// <summary>Brings a map part to life: clouds, wildlife, glinting water, smoke and plants in the wind.</summary>
public sealed class MapLife
{
    static readonly Color[] Wings = [Paint.Gold, Paint.Pink, Paint.Ice, Paint.White, Paint.Orange];

    /// <summary>The props that smoke, and where from, as a share of their size from their middle.</summary>
    static readonly Dictionary<string, Vector2> Chimneys = new()
    {
        ["cottage"] = new(0.19f, -0.4f),
        ["cabin"] = new(0.19f, -0.4f),
        ["fire_cone"] = new(0, -0.34f),
    };

    readonly Node root = new("Life");
    readonly MapLayout layout;
    readonly Land land;
    readonly Chance chance;

    MapLife(MapLayout layout) => (this.layout, land, chance) = (layout, layout.Land, new Chance(layout.Part));

    /// <summary>
    /// The order of the steps is also the order of the root's children, with the sky's first and
    /// the air's last.
    /// </summary>
    public static Node Build(MapLayout layout)
    {
        var life = new MapLife(layout);
        life.FillSky();
        life.StirWater();
        life.MoveProps();
        life.FillAir();
        return life.root;
    }

    void FillSky()
    {
        if (land.Is(Lands.Caves))
            return;

        var tint = land.IsDark() ? land.Horizon.WithAlpha(0.55f) : Paint.White.WithAlpha(0.92f);
        // Every rounds the number of stretches up: a width of 2740 gives 7 clouds, and the last,
        // somewhere in 2580 to 3010, may lie past the right edge. Points keep 15% of a stretch
        // away from its ends, so neighbouring clouds start at least 129 apart.
        foreach (var point in Every(430, 40, 125))
        {
            var drift = new MapAnimeWaver { rotation = false, speed = chance.Range(0.4f, 0.8f), amplitudeX = 90, time = Phase() };
            var cloud = Tinted("cloud", tint).Scaled(chance.Range(0.55f, 1.05f)).Having(drift);
            // Drift and parallax each get a node of their own, the cloud inside Far, so that
            // neither motion overwrites the other.
            Put(point, new Node("Far").Having(new ParalaxMapElements { maxMove = -chance.Range(80, 200) }).With(cloud));
        }

        foreach (var point in Every(900, 105, 170))
        {
            var flight = new MapAnimeWaver { speed = 1.1f, amplitudeX = 330, amplitudeY = 16, omegaY = 9, time = Phase() };
            Put(point, MapBirdAnimationBehaviour.Build(land.IsDark() ? Paint.Mist : Paint.White).Having(flight));
        }

        // Every returns a finished list, so a dark land uses up the same draws as a bright one
        // before its points are dropped.
        foreach (var point in Every(1700, 200, 210).Where(_ => !land.IsDark()))
            Put(point, MapArt.Show("balloon").Scaled(0.7f).Having(new PositionWaverFlyOffscrean { yMovingSpeed = 7 }).At(0, 45));
    }

    void StirWater()
    {
        foreach (var (centre, radius) in layout.Pools)
        {
            Vector2 Somewhere() => centre + chance.InsideCircle() * new Vector2(0.5f, 0.38f) * radius;
            for (int i = 0; i < 4; i++)
                Glint(Somewhere());

            // The lily depends on this test as well as the fish, so a land without fish gets only
            // the glints.
            if (!land.HasFish())
                continue;

            // The swing is a share of the radius, 42 to either side in a pool of radius 100, which
            // keeps the fish's middle inside the pool.
            var swim = new MapAnimeWaver
            {
                speed = chance.Range(3, 5),
                amplitudeX = 0.42f * radius,
                amplitudeY = 9,
                time = Phase()
            };
            Put(centre, MapArt.Show("fish").Faded(0.85f).Scaled(0.8f).Having(swim));
            Put(Somewhere(), MapArt.Show("lily").Having(new WavingMapAnimeFlower { time = Phase() }));
        }

        // The index starts again with each river, which gives its points 1, 4, 7 and so on.
        foreach (var point in layout.Rivers.SelectMany(river => river.Where((_, i) => i % 3 == 1)))
        {
            // Leaves out points within 66 of a bridge, where a glint would shine on the planks. A
            // part without bridges passes them all.
            if (layout.Road.Bridges.All(bridge => Vector2.Distance(bridge, point) > 66))
                Glint(point + new Vector2(chance.Range(-14, 14), 0));
        }
    }

    void Glint(Vector2 point) => Put(point, MapArt.Show("glint").Scaled(chance.Range(0.5f, 0.9f))
        .Having(new MapAnimeColorFader { rand = chance.Below(4), alpha = chance.Range(0.2f, 0.9f), frequency = 3 }));

    void MoveProps()
    {
        // IsAlive splits the props in two: these become nodes, and MapPainter.PaintStanding paints
        // the rest into the tiles. Both must ask with the index in layout.Props, or a prop would
        // show twice or not at all.
        foreach (var (index, placed) in layout.Props.Index().Where(prop => layout.IsAlive(prop.Index)))
        {
            const float Foot = 0.12f;
            // The pivot lies near the foot, so that a plant sways from its base and not about its
            // middle. Moving the node down by the same share keeps the picture where the layout
            // put it: at size 100 and scale 1 the pivot goes 38 below the centre.
            var plant = new Image(placed.Prop.Path).Node.Pivoted(new Vector2(0.5f, Foot)).Scaled(placed.Scale);
            Put(placed.Centre + new Vector2(0, (0.5f - Foot) * placed.Prop.Size * placed.Scale),
                plant.Having(MotionOf(placed.Prop)));
        }

        // Runs over all props, alive or painted, and the landmarks too, since smoke moves even
        // where its chimney does not. A cottage of size 100 at scale 1 smokes from 19 right of its
        // centre and 40 above it.
        foreach (var placed in layout.Props.Concat(layout.Landmarks))
        {
            if (Chimneys.TryGetValue(placed.Prop.Name, out var chimney))
                Smoke(placed.Centre + chimney * placed.Prop.Size * placed.Scale);
        }
    }

    /// <summary>
    /// Snowmen are settled before any draw. Of the other props about 60% get the first motion and
    /// the rest the second.
    /// </summary>
    Component MotionOf(Prop prop)
    {
        if (prop.Name == MapLayout.Snowman)
            return new MapSnowmanAnimationBehaviour();

        return chance.Happens(0.6f)
            ? new MapAnimeRotation
            {
                rotation_angle = 1.1f,
                miliseconds = chance.Between(80, 130),
                rotation = chance.Happens(0.5f)
            }
            : new RotationWawer { minRotationValue = -9, maxRotationValue = 9, rotationSpeed = 0.35f };
    }

    void Smoke(Vector2 point)
    {
        const int Puffs = 3;
        const float Rise = 66;
        // The puffs start a third of the rise apart, at 0, 22 and 44, and grow with height from
        // 0.55 to 0.79, so that together they form one plume.
        for (int i = 0; i < Puffs; i++)
        {
            var smoke = new MapAnimeSmoke { speed = 14, move = Rise, alpha = 0.55f, upcolor = 0 };
            Put(point, MapArt.Show("puff").Scaled(0.55f + 0.12f * i).Rotated(-6 - 5 * i).At(0, i * Rise / Puffs).Having(smoke));
        }
    }

    void FillAir()
    {
        if (land.Is(Lands.Snowfield))
            return;

        bool glows = land.IsDark();
        // A dark land is filled more densely: over a width of 2740 it gets 17 fireflies, where a
        // bright one gets 8 butterflies.
        foreach (var point in Every(glows ? 170 : 380, 230, 730))
        {
            var wander = new PositionWawer
            {
                XMove = true,
                YMove = true,
                RotateMove = !glows,
                xMovingAmplitude = 110,
                yMovingAmplitude = 60,
                rotationAmplitude = 35,
                xMovingSpeed = glows ? 12 : 26,
                yMovingSpeed = glows ? 9 : 20,
                rotationSpeed = 40,
            };
            Put(point, (glows ? Firefly() : Butterfly()).Having(wander));
        }

        foreach (var point in Every(700, 260, 700).Where(_ => land.IsLush()))
            Put(point, Tinted("leaf", land.Accent)
                .Having(new MapRotate { speed = 1.5f, amplitudeX = 240, amplitudeY = 40, time = Phase() }));
    }

    Node Firefly()
    {
        var light = Tinted("glow", land.Accent.Tint(0.45f)).Scaled(chance.Range(0.45f, 0.9f));
        // The waver needs the image itself, which Tinted leaves on the very node that is returned
        // here.
        return light.Having(new ColorAlphaWaver { inputImage = light.Get<Image>()!, speed = chance.Range(14, 28) });
    }

    /// <summary>
    /// The beat sets the scale of the inner node, while the wandering that FillAir adds moves and
    /// turns the outer one. Only the width follows the wave, which makes the wings seem to fold.
    /// </summary>
    Node Butterfly() => new Node("Butterfly").With(Tinted("butterfly", chance.Pick(Wings))
        .Having(new Beat(chance.Range(0.28f, 0.4f), (wings, t) => wings.Scaled(0.55f + 0.3f * Ease.Wave(t), 0.85f))));

    /// <summary>
    /// The art must carry its Image on its top node, or the tint fails on null.
    /// </summary>
    static Node Tinted(string name, Color color)
    {
        var node = MapArt.Show(name);
        node.Get<Image>()!.Tint = color;
        return node;
    }

    /// <summary>
    /// A random start time, so that decorations of one kind do not move in step.
    /// </summary>
    float Phase() => chance.Range(0, 1.5f);

    /// <summary>A point in every stretch of this length, between two heights.</summary>
    List<Vector2> Every(float stretch, float top, float bottom) => [.. Enumerable.Range(0, Calc.CeilToInt(layout.Width / stretch))
        .Select(i => new Vector2((i + chance.Range(0.15f, 0.85f)) * stretch, chance.Range(top, bottom)))];

    /// <summary>Decorations move about their parent's origin, so each gets a parent of its own.</summary>
    void Put(Vector2 point, Node decoration) => root.Add(new Node("Place").At(MapLayout.ToContent(point)).With(decoration));
}
