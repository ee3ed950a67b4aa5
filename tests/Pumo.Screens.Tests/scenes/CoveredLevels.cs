namespace Pumo.Tests;

/// <summary>
/// The levels in sight whose buttons lie under a button in sight over the scene, as the scene centres on each of its levels in turn.
/// </summary>
static class CoveredLevels
{
    /// <param name="firstLevel">The number of the segment's first level, as the messages tell it.</param>
    /// <param name="atStop">Anything else to check at each stop, given the number of the level centred there.</param>
    public static List<string> Of(HeadlessGame game, SceneBase scene, BaseSegment segment, IReadOnlyCollection<Button> over, int width,
        int firstLevel, Func<int, IEnumerable<string>>? atStop = null)
    {
        var problems = new List<string>();
        foreach (var (index, centred) in segment.buttonsMap.Index())
        {
            scene.SetMapBkgXPosition(centred.Node.LocalPosition.X);
            game.RunFrames(2);
            var level = firstLevel + index;
            problems.AddRange(atStop?.Invoke(level) ?? []);
            var shown = over.Where(button => button.Node.IsActiveInTree && button.Node.Size != Vector2.Zero && InWindow(button.Node.WorldBox, width))
                .ToList();
            foreach (var (other, button) in segment.buttonsMap.Index())
            {
                var face = button.Node.Find("Face")!.WorldBox;
                if (InWindow(face, width))
                    problems.AddRange(shown.Where(cover => cover.Node.WorldBox.Overlaps(face))
                        .Select(cover => $"level {firstLevel + other} under {cover.Node.Name} with level {level} centred"));
            }
        }

        return problems;
    }

    static bool InWindow(Rect box, int width) => Camera.WorldToScreen(box.Max).X > 0 && Camera.WorldToScreen(box.Min).X < width;
}
