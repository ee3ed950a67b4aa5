/*
 * Shows one ball icon, with an amount label only when an amount is given, and can fly it into the
 * HUD's order. Build stores the ball name that the flight later uses to find its target. After the
 * delay the node moves and shrinks, the order item is revealed, and the node destroys itself.
 */
namespace Pumo.Game;

/// <summary>One ball of the challenge intro: shown with its amount, or a bare copy that flies into the HUD's order.</summary>
public sealed class ChallangeItemAnim : Component
{
    const float Size = 92, Speed = 1.6f, LandingScale = 0.5f;

    public string ballName = "";

    public int Amount { get; private init; }

    public static ChallangeItemAnim Build(string ballName, int? amount)
    {
        var item = new ChallangeItemAnim { ballName = ballName, Amount = amount ?? 0 };
        item.Node.With(TextureResources.instance.Icon(ballName, Size), amount is null
            ? null
            : Kit.Text($"x{amount}", 36, 110).At(16, -42));
        return item;
    }

    public void StartFly(float delayTime) => Run(CoroutineStartFly(delayTime));

    Routine CoroutineStartFly(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        var target = HUD.instance.FindOrderItem(ballName);
        // The scale falls evenly with t: 1 at the start, 0.75 at t = 0.5 and 0.5 on landing.
        yield return Wait.For(CurvedFlight.To(Node, target.Node, 1, Speed, t => Node.Scaled(float.Lerp(1, LandingScale, t))));
        target.Reveal();
        Node.Destroy();
    }
}
