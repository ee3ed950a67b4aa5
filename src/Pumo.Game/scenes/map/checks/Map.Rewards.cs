/*
 * Decides which gift and message popups are due. The marked checks are found by method name, so
 * renaming one means changing FirstEnteringOrder too; returning true stops the chain.
 */
namespace Pumo.Game;

// The entering checks for gifts, prizes and messages.
public partial class Map
{
    const string NewBoostersShownKey = "NewBoostersPopupShown";
    const int NewBoostersLevel = 24;
    const int InfoFontSize = 50;

    public bool CheckGiftPumo() => Opens(myUser.userGiftPumo?.Count > 0, Popups.ShowGiftPumoPopup);

    [EnteringCheck]
    bool CheckNewPreLevelBoosters()
    {
        bool due = Passed >= NewBoostersLevel && myUser.UserHadAlabaster && !PumoDebug.isPumoDebugActive;
        // Opens runs this action only when the popup is due; the stored 1 then keeps the check
        // false on later entries.
        return Opens(due && StoredSettings.GetInt(NewBoostersShownKey) == 0, () =>
        {
            const PopupType Type = PopupType.NewBoostersPopup;
            Popups.ShowPopup(Popups.GetPopupPrefab(Type), Type)?.Get<NewBoostersPopup>()?.OnShow();
            StoredSettings.SetInt(NewBoostersShownKey, 1);
        });
    }

    [EnteringCheck]
    bool CheckCustomReward() => Opens(showCustomRewardPopup, Popups.ShowCustomRewardPopup);

    /// <summary>
    /// Setting the flag after showing keeps the same message from opening again.
    /// </summary>
    [EnteringCheck]
    bool CheckMessages() => Opens(pumoMessageRecived && !isPopupPumoMessageShowed, () =>
    {
        Popups.ShowPumoMessagePopup();
        isPopupPumoMessageShowed = true;
    });
}
