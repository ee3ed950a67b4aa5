namespace Pumo.Game;

// The server's total of the gold spent in the cashback event, and its word on whether the share was paid back.
public sealed partial class SingletoneDBWebService
{
    public void StartSyncCashbackUserData() => SyncCashbackUserData(localShouldFinishEvent: false);

    public void SyncCashbackUserData(bool localShouldFinishEvent) => Run(WSyncCashbackUserData(localShouldFinishEvent));

    /// <summary>The sync that ends the event, and then the payment, whether or not the sync got through.</summary>
    public void TryFinalSyncCashbackUserData() => Run(FinalSyncCashbackUserData());

    /// <summary>
    /// The version of a newer event that the service announced while the player's own ended one still waited for its claim;
    /// 0 for none. Kept for the run only: the first answer after a start tells it again.
    /// </summary>
    int newerCashbackWaiting;

    public void StartClaimCashbackUserData() => Run(ClaimingCashback(myUser.userCashbackData.version));

    /// <summary>
    /// The claim, and once the service has taken it, the offers and events asked for again at once when a newer event waits
    /// for it, so that the newer one starts now rather than at the next re-check. An answer that comes after the newer event
    /// has started leaves the newer one's total alone.
    /// </summary>
    Routine ClaimingCashback(int version)
    {
        yield return Wait.For(Request("ClaimCashbackUserData", CashbackCall(withGold: false), answer =>
        {
            if (CashbackAnswer(answer, "ClaimCashbackUserData") is { } data && myUser.userCashbackData.version == version)
                myUser.userCashbackData.SetGoldSpent(data.Integer("GoldSpent"));
        }));
        AskForTheWaitingCashback(version);
    }

    /// <summary>The finishing sync of an ended event while a newer one waits: an answer that it was paid before frees the newer.</summary>
    Routine FinishingForNewerCashback(int newer)
    {
        newerCashbackWaiting = Math.Max(newerCashbackWaiting, newer);
        int version = myUser.userCashbackData.version;
        yield return Wait.For(WSyncCashbackUserData(shouldFinish: true));
        if (!myUser.userCashbackData.active)
            AskForTheWaitingCashback(version);
    }

    void AskForTheWaitingCashback(int claimed)
    {
        if (newerCashbackWaiting <= claimed)
            return;
        newerCashbackWaiting = 0;
        Loading.LoadSuperSaleNow();
    }

    Routine FinalSyncCashbackUserData()
    {
        yield return Wait.For(WSyncCashbackUserData(shouldFinish: true));
        myUser.userCashbackData.SuccessSyncWithDB();
    }

    static Routine WSyncCashbackUserData(bool shouldFinish) =>
        Request("SyncCashbackUserData", CashbackCall(withGold: true), answer =>
        {
            var data = CashbackAnswer(answer, "SyncCashbackUserData");
            var (claimed, spent) = data is null ? (0, 0) : (data.Integer("Claimed"), data.Integer("GoldSpent"));
            var cashback = myUser.userCashbackData;
            if (shouldFinish)
                cashback.Finish();
            if (data is null)
                return;
            if (claimed > 0)
            {
                cashback.SetAlreadyClaimed();
                cashback.KillEvent();
            }
            else
            {
                cashback.SetGoldSpent(spent);
            }
        });

    /// <summary>The data of the answer's first row, a JSON text of its own; null when the table has no row.</summary>
    static JsonMap? CashbackAnswer(JsonMap answer, string method)
    {
        if (answer.Rows("Table1") is not [var row, ..])
        {
            PumoDebug.Log(method + " table is empty.");
            return null;
        }
        return JsonText.Read(row.Words("Data")).As<JsonMap>();
    }

    static JsonMap CashbackCall(bool withGold)
    {
        var cashback = myUser.userCashbackData;
        var body = new JsonMap { ["DeviceID"] = myUser.DeviceID, ["FBID"] = myUser.FBID, ["Version"] = cashback.version };
        if (withGold)
            body["GoldSpent"] = cashback.GetGoldSpent();
        return body;
    }

    [BundleRow]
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
}
