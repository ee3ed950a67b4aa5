/*
 * Keeps the bank's state in static fields and moves it through its cycle. New stars enter by
 * FillPiggy, which turns them into coins and then calls UpdatePiggyState; that method decides on
 * offers, completion and expiry, and PiggyBankSetState reports and saves. The step from Ready to
 * Progressing is taken by the bank popup when it is shown.
 */
namespace Pumo.Game;

// The piggy bank fills with coins for new stars, and is on sale for a while once it is full.
public static partial class myUser
{
    public static PiggyState PiggyState;
    public static int PiggyProgress;
    public static int PiggyLevelsPassedCounter;
    public static int PiggyLevelActivated;
    public static bool PiggyWasBought;
    public static bool ShowPiggyFinishedPopup;
    public static DateTime PiggyApocalypse;

    /// <summary>When the bank last became full or went away.</summary>
    public static DateTime PiggyTimer;

    public static float PiggyProgressPercentage => (float)PiggyProgress / GameSettings.piggyFullLimit;

    public static bool IsPiggyFull => PiggyProgress >= GameSettings.piggyFullLimit;

    public static bool IsPiggyHalfFull => PiggyProgress >= GameSettings.piggyHalfLimit;

    public static bool IsPiggyEmpty => PiggyProgress == 0;

    static bool IsPiggyFilling => PiggyState is PiggyState.Ready or PiggyState.Progressing;

    static double PiggySeconds => (Clock.Now - PiggyTimer).TotalSeconds;

    /// <summary>
    /// Each of the last three tests bars a player only while its own setting is on.
    /// </summary>
    static bool IsPiggyOffered =>
        GameSettings.piggyEnabled
        && LevelsPassed >= GameSettings.piggyUnlockLevel
        && PiggySeconds > GameSettings.piggyUnavailableTimer
        && !(GameSettings.piggyCheckBefore && PiggyWasBought)
        && !(GameSettings.piggyCheckGoldBefore && GoldPurchased != 0)
        && !(GameSettings.piggyCheckPowerBefore && PackagePower != 0);

    public static int StarsToCoins(bool hard, int oldstars, int newstars)
    {
        // The table is indexed by star count and only the gain pays: going from 1 star to 3 gives
        // coins[3] - coins[1], and a replay without new stars gives 0.
        var coins = hard ? GameSettings.piggybankAmountsHard : GameSettings.piggybankAmountsNormal;
        return newstars > oldstars ? coins[newstars] - coins[oldstars] : 0;
    }

    public static void FillPiggy(bool hard, int oldstars, int newstars)
    {
        // Taken before the coins go in, so the filled event is sent only by the call that crosses
        // the limit.
        var wasFull = IsPiggyFull;
        if (IsPiggyFilling)
            PiggyProgress = Math.Min(GameSettings.piggyFullLimit, PiggyProgress + StarsToCoins(hard, oldstars, newstars));
        if (IsPiggyFull != wasFull)
            SingletoneAnalytics.Instance.EvPiggyBankFilled(LevelsPassed);
        UpdatePiggyState();
    }

    public static void PiggyBankSetState(PiggyState stateToSet, bool doSave)
    {
        if (stateToSet == PiggyState.Ready)
            SingletoneAnalytics.Instance.EvPiggyBankActivated();
        // EvPiggyBankFilled reports this level later.
        if (stateToSet == PiggyState.Progressing)
            PiggyLevelActivated = LevelsPassed;
        PiggyState = stateToSet;
        if (doSave)
            SaveOnDevice("PiggyBankStatusChange");
    }

    public static void UpdatePiggyState()
    {
        var before = PiggyState;
        PiggyProgress = Math.Min(PiggyProgress, GameSettings.piggyFullLimit);
        if (PiggyState == PiggyState.Unavailable && IsPiggyOffered)
        {
            PiggyProgress = 0;
            PiggyBankSetState(PiggyState.Ready, doSave: false);
        }

        // At most one branch runs. Expiry is tested before the last case, which returns a bank to
        // filling when its progress is under the limit, as after the limit was raised.
        if (IsPiggyFilling && IsPiggyFull)
            (PiggyState, PiggyTimer) = (PiggyState.Complete, Clock.Now);
        else if (PiggyState == PiggyState.Complete && PiggySeconds > GameSettings.piggyAvailableTimer)
            (PiggyState, PiggyTimer, PiggyProgress) = (PiggyState.Unavailable, Clock.Now, 0);
        else if (PiggyState == PiggyState.Complete && !IsPiggyFull)
            PiggyState = PiggyState.Progressing;

        if (PiggyState == before)
            return;
        // The flag below rises only on expiry: a purchase sets Unavailable before this method
        // runs, so the state then does not change to it here.
        PiggyBankSetState(PiggyState, doSave: true);
        ShowPiggyFinishedPopup |= PiggyState == PiggyState.Unavailable;
    }
}
