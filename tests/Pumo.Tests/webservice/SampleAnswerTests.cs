/*
 * Calls the client's sample methods and checks the records they leave in the player's profile.
 * Where a transport is installed, it returns empty tables or nothing, so the values checked come
 * from the samples themselves; the older bundle is the exception and is answered with a seasonal
 * offer. The levels passed and the PackagePower are set first, since they decide what the player
 * may receive.
 */
namespace Pumo.Tests;

/// <summary>The testing menu's sample answers, which feed the live-operations readers without a server.</summary>
public sealed class SampleAnswerTests : ProfileTest
{
    static SingletoneDBWebService Client => SingletoneDBWebService.Instance;

    [Fact]
    public void EverySampleIsReadWithoutAFaultIntoItsRecord()
    {
        PassLevels(60);
        myUser.PackagePower = 1;
        myUser.RankingEvent.IsActive = true;
        StoredSettings.SetInt(GameSettings.PersonalizedOffersKey, 1);
        PumoDebug.isPumoDebugActive = true;
        var problems = new List<string>();
        Log.Written += entry => { if (entry.Level >= LogLevel.Warning) problems.Add(entry.Message); };
        // Requests that the samples set off get a successful but empty answer, which adds no data
        // and raises no warning.
        Http.Transport = new LocalTransport(_ => HttpAnswer.Ok(JsonText.Write("""{"Table":[],"Request":[{"Status":"success"}]}""")));

        Action[] samples =
        [
            Client.WGetSuperSaleTEST, Client.WGetDecoyOfferTEST, Client.WGetSinglePackageOfferTEST, Client.WGetSpecialOfferTEST,
            Client.WGetUniqueGiftTest, Client.WGetBlackFridayOfferTest, Client.WGetRewindRewardTEST, Client.StartCashbackTest,
            Client.WGetGamePassTest, Client.WGetTreasureChestsTEST, Client.GetAroundTheWorldTest, Client.TestWUnderTheSea,
            Client.GetQuestForFortuneTest, Client.GetThemedEventTest,
        ];
        foreach (var sample in samples)
            sample();
        Game.RunSeconds(1);

        Assert.Empty(problems);
        Assert.Equal((10000, 10000), (myUser.userSuperSale.timeLeftInSeconds, myUser.userDecoyOffer.timeLeftInSeconds));
        Assert.Equal(("coins_3", 5), (myUser.userSinglePackageOffer.storePackage, myUser.userSpecialOffer.numberOfFails));
        Assert.Equal(
            (UniqueEventGiftType.RAMADAN, BlackFridayOfferType.RAMADAN), (myUser.userUniqueEventGiftData.type, myUser.userBlackFridayOffer.type));
        Assert.Equal(["Lives"], myUser.rewindRewards.rewards.type);
        Assert.Equal((20, 34), (myUser.userGamePass.version, myUser.TreasureChests.version));
        Assert.Equal((AroundTheWorldTownType.CAIRO, 328), (myUser.aroundTheWorldEvent.TownType, (int)myUser.RankingEvent.Version));
        Assert.Equal((20, 1), (myUser.questForFortuneEvent.Version, myUser.userThemedEvent.Version));
    }

    [Theory]
    [InlineData(nameof(SingletoneDBWebService.GetArenaTest), Arena.ArenaMode.STANDARD, 10, 3)]
    [InlineData(nameof(SingletoneDBWebService.GetArenaChallengeTest), Arena.ArenaMode.HARD, 3, 1)]
    [InlineData(nameof(SingletoneDBWebService.GetValentineChallengeTest), Arena.ArenaMode.VALENTINE, 3, 1)]
    [InlineData(nameof(SingletoneDBWebService.GetHalloweenArenaTest), Arena.ArenaMode.VALENTINE, 25, 1)]
    public void EachSampleArenaHasTheLevelsAndChestsOfItsMode(string sample, Arena.ArenaMode mode, int levels, int chests)
    {
        // The attribute can carry only constants, so each case passes a method name, which is
        // looked up here by reflection.
        typeof(SingletoneDBWebService).GetMethod(sample)!.Invoke(Client, null);
        var arena = myUser.arena;
        Assert.Equal((mode, levels, chests), (arena.arenaMode, arena.levels.Count, arena.arenaChests.chests.Count));
        // Chest levels count from 0, so the last chest of an arena of 10 levels stands at 9.
        Assert.Equal(levels, arena.arenaChests.chests[^1].level + 1);
    }

    [Fact]
    public void TheGiftSampleReplacesTheGiftEachTime()
    {
        Http.Transport = new LocalTransport(_ => null);
        Client.WGetUniqueGiftTest();
        // Marks the first gift as claimed. The second has the same version 1, so only the cleared
        // mark shows that it replaced the first.
        myUser.userUniqueEventGiftData.claimed = true;
        Client.WGetUniqueGiftTest();
        Assert.Equal((1, false), (myUser.userUniqueEventGiftData.version, myUser.userUniqueEventGiftData.claimed));
    }

    /// <summary>
    /// The sale opens at 16 levels passed; 15 is the last count without it.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void TheSaleSampleGivesThePlayersOwnPackAndDiscount(int levels, bool taken)
    {
        PassLevels(levels);
        myUser.PackagePower = 3;
        Client.WGetSuperSaleTEST();
        var sale = myUser.userSuperSale;
        Assert.Equal(taken, sale.timeLeftInSeconds == 10000);
        // With PackagePower 3 the pack is supersale_3, at the discount listed for that tier.
        if (taken)
            Assert.Equal(("supersale_3", GameSettings.SuperSaleDiscounts[3]), (sale.storePackage, sale.discount));
    }

    [Fact]
    public void TheOlderBundleReadsTheSeasonalOfferFromItsEighthTable()
    {
        PassLevels(60);
        // The first table has no number, so the eighth is Table7. This makes the seven before it,
        // all empty, from Table to Table6.
        var tables = string.Join(',', Enumerable.Range(0, 7).Select(index => index == 0 ? "\"Table\":[]" : $"\"Table{index}\":[]"));
        Http.Transport = new LocalTransport(_ => HttpAnswer.Ok(JsonText.Write($$"""
            {{{tables}},"Table7":[{"Version":9,"Type":2,"IsLive":1,"SecondsLeft":600}],"Request":[{"Status":"success"}]}
            """)));
        // In this bundle Table7 holds the seasonal offer, which the newer bundle carries in
        // Table11.
        Game.Run(Client.GetEventsTestV4());
        Assert.Equal((9, BlackFridayOfferType.VALENTINES), (myUser.userBlackFridayOffer.version, myUser.userBlackFridayOffer.type));
    }
}
