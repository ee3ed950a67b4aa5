/*
 * Shows one of two notices in a single dialog, chosen by the first parameter it is opened with.
 * Build lays both rows in the same place, and Show activates the one that fits. The wait for
 * results runs a countdown; the levels reminder goes through ShowLevels, which fills the labels of
 * all four looks and leaves visible those of the current one.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>Either the wait for the group's final places, or, for a player past the last level, where the shells lie.</summary>
public sealed class RankingEventNoticePopup : NewPopup
{
    /// <summary>
    /// Values of the first parameter. The reminder expects two more integers after it, the first
    /// and last level.
    /// </summary>
    public const int ResultsPending = 0, LevelsReminder = 1;

    Node rewardReminder = null!, lvlsReminder = null!;
    Label lvlsText = null!, lvlsText_snow = null!, lvlsText_snow2 = null!, lvlsTextEaster = null!, lvlsTextEaster2 = null!,
        lvlsTextXmas = null!, lvlsTextXmas2 = null!;
    int minLvl, maxLvl;
    PopupTimer textTimer = null!;
    int popType;

    [Template("Popup/RankingEventNotice")]
    static Node Build(RankingEventNoticePopup popup) =>
        Kit.Dialog(popup, RankingLook.Current.Title, RankingLook.Current.Dialog(700),
            Kit.Layers(
                Kit.Row(
                    Kit.Mascot(Mood.Thinking, 200),
                    Kit.Column(Kit.Paragraph("ranking_results_pending", lines: 3, width: 380), Kit.Countdown(300).Bind(out popup.textTimer)))
                    .Bind(out popup.rewardReminder),
                Kit.Row(
                    Kit.Icon(RankingLook.Current.Collectable, 150).Floating(),
                    Kit.Layers(
                        Kit.Text("", 26, 400, 120).Bind(out popup.lvlsText),
                        TwoLines(out popup.lvlsText_snow, out popup.lvlsText_snow2),
                        TwoLines(out popup.lvlsTextEaster, out popup.lvlsTextEaster2),
                        TwoLines(out popup.lvlsTextXmas, out popup.lvlsTextXmas2))).Bind(out popup.lvlsReminder)),
            Kit.Buttons(Kit.Primary("ok", popup.Hide)));

    /// <summary>A look's reminder: its words, and under them where its levels lie.</summary>
    static Node TwoLines(out Label words, out Label levels) => Kit.Column(
        Kit.Text("", 26, 400, 80).Bind(out words),
        Kit.Text("", 28, 400, 80, Kit.Gold).Bind(out levels));

    public override void Show()
    {
        base.Show();
        // With no parameter, or a first one that is not an integer, the popup falls back to the
        // wait for results. An integer other than the two kinds leaves both rows hidden.
        popType = parameters.Length > 0 && parameters[0] is int kind ? kind : ResultsPending;
        (rewardReminder.Active, lvlsReminder.Active) = (popType == ResultsPending, popType == LevelsReminder);
        // The pattern needs both bounds as integers; a reminder opened without them takes the
        // countdown branch, and its labels stay empty.
        if (popType == LevelsReminder && parameters is [_, int min, int max, ..])
            ShowLevels(min, max);
        else
            textTimer.SetCountdown(Ranking.SidebarTimer, null);
        // This runs for either kind of notice, after the rows are set, and only while the fake
        // event is active.
        if (SingletoneDBWebService.IsFakeRankingEventActive)
            SingletoneDBWebService.Instance.RESyncState(null);
    }

    /// <summary>
    /// The bounds are shown as given, without being ordered or checked: 2061 and 2120 read "2061 -
    /// 2120".
    /// </summary>
    void ShowLevels(int min, int max)
    {
        (minLvl, maxLvl) = (min, max);
        string levels = $"{minLvl} - {maxLvl}";
        lvlsText.Text = $"{Language.Get("under_the_sea_shells_back")} {levels}";
        lvlsText_snow.Text = Language.Get("snowflake_tournament_flakes_back");
        lvlsText_snow2.Text = $"{Language.Get("snowflake_tournament_flakes_back2")} {levels}";
        lvlsTextEaster.Text = Language.Get("rabbit_run_reminder1");
        lvlsTextEaster2.Text = levels;
        lvlsTextXmas.Text = Language.Get("xmas_notice");
        lvlsTextXmas2.Text = levels;
        // The sea look says it all on one line; the others put the levels under their words.
        var look = RankingLook.Current;
        // The labels lie on top of each other, so just one look's words may stay active. The sea
        // look has a single label; for the others the parent is switched, the column from
        // TwoLines, so that both lines go together. Match a label to its look by these tests
        // rather than by its name.
        lvlsText.Node.Active = look == RankingLook.Sea;
        lvlsText_snow.Node.Parent!.Active = look == RankingLook.Rose;
        lvlsTextEaster.Node.Parent!.Active = look == RankingLook.Egg;
        lvlsTextXmas.Node.Parent!.Active = look == RankingLook.Snow;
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
