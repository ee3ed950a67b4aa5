/*
 * Places power-ups and flowers and swaps ball colours once their moments have passed. StartTimers
 * draws the first moments when play begins; after that CountSeconds runs the three checks about
 * once per second of physics time, and a check that acts sets its own next moment. Power-ups and
 * swaps are measured in timeSinceLevelStarted, which stands still during a pause, while flowers go
 * by Clock.Now.
 */
namespace Pumo.Game;

// What turns up by the clock: power-ups on balls, flowers beside the path and the colour swap.
public partial class Main
{
    const int PlacementPicks = 4;

    /// <summary>For each flower place of the level, whether a flower stands there.</summary>
    public bool[] flowersPlace = [];

    /// <summary>For each power-up of the level, the level time at which it is next placed.</summary>
    float[] powerUpTimes = [];

    float swapColorTime;

    /// <summary>Flowers go by the wall clock, so a pause counts towards the next.</summary>
    DateTime flowerTime;

    static bool HasFlowers => MetaData.flowerAppearanceTimeInLevel.Length > 0;

    void StartTimers()
    {
        powerUpTimes = [.. MetaData.powerUpArray.Select(NextTimeOf)];
        if (HasFlowers)
        {
            ScheduleFlower();
            flowersPlace = new bool[MetaData.flowerCordinates.Length];
        }
        swapColorTime = timeSinceLevelStarted + GameSettings.swapColorTimer;
    }

    float NextTimeOf(PowerUp powerUp) =>
        timeSinceLevelStarted + Chance.Game.Range(powerUp.timeNextCreatingFrom, powerUp.timeNextCreatingEnd);

    void CheckPowerUpTimes()
    {
        for (var i = 0; i < powerUpTimes.Length; i++)
        {
            // Due only when strictly past, and looked at about once a second: a power-up due at
            // 12.3 is placed at the check near 13.
            if (powerUpTimes[i] >= timeSinceLevelStarted)
                continue;
            CreatePowerUp(MetaData.powerUpArray[i]);
            // A new time is drawn even when no ball was found, so a failed placement is skipped,
            // not retried at the next check.
            powerUpTimes[i] = NextTimeOf(MetaData.powerUpArray[i]);
        }
    }

    void CreatePowerUp(PowerUp powerUp)
    {
        // The path is picked once: if it is empty, nothing is placed, even when another path has
        // balls.
        var path = Chance.Game.Pick(pathsInLevel);
        for (var pick = 0; pick < PlacementPicks && !path.IsEmpty; pick++)
        {
            var ball = Chance.Game.Pick(path.listOfAllBallsInPath);
            if (ball is not { specialBallType: Overlay.None, powerUpType: "", hasPumpkin: false }
                || !BallKind.IsPlain(ball.ballType))
                continue;
            ball.PowerUpCoroutine(powerUp.durationOfPower, powerUp.name);
            return;
        }
    }

    void ScheduleFlower()
    {
        var times = MetaData.flowerAppearanceTimeInLevel;
        flowerTime = Clock.Now.AddSeconds(Chance.Game.Range(times[0], times[1]));
    }

    void CheckFlowerTime()
    {
        // HasFlowers is tested first, since StartTimers sets no flowerTime without it and
        // ScheduleFlower would index an empty array.
        if (!HasFlowers || flowerTime > Clock.Now)
            return;
        if (MetaData.currentLevel + 1 < GameSettings.flowerUnlockLevel && !myUser.IsArenaGameMode())
            return;
        CreateFlowerInLevel();
        ScheduleFlower();
    }

    void CreateFlowerInLevel()
    {
        if (pathsInLevel[0].Lead is not { } lead)
            return;
        for (var pick = 0; pick < PlacementPicks && flowersPlace.Length > 0; pick++)
        {
            var place = Chance.Game.Below(flowersPlace.Length);
            // One index serves flowersPlace, flowerMinPositionInPath and flowerCordinates. A place
            // that is taken, or that the lead of the first path has not reached, uses up a pick.
            if (flowersPlace[place] || lead.positionInPath < MetaData.flowerMinPositionInPath[place])
                continue;
            flowersPlace[place] = true;
            var flower = new Flower(place);
            Node.Add(flower.Node.At(MetaData.flowerCordinates[place]));
            if (LiveEvents.All.Any(live => live.KeepsFlowersLonger))
                flower.FlowerCoroutine(MetaData.flowerAppearanceTimeInLevel[2]);
            return;
        }
    }

    void CheckingSwapColor()
    {
        if (MetaData.swapColorBallPercentage == 0 || swapColorTime >= timeSinceLevelStarted)
            return;
        SwapColorsOnAllBalls();
        swapColorTime = timeSinceLevelStarted + GameSettings.swapColorTimer;
    }

    void SwapColorsOnAllBalls()
    {
        foreach (var path in pathsInLevel)
        {
            foreach (var ball in path.listOfAllBallsInPath)
            {
                // The tail is passed over even if it is a swap ball.
                if (ball.isSwapBall && ball != path.Tail)
                    ball.SwapBallColor();
            }
        }
    }
}
