/*
 * Builds the looks of field effects out of a few shared parts: pictures, flashes that grow and
 * fade, and sprays of particles. Each field pairs a time, or Effect.Lasting, with a function that
 * takes a ball kind and returns a node tree; builders that ignore the kind name it with an
 * underscore. Things in flight share Comet and add their own picture, while the two explosions
 * share Blast at different diameters. Looks that end combine flashes with bursts, and their time
 * outlasts the longest flash or particle life in them, so a longer life needs a longer time too.
 */
using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// Blasts, things in flight and the other effects that belong to a place rather than to a ball.
public static partial class Effects
{
    public static readonly Effect pathSpark = new(Effect.Lasting, _ =>
        Comet(Gold, 1.5f).With(Picture(Rays, Cream, 1.8f).Spinning(300)));

    public static readonly Effect clearPathParticle = new(2, _ => Group(
        Flash(Glow, Gold, 0.8f, 1.8f, 0.5f),
        new Spray(Star, Gold) { Size = 0.28f, Speed = 2.6f, Life = 0.9f, Gravity = 3 }.Burst(7)));

    /// <summary>
    /// Rim and swirl turn opposite ways, and having no width given, both keep the size of their
    /// art.
    /// </summary>
    public static readonly Effect holeAnimOnEnd = new(Effect.Lasting, _ => Group(
        Halo(Color.Hex("#b060ff"), 2.4f), Picture("Level/hole_rim").Spinning(-500),
        Picture("Level/hole_swirl", Color.Hex("#d8a0ff")).Spinning(700), Sparkles(Cream, 60)).Sorted(Layers.BallOver, 5));

    public static readonly Effect particleDust = new(2, _ => Group(
        Flash(Ring, Cream.WithAlpha(0.7f), 1.6f, 3.2f, 0.45f),
        new Spray(Puff, Color.Hex("#e6dcc0aa")) { Size = 0.7f, Speed = 3.4f, Life = 0.7f, EndScale = 1.5f }.Burst(18))
            .Sorted(Layers.Scenery));

    /// <summary>
    /// Flash eases outwards, so halfway through its 0.7 seconds the ring is already about 6.2 wide
    /// and still at 0.75 opacity.
    /// </summary>
    public static readonly Effect powerUpWave = new(1, _ => Group(Flash(Ring, Teal, 0.6f, 7, 0.7f), Twinkles(Teal, 12)));

    /// <summary>It points along its y axis, at the shooter.</summary>
    public static readonly Effect gapBonusParticle = new(1.5f, _ => Group(
        Flash(Rays, Gold, 1, 3.4f, 0.9f), new Spray(Star, Gold) { Size = 0.3f, Speed = 4, Life = 1 }.Burst(14),
        Picture(Streak, Gold, 3).Rotated(-90).At(0, 1.5f).Posed((node, age) => node.Faded(Math.Max(0, 1 - age * 1.5f)))));

    /// <summary>
    /// The flower sprite is drawn at random when the look is built. The swing turns the sprite and
    /// the opening scales the whole group, so the two poses work on different nodes and do not undo
    /// each other.
    /// </summary>
    public static readonly Effect flowerPrefab = new(Effect.Lasting, _ => Group(
        Picture(Rays, Cream.WithAlpha(0.7f), 1.7f).Spinning(25),
        Picture(TextureResources.instance.GetRandomFlowerSprite()).Posed((node, age) => node.Rotated(8 * Ease.Wave(age / 2.4f))),
        Sparkles(Cream, 3)).Sorted(Layers.Scenery, 1).Posed((node, age) => node.Scaled(Ease.OutBack(Calc.Clamp01(age / 0.4f)))));

    public static readonly Effect petals = new(1.4f, _ => Group(
        Flash(Glow, Cream, 1, 2, 0.3f),
        new Spray(Petal, Gum.Lighter(0.3f)) { Size = 0.3f, Speed = 3, Life = 1.2f, Gravity = 2 }.Burst(14)));

    /// <summary>
    /// The longest smoke life in Blast is 0.95 seconds, which only just fits into this 1 second.
    /// </summary>
    public static readonly Effect fireBallExplosionParticle = new(1, _ => Blast(5));

    public static readonly Effect lavaExplosionEffectParticle = new(1.5f, _ => Blast(2.6f));

    /// <summary>
    /// The ring's tint comes from the kind, so this look depends on being played with one. An
    /// EndScale above 1 makes the puffs swell as they fade.
    /// </summary>
    public static readonly Effect cloudBallImpactParticle = new(1.8f, kind => Group(
        Flash(Ring, Tint(kind), 1, 5.2f, 0.6f),
        new Spray(Puff, Mist(kind, 0.3f)) { Size = 1.1f, Speed = 4.5f, Life = 1.2f, EndScale = 1.5f, Radius = 0.5f }.Burst(20)));

    /// <summary>
    /// Negative gravity makes the small rings drift upwards.
    /// </summary>
    public static readonly Effect gummyDestroyerHoleFX = new(2, _ => Group(
        Flash(Ring, Teal, 0.8f, 3, 0.5f),
        new Spray(Ring, Ice) { Size = 0.35f, Speed = 2.6f, Life = 1.4f, Gravity = -1 }.Burst(16)));

    public static readonly Effect comboEffectParticle = new(Effect.Lasting, _ => Comet(Gold, 1.1f));

    public static readonly Effect snowEffectParticle = new(Effect.Lasting, _ =>
        Comet(Ice, 1).With(Picture(Flake, null, 0.6f).Spinning(500)));

    public static readonly Effect gummyEffectParticle = new(Effect.Lasting, _ =>
        Comet(Gum, 0.9f).With(Picture(Drop, Gum, 0.45f)));

    public static readonly Effect gummyDestroyerFxParticle = new(Effect.Lasting, _ =>
        Comet(Teal, 0.7f).With(Picture(Ring, Ice, 0.55f)));

    public static readonly Effect gemFlyEffectParticle = new(Effect.Lasting, _ =>
        Comet(Teal, 0.9f).With(Picture(Shard, Ice, 0.4f).Spinning(700)));

    /// <summary>Of the colour of the ball kind that it is played for, which its launcher draws for each rocket.</summary>
    public static readonly Effect fireworkFlyEffectParticle = new(Effect.Lasting, kind =>
        Comet(Tint(kind).Lighter(0.3f), 0.9f).With(Picture(Star, Cream, 0.4f).Spinning(700)));

    /// <summary>
    /// Flames feeds two sprays at this rate, so 120 flame particles a second join the comet's own
    /// 120 sparks.
    /// </summary>
    public static readonly Effect lavaFlyEffectParticle = new(Effect.Lasting, _ => Comet(Fire, 0.9f).With(Flames(60, 0.35f)));

    /// <summary>
    /// The second glow has no tint and so makes a white core half as wide. Only spark size follows
    /// the size given, not speed or life: at 1.5 sparks are 0.48 wide before Spray varies them.
    /// </summary>
    static Node Comet(Color colour, float size) => Group(
        Picture(Glow, colour, size), Picture(Glow, null, size / 2),
        new Spray(Spark, colour.Lighter(0.3f)) { Size = 0.32f * size, Speed = 0.9f, Life = 0.55f }.Stream(120));

    /// <summary>
    /// Sizes and speeds grow with the diameter but lives stay fixed, so a larger blast spreads
    /// faster rather than longer. At 5, smoke puffs are 1.25 wide and the glow grows from 2.5 to 6,
    /// past the ring's 5.
    /// </summary>
    static Node Blast(float diameter) => Group(
        new Spray(Puff, Color.Hex("#3a2a2877"))
        { Size = diameter / 4, Speed = diameter * 0.8f, Life = 0.95f, EndScale = 1.7f }.Burst(14),
        new Spray(Puff, Color.Hex("#ff4a14"))
        { Size = diameter / 3.5f, Speed = diameter * 0.8f, Life = 0.7f, EndScale = 0.9f }.Burst(20),
        new Spray(Glow, Fire) { Size = diameter / 2.5f, Speed = diameter * 0.7f, Life = 0.6f }.Burst(14),
        Flash(Glow, Gold, diameter / 2, diameter * 1.2f, 0.45f), Flash(Ring, Gold, 0.6f, diameter, 0.4f),
        new Spray(Spark, Gold) { Size = 0.35f, Speed = diameter * 1.5f, Life = 0.8f }.Burst(22));
}
