using static Pumo.Game.GameSettings;

namespace Pumo.Game;

/// <summary>
/// Copies the remote settings into <see cref="GameSettings"/>. A key that is missing leaves its setting alone, and so does one
/// whose value cannot be read, which is logged and stops no other key.
/// </summary>
public static partial class EngineRemoteSettings
{
    const string HouseAdVersionKey = "adFernaRaw_versionV3";

    public static void Init()
    {
        HandleRemoteUpdate();
        RemoteSettings.Updated += HandleRemoteUpdate;
    }

    public static void HandleRemoteUpdate()
    {
        ApplyGeneral();
        ApplyPiggyBank();
        ApplyDailyPrizeAndPuzzle();
        ApplyWheel();
        ApplyRewindExtras();
        ApplyEvents();
        ApplyOffers();
        ApplyAdverts();
    }

    /// <summary>Records which version of the sibling game's video is on the device.</summary>
    public static void SetLocalVideoAdVersion(int remoteVersion) => StoredSettings.SetInt(HouseAdVersionKey, remoteVersion);

    static void ApplyGeneral()
    {
        SetSkin(RemoteSettings.GetInt("skin_type", (int)skinType));
        Read("forceUpdate_minimalValidVersion", ref minimalValidVersion);
        Read("forceUpdate", ref forceUpdate);
        updatesGoogleUrl = RemoteSettings.GetString("updates_google_url", updatesGoogleUrl);
        Read("updates_google_regex", ref updatesGoogleRegex);
        Read("fbwannaconnect_occurance", ref fbWannaConnectOccurance);
        Read("rate_it_occurrence", ref rateItOccurrence);
        Read("session_time_min", ref sessionTimeInMinutes);
    }

    static void ApplyPiggyBank()
    {
        Read("piggybank_unavailable_v4", ref piggyUnavailableTimer);
        Read("piggybank_available_v4", ref piggyAvailableTimer);
        Read("piggybank_enabled_v4", ref piggyEnabled);
        Read("piggybank_fulllimit_v4", ref piggyFullLimit);
        Read("piggybank_halflimit_v4", ref piggyHalfLimit);
        Read("piggybank_check_before_v4", ref piggyCheckBefore);
        Read("piggybank_check_gold_before_v4", ref piggyCheckGoldBefore);
        Read("piggybank_check_power_before_v4", ref piggyCheckPowerBefore);
        Read("piggybank_popup_occurrence_v4", ref piggyPopupOccurrence);
        Read("piggybank_amounts_regular", ref piggybankAmountsNormal, CoinsByStars, whenMissing: "0,1,3,6");
        Read("piggybank_amounts_hard", ref piggybankAmountsHard, CoinsByStars, whenMissing: "0,2,5,10");
    }

    static void ApplyDailyPrizeAndPuzzle()
    {
        Read("daily_enabled", ref newDailyPrizeEnabled);
        Read("daily_occurrence", ref newDailyPrizeOccurrenceInMinutes);
        Read("daily_levelunlock", ref newDailyPrizeUnlockLevel);
        Read("daily_rewards", ref newDailyPrizeRewards, DailyReward.ParseArray);

        Read("puzzle_version", ref puzzleVersion);
        Read("puzzle_type", ref puzzleType);
        Read("puzzle_startV2", ref puzzleEventStart);
        Read("puzzle_endV2", ref puzzleEventEnd);
        Read("puzzle_rewards", ref puzzleRewards, DailyReward.ParseArray);
        Read("puzzle_duration", ref puzzleEventDurationInMinutes);
    }

    static void ApplyWheel()
    {
        wheelOfFortuneSecondsToNext = RemoteSettings.GetInt("wof_nextTurnSeconds", wheelOfFortuneSecondsToNextDefault);
        Read("wof_unlock_level_fb_not_connected", ref wofUnlockLevelFBNotConnected);
        Read("wof_gold_cost", ref wofGoldCost);
        Read("wof_normal_rewards", ref wofNormalRewards, WofReward.ParseArray);
        Read("wof_gold_rewards", ref wofGoldRewards, WofReward.ParseArray);
        SetWofPercentages();
    }

    static void ApplyRewindExtras()
    {
        Read("rew_unlock_level_v2", ref rewUnlockLevel);
        Read("rew_1_enabled_v2", ref rewRewards1Enabled);
        Read("rew_1_booster_v2", ref rewReward1Booster);
        Read("rew_1_count_v2", ref rewReward1BoosterCount);
        Read("rew_1_occurrence_v2", ref rewReward1Occurrence);
        Read("rew_2_enabled_v2", ref rewRewards2Enabled);
        Read("rew_2_count_v2", ref rewReward2Count);
    }

    static void ApplyEvents()
    {
        Read("calendarEventLandscapeURL", ref CalendarEventData.wallpaperLandscapeURL);
        Read("calendarEventPortraitURL", ref CalendarEventData.wallpaperPortraitURL);
        Read("ranking_event_timeout", ref rankingEventTimeoutInMinutes);
        Read("ranking_event_collect_timeout", ref rankingEventCollectTimeout);
        Read("next_event", ref NextEvent);
        Read("aroundTheWorldActive", ref aroundTheWorldActive);
        Read("aroundTheWorldPointsByReward", ref aroundTheWorldPointsByReward, JourneyTiers, aroundTheWorldPointsByRewardString);
    }

    static void ApplyOffers()
    {
        Read("cashbackRemoteActive", ref cashbackRemoteActive);
        Read("thanksgivingSuperSaleActive", ref thanksgivingSuperSaleActive);
        Read("supersale_unlocklvl", ref superSaleUnlockLevel);
        Read("supersale_discounts", ref SuperSaleDiscounts, text => Numbers<int>(text, ',')?.ToList());
        Read("supersale_rewards", ref SuperSaleRewards, DailyReward.ParseArray);
        Read("value_exp_active_v2", ref isValueExpansionActive);
        Read("value_exp_rewards_v2", ref ValueExpansionItems, DailyReward.ParseArray);
        Read("value_exp_occurance_v2", ref ValueExpansionPopupOccurance);
        Read("value_exp_delay_v2", ref ValueExpansionDelayInH);
        Read("specialoffer_checkpayer", ref SpecialOfferCheckPayer);
        Read("PriceRegex1", ref PriceRegex1);
        Read("PriceRegex2", ref PriceRegex2);
        Read("PriceRegex3", ref PriceRegex3);
        Read("PriceRegex4", ref PriceRegex4);
        Read("GetPriceRegex", ref GetPriceRegex);
    }

    static void ApplyAdverts()
    {
        Read("videoShop_time", ref shopCoinAdsTime);
        Read("videoShop_enabledV2", ref shopCoinAdsEnabled);
        InUnitId = RemoteSettings.GetString("inadd_unitid_" + (Util.IsAndroid() ? "android" : "ios"), InUnitId);

        houseAdBaseUrl = RemoteSettings.GetString("houseAdBaseUrl", houseAdBaseUrl);
        Read("adFerna_enabledV2", ref adFernaEnabled);
        Read("adferna_occurrence", ref adFernaOccurrence);
        var remoteVersion = RemoteSettings.GetInt(HouseAdVersionKey, adFernaVersion);
        if (remoteVersion != StoredSettings.GetInt(HouseAdVersionKey, adFernaVersion))
            AdsController.Instance.HosueAdSetVideoClip(remoteVersion);

        Read("ferna_promo_active", ref fernaPromoRemote);
        Read("ferna_promo_startup_active", ref fernaPromoStartupRemote);
        Read("ferna_promo_startup_days", ref fernaPromoStartupDays);
        Read("ferna_promo_min_level", ref fernaPromoMinLevel);
        Read("ferna_promo_tracking_active", ref FernaPromoTrackingActive);
        FernaPromoTrackingUrl = RemoteSettings.GetString("ferna_promo_tracking_url", FernaPromoTrackingUrl);
    }
}
