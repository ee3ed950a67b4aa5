namespace Pumo.Game;

// The cashback event.
public sealed partial class SingletoneAnalytics
{
    public void EvCashbackStarted(int goldOnStart)
    {
        Report(EnumFBEvents.CashbackStart, p => p.Set("CoinsOnStart", goldOnStart));
        ReportProduct(AmplitudeEvents.CashbackStart, p => p.Set("CoinsOnStart", goldOnStart));
    }
}
