/*
 * Picks the text and the time of receipt that belong to whichever sticker offer is active, and
 * schedules the warning two hours before that offer's hours are used up.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Warns two hours before the sticker offer runs out.</summary>
public static class Notification_StickerOfferExpiring
{
    const int Early = 7200;

    public static readonly string[] notifications = ["sticker_notif_special1", "sticker_notif_special2"];

    static StickerOffer Offer => myUser.userStickerOffer;

    public static bool Condition() => Offer.state is StickerOfferState.OFFER_1 or StickerOfferState.OFFER_2;

    public static void SetNotification() => Decide(() =>
    {
        if (!Condition())
            return;
        // Condition has let only two states through, so anything other than OFFER_1 is OFFER_2
        // here. A third offer state would need its own branch.
        var first = Offer.state == StickerOfferState.OFFER_1;
        var received = first ? Offer.firstOfferReceivedTime : Offer.secondOfferReceivedTime;
        // An offer of 24 hours received 10 hours ago gives 86400 - 7200 - 36000 = 43200 seconds,
        // which is 12 hours.
        LocalNotificationManager.SetNotification(
            Language.Get(notifications[first ? 0 : 1]), Offer.hoursOfferIsAvailable * 3600 - Early - Since(received), Title);
    });
}
