namespace Pumo.Game;

/// <summary>Rolls the number of the label on its node to each new value.</summary>
public sealed class RollingNumber : Component
{
    int shown;

    public void Set(int value)
    {
        shown = value;
        Node.Get<Label>()!.SetNumber(value);
    }

    public void RollTo(int value)
    {
        StopJobs();
        int start = shown;
        if (Run(Tween.Over(Motion.Roll, Step, Ease.OutCubic, unscaled: true)).IsDone)
        {
            Set(value);
        }

        void Step(float progress) => Set(start + (int)Math.Round((value - start) * (double)progress));
    }
}
