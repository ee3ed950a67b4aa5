/*
 * Runs the challenge intro as one routine in which each stage waits for the one before. The items
 * are built hidden from the level's order when the component starts, then revealed one by one.
 * Flying copies replace them as the popup closes, and the level's start animation is called last.
 */
namespace Pumo.Game;

/// <summary>
/// Before a challenge level starts: shows its order, flies the items into the HUD and then lets the level open.
/// </summary>
public sealed partial class ChallangeAnim : Component
{
    const int MostCopies = 5;
    const float ItemInterval = 0.2f, ReadingSeconds = 1;

    Node itemsRoot = null!, particleText = null!;

    protected override void OnStarted()
    {
        SetPumoOrderItems();
        Run(Play());
    }

    static float GetRandomDelayTime() => Chance.Looks.Range(0.05f, 0.13f);

    Routine Play()
    {
        yield return Wait.For(Open());
        animPlayParticle();
        yield return Wait.For(ShowItems());
        StartFlyingItems();
        yield return Wait.For(Close());
        DestroyChallange();
    }

    /// <summary>
    /// The layout comes after the loop because the spacing depends on the final number of items.
    /// </summary>
    void SetPumoOrderItems()
    {
        foreach (var (colour, amount) in MetaData.pumoOrderRequiredBalls)
            itemsRoot.Add(ChallangeItemAnim.Build("ball_" + colour, amount).Node.Hidden());
        LayOutItems();
    }

    void animPlayParticle()
    {
        particleText.Active = true;
        SingletoneFXManager.instance.PlayVO("vo_challenge");
    }

    /// <summary>
    /// Three items take 0.6 seconds to appear, and one more second is left for reading.
    /// </summary>
    Routine ShowItems()
    {
        foreach (var item in itemsRoot.GetAllInChildren<ChallangeItemAnim>().ToList())
        {
            item.Node.PopIn().Active = true;
            yield return Wait.Seconds(ItemInterval);
        }
        yield return Wait.Seconds(ReadingSeconds);
    }

    void StartFlyingItems()
    {
        // The list is a snapshot, since the loop destroys items while going through them.
        foreach (var item in itemsRoot.GetAllInChildren<ChallangeItemAnim>().ToList())
        {
            for (var i = 0; i < Math.Min(item.Amount, MostCopies); i++)
            {
                var copy = ChallangeItemAnim.Build(item.ballName, null);
                // The copies hang on the HUD, so the popup's fade and removal do not take them
                // along.
                HUD.instance.Node.Add(copy.Node).Position = item.Node.Position;
                // The first copy leaves at once; the fifth waits between 0.2 and 0.52 seconds.
                copy.StartFly(GetRandomDelayTime() * i);
            }
            item.Node.Destroy();
        }
    }

    void DestroyChallange()
    {
        Main.instance.PlayStartAnimation();
        Node.Destroy();
    }
}
