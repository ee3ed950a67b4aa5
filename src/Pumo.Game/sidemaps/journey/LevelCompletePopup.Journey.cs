namespace Pumo.Game;

// A level of the journey won: its score and paper planes are the trip's to keep, with the town's souvenir.
public sealed partial class LevelCompletePopup
{
    internal void ArenaAroundTheWorldLevelSave()
    {
        var trip = myUser.aroundTheWorldEvent;
        int planes = PlayedLevel.Collected;
        var scores = trip.LevelsScores ??= [];
        var planesByLevel = trip.PaperPlanesInLevel ??= [];
        bool newLevel = !scores.ContainsKey(levelNumber);
        trip.TriggerLevelPass();
        trip.UserData.CollectedPlanesInLastLevel = planes;
        planesByLevel[levelNumber] = planes + (newLevel ? 0 : planesByLevel.GetValueOrDefault(levelNumber));
        KeepBest(scores);
        if (newLevel)
        {
            trip.AddSouvenirOfLevel(levelNumber);
        }

        if (newLevel && trip.Levels?.Count != scores.Count)
        {
            SceneBase.playMovingPlayerAnimation = true;
        }

        highscoreList.Node.Active = false;
        ShowCollected(planes);
        SaveAndReport("ArenaLevelPassed");
    }
}
