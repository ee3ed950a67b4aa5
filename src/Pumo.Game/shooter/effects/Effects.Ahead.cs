namespace Pumo.Game;

// What a level can set off in play is built while it loads, so that no booster or special ball builds its effects as it plays.
public static partial class Effects
{
    /// <summary>
    /// The effects of each booster, in the order of their buttons, with as many of each as one use has going at once: the
    /// lightning zaps every ball in its box, and the cannon fires three cannonballs.
    /// </summary>
    static (Effect Effect, int AtOnce)[] OfBooster(int booster) => booster switch
    {
        0 => [(booster1Light, 1), (zap, BurstsAtOnce)],
        1 => [(muzzleFlash, 1), (ballCannon, 3)],
        2 => [(booster3TornadoParticle, 1)],
        3 => [(hammerBlow, 3)],
        _ => [(laserHit, 1)],
    };

    /// <summary>
    /// What any level can set off, with as many of each as play at once: a shot that meets the chain, one through a gap, a
    /// power-up's wave and a combo's comet.
    /// </summary>
    static (Effect Effect, int AtOnce)[] OfEveryLevel =>
        [(impact, 2), (gapBonusParticle, 1), (powerUpWave, 1), (comboEffectParticle, 1)];

    /// <summary>The kinds that burst as themselves, and not in the colour of the run that took them.</summary>
    static readonly string[] SpecialBursts =
        [BallKind.Skull, BallKind.Firework, BallKind.Bomb, BallKind.ColorBomb, BallKind.Sticky];

    /// <summary>About as many of a special kind as go at once, and as many rockets of one colour as a firework sends.</summary>
    const int SpecialsAtOnce = 3, RocketsOfAColour = 4;

    /// <summary>The places of the smasher and the laser among the boosters.</summary>
    const int SmasherBooster = 3, LaserBooster = 4;

    /// <summary>As many hammers as the smasher sends at once, one to each path.</summary>
    const int HammersAtOnce = 3;

    /// <summary>
    /// About as many components as run at once in a busy level, most of them the posers, particles and timers of its effects
    /// (well over a hundred were seen).
    /// </summary>
    const int RunningAtOnce = 300;

    /// <summary>
    /// Builds ahead the bursts of the level's colours and of the special balls in its chains, and the effects of those balls
    /// and of the boosters that can be used in it.
    /// </summary>
    /// <param name="kinds">Every kind that the chains will bring, super balls included.</param>
    public static void PrepareForPlay(
        Node field, IReadOnlyCollection<string> colours, IReadOnlySet<string> kinds, IEnumerable<int> boosters)
    {
        PrepareBursts(field, colours);
        Loop.MakeRoom(RunningAtOnce);
        foreach (var (effect, atOnce) in OfEveryLevel)
            effect.Prepare(field, "", atOnce);
        powerGlow.PrepareOn(field, "", 2); // On the shooter, given a mega ball or a booster, the next before the last is over.
        foreach (var kind in SpecialBursts)
        {
            if (kinds.Contains(kind))
                ballParticleCommon.Prepare(field, kind, SpecialsAtOnce);
        }
        if (kinds.Contains(BallKind.Skull))
            skullBallParticleOnDestroy.Prepare(field, "", SpecialsAtOnce);
        if (kinds.Contains(BallKind.Bomb))
            fireBallExplosionParticle.Prepare(field, "", 1);
        foreach (var colour in kinds.Contains(BallKind.ColorBomb) ? colours : [])
            colorBombParticle.Prepare(field, colour, BurstsAtOnce);
        foreach (var colour in kinds.Contains(BallKind.Firework) ? GameSettings.typesOfAllRegularBalls : [])
            fireworkFlyEffectParticle.Prepare(field, colour, RocketsOfAColour);
        foreach (var booster in boosters)
        {
            foreach (var (effect, atOnce) in OfBooster(booster))
                effect.Prepare(field, "", atOnce);
            if (booster == SmasherBooster && !Screen.IsHeadless)
                Pumo.Game.SmasherBooster.Prepare(field, HammersAtOnce);
            if (booster == LaserBooster)
                LaserEffect.Prepare(field, GameLogic.MostLasered);
        }
    }
}
