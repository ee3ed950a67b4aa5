namespace Pumo.Game;

/// <summary>The themed event has begun: candy on the next eighty levels, a board to climb, and stickers to win.</summary>
public sealed class ThemedEventStartPopup : Popup
{
    PopupTimer timeLeft = null!;

    [Template("Popup/ThemedEventStart")]
    static Node Build(ThemedEventStartPopup popup) =>
        Kit.Dialog(popup, ThemedLook.Title, ThemedLook.Dialog(720),
            Kit.Row(
                Kit.Layers(Kit.SunRays(230), Kit.Icon(ThemedLook.Candy, 150).Floating()),
                Kit.Column(
                    Kit.Paragraph("themed_start_text", lines: 4, width: 400),
                    Kit.Row(Enumerable.Range(0, 4).Select(index => Kit.Icon(ThemedLook.Sticker(index), 60))))),
            Kit.Countdown(320).Bind(out popup.timeLeft),
            Kit.Buttons(Kit.Primary("play", popup.OnClickPlayBtn)));

    public void OnShow() => timeLeft.SetCountdown(myUser.userThemedEvent.EndDate, null);

    /// <summary>
    /// To the next candy level, by way of the explanation the first time, as the map's level buttons go; a player who passed
    /// every level is told where the candy lies. The map's other greetings wait for the next entry, as after any level.
    /// </summary>
    public void OnClickPlayBtn() => CloseThen(() =>
    {
        var themed = myUser.userThemedEvent;
        if (myUser.LevelsPassed == MetaData.OverrideNumberOfLevels)
            Popups.ShowThemedEventNotice();
        else if (!themed.UserData.WatchedTutorial)
            Popups.ShowThemedEventExplanation();
        else if (myUser.GetUserLives() <= 0)
            Popups.ShowMoreLivesPopup("ThemedEventStart");
        else
            Popups.ShowLevelPlayPopup(themed.GetNextLevel(), "SelectLevel");
    });

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideThemedEventStart();
        if (closeAction is { } then)
            then();
        else
            ResumeMapEntering();
    }

    [Sample("popup-themed-start")]
    static void Sample()
    {
        ThemedSamples.Running();
        SingletonePopupMain.Instance.ShowThemedEventStart();
    }
}
