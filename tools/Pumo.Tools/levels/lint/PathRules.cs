namespace Pumo.Tools;

/// <summary>Checks a path file, as the game builds it, against its row of the placement tables.</summary>
static class PathRules
{
    /// <summary>How many steps the end of a stretch may be off the one measured.</summary>
    const int Tolerance = 250;

    public static IEnumerable<string> Faults(PathCard path)
    {
        var (layout, placement) = (path.Layout, path.Placement);
        foreach (var fault in LayoutRules.Faults(layout).Distinct())
            yield return fault;

        var shooter = placement.Shooter.Mapped(Field.FromWorld);
        if (!shooter.All(place => LayoutRules.FitsShooter(layout, place) && Field.Always.Grown(-80).Contains(place)))
            yield return "the shooter has no room";
        if (placement.Flowers?.All(place => LayoutRules.FitsFlower(layout, Field.FromWorld(place), shooter)) == false)
            yield return "a flower has no room";

        foreach (var lane in Enumerable.Range(0, layout.Lanes.Length))
        {
            var listed = (placement.Crosses.ElementAtOrDefault(lane) ?? []).Chunk(2).ToList();
            if (!layout.Stretches(lane).Chunk(2).All(hidden =>
                listed.Exists(stretch => stretch[0] <= hidden[0] + Tolerance && hidden[1] - Tolerance <= stretch[1])))
                yield return "a crossing is missing from the table";
        }
    }
}
