using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// Sells three of a booster or super ball for gold. The numbers 0 to 4 are the boosters, 5 to 7 the super balls.
/// </summary>
public sealed partial class BuyBoosterPopup : Popup
{
    const int PackSize = 3, FirstSuperBall = 5;

    int selectedBooster;

    int Price => GameSettings.boostersPrices[selectedBooster];

    public void OnShow(int boosterNum)
    {
        SingletonePopupMain.PauseGameTime();
        selectedBooster = boosterNum;
        ShowOffer();
    }

    /// <summary>A press while the popup closes buys nothing more.</summary>
    public void BuyBooster()
    {
        if (IsClosing)
            return;

        if (myUser.Gold < Price)
        {
            Report("clk_buyBoosterNoGold");
            Popups.ShowBuyGoldPopup("InGameBoosters");
            SingletoneAnalytics.Instance.EvFbShowPopup(EnumFBEvents.shwPop_buyGold, openedFrom: "Pop_buyBooster");
            return;
        }

        var reason = selectedBooster < FirstSuperBall ? GrantBoosters() : GrantSuperBalls();
        Report("clk_buyBoosterHaveGold");
        myUser.RemoveUserGold(
            Price, "Booster" + selectedBooster, EnumEventGoldWhereSpent.Booster,
                SingletoneStore.GetBoosterNameByNumber(selectedBooster));
        PlayOut();
        SaveLoadData.SaveUserDataInstance(reason, false);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        SingletonePopupMain.UnPauseGameTime();
        Popups.HideBuyBoosterPopup();
    }

    /// <summary>One of the three is used at once, as the press that opened the popup meant.</summary>
    string GrantBoosters()
    {
        myUser.AddUserBooster(selectedBooster, PackSize, EnumEventBoosterGet.Buy, "");
        HUD.instance.SetBoostersInLevelHUD();
        HUD.instance.TriggerBooster(selectedBooster);
        Main.instance.coinsSpentInLevel += Price;
        return "BuyBooster" + (selectedBooster + 1);
    }

    string GrantSuperBalls()
    {
        var superBall = selectedBooster - FirstSuperBall;
        myUser.AddUserSuperBall(superBall, PackSize, EnumEventBoosterGet.Buy, "");
        Popups.publicGetPopupObject(PopupType.LevelPlay)?.Get<LevelPlayPopup>()?.SetSuperBallsButtons();
        return "BuySuperBall" + (superBall + 1);
    }

    void Report(string clicked) =>
        SingletoneAnalytics.Instance.EvFbShowPopup(EnumFBEvents.shwPop_buyBooster, clicked, boosterType: selectedBooster);
}
