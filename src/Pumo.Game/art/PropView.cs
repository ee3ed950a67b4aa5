/*
 * Turns a placed prop into level data with Describe, and level data into a drawn node with Build;
 * both rely on the same Foot point.
 */
namespace Pumo.Game;

/// <summary>A prop standing in a level. Plants lean in the wind about their feet.</summary>
static class PropView
{
    const float SwayDegrees = 1.6f;

    static readonly Vector2 Foot = new(.5f, .12f);

    /// <param name="placed">Its centre is in world units.</param>
    public static LevelAddonData Describe(PlacedProp placed, int order)
    {
        var (prop, centre, scale) = placed;
        // Moves the position from the centre to the foot, .38 of the scaled height lower. Build
        // pivots on Foot, so changing only one of them would shift the prop.
        var foot = centre + (Foot - Anchors.Centre) * prop.Size * scale / Camera.UnitsPerWorldUnit;
        return new()
        {
            nme = prop.Name,
            pos = new(foot, 0),
            scl = new(scale, scale, 1),
            lyr = nameof(Layers.Ground),
            ord = order,
            sways = prop.Sways,
        };
    }

    public static Node Build(LevelAddonData addon, string sheet)
    {
        var node = new Sprite($"{sheet}/{addon.nme}") { Tint = addon.clr }.Node.Named(addon.nme).Pivoted(Foot)
            .At(addon.pos.X, addon.pos.Y).Rotated(addon.rot.Z)
            .Sorted(addon.lyr == nameof(Layers.Scenery) ? Layers.Scenery : Layers.Ground, addon.ord);
        (node.Depth, node.Scale) = (addon.pos.Z, new(addon.scl.X, addon.scl.Y));
        // Still props get no animator.
        if (!addon.sways)
            return node;
        // A random length keeps neighbouring plants out of step, and the swing is added to the
        // placed rotation so that a tilted plant keeps its tilt.
        var sway = new Clip("sway", Chance.Looks.Range(3, 5))
            .Tween(t => node.Rotation = addon.rot.Z + SwayDegrees * Ease.Wave(t)).Looping();
        return node.Having(Animator.Playing(sway));
    }
}
