/*
 * Puts the golden level's picture beside a floating gold plane with an x5 bead, over one
 * explaining paragraph. The content is fixed when the dialog is built, so showing it needs no
 * further setup. The button's ClosePopup only starts the leaving; OnClosePopup then does the
 * hiding and hands control back to the scene.
 */
namespace Pumo.Game;

/// <summary>Says that a golden level's planes count five times.</summary>
public sealed class AroundTheWorldGoldenLevelsInstructionPopup : Popup
{
    [Template("Popup/AroundTheWorldGoldenLevelsInstruction")]
    static Node Build(AroundTheWorldGoldenLevelsInstructionPopup popup) =>
        Kit.Dialog(popup, "atw_gold_title", new DialogLook { Width = 720, Ribbon = Tone.Amber },
            Kit.Row(
                Kit.Layers(Kit.SunRays(240), MapArt.Show(LevelLook.Golden.Picture).Scaled(1.6f)),
                Kit.Layers(Kit.Halo(200, Paint.Gold), Kit.Icon("Balls/Collectibles/plane_gold", 130).Floating(),
                    Kit.Bead(90, 50, Tone.Amber).At(60, -56).With(Kit.Text("x5", 30, 80)))),
            Kit.Paragraph("atw_gold_desc", lines: 3),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        // Hidden before StartActions, so that whatever the scene starts next does not find this
        // popup still open.
        Popups.HideAroundTheWorldGoldenLevelsInstruction();
        SceneBase.StartActions();
    }

    [Sample("popup-journey-golden-levels")]
    static void Sample() => SingletonePopupMain.Instance.ShowAroundTheWorldGoldenLevelsInstruction();
}
