namespace Pumo.Game;

/// <summary>What balls and flowers are worth to a running event: pumpkins, candies, shells or paper planes.</summary>
public static partial class Collectibles
{
    const int ShownFlowerValue = 3;

    /// <summary>Collects what the balls carry. Gum holds on to it.</summary>
    public static void AddPumpkins(IReadOnlyList<Ball> balls)
    {
        for (var i = 0; i < balls.Count; i++)
        {
            var ball = balls[i];
            if (!ball.hasPumpkin || ball.specialBallType == Overlay.Gummy)
                continue;
            if (LiveEvents.InLevel.Select(live => live.Gathers(ball)).FirstOrDefault(gathered => gathered is not null) is { } gathered)
                Collect(gathered.Amount, ball.scenePosition, gathered.Shown);
        }
    }

    public static void AddFlower(Vector2 position)
    {
        if (LiveEvents.InLevel.Select(live => live.FlowerValue).FirstOrDefault(value => value is not null) is int value)
            Collect(value, position, ShownFlowerValue);
    }

    static void Collect(int amount, Vector2 from, int? shownCount = null)
    {
        Main.instance.pumpkinsInCurrentLevel += amount;
        CreateFlyingPumpkin(from * Maths.CanvasScale, shownCount);
    }
}
