/*
 * Opens on a countdown while a gate is active, and otherwise on the panel that says the way is
 * free. The countdown is a job that rereads the wait kept on the user, which the map refreshes
 * from the server's clock. Paying with gold stops that job, opens the gate and swaps the panels.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>Shows how long the gate stays shut and offers the two ways of opening it sooner.</summary>
public sealed partial class UnlockGatePopup : Popup
{
    Label timer = null!;
    Node[] keyImages = [];
    Node lockedRoot = null!;
    Node unlockedRoot = null!;
    Label title = null!;
    Job? checkingTask;

    public void ShowUnlockGatePopupPopup()
    {
        PlayIn();
        Map.isPopupGateShowing = false;
        SetFriendsImages();
        // Ends the countdown of an earlier showing, so that two never write to the timer at once.
        checkingTask?.Stop();
        if (myUser.IsSomeGateActivated())
            checkingTask = Run(CheckingTimer());
        else
            ShowUnlockedGateElements();
    }

    public void btnPayWithGold()
    {
        if (!myUser.IsSomeGateActivated() || !Popups.RequireInternet())
            return;

        if (myUser.Gold < Gates.Price)
        {
            Popups.ShowBuyGoldPopup("GatePopup");
            return;
        }

        // The countdown stops first, or it could close the popup over the good news. The recording
        // comes last because it saves the user, and the save must take in both the open gate and
        // the spent gold.
        checkingTask?.Stop();
        myUser.UnlockGate(myUser.GateAtProgress);
        ShowUnlockedGateElements();
        myUser.RemoveUserGold(Gates.Price, "spendGoldGate", EnumEventGoldWhereSpent.Gate, "Gate");
        Gates.RecordOpening(GameSettings.logGateUnlockGold, EnumEventGateUnlock.Gold);
    }

    /// <summary>Asks the player's friends for the gate's keys, once the player is logged in.</summary>
    public partial void btnAskFriendForKey();

    public void btnGoToNextSector() =>
        CloseThen(() => Map._instance?.btnSwitchToNextMapPart(MapParts.Of(GameSettings.gateOnLevels[0])));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        Popups.HideUnlockGatePopup();
    }

    void SetFriendsImages()
    {
        // Two accepted keys show the first two icons, and pictures beyond the last icon are
        // ignored. Icons are only ever switched on here.
        foreach (var key in keyImages.Take(Gates.KeyGiverPictures().Count()))
            key.Active = true;
    }

    void ShowUnlockedGateElements()
    {
        lockedRoot.Active = false;
        unlockedRoot.Active = true;
        title.Text = Language.Get("gate_open_title");
    }

    /// <summary>
    /// Counts nothing down itself: the text moves only when the stored wait does. While offline it
    /// shows a notice and leaves the popup open, whatever the wait.
    /// </summary>
    Routine CheckingTimer()
    {
        while (true)
        {
            bool online = Loading.CheckInternetConnectivity();
            timer.Text = online
                ? Kit.Filled("gate_opens_in_time", "[time]", Gates.Describe(myUser.gateUnlockDuration))
                : Language.Get("no_internet_connection");
            if (online && myUser.gateUnlockDuration < TimeSpan.Zero)
                ClosePopup();

            yield return Wait.Seconds(1);
        }
    }
}
