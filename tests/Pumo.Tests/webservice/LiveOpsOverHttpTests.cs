/*
 * Plays the game against a real PumoService behind a ServiceHost and compares what the player
 * receives with the service's own season plan. Service and game run on one clock, so passing time
 * in a test moves both. The long test steps through a full cycle and gathers, for each feature,
 * the distinct values seen by Held, GiftLinks and MadeUpTeams; the names these return must match
 * the plan's feature names. The shorter one waits for a live sale and checks the personal answer.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>A game that runs through a whole cycle of the season plan against the service over real HTTP.</summary>
public sealed class LiveOpsOverHttpTests : ProfileTest
{
    [Fact]
    public void AWholeCycleIsReadWithoutAnErrorAndEveryFeatureArrivesWithoutARestart()
    {
        using var service = ServiceUnderTest.New(Game.WallClock);
        // Port 0 lets the system choose a free port, so the address to connect to is known only
        // from the host.
        using var host = new ServiceHost(service, port: 0);
        RealHttp.Connect(host.Address);
        var plan = service.Plan;
        // Moves to the start of the next cycle: three days into a cycle of ten, this passes seven
        // days, or 168 hours.
        Pass(hours: (plan.CycleStartOf(Clock.UtcNow) + plan.Cycle - Clock.UtcNow).TotalHours);
        PassLevels(60);
        myUser.PackagePower = 1;
        myUser.RankingEvent.IsActive = true;

        // The churn actions come to a player who keeps failing, once the remote configuration allows them.
        myUser.LastLevelFailCounter = 10;
        SingletoneAnalytics.Instance.Init();

        var problems = new List<string>();
        PumoDebug.isPumoDebugActive = true;
        Log.Written += entry => { if (entry.Level >= LogLevel.Warning) problems.Add(entry.Message); };
        var seen = new Dictionary<string, HashSet<string>>();
        for (var hour = 0; hour < plan.Cycle.TotalHours; hour += 3)
        {
            // The calendar and the churn actions have requests of their own beside the bundle, so
            // all three are pulled at each step.
            Loading.LoadSuperSale();
            SingletoneDBWebService.Instance.GetCalendarEvent();
            ChurnData.PullChurnData();
            Game.RunSeconds(1);
            // Held and MadeUpTeams do their work when they are called here, but GiftLinks is lazy
            // and follows its links only as the loop reaches them. The sets keep distinct values,
            // so variants can be counted at the end.
            foreach (var (feature, value) in Held().Concat(GiftLinks(plan)).Concat(MadeUpTeams()))
                (seen.TryGetValue(feature, out var values) ? values : seen[feature] = []).Add(value);
            Pass(hours: 3);
        }

        Assert.Empty(problems);
        // A feature of the year's dates need not come in one cycle.
        Assert.Equal(plan.Features.Where(feature => !feature.Yearly).Select(feature => feature.Name).Order(),
            seen.Keys.Where(name => plan.Find(name)?.Yearly != true).Order());
        // The cycle runs in summer, between the seasonal arenas: the standard arena and the challenge take turns.
        Assert.Equal(["HARD", "STANDARD"], seen["arena"].Order());
        Assert.Equal(6, seen["journey"].Count);
        Assert.Equal(4, seen["churn"].Count);
    }

    [Fact]
    public void WithPersonalOffersOnTheSaleComesFromThePersonalAnswerWithItsOwnRewardsAndPack()
    {
        using var service = ServiceUnderTest.New(Game.WallClock);
        using var host = new ServiceHost(service, port: 0);
        RealHttp.Connect(host.Address);
        var sale = service.Plan.Find("super sale")!;
        // The personal sale can be checked only while the plan has a sale running, so time moves
        // on hour by hour until it does.
        while (!service.Plan.Current(sale, Clock.UtcNow).IsLiveAt(Clock.UtcNow))
            Pass(hours: 1);
        PassLevels(60);
        myUser.PackagePower = 3;
        StoredSettings.SetInt(GameSettings.PersonalizedOffersKey, 1);

        Loading.LoadSuperSale();
        Game.RunSeconds(2);

        var held = myUser.userSuperSale;
        // The player's PackagePower is 3, so supersale_0 shows that the pack came from the
        // personal answer and not from the tier. The content reads in pairs of reward and amount,
        // such as 0 with 300 for gold.
        Assert.Equal(("supersale_0", 50, "2,2,0,300,8,60"), (held.storePackage, held.discount, held.content?.FormatToString()));
    }

    /// <summary>The gift links of the plan that the player follows and is given now.</summary>
    IEnumerable<(string Feature, string Value)> GiftLinks(SeasonPlan plan)
    {
        foreach (var feature in plan.Features)
        {
            // Only features whose first run defines a LinkID have a link to follow.
            if (feature.Runs[0].Definition is not { } definition || !definition.TryGetValue("LinkID", out var id))
                continue;
            // Cleared before each link, so that a popup raised by the one before is not counted
            // for this one.
            DeepLinksController.RewardPopupShow = false;
            DeepLinksController.DeserializeDeepLinkFirebase(
                $"https://pumopumo.invalid/playgame?deeplink=reward&deeplinkid={id}&deeplinkrewards={definition["Rewards"]}");
            Game.RunSeconds(1);
            if (DeepLinksController.RewardPopupShow && DeepLinksController.RewardType.Length > 0)
                yield return (feature.Name, $"{id}");
        }
    }

    /// <summary>The teams offered for joining that only made-up players are in.</summary>
    IEnumerable<(string Feature, string Value)> MadeUpTeams()
    {
        List<Team> offered = [];
        Game.Run(TeamsController.Instance.LoadUserMemberData());
        Game.Run(TeamsController.Instance.GetTeams(found => offered = found));
        // TrueForAll also holds for an empty list, so a team without members is counted too.
        return offered.Where(team => team.MembersIDs.TrueForAll(id => id.Contains("Fake", StringComparison.Ordinal)))
            .Select(team => ("made-up teams", team.Name ?? ""));
    }

    /// <summary>What the player holds of each feature of the plan, when it holds something.</summary>
    static IEnumerable<(string Feature, string Value)> Held()
    {
        (string, string, bool)[] held =
        [
            ("super sale", $"{myUser.userSuperSale.superSaleType}", myUser.userSuperSale.timeLeftInSeconds > 0),
            ("decoy offer", "", myUser.userDecoyOffer.timeLeftInSeconds > 0),
            ("special offer", "", myUser.userSpecialOffer.timeLeftInSeconds > 0),
            ("seasonal offer", $"{myUser.userBlackFridayOffer.type}", myUser.userBlackFridayOffer.endDate > Clock.Now),
            ("gift", $"{myUser.userUniqueEventGiftData.version}", myUser.userUniqueEventGiftData.endDate > Clock.Now),
            ("cashback", $"{myUser.userCashbackData.version}", myUser.userCashbackData.active),
            ("rewind extras", "", myUser.rewindRewards.endDate > Clock.Now),
            ("treasure chests", $"{myUser.TreasureChests.version}", myUser.TreasureChests.endDate > Clock.Now),
            ("arena", $"{myUser.arena.arenaMode}", myUser.arena.endDate > Clock.Now),
            ("ranking event", $"{myUser.RankingEvent.Version}", myUser.RankingEvent.DateEnd > Clock.UtcNow),
            ("journey", $"{myUser.aroundTheWorldEvent.TownType}", myUser.aroundTheWorldEvent.EndDate > Clock.Now),
            ("pass", $"{myUser.userGamePass.version}", myUser.userGamePass.state == GamePassState.AVAILABLE),
            ("treasure hunt", $"{myUser.questForFortuneEvent.Version}", myUser.questForFortuneEvent.EndDate > Clock.Now),
            ("themed event", $"{myUser.userThemedEvent.Version}", myUser.userThemedEvent.EndDate > Clock.Now),
            ("calendar", $"{myUser.calendarEventData.Version}", myUser.calendarEventData is var calendar
                && calendar.IsActiveOn(Clock.Now) && calendar.CalendarRewardList.Count == calendar.NumberOfDays),
            ("churn", $"{ChurnData.userChurnData.Date}", ChurnData.userChurnData.Date > 0),
        ];
        // The third item says whether the feature is held at this moment and only filters; the
        // second tells variants apart and is left empty where they do not matter.
        return held.Where(entry => entry.Item3).Select(entry => (entry.Item1, entry.Item2));
    }
}
