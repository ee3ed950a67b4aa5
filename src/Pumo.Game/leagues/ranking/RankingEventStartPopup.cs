/*
 * Shows the progress of the qualification and sends the player on when the popup closes. Show
 * fills in the words, the count and the timer, then starts Fill to animate the bar. If the
 * qualification reward is still uncollected, the buttons are locked and Fill itself opens the
 * reward popup and hides this one. Otherwise the player leaves by a button, and
 * AfterHideAnimationEnds opens the next level or resumes the map's entering chain.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>
/// The ranking event's qualification: the shells gathered against those it asks, the time left, and the way to the next
/// shell level. Once qualified and not yet paid, it fills its bar and hands over to the qualification reward.
/// </summary>
public sealed class RankingEventStartPopup : NewPopup
{
    /// <summary>The parameter of the map's first-entry check, whose chain goes on when the popup closes.</summary>
    public const string FromEntering = "entering";

    /// <summary>
    /// Seconds before the bar starts to move, for its usual fill, and for the slower one that leads
    /// to the reward.
    /// </summary>
    const float FillWait = 0.3f, FillSeconds = 0.6f, OwedFillSeconds = 1.5f;

    Node goButton1 = null!, cancelButton = null!;
    ProgressBar progressBarrImage = null!;
    Label textProgress = null!;
    Label descriptionText = null!, descriptionTextValenines = null!, descriptionTextEaster = null!, descriptionTextXmas = null!;
    Image collectable = null!;
    PopupTimer textTimer = null!;
    /// <summary>
    /// Remembers that the play button closed the popup, so that the level opens only after the hide
    /// animation.
    /// </summary>
    bool _showLevelPlay;

    [Template("Popup/RankingEventStart")]
    static Node Build(RankingEventStartPopup popup) =>
        Kit.Dialog(popup, RankingLook.Current.Title, RankingLook.Current.Dialog(760),
            Kit.Row(
                Kit.Layers(Kit.SunRays(220), Kit.Icon("Ranking/shell", 150).Bind(out popup.collectable).Floating()),
                Kit.Column(
                    Kit.Layers(
                        Description().Bind(out popup.descriptionText),
                        Description().Bind(out popup.descriptionTextValenines),
                        Description().Bind(out popup.descriptionTextEaster),
                        Description().Bind(out popup.descriptionTextXmas)),
                    Kit.Layers(Kit.Bar(420, 40, tone: RankingLook.Current.Fill).Bind(out popup.progressBarrImage), Kit.Text("", 24, 400).Bind(out popup.textProgress)),
                    Kit.Countdown(300).Bind(out popup.textTimer))),
            Kit.Buttons(
                Kit.Secondary("cancel", popup.Hide).Bind(out popup.cancelButton),
                Kit.Primary("play", popup.ShowLevelPlayPopup).Bind(out popup.goButton1)));

    static Node Description() => Kit.Text("", 24, 420, 100);

    public override void Show()
    {
        base.Show();
        var look = RankingLook.Current;
        collectable.Art = Art.Get(look.Collectable);
        // Each look says what its levels carry; only the active look's words are shown.
        (string key, Label label)[] descriptions =
        [
            ("under_the_sea_description", descriptionText), ("roserace_tournament_start_desription", descriptionTextValenines),
            ("rabbit_run_howto_2", descriptionTextEaster), ("snowflake_tournament_start_desription", descriptionTextXmas),
        ];
        // Each label gets its text, shown or not; "[n]" becomes the number of shells required, and
        // a text without it stays as it is.
        foreach (var (key, label) in descriptions)
            label.Text = Language.Get(key).Replace("[n]", $"{Ranking.QualificationRequirement}", StringComparison.Ordinal);
        // Pick takes the labels by position, one for each look, so their order here matters.
        var shown = look.Pick(descriptionText, descriptionTextValenines, descriptionTextEaster, descriptionTextXmas);
        foreach (var (_, label) in descriptions)
            label.Node.Active = label == shown;
        // The count is not capped, though the bar is: 12 shells of 10 read "12 / 10" beside a full
        // target.
        textProgress.Text = $"{Ranking.PlayerScore} / {Ranking.QualificationRequirement}";
        progressBarrImage.Value = 0;
        textTimer.SetCountdown(Ranking.SidebarTimer, null);
        bool owed = !Ranking.QualificationRewardCollected;
        if (owed)
        {
            // With the buttons off and closing barred, Fill is the way on, and the player cannot
            // skip past the reward.
            goButton1.Interactable = cancelButton.Interactable = false;
            canBeClosed = false;
            Ranking.ShowEventStartPopup = false;
        }
        // A requirement of 0 counts as met and avoids a division by zero. The cast keeps the
        // fraction: 6 of 10 gives 0.6, where integers would give 0.
        float target = Ranking.QualificationRequirement == 0 ? 1 : Math.Min(1, (float)Ranking.PlayerScore / Ranking.QualificationRequirement);
        Run(Fill(target, owed));
    }

    /// <summary>The bar passes its mark and settles just below it.</summary>
    Routine Fill(float target, bool owed)
    {
        yield return Wait.RealSeconds(FillWait);
        float seconds = owed ? OwedFillSeconds : FillSeconds;
        // The sine peaks at the target when t is about 0.91 and ends at 0.988 of it, so a target
        // of 1 settles near 0.99. Unscaled time, like the real seconds above, keeps the bar moving
        // while game time is paused.
        yield return Wait.For(Tween.Over(seconds, t => progressBarrImage.Value = target * MathF.Sin(0.55f * MathF.PI * t), unscaled: true));
        if (!owed)
            yield break;
        // The reward popup reads the collected flag as it opens; the flag is still false here, so
        // it offers the qualification's prize.
        SingletonePopupMain.Instance.ShowRankingEventClaimRewards();
        Hide();
    }

    public void ShowLevelPlayPopup()
    {
        _showLevelPlay = true;
        Hide();
    }

    public override void AfterHideAnimationEnds()
    {
        base.AfterHideAnimationEnds();
        // Play takes precedence: a popup opened by the map's entering check does not resume that
        // chain when the player chose to go to a level.
        if (_showLevelPlay)
            Ranking.ShowNextLevelPopup();
        else if (parameters is [FromEntering, ..])
            ResumeMapEntering();
    }

    [Sample("popup-ranking-start")]
    static void Sample()
    {
        RankingSamples.Qualifying(score: 6);
        ShowPopup(PopupType.RankingEventStart);
    }
}
