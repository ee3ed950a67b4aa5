namespace Pumo.Game;

// A collected item flies to its counter in the HUD.
public static partial class Collectibles
{
    const float FlightDelay = 0.3f, FlyingSize = 60;

    /// <summary>The width of a collectible on its ball, in world units.</summary>
    public static float SizeOnBall => IsThemedLevel ? 0.54f : 0.46f;

    /// <param name="start">In canvas units from the middle of the field.</param>
    static void CreateFlyingPumpkin(Vector2 start, int? count)
    {
        var hud = HUD.instance;
        var item = new Node("flyPumpkin").With(
            TextureResources.instance.Icon("pumpkin", FlyingSize),
            count is null ? null : Kit.Text($"x {count}", 28, 0, 0).At(0, -FlyingSize * 0.7f));
        hud.Node.Add(item).Position = start / Maths.CanvasScale;

        var lerper = item.Attach(new WItemLerper
        {
            endPosition = (hud.themedEventRoot.Active ? hud.candyText : hud.pumpkinCount).Node,
            endIsMoving = true,
            delay = true,
            delayAmmount = FlightDelay,
            _time = Chance.Looks.Range(0.45f, 0.8f),
            lerpStyle = WItemLerper.LerpStyle.SmoothEase,
        });
        lerper.OnLerpEnd += () =>
        {
            hud.CountCollectibles(Main.instance.pumpkinsInCurrentLevel);
            item.Destroy();
        };
        lerper.ItemLerp();
    }
}
