namespace Pumo.Game;

/// <summary>The stacks of spares that effects and boosters make ahead and take up again.</summary>
static class SpareStacks
{
    /// <summary>
    /// Lets go of the spares for which <paramref name="keep"/> does not hold, the others staying in their order. Spares of a
    /// scene that has gone would otherwise lie under the new ones for good, each holding on to all of its scene.
    /// </summary>
    public static void KeepOnly<T>(this Stack<T> spares, Func<T, bool> keep)
    {
        if (spares.All(keep))
            return;
        var kept = spares.Where(keep).Reverse().ToList();
        spares.Clear();
        foreach (var spare in kept)
            spares.Push(spare);
    }
}
