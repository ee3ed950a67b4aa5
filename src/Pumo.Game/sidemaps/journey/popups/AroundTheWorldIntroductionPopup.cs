namespace Pumo.Game;

/// <summary>Announces a new trip; going on leads to the choice of a town.</summary>
public sealed class AroundTheWorldIntroductionPopup : Popup
{
    [Template("Popup/AroundTheWorldIntroduction")]
    static Node Build(AroundTheWorldIntroductionPopup popup) =>
        Kit.Dialog(popup, "atw_intro_title", new DialogLook { Width = 760, Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Layers(
                    Kit.SunRays(300),
                    Kit.Icon(Glyph.Globe, 150).Floating(),
                    Kit.Icon("Icons/plane", 110).At(96, 70).Rotated(-18),
                    Kit.Mascot(Mood.Happy, 170).At(-90, -50)),
                Kit.Paragraph("atw_intro_desc", lines: 5, width: 360)),
            Kit.Buttons(Kit.Primary("atw_intro_go", popup.BtnGoToAroundTheWordScene, 300)));

    public void BtnGoToAroundTheWordScene() => PlayOut();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldIntroduction();
        Popups.ShowAroundTheWorldChooseTown();
    }

    [Sample("popup-journey-introduction")]
    static void Sample() => SingletonePopupMain.Instance.ShowAroundTheWorldIntroduction();
}
