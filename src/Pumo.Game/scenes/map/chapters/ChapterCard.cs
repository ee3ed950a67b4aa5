/*
 * Draws one chapter's card and passes presses to the callback it was given. The chapters popup
 * adds its cards hidden and activates those near the centre, so OnEnabled builds a face only for
 * cards that come within reach.
 */
namespace Pumo.Game;

/// <summary>A chapter's card: picture, name, levels, and stars or a lock. It is drawn up when it first shows.</summary>
public sealed class ChapterCard(Chapter chapter, Action<Chapter> pressed) : Component
{
    const float Width = 350;
    const float Height = 470;

    static readonly Vector2 PictureSize = new(288, 214);

    public static Art PictureOf(int part) => Art.Define("ChapterImages/chapter" + part, PictureSize.X, PictureSize.Y,
        () => Lands.OfMapPart(part).Vista(PictureSize.X, PictureSize.Y, part));

    protected override void OnEnabled()
    {
        // Scrolling can enable a card repeatedly, so the child count keeps a second face from
        // being added. Locked cards stay pressable: the popup's handler still centres them but
        // refuses entry, and it plays the click sound itself.
        if (Node.Children.Count == 0)
            Node.Add(Kit.Pressable("Chapter" + chapter.chapterNumber, () => pressed(chapter), Face(), silent: true));
    }

    Node Face() => Kit.Board(Width, Height, chapter.locked ? Tone.Slate : Tone.Teal).With(
        Kit.Well(PictureSize.X + 10, PictureSize.Y + 10).At(0, 84)
            .With(new Image(PictureOf(chapter.chapterNumber)) { Tint = chapter.locked ? Paint.Slate : Color.White }),
        Kit.Plank(240, 56).Anchored(Anchors.Top, 0, -10).With(Kit.Text(chapter.Heading, 26, 206)),
        Kit.Text(chapter.Name, 29, 270).At(0, -60),
        Kit.Text(chapter.chapterDescription, 22, 290, colour: Kit.Gold).At(0, -102),
        chapter.locked ? LockedFace() : UnlockedFace());

    static Node LockedFace() => new Node("Locked").With(
        Kit.Icon("Icons/lock", 120).At(0, 80),
        Kit.Caption("chapter_locked", 28, 260).At(0, -162));

    /// <summary>
    /// The cast keeps the fraction: 15 of 60 stars fills 0.25 of the bar, where integer division
    /// would give 0.
    /// </summary>
    Node UnlockedFace() => Kit.Bar(240, 42, (float)chapter.starsCount / chapter.MostStars, Tone.Amber).At(14, -162).With(
        Kit.Text($"{chapter.starsCount}/{chapter.MostStars}", 23, 160),
        Kit.Icon("Icons/star", 66).Anchored(Anchors.Left, 0, 3));
}
