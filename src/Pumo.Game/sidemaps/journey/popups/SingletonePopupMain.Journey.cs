/*
 * Gives each journey popup a pair of methods, one to open it and one to hide it, so callers need
 * not know its PopupType or its setup. Popups with changing content are opened with their own
 * type, and OnShow is called on the result; the others are complete once built. The popups call
 * the Hide methods themselves when they have closed, and some then open the next popup of the
 * chain.
 */
namespace Pumo.Game;

// The journey's popups.
public sealed partial class SingletonePopupMain
{
    public void ShowAroundTheWorldIntroduction() => Open(PopupType.AroundTheWorldIntroduction);

    public void HideAroundTheWorldIntroduction() => HidePopup(PopupType.AroundTheWorldIntroduction);

    /// <summary>
    /// When Open returns null, OnShow is skipped and nothing is thrown. The other typed Show
    /// methods keep the same rule.
    /// </summary>
    public void ShowAroundTheWorldChooseTown() =>
        Open<AroundTheWorldChooseTownPopup>(PopupType.AroundTheWorldChooseTown)?.OnShow();

    public void HideAroundTheWorldChooseTown() => HidePopup(PopupType.AroundTheWorldChooseTown);

    public void ShowAroundTheWorldInstruction() =>
        Open<AroundTheWorldInstructionPopup>(PopupType.AroundTheWorldInstruction)?.OnShow();

    public void HideAroundTheWorldInstruction() => HidePopup(PopupType.AroundTheWorldInstruction);

    /// <summary>
    /// Needs no OnShow, since its text and pictures do not vary.
    /// </summary>
    public void ShowAroundTheWorldGoldenLevelsInstruction() => Open(PopupType.AroundTheWorldGoldenLevelsInstruction);

    public void HideAroundTheWorldGoldenLevelsInstruction() => HidePopup(PopupType.AroundTheWorldGoldenLevelsInstruction);

    public void ShowAroundTheWorldGrindReminder() => Open(PopupType.AroundTheWorldGrindReminder);

    public void HideAroundTheWorldGrindReminder() => HidePopup(PopupType.AroundTheWorldGrindReminder);

    /// <summary>
    /// Has no OnShow, though its suitcase varies: the town is read during the build.
    /// </summary>
    public void ShowAroundTheWorldTimesUp() => Open(PopupType.AroundTheWorldTimesUp);

    public void HideAroundTheWorldTimesUp() => HidePopup(PopupType.AroundTheWorldTimesUp);

    /// <summary>
    /// OnShow is essential here, as a freshly built offer has no price, products or decoration.
    /// </summary>
    public void ShowAroundTheWorldSpecialOffer() =>
        Open<AroundTheWorldSpecialOfferPopup>(PopupType.AroundTheWorldSpecialOffer)?.OnShow();

    public void HideAroundTheWorldSpecialOffer() => HidePopup(PopupType.AroundTheWorldSpecialOffer);

    /// <param name="chestIndex">The chest whose tier was just reached, or -1 to show the tiers alone.</param>
    public void ShowAroundTheWorldRewardsProgress(int chestIndex) =>
        Open<AroundTheWorldRewardsProgressPopup>(PopupType.AroundTheWorldRewardsProgress)?.OnShow(chestIndex);

    /// <summary>
    /// Reached in two ways: from the popup's OnClosePopup, and as the argument to PlayOut after a
    /// tier has unlocked.
    /// </summary>
    public void HideAroundTheWorldRewardsProgress() => HidePopup(PopupType.AroundTheWorldRewardsProgress);

    /// <summary>
    /// The rewards popup passes tiers 0 to 2 here; the last tier leads to the postcard popup
    /// instead.
    /// </summary>
    public void ShowAroundTheWorldChestReward(int chestIndex) =>
        Open<AroundTheWorldChestRewardPopup>(PopupType.AroundTheWorldChestReward)?.OnShow(chestIndex);

    public void HideAroundTheWorldChestReward() => HidePopup(PopupType.AroundTheWorldChestReward);

    public void ShowAroundTheWorldPostcardCollected() =>
        Open<AroundTheWorldPostcardCollectedPopup>(PopupType.AroundTheWorldPostcardCollected)?.OnShow();

    public void HideAroundTheWorldPostcardCollected() => HidePopup(PopupType.AroundTheWorldPostcardCollected);

    /// <param name="souvenierIndex">-1 to browse; 0 to 2 to show that souvenir arriving, 3 the postcard; -2 the tutorial.</param>
    public void ShowAroundTheWorldScrapebook(AroundTheWorldTownType townType, int souvenierIndex) =>
        Open<AroundTheWorldScrapebookPopup>(PopupType.AroundTheWorldScrapebook)?.OnShow(townType, souvenierIndex);

    public void HideAroundTheWorldScrapebook() => HidePopup(PopupType.AroundTheWorldScrapebook);
}
