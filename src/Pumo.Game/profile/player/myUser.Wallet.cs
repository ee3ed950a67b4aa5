/*
 * Changes the player's gold, purple stars, boosters and super balls, and reports gold, booster and
 * super ball changes to analytics. A gold change moves the balance first, then runs the wallet
 * hooks through TellWallet in their fixed order, then sends its events, and updates the gold
 * display last. UnlockRewards hands each entry of a reward to UnlockReward, which chooses the
 * matching grant by type.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// What the player owns. Callers check that the player can pay, and save afterwards.
public static partial class myUser
{
    const int TopPayerTier = 6;
    const int NearlyNoGold = 5;

    public static int Gold;
    public static int PurpleStars;
    public static int[] Boosters = [.. GameSettings.defaultBoosters];
    public static int[] SuperBalls = [.. GameSettings.defaultSuperBalls];
    public static int TotalBoostersUsed;
    public static int TotalGoldSpent;
    public static int GoldPurchased;
    public static bool InitialFirstTimeUnder6;
    public static bool UserHadAlabaster;

    /// <summary>False while the starting gold is owed.</summary>
    public static bool gotInitReward = true;

    /// <summary>By amount of gold: whether having spent that much was reported.</summary>
    public static Dictionary<int, bool> loggedFirstXGoldSpent = User.UnreportedSpendings();

    public static int hasPayed;
    public static int packagePower;
    public static int superSalePower;
    public static DateTime SuperSalePowerEnd;

    /// <summary>
    /// Limits the value on reading only: after setting 9, the property gives 6 while the
    /// packagePower field still holds 9, and -2 reads as 0. Code that uses the field directly sees
    /// the unlimited number.
    /// </summary>
    public static int PackagePower
    {
        get => Math.Clamp(packagePower, 0, TopPayerTier);
        set => packagePower = value;
    }

    public static int SuperSalePower
    {
        get => Math.Clamp(superSalePower, 0, TopPayerTier);
        set => superSalePower = value;
    }

    public static void AddUserGold(int goldAmount, string packageType, EnumEventGoldWhereSpent where, string placeOfChange = "")
    {
        // The balance moves before the hooks run, so a hook that reads Gold finds the new amount.
        Gold += goldAmount;
        TellWallet(GoldAddedOrder, goldAmount);
        // The "initGame" package leaves out only the analytics event; the hooks and the display
        // still get the amount.
        if (packageType != "initGame")
            Instance.EventGold(isIn: true, goldAmount, where.ToString(), placeOfChange);
        UserGoldUI.UpdateElements(goldAmount);
    }

    public static void RemoveUserGold(int goldAmount, string packageType, EnumEventGoldWhereSpent where, string itemBought = "")
    {
        // Expects a positive amount, which is taken from the balance and added to the spending
        // total. Both are up to date before the hooks run, so a hook that compares TotalGoldSpent
        // with a threshold already counts this purchase.
        Gold -= goldAmount;
        TotalGoldSpent += goldAmount;
        TellWallet(GoldSpentOrder, goldAmount);
        Instance.AFWGoldSpend(packageType, where, goldAmount);
        Instance.FbEventGoldSpent(packageType, where, goldAmount);
        Instance.EventGold(isIn: false, goldAmount, itemBought, itemBought);
        // Has to follow the subtraction, since it judges the balance that is left.
        SetCoinFirstTimeUnder6();
        UserGoldUI.UpdateElements(-goldAmount);
    }

    /// <summary>
    /// Once true, the flag stays true: going from 12 gold to 5 sets it, and gaining gold later does
    /// not clear it.
    /// </summary>
    public static void SetCoinFirstTimeUnder6() => InitialFirstTimeUnder6 |= Gold <= NearlyNoGold;

    public static void AddUserPurpleStar(int purpleStarsAmount) => PurpleStars += purpleStarsAmount;

    public static void RemoveUserPurpleStars(int purpleAmount) => PurpleStars -= purpleAmount;

    /// <summary>
    /// The number is an index into Boosters, counted from 0; one outside the array throws before
    /// anything is reported.
    /// </summary>
    public static void AddUserBooster(int boosterNum, int amount, EnumEventBoosterGet whereBooster, string shopPackage = "")
    {
        Boosters[boosterNum] += amount;
        Instance.EventBoosters(EnumEventBoosterType.Booster, boosterNum, whereBooster, isIn: true, amount, shopPackage);
    }

    public static void RemoveUserBooster(int boosterNum, int amount)
    {
        Boosters[boosterNum] -= amount;
        TotalBoostersUsed += amount;
        Instance.EventBoosters(EnumEventBoosterType.Booster, boosterNum, EnumEventBoosterGet.Level, isIn: false, amount, "");
    }

    public static void AddUserSuperBall(int superBallNum, int amount, EnumEventBoosterGet whereBooster, string shopPackage = "")
    {
        SuperBalls[superBallNum] += amount;
        Instance.EventBoosters(EnumEventBoosterType.SuperBall, superBallNum, whereBooster, isIn: true, amount, shopPackage);
    }

    /// <summary>
    /// Unlike RemoveUserBooster, this leaves TotalBoostersUsed alone, so that total covers ordinary
    /// boosters only.
    /// </summary>
    public static void RemoveUserSuperBaill(int superBallNum, int amount)
    {
        SuperBalls[superBallNum] -= amount;
        Instance.EventBoosters(EnumEventBoosterType.SuperBall, superBallNum, EnumEventBoosterGet.Level, isIn: false, amount, "");
    }

    /// <summary>The package under which the pass's daily gold is reported.</summary>
    static partial string PassRewardPackage { get; }

    /// <summary>The package under which the daily prize's gold is reported.</summary>
    static partial string DailyPrizePackage { get; }

    /// <summary>The pass's free rewind, which a reward can also give.</summary>
    static partial void GrantFreeRewind();

    /// <summary>
    /// The gamePassReward flag changes only the package name under which gold is reported, not what
    /// is granted.
    /// </summary>
    public static void UnlockRewards(
        DailyReward rewards, EnumEventBoosterGet placeOfReward, string shopPackage = "", bool gamePassReward = false)
    {
        foreach (var (kind, count) in rewards.Entries())
            UnlockReward(kind, count, placeOfReward, shopPackage, gamePassReward);
    }

    /// <summary>Kinds that are not listed here are granted by the features that offer them.</summary>
    public static void UnlockReward(
        RewardType type, int amount, EnumEventBoosterGet placeOfReward, string shopPackage = "", bool gamePassReward = false)
    {
        // A kind without a case here passes through with no effect and no error.
        switch (type)
        {
            case RewardType.Gold:
                var package = gamePassReward ? PassRewardPackage : DailyPrizePackage;
                AddUserGold(amount, package, EnumEventGoldWhereSpent.Init, placeOfReward.ToString());
                break;
            // The slot is the distance from Rapid, so Rapid itself fills slot 0. The enum's order
            // must therefore match the array's: inserting or moving a member within this range
            // would send rewards to other slots.
            case >= RewardType.Rapid and <= RewardType.Laser:
                AddUserBooster(type - RewardType.Rapid, amount, placeOfReward, shopPackage);
                break;
            // Slots are counted from SuperBall1New in the same way, so the order of these members
            // matters too.
            case >= RewardType.SuperBall1New and <= RewardType.SuperBall3New:
                AddUserSuperBall(type - RewardType.SuperBall1New, amount, placeOfReward, shopPackage);
                break;
            case RewardType.UnlimitedLives:
                // The amount is in minutes: 30 becomes 1800 seconds. The time goes to the standard
                // stock in any game mode, is added to the end of a span still running, and is
                // saved at once.
                SetInfinityLivesPlay(amount * 60);
                break;
            // Puts a message in the inbox instead of changing Lives, and does not use the amount:
            // a count of 3 still adds one message.
            case RewardType.RefillLives:
                var sender = Language.Get("refill_pack") + DateText.From(Clock.Now.AddSeconds(1));
                AddMessageToList(new Message("pack_life", sender, "", Language.Get("number_of_lives")));
                break;
            case RewardType.FreeRewind:
                Log.Info("free rewind reward!");
                GrantFreeRewind();
                break;
        }
    }
}
