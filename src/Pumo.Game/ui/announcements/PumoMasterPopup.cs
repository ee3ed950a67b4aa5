namespace Pumo.Game;

/// <summary>Honours the player who has passed the last level.</summary>
public sealed class PumoMasterPopup : Popup
{
    /// <summary>Callers give sizes for a larger page than ours; their 40 is our body text.</summary>
    const float FontScale = Kit.BodySize / 40;

    /// <summary>How many of the last levels the ranking event may send a finished player back to.</summary>
    const int ReplayedLevels = 120;

    Label description = null!;

    public void ShowPumoMasterPopup(string title, string description, int textSize)
    {
        Board.Title.Text = title;
        (this.description.Text, this.description.FontSize) = (description, textSize * FontScale);
    }

    public override void ClosePopup() => PlayOut();

    /// <summary>With no level left, a running event is what there is to play for.</summary>
    public override void OnClosePopup()
    {
        Popups.HidePumoMasterPopup();
        if (myUser.questForFortuneEvent.State == QuestForFortuneState.IN_PROGRESS)
            Popups.ShowQuestForFortuneNotice(1);
        else if (myUser.userThemedEvent.State == ThemedEventState.IN_PROGRESS)
            Popups.ShowThemedEventNotice();
        else if (myUser.RankingEvent.IsVisibleInSidebar)
            ShowRankingNotice();
    }

    protected override void OnShown() => Node.Add(Kit.Confetti());

    static void ShowRankingNotice()
    {
        var first = MetaData.GetNumberOfAllLevels() - ReplayedLevels;
        if (!myUser.RankingEvent.GetAreShellsActive(first))
            return;

        var withShells = Enumerable.Range(first, ReplayedLevels).Count(myUser.RankingEvent.GetAreShellsActive);
        SingletonePopupMain.Instance.ShowRankingEventNotice(first, first + withShells);
    }

    void BtnPlay()
    {
        SingletonePopupMain.Instance.ShowFernaAdPopup("DizuzeDuvuzu");
        PlayOut();
    }

    [Template("Popup/PumoMaster")]
    static Node Build(PumoMasterPopup popup)
    {
        var picture = myUser.FBProfileImage ?? SingletoneFacebook.fbInstance.GetRandomAvatarImage();
        return Kit.Dialog(popup, "pumo_master_heading",
            Kit.Row(
                Kit.Column(Kit.Portrait(picture, 130), Kit.Text(myUser.FBName, 22, 140)),
                Kit.Shining(Kit.Icon("Icons/trophy", 170), reach: 1.8f),
                Kit.Mascot(Mood.Cheer, 170)),
            Kit.Paragraph("", lines: 3).Bind(out popup.description),
            Kit.Buttons(
                Kit.Secondary("more_games", popup.BtnPlay).ShownFor(PopupType.FernaAd), Kit.Primary("ok", popup.ClosePopup)));
    }

    [Sample("popup-master")]
    static void Sample() =>
        Popups.ShowPumoMasterPopup(Language.Get("pumo_master_heading"), Language.Get("pumo_master_description"), 40);
}
