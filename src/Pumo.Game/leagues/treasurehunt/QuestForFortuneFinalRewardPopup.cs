namespace Pumo.Game;

/// <summary>The hunt's prize for the final place in the league: collecting pays it once and closes the hunt.</summary>
public sealed class QuestForFortuneFinalRewardPopup : Popup
{
    public DailyReward rewardToUnlock = new();
    Node rewardsRoot = null!;
    Image presentImage = null!;
    Label placeText = null!;
    bool collected;

    const float PrizesWidth = 450;

    /// <summary>The league and place over Pumo cheering beside the present of that place and the prizes, large, in one shine.</summary>
    [Template("Popup/QuestForFortuneFinalReward")]
    static Node Build(QuestForFortuneFinalRewardPopup popup) =>
        Kit.Dialog(popup, "qff_final_title", new DialogLook { Width = 800, Ribbon = Tone.Amber, Closable = false },
            Kit.Text("", 30, 660, colour: Kit.Gold).Bind(out popup.placeText),
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 230),
                Kit.Layers(
                    Kit.SunRays(470),
                    Kit.Column(
                        Kit.Icon("Leagues/present0", 120).Bind(out popup.presentImage).Floating(),
                        new Node("Rewards").Sized(PrizesWidth, 270).Bind(out popup.rewardsRoot)))),
            Kit.Buttons(Kit.Primary("collect", popup.TapToCollect)));

    public void OnShow()
    {
        canBeClosed = false;
        var hunt = myUser.questForFortuneEvent;
        int place = hunt.Board.me?.position ?? 0;
        SetPresentImage(place);
        placeText.Text = $"{Language.Get(HuntArt.LeagueName(hunt.UserData.League))} · {Place(place)}";
        rewardToUnlock = hunt.FinalReward();
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Prizes(rewardToUnlock, PrizesWidth));
        rewardsRoot.Add(Kit.Confetti());
    }

    /// <summary>The player's final place in the hunt's league, as the language puts it.</summary>
    internal static string Place(int place) =>
        Language.Get("qff_final_place_n").Replace("[n]", $"{place}", StringComparison.Ordinal);

    public void SetPresentImage(int position) => presentImage.Art = Art.Get(HuntArt.Present(position));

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
