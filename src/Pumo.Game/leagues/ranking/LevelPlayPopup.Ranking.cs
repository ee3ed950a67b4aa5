namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    /// <summary>The shells that the level carries, whose tag opens the event's rules.</summary>
    [LevelPopupStep]
    void ShowShells()
    {
        if (myUser.RankingEvent.IsSkinActiveForLevel)
        {
            tags.Add(() => Popups.ShowRankingEventHowTo()).Show(PlayedLevel.CollectableIcon, myUser.RankingEvent.CollectCall);
        }
    }
}
