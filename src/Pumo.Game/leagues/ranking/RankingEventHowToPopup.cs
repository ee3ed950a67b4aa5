namespace Pumo.Game;

/// <summary>How the ranking event is played: gather shells in won levels, qualify, then race a group of one's league.</summary>
public sealed class RankingEventHowToPopup : NewPopup
{
    [Template("Popup/RankingEventHowTo")]
    static Node Build(RankingEventHowToPopup popup) =>
        Kit.Dialog(popup, "ranking_howto_title", RankingLook.Current.Dialog(820),
            Kit.Row(
                Step(RankingLook.Current.Collectable, RankingLook.Current.HowToGather),
                Step("Icons/trophy", "ranking_howto_2"),
                Step(RankingLook.Current.Medal(3), "ranking_howto_3")),
            Kit.Buttons(Kit.Primary("ok", popup.Hide)));

    static Node Step(string icon, string key) =>
        Kit.Card(230, 250).With(Kit.Column(Kit.Icon(icon, 100), Kit.Writing(Language.Get(key), 20, 200, 110)));

    /// <summary>The level waits while the rules are read, unless it is already over.</summary>
    public override void AfterHideAnimationEnds()
    {
        base.AfterHideAnimationEnds();
        if (Scenes.Find<LevelCompletePopup>() is null)
            SingletonePopupMain.UnPauseGameTime();
    }

    [Sample("popup-ranking-howto")]
    static void Sample() => ShowPopup(PopupType.RankingEventHowTo);
}
