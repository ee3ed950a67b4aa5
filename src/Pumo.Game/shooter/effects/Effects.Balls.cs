using static Pumo.Game.FieldLook;

namespace Pumo.Game;

/// <summary>Every effect of the play field. These are the ones that happen to single balls.</summary>
[KeptAcrossGames]
public static partial class Effects
{
    /// <summary>For each kind, the colours of a burst's flash, of its smoke and of its sparks.</summary>
    static readonly Dictionary<string, (Color Flash, Color Smoke, Color Sparks)> BurstColours = new()
    {
        [BallKind.Red] = (Color.Bytes(255, 57, 57, 81), Color.Bytes(199, 0, 10, 103), Color.Bytes(255, 211, 116, 47)),
        [BallKind.Yellow] = (Color.Bytes(225, 216, 0, 141), Color.Bytes(118, 102, 60, 77), Color.Bytes(249, 255, 139, 68)),
        [BallKind.Blue] = (Color.Bytes(0, 139, 255, 81), Color.Bytes(0, 84, 199, 90), Color.Bytes(103, 217, 255, 68)),
        [BallKind.Green] = (Color.Bytes(112, 255, 0, 93), Color.Bytes(28, 174, 0, 88), Color.Bytes(202, 255, 53, 68)),
        [BallKind.Orange] = (Color.Bytes(225, 117, 0, 143), Color.Bytes(113, 63, 10, 77), Color.Bytes(255, 153, 0, 68)),
        [BallKind.Purple] = (Color.Bytes(106, 0, 238, 93), Color.Bytes(92, 0, 174, 98), Color.Bytes(184, 71, 255, 68)),
        [BallKind.Silver] = (Color.Bytes(142, 142, 142, 245), Color.Bytes(74, 74, 74, 111), Color.Bytes(226, 226, 226, 69)),
        [BallKind.Gold] = (Color.Bytes(226, 227, 0, 197), Color.Bytes(131, 110, 23, 111), Color.Bytes(223, 240, 116, 69)),
        [BallKind.Black] = (Color.Bytes(0, 0, 0, 143), Color.Bytes(40, 40, 50, 111), Color.Bytes(200, 200, 220, 68)),
        [BallKind.White] = (Color.Bytes(255, 255, 255, 143), Color.Bytes(113, 63, 10, 77), Color.Bytes(255, 255, 255, 68)),
    };

    /// <summary>A ball bursts: smoke, its picture, a glow, a ring, shards and sparks, in this order.</summary>
    public static readonly Effect ballParticleCommon = new(0.9f, kind =>
    {
        var tints = BurstTintsOf(kind);
        return Group(
            new Spray(Puff, tints.Smoke[0]) { Size = 0.55f, Speed = 0.9f, Life = 0.6f, EndScale = 1.6f }.Burst(4),
            BallSprites.Flat(kind).Posed((ball, age) => ball.Scaled(1 + 2.5f * age).Faded(Calc.Clamp01(1 - age / 0.14f))),
            Flash(Glow, tints.Glow, 1.1f, 1.9f, 0.34f),
            Flash(Ring, tints.Ring, 0.5f, 1.35f, 0.35f),
            new Spray(Shard, tints.Shards[0]) { Size = 0.28f, Speed = 4, Life = 0.75f, Gravity = 7 }.Burst(9),
            new Spray(Spark, tints.Sparks[0]) { Size = 0.32f, Speed = 2.2f, Life = 0.7f }.Burst(5));
    }, remake: (burst, kind) =>
    {
        var (parts, tints) = (burst.Children, BurstTintsOf(kind));
        parts[0].Get<Particles>()!.Colors = tints.Smoke;
        parts[1].Get<Sprite>()!.Art = BallSprites.FlatArt(kind);
        parts[2].Get<Sprite>()!.Tint = tints.Glow;
        parts[3].Get<Sprite>()!.Tint = tints.Ring;
        parts[4].Get<Particles>()!.Colors = tints.Shards;
        parts[5].Get<Particles>()!.Colors = tints.Sparks;
    });

    /// <summary>The colours of a kind's burst. Those of its particles are lists, to be handed to them as they are.</summary>
    sealed record BurstTints(Color Glow, Color Ring, Color[] Smoke, Color[] Shards, Color[] Sparks);

    static readonly Dictionary<string, BurstTints> burstTints = [];

    static BurstTints BurstTintsOf(string kind)
    {
        if (burstTints.TryGetValue(kind, out var tints))
            return tints;
        var (flash, smoke, sparks) = BurstColours.GetValueOrDefault(kind, BurstColours[BallKind.White]);
        var solid = flash.WithAlpha(1);
        return burstTints[kind] = new(
            solid.Lighter(0.2f).WithAlpha(0.6f), solid.Lighter(0.5f), [smoke], [solid.Lighter(0.1f)],
            [sparks.WithAlpha(1).Lighter(0.4f)]);
    }

    /// <summary>About as many bursts of one colour as a long run sets off at once.</summary>
    const int BurstsAtOnce = 12;

    /// <summary>
    /// The particle lists of the effects that a busy level has in the air at once, boosters included (about 75 were seen), by
    /// the room that they need: a few streams of a booster need many, some effects a few dozen, most bursts a handful.
    /// </summary>
    static readonly (int Lists, int Room)[] ParticlesAtOnce = [(12, 72), (24, 40), (96, 20)];

    /// <summary>Builds ahead the bursts that runs of the level's colours set off, and the lists of their particles, before it plays.</summary>
    public static void PrepareBursts(Node field, IEnumerable<string> kinds)
    {
        foreach (var kind in kinds)
            ballParticleCommon.Prepare(field, kind, BurstsAtOnce);
        if (Screen.IsHeadless)
            return;
        foreach (var (lists, room) in ParticlesAtOnce)
            Particles.Reserve(lists, room);
    }

    public static readonly Effect colorBombParticle = new(0.7f, kind => Group(
        Flash(Rays, Tint(kind).Lighter(0.4f), 0.6f, 2.2f, 0.6f).Spinning(120),
        new Spray(Star, Tint(kind).Lighter(0.3f)) { Size = 0.26f, Speed = 3 }.Burst(8)));

    public static readonly Effect skullBallParticleOnDestroy = new(1, _ => Group(
        new Spray(Puff, Color.Hex("#4a3a66cc"))
        { Size = 0.6f, Speed = 1, Life = 0.9f, Gravity = -1.5f, EndScale = 1.8f }.Burst(7)));

    public static readonly Effect frozenBallParticle = new(2, _ => Group(
        Flash(Glow, Ice, 0.8f, 1.4f, 0.3f),
        new Spray(Shard, Ice) { Size = 0.18f, Speed = 2.6f, Gravity = 6 }.Burst(9),
        new Spray(Flake, Color.White) { Size = 0.26f, Speed = 1.2f, Life = 1 }.Burst(5)));

    public static readonly Effect gummyBallParticle = new(2, _ => Group(
        Flash(Ring, Gum, 0.5f, 1.3f, 0.3f), new Spray(Drop, Gum) { Size = 0.18f, Speed = 2.4f, Gravity = 6 }.Burst(12)));

    public static readonly Effect swapBallColorEff = new(1, Veil);

    public static readonly Effect pearlBallColorEff2 = new(1.5f, kind => Veil(kind).With(Twinkles(Tint(kind).Lighter(0.5f), 8)));

    public static readonly Effect metalBallParticle = new(1, _ =>
        Group(Flash(Rays, Gold, 0.8f, 2.6f, 0.9f).Spinning(90), Twinkles(Gold, 12)));

    public static readonly Effect replacerImpactParticle = new(0.7f, kind => Group(
        Flash(Glow, Tint(kind).Lighter(0.5f), 1.3f, 0.9f, 0.5f), Twinkles(Tint(kind).Lighter(0.4f), 5)));

    /// <summary>A shot meets the chain.</summary>
    public static readonly Effect impact = new(0.6f, _ =>
        Group(Flash(Ring, Color.White.WithAlpha(0.6f), 0.3f, 0.9f, 0.2f), Twinkles(Cream, 3)));

    public static readonly Effect swallowedBall = new(0.25f, kind => Picture(TextureResources.instance.GetSpriteByBallType(kind))
        .Posed((node, age) => node.Scaled(Math.Max(0, 1 - age * 4)).Rotated(age * 900)));

    public static readonly Effect stoneSparcleParticle = new(Effect.Lasting, _ => Sparkles(Gold, 40));

    /// <summary>The glow of a sticky ball that holds the chains.</summary>
    public static readonly Effect greenEffect = new(Effect.Lasting, _ => Group(
        Halo(Color.Hex("#8cff4a"), 1.7f),
        new Spray(Drop, Color.Hex("#8cff4a")) { Size = 0.13f, Speed = 0.9f, Life = 0.9f }.Stream(9))
        .Posed((node, age) => node.Faded(Calc.Clamp01(age / 2))));

    public static readonly Effect fuse = new(Effect.Lasting, _ => Group(
        Picture(Glow, Color.Hex("#ff4020"), 1.4f).Posed((node, age) => node.Faded(0.45f + 0.45f * Ease.Wave(age * (1.5f + age)))),
        new Spray(Spark, Gold) { Size = 0.2f, Speed = 1.8f, Life = 0.35f }.Stream(45).At(0.2f, 0.3f)));

    /// <summary>What moves on a ball of a kind that has more to it than its picture; nothing for the others.</summary>
    public static Node? AddonFor(string kind) => kind switch
    {
        BallKind.Glass => Picture("Level/rainbow").Posed((node, age) => node.Scaled(Ease.Wave(age / 3), 1)),
        BallKind.Gem or BallKind.Gold or BallKind.Silver or BallKind.Firework => Sparkles(Cream, 2.5f),
        BallKind.Colourful or BallKind.ColorBomb => Sparkles(Color.White, 6),
        BallKind.Lava => Flames(5, 0.2f),
        BallKind.FireBall => Group(Halo(Fire, 1.3f), Flames(40, 0.42f)),
        BallKind.Light => Group(Halo(Ice, 1.4f), Sparkles(Ice, 18)),
        _ when BallKind.IsCloud(kind) =>
            new Spray(Puff, Mist(kind, 0.85f)) { Size = 0.3f, Speed = 0.15f, Life = 1, EndScale = 1, Radius = 0.3f }.Stream(22),
        _ when BallKind.IsReplacer(kind) => Sparkles(Tint(kind).Lighter(0.5f), 8),
        _ => null,
    };

    static Color Mist(string kind, float alpha) => TextureResources.instance.GetCloudColor(kind).Lighter(0.55f).WithAlpha(alpha);

    /// <summary>Swells over a ball, hides it at the moment its picture changes, and fades.</summary>
    static Node Veil(string kind) => Group(
        Picture(Puff, Tint(kind).Lighter(0.6f), 0.95f).Spinning(360)
            .Posed((node, age) => node.Faded(Ease.ThereAndBack(Calc.Clamp01(age / 0.8f)))));
}
