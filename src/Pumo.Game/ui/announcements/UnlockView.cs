/*
 * Builds the dialog with its picture, name and description still blank and returns these three
 * through out parameters, so that the calling popup can fill them in.
 */
namespace Pumo.Game;

/// <summary>The board on which something newly unlocked is presented.</summary>
static class UnlockView
{
    public static Node Build(Popup popup, out Image picture, out Label name, out Label description) =>
        Kit.Dialog(popup, "booster_unlocked", new DialogLook { Field = Tone.Purple },
            Kit.Shining(Kit.Picture(null, 200, 200).Bind(out picture).Floating(), reach: 1.7f),
            Kit.Heading("").Bind(out name),
            Kit.Note("", lines: 3).Bind(out description),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));
}
