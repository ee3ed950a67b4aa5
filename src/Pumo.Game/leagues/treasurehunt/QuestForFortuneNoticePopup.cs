namespace Pumo.Game;

/// <summary>
/// For a player who passed every level of the map: the hunt's levels lie further back, and which they are. After the last
/// level's popup the range is counted from the levels still to be won.
/// </summary>
public sealed class QuestForFortuneNoticePopup : Popup
{
    Label levelsText = null!;

    [Template("Popup/QuestForFortuneNotice")]
    static Node Build(QuestForFortuneNoticePopup popup) =>
        Kit.Dialog(popup, "qff_title", new DialogLook { Width = 700, Ribbon = Tone.Teal },
            Kit.Row(
                Kit.Mascot(Mood.Thinking, 200),
                Kit.Column(
                    Kit.Paragraph("qff_notice_text", lines: 3, width: 380),
                    Kit.Text("", 30, 380, colour: Kit.Gold).Bind(out popup.levelsText))),
            Kit.Buttons(Kit.Primary("play", popup.OnPlayBtnClick)));

    /// <param name="afterLast">1 after the last level's popup, 0 otherwise.</param>
    public void OnShow(int afterLast)
    {
        var data = myUser.questForFortuneEvent.UserData;
        var levels = data.CurrentLevelTries.Keys;
        if (levels.Count == 0)
            return;
        int lowest = levels.Min();
        int highest = afterLast != 0 ? lowest - data.CompletedLevelTries.Count + QuestForFortune.NumberOfLevels - 1 : levels.Max();
        levelsText.Text = $"{Language.Get("levels")} {lowest} - {highest}";
    }

    public void OnPlayBtnClick() => CloseThen(() =>
    {
        if (myUser.GetUserLives() <= 0)
            Popups.ShowMoreLivesPopup("QuestForFortuneNotice");
        else
            Popups.ShowLevelPlayPopup(myUser.questForFortuneEvent.NextLevelIndex, "SelectLevel");
    });

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneNotice();
        closeAction?.Invoke();
    }

    [Sample("popup-hunt-notice")]
    static void Sample()
    {
        HuntSamples.Running(goldens: 1);
        SingletonePopupMain.Instance.ShowQuestForFortuneNotice(0);
    }
}
