/*
 * Lays out the three decoy cards, the countdown and the line for an ended offer. Build creates the
 * nodes and binds them to fields, which the popup's logic then fills with prices, prizes, tags and
 * time. ShowGrid fits the upper prizes of a card into the space it has. The samples open the popup
 * with different segments and hours left.
 */
namespace Pumo.Game;

public sealed partial class DecoyOfferPopup
{
    const float CardWidth = 250, CardHeight = 340, UpperHeight = 170;

    readonly Node[] offers = new Node[DecoyOffer.PackCount];
    readonly Node[] uppers = new Node[DecoyOffer.PackCount];
    readonly Node[] lowers = new Node[DecoyOffer.PackCount];
    readonly Node[] buyButtons = new Node[DecoyOffer.PackCount];
    readonly Label[] prices = new Label[DecoyOffer.PackCount];
    Label decoyTag = null!, largeTag = null!, timer = null!;

    const float TagInset = -40;
    Node ended = null!, timerRoot = null!;

    /// <summary>
    /// Indexed by pack, so it needs at least PackCount entries.
    /// </summary>
    static readonly Tone[] CardTones = [Tone.Blue, Tone.Purple, Tone.Amber];

    [Template("Popup/DecoyOffer")]
    static Node Build(DecoyOfferPopup popup) =>
        Kit.Dialog(popup, "decoy_title", new DialogLook { Width = 900, Field = Tone.Teal },
            Kit.Row(
                Kit.Mascot(Mood.Wink, 120),
                Kit.Paragraph("decoy_pitch", lines: 2, width: 420),
                Kit.Counter(Kit.Icon("Icons/clock", 44), out popup.timer, null, 260).Bind(out popup.timerRoot)),
            Kit.Row(Enumerable.Range(0, DecoyOffer.PackCount).Select(i => popup.Card(i))),
            Kit.Buttons(OfferLook.Ended(out popup.ended)));

    /// <summary>
    /// The icon number runs 2, 4, 6 for packs 0, 1, 2. Only packs 1 and 2 bind a tag, and both tag
    /// labels are written on opening, so both cards must exist by then.
    /// </summary>
    Node Card(int pack)
    {
        var card = Kit.Bubble(CardWidth, CardHeight, CardTones[pack]).Named("Pack" + pack).Bind(out offers[pack]).With(
            Kit.SunRays(pack == DecoyOffer.PackCount - 1 ? 360 : 240).Faded(pack == DecoyOffer.PackCount - 1 ? 0.45f : 0.2f),
            Kit.Icon($"Icons/gold_pack{pack * 2 + 2}", 76).Docked(Anchors.Top, 0, -8),
            new Node("Upper").Sized(CardWidth - 20, UpperHeight).Docked(Anchors.Top, 0, -86).Bind(out uppers[pack]),
            new Node("Lower").Sized(CardWidth - 20, 90).Docked(Anchors.Bottom, 0, 30).Bind(out lowers[pack]),
            Kit.Money("", () => btnBuyDecoyOffer(pack), 190).Named("Buy" + pack).Bind(out buyButtons[pack])
                .Bind(out prices[pack]).Anchored(Anchors.Bottom, 0, -26));
        // The tag hangs on the card's own corner and stops short of the next card.
        if (pack == 1)
            card.Add(OfferLook.Tag(out decoyTag, 100).Anchored(Anchors.TopRight, TagInset, -8));
        if (pack == 2)
            card.Add(OfferLook.Tag(out largeTag, 100).Anchored(Anchors.TopRight, TagInset, -8));
        return card;
    }

    /// <summary>Two prizes to a row, or one row for two prizes or fewer.</summary>
    static void ShowGrid(Node root, List<(RewardType Kind, int Count)> prizes)
    {
        root.DestroyChildren();
        int rowCount = prizes.Count > 2 ? 2 : 1;
        // Five prizes give two rows and 5 / 2 = 2.5, rounded up to 3 columns, so they split into 3
        // and 2. Plain integer division would give 2 columns and a third row. The lower limit of 1
        // covers an empty list, where zero would break the division below and Chunk.
        int columns = Math.Max(1, (int)Math.Ceiling(prizes.Count / (double)rowCount));
        // The tightest of three limits wins. In an upper root 170 high, two rows allow 170 / 2 -
        // 24 = 61, whatever the width would permit.
        float size = Math.Min(Math.Min(96, (root.Size.X - 10) / columns - Kit.Gap), root.Size.Y / rowCount - 24);
        root.Add(Kit.Column(prizes.Chunk(columns).Select(row => Kit.Row(row.Select(p => Kit.Reward(p.Kind, p.Count, size))))));
    }

    [Sample("popup-decoy-offer")]
    static void Sample() => OfferSamples.Decoy(segment: 3, hours: 26);

    [Sample("popup-decoy-offer-entry")]
    static void SampleEntry() => OfferSamples.Decoy(segment: 0, hours: 2);

    /// <summary>
    /// With no hours left, this shows the state that ShowEnded sets.
    /// </summary>
    [Sample("popup-decoy-offer-ended")]
    static void SampleEnded() => OfferSamples.Decoy(segment: 2, hours: 0);
}
