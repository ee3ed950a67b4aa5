namespace Pumo.Game;

/// <summary>The bar of the trip's paper planes. Each reward tier fills an equal share of it, however many planes it needs.</summary>
public sealed class AroundTheWorldPaperPlaneUI : Component
{
    const float LongestFill = 1;

    public ProgressBar progressFill = null!;
    public Label paperPlanesCounter = null!;
    public int maxPaperPlanes;

    public static Node Build(float width, float height = 40)
    {
        var bar = new AroundTheWorldPaperPlaneUI();
        return bar.Node.Named("PaperPlanes").Sized(width, height).With(
            Kit.Bar(width, height, tone: Tone.Teal).Bind(out bar.progressFill).With(
                Kit.Text("", height * 0.55f, width - 80).Bind(out bar.paperPlanesCounter)),
            Kit.Icon("Icons/plane", height * 1.6f).Anchored(Anchors.Left, -height * 0.5f, 0).Rotated(-12));
    }

    /// <summary>The share of the bar that so many planes fill.</summary>
    public static float GetPercentage(int currentPlanes)
    {
        var tiers = GameSettings.aroundTheWorldPointsByReward;
        if (tiers.Count == 0)
            return 1;
        int reached = tiers.Count(tier => currentPlanes >= tier);
        int previous = reached == 0 ? 0 : tiers[reached - 1];
        int next = reached == 0 ? tiers[0] : tiers[Math.Min(reached, tiers.Count - 1)];
        return next - previous == 0 ? 1 : (reached + (float)(currentPlanes - previous) / (next - previous)) / tiers.Count;
    }

    public void Refresh()
    {
        int planes = myUser.aroundTheWorldEvent.CollectedPaperPlanes();
        progressFill.Value = GetPercentage(planes);
        paperPlanesCounter.Text = $"{planes}/{maxPaperPlanes}";
    }

    /// <summary>Fills from where so many planes stood to where the trip's planes stand now, for at most a second.</summary>
    public void StartFillAnimation(int startAmount, float duration) => Run(Fill(startAmount, duration));

    protected override void OnCreated()
    {
        maxPaperPlanes = GameSettings.aroundTheWorldPointsByReward.LastOrDefault();
        Refresh();
    }

    Routine Fill(int startAmount, float duration)
    {
        float from = GetPercentage(startAmount);
        float to = GetPercentage(myUser.aroundTheWorldEvent.CollectedPaperPlanes());
        for (float t = 0; t <= Math.Min(LongestFill, duration); t += Time.RealDelta)
        {
            progressFill.Value = float.Lerp(from, to, Math.Min(1, t));
            yield return Wait.Frame;
        }
    }
}
