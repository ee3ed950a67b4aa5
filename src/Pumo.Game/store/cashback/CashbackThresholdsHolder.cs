/*
 * Lays out four columns of share, bead and gold amount along the gauge, and lets the event popup
 * fill and dim them. Show writes the texts from the record, while the two opacity methods change
 * only the labels' colours.
 */
namespace Pumo.Game;

/// <summary>The four thresholds under the cashback gauge: each its gold and its share, dim until the gauge reaches it.</summary>
public sealed class CashbackThresholdsHolder : Component
{
    public const int Count = 4;

    const float Dim = 0.5f;

    public readonly Label[] Amounts = new Label[Count], Percents = new Label[Count];

    public CashbackThresholdsHolder(float gaugeWidth)
    {
        Node.Named("Thresholds").Sized(gaugeWidth, 150);
        for (int i = 0; i < Count; i++)
        {
            float x = -gaugeWidth / 2 + (i + 1) * gaugeWidth / Count - 30;
            Node.Add(Kit.Bead(84, 40, Tone.Red).At(x, 78).With(Kit.Text("", 22, 72).Bind(out Percents[i])));
            Node.Add(Kit.Bead(14, 64, Tone.Amber).At(x, 30));
            Node.Add(Kit.Row(Kit.Icon("Icons/gold", 30), Kit.Text("", 22, 60).Bind(out Amounts[i])).At(x, -22));
        }
    }

    public void Show(CashbackData cashback)
    {
        // A list shorter than four shows 0 for what is missing rather than failing.
        for (int i = 0; i < Count; i++)
        {
            Amounts[i].Text = $"{cashback.thresholdAmounts.ElementAtOrDefault(i)}";
            Percents[i].Text = Kit.Percent(cashback.thresholdPercents.ElementAtOrDefault(i));
        }
    }

    public void SetThresholdOpacity(int i) => SetAlpha(i, Dim);

    public void RemoveThresholdOpacity(int i) => SetAlpha(i, 1);

    void SetAlpha(int i, float alpha)
    {
        // Both labels take the amount's colour, so a colour set on the percent label alone is lost
        // here. The icon and beads never dim.
        var colour = Amounts[i].Color.WithAlpha(alpha);
        (Amounts[i].Color, Percents[i].Color) = (colour, colour);
    }
}
