namespace Pumo.Game;

/// <summary>Centres its scene's picture within the safe area of a very wide iOS screen.</summary>
public sealed class SceneNotchFix : Component
{
    const int WideAspect = 2;

    protected override void OnCreated()
    {
        float share = Device.SafeArea.Width / Screen.Width;
        if (share < 1 && Util.IsIOS() && Screen.Width / Screen.Height >= WideAspect)
            Camera.Viewport = new Rect((1 - share) / 2, 0, share, 1);
    }
}
