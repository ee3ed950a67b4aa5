/*
 * Switches the lit stars over their sockets on and off, all together through Show or singly
 * through Reveal, which plays a drop in real time.
 */
namespace Pumo.Game;

/// <summary>The three stars of a level, in an arch.</summary>
public sealed class StarRow : Component
{
    public const int Count = 3;

    const float DropSeconds = 0.28f;
    const float DropScale = 2.6f;

    /// <summary>
    /// Star 1 is at index 0. The entries are null until they are assigned, which must come before
    /// any other call.
    /// </summary>
    internal readonly Node[] lit = new Node[Count];

    public bool IsLit(int starNumber) => lit[starNumber - 1].Active;

    public void Show(int stars)
    {
        for (int i = 0; i < lit.Length; i++)
        {
            lit[i].Active = i < stars;
        }
    }

    /// <summary>Slams a star, counted from 1, into its socket.</summary>
    public void Reveal(int starNumber) => Run(Drop(lit[starNumber - 1]));

    static Routine Drop(Node star)
    {
        star.Active = true;
        yield return Wait.For(Tween.Over(DropSeconds, progress =>
        {
            star.Scale = new(float.Lerp(DropScale, 1, progress));
            star.Rotation = 50 * (1 - progress);
            // Fully opaque from a third of the progress on, while the star is still large and
            // turned.
            star.Opacity = Calc.Clamp01(progress * 3);
        }, Ease.InQuad, unscaled: true));
        star.Parent!.Bump().Add(Kit.Sparkles());
    }
}
