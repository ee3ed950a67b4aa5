/*
 * Tells the player that the trip is over, with a sad mascot and the town's suitcase under a clock.
 * What follows closing depends on the game mode: from the journey the world map is loaded, in
 * regular play the entering of the map resumes, and in other modes the popup is just hidden.
 */
namespace Pumo.Game;

/// <summary>The trip has ended by time. On the journey's map it leads back to the world map.</summary>
public sealed class AroundTheWorldTimesUpPopup : Popup
{
    /// <summary>
    /// The suitcase is chosen while building, so the trip's TownType must still be set then.
    /// </summary>
    [Template("Popup/AroundTheWorldTimesUp")]
    static Node Build(AroundTheWorldTimesUpPopup popup) =>
        Kit.Dialog(popup, "atw_timesup_title", new DialogLook { Width = 700 },
            Kit.Row(
                Kit.Mascot(Mood.Sad, 200),
                Kit.Layers(Kit.Icon(JourneyArt.Suitcase(myUser.aroundTheWorldEvent.TownType), 150),
                    Kit.Icon("Icons/clock", 80).At(60, 50).Rotated(12))),
            Kit.Paragraph("atw_timesup_desc", lines: 3),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        bool onTrip = myUser.gameMode == GameMode.AroundTheWorld;
        if (onTrip)
            LoadingScene.LoadScene(SceneNames.Map);
        Popups.HideAroundTheWorldTimesUp();
        // Asks for the mode afresh instead of using the negation of onTrip, since there are modes
        // besides these two.
        if (myUser.gameMode == GameMode.Regular)
            ResumeMapEntering();
    }

    [Sample("popup-journey-times-up")]
    static void Sample()
    {
        myUser.aroundTheWorldEvent.TownType = AroundTheWorldTownType.CAIRO;
        SingletonePopupMain.Instance.ShowAroundTheWorldTimesUp();
    }
}
