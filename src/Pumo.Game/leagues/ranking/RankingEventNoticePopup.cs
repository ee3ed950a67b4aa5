using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>Either the wait for the group's final places, or, for a player past the last level, where the shells lie.</summary>
public sealed class RankingEventNoticePopup : NewPopup
{
    public const int ResultsPending = 0, LevelsReminder = 1;

    Node rewardReminder = null!, lvlsReminder = null!;
    Label lvlsText = null!;
    PopupTimer textTimer = null!;
    int popType;

    [Template("Popup/RankingEventNotice")]
    static Node Build(RankingEventNoticePopup popup) =>
        Kit.Dialog(popup, RankingLook.Current.Title, new DialogLook { Width = 700, Ribbon = Tone.Blue, Field = Tone.Blue },
            Kit.Layers(
                Kit.Row(
                    Kit.Mascot(Mood.Thinking, 200),
                    Kit.Column(Kit.Paragraph("ranking_results_pending", lines: 3, width: 380), Kit.Countdown(300).Bind(out popup.textTimer)))
                    .Bind(out popup.rewardReminder),
                Kit.Row(
                    Kit.Icon(RankingLook.Current.Collectable, 150).Floating(),
                    Kit.Text("", 26, 400, 120).Bind(out popup.lvlsText)).Bind(out popup.lvlsReminder)),
            Kit.Buttons(Kit.Primary("ok", popup.Hide)));

    public override void Show()
    {
        base.Show();
        popType = parameters.Length > 0 && parameters[0] is int kind ? kind : ResultsPending;
        (rewardReminder.Active, lvlsReminder.Active) = (popType == ResultsPending, popType == LevelsReminder);
        if (popType == LevelsReminder && parameters is [_, int min, int max, ..])
            lvlsText.Text = $"{Language.Get("under_the_sea_shells_back")} {min} - {max}";
        else
            textTimer.SetCountdown(Ranking.SidebarTimer, null);
        if (PumoDebug.IsFakeRankingEventActive)
            SingletoneDBWebService.Instance.RESyncState(null);
    }

    [Sample("popup-ranking-results-pending")]
    static void SamplePending()
    {
        RankingSamples.Ranked(RankingLeague.Gold);
        Ranking.Status = RankingEventStatus.CalculatingRankings;
        Ranking.DateEnd = Clock.UtcNow.AddMinutes(-20);
        ShowPopup(PopupType.RankingEventNotice, [ResultsPending]);
    }

    [Sample("popup-ranking-levels-back")]
    static void SampleLevels()
    {
        RankingSamples.Qualifying(score: 4);
        ShowPopup(PopupType.RankingEventNotice, [LevelsReminder, 2061, 2120]);
    }
}
