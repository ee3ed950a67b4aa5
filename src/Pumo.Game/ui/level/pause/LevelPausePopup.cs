/*
 * Shows the pause board, from which the player resumes, quits or opens the settings. Resuming and
 * both closing overrides end in the same call to Popups, while quitting hands over to the quit
 * popup.
 */
namespace Pumo.Game;

/// <summary>Holds the level while the player is away.</summary>
public sealed class LevelPausePopup : Popup
{
    public void HideLevelPausePopup() => Popups.HideLevelPausePopup();

    public override void ClosePopup() => HideLevelPausePopup();

    public override void OnClosePopup() => HideLevelPausePopup();

    /// <summary>
    /// Without a Main instance the pause goes unrecorded.
    /// </summary>
    protected override void OnCreated() => Main.instance?.gameplayData.RecordLevelPaused();

    /// <summary>The level stays paused: the quit popup resumes it when it closes.</summary>
    static void AskToQuit()
    {
        Popups.ShowLevelQuitPopup(unconditional: true);
        // Hides this popup by its type, not through HideLevelPausePopup, the path that resuming
        // takes.
        Popups.HidePopup(PopupType.LevelPause);
    }

    void OpenSettings()
    {
        HideLevelPausePopup();
        SettingsButton.OpenSettingsButtons();
    }

    [Template("Popup/LevelPause")]
    static Node Build(LevelPausePopup popup) =>
        Kit.Dialog(popup, "paused",
            Kit.Mascot(Mood.Sleepy),
            Kit.Paragraph("paused_text", lines: 1),
            Kit.Labelled(Glyph.Gear, "settings", popup.OpenSettings),
            Kit.Buttons(Kit.Secondary("quit", AskToQuit), Kit.Primary("resume", popup.HideLevelPausePopup)));
}
