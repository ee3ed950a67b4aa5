namespace Pumo.Game;

/// <summary>A knob that slides between off and on.</summary>
public sealed class Switch : Component
{
    const float Travel = 30;

    internal Node knob = null!;
    internal Node glow = null!;

    public bool IsOn { get; private set; }

    /// <summary>Moves the knob at once, and tells nobody.</summary>
    public void Set(bool isOn)
    {
        IsOn = isOn;
        Pose(isOn ? 1 : 0);
    }

    internal bool Flip()
    {
        IsOn = !IsOn;
        StopJobs();
        Run(Tween.Over(Motion.Slide, progress => Pose(IsOn ? progress : 1 - progress), Ease.OutQuad, unscaled: true));
        return IsOn;
    }

    void Pose(float on)
    {
        knob.LocalPosition = new(float.Lerp(-Travel, Travel, on), 0);
        glow.Opacity = on;
    }
}
