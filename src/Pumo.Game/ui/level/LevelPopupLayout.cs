namespace Pumo.Game;

/// <summary>
/// What the play, complete and fail popups have in common: Pumo on the left of the board, the friends on the right.
/// </summary>
static class LevelPopupLayout
{
    public const float BoardWidth = 590;

    /// <summary>From the middle of the window to the middle of what stands beside the board.</summary>
    const float Wing = 464;

    extension(Node popup)
    {
        public Node WithWings(Mood? mood, out EventTags tags, out HighscoreInPopup friends) => popup.Beside(
            mood is null ? null : Kit.Mascot(mood.Value, 330).At(-Wing + 14, -175),
            EventTags.Build(BoardWidth).Bind(out tags),
            HighscoreInPopup.Build().Bind(out friends).At(Wing, -30));
    }
}
