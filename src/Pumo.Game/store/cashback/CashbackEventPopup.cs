/*
 * Shows how far the gold spent has come towards the cashback's thresholds. OnShow copies the
 * totals out of the player's record, turns them into a start and an end share of the gauge, and
 * dims the thresholds not yet reached. OnFrame then moves the gauge between the two shares and
 * lights what it passes. The firstEntering flag travels through the popups, so that the map's
 * greeting resumes only when the last of them closes.
 */
namespace Pumo.Game;

/// <summary>
/// The cashback event's progress: a gauge of four equal segments, one a threshold, that grows to the gold spent since it was
/// last shown and lights each threshold that it passes.
/// </summary>
public sealed partial class CashbackEventPopup : Popup
{
    /// <summary>
    /// Step is added once a frame, not by elapsed time: growing from 0.17 to 0.60 takes about 87
    /// frames.
    /// </summary>
    const float Step = 0.005f, Segment = 0.25f;

    bool firstEntering, showingGoldAnimation;
    int goldSpent, previousGoldSpent;
    float fromFillRate, toFillRate;

    static CashbackData? Record => myUser.userCashbackData;

    public void OnShow(bool firstEntering)
    {
        this.firstEntering = firstEntering;
        fromFillRate = toFillRate = 1;
        if (Record is not { } cashback)
        {
            Popups.HideCashbackEventPopup();
            if (firstEntering)
                ResumeMapEntering();
            return;
        }

        (goldSpent, previousGoldSpent) = (cashback.goldSpent, cashback.previousGoldSpent);
        GoldAmount.Text = $"{cashback.GetGoldEarned()}";
        ThresholdsHolder.Show(cashback);
        CheckShowGoldAnimation(cashback);
        // Runs after CheckShowGoldAnimation, which sets fromFillRate; before it, the rate is still
        // 1 and no threshold would dim.
        for (int i = 0; i < ThresholdParticles.Length; i++)
        {
            if (fromFillRate < (i + 1) * Segment)
                ThresholdsHolder.SetThresholdOpacity(i);
        }
    }

    /// <summary>The gauge's share for so much gold spent: a quarter a threshold, linear between them.</summary>
    public static float Rate(int spent, int[] amounts)
    {
        // With amounts of 30, 60, 150 and 300, 95 spent stops at i = 2: 0.5 + 0.25 * 35 / 90,
        // about 0.6. The amounts must ascend; at or above the last the gauge is full.
        for (int i = 0; i < amounts.Length; i++)
        {
            if (spent >= amounts[i])
                continue;
            float low = i == 0 ? 0 : amounts[i - 1];
            float width = amounts[i] - low;
            return i * Segment + (width > 0 ? Segment * (spent - low) / width : 0);
        }
        return 1;
    }

    void CheckShowGoldAnimation(CashbackData cashback)
    {
        toFillRate = Rate(goldSpent, cashback.thresholdAmounts);
        fromFillRate = Rate(previousGoldSpent, cashback.thresholdAmounts);
        if (cashback.previousGoldSpent < cashback.goldSpent)
        {
            showingGoldAnimation = true;
            Coins.Active = true;
        }
        else
        {
            GaugeFull.Value = fromFillRate;
        }
        // Marks this growth as shown, so the next opening starts from here with a still gauge.
        cashback.previousGoldSpent = cashback.goldSpent;
    }

    protected override void OnFrame()
    {
        if (!showingGoldAnimation)
            return;
        // The flag drops before the last value is drawn, so the gauge still gets its final
        // position in this frame.
        if (fromFillRate >= toFillRate)
            showingGoldAnimation = false;
        GaugeFull.Value = fromFillRate;
        fromFillRate += Step;
        for (int i = 0; i < ThresholdParticles.Length; i++)
        {
            // The last threshold sits at the very end of the gauge, so reaching 1 has to count as
            // passing it.
            bool passed = i == ThresholdParticles.Length - 1 ? GaugeFull.Value >= 1 : GaugeFull.Value > (i + 1) * Segment;
            if (!passed)
                continue;
            ThresholdsHolder.RemoveThresholdOpacity(i);
            ThresholdParticles[i].Active = true;
        }
    }

    public void OkBtnClick()
    {
        if (Record is { finished: true } cashback && cashback.IsActive())
        {
            Popups.HideCashbackEventPopup();
            Popups.ShowCashbackEndPopup(false);
            return;
        }
        ClosePopup();
    }

    public void OnInfoBtnClick()
    {
        // On the first entry the popup is hidden without its closing, as OnClosePopup would resume
        // the map's greeting while the rules are still to be read. The rules popup gets the flag
        // and hands it back.
        if (firstEntering)
            Popups.HideCashbackEventPopup();
        else
            ClosePopup();
        Popups.ShowCashbackInfoPopup(firstEntering);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideCashbackEventPopup();
        if (firstEntering)
            ResumeMapEntering();
    }
}
