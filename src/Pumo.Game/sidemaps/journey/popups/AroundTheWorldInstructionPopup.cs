/*
 * Explains the journey in three captioned steps, planes to chests to souvenirs, with a paragraph
 * that depends on the town. Build makes the steps and leaves the paragraph empty; OnShow fills it
 * on opening, so it has to be called after the popup is open.
 */
namespace Pumo.Game;

/// <summary>How the journey goes, told for the town of the trip.</summary>
public sealed class AroundTheWorldInstructionPopup : Popup
{
    Label desc = null!;

    [Template("Popup/AroundTheWorldInstruction")]
    static Node Build(AroundTheWorldInstructionPopup popup) =>
        Kit.Dialog(popup, "atw_how_title", new DialogLook { Width = 820, Ribbon = Tone.Blue },
            Kit.Row(
                Step("Icons/plane", "atw_how_planes"),
                Kit.Icon(Glyph.Right, 40),
                Step("Icons/chest", "atw_how_chests"),
                Kit.Icon(Glyph.Right, 40),
                Step(JourneyArt.Souvenir(SceneAroundTheWorld.Town.Type, 0, 0), "atw_how_souvenirs")),
            Kit.Paragraph("", lines: 3, width: 700).Bind(out popup.desc),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    // Two lines, so that a longer caption wraps rather than shrinking below the others.
    static Node Step(string icon, string key) => Kit.Column(
        Kit.Layers(Kit.Well(150, 130), Kit.Icon(icon, 110)),
        Kit.Paragraph(key, lines: 2, width: 190, size: 22));

    /// <summary>
    /// Reads the trip's town at each showing, so the text follows a change of town.
    /// </summary>
    public void OnShow()
    {
        int town = (int)myUser.aroundTheWorldEvent.TownType;
        // The clamp keeps the key between atw_descTutTown1 and atw_descTutTown6: a town value of 0
        // gets text 1, and 7 gets text 6.
        desc.Text = Language.Get("atw_descTutTown" + Math.Clamp(town, 1, 6));
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideAroundTheWorldInstruction();

    [Sample("popup-journey-instruction")]
    static void Sample()
    {
        // Set before showing, since OnShow reads it at once.
        myUser.aroundTheWorldEvent.TownType = AroundTheWorldTownType.BEIJING;
        SingletonePopupMain.Instance.ShowAroundTheWorldInstruction();
    }
}
