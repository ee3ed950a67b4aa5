using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

// The event's levels carry shells until they are won, some tens of them by the level's place in the event, and a few more.
sealed partial class RankingLiveEvent
{
    static bool CarriesShells => Ranking.GetAreShellsActive(MetaData.currentLevel);

    public int? CollectiblesToPlace(int index)
    {
        if (!myUser.IsRegularGameMode() || !Ranking.GetAreShellsActive(index) || Ranking.IsLevelCompleted(index))
            return null;

        var tens = GameSettings.rankingEventShellsPerLevel;
        return tens[Ranking.GetEventLevelIndex(index) % tens.Length] * 10 + Chance.Game.Below(10);
    }

    public (int Amount, int? Shown)? Gathers(Ball ball) => CarriesShells ? (GameSettings.halBallValue, null) : null;

    public int? FlowerValue => myUser.IsRegularGameMode() && CarriesShells ? GameSettings.halFlowerValue : null;
}
