namespace Pumo.Game;

// Gifts from the game itself. These calls leave them in the profile, for the map to show and grant.
public sealed partial class SingletoneDBWebService
{
    static readonly string[] CustomRewardColumns =
    [
        "GoldAmount", "Booster1", "Booster2", "Booster3", "Booster4", "Booster5", "SuperBall1", "SuperBall2", "RefillPack",
        "InfinityLifes",
    ];

    static JsonMap PlayerIDs => new() { ["FBID"] = myUser.FBID, ["DeviceID"] = myUser.DeviceID };

    /// <summary>Pumo writes on Mondays.</summary>
    public void GetWaitingMessages()
    {
        if (Clock.Now.DayOfWeek == DayOfWeek.Monday)
            Run(Request("GetPumoMessages", new() { ["deviceID"] = myUser.DeviceID, ["date"] = Clock.Now.Date }, TakeMessage));
    }

    public void GetCustomReward() => Run(Request("GetCustomRewardAll", PlayerIDs, TakeCustomReward));

    public void GetCustomMultipleRewards() => Run(Request("GetCustomMultipleReward", PlayerIDs, TakeMultipleReward));

    /// <summary>The reward stays on offer unless the server accepts the claim.</summary>
    /// <param name="onEnd">Told whether it did.</param>
    public void ClaimCustomMultipleRewards(int rewardID, Action<bool>? onEnd = null)
    {
        // The device goes beside the reward, so that the service gives each reward only to the player it was left for.
        var body = new JsonMap { ["RewardID"] = rewardID, ["DeviceID"] = myUser.DeviceID };
        Run(Request("ClaimCustomMultipleReward", body, Accepted, () => onEnd?.Invoke(false)));

        void Accepted(JsonMap _)
        {
            myUser.ResetCustomMultipleRewards();
            onEnd?.Invoke(true);
        }
    }

    /// <summary>Has the server tell a friend that the player has overtaken them.</summary>
    public void SendPushBetten(string fbid) => Run(Request("SendPushNotification", new()
    {
        ["FBID"] = fbid,
        ["text"] = $"UH - OH! {myUser.FBName} has just passed you! Play and catch up!",
    }));

    /// <summary>
    /// The message is held from the next save on, with the inbox that holds it; one that the saved game holds already, though the
    /// service still offers it, is not added again.
    /// </summary>
    static void TakeMessage(JsonMap answer)
    {
        if (answer.Rows() is not [var row, ..] || row.Text("MessageType") is not (not "" and var type))
            return;
        var id = ServerID(row);
        if (id is not null && HeldClaims.Holds(HeldClaims.Message, id))
            return;
        var message = new Message(type, "PumoPumo" + DateText.From(Clock.Now), "1", Language.Get("free_3lives_received"));
        if (myUser.ListOfReceivedMessages.Contains(message))
            return;
        Map.pumoMessageRecived = true;
        if (id is not null)
            HeldClaims.Hold(HeldClaims.Message, id);
        myUser.AddMessageToList(message);
    }

    /// <summary>The service's id of what a row offers, or null when it names none.</summary>
    static string? ServerID(JsonMap row) => row.Get("ID", 0) is > 0 and var id ? $"{id}" : null;

    /// <summary>A reward that the saved game already holds is not offered again, though the service still offers it.</summary>
    static void TakeCustomReward(JsonMap answer)
    {
        if (answer.Rows() is not [var row, ..])
            return;
        var amounts = Array.ConvertAll(CustomRewardColumns, row.Get<int>);
        var first = Array.FindIndex(amounts, amount => amount > 0);
        var id = ServerID(row);
        if (first < 0 || (id is not null && HeldClaims.Holds(HeldClaims.Custom, id)))
            return;

        myUser.CustomRewardID = id;
        myUser.CustomRewardAmountToGive = amounts[first];
        myUser.CustomRewardPriceType =
            CustomRewardColumns[first] is "InfinityLifes" ? "InfinityLives" : CustomRewardColumns[first];
        Map.showCustomRewardPopup = true;
        if (Scenes.ActiveName == GameSettings.sceneMap && !SingletonePopupMain.Instance.IsAnyPopupOpened())
            SingletonePopupMain.Instance.ShowCustomRewardPopup();
    }

    /// <summary>A chest that the saved game already holds is not offered again, though the service still offers it.</summary>
    static void TakeMultipleReward(JsonMap answer)
    {
        if (answer.Rows() is not [var row, ..] || HeldClaims.Holds(HeldClaims.Reward, $"{row.Get<int>("ID")}"))
            return;
        var reward = DeserializeRewardFromDB(row.Text("Rewards"), row.Text("Counts"));
        List<string> kinds = [.. reward.Rewards.Select(kind => kind.ToString("D"))];
        myUser.SetCustomMultipleRewards(true, kinds, [.. reward.Counts], row.Get<int>("ID"));
    }

    static DailyReward DeserializeRewardFromDB(string rewardString, string countString)
    {
        var (kinds, counts) = (JsonValues.ToIntegers(rewardString), JsonValues.ToIntegers(countString));
        return kinds.Count == counts.Count
            ? new DailyReward([.. kinds.Select(kind => (RewardType)kind).Zip(counts)])
            : throw new FormatException("The reward's kinds and counts differ in number.");
    }
}
