namespace Pumo.Game;

/// <summary>The hunt's prize for the final place in the league: collecting pays it once and closes the hunt.</summary>
public sealed class QuestForFortuneFinalRewardPopup : Popup
{
    public DailyReward rewardToUnlock = new();
    readonly FinalRewardView view = new();
    bool collected;

    [Template("Popup/QuestForFortuneFinalReward")]
    static Node Build(QuestForFortuneFinalRewardPopup popup) =>
        popup.view.Build(popup, "qff_final_title", new DialogLook { Width = 800, Ribbon = Tone.Amber, Closable = false }, popup.TapToCollect);

    public void OnShow()
    {
        canBeClosed = false;
        var hunt = myUser.questForFortuneEvent;
        int place = hunt.Board.me?.position ?? 0;
        rewardToUnlock = hunt.FinalReward();
        view.Show($"{Language.Get(HuntArt.LeagueName(hunt.UserData.League))} · {Place(place)}", HuntArt.Present(place), rewardToUnlock);
    }

    /// <summary>The player's final place in the hunt's league, as the language puts it.</summary>
    internal static string Place(int place) =>
        Language.Get("qff_final_place_n").Replace("[n]", $"{place}", StringComparison.Ordinal);

    /// <summary>Pays once: a second press while the popup closes does nothing.</summary>
    public void TapToCollect()
    {
        if (collected || IsClosing)
            return;
        collected = true;
        myUser.questForFortuneEvent.CollectFinalReward(rewardToUnlock);
        PlayOut();
    }

    /// <summary>Whatever closes it collects the prize; the back key does not, since it must be collected.</summary>
    public override void ClosePopup() => TapToCollect();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneFinalReward();
        if (!LeagueRewards.DoubledByPass(rewardToUnlock)
            && ABTestingController.GetValue<bool>(ABTestingVariable.QuestForFortuneSorryRewardActive))
            Popups.ShowSorryRewardPopup();
    }

    [Sample("popup-hunt-final-reward")]
    static void Sample()
    {
        var hunt = HuntSamples.Running(goldens: 9, league: QuestForFortuneLeague.GALLEON);
        hunt.Board.me!.position = 2;
        hunt.State = QuestForFortuneState.FINALISATION;
        SingletonePopupMain.Instance.ShowQuestForFortuneFinalReward();
    }
}
