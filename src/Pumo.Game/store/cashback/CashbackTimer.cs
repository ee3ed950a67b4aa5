namespace Pumo.Game;

/// <summary>The time left of the cashback event, refreshed once a second; at the end it finishes the event.</summary>
public sealed class CashbackTimer : Component
{
    public readonly List<Label?> timersText = [];
    public DateTime EventEnd;
    public bool eventFinished;

    /// <summary>Hides the timer at the end, whatever else is on screen.</summary>
    public bool shouldHideOnEnd;

    public CashbackTimer(float width = 240)
    {
        Node.Named("CashbackTimer").Sized(width, Kit.CounterIcon)
            .With(Kit.Counter(Kit.Icon("Icons/clock", Kit.CounterIcon), out var text, width: width));
        // Two units with their words can be long in some languages, and the map's narrow timer lets them shrink further.
        text.MinScale = 0.4f;
        timersText.Add(text);
    }

    protected override void OnStarted()
    {
        if (myUser.userCashbackData is not { } cashback)
        {
            Node.Active = false;
            return;
        }
        eventFinished = false;
        EventEnd = cashback.EventEnd;
        Run(EverySecond());
    }

    Routine EverySecond()
    {
        while (!eventFinished)
        {
            var text = Countdown();
            foreach (var label in timersText)
            {
                if (label is not null)
                    label.Text = text;
            }
            yield return Wait.Seconds(1);
        }
    }

    public string Countdown()
    {
        if (!myUser.userCashbackData.IsActive())
            return "";
        var span = EventEnd - Clock.Now;
        double total = Math.Floor(span.TotalSeconds);
        if (total <= 0)
        {
            CheckFinishPopupAvailability();
            return Language.Get("custom_reward_claim");
        }

        return GamePass.TwoUnits(span);
    }

    /// <summary>The end popup waits until no other popup is open.</summary>
    public void CheckFinishPopupAvailability()
    {
        if (!SingletonePopupMain.Instance.IsAnyPopupOpened())
        {
            eventFinished = true;
            myUser.userCashbackData.Finish();
            SingletonePopupMain.Instance.ShowCashbackEndPopup(false);
        }

        if (shouldHideOnEnd)
        {
            Node.Active = false;
            eventFinished = true;
            myUser.userCashbackData.Finish();
        }
    }
}
