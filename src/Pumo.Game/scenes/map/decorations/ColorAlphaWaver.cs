namespace Pumo.Game;

/// <summary>Glows and dims by turns, to random strengths.</summary>
[Ambient]
public sealed class ColorAlphaWaver : Component
{
    const float Opaque = 100;
    const float CloseEnough = 5;

    public Image inputImage = null!;

    /// <summary>The least and the most alpha, in percent.</summary>
    public (float Lower, float Upper) colorAlphaRange = (0, Opaque);
    public float speed = 20;

    bool rising;
    float tempAlpha;
    float nextAlpha;

    protected override void OnStarted()
    {
        colorAlphaRange = (colorAlphaRange.Lower > Opaque ? 0 : colorAlphaRange.Lower, Math.Min(colorAlphaRange.Upper, Opaque));
        (nextAlpha, tempAlpha) = colorAlphaRange;
    }

    protected override void OnFrame()
    {
        // A long frame can carry the alpha past its target, which counts as arriving.
        if ((rising ? nextAlpha - tempAlpha : tempAlpha - nextAlpha) <= CloseEnough)
        {
            var (lower, upper) = colorAlphaRange;
            float middle = (upper - lower) / 2;
            nextAlpha = rising ? Chance.Looks.Range(lower, middle) : Chance.Looks.Range(middle, upper);
            rising = !rising;
        }

        tempAlpha += (rising ? 2 : -2) * speed * Time.Delta;
        inputImage.Tint = inputImage.Tint.WithAlpha(Calc.Clamp01(tempAlpha / Opaque));
    }
}
