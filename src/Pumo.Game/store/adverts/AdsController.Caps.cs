/*
 * Decides whether a rewind, refill, shop-coin or double-reward video may be offered now, by
 * joining caps and time windows from GameSettings with IsServiceReady. Counts and dates are
 * updated through the setters here, not by the readiness checks, with two exceptions: a passed
 * shop window zeroes the coin count, and a date ahead of the clock is moved back to now and saved.
 * The dates live in fields and are mirrored in StoredSettings as text, so LoadAdWatchedDate has to
 * run before anything stamps a date.
 */
namespace Pumo.Game;

// How many videos each kind of reward may have, and when. A payer is a player of a tier above 0.
public sealed partial class AdsController
{
    /// <summary>The stored setting that counts the rewinds paid for with a video.</summary>
    public const string rewindAdsCounterKey = "REWIND_ADS_COUNTER";
    public const string freeCoinADCounterKey = "FREE_COIN_ADS_COUNTER";
    public const string preLevelBoosterSessionAdsCounterKey = "PRE_LEVEL_BOOSTER_ADS_COUNTER";
    public const string preLevelBoosterAdWatchedDate = "PRE_LEVEL_BOOSTER_ADS_LAST_WATCHED_DATE";
    public const string preLevelBoosterAdWatchedDailyCounter = "PRE_LEVEL_BOOSTER_ADS_DAILY_COUNTER";
    const string RewindInLevelWatchedKey = "rewindAdInLevelWatched";
    const string RewindDateKey = "w_rewindDate", RefillDateKey = "w_refillDate";
    /// <summary>
    /// Allowances inside the refill window; once the window has passed, the count no longer holds a
    /// refill back.
    /// </summary>
    const int RefillsForNonPayers = 2, RefillsForPayers = 1;

    public DateTime lastTimeRewindAdWatched = DateTime.MinValue;
    public DateTime lastTimeRefillAdWatched = DateTime.MinValue;
    public DateTime lastTimeShopCoinAdWatched = DateTime.MinValue;

    static bool IsPayer => myUser.PackagePower > 0;

    static int LevelsPassed => myUser.LevelsScores.Count;

    public bool IsRewindAdReady(AdService adType, AdPlacement placement) =>
        LevelsPassed >= GameSettings.levelNeededForRewindAds && !IsRewindAdLimitExceded() && IsServiceReady(adType, placement);

    /// <summary>
    /// Payers are held only to their own cap on the stored count; the test group matters to
    /// non-payers alone. Group 0 uses the plain cap without the level bonus. Group 1 compares the
    /// in-level counter with the raised cap and also stops once the stored in-level flag is 1.
    /// Group 2 compares the stored count with the raised cap and allows one video in a level. An
    /// unknown group counts as exceeded, so no video is offered.
    /// </summary>
    public bool IsRewindAdLimitExceded()
    {
        var watched = GetNumberOfRewindAdsWatched();
        if (IsPayer)
            return watched >= GameSettings.maxRewindVideosPayer;

        var most = GetMaximumRewindVideosNonPayer();
        return GameSettings.ABTestingRewindGroup switch
        {
            0 => watched >= GameSettings.maxRewindVideosNonPayer,
            1 => myUser.rewindAdsInLevelCounter >= most || StoredSettings.GetInt(RewindInLevelWatchedKey) == 1,
            2 => watched >= most || myUser.rewindAdsInLevelCounter > 0,
            _ => true,
        };
    }

    /// <summary>
    /// The bonus starts at the required level itself: with a cap of 3, a bonus of 2 and a required
    /// level of 50, 49 levels passed give 3 and 50 give 5.
    /// </summary>
    public int GetMaximumRewindVideosNonPayer() => GameSettings.maxRewindVideosNonPayer
        + (LevelsPassed >= GameSettings.levelRequiredForAdditionalRewindAD ? GameSettings.additionalNonPayerRewindAdsCount : 0);

    public bool IsRefillAdReady(AdService adType, AdPlacement placement) =>
        (IsRefillAdTimePased() || ShouldAllowRefillAdForUser()) && IsServiceReady(adType, placement);

    /// <summary>
    /// PulledBack goes first because it may move the date to now, and the answer is then no.
    /// Exactly notificationAdsTime seconds is still too early.
    /// </summary>
    public bool IsRefillAdTimePased() =>
        !PulledBack(ref lastTimeRefillAdWatched)
        && (Clock.Now - lastTimeRefillAdWatched).TotalSeconds > GameSettings.notificationAdsTime;

    /// <summary>
    /// Despite the counter's name, payers are counted too. A non-payer passes at 0 and 1 and is
    /// refused at 2; a payer is refused at 1.
    /// </summary>
    public bool ShouldAllowRefillAdForUser() =>
        NonPayingPlayerWatchAdCounter < (IsPayer ? RefillsForPayers : RefillsForNonPayers);

    /// <summary>
    /// The window is tested first, since passing it zeroes the count; the count decides only while
    /// the window is still running.
    /// </summary>
    public bool IsCoinShopAdReady(AdService adType, AdPlacement placement) =>
        (IsCoinShopAdTimePased() || GetNumberOfFreeCoinsAdsWatched() < GetMaximumFreeCoinAds())
        && GameSettings.shopCoinAdsEnabled && IsServiceReady(adType, placement);

    /// <summary>Whether the shop's window has passed since its last paid video; then its count starts again.</summary>
    public bool IsCoinShopAdTimePased()
    {
        if (PulledBack(ref lastTimeShopCoinAdWatched)
            || (Clock.Now - lastTimeShopCoinAdWatched).TotalSeconds <= GameSettings.shopCoinAdsTime)
            return false;
        // The date stays as it is, so further checks also return true and zero the count until
        // SetCoinShopAdTime starts a new window.
        SetNumberOfFreeCoinsAdsWatched(0);
        return true;
    }

    public int GetMaximumFreeCoinAds() => IsPayer ? GameSettings.maxFreeGoldVideosPayer : GameSettings.maxFreeGoldVideosNonPayer;

    public bool IsClaimDoubleAdReady(AdService adType, AdPlacement placement) =>
        GameSettings.claimDoubleAdsEnabled && IsServiceReady(adType, placement);

    public bool IsWOFAdReady(AdService adType, AdPlacement placement) => IsServiceReady(adType, placement);

    public int GetNumberOfRewindAdsWatched() => StoredSettings.GetInt(rewindAdsCounterKey);

    public void SetNumberOfRewindAdsWatched(int value) => StoredSettings.SetInt(rewindAdsCounterKey, value);

    /// <summary>
    /// Sets a static field only; unlike the rewind and coin counts, nothing is written to
    /// StoredSettings here.
    /// </summary>
    public void SetNumberOfRefillAdsWatched(int value) => NonPayingPlayerWatchAdCounter = value;

    public int GetNumberOfFreeCoinsAdsWatched() => StoredSettings.GetInt(freeCoinADCounterKey);

    public void SetNumberOfFreeCoinsAdsWatched(int value) => StoredSettings.SetInt(freeCoinADCounterKey, value);

    public void SetRewindAdTime() => Stamp(ref lastTimeRewindAdWatched);

    public void SetRefillAdTime() => Stamp(ref lastTimeRefillAdWatched);

    public void SetCoinShopAdTime() => Stamp(ref lastTimeShopCoinAdWatched);

    public DateTime GetLastTimeRewindAdWatched() => lastTimeRewindAdWatched;

    public DateTime GetLastTimeRefillAdWatched() => lastTimeRefillAdWatched;

    public DateTime GetLastTimeCoinShopAdWatched() => lastTimeShopCoinAdWatched;

    /// <summary>Whole seconds since the later of the last rewind and lives videos; the largest integer for never.</summary>
    public int GetTimeFromLastNotificationWatched()
    {
        // The smaller elapsed time belongs to the later video. A date of DateTime.MinValue gives
        // over 60 billion seconds, far beyond an int, hence the clamp before the cast.
        var seconds = Math.Min((Clock.Now - lastTimeRewindAdWatched).TotalSeconds, (Clock.Now - lastTimeRefillAdWatched).TotalSeconds);
        return seconds >= int.MaxValue ? int.MaxValue : (int)seconds;
    }

    public void LoadAdWatchedDate()
    {
        lastTimeRewindAdWatched = ConvertDateTimeFromString(StoredSettings.GetString(RewindDateKey));
        lastTimeRefillAdWatched = ConvertDateTimeFromString(StoredSettings.GetString(RefillDateKey));
        lastTimeShopCoinAdWatched = ConvertDateTimeFromString(StoredSettings.GetString(GameSettings.playerPrefAdsLastShopCoinTime));
    }

    /// <summary>
    /// Writes all three dates even when one changed, so saving before loading would replace the
    /// stored ones with DateTime.MinValue.
    /// </summary>
    public void SaveAdWatchedDate()
    {
        StoredSettings.SetString(RewindDateKey, DateText.From(lastTimeRewindAdWatched));
        StoredSettings.SetString(RefillDateKey, DateText.From(lastTimeRefillAdWatched));
        StoredSettings.SetString(GameSettings.playerPrefAdsLastShopCoinTime, DateText.From(lastTimeShopCoinAdWatched));
        StoredSettings.Save();
    }

    /// <summary>A stored date; one that cannot be read counts as never.</summary>
    public static DateTime ConvertDateTimeFromString(string text)
    {
        if (DateText.Read(text) is { } date)
            return date;
        // Empty text becomes never without an error; only other unreadable text is logged.
        if (text != "")
            PumoDebug.LogError("ADS: Unable to convert dateTime");
        return DateTime.MinValue;
    }

    void Stamp(ref DateTime date)
    {
        date = Clock.Now;
        SaveAdWatchedDate();
    }

    /// <summary>A date after now, left by a clock that was put back, becomes now; the spacing then starts again.</summary>
    bool PulledBack(ref DateTime date)
    {
        if (date <= Clock.Now)
            return false;
        Stamp(ref date);
        return true;
    }
}
