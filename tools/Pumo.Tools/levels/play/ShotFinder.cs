namespace Pumo.Tools;

/// <summary>Tries shots at the balls in view, allowing for the chain's movement while the shot is on its way.</summary>
sealed class ShotFinder(Chance chance)
{
    /// <summary>The share of the balls that get a look at all: nobody takes in a whole chain in a second.</summary>
    const float Attention = 0.3f;

    const int FewBalls = 8;
    const float HitDistance = 0.6f;
    const float FlightPerStep = 0.02f * 1.8f;

    /// <summary>A click takes this many steps to reach the shooter.</summary>
    const int ClickSteps = 2;

    /// <summary>How far in front of and behind a ball's centre to aim, to land on that side of it.</summary>
    const float Side = 0.16f;

    /// <summary>An aim is only as good as the shots this many degrees to either side of it.</summary>
    const float Spread = 1.5f;

    const float FlowerWorth = 4;

    readonly List<Target> targets = [];

    // Kept from shot to shot, as the targets are, so that looking for one makes nothing.
    readonly List<float> aims = [];
    Vector2 origin;

    /// <summary>The best shot from a place, which may be a throw-away; null while no ball can be hit.</summary>
    public Shot? Best(Vector2 place, string kind)
    {
        Survey(place);
        // A freeze lasts for a number of shots, so waiting it out would be waiting for ever.
        if (targets.Count == 0 && Main.instance is not { isSomePowerUpActivated: true, activePowerUpName: PowerUps.Freeze })
            return null;

        var best = new Shot(0, float.MinValue);
        Aim();
        foreach (var angle in aims)
        {
            var worth = Worth(angle, kind);
            if (worth > best.Worth)
                worth = (2 * worth + Worth(angle - Spread, kind) + Worth(angle + Spread, kind)) / 4;
            if (worth > best.Worth)
                best = new(angle, worth);
        }
        return best;
    }

    void Aim()
    {
        aims.Clear();
        foreach (var target in targets)
        {
            if (targets.Count > FewBalls && !chance.Happens(Attention))
                continue;
            aims.Add((target.Offset + target.Heading * Side).Angle());
            aims.Add((target.Offset - target.Heading * Side).Angle());
        }
        foreach (var flower in MetaData.flowerCordinates)
            aims.Add((flower - origin).Angle());
        for (var angle = 0; angle < 360; angle += 30)
            aims.Add(angle);
    }

    void Survey(Vector2 place)
    {
        origin = place;
        targets.Clear();
        foreach (var path in Main.instance.pathsInLevel)
        {
            var balls = path.listOfAllBallsInPath;
            for (var index = 0; index < balls.Count; index++)
            {
                var ball = balls[index];
                var flight = Vector2.Distance(place, ball.positionOfBall) - Shooter.Reach - HitDistance;
                var pace = ball.isBallMoving ? (ball.isMovingForward ? 1 : -1) * MetaData.speedOfBallInPath : 0;
                var step = ball.positionInPath + (int)(pace * (ClickSteps + flight / (FlightPerStep * MetaData.speedOfBallShot)));
                var (position, heading) = path.pathCordinatesArray[Math.Clamp(step, 0, path.LastStep)];
                if (ball.CanBeHit && !path.IsUnderCrossing(step) && Camera.View.Contains(position))
                    targets.Add(new(path, index, position - place, Vector2.UnitX.Rotated(heading)));
            }
        }
    }

    float Worth(float angle, string kind)
    {
        var direction = Vector2.UnitX.Rotated(angle);
        var (nearest, hit) = (float.MaxValue, -1);
        for (var i = 0; i < targets.Count; i++)
        {
            if (Flight(direction, targets[i].Offset) is var flight && flight < nearest)
                (nearest, hit) = (flight, i);
        }

        for (var i = 0; i < Main.instance.flowersPlace?.Length; i++)
        {
            if (Main.instance.flowersPlace[i] && Flight(direction, MetaData.flowerCordinates[i] - origin) < nearest)
                return FlowerWorth;
        }
        if (hit < 0)
            return 0;

        var target = targets[hit];
        var inFront = Vector2.Dot(direction * nearest - target.Offset, target.Heading) >= 0;
        return new Landing(target.Path, target.Index, inFront).Worth(kind);
    }

    static float Flight(Vector2 direction, Vector2 offset)
    {
        var (along, aside) = (Vector2.Dot(direction, offset), Curve.Cross(direction, offset));
        var depthSquared = HitDistance * HitDistance - aside * aside;
        return along < 0 || depthSquared <= 0 ? float.MaxValue : along - MathF.Sqrt(depthSquared);
    }

    /// <param name="Offset">From the shooter to where the ball will be.</param>
    readonly record struct Target(LevelPath Path, int Index, Vector2 Offset, Vector2 Heading);
}
