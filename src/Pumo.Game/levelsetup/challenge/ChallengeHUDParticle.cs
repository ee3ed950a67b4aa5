/*
 * Flies a spinning spark from the order item of the named ball to the purple star, then swaps it
 * for a ring of sparks that spread, shrink and vanish with the node. All sparks are children of
 * the component's own node, so moving that node carries them and the burst opens where the flight
 * ended.
 */
namespace Pumo.Game;

/// <summary>The spark that flies from an item of a met order to the purple star and bursts there.</summary>
public sealed class ChallengeHUDParticle(string ballName) : Component
{
    const int Sparks = 10;
    const float Speed = 1.2f, BurstSeconds = 1, BurstRadius = 70, SparkSize = 36;

    public static Node Build(string ballName) => new ChallengeHUDParticle(ballName).Node;

    protected override void OnCreated() => Run(Fly());

    Routine Fly()
    {
        Node.Position = HUD.instance.FindOrderItem(ballName).Node.Position;
        var particleFly = Node.Add(Spark(2 * SparkSize));
        yield return Wait.For(CurvedFlight.To(Node, HUD.instance.starPurple.Node, 2, Speed, t => particleFly.Rotated(540 * t)));

        particleFly.Active = false;
        Node[] particleFireworks = [.. Enumerable.Range(0, Sparks).Select(_ => Node.Add(Spark(SparkSize)))];
        yield return Wait.For(Tween.Over(BurstSeconds, t =>
        {
            // Spark i heads off at 36 * i degrees; at t = 0.5 it is 35 units out at scale 0.75, at
            // t = 1 it is 70 out at scale 0.
            for (var i = 0; i < Sparks; i++)
                particleFireworks[i].At(Maths.Direction(360f * i / Sparks) * BurstRadius * t).Scaled(1 - t * t);
        }, Ease.OutCubic));
        Node.Destroy();
    }

    static Node Spark(float size) => Kit.Icon(HudArt.Folder + "spark", size);
}
