/*
 * Shows a fraction as the fill of one image, set at once or rolled there in real time.
 */
namespace Pumo.Game;

/// <summary>Liquid in a slot.</summary>
public sealed class ProgressBar : Component
{
    internal Image liquid = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => liquid.FillAmount;
        set => liquid.FillAmount = Calc.Clamp01(value);
    }

    public void FlowTo(float value)
    {
        // An unfinished roll would otherwise go on writing Value against the new one.
        StopJobs();
        float start = Value;
        Run(Tween.Over(Motion.Roll, progress => Value = Calc.Lerp(start, value, progress), Ease.OutCubic, unscaled: true));
    }
}
