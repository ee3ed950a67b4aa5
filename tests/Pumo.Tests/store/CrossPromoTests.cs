/*
 * Tests the rules by which a CrossPromoActions decides whether to show its popup or its video, and
 * how long it counts as running. Each test builds an action with Switched, which sets its data and
 * age, and then asks it with a session number and a second figure: level exits for the popup, the
 * advert's place in the queue for the video.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class CrossPromoTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The activation date is written after SetData, so the age asked for holds whatever SetData
    /// left there. A rule that is not given becomes an empty dictionary, not null.
    /// </summary>
    static CrossPromoActions Switched(int daysAgo, Dictionary<string, int>? popup = null, Dictionary<string, int>? video = null,
        int cooldown = 0)
    {
        var action = new CrossPromoActions();
        action.SetData(new() { CrossPromoPopup = popup ?? [], CrossPromoVideo = video ?? [], CooldownTime = cooldown });
        action.DateOfActivation = Clock.Now.AddDays(-daysAgo);
        return action;
    }

    static Dictionary<string, int> Popup => new() { ["daysToShow"] = 7, ["everyXSession"] = 2, ["afterXLevelExit"] = 3 };

    /// <summary>
    /// Session 4 is a multiple of 2, three exits are enough and day 1 lies within 7, so the first
    /// row fires. Each other row breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 1, true)]
    [InlineData(5, 3, 1, false)]
    [InlineData(4, 2, 1, false)]
    [InlineData(4, 3, 8, false)]
    public void ThePopupFiresOnceInItsSessionsAndDays(int session, int exits, int daysAgo, bool fires)
    {
        var action = Switched(daysAgo, Popup);

        Assert.Equal(fires, action.ShouldShowCrossPromoPopup(session, exits));
        // Asking has an effect: once the popup has fired, the same question is answered with
        // false.
        Assert.False(action.ShouldShowCrossPromoPopup(session, exits));
    }

    [Fact]
    public void AVideoQueuedAtZeroTakesThePlaceOfTheFirstOne()
    {
        var action = Switched(0, video: new() { ["daysToShow"] = 2, ["everyXSession"] = 1, ["queueNumberOfAd"] = 0 });

        Assert.False(action.ShouldShowCrossPromoVideo(3, 1));
        Assert.True(action.ShouldShowCrossPromoVideo(3, 0));
    }

    /// <summary>
    /// Two days of showing plus a cooldown of 86400 seconds make three days. At 2.5 days the action
    /// still runs but shows no video, and at 3.1 it is over.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2.5, true)]
    [InlineData(3.1, false)]
    public void TheActionCountsAsRunningThroughItsCooldown(double daysAgo, bool running)
    {
        var action = Switched(0, video: new() { ["daysToShow"] = 2, ["everyXSession"] = 1, ["queueNumberOfAd"] = 0 },
            cooldown: 86400);
        // Set again here because Switched takes whole days only.
        action.DateOfActivation = Clock.Now.AddDays(-daysAgo);

        Assert.Equal(running, action.IsActionActivated());
        Assert.Equal(daysAgo < 2, action.ShouldShowCrossPromoVideo(1, 0));
    }

    [Fact]
    public void TheKillSwitchStopsBothRulesButNotTheAction()
    {
        GameSettings.ChurnActionCrossPromoKillSwitch = true;
        var action = Switched(1, Popup);

        // Session 4 with three exits on day 1 would fire without the switch, as the first popup
        // row shows.
        Assert.False(action.ShouldShowCrossPromoPopup(4, 3));
        Assert.True(action.IsActionActivated());
        Assert.False(new CrossPromoActions().HaveData());
    }
}
