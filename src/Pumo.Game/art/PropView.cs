namespace Pumo.Game;

/// <summary>A prop standing in a level. Plants lean in the wind about their feet.</summary>
static class PropView
{
    const float SwayDegrees = 1.6f;

    static readonly Vector2 Foot = new(.5f, .12f);

    /// <param name="placed">Its centre is in world units.</param>
    public static Node Build(PlacedProp placed)
    {
        var (prop, centre, scale) = placed;
        var foot = centre + (Foot - Anchors.Centre) * prop.Size * scale / Camera.UnitsPerWorldUnit;
        var node = new Sprite(prop.Path).Node.Named(prop.Name).Pivoted(Foot).At(foot).Scaled(scale);
        if (!prop.Sways)
            return node;
        var sway = new Clip("sway", Chance.Looks.Range(3, 5)).Tween(t => node.Rotation = SwayDegrees * Ease.Wave(t)).Looping();
        return node.Having(Animator.Playing(sway));
    }
}
