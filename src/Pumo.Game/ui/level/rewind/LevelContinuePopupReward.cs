/*
 * Shows the extra reward and delivers it. Build makes the item with its amount, and MoveIn, called
 * when the gold rewind is paid, takes it out of the popup and starts Deliver. That routine flies
 * it to the middle layer position, lets it hover, flies it to its booster button or back to the
 * layer, and only then grants it and destroys the node.
 */
namespace Pumo.Game;

/// <summary>The extra that comes with a gold rewind. Once paid for, it flies to where it is kept and is granted there.</summary>
public sealed class LevelContinuePopupReward : Component
{
    /// <summary>
    /// With the hover and the second flight the grant comes about 1.22 seconds after the start:
    /// 0.35 + 0.5 + 0.37.
    /// </summary>
    const float InSeconds = 0.35f;
    const float HoverSeconds = 0.5f;
    const float OutSeconds = 0.37f;
    const float HoverScale = 1.7f;
    const float LandingScale = 0.2f;

    RewardType type;
    int count;

    public static LevelContinuePopupReward Build(RewardType type, int count)
    {
        // Unlimited lives are counted in minutes, other rewards in pieces: a count of 3 reads x3.
        string amount = type == RewardType.UnlimitedLives ? $"{count}{Language.Get("date_format_minute")}" : $"x{count}";
        return Kit.Reward(RewardLook.IconOf(type), amount).Attach(new LevelContinuePopupReward { type = type, count = count });
    }

    /// <summary>The item moves to the popup layer, so that it outlives the popup that offered it.</summary>
    public void MoveIn()
    {
        var layer = SingletonePopupMain.Instance.rootEl;
        Node.MoveUnder(layer);
        Run(Deliver(layer));
    }

    Routine Deliver(Node layer)
    {
        yield return Wait.For(Fly(layer, InSeconds, HoverScale, Ease.OutQuad));
        yield return Wait.Seconds(HoverSeconds);

        // The booster types must be contiguous and in the order of the HUD buttons, since the
        // offset from Rapid is the index: Rapid itself gives 0.
        bool booster = type is >= RewardType.Rapid and <= RewardType.Laser && HUD.instance.IsAlive();
        var target = booster ? HUD.instance.boostersButtons[type - RewardType.Rapid].Node : layer;
        yield return Wait.For(Fly(target, OutSeconds, LandingScale, Ease.InOutCubic));

        myUser.UnlockReward(type, count, SingletoneAnalytics.EnumEventBoosterGet.LevelRewind, "", false);
        if (HUD.instance.IsAlive())
        {
            HUD.instance.SetBoostersInLevelHUD();
        }

        // Checked again because the HUD may have gone during the flight.
        if (booster && target.IsAlive())
        {
            target.Bump();
        }

        Node.Destroy();
    }

    Routine Fly(Node target, float seconds, float endScale, Func<float, float> ease)
    {
        // Start and target are read once, so each flight begins where the last ended, and a target
        // that moves is not followed.
        var (from, to, scale) = (Node.Position, target.Position, Node.Scale);
        return Tween.Over(seconds, progress =>
        {
            Node.Position = Vector2.Lerp(from, to, progress);
            Node.Scale = Vector2.Lerp(scale, new Vector2(endScale), progress);
        }, ease);
    }
}
