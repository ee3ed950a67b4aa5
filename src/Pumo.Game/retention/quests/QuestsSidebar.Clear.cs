namespace Pumo.Game;

// The folded sidebar's button stands at the window's edge, over the road: it keeps off the levels' buttons there.
public sealed partial class QuestsSidebar
{
    /// <summary>
    /// Where the button stands on the panel's edge when nothing is in its way, and how far it may move up and down from there:
    /// it stays clear of the lives above it and of the buttons in the corner below.
    /// </summary>
    const float TabHeight = 90, TabUp = 150, TabDown = 240, TabStep = 10;

    Node tab = null!;

    /// <summary>The faces of the level buttons last looked at, found once for their segment, and their boxes, filled each frame.</summary>
    readonly List<(Node Button, Node Face)> faces = [];
    readonly List<Rect> faceBoxes = [];
    LevelButton[]? facesOf;

    /// <summary>
    /// While folded, the button moves along the edge, as little as it can, to where it covers no level's button in sight; with
    /// no such place within its reach it stays at its own.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (IsOpen || anim.IsPlaying(OpenClip) || anim.IsPlaying(CloseClip) || TheMap?.currentMapSegment is not { } segment)
            return;
        if (facesOf != segment.buttonsMap)
        {
            faces.Clear();
            foreach (var button in segment.buttonsMap)
                faces.Add((button.Node, button.Node.Find("Face") ?? button.Node));
            facesOf = segment.buttonsMap;
        }
        faceBoxes.Clear();
        foreach (var (button, face) in faces)
        {
            if (button.IsActiveInTree)
                faceBoxes.Add(face.WorldBox);
        }
        tab.LocalPosition = tab.LocalPosition with { Y = ClearHeight(tab.WorldBox, tab.Size.Y, tab.LocalPosition.Y, faceBoxes) };
    }

    /// <summary>The height nearest the button's own at which its box, now at <paramref name="now"/>, meets none of the faces.</summary>
    static float ClearHeight(Rect box, float size, float now, IReadOnlyList<Rect> faces)
    {
        float scale = box.Height / Math.Max(1, size);
        for (float shift = 0; shift <= TabDown; shift += TabStep)
        {
            if (shift <= TabUp && IsClearAt(TabHeight + shift))
                return TabHeight + shift;
            if (IsClearAt(TabHeight - shift))
                return TabHeight - shift;
        }
        return TabHeight;

        bool IsClearAt(float height)
        {
            var moved = new Rect(box.Min + new Vector2(0, (height - now) * scale), box.Size);
            for (var i = 0; i < faces.Count; i++)
            {
                if (moved.Overlaps(faces[i]))
                    return false;
            }
            return true;
        }
    }
}
