namespace Pumo.Game;

/// <summary>The hunt has begun: its sixty levels, its compasses and its league, and the way to the first of its levels.</summary>
public sealed class QuestForFortuneStartPopup : Popup
{
    Node badge = null!;
    PopupTimer timeLeft = null!;

    [Template("Popup/QuestForFortuneStart")]
    static Node Build(QuestForFortuneStartPopup popup) =>
        Kit.Dialog(popup, "qff_title", new DialogLook { Width = 700, Ribbon = Tone.Teal },
            Kit.Row(
                Kit.Layers(Kit.SunRays(230), Kit.Icon("Leagues/raft", 170).Bind(out popup.badge).Floating()),
                Kit.Column(
                    Kit.Paragraph("qff_start_text", lines: 4, width: 380),
                    Kit.Row(HuntArt.Compasses(46)))),
            Kit.Countdown(320).Bind(out popup.timeLeft),
            Kit.Buttons(Kit.Primary("play", popup.OnClickPlayBtn)));

    public void OnShow()
    {
        var hunt = myUser.questForFortuneEvent;
        badge.Get<Image>()!.Art = Art.Get(HuntArt.LeagueIcon(hunt.UserData.League));
        timeLeft.SetCountdown(hunt.EndDate, () => { });
    }

    /// <summary>To the next of the hunt's levels; a player who passed every level is told where the hunt's levels lie.</summary>
    public void OnClickPlayBtn() => CloseThen(() =>
    {
        int passed = myUser.LevelsPassed, levels = MetaData.OverrideNumberOfLevels;
        if (myUser.GetUserLives() <= 0)
            Popups.ShowMoreLivesPopup("QuestForFortune");
        else if (passed == levels)
            Popups.ShowQuestForFortuneNotice(0);
        else if (levels - passed < QuestForFortune.NumberOfLevels)
            Popups.ShowLevelPlayPopup(passed, "SelectLevel");
        else
            Popups.ShowLevelPlayPopup(myUser.questForFortuneEvent.NextLevelIndex, "SelectLevel");
    });

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneStart();
        if (closeAction is { } then)
            then();
        else
            ResumeMapEntering();
    }

    [Sample("popup-hunt-start")]
    static void Sample()
    {
        HuntSamples.Running(goldens: 0);
        SingletonePopupMain.Instance.ShowQuestForFortuneStart();
    }
}
