namespace Pumo.Game;

// The server's total of the gold spent in the cashback event, and its word on whether the share was paid back.
public sealed partial class SingletoneDBWebService
{
    public void StartSyncCashbackUserData() => SyncCashbackUserData(localShouldFinishEvent: false);

    public void SyncCashbackUserData(bool localShouldFinishEvent) => Run(WSyncCashbackUserData(localShouldFinishEvent));

    /// <summary>The sync that ends the event, and then the payment, whether or not the sync got through.</summary>
    public void TryFinalSyncCashbackUserData() => Run(FinalSyncCashbackUserData());

    public void StartClaimCashbackUserData() => Run(Request("ClaimCashbackUserData", CashbackCall(withGold: false), answer =>
    {
        if (CashbackAnswer(answer, "ClaimCashbackUserData") is { } data)
            myUser.userCashbackData.SetGoldSpent(data.Integer("GoldSpent"));
    }));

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
}
