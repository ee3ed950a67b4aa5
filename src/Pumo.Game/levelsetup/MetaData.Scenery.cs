namespace Pumo.Game;

// The game scene, and all in it that only the eye needs: the camera, the background, the look of the paths and the decorations.
public partial class MetaData
{
    const float NarrowAspect = 1.34f, NarrowHalfHeight = 4.6f;

    Vector2 fittedScreen;

    public static bool IsNarrowScreen => Screen.Aspect < NarrowAspect;

    /// <summary>Scales the background so that it covers the window.</summary>
    public static void SetBkgRatio() { }

    [Template("Scenes/SceneGame")]
    static Node Build(MetaData loader, TextureResources textures, TutorialManager tutorial)
    {
        TextureResources.instance = textures;
        var main = loader.mainGame = Main.Build();
        main.tutorialManager = tutorial;
        return new Node().With(
            new Node("Decorations").Bind(out loader.addonRoot),
            main.Node,
            HUD.Build().Node);
    }

    void SetMainCamera()
    {
        // Between the narrow shape and the field's own, the camera steps back until the field and the HUD beside it fit.
        var halfFieldWidth = Screen.FieldWidth / 2f / Maths.CanvasScale;
        Camera.HalfHeight = IsNarrowScreen
            ? NarrowHalfHeight
            : Math.Max(Camera.DefaultHalfHeight, halfFieldWidth / Screen.Aspect);
        (screenWorldWidth, screenWorldHeight) = (Camera.Extent.X, Camera.Extent.Y);
        fittedScreen = Screen.Size;
    }
}
