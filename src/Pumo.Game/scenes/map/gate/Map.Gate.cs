using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The map's watch over a closed gate. Only the server's clock can open it by waiting.
public partial class Map
{
    const float GateCheckSeconds = 3;

    Job? checkingGateTime;

    /// <summary>Puts the pictures of the friends whose keys were accepted on the gate.</summary>
    public void SetImagesInGate() =>
        currentMapSegment.goToNextButton?.Gate?.ShowKeys(Gates.KeyGiverPictures());

    public void HideGateOnCurrentGateButton() => currentMapSegment.goToNextButton?.OpenGate();

    public void CheckUnlockGateCallback(string? utcDateTime)
    {
        if (!myUser.IsSomeGateActivated())
        {
            checkingGateTime?.Stop();
            return;
        }

        // A failed request answers with the earliest date or with nothing: the last good wait stands.
        if (!Gates.TryReadServerTime(utcDateTime, out var serverTime))
            return;

        myUser.gateUnlockDuration = Gates.WaitLeftAt(serverTime);
        if (myUser.gateUnlockDuration > TimeSpan.Zero)
            return;

        checkingGateTime?.Stop();
        myUser.UnlockGate(myUser.GateAtProgress);
        Popups.ShowUnlockGatePopup();
        Gates.RecordOpening(GameSettings.logGateUnlockTime, EnumEventGateUnlock.Time);
    }

    static void CheckGatePopupShowingAutomatic()
    {
        if (isPopupGateShowing)
            Popups.ShowUnlockGatePopup();
    }

    void WatchGate()
    {
        if (!myUser.IsSomeGateActivated())
            return;

        // Until the server has answered once, the countdown shows the device's estimate rather than zero.
        var estimate = Gates.WaitLeftAt(Clock.UtcNow);
        if (myUser.gateUnlockDuration <= TimeSpan.Zero && estimate > TimeSpan.Zero)
            myUser.gateUnlockDuration = estimate;

        SetImagesInGate();
        checkingGateTime = Run(CheckGateUnlockingConditions());
    }

    Routine CheckGateUnlockingConditions()
    {
        while (myUser.IsSomeGateActivated())
        {
            if (Loading.CheckInternetConnectivity())
                yield return Wait.For(SingletoneDBWebService.Instance.WSGetUTCTime(CheckUnlockGateCallback));

            yield return Wait.Seconds(GateCheckSeconds);
        }
    }
}
