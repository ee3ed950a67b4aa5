/*
 * Puts the gold rewind before the player a second time, with a picture of what would be lost.
 * OnShow picks between the collectables and the arena run and sets the price. Paying rewinds
 * through the close action, while giving up ends the level at once. Closing also hides
 * LevelContinuePopup, which may still be open underneath.
 */
namespace Pumo.Game;

/// <summary>Asks once more before the player gives up a level in which collectables or a whole arena run are at stake.</summary>
public sealed class LevelRewindPopup : RewindOfferPopup
{
    Label countTxt = null!;
    Label warning = null!;
    Image stakeImage = null!;

    public void OnShow()
    {
        PlayIn();
        SetPrice();
        // Collectables come first: if there are any, they are shown even during an arena run.
        // Otherwise the trophy stands without a count.
        bool collectables = PlayedLevel.HasCollectablesAtStake;
        stakeImage.Art = Art.Get(collectables ? PlayedLevel.CollectableIcon : "Icons/trophy");
        warning.Text = Language.Get(collectables ? "rewind_keep_collected" : "arena_run_at_stake");
        countTxt.Text = $"x {PlayedLevel.Collected}";
        countTxt.Node.Active = collectables;
    }

    public void DoRewindBtn()
    {
        ResumeMusic();
        // When gold is short, CanPayGold opens the shop and this offer stays as it is.
        if (CanPayGold())
        {
            PayGold();
            TriggerRewindLevel(isGold: true, "Gold");
        }
    }

    public void BtnFreeRewind()
    {
        ResumeMusic();
        Save(GameSettings.logRewindLevelFree);
        // With isGold false, Rewind does not raise rewindCounter, so the next gold rewind costs no
        // more.
        TriggerRewindLevel(isGold: false, "Ad");
    }

    public void QuitButton()
    {
        // A second press while the popup is closing would otherwise call DieLevel again.
        if (!IsClosing)
        {
            Main.instance.DieLevel();
            PlayOut();
        }
    }

    public override void ClosePopup() => QuitButton();

    public override void OnClosePopup()
    {
        // Runs the pending rewind, if there is one, before both popups are hidden.
        closeAction?.Invoke();
        Popups.HideLevelContinuePopup();
        Popups.HideLevelRewindPopup();
    }

    void TriggerRewindLevel(bool isGold, string currencyUsedForRewind)
    {
        // The rewind waits for the close, but the analytics event is sent right away with the
        // price set by SetPrice.
        CloseThen(() => Rewind(isGold, UsualRewind));
        SingletoneAnalytics.Instance.EvRewindLevel(rewindCost, false, isGold, currencyUsedForRewind);
    }

    /// <summary>
    /// The picture, warning and price given here are placeholders that OnShow replaces.
    /// </summary>
    [Template("Popup/LevelRewind")]
    static Node Build(LevelRewindPopup popup) =>
        Kit.Dialog(popup, "are_you_sure", new DialogLook { Width = 700, Closable = false },
            Kit.Row(
                Kit.Mascot(Mood.Surprised),
                Kit.Shining(Kit.Icon("Icons/pumpkin", 140).Bind(out popup.stakeImage)),
                Kit.Text("", 56, 140).Bind(out popup.countTxt)),
            Kit.Paragraph("rewind_keep_collected", width: 580).Bind(out popup.warning),
            Kit.Buttons(
                Kit.Secondary("give_up", popup.QuitButton),
                Kit.Price("rewind", "Icons/gold", "", popup.DoRewindBtn).Bind(out popup.goldButton)))
        .WithHelp(PlayedLevel.ShowEventHowTo, out _);
}
