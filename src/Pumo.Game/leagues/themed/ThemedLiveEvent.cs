namespace Pumo.Game;

/// <summary>The themed event, as the level result, the map and its sidebar see it: candy on the map's levels.</summary>
sealed partial class ThemedLiveEvent : ILiveEvent
{
    const string SectionName = "ThemedEvent";

    static ThemedEvent Record => myUser.userThemedEvent;

    public string SaveKey => "ThemedEvent";

    public bool IsActive => Record.State == ThemedEventState.IN_PROGRESS;

    public int? NextLevel => IsActive ? Record.GetNextLevel() + 1 : null;

    /// <summary>A ready event begins once the player has passed more levels than it asks.</summary>
    public bool Start()
    {
        bool due = Record.State == ThemedEventState.READY && myUser.LevelsPassed > GameSettings.themedEventUnlockLevel;
        if (due)
            Record.ActivateEvent();
        return due;
    }

    /// <summary>Once the server says the time is over.</summary>
    public bool End()
    {
        bool due = IsActive && Record.DurationInSeconds < 0;
        if (due)
            Record.StartEndEvent();
        return due;
    }

    /// <summary>The prize of the final place waits after the end date until it is collected.</summary>
    public bool IsRewardOwed => Record.State == ThemedEventState.FINALISATION && Clock.Now >= Record.EndDate;

    public bool CheckEntering(Map map) => map.CheckThemedEventActivation();

    public LiveEventSection? Section => Record.IsActive()
        ? new(SectionName, ThemedLook.Candy, ThemedLook.Title, Record.EndDate, false, Open)
        : null;

    public string? CollectableIcon => PlayedLevel.IsThemed(PlayedLevel.Number) ? ThemedLook.Candy : null;

    public void TakeCollected(LevelCompletePopup result, int collected) => Record.AddToScore(collected, result.LevelIndex);

    public void LevelCompleted(int level)
    {
        if (!PlayedLevel.IsThemed(level))
            return;

        // The sticker is won before the completion saves, so that the same save keeps it.
        if (Record.LevelHasSpecialCandy(level) is var sticker and not -1)
        {
            Record.UserData.SpecialCandiesWaitingToBeAdded.Add(sticker);
            Record.showStickerEarlyOpenPopup = true;
        }
        Record.ThemedEventLevelCompleted(level);
    }

    public bool Pin(Map map)
    {
        map.AddCandyToLevelButtons();
        return true;
    }

    /// <summary>The section's button: the board once the event has been explained, else its explanation.</summary>
    static void Open()
    {
        if (Record.UserData.WatchedTutorial)
            SingletonePopupMain.Instance.ShowThemedEventLeaderboard();
        else
            SingletonePopupMain.Instance.ShowThemedEventExplanation();
    }
}
