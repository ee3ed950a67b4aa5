/*
 * Stacks a socket, a halo and the won star, the last two hidden until Light switches them on and
 * plays the sound and the animation.
 */
namespace Pumo.Game;

/// <summary>A star of the HUD: an empty socket until it is won.</summary>
public sealed class HudStar : Component
{
    const float Size = 54, LightSeconds = 0.6f;

    Node shining = null!, halo = null!;

    /// <summary>
    /// True from the moment Light is called, not from the end of its animation.
    /// </summary>
    public bool IsLit => shining.Active;

    public static HudStar Build(string picture, string socket)
    {
        var star = new HudStar();
        star.Node.Sized(Size, Size).With(
            Kit.Icon(HudArt.Folder + socket, Size),
            Kit.Icon(HudArt.Folder + "halo", 2 * Size).Hidden().Bind(out star.halo),
            Kit.Icon(HudArt.Folder + picture, Size).Hidden().Bind(out star.shining));
        return star;
    }

    public void Light(string sound)
    {
        shining.Active = halo.Active = true;
        SingletoneFXManager.instance.PlaySoundFX(sound);
        // The star grows from nothing while it turns back from 144 degrees, two of its five steps
        // of 72, to upright. Unscaled time keeps this independent of the game's speed.
        Run(Tween.Over(LightSeconds, t =>
        {
            shining.Scaled(Ease.OutCubic(t) + 0.9f * Ease.ThereAndBack(t)).Rotated(144 * (1 - Ease.OutCubic(t)));
            halo.Scaled(0.6f + 1.4f * t).Faded(1 - t);
        }, unscaled: true));
    }
}
