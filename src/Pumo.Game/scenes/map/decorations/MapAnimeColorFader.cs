namespace Pumo.Game;

/// <summary>Fades its image up and down at a steady pace.</summary>
[Ambient]
public sealed class MapAnimeColorFader : Component
{
    const float Dimmest = 0.2f;
    const float Step = 0.01f;

    public float alpha = Dimmest;
    public float frequency = 1;

    /// <summary>Lowers the brightest point by a tenth for each unit, so that neighbours drift apart.</summary>
    public int rand = 1;

    Image image = null!;
    bool fading;
    float stepsOwed;

    protected override void OnStarted() => image = Node.Get<Image>()!;

    protected override void OnFrame()
    {
        for (stepsOwed += Time.Delta / Time.Step; stepsOwed >= 1; stepsOwed--)
            Pace();
    }

    void Pace()
    {
        float brightest = Math.Abs((rand < 8 ? 1 : 1.6f) - 0.1f * rand);
        if (fading || alpha >= brightest)
        {
            Change(-Step);
            fading = alpha > Dimmest;
        }

        if (!fading)
            Change(Step);
    }

    void Change(float step)
    {
        alpha += step;
        image.Tint = image.Tint.WithAlpha(Calc.Lerp(image.Tint.A, alpha, Time.Step * frequency * 3));
    }
}
