/*
 * Walks through the ranking event's popups on the map: the qualification reward, the final reward
 * with its change of league, and the leaderboard. The event is static state, so each test enters
 * the map, closes what greets the player, and only then calls Qualified and adjusts single values
 * before opening a popup.
 */
using static Pumo.Tests.PopupPlay;
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Tests;

/// <summary>The ranking event's popups as a player meets them on the map.</summary>
public sealed class RankingScreenTests
{
    /// <summary>
    /// Puts the player past qualification with 14 points against the 10 required, in a race that
    /// began yesterday and ends in two days, with the reward still owed.
    /// </summary>
    static void Qualified()
    {
        (Ranking.IsActive, Ranking.Status, Ranking.QualificationRequirement, Ranking.PlayerScore) =
            (true, RankingEventStatus.Rankings, 10, 14);
        (Ranking.DateStart, Ranking.DateEnd) = (Clock.UtcNow.AddDays(-1), Clock.UtcNow.AddDays(2));
        Ranking.QualificationRewardCollected = false;
    }

    [Fact]
    public void The_qualification_reward_is_shown_on_the_start_popup_and_paid_when_collected()
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        Qualified();

        Assert.True(Ranking.ShowStateChangePopups());
        Assert.True(Popups.IsPopupOpened(PopupType.RankingEventStart));
        // Escape must not dismiss the start popup while the reward is owed; the claim popup then
        // follows without a tap.
        game.Press(Key.Escape);
        Assert.True(Popups.IsPopupOpened(PopupType.RankingEventStart));

        game.RunUntil(() => Popups.IsPopupOpened(PopupType.RankingEventClaimRewardsPopup), 5);
        game.RunSeconds(1);
        game.Click("collect");
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.RankingEventClaimRewardsPopup), 5);

        Assert.True(Ranking.QualificationRewardCollected);
        Assert.True(myUser.InfinityLivesPlayON());
    }

    [Fact]
    public void The_final_reward_leads_to_the_change_of_league()
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        Qualified();
        (Ranking.QualificationRewardCollected, Ranking.RewardCollected, Ranking.LeaderboardPosition) = (true, false, 3);
        (Ranking.PlayerLeague, Ranking.RankingChanges) = (RankingLeague.Silver, 1);

        Popups.ShowRankingEventClaimRewards();
        game.RunSeconds(1);
        // The claim still names the old league. The change of 1 takes Silver to Gold, which
        // appears only on the popup that follows.
        Assert.Contains($"{Language.Get("league_silver")} · Place 3", game.Texts);
        game.Click("collect");
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.RankingEventEnd), 5);

        Assert.True(Ranking.RewardCollected);
        Assert.Contains(Language.Get("league_gold"), game.Texts);
    }

    [Theory]
    [InlineData("", "player_me")]
    [InlineData("Ada", "Ada")]
    public void The_own_row_bears_the_players_own_name_rather_than_the_services(string name, string shown)
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        Qualified();
        (myUser.Name, myUser.FBName, Ranking.ID) = (name, "", 7);
        // The first row carries the player's ID, 7, under a different name, so the board has to
        // match by ID and replace that name.
        Ranking.listOfPLayers = [new(7, 14, "Zeki", ""), new(-1, 10, "Kira", "")];

        Popups.ShowRankingEventLeaderboardPopup();
        game.RunSeconds(1);
        // An underscore marks a language key: an empty name falls back to the text for player_me,
        // while a real name is compared as it is.
        Assert.Contains(shown.Contains('_') ? Language.Get(shown) : shown, game.Texts);
        Assert.Contains("Kira", game.Texts);
        Assert.DoesNotContain("Zeki", game.Texts);
    }
}
