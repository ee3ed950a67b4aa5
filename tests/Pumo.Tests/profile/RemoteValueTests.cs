/*
 * Feeds outside values into the static GameSettings and checks which are taken, skipped, logged or
 * stored. The values come from A/B variables, override files on the in-memory platform, or a local
 * transport that answers for the server. Fetches and updates need the game to run, so tests
 * advance its frames before they look at the results. Across these sources a bad value must cost
 * only itself: the values beside it still apply, and what was good before stays.
 */
using System.Text.Json;

namespace Pumo.Tests;

public sealed class RemoteValueTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own game. Field initializers run
    /// before the constructor body, so the game exists by the time Prepare is called.
    /// </summary>
    readonly HeadlessGame game = new();

    public RemoteValueTests() => PumoGame.Prepare();

    MemoryPlatform Platform => game.Platform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_AB_defaults_overwrite_built_in_settings_and_store_nothing()
    {
        ABTestingController.Init();

        Assert.Equal((false, true), (GameSettings.InAdsEnabled, GameSettings.earlyBirdOfferEnabled));
        Assert.Equal((2, 3), (GameSettings.maxFreeGoldVideosPayer, GameSettings.maxFreeGoldVideosNonPayer));
        Assert.Equal((1, 15), (GameSettings.maxRewindVideosNonPayer, GameSettings.levelNeededForRewindAds));
        Assert.Equal((2, 9), (GameSettings.ABTestingRewindGroup, GameSettings.goldsRewindLevel));
        Assert.False(StoredSettings.HasKey("levelGroupRemote"));
    }

    [Fact]
    public void An_AB_value_is_read_in_lower_case_and_read_anew_once_its_text_has_changed()
    {
        const ABTestingVariable Variable = ABTestingVariable.ProductAnalyticsEvents;
        var read = new List<(string, bool)>();
        // The repeated False covers a second read of unchanged text, and TRUE must then replace
        // what was read before. As text the value is only lowered, so "no" stays "no", while as a
        // bool it is false.
        foreach (var text in new[] { "False", "False", "TRUE", "no" })
        {
            ABTestingController.RemoteVars[nameof(ABTestingVariable.ProductAnalyticsEvents)] = text;
            read.Add((ABTestingController.GetValue(Variable), ABTestingController.GetValue<bool>(Variable)));
        }

        Assert.Equal([("false", false), ("false", false), ("true", true), ("no", false)], read);
    }

    [Fact]
    public void The_built_in_values_switch_on_the_piggy_bank_and_the_ranking_event_and_leave_interstitials_and_the_promotion_off()
    {
        EngineRemoteSettings.Init();
        RemoteConfigFetcher.Init();
        game.RunUntil(() => RemoteConfigFetcher.isDataFetched, limit: 1);

        Assert.Equal((true, true), (GameSettings.piggyEnabled, myUser.RankingEvent.IsActive));
        Assert.Equal((false, false, false), (GameSettings.InAdsEnabled, GameSettings.adFernaEnabled, GameSettings.fernaPromoRemote));
    }

    [Fact]
    public void A_fetch_applies_and_saves_every_value_after_a_bad_one()
    {
        // The value "maybe" stands first, so the others show that reading goes on after it.
        Platform.Overrides[RemoteConfig.FileName] = """
            { "RankingEventActive2": "maybe", "RewindCost": 4, "ChurnActionCrossPromoKillSwitch": true,
              "ChurnActionEasierLevels": "1", "ChurnActionInGameEvent": "yes", "PersonalizedOffersEndabled": 5 }
            """;

        RemoteConfigFetcher.Init();
        game.RunUntil(() => RemoteConfigFetcher.isDataFetched, limit: 1);

        Assert.Equal(4, GameSettings.goldsRewindLevel);
        Assert.Equal(
            (true, false), (GameSettings.ChurnActionCrossPromoKillSwitch, GameSettings.ChurnActionAntiChurnGiftKillSwitch));
        // Reads the store itself, so the values must have been written by the fetch without a call
        // to Save here. "1" is kept as 1 and "yes" as 0.
        var saved = Platform.Store.Read();
        Assert.Equal((1, 0), (saved["ChurnActionEasierLevels"], saved["ChurnActionInGameEvent"]));
        Assert.True(GameSettings.PersonalizedOffersEndabled);
        // One warning for the whole file: "yes" ends up as 0 and the number 5 as true, and they do
        // not add warnings of their own.
        Assert.Single(Warnings());
    }

    /// <summary>
    /// Each row is bad in its own way: no number, ticks beyond DateTime.MaxValue, a broken or short
    /// list, two bundles for a whole week, NaN as a weight, or a fraction where whole minutes are
    /// due.
    /// </summary>
    [Theory]
    [InlineData("puzzle_startV2", "soon")]
    [InlineData("puzzle_endV2", "9000000000000000000")]
    [InlineData("supersale_discounts", "10,x")]
    [InlineData("piggybank_amounts_regular", "1,2")]
    [InlineData("daily_rewards", "0,5|0,6")]
    [InlineData("wof_rewardsPercentage", "1;2;3;4;5;6;7;NaN")]
    [InlineData("daily_occurrence", "1.5")]
    public void A_bad_remote_setting_is_skipped_and_logged_and_updates_still_arrive(string key, string value)
    {
        // Applies the settings once before the snapshot, so that any later difference comes from
        // the bad value alone.
        EngineRemoteSettings.HandleRemoteUpdate();
        var before = Watched();
        SetRemote(new() { [key] = value, ["ferna_promo_min_level"] = 7 });

        EngineRemoteSettings.Init();

        Assert.Equal(before, Watched());
        Assert.Equal(7, GameSettings.fernaPromoMinLevel);
        Assert.Contains(key, Assert.Single(Warnings()).Message);

        // No second Init is called: the update must arrive by itself even after a bad value. The
        // new file lacks ferna_promo_min_level, which keeps its 7.
        SetRemote(new() { ["session_time_min"] = 5 });
        Assert.Equal((5, 7), (GameSettings.sessionTimeInMinutes, GameSettings.fernaPromoMinLevel));

        // Turns the settings into one text, so that arrays are compared by content and not by
        // reference.
        static string Watched() => JsonSerializer.Serialize<object[]>(
        [
            GameSettings.puzzleEventStart, GameSettings.puzzleEventEnd, GameSettings.SuperSaleDiscounts,
            GameSettings.piggybankAmountsNormal, GameSettings.newDailyPrizeOccurrenceInMinutes,
            GameSettings.newDailyPrizeRewards.Select(reward => reward.FormatToString()),
        ]);
    }

    [Fact]
    public void Remote_tables_dates_and_wheel_weights_are_read_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma and groups with a point, so parsing by the current
        // culture would read 0.5 as 5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        SetRemote(new()
        {
            ["wof_rewardsPercentage"] = "0.5;2;3;4;5;6;7;8",
            ["puzzle_startV2"] = new DateTime(2030, 1, 2).Ticks,
            ["puzzle_rewards"] = "0,1|0,2|0,3|0,4|0,5|8,60,1,2",
            ["skin_type"] = (int)SpecialSkinEdition.SkinType.SUMMER,
        });
        try
        {
            EngineRemoteSettings.Init();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal([0.5f, 2, 3, 4, 5, 6, 7, 8], myUser.wheelOfFortune.rewardList.Select(slot => slot.percentage));
        Assert.Equal(new DateTime(2030, 1, 2), GameSettings.puzzleEventStart);
        Assert.Equal([RewardType.UnlimitedLives, RewardType.Rapid], GameSettings.puzzleRewards[^1].Rewards);
        // SUMMER was sent, yet NORMAL stays and no warning is logged for it.
        Assert.Equal(SpecialSkinEdition.SkinType.NORMAL, GameSettings.skinType);
        Assert.Empty(Warnings());
    }

    /// <summary>
    /// A payer must wait out a day: 23 hours are too few, 25 are enough. For others a timer of 2
    /// allows one hour ago but not three, and -1 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(1, 23, -1, false)]
    [InlineData(1, 25, -1, true)]
    [InlineData(0, null, 2, true)]
    [InlineData(0, 1, 2, true)]
    [InlineData(0, 3, 2, false)]
    [InlineData(0, 3, -1, true)]
    public void The_value_expansion_rests_for_payers_and_runs_out_for_others(int tier, int? hoursAgo, int timer, bool active)
    {
        myUser.PackagePower = tier;
        // DateTime.MinValue stands for no earlier expansion, which leaves it active even with a
        // timer.
        myUser.LastValueExpTime = hoursAgo is { } hours ? Clock.Now.AddHours(-hours) : DateTime.MinValue;
        GameSettings.StarterPackTimer = timer;

        Assert.Equal(active, GameSettings.IsValueExpansionActive);
    }

    [Fact]
    public void The_last_good_personal_values_outlive_a_bad_answer_and_a_restart()
    {
        var data = """{ "userID": 9, "balancedLevelsVer": 3 }""";
        Platform.Device.IsOnline = true;
        // The answer is JSON text wrapped in a JSON string, hence the two Serialize calls. The
        // lambda reads data when it is called, so assigning data later changes the next answer.
        Platform.Transport = new LocalTransport(_ => HttpAnswer.Ok(JsonSerializer.Serialize(JsonSerializer.Serialize(
            new { Table1 = new[] { new { Data = data } }, Request = new[] { new { Status = "success" } } }))));
        var results = new List<FatchStatus>();

        PersonalizedRemoteConfig.FetchAsync(results.Add);
        // Called before any frame has run, so it is turned away with Fetching, which is reported
        // ahead of the first call's Fetched.
        PersonalizedRemoteConfig.FetchAsync(results.Add);
        game.RunSeconds(1);
        // Valid JSON but not an object, so the fetch ends in Error and the earlier values must
        // stay.
        data = "[1]";
        PersonalizedRemoteConfig.FetchAsync(results.Add);
        game.RunSeconds(1);
        StoredSettings.Save();

        Assert.Equal([FatchStatus.Fetching, FatchStatus.Fetched, FatchStatus.Error], results);
        // A second game on the same platform sees only what was saved. The userID of the answer is
        // not among the keys.
        using var restarted = new HeadlessGame(platform: Platform);
        Assert.Equal(["balancedLevelsVer"], PersonalizedRemoteConfig.GetKeys());
        Assert.Equal("3", PersonalizedRemoteConfig.GetValue("balancedLevelsVer"));
    }

    /// <summary>
    /// Replaces the whole override file, so keys left out are absent from it. The frames after
    /// Refresh let the update reach its listeners.
    /// </summary>
    void SetRemote(Dictionary<string, object> values)
    {
        Platform.Overrides[RemoteSettings.FileName] = JsonSerializer.Serialize(values);
        RemoteSettings.Refresh();
        game.RunFrames();
    }

    IEnumerable<LogEntry> Warnings() => game.Logged.Where(entry => entry.Level == LogLevel.Warning);
}
