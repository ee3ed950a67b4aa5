namespace Pumo.Game;

/// <summary>The themed event, as the level result and the map see it: candy on the map's levels.</summary>
sealed class ThemedLiveEvent : ILiveEvent
{
    static ThemedEvent Record => myUser.userThemedEvent;

    public string SaveKey => "ThemedEvent";

    public bool IsActive => Record.State == ThemedEventState.IN_PROGRESS;

    public string? CollectableIcon => PlayedLevel.IsThemed(PlayedLevel.Number) ? "Icons/candy" : null;

    public void TakeCollected(LevelCompletePopup result, int collected) => Record.AddToScore(collected, result.LevelIndex);

    public void LevelCompleted(int level)
    {
        if (!PlayedLevel.IsThemed(level))
            return;

        Record.ThemedEventLevelCompleted(level);
        if (Record.LevelHasSpecialCandy(level) is var sticker and not -1)
        {
            Record.UserData.SpecialCandiesWaitingToBeAdded.Add(sticker);
            Record.showStickerEarlyOpenPopup = true;
        }
    }

    public bool Pin(Map map)
    {
        map.AddCandyToLevelButtons();
        return true;
    }
}
