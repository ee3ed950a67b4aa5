/*
 * Shows the towns' souvenirs in a ring around the mascot, with a plane flying out towards the
 * text. The button and ClosePopup both merely play the dialog out; the step to the choice of a
 * town is in OnClosePopup, so closing without the button leads there too.
 */
namespace Pumo.Game;

/// <summary>Announces a new trip; going on leads to the choice of a town.</summary>
public sealed class AroundTheWorldIntroductionPopup : Popup
{
    /// <summary>
    /// Souvenir i stands 118 from the centre, turned by 60 degrees times i. Six towns close the
    /// ring evenly; another number would leave a gap or an overlap.
    /// </summary>
    [Template("Popup/AroundTheWorldIntroduction")]
    static Node Build(AroundTheWorldIntroductionPopup popup) =>
        Kit.Dialog(popup, "atw_intro_title", new DialogLook { Width = 760, Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Layers([
                    Kit.SunRays(320),
                    .. Towns.All.Select((town, i) => Kit.Icon(JourneyArt.Souvenir(town.Type, 0, 0), 76)
                        .At(new Vector2(0, 118).Rotated(60 * i))),
                    Kit.Mascot(Mood.Happy, 150).At(0, -6),
                    Kit.Icon("Icons/plane", 84).At(176, -8).Rotated(-18).Floating()]),
                // Room for the plane, which flies out of the ring towards the text.
                Kit.Space(40, 84),
                Kit.Paragraph("atw_intro_desc", lines: 5, width: 340)),
            Kit.Buttons(Kit.Primary("atw_intro_go", popup.BtnGoToAroundTheWordScene, 300)));

    public void BtnGoToAroundTheWordScene() => PlayOut();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldIntroduction();
        // Opened only after this popup is hidden, so the two do not overlap.
        Popups.ShowAroundTheWorldChooseTown();
    }

    [Sample("popup-journey-introduction")]
    static void Sample() => SingletonePopupMain.Instance.ShowAroundTheWorldIntroduction();
}
