namespace Pumo.Game;

public sealed partial class User
{
    /// <summary>Earlier versions had two kinds of super ball, and mark the missing third with -1 or leave it out.</summary>
    public static int[] MigratedSuperBalls(int[] counts) =>
        counts is [_, _] or [_, _, -1, ..] ? [counts[1], counts[0] / 6, counts[0] / 12] : counts;

    /// <summary>Gives a copy that was read from a text the shape that the game's rules index into.</summary>
    internal void Repair()
    {
        Boosters = Fitted(Boosters, GameSettings.defaultBoosters);
        SuperBalls = Fitted(MigratedSuperBalls(SuperBalls), GameSettings.defaultSuperBalls);
        GatesPassed = [.. Fitted(GatesPassed, GameSettings.defaultGatesPassed)];
        newDailyPrizeCounter = Math.Clamp(newDailyPrizeCounter, 0, GameSettings.newDailyPrizeRewards.Length - 1);
        blackFridayOffer.boughtOffers = Fitted(blackFridayOffer.boughtOffers, new BlackFridayOffer().boughtOffers);

        var usual = new CashbackData();
        CashbackData.thresholdPercents = Fitted(CashbackData.thresholdPercents, usual.thresholdPercents);
        CashbackData.thresholdAmounts = Fitted(CashbackData.thresholdAmounts, usual.thresholdAmounts);
    }

    static T[] Fitted<T>(IReadOnlyList<T> stored, IReadOnlyList<T> defaults) =>
        [.. stored.Take(defaults.Count), .. defaults.Skip(stored.Count)];
}
