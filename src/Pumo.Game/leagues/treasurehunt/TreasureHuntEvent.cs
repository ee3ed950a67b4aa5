namespace Pumo.Game;

/// <summary>The treasure hunt, as the level result and the map see it: compasses on the map's levels.</summary>
sealed class TreasureHuntEvent : ILiveEvent
{
    public string SaveKey => "QuestForFortune";

    public bool IsActive => myUser.questForFortuneEvent.State == QuestForFortuneState.IN_PROGRESS;

    public void LevelCompleted(int level)
    {
        if (PlayedLevel.HuntTries(level) is not null)
            myUser.questForFortuneEvent.QuestForFortuneLevelCompleted(level);
    }

    public bool Pin(Map map)
    {
        map.AddCompassesToLevelButtons();
        return true;
    }
}
