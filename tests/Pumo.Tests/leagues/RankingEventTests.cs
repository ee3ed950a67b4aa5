/*
 * Takes the ranking event through its whole life against the real service code: a player
 * qualifies, races in a group, waits for the places and is paid. The state is static, under the
 * alias Ranking, and UpdateStatus moves it from Unavailable through Qualification, Rankings and
 * CalculatingRankings back to Unavailable. Requests need the game to run on before their answers
 * show, so most steps are followed by Settle. Several tests save and restart between steps, to
 * prove that prizes and popups are neither lost nor given twice. The later tests set the state
 * directly and check single rules, such as the shell levels, the zones and the reward tiers.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Tests;

/// <summary>The ranking event against our own service: qualified, raced, ranked and paid; and the rules of its state.</summary>
public sealed class RankingEventTests : ProfileTest
{
    /// <summary>A day into the plan's ranking race of June.</summary>
    static readonly DateTimeOffset DuringRace = new(2026, 6, 12, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Lets the game run for a second, so that requests just sent are answered before the state is
    /// checked.
    /// </summary>
    void Settle() => Game.RunSeconds(1);

    /// <summary>Joins the race, scores past its requirement and has the qualification's prize paid.</summary>
    void Qualify()
    {
        JoinTheRace();
        Game.PassOnService(1);
        Ranking.AddToScore(Ranking.QualificationRequirement + 2, level: 40);
        Ranking.UpdateStatus();
        Settle();
        // Marks the qualification's prize as dealt with, so that its popup does not come between
        // the steps of the tests about the final prize.
        Ranking.QualificationRewardCollected = true;
    }

    /// <summary>Qualifies, then lets the race end and the service rank its groups.</summary>
    void QualifyAndSeeTheRaceEnd()
    {
        Qualify();
        // Two hours past the end the service has its places ready. Ten minutes past it, as another
        // test here shows, the race is still waiting for them.
        Game.WallClock.Advance(Ranking.DateEnd - Clock.UtcNow + TimeSpan.FromHours(2));
        // Two calls are needed: the first closes the race and goes to CalculatingRankings, the
        // second asks the service for the places.
        Ranking.UpdateStatus();
        Ranking.UpdateStatus();
        Settle();
    }

    void JoinTheRace()
    {
        // The clock goes first, so that the race is open when the event is loaded. Loading alone
        // leaves the status at Unavailable; the UpdateStatus further down is what enters the
        // player.
        Game.WallClock.Advance(DuringRace - Game.WallClock.GetUtcNow());
        PassLevels(40);
        Ranking.IsActive = true;
        Loading.LoadSuperSale();
        Settle();
        Ranking.UpdateStatus();
        Settle();
    }

    [Fact]
    public void Out_of_every_event_a_board_seen_before_opens_again_and_no_countdown_runs()
    {
        Ranking.ResetEvent();
        // A refresh time already past would make a reload due, the case in which an event that
        // does not exist might be asked for.
        Ranking.NextLeaderboardRefresh = Clock.Now.AddMinutes(-1);
        Ranking.ShowLeaderboard();
        Settle();
        Assert.False(Ranking.IsShownOnMap);
    }

    [Fact]
    public void Once_its_window_opens_the_map_enters_the_player_into_the_qualification_and_greets_them_on_the_next_entry()
    {
        Game.WallClock.Advance(DuringRace - Game.WallClock.GetUtcNow());
        PassLevels(40);
        Ranking.IsActive = true;
        Loading.LoadSuperSale();
        Settle();
        // The event is loaded and its window is open, but the player is entered by the map and not
        // by the loading.
        Assert.Equal(RankingEventStatus.Unavailable, Ranking.Status);

        Game.EnterMap();
        Settle();
        Assert.Equal((RankingEventStatus.Qualification, 40), (Ranking.Status, (int)Ranking.LevelStarting));

        // The first entry's popups are closed, so that the greeting on the second entry has
        // nothing in front of it.
        SingletonePopupMain.Instance.CloseAllPopups();
        Game.EnterMap();
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventStart), 5);
    }

    /// <summary>
    /// Adds up both kinds of stock, so a prize shows as a rise whichever of them it goes to.
    /// </summary>
    static int Boosters => myUser.Boosters.Sum() + myUser.SuperBalls.Sum();

    [Fact]
    public void A_player_qualifies_races_a_group_is_ranked_and_is_paid_once()
    {
        JoinTheRace();
        Assert.Equal((RankingEventStatus.Qualification, 40), (Ranking.Status, (int)Ranking.LevelStarting));
        Assert.True(Ranking.GetAreShellsActive(40));

        Game.PassOnService(1);
        Ranking.AddToScore(Ranking.QualificationRequirement + 2, level: 40);
        Ranking.UpdateStatus();
        Settle();
        Assert.Equal(RankingEventStatus.Rankings, Ranking.Status);
        // Level 40 carried shells during the qualification; once the player has scored on it and
        // moved on to the race, it no longer does.
        Assert.False(Ranking.GetAreShellsActive(40));
        Save();
        Restart();
        // The status and score must now come from the save, as the restart dropped the running
        // state.
        Assert.Equal((RankingEventStatus.Rankings, Ranking.QualificationRequirement + 2), (Ranking.Status, Ranking.PlayerScore));

        SingletoneDBWebService.Instance.REGetSubLeaderboard(() => { }, () => { });
        Settle();
        Assert.Equal(50, Ranking.listOfPLayers!.Count);
        // The group is full at 50 rows, and the player's own must be among them exactly once.
        Assert.Single(Ranking.listOfPLayers, row => row.id == Ranking.ID);

        Game.WallClock.Advance(Ranking.DateEnd - Clock.UtcNow + TimeSpan.FromHours(2));
        Ranking.UpdateStatus();
        Assert.Equal(RankingEventStatus.CalculatingRankings, Ranking.Status);
        Ranking.UpdateStatus();
        Settle();
        Assert.Equal(RankingEventStatus.Unavailable, Ranking.Status);
        // The status is back at Unavailable although a prize is still owed: the debt is kept by
        // its own flag, not by the status.
        Assert.True(Ranking.ShowClaimRewardPopup && Ranking.LeaderboardPosition > 0);

        int before = Boosters;
        Ranking.ClaimReward();
        Settle();
        int paid = Boosters - before;
        Ranking.ClaimReward();
        Settle();
        // Without this check, a claim that paid nothing at all would also pass the comparison
        // below.
        Assert.True(paid > 0);
        Assert.Equal(before + paid, Boosters);
    }

    [Fact]
    public void A_claim_cut_off_by_a_restart_shows_its_prize_and_change_of_league_once_and_pays_nothing_more()
    {
        QualifyAndSeeTheRaceEnd();
        // Both are read before the claim and the restart, to work out later which league the end
        // popup must name.
        var (league, change) = (Ranking.PlayerLeague, Ranking.RankingChanges);
        int before = Boosters;
        Ranking.ClaimReward();
        Settle();
        // The claim pays at once; the popup in which the player collects the prize only shows it.
        Assert.True(Boosters > before);
        // The game is quit with the board open, before its prize was collected.
        Restart();

        Ranking.GetWebSave();
        Settle();
        Assert.True(Ranking.RewardCollected);
        // Cleared so that the league named by the end popup cannot come from this value, but must
        // come from what was kept of the claim.
        Ranking.RankingChanges = 0;
        Game.EnterMap();
        SingletonePopupMain.Instance.CloseAllPopups();
        int shown = Boosters;
        Assert.True(Ranking.ShowStateChangePopups());
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventClaimRewardsPopup), 5);
        SingletonePopupMain.Instance.Node.GetInChildren<RankingEventClaimRewards>()!.TapToCollect();
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventEnd), 5);
        var end = SingletonePopupMain.Instance.Node.GetInChildren<RankingEventEndPopup>()!;
        // The league moves by one step at most, in the direction of the change: plus one, none or
        // minus one.
        string newLeague = Language.Get(RankingLook.LeagueName((int)league + Math.Sign(change)));
        Assert.Contains(end.Node.GetAllInChildren<Label>(), label => label.Text == newLeague);
        // Going through both popups adds nothing, as the prize was paid before the restart.
        Assert.Equal(shown, Boosters);

        // There is no Save before this restart, so the popups must have recorded by themselves
        // that they were shown.
        Restart();
        Game.EnterMap();
        SingletonePopupMain.Instance.CloseAllPopups();
        Assert.False(Ranking.ShowStateChangePopups());
    }

    [Fact]
    public void A_prize_ranked_while_the_game_was_away_is_claimed_once_the_first_greeting_is_over()
    {
        Qualify();
        Save();
        Restart();
        // The clock moves after the restart, so the race ends without the game having seen it
        // while running.
        Game.WallClock.Advance(Ranking.DateEnd - Clock.UtcNow + TimeSpan.FromHours(2));
        // The title's clock step closes the race; the map's asks for its places.
        Ranking.UpdateStatus();

        // The chain of the first entry has no step for a prize: it comes once the greeting is over.
        Game.EnterMap();
        Assert.NotEmpty(Map.firstEnteringCheckPopups!);
        Settle();
        // The places are known and a prize is owed, but nothing is paid while the greeting is
        // still going on.
        Assert.True(Ranking.ShowClaimRewardPopup && !Ranking.RewardGranted);
        SingletonePopupMain.Instance.CloseAllPopups();
        // An empty chain is what ends the greeting. The map then opens the board unasked, and the
        // prize is granted with it.
        Map.firstEnteringCheckPopups!.Clear();

        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventLeaderBoard), 5);
        Assert.True(Ranking.RewardGranted);
        Assert.False(Ranking.ShowClaimRewardPopup);
    }

    [Fact]
    public void A_prize_owed_when_the_game_is_closed_before_it_shows_comes_once_after_the_restart_and_pays_once()
    {
        QualifyAndSeeTheRaceEnd();
        Assert.True(Ranking.ShowClaimRewardPopup && !Ranking.RewardGranted);
        Save();

        // Closed while the claim waited for the greeting to end; the start-up's score sync asks the service again.
        Restart();
        // Asking the service again must neither drop the prize that is owed nor add a second one.
        Ranking.GetWebSave();
        Game.EnterMap();
        Settle();
        SingletonePopupMain.Instance.CloseAllPopups();
        Map.firstEnteringCheckPopups!.Clear();
        // Counted before the board opens, because the prize is granted by then and not at the tap
        // on collect.
        int before = Boosters;
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventLeaderBoard), 5);
        Settle();
        Game.Click("ranking_claim");
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventClaimRewardsPopup), 5);
        SingletonePopupMain.Instance.Node.GetInChildren<RankingEventClaimRewards>()!.TapToCollect();
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventEnd), 5);
        int paid = Boosters;
        Assert.True(Ranking.RewardGranted && paid > before);

        Save();
        Restart();
        Ranking.GetWebSave();
        Game.EnterMap();
        Settle();
        SingletonePopupMain.Instance.CloseAllPopups();
        // With the prize collected and saved, a further sync and map entry must find nothing left
        // to show or pay.
        Assert.False(Ranking.ShowStateChangePopups());
        Assert.Equal(paid, Boosters);
    }

    [Fact]
    public void A_qualification_reward_left_owed_at_a_restart_is_offered_by_the_first_map_entry_and_paid_once()
    {
        JoinTheRace();
        Game.PassOnService(1);
        // Exactly the required score is enough: there is no margin here, and the status still
        // becomes Rankings.
        Ranking.AddToScore(Ranking.QualificationRequirement, level: 40);
        Ranking.UpdateStatus();
        Settle();
        Assert.Equal((RankingEventStatus.Rankings, false), (Ranking.Status, Ranking.QualificationRewardCollected));
        Save();
        Restart();

        // The popup that offered the reward went with the last run; the first entry's check offers it again.
        var map = Game.EnterMap();
        SingletonePopupMain.Instance.CloseAllPopups();
        // True means that the check had something to show and opened it.
        Assert.True(map.CheckRankingEventStart());
        Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.RankingEventClaimRewardsPopup), 5);
        // This prize is playing time with endless lives, so it is measured by the end of that time
        // and not by the boosters.
        var before = myUser.InfinityLivesPlayTimeEnd;
        SingletonePopupMain.Instance.Node.GetInChildren<RankingEventClaimRewards>()!.TapToCollect();
        Game.RunSeconds(2);
        Assert.True(Ranking.QualificationRewardCollected);
        Assert.True(myUser.InfinityLivesPlayTimeEnd > before);

        Save();
        Restart();
        map = Game.EnterMap();
        SingletonePopupMain.Instance.CloseAllPopups();
        Assert.False(map.CheckRankingEventStart());
    }

    [Fact]
    public void After_the_end_a_restart_leaves_the_race_waiting_for_its_places_and_owes_no_popup_again()
    {
        JoinTheRace();
        Game.PassOnService(1);
        Ranking.AddToScore(Ranking.QualificationRequirement, level: 40);
        Ranking.UpdateStatus();
        Settle();
        // Ten minutes after the end the places are not ready yet, so the event must stay in
        // CalculatingRankings.
        Game.WallClock.Advance(Ranking.DateEnd - Clock.UtcNow + TimeSpan.FromMinutes(10));
        Ranking.UpdateStatus();
        Assert.Equal(RankingEventStatus.CalculatingRankings, Ranking.Status);
        Save();
        Restart();

        // The start-up's score sync asks the service again.
        Ranking.GetWebSave();
        Settle();
        Assert.Equal(RankingEventStatus.CalculatingRankings, Ranking.Status);
        // All three flags must be down: the save or the sync must not raise a popup that belongs
        // to an earlier step.
        Assert.False(Ranking.ShowQualifiedPopup || Ranking.ShowCalculatingResultsPopup || Ranking.FirstTimeEnteringLeaderboard);
    }

    /// <summary>
    /// A complete answer from the service, with every field that UpdateSave is given here. The
    /// tests change the version or score or take a field away. Its State of 2 is read as Rankings.
    /// </summary>
    static JsonMap Answer(int version = 300, int score = 5) => new()
    {
        ["Version"] = version,
        ["ID"] = 9,
        ["Rank"] = 2,
        ["Score"] = score,
        ["PassedLevels"] = 3,
        ["MaxLevel"] = 2180,
        ["StartingLevel"] = 40,
        ["NextRankStatus"] = 0,
        ["SubLeaderboardID"] = "300_2_1",
        ["LeaderboardPosition"] = 0,
        ["LeaderboardCalculated"] = 0,
        ["RewardCollected"] = true,
        ["State"] = 2,
    };

    [Fact]
    public void An_answer_is_taken_whole_or_not_at_all()
    {
        (Ranking.Version, Ranking.PlayerScore, Ranking.Status) = (300, 20, RankingEventStatus.Qualification);

        // An answer for another version than the player's own is passed over without an exception.
        Ranking.UpdateSave(Answer(version: 299));
        Assert.Equal(RankingEventStatus.Qualification, Ranking.Status);

        var broken = Answer();
        broken.Remove("State");
        Assert.Throws<FormatException>(() => Ranking.UpdateSave(broken));
        // The answer held ID 9 and Rank 2, yet neither was taken: a missing field must be found
        // before the first value is written.
        Assert.Equal((0, RankingLeague.Wooden), (Ranking.ID, Ranking.PlayerLeague));

        Ranking.UpdateSave(Answer(score: 5));
        // The higher score wins, so the local 20 stays against the service's 5, while status and
        // ID come from the answer.
        Assert.Equal((RankingEventStatus.Rankings, 20, 9), (Ranking.Status, Ranking.PlayerScore, Ranking.ID));
        // The answer's RewardCollected is true, but it does not speak for the qualification's
        // prize, which is still owed.
        Assert.True(Ranking.ShowQualifiedPopup && !Ranking.QualificationRewardCollected);
    }

    [Fact]
    public void The_saved_group_keeps_one_line_a_row_and_names_its_fillers()
    {
        // The first name holds the two characters that would break the format, a comma and a line
        // break; the second row has no name.
        var rows = new List<LeaderboardEntry> { new(4, 90, "Ann, the\nBold", "f1"), new(-1, 10, "", "") };
        var text = LeaderboardEntry.SerializeLeaderboard(rows);
        // Two damaged lines are added, one with too few fields and one whose score is not a
        // number. Reading skips both and keeps the good rows.
        var read = LeaderboardEntry.DeserializeLeaderboard(text + "x\n7,notanumber,Bob,\n")!;

        Assert.Equal(2, read.Count);
        // The comma and the break are removed and not replaced, which joins "the" and "Bold".
        Assert.Equal(("Ann theBold", 90), (read[0].publicName, read[0].score));
        Assert.Equal(GameSettings.fbFakeFriendsNames[1], read[1].publicName);
        // Empty text gives null and not an empty list, so callers can tell that no group was
        // saved.
        Assert.Null(LeaderboardEntry.DeserializeLeaderboard(""));
    }

    [Theory]
    [InlineData(2180, 2180, 2060)] // Every level passed: the window starts 120 before the end.
    [InlineData(500, 2180, 500)]
    public void The_window_of_shell_levels_starts_at_the_next_level(int passed, int levels, int start)
    {
        PassLevels(passed);
        MetaData.OverrideNumberOfLevels = levels;
        (Ranking.DateStart, Ranking.DateEnd, Ranking.Status) = (Clock.UtcNow.AddDays(-1), Clock.UtcNow.AddDays(1), RankingEventStatus.Unavailable);
        // Called while the status is Unavailable, since entering the event is what sets
        // LevelStarting. The status is then set by hand, so the check does not wait for the
        // service.
        Ranking.UpdateStatus();
        Ranking.Status = RankingEventStatus.Qualification;

        // Levels count from 0 here, so after 500 passed levels the next one is number 500. With
        // all 2180 passed, the start is 2180 - 120 = 2060.
        Assert.Equal(start, Ranking.LevelStarting);
        Assert.True(Ranking.GetAreShellsActive(start));
        Assert.False(Ranking.GetAreShellsActive(start - 1));
    }

    [Fact]
    public void A_window_that_runs_past_the_last_level_goes_on_120_levels_before_it()
    {
        (Ranking.Status, Ranking.LevelStarting, Ranking.LevelsCount) = (RankingEventStatus.Rankings, 2150, 2180);
        // From 2150 there are 30 levels up to 2179. The window then goes on at 2180 - 120 = 2060
        // for 30 more, up to 2089, so 2090 is outside.
        Assert.True(Ranking.GetAreShellsActive(2179));
        Assert.True(Ranking.GetAreShellsActive(2060));
        Assert.True(Ranking.GetAreShellsActive(2089));
        Assert.False(Ranking.GetAreShellsActive(2090));
        // The index runs on across the jump: 2150 to 2179 are 0 to 29, so 2060 is 30.
        Assert.Equal(30, Ranking.GetEventLevelIndex(2060));
    }

    [Fact]
    public void Failures_tell_the_player_at_most_once_in_the_pause_and_never_between_events()
    {
        Ranking.Status = RankingEventStatus.Unavailable;
        Ranking.OnFailedSync();
        Assert.False(Ranking.ShowSyncFailedPopup);

        Ranking.Status = RankingEventStatus.Rankings;
        Ranking.OnFailedSync();
        Assert.True(Ranking.ShowSyncFailedPopup);
        // Lowered as if the popup had been shown, so that a second raising would be seen.
        Ranking.ShowSyncFailedPopup = false;
        Pass(minutes: GameSettings.rankingEventTimeoutInMinutes - 1);
        Ranking.OnFailedSync();
        Assert.False(Ranking.ShowSyncFailedPopup);
        // A failure counts as a response too, so whatever waits for one is not held up.
        Assert.True(Ranking.ResponseReceived);
    }

    /// <summary>
    /// The zone is 1 for a rise, -1 for a fall and 0 for staying. The last place in Wooden cannot
    /// fall and the first in Platinum cannot rise, as there is no league beyond.
    /// </summary>
    [Theory]
    [InlineData(RankingLeague.Wooden, 50, 0)]
    [InlineData(RankingLeague.Wooden, 1, 1)]
    [InlineData(RankingLeague.Bronze, 45, -1)]
    [InlineData(RankingLeague.Gold, 30, -1)]
    [InlineData(RankingLeague.Platinum, 1, 0)]
    public void Places_lead_up_or_down_by_their_share_of_the_group(RankingLeague league, int place, int zone)
    {
        // The zones depend on the size of the group, so a full one of 50 is set up, with scores
        // falling from 100.
        Ranking.listOfPLayers = [.. Enumerable.Range(0, 50).Select(i => new LeaderboardEntry(i, 100 - i, "", ""))];
        Ranking.PlayerLeague = league;
        Assert.Equal(zone, Ranking.PlayerRank(place));
    }

    /// <summary>
    /// Place 10 is the last of its tier and 11 the first of the next. Place 0, which is no real
    /// place, gets the same tier as 11.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 4)]
    [InlineData(0, 4)]
    public void Places_fall_into_reward_tiers(int place, int tier) => Assert.Equal(tier, UnderTheSeaRewards.Tier(place));
}
