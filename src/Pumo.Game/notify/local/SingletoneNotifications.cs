namespace Pumo.Game;

/// <summary>
/// Schedules the local notifications whenever the player leaves the game, and takes them all back on the return, so that
/// none is ever shown while the game has focus.
/// </summary>
public sealed class SingletoneNotifications : Component
{
    static SingletoneNotifications? current;

    public static SingletoneNotifications instance => Singleton.Get(ref current);

    /// <summary>Set when the player has passed the level that switches the motivating reminder on.</summary>
    public bool motivationNotification;

    /// <summary>Set on the first entry into the map in a run; from then on quitting schedules the reminders too.</summary>
    public bool checkingNotifications;

    /// <summary>Called by the quit popup before the game ends.</summary>
    public void TriggerNotificatins() => CreateAllNotifications();

    /// <summary>Takes back what is pending, then has every template schedule what it calls for, in a fixed order.</summary>
    public void CreateAllNotifications()
    {
        ClearAllNotifications();
        Notification_SuperSale2Expensive.SetNotification();
        Notification_LivesRecharge.SetNotification();
        Notification_DailyPrize2hBeforeExpire.SetNotification();
        Notification_DailyPrize.SetNotification();
        Notification_WheelOfFortune.SetNotification();
        Notification_LivesAdOnboarding.SetNotification();
        Notification_CoinAdOnboarding.SetNotification();
        Notification_LivesAdRecharge.SetNotification();
        Notification_RewindAdRecharge.SetNotification();
        Notification_CoinAdRecharge.SetNotification();
        Notification_QuestRecharged.SetNotification();
        Notification_FirstLevelStuck.SetNotification();
        Notification_SecondLevelStuck.SetNotification();
        for (var day = 1; day <= Notification_CommuteEvening.Days; day++)
            Notification_CommuteEvening.SetNotification(day);
        Notification_StickerOfferExpiring.SetNotification();
        Notification_ThemedEvent24hPassed.SetNotification();
        Notification_ThemedEvent48hPassed.SetNotification();
        Notification_ThemedEventExpire.SetNotification();
        Notification_ThemedEventEnd.SetNotification();
        Notification_Churn_FreeLife.SetNotification();
        Notification_Churn_FreeCoin.SetNotification();
    }

    public void ClearAllNotifications() => LocalNotificationManager.CancelAllNotification();

    // Before the profile and the texts are loaded there is nothing to remind the player of.
    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            ClearAllNotifications();
        else if (Loading.dataLoaded)
            CreateAllNotifications();
    }
}
