namespace Pumo.Game;

/// <summary>A coin on its way from the middle of the window to a gold widget.</summary>
public sealed class GoldFly : Component
{
    const float FlyTime = 0.7f;

    public void StartAnimation(UserGoldUI root) => Run(Fly(root));

    Routine Fly(UserGoldUI root)
    {
        var share = new Vector2(Chance.Looks.Range(0.45f, 0.55f), Chance.Looks.Range(0.45f, 0.55f));
        var start = Camera.ScreenToWorld(Screen.Size * share);
        yield return Wait.For(Tween.Over(FlyTime, progress => Node.Position = Vector2.Lerp(start, root.Destination, progress),
            unscaled: true));

        SingletoneFXManager.instance.PlaySoundFX("hudStarAppear");
        root.OnFlyingCoinEnd();
        Node.Destroy();
    }
}
