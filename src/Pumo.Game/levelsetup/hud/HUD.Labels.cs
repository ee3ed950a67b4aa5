namespace Pumo.Game;

// The texts that float over the field. Their positions are canvas units from the middle of the field.
public partial class HUD
{
    const int SmallLabelSize = 30, EndLabelSize = 80;
    const float SmallLabelSeconds = 1.5f, EndLabelSeconds = 2;

    /// <summary>
    /// About as many labels as a booster's blast or a chain reaction has up at once: of points alone, and of points under a word.
    /// </summary>
    const int PlainLabelsAtOnce = 10, WordedLabelsAtOnce = 4;

    /// <summary>Canvas units between a floating label and the boards and buttons of the display.</summary>
    const float LabelClearance = 12;

    public void CreateScoreLabel(
        int points, Vector2 positionOfScoreLabel, string additionalStringForLabel, Color additionalTextColor, string fromWhere)
    {
        if (Screen.IsHeadless)
            return;
        // The words and the points are set side by side on the stack, so that no text is made for them.
        Span<char> text = stackalloc char[additionalStringForLabel.Length + 2 + NumberStyle.MaxLength];
        additionalStringForLabel.CopyTo(text);
        var length = additionalStringForLabel.Length;
        if (points != 0)
        {
            "\n+".CopyTo(text[length..]);
            length += 2;
            length += Typography.Numbers.Write(points, text[length..]);
        }
        var motion = fromWhere switch { "strike" => "playUpFast", "gapBonus" => "playUpGapBonus", _ => "playUp" };
        CreateLabelInHud(
            text[..length], additionalTextColor, SmallLabelSize, true, motion, positionOfScoreLabel * Maths.CanvasScale,
            SmallLabelSeconds);
    }

    public void CreatePowerUpLabel(string powerUpType, Vector2 labelPosition) =>
        CreateLabelInHud(powerUpType, Color.Clear, SmallLabelSize, true, "playUp", labelPosition * Maths.CanvasScale,
            SmallLabelSeconds);

    public void CreateEndLevelLabel(string txt)
    {
        CreateLabelInHud(txt, Color.White, EndLabelSize, false, "", Vector2.Zero, EndLabelSeconds);
        SingletoneFXManager.instance.StopMusic();
    }

    /// <summary>A clear colour stands for white.</summary>
    public void CreateLabelInHud(
        ReadOnlySpan<char> lblText, Color lblColor, int lblFontSize, bool lblPlay, string lblPlayType, Vector2 lblPosition,
        float lblDieTime)
    {
        if (Screen.IsHeadless)
            return;
        var colour = lblColor == Color.Clear ? Color.White : lblColor;
        FloatingLabel.Show(Node, lblText, colour, lblFontSize, lblPlay ? lblPlayType : null, LabelKeepOut(), lblPosition, lblDieTime);
    }

    /// <summary>What a floating label must not cover: the strip of boards along the top, and the buttons beside the field.</summary>
    List<Rect> LabelKeepOut()
    {
        var extent = Camera.Extent * Maths.CanvasScale;
        var strip = HudArt.BoardHeight + LabelClearance;
        labelKeepOut.Clear();
        labelKeepOut.Add(new(-extent.X, extent.Y - strip, 2 * extent.X, strip));
        foreach (var button in boostersButtons)
            KeepOutOf(button.Node);
        KeepOutOf(pumpkinRoot);
        KeepOutOf(themedEventRoot);
        KeepOutOf(Compass);
        return labelKeepOut;

        void KeepOutOf(Node? node)
        {
            if (node is { IsActiveInTree: true })
            {
                labelKeepOut.Add(
                    new Rect(node.WorldBox.Min * Maths.CanvasScale, node.WorldBox.Size * Maths.CanvasScale).Grown(LabelClearance));
            }
        }
    }

    // Filled afresh for each label, which reads it only in the frame in which it is put up, as the one after it does.
    readonly List<Rect> labelKeepOut = [];
}
