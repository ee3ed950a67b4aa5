namespace Pumo.Game;

/// <summary>
/// The piggy bank: how much gold it holds, and, once it is at least half full, the button that breaks it open for one price.
/// Below the half the button plays the next level instead, which fills it.
/// </summary>
public sealed partial class PiggyBankPopup : Popup
{
    public void OnShow()
    {
        halfLimitText.Text = $"{GameSettings.piggyHalfLimit}";
        fullLimitText.Text = $"{GameSettings.piggyFullLimit}";
        discount.Active = lessThanHalf.Active = halfOrMore.Active = false;
        buyText.Text = Language.Get("piggy_play");
        if (myUser.IsPiggyHalfFull)
        {
            buyText.Text = GameSettings.pricePiggyBankString;
            halfOrMore.Active = true;
            discount.Active = myUser.IsPiggyFull;
        }
        else
        {
            lessThanHalf.Active = true;
        }

        for (int i = 0; i < states.Length; i++)
            states[i].Active = (int)myUser.PiggyState == i + 1;
        progressBar.Active = myUser.PiggyState != PiggyState.Ready;
        progressText.Text = $"{myUser.PiggyProgress}/{GameSettings.piggyFullLimit}";
        bar.Value = myUser.PiggyProgressPercentage;
        PlaceHalfMarker(barBox.Size.X);
        if (myUser.PiggyState == PiggyState.Ready)
            myUser.PiggyBankSetState(PiggyState.Progressing, true);
        halfMarker.Active = GameSettings.piggyHalfLimit != GameSettings.piggyFullLimit;
    }

    /// <summary>The marker's left edge, from the bar's left edge, so that it stands over the half limit.</summary>
    public float MarkerOffset(float barWidth) =>
        (barWidth - halfMarker.Size.X) * GameSettings.piggyHalfLimit / GameSettings.piggyFullLimit;

    void PlaceHalfMarker(float barWidth) =>
        halfMarker.Position = new(-barWidth / 2 + MarkerOffset(barWidth) + halfMarker.Size.X / 2, halfMarker.Position.Y);

    public void ShowHelp() => Popups.ShowPiggyInfoPopup();

    public void BtnBuyPiggy()
    {
        if (!myUser.IsPiggyHalfFull)
        {
            PlayOut(() =>
            {
                Popups.HidePiggyBankPopup();
                Map.LoadNextLevel();
            });
            return;
        }

        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct("piggybank1", "Pop_Piggy", null);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        ResumeMapEntering();
        Popups.HidePiggyBankPopup();
    }
}
