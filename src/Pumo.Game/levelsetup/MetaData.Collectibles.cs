namespace Pumo.Game;

// While an event runs, some plain balls carry its pumpkins, shells, paper planes or candy.
public partial class MetaData
{
    const int LongSequence = 500;

    /// <summary>
    /// A very long sequence is never played to its end, so only this many of its balls may carry a collectible.
    /// </summary>
    const int CollectibleReachInLongSequence = 225;
    const int SpecialCandyReach = 30;
    const int MostCollectibleDraws = 9999;

    static int CountCollectibles(int index)
    {
        if (PlayedArena.IsHalloweenLike && !myUser.arena.arenaScores.ContainsKey(currentArenaLevel + 1))
            return pumpkinNumer;

        if (myUser.IsRegularGameMode() && myUser.RankingEvent.GetAreShellsActive(index)
            && !myUser.RankingEvent.IsLevelCompleted(index))
        {
            var tens = GameSettings.rankingEventShellsPerLevel;
            return tens[myUser.RankingEvent.GetEventLevelIndex(index) % tens.Length] * 10 + Chance.Game.Below(10);
        }

        if (IsJourney)
            return GameSettings.aroundTheWorldPapaerPlanesByLevel[currentArenaLevel + 1];
        return myUser.IsRegularGameMode() && myUser.userThemedEvent.IsLevelEligible(index + 1) ? Chance.Game.Between(50, 59) : 0;
    }

    static void PlaceCollectibles(Balls[] sequence, int index)
    {
        var missing = CountCollectibles(index);
        if (missing <= 0 || sequence.Length == 0)
            return;

        var reach = sequence.Length <= LongSequence ? sequence.Length : CollectibleReachInLongSequence;
        var colours = typeOfballsInCurentLevel.Select(colour => colour.ballName).ToHashSet();
        for (var draw = 0; draw < MostCollectibleDraws && missing > 0; draw++)
        {
            ref var ball = ref sequence[Chance.Game.Below(reach)];
            if (!ball.pumpkinBall && colours.Contains(ball.ballName))
            {
                ball.pumpkinBall = true;
                missing--;
            }
        }

        var themed = myUser.userThemedEvent;
        var carriers = Enumerable.Range(0, Math.Min(reach, SpecialCandyReach)).Where(at => sequence[at].pumpkinBall).ToList();
        if (themed.State == ThemedEventState.IN_PROGRESS && themed.LevelHasSpecialCandy(index + 1) != -1 && carriers.Count > 0)
            sequence[Chance.Game.Pick(carriers)].specialCandyBall = true;
    }
}
