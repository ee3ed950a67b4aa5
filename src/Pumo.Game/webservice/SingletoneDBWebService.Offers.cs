namespace Pumo.Game;

// The bundle's offers. Each row is taken whole or not at all, and an empty one changes nothing.
public sealed partial class SingletoneDBWebService
{
    /// <summary>The offers' reward columns, with the kind of reward that each gives.</summary>
    static readonly (string Column, RewardType Kind)[] OfferRewardColumns =
    [
        ("Booster1", RewardType.Rapid), ("Booster2", RewardType.Torpedo), ("Booster3", RewardType.Twister),
        ("Booster4", RewardType.Smasher), ("Booster5", RewardType.Laser), ("SuperBall1", RewardType.SuperBall1New),
        ("SuperBall2", RewardType.SuperBall2New), ("SuperBall3", RewardType.SuperBall3New), ("Gold", RewardType.Gold),
        ("RefillPack", RewardType.RefillLives), ("InfinityLifes", RewardType.UnlimitedLives),
    ];

    static bool PersonalOffersOn => GameSettings.PersonalizedOffersEndabled;

    static string TimeOfUpdate => DateText.From(Clock.Now);

    public void SetSuperSale(JsonMap superSaleData)
    {
        var row = superSaleData;
        if (row.Count == 0 || myUser.LevelsPassed <= GameSettings.superSaleUnlockLevel)
            return;

        var (rewards, conditions) = (OfferRewardText(row), Conditions(row, "fail to parse super sale conditions"));
        var (type, secondsLeft, expires) = (row.Integer("Type"), row.Integer("SecondsLeft"), row.Date("DateExpire"));
        var countdown = Countdown(row);
        var (discount, package, force) = (row.Integer("Discount"), row.Words("Pacakge", "supersale_0"), row.Flag("ForcePackage"));
        (_, _) = (row.Real("Price"), row.Integer("BrFails"));

        var tier = myUser.PackagePower;
        var content = PersonalOffersOn ? DailyReward.Parse(rewards) : ByTier(GameSettings.SuperSaleRewards, tier);
        if (!PersonalOffersOn)
            (discount, package, force) = (ByTier(GameSettings.SuperSaleDiscounts, tier), $"supersale_{tier}", GameSettings.PackageInstendSaleOffer);

        myUser.userSuperSale = new SuperSale(
            type, content, package, secondsLeft, TimeOfUpdate, countdown, expires, discount, force, conditions);
        if (Clock.Now > myUser.SuperSalePowerEnd)
            (myUser.SuperSalePower, myUser.SuperSalePowerEnd) = (tier, expires);
    }

    public void SetSpecialOffer(JsonMap specialOfferData)
    {
        var row = specialOfferData;
        var isPayer = myUser.PackagePower > 0 || myUser.GoldPurchased != 0;
        if (!GameSettings.SpecialOfferCheckPayer || !isPayer || row.Count == 0)
            return;

        var content = DailyReward.Parse(OfferRewardText(row));
        var (secondsLeft, fails, zeroLives) = (row.Integer("SecondsLeft"), row.Integer("BrFails"), row.Flag("ZeroLives"));
        var levels = ShowOnLevels(row.Words("ShowOnLevels"));
        (_, _, _, _, _) = (row.Real("Price"), row.Integer("Type"), row.Date("DateStart"), row.Date("DateEnd"), row.Integer("Discount"));
        myUser.userSpecialOffer =
            new SpecialOffer(content, "special_offer", secondsLeft, TimeOfUpdate, fails, levels, zeroLives);
    }

    public void SetDecoyOffer(JsonMap decoyOfferData)
    {
        var row = decoyOfferData;
        if (row.Count == 0 || myUser.LevelsPassed <= GameSettings.decoyOfferUnlockLevel)
            return;

        var conditions = Conditions(row, "fail to parse decoy conditions");
        var (secondsLeft, expires, countdown) = (row.Integer("SecondsLeft"), row.Date("DateExpire"), Countdown(row));
        var (discountDecoy, discountLarge) = (row.Integer("DiscountDecoy", 20), row.Integer("DiscountLarge", 50));
        var (segment, content, force) = (row.Integer("Pacakge"), row.Words("Content"), row.Flag("ForcePackage"));

        var tier = myUser.PackagePower;
        var bundles = PersonalOffersOn
            ? DailyReward.ParseArray(content, GameSettings.DecoyOfferItems[0], DailyReward.AnyCount)
            : ByTier(GameSettings.DecoyOfferItems, tier);
        if (!PersonalOffersOn)
            (segment, force) = (tier, GameSettings.PackageInstendSaleOffer);
        myUser.userDecoyOffer = new DecoyOffer(
            secondsLeft, bundles, segment, TimeOfUpdate, countdown, expires, discountDecoy, discountLarge, force, conditions);
    }

    public void SetRecomendedOffer(JsonMap recomendedOffer)
    {
        if (recomendedOffer.Count > 0 && PersonalOffersOn)
        {
            myUser.userRecomendedOffer = new ShopRecomendedOffer(
                KnownRewards(DailyReward.Parse(recomendedOffer.Words("Content"))), recomendedOffer.Words("Pacakge", "starter_0"));
        }
    }

    public void SetSinglePackageOffer(JsonMap recomendedOffer)
    {
        if (recomendedOffer.Count > 0 && PersonalOffersOn)
        {
            myUser.userSinglePackageOffer = new SinglePackageOffer(
                KnownRewards(DailyReward.Parse(recomendedOffer.Words("Content"))), recomendedOffer.Words("Package", "coins_1"));
        }
    }

    public void SetBlackFridayOffer(JsonMap blackFridayOfferData)
    {
        var row = blackFridayOfferData;
        if (row.Count == 0 || myUser.LevelsPassed <= GameSettings.blackFridayUnlockLevel)
            return;
        var version = row.Integer("Version");
        if (version <= myUser.userBlackFridayOffer.version)
            return;

        var (isLive, ends, type) = (row.Integer("IsLive") > 0, SecondsFromNow(row), row.Kind("Type", BlackFridayOfferType.NORMAL));
        myUser.userBlackFridayOffer = new BlackFridayOffer(version, type, ends, isLive);
    }

    public void SetUniqueEventGift(JsonMap uniqueEventGiftData)
    {
        var row = uniqueEventGiftData;
        var version = row.Integer("Version");
        if (row.Count == 0 || version <= myUser.userUniqueEventGiftData.version)
            return;

        var (isLive, type, secondsLeft) = (row.Integer("IsLive"), row.Kind<UniqueEventGiftType>("Type"), row.Integer("SecondsLeft"));
        DailyReward rewards;
        try
        {
            rewards = KnownRewards(DeserializeRewardFromDB(row.Words("Rewards"), row.Words("Counts")));
        }
        catch (FormatException failure)
        {
            // A gift whose contents cannot be read is never offered.
            Log.Error("DeserializeRewardFromDB - Failed to Parse rewards:" + failure.Message);
            (rewards, isLive, secondsLeft) = (new DailyReward(), 0, 0);
        }

        myUser.userUniqueEventGiftData = new UniqueEventGiftData(
            type, rewards, version, Clock.Now.AddSeconds(secondsLeft), isLive > 0, claimed: false);
        if (secondsLeft > 0 && isLive > 0)
            StartGetUniqueGiftClaimed();
    }

    public void SetCashbackData(JsonMap cashbackEventData)
    {
        var row = cashbackEventData;
        if (row.Count == 0)
            return;

        var (killSwitch, version, secondsLeft) = (row.Integer("KillSwitch"), row.Integer("Version"), row.Integer("SecondsLeft"));
        var (levelRequired, percents, amounts) =
            (row.Integer("LevelRequired", 25), row.Words("ThresholdPercents", "10,20,30,40"), row.Words("ThresholdAmounts", "30,60,150,300"));
        var held = myUser.userCashbackData ??= new CashbackData();
        if (version < held.version)
        {
            PumoDebug.LogError("Cashback error - Database version is lower than user version!");
            return;
        }

        if (killSwitch > 0)
        {
            held.version = version;
            if (killSwitch == 1)
                held.Finish();
            else if (killSwitch == 2)
                held.KillEvent();
            return;
        }

        // An event of the player's that ended unclaimed still owes its share when the service has moved on to a newer one,
        // ended or running: it gets its finishing sync and its claim first, and a newer one that runs starts with the answer
        // asked for as soon as the claim has gone through. The service keeps every version and answers for each.
        bool endedUnclaimed = held.active && held.version < version && held.EventEnd <= Clock.Now;
        if (secondsLeft <= 0 || endedUnclaimed)
        {
            if (held.active && held.version == version)
            {
                SyncCashbackUserData(localShouldFinishEvent: true);
                return;
            }
            if (endedUnclaimed)
            {
                Run(FinishingForNewerCashback(version));
                return;
            }
            held.version = version;
            held.KillEvent();
            return;
        }

        var ends = Clock.Now.AddSeconds(secondsLeft);
        if (held.version == version)
        {
            held.UpdateCurrentVersion(ends, percents, amounts, levelRequired);
        }
        else
        {
            PumoDebug.Log($"CashbackStarted Analytics: start = {myUser.Gold}");
            SingletoneAnalytics.Instance.EvCashbackStarted(myUser.Gold);
            myUser.userCashbackData = new CashbackData(version, myUser.Gold, percents, amounts, ends, levelRequired);
        }
        SyncCashbackUserData(localShouldFinishEvent: false);
    }

    public void SetRewindRewards(JsonMap rewindRewardData)
    {
        if (rewindRewardData.Count > 0)
            GetRewindRewardsData(rewindRewardData);
    }

    /// <summary>Rewards that still run are kept, and a row that cannot be read changes nothing.</summary>
    public void GetRewindRewardsData(JsonMap rewindRewardData)
    {
        var row = rewindRewardData;
        try
        {
            var secondsLeft = row.Integer("SecondsLeft");
            if (secondsLeft <= 0 || myUser.rewindRewards.AreRewindRewardsActive())
                return;

            List<(string Name, int Count)> entries = [.. row.Names("Rewards").Select(Entry)];
            var (failsOnLastLevel, failsInSession) = (row.Integer("FailsOnLastLevel"), row.Integer("FailsInSession"));
            var (rewindsOnLevel, rewindsInSession) = (row.Integer("RewindsInLevel"), row.Integer("RewindsInSession"));
            var rewards = new CustomRewindRewards.CustomReward(
                [.. entries.Select(entry => entry.Name)], [.. entries.Select(entry => entry.Count)]);
            myUser.rewindRewards = new CustomRewindRewards(
                Clock.Now.AddSeconds(secondsLeft), failsOnLastLevel, failsInSession, rewindsOnLevel, rewindsInSession, rewards);
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.Log("Failed to get rewindReward Data");
        }

        static (string, int) Entry(string text) => text.Split(':') is [var name, var count] && count.As<int>() is >= 0 and var number
            ? (name, number)
            : throw new FormatException($"\"{text}\" is not a reward and its count.");
    }

    /// <summary>Whether the reward is among those listed; an empty list lists them all.</summary>
    public static bool CheckSpecialOfferReward(int rewardIndex, List<int> rewards) => rewards.Count == 0 || rewards.Contains(rewardIndex);

    /// <summary>Kinds and counts in turn, of the reward columns above 0.</summary>
    static string OfferRewardText(JsonMap row) => string.Join(',', OfferRewardColumns
        .Select(column => (column.Kind, Count: row.Integer(column.Column)))
        .Where(reward => reward.Count > 0)
        .Select(reward => FormattableString.Invariant($"{(int)reward.Kind},{reward.Count}")));

    /// <summary>Minutes to the start, from the moment that lies the row's "Countdown" before it; 0 until then.</summary>
    static int Countdown(JsonMap row)
    {
        var (start, lead) = (row.Date("DateStart"), row.Integer("Countdown"));
        var now = Clock.Now;
        return start != DateTime.MinValue && now >= start.AddMinutes(-lead)
            ? (int)Math.Round((start - now).TotalMinutes, MidpointRounding.ToEven)
            : 0;
    }

    static JsonMap Conditions(JsonMap row, string failure)
    {
        try
        {
            return row.TryGetValue("Conditions", out var text) && text is not null
                ? JsonText.TryReadObject(text.AsText()) ?? throw new FormatException()
                : [];
        }
        catch (FormatException)
        {
            PumoDebug.Log(failure);
            return [];
        }
    }

    /// <summary>Level numbers joined by commas or blanks; "0" is none.</summary>
    static List<int> ShowOnLevels(string text) =>
        text is "" or "0" ? [] : [.. text.Split(',', ' ').Select(piece => piece.As<int>())];

    static DateTime SecondsFromNow(JsonMap row) => Clock.Now.AddSeconds(row.Integer("SecondsLeft"));

    /// <summary>A bundle from the server may hold only rewards that the game knows, and no count below 0.</summary>
    static DailyReward KnownRewards(DailyReward rewards) =>
        Array.TrueForAll(rewards.Rewards, kind => Enum.IsDefined(kind)) && Array.TrueForAll(rewards.Counts, count => count >= 0)
            ? rewards
            : throw new FormatException($"\"{rewards.FormatToString()}\" holds a reward that the game does not know.");

    /// <summary>A payer tier beyond the table's end takes its last entry.</summary>
    static T ByTier<T>(IReadOnlyList<T> byTier, int tier) => byTier[Math.Clamp(tier, 0, byTier.Count - 1)];
}
