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

    /// <summary>The collectibles of the first event that places some in the level.</summary>
    static int CountCollectibles(int index) =>
        LiveEvents.All.Select(live => live.CollectiblesToPlace(index)).FirstOrDefault(count => count is not null) ?? 0;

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

        var carriers = Enumerable.Range(0, Math.Min(reach, SpecialCandyReach)).Where(at => sequence[at].pumpkinBall).ToList();
        if (LiveEvents.All.Any(live => live.PlacesSpecialCollectible(index + 1)) && carriers.Count > 0)
            sequence[Chance.Game.Pick(carriers)].specialCandyBall = true;
    }
}
