/*
 * Plays a sound as it is created and shows a dialog whose button plays the popup out. When it
 * closes, it hides itself and calls ResumeMapEntering, without which the map's entering would not
 * be resumed from here.
 */
namespace Pumo.Game;

/// <summary>Greets a new player.</summary>
public sealed class WelcomePopup : Popup
{
    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideWelcomePopup();
        ResumeMapEntering();
    }

    protected override void OnCreated() => SingletoneFXManager.instance.PlaySoundFX("winPopup");

    [Template("Popup/Welcome")]
    static Node Build(WelcomePopup popup) =>
        Kit.Dialog(popup, "welcome_title",
            Kit.Shining(Kit.Mascot(Mood.Cheer), reach: 1.7f),
            Kit.Paragraph("welcome_text"),
            Kit.Buttons(Kit.Primary("lets_go", popup.ClosePopup)));

    [Sample("popup-welcome")]
    static void Sample() => Popups.ShowWelcomePopup();
}
