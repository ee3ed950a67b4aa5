namespace Pumo.Game;

/// <summary>Asks before the back key ends the game.</summary>
public sealed partial class QuitAppPopup : Popup
{
    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideQuitAppPopup();

    /// <summary>What a player who quits is reminded of later.</summary>
    static partial void ScheduleReminders();

    static void QuitGame()
    {
        ScheduleReminders();
        Loop.Quit();
    }

    [Template("Popup/QuitApp")]
    static Node Build(QuitAppPopup popup) =>
        Kit.Dialog(popup, "quit_title",
            Kit.Mascot(Mood.Sad),
            Kit.Paragraph("quit_question"),
            Kit.Buttons(Kit.Secondary("quit", QuitGame), Kit.Primary("stay", popup.ClosePopup)));

    [Sample("popup-quit-app")]
    static void Sample() => Popups.ShowQuitAppPopup();
}
