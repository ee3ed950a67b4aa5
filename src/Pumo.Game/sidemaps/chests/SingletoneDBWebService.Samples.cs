namespace Pumo.Game;

// Sample answers for trying the treasure chests without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    const string TreasureChestsSample = """
        {"Table":[{"ID":1,"Version":34,"StartDate":"2018-09-19T14:23:00","MinutesLeft":10,"EndDate":"2018-09-20T14:23:00",
        "Rewards1":"SuperBall2","RewardAmounts1":"1","Level1":1,"Rewards2":"Booster2","RewardAmounts2":"1","Level2":2,
        "Rewards3":"InfinityLives","RewardAmounts3":"30","Level3":3}],"Request":[{"Status":"success"}]}
        """;

    /// <summary>Chests by the rules of the chests' own call, as the server would start them.</summary>
    public void WGetTreasureChestsTEST()
    {
        PumoDebug.Log("GetTreasureChests SUCCESS: \n" + TreasureChestsSample);
        Sample(TreasureChestsSample, "Table", row => myUser.TreasureChests = ReadChests(row, isForChurnAction: false));
    }

    static Chest SampleChest(params (string Name, int Amount)[] rewards) => new()
    {
        rewards = [.. rewards.Select(reward => reward.Name)],
        rewardAmounts = [.. rewards.Select(reward => reward.Amount)],
    };
}
