/*
 * Builds the title scene's nodes and binds the canvas, the connect label and the gold prize to the
 * fields that the rest of the class uses. Preload and Build both start from TitleCanvas and the
 * same backdrop, which keeps the prepared picture in step with the one shown. The buttons call the
 * scene's own methods, and the test buttons join only while debugging is active.
 */
namespace Pumo.Game;

public sealed partial class Play
{
    const string BackdropPicture = "Title/backdrop";

    /// <summary>
    /// Has the two large pictures made while the start-up runs: the backdrop laid out as the title lays it out, so that the part
    /// made ready is the part that the title shows.
    /// </summary>
    public static void Preload()
    {
        // This canvas serves only to measure and preload. Fit has to run before Art.Preload, which
        // needs the backdrop's laid-out size.
        var canvas = TitleCanvas().With(Backdrop.Of(BackdropPicture));
        canvas.Get<Canvas>()!.Fit();
        Art.Preload(canvas);
        Art.Get("Title/logo").Preload();
    }

    static Node TitleCanvas() => Canvas.Create("Title", 0);

    /// <summary>
    /// OnCreated already uses uiCanvas, so the bindings made here have to stay when the layout
    /// changes.
    /// </summary>
    [Template(Scenes.TemplateFolder + SceneNames.Title)]
    static Node Build(Play title) => TitleCanvas().Bind(out title.uiCanvas).Having(new SceneNotchFix()).With(
        Backdrop.Of(BackdropPicture),
        Bird(-330, 130, 0),
        Bird(380, 250, 2.2f),
        new Image("Title/logo").Node.Sized(660, 385).At(0, 178).Floating(),
        Twinkles(),
        Kit.Character("tiko_happy", 170).At(-400, -160),
        Kit.Character("olo_happy", 170).At(400, -160),
        Kit.Character("mora_happy", 190).At(-235, -130),
        Kit.Character("bibi_happy", 190).At(235, -130),
        Kit.Mascot(Mood.Cheer, 260).At(0, -115),
        Weather.Over(Lands.Meadow),
        Kit.Primary("play", title.BtnGoToMapScene, 300).Scaled(1.2f).At(0, -292),
        Kit.Round(Glyph.Chat, title.btnSendFeedback).Docked(Anchors.BottomRight, -24, 24).ShownFor(PopupType.Feedback),
        Kit.Labelled(Glyph.Friends, "connect", title.ConnectToFB, tone: Tone.Blue).Bind(out title.fbConnectLE)
            .With(Kit.Icon("Icons/gold", 48).Anchored(Anchors.TopRight, -10, -4).Bind(out title.uiFBConnectGoldPrize))
            .Docked(Anchors.BottomLeft, 24, 24).ShownFor(PopupType.FBConnect),
        PumoDebug.isPumoDebugActive ? TestButtons(title) : null);

    /// <summary>The testers' button that plays an advert, while adverts are switched on.</summary>
    private static partial Node? AdvertsTestButton(Play title);

    /// <summary>
    /// Either button can be null: the arena's is left out when no template is registered for that
    /// scene.
    /// </summary>
    static Node TestButtons(Play title) => Kit.Column(
        Templates.Find(Scenes.TemplateFolder + SceneNames.Arena) is null ? null : Kit.Small("arena", title.BtnGoToArenaScene),
        AdvertsTestButton(title)).Docked(Anchors.TopLeft, 24, -24);

    /// <summary>
    /// The perch holds the position while the waver sits on the bird beneath it. The different
    /// times, 0 and 2.2, keep the two birds from moving in step.
    /// </summary>
    static Node Bird(float x, float y, float time) => new Node("Perch").At(x, y).With(
        MapBirdAnimationBehaviour.Build(Color.White)
            .Having(new MapAnimeWaver { speed = 2, amplitudeX = 170, amplitudeY = 18, time = time }));

    /// <summary>
    /// The area of 560 by 280 is centred at the logo's height and lies within its 660 by 385, so a
    /// change to the logo's place or size needs one here too.
    /// </summary>
    static Node Twinkles() =>
        new Particles(MapArt.Get("glint")) { Rate = 5, Area = new(560, 280), Size = (16, 40), Life = (0.7f, 1.2f), FadeIn = 0.4f }
            .Node.At(0, 178);

    [Sample("title")]
    static void Sample() => Scenes.Load(SceneNames.Title);
}
