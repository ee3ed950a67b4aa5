namespace Pumo.Game;

/// <summary>The progress of the seasonal puzzle along the foot of the window, with a present at each of its gates.</summary>
public sealed class PuzzleBar : Component
{
    const float Width = 520;

    readonly List<Node> checkMarks = [];
    ProgressBar bar = null!;

    public float Fill
    {
        set => bar.Value = value;
    }

    public static Node Build()
    {
        var puzzle = new PuzzleBar();
        var node = Kit.Bar(Width, 32, tone: Tone.Amber).Bind(out puzzle.bar).Having(puzzle);
        node.Add(Kit.Icon("Icons/puzzle", 56).Anchored(Anchors.Left, -8, 2));
        foreach (int gate in GameSettings.puzzleEventGates)
        {
            var mark = Kit.Icon(Glyph.Check, 32).At(12, -10).Hidden();
            float place = Width * gate / GameSettings.puzzleEventGates[^1];
            node.Add(Kit.Icon("Icons/gift", 44).Anchored(Anchors.Left, place - 8, 4).With(mark));
            puzzle.checkMarks.Add(mark);
        }

        return node.Named("PuzzleBar").Anchored(Anchors.Bottom, 0, 24).Hidden();
    }

    /// <summary>Shows the bar, and ticks the presents that the profile has reached.</summary>
    public void Show(float fill)
    {
        Node.Active = true;
        Fill = fill;
        foreach (var (index, mark) in checkMarks.Index())
        {
            mark.Active = myUser.PuzzleCounter >= GameSettings.puzzleEventGates[index];
        }
    }
}
