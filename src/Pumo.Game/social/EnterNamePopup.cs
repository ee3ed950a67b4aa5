/*
 * Asks for the player's name and stores it when the popup has gone. Show fills the field, each
 * change decides whether OK can be pressed, and both OK and submitting the field lead to Hide.
 * AfterHideAnimationEnds then saves the filtered name and, on the map, resumes what the popup held
 * up. The dialog has no close button, so a name is settled first.
 */
namespace Pumo.Game;

/// <summary>Lets the player type the name that the story calls them by.</summary>
public sealed class EnterNamePopup : NewPopup
{
    const string DefaultName = "Player";
    /// <summary>
    /// Limits the typed text, before filtering, so the stored name can be shorter.
    /// </summary>
    const int LongestName = 20;

    TextInput InputName = null!;
    Button OkButton = null!;

    /// <summary>The typed text without ASCII punctuation and control characters.</summary>
    string FilteredName => string.Concat(
        InputName.Text.Where(letter => letter == ' ' || char.IsAsciiLetterOrDigit(letter) || !char.IsAscii(letter)));

    public override void Show()
    {
        InputName.Text = string.IsNullOrEmpty(myUser.Name) ? DefaultName : myUser.Name;
        InputName.Focus();
        base.Show();
    }

    public override void AfterHideAnimationEnds()
    {
        // Filtering happens only here, not in the field: "Ann_1!" stays visible as typed but is
        // stored as "Ann1".
        myUser.Name = FilteredName;
        SaveLoadData.SaveUserDataInstance("EnterName", true);
        // Map entering is resumed after the save, so whatever follows there finds the new name.
        if (Scenes.ActiveName == GameSettings.sceneMap)
        {
            ResumeMapEntering();
            Map.instance?.CheckDialogPopup();
        }

        base.AfterHideAnimationEnds();
    }

    protected override void OnCreated()
    {
        // Judged on the filtered text, so "!!!" counts as empty and disables OK.
        InputName.Changed += _ => OkButton.Interactable = FilteredName != "";
        InputName.Submitted += _ =>
        {
            // Submitting bypasses the button, so it has to repeat the button's check.
            if (OkButton.Interactable)
                Hide();
        };
    }

    [Template("Popup/EnterName")]
    static Node Build(EnterNamePopup popup) =>
        Kit.Dialog(popup, "enter_name_title", new DialogLook { Closable = false },
            Kit.Mascot(Mood.Happy, 190),
            Kit.Paragraph("enter_name_text", lines: 1),
            Kit.Field("your_name", 420, maxLength: LongestName).Bind(out popup.InputName),
            Kit.Buttons(Kit.Primary("ok", popup.Hide).Bind(out popup.OkButton)));

    [Sample("popup-enter-name")]
    static void Sample() => ShowPopup(PopupType.EnterName);
}
