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
        Assert.Equal(before, myUser.LevelsScores.Count);
    }
}
