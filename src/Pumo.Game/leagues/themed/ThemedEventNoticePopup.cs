/*
 * Tells a player with no new levels left where the event's candy starts, and leads on to play.
 * OnShow writes the lowest event level into the text; the button closes the popup and leaves its
 * follow-up to OnClosePopup, which runs it after hiding the notice.
 */
namespace Pumo.Game;

/// <summary>For a player who passed every level: the candy is gathered from an earlier level on.</summary>
public sealed class ThemedEventNoticePopup : Popup
{
    Label levelsText = null!;

    [Template("Popup/ThemedEventNotice")]
    static Node Build(ThemedEventNoticePopup popup) =>
        Kit.Dialog(popup, ThemedLook.Title, ThemedLook.Dialog(700),
            Kit.Row(Kit.Mascot(Mood.Thinking, 200), Kit.Text("", 26, 400, 120).Bind(out popup.levelsText)),
            Kit.Buttons(Kit.Primary("play", popup.OnPlayBtnClick)));

    public void OnShow()
    {
        var levels = myUser.userThemedEvent.UserData.CompletedLevels.Keys;
        // Min throws on an empty collection, hence the 1 when the event has no levels. Keys 41, 42
        // and 57 put 41 in place of "[l]".
        int lowest = levels.Count == 0 ? 1 : levels.Min();
        levelsText.Text = Language.Get("collect_levels_from").Replace("[l]", $"{lowest}");
    }

    public void OnPlayBtnClick() => CloseThen(() =>
    {
        if (myUser.userThemedEvent.UserData.WatchedTutorial)
            Popups.ShowLevelPlayPopup(myUser.userThemedEvent.GetNextLevel(), "SelectLevel");
        else
            Popups.ShowThemedEventExplanation();
    });

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideThemedEventNotice();
        closeAction?.Invoke();
    }

    [Sample("popup-themed-notice")]
    static void Sample()
    {
        ThemedSamples.Running();
        SingletonePopupMain.Instance.ShowThemedEventNotice();
    }
}
