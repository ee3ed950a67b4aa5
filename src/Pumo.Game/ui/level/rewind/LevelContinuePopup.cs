/*
 * Offers a rewind and carries out the player's answer. OnShow sets the price, the text, the extra
 * reward and the buttons. Each accepted rewind ends in TriggerRewindLevel, which counts it and
 * leaves the push itself to the close action. Giving up opens the second question if something is
 * at stake, and otherwise ends the level through Main.DieLevel.
 */
namespace Pumo.Game;

/// <summary>The last chance of a level about to be lost: a rewind for gold, a purple star, a video or the pass.</summary>
public sealed partial class LevelContinuePopup : RewindOfferPopup
{
    /// <summary>
    /// Takes the place of UsualRewind, 0.5, once a video was watched; the chains then stop further
    /// along their path.
    /// </summary>
    const float RewindAfterVideo = 0.7f;

    /// <summary>
    /// What the events show of what the level risks, in this order; an event that gives the popup its text keeps it from the
    /// later ones.
    /// </summary>
    public static readonly IReadOnlyList<string> ShowSteps = ["ShowCompass", "ShowCandy"];

    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<LevelContinuePopup>> Steps =
        LevelPopupStepAttribute.Of<LevelContinuePopup>();

    /// <summary>
    /// True from the first star, even if the rewind costs more; PayWithPurpleStar checks the full
    /// price. While it is true no extra reward is offered.
    /// </summary>
    bool payWithStarCondition;

    /// <summary>An event has given the popup its text.</summary>
    bool described;

    /// <summary>The level of the main map in play, from 1.</summary>
    static int MapLevel => MetaData.currentLevel + 1;

    public void OnShow()
    {
        PlayIn();
        ChooseVideo();
        // Set before CustomRewindRewards, which reads it.
        payWithStarCondition = myUser.PurpleStars > 0;
        SetPrice();
        SetDescriptionAndImage();
        CustomRewindRewards();
        SetButtons();
        Run(CheckingVideoAd());
    }

    /// <summary>After a video either button takes the free rewind.</summary>
    public void DoRewindBtn(bool isGold)
    {
        ResumeMusic();
        // Checked before isGold, so that no button can charge a player who has already watched the
        // video.
        if (videoIsWatched)
        {
            Save(GameSettings.logRewindLevelVideo);
            TriggerRewindLevel(isGold: false, "Ad");
            SingletoneAnalytics.Instance.AFWVideoAd(SingletoneAnalytics.EnumEventAdWatched.Rewind);
            Report("clk_rewindPurchaseAdWatched");
        }
        else if (!isGold)
        {
            PayWithPurpleStar();
        }
        else if (CanPayGold())
        {
            // Comes after CanPayGold, so a player short of gold gets no extra, and before the
            // popup closes, because the item has to leave it first.
            TakeReward();
            PayGold();
            TriggerRewindLevel(isGold: true, "Gold");
        }
    }

    public void BtnFreeRewind()
    {
        ResumeMusic();
        Save(GameSettings.logRewindLevelFree);
        TriggerRewindLevel(isGold: false, "Free");
    }

    public void QuitButton()
    {
        ReportVideoDeclined();
        if (PlayedLevel.HasCollectablesAtStake)
        {
            Popups.ShowLevelRewindPopup();
            PlayOut();
        }
        else if (PlayedLevel.InOneLifeRun && LevelCompletePopup.tempArenaScores.Count > 0)
        {
            // This popup is not played out here; LevelRewindPopup hides it when it closes itself.
            Popups.ShowLevelRewindPopup();
        }
        else
        {
            CloseThen(() =>
            {
                Main.instance.DieLevel();
                Report("clk_x");
            });
        }
    }

    public void QuitContinue() => CloseThen(Main.instance.DieLevel);

    public override void ClosePopup() => QuitContinue();

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        Popups.HideLevelContinuePopup();
    }

    void PayWithPurpleStar()
    {
        // Too few stars bring a tooltip and a report, and the popup stays open with nothing taken.
        if (myUser.PurpleStars < GameSettings.purpleStarRewindCost)
        {
            Popups.CreateTooltipPurpleStar(purpleStarRoot);
            Report("clk_rewindPurchaseNoPurpleStar");
            return;
        }

        myUser.RemoveUserPurpleStars(GameSettings.purpleStarRewindCost);
        Save(GameSettings.logRewindLevel);
        Report("clk_rewindPurchasePurpleStar");
        TriggerRewindLevel(isGold: false, "PurpleStar");
    }

    void TriggerRewindLevel(bool isGold, string currencyUsedForRewind)
    {
        // TakeReward has just set rewindsInSession to 0, and such a rewind leaves it there.
        // Without an extra, 2 becomes 3.
        bool rewindReward = isGold && lcReward is not null;
        CloseThen(() =>
        {
            myUser.rewindsInSession += rewindReward ? 0 : 1;
            myUser.rewindAdsInLevelCounter += videoIsWatched ? 1 : 0;
            Rewind(isGold, videoIsWatched ? RewindAfterVideo : UsualRewind);
        });
        myUser.TotalRewindsTaken++;
        SingletoneAnalytics.Instance.EvRewindLevel(rewindCost, videoIsWatched, isGold, currencyUsedForRewind);
    }

    void SetDescriptionAndImage()
    {
        // A themed level shows its tag even at x0; other levels need something collected.
        if (PlayedLevel.Collected > 0 || PlayedLevel.IsThemed(MapLevel))
        {
            tags.Add().Show(PlayedLevel.CollectableIcon, $"x{PlayedLevel.Collected}");
        }

        helpButton.Active = PlayedLevel.HasEventHowTo;
        string plain = myUser.IsArenaGameMode() ? "rewind_chain_egg"
            : PlayedLevel.InJourney ? "atw_rewind_chain"
            : "rewind_chain";
        taskDescriptionTxt.Text = Kit.Exclaimed(Language.Get(plain));
        // Cleared before the steps run, so that a text given at an earlier showing does not keep
        // the events from giving theirs. The plain text is already in place if none does.
        described = false;
        LevelPopupStepAttribute.Run(this, Steps, ShowSteps);
    }
}
