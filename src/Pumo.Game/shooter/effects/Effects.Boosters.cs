/*
 * Describes how each booster looks, as recipes that run only when nodes are built: ahead, while a
 * level loads, or for a play that finds no spare. Through Play or On, those with a life switch off
 * when it ends and wait to be played again. The lasting ones run until Extinguish is called on
 * their node.
 */
using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// The boosters at work.
public static partial class Effects
{
    /// <summary>
    /// Must be above 1, as the fan divides by Bolts - 1. With 7, i / 6 - 0.5 runs from -0.5 to 0.5,
    /// so the bolts end between -0.7 and 0.7 of the width, the fourth on the axis.
    /// </summary>
    const int Bolts = 7;

    /// <summary>A fan of bolts along its x axis that fills the box of the strike.</summary>
    public static readonly Effect booster1Light = new(LightBooster.Duration, _ => Group(
            Picture(Glow, Color.Hex("#2a3cff77"), 1.4f).Scaled(LightBooster.Length, LightBooster.Width)
                .At(LightBooster.Length / 2, 0),
            Flash(Rays, Ice, 1.5f, 3.5f, LightBooster.Duration))
        .With(Enumerable.Range(0, Bolts).Select(i =>
            new WLineRendererBolt(new(LightBooster.Length, LightBooster.Width * (i / (Bolts - 1f) - 0.5f) * 1.4f)).Node))
        .Sorted(Layers.BallOver, 20)
        .Posed((node, age) => node.Faded(Calc.Clamp01((LightBooster.Duration - age) * 4))));

    public static readonly Effect zap = new(0.7f, _ => Group(Flash(Ring, Ice, 0.8f, 1.6f, 0.4f), Twinkles(Ice, 6)));

    public static readonly Effect laserHit = new(0.7f, _ => Group(Flash(Rays, LaserRed, 1, 3, 0.5f), Twinkles(Cream, 12)));

    /// <summary>The shooter has been given a mega ball or a booster.</summary>
    public static readonly Effect powerGlow = new(1, _ => Group(
        Flash(Rays, Gold, 2.4f, 4.4f, 0.9f).Spinning(120), Flash(Ring, Gold, 3.4f, 1.2f, 0.4f), Twinkles(Gold, 14)));

    /// <summary>It points along its x axis.</summary>
    public static readonly Effect muzzleFlash = new(1, _ => Group(
        new Spray(Puff, Color.Hex("#d8d0c4bb")) { Size = 0.6f, Speed = 2.2f, Life = 0.9f, EndScale = 1.8f }.Burst(12).At(0.3f, 0),
        Flash(Rays, Gold, 1.2f, 3, 0.3f).At(0.3f, 0), Flash(Glow, Fire, 1.5f, 2.6f, 0.3f).At(0.3f, 0)));

    /// <summary>
    /// Its streams have no end of their own, so whoever plays it must put it out; a Flight does so
    /// on arrival.
    /// </summary>
    public static readonly Effect ballCannon = new(Effect.Lasting, _ => Group(
        new Spray(Puff, Color.Hex("#cfc6b888")) { Size = 0.4f, Speed = 0.3f, Life = 0.6f, EndScale = 1.8f }.Stream(60),
        Flames(70, 0.45f), Picture(Glow, Fire, 1.2f), Picture("Level/cannonball")).Sorted(Layers.BallOver, 10));

    /// <summary>
    /// Only the inner group is scaled, so the whirls grow over 0.7 seconds while the petals fly at
    /// full size from the start.
    /// </summary>
    public static readonly Effect booster3TornadoParticle = new(Effect.Lasting, _ => Group(
        Group(
            Picture(Whirl, Ice.WithAlpha(0.55f), 8).Spinning(260), Picture(Whirl, Ice, 5).Spinning(470),
            Picture(Whirl, null, 2.6f).Spinning(760)).Posed((node, age) => node.Scaled(Ease.OutCubic(Calc.Clamp01(age / 0.7f)))),
        new Spray(Petal, Color.Hex("#7fd060")) { Size = 0.24f, Speed = 6, Life = 1 }.Stream(30)));

    /// <summary>
    /// Its life must outlast its slowest part, the stars at 0.8 seconds, or they would vanish in
    /// flight.
    /// </summary>
    public static readonly Effect hammerBlow = new(1, _ => Group(
        new Spray(Puff, Color.Hex("#e6dcc0bb")) { Size = 0.9f, Speed = 5.5f, Life = 0.7f, EndScale = 1.5f }.Burst(16),
        Flash(Ring, Cream, 1, 5, 0.4f), Flash(Rays, Gold, 2, 4, 0.3f),
        new Spray(Star, Gold) { Size = 0.36f, Speed = 6, Life = 0.8f, Gravity = 5 }.Burst(12)));
}
