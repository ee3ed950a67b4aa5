/*
 * Provides the level's visual side as bare objects: effects that make empty nodes, components that
 * hold their data, and methods that return without drawing. Real structure comes from two
 * builders, LevelPath.Build and Shooter.Build, which create the nodes that balls are placed under.
 * Code that works on a path or shooter should get it from these, because they set fields that the
 * constructors leave alone.
 */
namespace Pumo.Game;

/// <summary>
/// The effects are created once, with the class, and shared by all callers. Each holds a factory
/// that ignores its argument and returns a new empty Node, so no two results are the same node.
/// </summary>
public static class Effects
{
    public static readonly Effect impact = new(1, _ => new Node());
    public static readonly Effect ballCannon = new(1, _ => new Node());
    public static readonly Effect booster1Light = new(1, _ => new Node());
    public static readonly Effect booster3TornadoParticle = new(1, _ => new Node());
    public static readonly Effect clearPathParticle = new(1, _ => new Node());
    public static readonly Effect cloudBallImpactParticle = new(1, _ => new Node());
    public static readonly Effect comboEffectParticle = new(1, _ => new Node());
    public static readonly Effect fireBallExplosionParticle = new(1, _ => new Node());
    public static readonly Effect fireworkFlyEffectParticle = new(1, _ => new Node());
    public static readonly Effect flowerPrefab = new(1, _ => new Node());
    public static readonly Effect frozenBallParticle = new(1, _ => new Node());
    public static readonly Effect gapBonusParticle = new(1, _ => new Node());
    public static readonly Effect gemFlyEffectParticle = new(1, _ => new Node());
    public static readonly Effect greenEffect = new(1, _ => new Node());
    public static readonly Effect gummyBallParticle = new(1, _ => new Node());
    public static readonly Effect gummyDestroyerFxParticle = new(1, _ => new Node());
    public static readonly Effect gummyDestroyerHoleFX = new(1, _ => new Node());
    public static readonly Effect gummyEffectParticle = new(1, _ => new Node());
    public static readonly Effect holeAnimOnEnd = new(1, _ => new Node());
    public static readonly Effect lavaExplosionEffectParticle = new(1, _ => new Node());
    public static readonly Effect lavaFlyEffectParticle = new(1, _ => new Node());
    public static readonly Effect metalBallParticle = new(1, _ => new Node());
    public static readonly Effect muzzleFlash = new(1, _ => new Node());
    public static readonly Effect pathSpark = new(1, _ => new Node());
    public static readonly Effect pearlBallColorEff2 = new(1, _ => new Node());
    public static readonly Effect petals = new(1, _ => new Node());
    public static readonly Effect powerUpWave = new(1, _ => new Node());
    public static readonly Effect replacerImpactParticle = new(1, _ => new Node());
    public static readonly Effect snowEffectParticle = new(1, _ => new Node());
    public static readonly Effect stoneSparcleParticle = new(1, _ => new Node());
    public static readonly Effect swallowedBall = new(1, _ => new Node());
    public static readonly Effect swapBallColorEff = new(1, _ => new Node());
    public static readonly Effect zap = new(1, _ => new Node());
}
/// <summary>
/// Ties the component to one ball for good: the ball comes in through the constructor and there is
/// no setter.
/// </summary>
public sealed class BallSprites(Ball ball) : Component { public Ball Ball => ball; }
/// <summary>
/// Points hands out the very array it was given, so a change that the caller makes to it later
/// shows here too.
/// </summary>
public sealed class LaserEffect(Vector2[] points) : Component { public const int Copies = 3; public Vector2[] Points => points; }
public static class CameraShake { public static void ShakeCamera() { } }
public sealed partial class LevelPath
{
    /// <summary>
    /// Creates the path first, because PathHole needs it in its constructor.
    /// </summary>
    public static LevelPath Build()
    {
        var path = new LevelPath();
        // Arguments are evaluated from left to right, so PathHole's constructor runs before
        // rootOfBalls is assigned and cannot count on the new balls root. Swapping the two would
        // also change the order in which the nodes are handed to With.
        path.Node.With(path.pathHole = new PathHole(path), path.rootOfBalls = new Node("Balls"));
        return path;
    }
    /// <summary>
    /// Takes any step and draws nothing, so callers need no range check for it.
    /// </summary>
    public void DrawUpTo(int step) { }
}
public sealed partial class PathHole
{
    void BuildLook() { }
    void Gulp() { }
    public void PlayHoleAnimationOnStart() { }
    public void AnimTriggerStoneBallIn() { }
    public void AnimOnEndLevel() { }
}
public sealed partial class Shooter
{
    /// <summary>
    /// Null until Build binds it; a Shooter made with plain new has no turret.
    /// </summary>
    public Node turret = null!;
    /// <summary>
    /// Builds a small tree: the shooter's node holds the turret, and the turret holds the balls.
    /// </summary>
    public static Shooter Build()
    {
        // These two nodes are assigned but not put under the shooter's node here, and the
        // highlighter line starts hidden.
        var shooter = new Shooter { replaceAreaRoot = new Node("ReplaceAreas"), highlighterLine = new Node().Hidden() };
        // Bind stores the node in the field and lets the chain go on, so turret is already set
        // when its Balls child is made. As a child of the turret, ballsRoot belongs to the
        // turret's subtree and goes wherever that is moved.
        shooter.Node.With(new Node("Turret").Bind(out shooter.turret).With(new Node("Balls").Bind(out shooter.ballsRoot)));
        return shooter;
    }
    void Recoil() { }
    public void AnimParticleDust() { }
    public void TriggerAnimationGlow() { }
}
public sealed partial class SmasherBooster { void BuildLook(bool isMirrored) { } void Swing() { } void Impact() { } void Leave() => Node.Destroy(); }
public sealed partial class LaserBooster { void ShowBeams(Vector2 tap) { } }
public static partial class Collectibles { static void CreateFlyingPumpkin(Vector2 start, int? count) { } }
public sealed partial class GameLogic
{
    /// <summary>
    /// Any kind is accepted, known or not, because the string is not looked at.
    /// </summary>
    public static void DoRegularParticles(Vector2 position, string kind) { }
    static void PlayParticlesOnDestroyedBalls(List<Ball> balls, string style) { }
}
