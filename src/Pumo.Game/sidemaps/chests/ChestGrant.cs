using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>How a chest's list of rewards becomes the player's: gold, boosters, super balls, lives and unlimited lives.</summary>
public static class ChestGrant
{
    const int MaxBooster = 5;
    const int MaxSuperBall = 3;
    const int SecondsPerMinute = 60;

    /// <summary>Where the gold and the items of a chest are said to come from, and what a name of no kind is worth.</summary>
    public sealed record Sources(string GoldPackage, EnumEventGoldWhereSpent Gold, EnumEventBoosterGet Items, Func<int, int> Unknown);

    public static readonly Sources MainMap =
        new("TreasureChest", EnumEventGoldWhereSpent.TreasureChests, EnumEventBoosterGet.TreasureChests, count => count);

    public static readonly Sources Arena =
        new("ArenaTreasureChest", EnumEventGoldWhereSpent.ArenaTreasureChests, EnumEventBoosterGet.ArenaTreasureChests, count => count);

    public static readonly Sources Journey =
        new("ATWTreasureChest", EnumEventGoldWhereSpent.ATWTreasureChests, EnumEventBoosterGet.ATWTreasureChests, count => count);

    public static void Grant(IReadOnlyList<string> rewards, IReadOnlyList<int> counts, Sources sources)
    {
        for (int index = 0; index < rewards.Count && index < counts.Count; index++)
            GrantOne(rewards[index], counts[index], sources);
    }

    static void GrantOne(string name, int count, Sources sources)
    {
        if (name == "Gold")
        {
            PumoDebug.Log("Gold Added: " + count);
            myUser.AddUserGold(count, sources.GoldPackage, sources.Gold);
        }
        else if (name.Contains("Booster"))
            GrantItem("Boosters", name, count, MaxBooster, number => myUser.AddUserBooster(number - 1, count, sources.Items), sources);
        else if (name.Contains("SuperBall"))
            GrantItem("SuperBall", name, count, MaxSuperBall, number => myUser.AddUserSuperBall(number - 1, count, sources.Items), sources);
        else if (name.Contains("Refill"))
        {
            for (int i = 0; i < count; i++)
                myUser.AddMessageToList(new Message("pack_life", $"Refill pack{DateText.From(Clock.Now)}{i}", "", Language.Get("number_of_lives")));
        }
        else if (name == "Lives")
        {
            PumoDebug.Log("test lives");
            var start = Clock.Now;
            for (int j = 0; j < count; j++)
                myUser.AddMessageToList(new Message("daily_life", $"PumoPumo{DateText.From(start.AddSeconds(j))}{j}", "", Language.Get("free_life_received")));
        }
        else if (name == "InfinityLives")
            myUser.SetInfinityLivesPlay(count * SecondsPerMinute);
        else if (name == "InfinityArenaLives")
            myUser.SetInfinityArenaLivesPlay(count * SecondsPerMinute);
        else
            myUser.AddUserGold(sources.Unknown(count), "TreasureChest", EnumEventGoldWhereSpent.TreasureChests);
    }

    /// <summary>A name whose digit names no item of its kind is paid as gold, so that a wrong definition still gives something.</summary>
    static void GrantItem(string kind, string name, int count, int most, Action<int> add, Sources sources)
    {
        int number = name[^1] - '0';
        if (number is < 1 || number > most)
        {
            myUser.AddUserGold(sources.Unknown(count), "TreasureChest", EnumEventGoldWhereSpent.TreasureChests);
            return;
        }
        PumoDebug.Log($"{kind} Type {number} Added: {count}");
        add(number);
    }
}
