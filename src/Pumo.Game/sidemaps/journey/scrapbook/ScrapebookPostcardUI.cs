/*
 * Draws a postcard's place on a spread: a faint envelope that stays, with the card and its tape
 * over it. Build leaves the card hidden; SetState then shows or hides it at once, while
 * PlayPostcardAppear brings it in with effects. The popup sets the state for every spread when it
 * opens and plays the arrival for a newly won card.
 */
namespace Pumo.Game;

/// <summary>A page's postcard, held by strips of tape: the town's view with a stamp of one of its sights and a postmark.</summary>
public sealed class ScrapebookPostcardUI : Component
{
    const float Width = JourneyArt.PostcardWidth, Height = JourneyArt.PostcardHeight;

    /// <summary>
    /// Holds the card and its tapes as one node, so switching it never leaves tape on an empty
    /// place.
    /// </summary>
    Node postcardImage = null!;
    Node[] tapes = [];

    public bool IsShown => postcardImage.Active;

    /// <summary>A postcard at so many times its own size.</summary>
    public static Node Build(AroundTheWorldTownType town, int page, float scale)
    {
        var view = new ScrapebookPostcardUI();
        // Pages 0 to 2 take a prop each, so the town's land needs at least three. The same sight
        // serves the view and the stamp.
        var sight = Towns.Of(town).Land.Props[page % 3];
        var card = Kit.Layers(
            Kit.Card(Width, Height),
            new Image(JourneyArt.Postcard(town, page)).Node.Sized(Width - 28, Height - 28),
            new Image(sight.Path).Node.Sized(Height * 0.7f, Height * 0.7f).At(-Width * 0.18f, -Height * 0.06f),
            Kit.Card(70, 84).Rotated(6).Anchored(Anchors.TopRight, -18, -16).With(
                new Image(sight.Path).Node.Sized(60, 60)),
            Kit.Icon(JourneyArt.Stamp, 80).Anchored(Anchors.TopRight, -70, -30).Faded(0.8f));
        view.tapes =
        [
            Kit.Icon(JourneyArt.Tape, 90).Rotated(-30).Anchored(Anchors.TopLeft, -22, 2),
            Kit.Icon(JourneyArt.Tape, 90).Rotated(-30).Anchored(Anchors.BottomRight, 22, -2),
        ];
        // Scaling the outer node enlarges everything together, so the inner sizes stay in the
        // card's own units.
        return view.Node.Named("Postcard").Sized(Width, Height).Scaled(scale).With(
            new Image(Kit.Brown.WithAlpha(0.12f)).Node.Sized(Width, Height).With(Kit.Icon("Icons/envelope", 90).Faded(0.45f)),
            card.With(view.tapes).Hidden().Bind(out view.postcardImage));
    }

    public void SetState(bool isEnabled) => postcardImage.Active = isEnabled;

    public void PlayPostcardAppear()
    {
        // The card must be active before it pops in; confetti goes on the outer node, above the
        // envelope as well.
        SetState(true);
        postcardImage.PopIn();
        Node.Add(Kit.Confetti());
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
    }
}
