/*
 * Builds the map button of the seasonal offer and keeps it in step with the offer on myUser. The
 * constructor lays out three hidden signs above a bead that holds the timer's label. OnStarted
 * then either hides the whole node or starts two routines that step once a second: the timer's
 * Tick writes the time left, and Watch picks the sign and hides the node at the end. Watch reads
 * the offer afresh at each step, while Tick keeps the one it was started with.
 */
namespace Pumo.Game;

/// <summary>The seasonal offer's button on the map, with the sign of its season and the time left. It goes when the offer ends.</summary>
public sealed class BlackFridayOfferUIElement : Component
{
    readonly Node[] icons = new Node[3];
    readonly BlackFridayOfferTimer timer = new();

    static readonly string[] Signs = ["Icons/offer_leaf", "Icons/offer_heart", "Icons/offer_moon"];

    public BlackFridayOfferUIElement(Action open)
    {
        Node.Named("SeasonalOffer").Sized(150, 116).With(
            Kit.Pressable("SeasonalOffer", open, Kit.Enamel(84, 84, Tone.Amber).With(
                Signs.Select((sign, i) => Kit.Icon(sign, 64).Bind(out icons[i]).Hidden()))).Docked(Anchors.Top),
            Kit.Bead(150, 30, Tone.Red).Docked(Anchors.Bottom).With(timer.Build()));
    }

    static BlackFridayOffer? Offer => myUser.userBlackFridayOffer;

    protected override void OnStarted()
    {
        foreach (var icon in icons)
            icon.Active = false;
        if (Offer?.IsActive() != true)
        {
            Node.Active = false;
            return;
        }

        timer.Start();
        Run(Watch());
    }

    Routine Watch()
    {
        // A replaced or removed offer is noticed within a second, because the property is read
        // again on each pass.
        while (Offer is { } offer && offer.IsActive())
        {
            // The number is a place in Signs, so the two must keep the same order: VALENTINES
            // gives 1, the heart, RAMADAN gives 2, the moon, and NORMAL or an unknown value gives
            // 0, the leaf.
            int shown = offer.type switch { BlackFridayOfferType.VALENTINES => 1, BlackFridayOfferType.RAMADAN => 2, _ => 0 };
            for (int i = 0; i < icons.Length; i++)
                icons[i].Active = i == shown;
            yield return Wait.Seconds(1);
        }

        Node.Active = false;
    }
}

/// <summary>The seasonal offer's time left, in two units, refreshed once a second.</summary>
public sealed class BlackFridayOfferTimer : Component
{
    public List<Label> timers = [];

    public Node Build()
    {
        var label = Kit.Text("", 18, 140);
        timers.Add(label.Get<Label>()!);
        return label.Having(this);
    }

    public void Start()
    {
        if (myUser.userBlackFridayOffer is not { } offer)
        {
            PumoDebug.LogError("UserBlackFridayOffer is null at timer");
            return;
        }

        if (offer.IsActive())
            Run(Tick(offer));
    }

    Routine Tick(BlackFridayOffer offer)
    {
        while (true)
        {
            var text = TimerFormater.FromTimeSpanTwoParts(offer.endDate - Clock.Now);
            foreach (var label in timers)
                label.Text = text;
            yield return Wait.Seconds(1);
        }
    }
}
