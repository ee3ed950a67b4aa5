/*
 * Shows quest progress as a bar that starts empty and grows frame by frame. Build makes the node
 * and binds the fill image, the owner sets increaseToSize, and SetScrollBarAnim then hides the bar
 * or arms the animation that OnFrame plays.
 */
namespace Pumo.Game;

/// <summary>A quest's progress bar, which fills towards its target once its delay has passed.</summary>
public sealed class QuestsPopupProgressAnim : Component
{
    /// <summary>Of the fill, per second.</summary>
    const float FillSpeed = 0.4f;

    /// <summary>The fraction the bar grows to; −1 hides the bar.</summary>
    public float increaseToSize;

    public bool playAnim;
    public float playDelayTimeAnim;
    /// <summary>
    /// Runs on every frame, playing or not, and SetScrollBarAnim leaves it alone, so the delay is
    /// measured against this running total.
    /// </summary>
    public float passedTime;

    internal Image fill = null!;

    public void SetScrollBarAnim(float playDelayTime)
    {
        if (increaseToSize < 0)
        {
            Node.Active = false;
            return;
        }

        Node.Active = true;
        fill.FillAmount = 0;
        playAnim = increaseToSize != 0;
        playDelayTimeAnim = playDelayTime;
    }

    protected override void OnFrame()
    {
        passedTime += Time.RealDelta;
        if (!playAnim || passedTime <= playDelayTimeAnim)
            return;

        if (fill.FillAmount < increaseToSize)
        {
            fill.FillAmount = Math.Min(1, fill.FillAmount + FillSpeed * Time.RealDelta);
            return;
        }

        // The last step may overshoot, so the next frame sets the exact fraction and stops. A
        // target of 0.5 takes about 1.25 seconds.
        fill.FillAmount = Math.Min(1, increaseToSize);
        playAnim = false;
    }

    public static Node Build(float width, float height, out QuestsPopupProgressAnim bar)
    {
        bar = new QuestsPopupProgressAnim();
        var inside = new Vector2(width - 12, height - 12);
        return Kit.Slot(width, height).Named("Bar").Having(bar)
            .With(Kit.Picture(KitArt.Liquid(inside, Tone.Green), inside.X, inside.Y).Bind(out bar.fill));
    }
}
