/*
 * Pins down which live event takes account of a level that is won, lost, retried or played for
 * collectables. Apart from the check of the saved profile, each test enters a level first and then
 * writes the mode and the events' state straight into static objects such as myUser and MetaData.
 * It then wins the level, shows the fail popup or asks LiveEvents, and compares what the events
 * recorded. The state has to be in place before that step, since the outcome is settled there.
 */
using System.Text.Json;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class LiveEventTests
{
    [Fact]
    public void EveryLiveEventIsKeptInTheSavedProfile()
    {
        using var game = NewGame();
        var saved = JsonDocument.Parse(SaveLoadData.FromUserToString(User.ReturnDefaultUser())).RootElement;
        var keys = saved.EnumerateObject().Select(property => property.Name).ToList();

        // A prefix is enough, so an event may spread its state over several saved keys as long as
        // they begin with its SaveKey.
        Assert.All(LiveEvents.All, live => Assert.Contains(keys, key => key.StartsWith(live.SaveKey, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, null, false)]
    [InlineData(true, 2, false)]
    public void AWonThemedLevelHoldsItsStickerUntilTheMap(bool wonBefore, int? sticker, bool held)
    {
        using var game = NewGame();
        game.Enter(Easy);
        var themed = myUser.userThemedEvent;
        (themed.State, themed.UserData.CompletedLevels[20]) = (ThemedEventState.IN_PROGRESS, wonBefore);
        // Without a sticker the whole dictionary is null, not merely empty, so winning must cope
        // with both a missing map and a present one. Only a first win with sticker 2 puts [2] on
        // the waiting list; a level won before adds nothing.
        themed.specialCandyLevels = sticker is { } index ? new() { [20] = index } : null;

        game.WinWith(3000);

        Assert.Equal(held ? [2] : [], themed.UserData.SpecialCandiesWaitingToBeAdded);
        Assert.Equal(held, themed.showStickerEarlyOpenPopup);
    }

    [Fact]
    public void ALevelWonOnTheJourneyIsTheJourneysToKeep()
    {
        using var game = NewGame();
        game.Enter(Easy);
        int before = myUser.LevelsScores.Count;
        (myUser.gameMode, MetaData.currentArenaLevel) = (GameMode.AroundTheWorld, 2);

        game.WinWith(3000);

        Assert.Equal(3000, myUser.aroundTheWorldEvent.LevelsScores![PlayedLevel.Number]);
        // An unchanged count shows that the win added no entry to the regular scores besides the
        // one kept by the journey.
        Assert.Equal(before, myUser.LevelsScores.Count);
    }

    /// <summary>
    /// Three answers are told apart: true for an arena still running, false for one that ended an
    /// hour ago, and null in modes where the arena has no say. The special offer's flag is cleared
    /// in just one case, a running arena with withoutLives set.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MarbleArena, 1, false, true, true)]
    [InlineData(GameMode.MarbleArena, 1, true, true, false)]
    [InlineData(GameMode.MarbleArena, -1, true, false, true)]
    [InlineData(GameMode.AroundTheWorld, 1, true, null, true)]
    [InlineData(GameMode.Regular, -1, true, null, true)]
    public void OnlyTheArenaRetriesALostLevelOnItsOwnMapAndOnlyUntilItEnds(
        GameMode mode, int hoursLeft, bool withoutLives, bool? onItsMap, bool offerKept)
    {
        using var game = NewGame();
        game.Enter(Easy);
        (myUser.gameMode, myUser.arena.endDate, SceneArena.showingSpecialOfferPopup) = (mode, Clock.Now.AddHours(hoursLeft), true);

        // Tuple elements are evaluated from left to right, so the flag is read after RetryFailed
        // has had its chance to clear it.
        var retried = (LiveEvents.RetryFailed(withoutLives), SceneArena.showingSpecialOfferPopup);
        // The flag is static and would outlive this case, so it is reset before the assertion,
        // which may throw.
        SceneArena.showingSpecialOfferPopup = false;

        Assert.Equal((onItsMap, offerKept), retried);
    }

    /// <summary>
    /// The first row turns on both shells and candy and expects the shell, so the ranking event
    /// takes precedence. Candy is gathered but not at stake, unlike shells, planes and pumpkins.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, true, true, "Ranking/shell", true)]
    [InlineData(GameMode.Regular, false, true, "Icons/candy", false)]
    [InlineData(GameMode.Regular, false, false, null, false)]
    [InlineData(GameMode.AroundTheWorld, false, false, "Icons/plane", true)]
    [InlineData(GameMode.HalloweenArena, false, false, "Icons/pumpkin", true)]
    [InlineData(GameMode.MarbleArena, false, false, null, false)]
    public void TheLevelsCollectablesAreOneEventsAndOnlySomeAreLostWithTheLevel(
        GameMode mode, bool shells, bool candy, string? icon, bool atStake)
    {
        using var game = NewGame();
        game.Enter(Easy);
        myUser.gameMode = mode;
        myUser.arena.arenaMode = mode == GameMode.HalloweenArena ? Arena.ArenaMode.HALLOWEEN : Arena.ArenaMode.STANDARD;
        if (shells)
        {
            myUser.RankingEvent.Status = RankingEventStatus.Qualification;
            (myUser.RankingEvent.LevelStarting, myUser.RankingEvent.LevelsCount) = ((ushort)MetaData.currentLevel, 2000);
        }

        if (candy)
        {
            (myUser.userThemedEvent.State, myUser.userThemedEvent.UserData.CompletedLevels[PlayedLevel.Number]) = (ThemedEventState.IN_PROGRESS, false);
            myUser.userThemedEvent.lastActiveTheme = ThemedEventActiveThemes.HALLOWEEN;
        }

        // Seven are collected in every case, so a false atStake comes from the event and not from
        // an empty count.
        Main.instance.pumpkinsInCurrentLevel = 7;

        Assert.Equal((icon, atStake), (LiveEvents.Gathering?.CollectableIcon, PlayedLevel.HasCollectablesAtStake));
    }

    [Theory]
    [InlineData(SpecialSkinEdition.SkinType.NORMAL, "Ranking/shell")]
    [InlineData(SpecialSkinEdition.SkinType.VALENTINES, "Ranking/rose")]
    [InlineData(SpecialSkinEdition.SkinType.EASTER, "Ranking/egg")]
    [InlineData(SpecialSkinEdition.SkinType.XMAS, "Ranking/snowflake")]
    public void TheResultShowsTheRankingCountWithItsOwnLooksCollectable(SpecialSkinEdition.SkinType skin, string collectable)
    {
        using var game = NewGame();
        game.Enter(Easy);
        GameSettings.skinType = skin;
        myUser.RankingEvent.Status = RankingEventStatus.Rankings;
        (myUser.RankingEvent.LevelStarting, myUser.RankingEvent.LevelsCount) = ((ushort)MetaData.currentLevel, 2000);
        Main.instance.pumpkinsInCurrentLevel = 7;

        game.WinWith(3000);
        game.RunFrames(240);

        var result = Scenes.Find<LevelCompletePopup>()!.Node;
        var pictures = result.Descendants().Select(part => part.Get<Image>()?.Art?.Path ?? "").ToList();
        Assert.Contains(pictures, path => path.EndsWith(collectable, StringComparison.Ordinal));
        // The ending "UI/shell" does not match "Ranking/shell", so the normal skin passes too,
        // while the other shell picture is ruled out for every skin.
        Assert.DoesNotContain(pictures, path => path.EndsWith("UI/shell", StringComparison.Ordinal));
    }

    /// <summary>
    /// The played arena level has index 2. With two levels passed it is the next one to win and the
    /// failure counts; with one passed it is not, and the counter stays at 0. The last two rows
    /// have the same arena progress as the first, so there the mode alone keeps the arena from
    /// counting.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MarbleArena, 2, 1, false)]
    [InlineData(GameMode.MarbleArena, 1, 0, false)]
    [InlineData(GameMode.AroundTheWorld, 2, 0, true)]
    [InlineData(GameMode.Regular, 2, 0, false)]
    public void ALostLevelIsCountedByTheEventWhoseMapItIsOn(GameMode mode, int arenaWon, int arenaFails, bool journeyCounts)
    {
        using var game = NewGame();
        game.Enter(Easy);
        (myUser.gameMode, MetaData.currentArenaLevel) = (mode, 2);
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: arenaWon);

        Popups.ShowLevelFailPopup(false, false);

        Assert.Equal(arenaFails, myUser.LastArenaLevelFailCounter);
        // The 3 is a level number, not a tally of failures: index 2 counted from one.
        Assert.Equal(journeyCounts ? 3 : 0, myUser.aroundTheWorldEvent.UserData.LastLevelFail);
    }
}
