/*
 * Runs the wheel's popup from opening to payout. Show calls Init, which reads the wheel's state,
 * chooses between the spin button, a message and the sign-in, and hangs the prizes on the disc.
 * SpinTheWheel then asks for gold, shows an advert or starts the spin; the end of the spin calls
 * ShowPrizes, and collecting the prize leads back to Init for the next state. canClosePopup, set
 * by Init and cleared for a spin, decides whether Hide does anything.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// The wheel of fortune. What a spin lands on is drawn before it starts; the wheel is laid out so that the drawn slot stops under
/// the pointer.
/// </summary>
public sealed partial class WheelOfFortunePopup : NewPopup
{
    /// <summary>
    /// The disc's art and the anchors are laid out for this number too, so it cannot change alone.
    /// </summary>
    const int Slots = 8;
    /// <summary>
    /// The number written in the low-level sign-in text. ShowLogin swaps it for the level in force,
    /// so with a setting of 25 the "30" becomes "25".
    /// </summary>
    const int LowLevelInText = 30;
    const float HideRewardSeconds = 0.7f;
    const float PrizeSpacing = 118;

    /// <summary>The game opened the wheel, not the player.</summary>
    public static bool AutoOpen;

    Node TurnButton = null!;
    Node Circle = null!;
    readonly Node[] rewardRoots = new Node[Slots];
    Node comeBackLater = null!;
    Label comeBackLaterText = null!;
    TimerTextCountdown comeBackLaterTimeTxt = null!;
    Node prizePopup = null!;
    Animator prizeAnimator = null!;
    Node prizeRoot = null!;
    Node adSpinAddon = null!;
    Node goldAddon = null!;
    Label spinButtonText = null!;
    Label goldText = null!;
    Node close = null!;
    Node connectToFacebook = null!;
    Label prizeWillBeReadyPart1 = null!;
    Label prizeWillBeReadyPart2 = null!;
    Animator animator = null!;

    /// <summary>
    /// Copied from the wheel when the prizes are laid out, so that ShowPrizes shows the slot that
    /// the disc was arranged for.
    /// </summary>
    int wofRewardIndex;
    /// <summary>
    /// While false, Hide refuses to close: before a star spin is used, during a spin, and after
    /// closing until the next Init.
    /// </summary>
    bool canClosePopup;
    bool spinned;
    /// <summary>
    /// An advert turns the state into a star spin, so this flag remembers the real reason for the
    /// analytics.
    /// </summary>
    bool fakeSpinReason;

    /// <summary>Whether the spin button can be pressed now.</summary>
    public bool CanSpin => TurnButton.IsActiveInTree && TurnButton.Get<KitButton>()!.Interactable;

    /// <summary>
    /// The layout comes first, so the popup appears already in its right state.
    /// </summary>
    public override void Show()
    {
        Init();
        base.Show();
    }

    public override void Hide()
    {
        // A star spin must be used first: the back key points at the spin rather than doing nothing.
        if (!canClosePopup)
        {
            if (CanSpin)
                TurnButton.Bump();
            return;
        }

        // The wheel can also open where there is no map, and then there is no button to refresh.
        Map.instance?.SetWheelOfFortuneIcon();
        canClosePopup = false;
        base.Hide();
        ResumeMapEntering();
        // Sent on closing, because only now is it known whether the player spun.
        Instance.FbEventNewWheelOfFortuneOpened(AutoOpen, spinned);
    }

    public void SpinTheWheel()
    {
        var state = myUser.Wheel.State;
        // With a price of 9, a player with 8 gold is offered more and the wheel stays as it is; 9
        // is enough to go on.
        if (state == WofState.AvailableGold && myUser.Gold < GameSettings.wofGoldCost)
        {
            Popups.ShowBuyGoldPopup("WheelOfFortune");
            Instance.EvFbShowPopup(EnumFBEvents.shwPop_buyGold, openedFrom: "Pop_wheel");
            return;
        }

        // Star and gold spins start at once. An advert spin only shows the advert here, and the
        // player presses again after AdWatched has changed the state.
        if (state != WofState.AvailableAd)
        {
            ActuallySpinTheWheel();
            return;
        }

        Instance.FbEventAdAvailable(nameof(AdPlacement.wheelOfFortune), true);
        AdsController.Instance.ShowAd(AdWatched, AdPlacement.wheelOfFortune, AdNotWatched);
        Instance.WheelOfFortuneAdWatched();
    }

    public void ConnectToFbButtonAction()
    {
        if (Loading.CheckInternetConnectivity())
            SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
        else
            Popups.ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
        // Closes in both cases; the wheel's state is read anew when the popup next opens.
        Hide();
    }

    /// <summary>The end of the spin: shows the drawn prize and pays it out.</summary>
    public void ShowPrizes()
    {
        // Looked up before GiveReward runs, so that what is shown is the prize of this spin.
        var prize = myUser.Wheel.GetAvailableRewards()[wofRewardIndex];
        int pairs = prize.Rewards.Length;
        // One reward is drawn large, and four or more shrink so that the row stays narrow.
        float scale = pairs switch { 1 => 2.2f, 2 or 3 => 2, _ => 1 };
        prizeRoot.DestroyChildren();
        foreach (var (index, (kind, count)) in prize.Entries().Index())
        {
            var item = Templates.Get(RewardPrefab.Path).Build().Get<RewardPrefab>()!;
            item.image.Art = RewardPrefab.switchImages(kind);
            item.image.Node.Scale = new(1.3f);
            item.rewardSparkle.Active = true;
            // A lone reward of one needs no number; beside others even a single one says x1.
            item.text.Text = pairs == 1 && count <= 1 ? "" : AmountOf(kind, count);
            // Centres the row: two rewards at scale 2 stand at -118 and 118, three at -236, 0 and
            // 236. The 2f matters, since whole-number division would push a pair off centre.
            prizeRoot.Add(item.Node.Scaled(scale).At((index - (pairs - 1) / 2f) * PrizeSpacing * scale, 0));
        }

        prizePopup.Active = true;
        prizeAnimator.Play(PrizeShowAnimationName);
        SingletoneFXManager.instance.PlaySoundFX("WheelOfFortune_showReward");
        myUser.Wheel.GiveReward();
    }

    public void hideReward() => Run(HidingReward());

    public void PlaySound(string soundFile) => SingletoneFXManager.instance.PlaySoundFX(soundFile);

    void AdWatched()
    {
        myUser.wheelOfFortune.adAvailable = PumoStruct.AdState.Watched;
        // The next press of the button now spins without asking for another advert, and Init
        // redraws the popup to match.
        myUser.Wheel.State = WofState.AvailableStar;
        fakeSpinReason = true;
        Init();
    }

    void AdNotWatched()
    {
        // Hide would otherwise do nothing if closing were barred.
        canClosePopup = true;
        Hide();
    }

    /// <summary>
    /// Lays the popup out afresh from the wheel's state. It runs on opening, after an advert, when
    /// the countdown ends and after a prize is collected, so it must reset everything that an
    /// earlier state may have switched.
    /// </summary>
    void Init()
    {
        myUser.Wheel.UpdateState();
        var state = myUser.Wheel.State;
        canClosePopup = state != WofState.AvailableStar;
        comeBackLater.Active = connectToFacebook.Active = false;
        // A star spin must be used first: a close button that does nothing would only puzzle the player.
        close.Active = canClosePopup;
        comeBackLaterTimeTxt.Node.Active = false;
        // The guarded case of a locked wheel must stay above the plain one. A star spin, a gold
        // spin and an advert that is ready match no case, and so leave the spin button in view.
        switch (state)
        {
            case WofState.Locked when IsLoggedIn:
                ComeBack(LockedUntil(GameSettings.wofUnlockLevel));
                break;
            case WofState.Locked:
                ShowLogin();
                break;
            case WofState.AvailableAd when !IsAdReady:
                ComeBack(Language.Get("come_back_spin"));
                break;
            case WofState.Unavailable:
                ComeBack(Language.Get("come_back_spin"));
                comeBackLaterTimeTxt.Node.Active = true;
                // When the time is up Init runs again and replaces the message with whatever the
                // wheel then offers.
                comeBackLaterTimeTxt.Set(myUser.Wheel.GetTimeToNextSpin(), Init);
                break;
        }

        animator.Play(LoopAnimationName);
        adSpinAddon.Active = state == WofState.AvailableAd;
        goldAddon.Active = state == WofState.AvailableGold;
        spinButtonText.Node.Active = state != WofState.AvailableAd;
        // The word moves left to make room for the price, and is centred when there is none.
        spinButtonText.Node.LocalPosition = new(goldAddon.Active ? -62 : 0, 3);
        spinButtonText.Text = Language.Get(state == WofState.AvailableGold ? "spin" : "stop");
        goldText.Text = $"x{GameSettings.wofGoldCost}";
        // Depends on the switch above: the button shows only if neither a message nor the sign-in
        // took its place.
        TurnButton.Active = !comeBackLater.Active && !connectToFacebook.Active;
        SetRewardPrefabs();
    }

    void ComeBack(string text)
    {
        comeBackLater.Active = true;
        comeBackLaterText.Text = text;
    }

    void ShowLogin()
    {
        // The card serves only as a background here, so its own text is hidden under the sign-in
        // column.
        comeBackLater.Active = true;
        comeBackLaterText.Node.Active = false;
        // The close button stays: without it, a player who would rather not sign in could leave only through the sign-in.
        connectToFacebook.Active = true;
        prizeWillBeReadyPart1.Text = LockedUntil(GameSettings.wofUnlockLevelFBNotConnected);
        // Below the signed-in unlock level, signing in alone would not open the wheel, so the text
        // names that level as well.
        prizeWillBeReadyPart2.Text = myUser.LevelsPassed < GameSettings.wofUnlockLevel
            ? Language.Get("wof_locked_connect_to_facebook_low_level").Replace($"{LowLevelInText}", $"{GameSettings.wofUnlockLevel}")
            : Language.Get("wof_locked_connect_to_facebook");
    }

    /// <summary>The message of a locked wheel, with the level that opens it.</summary>
    internal static string LockedUntil(int level) =>
        Language.Get("spin_wheel_locked").Replace("[n]", $"{level}", StringComparison.Ordinal);

    /// <summary>
    /// Empties the anchors and hangs the prizes anew, arranged around the slot already drawn.
    /// </summary>
    void SetRewardPrefabs()
    {
        SetSpinButtonUsable(true);
        myUser.Wheel.UpdateState();
        prizeRoot.DestroyChildren();
        foreach (var root in rewardRoots)
            root.DestroyChildren();
        // The anchors are placed and the spin's target angle is counted for a disc at rest at
        // zero.
        Circle.Rotation = 0;

        wofRewardIndex = myUser.Wheel.RewardIndex;
        int anchor = myUser.Wheel.AnimationIndex;
        foreach (var (slot, prize) in myUser.Wheel.GetAvailableRewards().Index())
        {
            var item = Templates.Get(RewardPrefab.Path).Build().Get<RewardPrefab>()!;
            // With slot 5 drawn and the stop at anchor 3, the shift is (3 - 5 + 8) % 8 = 6: slot 5
            // goes to (6 + 5) % 8 = 3 and slot 0 to 6. Adding Slots keeps the remainder from being
            // negative. A ninth slot would land on the same anchor as slot 0.
            rewardRoots[AnchorOf(slot, wofRewardIndex, anchor)].Add(item.Node);
            // Several rewards do not fit in a wedge, so a gift stands for them until ShowPrizes
            // lists them. Each slot needs at least one reward, as the lines below read the first.
            if (prize.Rewards.Length > 1)
            {
                item.image.Art = Art.Get("Icons/gift");
                item.Node.LocalPosition = new(0, -20);
                item.text.Text = "";
                continue;
            }

            item.image.Art = RewardPrefab.switchImages(prize.Rewards[0]);
            item.text.Text = prize.Counts[0] > 1 ? AmountOf(prize.Rewards[0], prize.Counts[0]) : "";
        }
    }

    /// <summary>The anchor that a slot goes under, so that the drawn slot sits at the anchor where the spin stops.</summary>
    public static int AnchorOf(int slot, int drawn, int stopAnchor) => ((stopAnchor - drawn + Slots) % Slots + slot) % Slots;

    void ActuallySpinTheWheel()
    {
        SetSpinButtonUsable(false);
        // Nothing may close the popup during the spin, since the prize is paid at its end. Init
        // gives the close button back.
        canClosePopup = close.Active = false;
        spinned = true;
        StartSpin(myUser.Wheel.AnimationIndex);
        Instance.FbEventNewWheelOfFortuneSpun(fakeSpinReason ? WofState.AvailableAd : WofState.AvailableStar);
    }

    /// <summary>
    /// The button stays visible but dimmed; CanSpin then turns false, so the back key does not bump
    /// it in mid-spin.
    /// </summary>
    void SetSpinButtonUsable(bool usable)
    {
        TurnButton.Get<KitButton>()!.Interactable = usable;
        TurnButton.Opacity = usable ? 1 : 0.5f;
    }

    Routine HidingReward()
    {
        prizeAnimator.Play(PrizeHideAnimationName);
        // Init destroys the prize's pictures, so it has to wait until the panel has faded out.
        // Real seconds match the animator's unscaled time.
        yield return Wait.RealSeconds(HideRewardSeconds);
        prizePopup.Active = false;
        Init();
    }

    static bool IsLoggedIn => SingletoneFacebook.fbInstance.IsFbLoggedIn();

    static bool IsAdReady =>
        AdsController.Instance.IsWOFAdReady(AdsController.Instance.GetNextService(), AdPlacement.wheelOfFortune);

    /// <summary>
    /// Rewards of unlimited lives are counted in minutes, so 15 is followed by the language's sign
    /// for minutes, while two boosters read x2.
    /// </summary>
    static string AmountOf(RewardType kind, int count) =>
        kind is RewardType.UnlimitedLives or RewardType.InfinityArenaLives
            ? $"{count}{Language.Get("date_format_minute")}"
            : $"x{count}";
}
