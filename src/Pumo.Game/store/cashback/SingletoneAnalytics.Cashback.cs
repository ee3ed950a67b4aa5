/*
 * Reports the start and the finish of a cashback event, each to two analytics channels with the
 * same values.
 */
namespace Pumo.Game;

// The cashback event.
public sealed partial class SingletoneAnalytics
{
    public void EvCashbackStarted(int goldOnStart)
    {
        Report(EnumFBEvents.CashbackStart, p => p.Set("CoinsOnStart", goldOnStart));
        ReportProduct(AmplitudeEvents.CashbackStart, p => p.Set("CoinsOnStart", goldOnStart));
    }

    /// <summary>
    /// All five arguments are plain numbers, so a swapped pair compiles and misreports; mind that
    /// the spent and purchased gold come before the end balance.
    /// </summary>
    public void EvCashbackFinished(int goldOnStart, int goldSpent, int goldPurchased, int goldOnEnd, int goldReward)
    {
        Report(EnumFBEvents.CashbackFinish, p => p.Set("CoinsOnStart", goldOnStart).Set("CoinsSpent", goldSpent)
            .Set("CoinsPurchased", goldPurchased).Set("CoinsOnEnd", goldOnEnd).Set("CoinsReward", goldReward));
        ReportProduct(AmplitudeEvents.CashbackFinish, p => p.Set("CoinsOnStart", goldOnStart).Set("CoinsSpent", goldSpent)
            .Set("CoinsPurchased", goldPurchased).Set("CoinsOnEnd", goldOnEnd).Set("CoinsReward", goldReward));
    }
}
