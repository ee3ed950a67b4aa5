namespace Pumo.Game;

/// <summary>How the themed event is played, before its first level; closing leads to that level.</summary>
public sealed class ThemedEventExplanationPopup : Popup
{
    [Template("Popup/ThemedEventExplanation")]
    static Node Build(ThemedEventExplanationPopup popup) =>
        Kit.Dialog(popup, ThemedLook.Title, ThemedLook.Dialog(860),
            Kit.Row(
                Step(ThemedLook.Candy, "themed_how_1"),
                Step("Icons/trophy", "themed_how_2"),
                Step(ThemedLook.SpecialCandy, "themed_how_3")),
            Kit.Buttons(Kit.Primary("play", popup.ClosePopup)));

    static Node Step(string icon, string key) =>
        Kit.Card(240, 250).With(Kit.Column(Kit.Icon(icon, 100), Kit.Writing(Language.Get(key), 20, 210, 110)));

    /// <summary>Seen once is seen for good: a restart does not explain the event again.</summary>
    public void OnShow()
    {
        myUser.userThemedEvent.UserData.WatchedTutorial = true;
        SaveLoadData.SaveUserDataInstance("ThemedEventExplanationSeen", true);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideThemedEventExplanation();
        if (myUser.GetUserLives() > 0)
            Popups.ShowLevelPlayPopup(myUser.userThemedEvent.GetNextLevel(), "SelectLevel");
        else
            Popups.ShowMoreLivesPopup("ThemedEventExplanation");
    }

    [Sample("popup-themed-how")]
    static void Sample()
    {
        ThemedSamples.Running();
        SingletonePopupMain.Instance.ShowThemedEventExplanation();
    }
}
