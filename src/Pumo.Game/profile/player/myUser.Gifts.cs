namespace Pumo.Game;

// The gifts that our service has sent, and when the bundle of offers and events is asked for again.
public static partial class myUser
{
    public static DateTime superSaleCheckTimer;

    public static Dictionary<string, object> userGiftPumo = [];
    public static int CustomRewardAmountToGive;
    public static string CustomRewardPriceType = "gold";

    /// <summary>The service's id of the pending custom reward, which the save that grants it holds; null when it names none.</summary>
    public static string? CustomRewardID;
    public static bool CustomMultipleRewardAvailable;
    public static int CustomMultipleRewardID;
    public static List<string> CustomMultipleRewards = [];
    public static List<int> CustomMultipleCounts = [];

    public static void SetCustomMultipleRewards(bool available, List<string> rewards, List<int> counts, int rewardID)
    {
        CustomMultipleRewardAvailable = available;
        CustomMultipleRewards = available ? rewards : [];
        CustomMultipleCounts = available ? counts : [];
        CustomMultipleRewardID = available ? rewardID : 0;
    }

    public static void ResetCustomMultipleRewards() => SetCustomMultipleRewards(false, [], [], 0);
}
