namespace Pumo.Tools;

/// <summary>Draws the line that a taut belt takes around a row of pulleys.</summary>
static class Belt
{
    /// <summary>
    /// A belt that misses a pulley by less than this many degrees passes it by, instead of going all the way round.
    /// </summary>
    const float Slack = 12;

    public static Vector2[] Around(Pulley[] pulleys)
    {
        float[] headings = [.. pulleys.Zip(pulleys.Skip(1), Heading)];
        List<Vector2> belt = [pulleys[0].Centre];
        for (var i = 1; i < headings.Length; i++)
        {
            var sense = Math.Sign(pulleys[i].Radius);
            var turn = Calc.Repeat(sense * (headings[i] - headings[i - 1]), 360);
            if (turn < 360 - Slack)
                belt.AddRange(Curve.Trace(headings[i - 1], headings[i - 1] + sense * turn, pulleys[i].Touch, (int)turn / 4 + 1));
        }
        belt.Add(pulleys[^1].Centre);
        return belt.Evened();
    }

    static float Heading(Pulley from, Pulley to)
    {
        var between = to.Centre - from.Centre;
        var sine = Math.Clamp((to.Radius - from.Radius) / between.Length(), -1, 1);
        return between.Angle() - float.RadiansToDegrees(MathF.Asin(sine));
    }
}
