namespace Pumo.Game;

/// <summary>What balls and flowers are worth to a running event: pumpkins, candies, shells or paper planes.</summary>
public static partial class Collectibles
{
    const int GoldPlaneValue = 5, ShownFlowerValue = 3;

    public static bool IsThemedLevel => myUser.userThemedEvent.IsLevelEligible(MetaData.currentLevel + 1);

    public static bool IsPumpkinArena => myUser.IsArenaGameMode() && myUser.arena.arenaMode.IsHalloweenLike();

    static bool IsGoldJourneyLevel => myUser.aroundTheWorldEvent.IsGoldLevel(MetaData.currentArenaLevel + 1);

    static bool HasShells => myUser.RankingEvent.GetAreShellsActive(MetaData.currentLevel);

    /// <summary>Collects what the balls carry. Gum holds on to it.</summary>
    public static void AddPumpkins(IReadOnlyList<Ball> balls)
    {
        for (var i = 0; i < balls.Count; i++)
        {
            var ball = balls[i];
            if (!ball.hasPumpkin || ball.specialBallType == Overlay.Gummy)
                continue;
            if (MetaData.IsJourney)
                Collect(IsGoldJourneyLevel ? GoldPlaneValue : 1, ball.scenePosition);
            else if (IsThemedLevel && ball.hasSpecialCandy)
                Collect(GameSettings.themedEventSpecialCandyValue, ball.scenePosition, GameSettings.themedEventSpecialCandyValue);
            else if (IsThemedLevel)
                Collect(GameSettings.themedEventCandyValue, ball.scenePosition);
            else if (IsPumpkinArena || HasShells)
                Collect(GameSettings.halBallValue, ball.scenePosition);
        }
    }

    public static void AddFlower(Vector2 position)
    {
        if (myUser.IsRegularGameMode() && IsThemedLevel)
            Collect(GameSettings.themedEventFlowerValue, position, ShownFlowerValue);
        else if (IsPumpkinArena || (myUser.IsRegularGameMode() && HasShells))
            Collect(GameSettings.halFlowerValue, position, ShownFlowerValue);
    }

    static void Collect(int amount, Vector2 from, int? shownCount = null)
    {
        Main.instance.pumpkinsInCurrentLevel += amount;
        CreateFlyingPumpkin(from * Maths.CanvasScale, shownCount);
    }
}
